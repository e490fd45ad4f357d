using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

public static partial class MainScreen
{
    private static Node ResourceStrip() => Group("Resources",
            Shade(),
            StarLevel().AnchorLeft(8),
            TopCounter(ResourcesType.Money, 196).AnchorLeft(134),
            TopCounter(ResourcesType.Coin, 172).AnchorLeft(360),
            TopCounter(ResourcesType.Diamond, 176).AnchorLeft(562))
        .Sized(Screen.Column.X, ResourceBarHeight).AnchorTop().Sliding(MainUI.ResourceGroup, MainUIAnimationType.Top);

    /// <summary>Calms the town behind the counters, across a window of any width.</summary>
    private static Node Shade() => Surface(Art.Get("Scenes", "TopShade"), 12 * Screen.Column.X, 2 * ResourceBarHeight)
        .Tinted(Theme.Night.WithAlpha(0.6f)).AnchorTop(-2).ClickThrough().With(new Unclipped());

    private static Node StarLevel() => Group("StarLevel",
        Surface(Frames.Track, 92, 22, Group("Fill").Stretch(3).With(StarExperience()).Element("StarExp")).At(0, -35),
        Picture(Art.Star, 82).At(0, 7).With(Blank(Theme.Caption, 52).At(0, -3).Element("StarText")));

    private static ExtendImage StarExperience() =>
        new() { Sprite = Frames.Fill, Type = ImageType.Filled, m_SlicedClipMode = true, Color = Theme.Gold };

    private static Node TopCounter(ResourcesType kind, float width) => Pill(width, 52,
        Picture(ResourcePicture(kind), 62).Astride(Alignment.Left, 12, 2),
        Blank(Theme.Caption).Stretch(46, 4, 44, 6).Element($"{kind}Text"),
        IconButton(Art.Plus, 46).Astride(Alignment.Right, -20).Element($"{kind}AddButton"));
}
