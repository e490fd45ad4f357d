namespace Quorvale.Content;

/// <summary>
/// Keeps the cards of a star level between the heading and the button, however many a climb brings: past two rows the
/// star shrinks and everything moves up, past three rows the cards narrow to five a row, and past what that frees
/// they shrink as well. Short of two rows, all of it comes down into the middle of the room that a second row would
/// take, rather than leaving that room empty over the button, which keeps its place for a hand that clicks through
/// several levels.
/// </summary>
internal sealed class RewardSpread : Component
{
    public const float EmblemY = 300, HeadingY = 90, CaptionY = 10, CardsY = -44;

    /// <summary>The width of a card when five stand in a row.</summary>
    public const float NarrowCard = 138;

    private const int Columns = 4, RowsAtFullWidth = 3;
    private const float NarrowGap = 8;

    /// <summary>The lowest that the cards may reach: a gap above the button's top edge.</summary>
    private const float Floor = -477;

    private const float CompactLift = 220;
    private const float CompactEmblemScale = 0.6f;

    public Node Emblem = null!, Heading = null!, Caption = null!, Cards = null!;

    private Vector2 fittedSize = new(-1);
    private bool? wasNarrow;

    public float Wide { get; init; }

    public float Gap { get; init; }

    protected override void OnLateFrame()
    {
        bool isNarrow = Cards.Children.Count(card => card.Active) > Columns * RowsAtFullWidth;
        if (isNarrow != wasNarrow) Narrow((wasNarrow = isNarrow).Value);
        Layout.RebuildNow(Cards.Rect);
        var size = Cards.Rect.Size;
        if (size == fittedSize) return;

        fittedSize = size;
        bool roomy = size.Y <= CardsY - Floor;
        float lift = roomy ? -(CardsY - Floor - size.Y) / 2 : CompactLift, top = CardsY + lift;
        Emblem.Rect.AnchoredPosition = new(0, EmblemY + lift);
        Emblem.LocalScale = new(roomy ? 1 : CompactEmblemScale);
        Heading.Rect.AnchoredPosition = new(0, HeadingY + lift);
        Caption.Rect.AnchoredPosition = new(0, CaptionY + lift);
        Cards.Rect.AnchoredPosition = new(0, top);
        Cards.LocalScale = new(MathF.Min(1, (top - Floor) / size.Y));
    }

    private void Narrow(bool isNarrow)
    {
        var grid = Cards.Require<GridLayout>();
        grid.Columns = isNarrow ? Columns + 1 : Columns;
        grid.CellSize = grid.CellSize with { X = isNarrow ? NarrowCard : Wide };
        grid.Spacing = new(isNarrow ? NarrowGap : Gap);
    }
}
