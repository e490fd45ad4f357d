/*
 * Describes one way to set type as an immutable value, so a variant is a copy and the shared style
 * stays as it was.
 */
namespace Quorvale.Content;

/// <summary>One of the theme's ways of setting type.</summary>
public sealed record TextStyle(float Size, Color Color, Typeface Typeface, float OutlineWidth = 0)
{
    private const float LineShare = 1.35f;
    private const float DropShare = 0.6f;

    /// <summary>
    /// Rounds to a whole number: size 26 gives 35.1, hence 35.
    /// </summary>
    public float LineHeight => MathF.Round(Size * LineShare);

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>
    /// The drop follows the width: an outline of 5 drops by 3.
    /// </summary>
    internal Label ToLabel() => new()
    {
        FontSize = Size,
        Color = Color,
        Typeface = Typeface,
        OutlineWidth = OutlineWidth,
        OutlineDrop = OutlineWidth * DropShare,
        OutlineColor = Theme.Outline,
    };
}
