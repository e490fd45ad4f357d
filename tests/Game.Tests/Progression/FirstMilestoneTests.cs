using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>The first milestone of the shipped tasks, reached by a new player, as the gift shows it and pays it.</summary>
public sealed class FirstMilestoneTests
{
    [Fact]
    public void The_gift_hands_the_first_milestone_over_to_its_box_and_the_red_dot_goes_once_it_is_paid()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(110201, 5).WithLevel(100101, 2).WithLevel(120301, 2));
        for (int claimed = 0; claimed < 3; claimed++)
            game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        Assert.True(Tasks.redot.Active);
        var box = MilstoneRewardPanel.Popup;

        game.Click(Tasks.gift);
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
        Assert.Contains(box.taskRewardContinue.Text, game.VisibleTexts());
        game.Click(box.cotinueHideBtn);
        game.SkipThroughChest();
        game.Run(1);

        Assert.False(Tasks.redot.Active, "The gift still calls for a claim.");
        Assert.False(UIWindown.IsHasShowUI());
    }

    /// <summary>
    /// A reached gift is taken in one way only: the milestones stamp it and hand it to its box by themselves, and never
    /// offer a claim of their own beside it, which a player pressed once and saw come by itself the next time. The tick
    /// that the stamp brings down settles at the size of the ticks of the gifts taken before it, and keeps it when the
    /// milestones open again.
    /// </summary>
    [Fact]
    public void A_reached_gift_comes_to_its_box_by_itself_with_nothing_to_press_and_its_tick_settles_at_its_size()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(110201, 5).WithLevel(100101, 2).WithLevel(120301, 2));
        for (int claimed = 0; claimed < 3; claimed++)
            game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var milestones = Missions.m_missionData.curAchieveList;
        Assert.Equal(ResourcesType.FreeChest, milestones[0].resourcesData.eType);
        var popup = TaskProgress.Popup;
        var box = MilstoneRewardPanel.Popup;
        List<string> offered = [];
        var limit = popup.achievelMission.scrollRect.Node.Require<ScrollViewLimit>();

        game.Click(Tasks.gift);
        game.RunUntil(() =>
        {
            offered.AddRange(Scene.FindAll<Button>().Where(button => button.Node.IsWithin(popup.taskProgressObj)
                    && button != popup.taskProgressHideBtn && button.Node != limit.leftTip && button.Node != limit.rightTip
                    && game.CanClick(button.Node))
                .Select(button => button.Node.Path));
            return box.taskRewardShowPanelObj.ActiveInScene;
        }, withinSeconds: 4);

        Assert.True(offered.Count == 0, "The milestones offered a claim of their own: " + string.Join(", ", offered.Distinct()));
        Assert.True(milestones[0].IsRewarded);
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
        game.Click(box.cotinueHideBtn);
        game.Run(0.5f);
        Assert.True(game.CanClick("OpenChest"), "The gift's chest did not open from its box.");
        game.SkipThroughChest();
        game.Run(3);
        Assert.False(UIWindown.IsHasShowUI());

        game.Click(Tasks.gift);
        game.Run(3);
        var tick = popup.achievelMission.rewardTipList[0].completeStatus.Child(2);
        Assert.True(tick.ActiveInScene);
        Assert.Equal(Vector3.One, tick.LocalScale);
    }

    /// <summary>
    /// The player opens the gift and closes the milestones before the stamp has settled, and goes on to the shop: the box
    /// that the stamp brings by itself comes as the click for the shop is on its way. The click, aimed before the box could
    /// be seen, opens the shop, and the box stays over it to be seen.
    /// </summary>
    [Fact]
    public void A_box_that_comes_after_its_milestones_were_closed_lets_the_click_meant_for_the_shop_reach_it()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(110201, 5).WithLevel(100101, 2).WithLevel(120301, 2));
        for (int claimed = 0; claimed < 3; claimed++)
            game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var shop = game.PointOn(GameManager.Instance.mainUI.GetTag("ShopBtn")!.Node)!.Value;
        var box = MilstoneRewardPanel.Popup.taskRewardShowPanelObj;

        game.Click(Tasks.gift);
        game.Run(0.5f);
        game.Click(TaskProgress.Popup.taskProgressHideBtn);
        game.RunUntil(() => UIWindown.popUpList.Exists(shown => shown.panelTransform == box), withinSeconds: 4);
        game.Run(0.2f);
        game.ClickAt(shop);
        game.Run(0.5f);

        Assert.Equal(UIName.ShopPanel, UIWindown.curPanel?.panelTransform.Name);
        Assert.True(UIWindown.popUpList.Exists(shown => shown.panelTransform == box) && box.ActiveInScene,
            "The box went by unseen.");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_milestones_open_with_every_milestone_in_view_whole(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        UIManager.Instance.ShowUI(UIName.TaskProgress);
        game.Run(1);

        var strip = TaskProgress.Popup.achievelMission;
        Assert.Empty(CutMilestones(strip.rewardTipList.Select(icon => icon.Node), strip.rewardTipList.Select(icon => icon.fillbg)));
    }

    /// <summary>At every place the strip comes to rest as milestones are claimed, the milestones in view are whole.</summary>
    [Fact]
    public void Wherever_the_strip_comes_to_rest_no_milestone_is_cut_by_its_edges()
    {
        using var game = HeadlessGame.AfterGuide();
        UIManager.Instance.ShowUI(UIName.TaskProgress);
        game.Run(1);
        var strip = TaskProgress.Popup.achievelMission;

        List<string> faults = [];
        for (int claimed = 0; claimed <= strip.maxRewardCount; claimed++)
        {
            strip.getRewardCount = claimed;
            strip.UpdateShow();
            game.Run(0.5f);
            faults.AddRange(CutMilestones(strip.rewardTipList.Select(icon => icon.Node), strip.rewardTipList.Select(icon => icon.fillbg))
                .Select(cut => $"with {claimed} claimed: {cut}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }

    /// <summary>At every place the strip scrolls to as milestones are claimed, no milestone shows under an arrow.</summary>
    [Fact]
    public void No_milestone_lies_under_the_strips_arrows_wherever_it_scrolls_to()
    {
        using var game = HeadlessGame.AfterGuide();
        UIManager.Instance.ShowUI(UIName.TaskProgress);
        game.Run(1);
        var strip = TaskProgress.Popup.achievelMission;
        var limit = strip.scrollRect.Node.Require<ScrollViewLimit>();

        List<string> faults = [];
        for (int claimed = 0; claimed <= strip.maxRewardCount; claimed++)
        {
            strip.getRewardCount = claimed;
            strip.UpdateShow();
            game.Run(0.5f);
            List<PlacedGraphic> graphics = [];
            Layout.Settle();
            Canvas.CollectAll(graphics);
            var arrows = graphics.Where(placed => placed.Graphic.Node.ActiveInScene
                && (placed.Graphic.Node == limit.leftTip || placed.Graphic.Node == limit.rightTip)).ToList();
            Assert.NotEmpty(arrows);
            foreach (var placed in graphics.Where(placed => placed.Graphic.Node.ActiveInScene
                         && strip.rewardTipList.Exists(icon => placed.Graphic.Node.IsWithin(icon.Node))))
            {
                var shown = placed.ScreenBounds.Intersect(placed.Clip);
                if (shown.Width <= 1 || shown.Height <= 1) continue;
                foreach (var arrow in arrows.Where(arrow => arrow.ScreenBounds.Intersect(shown) is { Width: > 1, Height: > 1 }))
                    faults.Add($"with {claimed} claimed, {placed.Graphic.Node.Path} at {shown} under {arrow.Graphic.Node.Name} at {arrow.ScreenBounds}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(5)));
    }

    /// <summary>The reached milestone, not yet stamped, is the next gift on the strip: the milestones name it, and its box shows it.</summary>
    [Fact]
    public void The_milestones_name_the_reached_gift_before_its_stamp_and_the_box_shows_it_and_takes_no_early_tap()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(110201, 5).WithLevel(100101, 2).WithLevel(120301, 2));
        for (int claimed = 0; claimed < 3; claimed++)
            game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var milestones = Missions.m_missionData.curAchieveList;
        var (reached, next) = (milestones[0], milestones[1]);
        Assert.True(reached.IsClaimable);
        Assert.NotEqual(reached.resourcesData.eType, next.resourcesData.eType);
        var box = MilstoneRewardPanel.Popup;

        game.Click(Tasks.gift);
        game.Run(0.2f);
        Assert.Equal(reached.resourcesData.eType,
            TaskProgress.Popup.iconSpritesProgress.Single(icon => icon.iconObj.Active).rewardType);
        game.RunUntil(() => box.taskRewardShowPanelObj.ActiveInScene, withinSeconds: 4);
        Assert.Equal(reached.resourcesData.eType, box.iconSprites.Single(icon => icon.iconObj.Active).rewardType);
        game.Run(0.6f);
        game.ClickAt(game.PointOn(box.cotinueHideBtn.Node)!.Value);

        Assert.True(box.taskRewardShowPanelObj.ActiveInScene, "A tap sent the reward by before it had come in.");
    }
}
