using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

public static partial class BoostDialogs
{
    private const int VideosForBonus = 5;

    /// <summary>
    /// A video watched from here pays, thanks the player in a toast and slides the feast's banner up under the card, all
    /// at once: the card stands shorter and higher than the others, so that the thanks have room of their own between its
    /// foot and the banner, and lie over neither the card's button nor the banner's words.
    /// </summary>
    private const float IllustrationHeight = 230, Height = 840, Lift = 75;

    public static Node DoubleIncome()
    {
        var panel = new AdsDouble();
        float top = BelowIllustration - Shortfall(IllustrationHeight);
        return Popup(panel, Dialog(Height,
                Illustration("Meadow", IllustrationHeight, LightRays(240), Picture(BoostPicture(ADSTag.Ads_Double), 190).Bobbing(4)),
                Paragraph("Ads_DoubleMoneyexplain", ContentWidth, 72).AnchorTop(top),
                TimeLeft(panel).AnchorTop(top + 86),
                Blank(Theme.Note, ContentWidth).As(out panel.MaxTime).AnchorTop(top + 144),
                Inset(ContentWidth, 196, Bonus(panel), BonusCooldown(panel)).AnchorTop(top + 192),
                VideoOfferButton("AdsDouble_Boost_Text", 340).AnchorBottom(ButtonInset).As(out panel.Btn_StartAds))
            .Titled("Ads_DoubleTitle", Frames.GreenRibbon).At(0, Lift));
    }

    private static Node TimeLeft(AdsDouble panel)
    {
        var meter = Meter(ContentWidth - 40, 52, Theme.Green, out panel.UI_TimeProgress);
        panel.UI_TimeProgress.FillAmount = 0;
        return meter.With(
            Blank(Theme.Caption, text: "00:00:00").At(0, 1).As(out panel.UI_Time),
            Picture(Art.Clock, 68).Astride(Alignment.Left, 12));
    }

    private static Node Bonus(AdsDouble panel) => Stack("Bonus",
        Text("Ads_DoubleDiamondsexplain", Theme.Body, ContentWidth - 40).AnchorTop(20),
        Row(10, Enumerable.Range(0, VideosForBonus).Select(_ => Pip())).At(-66, -26).As(out panel.DiamonsParent),
        TextButton("Button_Claim", width: 340).At(-66, -28).Shining().Hidden().As(out panel.UI_GetDiamnodsBtn),
        Tile(Theme.Purple, 104,
            Picture(Art.Diamond, 72).At(0, 12),
            Blank(Theme.Caption, 92).At(0, -26).As(out panel.Diamons)).At(204, -26)).As(out panel.UI_DiamnodsAdsNumberObj);

    private static Node Pip() => Tile(Theme.Sand, 68, Picture(Art.Tick, 56).At(0, 3).Hidden());

    private static Node BonusCooldown(AdsDouble panel) => Stack("Cooldown",
        Text("AdsDouble_NextBonus", Theme.Body, ContentWidth - 40).At(0, 38),
        Marked(Art.Diamond, Blank(Theme.Heading).As(out panel.UI_UnlockTime), 60).At(0, -26))
        .Hidden().As(out panel.UI_DiamnodsUnlockTimeObj);
}
