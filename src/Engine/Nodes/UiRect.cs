namespace Quorvale.Engine;

/// <summary>
/// The layout rectangle of an interface element, y up. The anchors span a share of the parent's rectangle, the size
/// delta is added to that span, and the node's position is the pivot.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 anchoredPosition;
    [Authored] private Vector2 size = new(100);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The real size. Setting it changes the size delta and leaves the anchors alone.</summary>
    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => size.X; set => Size = size with { X = value }; }
    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box2 Bounds => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The upright box around the rectangle in world space, which for the screen's canvas is the screen's.</summary>
    public Box2 WorldBounds
    {
        get
        {
            Vector2 a = Node.ToWorld(new(Bounds.Min, 0)).XY(), b = Node.ToWorld(new(Bounds.Max, 0)).XY();
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>How many layouts and fitters are at work on this rectangle.</summary>
    internal int RunningLayoutRules { get; set; }

    internal bool AwaitsLayout { get; set; }

    private Box2 placedBounds;

    private Box2 ParentBounds => Node?.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentBounds.Size;
    private Vector2 AnchorPoint => ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Moves the node to where the anchors put it, and passes a new shape on to the children.</summary>
    internal void Place()
    {
        size = AnchorSpan + SizeDelta;
        if (Node is null) return;

        Node.MoveWithoutRect(new(AnchorPoint + anchoredPosition, Node.LocalPosition.Z));
        if (placedBounds == Bounds) return;

        placedBounds = Bounds;
        Layout.Invalidate(Node);
        Layout.Invalidate(Node.Parent);
        for (int i = 0; i < Node.ChildCount; i++)
            if (Node.Child(i).HasRect) Node.Child(i).Rect.Place();
    }

    internal void FollowNode()
    {
        anchoredPosition = Node.LocalPosition.XY() - AnchorPoint;
        if (placedBounds != Bounds) Place();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Place();
    }
}
