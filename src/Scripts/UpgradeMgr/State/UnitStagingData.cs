/*
 * Keeps one unit's progress and carries out its changes. Init reads the table and the saved
 * progress, then derives the rest; Upgrade, Evolve and BuildingUpgradeDo each change something,
 * run JudgeUIStatus, and only then refresh the figures, which depend on its verdict. Unlocking a
 * unit at level 0 goes through Upgrade, so JudgeUIStatus can re-enter itself. Nothing here checks
 * or takes payment for a level or a step; that is left to the caller.
 */
namespace Quorvale.Scripts;

/// <summary>One unit in play: its level and evolve steps, what it yields, and what the player can do with it next.</summary>
public sealed partial class UnitStagingData
{
    public int UnitId;
    public int UnitTypeId;
    public UnitData m_data = null!;
    public UpgradeChargeData upgradeChargeData = null!;
    public UpgradeChargeType chargeType;

    /// <summary>0 until the unit is bought.</summary>
    public int curlevel;

    public bool IsInitUnlock;
    public bool IsUnlock;

    /// <summary>Always false: a unit unlocks at once.</summary>
    public bool IsUnlocking;

    public ResourcesData UnlockCost = null!;
    public ResourcesData UpgradeCost = null!;

    /// <summary>
    /// Whole division drops the type's last two digits: type 1002 belongs to building 10.
    /// </summary>
    public int BuildingId => UnitTypeId / 100;

    private static UpgradeManager Manager => UpgradeManager.instance;

    public void Init(UnitData data)
    {
        Read(data);
        curlevel = UpgradeKeys.Load(UpgradeKeys.Level(UnitId), 0, upgradeChargeData.GetMaxLevel());
        curEvolveLevel = UpgradeKeys.Load(UpgradeKeys.EvolveSteps(UnitId), 0, Steps.Length);
        ReadIcons();
        // IsUnlock is not saved, so even an owned unit starts with the locked look until
        // JudgeUIStatus unlocks it.
        ReloadLanguage();

        GetUpgradeMaxLevel();
        // JudgeUIStatus may end in Limit or Max without looking at evolve steps, so IsEvolve and
        // the model are set here first.
        GetEvolveModeIndex();
        JudgeUIStatus();
        // Read after judging, which may have bought the first level and so moved on to another
        // row. JudgeIsEought needs both the state and this cost.
        UpgradeCost = upgradeChargeData.Row(curlevel).UpgradeCost;
        JudgeIsEought();
        RefreshFigures();
        if (chargeType == UpgradeChargeType.IncomeDecoration) Manager.AddDecoration(this);
    }

    public void Unlock()
    {
        // Set before the first level is bought, because Upgrade judges from within; set
        // afterwards, it would overwrite a Limit or Evolve found there.
        uIButtonStatusType = UIButtonStatusType.Normal;
        UnlockNoChangeUIStatus();
    }

    /// <summary>Unlocking includes the first level.</summary>
    public void UnlockNoChangeUIStatus()
    {
        IsUnlock = true;
        IsUnlocking = false;
        ShowCurrentLook();
        if (curlevel <= 0) Upgrade();
    }

    public void Upgrade()
    {
        bool isFreeFirstLevel = curlevel == 0 && UnlockCost.IsFree;
        // Taken before the level rises, as the experience belongs to the row being left: going
        // from 4 to 5 gives that of row 4. A free first level gives none.
        int starExperience = isFreeFirstLevel ? 0 : upgradeChargeData.Row(curlevel).AddStarExp;
        curlevel++;
        UpgradeCost = upgradeChargeData.Row(curlevel).UpgradeCost;
        // Saved before judging, since limits and show conditions read unit levels from the saved
        // values.
        PlayerPrefsDictionary.SetInt(UpgradeKeys.Level(UnitId), curlevel);

        JudgeUIStatus();
        RefreshFigures();
        if (BuildManager.Instance.init)
        {
            UpgradeGreenFxMgr.Instance.ShowFx(UnitId);
            BuildManager.Instance.UnitUpGrade(UnitId, curlevel);
        }
        Manager.UpgardAfterDo(NeedBuildingUpdate: true);
        GameManager.Instance.AddResource(ResourcesType.StarEXP, new Currency(starExperience), "UpgradeUnit", false, false);
    }

    public void Evolve()
    {
        // The level stays the same, and so does UpgradeCost. With steps at 25 and 50, a unit at 25
        // whose count goes from 0 to 1 has passed the first step, so JudgeIsEvolve returns it to
        // Normal.
        curEvolveLevel++;
        PlayerPrefsDictionary.SetInt(UpgradeKeys.EvolveSteps(UnitId), curEvolveLevel);
        JudgeUIStatus();
        RefreshFigures();
        Manager.UpgardAfterDo(NeedBuildingUpdate: true);
    }

    /// <summary>The building has gained a level, which may lift the unit's cap.</summary>
    public void BuildingUpgradeDo()
    {
        GetUpgradeMaxLevel();
        JudgeUIStatus();
        RefreshFigures();
    }

    /// <summary>A unit has no countdown to restore.</summary>
    public void UnlockBuildInit() { }

    /// <summary>A unit has no countdown to show.</summary>
    public void CreateUnlockTips() { }

    private void Read(UnitData data)
    {
        var table = UpgradeManager.sceneUpgradeData!;
        data.Init();
        m_data = data;
        (UnitId, UnitTypeId) = (data.UnitId, data.UnitTypeId);
        (UnlockCost, IsInitUnlock) = (data.UnlockResouce, data.IsInitUnlock);
        (ShowNeedType, ShowNeedId, ShowNeedValue) = (data.UnitShowNeedPre, data.UnitShowNeedId, data.UnitShowNeedValue);

        upgradeChargeData = table.UpgradeChargeDataDic[data.UnitUpgradeDataId];
        upgradeChargeData.Init();
        chargeType = upgradeChargeData.GetChargeType();
        // Without an id the field stays null and Steps is empty, so the unit never stops to
        // evolve. An id that the table lacks throws here.
        if (data.UnitEvolveLimitId != 0) unitELimit = table.unitEvolveLimitDic[data.UnitEvolveLimitId];
        if (data.UnitUpgradeLimitId > 0) unitULimit = table.unitUpgradeLimitDic[data.UnitUpgradeLimitId];
    }

    private void RefreshFigures()
    {
        Progress = GetCurProgress();
        GetCurEffectAndNextEffect();
    }
}
