/*
 * Stores a world's mission progress as JSON in the player prefs and lays it back over the table's
 * missions. Init calls InitSaveMissions and then ApplySave, once the dictionaries are filled.
 * Record changes only the copy in memory; SaveMissions writes it out.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

public sealed partial class MissionData
{
    private const string DamagedSaveSuffix = "_damaged";

    [JsonIgnore] public MissionSaveData missionSaveData = new();

    public static string SaveKey(int world) => world + "Missions_Save";

    public void SaveMissions(int world) => PlayerPrefsDictionary.SetString(SaveKey(world), Json.Write(missionSaveData));

    /// <summary>
    /// Empties the stored text only; the missions and missionSaveData in memory stay as they are.
    /// </summary>
    public void ClearMission(int world) => PlayerPrefsDictionary.SetString(SaveKey(world), "");

    /// <summary>Sets every mission of the world back to locked and without progress.</summary>
    public void ForgetProgress()
    {
        foreach (var mission in allMissionDic.Values) (mission.progressValue, mission.m_missionState) = (new(0), MissionState.NotUnLock);
    }

    public void InitSaveMissions(int world)
    {
        string text = PlayerPrefsDictionary.GetString(SaveKey(world), "");
        if (Json.TryRead(text, out MissionSaveData? stored) && stored.IsWhole)
        {
            missionSaveData = stored;
            missionSaveData.Init();
            return;
        }

        // Empty text means that nothing was stored, not damage. The copy is made before
        // SaveMissions below overwrites the key.
        if (text.Length > 0) SetAsideDamagedSave(world, text);
        missionSaveData = new MissionSaveData();
        // Only tasks get a row at the start; a milestone or municipal goal gets its row when
        // Record is first called for it.
        foreach (int id in ordinaryMissionDic.Keys) missionSaveData.SaveMission(id, new Currency(0), MissionState.NotUnLock);
        SaveMissions(world);
    }

    private static void SetAsideDamagedSave(int world, string text)
    {
        string sideKey = SaveKey(world) + DamagedSaveSuffix;
        Log.Error($"The saved missions cannot be read. They are kept under \"{sideKey}\", and the missions begin anew.");
        PlayerPrefsDictionary.SetString(sideKey, text);
    }

    private void ApplySave()
    {
        // A row whose mission has left the table is skipped, and a mission without a row keeps the
        // state it has.
        foreach (var save in missionSaveData.idMissionSaveDic.Values)
            if (allMissionDic.TryGetValue(save.missionID, out var mission))
                (mission.progressValue, mission.m_missionState) = (save.progressValue, save.m_missionState);
    }

    private void Record(Mission mission) =>
        missionSaveData.SaveMission(mission.id, mission.progressValue, mission.m_missionState);
}
