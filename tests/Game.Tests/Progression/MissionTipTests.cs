/*
 * Follows the tips that slide in when an upgrade advances a task, from their arrival until no row
 * is active. Tests upgrade the offerings directly or hold down the upgrade button, then run the
 * game by time or frame by frame. TipsIn searches the panel's list anew at each reading, so loops
 * and waits see the current rows.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class MissionTipTests
{
    private static List<TaskItemBase> TipsIn => MissionTipsPanel.Panel.missionTipsList.FindAll(row => row.Node.ActiveInScene);

    [Fact]
    public void A_tip_slides_in_with_its_target_in_green_and_leaves_again()
    {
        using var game = WithMissions([Task(1, "5")]);

        UpgradeManager.instance.UpgradeUnit(Offerings);
        game.Run(0.55f);

        var tip = (MissonItem)Assert.Single(TipsIn);
        Assert.Equal((0, "2 / 5"), (tip.Node.Child(0).LocalPosition.X, tip.progressStr.Text));
        Assert.Contains("<color=#6BD739>5</color>", tip.taskDesc.Text);
        // Upgrade to disappearance should take downCd plus the half second of sliding out: 0.55 s
        // have already run, which leaves downCd - 0.05.
        Assert.Equal(MissionTipsPanel.Panel.downCd - 0.05, game.RunUntil(() => TipsIn.Count == 0), tolerance: 0.1);
    }

    /// <summary>
    /// A finished task's "Done!" tip slides in from the right edge of the screen and out again; whenever the edge would
    /// cut it off, it is not to be seen, and in between it stands whole.
    /// </summary>
    [Fact]
    public void A_done_tip_is_never_seen_cut_off_by_the_edge_of_the_screen()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Offerings, 4));
        UpgradeManager.instance.UpgradeUnit(Offerings);
        var tip = (MissonItem)Assert.Single(TipsIn);
        Assert.True(tip.completeText.Node.ActiveInScene);
        var body = tip.Node.Child(0);
        float screenRight = tip.Node.GetInParents<Canvas>()!.Node.Rect.WorldBounds.Max.X;

        List<string> cut = [];
        float seenWhole = 0;
        while (TipsIn.Count > 0)
        {
            game.Step();
            float alpha = body.Get<CanvasGroup>()?.Alpha ?? 1;
            // A body without a CanvasGroup counts as fully opaque. Past the right edge it may
            // exist only at alpha 0, so one visible frame there is a fault.
            if (body.Rect.WorldBounds.Max.X > screenRight && alpha > 0) cut.Add($"x {body.LocalPosition.X:0} at alpha {alpha:0.00}");
            if (alpha == 1) seenWhole += HeadlessGame.FrameSeconds;
        }
        Assert.True(cut.Count == 0, string.Join(", ", cut));
        // Its time in is counted from the start of the half-second slide that brings it.
        Assert.InRange(seenWhole, MissionTipsPanel.Panel.downCd - 0.6, MissionTipsPanel.Panel.downCd);
    }

    [Fact]
    public void When_one_upgrade_advances_two_tasks_no_tip_is_left_behind()
    {
        // Neither target is reached by one upgrade, so both tasks stay unfinished and their tips
        // have to leave by time alone.
        using var game = WithMissions([Task(1, "5"), Task(2, "50", "UpgradeBuildingTotal", BuildUnitId.Churches)]);

        UpgradeManager.instance.UpgradeUnit(Offerings);
        Assert.NotEmpty(TipsIn);
        game.Run(MissionTipsPanel.Panel.downCd + 0.7f);

        Assert.Empty(TipsIn);
    }

    /// <summary>
    /// With target 100 the held button goes on advancing an unfinished task and its tip stays. With
    /// target 2 the first upgrade, from level 1 to 2, finishes the task, and its tip must go though
    /// the button is still down.
    /// </summary>
    [Theory]
    [InlineData("100", 1)]
    [InlineData("2", 0)]
    public void Holding_the_upgrade_button_keeps_the_tip_of_an_unfinished_task_in(string target, int tipsLeft)
    {
        using var game = WithMissions([Task(1, target)]);
        Missions.MissionTipGuide(1);
        game.Run(1);

        game.Press(game.PointOn(HeadlessGame.Named("UpgradeButton").Single())!.Value);
        game.RunUntil(() => TipsIn.Count > 0);
        game.Run(8);

        Assert.Equal(tipsLeft, TipsIn.Count);
    }
}
