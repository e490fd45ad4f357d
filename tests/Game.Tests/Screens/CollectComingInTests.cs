using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A player holds Upgrade until a star level is bought, and taps on at the sheet's next tile in his usual rhythm. The
/// level's Collect grows in a moment after the level, over the row of tiles: a tap that meets it as it comes, or a press
/// begun before it came, was aimed at the tile and collects nothing. Once it has stood a moment, Collect collects.
/// </summary>
public sealed class CollectComingInTests : ScreenTest
{
    private const int Wreaths = 100501;
    private const int NextTile = 100301;
    private const float HoldSeconds = 3;

    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && StarDialog.Node.ActiveInScene;

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void A_tap_on_the_next_tile_as_Collect_grows_in_over_it_collects_nothing(float afterItCame)
    {
        var tile = HoldUpToTheStarLevelAndWaitForCollect();
        Game.Run(afterItCame);

        Game.ReachFor(tile, seconds: 0.1f);
        Game.ClickAt(tile);
        Game.Run(0.5f);

        Assert.True(IsStarLevelUp, $"A tap {afterItCame} s after Collect came over the tile collected the star level.");
        CollectIsCollected(tile);
    }

    [Fact]
    public void A_press_begun_before_Collect_came_never_clicks_it()
    {
        var tile = HoldUpToTheStarLevelAndWaitForCollect(pressingAt: true);
        Game.RunUntil(() => StarDialog.RewardBtn.Node.LocalScale == Vector3.One, withinSeconds: 2);
        Game.Run(0.5f);

        Game.Release();
        Game.Run(0.5f);

        Assert.True(IsStarLevelUp, "A press begun before Collect came collected the star level when it let go.");
        CollectIsCollected(tile);
    }

    // Holds Upgrade up to the star level and lets go; with pressingAt, presses the next tile as Collect begins to grow in,
    // before it reaches the tile. Returns the tile's spot once Collect has come over it.
    private Vector2 HoldUpToTheStarLevelAndWaitForCollect(bool pressingAt = false)
    {
        Start(stars: 4, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(Wreaths, 1));
        Grant(ResourcesType.Money, 10_000_000);
        Grant(ResourcesType.Coin, 200);
        Hub.OpenUpgradeUIByRay(Wreaths);
        var sheet = Panel<UpgradePanel>();
        Game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        var upgrade = Game.PointOn(sheet.SelectUnit.ClickBtn.Node)!.Value;
        var tile = Game.PointOn(sheet.GetOnItem(NextTile)!.Node)!.Value;
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel() - 1);

        Game.Press(upgrade);
        Game.Run(HoldSeconds);
        Game.Release();
        Game.RunUntil(() => IsStarLevelUp, withinSeconds: 3);
        Assert.True(Pointer.TopHit(tile)?.Node.IsWithin(StarDialog.Node) != true || StarDialog.RewardBtn.Node.LocalScale.X == 0,
            "Collect was there as the star level came.");
        Game.Run(0.6f);
        if (pressingAt)
        {
            Game.RunUntil(() => Game.PointOn(StarDialog.RewardBtn.Node) is not null, withinSeconds: 3);
            Game.Press(tile);
            Assert.False(Pointer.TopHit(tile)?.Node.IsWithin(StarDialog.RewardBtn.Node), "Collect was at the tile before the press.");
        }
        Game.RunUntil(() => Pointer.TopHit(tile)?.Node.IsWithin(StarDialog.RewardBtn.Node) == true, withinSeconds: 3);
        return tile;
    }

    // A tap that goes to Collect once it has grown in whole and stood a moment collects, on the tile's spot as anywhere.
    private void CollectIsCollected(Vector2 tile)
    {
        Assert.True(CameraManager.Instance.InUpgardeUI, "The sheet beneath the star level closed.");
        Game.RunUntil(() => StarDialog.RewardBtn.Node.LocalScale == Vector3.One, withinSeconds: 2);
        Game.MovePointer(tile + new Vector2(0, 200));
        Game.Run(0.1f);
        Game.ReachFor(tile, seconds: 0.1f);
        Game.ClickAt(tile);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect, once it had stood a moment, did not collect.");
    }
}
