namespace Quorvale.Engine;

/// <summary>
/// Marks a bar or a button of the interface that the town's writing keeps clear of: a world canvas that keeps clear of
/// the interface is not drawn while any of it lies under one, so that no sign is read half hidden behind a button.
/// </summary>
public sealed class KeepClear : Component
{
    private static readonly List<KeepClear> Running = [];

    /// <summary>
    /// Whether the box kept clear spans the pieces hung on the node as well as the node itself, as a round button's name
    /// that hangs below it: the box round them all, and not the node's own rectangle only.
    /// </summary>
    public bool SpansItsPieces { get; init; }

    /// <summary>
    /// Whether the town's writing under it fades, as under a bar; otherwise only its rising figures keep clear of it, as
    /// of a toast that finds its own room among the signs.
    /// </summary>
    public bool HidesWriting { get; init; } = true;

    /// <summary>Adds the bounds of every bar in view, grown by the gap, to the boxes.</summary>
    public static void AddBoundsInView(List<Box2> boxes, float gap)
    {
        foreach (var bar in Running)
            if (bar.Node.ActiveInScene) boxes.Add(bar.ScreenBounds.Grown(gap));
    }

    /// <summary>Adds the bounds of every bar in view that the town's writing keeps clear of to the boxes.</summary>
    public static void AddWritingBoundsInView(List<Box2> boxes)
    {
        foreach (var bar in Running)
            if (bar.HidesWriting && bar.Node.ActiveInScene) boxes.Add(bar.ScreenBounds);
    }

    /// <summary>Whether a point of the screen lies under a bar in view.</summary>
    public static bool Covers(Vector2 point)
    {
        foreach (var bar in Running)
            if (bar.HidesWriting && bar.Node.ActiveInScene && bar.ScreenBounds.Contains(point)) return true;
        return false;
    }

    /// <summary>The largest share of the box, in the screen's units, that lies under a bar in view.</summary>
    public static float ShareCovered(Box2 box)
    {
        float area = box.Width * box.Height, covered = 0;
        if (area <= 0) return 0;

        foreach (var bar in Running)
        {
            if (!bar.HidesWriting || !bar.Node.ActiveInScene) continue;
            var under = box.Intersect(bar.ScreenBounds);
            if (under.Width > 0 && under.Height > 0) covered = MathF.Max(covered, under.Width * under.Height / area);
        }
        return covered;
    }

    // The bars lie on screen canvases, where the world is the screen.
    private Box2 ScreenBounds
    {
        get
        {
            var box = BoundsOf(Node);
            if (!SpansItsPieces) return box;
            for (int i = 0; i < Node.ChildCount; i++)
                if (Node.Child(i).Active) box = box.Union(BoundsOf(Node.Child(i)));
            return box;
        }
    }

    private static Box2 BoundsOf(Node node)
    {
        ref readonly var matrix = ref node.LocalToWorld;
        return PlacedGraphic.Project(node.Rect.Bounds, new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
