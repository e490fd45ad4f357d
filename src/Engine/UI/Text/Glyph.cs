using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>The shape of one character. Its measures are in ems from the pen's place on the baseline, y up.</summary>
/// <param name="weight">How much, in ems, its strokes are thickened: a face without a bold of its own is made bold so.</param>
public sealed class Glyph(SKTypeface face, ushort index, float advance, Vector2 inkMin, Vector2 inkMax, float weight = 0)
    : IAsset
{
    // Corners sharper than this are cut square, so that a thickened stroke grows no spikes into its neighbours.
    private const float SharpestCorner = 1.5f;

    public float Advance => advance;

    public Vector2 InkMin => inkMin;

    public Vector2 InkMax => inkMax;

    public bool IsBlank => inkMax.X <= inkMin.X;

    /// <summary>The glyph's contour at a size in pixels, y down. The caller disposes of it.</summary>
    public SKPath? Trace(float size)
    {
        using var font = Typeface.ScalableFont(face, size);
        var contour = font.GetGlyphPath(index);
        if (contour is not null && lead != 0) contour.Transform(SKMatrix.CreateTranslation(lead * size, 0));
        return contour is null || weight == 0 ? contour : Thickened(contour, weight * size);
    }

    private float lead;

    /// <summary>
    /// The same shape in a cell of its own width: a quotation mark among Chinese characters takes the room of one of
    /// them, the opening mark at the cell's far side, next to the words it opens, and the closing one at its near side.
    /// </summary>
    internal Glyph InCell(float width, bool opens)
    {
        const float Inset = 0.06f;
        float shift = opens ? width - Inset - inkMax.X : Inset - inkMin.X;
        return new(face, index, width, inkMin + new Vector2(shift, 0), inkMax + new Vector2(shift, 0), weight) { lead = shift };
    }

    /// <summary>
    /// Grows every stroke of a contour by half the width on each side, and moves it on by that half, since the
    /// character's advance grows by the whole width. Takes the contour.
    /// </summary>
    internal static SKPath Thickened(SKPath contour, float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Miter,
            StrokeMiter = SharpestCorner,
        };
        using var heavier = new SKPathBuilder();
        if (!pen.GetFillPath(contour, heavier)) return contour;

        contour.Dispose();
        var thickened = heavier.Detach();
        thickened.Offset(width / 2, 0);
        return thickened;
    }
}
