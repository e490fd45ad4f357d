/*
 * Lays out the strip of star level and resource counters along the top of the main screen. Build
 * adds the strip to the safe area, then gathers the tags that Element and Sliding attach here.
 * InPlaceOf sets the width and place of a counter, and ResourceBar puts its own counters through
 * it too, so a change there moves both sets together.
 */
using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

public static partial class MainScreen
{
    private const float CounterLift = 2;

    /// <summary>Gives a counter its place in the strip, so that the resource bar's counters cover the main screen's.</summary>
    public static Node InPlaceOf(this Node counter, ResourcesType kind) => kind switch
    {
        ResourcesType.Money => counter.Wide(190).AnchorLeft(180, CounterLift),
        ResourcesType.Coin => counter.Wide(164).AnchorLeft(394, CounterLift),
        _ => counter.Wide(158).AnchorLeft(580, CounterLift),
    };

    /// <summary>
    /// Sliding names the strip MainUI.ResourceGroup, the group that SlideTable keeps in place for
    /// its panels.
    /// </summary>
    private static Node ResourceStrip() => Group("Resources",
            Surface(Frames.Beam, 0, 0).Stretch(0, -ResourceBarHeight / 2, 0, 0),
            StarLevel().AnchorLeft(8, CounterLift),
            TopCounter(ResourcesType.Money),
            TopCounter(ResourcesType.Coin),
            TopCounter(ResourcesType.Diamond))
        .Sized(Screen.Column.X, ResourceBarHeight).AnchorTop().Sliding(MainUI.ResourceGroup, MainUIAnimationType.Top)
            .With(new KeepClear());

    /// <summary>
    /// The star spans 0 to 78 and the track starts at 146 - 94 = 52, so the star covers the track's
    /// first 26 units.
    /// </summary>
    private static Node StarLevel() => Group("StarLevel",
        Surface(Frames.PaleTrack, 94, 32, Group("Fill").Stretch(4).With(StarExperience()).Element("StarExp"))
            .Tinted(Color.Lerp(Theme.Purple, Color.White, 0.7f)).AnchorRight(0, -2),
        Picture(Art.Star, 78).Astride(Alignment.Left, 39, 1).With(Blank(Theme.Caption, 44).At(0, -3).Element("StarText")))
        .Sized(146, 78).Clickable(squashes: false).Element("StarLevel");

    private static ExtendImage StarExperience() =>
        new() { Sprite = Frames.Fill, Type = ImageType.Filled, m_SlicedClipMode = true, Color = Theme.Purple.Shaded(0.85f) };

    /// <summary>
    /// The width of 0 is only a start: InPlaceOf sets the real one, 190 for Money.
    /// </summary>
    private static Node TopCounter(ResourcesType kind) => Pill(0, 52,
        Picture(ResourcePicture(kind), 58).Astride(Alignment.Left, 12, 2).Element($"{kind}Icon"),
        Blank(Theme.Caption with { Size = 28 }).Stretch(44, 4, 46, 6).Element($"{kind}Text"),
        IconButton(Art.Plus, 44).Astride(Alignment.Right, -20).Element($"{kind}AddButton")).InPlaceOf(kind);
}
