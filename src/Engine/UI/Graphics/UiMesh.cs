namespace Quorvale.Engine;

/// <summary>The triangles of one graphic, as a stream of three vertices each.</summary>
public sealed class UiMesh
{
    /// <summary>A quad is six vertices: bottom left, top left, top right, top right, bottom right, bottom left.</summary>
    public List<UiVertex> Vertices { get; } = [];

    public void Clear() => Vertices.Clear();

    public void AddTriangle(UiVertex first, UiVertex second, UiVertex third)
    {
        Vertices.Add(first);
        Vertices.Add(second);
        Vertices.Add(third);
    }

    public void AddQuad(Vector2 min, Vector2 max, Color color, Vector2 uvMin, Vector2 uvMax) =>
        AddQuad(new UiVertex(min, color, uvMin), max, uvMax);

    internal void AddGlyph(Glyph glyph, Vector2 pen, float fontSize, float margin, Color color)
    {
        var min = glyph.InkMin - new Vector2(margin / fontSize);
        var max = glyph.InkMax + new Vector2(margin / fontSize);
        AddQuad(new UiVertex(pen + min * fontSize, color, min) { Glyph = glyph, FontSize = fontSize }, pen + max * fontSize, max);
    }

    private void AddQuad(UiVertex bottomLeft, Vector2 max, Vector2 uvMax)
    {
        var topRight = bottomLeft with { Position = max, Uv = uvMax };
        var topLeft = bottomLeft with { Position = new(bottomLeft.Position.X, max.Y), Uv = new(bottomLeft.Uv.X, uvMax.Y) };
        var bottomRight = bottomLeft with { Position = new(max.X, bottomLeft.Position.Y), Uv = new(uvMax.X, bottomLeft.Uv.Y) };
        AddTriangle(bottomLeft, topLeft, topRight);
        AddTriangle(topRight, bottomRight, bottomLeft);
    }
}
