using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// The green frame round the next seat's ghost says "buy here": it shows while the level that brings the seat can be
/// bought, or waits only for money, and not while the building's level bar holds the unit.
/// </summary>
public sealed class NextSeatMarkerTests : ScreenTest
{
    public enum Purse { Full, Empty }

    [Theory]
    [InlineData(BuildUnitId.ChurchesSeatingNumber, 4, Purse.Full, UIButtonStatusType.Limit, false)]
    [InlineData(BuildUnitId.CanteenSeatingNumber, 4, Purse.Full, UIButtonStatusType.Limit, false)]
    [InlineData(BuildUnitId.ChurchesSeatingNumber, 2, Purse.Empty, UIButtonStatusType.Normal, true)]
    [InlineData(BuildUnitId.ChurchesSeatingNumber, 2, Purse.Full, UIButtonStatusType.Normal, true)]
    public void The_next_seat_is_framed_only_while_its_level_can_be_bought_or_waits_for_money(
        int unit, int level, Purse purse, UIButtonStatusType state, bool isFramed)
    {
        Start(change: setup => setup.WithLevel(BuildUnitId.Canteen, 1).WithLevel(unit, level));
        if (purse == Purse.Full) Grant(ResourcesType.Money, 100_000_000);
        else Hub.UseResource(ResourcesType.Money, new Currency(Held(ResourcesType.Money)), "GM");
        Hub.OpenUpgradeUIByRay(unit);
        Game.Run(1.5f);
        var card = UpgradeManager.instance.UnitDic[unit];
        Assert.Equal(state, card.uIButtonStatusType);
        Assert.Equal(purse == Purse.Full, card.uIStatusType != UIStatusType.NoEnough);

        var marker = UpgradeTipsMgr.Instance.upgradeTipItems.Single(tip => tip.Id == unit).Node;
        var outline = marker.Find("Outline")!;
        Assert.True(outline.ActiveInScene == isFramed,
            isFramed ? "The next seat is not framed." : "The next seat is framed while the level bar holds the unit.");
        Assert.Equal(isFramed, marker.Find("Pointer")!.ActiveInScene);
    }
}
