namespace KolviSDK;

/// <summary>Fixed settings of the SDK layer.</summary>
public static class GameConst
{
    /// <summary>The seconds between two timed reports.</summary>
    public const int ReportIntervalTimes = 30;
}
