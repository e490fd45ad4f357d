/*
 * Moves the shop's list to a section or product and keeps the selected button of the bar in step
 * with it. A tab click or the end of the opening animation leads to JumpToPanel, which finds the
 * target, scrolls to it and selects its button. When the list moves, ScrollUpdateView works out
 * the current section from the positions of the cards. Both ways end in JumpToBottom, and both
 * rely on lstShowButtons, which UpdateValue fills in bar order.
 */
namespace Quorvale.Scripts;

public sealed partial class ShopPanel
{
    private const float JumpSeconds = 0.3f;
    private const float BottomOfList = 0.1f;
    private const float NudgeScale = 1.04f;
    private const float NudgeSeconds = 0.25f;

    /// <summary>A section is the current one from when its card comes within this share of the view's top.</summary>
    private const float SectionReach = 0.2f;

    /// <summary>The gap kept above a card that the list jumps to.</summary>
    public float top = 40;

    public void JumpToProductCard(ProductType product) => JumpToPanel(product, "");

    public void JumpToPanel(ProductType product, string productId)
    {
        // ShowPanel turns scrolling off while the shop grows in; the first jump turns it on again.
        scrollView.Vertical = true;
        scrollView.StopMovement();
        var content = scrollView.Content;
        content.KillTweens();
        // Changes the height of the content, so it has to run before the overflow is measured
        // below.
        EndTheListBetweenCards();

        if (GetShowRectTransform(product, productId) is not { } target)
        {
            // With no such card on show, the list goes back to its start and the first section is
            // selected.
            content.AnchoredPosition = Vector2.Zero;
            JumpToBottom(lstShowButtons[0].cardType);
            return;
        }

        float overflow = content.Height - GetCurViewSize();
        // With content 2000 high in a view of 800 the list can scroll 1200: a card 900 down gives
        // 860, and one 1500 down is held at 1200. A list shorter than the view has a negative
        // overflow, which the inner Max raises to 0, as Clamp throws when its upper bound is below
        // its lower.
        float goal = Math.Clamp(Math.Abs(target.AnchoredPosition.Y) - top, 0, Math.Max(overflow, 0));
        if (MathF.Abs(goal - content.AnchoredPosition.Y) >= 1) content.TweenAnchoredY(goal, JumpSeconds);
        else Nudge(target.Node);
        JumpToBottom(product);
    }

    /// <summary>The list is already where the tab would take it, so the card it names swells for a moment instead.</summary>
    private static void Nudge(Node card)
    {
        card.KillTweens();
        // A nudge cut short may leave the card swollen, so the next starts from its full size of
        // one.
        card.LocalScale = Vector3.One;
        new Sequence(card).Append(card.TweenScale(NudgeScale, NudgeSeconds)).Append(card.TweenScale(1, NudgeSeconds));
    }

    /// <summary>Selects a section's button.</summary>
    public void JumpToBottom(ProductType product)
    {
        // A section without a button leaves the selection as it was.
        if (!dicBottoms.ContainsKey(product)) return;
        foreach (var (section, button) in dicBottoms) button.SetSelected(section == product);
    }

    public void ScrollUpdateView(Vector2 position) => JumpToBottom(lstShowButtons[GetIndexFromProductType()].cardType);

    public int GetIndexFromProductType()
    {
        int last = lstShowButtons.Count - 1;
        // Near the end of the list the last section counts as current, even if its card is too low
        // to reach the view's top.
        if (scrollView.NormalizedPosition.Y < BottomOfList) return last;

        int firstBelowReach =
            lstShowButtons.FindIndex(button => GetShowFirstCard(button.cardType) is { } card && !IsReached(card));
        // The section before the first unreached one is current: if the third is the first not
        // reached, index 2 gives 1. When none is unreached it is the last, and at the very top the
        // first.
        return firstBelowReach < 0 ? last : Math.Max(firstBelowReach - 1, 0);
    }

    public UIProductCardBase? GetShowFirstCard(ProductType product) => ShownCards(product).FirstOrDefault();

    /// <summary>
    /// An empty id means the section's first shown card; otherwise the first shown card that knows
    /// the product answers, and null means that none does.
    /// </summary>
    public UiRect? GetShowRectTransform(ProductType product, string productId) => productId.Length == 0
        ? GetShowFirstCard(product)?.GetRectTransform()
        : ShownCards(product).Select(card => card.GetProductRectTransform(productId)).FirstOrDefault(rect => rect is not null);

    public float GetCurViewSize() => scrollView.Viewport.Height;

    private IEnumerable<UIProductCardBase> ShownCards(ProductType section) =>
        dicSortProduct.GetValueOrDefault(section, []).Where(card => card.IsShow());

    /// <summary>
    /// In a view 800 high the reach is 160, so a card 900 down the list is reached once it has
    /// scrolled 740.
    /// </summary>
    private bool IsReached(UIProductCardBase card) =>
        scrollView.Content.AnchoredPosition.Y
        >= Math.Abs(card.GetRectTransform().AnchoredPosition.Y) - SectionReach * GetCurViewSize();
}
