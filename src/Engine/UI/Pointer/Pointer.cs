namespace Quorvale.Engine;

/// <summary>Turns the raw pointer into presses, clicks, drags and hovers of the interface. At rest it does nothing.</summary>
public static partial class Pointer
{
    private const float DragThreshold = 10;

    /// <summary>Long enough for a double click, and for what slides back after a close to come to rest.</summary>
    private const double HoldSeconds = 0.8;

    /// <summary>Shorter than it takes a player to see what has just come up and aim at it.</summary>
    private const double HoldEverywhereSeconds = 0.5;

    /// <summary>How long a held-back press may still find a button that comes under it.</summary>
    private const double HeldBackSeconds = 1;

    private static readonly List<PlacedGraphic> Graphics = [];
    private static Node? hovered, pressed, clickable, draggable;
    private static Vector2 lastPosition, pressPosition;
    private static Vector3 scaleAtPress, placeAtPress;
    private static bool isDragging, isPressHeldBack, isPressOnTown;
    private static Vector2 heldSpot;
    private static double heldUntil = double.NegativeInfinity, heldEverywhereUntil = double.NegativeInfinity;
    private static double heldBackUntil = double.NegativeInfinity;

    static Pointer() => Runtime.AtShutdown(() =>
    {
        hovered = pressed = clickable = draggable = null;
        lastPosition = pressPosition = default;
        scaleAtPress = placeAtPress = default;
        isDragging = isPressHeldBack = isPressOnTown = PressHitInterface = TownButtonTookLastClick = false;
        (heldSpot, heldUntil, heldEverywhereUntil) = (default, double.NegativeInfinity, double.NegativeInfinity);
        heldBackUntil = double.NegativeInfinity;
        Graphics.Clear();
        ForgetArrivals();
        ForgetVacated();
        ForgetWhatCameUnder();
        ForgetAway();
        ForgetNewcomers();
    });

    /// <summary>
    /// Whether the interface keeps the pointer from the town. On a press: whether it took that press. A button of the
    /// town's own writing keeps nothing from the town: a drag that begins on it pans as anywhere else.
    /// </summary>
    public static bool IsOverInterface => Input.PointerWentDown ? PressHitInterface : IsInterfaceAt(Input.PointerPosition);

    /// <summary>Whether the interface, not the town's own writing, catches the pointer at a point of the screen.</summary>
    public static bool IsInterfaceAt(Vector2 point) => TopHit(point) is { } hit && !IsInTown(hit.Node);

    /// <summary>Whether the pointer lies within the node's rectangle on a screen canvas, whether or not anything there catches it.</summary>
    public static bool IsWithinRect(Node node)
    {
        if (!node.HasRect) return false;

        Layout.Settle();
        ref readonly var matrix = ref node.LocalToWorld;
        var toScreen = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        return PlacedGraphic.Project(node.Rect.Bounds, toScreen).Contains(Input.PointerPosition);
    }

    /// <summary>Whether a button of the town's own writing, such as a sign, catches the pointer at a point of the screen.</summary>
    public static bool IsTownButtonAt(Vector2 point) => TopHit(point) is { } hit && IsInTown(hit.Node);

    /// <summary>Whether a click here would do something.</summary>
    public static bool WantsHandCursor =>
        ClickTarget(Input.PointerPosition) is { } target
        && ((target.Get<WindowCover>() is null && target.Get<Control>() is null or { IsUsable: true })
            || ButtonThrough(target, Input.PointerPosition) is not null);

    /// <summary>
    /// Whether the last press ended as a click on a button of the town's own writing. What that click opened may already
    /// lie over the spot, so the town learns from this, not from what is there now, that the tap was not its own.
    /// </summary>
    public static bool TownButtonTookLastClick { get; private set; }

    // A press may hide the very thing that it hit, and must not reach the town for that.
    private static bool PressHitInterface { get; set; }

    /// <summary>The topmost graphic that catches the pointer at a point of the screen.</summary>
    public static Graphic? TopHit(Vector2 point) => TopHit(point, beneathArrivals: false);

    private static Graphic? TopHit(Vector2 point, bool beneathArrivals)
    {
        Layout.Settle();
        Canvas.CollectAll(Graphics);
        for (int i = Graphics.Count - 1; i >= 0; i--)
            if (Graphics[i].Catches(point) && !(beneathArrivals && IsArrival(Graphics[i].Graphic.Node)))
                return Graphics[i].Graphic;
        return null;
    }

    /// <summary>The node that a click at a point of the screen would go to now: none while a fresh press is wanted there.</summary>
    public static Node? ClickTarget(Vector2 point) => IsHeld(point) ? null : TargetAt(point);

