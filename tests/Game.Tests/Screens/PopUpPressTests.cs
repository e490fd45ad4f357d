using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A press on a pop-up, or on what a pop-up has just covered, goes neither to the town nor to what lay there.</summary>
public sealed class PopUpPressTests : ScreenTest
{
    private const float Jitter = 2;
    private const float TremblesPerSecond = 5;

    private static bool TownTookThePress => Hub.userInput!.ignoreUI;

    private const int ChestTask = 10040101;

    /// <summary>A fifth of a second, from one task card to the next.</summary>
    private const int PointerTravelFrames = 12;

    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void A_quick_second_click_on_Collect_reaches_nothing_that_the_star_level_covered(float afterSeconds)
    {
        Start(stars: 1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        var collect = StarDialog.RewardBtn.Node;
        Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 10);
        var spot = Game.PointOn(collect)!.Value;

        Game.ClickAt(spot);
        Game.Run(afterSeconds);
        Game.Press(spot);

        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.False(TownTookThePress);
    }

    /// <summary>A player clicks on and on where Collect shows, with a hand that is never quite still, as several star levels come one after another.</summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    public void Clicking_through_several_star_levels_never_reaches_the_town(float rhythm)
    {
        Start(stars: 1);
        var collect = StarDialog.RewardBtn.Node;
        // The first level shows at once; the two reached under it come together after it.
        foreach (var level in G.dc.gsd.starLevels.Take(3))
        {
            Grant(ResourcesType.StarEXP, level.LvUpExp);
            Game.RunUntil(() => collect.LocalScale == Vector3.One, withinSeconds: 10);
        }
        var spot = Game.PointOn(collect)!.Value;
        string lastLevel = $"{StarLevelManager.Instance.curStarLevel}";

        for (int click = 0; click < 20 && !(StarDialog.LevelText.Text == lastLevel && !IsPopUpOpen(UIName.StarRewardPlane)); click++)
        {
            string shown = StarDialog.LevelText.Text;
            Game.Press(spot);
            Assert.False(TownTookThePress, $"Click {click}, after star level {shown}, reached the town.");
            Game.Release();
            Tremble(spot, rhythm);
        }
        Assert.Equal(lastLevel, StarDialog.LevelText.Text);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
    }

    /// <summary>
    /// A star level comes as the player closes the shop, looks at the town a moment and goes for the directors: the
    /// click was aimed at the button before the level came, whenever in its way the level shows.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.1f)]
    public void A_star_level_that_comes_as_the_player_is_about_to_click_lets_the_click_through(float pause)
    {
        Start();
        var directors = Game.PointOn(Main.GetTag("ManageBtn")!.Node)!.Value;
        Use("ShopBtn");
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[AllUnlocked - 1].LvUpExp);

        Game.Click(Panel<ShopPanel>().btnClose);
        Game.Run(pause);
        Game.ClickAt(directors);
        Game.Run(0.5f);

        Assert.Equal(UIName.DirectorPanel, UIWindown.curPanel?.panelTransform.Name);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane), "The star level went by unseen.");
    }

    /// <summary>A player claims two finished tasks one after the other, and the first pays a chest.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_click_meant_for_the_next_task_claims_it_and_does_not_open_the_chest_that_the_last_one_paid(float afterSeconds)
    {
        var (chestRow, next, nextTask) = ReachTheChestTask();

        Game.Click(chestRow.getRewardsBtn);
        Game.Run(afterSeconds);
        Game.ClickAt(next);
        Game.Run(1);

        AssertClaimedWithTheChestStillShut(nextTask);
    }

    /// <summary>
    /// The chest comes as the pointer waits on the next task, or just before it sets off there: either way the click
    /// that follows was aimed at the task, not at a curtain that came over it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1.4f)]
    [InlineData(0.1f, 2)]
    [InlineData(1.5f, 0.15f)]
    public void A_chest_that_comes_as_the_pointer_goes_to_the_next_task_leaves_the_click_to_the_task(float onFirst, float onNext)
    {
        var (chestRow, next, nextTask) = ReachTheChestTask();
        var from = Game.PointOn(chestRow.getRewardsBtn.Node)!.Value;

        Game.Click(chestRow.getRewardsBtn);
        Game.Run(onFirst);
        for (int frame = 1; frame <= PointerTravelFrames; frame++) Game.MovePointer(Vector2.Lerp(from, next, (float)frame / PointerTravelFrames));
        Game.Run(onNext);
        Assert.True(IsPopUpOpen(UIName.ChestPanel), "The chest came too late to stand in the way.");
        Game.ClickAt(next);
        Game.Run(1);

        AssertClaimedWithTheChestStillShut(nextTask);
    }

    private (TaskItem ChestRow, Vector2 Next, int NextTask) ReachTheChestTask()
    {
        Start(stars: 1, change: setup => setup.WithLevel(110201, 5).WithLevel(100101, 3).WithLevel(120301, 4)
            .WithLevel(100401, 2).WithLevel(100301, 2).WithLevel(120201, 2).WithLevel(110101, 3).WithLevel(110301, 2));
        while (!TasksOnScreen.Contains(ChestTask))
            Game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var chestRow = RowsOnScreen.Single(row => row.m_iTaskID == ChestTask);
        var nextRow = RowsOnScreen.First(row => row != chestRow && row.getRewardsBtn.Node.ActiveInScene);
        return (chestRow, Game.PointOn(nextRow.getRewardsBtn.Node)!.Value, nextRow.m_iTaskID);
    }

    private void AssertClaimedWithTheChestStillShut(int nextTask)
    {
        var chest = ProgressionProbes.Panel<ChestPlane>(UIName.ChestPanel);
        Assert.True(MissionManager.Instance.GetMission(nextTask).IsRewarded, "The click meant for the next task was lost.");
        Assert.True(IsPopUpOpen(UIName.ChestPanel));
        Assert.True(chest.IdleWaitClickBtn.Node.ActiveInScene, "The click meant for the next task opened the chest.");
        Game.Click(chest.IdleWaitClickBtn);
        Assert.False(chest.IdleWaitClickBtn.Node.ActiveInScene);
    }

    // A hand on the mouse is never quite still between clicks.
    private void Tremble(Vector2 spot, float seconds)
    {
        int trembles = (int)(seconds * TremblesPerSecond);
        for (int i = 1; i <= trembles; i++)
        {
            Game.MovePointer(spot + new Vector2(i % 2 * Jitter, 0));
            Game.Run(1 / TremblesPerSecond);
        }
    }
}
