using System.Globalization;

namespace Quorvale.Scripts;

// A stamp counts the seconds from 1970-01-01 00:00 to a local date and time, with no regard to time zones.
public sealed partial class GameTimeManager
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int DaysPerWeek = 7;

    private static readonly DateTime Epoch = new(1970, 1, 1);
    private static readonly long LatestStamp = GetTimeStamp(DateTime.MaxValue.AddYears(-1));

    public static long GetTimeStamp(DateTime dateTime) => (long)Math.Round((dateTime - Epoch).TotalSeconds);

    public static long GetNowTimeStamp() => GetTimeStamp(Clock.Now);

    public static long GetNowDayTimeStamp() => GetTimeStamp(Clock.Now.Date);

    /// <summary>A negative stamp stands for today.</summary>
    public static DateTime GetDateTime(long time) => time < 0 ? Clock.Now.Date : Epoch.AddSeconds(time);

    /// <summary>Monday 00:00 of the current week.</summary>
    public static DateTime GetWeekenTime()
    {
        var today = Clock.Now.Date;
        return today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
    }

    public static long GetWeekenTimeStamp() => GetTimeStamp(GetWeekenTime());

    /// <summary>1 on the day of the first login, 2 on the next, whether or not the game was played in between.</summary>
    public static int GetTodayIndex()
    {
        if (ReadPastStamp(G.FIRST_LOGIN_TIME) is { } firstDay) return (Clock.Now - GetDateTime(firstDay)).Days + 1;

        Log.Debug("没有第一次登录的数据");
        SaveStamp(G.FIRST_LOGIN_TIME, GetNowDayTimeStamp());
        JudgeWeek();
        return 1;
    }

    /// <summary>The number of days on which the game was started. Asking on a new day counts that day.</summary>
    public static int GetActualDay()
    {
        int days = PlayerPrefsDictionary.GetInt(G.ACTUAL_LOGIN_DAY, 1);
        long? lastCounted = ReadPastStamp(G.MAX_LOGIN_TIME);
        if (lastCounted is { } stamp && Clock.Now.Date <= GetDateTime(stamp).Date) return days;

        SaveStamp(G.MAX_LOGIN_TIME, GetNowTimeStamp());
        PlayerPrefsDictionary.SetInt(G.ACTUAL_LOGIN_DAY, lastCounted is null ? 1 : ++days);
        return days;
    }

    public static void JudgeWeek()
    {
        if (weekTimeStamp == 0) weekTimeStamp = GetWeekenTimeStamp();
        if (ReadPastStamp(NEXT_WEEK_UPDATE_TIME_STAMP) is null || GetToNextWeekTimeSpan() <= 0) WeekActionInvoke();
    }

    public static void WeekActionInvoke()
    {
        weekTimeStamp = GetWeekenTimeStamp();
        SaveStamp(NEXT_WEEK_UPDATE_TIME_STAMP, weekTimeStamp);
        Log.Debug($"{GetDateTime(weekTimeStamp)}");
        Log.Debug("每周数据更新");
        WeekRefreshAction?.Invoke();
    }

    /// <summary>Seconds until midnight.</summary>
    public int GetToNextDayDistanceTime() => (int)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;

    /// <summary>Seconds since a stamp.</summary>
    public static int TimeDistance(string time) => (int)(GetNowTimeStamp() - long.Parse(time, CultureInfo.InvariantCulture));

    /// <summary>Ticks until the next weekly refresh.</summary>
    public static long GetToNextWeekTimeSpan()
    {
        var monday = GetDateTime(ReadPastStamp(NEXT_WEEK_UPDATE_TIME_STAMP) ?? GetWeekenTimeStamp());
        return (monday.AddDays(DaysPerWeek) - Clock.Now).Ticks;
    }

    public static string GetToNextWeekWithDay()
    {
        var left = new TimeSpan(GetToNextWeekTimeSpan());
        return left.Days >= 1
            ? $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public static string GetTimeWithHours(float seconds) =>
        $"{(int)seconds / SecondsPerHour:00}:{GetTimeWithMinute((int)seconds % SecondsPerHour)}";

    public static string GetTimeWithMinute(float seconds) =>
        $"{(int)seconds / SecondsPerMinute:00}:{(int)seconds % SecondsPerMinute:00}";

    internal static void SaveStamp(string key, long stamp) =>
        PlayerPrefsDictionary.SetString(key, stamp.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A day of the calendar saved by a clock that was ahead counts as today, and is saved so: left in the future, it
    /// would stop the days and weeks from turning until then. The days counted from the first start begin again too.
    /// </summary>
    private static long? ReadPastStamp(string key)
    {
        if (ReadStamp(key) is not { } stamp || stamp <= GetNowTimeStamp()) return ReadStamp(key);

        long today = GetNowDayTimeStamp();
        Log.Warning($"The saved {key} lies in the future; today stands in for it.");
        SaveStamp(key, today);
        if (key == G.FIRST_LOGIN_TIME) PlayerPrefsDictionary.SetInt(GAME_LOGIN_DAY, 1);
        return today;
    }

    /// <summary>A damaged stamp counts as missing.</summary>
    private static long? ReadStamp(string key) =>
        long.TryParse(PlayerPrefsDictionary.GetString(key, ""), CultureInfo.InvariantCulture, out long stamp)
        && stamp <= LatestStamp
            ? stamp
            : null;
}
