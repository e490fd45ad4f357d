namespace Quorvale.Engine;

/// <summary>A corner of a graphic's mesh, in the space of its rectangle.</summary>
public struct UiVertex(Vector2 position, Color color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color Color = color;

    /// <summary>The place in the picture: 0 to 1 from a sprite's bottom left, or in ems from a glyph's origin.</summary>
    public Vector2 Uv = uv;

    /// <summary>The glyph that a label's vertex belongs to, and its size.</summary>
    public Glyph? Glyph;
    public float FontSize;

    /// <summary>A vertex between two corners of one quad, which shows the same sprite or glyph.</summary>
    public static UiVertex Lerp(UiVertex start, UiVertex end, float share) => start with
    {
        Position = Vector2.Lerp(start.Position, end.Position, share),
        Color = Color.Lerp(start.Color, end.Color, share),
        Uv = Vector2.Lerp(start.Uv, end.Uv, share),
    };
}
