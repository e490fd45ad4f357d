namespace Quorvale.Engine;

/// <summary>
/// What came under the pointer while the pointer stayed where it was, held or not. A player presses what he went to: a
/// target that came under a still pointer, as a strip's button under a hand that clicks on and on at Upgrade, takes a press
/// only once the pointer has gone to it.
/// </summary>
public static partial class Pointer
{
    /// <summary>
    /// Long enough for what came under a hand that stays on it to have been seen there: a press on it after that is meant
    /// for it, though the pointer never went away and back. Quicker presses, as of a hand that clicks on and on, are not.
    /// </summary>
    private const double StillSeenSeconds = 1.5;

    /// <summary>Quicker than a player sees what came and sets off for it: a move begun sooner was on its way elsewhere.</summary>
    private const double ReactionSeconds = 0.25;

    private static Node? underPointer, cameUnder;
    private static Vector2 cameUnderSpot, aimSpot, watchedSpot;
    private static double cameUnderAt = double.NegativeInfinity, aimMovedAt = double.NegativeInfinity;
    private static double unaskedAt = double.NegativeInfinity, releasedAt = double.NegativeInfinity;
    private static double moveBeganAt = double.NegativeInfinity;
    private static readonly Dictionary<Node, double> SeenUnderPointer = [];
    private static bool cameUnasked, hasLeftCameSpot;

    /// <summary>
    /// Tells the pointer that what comes now came unasked, as a chest that a claim pays, while the hand may already be on
    /// its way to the next control: a press that ends a move over it is not yet aimed at it, until the pointer has rested
    /// there or the moment has passed.
    /// </summary>
    public static void CameUnasked() => unaskedAt = Clock.PreciseUnscaledTime;

    // A press that finds only something that came under a pointer not yet aimed at it goes to nothing. A hand that taps on
    // at a pop-up while its Collect grows in under it is at the pop-up already.
    private static bool IsUnaimed(Node? hit, Vector2 point) =>
        Handlers.NearestPressable(hit) is { } target && cameUnder is not null && target.IsWithin(cameUnder) && !IsAimedAt(point)
        && !IsWorkedByTheHand(target);

    // Between frames, what lies under the still pointer and was not there when it was last watched comes under it with
    // the next one.
    private static bool IsComingUnder(Vector2 point) =>
        Vector2.Distance(point, aimSpot) < DragThreshold && Handlers.NearestPressable(TopHit(point)?.Node) is { } target
        && target != underPointer && IsNewUnderPointer(target) && HasComeTo(watchedSpot, point, target);

    // A pointer that creeps by a few pixels onto a control, as a hand slowing at the end of its way to a tile's rim, went
    // to it: the control came to the pointer only if it now lies where the pointer last was.
    private static bool HasComeTo(Vector2 spotBefore, Vector2 point, Node target) =>
        spotBefore == point || Handlers.NearestPressable(TopHit(spotBefore)?.Node) == target;

    // Called once a frame, whether or not the pointer moved: what comes under a pointer at rest comes without its doing.
    private static void WatchWhatComesUnder(Vector2 position)
    {
        double now = Clock.PreciseUnscaledTime;
        // What the last frame laid out came while the hand was as it was then, before this frame's press or release.
        bool wasPressing = Input.PointerWentUp || (Input.IsPointerDown && !Input.PointerWentDown);
        bool wasHandIdle = !wasPressing && now - releasedAt >= HoldSeconds;
        if (Input.PointerWentUp) releasedAt = now;
        bool steps = Vector2.Distance(position, aimSpot) >= DragThreshold;
        // A pointer that had rested a while sets off on a new move.
        if (steps && now - aimMovedAt >= AimingRestSeconds) moveBeganAt = now;
        if (steps) (aimSpot, aimMovedAt) = (position, now);
        if (steps) SeenUnderPointer.Clear();
        if (cameUnder is not null && Vector2.Distance(position, cameUnderSpot) >= DragThreshold) hasLeftCameSpot = true;
        if (cameUnder is not null && (!cameUnder.ActiveInScene || IsOverWith())) cameUnder = null;

        var target = Handlers.NearestPressable(TopHit(position)?.Node);
        bool came = target != underPointer && !steps && IsNewUnderPointer(target) && HasComeTo(watchedSpot, position, target!);
        (underPointer, watchedSpot) = (target, position);
        NoteWhatIsUnder(position, now);
        NoteWhatLeft(now, wasHandIdle);
        NoteWhatCameInSight(now);
        if (!came) return;

        (cameUnder, cameUnderSpot, cameUnderAt, hasLeftCameSpot) = (target, position, now, false);
        cameUnasked = now - unaskedAt < HoldSeconds;
    }

