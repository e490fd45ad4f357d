namespace Quorvale.Engine;

/// <summary>Finished, unchanging geometry: flat convex faces of one colour each. Made by <see cref="Model"/>.</summary>
public sealed class Mesh : IAsset
{
    private const float PatchWidth = 6;

    private readonly Vector3[] corners;
    private readonly Face[] faces;
    private readonly Patch[] patches;
    private readonly Light[] lights;

    /// <summary>A run of <see cref="Corners"/> and its look. <c>Slot</c> is the material that tints it, or -1.</summary>
    public readonly record struct Face(Vector3 Normal, int First, Color Color, short Count, Glow Glow, sbyte Slot);

    /// <summary>A run of faces that lie close together, so that a large mesh is culled piece by piece.</summary>
    public readonly record struct Patch(int First, int Count, Extent Extent);

    internal Mesh(List<Facet> facets, List<Light> lights)
    {
        this.lights = [.. lights];
        corners = new Vector3[facets.Sum(facet => facet.Corners.Length)];
        faces = new Face[facets.Count];
        foreach (var facet in facets) Extent = Extent.Including(Extent.Around(facet.Corners));

        var groups = facets.GroupBy(PatchOf).ToArray();
        patches = new Patch[groups.Length];
        var (face, corner) = (0, 0);
        for (var i = 0; i < groups.Length; i++)
        {
            var (firstFace, firstCorner) = (face, corner);
            foreach (var (points, normal, color, glow, slot) in groups[i])
            {
                faces[face++] = new(normal, corner, color, (short)points.Length, glow, (sbyte)slot);
                points.CopyTo(corners, corner);
                corner += points.Length;
                IsTranslucent |= color.A < 1;
                HasSlots |= slot >= 0;
            }

            patches[i] = new(firstFace, face - firstFace, Extent.Around(corners.AsSpan(firstCorner..corner)));
        }
    }

    public ReadOnlySpan<Vector3> Corners => corners;
    public ReadOnlySpan<Face> Faces => faces;
    public ReadOnlySpan<Patch> Patches => patches;
    public ReadOnlySpan<Light> Lights => lights;
    public Extent Extent { get; } = Extent.Empty;
    public bool IsTranslucent { get; }
    public bool HasSlots { get; }
    public int TriangleCount => corners.Length - 2 * faces.Length;

    /// <summary>A matrix that keeps normals perpendicular and outward (but not unit long) under any scale.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var across = Vector3.Cross(y, z);
        var sign = Vector3.Dot(x, across) < 0 ? -1f : 1f;
        return Matrix4x4.Create(
            new Vector4(across * sign, 0), new(Vector3.Cross(z, x) * sign, 0), new(Vector3.Cross(x, y) * sign, 0), Vector4.UnitW);
    }

    private (int, int) PatchOf(Facet facet)
    {
        var extent = Extent.Around(facet.Corners);
        if (extent.Size.Length() > 2 * PatchWidth) return (-1, -1);

        var cell = (extent.Centre - Extent.Min) / PatchWidth;
        return ((int)cell.X, (int)cell.Z);
    }
}
