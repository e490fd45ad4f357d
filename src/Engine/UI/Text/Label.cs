using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine;

/// <summary>A text that shrinks to fit its rectangle. It is measured only when drawn or asked for its size.</summary>
public sealed class Label : Graphic
{
    /// <summary>Room around a glyph's ink for its smoothed edge, as a share of the font size.</summary>
    public const float EdgeMargin = 0.06f;

    public Label() => CatchesPointer = false;

    [AllowNull]
    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Reflow(ref field, value); } = 28;

    public Typeface Typeface { get; set => Reflow(ref field, value); } = Typeface.Bold;

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>Whether <c>color</c> and <c>size</c> tags are read.</summary>
    public bool IsRichText { get; set => Reflow(ref field, value); } = true;

    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated downwards, which gives the letters a lip.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The width of the longest line at full size, unwrapped.</summary>
    public float PreferredWidth => Broken(float.PositiveInfinity).Size.X * FontSize;

    /// <summary>The height at full size, wrapped at the rectangle's width.</summary>
    public float PreferredHeight => Broken(WrapWidth).Size.Y * FontSize;

    /// <summary>The size of the type once it has shrunk to fit.</summary>
    public float ShownFontSize => Fit();

    public int LineCount
    {
        get
        {
            Fit();
            return TextBlock.Shared.LineCount;
        }
    }

    /// <summary>The text of each line as it is drawn, once it has shrunk to fit.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Fit();
            return [.. TextBlock.Shared.LineTexts];
        }
    }

    private float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    protected override void BuildMesh(UiMesh mesh)
    {
        float size = Fit();
        float margin = size * (EdgeMargin + OutlineWidth / FontSize);
        TextBlock.Shared.AddTo(mesh, Box, Alignment.ToPoint(), size, margin, Color);
    }

    private float Fit() => Broken(WrapWidth).ShrinkInto(Box.Size, FontSize, Wraps);

    private TextBlock Broken(float width)
    {
        TextBlock.Shared.Read(Text, Typeface, FontSize, IsRichText);
        TextBlock.Shared.Break(width / FontSize);
        return TextBlock.Shared;
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (Change(ref setting, value)) Layout.Invalidate(Node);
    }
}
