using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>
/// The main screen. Counters and tasks lie along the top, buttons down the right edge and along the bottom, and the
/// middle is left to the town.
/// </summary>
public static partial class MainScreen
{
    public const float ResourceBarHeight = 86;

    private const string BottomGroup = "BottomBar";
    private const float SideWidth = 136;
    private const float SideButtonSize = 100;
    private const float SideButtonPitch = 128;

    /// <summary>
    /// The milestone strip fills only the left of its line, so the side buttons begin that much higher, leaving room for
    /// the Shop's dot under the last task card.
    /// </summary>
    private const float SideButtonLift = TaskBlock.StripHeight - 20;

    /// <summary>Keeps a side button's dot within its square: clear of the window's edge and of the name above it.</summary>
    private const float SideDotInset = 17;

    public static Node Build()
    {
        var screen = new MainUI
        {
            adsCtrl = new AdsCtrl { planeperfab = AdCarriage.Build(), grayBtn = Frames.GreyButton },
            mainPanelShow = SlideTable(),
            StarAnimationCurve = Curve.Through((0, 0), (0.3f, 3), (0.65f, -0.6f), (1, 0)),
        };
        Stack("SafeArea",
                FunctionButtons(screen),
                OfferColumn(screen.adsCtrl),
                RunningBoosts(screen.adsCtrl),
                ResourceStrip(),
                Tasks(screen),
                BottomBar(screen))
            .As(out screen.safeArea);

        screen.uITags = screen.safeArea.GetAllInChildren<MainUITag>(includeInactive: true);
        return Stack(UIName.MainPanel, screen.safeArea).With(screen).With(screen.adsCtrl).With(screen.mainPanelShow);
    }

    private static Node Tasks(MainUI screen) =>
        TaskBlock.Build().AnchorTop(ResourceBarHeight)
            .As(out screen.tasksPanel).Sliding(MainUI.TaskGroup, MainUIAnimationType.Top);

    private static Node FunctionButtons(MainUI screen) => Group("Functions",
            FunctionButton(0, Art.Shop, "MainUI_Shop", RedDotTag.ShopRedDot).Element("ShopBtn"),
            FunctionButton(1, Art.Directors, "MainUI_Directors", RedDotTag.DirectorUpgrade).Element("ManageBtn", isLocked: true),
            FunctionButton(2, Art.Mayor, "MainUI_Mayor", RedDotTag.MunicipalRewardTips).Element("MunicipalBtn", isLocked: true)
                .As(out screen.municipalShowBtn))
        .Sized(SideWidth, 3 * SideButtonPitch - SideButtonLift).AnchorTopRight()
        .Sliding(MainUI.FunctionGroup, MainUIAnimationType.Right);

    // Each button keeps the town's writing clear of the box round it and its name, rather than the whole column: the top
    // button stands out above the column, and a sign may hang beside a button where nothing of it is drawn.
    private static Node FunctionButton(int place, Sprite picture, string key, RedDotTag tag) =>
        RoundButton(picture, SideButtonSize).With(new KeepClear { SpansItsPieces = true })
            .With(NameTag(key), RedDotFor(tag, SideDotInset))
            .Astride(Alignment.Top, 0, SideButtonLift - SideButtonSize / 2 - place * SideButtonPitch);

    private static Node NameTag(string key) =>
        Row(0, Text(key, Theme.Note.In(Theme.Ink), SideWidth - 28).Hugging()).Padded(10, 0).Tall(32)
            .With(new Image { Sprite = Frames.Badge, Type = ImageType.Sliced, Color = Theme.Parchment })
            .Astride(Alignment.Bottom, 0, 4);

    private static Node BottomBar(MainUI screen) => Group("Bottom",
            DoubleIncomeButton(screen.adsCtrl).Astride(Alignment.Left, 88, 6),
            RecruitButton(screen).At(0, -6),
            RoundButton(Art.Gear, 84).Named("SettingsBtn").Astride(Alignment.Right, -SideWidth / 2, -6).As(out screen.setBtn))
        .Sized(Screen.Column.X, 170).AnchorBottom().Sliding(BottomGroup, MainUIAnimationType.Bottom)
        .With(new KeepClear());

    /// <summary>The grey face fills with green again while the next family is on its way.</summary>
    private static Node RecruitButton(MainUI screen) => Surface(Frames.GreyButton, 320, 96,
            Surface(Frames.GreenButton, 320, 96).As(out screen.civilianImage),
            Picture(BoostPicture(ADSTag.Ads_Civilians), 108).Astride(Alignment.Left, 62, 20),
            Blank(Theme.Caption).Stretch(118, 4, 20, 12).As(out screen.civi_Text),
            Blank(Theme.Caption).Stretch(118, 4, 20, 12).Hidden().As(out screen.civi_time))
        .Named("RecruitBtn").Clickable().As(out screen.civilianButton);

    /// <summary>
    /// The upgrade panel leaves the counters in view; the offers make way, since the camera brings the building up under
    /// them. The shop lays counters of its own over these. The settings are a dialog over the town as it stands, so they
    /// move nothing.
    /// </summary>
    private static MainPanelShow SlideTable() => new()
    {
        mainPanelShowDatas =
        [
            Keeping(UIName.UpgradePanel, MainUI.ResourceGroup),
            // The shop's own counters lie over these; gone from under them, the counters left the screen when the
            // shop closed, until these slid back.
            Keeping(UIName.ShopPanel, MainUI.ResourceGroup),
            Keeping(UIName.DirectorPanel, MainUI.ResourceGroup),
            Keeping(UIName.MunicipalPanel, MainUI.ResourceGroup),
        ],
    };

    private static MainPanelShowData Keeping(string panel, params string[] kept)
    {
        string[] groups =
            [MainUI.ResourceGroup, MainUI.TaskGroup, MainUI.FunctionGroup, MainUI.BoostGroup, MainUI.StatusGroup, BottomGroup];
        return new()
        {
            PanelName = panel,
            BoolDatas = [.. groups.Select(group => new MainPanelShowBoolData(group, kept.Contains(group)))]
        };
    }

    /// <summary>A locked element stays hidden until the scene table's star level for it is reached.</summary>
    private static Node Element(this Node node, string name, bool isLocked = false) =>
        node.Named(name).With(new MainUITag { IsUnlock = !isLocked });

    private static Node Sliding(this Node node, string name, MainUIAnimationType side) =>
        node.Named(name).With(new MainUITag { IsPanel = true, animationType = side });
}
