namespace Quorvale.Scripts;

public sealed partial class UpgradeManager
{
    public const int NoSelection = -1;

    /// <summary>In place of a building's id: whichever building the unit belongs to.</summary>
    public const int BuildingOfUnit = -99;

    private const float ShowOffSeconds = 1;

    public int SelectBuildingId = NoSelection;
    public int SelectUnitId = NoSelection;

    private static UpgradePanel Panel => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName)!;

    private BuildingStagingData? SelectedBuilding => BuildingDic.GetValueOrDefault(SelectBuildingId);

    /// <summary>Opens the upgrade panel on a unit, or on the first one that shows while that is still hidden.</summary>
    /// <param name="buildId">A building, <see cref="BuildingOfUnit"/>, or 0 for the first unit of the unit's building.</param>
    public void ShowUIFormUnitId(int UnitId, int buildId)
    {
        SelectBuildingId = buildId > 0 ? buildId : AllUnitInBuilding.LastOrDefault(units => units.Value.Contains(UnitId)).Key;
        SelectUnitId = SelectedBuilding is { } building ? ChooseUnit(building, UnitId, buildId) : 0;
        if (SelectUnitId == 0 || SelectedBuilding is not { curLevel: > 0 })
        {
            SelectBuildingId = SelectUnitId = NoSelection;
            return;
        }

        ResourceUpdate();
        UIManager.Instance.ShowUI(UpgradePanel.PanelName, [SelectBuildingId, SelectUnitId]);
        ShowNextSeat();
    }

    public void ShowUICanUpgard(int Bid) => GameManager.Instance.OpenUpgradeUIByRay(AllUnitInBuilding[Bid][0]);

    public void ChangeUnitId(int Uid)
    {
        SelectUnitId = Uid;
        ShowNextSeat();
        GameManager.Instance.ChangeUpdateCamera(SelectUnitId);
    }

    /// <summary>Clears the screen for a moment, so that the player sees the grander building or unit.</summary>
    public void UnitEvolveOrBuildUpgradeCameraChange(int id, CameraPosType Type)
    {
        var tips = UIManager.Instance.GetPanel<MissionTipsPanel>("MissionTipsPanel")!;
        tips.StopListCoroutines();
        StartRoutine(tips.MonveHideBg(tips.curListMisionId));
        GameManager.Instance.mainUI?.AllPanelShow(false);
        UpgradeTipsMgr.Instance.HideAll();

        GameManager.Instance.UpdateCamera(id, Type, null, 0);
        Panel.UpgardeCloseUI();
        Schedule(ShowOffSeconds, ReturnToPanel);
    }

    private void ReturnToPanel()
    {
        Panel.TopPanel.IsOnUpgrade = false;
        if (!Panel.IsActive)
        {
            // The back key can close the panel meanwhile; there is then nothing to return to but the town.
            Panel.IsClose = false;
            if (!UIWindown.HavePanel()) GameManager.Instance.mainUI?.AllPanelShow(true);
            return;
        }

        GameManager.Instance.UpdateCamera(SelectUnitId, CameraPosType.Normal, null, 0);
        Panel.UpgardeOpenUI();
        GameManager.Instance.mainUI?.ShowPanelAndUpdateUI(UpgradePanel.PanelName);
        UpgradeTipsMgr.Instance.ShowTipAfterUpgard(SelectUnitId);
    }

    /// <summary>The unit to select, or 0 when there is none.</summary>
    private int ChooseUnit(BuildingStagingData building, int unitId, int buildId)
    {
        if (buildId is <= 0 and not BuildingOfUnit) unitId = building.UnitIdList[0];
        if (!UnitDic.TryGetValue(unitId, out var unit)) return 0;
        if (unit.uIButtonStatusType != UIButtonStatusType.NoShow) return unitId;

        int shown = building.FindOneCanShow();
        if (shown == 0) Log.Error($"没找到当前建筑{building.BuildingId}能够显示的单位");
        return shown;
    }

    // The mark of the unit shown before goes first: a sheet opened over another building's, as a task's way there does, left
    // the next bunk marked on the dormitory beside the new building's mark, and it stayed there under the new sheet.
    private void ShowNextSeat()
    {
        UpgradeTipsMgr.Instance.HideAll();
        BuildManager.Instance.GetBuild(SelectBuildingId)?.CreateGreenMode(SelectUnitId);
    }
}
