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
        Assert.Equal(MissionTipsPanel.Panel.downCd - 0.05, game.RunUntil(() => TipsIn.Count == 0), tolerance: 0.1);
    }

    [Fact]
    public void When_one_upgrade_advances_two_tasks_no_tip_is_left_behind()
    {
        using var game = WithMissions([Task(1, "5"), Task(2, "50", "UpgradeBuildingTotal", BuildUnitId.Churches)]);

        UpgradeManager.instance.UpgradeUnit(Offerings);
        Assert.NotEmpty(TipsIn);
        game.Run(MissionTipsPanel.Panel.downCd + 0.7f);

        Assert.Empty(TipsIn);
    }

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
