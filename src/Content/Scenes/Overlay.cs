namespace Quorvale.Content;

/// <summary>
/// A bubble, bar or rising figure over the town. Where it would lie over another on the screen it waits, gives way,
/// or, if it rises, takes a line higher; <see cref="OverlayLayout"/> settles them all once for every frame drawn.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>The height of a figure and its outline, as a share of its label's rectangle.</summary>
    private const float LineShare = 0.75f;

    private const float FadeSeconds = 0.15f;

    /// <summary>How long a rising figure may wait for room before it has risen too far to be worth showing.</summary>
    private const float RisingPatience = 0.2f;

    /// <summary>A piece that gave way waits this long before it looks for room again, so that two who pass do not flicker.</summary>
    private const float RestAfterGivingWay = 0.5f;

    /// <summary>In the screen's units, the room that a rising figure keeps from the window's sides.</summary>
    private const float RoomFromSides = 8;

    /// <summary>Steps through the delays evenly and in no order that the eye would follow.</summary>
    private const double GoldenShare = 0.6180339887;

    private static long arrivals;

    private CanvasGroup group = null!;
    private Vector2 firstPivot;
    private Label? text;
    private float textShare = -1;
    private double readyAt;
    private float alpha;
    private float sideShift;
    private bool isCut;

    static Overlay() => Runtime.AtShutdown(() => arrivals = 0);

    /// <summary>The part whose rectangle counts; the overlay's own node when unset.</summary>
    public Node? Measured { get; set; }

    /// <summary>Lower ranks take their places first: a bar that shows a service outranks a passing mood.</summary>
    public int Rank { get; set; }

    /// <summary>
    /// A figure that rises and is gone. It makes room only among other rising figures, takes a higher line where its
    /// own is taken, and shows at once or not at all.
    /// </summary>
    public bool Rises { get; set; }

    /// <summary>The room kept clear at its sides and above and below, as shares of its height, so that neighbours do not read as one.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>How many lines, its own among them, a rising figure may try.</summary>
    public int MostLines { get; set; } = 1;

    /// <summary>The longest wait before it shows, so that the bubbles of a crowd come up one by one.</summary>
    public float MostDelay { get; set; }

    /// <summary>
    /// How far below it, in the town's units, lie the points of the figure that it stands over: where something solid of
    /// <see cref="HiddenByLayers"/> stands between the camera and every one of them, the figure is out of sight behind it,
    /// and so is the piece, rather than float over the roof that hides it.
    /// </summary>
    public float[] FigureBelow { get; set; } = [];

    /// <summary>The layers, one bit for each, whose solid colliders hide a figure. None by default.</summary>
    public int HiddenByLayers { get; set; }

    internal bool IsShown { get; private set; }

    /// <summary>Among those shown, the order in which they came; among those waiting, the order in which they asked.</summary>
    internal long Order { get; private set; }

    private bool IsSpent { get; set; }
    private int Line { get; set; }
    private Node Part => Measured ?? Node;

    /// <summary>Keeps its place if it still finds it clear, and gives way if not.</summary>
    internal void Keep(Camera camera, List<Box2> taken, double now)
    {
        KeepInsideWindow(camera);
        var box = RoomOnScreen(camera);
        if (IsCutByWindow(camera)) (IsShown, IsSpent) = (false, Rises);
        else if (IsFigureOutOfSight(camera)) IsShown = false;
        else if (OverlayLayout.IsClear(box, taken)) taken.Add(box);
        else (IsShown, IsSpent, readyAt) = (false, Rises, now + RestAfterGivingWay);
    }

    /// <summary>Takes the first clear line once it is ready.</summary>
    internal void TryToShow(Camera camera, List<Box2> taken, double now)
    {
        if (IsSpent || now < readyAt) return;

        KeepInsideWindow(camera);
        var box = RoomOnScreen(camera);
        if (IsCutByWindow(camera))
        {
            if (Rises && now > readyAt + RisingPatience) IsSpent = true;
            return;
        }
        if (IsFigureOutOfSight(camera)) return;

        var lineStep = new Vector2(0, box.Height / (1 + 2 * Margin.Y));
        for (int line = 0; line < MostLines; line++)
        {
            var tried = new Box2(box.Min + (line - Line) * lineStep, box.Max + (line - Line) * lineStep);
            if (!OverlayLayout.IsClear(tried, taken)) continue;

            MoveToLine(line);
            (IsShown, Order) = (true, ++arrivals);
            taken.Add(tried);
            return;
        }
        if (Rises && now > readyAt + RisingPatience) IsSpent = true;
    }

    /// <summary>Eases towards being seen or not; a rising figure comes at once, since it grows from nothing.</summary>
    internal void Fade(float seconds)
    {
        float change = IsShown && Rises || isCut ? 1 : seconds / FadeSeconds;
        alpha = IsShown ? MathF.Min(1, alpha + change) : MathF.Max(0, alpha - change);
        group.Alpha = alpha;
    }

    protected override void OnCreate()
    {
        group = Node.GetOrAdd<CanvasGroup>();
        firstPivot = Part.Rect.Pivot;
        text = Part.Get<Label>();
    }

    // Until a frame is drawn it shows as it always did, so a game without a window sees every piece.
    protected override void OnEnable()
    {
        (IsShown, IsSpent, alpha, textShare, group.Alpha, sideShift, isCut) = (false, false, 0, -1, 1, 0, false);
        MoveToLine(0);
        Order = ++arrivals;
        readyAt = Clock.PreciseUnscaledTime + MostDelay * (Order * GoldenShare % 1);
        OverlayLayout.Join(this);
    }

    protected override void OnDisable() => OverlayLayout.Leave(this);

    private void MoveToLine(int line)
    {
        if (MostLines == 1) return;
        Line = line;
        Part.Rect.Pivot = firstPivot + new Vector2(sideShift, -line * LineShare);
    }

    /// <summary>
    /// A figure that rises from someone by the window's side is written a little further in, so that it reads whole; one
    /// from someone out of sight stays where it is. A figure measured by a part of itself, one written beside its icon,
    /// keeps its place, since it would move away from the icon.
    /// </summary>
    private void KeepInsideWindow(Camera camera)
    {
        if (!Rises || Measured is not null) return;

        var rect = OnScreen(camera, Part, Part.Rect.Bounds);
        var leftToRight = camera.WorldToScreen(Part.ToWorld(new(1, 0, 0))).X - camera.WorldToScreen(Part.ToWorld(Vector3.Zero)).X;
        if (rect.Width <= 0 || leftToRight == 0) return;

        // How far the screen moves the figure for each share of its rectangle that its pivot moves.
        float perShare = -MathF.Sign(leftToRight) * rect.Width;
        var box = BoxOnScreen(camera);
        var (left, right) = (box.Min.X - sideShift * perShare, box.Max.X - sideShift * perShare);
        var window = Screen.Window;
        float centre = (left + right) / 2, move = 0;
        if (centre > window.Min.X && centre < window.Max.X && right - left < window.Width - 2 * RoomFromSides)
        {
            if (left < window.Min.X + RoomFromSides) move = window.Min.X + RoomFromSides - left;
            else if (right > window.Max.X - RoomFromSides) move = window.Max.X - RoomFromSides - right;
        }
        sideShift = move / perShare;
        Part.Rect.Pivot = Part.Rect.Pivot with { X = firstPivot.X + sideShift };
    }

    /// <summary>
    /// Whether the window's edge would cut what is drawn: a bubble or a bar cut in half, or a figure with its first or last
    /// digits gone, reads as something else, so it is not drawn at all until it fits again.
    /// </summary>
    private bool IsCutByWindow(Camera camera)
    {
        var box = BoxOnScreen(camera);
        var window = Screen.Window;
        isCut = box.Overlaps(window) && !(window.Contains(box.Min) && window.Contains(box.Max));
        return isCut;
    }

    // A ray from each point of the figure back towards the camera: one that starts inside a building, as from a nun at her
    // desk, does not count its walls, so only something that the figure stands wholly behind hides it.
    private bool IsFigureOutOfSight(Camera camera)
    {
        if (HiddenByLayers == 0 || FigureBelow.Length == 0) return false;

        var back = -camera.ScreenToRay(Screen.Window.Centre).Direction;
        foreach (float below in FigureBelow)
            if (Physics.FirstHit(new Ray(Node.Position - below * Vector3.UnitY, back), layerMask: HiddenByLayers) is null) return false;
        return true;
    }

    private Box2 RoomOnScreen(Camera camera)
    {
        var drawn = BoxOnScreen(camera);
        var room = Margin * drawn.Height;
        return new(drawn.Min - room, drawn.Max + room);
    }

    // A figure counts by its written width and the height of its characters, not by the rectangle it may fill; a
    // bubble by its body and the tail that hangs from it.
    private Box2 BoxOnScreen(Camera camera)
    {
        var bounds = Part.Rect.Bounds;
        if (text is not null)
        {
            if (textShare < 0) textShare = MathF.Min(1, (text.PreferredWidth + 2 * text.OutlineWidth) / bounds.Width);
            return OnScreen(camera, Part, Box2.Around(bounds.Centre, bounds.Size * new Vector2(textShare, LineShare)));
        }

        var box = OnScreen(camera, Part, bounds);
        for (int i = 0; i < Part.ChildCount; i++)
            if (Part.Child(i) is { Active: true, HasRect: true } child) box = box.Union(OnScreen(camera, child, child.Rect.Bounds));
        return box;
    }

    private static Box2 OnScreen(Camera camera, Node node, Box2 bounds)
    {
        var one = camera.WorldToScreen(node.ToWorld(new(bounds.Min, 0))).XY();
        var other = camera.WorldToScreen(node.ToWorld(new(bounds.Max, 0))).XY();
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
