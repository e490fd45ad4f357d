using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The popups of the three families of boosts.</summary>
public static partial class BoostDialogs
{
    private const float LumpSumHeight = 480;
    private const float CofferRoom = 150;
    private const float CofferDrop = 132;

    /// <summary>The timed boosts' length stands in the corner of their picture.</summary>
    private const float DurationInset = 14;

    private static readonly ADSTag[] TimedBoosts =
        [ADSTag.Ads_SpeedFast, ADSTag.Ads_MoveSpeed, ADSTag.Ads_Park, ADSTag.Ads_Civilians, ADSTag.Ads_Bus];

    private static readonly Dictionary<ADSTag, Sprite> LumpSums = new()
    {
        [ADSTag.Ads_ASumOfMoney] = Art.Money,
        [ADSTag.Ads_ASumOfDiamonds] = Art.Diamond,
        [ADSTag.Ads_ASumOfCoin] = Art.Coin,
    };

    /// <summary>
    /// The camera glides to the carriage, and then the card comes up where every dialog does, with its close button in the
    /// same place: set low, under the carriage, it lay over the boost and invite buttons, unlike any other.
    /// </summary>
    public static Node LumpSum()
    {
        var panel = new Ads_ASumOfResource
        {
            adsIcon = [.. LumpSums.Keys.Select(tag => new AdsIcon(tag, Picture(BoostPicture(tag), 140).Tilted(-6)))],
            rewardIcon = [.. LumpSums.Select(sum => new AdsIcon(sum.Key, Picture(sum.Value, 72)))],
        };
        var coffer = Group("Coffer", [LightRays(150), .. panel.adsIcon.Select(icon => icon.iconObj)]);
        var amount = Row(10,
            [.. panel.rewardIcon.Select(icon => icon.iconObj), Blank(Theme.Hero, 400).Hugging().As(out panel.UI_AdsReward)]);

        return Popup(panel, Dialog(LumpSumHeight,
                coffer.Astride(Alignment.TopLeft, Theme.Margin + CofferRoom / 2, -CofferDrop),
                Blank(Theme.Body, ContentWidth - CofferRoom).Wrapped(140).AnchorTop(64, CofferRoom / 2).As(out panel.UI_AdsExplain),
                Inset(ContentWidth, 96, amount).AnchorTop(220),
                VideoOfferButton("Boost_Accept", 320).AnchorBottom(ButtonInset).As(out panel.Btn_StartAds))
            .Titled(out panel.UI_AdsTitle, Frames.PurpleRibbon));
    }

    public static Node Efficiency()
    {
        var panel = new AdsEfficient
        {
            adsIcon = [.. TimedBoosts.Select(tag => new AdsIcon(tag, Picture(BoostPicture(tag), 200).At(0, -4)))],
            xcar = 2,
        };
        var duration = Pill(170, 60, Marked(Art.Clock, Blank(Theme.Caption).As(out panel.DurationText), 44))
            .AnchorBottomRight(DurationInset, DurationInset).As(out panel.Duration);
        return Popup(panel, Dialog(600,
                Illustration("Meadow", [LightRays(260), .. panel.adsIcon.Select(icon => icon.iconObj), duration]),
                Blank(Theme.Body, ContentWidth).Wrapped(108).AnchorTop(BelowIllustration).As(out panel.UI_AdsExplain),
                Row(Theme.Gap,
                    TextButton("Button_Later", Frames.CreamButton, 220).As(out panel.XreturnBtn),
                    VideoOfferButton("Boost_Accept", 320).As(out panel.Btn_StartAds)).AnchorBottom(ButtonInset))
            .Titled(out panel.UI_AdsTitle, Frames.BlueRibbon));
    }

    /// <summary>The clear mask takes the clicks while the camera glides and the card is not yet there.</summary>
    private static Node Popup(BoostPanel panel, Node card)
    {
        panel.keepoutMask = Blocker().Hidden();
        panel.Ads_UI = Stack("Body", Dimmer(), card.Closable(out panel.Btn_close)).Hidden();
        return Stack("Boost", panel.keepoutMask, panel.Ads_UI).With(panel);
    }
}
