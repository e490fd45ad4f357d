namespace Quorvale.Content;

public static partial class Kit
{
    private const float DefaultTextWidth = 300;

    /// <summary>One line with the text of a key, in the player's language. It shrinks rather than overflow.</summary>
    public static Node Text(string key, TextStyle style, float width = DefaultTextWidth) =>
        Blank(style, width).With(new LangugeText { isUseStringId = true, languageId = key });

    /// <summary>One line that a script fills.</summary>
    public static Node Blank(TextStyle style, float width = DefaultTextWidth, string text = "")
    {
        var label = style.ToLabel();
        label.Text = text;
        return Group("Text").With(label).Sized(width, style.LineHeight);
    }

    public static Node Paragraph(string key, float width, float height) => Text(key, Theme.Body, width).Wrapped(height);

    /// <summary>An icon and the figure after it, centred as one.</summary>
    public static Node Amount(Sprite? icon, TextStyle style, float maxWidth = DefaultTextWidth)
    {
        const float IconShare = 1.6f, Gap = 6;
        float iconSize = MathF.Round(style.Size * IconShare);
        return Row(Gap, Picture(icon, iconSize).Named("Icon"), Blank(style, maxWidth - iconSize - Gap).Hugging()).Named("Amount");
    }
}
