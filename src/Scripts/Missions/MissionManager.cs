namespace Quorvale.Scripts;

/// <summary>Keeps the world's missions: their states, the three task slots, the counting of progress and the rewards.</summary>
public sealed partial class MissionManager : SingleInstance<MissionManager>
{
    public string missionDataPath = "GameData/mission_data";
    public int m_iWorldID;
    public MissionData m_missionData = new();

    public void InitMissions(int worldId)
    {
        m_iWorldID = worldId;
        conditionTypeCdDic.Clear();
        m_missionData = DataManager.GetInstance().ReadObject<MissionData>(missionDataPath);
        m_missionData.Init(worldId);

        MissionUnlockUpdate(save: true, MissionType.All);
        foreach (var mission in m_missionData.allMissionDic.Values)
        {
            if (mission.m_missionState == MissionState.NotAccept) AcceptMission(mission.id);
            DivideByMissions(mission);
        }
        InitMissionList();
    }

    /// <summary>Forgets all progress of the loaded world, in the save and in memory.</summary>
    public void StartOver()
    {
        m_missionData.ClearMission(m_iWorldID);
        // The mayor's goals come from a table that outlives this one, so their states are forgotten in place.
        m_missionData.ForgetProgress();
        for (int slot = 0; slot < size; slot++) Preferences.Delete(sortIdTag + slot);
        MunicipalManager.Instance.ForgetCandles();
        InitMissions(m_iWorldID);
    }

    /// <summary>An id that names no mission gives a blank one that counts as rewarded.</summary>
    public Mission GetMission(int id) =>
        m_missionData.allMissionDic.GetValueOrDefault(id) ?? new Mission { m_missionState = MissionState.HasGotRewards };

    public bool IsFinishMission(int id) => GetMission(id).IsFinished;

    public bool IsRewardMission(int id) => GetMission(id).IsRewarded;

    public void UnlockMission(int id) => m_missionData.ModifyMissionState(id, MissionState.NotAccept);

    public void AcceptMission(int id) => m_missionData.ModifyMissionState(id, MissionState.HasAccepedButNoFinish);

    public void FinishMission(int id) => m_missionData.ModifyMissionState(id, MissionState.HasFinishedButNoGetRewards);

    /// <summary>Brings every mission's state into line with its precondition and its progress.</summary>
    public void MissionUnlockUpdate(bool save, MissionType type)
    {
        if (m_missionData.GetMiisionDict(type) is not { } missions) return;

        bool hasUnlocked = false;
        foreach (var mission in missions.Values)
        {
            switch (mission.m_missionState)
            {
                case MissionState.NotUnLock:
                case MissionState.NotAccept when m_missionData.IsPreconditionComplete(mission):
                    UnlockMission(mission.id);
                    hasUnlocked = true;
                    break;
                case MissionState.HasFinishedButNoGetRewards when !mission.IsConditionComplete():
                    AcceptMission(mission.id);
                    break;
                case MissionState.HasAccepedButNoFinish when mission.IsConditionComplete():
                    FinishMission(mission.id);
                    break;
            }
        }
        if (hasUnlocked && save) Save();
    }

    private void Save() => m_missionData.SaveMissions(m_iWorldID);
}
