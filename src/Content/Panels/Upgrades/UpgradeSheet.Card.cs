/*
 * Builds the upgrade card: portrait, name, description, yields, progress meter, notices and
 * button. UnitCard makes one UpgradeSelectUnit, then it and its helpers write each label, picture
 * and button into that object through As(out ...) while the node tree is composed, and the
 * finished card node carries the object as a component. The code here therefore settles layout,
 * fixed words and first visibility, while most labels start blank. ButtonLooks adds the table of
 * button appearances by state and price. UpgradeSheet.Build calls UnitCard and places the result
 * on the sheet.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

public static partial class UpgradeSheet
{
    private const float CardHeight = 244;
    private const float CardInset = 16;
    /// <summary>
    /// The words begin beside the portrait: 16 of inset, 144 of portrait and 16 of gap make 176.
    /// Change it together with the width given in Portrait.
    /// </summary>
    private const float WordsLeft = 176;
    private const float FiguresWidth = 276;
    private const float FigureWidth = 176;
    /// <summary>
    /// The figures end at 176 + 276 = 452 and the button begins at 694 - 16 - 214 = 464, so only 12
    /// units lie between them.
    /// </summary>
    private const float ButtonWidth = 214;
    private const float ButtonHeight = 104;
    private const float FootInset = 20;

    /// <summary>
    /// These names link ButtonLooks to the sprites listed in Faces, which GameScenes hands to the
    /// UIResourceMgr. Both sides use the constants, so a name changed here stays matched, but a new
    /// face needs an entry in Faces too.
    /// </summary>
    private const string GreenFace = "GreenBtn";
    private const string GreyFace = "GaryBtn";
    private const string EvolveFace = "EvolveBtn";
    private const string MaxFace = "MaxBtn";
    private const string LimitFace = "LimitBtn";

    private static Node UnitCard(UpgradePanel panel)
    {
        const float WordsWidth = PageWidth - WordsLeft - CardInset;
        // The component has to exist before the tree, because the expression below fills its
        // members as it runs.
        var card = new UpgradeSelectUnit { Panel = panel, DataList = [.. ButtonLooks()] };
        // Heights from the card's foot: the meter takes 22 to 60 and the notice 20 to 62, so the
        // two share one place and are not meant to be read together. The yields take 68 to 122.
        // The director's board takes 18 to 126, over all of these and the button, which is why it
        // starts hidden.
        return Card(PageWidth, CardHeight,
            Portrait(card).AnchorTopLeft(CardInset, CardInset),
            Blank(Theme.Heading, WordsWidth).Aligned(Alignment.Left).AnchorTopLeft(WordsLeft, 12).As(out card.UnitNameText),
            Blank(Theme.Note, WordsWidth).Wrapped(62).Aligned(Alignment.TopLeft)
                .AnchorTopLeft(WordsLeft, 55).As(out card.UnitDesText),
            Yields(card).AnchorBottomLeft(WordsLeft, FootInset + 48),
            GlintingMeter(FiguresWidth, 38, Theme.Green, out card.UpgradeProgress, out card.LevelProgressText)
                .AnchorBottomLeft(WordsLeft, FootInset + 2),
            NoticeBox(card).AnchorBottomLeft(WordsLeft, FootInset).As(out card.NeedNextWindow),
            UnitButton(card).AnchorBottomRight(CardInset, FootInset),
            NeededDirector(card).AnchorBottomLeft(WordsLeft, FootInset - 2).As(out card.DirectorLimitObj).Hidden())
            .Named("UnitCard").With(card);
    }

    /// <summary>
    /// The height is what the card leaves between its top inset and its foot: 244 - 16 - 20 = 208.
    /// </summary>
    private static Node Portrait(UpgradeSelectUnit card) => Surface(Frames.Tile, 144, CardHeight - CardInset - FootInset,
            Stack("Light", LightRays(250).Tinted(Color.White).Faded(0.6f).At(0, 20)).Stretch(9, 9, 9, 14).Clipped(),
            Picture(null, 120).At(0, 22).As(out card.Icon).Bobbing(2),
            Badge(Theme.Night, 108, Blank(Theme.Caption).With(new ContrastingOutline()).As(out card.Lv_Text))
                .Tall(48).AnchorBottom(16))
        .Named("Portrait").Tinted(Theme.Blue);

    /// <summary>A figure may be as wide as a count with its name, "12 abbesses", which has no icon before it.</summary>
    private static Node Yields(UpgradeSelectUnit card) => Inset(FiguresWidth, 54, Group("Pulse", Row(4,
        KindIcon(38).As(out card.effectIcon),
        Blank(Theme.Body, FigureWidth).Hugging().As(out card.CurEffect),
        Picture(Art.Right, 22).As(out card.NextEffectImage),
        Blank(Theme.Gain, FigureWidth).Hugging().As(out card.NextEffect))).At(0, -2));

    /// <summary>
    /// The held note gets the width less its lock and gap, 276 - 34 - 6 = 236. The multiple's icon
    /// hangs 44 to the left of its text, 38 of icon and 6 of gap, so the text is moved right by
    /// half of that, 22, to centre the pair.
    /// </summary>
    private static Node NoticeBox(UpgradeSelectUnit card) => Group("Notice",
            Row(6, Picture(Art.Lock, 34), Text("Upgrade_Held", Theme.Warning, FiguresWidth - 40).Hugging().As(out card.HeldNote)),
            Blank(Theme.Caption.In(Theme.Purple), 120).Hugging().At(22, 0).As(out card.EvolveMultipleText)
                .With(KindIcon(38).AnchorLeft(-44).As(out card.EvolveMultipleEffect)).Pulsing())
        .Sized(FiguresWidth, 42);

    /// <summary>
    /// The price is moved right by 24, half of the 48 that its icon and gap take on the left, so
    /// figure and icon look centred together. The shade lets clicks through, or it would keep them
    /// from the button beneath it.
    /// </summary>
    private static Node UnitButton(UpgradeSelectUnit card) => Surface(Frames.GreenButton, ButtonWidth, ButtonHeight,
            Blank(Theme.SmallCaption, ButtonWidth - 30).At(0, 29).With(new ContrastingOutline()).As(out card.BtnText),
            Price(ButtonWidth - 28, out card.MoneyText, out card.resIcon).At(24, -9),
            Blank(Theme.Body.In(Theme.Parchment)).OnFace().As(out card.NeedText),
            Surface(Frames.Rounded, 0, 0).Stretch(2).Tinted(Theme.Night)
                .Faded(0.22f).ClickThrough().As(out card.ClickMask).Hidden(),
            GuideOverlay.Anchor(UINoviceFingerTag.UpgradeFingerGuide, ButtonWidth + 180, 220, frame: new(ButtonWidth, ButtonHeight)))
        .Named("UpgradeButton").Clickable().With(new EventTrigger()).As(out card.ClickBtn);

    private static Node NeededDirector(UpgradeSelectUnit card) => Surface(Frames.Wood, PageWidth - WordsLeft - CardInset, 108,
        DirectorCard.Thumbnail().Astride(Alignment.Left, 56, 2).As(out card.Directoritem),
        Row(8,
                Blank(Theme.SmallCaption, 100).Hugging().As(out card.DirectorLimitNeedText),
                Blank(Theme.SmallCaption.In(Theme.Gold), 100).Hugging().As(out card.DirectorLimitLvText))
            .AnchorLeft(108, -18),
        Blank(Theme.Caption, 256).Aligned(Alignment.Left).AnchorLeft(108, 18).As(out card.DirectorLimitNameText),
        TextButton("Upgrade_Visit", Frames.CreamButton, 116, 76)
            .Named("VisitDirector").AnchorRight(14, 2).As(out card.DirectorLimitGoBtn));

    /// <summary>A count has none: its figures name what they count.</summary>
    private static Node KindIcon(float size)
    {
        (UpgradeChargeType Kind, Sprite Picture)[] kinds =
        [
            (UpgradeChargeType.Income, Art.Money), (UpgradeChargeType.Time, Art.Clock),
            (UpgradeChargeType.IncomeDecoration, Art.Money),
        ];
        // The list is filled at once, so the pictures grouped below are the very nodes that
        // EffectIconDatas holds. A lazy query would make a second set when read again, and the
        // icon would switch nodes that are not on the card.
        var icon = new EffectIcon
        {
            EffectIconDatas =
                [.. kinds.Select(kind => new EffectIconData { Type = kind.Kind, ShowObj = Picture(kind.Picture, size) })],
        };
        return Group("Kind", icon.EffectIconDatas.Select(look => look.ShowObj)).Sized(size).With(icon);
    }

    /// <summary>
    /// Yields eleven looks: three states for each of three prices, then Max and Limit, which have
    /// no price. Evolve priced in Coin, for example, gets the purple face, or the grey one when the
    /// player is short.
    /// </summary>
    private static IEnumerable<UpgradeSelectUnitBtnData> ButtonLooks()
    {
        foreach (var price in (ResourcesType[])[ResourcesType.Money, ResourcesType.Coin, ResourcesType.Diamond])
        {
            yield return Look(UIButtonStatusType.Lock, price, "Upgrade_Unlock", GreenFace, GreyFace);
            yield return Look(UIButtonStatusType.Normal, price, "Button_Upgrade", GreenFace, GreyFace);
            yield return Look(UIButtonStatusType.Evolve, price, "Upgrade_Evolve", EvolveFace, GreyFace);
        }
        // Without a price nothing can be short, so both face names are the same.
        yield return Look(UIButtonStatusType.Max, ResourcesType.None, "Button_Max", MaxFace, MaxFace);
        yield return Look(UIButtonStatusType.Limit, ResourcesType.None, "Text_Need", LimitFace, LimitFace);
    }

    private static UpgradeSelectUnitBtnData Look(
        UIButtonStatusType state, ResourcesType price, string key, string face, string faceWhenShort) =>
        new()
        {
            Type = state,
            Restype = price,
            BtnTextLanguageId = key,
            BtnSpriteName = face,
            BtnNoEnoughSpriteName = faceWhenShort,
            Textcolor = Color.White,
            NoEnoughTextcolor = Color.White,
            MoneyTextcolor = Color.White,
        };
}
