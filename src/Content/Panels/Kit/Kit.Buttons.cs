namespace Quorvale.Content;

public static partial class Kit
{
    private const float ButtonLip = 10;
    private const float ButtonSide = 18;

    /// <summary>
    /// A thick button with any children. Green buys, blue plays a video, gold spends diamonds, grey cannot be used, and
    /// cream is for the lesser choice.
    /// </summary>
    public static Node ThickButton(Sprite face, float width, float height, params IEnumerable<Node> children) =>
        Surface(face, width, height, children).Named("Button").Clickable().Set<Button>(button => button.GreysOut = true);

    /// <summary>Spreads a label or a row over the face of a thick button, clear of its lip.</summary>
    public static Node OnFace(this Node content) => content.Stretch(ButtonSide, 4, ButtonSide, ButtonLip + 2);

    /// <summary>A button whose only child is its caption. Without a key, a script fills it.</summary>
    public static Node TextButton(
        string? key, Sprite? face = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        ThickButton(face ?? Frames.GreenButton, width, height, Words(key, CaptionOn(face), width).OnFace());

    /// <summary>The blue button that plays a video.</summary>
    public static Node WatchButton(string? key, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        const float IconSize = 50, Gap = 10;
        var caption = Words(key, Theme.Caption, width - 2 * ButtonSide - IconSize - Gap).Hugging();
        return ThickButton(Frames.BlueButton, width, height, Row(Gap, Picture(Art.Video, IconSize), caption).OnFace());
    }

    /// <summary>A button that shows a price, which is its first label: gold for diamonds and green for all else.</summary>
    public static Node PriceButton(Sprite currency, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        ThickButton(FaceFor(currency), width, height, Amount(currency, Theme.Caption, width - 2 * ButtonSide).OnFace());

    /// <summary>A button with a small caption above its price, which is still its first label.</summary>
    public static Node PriceButton(string key, Sprite currency, float width = Theme.ButtonWidth) =>
        ThickButton(FaceFor(currency), width, 104,
            Amount(currency, Theme.Caption, width - 2 * ButtonSide).At(0, -9),
            Text(key, Theme.SmallCaption, width - 2 * ButtonSide).Named("Caption").At(0, 29));

    /// <summary>A picture that is its own button.</summary>
    public static Node IconButton(Sprite icon, float size) => Picture(icon, size).Clickable();

    /// <summary>A picture on a gilt medallion, for the buttons that stand over the town.</summary>
    public static Node RoundButton(Sprite? icon, float size = 112) =>
        Surface(Frames.Medallion, size, size, Picture(icon, size * 0.72f).Named("Icon").At(0, 1)).Clickable();

    /// <summary>The cross that closes a dialog, which the Escape key presses too.</summary>
    public static Node CloseButton() => IconButton(Art.Close, 80).With(new EscapeCloses()).With(new StandsAsideUnderDialogs());

    public static Node Tab(string? key, bool isSelected, float width, float height = 72) =>
        Surface(isSelected ? Frames.Tab : Frames.TabIdle, width, height,
                Words(key, Theme.Body, width).Stretch(ButtonSide, 8, ButtonSide, 12))
            .Clickable(squashes: false);

    /// <summary>The track of a switch. Its children are the words for off and for on, then the knob.</summary>
    public static Node SwitchTrack(string? offKey, string? onKey) => Surface(Frames.Badge, 140, 56,
            Words(offKey, Theme.SmallCaption, 68).Named("Off").At(24, 2),
            Words(onKey, Theme.SmallCaption, 68).Named("On").At(-24, 2).Hidden(),
            Picture(Frames.Knob, 62).At(-42, 0))
        .Named("Switch").Tinted(Theme.Grey).Set<Image>(image => image.PixelsPerUnitMultiplier = 40f / 56);

    public static Node CheckBox(string name, string text, float width = 200)
    {
        var box = Inset(48, 48, Picture(Art.Tick, 44).As(out Node mark)).AnchorLeft();
        return Group(name, box, Blank(Theme.Body, text: text).Aligned(Alignment.Left).Stretch(58, 0, 0, 0))
            .Sized(width, 52).With(new Image { Color = Color.Clear }).With(new Toggle { Mark = mark });
    }

    public static Node TextEntry(string hint, float width) => Inset(width, 64,
            Blank(Theme.Body).Aligned(Alignment.Left).Stretch(18, 8, 18, 4).As(out Label label),
            Blank(Theme.Note, text: hint).Named("Hint").Aligned(Alignment.Left).Stretch(18, 8, 18, 4).As(out Node placeholder))
        .With(new InputField { Label = label, Placeholder = placeholder });

    private static TextStyle CaptionOn(Sprite? face) => face == Frames.CreamButton ? Theme.InkCaption : Theme.Caption;

    private static Sprite FaceFor(Sprite currency) => currency == Art.Diamond ? Frames.GoldButton : Frames.GreenButton;

    private static Node Words(string? key, TextStyle style, float width) =>
        key is null ? Blank(style, width) : Text(key, style, width);
}
