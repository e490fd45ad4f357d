/*
 * Projects the curves into the sections of one JSON table: units, buildings, levels, evolve steps,
 * limits and types. A UnitLadder for each unit, made at construction, supplies the prices and
 * yields, and the sections are read from this one list. They refer to each other by unit id, so a
 * section that leaves units out must do so by the same test that makes UnitRecord write 0 for the
 * reference.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>Spells the curves out as the table that the game reads.</summary>
public sealed class UpgradeTable(Curves curves)
{
    public const string CurvesFile = "src/Content/Curves/upgrades.json";
    public const string TableFile = "src/Content/Resources/GameData/UpgradeData/SceneUpgradeData1.json";

    /// <summary>
    /// The position is the number of divisions by a thousand in Amount, so the order matters. An
    /// amount that needs more divisions than there are suffixes throws.
    /// </summary>
    private static readonly string[] AmountSuffixes = ["", "/K", "/M", "/B", "/T", "/AA", "/BB", "/CC", "/DD"];

    private readonly UnitLadder[] ladders =
        [.. curves.Buildings.SelectMany(building => building.Units.Select(unit => new UnitLadder(curves, building, unit)))];

    private IEnumerable<UnitCurve> Units => ladders.Select(ladder => ladder.Unit);

    public string ToJson() => RowsOnLines.Write(JsonSerializer.SerializeToNode(new
    {
        unitData = ladders.Select(UnitRecord),
        buildModleData = curves.Buildings.Select(BuildingRecord),
        upgradeChargeData = ladders.Select(LevelRows),
        unitEvolveLimits = ladders.Where(ladder => ladder.Unit.Evolve is not null).Select(EvolveSteps),
        unitUpgradeLimit = Units.Where(unit => Limits(unit).Any()).Select(unit => new { unit.Id, LimitDatas = Limits(unit) }),
        unitTypeDatas = Units.DistinctBy(unit => unit.TypeId).Select(TypeRecord),
        buildingUnlockTimes = curves.Buildings.Where(building => building.Unlock is not null).Select(building => building.Id),
    })!);

    /// <summary>To three digits, and as a whole number of some unit, which the game reads without a rounding error.</summary>
    private static string Amount(double amount)
    {
        const int Thousand = 1000, LargestNumber = 99_999;
        // 1,234,567 is first cut to 1,230,000 and then written as "1230/K", while 12,345 stays
        // undivided as "12300". A division leaves at least 100, so the three digits survive the
        // rounding; an undivided amount below 100 loses its fraction.
        double number = double.Parse(amount.ToString("E2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        int suffix = 0;
        for (; number > LargestNumber; suffix++) number /= Thousand;
        return Number(Math.Round(number)) + AmountSuffixes[suffix];
    }

    private static string Number(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static object TypeRecord(UnitCurve unit) => new
    {
        UnitTypeId = unit.TypeId,
        Icon = unit.Name,
        Name_LanguageId = $"Unit_{unit.Name}",
        Des_LanguageId = $"Unit_{unit.Name}_About",
        Evolve_Des_LanguageId = unit.Evolve is null ? "" : $"Unit_{unit.Name}_Evolve",
    };

    private static IEnumerable<object> Limits(UnitCurve unit)
    {
        // A cap holds a unit back until the building level that allows the next one. Caps of 0,
        // 10, 10 and 25 with a highest level of 25 leave only 10: the repeated one adds nothing,
        // 25 has no level after it, and 0 is left to ShowCondition. The type id without its last
        // two digits is the building's id.
        var limits = unit.Levels.Distinct().Where(cap => cap > 0 && cap < unit.MaxLevel)
            .Select(cap =>
                (Level: cap, Kind: UpgradeLimitNeed.BuildLevel, Id: unit.TypeId / 100, Value: unit.BuildingLevelFor(cap + 1)));
        if (unit.Director is { } gate)
            limits = limits.Append((gate.AtLevel, UpgradeLimitNeed.DirectorLevel, gate.Id, gate.Level));
        // The sort is stable, so at the same level the building's limit comes before the
        // director's.
        return limits.OrderBy(limit => limit.Level).Select(limit => new
        {
            level = limit.Level,
            UpgradeLimit = limit.Kind.ToString(),
            UpgradeLimitId = limit.Id,
            UpgradeLimitValue = limit.Value,
        });
    }

    /// <summary>
    /// A unit that follows another waits for the one whose id is one lower, and this goes before
    /// the building's level. UnitLadder takes the opening price from the same neighbour, so ids
    /// within a building must stay consecutive along such a chain.
    /// </summary>
    private static (UnitUIShowNeed Kind, int Id, int Value) ShowCondition(UnitCurve unit) =>
        unit.After > 0 ? (UnitUIShowNeed.UnitLevel, unit.Id - 1, unit.After)
        : unit.Levels[0] == 0 ? (UnitUIShowNeed.BuildLevel, unit.TypeId / 100, unit.BuildingLevelFor(1))
        : (UnitUIShowNeed.None, 0, 0);

    /// <summary>
    /// Describes building level index + 1 and what it takes to leave it. The last level has no
    /// entry in the coins or stars, hence the zeros. Only units whose cap rises at this level are
    /// listed: with caps of 10, 10 and 25, the second level doesn't ask for the unit again.
    /// </summary>
    private static object BuildingLevel(BuildingCurve building, int index)
    {
        bool isLast = index == building.Coins.Length;
        return new
        {
            level = index + 1,
            UpgradeCostType = nameof(ResourcesType.Coin),
            UpgradeCostValue = Number(isLast ? 0 : building.Coins[index]),
            UnlockStarNumber = isLast ? 0 : building.Stars[index],
            UpgradeNeed = building.Units
                .Where(unit => !isLast && unit.Levels[index] > (index == 0 ? 0 : unit.Levels[index - 1]))
                .Select(unit => $"{unit.Id},{unit.Levels[index]}"),
        };
    }

    private object UnitRecord(UnitLadder ladder)
    {
        var unit = ladder.Unit;
        var show = ShowCondition(unit);
        return new
        {
            UnitId = unit.Id,
            UnitTypeId = unit.TypeId,
            UnitUpgradeLimitId = Limits(unit).Any() ? unit.Id : 0,
            UnitUpgradeDataId = unit.Id,
            UnitEvolveLimitId = unit.Evolve is null ? 0 : unit.Id,
            UnitShowNeedPre = show.Kind.ToString(),
            UnitShowNeedId = show.Id,
            UnitShowNeedValue = show.Value,
            UnlockCostValue = unit.Free ? "0" : Amount(ladder.Price(1)),
            NeedNameNumber = Units.Count(other => other.TypeId == unit.TypeId) > 1,
        };
    }

    private object BuildingRecord(BuildingCurve building) => new
    {
        BuildingId = building.Id,
        LanguageId = $"Building_{building.Name}",
        UnlockDesId = $"Building_{building.Name}_About",
        UnlockStarNumber = building.Unlock?.Stars ?? 0,
        UnlockCostValue = Amount(building.Unlock?.Price ?? 0),
        UnlockNeedTime = building.Unlock?.Seconds ?? 0,
        AdSkipTime = curves.Countdown.SecondsPerVideo,
        MaxAdNumber = curves.Countdown.Videos,
        MuchTimeOneDiamod = curves.Countdown.SecondsPerDiamond,
        AllUnitIdList = building.Units.Select(unit => unit.Id),
        buildUpgradeDatas = Enumerable.Range(0, building.Coins.Length + 1).Select(index => BuildingLevel(building, index)),
    };

    /// <summary>
    /// A row pairs the yield of its level with the price of the next, so 25 levels make 26 rows:
    /// row 0 holds the price of level 1, and row 25 costs "0". Only income goes through Amount,
    /// which would round away the decimal of a service time.
    /// </summary>
    private object LevelRows(UnitLadder ladder) => new
    {
        UnitUpgradeDataId = ladder.Unit.Id,
        UnitUpgradeType = ladder.Unit.Kind.ToString(),
        chargeData = Enumerable.Range(0, ladder.Unit.MaxLevel + 1).Select(level => new
        {
            level,
            value = ladder.Unit.Kind == UpgradeChargeType.Income ? Amount(ladder.Value(level)) : Number(ladder.Value(level)),
            UpgradeCostValue = level < ladder.Unit.MaxLevel ? Amount(ladder.Price(level + 1)) : "0",
            AddStarExp = curves.StarExperience,
        }),
    };

    /// <summary>
    /// Only for units with evolve steps, which ToJson sees to. The position of a step picks its
    /// multiple, and UnitLadder divides the same multiples out of the income, so both must keep to
    /// the order of the curves.
    /// </summary>
    private object EvolveSteps(UnitLadder ladder) => new
    {
        UnitEvolveLimitId = ladder.Unit.Id,
        unitEvolveDatas = ladder.Unit.Evolve!.Select((level, step) => new
        {
            level,
            EvolveCostValue = Amount(ladder.Price(level) * curves.EvolvePrice),
            // Model 0 is the look before any step.
            ChangemodelIndex = step + 1,
            EvolveReward = new[]
            {
                new { ResourcesType = nameof(ResourcesType.EvolveMultiple), ResourcesValue = ladder.EvolveMultiple(step) },
            },
        }),
    };
}
