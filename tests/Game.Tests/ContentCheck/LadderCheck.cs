using System.Globalization;

namespace Quorvale.Tests;

/// <summary>
/// Reads every world's upgrade table as it ships and holds each unit's ladder to an even climb: what a unit earns
/// follows what its level cost, so a leap in either shows the player a row that suddenly out-earns the rest.
/// </summary>
public sealed class LadderCheck
{
    /// <summary>
    /// The dearest one level may be beside the one before it. The generator's steepest step is two, and rounding to three
    /// digits adds a little.
    /// </summary>
    private const double SteepestStep = 2.5;

    /// <summary>
    /// A unit that does not earn begins each building level at the building's price point, where its rows ended the
    /// level before: a decoration at twice a row's price and a step into the level, so up to five times their dearest.
    /// </summary>
    private const double DearestOpening = 5;

    /// <summary>
    /// How many of a building level's first levels of a row are held against the rows before it, and how many times as
    /// many levels an earlier row must stand at for it to count as far ahead.
    /// </summary>
    private const int FirstLevels = 2, FarAhead = 2;

    private static readonly IReadOnlyList<(string Path, SceneUpgradeData Table)> Worlds = ReadWorlds();

    [Fact]
    public void Every_world_has_its_table() => Assert.Contains(Worlds, world => world.Path.EndsWith("1", StringComparison.Ordinal));

    [Fact]
    public void An_earning_unit_climbs_without_a_leap_even_where_its_building_levels_up() => Faults.None(
        from world in Worlds
        from ladder in Ladders(world.Table)
        where ladder.Earns
        from level in Enumerable.Range(2, ladder.MaxLevel - 1)
        from fault in new[]
        {
            Leap("costs", ladder.Price(level), ladder.Price(level - 1)),
            Leap("pays", ladder.Value(level), ladder.Value(level - 1)),
        }
        where fault is not null
        select $"{world.Path}: {ladder.Id} {fault} at level {level}");

    [Fact]
    public void Any_other_unit_climbs_evenly_within_a_building_level_and_begins_the_next_no_dearer_than_its_rows() =>
        Faults.None(
            from world in Worlds
            from building in world.Table.buildModleData
            let ladders = Ladders(world.Table).Where(ladder => building.AllUnitIdList.Contains(ladder.Id)).ToList()
            from ladder in ladders
            where !ladder.Earns
            from level in Enumerable.Range(2, ladder.MaxLevel - 1)
            let opens = ladder.BuildingLevel(level)
            let fault = opens == ladder.BuildingLevel(level - 1)
                ? Leap("costs", ladder.Price(level), ladder.Price(level - 1))
                : Leap("costs", ladder.Price(level), DearestEarningPrice(ladders, ladder.BuildingLevel(level - 1)), DearestOpening,
                    "the dearest earning level before")
            where fault is not null
            select $"{world.Path}: {ladder.Id} {fault} at level {level}");

    [Fact]
    public void A_row_never_out_earns_at_its_first_levels_what_an_earlier_row_pays_far_ahead() => Faults.None(
        from world in Worlds
        from building in world.Table.buildModleData
        let rows = building.AllUnitIdList.Select(id => new Ladder(world.Table, world.Table.UnitDataDic[id]))
            .Where(ladder => ladder.Earns).ToList()
        from later in rows
        from cap in later.Caps
        from level in Enumerable.Range(cap.Level + 1, Math.Min(FirstLevels, later.MaxLevel - cap.Level))
        from earlier in rows.TakeWhile(row => row != later)
        let ahead = earlier.Caps.SingleOrDefault(its => its.Opens == cap.Opens).Level
        where ahead >= FarAhead * level && later.Earnings(level) > earlier.Earnings(ahead)
        select $"{world.Path}: {later.Id} at level {level} pays {later.Earnings(level):G3}, "
            + $"{earlier.Id} at level {ahead} {earlier.Earnings(ahead):G3}");

