namespace Quorvale.Scripts;

/// <summary>Follows the program's life: focus and pause, the days on which it was started and the time spent in it.</summary>
public sealed class AppMgr : SingleInstance<AppMgr>
{
    public const string lastOnlineDayTag = "last_day_tag";

    private const string CustomDimensionPrefix = "Custom_";
    private const long LocalTimeMark = long.MinValue;

    public static bool isFocus;
    public static bool isPause;
    public static bool isLogin;
    public static bool firstLogin;

    public bool sdkreturnonce = true;

    static AppMgr() => Runtime.AtShutdown(() => isFocus = isPause = isLogin = firstLogin = false);

    /// <summary>Once true it stays so for the whole run.</summary>
    public static bool IsFirstLogin() => firstLogin |= !PlayerPrefsDictionary.HasKey(G.FIRST_LOGIN_TIME);

    /// <summary>An analytics dimension applies only to players who have had it since their first start.</summary>
    public static bool IsCustom(string dimension)
    {
        string key = CustomDimensionPrefix + dimension;
        if (IsFirstLogin()) PlayerPrefsDictionary.SetInt(key, 1);
        return PlayerPrefsDictionary.GetInt(key, 0) == 1;
    }

    public static string GetAppVersion() => Device.AppVersion;

    public static int GetAppVersionCode() => SDKManager.GetAppVersionCode();

    public static int GetToday() => GameTimeManager.GetTodayIndex();

    public override void Init() => UpdateOnlineDay();

    /// <summary>Sends one login report for each calendar day on which the game is started.</summary>
    public void UpdateOnlineDay()
    {
        int reportedDays = PlayerPrefsDictionary.GetInt(lastOnlineDayTag, 0);
        if (reportedDays >= GameTimeManager.GetActualDay())
        {
            sdkreturnonce = false;
            return;
        }

        OnlineDayLog();
        PlayerPrefsDictionary.SetInt(lastOnlineDayTag, reportedDays + 1);
    }

    public void OnlineDayLog() => SDKLog.Login(GameTimeManager.GetActualDay());

    public void OneSecond()
    {
        var time = GameTimeManager.Instance;
        if (isFocus && time.allPlayTime > 0 && time.allPlayTime % TimeSpan.SecondsPerMinute == 0)
            OnlineDurationLog("Online", time.AllOnlineMinute);
    }

    /// <summary>Reports ever more sparsely as the minutes add up.</summary>
    public void OnlineDurationLog(string tag, int minutes)
    {
        int interval = minutes switch
        {
            <= 20 => 1,
            <= 50 => 5,
            <= 100 => 10,
            _ => 30,
        };
        if (minutes % interval == 0) SDKLog.DesignEvent($"{tag}:{minutes}");
    }

    public void SetLogin(bool loginStatus) => isLogin = loginStatus;

    public void Loading()
    {
        if (isLogin) return;

        isLogin = true;
        FirstLoginMark();
        LoginMark();
        OnlineLoginMark();
    }

    public void FirstLoginMark()
    {
        if (PlayerPrefsDictionary.HasKey(G.FIRST_LOGIN_TIME)) return;

        GameTimeManager.SaveStamp(G.FIRST_LOGIN_TIME, GameTimeManager.GetNowDayTimeStamp());
        Log.Debug($"第一次登录：{Clock.Now}");
    }

    public void LoginMark() => MarkNow(G.LOGIN_TIME, "本次登录：");

    public void OnlineLoginMark() => MarkNow(G.ONLINE_LOGIN_TIME, "在线登录：");

    public void ClearNotification() { }

    public void NotificationMsgs() { }

    /// <summary>Saves the universal time in ticks, with the top bit set to say that it was a local time.</summary>
    internal static void MarkNow(string key, string logPrefix)
    {
        GameTimeManager.SaveStamp(key, Clock.UtcNow.Ticks | LocalTimeMark);
        Log.Debug($"{logPrefix}{Clock.Now}");
    }

    protected override void OnCreate()
    {
        Node.Persists = true;
        isFocus = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        GameTimeManager.Instance.ApplicationFocus(hasFocus);
        if (hasFocus) OnlineLoginMark();
        isFocus = hasFocus;
    }

    protected override void OnPauseChanged(bool isPaused) => isPause = isPaused;

    protected override void OnQuit() => isFocus = false;
}
