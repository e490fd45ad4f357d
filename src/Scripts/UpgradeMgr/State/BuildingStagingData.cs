namespace Quorvale.Scripts;

/// <summary>One building in play: its level, its units, and how near they have brought it to the next level.</summary>
public sealed partial class BuildingStagingData
{
    public int BuildingId;
    public BuildModleData buildModleData = null!;

    /// <summary>The building's name in the player's language.</summary>
    public string LanguageId = "";

    public string unlockDes = "";

    /// <summary>0 while locked.</summary>
    public int curLevel;

    public bool m_IsBuildingMaxLevel;
    public ResourcesData UpgradeCost = null!;
    public bool isEnough;
    public bool StarEnough;

    public Dictionary<int, UnitStagingData> UnitDic = [];
    public List<int> UnitIdList = [];

    /// <summary>The mean of how far each required unit has come. One unit's surplus makes up for another's lack.</summary>
    public float NowProgress;

    /// <summary>The level that each required unit must reach.</summary>
    public Dictionary<int, int> unitDataIDLimitLevelDic = [];

    /// <summary>The level that each unit had to reach last time, from which its progress counts.</summary>
    public Dictionary<int, int> unitDataIDLimitNextLevelDic = [];

    private int MaxLevel => buildModleData.buildUpgradeDatas.Length;
    private BuildUpgradeData Row => buildModleData.buildUpgradeDataDic[Math.Clamp(curLevel, 1, MaxLevel)];

    public void Init(BuildModleData data)
    {
        buildModleData = data;
        BuildingId = data.BuildingId;
        ReloadLanguage();
        ReadUnlockTerms();
        curLevel = UpgradeKeys.Load(UpgradeKeys.Level(BuildingId), data.IsInitUnlock ? 1 : 0, MaxLevel);
        IsUnlock = curLevel > 0 || UnlockCost.IsFree;
        m_IsBuildingMaxLevel = curLevel == MaxLevel;
        foreach (int id in data.AllUnitIdList) AddUnit(id);
        UpgradeCost = Row.UpgradeCost;

        if (IsUnlock) StartOpen();
        else StartLocked();
    }

    public void ReloadLanguage()
    {
        LanguageId = Words.Of(buildModleData.LanguageId);
        unlockDes = Words.Of(buildModleData.UnlockDesId);
    }

    public void UpgradeBuilding()
    {
        curLevel++;
        PlayerPrefsDictionary.SetInt(UpgradeKeys.Level(BuildingId), curLevel);
        if (curLevel < MaxLevel) UpgradeCost = Row.UpgradeCost;
        else m_IsBuildingMaxLevel = true;
        GetLimitLevelDic();
        foreach (var unit in UnitDic.Values) unit.BuildingUpgradeDo();

        UpgradeManager.instance.UpgardAfterDo(NeedBuildingUpdate: false);
        if (curLevel == 1) BuildManager.Instance.UnlockBuild(BuildingId);
        BuildManager.Instance.BuildUpGrade(BuildingId, curLevel);
        // Asking is what offers the directors of this building for hire.
        DirectorManager.Instance.HasUpgradeDirector();
    }

    public void GetAllUnitStagingData(ref Dictionary<int, UnitStagingData> UnitViewDic)
    {
        foreach (var (id, unit) in UnitDic) UnitViewDic[id] = unit;
    }

    /// <summary>Reads what the current level asks of the units.</summary>
    public void GetLimitLevelDic()
    {
        if (curLevel == 0) return;

        unitDataIDLimitLevelDic = Needs(Row);
        unitDataIDLimitNextLevelDic = curLevel > 1 ? Needs(buildModleData.buildUpgradeDataDic[curLevel - 1]) : [];
        foreach (int id in Row.NeedIdList) unitDataIDLimitNextLevelDic.TryAdd(id, 0);
        GetAllLevel();
    }

    /// <summary>Works out <see cref="NowProgress"/>.</summary>
    public void GetAllLevel() =>
        NowProgress =
            unitDataIDLimitLevelDic.Count == 0 ? 0 : unitDataIDLimitLevelDic.Average(need => ShareDone(need.Key, need.Value));

    public int GetAllUnitLevel() => UnitDic.Values.Sum(unit => unit.curlevel);

    public int GetUpdateStar() => Row.UnlockStarNumber;

    public bool JudgeCanUpgrade() => isEnough = UpgradeCost.IsAffordable;

    public bool JudgeUnlockStar() => StarEnough = StarLevelManager.Instance.curStarLevel >= GetUpdateStar();

    /// <summary>Whether anything here is worth a look.</summary>
    public bool JudgeAllCanUpgrade() =>
        UnitDic.Values.Any(unit => unit.JudgeIsEought()) || (NowProgress == 1 && (JudgeCanUpgrade() || JudgeUnlockStar()));

    /// <summary>The first unit that the panel shows, or 0.</summary>
    public int FindOneCanShow() => UnitIdList.Find(id => UnitDic[id].uIButtonStatusType != UIButtonStatusType.NoShow);

    /// <summary>
    /// The unit that a task about this building's level should lead to: one that can still be bought and still counts
    /// towards the next level, one the player can pay for first. With the bar full, or nothing left to buy, the first unit,
    /// beside which the level-up itself is offered.
    /// </summary>
    public int UnitForNextLevel()
    {
        List<int> open = UnitIdList.FindAll(id => UnitDic[id].uIButtonStatusType
            is UIButtonStatusType.Lock or UIButtonStatusType.Evolve or UIButtonStatusType.Normal);
        if (NowProgress >= 1 || open.Count == 0) return UnitIdList[0];

        List<int> counted = open.FindAll(id =>
            unitDataIDLimitLevelDic.TryGetValue(id, out int need) && UpgradeManager.instance.GetUnitLevel(id) < need);
        var choice = counted.Count > 0 ? counted : open;
        int affordable = choice.Find(id => UnitDic[id].IsEnough);
        return affordable != 0 ? affordable : choice[0];
    }

    private static Dictionary<int, int> Needs(BuildUpgradeData row)
    {
        Dictionary<int, int> needs = [];
        foreach (var (id, level) in row.NeedIdList.Zip(row.NeedLevelList)) needs[id] = level;
        return needs;
    }

    private float ShareDone(int unitId, int target)
    {
        int baseline = unitDataIDLimitNextLevelDic[unitId];
        if (baseline == target) return 1;
        return (UpgradeManager.instance.GetUnitLevel(unitId) - Math.Clamp(baseline, 0, target)) / (float)(target - baseline);
    }

    private void AddUnit(int id)
    {
        UnitIdList.Add(id);
        var unit = new UnitStagingData();
        unit.Init(UpgradeManager.sceneUpgradeData!.UnitDataDic[id]);
        UnitDic.Add(id, unit);
    }

    private void StartOpen()
    {
        GetLimitLevelDic();
        BuildManager.Instance.UnlockBuild(BuildingId);
        BuildManager.Instance.BuildUpGrade(BuildingId, curLevel);
        JudgeCanUpgrade();
    }

    private void StartLocked()
    {
        JudgeUnlockStar();
        BuildManager.Instance.BuildLockStatus(BuildingId);
    }
}
