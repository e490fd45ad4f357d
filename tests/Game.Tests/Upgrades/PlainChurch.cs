/*
 * Starts a game whose upgrade table holds figures that a test can work out by hand, and gives
 * short ways to its upgrade sheet. Start passes Amend to the game's BeforeStart step; Amend reads
 * the table, lets RoundFigures and then the caller's change edit it, and registers the result
 * under the same path. Open then brings up the sheet. Upgrades, Sheet and Card look up the live
 * objects at each use, so they need a started game.
 */
namespace Quorvale.Tests;

/// <summary>
/// The shipped game with round figures in the church's part of the upgrade table, so that tuning breaks no test.
/// Level L of the offerings pays 10 L and the next costs 100; they evolve at 4 (× 2), 6 (× 3, same look) and 12 (× 5),
/// need church level 2 at 10 and end at 20. The church's first level asks for offerings 10 and psalms 2.
/// </summary>
internal static class PlainChurch
{
    public const int Church = BuildUnitId.Churches;
    public const int Offerings = BuildUnitId.ChurchesIncome;
    public const int Psalms = BuildUnitId.ChurchesTime;
    public const int Pews = BuildUnitId.ChurchesSeatingNumber;
    public const int Glass = 110401;
    public const int LevelPrice = 100;
    public const int ChurchCoins = 30;
    public const int ChurchStars = 3;
    public const string TablePath = UpgradeManager.TablePath + "1";

    public static UpgradeManager Upgrades => UpgradeManager.instance;
    public static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
    public static UpgradeSelectUnit Card => Sheet.SelectUnit;

    public static UnitStagingData Unit(int id = Offerings) => Upgrades.UnitDic[id];

    /// <summary>
    /// The evolve steps taken are saved apart from the level: level 6 with one step taken pays 10 ×
    /// 6 × 2 = 120.
    /// </summary>
    public static GameSetup Saved(int offerings = 1, int evolved = 0) =>
        new GameSetup().WithLevel(Offerings, offerings).With(UpgradeKeys.EvolveSteps(Offerings, 1), evolved);

    /// <summary>A town without a nun, in which nobody earns anything.</summary>
    public static HeadlessGame Start(GameSetup? setup = null, int money = 0, Action<SceneUpgradeData>? amend = null)
    {
        // The caller's change runs after the round figures and can overwrite them; a null one adds
        // nothing to the combined delegate.
        var game = HeadlessGame.AfterGuide((setup ?? Saved()) with { BeforeStart = () => Amend(RoundFigures + amend) });
        // Clears the money the town starts with, so that the grant alone decides what it holds.
        G.dc.CleanItem(nameof(ResourcesType.Money));
        StateProbes.Grant(ResourcesType.Money, money);
        return game;
    }

    public static void Open(this HeadlessGame game, int unitId = Offerings)
    {
        GameManager.Instance.OpenUpgradeUIByRay(unitId);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
    }

    public static void Amend(Action<SceneUpgradeData>? change)
    {
        var table = Json.Read<SceneUpgradeData>(Resources.Text(TablePath))!;
        change?.Invoke(table);
        Resources.Register(TablePath, () => Json.Write(table));
    }

    public static UnitData Record(this SceneUpgradeData table, int id) => table.unitData.Single(unit => unit.UnitId == id);

    /// <summary>
    /// Replaces the whole list of the offerings' limits: a change that calls this drops the church
    /// limit at level 10 unless it names it again.
    /// </summary>
    public static void Limit(
        this SceneUpgradeData table, params (int Level, UpgradeLimitNeed Kind, int Id, int Value)[] limits) =>
        table.unitUpgradeLimit.Single(record => record.Id == Offerings).LimitDatas =
        [
            .. limits.Select(limit => new UnitUpgrdeLimitData
            {
                level = limit.Level, UpgradeLimit = $"{limit.Kind}", UpgradeLimitId = limit.Id, UpgradeLimitValue = limit.Value,
            }),
        ];

    private static void RoundFigures(SceneUpgradeData table)
    {
        Rows(table, Offerings, level => 10 * level);
        // Falls by one a level, from 16 at level 5 to 1 at level 20, and so stays above zero to
        // the last row.
        Rows(table, Psalms, level => 21 - level);
        Rows(table, Glass, level => 1000 * level);
        table.Limit((10, UpgradeLimitNeed.BuildLevel, Church, 2));
        table.unitEvolveLimits.Single(record => record.UnitEvolveLimitId == Offerings).unitEvolveDatas =
            [Step(4, multiple: 2, model: 1), Step(6, multiple: 3, UnitEvolveData.SameModel), Step(12, multiple: 5, model: 2)];

        var levels = table.buildModleData.Single(building => building.BuildingId == Church).buildUpgradeDatas;
        (levels[0].UpgradeCostValue, levels[0].UnlockStarNumber) = ($"{ChurchCoins}", ChurchStars);
        // Each entry is a unit id and the level asked of it, parted by a comma.
        levels[0].UpgradeNeed = [$"{Offerings},10", $"{Psalms},2"];
        levels[1].UpgradeNeed = [$"{Offerings},20"];
    }

    /// <summary>
    /// Writes 21 rows, levels 0 to 20, at one price. Single throws unless the table has exactly one
    /// record for the id.
    /// </summary>
    private static void Rows(SceneUpgradeData table, int id, Func<int, int> value) =>
        table.upgradeChargeData.Single(rows => rows.UnitUpgradeDataId == id).chargeData =
        [
            .. Enumerable.Range(0, 21)
                .Select(level => new ChargeData { level = level, value = $"{value(level)}", UpgradeCostValue = $"{LevelPrice}" }),
        ];

    private static UnitEvolveData Step(int level, int multiple, int model) => new()
    {
        level = level,
        EvolveCostValue = $"{LevelPrice}",
        ChangemodelIndex = model,
        EvolveReward = [new() { ResourcesType = nameof(ResourcesType.EvolveMultiple), ResourcesValue = multiple }],
    };
}
