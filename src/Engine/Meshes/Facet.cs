namespace Quorvale.Engine;

/// <summary>A convex polygon of a model being built. Its normal alone tells its outer side; winding means nothing.</summary>
internal readonly record struct Facet(Vector3[] Corners, Vector3 Normal, Color Color, Glow Glow = Glow.Never, int Slot = -1)
{
    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners) sum += corner;
            return sum / Corners.Length;
        }
    }

    public Facet Transformed(in Matrix4x4 matrix, in Matrix4x4 forNormals)
    {
        var corners = new Vector3[Corners.Length];
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(Corners[i], matrix);
        return this with { Corners = corners, Normal = Vector3.Normalize(Vector3.TransformNormal(Normal, forNormals)) };
    }
}
