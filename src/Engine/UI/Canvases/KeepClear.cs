namespace Quorvale.Engine;

/// <summary>
/// Marks a bar or a button of the interface that the town's writing keeps clear of: a world canvas that keeps clear of
/// the interface moves out from under one, and is gone only once the point it hangs from lies well beneath it, so that
/// no sign is read half hidden behind a button.
/// </summary>
public sealed class KeepClear : Component
{
    private static readonly List<KeepClear> Running = [];

    /// <summary>
    /// The shortest move, bar after bar, that takes the box off every bar in view while keeping it inside the room. A box
    /// that finds no such way stays where the last move that fitted left it.
    /// </summary>
    public static Vector2 WayOut(Box2 box, Box2 room, float gap)
    {
        var moved = Vector2.Zero;
        for (int pass = 0; pass < Running.Count; pass++)
        {
            var current = Box2.Around(box.Centre + moved, box.Size);
            if (FirstOver(current, gap) is not { } bar || ShortestExit(current, bar, room) is not { } exit) break;
            moved += exit;
        }
        return moved;
    }

    /// <summary>
    /// How far the point lies inside a bar in view, towards the nearest of the bar's sides that opens on the room, as a
    /// share of the half of the size that would carry it out that way.
    /// </summary>
    public static float DepthUnder(Vector2 point, Vector2 size, Box2 room)
    {
        float deepest = 0;
        foreach (var bar in Running)
        {
            var bounds = bar.ScreenBounds;
            if (!bar.Node.ActiveInScene || !bounds.Contains(point)) continue;

            float depth = float.MaxValue;
            if (bounds.Min.X > room.Min.X) depth = MathF.Min(depth, (point.X - bounds.Min.X) / (size.X / 2));
            if (bounds.Max.X < room.Max.X) depth = MathF.Min(depth, (bounds.Max.X - point.X) / (size.X / 2));
            if (bounds.Min.Y > room.Min.Y) depth = MathF.Min(depth, (point.Y - bounds.Min.Y) / (size.Y / 2));
            if (bounds.Max.Y < room.Max.Y) depth = MathF.Min(depth, (bounds.Max.Y - point.Y) / (size.Y / 2));
            deepest = MathF.Max(deepest, depth);
        }
        return deepest;
    }

    /// <summary>Adds the bounds of every bar in view, grown by the gap, to the boxes.</summary>
    public static void AddBoundsInView(List<Box2> boxes, float gap)
    {
        foreach (var bar in Running)
            if (bar.Node.ActiveInScene) boxes.Add(bar.ScreenBounds.Grown(gap));
    }

    /// <summary>Whether a point of the screen lies under a bar in view.</summary>
    public static bool Covers(Vector2 point)
    {
        foreach (var bar in Running)
            if (bar.Node.ActiveInScene && bar.ScreenBounds.Contains(point)) return true;
        return false;
    }

    // Every sign asks every frame: the searches below go through the bars in plain loops, which allocate nothing.
    private static bool Overlaps(Box2 box) => FirstOver(box, gap: 0) is not null;

    /// <summary>The first bar in view whose bounds, grown by the gap, overlap the box: those bounds.</summary>
    private static Box2? FirstOver(Box2 box, float gap)
    {
        foreach (var bar in Running)
            if (bar.Node.ActiveInScene && bar.ScreenBounds.Grown(gap) is var bounds && bounds.Overlaps(box)) return bounds;
        return null;
    }

    /// <summary>
    /// The shortest of the four straight moves off the bar that keep the box in the room; a move that ends under another
    /// bar counts as longer by the room's width.
    /// </summary>
    private static Vector2? ShortestExit(Box2 box, Box2 bar, Box2 room)
    {
        ReadOnlySpan<Vector2> exits =
        [
            new(bar.Min.X - box.Max.X, 0), new(bar.Max.X - box.Min.X, 0), new(0, bar.Min.Y - box.Max.Y), new(0, bar.Max.Y - box.Min.Y),
        ];
        Vector2? shortest = null;
        float shortestCost = 0;
        foreach (var exit in exits)
        {
            if (!Fits(box, exit, room)) continue;
            float cost = exit.Length() + (Overlaps(Box2.Around(box.Centre + exit, box.Size)) ? room.Width : 0);
            if (shortest is null || cost < shortestCost) (shortest, shortestCost) = (exit, cost);
        }
        return shortest;
    }

    private static bool Fits(Box2 box, Vector2 move, Box2 room) =>
        box.Min.X + move.X >= room.Min.X && box.Max.X + move.X <= room.Max.X
        && box.Min.Y + move.Y >= room.Min.Y && box.Max.Y + move.Y <= room.Max.Y;

    /// <summary>The largest share of the box, in the screen's units, that lies under a bar in view.</summary>
    public static float ShareCovered(Box2 box)
    {
        float area = box.Width * box.Height, covered = 0;
        if (area <= 0) return 0;

        foreach (var bar in Running)
        {
            if (!bar.Node.ActiveInScene) continue;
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
            ref readonly var matrix = ref Node.LocalToWorld;
            return PlacedGraphic.Project(Node.Rect.Bounds, new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42));
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
