using static Quorvale.Tests.PlainChurch;

namespace Quorvale.Tests;

/// <summary>
/// Plays the shipped table as a thrifty player would, always buying the cheapest thing a building's panel offers, and
/// holds every price against the unit's last one and against its neighbours on the panel.
/// </summary>
public sealed class PriceStepsCheck : IDisposable
{
    /// <summary>
    /// The dearest a unit's next level may be beside its last, within one building level: at three times, a price goes
    /// from 30 to 270 in two levels.
    /// </summary>
    private const double SteepestStep = 2.5;

    /// <summary>The dearest offer on a panel may cost so many times the cheapest.</summary>
    private const double WidestSpread = 25;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide();
    private readonly Dictionary<int, (int BuildingLevel, double Price)> lastPaid = [];
    private readonly List<string> faults = [];
    private readonly Dictionary<string, double> widestSpreads = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_price_is_a_short_step_from_the_last_and_beside_its_neighbours()
    {
        foreach (var limit in Table.unitUpgradeLimit.SelectMany(record => record.LimitDatas))
        {
            if (limit.Kind == UpgradeLimitNeed.DirectorLevel)
                DirectorManager.Instance.GetDiretor(limit.UpgradeLimitId)!.level = limit.UpgradeLimitValue;
        }

        while (Upgrades.BuildingDic.Values.Count(BuyTheCheapest) > 0) game.Step();

        Assert.Empty(Upgrades.UnitDic.Values.Where(unit => !unit.IsMaxLevel).Select(unit => unit.UnitId));
        Faults.None(faults.Concat(widestSpreads.Select(spread => $"{spread.Key}, up to {spread.Value:F0} times as dear")));
    }

    private static SceneUpgradeData Table => UpgradeManager.sceneUpgradeData!;

    private static double Price(UnitStagingData unit) => unit.GetNowCost()!.ResourcesCurrency.GetValueFloat();

    /// <summary>Takes one thing from a building's panel, or raises the building, and tells whether it could.</summary>
    private bool BuyTheCheapest(BuildingStagingData building)
    {
        if (!building.IsUnlock)
        {
            if (!building.LacksStarsToUnlock) building.UnlockBuilding();
            return building.IsUnlock;
        }

        var offers = building.UnitDic.Values.Where(unit => unit.GetNowCost() is not null).OrderBy(Price).ToList();
        if (offers is [var cheapest, .., var dearest]) CompareOnThePanel(building, cheapest, dearest);
        if (offers is [var choice, ..])
        {
            Buy(building, choice);
            return true;
        }

        building.GetAllLevel();
        bool levelsUp = building is { m_IsBuildingMaxLevel: false, NowProgress: >= 1 } && building.JudgeUnlockStar();
        if (levelsUp) building.UpgradeBuilding();
        return levelsUp;
    }

    private void CompareOnThePanel(BuildingStagingData building, UnitStagingData cheapest, UnitStagingData dearest)
    {
        double spread = Price(dearest) / Price(cheapest);
        if (spread <= WidestSpread) return;

        string key = $"{Name(building)}: {Name(dearest)} at {Price(dearest):G3} beside {Name(cheapest)}";
        widestSpreads[key] = Math.Max(spread, widestSpreads.GetValueOrDefault(key));
    }

    private void Buy(BuildingStagingData building, UnitStagingData unit)
    {
        double price = Price(unit);
        bool isLevel = unit.uIButtonStatusType is UIButtonStatusType.Lock or UIButtonStatusType.Normal;
        if (isLevel && lastPaid.TryGetValue(unit.UnitId, out var last) && last.BuildingLevel == building.curLevel
            && price > SteepestStep * last.Price)
            faults.Add($"{Name(building)}: {Name(unit)} from {last.Price:G3} to {price:G3} at level {unit.curlevel + 1}");
        if (isLevel) lastPaid[unit.UnitId] = (building.curLevel, price);

        if (unit.uIButtonStatusType == UIButtonStatusType.Lock) unit.Unlock();
        else if (unit.uIButtonStatusType == UIButtonStatusType.Evolve) unit.Evolve();
        else unit.Upgrade();
    }

    private static string Name(BuildingStagingData building) => $"{building.LanguageId} Lv.{building.curLevel}";

    private static string Name(UnitStagingData unit) => $"{unit.Name_LanguageId} ({unit.UnitId})";
}
