/*
 * Loads the upgrade table of the current world, builds the buildings and units from it and keeps
 * them by id for the rest of the class. The start runs in order: Init fills the dictionaries,
 * InitUnit sets the models and levels in the town over several frames, and InitValue reports the
 * levels to the missions. InitUnit and InitValue read what Init has loaded, so they have nothing
 * to work on before it. GameManager must know its world first, since the table's path ends in the
 * world's id.
 */
namespace Quorvale.Scripts;

/// <summary>The levels of the world's buildings and units: it loads them, answers for them and sells the next ones.</summary>
public sealed partial class UpgradeManager : Component
{
    public const string TablePath = "GameData/UpgradeData/SceneUpgradeData";

    /// <summary>
    /// A larger number furnishes the town in fewer frames, with more work in each.
    /// </summary>
    private const int UnitsPerFrame = 5;

    public static UpgradeManager instance = null!;
    public static SceneUpgradeData? sceneUpgradeData;
    public static Action? InitCompled;

    public string sceneUpgradeDataPath = TablePath;
    public Dictionary<int, BuildingStagingData> BuildingDic = [];
    public Dictionary<int, UnitStagingData> UnitDic = [];

    /// <summary>Each building's unit ids, in the order of the panel.</summary>
    public Dictionary<int, List<int>> AllUnitInBuilding = [];

    /// <summary>The ids of each building's decorations.</summary>
    public Dictionary<int, List<int>> AllBuildingRevenueIncome = [];

    /// <summary>Every unit stands in the town at its saved level.</summary>
    public bool IsInitUnit;

    /// <summary>
    /// Static fields outlive the component, and OnDestroy leaves them alone. Clearing them at
    /// shutdown also lets go of the subscribers of InitCompled.
    /// </summary>
    static UpgradeManager() => Runtime.AtShutdown(() => (instance, sceneUpgradeData, InitCompled) = (null!, null, null));

    private static int World => GameManager.Instance.WorldId;

