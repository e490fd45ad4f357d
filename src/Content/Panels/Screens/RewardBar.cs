using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The bar of milestones with its claim buttons, for a panel to embed.</summary>
public static class RewardBar
{
    public const float Width = 600;
    public const float Height = 380;

    /// <summary>Leaves the view of the strip as wide as the milestones that it holds.</summary>
    private const float ScrollInset = (Width - RewardProgress.MilestonesInView * RewardProgress.MilestoneWidth) / 2;

    private const float TrackHeight = 32;

    /// <summary>The arrows that tell of more milestones sit where the track runs off the view, clear of the medallions.</summary>
    private const float ArrowHeight = -65;
    private const float ButtonWidth = 280;
    private const float CountWidth = 240;

    /// <param name="milestone">One milestone's icon. Its middle sits on the track, with 170 free above and 60 below.</param>
    public static Node Build(Node milestone)
    {
        var bar = new RewardProgress { getRewardSprite = Frames.GreenButton, nextRewardSprite = Frames.GreyButton };
        var limit = new ScrollViewLimit { isLimitMinX = true };
        var scroll = SideScroll(Track(bar, milestone)).Stretch(ScrollInset).With(limit).As(out bar.scrollRect);
        bar.scrollRect.OnValueChanged.Bind(limit.OnValueChanged);
        return Group("RewardBar",
            Inset(Width, 270, scroll,
                Picture(Art.Left, 44).Astride(Alignment.Left, 0, ArrowHeight).Hidden().As(out limit.leftTip),
                Picture(Art.Right, 44).Astride(Alignment.Right, 0, ArrowHeight).As(out limit.rightTip)).AnchorTop(),
            ClaimedCount(bar).With(Picture(Art.Gift, 48).Astride(Alignment.Left, -4, 4).As(out bar.rewardObj)),
            Row(Theme.Gap, PlainButton(bar), DoubleButton(bar)).KeepingPlaces().AnchorBottom()).Sized(Width, Height).With(bar);
    }

    /// <summary>How many milestones are claimed of all, said in words as well as in figures.</summary>
    private static Node ClaimedCount(RewardProgress bar) => Badge(Theme.Wine, CountWidth,
            Row(6, Text("RewardBar_Claimed", Theme.SmallCaption).Hugging(), Blank(Theme.SmallCaption).Hugging().As(out bar.tipText))
                .Set<LayoutGroup>(row => row.Padding = new Edges(26, 0, 0, 0)))
        .Astride(Alignment.TopRight, -14 - CountWidth / 2, -7);

    /// <summary>
    /// The row around the track makes the scroll content follow the track's width. Half a milestone's width before the
    /// track and after it makes the content whole milestones long, each milestone in the middle of its own width.
    /// </summary>
    private static Node Track(RewardProgress bar, Node milestone) => Row(0,
        Surface(Frames.Track, RewardProgress.MilestoneWidth, TrackHeight,
                MeterFill(Theme.Candle).Tall(TrackHeight - 8).AnchorLeft().As(out bar.progress),
                Group("Start").Astride(Alignment.Left).As(out bar.start),
                Group("End").Astride(Alignment.Right).As(out bar.end),
                milestone.Astride(Alignment.Left).As(out bar.rewardTip))
            .As(out bar.progressBg))
        .Tall(258).Aligned(Alignment.BottomLeft)
        .Set<LayoutGroup>(row => row.Padding = new Edges(RewardProgress.MilestoneWidth / 2, 0, RewardProgress.MilestoneWidth / 2, 48));

    private static Node PlainButton(RewardProgress bar) => ThickButton(Frames.GreenButton, ButtonWidth, Theme.ButtonHeight,
            Text("Button_Claim", Theme.Caption).OnFace().As(out bar.getRewardBtnTip),
            Text("RewardBar_Next", Theme.Caption).OnFace().Hidden().As(out bar.nextRewardBtnTip))
        .Named("ClaimBtn").Shining().As(out bar.getRewardBtn).As(out bar.getRewardBtnImg).As(out bar.LightMaterial);

    private static Node DoubleButton(RewardProgress bar) => ThickButton(Frames.BlueButton, ButtonWidth, Theme.ButtonHeight,
            Row(8,
                Group("Video", Picture(Art.Video, 48).As(out bar.adImage)).Sized(48).As(out bar.adsRewardBtnTip),
                Picture(Art.Ticket, 48).Hidden().As(out bar.ticketRewardBtnTip),
                Picture(Art.Gift, 48).Hidden().As(out bar.freeRewardBtnTip),
                Blank(Theme.Caption, ButtonWidth - 96).Hugging().As(out bar.DoubleTips)).OnFace())
        .Named("DoubleClaimBtn").As(out bar.doubleRewardBtn);
}