    // What lay beneath and is uncovered, or was under the resting pointer before and comes back, as a switch's knob that
    // slides off and on again or the next star level's Collect, is not new to it, unless it came back of its own accord.
    private static bool IsNewUnderPointer(Node? target) =>
        target is not null && underPointer?.IsWithin(target) != true
        && (!SeenUnderPointer.TryGetValue(target, out double seenAt) || (arrivedAt > seenAt && IsArrival(target)));

    private static void NoteWhatIsUnder(Vector2 point, double now)
    {
        foreach (var placed in Graphics)
            if (placed.Catches(point) && Handlers.NearestPressable(placed.Graphic.Node) is { } target) SeenUnderPointer[target] = now;
    }

    // Going to what came tells that the player aims at it, and so does a press once it has stood long enough under the
    // still and idle pointer to have been seen; if it came unasked, a move must end in a rest, and a still hand waits longer.
    private static bool IsAimedAt(Vector2 point)
    {
        double now = Clock.PreciseUnscaledTime;
        // A press elsewhere than the pointer rests takes it there first, and comes of a move that ends in the press.
        bool hasRested = Vector2.Distance(point, aimSpot) < DragThreshold && now - aimMovedAt >= AimingRestSeconds;
        bool hasLeft = hasLeftCameSpot || Vector2.Distance(point, cameUnderSpot) >= DragThreshold;
        // A hand that held on, or let go a moment ago, was busy with what lay there: the while counts from its letting go.
        if (!hasLeft) return now >= Math.Max(cameUnderAt, releasedAt) + (cameUnasked ? CurtainSeenSeconds : StillSeenSeconds);
        return !cameUnasked || hasRested || now >= cameUnderAt + CurtainSeenSeconds || IsOnWhatItShows(point)
               || (moveBeganAt >= cameUnderAt + ReactionSeconds && !IsControlBeneath(point));
    }

    // A move that set off once the curtain was there and ends where no control lies beneath it was not on its way to
    // one: the hand went to the curtain, as to the chest it shows or beside its words. Only a curtain is asked this.
    private static bool IsControlBeneath(Vector2 point)
    {
        if (cameUnder?.Get<WindowCover>() is null) return true;

        Layout.Settle();
        Canvas.CollectAll(Graphics);
        int cover = Graphics.FindIndex(placed => placed.Graphic.Node == cameUnder);
        if (cover < 0) return true;

        for (int i = cover - 1; i >= 0; i--)
        {
            var placed = Graphics[i];
            if (placed.Catches(point) && placed.Graphic.Node.Get<WindowCover>() is null)
                return Handlers.NearestPressable(placed.Graphic.Node) is not null;
        }
        return false;
    }

    // A button that covers the window is pressed anywhere, so a press that ends a move over it may be on its way through;
    // one on what it shows there, as a chest's "Click to open", went to it.
    private static bool IsOnWhatItShows(Vector2 point)
    {
        if (cameUnder?.Get<WindowCover>() is null) return false;

        foreach (var placed in Graphics)
            if (placed.Graphic.Node.IsWithin(cameUnder) && placed.Graphic.Node.Get<WindowCover>() is null
                && placed.Alpha > 0 && placed.ScreenBounds.Intersect(placed.Clip).Contains(point)) return true;
        return false;
    }

    // What came unasked keeps a press that ends a move from it for a while, however the pointer went meanwhile.
    private static bool IsOverWith() =>
        hasLeftCameSpot && (!cameUnasked || Clock.PreciseUnscaledTime >= cameUnderAt + CurtainSeenSeconds);

    private static void ForgetWhatCameUnder()
    {
        (underPointer, cameUnder) = (null, null);
        (cameUnderSpot, aimSpot, watchedSpot) = (default, default, default);
        (cameUnderAt, aimMovedAt, unaskedAt) = (double.NegativeInfinity, double.NegativeInfinity, double.NegativeInfinity);
        (releasedAt, moveBeganAt) = (double.NegativeInfinity, double.NegativeInfinity);
        SeenUnderPointer.Clear();
        (cameUnasked, hasLeftCameSpot) = (false, false);
    }
}
