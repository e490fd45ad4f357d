using System.Globalization;

namespace Quorvale.Scripts;

public sealed partial class MissionManager
{
    /// <summary>Takes the player to the unit or building that a mission is about.</summary>
    public void MissionTipGuide(int missionId)
    {
        var mission = GetMission(missionId);
        if (IsHasMisssionGuide(mission.m_conditionType)
            && int.TryParse(mission.dataId, CultureInfo.InvariantCulture, out int target))
            GameManager.Instance.OpenUpgradeUIByTask(Subject(target));
    }

    /// <summary>A task about a building's level leads to what can be bought there towards it, not to a unit at its cap.</summary>
    private static int Subject(int target) =>
        target < BuildUnitId.TwoDigits && UpgradeManager.instance.BuildingDic.TryGetValue(target, out var building)
            && building.IsUnlock
            ? building.UnitForNextLevel()
            : target;

    /// <summary>Marks the buildings in which a task on offer is still to be done.</summary>
    public void InitMissionTips()
    {
        foreach (var (slot, task) in curMissionList.Index())
        {
            Log.Debug($"M3_{slot}");
            if (task.IsUnderWay) UpgradeManager.instance.ShowUpgradeTipsTask(task.dataId, task.id);
            else HideMarker(task);
        }
    }

    public void HideMissionTips() => curMissionList.ForEach(HideMarker);

    private static void HideMarker(Mission task) => UpgradeManager.instance.HideUpgradeTipsTask(task.dataId, task.id);
}
