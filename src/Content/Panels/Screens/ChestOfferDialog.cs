using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The window that shows what a chest of the shop holds and sells one or several.</summary>
public static class ChestOfferDialog
{
    private const float BuyWidth = 270;

    private static readonly ResourcesType[] Contents =
        [ResourcesType.Money, ResourcesType.Income, ResourcesType.Coin, ResourcesType.RareCard, ResourcesType.EpicCard];

    /// <summary>What the line on the next free chest adds under the contents, beyond the gap that stays.</summary>
    private const float TipsRoom = 38;

    /// <summary>The height of one line of the odds, with the gap under it.</summary>
    private const float OddsLineStep = 44;

    /// <summary>Every chest holds Rare and Epic cards in this ratio.</summary>
    private static ChestProbability Odds => new() { RareQuality = 80, EpicQuality = 20, LegenQuality = 0 };

    public static Node Build()
    {
        var window = new ChestOpenWindow { probability = Odds };
        return Stack(UIName.ChestOpenWindow,
            Dimmer(),
            Dialog(860,
                    Illustration("Meadow", LightRays(260), Picture(null, 210).Bobbing(4).As(out window.imgChestIcon)),
                    Blank(Theme.Body, ContentWidth).Wrapped(72).AnchorTop(BelowIllustration).As(out window.txtDes),
                    Inset(ContentWidth, 176, Row(6, ContentCard().As(out window.rewards))).AnchorTop(422),
                    Blank(Theme.Note, ContentWidth).AnchorTop(612).As(out window.txtChestTips),
                    Row(24, OnceButton(window), MostButton(window)).AnchorBottom(ButtonInset + 12),
                    OddsButton(window).AnchorTopLeft(48, 76),
                    Group("Selected").As(out window.selectedStatus),
                    Group("Legendary").As(out window.legendaryStatus))
                .Titled(out window.txtTitle, Frames.PurpleRibbon).Closable(out window.btnClose).EasingIn()
                .With(new ClosesUpOver { Line = window.txtChestTips.Node, Room = TipsRoom })).Hidden().With(window);
    }

    private static Node ContentCard() => Card(132, 146,
        ResourceSwitcher(80, Contents).AnchorTop(14),
        Blank(Theme.Body, 118).AnchorBottom(14));

    private static Node OnceButton(ChestOpenWindow window) => BuyButton(
            PriceLook(out window.txtOnce),
            Look(Frames.BlueButton, Picture(Art.Video, 48), Picture(Art.Ticket, 48),
                Text("Text_Open", Theme.Caption, 170).Hugging()),
            out window.txtOnceOpenTips)
        .Named("OpenOne").As(out window.btnOnce);

    private static Node MostButton(ChestOpenWindow window) => BuyButton(
            PriceLook(out window.txtMost),
            Look(Frames.BlueButton, Spacer(0), Picture(Art.Ticket, 48),
                Blank(Theme.Caption, 170).Hugging().As(out window.txtMostTicket)),
            out window.txtMostOpenTips)
        .Named("OpenSeveral").As(out window.btnMost);

    private static Node BuyButton(Node priceLook, Node adLook, out Label count) => Group("Buy",
            Look(Frames.GreenButton, Text("ShopPanel_Free", Theme.Caption, 220)),
            priceLook,
            adLook,
            Blank(Theme.Heading, BuyWidth).Astride(Alignment.Top, 0, 30).As(out count))
        .Sized(BuyWidth, Theme.ButtonHeight).Clickable();

    /// <summary>The first child greys the face while the price is out of reach.</summary>
    private static Node PriceLook(out Label price) => Surface(Frames.GoldButton, BuyWidth, Theme.ButtonHeight,
        Surface(Frames.GreyButton, 0, 0).Stretch(),
        Amount(Art.Diamond, Theme.Caption, BuyWidth - 40).OnFace().As(out price));

    private static Node Look(Sprite face, params IEnumerable<Node> marks) => Surface(face, BuyWidth, Theme.ButtonHeight, marks)
        .With(new HorizontalLayout { Spacing = 8, ChildAlignment = Alignment.Center, Padding = new Edges(0, 0, 0, 8) });

    // No chest gives a legendary card, and a line that reads 0% would only say so: it stays in the box, out of sight,
    // until the odds give it a share.
    private static Node OddsButton(ChestOpenWindow window)
    {
        var legendary = OddsLine("ChestOdds_Legendary", out window.txtLegRatio);
        bool hasLegendary = Odds.LegenQuality > 0;
        if (!hasLegendary) legendary.Hidden();
        return IconButton(Art.Info, 56).Named("Odds").With(
                Plate(300, hasLegendary ? 170 : 170 - OddsLineStep, Column(6,
                        OddsLine("ChestOdds_Rare", out window.txtRareRatio),
                        OddsLine("ChestOdds_Epic", out window.txtEpicRatio),
                        legendary))
                    .AnchorTopLeft(0, 62).Hidden())
            .As(out window.btnChestRatio).OnClick(window.ChestRatioBtnOnClick);
    }

    private static Node OddsLine(string key, out Label odds) => Row(0,
        Text(key, Theme.Body, 160).Aligned(Alignment.Left),
        Blank(Theme.Gain, 86).Aligned(Alignment.Right).As(out odds));
}
