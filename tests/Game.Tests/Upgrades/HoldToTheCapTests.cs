using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A hold from a unit's first level, with money to spare, on the shipped tables.</summary>
public sealed class HoldToTheCapTests
{
    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    /// <summary>
    /// The hold buys through the evolve step's show-off and a star level reached on the way, up to the level at which the
    /// building holds the unit, and there it ends with the card saying what it waits for, at a real window's frame rate.
    /// </summary>
    [Theory]
    [InlineData(BuildUnitId.ReceptionIncome, 20, 4, 24)]
    [InlineData(BuildUnitId.DormitoryRestoreTime, 10, 17, 0)]
    public void A_hold_buys_up_to_the_buildings_cap_and_ends_there_saying_so(int unit, int cap, int star, int starExp)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(unit, 1).With("Star1", star));
        Grant(ResourcesType.Money, 100_000_000);
        if (starExp > 0) Grant(ResourcesType.StarEXP, starExp);
        GameManager.Instance.OpenUpgradeUIByRay(unit);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var card = UpgradeManager.instance.UnitDic[unit];

        game.Press(game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value);
        for (float held = 0; held < 12 && card.curlevel < cap; held += 0.07f) game.StepFrame(0.07f);
        var money = Held(ResourcesType.Money);
        game.Run(1);
        game.Release();

        Assert.Equal(cap, card.curlevel);
        Assert.Equal((UIButtonStatusType.Limit, UIStatusType.BuildingLimit), (card.uIButtonStatusType, card.uIStatusType));
        Assert.Equal(money, Held(ResourcesType.Money));
        Assert.True(Sheet.SelectUnit.NeedText.Node.ActiveInScene, "The card does not say what the unit waits for.");
        if (star == 4) Assert.Equal(5, StarLevelManager.Instance.curStarLevel);
    }
}
