/*
 * Carries reports from the game to the missions that count them, and refreshes what shows them.
 * InitMissions clears the index and runs DivideByMissions over the missions; after that the public
 * methods turn a game event into a condition, a value and a target id for UpdateMissionProgress.
 * That first counts the value in the listening missions and saves, then refreshes panels and
 * markers if a task on offer is concerned. Index and refresh compare target ids as text, so both
 * sides must write them alike.
 */
using System.Globalization;

namespace Quorvale.Scripts;

public sealed partial class MissionManager
{
    /// <summary>The id of a report that is about no unit or building.</summary>
    public const int NoTarget = -999;

    /// <summary>The unfinished missions by what they listen for: the condition's name followed by the target's id.</summary>
    private readonly Dictionary<string, List<int>> conditionTypeCdDic = [];

    public void UpdateMissionProgress(MissionConditionType conditionType, Currency value, int id)
    {
        // Counting comes first because ShowProgressOf shows the new progress and drops the markers
        // of tasks that have just been finished.
        UpdateConditionStatus(conditionType, value, id);
        if (IsNeedUpdateUI(conditionType, id)) ShowProgressOf(NeedUpdateListID(conditionType, id));
    }

    public void UpgradeBuildingMission(MissionConditionType conditionType, int id, Currency value)
    {
        if (conditionType != MissionConditionType.NULL) UpdateMissionProgress(conditionType, value, id);
    }

    /// <summary>Reports a unit's new level, and with it the sum of its building's unit levels.</summary>
    public void UpdateMision(int unitid)
    {
        var upgrades = UpgradeManager.instance;
        int buildingId = BuildUnitId.GetBuildingId(unitid);
        int totalLevel = upgrades.BuildingDic[buildingId].GetAllUnitLevel();
        UpdateMissionProgress(MissionConditionType.UpgradeBuildingTotal, new Currency(totalLevel), buildingId);
        UpdateMissionProgress(MissionConditionType.UpgradeUnit, new Currency(upgrades.GetUnitLevel(unitid)), unitid);
    }

    /// <summary>
    /// Buildings and units share the UpgradeUnit condition; the id alone tells a building's level
    /// from a unit's.
    /// </summary>
    public void UpdateMissionBuild(int buildid) => UpdateMissionProgress(
        MissionConditionType.UpgradeUnit, new Currency(UpgradeManager.instance.BuildingDic[buildid].curLevel), buildid);

    public void AllManagerLevel(int level) => UpdateMissionProgress(MissionConditionType.AllManagerLevel, new(level), NoTarget);

    /// <summary>
    /// Counts the levels behind the given one: level 5 is reported as 4.
    /// </summary>
    public void ChapterPass(int level) => UpdateMissionProgress(MissionConditionType.PassLevel, new(level - 1), NoTarget);

    public void CoachPromotion(int level) => UpdateMissionProgress(MissionConditionType.AllCoachPromotion, new(level), NoTarget);

    public bool IsNeedUpdateUI(MissionConditionType conditionType, int id) => NeedUpdateListID(conditionType, id).Count > 0;

    /// <summary>The tasks on offer that a report concerns.</summary>
    public List<int> NeedUpdateListID(MissionConditionType conditionType, int id)
    {
        string target = id.ToString(CultureInfo.InvariantCulture);
        return [.. curMissionList.Where(task => task.m_conditionType == conditionType && task.dataId == target)
            .Select(task => task.id)];
    }

    private void DivideByMissions(Mission mission)
    {
        if (!mission.IsUnderWay && mission.m_missionState != MissionState.NotUnLock) return;

        // UpgradeUnit with dataId 12 gives the key UpgradeUnit12, which UpdateConditionStatus must
        // build again from the reported id.
        string key = mission.m_conditionType + mission.dataId;
        if (!conditionTypeCdDic.TryGetValue(key, out var listeners)) conditionTypeCdDic[key] = listeners = [];
        // Finishing a mission later does not take it off this list; Count passes over it instead.
        listeners.Add(mission.id);
    }

    private void UpdateConditionStatus(MissionConditionType type, Currency value, int id)
    {
        string key = id == NoTarget ? type.ToString() : type + id.ToString(CultureInfo.InvariantCulture);
        if (!conditionTypeCdDic.TryGetValue(key, out var listeners)) return;

        foreach (int missionId in listeners) Count(GetMission(missionId), value);
        Save();
        if (type == MissionConditionType.MissionComplete) TaskProgress.Popup.achievelMission.UpdateProgress();
    }

    private void Count(Mission mission, Currency value)
    {
        var type = mission.m_conditionType;
        // Types outside IsFocusOnType count only while the mission holds a task slot, so earlier
        // reports are lost to them.
        if (mission.IsFinished || !(IsFocusOnType(type) || curMissionList.Contains(mission))) return;

        var stored = mission.progressValue;
        // With 4 stored, a report of 3 makes 7 for a sum type and leaves 4 for the others, where a
        // report of 6 makes 6.
        m_missionData.ModifyMissionProgreesValue(mission.id, IsSumType(type) ? stored + value : stored < value ? value : stored);
        // A mission that is not under way keeps the progress but is not finished here;
        // MissionUnlockUpdate compares state and progress again.
        if (mission.IsUnderWay && mission.IsConditionComplete()) FinishMission(mission.id);
    }

    private void ShowProgressOf(List<int> taskIds)
    {
        if (TasksPanel.OnMainScreen is { panelRoot.Active: true } tasks)
        {
            tasks.UpdateTask(true);
            tasks.UpdateStatus();
        }
        if (MissionTipsPanel.Panel is { init: true } tips) tips.UpdateMissionTips(taskIds);
        foreach (var task in taskIds.Select(GetMission).Where(task => task.IsFinished)) HideMarker(task);
    }
}
