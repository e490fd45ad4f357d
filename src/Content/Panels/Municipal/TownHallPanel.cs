using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The mayor's panel. It keeps to the upper part of the screen, since he talks from the lower.</summary>
public static class TownHallPanel
{
    private const float InnerWidth = 618;

    public static Node Build()
    {
        var panel = new MunicipalPanel { PlayerTallGuide = TalkDialog.Build("Mayor"), rewardProgress = new RewardProgress() };
        return Stack(UIName.MunicipalPanel,
            Dimmer().Hidden().As(out panel.mask),
            Stack("Body", Dialog(720,
                        CandleCount(panel).AnchorTop(66),
                        Goals(panel.rewardProgress).AnchorTop(222),
                        NextReward(panel).AnchorTop(492),
                        Blank(Theme.Heading, 560).Wrapped(120).AnchorTop(520).Hidden().Named("AllClaimed")
                            .As(out panel.rewardEndInfoObj).As(out panel.missionOverText),
                        Blank(Theme.Note, 560).AnchorBottom(76).As(out panel.noRewardGetText),
                        ClaimButtons(panel.rewardProgress).AnchorBottom(44),
                        GuideOverlay.Hand().At(-120, -290).Hidden().As(out panel.firstGuide))
                    .Wide(690).Titled("Municipal_Title").Closable(out panel.hideBtn).At(0, 190).EasingIn())
                .Hidden().As(out panel.panel)).With(panel);
    }

    private static Node CandleCount(MunicipalPanel panel) => Group("Candles",
        Row(8, Picture(Art.Candle, 92).Pulsing(0.04f), Blank(Theme.Hero).Hugging().As(out panel.nowWeightText)).AnchorTop(),
        Blank(Theme.Body, InnerWidth).AnchorBottom(6).As(out panel.GoalsText)).Sized(InnerWidth, 144);

    private static Node NextReward(MunicipalPanel panel) => Group("NextReward", Row(Theme.Gap,
                Blank(Theme.Body).Hugging().As(out panel.rewardText),
                RewardPictures.WithAmount(64, Theme.Heading, out panel.iconSprites, out panel.rewardCount))
            .As(out panel.rewardProgress.rewardObj))
        .Tall(72).As(out panel.rewardInfoObj);

    private static Node Goals(RewardProgress goals)
    {
        var bar = Surface(Frames.Track, 100, 34,
            MeterFill(Theme.Candle).Tall(24).AnchorLeft(4).As(out goals.progress),
            Group("Start").Astride(Alignment.Left).As(out goals.start),
            Group("End").Astride(Alignment.Right).As(out goals.end),
            Goal().Astride(Alignment.Left).As(out goals.rewardTip)).As(out goals.progressBg);

        return Inset(InnerWidth, 250,
            SideScroll(Row(0, Spacer(24), bar, Spacer(80))).Stretch(6).As(out goals.scrollRect),
            Badge(Theme.Blue, 110).Astride(Alignment.TopRight, -70).As(out goals.tipText)).With(goals);
    }

    private static Node Goal()
    {
        var tip = new MunicipalRewardTip();
        return Group("Goal",
                LightRays(190).At(0, 14).As(out tip.uiFx),
                Surface(Frames.Medallion, 96, 96, RewardPictures.Pile(66, out tip.iconSprites)),
                Group("Amount", Blank(Theme.Gain with { Size = 24 }, 120).As(out tip.rewardValueText)).At(0, 72).As(out tip.resourceTip),
                Row(0, Picture(Art.Candle, 36), Blank(Theme.Body, 84).Hugging().As(out tip.countText)).At(0, -76),
                Group("Status", Picture(Frames.RedDot, 30), Picture(Art.Tick, 64).Hidden()).At(30, -28).As(out tip.completeStatus))
            .ClickThrough().With(tip);
    }

    private static Node ClaimButtons(RewardProgress goals)
    {
        (goals.getRewardSprite, goals.nextRewardSprite) = (Frames.GreenButton, Frames.GreyButton);
        var plain = ThickButton(Frames.GreenButton, Theme.ButtonWidth, Theme.ButtonHeight,
                Text("Municipal_Claim", Theme.Caption).OnFace().As(out goals.getRewardBtnTip),
                Text("Municipal_Later", Theme.Caption).OnFace().As(out goals.nextRewardBtnTip))
            .Named("Claim").Shining().As(out goals.getRewardBtn).As(out goals.getRewardBtnImg).As(out goals.LightMaterial);
        var doubled = ThickButton(Frames.BlueButton, Theme.ButtonWidth, Theme.ButtonHeight,
                Row(10,
                    Group("Video", Picture(Art.Video, 50).As(out goals.adImage)).Sized(50).As(out goals.adsRewardBtnTip),
                    Picture(Art.Ticket, 50).Hidden().As(out goals.ticketRewardBtnTip),
                    Blank(Theme.Caption, 160).Hugging().As(out goals.DoubleTips)).OnFace(),
                Badge(Theme.Red, 100, Text("Municipal_Free", Theme.SmallCaption)).Astride(Alignment.TopRight, -36).As(out goals.freeRewardBtnTip))
            .Named("Double").As(out goals.doubleRewardBtn);
        return Row(Theme.Gap, plain, doubled);
    }
}
