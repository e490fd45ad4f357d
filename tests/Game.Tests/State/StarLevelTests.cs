using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class StarLevelTests
{
    private static HeadlessGame TownWithThreeStepsToClimb()
    {
        var game = HeadlessGame.AfterGuide();
        G.dc.gsd.starLevels =
            [Level(1, cost: 100, coins: 1), Level(2, 80, 500), Level(3, 200, 700), Level(4, 1, 9), Level(5, 1, 1)];
        return game;

        static StarLevelData Level(int level, int cost, int coins) =>
            new() { Level = level, LvUpExp = cost, resDatas = [new(ResourcesType.Coin, coins, "1")] };
    }

    private static void CloseTheReward(HeadlessGame game)
    {
        var button = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn;
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane) && button.Node.LocalScale == Vector3.One);
        game.Click(button);
    }

    [Fact]
    public void Two_levels_at_once_share_a_pop_up_which_pays_half_a_second_after_it_is_closed()
    {
        using var game = TownWithThreeStepsToClimb();

        Grant(ResourcesType.StarEXP, 230);
        game.Run(2);
        Assert.Equal((3, 50), (Preferences.GetInt("Star1"), Held(ResourcesType.StarEXP)));
        Assert.Equal(0.25f, StarLevelManager.Instance.GetSceneProgress());
        Assert.Contains("1200", game.VisibleTexts());

        CloseTheReward(game);
        Assert.Equal(0.5, game.RunUntil(() => Held(ResourcesType.Coin) == 1200), tolerance: 0.05);
    }

    [Fact]
    public void A_level_reached_under_the_open_pop_up_gets_its_own_afterwards()
    {
        using var game = TownWithThreeStepsToClimb();
        Grant(ResourcesType.StarEXP, 100);
        Grant(ResourcesType.StarEXP, 80);

        CloseTheReward(game);
        CloseTheReward(game);
        game.Run(1);

        Assert.Equal(1200, Held(ResourcesType.Coin));
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_pays_each_reward_once_whether_it_is_shown_waiting_or_in_flight(int popUpsClosed)
    {
        using var game = TownWithThreeStepsToClimb();
        Grant(ResourcesType.StarEXP, 100);
        Grant(ResourcesType.StarEXP, 80);
        for (int i = 0; i < popUpsClosed; i++) CloseTheReward(game);

        game.Restart();

        Assert.Equal(1200, Held(ResourcesType.Coin));
    }

    [Fact]
    public void The_climb_ends_one_row_short_of_the_table()
    {
        using var game = TownWithThreeStepsToClimb();

        Grant(ResourcesType.StarEXP, 1000);

        Assert.Equal((4, 620), (Hub.GetSceneLevel(), Held(ResourcesType.StarEXP)));
        Assert.Equal(1, StarLevelManager.Instance.GetSceneProgress());
    }
}
