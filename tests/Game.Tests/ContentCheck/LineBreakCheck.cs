/*
 * Lays the Chinese texts that hold no brace or angle bracket out on one real label, at four
 * widths, and reports paragraphs whose lines break badly. The test takes the label from a started
 * game, LinesOf resizes and refills it, and FaultsIn judges the lines it gives back. The one label
 * is changed in place, so a paragraph's lines have to be used before the next is laid out.
 */
namespace Quorvale.Tests;

/// <summary>How the shipped Chinese texts break into lines on a real label in the shipped font.</summary>
public sealed class LineBreakCheck : ScreenTest
{
    private const string Closing = "，。、！？）」";
    private const string Opening = "（「";

    [Fact]
    public void No_chinese_line_starts_with_a_closing_mark_ends_with_an_opening_one_or_ends_a_paragraph_on_one_character()
    {
        Start(change: setup => setup with { Language = SystemLanguage.Chinese });
        Use("DoubleBtn");
        var label = Scene.FindAll<Label>().Single(label => label.Text.StartsWith("宣布过节", StringComparison.Ordinal));
        // Read once, before LinesOf overwrites the width, so that all four trial widths are shares
        // of the shipped one.
        float shipped = label.Node.Rect.Width;

        Faults.None(
            from width in (float[])[shipped, shipped * 0.85f, shipped * 0.7f, shipped * 0.55f]
            from entry in Languages.Entries
            let text = entry.ByLanguage.GetValueOrDefault("Chinese", "")
            where !text.Contains('{') && !text.Contains('<')
            from paragraph in text.Split('\n')
            let lines = LinesOf(label, width, paragraph)
            from fault in FaultsIn(lines)
            select $"{entry.Key} at {width:0}: {fault} in {string.Join(" / ", lines)}");
    }

    private static IReadOnlyList<string> LinesOf(Label label, float width, string paragraph)
    {
        label.Node.Rect.Width = width;
        label.Text = paragraph;
        return label.Lines;
    }

    private static IEnumerable<string> FaultsIn(IReadOnlyList<string> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            if (i > 0 && lines[i].Length > 0 && Closing.Contains(lines[i][0])) yield return "a line starts with a closing mark";
            if (i < lines.Count - 1 && lines[i].Length > 0 && Opening.Contains(lines[i][^1])) yield return "a line ends with an opening mark";
        }

        if (lines.Count < 2) yield break;
        string last = lines[^1], before = lines[^2];
        // One ideograph with nothing but closing marks behind it, such as "了。", still counts as
        // alone.
        bool standsAlone = last.Length > 0 && IsIdeograph(last[0]) && last.Skip(1).All(Closing.Contains);
        // A lone character is a fault only where the line before has enough to give: for "了。" that
        // line needs at least four characters, the last two of them ideographs.
        bool couldLend = before.Length >= last.Length + 2 && IsIdeograph(before[^1]) && IsIdeograph(before[^2]);
        if (standsAlone && couldLend) yield return "the last line holds one character";
    }

    private static bool IsIdeograph(char c) => c is >= '\u4E00' and <= '\u9FFF';
}
