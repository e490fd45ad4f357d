namespace Quorvale.Scripts;

/// <summary>The hub of the play scene. This file holds its clock and the small services that everybody asks of it.</summary>
public sealed partial class GameManager : SingleInstance<GameManager>
{
    private const int StepsPerSecond = 50;
    private const int StepsPerHalfSecond = 25;
    private const int StepsPerFifthSecond = 10;

    public static Action? refreshDataAction;
    public static Action? perSecondUpdataAction;
    public static Action? halfSecondUpdataAction;

    /// <summary>Raised five times a second.</summary>
    public static Action? halfhalfSecondUpdataAction;

    /// <summary>Raised after every video that pays.</summary>
    public static Action? FirstAd;

    /// <summary>Raised once the world is set up.</summary>
    public static Action? InitFinishAction;

    public int WorldId;
    public Action? IncomeCallback;
    public ShotManager shotManager = null!;
    public MainUI mainUI = null!;

    /// <summary>Starts just short of a second, so that the first ticks come at once.</summary>
    public int fixedUpdataCount = StepsPerSecond - 2;

    static GameManager() => Runtime.AtShutdown(DropSubscribers);

    public string WorldLog => $"world_{WorldId}";

    /// <summary>Calls back after seconds of game time, unless the scene has ended by then.</summary>
    public void DelayAction(float time, Action? action) => StartRoutine(CallAfter(time, action));

    public void ReloadLevel() => Scene.Load(Scene.Name);

    /// <summary>Starts the world afresh.</summary>
    public void ClearUpGameData()
    {
        UpgradeManager.instance.ClearWorldData(WorldId);
        G.dc.CleanAllItem();
        ReloadLevel();
    }

    public int GetSceneLevel() => StarLevelManager.Instance.GetStarLevel();

    public bool IsAdsDouble() => UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel).adsCtrl.IsADSDouble;

    public void ClearGameData() => perSecondUpdataAction = null;

    protected override void OnFixedStep()
    {
        fixedUpdataCount++;
        if (fixedUpdataCount % StepsPerHalfSecond == 0) halfSecondUpdataAction?.Invoke();
        if (fixedUpdataCount % StepsPerFifthSecond == 0) halfhalfSecondUpdataAction?.Invoke();
        if (fixedUpdataCount < StepsPerSecond) return;

        fixedUpdataCount = 0;
        perSecondUpdataAction?.Invoke();
    }

    protected override void OnDestroy() => DropSubscribers();

    // The actions belong to the class and would otherwise keep calling into a scene that is gone.
    private static void DropSubscribers() =>
        refreshDataAction = perSecondUpdataAction = halfSecondUpdataAction = halfhalfSecondUpdataAction =
            FirstAd = InitFinishAction = null;

    private static IEnumerator<Wait> CallAfter(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}
