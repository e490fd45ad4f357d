using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

public static partial class MainScreen
{
    private const float OfferSize = 104;
    private const float OfferGap = 28;

    /// <summary>
    /// The column begins under the upgrade sheet's close button, since it slides back to rest there as the sheet closes,
    /// and a second click on the closed sheet would open an offer.
    /// </summary>
    private const float OfferDrop = 140;

    private static Node OfferColumn(AdsCtrl boosts)
    {
        Node[] lumpSums =
        [
            OfferButton(ADSTag.Ads_ASumOfMoney).As(out boosts.MoneyAdsButton),
            OfferButton(ADSTag.Ads_ASumOfDiamonds).As(out boosts.DiamondAdsButton),
            OfferButton(ADSTag.Ads_ASumOfCoin).As(out boosts.CoinAdsButton),
        ];
        Node[] timed =
        [
            OfferButton(ADSTag.Ads_SpeedFast).As(out boosts.SpeedFastBtn),
            OfferButton(ADSTag.Ads_MoveSpeed).As(out boosts.MoveSpeedAdsBtn),
            OfferButton(ADSTag.Ads_Park).As(out boosts.ParkBtn),
            OfferButton(ADSTag.Ads_Civilians).As(out boosts.CarBtn),
            OfferButton(ADSTag.Ads_Bus).As(out boosts.BusBtn),
        ];
        boosts.adsSceneInteractions = [.. lumpSums.Select(button => button.Require<AdsTagbutton>())];
        boosts.adsEfficients = [.. timed.Select(button => button.Require<AdsTagbutton>())];
        boosts.adsTagbuttons.AddRange([.. boosts.adsSceneInteractions, .. boosts.adsEfficients]);

        var column = Column(OfferGap, [.. lumpSums, .. timed]).Aligned(Alignment.Top).KeepingPlaces()
            .Set<LayoutGroup>(layout => layout.Padding = new Edges(0, OfferDrop, 0, 10)).Stretch().As(out boosts.adsParent);
        return Group("Offers", column).Sized(SideWidth, OfferDrop + 3 * (OfferSize + OfferGap)).AnchorTopRight()
            .Sliding(MainUI.BoostGroup, MainUIAnimationType.Right);
    }

    /// <summary>
    /// The reading bar hangs below the tile, takes the click like the rest of the button, and is kept clear of the town's
    /// writing as the tile is.
    /// </summary>
    private static Node OfferButton(ADSTag tag)
    {
        var offer = new AdsTagbutton { aDSTag = tag, dataId = (int)tag };
        var face = Stack("Face",
            Picture(Frames.Rays, 1.6f * OfferSize).Tinted(Theme.Candle).Spinning(),
            Tile(Theme.Blue, OfferSize, Picture(BoostPicture(tag), 84).At(0, 4).Pulsing(0.04f)),
            Meter(OfferSize - 8, 20, Theme.Gold, out offer.Progress).Astride(Alignment.Bottom, 0, -2)
                .Set<Image>(track => track.CatchesPointer = true).With(new KeepClear()));
        offer.Face = new CanvasGroup();
        face.With(offer.Face);
        return Group(tag.ToString(), face.EasingIn()).Sized(OfferSize).Clickable().With(new KeepClear())
            .As(out offer.buttonShow).Boost(offer);
    }

    /// <summary>The button is a child, so that the tick which shows it cannot undo the element's star lock.</summary>
    private static Node DoubleIncomeButton(AdsCtrl boosts)
    {
        var offer = boosts.adsDoubleIncome = new AdsTagbutton { aDSTag = ADSTag.Ads_Double, dataId = (int)ADSTag.Ads_Double };
        boosts.adsTagbuttons.Add(offer);

        var button = RoundButton(BoostPicture(ADSTag.Ads_Double), 116).With(
                Picture(Art.Sparkle, 44).Named("UsingMask").Tinted(Theme.Gold).Astride(Alignment.TopLeft, 14, -16).Pulsing(0.25f)
                    .Hidden(),
                NameTag("MainUI_Boost").Named("NotMask"),
                Meter(132, 34, Theme.Green, out boosts.ads_double_fillmount).Astride(Alignment.Bottom).Hidden()
                    .With(Blank(Theme.SmallCaption).Stretch(8, 0, 8, 2).As(out boosts.ads_double_time)),
                Meter(OfferSize, 20, Theme.Gold, out offer.Progress).Hidden(),
                RedDotFor(RedDotTag.DoubleRewardTips))
            .Named("DoubleBtn").As(out offer.buttonShow).As(out boosts.DoubleAdsBtn);
        return Group(nameof(ADSTag.Ads_Double), button).Boost(offer);
    }

    private static Node RunningBoosts(AdsCtrl boosts)
    {
        boosts.adsEffectsTime = [.. boosts.adsEfficients.Select(button => EffectLabel(button.aDSTag))];
        // The first timer's picture rises over its pill: with less room above, it touched the milestone strip.
        return Column(18, boosts.adsEffectsTime.Select(label => label.Node)).Aligned(Alignment.TopRight).Padded(0, 24)
            .Sized(196, 340).AnchorTopLeft().Sliding(MainUI.StatusGroup, MainUIAnimationType.Left);
    }

    /// <summary>A running boost's timer, which the town's writing keeps clear of as it does of the bars above it.</summary>
    private static AdsEffectTime EffectLabel(ADSTag tag)
    {
        var label = new AdsEffectTime { aDSTag = tag, dataId = (int)tag };
        return Pill(160, 44,
                Picture(BoostPicture(tag), 62).Astride(Alignment.Left, 8, 4),
                Blank(Theme.SmallCaption).Stretch(42, 2, 12, 4).As(out label.UI_EffectTimer))
            .ClickThrough().With(new KeepClear { SpansItsPieces = true }).Hidden().As(out label.UI_EffectTimerObj).Add(label);
    }

    private static Node Boost(this Node button, AdsTagbutton offer) => button.With(offer).With(new MainUITag { IsAds = true });
}
