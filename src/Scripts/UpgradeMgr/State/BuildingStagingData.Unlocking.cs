namespace Quorvale.Scripts;

public sealed partial class BuildingStagingData
{
    public bool IsUnlock;

    /// <summary>The building is paid for and its countdown runs.</summary>
    public bool IsUnlocking;

    public ResourcesData UnlockCost = null!;

    /// <summary>The star level that the building needs.</summary>
    public int UnlockNeedStartCount;

    public int UnlockMaxTime;

    /// <summary>The seconds of the countdown that had passed when the game started.</summary>
    public int UnlockRemainder;

    public int UnlockAdSkipTime;
    public int UnlockTimeDiamond;
    public int UnlockMaxAdNumber;
    public BuildUnlockTimeText? buildUnlockTimeText;

    public bool LacksStarsToUnlock => StarLevelManager.Instance.curStarLevel < UnlockNeedStartCount;

    public bool JudgeCanUnlock() => UnlockCost.IsAffordable;

    /// <summary>Takes up a countdown that was running when the game was last closed.</summary>
    public void UnlockBuildInit()
    {
        UnlockRemainder = PlayerPrefsDictionary.GetInt(UpgradeKeys.Countdown(BuildingId), 0);
        GameTimeManager.OfflineRefreshAction += AddOfflineTime;
        IsUnlocking = UnlockRemainder > 0 && curLevel == 0;
        if (IsUnlocking) CreateUnlockTips();
    }

    /// <summary>Fills the unlock dialog with the offer, or with the running countdown.</summary>
    public void ShowUnlockTipInfo(UnlockTip unlockTip)
    {
        Action? buy = IsUnlocking || IsUnlock ? null : () => Buy(unlockTip);
        var board = IsUnlocking ? buildUnlockTimeText : null;
        unlockTip.InitTextInfo(LanguageId, unlockDes, UnlockMaxTime, UnlockCost, UnlockNeedStartCount, buy, board, BuildingId);
    }

    /// <summary>Starts the works and puts up the countdown board.</summary>
    public void CreateUnlockTips()
    {
        if (!UnlockFxMgr.Instance.ShowUnlockFx(BuildingId, out var position)) return;

        IsUnlocking = true;
        BuildManager.Instance.GetBuild(BuildingId)?.BuildingUnlocking();
        buildUnlockTimeText = SceneCanvas.Instance.CreateUnlockBuildTimeText(position, BuildingId, LanguageId,
            UnlockTimeDiamond, UnlockAdSkipTime, UnlockMaxAdNumber, UnlockMaxTime, UnlockRemainder, EndCountdown);
    }

    public void AddOfflineTime(float time)
    {
        if (buildUnlockTimeText.IsAlive()) buildUnlockTimeText.FillAmoutNowTime += (int)time;
    }

    public void UnlockBuilding()
    {
        if (curLevel > 0 || IsUnlock) return;

        IsUnlock = true;
        UpgradeBuilding();
        JudgeCanUpgrade();
        JudgeUnlockStar();
        // The task that asks for the building to be opened counts its first level.
        MissionManager.Instance.UpdateMissionBuild(BuildingId);
        SDKLog.SDKUnlockBuildEvent(BuildingId, curLevel, UnlockCost.GetResourcesType(), UnlockCost.PriceText);
    }

    private void ReadUnlockTerms()
    {
        UnlockCost = new ResourcesData(buildModleData.UnlockCostType, buildModleData.UnlockCostValue);
        UnlockNeedStartCount = buildModleData.UnlockStarNumber;
        UnlockMaxTime = buildModleData.UnlockNeedTime;
        UnlockAdSkipTime = buildModleData.AdSkipTime;
        UnlockTimeDiamond = buildModleData.MuchTimeOneDiamod;
        UnlockMaxAdNumber = buildModleData.MaxAdNumber;
    }

    private void Buy(UnlockTip dialog)
    {
        if (LacksStarsToUnlock || !UnlockCost.TryPay("UnlockBuild"))
        {
            ToastManager.ShowNoEnoughtToast(UnlockCost.GetResourcesType(), about: dialog.panel);
            return;
        }

        // The board saves only after its first second, and closing the game before that must not lose the payment.
        PlayerPrefsDictionary.SetInt(UpgradeKeys.Countdown(BuildingId), 1);
        UIManager.Instance.HideUI("UnlockTip");
        GameManager.Instance.UpdateCamera(BuildingId, CameraPosType.LevelUp, null, 0);
        CreateUnlockTips();
        ShowUnlockTipInfo(dialog);
    }

    private void EndCountdown()
    {
        UnlockRemainder = 0;
        IsUnlocking = false;
        PlayerPrefsDictionary.SetInt(UpgradeKeys.Countdown(BuildingId), 0);
        UnlockBuilding();
        UnlockFxMgr.Instance.EndUnlockFx(BuildingId);
        GameManager.Instance.DelayAction(Clock.FixedDeltaTime, FurnishUnits);
        GameTimeManager.OfflineRefreshAction -= AddOfflineTime;
    }

    private void FurnishUnits()
    {
        foreach (var unit in UnitDic.Values)
        {
            UpgradeManager.instance.InitUnitEvolve(unit);
            UpgradeManager.instance.InitUnitUpGrade(unit);
        }
    }
}
