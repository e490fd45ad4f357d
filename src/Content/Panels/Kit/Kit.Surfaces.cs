namespace Quorvale.Content;

public static partial class Kit
{
    private const float RibbonHeight = 96;
    private const float RibbonTextInset = 62;
    private const float RoomBesideRibbon = 70;
    private const float CloseButtonInset = 22;

    /// <summary>A picture fitted into a square. The pointer passes through it.</summary>
    public static Node Picture(Sprite? sprite, float size) =>
        Group(sprite?.Name ?? "Picture")
            .With(new Image { Sprite = sprite, PreserveAspect = true, CatchesPointer = false })
            .Sized(size);

    /// <summary>Shows the <see cref="CameraPicture"/> of that name: a model standing in the interface.</summary>
    public static Node ModelView(string pictureName, float size) =>
        Group(pictureName).With(new TextureImage { PictureName = pictureName, CatchesPointer = false }).Sized(size);

    /// <summary>One of the <see cref="Frames"/> at any size. It stops the pointer.</summary>
    public static Node Surface(Sprite frame, float width, float height, params IEnumerable<Node> children) =>
        Group(frame.Name, children)
            .With(new Image { Sprite = frame, Type = frame.HasBorder ? ImageType.Sliced : ImageType.Simple })
            .Sized(width, height);

    /// <summary>Darkens the whole window and keeps clicks from whatever is behind it.</summary>
    public static Node Dimmer(params IEnumerable<Node> children) => Blocker(children).Named("Dimmer").Tinted(Theme.Dim);

    /// <summary>The dimmer of a task screen, whose picture is also made a little larger than the window.</summary>
    public static Node TaskDimmer() => Dimmer().With(new MaskCover());

    /// <summary>A dimmer so deep that a celebration can stand on it without a dialog.</summary>
    public static Node Curtain() => Dimmer().Faded(0.97f);

    /// <summary>Covers the whole window invisibly.</summary>
    public static Node Blocker(params IEnumerable<Node> children) =>
        Stack("Blocker", children).With(new Image { Color = Color.Clear }).With(new WindowCover());

    /// <summary>The parchment sheet of a dialog. Finish it with <c>Titled</c> and <c>Closable</c>.</summary>
    public static Node Dialog(float height, params IEnumerable<Node> children) =>
        Surface(Frames.Panel, Theme.DialogWidth, height, children).Named("Dialog");

    /// <summary>Hangs a ribbon with the text of a key over the top edge, as the next child.</summary>
    public static Node Titled(this Node dialog, string key, Sprite? ribbon = null) =>
        dialog.Titled(Text(key, Theme.Title), ribbon);

    public static Node Titled(this Node dialog, out Label title, Sprite? ribbon = null) =>
        dialog.Titled(Blank(Theme.Title).As(out title), ribbon);

    /// <summary>Puts the close button on the top right corner, as the next child.</summary>
    public static Node Closable(this Node dialog, out Button close) =>
        dialog.With(CloseButton().Astride(Alignment.TopRight, -CloseButtonInset, -CloseButtonInset).Floating().As(out close));

    public static Node Ribbon(Node title, float width, Sprite? ribbon = null) =>
        Surface(ribbon ?? Frames.WineRibbon, width, RibbonHeight,
                title.Named("Title").Stretch(RibbonTextInset, 16, RibbonTextInset, 26))
            .Named("Ribbon");

    /// <summary>A raised, pale card on parchment.</summary>
    public static Node Card(float width, float height, params IEnumerable<Node> children) =>
        Surface(Frames.Card, width, height, children);

    /// <summary>A sunken well in parchment.</summary>
    public static Node Inset(float width, float height, params IEnumerable<Node> children) =>
        Surface(Frames.Inset, width, height, children);

    /// <summary>A small parchment plate that stands over the town.</summary>
    public static Node Plate(float width, float height, params IEnumerable<Node> children) =>
        Surface(Frames.Plate, width, height, children);

    /// <summary>A dark capsule with a pale rim, for figures over the town.</summary>
    public static Node Pill(float width, float height, params IEnumerable<Node> children) =>
        Surface(Frames.Pill, width, height, children);

    /// <summary>An outlined square of colour, to stand a picture on.</summary>
    public static Node Tile(Color color, float size, params IEnumerable<Node> children) =>
        Surface(Frames.Tile, size, size, children).Tinted(color);

    /// <summary>A small coloured capsule whose only child is its label.</summary>
    public static Node Badge(Color color, float width, Node? label = null) =>
        Surface(Frames.Badge, width, 40, (label ?? Blank(Theme.SmallCaption)).Stretch(10, 3, 10, 6)).Tinted(color).ClickThrough();

    /// <summary>
    /// The red dot on a corner that says something is waiting. A larger inset keeps it within the control's square, for a
    /// control that stands by the window's edge or under another.
    /// </summary>
    public static Node AlertDot(float inset = 12) =>
        Picture(Frames.RedDot, 34).Astride(Alignment.TopRight, -inset, -inset).Floating();

    /// <summary>A speech bubble. Its tail, under the middle, is its last child.</summary>
    public static Node SpeechBubble(float width, float height, params IEnumerable<Node> children) =>
        Surface(Frames.Bubble, width, height, children).With(Surface(Frames.BubbleTail, 40, 28).AnchorBottom(-20).Floating());

    public static Node Divider(float width) => Surface(Frames.Divider, width, 16).ClickThrough();

    /// <summary>Slowly turning light, to lay under a reward.</summary>
    public static Node LightRays(float size) => Picture(Frames.Rays, size).Tinted(Theme.Candle).Spinning().With(new Halo());

    /// <summary>The rays of a full-screen celebration, which in a wide window must not end at the column's edge.</summary>
    public static Node Radiance(float size) => LightRays(size).With(new Unclipped());

    /// <summary>The light behind a prize on a curtain. Its rays are cool, since faint gold on night blue turns brown.</summary>
    public static Node Sunburst(float size) => Group("Sunburst",
        Picture(Frames.Glow, 1.3f * size).Tinted(Theme.Moonlight).Faded(0.7f).With(new Unclipped()),
        Radiance(size).Tinted(Color.White).Faded(0.55f),
        Picture(Frames.Glow, 0.6f * size).Tinted(Theme.Parchment));

    /// <summary>A progress bar: a track whose first child is the fill.</summary>
    public static Node Meter(float width, float height, Color color, out Image fill) =>
        Surface(Frames.Track, width, height, MeterFill(color).Stretch(MathF.Min(4, height / 7)).As(out fill)).ClickThrough();

    public static Node MeterFill(Color color) => Surface(Frames.Fill, 100, 28).Tinted(color).ClickThrough();

    /// <summary>A ring or disc that fills clockwise.</summary>
    public static Node Dial(Sprite face, float size, Color color) =>
        Picture(face, size).Tinted(color)
            .Set<Image>(image => (image.Type, image.FillMethod) = (ImageType.Filled, FillMethod.Radial));

    /// <summary>A resource's figure in a pill, with its icon on the left end: "Icon" and "Text".</summary>
    public static Node Counter(Sprite icon, float width) => Pill(width, 52,
        Picture(icon, 58).Astride(Alignment.Left, 12, 2).Named("Icon"),
        Blank(Theme.Caption).Stretch(42, 4, 18, 6)).Named("Counter");

    private static Node Titled(this Node dialog, Node title, Sprite? ribbon) =>
        dialog.With(Ribbon(title, dialog.Rect.Width - 2 * RoomBesideRibbon, ribbon).Astride(Alignment.Top, 0, -8).Floating());
}
