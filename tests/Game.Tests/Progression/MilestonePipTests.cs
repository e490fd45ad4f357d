using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>The pips under the task cards: a tick on each step done, a breathing ring where a waiting claim would land.</summary>
public sealed class MilestonePipTests
{
    private const string Done = "✓", Waiting = "◌", ToCome = "○";

    /// <summary>Over a whole rise and fall of the glow, so that a breathing pip is seen lit.</summary>
    private const float GlowCycleSeconds = 3.1f;

    [Fact]
    public void Claimed_one_by_one_with_the_shipped_tasks_each_pip_shows_only_its_step_also_after_a_restart()
    {
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(30));
        List<string> wrong = [];
        int claims = 0;
        while (RowsOnScreen.Find(row => row.getRewardsBtn.Node.ActiveInScene) is { } row)
        {
            game.Click(row.getRewardsBtn);
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
            Compare($"claim {++claims}");
            if (!Tasks.redot.Active) continue;

            game.Click(Tasks.gift);
            var box = MilstoneRewardPanel.Popup;
            game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 5);
            game.Click(box.cotinueHideBtn);
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
            Compare($"gift after claim {claims}");
        }
        game.Restart();
        Compare("restart");

        Assert.True(claims >= 20, $"only {claims} claims");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        void Compare(string when)
        {
            string seen = Seen(game), meant = Meant();
            if (seen != meant) wrong.Add($"{when}: {seen}, meant {meant}");
        }
    }

    [Fact]
    public void A_narrower_milestone_after_a_wider_one_shows_only_its_own_pips_empty()
    {
        using var game = WithMissions([.. Enumerable.Range(1, 6).Select(id => Task(id))], Milestone(91, 4), Milestone(92, 6));
        for (int i = 0; i < 4; i++) game.Claim(place: RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        Assert.Equal(Done + Done + Done + Done, Seen(game));

        game.Click(Tasks.gift);
        game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
        game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);

        Assert.Equal(Meant(), Seen(game));
        Assert.Equal(2, Seen(game).Length);
    }

    /// <summary>
    /// While the milestones say "Gift reached!", before its box has come, the pips are those of the reached milestone, all
    /// filled: they showed the next, wider milestone with one step empty, as if the gift were still a task away.
    /// </summary>
    [Fact]
    public void The_pips_stay_full_for_a_reached_gift_until_its_box_comes()
    {
        using var game = WithMissions([.. Enumerable.Range(1, 6).Select(id => Task(id))], Milestone(91, 4), Milestone(92, 9));
        for (int i = 0; i < 4; i++) game.Claim(place: RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));

        var box = MilstoneRewardPanel.Popup;
        game.Click(Tasks.gift);
        float start = Clock.Time;
        List<string> wrong = [];
        while (!box.taskRewardShowPanelObj.ActiveInScene)
        {
            game.Step();
            Assert.True(Clock.Time - start < 10, "the box never came");
            if (!TaskProgress.Popup.isActive) continue;
            var shown = Tasks.progressParent.Where(pip => pip.ActiveInScene).ToList();
            if (shown.Count != 4 || shown.Any(pip => pip.Require<Image>().Alpha < 1))
                wrong.Add($"{Clock.Time - start:0.00}s: {shown.Count(pip => pip.Require<Image>().Alpha >= 1)} of {shown.Count}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct()));
    }

    /// <summary>Pips kept from a wider milestone are out of sight while a narrower one waits for its gift, and stay empty
    /// when the next, wider one brings them back.</summary>
    [Fact]
    public void A_milestone_reached_on_a_strip_narrower_than_the_last_fills_its_own_pips_and_leaves_the_next_empty()
    {
        using var game = WithMissions([.. Enumerable.Range(1, 10).Select(id => Task(id))],
            Milestone(91, 6), Milestone(92, 8), Milestone(93, 14));
        for (int i = 0; i < 6; i++) game.Claim(place: RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        TakeGift();
        for (int i = 0; i < 2; i++) game.Claim(place: RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));

        Assert.Equal(Done + Done, Seen(game));
        Assert.Equal(6, Tasks.progressParent.Count);
        TakeGift();
        Assert.Equal(Meant(), Seen(game));
        Assert.Equal(6, Seen(game).Length);

        void TakeGift()
        {
            game.Click(Tasks.gift);
            game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
            game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);
        }
    }

    /// <summary>The look of each shown pip once the fades are over, watched through a whole breath of the glow.</summary>
    private static string Seen(HeadlessGame game)
    {
        game.Run(1);
        var shown = Tasks.progressParent.Where(pip => pip.ActiveInScene).ToList();
        var brightest = new float[shown.Count];
        for (float t = 0; t < GlowCycleSeconds; t += HeadlessGame.FrameSeconds)
        {
            game.Step();
            for (int i = 0; i < shown.Count; i++) brightest[i] = Math.Max(brightest[i], shown[i].Child(1).Require<Image>().Alpha);
        }
        return string.Concat(shown.Select((pip, i) => (pip.Require<Image>().Alpha, brightest[i] > 0) switch
        {
            (1, false) => Done,
            (0, true) => Waiting,
            (0, false) => ToCome,
            var (tick, glow) => $"[tick {tick:0.##}{(glow ? $", glow {brightest[i]:0.##}" : "")}]",
        }));
    }

    /// <summary>What the pips mean: the tasks counted towards the next milestone, then those waiting to be claimed.</summary>
    private static string Meant()
    {
        var milestones = Missions.m_missionData.curAchieveList;
        int next = milestones.FindIndex(milestone => milestone.IsOpen);
        if (next < 0) return "";

        int target = milestones[next].conditionValue1.GetValueInt();
        int previous = next == 0 ? 0 : milestones[next - 1].conditionValue1.GetValueInt();
        int width = target - previous;
        bool reached = milestones[next].IsClaimable;
        int done = reached ? width : milestones[next].progressValue.GetValueInt() - previous;
        int claimable = Missions.curMissionList.Count(task => task.IsClaimable);
        int waiting = reached || IsPopUpOpen(UIName.TaskProgress) ? 0 : Math.Min(claimable, width - done);
        return string.Concat(Enumerable.Repeat(Done, done).Concat(Enumerable.Repeat(Waiting, waiting))
            .Concat(Enumerable.Repeat(ToCome, width - done - waiting)));
    }
}
