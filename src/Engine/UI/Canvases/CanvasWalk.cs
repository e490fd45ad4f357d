namespace Quorvale.Engine;

/// <summary>Walks one canvas in tree order, which is the order of drawing and, backwards, of hit testing.</summary>
internal readonly struct CanvasWalk(Canvas canvas, Matrix4x4 view, List<PlacedGraphic> graphics)
{
    private const float ShareUnderBarsWhenGone = 0.5f;

    private record struct Inheritance(Box2 Clip, float Alpha = 1, bool IsGrey = false, bool BlocksPointer = true);

    public static void Collect(Canvas canvas, List<PlacedGraphic> graphics)
    {
        if (!canvas.IsInWorld) new CanvasWalk(canvas, Matrix4x4.Identity, graphics).Start(Screen.Bounds);
        else if (Camera.Main is { } camera)
        {
            int first = graphics.Count;
            new CanvasWalk(canvas, ViewOf(camera), graphics).Start(Screen.Window);
            if (canvas.FadesUnderInterface) FadeUnderBars(graphics, first);
        }
    }

    // The whole canvas fades as one, so that a sign never loses its words and keeps its plate. It is gone by the time
    // half of it lies under a bar.
    private static void FadeUnderBars(List<PlacedGraphic> graphics, int first)
    {
        if (first == graphics.Count) return;

        var bounds = graphics[first].ScreenBounds;
        for (int i = first + 1; i < graphics.Count; i++) bounds = bounds.Union(graphics[i].ScreenBounds);
        float shown = Maths.Clamp01(1 - KeepClear.ShareCovered(bounds) / ShareUnderBarsWhenGone);
        if (shown >= 1) return;

        for (int i = first; i < graphics.Count; i++) graphics[i] = graphics[i] with { Alpha = graphics[i].Alpha * shown };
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
        inherited.BlocksPointer &= group.BlocksPointer;
    }

    private Box2 ScreenBoundsOf(Node node) => PlacedGraphic.Project(node.Rect.Bounds, ToScreen(node));

    private Matrix3x2 ToScreen(Node node)
    {
        var matrix = node.LocalToWorld * view;
        return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }
}
