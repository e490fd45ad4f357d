namespace Quorvale.Workbench;

/// <summary>Saved games of a town at a stage of its growth, worked out from the shipped upgrade table.</summary>
public static class GrownTown
{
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
