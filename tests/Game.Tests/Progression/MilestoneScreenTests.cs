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

    private static ResourcesType? ShownKind(RewardIcon[] icons) => icons.FirstOrDefault(icon => icon.iconObj.Active)?.rewardType;
}