    /// <summary>
    /// Tells the pointer that what lies under it has changed without its doing, as when a panel opens or closes. A press
    /// on the same spot soon after was meant for what was there, and goes to nothing: whatever came, was uncovered or
    /// slid in under the pointer takes only a fresh press, once the pointer has moved off the spot or a moment has passed.
    /// With <paramref name="everywhere"/>, a press in a shorter moment on anything that takes a click wherever it lands, as
    /// a chest's "click to open" curtain does, goes to nothing too: it was aimed at what the curtain came over.
    /// </summary>
    public static void AskForFreshPress(bool everywhere = false)
    {
        double now = Clock.PreciseUnscaledTime;
        (heldSpot, heldUntil) = (lastPosition, now + HoldSeconds);
        if (everywhere) heldEverywhereUntil = now + HoldEverywhereSeconds;
    }

    /// <summary>Ends the press in progress without a click: one held back no longer waits for a button to come under it.</summary>
    public static void CancelPress()
    {
        isPressHeldBack = false;
        Release(hit: clickable = null, new(lastPosition, default, pressPosition));
    }

    internal static void Dispatch()
    {
        var position = Input.PointerPosition;
        bool hasMoved = position != lastPosition;
        NoteArrivalDrawn(Clock.PreciseUnscaledTime);
        WatchWhatComesUnder(position);
        if (isPressHeldBack && Input.IsPointerDown && !Input.PointerWentDown) HoldOn(position);
        if (!hasMoved && !Input.PointerWentDown && !Input.PointerWentUp && Input.Wheel == 0) return;

        if (Input.PointerWentDown) (pressPosition, lastPosition, pressBeganAt) = (position, position, Clock.PreciseUnscaledTime);
        var pointer = new PointerEvent(position, position - lastPosition, pressPosition);
        lastPosition = position;

        if (hasMoved && Vector2.Distance(position, heldSpot) >= DragThreshold) heldUntil = double.NegativeInfinity;
        if (hasMoved) NoteMove(position);
        if (Input.PointerWentDown) pressPassesArrivals = PressPassesArrivals(position);
        var hit = TopHit(position, pressPassesArrivals)?.Node;
        Hover(hit, pointer);
        if (Input.PointerWentDown && (IsSpotHeld(position) || IsUnaimed(hit, position) || FallsThroughArrival(position, hit)
                                       || IsTooSoonOnNewcomer(hit) || IsLeftBehindAt(position, hit)))
        {
            PressHitInterface = true;
            if (IsHeldAtSpot(position)) HoldBack(now: false);
            else if (IsLeftBehindAt(position, hit)) TellWhatLeft(pointer);
        }
        else if (Input.PointerWentDown) Press(hit, pointer);
        else if (hasMoved && draggable is not null) Drag(pointer);
        else if (hasMoved && IsPanningFrom(clickable, position)) clickable = null;
        if (Input.PointerWentDown) NotePressOnHost(hit);
        if (Input.PointerWentUp) Release(hit, pointer);
        if (!Input.IsPointerDown) (pressPassesArrivals, isPressHeldBack) = (false, false);
        if (Input.Wheel != 0) TurnWheel(hit);
    }

    private static void HoldBack(bool now)
    {
        isPressHeldBack = true;
        heldBackUntil = Clock.PreciseUnscaledTime + (now ? HeldBackSeconds : HoldSeconds + HeldBackSeconds);
    }

    // A press held back, as too soon or as finding nothing, and still held on the spot a moment later is the player's
    // own: a button that lies under it then takes it from there, as a press begun then, so that a held button buys on.
    // While a panel is aside, what passes under the press on its way back is not what the press waits for.
    private static void HoldOn(Vector2 position)
    {
        if (Vector2.Distance(position, pressPosition) >= DragThreshold) isPressHeldBack = false;
        else if (IsAway) heldBackUntil = Math.Max(heldBackUntil, awayUntil + HeldBackSeconds);
        else if (Clock.PreciseUnscaledTime >= heldBackUntil) isPressHeldBack = false;
        else if (!IsHeldAtSpot(position) && TopHit(position, pressPassesArrivals)?.Node is { } hit
                 && Handlers.NearestPressable(hit) is { } button && button != pressed && !WasUnseenAtPress(button)
                 && button.Get<Control>() is null or { IsUsable: true })
            PressHeldOn(hit, position);
    }

    private static void PressHeldOn(Node hit, Vector2 position)
    {
        isPressHeldBack = false;
        pressPosition = lastPosition = position;
        var pointer = new PointerEvent(position, default, position);
        Hover(hit, pointer);
        Press(hit, pointer);
    }

