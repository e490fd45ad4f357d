using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The shop: a card of products for each section, in one list, over the section buttons.</summary>
public static partial class ShopScreen
{
    private const float ListWidth = 650;
    private const float TabWidth = 210;
    private const float TabPicture = 40;

    /// <summary>
    /// Between one section and the next: a section button brings its heading to 40 units under the list's top, and the
    /// last card of the section above, shadow and all, is then wholly out of sight rather than cut to a dark sliver of
    /// its rim under the ribbon.
    /// </summary>
    private const float SectionGap = 52;

    public static Node Build()
    {
        var shop = new ShopPanel();
        var table = ShopManager.ShopData;
        var list = Column(SectionGap, Chests([table.adChest, .. table.chests]), TimeMachines(table.timeMachines), CoinPacks(table.coins));

        return Stack(UIName.ShopPanel,
            Dimmer(),
            Dialog(1160,
                    Scroll(list.Padded(0, 12)).Stretch(20, 52, 20, 144).As(out shop.scrollView),
                    Divider(ListWidth).AnchorBottom(128),
                    Row(10,
                        SectionButton(ProductType.ManagerCard, Art.RareChest, "ShopPanel_Chests"),
                        SectionButton(ProductType.TimeMachine, Art.Money, "ShopPanel_Money"),
                        SectionButton(ProductType.Coin, Art.Coin, "ShopPanel_Coins")).AnchorBottom(34).As(out shop.bottomBar))
                .Wide(Theme.SheetWidth).Titled("Text_Shop").Closable(out shop.btnClose).AnchorBottom(22)).Hidden().With(shop);
    }

    private static Node Chests(IEnumerable<ProductBaseData> products)
    {
        var card = new UIChestProductCard { card = ProductType.ManagerCard, lstChestUI = [.. products.Select(ChestItem)] };
        return Section(card, "ShopPanel_Chests", "ShopPanel_Chests_Note", card.lstChestUI);
    }

    private static Node TimeMachines(IEnumerable<ProductBaseData> products)
    {
        var card =
            new UICashProductCard { card = ProductType.TimeMachine, lstCashProduct = [.. products.Select(TimeMachineItem)] };
        return Section(card, "ShopPanel_TimeMachines", "ShopPanel_TimeMachines_Note", card.lstCashProduct);
    }

    private static Node CoinPacks(IEnumerable<ProductBaseData> products)
    {
        var card = new UICoinProductCard { card = ProductType.Coin, lstCoin = [.. products.Select(CoinItem)] };
        return Section(card, "ShopPanel_Coins", "ShopPanel_Coins_Note", card.lstCoin);
    }

    private static Node Section(UIProductCardBase card, string titleKey, string noteKey, IEnumerable<Component> items)
    {
        var heading = Group("Heading",
            Text(titleKey, Theme.Heading, ListWidth).AnchorTop(),
            Text(noteKey, Theme.Note, ListWidth).AnchorTop(42)).Sized(ListWidth, 76);
        return Column(12, [heading, .. items.Select(item => item.Node)]).Named(card.card.ToString()).AnchorTop().With(card);
    }

    /// <summary>
    /// A lit tab under a dull cover, which comes off while it is selected. Its picture is kept small enough that the
    /// longest label, "Bell coins", reads at the size of the others.
    /// </summary>
    private static Node SectionButton(ProductType section, Sprite picture, string key) =>
        Surface(Frames.Tile, TabWidth, Theme.ButtonHeight,
                Surface(Frames.Tile, 0, 0).Stretch().Tinted(Theme.Sand),
                Marked(picture, Text(key, Theme.InkCaption, TabWidth - TabPicture - 24), TabPicture).OnFace())
            .Tinted(Theme.Candle).Clickable().Named($"{section}Tab").With(new UICardButton { cardType = section });
}
