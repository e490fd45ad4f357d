/*
 * Turns marked-up text into styled characters, each with its glyph, scale and colour. Parse walks
 * the text once: TryApply pushes or pops a style for a recognised tag, and other characters take
 * the styles on top of the two stacks. A second pass widens quotation marks beside Chinese
 * characters, since it has to see both neighbours. The stacks are static, so only one Parse may
 * run at a time.
 */
using System.Globalization;
using System.Text;

namespace Quorvale.Engine;

/// <summary>One character with the style that the markup gave it. Its scale is relative to the label's font size.</summary>
internal readonly record struct StyledCharacter(int CodePoint, Glyph Glyph, float Scale, Color? Color)
{
    public float Advance => Glyph.Advance * Scale;
}

/// <summary>Reads the <c>color</c> and <c>size</c> tags. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const string ColorTag = "<color=";
    private const string SizeTag = "<size=";

    private static readonly Stack<Color> Colors = new();
    private static readonly Stack<float> Scales = new();

    public static void Parse(ReadOnlySpan<char> text, Typeface typeface, float fontSize, bool readsTags,
        List<StyledCharacter> characters)
    {
        // A tag left open in the previous text would otherwise style this one.
        characters.Clear();
        Colors.Clear();
        Scales.Clear();
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, so the length is 0 and the bracket is
            // read as text.
            var tagLength = readsTags && text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (tagLength > 0 && TryApply(text[..tagLength], fontSize))
            {
                text = text[tagLength..];
                continue;
            }

            // A surrogate pair takes two chars, an unpaired surrogate one, so the loop moves on
            // even over malformed text.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r') continue;

            // A control character borrows the glyph of a space but keeps its code point, by which
            // TextBlock.Break still finds line feeds.
            var glyph = typeface.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            characters.Add(new(rune.Value, glyph, Scales.Count > 0 ? Scales.Peek() : 1, Colors.Count > 0 ? Colors.Peek() : null));
        }

        // Quotation marks that open or close Chinese words are set as Chinese writing sets them, a character wide.
        for (int i = 0; i < characters.Count; i++)
            if (characters[i].CodePoint is '\u2018' or '\u2019' or '\u201C' or '\u201D'
                && ((i > 0 && IsChinese(characters[i - 1].CodePoint)) || (i + 1 < characters.Count && IsChinese(characters[i + 1].CodePoint))))
                characters[i] = characters[i] with { Glyph = typeface.WideGlyphOf(characters[i].CodePoint) };
    }

    private static bool IsChinese(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        // With nothing to pop, the closing tag counts as unread and is drawn as text.
        if (tag is "</color>") return Colors.TryPop(out _);
        if (tag is "</size>") return Scales.TryPop(out _);

        if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..^1].Trim('"')) is { } color)
        {
            Colors.Push(color);
            return true;
        }

        if (!tag.StartsWith(SizeTag) || !int.TryParse(tag[SizeTag.Length..^1], CultureInfo.InvariantCulture, out var size))
            return false;

        // Relative to the label, not to an enclosing tag: 14 in a label of 28 gives 0.5, however
        // deeply nested. Zero and negative sizes count as 1.
        Scales.Push(Math.Max(size, 1) / fontSize);
        return true;
    }

    /// <summary>
    /// Names match in lower case only. Eight digits end in alpha: #FF000080 is red at 128/255,
    /// about 0.5. Null leaves the tag as text.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xE5484D),
        "green" => Color.Hex(0x3FA535),
        "blue" => Color.Hex(0x3395E6),
        "yellow" => Color.Hex(0xFFD850),
        "white" => Color.Hex(0xFFFFFF),
        "black" => Color.Hex(0x000000),
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code) =>
            digits.Length switch
            {
                6 => Color.Hex((int)code),
                8 => Color.Hex((int)(code >> 8)).WithAlpha((code & 0xFF) / 255f),
                _ => null,
            },
        _ => null,
    };
}
