/*
 * Keeps buildings and units in one dictionary, where both kinds of id lead to the owning building.
 * Each BuildSceneBase registers itself and its units when it is created; calls made with an id
 * before that find no owner and mostly do nothing. InitCompleted ends the start-up phase, after
 * which level-ups sparkle and pop. The id helpers rely on nested numbering: dividing a unit id by
 * TwoDigits gives its type, and dividing again gives its building.
 */
namespace Quorvale.Scripts;

/// <summary>The registry of buildings. It finds the owner of any building or unit id and passes changes on to it.</summary>
public sealed class BuildManager : SingleInstance<BuildManager>
{
    public readonly Dictionary<int, BuildSceneBase> buildsDict = [];
    public Action? initCompletedAction;

    /// <summary>False while the saved levels are being applied, which happens without effects.</summary>
    public bool init;

    /// <summary>
    /// The flag is set first, so the waiting actions already see start-up as finished. They are
    /// then dropped, so that a second call does not run them again.
    /// </summary>
    public void InitCompleted()
    {
        init = true;
        initCompletedAction?.Invoke();
        initCompletedAction = null;
    }

    public void AddBuild(BuildSceneBase b) => Register(b.unitId, b, b.Node);

    public void AddUnit(BuildSceneBase b, BuildUnit u) => Register(u.unitId, b, u.Node);

    public BuildSceneBase? GetBuild(int id) => buildsDict.GetValueOrDefault(id);

    /// <summary>
    /// The id is passed on unchanged, because the owner compares it with its own to tell whether
    /// the building or one of its units is meant.
    /// </summary>
    public void UnlockBuild(int unitId) => GetBuild(unitId)?.Unlock(unitId);

    public void BuildUpGrade(int unitId, int level) => GetBuild(unitId)?.BuildUpGrade(level);

    public void BuildLockStatus(int unitId) => GetBuild(unitId)?.LockStatus();

    /// <summary>Told when a building's unlock timer appears. No building reacts to it.</summary>
    public void BuildLockUnlocking(int unitId) { }

    /// <summary>
    /// A registered unit is upgraded only while its building is unlocked; otherwise the call is
    /// dropped silently. An unregistered unit is passed to the building worked out from its id,
    /// without that test, and is logged if there is no such building either.
    /// </summary>
    public void UnitUpGrade(int unitId, int level)
    {
        if (GetBuild(unitId) is { } owner)
        {
            if (owner.IsUnlock()) owner.UnitUpGrade(unitId, level);
            return;
        }

        int buildingId = BuildUnitId.GetBuildingId(unitId);
        if (GetBuild(buildingId) is { } building) building.UnitUpGrade(unitId, level);
        else Log.Info($"无效id:{unitId}_{buildingId}");
    }

    public void UnitEvolve(int unitId, int level) => GetBuild(unitId)?.UnitEvolve(unitId, level);

    public bool IsUnitCanEvolve(int unitId, int level) => GetBuild(unitId)?.IsUnitCanEvolve(unitId, level) ?? false;

    public int GetUnitId(int unitType, int index) => unitType * BuildUnitId.TwoDigits + index;

    /// <summary>
    /// The upgrade table decides where it knows the unit; the division is only the fallback. It
    /// undoes GetUnitId as long as the index is below TwoDigits.
    /// </summary>
    public int GetUnitType(int unitId) =>
        UpgradeManager.instance.UnitDic.TryGetValue(unitId, out var unit) ? unit.UnitTypeId : unitId / BuildUnitId.TwoDigits;

    public int GetBuildIdFromUnitId(int unitId) => GetBuildIdFromUnitType(GetUnitType(unitId));

    public int GetBuildIdFromUnitType(int unitType) => unitType / BuildUnitId.TwoDigits;

    public void UpdateAllBuildingTime()
    {
        foreach (var owner in buildsDict.Values) owner.UpdateBuildingTime();
    }

    public void BuildAllInit()
    {
        foreach (var owner in buildsDict.Values) owner.Init();
    }

    /// <summary>
    /// Id 0 counts as not set, and the node's name is logged to help find it. For an id that is
    /// already taken, TryAdd keeps the first owner.
    /// </summary>
    private void Register(int id, BuildSceneBase owner, Node bearer)
    {
        if (id == 0) Log.Info($"无效id:{bearer.Name}");
        else buildsDict.TryAdd(id, owner);
    }
}
