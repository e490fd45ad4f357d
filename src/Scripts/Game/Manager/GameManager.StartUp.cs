using System.Globalization;

namespace Quorvale.Scripts;

// The start of the play scene. The order of the calls matters: each manager relies on those before it.
public sealed partial class GameManager
{
    private const int FrameRate = 60;
    private const string FirstEntryKeyPrefix = "FirstInToWord_";

    public bool isLoadDataComplete;
    public bool isInitComplete;
    public List<string> MainUI_MissionList = [];

    /// <summary>The "level:element" entries whose star level has not been reached yet.</summary>
    public List<string> MainUI_StarLvList = [];

    /// <summary>Created before everything else, but started after it, when the camera, sound and effects are ready.</summary>
    protected override bool StartsLast => true;

    /// <summary>True until the world's guide has been finished.</summary>
    public bool IsFirstInitGame() => PlayerPrefsDictionary.GetInt(G.FIRST_INIT_WORLD + WorldId, 1) == 1;

    public void FirstInitGame()
    {
        if (IsFirstInitGame()) AddResource(ResourcesType.Money, new Currency(G.dc.gsd.sceneBase.initMoney), "FirstInitGame");
    }

    /// <summary>Unlocks the main screen's elements whose star level has been reached, each only once.</summary>
    public void StarLvUPUpdateUI()
    {
        int starLevel = GetSceneLevel();
        foreach (string entry in MainUI_StarLvList.ToArray())
        {
            string[] levelAndElement = entry.Split(':');
            if (int.Parse(levelAndElement[0], CultureInfo.InvariantCulture) > starLevel) continue;

            mainUI.UnlockMainUI(levelAndElement[1]);
            MainUI_StarLvList.Remove(entry);
        }
    }

    /// <summary>No element of the main screen is bound to a mission, so the entries unlock nothing.</summary>
    public void MissionCompleteUpdateUI() { }

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = FrameRate;
        ClearGameData();
        GameTimeManager.Instance.ClearAllAction();
        G.dc.Load();
        AdsData.Instance.InitData();
        MissionManager.Instance.InitMissions(WorldId);
        isLoadDataComplete = true;
    }

    protected override void OnStart()
    {
        ShowMainScreen();
        StartRoutine(InitWorld());
        userInput = new UserInput(ControlStart, ControlMove, ControlStationary, ControlEnd);
        FillMainScreen();
    }

    private void ShowMainScreen()
    {
        var panel = UIManager.Instance.CreatePanel(UIName.MainPanel);
        UIManager.Instance.ShowButtomUI(panel.Node, panel.ShowPanel, panel.HidePanel);
        mainUI = UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);
    }

    private void FillMainScreen()
    {
        MainUI_MissionList.AddRange(G.dc.gsd.mainUIShowMissionDatas);
        MainUI_StarLvList.AddRange(G.dc.gsd.mainUIShowStarDatas);
        StarLvUPUpdateUI();
        MissionCompleteUpdateUI();
        GetStarRelationData();
        AttachAddResCallback(ResourcesType.Star, StarLvUPUpdateUI);
        AttachAddResCallback(ResourcesType.Star, GetStarRelationData);
    }

    private IEnumerator<Wait> InitWorld()
    {
        InitManagers();
        while (!isLoadDataComplete) yield return Wait.Frame;
        isInitComplete = true;
        yield return Wait.Frame;

        OpenWorld();
        while (!NoviceGuidance.Instance.isFinishGuide) yield return Wait.Frame;
        PlayerPrefsDictionary.SetInt(G.FIRST_INIT_WORLD + WorldId, 0);
        SDKLog.FirstEnterScenes();
    }

    private void InitManagers()
    {
        ShopManager.Instance.Init();
        StarLevelManager.Instance.Init();
        // The task rows below already ask for the income estimate.
        GetStarRelationData();
        NoviceGuidance.Instance.Init();
        BuildManager.Instance.Init();
        UpgradeManager.instance.Init();
        UpgradeManager.instance.InitUnit();
        BuildManager.Instance.BuildAllInit();
        mainUI.tasksPanel.InitTaskPanel();
        UpgradeManager.instance.InitValue();
        AppMgr.Instance.Init();
        ShowMissionTips();
        UIManager.Instance.GetPanel<PanelBase>(UIName.MunicipalPanel).Init();
        MunicipalManager.Instance.Init();
        DirectorManager.Instance.Init();
        ChestManager.Instance.Init();
        UIManager.Instance.GetPanel<PanelBase>(UIName.ResourcesTips).Init();
        MissionManager.Instance.InitMissionTips();
    }

    private static void ShowMissionTips()
    {
        var tips = UIManager.Instance.GetPanel<PanelBase>(UIName.MissionTipsPanel);
        tips.Init();
        UIManager.Instance.ShowTopUI(tips.Node, tips.ShowPanel, tips.HidePanel);
    }

    private void OpenWorld()
    {
        GameTimeManager.Instance.Init();
        AudioManager.instance?.PlayBgm();
        FirstInitGame();
        ReportFirstEntry();
        InitFinishAction?.Invoke();
    }

    private void ReportFirstEntry()
    {
        string key = FirstEntryKeyPrefix + WorldId;
        if (PlayerPrefsDictionary.GetInt(key, 0) != 0) return;

        PlayerPrefsDictionary.SetInt(key, 1);
        SDKLog.SDKLogGameStar(WorldId);
    }
}
