namespace Quorvale.Scripts;

/// <summary>One upgradable part of a building, with the model it gains at level 1 and one look for each evolve step.</summary>
public sealed class BuildUnit : Component
{
    private const int LockedLook = 0;
    private const int UnlockedLook = 1;
    private const int SecondLockedLook = 4;

    public int unitId;

    /// <summary>The evolve step last applied.</summary>
    public int level;

    /// <summary>Shown from level 1 on.</summary>
    public Node? level0;
    public LazyTemplate?[] evolveModels = [];
    public Node? curEvolveModel;
    public Node? EvolveParent;

    /// <summary>The building whose lock <see cref="level0"/> mirrors, if any.</summary>
    public BuildSceneBase? buildModeRelateBSB;

    private Action? action;

    protected override void OnCreate() => EvolveParent ??= Node;

    /// <summary>A unit needs no set-up beyond its creation.</summary>
    public void Init() { }

    /// <summary>A unit shows with its first level, not with its unlocking.</summary>
    public void Unlock() { }

    public void UnitUpGrade(int level)
    {
        if (level == 0) curEvolveModel?.SetActive(false);
        if (level <= 0 || level0 is not { Active: false }) return;

        RefreshModeShow();
        level0.SetActive(true);
        Node.GetInParents<BuildSceneBase>()?.LevelUpFx(level0);
    }

    public void RefreshModeShow()
    {
        if (buildModeRelateBSB is null || level0?.Get<Seat>() is not { } looks) return;

        bool isUnlocked = buildModeRelateBSB.IsUnlock();
        looks.gameObjects.ElementAtOrDefault(LockedLook)?.SetActive(!isUnlocked);
        looks.gameObjects.ElementAtOrDefault(SecondLockedLook)?.SetActive(!isUnlocked);
        looks.gameObjects.ElementAtOrDefault(UnlockedLook)?.SetActive(isUnlocked);
    }

    /// <summary>Swaps in the look of a step, or the last look for a step beyond them.</summary>
    public Node? UnitEvolve(int value)
    {
        level = value;
        if (!GetLevelModel(value, out var model)) return null;

        curEvolveModel = model;
        action?.Invoke();
        return model;
    }

    public bool IsUnitCanEvolve(int level) => evolveModels.ElementAtOrDefault(level - 1) is not null;

    public bool GetLevelModel(int level, out Node? Model)
    {
        Model = null;
        if (evolveModels.ElementAtOrDefault(Math.Min(level, evolveModels.Length) - 1) is not { } template) return false;

        curEvolveModel?.Destroy();
        Model = template.Copy(EvolveParent ?? Node);
        Model.SetActive(true);
        return true;
    }

    public Node? GetCurLevelTransform() => curEvolveModel;

    public Node? GetCurModel() => curEvolveModel;

    /// <summary>Calls the listener now and after every new look.</summary>
    public void AddAction(Action a)
    {
        action += a;
        a();
    }
}
