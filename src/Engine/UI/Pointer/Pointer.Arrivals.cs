namespace Quorvale.Engine;

/// <summary>What came over the screen of its own accord, and has not yet been there long enough to be seen.</summary>
public static partial class Pointer
{
    /// <summary>Long enough for something that pops in to stand still, and for a player to take in that it came.</summary>
    private const double UnseenSeconds = 0.5;

    /// <summary>Long enough for a player whose hand stays on the spot to have seen a curtain come and chosen to open it.</summary>
    private const double CurtainSeenSeconds = 2;

    /// <summary>How long a pointer that went somewhere rests there before it is aiming at what it found.</summary>
    private const double AimingRestSeconds = 0.3;

    private static readonly List<Node> arrivals = [];
    private static double arrivalsSeenAt = double.NegativeInfinity, arrivedAt = double.NegativeInfinity;

    private static double movedAt = double.NegativeInfinity;
    private static Vector2 restSpot;
    private static bool pressPassesArrivals, curtainsWaitForAim;

    /// <summary>What came is yet to be drawn: a player sees it only once a frame has shown it, however long that took.</summary>
    private static bool isArrivalUndrawn;

    /// <summary>
    /// Tells the pointer that the nodes have come over the screen of their own accord, with no press asking for them. A
    /// press that begins in the moment before they can have been seen was aimed at what they came over: it goes there to
    /// its end, as if they were not there.
    /// </summary>
    public static void Arrived(params ReadOnlySpan<Node> nodes) => Arrive(nodes, curtainsWait: false);

    /// <summary>
    /// The same for a pop-up that came at a moment of the game's choosing, while the player may be on the way to another
    /// control or about to click the one his pointer rests on. A press that begins before it can have been seen was aimed
    /// at the control it came over: it goes there, as a close button's click closes its panel beneath the pop-up, and
    /// the pop-up stays to be seen. Such a press never goes on to the town, nor to a bare part of what lies beneath.
    /// </summary>
    public static void ArrivedUnbidden(params ReadOnlySpan<Node> nodes) => Arrive(nodes, curtainsWait: false);

    /// <summary>
    /// The same for what comes in its own time over a panel the player is using, as a reveal that follows a card's turn,
    /// and keeps its place: a curtain among the nodes lets presses through to the panel until the pointer has gone to it
    /// and rested, or has stayed while it was plainly there.
    /// </summary>
    public static void ArrivedUnasked(params ReadOnlySpan<Node> nodes) => Arrive(nodes, curtainsWait: true);

    private static void Arrive(ReadOnlySpan<Node> nodes, bool curtainsWait)
    {
        if (!AreArrivalsUnseen) arrivals.Clear();
        arrivals.AddRange(nodes);
        HostNewcomers(nodes);
        arrivedAt = Clock.PreciseUnscaledTime;
        arrivalsSeenAt = arrivedAt + UnseenSeconds;
        curtainsWaitForAim = curtainsWait;
        (heldUntil, heldEverywhereUntil) = (double.NegativeInfinity, double.NegativeInfinity);
        (restSpot, movedAt) = (lastPosition, double.NegativeInfinity);
        isArrivalUndrawn = true;
    }

    // Called at the top of a frame, once the last one has been drawn: the moments in which what came cannot yet have been
    // seen run from now, as the first picture that holds it may have been slow to come, as a pop-up's first showing is.
    private static void NoteArrivalDrawn(double now)
    {
        if (!isArrivalUndrawn) return;

        isArrivalUndrawn = false;
        double late = now - arrivedAt;
        if (late <= 0) return;

        (arrivedAt, arrivalsSeenAt) = (now, arrivalsSeenAt + late);
    }

    /// <summary>Whether a press at a point would pass beneath something that has come and cannot yet have been seen.</summary>
    public static bool PassesBeneathArrival(Vector2 point) =>
        (LooksBeneathArrivals && TopHit(point) is { } top && IsArrival(top.Node)) || IsUnaimedCurtainAt(point);

    private static bool AreArrivalsUnseen => Clock.PreciseUnscaledTime < arrivalsSeenAt;

    /// <summary>A press now would find what lies beneath what came, as it cannot yet have been seen.</summary>
    private static bool LooksBeneathArrivals => AreArrivalsUnseen;

    // A press let through something that came goes to a control that it was aimed at, but never on to the world: the
    // player would see the town answer a click on the pop-up in front of it.
    // Nor does it go to what beneath would not answer it: a press on a bare part of the pop-up that finds no control
    // there was the pop-up's own.
    private static bool FallsThroughArrival(Vector2 point, Node? beneath) =>
        pressPassesArrivals && (beneath is null || !Answers(beneath)) && TopHit(point) is { } top && IsArrival(top.Node);

    private static bool PressPassesArrivals(Vector2 position) =>
        LooksBeneathArrivals || IsUnaimedCurtainAt(position);

    private static bool IsUnaimedCurtainAt(Vector2 point)
    {
        double now = Clock.PreciseUnscaledTime;
        if (!curtainsWaitForAim || now >= arrivedAt + CurtainSeenSeconds) return false;
        // A dimmer that only keeps clicks from what it covers is as much a curtain as one that closes on a click.
        var hit = TopHit(point)?.Node;
        if (!IsArrivedCurtain(hit) && !IsArrivedCurtain(Handlers.Nearest(hit, PointerAction.Click))) return false;

        // A press elsewhere than the pointer rests takes it there first, and comes of a move that ends in the press.
        bool isStillThere = Vector2.Distance(point, restSpot) < DragThreshold;
        return !(isStillThere && movedAt > arrivedAt && now - movedAt >= AimingRestSeconds);
    }

    /// <summary>
    /// Whether a press on this part of the interface beneath what came would be answered by a control of its own. A
    /// curtain, as the clear cover round a building's sheet, takes a click wherever it lands, so a press that meets it
    /// through an empty part of a pop-up was never aimed at it: the player would see the sheet close under the pop-up he
    /// tapped. A panel's bare face answers nothing.
    /// </summary>
    private static bool Answers(Node beneath)
    {
        if (IsInTown(beneath)) return true;
        var control = Handlers.Nearest(beneath, PointerAction.Click) ?? Handlers.Nearest(beneath, PointerAction.Drag)
            ?? Handlers.NearestPressable(beneath);
        return control is not null && control.Get<WindowCover>() is null;
    }

    private static bool IsArrivedCurtain(Node? node) => node?.Get<WindowCover>() is not null && IsArrival(node);

    private static void NoteMove(Vector2 position)
    {
        if (Vector2.Distance(position, restSpot) < DragThreshold) return;
        (restSpot, movedAt) = (position, Clock.PreciseUnscaledTime);
    }

    private static bool IsArrival(Node node)
    {
        foreach (var arrival in arrivals)
            if (node.IsWithin(arrival)) return true;
        return false;
    }

    private static void ForgetArrivals()
    {
        arrivals.Clear();
        (arrivalsSeenAt, arrivedAt, movedAt) = (double.NegativeInfinity, double.NegativeInfinity, double.NegativeInfinity);
        isArrivalUndrawn = false;
        (pressPassesArrivals, curtainsWaitForAim) = (false, false);
        restSpot = lastPosition;
    }
}
