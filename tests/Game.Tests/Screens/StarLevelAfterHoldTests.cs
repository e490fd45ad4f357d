using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A player holds Upgrade on the last unit that the reception's bar waits for: the hold buys it up to its cap, and the
/// purchase reaches a star level. The level's pop-up answers the hold as it ends, not the player's next tap; a tap that
/// goes at once to Expand still buys it.
/// </summary>
public sealed class StarLevelAfterHoldTests : ScreenTest
{
    private const int Wreaths = 100501;
    private const float HoldSeconds = 3;
    private const int ExpandCost = 50;

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && Panel<StarRewardPlane>().Node.ActiveInScene;

    /// <summary>As a player does who lets go and looks at what the hold bought.</summary>
    [Fact]
    public void The_star_level_that_a_hold_bought_comes_as_the_hold_ends()
    {
        HoldUpToTheStarLevel();
        Assert.False(IsStarLevelUp, "The star level came over the held button.");

        Game.Release();
        Game.Step();
        Assert.False(IsStarLevelUp, "The star level came in the frame after the release, over a hand that may tap on.");
        Game.Run(0.5f);

        Assert.True(IsStarLevelUp, "The star level that the hold bought waited for another tap.");
    }

    [Fact]
    public void A_tap_on_Expand_at_once_after_the_hold_buys_it_and_the_star_level_comes_again()
    {
        var expand = HoldUpToTheStarLevel();
        int coins = Held(ResourcesType.Coin);

        Game.Release();
        Game.Run(0.25f);
        Input.MovePointer(expand);
        Input.SetPointerDown(true);
        Game.Step();
        Game.Release();
        Game.Run(0.5f);

        Assert.Equal(coins - ExpandCost, Held(ResourcesType.Coin));
        Game.RunUntil(() => IsStarLevelUp, withinSeconds: 8);
    }

    private Vector2 HoldUpToTheStarLevel()
    {
        Start(stars: 4, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(Wreaths, 1));
        Grant(ResourcesType.Money, 10_000_000);
        Grant(ResourcesType.Coin, 200);
        Hub.OpenUpgradeUIByRay(Wreaths);
        var sheet = Panel<UpgradePanel>();
        Game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        var upgrade = Game.PointOn(sheet.SelectUnit.ClickBtn.Node)!.Value;
        // The last level that the hold buys reaches the next star level.
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel() - 1);

        Game.Press(upgrade);
        Game.Run(HoldSeconds);
        Assert.Equal((3, 5), (UpgradeManager.instance.UnitDic[Wreaths].curlevel, StarLevelManager.Instance.curStarLevel));
        var expand = Game.PointOn(sheet.TopPanel.UpgradeBtn.Node);
        Assert.True(expand is not null, "Expand is not there to tap.");
        return expand.Value;
    }
}
