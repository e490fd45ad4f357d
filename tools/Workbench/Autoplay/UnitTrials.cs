namespace Quorvale.Workbench;

/// <summary>
/// Finds out whether each unit raises real earnings: towns saved during a playthrough run on untouched, once as they were
/// and once with the unit put back to its first level.
/// </summary>
internal sealed class UnitTrials(List<(int Building, GameSetup Town)> saves, TextWriter report)
{
    private const float SecondsToFill = 5 * 60;
    private const float SecondsCounted = 30 * 60;

    /// <summary>
    /// A count or a time changes everybody's walks, so chance moves the takings a little. Its building must gain this much.
    /// </summary>
    private const double BeyondChance = 0.05;

    private readonly Dictionary<GameSetup, Till> untouched = [];

    /// <summary>Tries each of the units, or all if none is named, until it shows its worth. Tells how many never did.</summary>
    public int Run(int[] units)
    {
        GameContent.Register();
        var table = SceneUpgradeData.Load(UpgradeManager.TablePath + HeadlessGame.WorldId);
        return table.unitData.Where(unit => units is [] || units.Contains(unit.UnitId))
            .Count(unit =>
            !Pays(unit.UnitId, table.UpgradeChargeDataDic[unit.UnitUpgradeDataId].GetChargeType()));
    }

    private bool Pays(int unit, UpgradeChargeType kind)
    {
        int building = BuildUnitId.GetBuildingId(unit);

        // The dormitory takes no money: its work shows in the families that the nuns check in.
        int earner = building == BuildUnitId.Dormitory ? BuildUnitId.Reception : building;
        double needed = kind is UpgradeChargeType.Income or UpgradeChargeType.IncomeDecoration ? 0 : BeyondChance;
        foreach (var (_, town) in saves.Where(save => save.Building == building))
        {
            int level = (int)town.Save[UpgradeKeys.Level(unit, HeadlessGame.WorldId)];
            if (level <= 1) continue;

            if (!untouched.TryGetValue(town, out var with)) untouched[town] = with = Earnings(town);
            var without = Earnings(town.WithLevel(unit, 1));
            double inTown = with.Total / without.Total - 1;
            double inBuilding = with.MoneyOf(earner) / without.MoneyOf(earner) - 1;
            report.WriteLine($"{unit} from level 1 to {level}: {inTown:P1} in the town, "
                + $"{inBuilding:P1} in building {earner}");
            if (inTown > 0 && inBuilding > needed) return true;
        }
        report.WriteLine($"{unit} NEVER PAID");
        return false;
    }

    private static Till Earnings(GameSetup town)
    {
        using var game = HeadlessGame.Start(town);
        game.Run(SecondsToFill);
        var till = new Till().Open();
        game.Run(SecondsCounted);
        return till;
    }
}
