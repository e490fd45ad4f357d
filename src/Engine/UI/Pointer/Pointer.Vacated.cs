namespace Quorvale.Engine;

/// <summary>
/// The spots that controls of the screen went or moved off of their own accord, as an offer whose time ran out and the
/// offers that close up behind it, while the hand was idle: the hand may have been on its way to them.
/// </summary>
public static partial class Pointer
{
    private static readonly List<(Box2 Spot, double Until, Node Control)> leftBehind = [];
    private static Dictionary<Graphic, (Box2 Bounds, Node? Control)> standing = [], stoodBefore = [];

    /// <summary>
    /// Whether the hand is idle: neither pressing nor just let go. Only what goes from the screen or moves while it is idle
    /// came of its own accord; what goes while it is busy is its doing, as a panel that its click closed. Something that
    /// would leave the screen by itself waits for this, so that a hand on its way to it finds its spot kept from the town.
    /// </summary>
    public static bool IsHandIdle => !Input.IsPointerDown && Clock.PreciseUnscaledTime - releasedAt >= HoldSeconds;

    // Called at the top of a frame, with the graphics as they lie now and the hand as it was when they were laid. A control
    // of the screen that went, or moved off its spot, while the hand was idle leaves its spot behind it for a moment.
    private static void NoteWhatLeft(double now, bool wasHandIdle)
    {
        (standing, stoodBefore) = (stoodBefore, standing);
        standing.Clear();
        foreach (var placed in Graphics)
        {
            if (placed.IsInWorld || !placed.BlocksPointer || !placed.Graphic.CatchesPointer) continue;

            var bounds = placed.ScreenBounds;
            // Only what is new or has moved is asked again whether it takes a press, so that a still screen costs little.
            var control = stoodBefore.TryGetValue(placed.Graphic, out var before) && before.Bounds == bounds
                ? before.Control
                : Handlers.NearestPressable(placed.Graphic.Node);
            standing[placed.Graphic] = (bounds, control);
        }

        for (int i = leftBehind.Count - 1; i >= 0; i--)
            if (now >= leftBehind[i].Until) leftBehind.RemoveAt(i);
        if (!wasHandIdle) return;

        foreach (var (graphic, (bounds, control)) in stoodBefore)
            if (control is not null && (!standing.TryGetValue(graphic, out var after) || after.Bounds != bounds))
                leftBehind.Add((bounds, now + HoldSeconds, control));
    }

    // A press that would fall to the town where a control stood a moment ago was aimed at that control, not at the town.
    private static bool IsLeftBehindAt(Vector2 point, Node? hit) => (hit is null || IsInTown(hit)) && LeftBehindAt(point).Any();

    // Tells the controls that last stood where a press went to nothing that it was aimed at them.
    private static void TellWhatLeft(PointerEvent pointer)
    {
        foreach (var control in LeftBehindAt(pointer.Position).Where(control => control.IsAlive()).Distinct())
            Handlers.Send<IPressWhereItStoodHandler, PointerEvent>(control, pointer, static (handler, at) => handler.OnPressWhereItStood(at));
    }

    // The controls, latest gone first, whose spots still hold this point for a press aimed at them.
    private static IEnumerable<Node> LeftBehindAt(Vector2 point)
    {
        for (int i = leftBehind.Count - 1; i >= 0; i--)
            if (leftBehind[i] is var (spot, until, control) && Clock.PreciseUnscaledTime < until && spot.Contains(point))
                yield return control;
    }

    private static void ForgetVacated()
    {
        leftBehind.Clear();
        standing.Clear();
        stoodBefore.Clear();
    }
}
