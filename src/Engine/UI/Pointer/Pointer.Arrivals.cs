namespace Quorvale.Engine;

/// <summary>What came over the screen of its own accord, and has not yet been there long enough to be seen.</summary>
public static partial class Pointer
{
    /// <summary>Long enough for something that pops in to stand still, and for a player to take in that it came.</summary>
    private const double UnseenSeconds = 0.5;

    private static readonly List<Node> arrivals = [];
    private static double arrivalsSeenAt = double.NegativeInfinity;
    private static bool pressPassesArrivals;

    /// <summary>
    /// Tells the pointer that the nodes have come over the screen of their own accord, with no press asking for them. A
    /// press that begins in the moment before they can have been seen was aimed at what they came over: it goes there to
    /// its end, as if they were not there.
    /// </summary>
    public static void Arrived(params ReadOnlySpan<Node> nodes)
    {
        if (!AreArrivalsUnseen) arrivals.Clear();
        arrivals.AddRange(nodes);
        arrivalsSeenAt = Clock.PreciseUnscaledTime + UnseenSeconds;
        (heldUntil, heldEverywhereUntil) = (double.NegativeInfinity, double.NegativeInfinity);
    }

    /// <summary>Whether a press at a point would pass beneath something that has come and cannot yet have been seen.</summary>
    public static bool PassesBeneathArrival(Vector2 point) =>
        AreArrivalsUnseen && TopHit(point) is { } top && IsArrival(top.Node);

    private static bool AreArrivalsUnseen => Clock.PreciseUnscaledTime < arrivalsSeenAt;

    private static bool IsArrival(Node node)
    {
        foreach (var arrival in arrivals)
            if (node.IsWithin(arrival)) return true;
        return false;
    }

    private static void ForgetArrivals()
    {
        arrivals.Clear();
        (arrivalsSeenAt, pressPassesArrivals) = (double.NegativeInfinity, false);
    }
}
