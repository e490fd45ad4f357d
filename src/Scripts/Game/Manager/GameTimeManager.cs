namespace Quorvale.Scripts;

/// <summary>Keeps the books of real time: seconds played, the daily and weekly refresh, and time spent away.</summary>
public sealed partial class GameTimeManager : SingleInstance<GameTimeManager>
{
    public const string GAME_LOGIN_DAY = "game_login_day";
    public const string LAST_UPDATE_TIME_STAMP = "last_update_time_stamp";
    public const string NEXT_WEEK_UPDATE_TIME_STAMP = "next_week_update_time_stamp";

    // The two keys read as if swapped, but saves depend on them.
    public const string SUM_ALL_TIME = G.S_DAY_TIME;
    public const string SUM_DAY_TIME = G.S_ALL_TIME;

    private const int LongestUnnoticedGap = 59;

    public static Action? WeekRefreshAction;
    public static Action? DailyRefreshAction;

    /// <summary>Raised with the seconds for which the game was away.</summary>
    public static Action<float>? OfflineRefreshAction;

    /// <summary>Monday 00:00 of the current week, or 0 until it is first needed.</summary>
    public static long weekTimeStamp;

    public int allPlayTime;
    public int onlineTime;
    public int onlineIntradayTime;
    public int curSceneOnlineTime;
    public bool canUpdateRefresh;

    /// <summary>A gap has been handed on and waits for <see cref="ChangeOfflineTime"/>.</summary>
    public bool IsShowOffinePanel;

    private float nowUpdateTime;
    private float fixedUpdateTime;
    private bool init;

    static GameTimeManager() => Runtime.AtShutdown(() =>
        (WeekRefreshAction, DailyRefreshAction, OfflineRefreshAction, weekTimeStamp) = (null, null, null, 0));

    public int AllOnlineMinute => allPlayTime / SecondsPerMinute;
    public int OnlineMinute => onlineTime / SecondsPerMinute;

    public override void Init()
    {
        canUpdateRefresh = true;
        if (init) return;

        init = true;
        OfflineRefreshAction += OfferOfflinePay;
        DailyRefreshAction += UpdateTime;
    }

    /// <summary>Stops and forgets every subscriber, its own too, until the next <see cref="Init"/>.</summary>
    public void ClearAllAction()
    {
        canUpdateRefresh = init = IsShowOffinePanel = false;
        (WeekRefreshAction, DailyRefreshAction, OfflineRefreshAction) = (null, null, null);
    }

    /// <summary>Starts today's count of played seconds afresh.</summary>
    public void UpdateTime() => PlayerPrefsDictionary.SetInt(SUM_DAY_TIME, onlineIntradayTime = 0);

    public void ApplicationFocus(bool focus)
    {
        if (focus)
        {
            SaveStamp(G.LOGIN_TIME_STAMP, GetNowTimeStamp());
            ReadPlayedSeconds();
        }
        else
        {
            PlayerPrefsDictionary.SetInt(SUM_DAY_TIME, onlineIntradayTime);
            PlayerPrefsDictionary.SetInt(SUM_ALL_TIME, allPlayTime);
        }
    }

    /// <summary>Settles the time away, whether it was paid or dropped.</summary>
    public void ChangeOfflineTime()
    {
        SaveStamp(LAST_UPDATE_TIME_STAMP, GetNowTimeStamp());
        IsShowOffinePanel = false;
    }

    public void AddWeekAction(Action action) => WeekRefreshAction += action;

    public void RemoveWeekAction(Action action) => WeekRefreshAction -= action;

    protected override void OnCreate()
    {
        Node.Persists = true;
        ReadPlayedSeconds();
    }

    protected override void OnFixedStep()
    {
        if (!canUpdateRefresh) return;

        if (AppMgr.isFocus && CompletesSecond(ref nowUpdateTime)) CountPlayedSecond();
        if (!CompletesSecond(ref fixedUpdateTime)) return;

        RefreshOnNewDay();
        WatchForTimeAway();
    }

    private static bool CompletesSecond(ref float gathered)
    {
        gathered += Clock.FixedDeltaTime;
        if (gathered < 1) return false;

        gathered -= 1;
        return true;
    }

    private void ReadPlayedSeconds()
    {
        onlineIntradayTime = Preferences.GetInt(SUM_DAY_TIME, onlineIntradayTime, 0, int.MaxValue);
        allPlayTime = Preferences.GetInt(SUM_ALL_TIME, allPlayTime, 0, int.MaxValue);
    }

    private void CountPlayedSecond()
    {
        CountOn(ref allPlayTime);
        CountOn(ref onlineTime);
        CountOn(ref onlineIntradayTime);
        CountOn(ref curSceneOnlineTime);
        AppMgr.Instance.OneSecond();
        PlayerPrefsDictionary.SetInt(SUM_ALL_TIME, allPlayTime);
    }

    // Past the most an int holds, a count would turn negative: it stays at the most instead.
    private static void CountOn(ref int seconds)
    {
        if (seconds < int.MaxValue) seconds++;
    }

    private static void RefreshOnNewDay()
    {
        int today = GetTodayIndex(), lastRefreshed = PlayerPrefsDictionary.GetInt(GAME_LOGIN_DAY, 0);
        // A day counted under a clock that ran ahead counts as today.
        if (lastRefreshed > today) PlayerPrefsDictionary.SetInt(GAME_LOGIN_DAY, today);
        if (lastRefreshed >= today) return;

        PlayerPrefsDictionary.SetInt(GAME_LOGIN_DAY, today);
        Log.Debug("每日数据更新");
        DailyRefreshAction?.Invoke();
        JudgeWeek();
    }

    private void WatchForTimeAway()
    {
        long now = GetNowTimeStamp();
        if (!NoviceGuidance.Instance.isFinishGuide) SaveStamp(LAST_UPDATE_TIME_STAMP, now);
        if (IsShowOffinePanel) return;

        long gap = now - (ReadStamp(LAST_UPDATE_TIME_STAMP) ?? now);
        if (gap > LongestUnnoticedGap && OfflineRefreshAction is not null)
        {
            IsShowOffinePanel = true;
            OfflineRefreshAction(gap);
        }
        else SaveStamp(LAST_UPDATE_TIME_STAMP, now);
    }

    private void OfferOfflinePay(float seconds)
    {
        // The gap may end with the player's hand already on its way to a control, as after the computer slept.
        if (seconds > G.dc.gd.baseData.OfflineMinSec)
            UIManager.Instance.ShowWhenCalm(() => UIManager.Instance.ShowPopUI(UIName.OfflinePanel, [(int)seconds, 0f]));
        else ChangeOfflineTime();
    }
}
