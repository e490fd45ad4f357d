/*
 * Sells unlocks, levels and evolve steps of units, and levels of buildings, then brings the panel
 * up to date. For a unit, the paying method charges through TryPay and hands over to its Do
 * method, which applies the change without asking for payment. A successful payment leaves
 * TemporaryNoResUpgrade set, which holds back the panel part of ResourceUpdate until UpgardAfterDo
 * clears it. UpgardAfterDo must therefore follow each paid unit purchase, once the new level is in
 * place.
 */
namespace Quorvale.Scripts;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// A fixed number for the effect, whatever AddStarExp the level's row holds.
    /// </summary>
    private const int StarsFlownPerLevel = 5;

    /// <summary>A purchase is being paid, and the panel must not be refreshed until its level has arrived too.</summary>
    public bool TemporaryNoResUpgrade;

    public void UnlockUnit(int id, bool IsFree)
    {
        var unit = UnitDic[id];
        // A free unlock skips the payment and the test of IsUnlocking, and leaves
        // TemporaryNoResUpgrade as it was.
        if (IsFree || (!unit.IsUnlocking && TryPay(unit, unit.UnlockCost, "UnlockUnit"))) DoUnlockUnit(id);
    }

    public void UpgradeUnit(int id)
    {
        if (TryPay(UnitDic[id], UnitDic[id].UpgradeCost, "UpgradeUnit")) DoUpgradeUnit(id);
    }

    public void EvolveUnit(int id)
    {
        if (TryPay(UnitDic[id], UnitDic[id].EvolveCost, "UpgradeEvolve")) DoEvolveUnit(id);
    }

    public void DoUnlockUnit(int id)
    {
        UnitDic[id].Unlock();
        // Comes after Unlock, because ShowModel reads the unit's model index at the moment of the
        // call.
        ShowModel(UnitDic[id]);
        MissionManager.Instance.UpdateMision(id);
        AudioManager.instance?.Unlock();
    }

    public void DoUpgradeUnit(int id)
    {
        UnitDic[id].Upgrade();
        FlyStars();
        MissionManager.Instance.UpdateMision(id);
        AudioManager.instance?.Star();
    }

    public void DoEvolveUnit(int id)
    {
        var unit = UnitDic[id];
        unit.Evolve();
        // A step without a model of its own looks the same as before, so neither the model nor the
        // camera has to change.
        if (!unit.IsChangeMode) return;

        ShowModel(unit);
        if (id == SelectUnitId) UnitEvolveOrBuildUpgradeCameraChange(id, CameraPosType.Evovle);
    }

    public void UpgradeBuilding() => UpgradeBuilding(SelectBuildingId);

    public void UpgradeBuilding(int buildingId)
    {
        if (!BuildingDic.TryGetValue(buildingId, out var building) || building.m_IsBuildingMaxLevel) return;
        if (!building.JudgeCanUpgrade() || !building.JudgeUnlockStar()) return;

        // Stays set while the camera shows the building; ReturnToPanel clears it when the show is
        // over.
        Panel.TopPanel.IsOnUpgrade = true;
        building.UpgradeCost.TryPay("UpgradeBuilding");
        building.UpgradeBuilding();
        UnitEvolveOrBuildUpgradeCameraChange(buildingId, CameraPosType.LevelUp);
        MissionManager.Instance.UpdateMissionBuild(buildingId);
        AudioManager.instance?.Unlock();

        // Fetched again after UpgradeBuilding has run, so the event pairs the new level with the
        // cost that the building states from then on.
        var nextCost = building.UpgradeCost;
        SDKLog.SDKUpgradeBuildEvent(buildingId, building.curLevel, nextCost.GetResourcesType(), nextCost.PriceText);
        JudgeAllMax();
    }

    public void JudgeAllMax()
    {
        // All is also true of an empty dictionary, so call this only after Init has loaded the
        // buildings.
        if (BuildingDic.Values.All(building => building.m_IsBuildingMaxLevel)) SDKLog.SDKLogGameComplete(World);
    }

    /// <summary>After any purchase: judges every unit again and refreshes the open panel.</summary>
    public void UpgardAfterDo(bool NeedBuildingUpdate)
    {
        var selected = SelectedBuilding;
        if (NeedBuildingUpdate) selected?.GetAllLevel();
        // The selected building's own units too: one of them may be waiting on the unit just bought.
        foreach (var building in BuildingDic.Values) JudgeUnits(building);

        // Must come before ResourceUpdate, which would otherwise return early and leave the panel
        // stale. It is cleared even with no building selected.
        TemporaryNoResUpgrade = false;
        if (selected is null) return;

        ResourceUpdate();
        ChangeUnitId(SelectUnitId);
        RefreshPanel();
    }

    public void DirectorUpgardeAfterDo()
    {
        // A director's level can be what holds a unit back, in whichever building it stands, so
        // the judging is not limited to the open one.
        foreach (var building in BuildingDic.Values) JudgeUnits(building);
        if (SelectedBuilding is not { } selected) return;

        JudgeCosts(selected);
        RefreshPanel();
    }

    /// <summary>The player's means have changed.</summary>
    public void ResourceUpdate()
    {
        // The signs stand over the town, not in the panel, so they are refreshed even during a
        // purchase or with nothing selected.
        JudgeTagAllCanUpgard();
        if (TemporaryNoResUpgrade || SelectedBuilding is not { } selected) return;

        selected.JudgeCanUpgrade();
        selected.JudgeUnlockStar();
        JudgeCosts(selected);
        Panel.ResoucresUpdate();
    }

    private static void JudgeUnits(BuildingStagingData building)
    {
        foreach (var unit in building.UnitDic.Values) unit.JudgeUIStatus();
    }

    private static void JudgeCosts(BuildingStagingData building)
    {
        foreach (var unit in building.UnitDic.Values) unit.JudgeIsEought();
    }

    private static void RefreshPanel()
    {
        Panel.BuildingOrUnitUpgarde();
        Panel.ResoucresUpdate();
    }

    private static void FlyStars()
    {
        var mainScreen = GameManager.Instance.mainUI;
        // With no main screen, or no star figure on it, nothing flies; the level has already been
        // raised.
        if (mainScreen?.GetTag("StarText") is not { } starFigure) return;

        var button = Panel.SelectUnit.ClickBtn.Node;
        UIEffect.FlyResources(
            ResourcesType.StarEXP, button.Position, starFigure.Node.Position, StarsFlownPerLevel, mainScreen.StarImageSize);
    }

    private bool TryPay(UnitStagingData unit, ResourcesData cost, string channel)
    {
        if (!unit.JudgeIsEought()) return false;

        // Set before paying, because a change of money, coins or stars calls ResourceUpdate, which
        // would draw the new balance beside the old level. A failed payment takes it back.
        TemporaryNoResUpgrade = true;
        if (cost.TryPay(channel)) return true;

        TemporaryNoResUpgrade = false;
        return false;
    }
}
