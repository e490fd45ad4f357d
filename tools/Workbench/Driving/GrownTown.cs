using System.Globalization;

namespace Quorvale.Workbench;

/// <summary>Saved games of a town at a stage of its growth, worked out from the shipped upgrade table.</summary>
public static class GrownTown
{
    private const string TasksPath = "GameData/mission_data";

    private static readonly Lazy<SceneUpgradeData> Table = new(() =>
    {
        GameContent.Register();
        return SceneUpgradeData.Load(UpgradeManager.TablePath + HeadlessGame.WorldId);
    });

    /// <summary>Every building open at the grade's level, with every unit bought and wearing the grade's look.</summary>
    public static GameSetup At(Grade grade)
    {
        var setup = new GameSetup().With(NoviceGuidance.CompletionKey(HeadlessGame.WorldId), 1);
        setup = TownPlan.Plots.Aggregate(setup, (save, plot) => save.WithLevel(plot.Id, (int)grade + 1));
        return Table.Value.unitData.Aggregate(setup, (save, unit) => WithUnit(save, unit, grade));
    }

    /// <summary>
    /// The town of a player who has bought what the first tasks asked for and nothing more: the buildings that are open
    /// from the start, and those whose units a task named, each unit at the highest level asked of it.
    /// </summary>
    public static GameSetup AfterTasks(int count)
    {
        var setup = new GameSetup().With(NoviceGuidance.CompletionKey(HeadlessGame.WorldId), 1);
        Dictionary<int, int> levels = Table.Value.buildModleData
            .Where(building => building.UnlockStarNumber == 0).ToDictionary(building => building.BuildingId, _ => 1);
        GameContent.Register();
        var tasks = Json.Read<MissionData>(Resources.Text(TasksPath))!.missionsGroup[0].missions;
        foreach (var task in tasks.Take(count).Where(task => task.conditionTypeStr == nameof(MissionConditionType.UpgradeUnit)))
        {
            int id = int.Parse(task.dataId, CultureInfo.InvariantCulture);
            levels[id] = Math.Max(levels.GetValueOrDefault(id), int.Parse(task.conditionValue, CultureInfo.InvariantCulture));
            if (id > BuildUnitId.Library) levels[BuildUnitId.GetBuildingId(id)] = Math.Max(levels.GetValueOrDefault(BuildUnitId.GetBuildingId(id)), 1);
        }
        return levels.Aggregate(setup, (save, level) => save.WithLevel(level.Key, level.Value));
    }

    /// <summary>Puts the camera over a building, near enough to fill a square picture.</summary>
    public static void LookAt(Plot plot, float size = 13) => LookAt(plot.Area.Centre + Vector3.UnitX + Vector3.UnitZ, size);

    public static void LookAt(Vector3 point, float size)
    {
        CameraManager.Instance.SetCameraPos(point);
        Camera.Main!.Size = size;
    }

    private static GameSetup WithUnit(GameSetup save, UnitData unit, Grade grade)
    {
        int most = Table.Value.UpgradeChargeDataDic[unit.UnitUpgradeDataId].GetMaxLevel();
        var steps = Table.Value.unitEvolveLimitDic.GetValueOrDefault(unit.UnitEvolveLimitId)?.unitEvolveDatas ?? [];
        int level = grade.Pick(Math.Max(1, most / 4), Math.Max(1, most / 2), most);
        if (grade != Grade.Grand && steps.FirstOrDefault(step => step.ChangemodelIndex > (int)grade) is { } tooGrand)
            level = grade == Grade.Plain ? 1 : tooGrand.level - 1;

        return save
            .WithLevel(unit.UnitId, level)
            .With(UpgradeKeys.EvolveSteps(unit.UnitId, HeadlessGame.WorldId), steps.Count(step => step.level <= level));
    }
}
