using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The screen's canvas: the panels' layers, the flying icons and the guide over them, and the toast on top.</summary>
public static class InterfaceRoot
{
    public static void Register() => Resources.Register(Utility.GreyMaterialPath, () => new Material());

    public static Node Build() => ScreenCanvas("Canvas", Layers(), FlyingIcons(), GuideOverlay.Build(), ToastLine());

    // The mask is clear: some panels leave the town in view, and the others bring their own dimmer. The task tips of the
    // top layer slide in over the panels, a building's sheet among them, but a pop-up holds the player until it is
    // answered, and nothing of what lies behind it is drawn over it.
    private static Node Layers() =>
        Stack("UIRoot", Stack("Buttom"), Blocker().Named("Mask").Hidden(), Stack("Panel"), Stack("Top"), Stack("Popup"))
            .With(new UIManager())
            .With(new UIWindown());

    // Its origin is the middle of the bottom edge, across which the banner slides.
    private static Node FlyingIcons() => Group(nameof(UIEffect),
            Group("UIFx_Money", Banner().Named("UIF_MoneySpeed").At(0, 70).Hidden()).At(0, -160),
            FlyingIcon("FlyMoney", Art.Money),
            FlyingIcon("FlyDiamond", Art.Diamond),
            FlyingIcon("FlyCoin", Art.Coin),
            FlyingIcon("FlyFreeChest", Art.FreeChest, 110),
            FlyingIcon("FlyRareChest", Art.RareChest, 110),
            FlyingIcon("FlyEpicChest", Art.EpicChest, 110),
            FlyingIcon("FlyStar", Art.StarExp, 56))
        .Sized(0).AnchorBottom().ClickThrough().With(new UIEffect());

    private static Node FlyingIcon(string name, Sprite picture, float size = 68) =>
        Picture(picture, size).Named(name).With(new FlyItem { endScale = 0.75f }).Hidden();

    /// <summary>Small enough to rest between the Invite button and the foot of the dialog that raised it.</summary>
    private const float BannerZoom = 0.85f;

    // It has no rays behind it: rays wide enough to be seen shone over the foot of the dialog and its button.
    private static Node Banner() => Group("Banner",
            Ribbon(Text("Banner_DoubleIncome", Theme.Title), 520, Frames.GreenRibbon),
            Picture(Art.Money, 92).At(-250, 0).Tilted(12).Pulsing(),
            Picture(Art.Money, 92).At(250, 0).Tilted(-12).Pulsing())
        .Zoomed(BannerZoom);

    // Money that rises in the town keeps clear of it as of the bars: rising under it, a figure showed through its pill.
    private static Node ToastLine()
    {
        var toast = new Toast();
        return Row(0, Blank(Theme.Caption).As(out toast.toastText)).Padded(34, 18)
            .With(new Image { Sprite = Frames.Pill, Type = ImageType.Sliced, CatchesPointer = false })
            .Named(nameof(Toast)).At(0, 110).Fadable(0).As(out toast.cg).With(toast).With(new KeepClear { HidesWriting = false }).Hidden();
    }
}
