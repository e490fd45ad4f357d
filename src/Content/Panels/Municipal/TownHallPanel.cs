/*
 * Builds the node tree of the mayor's panel and fills in the fields of the script that drives it.
 * Build creates the script first, because each As call stores a piece in one of its fields while
 * the tree is being put together, and attaches it to the root last. CandleCount and NextReward
 * fill the same script, whereas Goal makes a separate one for the milestone it hands to the reward
 * bar.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The mayor's panel. It keeps to the upper part of the screen, since he talks from the lower.</summary>
public static class TownHallPanel
{
    /// <summary>
    /// Equals the dialog's width of 690 less Theme.Margin, 36, on both sides; change it together
    /// with that width.
    /// </summary>
    private const float InnerWidth = 618;

    public static Node Build()
    {
        var panel = new MunicipalPanel { PlayerTallGuide = TalkDialog.Mayor() };
        // The dimmer and the body start hidden while the root does not. The AllClaimed text fills
        // two fields from one piece and shares its place, 540 from the top, with the note after
        // it, so the two would overlap if shown together.
        return Stack(UIName.MunicipalPanel,
            Dimmer().Hidden().As(out panel.mask),
            Stack("Body", Dialog(720,
                        CandleCount(panel).AnchorTop(66),
                        RewardBar.Build(Goal()).AnchorTop(226).As(out panel.rewardProgress),
                        NextReward(panel).AnchorBottom(34),
                        Blank(Theme.Heading, 560).Wrapped(120).AnchorTop(540).Hidden().Named("AllClaimed")
                            .As(out panel.rewardEndInfoObj).As(out panel.missionOverText),
                        Blank(Theme.Note with { Size = 26 }, 560).AnchorTop(540).As(out panel.noRewardGetText),
                        GuideOverlay.Hand().At(-150, -200).Hidden().As(out panel.firstGuide))
                    .Wide(690).Titled("Municipal_Title").Closable(out panel.hideBtn).At(0, 166).EasingIn())
                .Hidden().As(out panel.panel)).With(panel);
    }

    /// <summary>
    /// Starting 66 from the top and 144 tall, the group ends at 210, which leaves 16 before the
    /// reward bar at 226.
    /// </summary>
    private static Node CandleCount(MunicipalPanel panel) => Group("Candles",
        Row(8, Picture(Art.Candle, 92).Pulsing(0.04f), Blank(Theme.Hero).Hugging().As(out panel.nowWeightText)).AnchorTop(),
        Blank(Theme.Body, InnerWidth).AnchorBottom(6).As(out panel.GoalsText)).Sized(InnerWidth, 144);

    private static Node NextReward(MunicipalPanel panel) => Row(Theme.Gap,
            Blank(Theme.Body).Hugging().As(out panel.rewardText),
            RewardPictures.WithAmount(64, Theme.Heading, out panel.iconSprites, out panel.rewardCount))
        .As(out panel.rewardInfoObj);

    private static Node Goal()
    {
        // Offsets are from the group's centre with y upwards: the medallion sits at 84, its amount
        // at 154 and the candle count at -40.
        var tip = new MunicipalRewardTip();
        return Group("Goal",
                LightRays(200).At(0, 84).As(out tip.uiFx),
                Picture(Frames.Knob, 40),
                Group("Reward",
                    Surface(Frames.Medallion, 100, 100, RewardPictures.Pile(70, out tip.iconSprites)).At(0, 84),
                    Blank(Theme.Gain, RewardProgress.MilestoneWidth - 6).At(0, 154).As(out tip.rewardValueText)
                        .As(out tip.resourceTip)).Fadable().As(out tip.reward),
                Row(0, Picture(Art.Candle, 34), Blank(Theme.Body, 84).Hugging().As(out tip.countText)).At(0, -40),
                // The tick stays within the milestone's own width, or the view's edge would cut it off a milestone out of view.
                Group("Status", Picture(Frames.RedDot, 28).At(5, -6), Picture(Art.Tick, 60).Hidden()).At(24, 60)
                    .As(out tip.completeStatus))
            .ClickThrough().With(tip);
    }
}
