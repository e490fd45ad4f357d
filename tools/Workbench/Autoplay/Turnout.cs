namespace Quorvale.Workbench;

/// <summary>Counts, from its opening on, the visitors whom the town served or turned away, and the carriages it unloaded.</summary>
public sealed class Turnout : IDisposable
{
    private readonly Dictionary<(Visitor, bool), int> visits = [];
    private int served, turnedAway, unloaded, sentHome;

    public Turnout Open()
    {
        Footfall.Visited += Note;
        Footfall.CarriageStopped += Note;
        return this;
    }

    /// <summary>The share of families, parties of guests and patients who left a queue unserved; none if nobody came.</summary>
    public double? TurnedAway => Share(turnedAway, served + turnedAway);

    /// <summary>The share of carriages whose guests got out; none if no carriage came.</summary>
    public double? CarriagesUnloaded => Share(unloaded, unloaded + sentHome);

    public void Dispose()
    {
        Footfall.Visited -= Note;
        Footfall.CarriageStopped -= Note;
    }

    private static double? Share(int part, int whole) => whole == 0 ? null : Math.Round((double)part / whole, 3);

    /// <summary>For the timeline: how many of each kind were turned away, of how many who came.</summary>
    public override string ToString() => string.Join(", ", Enum.GetValues<Visitor>().Select(visitor =>
        $"{visitor}: {Count(visitor, false)} of {Count(visitor, false) + Count(visitor, true)}"))
        + $"; carriages sent home: {sentHome} of {sentHome + unloaded}";

    private int Count(Visitor visitor, bool isServed) => visits.GetValueOrDefault((visitor, isServed));

    private void Note(Visitor visitor, bool isServed)
    {
        _ = isServed ? served++ : turnedAway++;
        visits[(visitor, isServed)] = Count(visitor, isServed) + 1;
    }

    private void Note(bool hasLetOut) => _ = hasLetOut ? unloaded++ : sentHome++;
}
