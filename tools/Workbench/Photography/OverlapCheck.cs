namespace Quorvale.Workbench;

/// <summary>
/// Finds the bubbles, bars and rising figures of the town that lie printed over one another on the screen. Bars and
/// bubbles rest over people and are read together; the figures rise and are read among themselves; and none of them
/// may lie over the town's standing writing, its signs and countdowns.
/// </summary>
public static class OverlapCheck
{
    /// <summary>Rising figures may stand line on line, as written lines do, but no more than this share of one may be covered.</summary>
    public const float LargestSharedShare = 0.15f;

    /// <summary>
    /// Bars and bubbles that almost touch read as one heap, as a ladder of bars does: each counts as this much of its
    /// height larger, and then they may not meet.
    /// </summary>
    public const float RestingMargin = 0.25f;

    private const float Touching = 0.02f;

    private const float FaintestAlpha = 0.5f;

    private static readonly string[] RestingGroups = ["Bars", "Emoji"];
    private static readonly string[] RisingGroups = ["Money", "Municipal", "X2"];

    /// <summary>
    /// One piece as drawn: its own node under the town's canvas, or the canvas of a standing sign, and the box round all
    /// that it drew.
    /// </summary>
    public readonly record struct Piece(Node Node, Box2 Box, bool Rises, bool Stands = false);

    /// <summary>Every piece that the town's canvas draws in view, with the box round what it draws.</summary>
    public static List<Piece> PiecesInView()
    {
        Dictionary<Node, Piece> pieces = [];
        if (Scene.Find<SceneCanvas>() is not { } canvas) return [];

        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        foreach (var placed in graphics)
        {
            if (placed.Alpha * placed.Graphic.Alpha <= FaintestAlpha || !placed.ScreenBounds.Overlaps(placed.Clip)) continue;
            bool stands = StandingSign(placed.Graphic.Node) is not null;
            if ((stands ? (StandingSign(placed.Graphic.Node), false) : PieceOf(placed.Graphic.Node, canvas.Node))
                is not ({ } node, var rises)) continue;

            var drawn = DrawnBox(placed);
            var box = pieces.TryGetValue(node, out var known) ? known.Box.Union(drawn) : drawn;
            pieces[node] = new(node, box, rises, stands);
        }
        return [.. pieces.Values];
    }

    /// <summary>The pairs of pieces in view that cover each other by more than the share allowed.</summary>
    public static List<(Piece One, Piece Other)> Heaps()
    {
        var pieces = PiecesInView();
        return
        [
            .. pieces.SelectMany((one, i) => pieces.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => IsHeap(pair.one, pair.other)),
        ];
    }

    /// <summary>What the shot shows heaped, in words.</summary>
    public static List<string> FaultsInView() =>
        [.. Heaps().Select(pair => $"{pair.One.Node.Path} lies over {pair.Other.Node.Path}")];

    private static bool IsHeap(Piece one, Piece other) =>
        one.Stands || other.Stands ? one.Stands != other.Stands && SharedShare(one.Box, other.Box) > Touching
        : one.Rises != other.Rises ? false
        : one.Rises ? SharedShare(one.Box, other.Box) > LargestSharedShare
        : SharedShare(one.Box.Grown(RestingMargin * one.Box.Height), other.Box.Grown(RestingMargin * other.Box.Height)) > Touching;

    /// <summary>The canvas of the town's standing sign that a graphic belongs to, if it belongs to one.</summary>
    private static Node? StandingSign(Node node) => node.GetInParents<Canvas>() is { FadesUnderInterface: true } sign
        ? sign.Node
        : null;

    /// <summary>The share of the smaller box that the other covers.</summary>
    public static float SharedShare(Box2 one, Box2 other)
    {
        var both = one.Intersect(other);
        if (both.Width <= 0 || both.Height <= 0) return 0;
        float smaller = MathF.Min(one.Width * one.Height, other.Width * other.Height);
        return smaller <= 0 ? 0 : both.Width * both.Height / smaller;
    }

    // Writing takes the width of its text and the height of its characters, not the whole of its rectangle.
    private static Box2 DrawnBox(PlacedGraphic placed)
    {
        var box = placed.ScreenBounds;
        if (placed.Graphic is not Label label || label.Rect.Width <= 0 || label.Rect.Height <= 0) return box;

        float across = MathF.Min(1, (label.PreferredWidth + 2 * label.OutlineWidth) / label.Rect.Width);
        float up = MathF.Min(1, label.FontSize / label.Rect.Height);
        return Box2.Around(box.Centre, box.Size * new Vector2(across, up));
    }

    // A piece is a child of one of the canvas's groups, and the group tells its kind.
    private static (Node? Node, bool Rises) PieceOf(Node node, Node canvas)
    {
        for (; node.Parent?.Parent is { } above; node = node.Parent)
        {
            if (above != canvas) continue;
            string group = node.Parent.Name;
            if (RestingGroups.Contains(group)) return (node, false);
            if (RisingGroups.Contains(group)) return (node, true);
            break;
        }
        return (null, false);
    }
}
