using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What the milestones panel says a reached milestone brings, against what its box then pays, on the shipped tasks.</summary>
public sealed class MilestonePromiseTests
{
    private const int IncomeMilestone = 5;

    /// <summary>
    /// Until its box comes, a reached milestone is the next gift on the strip: the panel names it, not the one after,
    /// then the one after once the box has it, and the box pays exactly what the panel named.
    /// </summary>
    [Fact]
    public void The_panel_names_the_gift_it_is_about_to_stamp_and_the_box_pays_exactly_what_it_shows()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 5)
            .WithLevel(BuildUnitId.ChurchesIncome, 25).WithLevel(120301, 12));
        ReachMilestone(IncomeMilestone);
        var (panel, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        var reached = Missions.m_missionData.curAchieveList[IncomeMilestone - 1];
        var before = Money.Clone();

        game.Click(Tasks.gift);
        game.Run(0.25f);
        Assert.False(panel.achievelMission.rewardTipList[IncomeMilestone - 1].isHasGotReward);
        var named = (ShownKind(panel.iconSpritesProgress), panel.rewardValueProgress.Text);
        Assert.Equal(reached.resourcesData.eType, named.Item1);
        game.RunUntil(() => box.taskRewardShowPanelObj.ActiveInScene, withinSeconds: 4);
        Assert.Equal(Missions.m_missionData.curAchieveList[IncomeMilestone].resourcesData.eType, ShownKind(panel.iconSpritesProgress));
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);

        var paid = Money.Clone();
        Assert.True(paid.Use(before));
        Assert.Equal((ResourcesType.Income, "+" + paid.GetValueText()), (ShownKind(box.iconSprites), box.taskRewardcount.Text));
        Assert.Equal((ResourcesType.Income, paid.GetValueText()), named);
    }

    /// <summary>
    /// Tasks claimed while a milestone waits can reach the one after it too. The box of the first then leaves the second
    /// as the next stop on the track, and the panel names it, not the first one still ahead, while the box pays the first.
    /// </summary>
    [Fact]
    public void With_two_milestones_reached_the_box_of_the_first_names_the_second()
    {
        using var game = HeadlessGame.AfterGuide();
        var milestones = Missions.m_missionData.curAchieveList;
        for (int task = 0; task < milestones[1].conditionValue1.GetValueInt(); task++)
            Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        var panel = TaskProgress.Popup;
        panel.achievelMission.UpdateProgress();
        Assert.True(milestones[0].IsClaimable && milestones[1].IsClaimable);
        var (first, second) = (milestones[0].resourcesData.eType, milestones[1].resourcesData.eType);

        game.Click(Tasks.gift);
        game.Run(0.25f);
        Assert.Equal(first, ShownKind(panel.iconSpritesProgress));
        game.RunUntil(() => MilstoneRewardPanel.Popup.taskRewardShowPanelObj.ActiveInScene, withinSeconds: 4);
        Assert.Equal(second, ShownKind(panel.iconSpritesProgress));
        game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 4);
        Assert.Equal(first, ShownKind(MilstoneRewardPanel.Popup.iconSprites));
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
