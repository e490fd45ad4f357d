/*
 * Makes the product cards that the shop's three sections list. Chests, TimeMachines and CoinPacks
 * call one maker per product; each creates its component, fills that component's fields while
 * building the card through Item, and returns it for the section to hold and lay out. The small
 * helpers at the end keep words and buttons in the same places on every kind of card.
 */
using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

public static partial class ShopScreen
{
    /// <summary>
    /// The tile is 152 wide about 94, so it ends at 170, and the words run from 186 to 436. The buy
    /// button starts at 650 - 18 - 190 = 442, which leaves 6 units between them: widening either
    /// one makes them collide.
    /// </summary>
    private const float WordsLeft = 186;
    private const float WordsWidth = 250;
    private const float BuyWidth = 190;

    private static UIChestProduct ChestItem(ProductBaseData product)
    {
        var item = new UIChestProduct();
        var kind = product.reward.eType;
        var backing = kind switch
        {
            ResourcesType.FreeChest => Theme.Green,
            ResourcesType.RareChest => Theme.Blue,
            _ => Theme.Purple,
        };
        // The three buttons share one spot, and only the Open button starts hidden.
        return Item(product, backing, ResourcePicture(kind), clickable: true,
            Blank(Theme.Heading).Headline().As(out item.txtProductName),
            Text($"ShopPanel_{kind}_Note", Theme.Note, WordsWidth).Wrapped(64).Aligned(Alignment.TopLeft)
                .AnchorTopLeft(WordsLeft, 84),
            UsesLeft().As(out item.txtCount),
            AdChestButton().BuySpot().As(out item.btnAds),
            FreeUseButton().As(out item.btnOpen),
            PriceButton(Art.Diamond, BuyWidth).BuySpot().With(Priced(item)).As(out item.btnRes)).Add(item);
    }

    private static UICashProduct TimeMachineItem(ProductBaseData product)
    {
        var item = new UICashProduct();
        return Item(product, Theme.Candle, ResourcePicture(product.reward.eType), clickable: false,
            Blank(Theme.Heading).Headline().As(out item.txtProductName),
            Payout(Art.Money).As(out item.txtRewards),
            UsesLeft().As(out item.txtCount),
            FreeUseButton().As(out item.btnOpen),
            PriceButton(Art.Diamond, BuyWidth).BuySpot().With(Priced(item)).As(out item.btnRes)).Add(item);
    }

    private static UICoinProduct CoinItem(ProductBaseData product)
    {
        var item = new UICoinProduct();
        // The picture is looked up by product id, not by reward type as on the other cards, so a
        // new coin pack needs a picture of that name under Shop.
        return Item(product, Theme.Sand, Art.Get("Shop", product.productId), clickable: false,
            Text(product.productName, Theme.Heading).Headline(),
            Payout(Art.Coin).As(out item.txtRewards),
            PriceButton(Art.Diamond, BuyWidth).BuySpot().With(Priced(item)).As(out item.btnRes)).Add(item);
    }

    /// <summary>Only a card whose click opens a window that asks first is clickable as a whole.</summary>
    private static Node Item(ProductBaseData product, Color backing, Sprite picture, bool clickable,
        params IEnumerable<Node> rest)
    {
        var card = Card(ListWidth, 184,
        [
            Tile(backing, 152, Picture(Frames.Rays, 140).Faded(0.6f)).Astride(Alignment.Left, 94, 3),
            Picture(picture, 126).Named(UIChestProduct.IconName).Astride(Alignment.Left, 94, 6),
            .. rest,
        ]).Named(product.productId);
        return clickable ? card.Clickable(squashes: false) : card;
    }

    /// <summary>A grey face for when no use is left, a blue one for when some are, and one caption for both.</summary>
    private static Node AdChestButton() => Group("Watch",
            Surface(Frames.GreyButton, 0, 0).Stretch(),
            Surface(Frames.BlueButton, 0, 0).Stretch().Shining(),
            Blank(Theme.Caption).OnFace())
        .Sized(BuyWidth, Theme.ButtonHeight).Clickable();

    private static Node FreeUseButton() => TextButton("Text_Open", width: BuyWidth).BuySpot().Hidden();

    private static Node UsesLeft() => Blank(Theme.Caption, 130).Aligned(Alignment.Right).AnchorBottomLeft(30, 26);

    private static Node Payout(Sprite currency) =>
        Amount(currency, Theme.Gain, WordsWidth).Wide(WordsWidth).Aligned(Alignment.Left).AnchorTopLeft(WordsLeft, 92);

    private static Node Headline(this Node label) => label.Wide(WordsWidth).Aligned(Alignment.Left).AnchorTopLeft(WordsLeft, 36);

    /// <summary>
    /// Astride measures to the button's middle, so half its width is added to the margin: -18 - 95
    /// = -113 leaves 18 units clear at the card's right edge.
    /// </summary>
    private static Node BuySpot(this Node button) => button.Astride(Alignment.Right, -18 - BuyWidth / 2, 2);

    /// <summary>
    /// The price is passed as a function because the card is built before cacheItem is read; while
    /// there is no product, the cost counts as 0.
    /// </summary>
    private static GreyWhenIdle Priced<TProduct>(UIProduct<TProduct> item) where TProduct : ProductBase =>
        GreyWhenIdle.Costing(() => item.cacheItem is { } product ? product.GetOnceCost() : 0);
}
