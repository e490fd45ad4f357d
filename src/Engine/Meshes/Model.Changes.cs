namespace Quorvale.Engine;

// Changes to the part that was added last.
public sealed partial class Model
{
    private const float SteepestSnowySlope = 0.35f;
    private const float StraightDown = 0.999f;
    private static readonly Color SnowColor = Color.Hex(0xF2F6FC);

    /// <summary>Turns the last part about its <c>at</c> as a node turns: roll about z, pitch about x, then yaw about y.</summary>
    public Model Turned(float pitch = 0, float yaw = 0, float roll = 0) => TransformAboutPivot(Rotation(pitch, yaw, roll));

    /// <summary>Scales the last part about its <c>at</c>.</summary>
    public Model Stretched(float x = 1, float y = 1, float z = 1) => TransformAboutPivot(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Makes the last part shine in its own colour.</summary>
    public Model Glowing(Glow when = Glow.AtNight) => ChangePart(facet => facet with { Glow = when });

    /// <summary>Lets the renderer's material of that index tint the last part. Model the part white.</summary>
    public Model InSlot(int slot) => ChangePart(facet => facet with { Slot = slot });

    /// <summary>Swaps one colour of the last part for another, for variants of a placed model.</summary>
    public Model Recolored(Color from, Color to) => ChangePart(facet => facet.Color == from ? facet with { Color = to } : facet);

    /// <summary>Recolours every face of the last part, leaving none of them glowing, and puts out its lights.</summary>
    public Model Faded(Func<Color, Color> change)
    {
        lights.RemoveRange(lastPart.Light, lights.Count - lastPart.Light);
        return ChangePart(facet => facet with { Color = change(facet.Color), Glow = Glow.Never });
    }

    /// <summary>
    /// Leaves out the faces of the last part that look straight down. The camera and the sun are always above, so
    /// nothing that stands on the ground ever shows them.
    /// </summary>
    public Model WithoutUndersides()
    {
        mesh = null;
        for (var i = facets.Count - 1; i >= lastPart.Facet; i--)
            if (facets[i].Normal.Y < -StraightDown) facets.RemoveAt(i);
        return this;
    }

    /// <summary>Lays snow on the upward faces of the last part, over the top <paramref name="cover"/> of their height.</summary>
    public Model Snowy(float depth = 0.12f, float cover = 1)
    {
        mesh = null;
        var upward = facets.Skip(lastPart.Facet).Where(facet => facet.Normal.Y > SteepestSnowySlope).ToList();
        var extent = Extent.Around([.. upward.SelectMany(facet => facet.Corners)]);
        var snowLine = extent.Max.Y - extent.Size.Y * cover - 1e-4f;
        var caps = upward.Select(facet => new Facet(Polygons.Above(facet.Corners, snowLine), facet.Normal, SnowColor)).ToList();
        caps.RemoveAll(cap => cap.Corners.Length < 3);

        var lift = new Vector3(0, depth, 0);
        var capsAtEdge = caps.SelectMany(EdgesOf).CountBy(EdgeKey).ToDictionary();
        foreach (var cap in caps)
        {
            AddFacet([.. cap.Corners.Select(corner => corner + lift)], cap.Normal, SnowColor);
            foreach (var (from, to) in EdgesOf(cap).Where(edge => capsAtEdge[EdgeKey(edge)] == 1))
                AddFacet([from, to, to + lift, from + lift], (from - cap.Centre) with { Y = 0 }, SnowColor);
        }

        return this;

        static Vector3 EdgeKey((Vector3 From, Vector3 To) edge) => Vector3.Round((edge.From + edge.To) * 997);

        static IEnumerable<(Vector3, Vector3)> EdgesOf(Facet facet) =>
            facet.Corners.Select((corner, i) => (corner, facet.Corners[(i + 1) % facet.Corners.Length]));
    }

    private Model ChangePart(Func<Facet, Facet> change)
    {
        mesh = null;
        for (var i = lastPart.Facet; i < facets.Count; i++) facets[i] = change(facets[i]);
        return this;
    }

    private Model TransformAboutPivot(Matrix4x4 matrix) =>
        TransformPart(Matrix4x4.CreateTranslation(-lastPart.Pivot) * matrix * Matrix4x4.CreateTranslation(lastPart.Pivot));

    private Model TransformPart(Matrix4x4 matrix)
    {
        if (matrix.IsIdentity) return this;
        if (matrix.GetDeterminant() == 0) throw new ArgumentException("A part cannot be scaled to nothing.", nameof(matrix));

        for (var i = lastPart.Light; i < lights.Count; i++)
            lights[i] = lights[i] with { Position = Vector3.Transform(lights[i].Position, matrix) };

        var forNormals = Mesh.NormalMatrix(matrix);
        return ChangePart(facet => facet.Transformed(matrix, forNormals));
    }
}
