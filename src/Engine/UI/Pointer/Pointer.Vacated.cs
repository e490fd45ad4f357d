namespace Quorvale.Engine;

/// <summary>What went from the screen of its own accord, as an offer whose time ran out, and the spot it left.</summary>
public static partial class Pointer
{
    private static readonly List<Box2> vacated = [];
    private static double vacatedUntil = double.NegativeInfinity;

    /// <summary>
    /// Tells the pointer that the node is about to go of its own accord. A press soon after on the spot it leaves was
    /// aimed at it, and goes to nothing rather than to what it uncovers.
    /// </summary>
    public static void Vacating(Node node)
    {
        double now = Clock.PreciseUnscaledTime;
        if (now >= vacatedUntil) vacated.Clear();
        Layout.Settle();
        Canvas.CollectAll(Graphics);
        foreach (var placed in Graphics)
            if (placed.Graphic.Node.IsWithin(node) && placed.Graphic.CatchesPointer) vacated.Add(placed.ScreenBounds);
        vacatedUntil = now + HoldSeconds;
    }

    private static bool IsVacatedAt(Vector2 point) =>
        Clock.PreciseUnscaledTime < vacatedUntil && vacated.Exists(spot => spot.Contains(point));

    private static void ForgetVacated()
    {
        vacated.Clear();
        vacatedUntil = double.NegativeInfinity;
    }
}
