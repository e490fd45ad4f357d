namespace Quorvale.Scripts;

public sealed partial class MissionManager
{
    /// <summary>The number of task slots.</summary>
    public int size = 3;

    /// <summary>The tasks on offer.</summary>
    public List<Mission> curMissionList = [];

    /// <summary>With a slot's number appended, the key under which that slot's mission is stored.</summary>
    public static string sortIdTag => "MissionID" + GameManager.Instance.WorldId;

    public static void RememberSlot(int slot, int missionId) => PlayerPrefsDictionary.SetInt(sortIdTag + slot, missionId);

    /// <summary>The task for a slot that has come free.</summary>
    public Mission? GetOneMission(List<Mission> currentMissions)
    {
        if (m_missionData.curMissionList.Count == 0) Log.Error("不存在任何任务，请检查配置！");
        return EligibleTasks().FirstOrDefault(task => !currentMissions.Contains(task));
    }

    private IEnumerable<Mission> EligibleTasks() =>
        m_missionData.curMissionList.Where(task => !task.IsRewarded && m_missionData.IsPreconditionComplete(task));

    private void InitMissionList()
    {
        curMissionList = [.. EligibleTasks().Take(size)];
        for (int slot = 0; slot < curMissionList.Count; slot++)
        {
            int savedId = PlayerPrefsDictionary.GetInt(sortIdTag + slot, 0);
            int found = curMissionList.FindIndex(task => task.id == savedId);
            if (found >= 0) (curMissionList[slot], curMissionList[found]) = (curMissionList[found], curMissionList[slot]);
            RememberSlot(slot, curMissionList[slot].id);
        }
    }
}