    protected override void OnCreate()
    {
        instance = this;
        // Inactive markers are included because a marker may be hidden until ShowUpgradeTipsTask
        // shows it.
        UpgardTags = Node.GetAllInChildren<BuildingLevelTag>(includeInactive: true);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    /// <summary>The first step of the start: reads the table and the save, and opens the buildings.</summary>
    public void Init()
    {
        var table = sceneUpgradeData = LoadTable();
        LanguageManager.Instance.ReloadAction.Add(ReloadLanguage);
        foreach (var record in table.buildModleData) AddBuilding(record);
        // Runs after the loop above, so that each listed building can already be found. An id
        // without a building is passed over.
        foreach (int id in table.buildingUnlockTimes) BuildingDic.GetValueOrDefault(id)?.UnlockBuildInit();

        foreach (var type in (ResourcesType[])[ResourcesType.Money, ResourcesType.Coin, ResourcesType.Star])
            GameManager.Instance.AttachResCallback(type, ResourceUpdate);
        JudgeTagAllCanUpgard();
        NoviceGuidance.Instance.finishedAction += JudgeTagAllCanUpgard;
        // Comes last, so listeners find the buildings and units loaded; the town itself is not
        // furnished until InitUnit has run.
        InitCompled?.Invoke();
    }

    /// <summary>The second step: furnishes the buildings, a few units every frame.</summary>
    public void InitUnit() => StartRoutine(FurnishTown());

    /// <summary>The third step: tells the missions where everything stands.</summary>
    public void InitValue()
    {
        foreach (var building in BuildingDic.Values)
        {
            Report(MissionConditionType.UpgradeBuildingTotal, building.BuildingId, building.GetAllUnitLevel());
            // The building's own level goes out under the same condition as the unit levels below,
            // so the id alone tells them apart.
            Report(MissionConditionType.UpgradeUnit, building.BuildingId, building.curLevel);
            foreach (var unit in building.UnitDic.Values) Report(MissionConditionType.UpgradeUnit, unit.UnitId, unit.curlevel);
        }

        static void Report(MissionConditionType condition, int id, int level) =>
            MissionManager.Instance.UpgradeBuildingMission(condition, id, new Currency(level));
    }

    public void InitUnitEvolve(UnitStagingData unitViewModle)
    {
        // A unit at level 0 gets no model here, though InitUnitUpGrade still passes its level on.
        if (unitViewModle.curlevel > 0) ShowModel(unitViewModle);
    }

    public void InitUnitUpGrade(UnitStagingData unitViewModle) =>
        BuildManager.Instance.UnitUpGrade(unitViewModle.UnitId, unitViewModle.curlevel);

    /// <summary>Units read their own unlock costs, which leaves nothing to do here.</summary>
    public void InitUnitUnlockCurrency(BuildingStagingData upgradeBase) { }

    public void ReloadLanguage()
    {
        foreach (var building in BuildingDic.Values) building.ReloadLanguage();
        foreach (var unit in UnitDic.Values) unit.ReloadLanguage();
    }

    /// <summary>
    /// A unit that is not loaded, for instance before Init, is answered from the save.
    /// </summary>
    public int GetUnitLevel(int unitid) =>
        UnitDic.TryGetValue(unitid, out var unit) ? unit.curlevel : UpgradeKeys.SavedUnitLevel(unitid);

    public bool GetBuildUnlock(int buildid) => BuildingDic.TryGetValue(buildid, out var building) && building.IsUnlock;

    /// <summary>
    /// An unknown unit gets its own id back, not 0.
    /// </summary>
    public int GetUnitType(int unitId) => UnitDic.GetValueOrDefault(unitId)?.UnitTypeId ?? unitId;

    public string GetUnitUpgradeType(int unitId) => UnitDic.GetValueOrDefault(unitId)?.upgradeChargeData.UnitUpgradeType ?? "";

    /// <summary>
    /// Call once for each decoration. GetBuffOffsetByBuilding adds up the ids in the list, so a
    /// decoration worth 500 points that is entered twice would give 10% in place of 5%. A building
    /// without decorations has no entry, which counts there as no bonus.
    /// </summary>
    internal void AddDecoration(UnitStagingData unit)
    {
        AllBuildingRevenueIncome.TryAdd(unit.BuildingId, []);
        AllBuildingRevenueIncome[unit.BuildingId].Add(unit.UnitId);
    }

    private static void ShowModel(UnitStagingData unit) =>
        BuildManager.Instance.UnitEvolve(unit.UnitId, unit.EvolveModeIndex + 1);

    /// <summary>
    /// For world 2 the default path becomes "GameData/UpgradeData/SceneUpgradeData2". The static
    /// table is left untouched: Init stores the result there, while GuideClearData only takes ids
    /// from it.
    /// </summary>
    private SceneUpgradeData LoadTable()
    {
        var table = SceneUpgradeData.Load(sceneUpgradeDataPath + World);
        Log.Debug($"升级表读取:{sceneUpgradeDataPath}{World}");
        return table;
    }

    private void AddBuilding(BuildModleData record)
    {
        var building = new BuildingStagingData();
        building.Init(record);
        BuildingDic[record.BuildingId] = building;
        // Passes the shared dictionary by reference, so the units of each building end up in the
        // one UnitDic.
        building.GetAllUnitStagingData(ref UnitDic);
        AllUnitInBuilding[record.BuildingId] = building.UnitIdList;
    }

    private IEnumerator<Wait> FurnishTown()
    {
        int handled = 0;
        // Does nothing but wait. The count runs on into the units: 12 buildings give pauses at 5
        // and 10, and the next falls after the third unit.
        foreach (var _ in BuildingDic)
            if (++handled % UnitsPerFrame == 0) yield return Wait.Frame;

        // Two full passes, models first and levels second, each begun on a fresh frame.
        foreach (var furnish in (Action<UnitStagingData>[])[InitUnitEvolve, InitUnitUpGrade])
        {
            yield return Wait.Frame;
            // The enumeration stays open across frames, so no unit may be added to UnitDic until
            // it ends; the next step would throw.
            foreach (var unit in UnitDic.Values)
            {
                furnish(unit);
                if (++handled % UnitsPerFrame == 0) yield return Wait.Frame;
            }
        }
        // Set before InitCompleted, so that whatever this calls already sees the town as
        // furnished.
        IsInitUnit = true;
        BuildManager.Instance.InitCompleted();
    }
}
