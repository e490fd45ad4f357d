namespace Quorvale.Workbench;

public sealed partial class HeadlessGame
{
    /// <summary>Far enough for a hand to have left a spot.</summary>
    private const float AsideToAim = 30;

    /// <summary>Where to try the pointer on an element, as shares of its box: the middle first.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.04f, 0.9f), new(0.96f, 0.1f)];

    /// <summary>Clicks the active node of that name, or whose path ends so ("ShopPanel/Close" may skip nodes between).</summary>
    public void Click(string name) =>
        Click(Reachable(name) ?? throw new InvalidOperationException($"No {name} can be clicked.{ErrorReport()}"));

    public void Click(Component element) => Click(element.Node);

    /// <summary>
    /// Clicks an interface element or a collider in the town with the real pointer, so whatever covers it fails the call.
    /// </summary>
    public void Click(Node node)
    {
        // A player sees what has just come up, or gone, goes to it and aims before clicking; a click that comes too soon
        // goes nowhere, or to what lies beneath.
        var point = RequirePointOn(node);
        if (IsUnsettled(point))
        {
            // What came under a pointer that stayed is reached by going to it.
            if (Vector2.Distance(Input.PointerPosition, point) < AsideToAim) MovePointer(point + new Vector2(AsideToAim, 0));
            MovePointer(point);
            RunUntil(() => !IsUnsettled(point), withinSeconds: 1);
        }
        ClickAt(point);
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks, and clicks the same spot again a while later, as a player does who saw nothing happen.</summary>
    public void ClickAndClickAgain(Vector2 point, float afterSeconds)
    {
        ClickAt(point);
        Run(afterSeconds);
        ClickAt(point);
    }

    /// <summary>
    /// Clicks a spot so many times between two frames, as the window hands in the clicks of a quick hand while frames come
    /// slowly, and runs the frames that answer them, each as long as given.
    /// </summary>
    public void ClickBurst(Vector2 point, int clicks, float frameSeconds = FrameSeconds)
    {
        Input.MovePointer(point);
        for (int i = 0; i < clicks; i++)
        {
            Input.SetPointerDown(true);
            Input.SetPointerDown(false);
        }
        for (int frame = 0; frame < 2 * clicks; frame++) StepFrame(frameSeconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        int frames = Math.Max(1, (int)(seconds * Clock.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++) MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(float notches, Vector2? at = null)
    {
        Input.TurnWheel(notches);
        MovePointer(at ?? Screen.Bounds.Centre);
    }

    public void MovePointer(Vector2 point)
    {
        Input.MovePointer(point);
        Step();
    }

    /// <summary>
    /// Moves the pointer to a point as a hand does, quick at first and slowing at the end, one step a frame: its last steps
    /// are a few pixels each.
    /// </summary>
    public void ReachFor(Vector2 point, float seconds = 0.4f)
    {
        var from = Input.PointerPosition;
        int frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            float left = 1 - (float)frame / frames;
            MovePointer(Vector2.Lerp(from, point, 1 - left * left * left));
        }
    }

    /// <summary>Runs so long with the pointer never at rest, as a hand that keeps moving about where it is.</summary>
    public void RunFidgeting(float seconds)
    {
        var spot = Input.PointerPosition;
        int frames = (int)MathF.Round(seconds * Clock.FramesPerSecond);
        for (int frame = 1; frame <= frames; frame++) MovePointer(spot + new Vector2(frame % 2 * 2, 0));
    }

    public void Press(Vector2 point)
    {
        MovePointer(point);
        Input.SetPointerDown(true);
        Step();
    }

    public void Release()
    {
        Input.SetPointerDown(false);
        Step();
    }

    /// <summary>Presses a key and lets it go a frame later, as the window hands them in.</summary>
    public void PressKey(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    public bool CanClick(string name) => Reachable(name) is not null;

    public bool CanClick(Node node) => PointOn(node) is not null;

    /// <summary>The active nodes that <see cref="Click(string)"/> chooses from.</summary>
    public static IEnumerable<Node> Named(string name)
    {
        string[] parts = name.Split('/');
        return Scene.ActiveNodes().Where(node => node.Name == parts[^1] && parts.All(node.Path.Split('/').Contains));
    }

    /// <summary>The texts that a player can see on the screen now, from back to front.</summary>
    public List<string> VisibleTexts() =>
    [
        .. PlacedGraphics()
            .Where(placed => placed.Alpha * placed.Graphic.Color.A > 0 && placed.ScreenBounds.Width > 0)
            .Where(placed => placed.ScreenBounds.Overlaps(placed.Clip))
            .Select(placed => placed.Graphic).OfType<Label>().Select(label => label.Text),
    ];

    /// <summary>A point of the screen at which the pointer reaches the node, if there is one.</summary>
    public Vector2? PointOn(Node node)
    {
        if (!node.ActiveInScene) return null;
        if (node.Get<BoxCollider>() is { } collider) return PointOnCollider(collider);

        foreach (var placed in PlacedGraphics().Where(placed => placed.Graphic.Node.IsWithin(node)))
            foreach (var point in Probes.Select(placed.ScreenBounds.Intersect(placed.Clip).PointAt))
                if (Pointer.TopHit(point)?.Node.IsWithin(node) == true
                    || Pointer.ButtonShowingThrough(point)?.IsWithin(node) == true) return point;
        return null;
    }

    private static Vector2? PointOnCollider(BoxCollider collider)
    {
        var camera = Camera.Main!;
        foreach (var probe in Probes)
        {
            var offset = (probe - new Vector2(0.5f)).OnGround() * collider.Size;
            var point = camera.WorldToScreen(collider.Node.ToWorld(collider.Centre + offset)).XY();
            if (Screen.Window.Contains(point) && Pointer.TopHit(point) is null
                && GameManager.TappedAt(point)?.Get<BoxCollider>() == collider) return point;
        }
        return null;
    }

    private static List<PlacedGraphic> PlacedGraphics()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics;
    }

    private static bool IsUnsettled(Vector2 point) => Pointer.IsHeld(point) || Pointer.PassesBeneathArrival(point);

    private Node? Reachable(string name) => Named(name).FirstOrDefault(CanClick);

    private Vector2 RequirePointOn(Node node) => PointOn(node) ?? throw new InvalidOperationException(
        $"The pointer cannot reach {node}: it is hidden, off the screen or under "
        + $"{Pointer.TopHit(node.Position.XY())?.Node}.{ErrorReport()}");
}
