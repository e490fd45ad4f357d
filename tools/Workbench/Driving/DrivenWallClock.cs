namespace Quorvale.Workbench;

/// <summary>A wall clock that starts on a winter morning and moves only with the driven game, or when it is told to.</summary>
public sealed class DrivenWallClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 1, 14, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Pass(TimeSpan time) => now += time;
}
