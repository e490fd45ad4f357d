/*
 * Builds the shop from the children of its list and bar, and opens, refreshes and closes it. Init
 * gathers the buttons first and then the cards, sorting the cards by section into dicSortProduct.
 * ShowPanel grows the panel in while UpdateValue refreshes the cards and fills lstShowButtons, and
 * jumps to the wanted section when the growth ends. A card that reports a change through
 * UpdateActiveCallback has the whole shop refreshed by the same UpdateValue. HidePanel fades the
 * panel out and switches it off only when the fade is done.
 */
namespace Quorvale.Scripts;

/// <summary>The shop: a scrolling list of product cards over a bar with one button for each section.</summary>
public sealed partial class ShopPanel : PanelBase
{
    private const float ScaleInSeconds = 0.2f;
    private const float ResourceBarDelay = 0.1f;

    public ScrollView scrollView = null!;
    public Node bottomBar = null!;
    public Button btnClose = null!;
    public Dictionary<ProductType, UICardButton> dicBottoms = [];

    /// <summary>The section buttons on show, in bar order.</summary>
    public List<UICardButton> lstShowButtons = [];
    public List<UIProductCardBase> lstAllProducts = [];
    public Dictionary<ProductType, List<UIProductCardBase>> dicSortProduct = [];

    public override void Init()
    {
        btnClose.OnClick.AddListener(CloseBtnOnClick);
        // The buttons are gathered before the cards, because AddCard looks up the button of each
        // new section and throws if there is none.
        foreach (var child in bottomBar.Children)
        {
            if (child.Get<UICardButton>() is not { } button) continue;
            dicBottoms[button.cardType] = button;
            button.InitValue(JumpToProductCard);
        }
        foreach (var child in scrollView.Content.Node.Children)
        {
            // A child of the list that is no card is switched off.
            if (child.Get<UIProductCardBase>() is { } card) AddCard(card);
            else child.SetActive(false);
        }
        scrollView.OnValueChanged.AddListener(ScrollUpdateView);
        // Set last, so that a card reporting a change during the set-up does not refresh a
        // half-filled shop.
        isInit = true;
    }

    /// <param name="paramArray">Nothing, or the section to open at, and perhaps a product's id.</param>
    public override void ShowPanel(object[]? paramArray)
    {
        GameManager.Instance.DelayAction(ResourceBarDelay, ShowResourceBar);
        Node.SetActive(false);
        if (!isInit) Init();
        // With no arguments, or a first one that is not a ProductType, the section stays None and
        // the default card is chosen later.
        var section = paramArray is [ProductType wanted, ..] ? wanted : ProductType.None;
        string productId = paramArray is [_, var id, ..] ? $"{id}" : "";

        Node.SetActive(true);
        // The player cannot scroll while the panel grows; JumpToPanel allows it again.
        scrollView.Vertical = false;
        FadeAway.Restore(Node);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, ScaleInSeconds)
            .OnComplete(() => JumpToPanel(section == ProductType.None ? GetDefaultShowCard() : section, productId));

        // Runs while the panel is still growing, so the section buttons are listed by the time the
        // jump reads them.
        UpdateValue();
        SDKLog.SDKShopOpenEvent();
    }

    public override void HidePanel()
    {
        UIManager.Instance.HideUI(UIName.ResPanel);
        FadeAway.Fade(Node, () => Node.SetActive(false));
    }

    public void CloseBtnOnClick() => UIManager.Instance.HideUI(UIName.ShopPanel);

    /// <summary>Refreshes the cards, and shows the button of every section that has a card on show.</summary>
    public void UpdateValue()
    {
        if (!isInit) return;

        lstShowButtons.Clear();
        foreach (var (section, cards) in dicSortProduct)
        {
            foreach (var card in cards) card.UpdateValue();
            var button = dicBottoms[section];
            button.SetActive(cards.Exists(card => card.IsShow()));
            if (button.IsShow()) lstShowButtons.Add(button);
        }
        // The sections come in the dictionary's order, but finding the current section by index
        // needs them as they stand in the bar.
        lstShowButtons.Sort((a, b) => a.Node.SiblingIndex.CompareTo(b.Node.SiblingIndex));
    }

    /// <summary>
    /// The shown card with the greatest weight above 0 names the section. With none the answer is
    /// None, for which the jump finds no card and goes to the start of the list.
    /// </summary>
    public ProductType GetDefaultShowCard() =>
        lstAllProducts.Where(card => card.IsShow() && card.GetFirstShowWeight() > 0)
            .MaxBy(card => card.GetFirstShowWeight())?.card ?? ProductType.None;

    /// <summary>
    /// Without a button for the section, the point is halfway across the screen at height 0.
    /// </summary>
    public Vector3 GetButtonPosition(ProductType btnType) =>
        dicBottoms.TryGetValue(btnType, out var button) ? button.Node.Position : new(Screen.Width / 2f, 0, 0);

    private void AddCard(UIProductCardBase card)
    {
        card.Init();
        card.UpdateActiveCallback += UpdateValue;
        if (!dicSortProduct.TryGetValue(card.card, out var cards))
        {
            // The bar takes the order in which sections first appear in the list: the count is
            // still 0 for the first, so its button goes to place 0, the next to 1.
            dicBottoms[card.card].Node.SiblingIndex = dicSortProduct.Count;
            dicSortProduct[card.card] = cards = [];
        }
        cards.Add(card);
        lstAllProducts.Add(card);
    }

    // Over a shop that has been closed in the meantime, nothing would ever take the bar and its mask away.
    private void ShowResourceBar()
    {
        List<ResourcesType> counters = [ResourcesType.Money, ResourcesType.Coin, ResourcesType.Diamond];
        // The node stays active until its fade ends, so being active does not by itself mean that
        // the shop is still open.
        if (Node.Active && !FadeAway.IsFading(Node)) UIManager.Instance.ShowPopUI(UIName.ResPanel, [counters]);
    }
}
