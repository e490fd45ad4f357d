using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>Each milestone reached on the shipped tasks, watched frame by frame from the gift to its box.</summary>
public sealed class MilestoneScreenTests
{
    /// <summary>
    /// Every milestone gets its own box, and nothing on the milestones moves on to the next gift, nor does the gift's red
    /// dot stay lit, while the box that pays the reached one has not come.
    /// </summary>
    [Fact]
    public void Each_milestone_reached_gets_its_box_and_the_next_gift_and_the_red_dot_move_on_with_it()
    {
        using var game = HeadlessGame.AfterGuide();
        var milestones = Missions.m_missionData.curAchieveList;
        var (panel, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        List<string> faults = [];
        int counted = 0;
        for (int reached = 0; reached < 3; reached++)
        {
            for (; counted < milestones[reached].conditionValue1.GetValueInt(); counted++)
                Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
            Tasks.RereshProgress();
            Assert.True(Tasks.redot.Active);

            game.Click(Tasks.gift);
            float waited = 0;
            int before = faults.Count;
            while (!box.taskRewardShowPanelObj.ActiveInScene && waited < 6)
            {
                if (ShownKind(panel.iconSpritesProgress) != milestones[reached].resourcesData.eType && faults.Count == before)
                    faults.Add($"milestone {reached + 1}: the next gift moved on {waited:0.00} s after the gift was opened, before its box");
                game.Step();
                waited += 1f / Clock.FramesPerSecond;
            }
            Assert.True(box.taskRewardShowPanelObj.ActiveInScene, $"Milestone {reached + 1} got no box.");
            Assert.Equal($"Milestone {reached + 1} reached!", box.taskRewardProgressTitle.Text);
            game.Step();
            if (Tasks.redot.Active) faults.Add($"milestone {reached + 1}: the red dot stayed lit over its paid box");

            game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
            game.Click(box.cotinueHideBtn);
            if (milestones[reached].resourcesData.eType is ResourcesType.FreeChest or ResourcesType.RareChest) game.SkipThroughChest();
            game.Run(1);
            Assert.False(Tasks.redot.Active, $"The red dot is lit after milestone {reached + 1} was paid.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(6)));
    }

    /// <summary>
    /// Seven tasks reach the first two milestones. From the click on the gift until each box can be tapped, a milestone
    /// wears its tick only once it is paid, and only the milestone that the box is about to bring says it is ready: a
    /// second one marked ready drew the click that its neighbour's box then took.
    /// </summary>
    [Fact]
    public void Only_the_gift_being_handed_over_says_ready_and_a_tick_comes_down_on_a_paid_gift_only()
    {
        using var game = HeadlessGame.AfterGuide();
        var milestones = Missions.m_missionData.curAchieveList;
        for (int task = 0; task < milestones[1].conditionValue1.GetValueInt(); task++)
            Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        Tasks.RereshProgress();
        var (tips, box) = (TaskProgress.Popup.achievelMission.rewardTipList, MilstoneRewardPanel.Popup);
        List<string> faults = [];

        foreach (int handed in new[] { 0, 1 })
        {
            game.Click(Tasks.gift);
            for (float waited = 0; !box.cotinueHideBtn.IsUsable && waited < 6; waited += 1f / Clock.FramesPerSecond)
            {
                foreach (var (index, tip) in tips.Take(3).Index())
                {
                    if (tip.completeStatus.Child(2).ActiveInScene && !milestones[index].IsRewarded)
                        faults.Add($"milestone {index + 1} ticked unpaid while milestone {handed + 1} was handed over");
                    if (tip.completeStatus.Child(0).Child(1).ActiveInScene && index != handed)
                        faults.Add($"milestone {index + 1} said ready while milestone {handed + 1} was handed over");
                }
                game.Step();
            }
            Assert.True(box.cotinueHideBtn.IsUsable, $"Milestone {handed + 1} got no box.");
            Assert.Equal(milestones[handed].resourcesData.eType, ShownKind(box.iconSprites));
            game.Click(box.cotinueHideBtn);
            if (milestones[handed].resourcesData.eType is ResourcesType.FreeChest) game.SkipThroughChest();
            game.Run(1);
        }
        Assert.True(milestones[0].IsRewarded && milestones[1].IsRewarded);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static ResourcesType? ShownKind(RewardIcon[] icons) => icons.FirstOrDefault(icon => icon.iconObj.Active)?.rewardType;
}
