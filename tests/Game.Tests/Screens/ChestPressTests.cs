using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A chest comes of a claim or a purchase, and its reveals of new directors come of their own accord: what the player
/// went to takes his click, and what came over him meanwhile does not.
/// </summary>
public sealed class ChestPressTests : ScreenTest
{
    /// <summary>A fifth of a second, from one control to the next.</summary>
    private const int TravelFrames = 12;

    private const int ChestTask = 10040101;

    /// <summary>Time enough to turn the cards left after a reveal in a hurry, and not one at its own pace.</summary>
    private const float HurriedTurnSeconds = 0.3f;

    /// <summary>Short of its end, so that a reveal that ends in the frames of a click is not taken for one cut short.</summary>
    private const float WellWithinTheReveal = 0.85f;

    private static ChestPlane Chest => ProgressionProbes.Panel<ChestPlane>(UIName.ChestPanel);

    private static bool IsChestShut => Chest.IdleWaitClickBtn.Node.ActiveInScene;

    public enum Source { Shop, Task }

    /// <summary>
    /// A chest comes, the player sees it and goes straight to its "Click to open": that first click opens it, whether the
    /// chest came of a ticket spent in the shop or of a claimed task, whose own press the chest does not take.
    /// </summary>
    [Theory]
    [InlineData(Source.Shop, 0.4f)]
    [InlineData(Source.Shop, 0.8f)]
    [InlineData(Source.Shop, 1.5f)]
    [InlineData(Source.Task, 0.4f)]
    [InlineData(Source.Task, 1.2f)]
    public void A_click_on_click_to_open_opens_the_chest_the_first_time(Source source, float pause)
    {
        var from = source == Source.Task ? ClaimTheChestTask() : BuyAChest();
        Assert.True(IsChestShut, "The chest took the press that brought it.");
        var words = CentreOf(Chest.IdleWaitClickBtn.Node.Children[0]);

        Game.Run(pause);
        Travel(from, words);
        Game.ClickAt(words);
        Game.Step();

        Assert.False(IsChestShut, $"The first click on \"Click to open\", {pause} s after the chest came, did nothing.");
    }

    public enum Beside { AboveTheWords, BelowTheWords, OnTheChest }

    /// <summary>
    /// A new player sees the chest that a claim paid and goes to it, clicking near its "Click to open" or on the chest
    /// itself, as soon as the hand gets there: that click was aimed at the chest and opens it.
    /// </summary>
    [Theory]
    [InlineData(Beside.AboveTheWords, 1.5f)]
    [InlineData(Beside.BelowTheWords, 1.5f)]
    [InlineData(Beside.OnTheChest, 1.5f)]
    [InlineData(Beside.OnTheChest, 0.6f)]
    public void A_click_beside_the_words_from_a_move_begun_after_the_chest_came_opens_it(Beside where, float pause)
    {
        var from = ClaimTheChestTask();
        var words = CentreOf(Chest.IdleWaitClickBtn.Node.Children[0]);
        var to = where switch
        {
            Beside.AboveTheWords => words + new Vector2(0, -70),
            Beside.BelowTheWords => words + new Vector2(120, 60),
            _ => Screen.Bounds.Centre,
        };

        Game.Run(pause - TravelFrames * HeadlessGame.FrameSeconds);
        Travel(from, to);
        Game.ClickAt(to);
        Game.Step();

        Assert.False(IsChestShut, $"A click {where}, {pause} s after the chest came, did nothing.");
    }

    /// <summary>
    /// A new director's reveal comes by itself after its card's turn, while the player goes to Skip or rests on it: the
    /// click there was meant for Skip, which hurries the cards after the reveal, and leaves the reveal to play.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(true, 0.75f)]
    [InlineData(true, 1.4f)]
    [InlineData(false, 0.6f)]
    [InlineData(false, 1.2f)]
    public void A_new_director_who_comes_as_the_player_goes_to_Skip_leaves_the_click_to_Skip(bool moving, float after)
    {
        Start(stars: 1);
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        Game.Run(1);
        Game.Click(Chest.IdleWaitClickBtn);
        var skip = Game.PointOn(Chest.SpeedUpBtn.Node)!.Value;
        var aside = skip + new Vector2(200, -300);
        Game.MovePointer(moving ? aside : skip);
        Game.RunUntil(() => Chest.NewCoachAnimator.Node.ActiveInScene);

        Game.Run(after - (moving ? TravelFrames * HeadlessGame.FrameSeconds : 0));
        if (moving) Travel(aside, skip);
        bool wasPlaying = Chest.NewCoachAnimator.NormalizedTime < WellWithinTheReveal;
        Game.ClickAt(skip);

        if (wasPlaying) Assert.True(Chest.NewCoachAnimator.NormalizedTime < 1, "The click meant for Skip cut the reveal short.");
        Game.RunUntil(() => Chest.NewCoachNextBtn.IsUsable, withinSeconds: 2);
        Game.Click(Chest.NewCoachNextBtn);
        Game.Run(HurriedTurnSeconds);
        Assert.True(Chest.ItemList[Chest.NowShowCount - 1].Bg.Active, "Skip did not take the click meant for it.");
    }

    /// <summary>Opens a chest in the shop with a ticket, by a click on the button that spends it.</summary>
    private Vector2 BuyAChest()
    {
        Start();
        Grant(ResourcesType.Ticket, 1);
        Use("ShopBtn");
        Use("ShopPanel/FreeChest");
        var buy = Game.PointOn(Panel<ChestOpenWindow>().btnMost.Node)!.Value;
        Game.Click(Panel<ChestOpenWindow>().btnMost);
        Assert.True(IsPopUpOpen(UIName.ChestPanel), "The ticket opened no chest.");
        return buy;
    }

    /// <summary>Goes to the task that pays a chest and claims it with a press held a moment, as a player does.</summary>
    private Vector2 ClaimTheChestTask()
    {
        Start(stars: 1, change: setup => setup.WithLevel(110201, 5).WithLevel(100101, 3).WithLevel(120301, 4)
            .WithLevel(100401, 2).WithLevel(100301, 2).WithLevel(120201, 2).WithLevel(110101, 3).WithLevel(110301, 2));
        while (!TasksOnScreen.Contains(ChestTask))
            Game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        Game.Run(2);
        var claim = Game.PointOn(RowsOnScreen.Single(row => row.m_iTaskID == ChestTask).getRewardsBtn.Node)!.Value;
        var above = claim + new Vector2(0, -200);
        Game.MovePointer(above);
        Game.Run(1);
        Travel(above, claim);
        Game.Press(claim);
        Game.Run(0.2f);
        Game.Release();
        Assert.True(MissionManager.Instance.GetMission(ChestTask).IsRewarded, "The claim went nowhere.");
        Assert.True(IsPopUpOpen(UIName.ChestPanel), "The chest did not come with the claim.");
        return claim;
    }

    private void Travel(Vector2 from, Vector2 to)
    {
        for (int frame = 1; frame <= TravelFrames; frame++) Game.MovePointer(Vector2.Lerp(from, to, (float)frame / TravelFrames));
    }

    // The words take no pointer of their own; the full-window button under them does.
    private static Vector2 CentreOf(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node == node).ScreenBounds.Centre;
    }
}