    /// <summary>Whether a press at a point would go to nothing, being too soon after what came or went there.</summary>
    public static bool IsHeld(Vector2 position)
    {
        if (IsSpotHeld(position) || IsComingUnder(position) || (leftBehind.Count > 0 && IsLeftBehindAt(position, TopHit(position)?.Node)))
            return true;

        var hit = TopHit(position, LooksBeneathArrivals || IsUnaimedCurtainAt(position))?.Node;
        return IsTooSoonOnNewcomer(hit) || IsUnaimed(hit, position);
    }

    private static bool IsSpotHeld(Vector2 position) =>
        (Clock.PreciseUnscaledTime < heldEverywhereUntil && IsCurtainAt(position))
        || IsHeldAtSpot(position);

    private static bool IsCurtainAt(Vector2 position) => TargetAt(position)?.Get<WindowCover>() is not null;

    private static bool IsHeldAtSpot(Vector2 position) =>
        Clock.PreciseUnscaledTime < heldUntil && Vector2.Distance(position, heldSpot) < DragThreshold;

    private static Node? TargetAt(Vector2 point) =>
        Handlers.Nearest(TopHit(point, LooksBeneathArrivals)?.Node, PointerAction.Click);

    private static void Hover(Node? hit, PointerEvent pointer)
    {
        var left = hovered;
        hovered = hit;
        for (var node = left; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExitHandler>(node, pointer, static (handler, what) => handler.OnPointerExit(what));
        for (var node = hit; node is not null && left?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnterHandler>(node, pointer, static (handler, what) => handler.OnPointerEnter(what));
    }

    private static bool IsInTown(Node node) => node.GetInParents<Canvas>() is { IsInWorld: true };

    // A press on a button of the town that travels has become a pan of the town, and the button loses its click.
    private static bool IsPanningFrom(Node? button, Vector2 position) =>
        button is not null && isPressOnTown && Vector2.Distance(position, pressPosition) >= DragThreshold;

    private static void Press(Node? hit, PointerEvent pointer)
    {
        isPressOnTown = hit is not null && IsInTown(hit);
        TownButtonTookLastClick = false;
        PressHitInterface = hit is not null && !isPressOnTown;
        pressed = Handlers.NearestPressable(hit);
        clickable = Handlers.Nearest(hit, PointerAction.Click);
        (scaleAtPress, placeAtPress) = (clickable?.LocalScale ?? default, clickable?.Position ?? default);
        draggable = Handlers.Nearest(hit, PointerAction.Drag);
        // A press on a panel that takes none, as one still rising, waits a moment for a button to come under it.
        if (hit is not null && draggable is null && pressed?.Get<Control>() is null or { IsUsable: false }) HoldBack(now: true);
        Send<IPointerDownHandler>(pressed, pointer, static (handler, what) => handler.OnPointerDown(what));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold) return;

            isDragging = true;
            pointer = pointer with { Delta = pointer.Position - pressPosition };
            if (clickable != draggable) clickable = null;
            if (pressed != draggable) LetGo(pointer);
            Send<IDragHandler>(draggable, pointer, static (handler, what) => handler.OnBeginDrag(what));
        }
        Send<IDragHandler>(draggable, pointer, static (handler, what) => handler.OnDrag(what));
    }

    private static void Release(Node? hit, PointerEvent pointer)
    {
        bool isClick = clickable is { ActiveInScene: true }
            && (clickable == Handlers.Nearest(hit, PointerAction.Click) || HasShrunkAway(clickable, pointer));
        // Found before the cover's click, which may close what the button shows beside.
        var through = isClick ? ButtonThrough(clickable, pointer.Position) : null;
        TownButtonTookLastClick = isClick && isPressOnTown;
        LetGo(pointer);
        if (isClick)
            Send<IPointerClickHandler>(clickable, pointer, static (handler, what) => handler.OnPointerClick(what));
        if (through is { ActiveInScene: true })
            Send<IPointerClickHandler>(through, pointer, static (handler, what) => handler.OnPointerClick(what));
        if (isDragging)
            Send<IDragHandler>(draggable, pointer, static (handler, what) => handler.OnEndDrag(what));
        (clickable, draggable, isDragging) = (null, null, false);
    }

    // A button that squashes under a press on its rim must not lose the click for it; one that has gone elsewhere, as
    // with a panel that slid away, has lost it.
    private static bool HasShrunkAway(Node button, PointerEvent pointer) =>
        button.LocalScale.X < scaleAtPress.X && button.Position == placeAtPress
        && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold;

    private static void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pressed, pointer, static (handler, what) => handler.OnPointerUp(what));
        pressed = null;
    }

    private static void TurnWheel(Node? hit) => Handlers.Send<IWheelHandler, float>(
        Handlers.Nearest(hit, PointerAction.Wheel), Input.Wheel, static (handler, axis) => handler.OnWheel(axis));

    private static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> call)
        where THandler : class => Handlers.Send(node, pointer, call);
}
