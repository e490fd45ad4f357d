/*
 * Builds the director card that the chest and the director list embed. Build makes the
 * DirectorPanelItem script and its nodes together: each As(out ...) stores a node or component in
 * the script's fields, and the finished script is attached last. Callers take that script from the
 * returned node to fill the card in. Backdrop, QuestionMark and FrameSprites supply the same look
 * to other panels.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>A director's card, for every panel that shows one.</summary>
public static class DirectorCard
{
    /// <summary>
    /// The chest panel sizes its slots, card backs and reward plates by Width and Height, so a
    /// change here reaches them too.
    /// </summary>
    public const float Width = 200;
    public const float Height = 230;

    /// <summary>
    /// Sets the portrait's place and also the veil's, which has to undo it.
    /// </summary>
    private const float PortraitSize = 188;

    /// <summary>The frames, under the names by which the card asks for them.</summary>
    public static IEnumerable<UIResData> FrameSprites =>
        new[] { "Card_Lock", "Card_Rare", "Card_Epic" }
            .Select(name => new UIResData { Name = name, sprite = Art.Get("Cards", name) });

    public static Sprite QuestionMark => Art.Get("Cards", "Question");

    /// <summary>The deep-to-light backdrop on which a director is presented.</summary>
    public static Gradient Backdrop(Color color) => new(new(Color.Lerp(color, Theme.Night, 0.55f), 0), new(color, 1));

    public static Node Build()
    {
        // The frame names here must be among those in FrameSprites, or the card would ask for a
        // frame that is not supplied.
        var card = new DirectorPanelItem
        {
            colorDatas =
            [
                new((int)DirectorQuality.Rare, Theme.Blue, "Card_Rare"),
                new((int)DirectorQuality.Epic, Theme.Purple, "Card_Epic"),
            ],
        };
        // Later children are drawn over earlier ones, so the frame covers the portrait's edges and
        // the badges lie over the frame. The seat's offset is (188 - 230) / 2 + 6 = -15, which
        // leaves the portrait's lower edge 6 above the card's. Level and lock share the top left
        // corner.
        return Group("DirectorCard",
                Surface(Frames.Rounded, Width - 8, Height - 8).Shining().As(out card.BgImage).As(out card.shineEffect),
                Picture(Frames.Glow, Width).Faded(0.6f),
                Group("Seat", Picture(null, PortraitSize).As(out card.Icon).With(Veil())).At(0, (PortraitSize - Height) / 2 + 6),
                Picture(QuestionMark, 84).At(0, 22).As(out card.IconQOBj),
                Surface(Art.Get("Cards", "Card_Rare"), Width, Height).As(out card.MaskImage),
                Surface(Frames.Medallion, 58, 58, Blank(Theme.Heading with { Size = 28 }, 40).As(out card.LvText))
                    .Astride(Alignment.TopLeft, 20, -20).As(out card.Top),
                Picture(Art.Lock, 52).Astride(Alignment.TopLeft, 20, -20).As(out card.LockTop),
                NextStep(card).Astride(Alignment.Bottom, 0, 14).As(out card.Bootom),
                Picture(Art.UpArrow, 60).Astride(Alignment.TopRight, -16, -20).Bobbing().Hidden().As(out card.UpArrow))
            .Sized(Width, Height).ClickThrough().Clickable().As(out card.ItemBtn).With(card);
    }

    /// <summary>The card at a size at which its level could not be read, and is left off.</summary>
    public static Node Thumbnail() => Build().Zoomed(0.36f).Set<DirectorPanelItem>(card => card.Top.Fadable(alpha: 0));

    /// <summary>
    /// Hangs on the portrait but has to cover the whole card, so its offset of (230 - 188) / 2 - 6
    /// = 15 cancels the seat's -15 and centres it on the card again.
    /// </summary>
    private static Node Veil() =>
        Surface(Frames.Rounded, Width - 8, Height - 8).Named("Veil").Tinted(Theme.Night.WithAlpha(0.6f))
            .At(0, (Height - PortraitSize) / 2 - 6);

    /// <summary>
    /// The meter and the hire badge share one place, and the badge, being later, covers the meter
    /// where both are shown.
    /// </summary>
    private static Node NextStep(DirectorPanelItem card) => Group("NextStep",
        Meter(172, 38, Theme.Green, out card.ExpSlider).As(out card.SliderObj)
            .With(Blank(Theme.SmallCaption, 150).At(0, 1).As(out card.NumberText)),
        Blank(Theme.SmallCaption, 176).Wrapped(64).At(0, 32).As(out card.NextLevelNeedText),
        Badge(Theme.Green, 150, Text("Director_Hire", Theme.SmallCaption)).Pulsing(0.05f).As(out card.UnlockBtn));
}
