using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The town's clock, which fires actions at times of day. It counts game hours after 06:00 and is not saved.</summary>
public sealed partial class GameTimeCtrl : SingleInstance<GameTimeCtrl>
{
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;
    private const int FirstHour = 6;
    private const float StepSeconds = 0.3f;

    private readonly Dictionary<string, Action?> ClockActionDic = [];
    private readonly List<float> TimeActionList = [];
    private readonly HashSet<float> firedToday = [];
    private float nowTime;

    /// <summary>Real seconds of a game day.</summary>
    public float OneDayTime = 1080;

    public float NowDayTime;

    public string TimeString => GetTime(NowDayTime);

    /// <summary>Game hours a second.</summary>
    public float DaySpeed => HoursPerDay / OneDayTime;

    /// <summary>Registers a daily action for a clock text that <see cref="GetTime"/> gives back, as it does full hours.</summary>
    public void AddAction(string clock, Action action)
    {
        if (ClockActionDic.TryAdd(clock, action)) TimeActionList.Add(TimeChangeFloat(clock));
        else ClockActionDic[clock] += action;
    }

    public override void Init()
    {
        NowDayTime = G.dc.gd.baseData.InitDayTime;
        SetSky(NowDayTime);
        firedToday.UnionWith(TimeActionList.Where(time => time <= NowDayTime));
        UpdateLight();
    }

    /// <summary>A clock value as hh:mm, by way of whole hundredths of an hour.</summary>
    public string GetTime(float time)
    {
        int hour = (int)time, hundredths = (int)(100 * time) - 100 * hour;
        return $"{(hour + FirstHour) % HoursPerDay:00}:{hundredths * MinutesPerHour / 100:00}";
    }

    public float TimeChangeFloat(string clock)
    {
        int[] parts = [.. clock.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        float time = parts[0] - FirstHour + (float)parts[1] / MinutesPerHour;
        return time < 0 ? time + HoursPerDay : time;
    }

    public void ResetAll() => firedToday.Clear();

    protected override void OnStart()
    {
        OneDayTime = G.dc.gd.baseData.OneDayTime;
        PrepareSky();
        Init();
    }

    protected override void OnFrame()
    {
        nowTime += Clock.DeltaTime;
        if (nowTime < StepSeconds) return;

        NowDayTime += nowTime * DaySpeed;
        nowTime = 0;
        if (NowDayTime >= HoursPerDay)
        {
            NowDayTime = 0;
            ResetAll();
        }
        FireWhatIsDue();
    }

    private void FireWhatIsDue()
    {
        for (int i = 0; i < TimeActionList.Count; i++)
        {
            float time = TimeActionList[i];
            if (time <= NowDayTime && firedToday.Add(time)) ClockActionDic.GetValueOrDefault(GetTime(time))?.Invoke();
        }
    }
}