    /// <summary>
    /// A hall whose row and organ have four levels in its first grade: too few for the steepest step to bring either from
    /// 100 to the second grade's price point of a million.
    /// </summary>
    [Fact]
    public void The_generator_lets_a_row_cut_short_go_on_where_it_ended_and_the_staff_begin_at_the_price_point()
    {
        var shipped = Curves.Parse(File.ReadAllText(Repository.PathOf(UpgradeTable.CurvesFile)));
        UnitCurve row = new(130101, "Row", UpgradeChargeType.Income, [4, 40, 50], Free: true, Evolve: [10, 45]);
        UnitCurve organ = new(130201, "Organ", UpgradeChargeType.Time, [4, 20, 30], Free: true, Values: [10, 5]);
        BuildingCurve hall = new(13, "LiveHouse", [100, 1e6, 1e9, 1e12], [1, 2], [1, 2], [row, organ]);
        var curves = shipped with { Buildings = [hall] };
        var (rowPrices, organPrices) = (new UnitLadder(curves, hall, row), new UnitLadder(curves, hall, organ));

        Assert.Equal(800, rowPrices.Price(4), 6);
        Assert.InRange(rowPrices.Price(5) / rowPrices.Price(4), 1.1, curves.SteepestStep);
        Assert.InRange(rowPrices.Value(5) / rowPrices.Value(4), 1.1, curves.SteepestStep);
        Assert.Equal(1, rowPrices.Price(40) / 1e9, 6);
        Assert.Equal(800, organPrices.Price(4), 6);
        Assert.InRange(organPrices.Price(5), 1e6, curves.SteepestStep * 1e6);
    }

    private static string? Leap(
        string what, double now, double before, double bound = SteepestStep, string beside = "the level before") =>
        now <= bound * before ? null : $"{what} {now / before:G3} times {beside}";

    /// <summary>The dearest level that any earning unit of the building buys within one building level.</summary>
    private static double DearestEarningPrice(List<Ladder> ladders, int buildingLevel) => ladders
        .Where(ladder => ladder.Earns)
        .SelectMany(ladder => Enumerable.Range(1, ladder.MaxLevel)
            .Where(level => ladder.BuildingLevel(level) == buildingLevel).Select(ladder.Price))
        .DefaultIfEmpty(double.PositiveInfinity).Max();

    private static List<(string, SceneUpgradeData)> ReadWorlds()
    {
        GameContent.Register();
        return
        [
            .. Resources.Paths.Where(path => path.StartsWith(UpgradeManager.TablePath, StringComparison.Ordinal)).Order()
                .Select(path => (path, SceneUpgradeData.Load(path))),
        ];
    }

    private static IEnumerable<Ladder> Ladders(SceneUpgradeData table) => table.unitData.Select(unit => new Ladder(table, unit));

    /// <summary>One unit's rows, read as plain numbers.</summary>
    private sealed class Ladder(SceneUpgradeData table, UnitData unit)
    {
        private readonly ChargeData[] rows = table.UpgradeChargeDataDic[unit.UnitUpgradeDataId].chargeData;

        private readonly UnitEvolveData[] steps =
            table.unitEvolveLimitDic.GetValueOrDefault(unit.UnitEvolveLimitId)?.unitEvolveDatas ?? [];

        public int Id => unit.UnitId;

        public int MaxLevel => rows[^1].level;

        public bool Earns => table.UpgradeChargeDataDic[unit.UnitUpgradeDataId].GetChargeType() == UpgradeChargeType.Income;

        /// <summary>Each level past which it waits for its building, and the building level that lets it go on.</summary>
        public IEnumerable<(int Level, int Opens)> Caps =>
            (table.unitUpgradeLimitDic.GetValueOrDefault(unit.UnitUpgradeLimitId)?.LimitDatas ?? [])
            .Where(limit => limit.Kind == UpgradeLimitNeed.BuildLevel)
            .Select(limit => (limit.level, limit.UpgradeLimitValue));

        /// <summary>What it costs to reach a level.</summary>
        public double Price(int level) => ResourcesData.ParseAmount(rows[level - 1].UpgradeCostValue).GetValueFloat();

        public double Value(int level) => Earns
            ? rows[level].Amount().GetValueFloat()
            : double.Parse(rows[level].value, CultureInfo.InvariantCulture);

        /// <summary>What a service pays at a level, with the evolve steps taken below it.</summary>
        public double Earnings(int level) =>
            Value(level) * steps.Where(step => step.level < level).Aggregate(1.0, (product, step) => product * step.IncomeMultiple);

        /// <summary>The building level within which a level is bought.</summary>
        public int BuildingLevel(int level) =>
            Caps.Where(cap => cap.Level < level).Select(cap => cap.Opens).DefaultIfEmpty(Opening).Max();

        private int Opening => Enum.Parse<UnitUIShowNeed>(unit.UnitShowNeedPre) switch
        {
            UnitUIShowNeed.BuildLevel => unit.UnitShowNeedValue,
            UnitUIShowNeed.UnitLevel => new Ladder(table, table.UnitDataDic[unit.UnitShowNeedId]).BuildingLevel(unit.UnitShowNeedValue),
            _ => 1,
        };
    }
}
