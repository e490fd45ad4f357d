using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>One weight of the embedded typeface. Characters that it lacks come from the system's fonts.</summary>
public sealed class Typeface : IAsset
{
    private const float MeasuringSize = 256;
    private const int LeastBoldWeight = (int)SKFontStyleWeight.SemiBold;

    private static readonly string[] FallbackLanguages = ["zh-Hans", "zh"];

    private readonly Lazy<SKTypeface> face;
    private readonly float borrowedWeight;
    private readonly Dictionary<int, Glyph> glyphs = [], wideGlyphs = [];

    /// <param name="borrowedWeight">
    /// How much, in ems, the strokes of a borrowed face that has no bold of its own are thickened to match this weight.
    /// </param>
    private Typeface(string file, float borrowedWeight) => (face, this.borrowedWeight) = (new(() => Load(file)), borrowedWeight);

    // Heavier still, and the small counters of dense characters fill in at the sizes of body text.
    public static Typeface Bold { get; } = new("OpenSans-Bold.ttf", borrowedWeight: 0.05f);

    public static Typeface ExtraBold { get; } = new("OpenSans-ExtraBold.ttf", borrowedWeight: 0.07f);

    public Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph)) glyphs[codePoint] = glyph = Measure(codePoint);
        return glyph;
    }

    /// <summary>
    /// A quotation mark as Chinese writing sets it, as wide as a Chinese character, where the embedded face would draw it
    /// as narrow as in Latin writing.
    /// </summary>
    public Glyph WideGlyphOf(int codePoint)
    {
        if (!wideGlyphs.TryGetValue(codePoint, out var glyph))
            wideGlyphs[codePoint] = glyph = GlyphOf(codePoint).InCell(GlyphOf(SquareCharacter).Advance, opens: codePoint is '\u201C' or '\u2018');
        return glyph;
    }

    /// <summary>A Chinese character, whose width every one of them takes.</summary>
    private const char SquareCharacter = '\u4E2D';

    /// <summary>A font whose metrics grow in proportion to its size, so that one measurement serves every size.</summary>
    internal static SKFont ScalableFont(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private Glyph Measure(int codePoint)
    {
        var (source, weight) = FaceFor(codePoint);
        using var font = ScalableFont(source, MeasuringSize);
        var index = font.GetGlyph(codePoint);
        var advance = font.MeasureText([index], out var ink);
        if (weight > 0 && font.GetGlyphPath(index) is { } contour)
        {
            using var thickened = Glyph.Thickened(contour, weight * MeasuringSize);
            ink = thickened.Bounds;
        }
        return new Glyph(source, index, advance / MeasuringSize + weight,
            new Vector2(ink.Left, -ink.Bottom) / MeasuringSize, new Vector2(ink.Right, -ink.Top) / MeasuringSize, weight);
    }

    /// <summary>The face that draws the character, and how much its strokes are thickened.</summary>
    private (SKTypeface Face, float Weight) FaceFor(int codePoint)
    {
        using var own = new SKFont(face.Value);
        if (own.ContainsGlyph(codePoint)) return (face.Value, 0);

        var fonts = SKFontManager.Default;
        if (fonts.MatchCharacter(null, SKFontStyle.Bold, FallbackLanguages, codePoint) is not { } bold) return (face.Value, 0);
        if (HasBoldOfItsOwn(fonts, bold.FamilyName)) return (bold, 0);

        // The font system's own bold of a face without one is a faint smear, so the plain outlines are thickened here.
        return (fonts.MatchCharacter(null, SKFontStyle.Normal, FallbackLanguages, codePoint) ?? bold, borrowedWeight);
    }

    private static bool HasBoldOfItsOwn(SKFontManager fonts, string family)
    {
        using var styles = fonts.GetFontStyles(family);
        for (int i = 0; i < styles.Count; i++)
            if (styles[i].Weight >= LeastBoldWeight) return true;
        return false;
    }

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
