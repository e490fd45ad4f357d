using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>The shape of one character. Its measures are in ems from the pen's place on the baseline, y up.</summary>
public sealed class Glyph(SKTypeface face, ushort index, float advance, Vector2 inkMin, Vector2 inkMax) : IAsset
{
    // A borrowed face without a bold weight is emboldened, which still leaves it lighter than our own heavy type;
    // a thin stroke round its contour brings it level. It stays well inside the margin that a label keeps round ink.
    private const float ExtraWeight = 0.05f;

    public float Advance => advance;

    public Vector2 InkMin => inkMin;

    public Vector2 InkMax => inkMax;

    public bool IsBlank => inkMax.X <= inkMin.X;

    /// <summary>The glyph's contour at a size in pixels, y down. The caller disposes of it.</summary>
    public SKPath? Trace(float size)
    {
        using var font = Typeface.ScalableFont(face, size);
        var contour = font.GetGlyphPath(index);
        if (contour is null || face.IsBold) return contour;

        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = ExtraWeight * size, StrokeJoin = SKStrokeJoin.Round };
        using var heavier = new SKPathBuilder();
        if (!pen.GetFillPath(contour, heavier)) return contour;
        contour.Dispose();
        return heavier.Detach();
    }
}
