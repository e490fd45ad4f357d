/*
 * Drives the reward bar of the municipal panel through the real screen and checks its fill, its
 * captions, its payouts and the look of its milestones. A test starts a game, adds just enough
 * weight to reach a chosen milestone, opens the panel and then reads the bar or clicks its claim
 * buttons. Targets and rewards come from the bar's own data, so the expectations follow the
 * configuration instead of fixed numbers.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class RewardBarTests : ScreenTest
{
    private static RewardProgress Bar => Panel<MunicipalPanel>().rewardProgress;

    private static int Target(int milestone) => Bar.cuAchieveMssion[milestone].conditionValue1.GetValueInt();

    /// <summary>
    /// The weight goes in before the panel is opened, so the bar is first seen with the count
    /// already reached. Callers work out `candles` from `Target` before this runs, so `Bar` must be
    /// reachable while the panel is still unopened.
    /// </summary>
    private void OpenWith(int candles)
    {
        MunicipalManager.Instance.AddWeight(candles, Vector3.Zero);
        Use("MunicipalBtn");
    }

    [Fact]
    public void Each_milestone_owns_an_equal_share_of_the_bar()
    {
        Start();
        // Midway between the second and third targets, two shares are full and the third is half
        // full, hence 2.5 shares below. With targets of 20 and 50 this would be 35. The tolerance
        // of a tenth of a share absorbs the integer division.
        int halfway = (Target(1) + Target(2)) / 2;
        OpenWith(halfway);

        Assert.Equal(2.5f / Bar.maxRewardCount, Bar.progress.FillAmount, 0.1f / Bar.maxRewardCount);
        Assert.Equal(Bar.progressBg.Rect.WorldBounds.Max.X, Bar.rewardTipList[^1].Node.Position.X, 0.5f);
        Assert.Equal(2, Bar.rewardTipList.Count(icon => icon.isCanGetReward));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_count_of_claimed_milestones_says_what_it_counts(SystemLanguage language)
    {
        Start(change: setup => setup with { Language = language });
        OpenWith(0);

        string caption = Words.Of("RewardBar_Claimed");
        // Two levels up from the count's label is the node that holds the caption as well; the
        // comparison also fixes their order, caption first.
        var badge = Bar.tipText.Node.Parent!.Parent!.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Equal([caption, $"0/{Bar.maxRewardCount}"], badge);
        Assert.Contains(caption, Game.VisibleTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_doubled_claim_pays_twice_the_reward_and_is_the_only_one_with_ads_off(bool adsOn)
    {
        Start(adsOn);
        OpenWith(Target(0));
        var reward = Bar.cuAchieveMssion[0].resourcesData;
        Assert.Equal(adsOn, Game.CanClick(Bar.getRewardBtn.Node));

        Game.Click(Bar.doubleRewardBtn);
        SitThroughVideo();

        // The whole holding is compared, not the gain, so the game must start with none of this
        // resource.
        Assert.Equal((2 * reward.value, $"1/{Bar.maxRewardCount}"), (Held(reward.eType), Bar.tipText.Text));
    }

    [Fact]
    public void A_milestone_claimed_while_its_video_is_pending_is_not_paid_again()
    {
        Start();
        OpenWith(Target(0));
        var reward = Bar.cuAchieveMssion[0].resourcesData;

        Game.Click(Bar.doubleRewardBtn);
        // The plain claim has to fall between the click that starts the video and the video's end.
        // Were both paid, the holding would be three times the reward.
        Game.Click(Bar.getRewardBtn);
        SitThroughVideo();

        Assert.Equal((reward.value, 1), (Held(reward.eType), Bar.getRewardCount));
    }

    [Fact]
    public void A_claimed_milestone_is_dimmed_with_a_tick_a_ready_one_bright_with_its_mark_and_glow()
    {
        Start();
        // Reaching the second target and claiming once leaves one milestone in each state:
        // claimed, ready, locked.
        OpenWith(Target(1));
        Use(Bar.getRewardBtn);

        var (claimed, ready, locked) = (Look(Bar.rewardTipList[0]), Look(Bar.rewardTipList[1]), Look(Bar.rewardTipList[2]));
        Assert.Equal(new(Tick: true, Mark: false, Glow: false, Picture: 0.5f, Grey: true), claimed);
        Assert.Equal(new(Tick: false, Mark: true, Glow: true, Picture: 1, Grey: false), ready);
        Assert.Equal(new(Tick: false, Mark: false, Glow: false, Picture: 1, Grey: false), locked);
        Assert.True(Game.CanClick(Bar.getRewardBtn.Node));
    }

    private readonly record struct MilestoneLook(bool Tick, bool Mark, bool Glow, float Picture, bool Grey);

    /// <summary>What the screen shows of a milestone: its two marks, its glow, and how its reward's picture is drawn.</summary>
    private static MilestoneLook Look(MunicipalRewardTip tip)
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        // Both alphas multiply into what is seen; the 0.1 cut-off drops hidden graphics yet keeps
        // a claimed picture at 0.5.
        var drawn = graphics.Where(placed => placed.Alpha * placed.Graphic.Alpha > 0.1f).ToList();
        bool Shows(Node node) => drawn.Any(placed => placed.Graphic.Node.IsWithin(node));
        // Throws unless exactly one graphic is drawn under the icon's node.
        var picture = drawn.Single(placed => placed.Graphic.Node.IsWithin(tip.showIconTrans!));

        // The tick is the second child and the mark the first. Rounding lets the records be
        // compared for equality.
        return new(Shows(tip.completeStatus.Child(1)), Shows(tip.completeStatus.Child(0)), Shows(tip.uiFx),
            MathF.Round(picture.Alpha * picture.Graphic.Alpha, 2), picture.IsGrey);
    }
}
