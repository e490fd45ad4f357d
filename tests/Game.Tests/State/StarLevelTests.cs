using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class StarLevelTests
{
    /// <summary>A hand that taps on and on, twice a second.</summary>
    private const float TapRhythmSeconds = 0.5f;

    private static HeadlessGame TownWithThreeStepsToClimb()
    {
        var game = HeadlessGame.AfterGuide();
        G.dc.gsd.starLevels =
            [Level(1, cost: 100, coins: 1), Level(2, 80, 500), Level(3, 200, 700), Level(4, 1, 9), Level(5, 1, 1)];
        return game;

        static StarLevelData Level(int level, int cost, int coins) =>
            new() { Level = level, LvUpExp = cost, resDatas = [new(ResourcesType.Coin, coins, "1")] };
    }

    private static string CoinCounter() => Hub.mainUI.GetTag("CoinText")!.UIText!.Text;

    private static void CloseTheReward(HeadlessGame game)
    {
        var button = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn;
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane) && button.Node.LocalScale == Vector3.One);
        game.Click(button);
    }

    [Fact]
    public void Two_levels_at_once_share_a_pop_up_whose_rewards_are_owned_before_it_shows()
    {
        using var game = TownWithThreeStepsToClimb();

        Grant(ResourcesType.StarEXP, 230);
        Assert.Equal((3, 50, 1200), (Preferences.GetInt("Star1"), Held(ResourcesType.StarEXP), Held(ResourcesType.Coin)));
        game.Run(2);
        Assert.Equal(0.25f, StarLevelManager.Instance.GetSceneProgress());
        Assert.Contains("1200", game.VisibleTexts());
        Assert.Equal([1, 500, 700], G.dc.gsd.starLevels.Take(3).Select(row => row.resDatas[0].GetCurrency().GetValueInt()));

        CloseTheReward(game);
        game.Run(1);
        Assert.Equal(1200, Held(ResourcesType.Coin));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_power_cut_while_the_pop_up_is_open_keeps_the_level_and_its_rewards(float secondsOpen)
    {
        using var game = TownWithThreeStepsToClimb();
        Grant(ResourcesType.StarEXP, 100);
        Grant(ResourcesType.StarEXP, 80);
        game.Step();
        game.Run(secondsOpen);

        game.CrashAndRestart();

        Assert.Equal((3, 0, 1200), (Preferences.GetInt("Star1"), Held(ResourcesType.StarEXP), Held(ResourcesType.Coin)));
    }

    /// <summary>
    /// Levels that a player earns at a sheet while his hand is busy there, by one large gain or by many small ones, are
    /// met as one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 75 })]
    [InlineData(new[] { 30, 45 })]
    [InlineData(new[] { 20, 20, 20, 15 })]
    public void Levels_reached_under_a_sheet_come_as_one_pop_up_that_ends_where_the_top_bar_stands(int[] gains)
    {
        using var game = HeadlessGame.AfterGuide();
        var dialog = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane);
        var sheet = UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
        int coins = Held(ResourcesType.Coin);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesIncome);
        game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        game.RunFidgeting(0.2f);
        foreach (int gain in gains)
        {
            Grant(ResourcesType.StarEXP, gain);
            game.RunFidgeting(0.5f);
        }
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));

        game.Click(sheet.CloseMaskBtn);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 5);
        var topBar = HeadlessGame.Named("StarText").Single().Require<Label>();
        Assert.Equal(("3", "3"), (dialog.LevelText.Text, topBar.Text));
        Assert.Equal("From star level 1 to 3!", dialog.Caption.Text);
        CloseTheReward(game);
        game.Run(3);

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.Equal(coins + 15 + 15, Held(ResourcesType.Coin));
    }

    /// <summary>
    /// A level reached under the directors, while the hand taps on and on at them long past the longest that a gain
    /// waits for its counter, shows its rewards on the top bar only from its pop-up, which comes once the hand rests.
    /// </summary>
    [Fact]
    public void The_rewards_of_a_level_whose_pop_up_waits_long_reach_the_top_bar_only_from_it()
    {
        using var game = HeadlessGame.AfterGuide();
        var directors = UIManager.Instance.GetPanel<DirectorPanel>(UIName.DirectorPanel);
        var counters = ((string Coins, string Diamonds))(CounterText("CoinText"), CounterText("DiamondText"));
        UIManager.Instance.ShowUI(UIName.DirectorPanel);
        game.RunUntil(() => directors.CloseBtn.IsUsable);
        var bare = BareSpot();
        game.MovePointer(bare);

        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        for (float tapped = 0; tapped < CounterLag.LongestLagSeconds + 30; tapped += TapRhythmSeconds)
        {
            game.ClickAt(bare);
            game.Run(TapRhythmSeconds);
        }
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.Equal(counters, (CounterText("CoinText"), CounterText("DiamondText")));

        CloseTheReward(game);
        game.Run(2);
        Assert.Equal(($"{Held(ResourcesType.Coin)}", $"{Held(ResourcesType.Diamond)}"),
            (CounterText("CoinText"), CounterText("DiamondText")));

        static string CounterText(string counter) => Hub.mainUI.GetTag(counter)!.UIText!.Text;
    }

    /// <summary>A point of the screen where a tap meets nothing that answers it.</summary>
    private static Vector2 BareSpot()
    {
        for (float up = 0.9f; up > 0.1f; up -= 0.02f)
            for (float across = 0.1f; across < 0.9f; across += 0.05f)
            {
                var point = Screen.Bounds.PointAt(new(across, up));
                if (Pointer.TopHit(point) is not null && Pointer.ClickTarget(point) is null) return point;
            }
        throw new InvalidOperationException("Every spot of the screen answers a tap.");
    }

    /// <summary>
    /// A level reached while the pop-up of the one before is up joins it: the pop-up goes on to the level the top bar
    /// shows, and its one Collect brings the coins of both to the counter.
    /// </summary>
    [Fact]
    public void A_level_reached_under_the_open_pop_up_joins_it()
    {
        using var game = TownWithThreeStepsToClimb();
        var dialog = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane);
        Grant(ResourcesType.StarEXP, 100);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane));
        Grant(ResourcesType.StarEXP, 80);

        game.Run(2.5f);
        Assert.Equal(("3", "From star level 1 to 3!", "0"), (dialog.LevelText.Text, dialog.Caption.Text, CoinCounter()));
        CloseTheReward(game);
        game.Run(2);

        Assert.Equal((1200, "1200"), (Held(ResourcesType.Coin), CoinCounter()));
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Quitting_pays_each_reward_once_whether_it_is_shown_or_in_flight(int popUpsClosed)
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

    [Fact]
    public void A_level_waits_while_the_pointer_travels_towards_something_and_shows_once_it_stops()
    {
        using var game = TownWithThreeStepsToClimb();

        // The player is on the way from one task to the next, which takes longer than the rest a level waits for.
        var (from, to) = (new Vector2(120, 1150), new Vector2(620, 1150));
        for (int frame = 0; frame <= 90; frame++)
        {
            game.MovePointer(Vector2.Lerp(from, to, frame / 90f));
            if (frame == 10) Grant(ResourcesType.StarEXP, 100);
        }
        Assert.Equal(2, StarLevelManager.Instance.curStarLevel);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));

        game.Run(1);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane));
    }
}
