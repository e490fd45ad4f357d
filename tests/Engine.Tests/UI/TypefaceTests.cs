namespace Quorvale.Engine.Tests;

/// <summary>Characters that our typeface lacks come from the system's fonts, and must look as heavy as our own.</summary>
public sealed class TypefaceTests
{
    private const float Size = 100;

    /// <summary>A borrowed bold face is drawn heavier than a stroke of a face's own regular weight ever is.</summary>
    private const float LeastShareOfOurStem = 0.74f;

    public static TheoryData<string> Weights => [nameof(Typeface.Bold), nameof(Typeface.ExtraBold)];

    [Theory]
    [MemberData(nameof(Weights))]
    public void A_borrowed_stroke_is_nearly_as_heavy_as_a_stem_of_our_own(string weight)
    {
        var typeface = weight == nameof(Typeface.Bold) ? Typeface.Bold : Typeface.ExtraBold;
        using var dash = typeface.GlyphOf('一').Trace(Size)!;
        using var stem = typeface.GlyphOf('l').Trace(Size)!;

        Assert.InRange(dash.Bounds.Height / stem.Bounds.Width, LeastShareOfOurStem, 1);
    }
}
