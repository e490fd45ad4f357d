using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The strip of milestones, and the box that pays one.</summary>
public static class MilestonePopups
{
    private const float MedallionSize = 96;
    private const float ReadyBadgeWidth = 124;

    /// <summary>Room for the words that name the shown gift and the tasks that lead to it, in each language.</summary>
    private const float RewardTitleWidth = 440;

    /// <summary>The strip with its arrows.</summary>
    private const float StripWidth = 644;

    /// <summary>The arrows at the strip's ends, each astride an end; the milestones scroll between them.</summary>
    private const float ArrowSize = 36;

    private const float Pitch = AchievelMission.WidthPerMilestone;

    // The strip rests at the start, then one claim on, then a whole milestone further for every claim after the second,
    // over a range that these widths make n - 2 milestones long. So the milestones come to rest at two places only within
    // a milestone's width: where they stand at the start, and a little further on (280 / n of the way). The view is a
    // whole number of milestones wide, and the lead-in puts both places clear of its edges, rings and ready badge too.
    private const float ViewWidth = 4 * Pitch;
    private const float LeadIn = 64;
    private const float TrailingRoom = ViewWidth - 2 * Pitch - LeadIn;

    // The root itself is hidden, since the hand-over to the reward box closes the pop-up by this node.
    public static Node Strip()
    {
        var panel = new TaskProgress();
        var root = Stack(UIName.TaskProgress,
            TaskDimmer().As(out panel.mask),
            Dialog(480,
                    Blank(Theme.Body, 600).AnchorTop(72).As(out panel.ProgressDes),
                    Milestones().AnchorTop(128).As(out panel.achievelMission),
                    Row(Theme.Gap,
                            Blank(Theme.Body, RewardTitleWidth).Hugging().As(out panel.rewardTitleProgress),
                            RewardPictures.WithAmount(72, Theme.Heading, out panel.iconSpritesProgress,
                                out panel.rewardValueProgress))
                        .AnchorBottom(56).As(out panel.resourceTipProgress))
                .Wide(690).Titled(out panel.ProgressTitle, Frames.GoldRibbon).Closable(out panel.taskProgressHideBtn)
                .At(0, 90).Fadable().As(out panel.taskProgressbg));
        panel.ProgressTitle1 = panel.ProgressTitle;
        return root.Hidden().As(out panel.taskProgressObj).With(panel);
    }

    public static Node RewardBox()
    {
        var panel = new MilstoneRewardPanel();
        return Stack(UIName.MilstoneRewardPanel, Stack("MilestoneReward",
                Curtain().Named("Continue").Clickable(squashes: false).As(out panel.cotinueHideBtn),
                Group("Box", Sunburst(760), Picture(Art.Gift, 300).Bobbing()).At(0, 110).As(out panel.box),
                Ribbon(Blank(Theme.Title).As(out panel.taskRewardProgressTitle), 640, Frames.GoldRibbon).At(0, 380)
                    .ClickThrough(),
                Plate(420, 180,
                        Blank(Theme.Body).AnchorTop(16).As(out panel.taskRewardTitle),
                        RewardPictures.WithAmount(96, Theme.Hero, out panel.iconSprites, out panel.taskRewardcount)
                            .AnchorBottom(24).As(out panel.resourceTip))
                    .At(0, -180).ClickThrough().As(out panel.rewardBg),
                Blank(Theme.Caption, 600).At(0, -400).Pulsing(0.04f).As(out panel.taskRewardContinue))
            .Hidden().As(out panel.taskRewardShowPanelObj)).With(panel);
    }

    private static Node Milestones()
    {
        var strip = new AchievelMission();
        var limit = new ScrollViewLimit { isLimitMinX = true };
        var bar = Surface(Frames.Track, 100, 34,
            MeterFill(Theme.Gold).Tall(24).AnchorLeft(4).As(out strip.progress),
            Group("Start").Astride(Alignment.Left).As(out strip.start),
            Group("End").Astride(Alignment.Right).As(out strip.end),
            Milestone().Astride(Alignment.Left).As(out strip.rewardTip)).As(out strip.progressBg);

        // The arrows stand beside the scrolled milestones, not over them: a milestone cut at the edge is not read as one
        // under its arrow.
        float aside = (StripWidth - ViewWidth) / 2;
        var scroll = SideScroll(Row(0, Spacer(LeadIn), bar, Spacer(TrailingRoom))).Stretch(aside, 6, aside, 6).With(limit)
            .As(out strip.scrollRect);
        strip.scrollRect.OnValueChanged.Bind(limit.OnValueChanged);
        return Inset(StripWidth, 190, scroll,
            Picture(Art.Left, ArrowSize).Astride(Alignment.Left).Hidden().As(out limit.leftTip),
            Picture(Art.Right, ArrowSize).Astride(Alignment.Right).As(out limit.rightTip)).With(strip);
    }

    private static Node Milestone()
    {
        var tip = new RewardTip();
        return Group("Milestone",
                Group("Link", MeterFill(Theme.Green).Sized(56, 24).Set<Image>(fill => fill.FillAmount = 0).As(out tip.fill))
                    .At(-70, 0).As(out tip.fillbg),
                Surface(Frames.Medallion, MedallionSize, MedallionSize),
                RewardPictures.Pile(68, out tip.iconSprites).Fadable().As(out tip.resourceTip),
                Picture(Art.Gift, 68).As(out tip.lastIcon),
                Group("Status",
                    Group("Waiting",
                        Picture(Frames.Ring, MedallionSize + 10).Tinted(Theme.Gold).Pulsing(),
                        Badge(Theme.Red, ReadyBadgeWidth, Text("task_GiftReady", Theme.SmallCaption)).At(0, -56)).Hidden(),
                    Picture(Frames.Ring, MedallionSize + 6).Tinted(Theme.Green),
                    Picture(Art.Tick, 56).At(26, -32)).As(out tip.completeStatus))
            .ClickThrough().With(tip);
    }
}
