namespace Quorvale.Engine;

/// <summary>
/// The root of a tree of graphics. On the screen a world position is a screen position; in the world the main camera
/// sees it. World canvases lie under screen canvases, and each kind is stacked by its sorting order.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Box2> Standing = [];

    private CanvasScaler? scaler;
    private bool isNested;

    public bool IsInWorld { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A world canvas that grows faint as it slides under a bar that is kept clear.</summary>
    public bool FadesUnderInterface { get; set; }

    /// <summary>
    /// How much larger than the interface draws its own type such a canvas's writing may be drawn as the camera comes
    /// near. Without a bound it grows with the town.
    /// </summary>
    public float LargestWritingScale { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The layers, one bit for each, whose solid colliders hide a world canvas whose point lies behind them, unless the
    /// canvas stands within the collider's owner. None by default.
    /// </summary>
    public int HiddenByLayers { get; set; }

    /// <summary>
    /// The corners of the ground that a world canvas that fades under the interface names, in the frame of the canvas's
    /// parent. Where its own spot lies under a bar or past the window's edge, such a canvas slides over that ground, as
    /// little as it must, to where it fits. Without them it only fades.
    /// </summary>
    public Vector3[]? SlidesOver { get; set; }

    /// <summary>
    /// A world canvas that holds controls to be pressed, as a site's countdown board: it is slid, as little as it must, to
    /// lie whole in the window and clear of the bars, but never further from its own spot than its own size, so that it
    /// keeps with what it stands over. Where that is not enough it is gone, whole, until the view gives it room again.
    /// </summary>
    public bool StaysInView { get; set; }

    /// <summary>
    /// A world point, as the spot where the building under a countdown board is tapped, that a canvas that stays in view
    /// never slides over.
    /// </summary>
    public Vector3? KeepsOff { get; set; }

    public float ScaleFactor => (scaler ??= Node.Get<CanvasScaler>())?.ScaleFactor ?? 1;

    /// <summary>
    /// The boxes of the world canvases that fade under the interface, the town's standing writing, where they lay on the
    /// screen when the canvases were last collected.
    /// </summary>
    public static IReadOnlyList<Box2> StandingWriting => Standing;

    /// <summary>Lists the graphics of all canvases as they lie on the screen, the lowest first.</summary>
    public static void CollectAll(List<PlacedGraphic> graphics)
    {
        graphics.Clear();
        Standing.Clear();
        SortRunning();
        foreach (var canvas in Running) CanvasWalk.Collect(canvas, graphics);
    }

    internal static void NoteStanding(Box2 box) => Standing.Add(box);

    /// <summary>Lays the rectangle of a screen canvas over the screen.</summary>
    public void FitToScreen()
    {
        if (IsInWorld || isNested) return;

        Node.Rect.Size = Screen.Size / ScaleFactor;
        Node.LocalScale = new Vector3(ScaleFactor);
        Node.Position = new Vector3(Screen.Size / 2, 0);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        var outer = Node.Parent?.GetInParents<Canvas>();
        isNested = outer is not null;
        IsInWorld = outer?.IsInWorld ?? IsInWorld;
        FitToScreen();
    }

    protected internal override void OnLateFrame() => FitToScreen();

    protected override void OnDisable() => Running.Remove(this);

    // An insertion sort keeps equal canvases in the order in which they appeared.
    private static void SortRunning()
    {
        for (int next = 1; next < Running.Count; next++)
            for (int i = next; i > 0 && Running[i].LiesUnder(Running[i - 1]); i--)
                (Running[i], Running[i - 1]) = (Running[i - 1], Running[i]);
    }

    private bool LiesUnder(Canvas other) => IsInWorld == other.IsInWorld ? SortingOrder < other.SortingOrder : IsInWorld;
}
