using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>Each milestone reached on the shipped tasks, watched frame by frame from the gift to its box.</summary>
public sealed class MilestoneScreenTests
{
    /// <summary>
    /// The box of a chest takes the place of the milestones that the player opened, and the chest opens over the town;
    /// once the chest is put away the player is back at his milestones, where the next gift and the tick stand.
    /// </summary>
    [Theory]
    [InlineData("RareChest", true)]
    [InlineData("Diamond", false)]
    public void After_the_chest_that_a_milestone_paid_the_milestones_come_back(string reward, bool comesBack)
    {
        using var game = WithMissions([Task(1)], Milestone(101, 1, reward), Milestone(102, 5));
        Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        Tasks.RereshProgress();
        var (strip, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);

        game.Click(Tasks.gift);
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
        Assert.False(strip.taskProgressObj.ActiveInScene);
        game.Click(box.cotinueHideBtn);
        if (comesBack)
        {
            game.Run(1);
            Assert.False(strip.taskProgressObj.ActiveInScene, "the milestones came back over the chest");
            game.SkipThroughChest(leaveMilestonesOpen: true);
        }
        game.Run(1);

        Assert.Equal(comesBack, strip.taskProgressObj.ActiveInScene && strip.taskProgressbg.ActiveInScene);
        Assert.True(Missions.m_missionData.curAchieveList[0].IsRewarded);
        if (comesBack) game.Click(strip.taskProgressHideBtn);
        game.Run(1);
        Assert.False(strip.taskProgressObj.ActiveInScene);
    }

    /// <summary>
    /// A player who taps the arrow to read along the milestones while the reached one is stamped is not met by its box a
    /// moment later: the box waits for the hand to rest, comes over the milestones, and leaves them there beneath it.
    /// </summary>
    [Fact]
    public void A_tap_on_the_arrow_as_the_gift_is_stamped_keeps_the_box_off_until_the_hand_rests()
    {
        using var game = HeadlessGame.AfterGuide();
        var milestones = Missions.m_missionData.curAchieveList;
        for (int task = 0; task < milestones[0].conditionValue1.GetValueInt(); task++)
            Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        Tasks.RereshProgress();
        var (strip, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        var arrow = strip.achievelMission.Node.GetInChildren<ScrollViewLimit>()!.rightTip;

        game.Click(Tasks.gift);
        game.Run(1.5f);
        Assert.False(box.taskRewardShowPanelObj.ActiveInScene);
        game.Click(arrow);
        float cameAfter = game.RunUntil(() => box.taskRewardShowPanelObj.ActiveInScene, withinSeconds: 5);

        Assert.True(cameAfter > 0.8f, $"the box met the tap {cameAfter:0.00} s after it");
        Assert.True(strip.taskProgressObj.ActiveInScene, "the milestones went from under the box");
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
        game.Click(box.cotinueHideBtn);
        if (milestones[0].resourcesData.eType is ResourcesType.FreeChest or ResourcesType.RareChest)
            game.SkipThroughChest(leaveMilestonesOpen: true);
        game.Run(1);
        Assert.True(milestones[0].IsRewarded);
        Assert.True(strip.taskProgressObj.ActiveInScene && strip.taskProgressbg.ActiveInScene);
    }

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
            // The milestones come back after the first one's chest, and hand over the second at once.
            if (!TaskProgress.Popup.taskProgressObj.ActiveInScene) game.Click(Tasks.gift);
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
            if (milestones[handed].resourcesData.eType is ResourcesType.FreeChest) game.SkipThroughChest(leaveMilestonesOpen: true);
            game.Step();
        }
        Assert.True(milestones[0].IsRewarded && milestones[1].IsRewarded);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// From the click on the gift until the box of the reached milestone can be tapped, the box's ribbon never lies over
    /// the ribbon of the milestones that it takes the place of, not even for a frame.
    /// </summary>
    [Fact]
    public void The_box_of_a_milestone_never_lays_its_ribbon_over_the_milestones()
    {
        using var game = HeadlessGame.AfterGuide();
        var milestones = Missions.m_missionData.curAchieveList;
        var (panel, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        List<string> faults = [];
        int counted = 0;
        for (int reached = 0; reached < 2; reached++)
        {
            for (; counted < milestones[reached].conditionValue1.GetValueInt(); counted++)
                Missions.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
            Tasks.RereshProgress();

            game.Click(Tasks.gift);
            for (float waited = 0; !box.cotinueHideBtn.IsUsable && waited < 6; waited += HeadlessGame.FrameSeconds)
            {
                if (RibbonShown(panel.ProgressTitle) is { } under && RibbonShown(box.taskRewardProgressTitle) is { } over
                    && under.Overlaps(over))
                    faults.Add($"milestone {reached + 1}: both ribbons drawn {waited:0.00} s after the gift was opened");
                game.Step();
            }
            Assert.True(box.cotinueHideBtn.IsUsable, $"Milestone {reached + 1} got no box.");
            game.Click(box.cotinueHideBtn);
            if (milestones[reached].resourcesData.eType is ResourcesType.FreeChest or ResourcesType.RareChest) game.SkipThroughChest();
            game.Run(1);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where the ribbon round a title is seen on the screen, if it is.</summary>
    private static Box2? RibbonShown(Label title)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var seen = graphics.Where(placed => placed.Graphic.Node.IsWithin(title.Node.Parent!) && placed.Graphic.Node.ActiveInScene)
            .Where(placed => placed.Alpha * placed.Graphic.Alpha > 0.05f && placed.ScreenBounds.Width > 0).ToList();
        return seen.Count == 0 ? null : seen.Select(placed => placed.ScreenBounds).Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    private static ResourcesType? ShownKind(RewardIcon[] icons) => icons.FirstOrDefault(icon => icon.iconObj.Active)?.rewardType;
}
