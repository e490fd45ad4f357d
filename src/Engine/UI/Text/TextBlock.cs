namespace Quorvale.Engine;

/// <summary>A text broken into lines, measured in ems of its label's font size. Labels share one, to save memory.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.24f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 1;

    /// <summary>The empty space above the first line and below the last, which may stick out of the box.</summary>
    private const float Leading = 0.24f;

    /// <summary>Keeps rounding from wrapping a text whose box was cut to its own width.</summary>
    private const float Slack = 0.001f;

    private const string NeverStartsALine = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverEndsALine = "（《「『“‘(";

    private readonly List<StyledCharacter> characters = [];
    private readonly List<Line> lines = [];

    private readonly record struct Line(int Start, int End, float Width, float Scale);

    public static TextBlock Shared { get; } = new();

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The characters of each line as it is drawn, without the spaces that it ends on.</summary>
    public IEnumerable<string> LineTexts => lines.Select(line =>
        string.Concat(characters.Skip(line.Start).Take(line.End - line.Start).Select(c => char.ConvertFromUtf32(c.CodePoint))));

    public void Read(string text, Typeface typeface, float fontSize, bool readsTags) =>
        RichText.Parse(text, typeface, fontSize, readsTags, characters);

    /// <summary>Breaks the text at its line feeds and between words. A word wider than the limit stays whole.</summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        Size = Vector2.Zero;
        int start = 0, lastBreak = 0;
        float width = 0, widthAtBreak = 0;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (character.CodePoint == '\n')
            {
                start = KeepLastLineFromStandingAlone(start, i, maxWidth);
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBefore(i)) (lastBreak, widthAtBreak) = (i, width);
            width += character.Advance;
            if (width <= maxWidth + Slack || character.CodePoint == ' ' || lastBreak <= start) continue;

            AddLine(start, lastBreak);
            (start, width) = (lastBreak, width - widthAtBreak);
        }

        start = KeepLastLineFromStandingAlone(start, characters.Count, maxWidth);
        AddLine(start, characters.Count);
    }

    /// <summary>Breaks the text at the largest font size, up to the one given, at which it fits the box.</summary>
    public float ShrinkInto(Vector2 box, float fontSize, bool wraps)
    {
        for (; ; fontSize *= ShrinkStep)
        {
            var room = box / fontSize;
            Break(wraps ? room.X : float.PositiveInfinity);
            var fits = Size.X <= room.X + Slack && Size.Y - Leading <= room.Y + Slack;
            if (fits || fontSize <= SmallestSize) return fontSize;
        }
    }

    /// <summary>Adds a quad for every glyph, with a margin around its ink for the outline.</summary>
    public void AddTo(UiMesh mesh, Box2 box, Vector2 alignment, float fontSize, float margin, Color color)
    {
        var top = box.Max.Y - (box.Size.Y - Size.Y * fontSize) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var lineSize = line.Scale * fontSize;
            var pen = new Vector2(
                box.Min.X + (box.Size.X - line.Width * fontSize) * alignment.X,
                top - (LineHeight + CapitalHeight) / 2 * lineSize);
            for (var i = line.Start; i < line.End; i++)
            {
                var character = characters[i];
                var ink = character.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (!character.Glyph.IsBlank) mesh.AddGlyph(character.Glyph, pen, character.Scale * fontSize, margin, ink);
                pen.X += character.Advance * fontSize;
            }

            top -= LineHeight * lineSize;
        }
    }

    private void AddLine(int start, int end)
    {
        while (end > start && characters[end - 1].CodePoint == ' ') end--;

        float width = 0, scale = end > start ? 0 : 1;
        for (var i = start; i < end; i++)
        {
            width += characters[i].Advance;
            scale = MathF.Max(scale, characters[i].Scale);
        }

        lines.Add(new Line(start, end, width, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + LineHeight * scale);
    }

    /// <summary>
    /// Where a paragraph's last line should start so that a single ideograph, with nothing after it but closing marks,
    /// is not left on a line of its own: the line before lends it its last character or two, when it has them to spare.
    /// </summary>
    private int KeepLastLineFromStandingAlone(int start, int end, float maxWidth)
    {
        if (lines.Count == 0 || lines[^1].End != start || !StandsAlone(start, end)) return start;

        var before = lines[^1];
        float width = Width(start, end);
        for (int lent = start - 1; lent > before.Start + 1 && lent >= start - 2; lent--)
        {
            width += characters[lent].Advance;
            if (width > maxWidth + Slack) break;
            if (!CanBreakBefore(lent)) continue;

            lines.RemoveAt(lines.Count - 1);
            Size = lines.Aggregate(Vector2.Zero,
                (size, line) => new Vector2(MathF.Max(size.X, line.Width), size.Y + LineHeight * line.Scale));
            AddLine(before.Start, lent);
            return lent;
        }

        return start;
    }

    private bool StandsAlone(int start, int end)
    {
        int first = characters[start].CodePoint;
        if (!IsIdeographic(first) || NeverStartsALine.Contains((char)first)) return false;

        for (var i = start + 1; i < end; i++)
        {
            if (!NeverStartsALine.Contains((char)characters[i].CodePoint)) return false;
        }

        return true;
    }

    private float Width(int start, int end)
    {
        float width = 0;
        for (var i = start; i < end; i++) width += characters[i].Advance;
        return width;
    }

    private bool CanBreakBefore(int index)
    {
        int previous = characters[index - 1].CodePoint, next = characters[index].CodePoint;
        if (next == ' ' || NeverStartsALine.Contains((char)next) || NeverEndsALine.Contains((char)previous)) return false;

        return previous == ' ' || IsIdeographic(previous) || IsIdeographic(next);
    }

    private static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF);
}
