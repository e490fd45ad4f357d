/*
 * Collects game events in reusable records, adds the game and mode, and sends them as an id with
 * JSON through the facade's sdkInterface. Update must be called regularly, since it drives the
 * session timer, the mode timer and the level report. StartMineGame starts the first timer and
 * StartGameModel switches the second. Pause and focus events arrive through MsgDispatcher, and a
 * pause stops both timers.
 */
using KolviSDK.Report.JsonProperties;

namespace KolviSDK;

/// <summary>Turns what happens in a game into event ids with flat JSON objects, and hands them to the native side.</summary>
public sealed partial class ReportManager
{
    /// <summary>The mode that stands for no mode: it is announced, but runs no timer.</summary>
    public const string NoMode = "None";

    private static ReportManager? _instance;

    private readonly Dictionary<string, NewReportJsonProperties> dicJsonData = [];
    private readonly GameLevelReport m_levelReport;
    private Timer? gameTimer;
    private Timer? modeTimer;

    static ReportManager() => Runtime.AtShutdown(() => (_instance, mode_Level) = (null, 0));

    private ReportManager()
    {
        // Created before Init subscribes to events, because both handlers use it.
        m_levelReport = new(this);
        Init();
    }

    public static ReportManager I => _instance ??= new();

    /// <summary>The level that was started last.</summary>
    public static int mode_Level { get; private set; }

    private static KolviSDKManager Facade => KolviSDKManager.I;

    /// <summary>The one reusable record of a kind. Fill and send it before fetching that kind again.</summary>
    public T GetNewReportJsonData<T>(bool ClearProperties = true, bool IsNew = false) where T : NewReportJsonProperties, new()
    {
        T record;
        // The key is the type name without its namespace, so record types must have distinct
        // names. The first request for a type is cached even with IsNew; later, IsNew gives a
        // separate record and leaves the cached one in place.
        if (!dicJsonData.TryGetValue(typeof(T).Name, out var cached)) dicJsonData[typeof(T).Name] = record = new();
        else record = IsNew ? new() : (T)cached;

        record.game_name = Facade.game_name;
        // With ClearProperties false, a cached record still holds the values of its last use.
        if (ClearProperties) record.ClearProperties();
        return record;
    }

    public void OnNewEvent<T>(T record) where T : NewReportJsonProperties
    {
        var (id, json) = (record.GetEventKey(), record.ToJson());
        Log.Debug($"上报：OnNewEvent:key[<b>{id}</b>]--JsonProperties[{json}]");
        Facade.sdkInterface.OnNewEvent(id, json);
    }

    /// <summary>
    /// Sends on every call: it is left to the native side to let the event through once.
    /// </summary>
    public void OnNewEventOnlyOnce<T>(T record) where T : NewReportJsonProperties
    {
        var (id, json) = (record.GetEventKey(), record.ToJson());
        Log.Debug($"上报：OnNewEventOnlyOnce:key[<b>{id}</b>]--JsonProperties[{json}]");
        Facade.sdkInterface.OnNewEventOnlyOnce(id, json);
    }

    public void Update()
    {
        gameTimer?.Update();
        modeTimer?.Update();
        m_levelReport.Update();
    }

    /// <summary>Starts reporting the time played.</summary>
    public void StartMineGame()
    {
        OnNewEventOnlyOnce(GetNewReportJsonData<start_first>());
        OnNewEvent(GetNewReportJsonData<start>());
        gameTimer = new(NewReportGamePlayTime);
        gameTimer.Start();
    }

    public void StartGameModel(string? mode)
    {
        if (string.IsNullOrEmpty(mode))
        {
            Log.Error("切换模式失败，模式名称为空字符串");
            return;
        }

        modeTimer ??= new(NewReportGameModelPlayTime);
        if (Facade.mode_name != NoMode)
        {
            Log.Debug($"离开模式[{Facade.mode_name}]");
            // Must come before mode_name changes, because stopping reports the remaining seconds
            // under the current name. With 12 unreported seconds in mode A, a switch to B sends
            // mode_gaming with 12 for A, then mode_start for B.
            modeTimer.Stop();
        }

        Facade.mode_name = mode;
        NewStartGameModel(mode);
        Facade.game = $"{Facade.game_name},{mode}";
        Log.Debug($"开始模式[{mode}]");
        if (mode != NoMode) modeTimer.Start();
    }

    private void Init()
    {
        MsgDispatcher.AddEventListener(GlobalEventType.GameFocus, GameFocus);
        MsgDispatcher.AddEventListener(GlobalEventType.NewGamePause, GamePause);
    }

    private void NewStartGameModel(string mode)
    {
        var record = GetNewReportJsonData<mode_start>();
        record.mode_name = mode;
        OnNewEvent(record);
    }

    /// <summary>
    /// The timer calls this with whole seconds since its last report and skips the call when they
    /// are 0. Unlike mode time, this is sent without the mode name.
    /// </summary>
    private void NewReportGamePlayTime(int step, int total)
    {
        var record = GetNewReportJsonData<gaming>();
        record._duration = step;
        OnNewEvent(record);
    }

    private void NewReportGameModelPlayTime(int step, int total)
    {
        var record = GetNewReportJsonData<mode_gaming>();
        record._duration = step;
        SendInMode(record);
    }

    private void SendInMode(NewReportJsonPropertiesBase record)
    {
        // Set last, so it replaces a mode name the caller may have put in.
        record.SetField(NewReportJsonPropertiesBase.MODENAME, Facade.mode_name);
        OnNewEvent(record);
    }

    private void GameFocus(object[]? args) => m_levelReport.GameFocus(args is [true, ..]);

    private void GamePause(object[]? args)
    {
        // Only a first argument of true means pause. Null, an empty array or any other first value
        // means continue.
        bool isPaused = args is [true, ..];
        foreach (var timer in (Timer?[])[gameTimer, modeTimer])
        {
            if (isPaused) timer?.Pause();
            else timer?.Continue();
        }

        // The timers above are paused or continued in either case; only the level is exempt.
        if (m_levelReport.DrivingPauseLv) Log.Debug("游戏主动暂停了关卡，暂时屏蔽通用暂停功能");
        else m_levelReport.GamePause(isPaused);
    }
}
