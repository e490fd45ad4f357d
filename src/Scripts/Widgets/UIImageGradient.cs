namespace Quorvale.Scripts;

/// <summary>Colours an image or a text with a gradient, cutting each quad into bands at the gradient's keys.</summary>
public sealed class UIImageGradient : MeshEffect
{
    private const int VerticesPerQuad = 6;

    public Gradient gradientColor = new(new(Color.White, 0), new(Color.White, 1));

    /// <summary>Runs the gradient once across the whole graphic instead of across each of its quads.</summary>
    public bool IsSliced;

    /// <summary>True runs from left to right, so that the bands stand upright; false from bottom to top.</summary>
    public bool isVertical = true;

    public bool isMultiplyTextColor;

    private int Axis => isVertical ? 0 : 1;

    public void Repaint(Gradient gradient)
    {
        gradientColor = gradient;
        InvalidateMesh();
    }

    public override void ModifyMesh(UiMesh mesh) => ModifyVertices(mesh);

    public void ModifyVertices(UiMesh vh)
    {
        UiVertex[] stream = [.. vh.Vertices];
        vh.Clear();
        if (stream.Length == 0) return;

        float least = stream.Min(vertex => vertex.Position[Axis]), most = stream.Max(vertex => vertex.Position[Axis]);
        foreach (var quad in stream.Chunk(VerticesPerQuad))
        {
            if (quad is not [var bottomLeft, var topLeft, var topRight, _, var bottomRight, _]) continue;

            var near = new Edge(bottomLeft, isVertical ? topLeft : bottomRight);
            var far = new Edge(isVertical ? bottomRight : topLeft, topRight);
            if (IsSliced) AddBands(vh, near, far, TimeOf(bottomLeft), TimeOf(topRight));
            else AddBands(vh, near, far, 0, 1);
        }

        float TimeOf(UiVertex vertex) => Maths.InverseLerp(least, most, vertex.Position[Axis]);
    }

    public UiVertex multiplyColor(UiVertex vertex, Color color) =>
        vertex with { Color = isMultiplyTextColor ? Multiply(vertex.Color, color) : color };

    /// <summary>The product in 8-bit channels, divided by 256: 255 times 255 gives 254.</summary>
    public static Color Multiply(Color a, Color b)
    {
        return Color.Bytes(Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B), Channel(a.A, b.A));

        static int Channel(float first, float second) => Utility.ToByte(first) * Utility.ToByte(second) / 256;
    }

    public UiVertex CreateVertexByTime(UiVertex start, UiVertex end, float time) =>
        Between(start, end, Maths.Clamp01(time), time);

    private UiVertex Between(UiVertex start, UiVertex end, float share, float time) =>
        multiplyColor(UiVertex.Lerp(start, end, share), gradientColor.Evaluate(time));

    private void AddBands(UiMesh mesh, Edge near, Edge far, float nearTime, float farTime)
    {
        var keys = gradientColor.Keys;
        var last = Tinted(near, nearTime);
        for (int k = 1; k < keys.Count - 1; k++)
        {
            float time = keys[k].Time;
            if (time < nearTime || time > farTime) continue;

            float share = Maths.InverseLerp(nearTime, farTime, time);
            var cut = new Edge(Between(near.First, far.First, share, time), Between(near.Second, far.Second, share, time));
            AddBand(mesh, last, cut);
            last = cut;
        }
        AddBand(mesh, last, Tinted(far, farTime));
    }

    // A quad's own corners blend only the outer keys; the middle keys show at their cuts.
    private Edge Tinted(Edge edge, float time)
    {
        var color = Color.Lerp(gradientColor.Keys[0].Color, gradientColor.Keys[^1].Color, time);
        return new(multiplyColor(edge.First, color), multiplyColor(edge.Second, color));
    }

    private static void AddBand(UiMesh mesh, Edge near, Edge far)
    {
        mesh.AddTriangle(near.First, near.Second, far.Second);
        mesh.AddTriangle(far.Second, far.First, near.First);
    }

    private readonly record struct Edge(UiVertex First, UiVertex Second);
}
