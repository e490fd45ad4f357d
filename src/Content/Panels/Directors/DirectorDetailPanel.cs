/*
 * Builds the dialog for a single director: portrait stage, effects, cards held, costs and the
 * action button. Build creates the DirectorUpgardePanel script first and passes it to the helpers,
 * each of which makes one section and stores its nodes in the script's fields through As(out ...).
 * Sections for different states lie over one another at the same height, so they depend on being
 * shown and hidden by turns. The script is attached to the outermost node, outside the "Body" that
 * starts hidden.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>One director up close.</summary>
public static class DirectorDetailPanel
{
    /// <summary>
    /// Shared by the stage, the effect rows and the requirement card, to keep their edges in line.
    /// </summary>
    private const float InnerWidth = 568;
    /// <summary>
    /// The stage starts at 66 and so ends at 386, 12 above the effects at 398. A taller stage needs
    /// the sections below moved down.
    /// </summary>
    private const float StageHeight = 320;
    private const float SecondsPerHaloTurn = 20;

    /// <summary>What the "or" diamond price adds under the costs, beyond the gap that stays between them and the button.</summary>
    private const float DiamondPriceRoom = 40;

    /// <summary>
    /// The order of building matters: ClosesUpOver reads panel.lockDiamondTips, which DiamondPrice
    /// fills. That works because C# evaluates the Dialog call with its arguments before the With
    /// that follows it. Built earlier, ClosesUpOver would get the field while it is still unset.
    /// </summary>
    public static Node Build()
    {
        // Mind the names: the script's epic field takes the rare card's picture, and legend the
        // epic one's. A director not yet hired has a colour entry of its own beside the qualities,
        // with no text key for a rarity.
        var panel = new DirectorUpgardePanel
        {
            epic = Art.RareCard,
            legend = Art.EpicCard,
            ColorDatas =
            [
                new(DirectorUpgardePanelColorData.NotHired, DirectorCard.Backdrop(Theme.Grey), Color.White,
                    LanguageManager.NoTextKey),
                new((int)DirectorQuality.Rare, DirectorCard.Backdrop(Theme.Blue), Color.White, "Director_Rare"),
                new((int)DirectorQuality.Epic, DirectorCard.Backdrop(Theme.Purple), Theme.Gold, "Director_Epic"),
            ],
            BtnColorDatas =
            [
                ButtonLook(DirectorUpgardePanelBtnType.Unlock, Theme.Green),
                ButtonLook(DirectorUpgardePanelBtnType.LevelUp, Theme.Green),
                ButtonLook(DirectorUpgardePanelBtnType.Limit, Theme.Grey),
                ButtonLook(DirectorUpgardePanelBtnType.Max, Theme.Grey),
            ],
        };
        // CardsHeld and Requirement both start at 542. Requirement is 294 high and reaches 836, so
        // it also lies over the costs at 626. The "not hired" inset likewise shares its place with
        // the effects.
        return Stack(UIName.DirectorUpgardePanel, Stack("Body",
                Dimmer(),
                Dialog(880,
                        Stage(panel).AnchorTop(66),
                        Group("Effects", Column(8, Effect().Hidden().As(out panel.EffectItem))).Tall(130).AnchorTop(398),
                        Inset(InnerWidth, 124, Paragraph("Director_NotHired", 520, 100)).AnchorTop(402).As(out panel.IconQ),
                        CardsHeld(panel).AnchorTop(542).As(out panel._Slider),
                        Costs(panel).AnchorTop(626),
                        Requirement(panel).AnchorTop(542).As(out panel._UnlockLimit),
                        Group("Step", DiamondPrice(panel).At(0, 76), ActionButton(panel)).AnchorBottom(44).As(out panel._UpBtn))
                    .Titled(out panel.NameText, Frames.PurpleRibbon).Closable(out panel.CloseBtn).At(0, -20).EasingIn()
                    .With(new ClosesUpOver { Line = panel.lockDiamondTips, Room = DiamondPriceRoom }))
            .Hidden().As(out panel.Panel)).With(panel);
    }

    /// <summary>
    /// The rays are 700 across on a stage 320 high, so they fill it at any angle as they turn, and
    /// the clip cuts off the rest. The dark mask with the question mark comes after the portrait in
    /// order to cover it, and the two captions come last to stay readable above both.
    /// </summary>
    private static Node Stage(DirectorUpgardePanel panel) => Surface(Frames.Rounded, InnerWidth, StageHeight,
            Stack("Clip",
                Picture(Frames.Rays, 700).Faded(0.5f).With(Halo()).As(out panel.Mask),
                Picture(null, 300).AnchorBottom(-10).As(out panel.Icon)).Stretch(6).Clipped(),
            Surface(Frames.Rounded, 0, 0, Picture(DirectorCard.QuestionMark, 130)).Stretch().Tinted(Theme.Night.WithAlpha(0.6f))
                .As(out panel.IconMask),
            Surface(Frames.Outline, 0, 0).Stretch().Tinted(Theme.Walnut),
            Blank(Theme.Caption, 140).Aligned(Alignment.Left).AnchorTopLeft(24, 16).As(out panel.QuilyText),
            Blank(Theme.Caption, 140).Aligned(Alignment.Right).AnchorTopRight(24, 16).As(out panel.LvText))
        .With(new UIImageGradient { isVertical = false, IsSliced = true }).As(out panel.Bg);

    private static Node Requirement(DirectorUpgardePanel panel) => Card(InnerWidth, 294,
        Picture(Art.Lock, 132).At(0, 40),
        Blank(Theme.Heading.In(Theme.Wine), 520).At(0, -70).As(out panel.UnlockLimitText));

    /// <summary>
    /// The curve rises evenly from 0 to 1 in 20 seconds, which makes 18 degrees a second. A full
    /// turn ends where it began, so the loop has no visible jump.
    /// </summary>
    private static UIAnimation Halo() => new()
    {
        animationType = AnimationType.LocalRotation,
        animationMoveType = AnimationMoveType.Loop,
        animationCurveShow = Curve.Linear(0, 0, SecondsPerHaloTurn, 1),
        targetV3 = new(0, 0, -360),
    };

    /// <summary>
    /// One row with a picture for each kind of effect, all in the same 46-wide spot, from which
    /// EffectIcon can pick by Type.
    /// </summary>
    private static Node Effect()
    {
        var row = new DirectorUpgardeEffectItem();
        // Has to be a finished list, not a lazy query: it is read for the group's children and
        // again by EffectIcon, and a query would make new pictures each time, leaving ShowObj
        // pointing at nodes outside the tree. The art is looked up by the enum member's name, so
        // renaming a member changes which picture is sought.
        List<EffectIconData> icons =
        [
            .. new[] { UpgradeChargeType.Income, UpgradeChargeType.Time }
                .Select(kind => new EffectIconData { Type = kind, ShowObj = Picture(Art.Get("DirectorEffect", $"{kind}"), 46) }),
        ];
        return Card(InnerWidth, 60, Row(12,
            Group("Icon", icons.Select(icon => icon.ShowObj)).Sized(46).With(new EffectIcon { EffectIconDatas = icons })
                .As(out row.effectIcon),
            Blank(Theme.Gain, 460).Hugging().As(out row.EffectText)).At(0, 2)).With(row);
    }

    /// <summary>
    /// The meter is 440 wide and centred at 14, so its left end is at -206. The card's picture,
    /// centred at -208 and added later, sits over that end.
    /// </summary>
    private static Node CardsHeld(DirectorUpgardePanel panel) => Group("CardsHeld",
        Meter(440, 44, Theme.Green, out panel.CardHaveSlider).At(14, 0)
            .With(Blank(Theme.Caption).At(0, 1).As(out panel.CardHaveText)),
        Picture(Art.RareCard, 72).At(-208, 0).As(out panel.cardType)).Tall(64);

    // The coin's picture hangs on its figure, since only the figure is hidden when no coins are needed.
    private static Node Costs(DirectorUpgardePanel panel) => Row(8,
            Text("Director_Needs", Theme.Body).Hugging(),
            Picture(Art.RareCard, 50).As(out panel.card_T),
            Blank(Theme.Heading).Hugging().As(out panel.CardNeedText),
            Blank(Theme.Heading, 116).Aligned(Alignment.Right).With(Picture(Art.Coin, 50).AnchorLeft(22))
                .As(out panel.CoinNeedText))
        .As(out panel.hGroup).As(out panel._ResPanel);

    /// <summary>
    /// Stands 76 above the button's centre, clear of its top edge at 41. The whole row is stored as
    /// lockDiamondTips, which is what ClosesUpOver watches to add or take away DiamondPriceRoom.
    /// </summary>
    private static Node DiamondPrice(DirectorUpgardePanel panel) => Row(10,
        Blank(Theme.Body).Hugging().As(out panel.txtOr),
        Amount(Art.Diamond, Theme.Body).As(out panel.textNeedDiamond)).As(out panel.lockDiamondTips);

    /// <summary>
    /// Has no colour of its own here; its looks come from the BtnColorDatas entries that ButtonLook
    /// makes.
    /// </summary>
    private static Node ActionButton(DirectorUpgardePanel panel) =>
        Surface(Frames.Tile, 380, 82, Blank(Theme.Caption).Stretch(20, 4, 20, 8).As(out panel.ClickBtnText))
            .With(new UIImageGradient { isVertical = false, IsSliced = true, isMultiplyTextColor = true })
            .With(new Shadow { Offset = new(0, -8) })
            .Named("Action").Clickable().As(out panel.ClickBtn);

    /// <summary>
    /// Derives every shade from one colour, 0.88 and 1.08 of it for the gradient's ends and 0.62
    /// for the darker tone, so a new button type needs only its kind and a base colour.
    /// </summary>
    private static DirectorUpgardePanelBtnColorData ButtonLook(DirectorUpgardePanelBtnType kind, Color color) =>
        new(kind, new Gradient(new(color.Shaded(0.88f), 0), new(color.Shaded(1.08f), 1)), color.Shaded(0.62f), Color.White);
}
