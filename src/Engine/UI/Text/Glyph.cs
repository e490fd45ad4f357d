using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>The shape of one character. Its measures are in ems from the pen's place on the baseline, y up.</summary>
public sealed class Glyph(SKTypeface face, ushort index, float advance, Vector2 inkMin, Vector2 inkMax) : IAsset
{
    public float Advance => advance;

    public Vector2 InkMin => inkMin;

    public Vector2 InkMax => inkMax;

    public bool IsBlank => inkMax.X <= inkMin.X;

    /// <summary>The glyph's contour at a size in pixels, y down. The caller disposes of it.</summary>
    public SKPath? Trace(float size)
    {
        using var font = Typeface.ScalableFont(face, size);
        return font.GetGlyphPath(index);
    }
}
