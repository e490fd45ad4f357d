using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The stored missions of one world.</summary>
public sealed class MissionSaveData : IJsonOnSerializing
{
    public MissionSave[]? missionSaves;

    [JsonIgnore] public Dictionary<int, MissionSave> idMissionSaveDic = [];

    /// <summary>False when a text that was well-formed JSON still left holes in the record.</summary>
    public bool IsWhole => missionSaves?.All(save => save is not null) != false;

    public void Init()
    {
        foreach (var save in missionSaves ?? []) idMissionSaveDic[save.missionID] = save;
    }

    public void SaveMission(int id, Currency progress, MissionState state)
    {
        if (!idMissionSaveDic.TryGetValue(id, out var save)) idMissionSaveDic[id] = save = new MissionSave { missionID = id };
        save.progressValue = progress;
        save.m_missionState = state;
    }

    void IJsonOnSerializing.OnSerializing()
    {
        if (missionSaves?.Length != idMissionSaveDic.Count) missionSaves = [.. idMissionSaveDic.Values];
    }
}
