namespace Quorvale.Engine;

/// <summary>Walks one canvas in tree order, which is the order of drawing and, backwards, of hit testing.</summary>
internal readonly struct CanvasWalk(Canvas canvas, Matrix4x4 view, List<PlacedGraphic> graphics)
{
    /// <summary>Fainter than this, a sign has gone from sight and keeps no room for itself.</summary>
    private const float FaintestStanding = 0.05f;

    /// <summary>The town's writing is never drawn smaller than the interface draws its own type.</summary>
    private const float SmallestWritingScale = 1;

    private record struct Inheritance(Box2 Clip, float Alpha = 1, bool IsGrey = false, bool BlocksPointer = true);

    public static void Collect(Canvas canvas, List<PlacedGraphic> graphics)
    {
        if (!canvas.IsInWorld) new CanvasWalk(canvas, Matrix4x4.Identity, graphics).Start(Screen.Bounds);
        else if (Camera.Main is { } camera)
        {
            int first = graphics.Count;
            var view = ViewOf(camera);
            var walk = new CanvasWalk(canvas, view, graphics);
            walk.Start(Screen.Window);
            if (canvas.StaysInView) KeepInView(graphics, first, canvas.KeepsOff is { } spot ? Vector3.Transform(spot, view).XY() : null);
            if (!canvas.FadesUnderInterface) return;

            var anchor = Vector2.Transform(Vector2.Zero, walk.ToScreen(canvas.Node));
            KeepLegible(graphics, first, anchor, canvas.LargestWritingScale, walk.GroundOnScreen(canvas));
            FadeUnderBars(graphics, first);
            if (IsHiddenBehind(canvas, camera, graphics, first) || LiesOverStanding(graphics, first)) Fade(graphics, first, 0);
            NoteStanding(graphics, first);
        }
    }

    /// <summary>Less than this, in the screen's units, is a touch of edges and not one sign lying over another.</summary>
    private const float Touch = 2;

    /// <summary>In the screen's units, the gap between the rays that look through a sign for what stands in front of it.</summary>
    private const float SightGap = 12;

    /// <summary>The most rays across or down a sign, however big it is drawn.</summary>
    private const int MostSightLines = 32;

    // A sign hangs from a point inside what it names, and is drawn at that point's depth. Where something solid of
    // another kind stands between the camera and any part of it, the sign is not drawn through that: it is gone until the
    // camera sees it whole again.
    private static bool IsHiddenBehind(Canvas canvas, Camera camera, List<PlacedGraphic> graphics, int first)
    {
        if (canvas.HiddenByLayers == 0 || SeenBounds(graphics, first) is not { } box) return false;

        var forward = camera.ScreenToRay(box.Centre);
        float depth = Vector3.Dot(canvas.Node.Position - forward.Origin, forward.Direction);
        int wide = SightLinesOver(box.Width), high = SightLinesOver(box.Height);
        for (int across = 0; across < wide; across++)
            for (int down = 0; down < high; down++)
            {
                var point = box.Min + box.Size * new Vector2(across / (wide - 1f), down / (high - 1f));
                if (Physics.FirstHit(camera.ScreenToRay(point), depth, canvas.HiddenByLayers) is { } hit
                    && hit.Node.Parent is { } owner && !canvas.Node.IsWithin(owner)) return true;
            }
        return false;
    }

    private static int SightLinesOver(float length) => Math.Clamp((int)MathF.Ceiling(length / SightGap) + 1, 2, MostSightLines);

    // Two signs never lie over each other: the one that stands first keeps its place, and one that would lie over it
    // is not drawn until it has room of its own.
    private static bool LiesOverStanding(List<PlacedGraphic> graphics, int first)
    {
        if (SeenBounds(graphics, first) is not { } box) return false;
        foreach (var standing in Canvas.StandingWriting)
        {
            var under = standing.Intersect(box);
            if (under.Width > Touch && under.Height > Touch) return true;
        }
        return false;
    }

    private static void Fade(List<PlacedGraphic> graphics, int first, float shown)
    {
        for (int i = first; i < graphics.Count; i++) graphics[i] = graphics[i] with { Alpha = graphics[i].Alpha * shown };
    }

    private static void NoteStanding(List<PlacedGraphic> graphics, int first)
    {
        if (SeenBounds(graphics, first) is { } box) Canvas.NoteStanding(box);
    }

    /// <summary>The box of what can be seen of a sign, if anything can.</summary>
    private static Box2? SeenBounds(List<PlacedGraphic> graphics, int first)
    {
        Box2? seen = null;
        for (int i = first; i < graphics.Count; i++)
        {
            var placed = graphics[i];
            if (placed.Alpha * placed.Graphic.Alpha < FaintestStanding || !placed.ScreenBounds.Overlaps(placed.Clip)
                || IsHalo(placed)) continue;
            seen = seen?.Union(placed.ScreenBounds) ?? placed.ScreenBounds;
        }
        return seen;
    }

    // A sign of the town keeps the size of the interface's type however far the camera zooms out, and grows no larger than
    // its bound as it comes near. It stays where its point puts it, so that it moves with the town under a drag, a zoom
    // or a glide and never stands over a building beside its own. Where that spot lies under a bar or past the window's
    // edge, a sign that names a stretch of ground slides over it, as little as it must, to where it fits: so a plot in view
    // always shows its sign. One that the window's edge would still cut is gone, all at once, until it fits again: a sign
    // cut or left half faded over the snow could not be read.
    private static void KeepLegible(List<PlacedGraphic> graphics, int first, Vector2 anchor, float largest, Vector2[]? ground)
    {
        if (first == graphics.Count) return;

        float smallest = float.MaxValue;
        for (int i = first; i < graphics.Count; i++)
            if (graphics[i].Graphic is Label) smallest = MathF.Min(smallest, ScaleOf(graphics[i].ToScreen));
        float grow = smallest is > 0 and < SmallestWritingScale ? SmallestWritingScale / smallest
            : smallest > largest && smallest < float.MaxValue ? largest / smallest : 1;

        var bounds = BoundsOf(graphics, first);
        bounds = Box2.Around(anchor + (bounds.Centre - anchor) * grow, bounds.Size * grow);
        var slide = ground is null ? Vector2.Zero : SignSlide.ToFit(bounds, ground);
        bounds = Box2.Around(bounds.Centre + slide, bounds.Size);
        float shown = Screen.Window.Contains(bounds.Min) && Screen.Window.Contains(bounds.Max) ? 1 : 0;
        if (grow == 1 && shown == 1 && slide == Vector2.Zero) return;

        var fit = Matrix3x2.CreateScale(grow, anchor) * Matrix3x2.CreateTranslation(slide);
        for (int i = first; i < graphics.Count; i++)
            graphics[i] = graphics[i] with { ToScreen = graphics[i].ToScreen * fit, Alpha = graphics[i].Alpha * shown };
    }

    // A board of controls slides into the room the bars leave, but only so far as keeps it with its building: never more
    // than its own size from its own spot, and never over the spot where its building is tapped, so that a tap meant for
    // the building, or for the building beside it, never meets the board's buttons. Where that leaves it cut by the
    // window's edge or under a bar, it is gone, buttons and all, until the view gives it room: half hidden, its title
    // and timer could not be read.
    private static void KeepInView(List<PlacedGraphic> graphics, int first, Vector2? keepsOff)
    {
        if (first == graphics.Count) return;

        var board = BoundsOf(graphics, first);
        var slide = Vector2.Clamp(ControlFit.ToFit(board), -board.Size, board.Size);
        if (keepsOff is { } spot && board.Max.Y < spot.Y)
            slide.Y = MathF.Min(slide.Y, MathF.Max(0, spot.Y - ControlFit.Gap - board.Max.Y));
        var placed = Box2.Around(board.Centre + slide, board.Size);
        bool fits = ControlFit.Fits(placed) && !(keepsOff is { } tap && placed.Contains(tap))
            && (slide == Vector2.Zero || keepsOff is not { } site || IsInSight(site));
        if (fits && slide == Vector2.Zero) return;

        var moved = Matrix3x2.CreateTranslation(slide);
        for (int i = first; i < graphics.Count; i++)
            graphics[i] = graphics[i] with { ToScreen = graphics[i].ToScreen * moved, Alpha = fits ? graphics[i].Alpha : 0 };
    }

    // A board slid off its own spot stands over whatever lies there: it is drawn only while the spot where its own site is
    // tapped is in sight, so that it is never seen over another building with its own gone under a bar or out of the window.
    private static bool IsInSight(Vector2 point) => Screen.Window.Grown(-ControlFit.Gap).Contains(point) && !KeepClear.Covers(point);

    /// <summary>Where the corners of the ground that a canvas names lie on the screen, if it names any.</summary>
    private Vector2[]? GroundOnScreen(Canvas canvas)
    {
        if (canvas.SlidesOver is not { Length: >= 3 } corners || canvas.Node.Parent is not { } parent) return null;

        var toScreen = parent.LocalToWorld * view;
        return [.. corners.Select(corner => Vector3.Transform(corner, toScreen).XY())];
    }

    private static float ScaleOf(Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21));

    /// <summary>The box of all that a sign holds, leaving out its light unless it is nothing but light.</summary>
    private static Box2 BoundsOf(List<PlacedGraphic> graphics, int first)
    {
        Box2? held = null, all = null;
        for (int i = first; i < graphics.Count; i++)
        {
            var box = graphics[i].ScreenBounds;
            all = all?.Union(box) ?? box;
            if (!IsHalo(graphics[i])) held = held?.Union(box) ?? box;
        }
        return held ?? all!.Value;
    }

    private static bool IsHalo(PlacedGraphic placed) => placed.Graphic.Node.Get<Halo>() is not null;

    // A sign that lies under a bar at all is not drawn there, rather than be read half hidden behind a button; it shows
    // again, whole, once the camera gives it room.
    private static void FadeUnderBars(List<PlacedGraphic> graphics, int first)
    {
        if (first < graphics.Count && KeepClear.ShareCovered(BoundsOf(graphics, first)) > 0) Fade(graphics, first, 0);
    }

    private static Matrix4x4 ViewOf(Camera camera) =>
        Matrix4x4.CreateTranslation(-camera.Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation))
        * Matrix4x4.CreateScale(Screen.Size.Y / (2 * camera.Size))
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    private void Start(Box2 clip)
    {
        var inherited = new Inheritance(clip);
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
            if (above.Get<CanvasGroup>() is { IsRunning: true } group) Apply(group, ref inherited);

        Visit(canvas.Node, inherited);
    }

    private void Visit(Node node, Inheritance inherited)
    {
        Graphic? graphic = null;
        bool coversWindow = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsRunning: false }: break;
                case Graphic own: graphic = own; break;
                case Canvas other when other != canvas: return;
                case CanvasGroup group: Apply(group, ref inherited); break;
                case Button { GreysOut: true, Interactable: false }: inherited.IsGrey = true; break;
                case ClipRect: inherited.Clip = inherited.Clip.Intersect(ScreenBoundsOf(node)); break;
                case Unclipped: inherited.Clip = Screen.Window; break;
                case WindowCover: coversWindow = true; break;
            }
        }

        if (graphic is not null)
        {
            graphics.Add(new(graphic, ToScreen(node), coversWindow ? Screen.Window : inherited.Clip, inherited.Alpha,
                inherited.IsGrey || graphic.Grey, inherited.BlocksPointer, canvas.IsInWorld));
        }

        for (int i = 0; i < node.ChildCount; i++)
            if (node.Child(i).Active) Visit(node.Child(i), inherited);
    }

    private static void Apply(CanvasGroup group, ref Inheritance inherited)
    {
        inherited.Alpha *= group.Alpha;
        inherited.BlocksPointer = (inherited.BlocksPointer || group.BlocksPointerOfItsOwn) && group.BlocksPointer;
    }

    private Box2 ScreenBoundsOf(Node node) => PlacedGraphic.Project(node.Rect.Bounds, ToScreen(node));

    public Matrix3x2 ToScreen(Node node)
    {
        var matrix = node.LocalToWorld * view;
        return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }
}
