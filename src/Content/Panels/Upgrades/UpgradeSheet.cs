using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>
/// The upgrade panel: a parchment sheet at the foot of the screen, with the building on top and two tabs below.
/// </summary>
public static partial class UpgradeSheet
{
    private const float SheetHeight = 624;
    private const float PageWidth = 694;
    private const float PageTop = 148;
    private const float TileRowHeight = 128;

    /// <summary>The sheet's lower edge stays out of sight.</summary>
    private const float Hem = 60;

    /// <summary>The tabs stand whole on the sheet, so that the window's edge cuts none of them.</summary>
    private const float TabLift = 10;
    private const float TabHeight = 62;

    /// <summary>The button faces that the panel's scripts ask for by name.</summary>
    public static IEnumerable<UIResData> Faces =>
    [
        new() { Name = GreenFace, sprite = Frames.GreenButton },
        new() { Name = GreyFace, sprite = Frames.GreyButton },
        new() { Name = EvolveFace, sprite = Frames.PurpleButton },
        new() { Name = MaxFace, sprite = Frames.Inset },
        new() { Name = LimitFace, sprite = Frames.Wood },
    ];

    public static void Register() => PanelTemplates.Offer(UpgradePanel.PanelName, Build);

    private static Node Build()
    {
        var panel = new UpgradePanel
        {
            unitItemColorDatas = [.. TileColors(isDecoration: false), .. TileColors(isDecoration: true)],
            DirectorItemPanel = DirectorCard.Build(),
            BgShowColor = Theme.Candle,
            BgHideColor = Theme.Sand,
            IconShowColor = Color.White,
            IconHideColor = Theme.Parchment.WithAlpha(0.85f),
        };
        return Stack(UpgradePanel.PanelName,
            // The counters stay in view beside the sheet, and a click on one of them acts.
            Blocker().Named("CloseMask").Clickable(squashes: false).With(new SeeThroughCover())
                .As(out panel.CloseMaskBtn).Hidden(),
            Group("Sheet",
                    Surface(Frames.Panel, 0, 0).Stretch(0, 0, 0, -Hem),
                    BuildingBar().As(out panel.TopPanel),
                    UnitCard(panel).AnchorTop(PageTop).As(out panel.SelectUnit),
                    TileRow(panel).AnchorTop(PageTop + CardHeight + 12).As(out panel.UnitItemRectTransform),
                    DirectorsPage(panel).AnchorTop(PageTop).As(out panel.ManagerItem),
                    UnitsTab(panel),
                    DirectorsTab(panel),
                    CloseButton().Astride(Alignment.TopRight, -46, -6).OnClick(() => CloseLikeTheMask(panel)))
                .Tall(SheetHeight).AnchorBottom().StretchAcross().As(out panel.BoomTransform).Hidden()).With(panel);
    }

    private static void CloseLikeTheMask(UpgradePanel panel)
    {
        if (panel.CloseMaskBtn.IsUsable) panel.CloseMaskBtn.OnClick.Invoke();
    }

    private static Node DirectorsPage(UpgradePanel panel) => Inset(PageWidth, CardHeight + 12 + TileRowHeight,
        Row(56).KeepingPlaces(KeptPlaces.WhileShown).At(0, 36).As(out panel.ItemParent),
        Row(10, Picture(Art.RareChest, 56), Text("Text_GetMoreManager", Theme.Body, 560).Hugging()).AnchorBottom(22))
        .Named("Directors");

    private static Node UnitsTab(UpgradePanel panel) =>
        FootTab(Art.UpArrow, out panel.UpgradeBtnBg, out panel.UpgradeBtnIcon, out panel.UpgradeBtnText)
            .Named("UnitsTab").AnchorBottom(TabLift, x: -162).As(out panel.UpgradeBtnBgParent)
            .OnClick(() => panel.ClickBottomButton(UpgradePanel.UnitsTab));

    private static Node DirectorsTab(UpgradePanel panel) =>
        FootTab(Art.Directors, out panel.ManagerBtnBg, out panel.ManagerBtnIcon, out panel.ManagerBtnText)
            .Named("DirectorsTab").AnchorBottom(TabLift, x: 162).As(out panel.ManagerBtnParent)
            .OnClick(() => panel.ClickBottomButton(UpgradePanel.DirectorsTab));

    private static Node FootTab(Sprite picture, out Image face, out Image icon, out Label caption) => Group("Tab",
            Surface(Frames.Tile, 0, 0).Stretch().As(out face),
            Row(10, Picture(picture, 50).As(out icon), Blank(Theme.Caption, 220).Hugging().As(out caption)).Stretch(0, 0, 0, 4))
        .Sized(313, TabHeight).Clickable(squashes: false);

    /// <summary>A bar with a glint for its tip as the fill's first child, and a figure on it as its last child.</summary>
    private static Node GlintingMeter(float width, float height, Color color, out Image fill, out Label figure)
    {
        var meter = Meter(width, height, color, out fill);
        fill.Node.With(Picture(Art.Sparkle, height * 1.6f).Named("Glint").With(new Twinkle()).Hidden());
        return meter.With(Blank(Theme.SmallCaption).Stretch(10, 0, 10, 3).As(out figure));
    }

    /// <summary>A figure with its resource's icon as a child, so that hiding the one hides the other.</summary>
    private static Node Price(float maxWidth, out Label figure, out ResIcon icon)
    {
        const float IconSize = 44, Gap = 4;
        icon = new ResIcon
        {
            resIconDatas =
            [
                new() { Type = ResourcesType.Money, ShowObj = Picture(Art.Money, IconSize) },
                new() { Type = ResourcesType.Coin, ShowObj = Picture(Art.Coin, IconSize) },
                new() { Type = ResourcesType.Diamond, ShowObj = Picture(Art.Diamond, IconSize) },
            ],
        };
        var pictures = Group("Icon", icon.resIconDatas.Select(look => look.ShowObj)).Sized(IconSize).With(icon);
        return Blank(Theme.Caption, maxWidth - IconSize - Gap)
            .Named("Price").Hugging().With(new ContrastingOutline()).As(out figure)
            .With(pictures.AnchorLeft(-IconSize - Gap));
    }
}
