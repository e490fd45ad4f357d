using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One world's upgrade table: its buildings and units, and what every level costs and yields.</summary>
public sealed class SceneUpgradeData
{
    public UnitData[] unitData = null!;
    public BuildModleData[] buildModleData = null!;
    public UpgradeChargeData[] upgradeChargeData = null!;
    public UnitEvolveLimit[] unitEvolveLimits = null!;
    public UnitUpgradeLimit[] unitUpgradeLimit = null!;
    public UnitTypeData[] unitTypeDatas = null!;

    /// <summary>The buildings whose countdown goes on after a restart.</summary>
    public int[] buildingUnlockTimes = null!;

    [JsonIgnore] public Dictionary<int, UnitData> UnitDataDic = [];
    [JsonIgnore] public Dictionary<int, UnitUpgradeLimit> unitUpgradeLimitDic = [];
    [JsonIgnore] public Dictionary<int, UpgradeChargeData> UpgradeChargeDataDic = [];
    [JsonIgnore] public Dictionary<int, UnitEvolveLimit> unitEvolveLimitDic = [];
    [JsonIgnore] public Dictionary<int, UnitTypeData> unitTypeDataDic = [];

    private static (string Path, SceneUpgradeData Table)? checkedAhead;

    static SceneUpgradeData() => Runtime.AtShutdown(() => checkedAhead = null);

    /// <summary>
    /// Loads a table before it is needed, to learn of its faults early. The next <see cref="Load"/> of the same path
    /// takes this copy, so that a start reads the table only once.
    /// </summary>
    /// <exception cref="InvalidDataException">The message names the faulty record.</exception>
    public static void CheckAhead(string path) => checkedAhead = (path, Load(path));

    /// <summary>Reads, checks and indexes a table. Every call gives a copy of its own.</summary>
    /// <exception cref="InvalidDataException">The message names the faulty record.</exception>
    public static SceneUpgradeData Load(string path)
    {
        if (checkedAhead is { } ahead && ahead.Path == path)
        {
            checkedAhead = null;
            return ahead.Table;
        }

        var table = Read(path);
        if (new UpgradeTableCheck(table).Faults().FirstOrDefault() is { } fault)
            throw new InvalidDataException($"{path}: {fault}");

        table.Init();
        return table;
    }

    public void Init()
    {
        UnitDataDic = Index(unitData, unit => unit.UnitId);
        unitUpgradeLimitDic = Index(unitUpgradeLimit, limits => limits.Id);
        UpgradeChargeDataDic = Index(upgradeChargeData, rows => rows.UnitUpgradeDataId);
        unitEvolveLimitDic = Index(unitEvolveLimits, steps => steps.UnitEvolveLimitId);
        unitTypeDataDic = Index(unitTypeDatas, type => type.UnitTypeId);
        foreach (var steps in unitEvolveLimits) steps.Init();
        foreach (var building in buildModleData) building.Init();
    }

    private static SceneUpgradeData Read(string path)
    {
        try
        {
            return DataManager.GetInstance().ReadObject<SceneUpgradeData>(path);
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    /// <summary>Records by their key; a later record replaces an earlier one.</summary>
    internal static Dictionary<int, T> Index<T>(T[] records, Func<T, int> key)
    {
        Dictionary<int, T> index = [];
        foreach (var record in records) index[key(record)] = record;
        return index;
    }
}
