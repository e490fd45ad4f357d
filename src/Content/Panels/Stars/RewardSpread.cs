namespace Quorvale.Content;

/// <summary>
/// Keeps the cards of a star level between the heading and the button, however many a climb brings: past two rows the
/// star shrinks and everything moves up, and past what that frees the cards shrink as well.
/// </summary>
internal sealed class RewardSpread : Component
{
    public const float EmblemY = 300, HeadingY = 90, CaptionY = 10, CardsY = -44;

    /// <summary>The lowest that the cards may reach: a gap above the button's top edge.</summary>
    private const float Floor = -477;

    private const float CompactLift = 220;
    private const float CompactEmblemScale = 0.6f;

    public Node Emblem = null!, Heading = null!, Caption = null!, Cards = null!;

    private Vector2 fittedSize = new(-1);

    protected override void OnLateFrame()
    {
        Layout.RebuildNow(Cards.Rect);
        var size = Cards.Rect.Size;
        if (size == fittedSize) return;

        fittedSize = size;
        bool roomy = size.Y <= CardsY - Floor;
        float lift = roomy ? 0 : CompactLift, top = CardsY + lift;
        Emblem.Rect.AnchoredPosition = new(0, EmblemY + lift);
        Emblem.LocalScale = new(roomy ? 1 : CompactEmblemScale);
        Heading.Rect.AnchoredPosition = new(0, HeadingY + lift);
        Caption.Rect.AnchoredPosition = new(0, CaptionY + lift);
        Cards.Rect.AnchoredPosition = new(0, top);
        Cards.LocalScale = new(MathF.Min(1, (top - Floor) / size.Y));
    }
}
