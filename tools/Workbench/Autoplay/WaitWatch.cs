namespace Quorvale.Workbench;

/// <summary>Keeps the longest stretches between one event and the next, in the first half hour and after it.</summary>
internal sealed class WaitWatch(double lastEvent)
{
    private const double EarlySeconds = 30 * 60;

    /// <summary>The longest of those that began in the first half hour.</summary>
    public double LongestEarly { get; private set; }

    public double Longest { get; private set; }

    /// <summary>Takes note of the time, and tells how long the current stretch has lasted.</summary>
    public double Look(double now, bool isEvent)
    {
        double waited = now - lastEvent;
        Longest = Math.Max(Longest, waited);
        if (lastEvent < EarlySeconds) LongestEarly = Math.Max(LongestEarly, waited);
        if (isEvent) lastEvent = now;
        return waited;
    }
}
