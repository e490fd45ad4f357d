namespace Quorvale.Engine;

/// <summary>Places its node's active children, and anchors them to its top left corner.</summary>
public abstract class LayoutGroup : LayoutRule
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<UiRect> members = [];

    public Edges Padding { get; set => Change(ref field, value); }

    public Alignment ChildAlignment { get; set => Change(ref field, value); } = Alignment.TopLeft;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    private protected Vector2 Room => Node.Rect.Size - Padding.Total;

    /// <summary>The alignment as shares of the spare room, counted from the top left.</summary>
    private protected Vector2 Shares => new(ChildAlignment.ToPoint().X, 1 - ChildAlignment.ToPoint().Y);

    internal void SizeChildren()
    {
        foreach (var child in Members())
        {
            var size = SizeFor(child);
            child.AnchorMin = child.AnchorMax = TopLeft;
            child.SizeDelta = size;
        }
    }

    internal void PlaceChildren() => Arrange(Members());

    private protected abstract Vector2 SizeFor(UiRect child);

    private protected abstract Vector2 Measure(List<UiRect> children);

    private protected abstract void Arrange(List<UiRect> children);

    /// <summary>Puts a child's top left corner so far to the right of, and below, the padded corner.</summary>
    private protected void Put(UiRect child, Vector2 offset) => child.AnchoredPosition = new(
        Padding.Left + offset.X + child.Width * child.Pivot.X,
        -(Padding.Top + offset.Y + child.Height * (1 - child.Pivot.Y)));

    private List<UiRect> Members()
    {
        members.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is { Active: true, HasRect: true } child && child.Get<IgnoresLayout>() is not { Enabled: true })
                members.Add(child.Rect);
        }
        return members;
    }
}
