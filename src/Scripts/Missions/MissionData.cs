/*
 * Turns the mission tables into lookups for one world and is the place where a mission's state and
 * progress are changed by id. Init takes the world's entry from each of three groups, so that the
 * same Mission objects stand in a list, in their group's dictionary and in allMissionDic, and then
 * lays the save over them. The Modify methods change the shared object and record it in the save
 * data, which still has to be written by SaveMissions.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The mission table, indexed for one world: its tasks, its milestones and the mayor's goals.</summary>
public sealed partial class MissionData
{
    public WorldMission[] missionsGroup = [];
    public WorldMission[] achieveMissionGroup = [];

    [JsonIgnore] public WorldMission[] municipalMissionGroup = [];
    [JsonIgnore] public Dictionary<int, WorldMission> idMissionDic = [];
    [JsonIgnore] public Dictionary<int, WorldMission> idAchieveDic = [];
    [JsonIgnore] public Dictionary<int, WorldMission> idMunicipalDic = [];

    /// <summary>The world's tasks in the order in which they are offered.</summary>
    [JsonIgnore] public List<Mission> curMissionList = [];

    [JsonIgnore] public List<Mission> curAchieveList = [];
    [JsonIgnore] public List<Mission> curMunicipalList = [];
    [JsonIgnore] public Dictionary<int, Mission> allMissionDic = [];
    [JsonIgnore] public Dictionary<int, Mission> ordinaryMissionDic = [];
    [JsonIgnore] public Dictionary<int, Mission> achieveMissionDic = [];
    [JsonIgnore] public Dictionary<int, Mission> municipalMissionDic = [];

    public void Init(int world)
    {
        // Comes first, because the goals are in the mayor's table and TakeWorld needs them below.
        municipalMissionGroup = MunicipalManager.Instance.GetMissionDate();

        var tasks = TakeWorld(world, missionsGroup, idMissionDic, ordinaryMissionDic, "tasks");
        // The lower priority goes first and the id settles ties: priority 1 with id 7, then
        // priority 1 with id 9, then priority 2 with id 3.
        curMissionList = [.. tasks.OrderBy(task => task.priority).ThenBy(task => task.id)];
        curAchieveList = TakeWorld(world, achieveMissionGroup, idAchieveDic, achieveMissionDic, "milestones");
        curMunicipalList = TakeWorld(world, municipalMissionGroup, idMunicipalDic, municipalMissionDic, "municipal goals");
        // Waits until all three groups are in, as a precondition may name a mission of another
        // group.
        ReportUnknownPreconditions();

        // Needs the dictionaries above: a new save is made from ordinaryMissionDic, and ApplySave
        // finds its missions in allMissionDic.
        InitSaveMissions(world);
        ApplySave();
    }

    public Dictionary<int, Mission>? GetMiisionDict(MissionType type)
    {
        if (type == MissionType.Ordinary) return ordinaryMissionDic;
        if (type == MissionType.All) return allMissionDic;

        Log.Error("没有这个类型的任务字典：" + type);
        return null;
    }

    public void ModifyMissionState(int id, MissionState state)
    {
        if (!allMissionDic.TryGetValue(id, out var mission))
        {
            Log.Error($"MissionMgr::ModifyMissionState-> id {id} 任务不存在！");
            return;
        }

        mission.m_missionState = state;
        // Records state and progress together, so the row in the save matches the mission after
        // either is changed.
        Record(mission);
    }

    public void ModifyMissionProgreesValue(int id, Currency value)
    {
        if (!allMissionDic.TryGetValue(id, out var mission))
        {
            Log.Error($"MissionMgr::ModifyMissionProgreesValue-> id {id} 任务不存在！");
            return;
        }

        mission.progressValue = value;
        Record(mission);
    }

    /// <summary>A precondition that names no mission counts as met.</summary>
    public bool IsPreconditionComplete(Mission mission) =>
        !HasPrecondition(mission) || !allMissionDic.TryGetValue(mission.PreconditionId, out var earlier) || earlier.IsRewarded;

    private static bool HasPrecondition(Mission mission) => mission.PreconditionId is not (0 or -1);

    private List<Mission> TakeWorld(
        int world, WorldMission[] group, Dictionary<int, WorldMission> byWorld, Dictionary<int, Mission> byId, string groupName)
    {
        // Of several entries for one world, the last one counts.
        foreach (var entry in group) byWorld[entry.id] = entry;
        if (!byWorld.TryGetValue(world, out var own))
        {
            Log.Error($"The table of {groupName} has no entry for world {world}.");
            return [];
        }

        // Ids have to differ across the groups too: if a task and a municipal goal both had id 12,
        // allMissionDic would hold the goal, which is taken later, while ordinaryMissionDic kept
        // the task.
        foreach (var mission in own.missions) allMissionDic[mission.id] = byId[mission.id] = mission;
        return own.missions;
    }

    private void ReportUnknownPreconditions()
    {
        // Such a mission is only reported, not held back, since IsPreconditionComplete lets it
        // through.
        foreach (var mission in allMissionDic.Values)
            if (HasPrecondition(mission) && !allMissionDic.ContainsKey(mission.PreconditionId))
                Log.Error($"Mission {mission.id} waits for mission {mission.PreconditionId}, which does not exist.");
    }
}
