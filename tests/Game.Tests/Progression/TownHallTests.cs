/*
 * Tests the town hall: its candles, goals, rewards, toast and the mayor's lines. AddWeight adds
 * candles; once they reach a goal the dot on the button lights, and the opened panel offers a
 * plain and a doubled claim. Most tests start from the Famous setup, and WithTable replaces the
 * town hall's data where a test needs fewer lines and no goals. Restarts in between show whether
 * candles and claims are held in the save as well as in memory.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class TownHallTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the panel of the new run.
    /// </summary>
    private static MunicipalPanel TownHall => Panel<MunicipalPanel>(UIName.MunicipalPanel);

    /// <summary>
    /// The mission group has no missions, so the town hall runs without goals and with just the
    /// lines passed in.
    /// </summary>
    private static GameSetup WithTable(string lines) => Famous with
    {
        BeforeStart = () => Resources.Register("GameData/municipal_data", () => $$"""
            { "municipalConfig": [{ "id": 1, "nameid": "Mayor_Name", "talls": [{{lines}}] }],
              "municipalMissionGroup": [{ "id": 1 }] }
            """),
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(15)]
    public void The_strip_of_milestones_comes_to_rest_with_every_milestone_in_view_whole(int claimed)
    {
        using var game = HeadlessGame.AfterGuide(Famous);
        var goals = Missions.m_missionData.curMunicipalList;
        // Candles are a running total, so the amount of the last claimed goal covers those before
        // it. With 5 claimed, that is goals[4].
        if (claimed > 0) MunicipalManager.Instance.AddWeight(goals[claimed - 1].conditionValue1.GetValueInt(), Vector3.Zero);
        // The goals are marked as claimed directly, without clicks, so the strip has to be told
        // their number by hand below.
        foreach (var goal in goals.Take(claimed)) Missions.m_missionData.ModifyMissionState(goal.id, MissionState.HasGotRewards);
        TownHall.rewardProgress.getRewardCount = claimed;
        game.Click(TownHall.showBtn);
        game.Run(1);
        var strip = TownHall.rewardProgress;

        Assert.Empty(CutMilestones(strip.rewardTipList.Select(icon => icon.Node), strip.rewardTipList.Select(icon => icon.uiFx)));
    }

    [Fact]
    public void A_toast_over_the_town_hall_hides_none_of_its_strip_and_words()
    {
        using var game = HeadlessGame.AfterGuide(Famous);
        UIManager.Instance.ShowUI(UIName.MunicipalPanel);
        game.Run(1);
        var strip = TownHall.rewardProgress.rewardTip.Node.Parent!;

        ToastManager.Show(Words.Of(G.Ltext.ToastData.Toast_ADS_REWARD_SUCCESSCE));
        game.Run(0.3f);

        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Single makes sure that one toast is drawn, or there would be nothing to compare with.
        var toast = graphics.Where(placed => placed.Graphic.Node.Name == nameof(Toast)).Single().ScreenBounds;
        // Keeps what a player could see outside the toast: screen graphics with a combined alpha
        // above 0.1 that are either words or part of the strip. Only the part left after clipping
        // counts, so a milestone scrolled out of view is not reported.
        var hidden = graphics
            .Where(placed => !placed.IsInWorld && placed.Alpha * placed.Graphic.Alpha > 0.1f && !placed.Graphic.Node.IsWithin(Scene.Find(nameof(Toast))!))
            .Where(placed => placed.Graphic is Label { Text.Length: > 0 } || placed.Graphic.Node.IsWithin(strip))
            .Where(placed => placed.ScreenBounds.Intersect(placed.Clip) is { Width: > 0, Height: > 0 } seen && seen.Overlaps(toast))
            .Select(placed => (placed.Graphic as Label)?.Text ?? placed.Graphic.Node.Name);
        Assert.True(!hidden.Any(), $"The toast at {toast} hides {string.Join(", ", hidden)}");
    }

    private static List<string> ListenToTheMayor(HeadlessGame game, int lines)
    {
        UIManager.Instance.ShowUI(UIName.MunicipalPanel);
        game.Run(5);
        return [.. Enumerable.Range(0, lines).Select(_ => Listen())];

        // Reads the line on show, then waits as long as the first line lasts. The readings keep
        // step with the mayor only while the lines in the table last equally long.
        string Listen()
        {
            string line = TownHall.CurPlayerTallGuide!.Require<PlayerTallGuide>().TallText.m_Text;
            game.Run(MunicipalManager.Instance.Lines[0].duration);
            return line;
        }
    }

    /// <summary>
    /// Adds exactly the candles the first goal asks for and opens the panel, leaving the claim to
    /// the caller.
    /// </summary>
    private static Mission ReachTheFirstGoalAndOpen(HeadlessGame game)
    {
        var goal = Missions.m_missionData.curMunicipalList[0];
        MunicipalManager.Instance.AddWeight(goal.conditionValue1.GetValueInt(), Vector3.Zero);
        game.Click(TownHall.showBtn);
        game.Run(0.5f);
        return goal;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Candles_reach_a_goal_which_lights_the_dot_and_is_claimed_plain_or_doubled(bool doubled, int multiple)
    {
        // With this product owned, the doubled claim is paid without a video and the plain one
        // cannot be clicked.
        using var game = HeadlessGame.AfterGuide(Famous.With("product_no_ads", doubled ? 1 : 0));
        var goal = Missions.m_missionData.curMunicipalList[0];
        var dot = TownHall.showBtn.Node.GetInChildren<RedDot>()!.Node.Require<CanvasGroup>();
        // The dot must be dark before each candle, the last one included, and light only when the
        // goal is met.
        for (int lit = 0; lit < goal.conditionValue1.GetValueInt(); lit++)
        {
            Assert.Equal(0, dot.Alpha);
            MunicipalManager.Instance.AddWeight(1, Vector3.Zero);
        }
        Assert.Equal(1, dot.Alpha);

        game.Click(TownHall.showBtn);
        game.Run(0.5f);
        Assert.Equal(!doubled, game.CanClick("MunicipalPanel/ClaimBtn"));
        game.Click(doubled ? "MunicipalPanel/DoubleClaimBtn" : "MunicipalPanel/ClaimBtn");

        Assert.Equal((multiple * goal.resourcesData.value, 0), (Held(goal.resourcesData.eType), dot.Alpha));
        string paid = "+" + new Currency(multiple * goal.resourcesData.value).GetValueText();
        Assert.Equal(paid, FirstGoalsFigure());
        game.Restart();
        Assert.Equal(goal.conditionValue, TownHall.nowWeightText.Text);
        Assert.True(Missions.IsRewardMission(goal.id));
        game.Click(TownHall.showBtn);
        game.Run(0.5f);
        // The figure is still the amount paid, doubled or not, after the game has loaded it from
        // the save.
        Assert.Equal(paid, FirstGoalsFigure());

        static string FirstGoalsFigure() => TownHall.rewardProgress.rewardTipList[0].rewardValueText.Text;
    }

    [Fact]
    public void A_guide_that_starts_over_forgets_claimed_goals_and_their_candles_in_memory_and_in_the_save()
    {
        using var game = HeadlessGame.AfterGuide(Famous);
        var goal = ReachTheFirstGoalAndOpen(game);
        game.Click("MunicipalPanel/ClaimBtn");
        Assert.True(Missions.IsRewardMission(goal.id));

        // Clearing the completion mark makes the next start begin the guide again.
        Preferences.SetInt(NoviceGuidance.CompletionKey(HeadlessGame.WorldId), 0);
        game.Restart();
        var afterStartingOver = (Missions.GetMission(goal.id).m_missionState, Preferences.GetInt("MUNICIPAL_WEIGHT1"));
        // The second restart reads only what the first one saved, so equal values show that the
        // reset reached the save.
        game.Restart();

        Assert.Equal((MissionState.HasAccepedButNoFinish, 0), afterStartingOver);
        Assert.Equal(afterStartingOver, (Missions.GetMission(goal.id).m_missionState, Preferences.GetInt("MUNICIPAL_WEIGHT1")));
    }

    [Fact]
    public void A_video_doubles_the_reward_only_when_it_is_watched_to_its_end()
    {
        using var game = HeadlessGame.AfterGuide(Famous);
        var goal = ReachTheFirstGoalAndOpen(game);

        game.Click("MunicipalPanel/DoubleClaimBtn");
        game.CloseVideo();
        game.Run(5);
        // A video closed early pays nothing and leaves the goal open for another try.
        Assert.True(goal.IsClaimable);

        game.Click("MunicipalPanel/DoubleClaimBtn");
        game.WatchVideo();
        Assert.Equal(2 * goal.resourcesData.value, Held(goal.resourcesData.eType));
        Assert.False(game.CanClick("MunicipalPanel/ClaimBtn") || game.CanClick("MunicipalPanel/DoubleClaimBtn"));
    }

    [Fact]
    public void The_mayor_never_says_the_same_line_twice_running()
    {
        using var game = HeadlessGame.AfterGuide();

        var heard = ListenToTheMayor(game, lines: 20);

        // Each line is paired with the one after it, so 20 lines give 19 pairs to compare.
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>Words by which a line speaks of a building, or of what only goes on in it.</summary>
    private static readonly (BuildingType Building, string[] Words)[] Mentions =
    [
        (BuildingType.LiveHouse, ["music", "song", "concert", "stage"]),
        (BuildingType.Dormitory, ["bed", "sleep", "dormitor"]),
        (BuildingType.MedicalRoom, ["patient", "cured", "doctor", "infirmary", "sick"]),
        (BuildingType.VIPDormitory, ["noble", "lodge", "carriage", "suite"]),
        (BuildingType.Library, ["book", "librar"]),
    ];

    [Fact]
    public void When_the_town_hall_first_opens_the_mayor_speaks_of_no_building_the_town_lacks()
    {
        using var game = HeadlessGame.AfterGuide(Famous);
        // Gathers the words of the buildings still locked in this town. They are fragments, so
        // "librar" finds both library and libraries.
        string[] lacking = [.. Mentions.Where(mention => !UpgradeManager.instance.BuildingDic[(int)mention.Building].IsUnlock)
            .SelectMany(mention => mention.Words)];
        // Guards against an empty list, with which the search below would find nothing whatever
        // the mayor said.
        Assert.Contains("patient", lacking);

        var heard = ListenToTheMayor(game, lines: 40);

        // All the lines must have been heard within the 40, or one left unsaid would go unchecked.
        Assert.Equal(MunicipalManager.Instance.Lines.Length, heard.Distinct().Count());
        var astray = heard.Distinct().Append(TownHall.GoalsText.Text)
            .Where(line => lacking.Any(word => line.Contains(word, StringComparison.OrdinalIgnoreCase)));
        Assert.True(!astray.Any(), string.Join('\n', astray));
    }

    [Fact]
    public void Once_the_town_can_cure_the_goals_count_the_candles_of_the_cured_too()
    {
        // Level 1 unlocks the medical room, which the town of the test above lacks.
        using var game = HeadlessGame.AfterGuide(Famous.WithLevel((int)BuildingType.MedicalRoom, 1));
        Assert.True(UpgradeManager.instance.GetBuildUnlock((int)BuildingType.MedicalRoom));

        game.Click(TownHall.showBtn);

        Assert.Contains("cured", TownHall.GoalsText.Text);
    }

    [Fact]
    public void Without_goals_candles_are_still_counted_and_a_single_line_is_said_and_left()
    {
        using var game = HeadlessGame.AfterGuide(WithTable("""{ "id": 1, "value": "Mayor_Name", "duration": 1 }"""));

        MunicipalManager.Instance.AddWeight(3, Vector3.Zero);
        Assert.Equal(3, Preferences.GetInt("MUNICIPAL_WEIGHT1"));
        // Candles are counted, but with no goals there is nothing to open, so the button stays out
        // of reach.
        Assert.False(game.CanClick("MunicipalBtn"));

        // The one line lasts a second, so by 1.1 the routine must have ended by itself, without
        // waiting for a different line to follow.
        var talk = TownHall.StartRoutine(TownHall.ShowPlayerTalk(null));
        game.Run(1.1f);
        Assert.True(talk.IsDone);
    }

    [Fact]
    public void With_the_feature_off_nothing_is_counted_and_no_star_level_brings_the_button()
    {
        using var game = HeadlessGame.AfterGuide(new()
        {
            BeforeStart = () =>
                Resources.Register("ScriptableObject/SceneData_1", () => new SceneData { isMunicipalActive = false }),
        });

        MunicipalManager.Instance.AddWeight(3, Vector3.Zero);
        Hub.mainUI.UnlockMainUI("MunicipalBtn");

        // The key must be absent altogether; a stored 0 would already mean that something was
        // written.
        Assert.False(Preferences.HasKey("MUNICIPAL_WEIGHT1"));
        Assert.False(TownHall.showBtn.Node.ActiveInScene);
    }
}
