using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class RewardBarTests : ScreenTest
{
    private static RewardProgress Bar => Panel<MunicipalPanel>().rewardProgress;

    private static int Target(int milestone) => Bar.cuAchieveMssion[milestone].conditionValue1.GetValueInt();

    private void OpenWith(int candles)
    {
        MunicipalManager.Instance.AddWeight(candles, Vector3.Zero);
        Use("MunicipalBtn");
    }

    [Fact]
    public void Each_milestone_owns_an_equal_share_of_the_bar()
    {
        Start();
        int halfway = (Target(1) + Target(2)) / 2;
        OpenWith(halfway);

        Assert.Equal(2.5f / Bar.maxRewardCount, Bar.progress.FillAmount, 0.1f / Bar.maxRewardCount);
        Assert.Equal(Bar.progressBg.Rect.WorldBounds.Max.X, Bar.rewardTipList[^1].Node.Position.X, 0.5f);
        Assert.Equal(2, Bar.rewardTipList.Count(icon => icon.isCanGetReward));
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

        Assert.Equal((2 * reward.value, $"1/{Bar.maxRewardCount}"), (Held(reward.eType), Bar.tipText.Text));
    }

    [Fact]
    public void A_milestone_claimed_while_its_video_is_pending_is_not_paid_again()
    {
        Start();
        OpenWith(Target(0));
        var reward = Bar.cuAchieveMssion[0].resourcesData;

        Game.Click(Bar.doubleRewardBtn);
        Game.Click(Bar.getRewardBtn);
        SitThroughVideo();

        Assert.Equal((reward.value, 1), (Held(reward.eType), Bar.getRewardCount));
    }
}
