using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A star level comes over a building's sheet, and hides it. A tap that lands on the level before it can have been seen
/// was aimed at the sheet's control beneath, and goes there, the level staying to be seen; once it has stood in sight a
/// tap is the level's, wherever the sheet's controls lay beneath it: the sheet stays open and Expand buys nothing.
/// Collect, which pops in later, collects at a tap however the player's earlier taps fell.
/// </summary>
public sealed class NewStarLevelTapTests : ScreenTest
{
    private const int Wreaths = 100501;

    public enum Beneath { Close, Expand }

    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && StarDialog.Node.ActiveInScene;

    private static UpgradePanel Sheet => Panel<UpgradePanel>();

    /// <summary>Seconds after the level came; the last while its Collect pops in.</summary>
    [Theory]
    [InlineData(Beneath.Close, 0.05f)]
    [InlineData(Beneath.Close, 0.3f)]
    [InlineData(Beneath.Close, 1.2f)]
    [InlineData(Beneath.Close, 2.0f)]
    [InlineData(Beneath.Expand, 0.05f)]
    [InlineData(Beneath.Expand, 0.3f)]
    [InlineData(Beneath.Expand, 1.2f)]
    [InlineData(Beneath.Expand, 2.0f)]
    public void A_tap_on_a_star_level_over_a_control_of_the_sheet_reaches_the_control_only_before_the_level_is_seen(
        Beneath beneath, float after)
    {
        var spot = BringTheLevelOverTheSheet(beneath);
        int coins = Held(ResourcesType.Coin);
        bool isUnseen = after < 0.5f;
        Game.Run(after);

        Input.MovePointer(spot);
        Game.Step();
        Input.SetPointerDown(true);
        Game.Step();
        Game.Run(0.1f);
        Game.Release();
        Game.Run(0.5f);

        Assert.True(IsStarLevelUp, "The tap sent the star level away unseen.");
        if (isUnseen && beneath == Beneath.Close)
            Assert.False(CameraManager.Instance.InUpgardeUI, "The tap on the close button, aimed before the level came, left the sheet open.");
        else if (isUnseen)
            Assert.NotEqual(1, UpgradeKeys.SavedBuildingLevel(BuildUnitId.Reception));
        else
        {
            Assert.True(CameraManager.Instance.InUpgardeUI, "The tap on the star level closed the sheet beneath it.");
            Assert.Equal((coins, 1), (Held(ResourcesType.Coin), UpgradeKeys.SavedBuildingLevel(BuildUnitId.Reception)));
        }
        var collect = StarDialog.RewardBtn;
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Run(0.6f);
        Game.Click(collect);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect did not collect.");
        if (!isUnseen) Assert.True(CameraManager.Instance.InUpgardeUI, "Collecting the star level closed the sheet beneath it.");
    }

    /// <summary>
    /// The player taps where Collect is popping in just before it is in; once it is, his hand comes back to it from a
    /// little way off and taps at once, as a quick hand does: the tap collects.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(3)]
    public void Collect_collects_at_a_quick_tap_after_one_that_came_before_it(float thenSeconds)
    {
        BringTheLevelOverTheSheet(Beneath.Close);
        var collect = StarDialog.RewardBtn;
        Game.RunUntil(() => collect.Node.LocalScale.X > 0, withinSeconds: 3);
        var spot = WhereCollectPopsIn();
        Game.MovePointer(spot);
        Assert.False(Pointer.TopHit(spot)?.Node.IsWithin(collect.Node), "Collect is already there.");

        Game.ClickAt(spot);
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 2);
        Game.Run(thenSeconds);
        Game.ReachFor(spot + new Vector2(0, 80), seconds: 0.3f);
        Game.ReachFor(spot, seconds: 0.15f);
        Game.ClickAt(spot);
        Game.Run(0.6f);

        Assert.False(IsStarLevelUp, "The quick tap on Collect did not collect.");
        Assert.True(CameraManager.Instance.InUpgardeUI, "The tap on Collect closed the sheet beneath.");
    }

    /// <summary>
    /// A young town whose reception may be expanded, with coins for it; the last level of the wreaths brings the star
    /// level while the pointer rests on Upgrade. Gives the spot of the control of the sheet that the level then hides.
    /// </summary>
    private Vector2 BringTheLevelOverTheSheet(Beneath beneath)
    {
        Start(stars: 4, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(Wreaths, 2));
        Grant(ResourcesType.Money, 10_000_000);
        Grant(ResourcesType.Coin, 1000);
        Hub.OpenUpgradeUIByRay(Wreaths);
        Game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var unit = UpgradeManager.instance.UnitDic[Wreaths];
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel() - unit.upgradeChargeData.Row(3).AddStarExp);
        Game.Click(Sheet.SelectUnit.ClickBtn);
        var control = beneath == Beneath.Close ? HeadlessGame.Named("UpgradePanel/Sheet/Close").Single() : Sheet.TopPanel.UpgradeBtn.Node;
        Game.RunUntil(() => Game.PointOn(control) is not null, withinSeconds: 0.5f);
        var spot = Game.PointOn(control)!.Value;
        Game.RunUntil(() => IsStarLevelUp, withinSeconds: 2);
        Game.Step();
        Assert.True(Pointer.TopHit(spot)?.Node.IsWithin(StarDialog.Node) == true, $"The star level does not hide {control.Name}.");
        return spot;
    }

    /// <summary>A spot towards the end of Collect once it has popped in, which it reaches only late in its growth.</summary>
    private Vector2 WhereCollectPopsIn()
    {
        var collect = StarDialog.RewardBtn.Node;
        var scale = collect.LocalScale;
        collect.LocalScale = Vector3.One;
        var spot = Game.PointOn(collect)!.Value + new Vector2(collect.Rect.Size.X * 0.35f, 0);
        Assert.True(Pointer.TopHit(spot)?.Node.IsWithin(collect) == true, "The spot is off Collect.");
        collect.LocalScale = scale;
        return spot;
    }
}
