using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The main screen's "TaskPanel": three task cards, and under them the pips that lead to the next gift.</summary>
public static class TaskBlock
{
    public const float StripHeight = 80;

    private const float Height = MainUI.TaskPanelHeight;
    private const float RowTop = 8;
    private const float PipSize = 34;
    private const float RowWidth = 236;
    private const float RowHeight = 146;
    private const float RowGap = 12;
    private const float SideMargin = 9;
    private const float BadgeFromRight = 86;
    private const float BadgeAboveBottom = 65;

    /// <summary>Just inside the plate's rim, so that every task's words fit on one line.</summary>
    private const float TitleInset = 5;

    // The cards and the strip each keep the town's writing clear of themselves, and not the whole block: a sign may hang
    // in the snow beside the strip, under the cards, where nothing of the block is drawn.
    public static Node Build()
    {
        var panel = new TasksPanel { animationCurve = Curve.Through((0, 0), (0.7f, 1.04f), (1, 1)) };
        var content = Group("Content", Rows(panel), MilestoneStrip(panel), GuideAnchorOverFirstRow())
            .Sized(Screen.Column.X, Height).AnchorTop().Clipped().As(out panel.panelRoot).As(out panel.bgParent);
        return Group(UIName.TaskPanel, content).Sized(Screen.Column.X, Height).AnchorTop().With(panel);
    }

    private static Node MilestoneStrip(TasksPanel panel) => Row(-26,
            Row(5, Pip().As(out panel.firstProgress), Pip().As(out panel.secondProgress))
                .Set<LayoutGroup>(row => row.Padding = new Edges(14, 9, 34, 13))
                .With(new Image { Sprite = Frames.Plate, Type = ImageType.Sliced })
                .Named("Pips").Clickable(squashes: false).As(out panel.giftProgress),
            Gift(panel),
            Row(0, Spacer(32), Badge(Theme.Green, 170, Text("Task_AllDone", Theme.SmallCaption)))
                .Hidden().As(out panel.allFinishTask))
        .Named("Milestones").Tall(StripHeight).AnchorBottomLeft(SideMargin, 2).With(new KeepClear());

    private static Node Pip() => Picture(Art.Pip, PipSize).Named("Pip").Faded(0).With(
        Picture(Art.PipSocket, PipSize).Named("Socket"),
        // A waiting claim lights the pip that it would fill with a ring, not a faint tick, so a pip not done never shows one.
        Picture(Art.PipGlow, PipSize).Named("Glow").Faded(0));

    private static Node Gift(TasksPanel panel)
    {
        var shake = Timeline.Looping(seconds: 1.2f, (pose, time) =>
        {
            float vigour = MathF.Max(MathF.Sin(time * MathF.Tau), 0);
            pose.Turn("Gift", z: 12 * vigour * MathF.Sin(time * 6 * MathF.Tau)).Scale("Gift", 1 + 0.14f * vigour);
        });
        panel.animators.Add(shake);
        return Group("GiftButton",
                Picture(Art.Gift, 68),
                Picture(Art.Tick, 44).At(16, -14).Hidden().As(out panel.maskGift),
                AlertDot().Hidden().As(out panel.redot))
            .Sized(74).With(shake).Clickable().As(out panel.gift);
    }

    /// <summary>When every task is done the block shrinks to the strip, which closes the cards' window.</summary>
    private static Node Rows(TasksPanel panel)
    {
        var scroll = SideScroll(Row(RowGap, TaskCard().As(out panel.taskItem)).Padded(SideMargin, RowTop).Aligned(Alignment.Left)
                .Sized(Screen.Column.X, RowHeight + 2 * RowTop))
            .Stretch(0, 0, 0, MainUI.FinishedTaskPanelHeight - RowTop)
            .Set<ScrollView>(view => view.Horizontal = false).Set<ScrollView>(view => view.Content!.Node.AnchorTopLeft())
            .As(out panel.taskScroll);
        // The cards' window, which closes with the block, is what the town's writing keeps clear of.
        scroll.Find("Viewport")!.Add(new KeepClear());
        return scroll;
    }

    private static Node TaskCard()
    {
        var row = new TaskItem();
        return Plate(RowWidth, RowHeight,
                Blank(Theme.Note.In(Theme.Ink), RowWidth - 2 * TitleInset).Wrapped(58).AnchorTop(7).As(out row.taskDesc),
                Picture(null, 62).AnchorBottomLeft(12, 16).As(out row.missionIcon),
                Meter(144, 32, Theme.Blue, out row.progress).AnchorBottomRight(14, 48)
                    .With(Blank(Theme.SmallCaption, 130).At(0, 1).As(out row.progressStr)),
                RewardPictures.WithAmount(34, Theme.Note.In(Theme.Ink), out row.rewardIcons, out row.rewardDesc)
                    .AnchorBottom(13, x: 32),
                Stack("Details").Clickable(squashes: false).As(out row.openMessageBtn),
                Stack("Claim",
                        Surface(Frames.Outline, 0, 0).Stretch().Tinted(Theme.Green),
                        Badge(Theme.Green, 150).Shining()
                            .Astride(Alignment.BottomRight, -BadgeFromRight, BadgeAboveBottom).Pulsing(0.04f)
                            .As(out row.rewardBtnText))
                    .Clickable(squashes: false).Hidden().As(out row.getRewardsBtn))
            .Named("Task").Astride(Alignment.Left, SideMargin + RowWidth / 2).Fadable().With(row);
    }

    /// <summary>The hand taps the middle of the first row, and the click counts anywhere on the row and the gaps beside it.</summary>
    private static Node GuideAnchorOverFirstRow() =>
        GuideOverlay.Anchor(UINoviceFingerTag.TaskCanClick, RowWidth + 2 * RowGap, RowHeight + 2 * RowGap,
                frame: new(RowWidth, RowHeight))
            .Astride(Alignment.TopLeft, SideMargin + RowWidth / 2, -(RowTop + RowHeight / 2)).Tilted(-10);
}
