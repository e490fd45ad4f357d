using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What the milestones panel says a reached milestone brings, against what its box then pays, on the shipped tasks.</summary>
public sealed class MilestonePromiseTests
{
    private const int IncomeMilestone = 5;

    [Fact]
    public void The_panel_names_the_gift_after_the_one_it_stamps_and_the_box_pays_exactly_what_it_shows()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 5)
            .WithLevel(BuildUnitId.ChurchesIncome, 25).WithLevel(120301, 12));
        ReachMilestone(IncomeMilestone);
        var (panel, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        var next = Missions.m_missionData.curAchieveList[IncomeMilestone];
        var before = Money.Clone();

        game.Click(Tasks.gift);
        game.Run(0.25f);
        Assert.Equal(next.resourcesData.eType, ShownKind(panel.iconSpritesProgress));
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);

        var paid = Money.Clone();
        Assert.True(paid.Use(before));
        Assert.Equal((ResourcesType.Income, "+" + paid.GetValueText()), (ShownKind(box.iconSprites), box.taskRewardcount.Text));
    }

    private static void ReachMilestone(int milestone)
    {
        var milestones = Missions.m_missionData.curAchieveList;
        int claimedTasks = milestones[milestone - 1].conditionValue1.GetValueInt();
        for (int task = 0; task < claimedTasks; task++)
            Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        foreach (var earlier in milestones.Take(milestone - 1))
            Missions.m_missionData.ModifyMissionState(earlier.id, MissionState.HasGotRewards);
        TaskProgress.Popup.achievelMission.UpdateProgress();
    }

    private static Currency Money => G.dc.GetItems(nameof(ResourcesType.Money));

    private static ResourcesType ShownKind(RewardIcon[] icons) => icons.First(icon => icon.iconObj.Active).rewardType;
}
