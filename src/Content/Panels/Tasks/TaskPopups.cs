using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The details of a task, and the tips that slide in when one advances.</summary>
public static class TaskPopups
{
    private const float TipWidth = 440;
    private const float TipHeight = 104;

    public static Node Details()
    {
        var panel = new TaskMessage();
        return Stack(UIName.TaskMessage, Stack("Body",
            TaskDimmer().As(out panel.mask),
            Dialog(500,
                    Inset(568, 190,
                        Tile(Theme.Candle, 140, Picture(null, 112).As(out panel.icon)).AnchorLeft(24),
                        Blank(Theme.Heading, 364).Wrapped(96).Aligned(Alignment.Left).AnchorTopLeft(184, 18)
                            .As(out panel.taskDes),
                        Meter(360, 40, Theme.Blue, out panel.messageProgress).AnchorBottomLeft(184, 26)
                            .With(Blank(Theme.SmallCaption).At(0, 1).As(out panel.messageProgressStr))).AnchorTop(70),
                    Row(Theme.Gap,
                            Blank(Theme.Body).Hugging().As(out panel.rewardTitle),
                            RewardPictures.WithAmount(60, Theme.Heading, out panel.iconSpritesMessage, out panel.rewardValue))
                        .AnchorTop(284).As(out panel.resourceTipMessage),
                    // Shows only for a task that has no one place to go to, when the button over it is hidden.
                    Text("Task_AnyUpgradeCounts", Theme.Note, Theme.ButtonWidth - 32).Wrapped(60).AnchorBottom(64),
                    // The hand taps the button's middle, and takes clicks all over the button and round it.
                    TextButton("Task_Go").Named("Go").AnchorBottom(44).As(out panel.taskGuide)
                        .With(GuideOverlay.Anchor(UINoviceFingerTag.TaskGoClick, 480, 180, passesClickOn: true,
                            frame: new(Theme.ButtonWidth, Theme.ButtonHeight))))
                .Titled(out panel.messageTitle, Frames.BlueRibbon).Closable(out panel.taskMessageHideBtn)
                .At(0, 90).Fadable().As(out panel.taskMessagebg)).Hidden().As(out panel.taskMessageObj)).With(panel);
    }

    public static Node Tips()
    {
        // Long enough to read the task and its count in either language, as the eye comes to them from the town.
        var panel = new MissionTipsPanel { downCd = 3.5f };
        return Stack(UIName.MissionTipsPanel, Column(8, Tip().As(out panel.missonItem)).AnchorTop(104).As(out panel.tipsGroup))
            .ClickThrough().With(panel);
    }

    private static Node Tip()
    {
        var row = new MissonItem { m_iTaskID = MissionTipsPanel.FreeRow };
        var bar = new ProgressAnimation();
        var body = Surface(Frames.Wood, TipWidth, TipHeight,
            Picture(null, 76).AnchorLeft(14).As(out row.missionIcon),
            Blank(Theme.SmallCaption, 326).AnchorTopRight(14, 14).As(out row.taskDesc),
            Meter(316, 36, Theme.Green, out row.progress).AnchorBottomRight(20, 16).With(
                Group("Left").Astride(Alignment.Left, 6).As(out bar.progressLeftPoint),
                Group("Right").Astride(Alignment.Right, -6).As(out bar.progressRightPoint),
                Picture(Art.Sparkle, 48).Spinning(180).Hidden().As(out bar.progressFx),
                Blank(Theme.SmallCaption).At(0, 1).As(out row.progressStr),
                Blank(Theme.SmallCaption).At(0, 1).Hidden().As(out row.completeText)));
        row.progress.Node.Add(bar);
        return Group("Tip", body).Sized(TipWidth, TipHeight).Hidden().With(row);
    }
}
