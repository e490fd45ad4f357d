namespace Quorvale.Engine;

/// <summary>
/// What went from the screen of its own accord, as an offer whose time ran out, or moved off on its own, as the offers
/// that close up behind it, and the spots they left.
/// </summary>
public static partial class Pointer
{
    private static readonly List<Box2> vacated = [];
    private static double vacatedUntil = double.NegativeInfinity;

    private static readonly List<(Box2 Spot, double Until)> leftBehind = [];
    private static Dictionary<Graphic, (Box2 Bounds, bool IsControl)> standing = [], stoodBefore = [];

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

    // Called once a frame, with the graphics as they lie now. A control of the screen that went, or moved off its spot,
    // while the hand neither pressed nor had just let go leaves its spot behind it for a moment: the hand may have been on
    // its way there. What the player's own click closed or slid away asks for a fresh press of its own.
    private static void NoteWhatLeft(double now)
    {
        (standing, stoodBefore) = (stoodBefore, standing);
        standing.Clear();
        foreach (var placed in Graphics)
        {
            if (placed.IsInWorld || !placed.BlocksPointer || !placed.Graphic.CatchesPointer) continue;

            var bounds = placed.ScreenBounds;
            // Only what is new or has moved is asked again whether it takes a press, so that a still screen costs little.
            bool isControl = stoodBefore.TryGetValue(placed.Graphic, out var before) && before.Bounds == bounds
                ? before.IsControl
                : Handlers.NearestPressable(placed.Graphic.Node) is not null;
            standing[placed.Graphic] = (bounds, isControl);
        }

        for (int i = leftBehind.Count - 1; i >= 0; i--)
            if (now >= leftBehind[i].Until) leftBehind.RemoveAt(i);
        if (Input.IsPointerDown || now - releasedAt < HoldSeconds) return;

        foreach (var (graphic, (bounds, isControl)) in stoodBefore)
            if (isControl && (!standing.TryGetValue(graphic, out var after) || after.Bounds != bounds))
                leftBehind.Add((bounds, now + HoldSeconds));
    }

    // A press that would fall to the town where a control stood a moment ago was aimed at that control, not at the town.
    private static bool IsLeftBehindAt(Vector2 point, Node? hit)
    {
        if (hit is not null && !IsInTown(hit)) return false;

        foreach (var (spot, until) in leftBehind)
            if (Clock.PreciseUnscaledTime < until && spot.Contains(point)) return true;
        return false;
    }

    private static void ForgetVacated()
    {
        vacated.Clear();
        vacatedUntil = double.NegativeInfinity;
        leftBehind.Clear();
        standing.Clear();
        stoodBefore.Clear();
    }
}
