/*
 * Builds the row of building tiles and the colours they take. TileRow puts a single hidden tile
 * from UnitTile in the row and hands it to the panel as UnitItem. UpgradeSheet.Build gathers
 * TileColors twice, for ordinary buildings and for decorations, into the panel's one colour table.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

public static partial class UpgradeSheet
{
    private const float TileHeight = 104;

    /// <summary>
    /// The row keeps 6 clear on each side, so 128 - 12 = 116 of height remains for a tile of 110.
    /// </summary>
    private static Node TileRow(UpgradePanel panel) => Inset(PageWidth, TileRowHeight,
        Row(5, UnitTile().As(out panel.UnitItem).Hidden()).KeepingPlaces(KeptPlaces.WhileShown).Stretch(6, 6, 6, 6)
            .With(new SharedWidth { Widest = 116 })).Named("Tiles");

    private static Node UnitTile()
    {
        // The tile and its trigger are made before the node, since the handlers capture the tile
        // and the tree fills its members.
        var tile = new UpgradeUnitItem();
        var pointer = new EventTrigger();
        pointer.OnDown.Bind(_ => tile.ButtonDown());
        pointer.OnUp.Bind(_ => tile.ButtonUp());
        pointer.OnClick.Bind(_ => tile.ButtonClick());
        return Group("UnitTile",
            Surface(Frames.Tile, 0, 0,
                    Surface(Frames.Rounded, 0, 0).Stretch(9, 9, 9, 15).As(out tile.Window2),
                    Picture(null, 0).Stretch(8, 9, 8, 21).As(out tile.Icon),
                    Surface(Frames.Rounded, 0, 0).Stretch(2).Tinted(Theme.Night).Faded(0.22f).As(out tile.ClickMask).Hidden())
                .Stretch(0, 0, 0, 10).As(out tile.Window1),
            Badge(Theme.Night, 70, Blank(Theme.SmallCaption).With(new ContrastingOutline()).As(out tile.Lv_Text))
                .Tall(36).AnchorBottom(-4).As(out tile.Lv_Bg).Set<Label>(level => level.Node.Stretch(6, 1, 6, 4))
                .With(Picture(Art.UpArrow, 36).At(28, 76).Bobbing(3).As(out tile.UpImage)),
            Badge(Theme.Night, 48, Blank(Theme.Caption, text: "+").As(out tile.Add_Text))
                .Tall(36).AnchorBottom(-4).As(out tile.AddBg).Set<Label>(plus => plus.Node.Stretch(0, -4, 0, -1)))
            .Sized(TileHeight, TileHeight + 6).Clickable().With(pointer).With(tile);
    }

    /// <summary>
    /// Yields three entries, told apart by Type and IsSpecial. Only the UnLock colours depend on
    /// isDecoration, but Lock and Select are still given for both kinds, so each pair has its
    /// entry.
    /// </summary>
    private static IEnumerable<UnitItemColorData> TileColors(bool isDecoration)
    {
        var own = isDecoration ? Theme.Purple : Theme.Blue;
        yield return Colors(UnitItemClassification.Lock, Theme.Grey, Color.White.WithAlpha(0.55f));
        yield return Colors(UnitItemClassification.UnLock, own, Color.White);
        yield return Colors(UnitItemClassification.Select, Theme.Gold, Color.White);

        // Lerp moves the frame colour towards the second one: an UnLock window goes 45% of the way
        // to parchment, while the inner window goes 70% to white, or 55% when selected, which
        // keeps more of the gold.
        UnitItemColorData Colors(UnitItemClassification look, Color frame, Color icon) => new()
        {
            Type = look,
            IsSpecial = isDecoration,
            WindowColor = look == UnitItemClassification.UnLock ? Color.Lerp(frame, Theme.Parchment, 0.45f) : frame,
            Window2Color = Color.Lerp(frame, Color.White, look == UnitItemClassification.Select ? 0.55f : 0.7f),
            IconColor = icon,
            Lv_BgColor = look == UnitItemClassification.Select ? Theme.Wine : Theme.Walnut,
            UpColor = Color.White,
            Lv_TextColor = Color.White,
        };
    }
}
