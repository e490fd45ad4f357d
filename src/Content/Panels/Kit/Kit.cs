namespace Quorvale.Content;

/// <summary>
/// The themed pieces that every panel is built from. Each is a template node; most are a single node, so that they
/// compose into any tree that a script expects.
/// </summary>
public static partial class Kit
{
    /// <summary>World units for one unit of the interface, for signs and bars that stand in the town.</summary>
    public const float WorldScale = 0.02f;

    public static Node ScreenCanvas(string name, params IEnumerable<Node> children)
    {
        var node = Group(name).With(new Canvas()).With(new CanvasScaler());
        node.Require<Canvas>().FitToScreen();
        return node.With(children);
    }

    /// <summary>A canvas in the town. Its children are laid out in world units until they are zoomed.</summary>
    public static Node WorldCanvas(string name, params IEnumerable<Node> children) =>
        Group(name, children).With(new Canvas { IsInWorld = true });

    /// <summary>An empty rectangle that draws and catches nothing.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(new UiRect()).With(children);

    /// <summary>A group that fills its parent: the root of a panel, or a layer of one.</summary>
    public static Node Stack(string name, params IEnumerable<Node> children) => Group(name, children).Stretch();

    /// <summary>Children side by side, centred. The row is as large as they are until it is given a size.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) =>
        Arranged("Row", new HorizontalLayout { Spacing = gap, ChildAlignment = Alignment.Center }, children);

    /// <summary>Children one under another, centred. The column is as large as they are until it is given a size.</summary>
    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Arranged("Column", new VerticalLayout { Spacing = gap, ChildAlignment = Alignment.Center }, children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Arranged(
            "Grid",
            new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap), ChildAlignment = Alignment.Top },
            children);

    public static Node Spacer(float size) => Group("Spacer").Sized(size);

    /// <summary>Scrolls its content up and down, as "Scroll/Viewport/Content".</summary>
    public static Node Scroll(Node content) => Scroller(content.AnchorTop().StretchAcross(), isVertical: true);

    public static Node SideScroll(Node content) => Scroller(content.AnchorLeft(), isVertical: false);

    private static Node Arranged(string name, LayoutGroup layout, IEnumerable<Node> children) =>
        Group(name, children).With(layout).With(new ContentFitter { FitsWidth = true, FitsHeight = true });

    private static Node Scroller(Node content, bool isVertical) =>
        Group("Scroll", Stack("Viewport", content.Named("Content")).Clipped())
            .With(new Image { Color = Color.Clear })
            .With(new ScrollView { Content = content.Rect, Vertical = isVertical, Horizontal = !isVertical });
}
