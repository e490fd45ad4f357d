using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A purchase on a building's sheet reaches a new star level of a young town, and the player goes on at once to another
/// panel or dialog: the level comes over it by itself once his hand rests there, not when he closes it, and what he
/// opened stays open beneath it.
/// </summary>
public sealed class StarLevelOverOpenPanelTests : ScreenTest
{
    private const int Wreaths = 100501;

    /// <summary>A hand that rests has rested in less; a little more for the frames of a slow window.</summary>
    private const float ComesWithinSeconds = 1.2f;

    public enum Next
    {
        /// <summary>Expand, short of coins, offers diamonds for them in a dialog over the sheet.</summary>
        ExpandShortOfCoins,

        /// <summary>The button beside the coins in the top bar, which opens the shop at its coins in place of the sheet.</summary>
        Shop,
    }

    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && StarDialog.Node.ActiveInScene;

    private static UpgradePanel Sheet => Panel<UpgradePanel>();

    /// <summary>
    /// The last level of the wreaths that the reception's bar waits for reaches the next star level; from the fourth on the
    /// reception may then be expanded, and Expand comes in place of the bar.
    /// </summary>
    [Theory]
    [InlineData(1, Next.Shop)]
    [InlineData(2, Next.Shop)]
    [InlineData(3, Next.ExpandShortOfCoins)]
    [InlineData(AllUnlocked, Next.ExpandShortOfCoins)]
    public void A_star_level_comes_over_what_the_player_opened_after_the_purchase(int stars, Next next)
    {
        Start(stars: stars, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(Wreaths, 2));
        Grant(ResourcesType.Money, 10_000_000);
        G.dc.CleanItem(nameof(ResourcesType.Coin));
        Hub.OpenUpgradeUIByRay(Wreaths);
        Game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var unit = UpgradeManager.instance.UnitDic[Wreaths];
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel() - unit.upgradeChargeData.Row(3).AddStarExp);

        TapLikeAHand(Game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value);
        Assert.Equal(stars + 1, StarLevelManager.Instance.curStarLevel);
        Game.Run(0.2f);
        var (opened, there) = next == Next.Shop
            ? (UIName.ShopPanel, (Func<bool>)(() => UIWindown.curPanel?.panelTransform.Name == UIName.ShopPanel))
            : (UIName.ResourcesTips, () => IsPopUpOpen(UIName.ResourcesTips));
        var control = next == Next.Shop ? HeadlessGame.Named("CoinAddButton").Single() : Sheet.TopPanel.UpgradeBtn.Node;
        // Expand takes the filled bar's place a few frames after the purchase; the hand moves on to it meanwhile.
        Vector2? spot = null;
        for (int frame = 0; frame < Clock.FramesPerSecond && (spot = Game.PointOn(control)) is null; frame++)
            Game.RunFidgeting(HeadlessGame.FrameSeconds);
        Assert.True(spot is not null, $"{control.Name} cannot be reached over the sheet.");
        Assert.False(IsStarLevelUp, "The star level came over the hand on its way.");
        TapLikeAHand(spot.Value);
        Assert.True(there(), $"The tap did not open {opened}.");

        Game.RunUntil(() => IsStarLevelUp, withinSeconds: ComesWithinSeconds);
        Assert.Equal($"{stars + 1}", StarDialog.LevelText.Text);
        Assert.True(there(), $"{opened} closed as the star level came.");
    }

    /// <summary>Presses, lets go a tenth of a second later, and leaves the pointer resting where it pressed.</summary>
    private void TapLikeAHand(Vector2 point)
    {
        Game.ReachFor(point);
        Game.Press(point);
        Game.Run(0.1f);
        Game.Release();
    }
}
