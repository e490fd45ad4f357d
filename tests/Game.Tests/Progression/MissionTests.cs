/*
 * Checks how tasks gather progress, take their slots, pay out and cope with damaged or missing
 * data. Each test starts a headless game, on a small table from WithMissions or on its own setup,
 * and drives it by progress reports or claims. It then reads the mission, the cards on screen or
 * the stored save. Tables and saves are put in place before the start.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class MissionTests
{
    [Theory]
    [InlineData("UpgradeUnit", true, 4)]
    [InlineData("UpgradeUnit", false, 4)]
    [InlineData("UnlockManager", false, 7)]
    [InlineData("EarnMoney", true, 7)]
    [InlineData("EarnMoney", false, 0)]
    public void Reports_add_up_or_keep_the_highest_and_some_count_only_in_a_slot(string condition, bool isInSlot, int progress)
    {
        // Tasks 2, 3 and 4 compete for the three slots, so id 1 gets in ahead of them and id 9 has
        // to wait outside.
        int id = isInSlot ? 1 : 9;
        using var game = WithMissions([Task(2), Task(3), Task(4), Task(id, "3,K", condition, subject: 0)]);

        // The larger value goes first to tell the rules apart: adding gives 7, keeping the highest
        // gives 4, and keeping the last would give 3.
        foreach (int value in (int[])[4, 3])
            Missions.UpdateMissionProgress(Enum.Parse<MissionConditionType>(condition), new(value), MissionManager.NoTarget);
        game.Restart();

        Assert.Equal(progress, Missions.GetMission(id).progressValue.GetValueInt());
        Assert.Equal(3000, Missions.GetMission(id).conditionValue1.GetValueInt());
    }

    [Fact]
    public void A_precondition_keeps_a_task_out_of_the_slots_and_one_that_names_nothing_is_reported_once()
    {
        // Task 2 waits for task 1, while 77 is no task in the table, so task 3 is shown in spite
        // of it. Claiming task 1 lets in task 2, ahead of task 5.
        using var game = WithMissions([Task(1), Task(2, after: 1), Task(3, after: 77), Task(4), Task(5)]);
        Assert.Contains("77", Assert.Single(game.TakeErrors()));
        Assert.Equal([1, 3, 4], TasksOnScreen);

        game.Claim(place: 0);

        Assert.Equal([2, 3, 4], TasksOnScreen);
    }

    [Fact]
    public void An_income_reward_arrives_as_money_and_only_once()
    {
        using var game = WithMissions([Task(1, reward: "Income")]);
        var expected = G.dc.GetItems("Money") + Hub.GetIncome() * 7;
        Assert.False(Hub.GetIncome().IsZero);
        Assert.Equal((Hub.GetIncome() * 7).GetValueText(), RowsOnScreen[0].rewardDesc.Text);

        game.Claim(place: 0);
        // Asks for the same reward again without the button, which must add nothing to the money
        // worked out before the claim.
        Missions.GetNormalMissionReward(1, 1);

        Assert.Equal(expected, G.dc.GetItems("Money"));
    }

    [Theory]
    [InlineData("{\"missionSaves\":[{\"missionID\":1,")]
    [InlineData("{\"missionSaves\":[null]}")]
    public void A_damaged_save_is_set_aside_and_the_missions_begin_anew(string damaged)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("1Missions_Save", damaged));

        Assert.Single(game.TakeErrors());
        Assert.Equal(damaged, Preferences.GetString("1Missions_Save_damaged"));
        Assert.Equal(NoviceGuidance.FirstTask, TasksOnScreen[0]);
        Assert.StartsWith(
            """{"missionSaves":[{"missionID":11020101,"progressValue":{"value":[0,1,0,0,0,0,0,0,0,0]},"missionState":2}""",
            Preferences.GetString("1Missions_Save"));
    }

    [Fact]
    public void A_world_without_an_entry_has_no_tasks_and_still_runs()
    {
        using var game =
            HeadlessGame.AfterGuide(new() { BeforeStart = () => Resources.Register("GameData/mission_data", () => "{}") });

        Assert.Equal(2, game.TakeErrors().Length);
        Assert.Equal(84, Tasks.Node.Rect.Height);
    }
}
