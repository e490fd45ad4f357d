using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>One weight of the embedded typeface. Characters that it lacks come from the system's fonts.</summary>
public sealed class Typeface : IAsset
{
    private const float MeasuringSize = 256;

    private static readonly string[] FallbackLanguages = ["zh-Hans", "zh"];

    private readonly Lazy<SKTypeface> face;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Typeface(string file) => face = new(() => Load(file));

    public static Typeface Bold { get; } = new("OpenSans-Bold.ttf");

    public static Typeface ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");

    public Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph)) glyphs[codePoint] = glyph = Measure(codePoint);
        return glyph;
    }

    /// <summary>A font whose metrics grow in proportion to its size, so that one measurement serves every size.</summary>
    internal static SKFont ScalableFont(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = !face.IsBold,
    };

    private Glyph Measure(int codePoint)
    {
        var source = FaceFor(codePoint);
        using var font = ScalableFont(source, MeasuringSize);
        var index = font.GetGlyph(codePoint);
        var advance = font.MeasureText([index], out var ink);
        return new Glyph(source, index, advance / MeasuringSize,
            new Vector2(ink.Left, -ink.Bottom) / MeasuringSize, new Vector2(ink.Right, -ink.Top) / MeasuringSize);
    }

    private SKTypeface FaceFor(int codePoint)
    {
        using var own = new SKFont(face.Value);
        if (own.ContainsGlyph(codePoint)) return face.Value;

        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, FallbackLanguages, codePoint) ?? face.Value;
    }

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
