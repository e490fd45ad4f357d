namespace Quorvale.Scripts;

/// <summary>
/// What all buildings share: an id, units, a model for each level, and the hooks that upgrades and routes call.
/// </summary>
public partial class BuildSceneBase : Component
{
    /// <summary>The building's id.</summary>
    public int unitId;
    public List<BuildUnit?> units = [];

    /// <summary>One template for each level, from level 1.</summary>
    public List<LazyTemplate?> models = [];
    public BuildUnlockTips? buildUnlockTips;

    protected Node? curLevelModel;
    protected int level;
    protected bool unlock;
    protected bool init;

    private Action? action;

    internal event Action? Destroyed;

    protected override void OnCreate() => InitData();

    protected override void OnDestroy() => Destroyed?.Invoke();

    public void InitData()
    {
        BuildManager.Instance.AddBuild(this);
        foreach (var unit in units.OfType<BuildUnit>()) BuildManager.Instance.AddUnit(this, unit);
    }

    public virtual void Init()
    {
        if (init) return;
        init = true;
        if (buildUnlockTips is null) return;

        if (unlock) buildUnlockTips.UnlockAndHideAll();
        else if (UpgradeManager.instance.BuildingDic[unitId].IsUnlocking) buildUnlockTips.UnlockingHide();
        else buildUnlockTips.Init(unitId);
    }

    public virtual void BuildInitCompledUpgrade() { }

    /// <summary>Shows a tip where the unit's next seat will stand.</summary>
    public virtual void CreateGreenMode(int Id) { }

    public virtual void CreateLevelModel(int level, bool isInit)
    {
        if (level < 1 || level > models.Count) return;
        curLevelModel?.Destroy();
        if (models[level - 1] is not { } template) return;

        curLevelModel = template.Copy(Node);
        if (isInit) LevelUpFx(curLevelModel);
    }

    /// <summary>Takes in the group of a lead who has reached the entrance.</summary>
    public virtual void InBuilding(Character character) { }

    /// <summary>Sends a lead's group on along its route.</summary>
    public virtual void OutBuilding(Character character) => NunsPathManager.Instance.GoNextRoom(unitId, character);

    public virtual bool Unlock(int id)
    {
        if (id == unitId) Unlock();
        else UnitUnlock(id);
        return true;
    }

    public virtual void Unlock()
    {
        if (unlock) return;
        unlock = true;
        level = 1;
        buildUnlockTips?.UnlockAndHideAll();
    }

    public virtual void UnitUnlock(int unitId) { }

    public virtual void BuildUpGrade(int level)
    {
        this.level = level;
        CreateLevelModel(level, BuildManager.Instance.init);
        action?.Invoke();
    }

    public virtual void UnitUpGrade(int unitId, int level)
    {
        if (unitId == this.unitId) return;
        if (level == 1 && BuildManager.Instance.init) UnitUnlock(unitId);
        GetUnit(unitId)?.UnitUpGrade(level);
    }

    public virtual void UnitEvolve(int unitId, int value)
    {
        if (unitId == this.unitId)
        {
            CreateLevelModel(value, !BuildManager.Instance.init);
        }
        else if (GetUnit(unitId)?.UnitEvolve(value) is { } model)
        {
            model.SetActive(true);
            LevelUpFx(model.Child(0));
        }
    }

    /// <summary>Reads the service times afresh.</summary>
    public virtual void UpdateBuildingTime() { }

    public void LockStatus() => unlock = false;

    /// <summary>Calls the listener now and after every level-up.</summary>
    public void AddAction(Action a)
    {
        action += a;
        a();
    }

    public bool IsUnlock() => unlock;

    public void BuildingUnlocking() => buildUnlockTips?.UnlockingHide();

    public bool IsUnitCanEvolve(int unitId, int level) => GetUnit(unitId)?.IsUnitCanEvolve(level) ?? false;

    public BuildUnit? GetUnit(int unitId)
    {
        foreach (var unit in units)
            if (unit?.unitId == unitId) return unit;
        return null;
    }

    public int GetUnitId(int unitType, int index) => unitType * BuildUnitId.TwoDigits + index;

    public int GetCurBuildLevel() => level;

    /// <summary>A unit that this kind of building cannot do without.</summary>
    protected BuildUnit RequireUnit(int unitId) =>
        GetUnit(unitId) ?? throw new InvalidOperationException($"{Node.Path} has no unit {unitId}.");

    /// <summary>The pews, tables, beds or stations that a unit can bring into service, in order.</summary>
    protected Node[] PlacesOf(int unitId) => RequireUnit(unitId).Node.SeatHolder().gameObjects;
}
