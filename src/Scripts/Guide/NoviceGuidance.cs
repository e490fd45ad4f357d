namespace Quorvale.Scripts;

/// <summary>Leads a new player through the first minutes of world 1, and tells the town how far it has come.</summary>
public sealed partial class NoviceGuidance : SingleInstance<NoviceGuidance>
{
    private const int GuidedWorld = 1;

    public bool isFinishGuide;

    /// <summary>Runs when the guide ends, but never for a guide that was already finished at start-up.</summary>
    public Action? finishedAction;

    /// <summary>The leader of the first family.</summary>
    public Node? civilian;

    // The buildings raise these as the first family passes through.
    public bool isReception;
    public bool prayStart;
    public bool isArriveDoor;
    public bool cookcook;
    public bool eatFinished;

    public bool hasNunCreated;

    /// <summary>The talk about the first noble has begun, or is not wanted.</summary>
    public bool isFirstNoble;

    public bool cameraCanLimit;
    public float guideSpeedMul = 1;

    private UINoviceGuidance uINovice = null!;
    private MainUI mainUI = null!;
    private Routine? sequence;

    public static string CompletionKey(int world) => "noviceGuidance_" + world;

    private static int World => GameManager.Instance.WorldId;

    // Only the guide's end writes the key, so a key that is there but damaged still means a finished guide: starting
    // the guide again would wipe the town.
    private static bool IsFinished(int world) =>
        PlayerPrefsDictionary.GetFlag(CompletionKey(world), fallback: PlayerPrefsDictionary.HasKey(CompletionKey(world)));

    public override void Init()
    {
        isFinishGuide = IsFinished(World);
        if (UIManager.Instance.Node.Parent?.GetInChildren<UINoviceGuidance>() is not { } overlay)
        {
            Log.Error("没有找到新手引导UI部分模块请检查！！");
            DoWithoutGuide();
            return;
        }

        uINovice = overlay;
        if (!isFinishGuide && World == GuidedWorld && G.dc.gsd.guideTalls is { Count: > 0 } lines)
        {
            ClearData();
            StartNoviceGuide(lines);
        }
        else
        {
            NoviceGuidanceFinish();
        }
    }

    /// <summary>The guide talks, or keeps every click but the one on its hand.</summary>
    public bool HoldsTheScreen => isTallGuide || uINovice?.HoldsTheScreen == true;

    /// <summary>Gives the player the town back.</summary>
    public void CutOffCtr()
    {
        uINovice.HideMask();
        uINovice.SetBlocksRaycasts(false);
    }

    /// <summary>Lets nothing but the guide's hand be clicked.</summary>
    public void PutOnCtr()
    {
        uINovice.ShowMask();
        uINovice.SetBlocksRaycasts(true);
    }

    public void GMSkipGuide()
    {
        if (isFinishGuide || World != GuidedWorld) return;

        sequence?.Stop();
        CameraManager.Instance.CameraFollowStop();
        GuideFinish_1();
    }

    // The guide counts on an untouched town, so a player who left it half way begins from nothing.
    private static void ClearData()
    {
        G.dc.CleanAllItem();
        UpgradeManager.instance.GuideClearData(World);
        MissionManager.Instance.StartOver();
    }

    private void StartNoviceGuide(List<GuideTall> lines)
    {
        tallId = 1;
        isTallGuide = true;
        foreach (var line in lines) dicGuideTalls[line.id] = line;
        guiderName = Words.Of(Words.Keys.GuidanceNameText);
        sequence = StartRoutine(Guidance_1());
    }

    private void NoviceGuidanceFinish()
    {
        uINovice.HideMask();
        uINovice.SetActive(false);
        DoWithoutGuide();
    }

    private void DoWithoutGuide() => isFinishGuide = isFirstNoble = cameraCanLimit = true;

    private void GuidancePrefare()
    {
        uINovice.SetActive(true);
        mainUI = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);
        mainUI.tasksPanel.GuidanceStartHide();
        mainUI.GuidanceStartHide();
        uINovice.ShowMask();
    }

    private void ShowMainScreen()
    {
        mainUI.tasksPanel.GuidanceEndShow();
        mainUI.GuidanceEndShow();
    }

    private void GuideFinish_1()
    {
        cameraCanLimit = true;
        isFinishGuide = true;
        isNextStep = false;
        ShowMainScreen();
        PlayerPrefsDictionary.SetInt(CompletionKey(World), 1);
        mainUI.MissionFinishUpdate();
        MissionManager.Instance.HideMissionTips();
        finishedAction?.Invoke();
    }
}
