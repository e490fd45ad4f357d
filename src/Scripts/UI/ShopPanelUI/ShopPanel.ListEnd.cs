namespace Quorvale.Scripts;

public sealed partial class ShopPanel
{
    /// <summary>
    /// Under the last card's shadow and above the next card's top edge: where the view's top lies when the list is
    /// scrolled to its end.
    /// </summary>
    private const float EndBelowCard = 10;

    private float? listBottomPadding;

    // The last section is shorter than the view, so at the list's end the view's top fell within a card of the section
    // above and showed its lower edge cut off under the ribbon. The list ends a little lower, so that it falls between
    // two cards.
    private void EndTheListBetweenCards()
    {
        var content = scrollView.Content;
        if (content.Node.Get<LayoutGroup>() is not { } list) return;

        listBottomPadding ??= list.Padding.Bottom;
        list.Padding = list.Padding with { Bottom = listBottomPadding.Value };
        Layout.RebuildNow(content);
        float end = content.Height - GetCurViewSize();
        if (end <= 0) return;

        var bounds = content.WorldBounds;
        float scale = bounds.Height / content.Height;
        foreach (var row in ShownRows())
        {
            var rowBounds = row.Rect.WorldBounds;
            float top = (bounds.Max.Y - rowBounds.Max.Y) / scale, bottom = (bounds.Max.Y - rowBounds.Min.Y) / scale;
            if (top >= end || bottom + EndBelowCard <= end) continue;

            list.Padding = list.Padding with { Bottom = listBottomPadding.Value + bottom + EndBelowCard - end };
            Layout.RebuildNow(content);
            return;
        }
    }

    private IEnumerable<Node> ShownRows() => lstAllProducts.Where(card => card.IsShow())
        .SelectMany(card => card.Node.Children).Where(row => row.ActiveInScene && row.HasRect);
}
