/*
 * Writes spans of seconds as text and turns moments into milliseconds since the start of 1970.
 * Hours, minutes and seconds come from whole-number division, and WithLetters joins them for both
 * lettered forms. The time stamps all pass through SinceEpoch, which subtracts without converting
 * time zones, so the moments given must be in UTC.
 */
namespace Quorvale.Scripts;

public static partial class Utility
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>01:02:03, or with letters 1h02m03s.</summary>
    public static string FormatTimeHMS(int s, bool isShowHMS = false) => isShowHMS
        ? WithLetters(s / Hour, s % Hour / Minute, s % Minute)
        : $"{s / Hour:D2}:{s % Hour / Minute:D2}:{s % Minute:D2}";

    /// <summary>02:05, or with letters 02m05s.</summary>
    public static string FormatTimeMS(int s, bool isShowMS = false) =>
        isShowMS ? WithLetters(0, s / Minute, s % Minute) : $"{s / Minute:D2}:{s % Minute:D2}";

    /// <summary>A duration in seconds as a player reads it: to a tenth, without a trailing zero (21.6, 5).</summary>
    public static string FormatSeconds(float seconds) =>
        MathF.Round(seconds, 1, MidpointRounding.AwayFromZero).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Milliseconds since 1970.</summary>
    public static long GetTimeStamp() => SinceEpoch(Clock.UtcNow);

    public static long GetTimeStamp(int year, int month, int day, int hour, int minute, int second, int millisecond) =>
        SinceEpoch(new(year, month, day, hour, minute, second, millisecond));

    /// <summary>
    /// Today is the current UTC date, which can differ from the player's local one.
    /// </summary>
    public static long GetTodayTimeStamp(int hour, int minute, int second, int millisecond) =>
        SinceEpoch(Clock.UtcNow.Date + new TimeSpan(0, hour, minute, second, millisecond));

    /// <summary>
    /// Whole ticks are divided, so a fraction of a millisecond is dropped.
    /// </summary>
    private static long SinceEpoch(DateTime moment) => (moment - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Parts that are zero are left out: 3605 seconds give "1h05s", and 0 gives "0s".
    /// </summary>
    private static string WithLetters(int hours, int minutes, int seconds)
    {
        string text = (hours > 0 ? $"{hours}h" : "")
            + (minutes > 0 ? $"{minutes:D2}m" : "")
            + (seconds > 0 ? $"{seconds:D2}s" : "");
        return text.Length > 0 ? text : "0s";
    }
}
