/*
 * Builds two canvases from the panel kit's pieces and returns them for the caller to add to a
 * scene. Dialogs joins the Offer and Controls panels, while Overlays lines up counters, buttons,
 * plates, a speech bubble and a scrolling grid of icons. The small helpers below them put sample
 * words and fill levels on the pieces, so that nothing here needs a running game.
 */
using Quorvale.Content;
using static Quorvale.Content.Kit;

namespace Quorvale.Workbench;

/// <summary>Every piece of the panel kit on two screens, with sample words.</summary>
public static class KitGallery
{
    /// <summary>
    /// Both dialogs share one dimmer and one screen, and only their offsets of 300 and -345 keep
    /// them apart.
    /// </summary>
    public static Node Dialogs() => ScreenCanvas("Gallery", Dimmer(), Offer().At(0, 300), Controls().At(0, -345));

    /// <summary>
    /// The upper pieces hang at fixed distances from the top, 30, 116, 256, 400 and 556, and the
    /// dialog is held to the bottom. Nothing moves to make room, so a taller piece means changing
    /// the distances after it by hand.
    /// </summary>
    public static Node Overlays() => ScreenCanvas("Gallery",
        Row(34,
            Sample(Counter(Art.Money, 220), "128.4K"),
            Sample(Counter(Art.Coin, 190), "960"),
            Sample(Counter(Art.Diamond, 190), "45")).AnchorTop(30),
        Row(22, RoundButton(Art.Shop).With(AlertDot()), RoundButton(Art.Directors), RoundButton(Art.Mayor), RoundButton(Art.Gift),
            RoundButton(Art.Gear)).AnchorTop(116),
        Row(12, TaskPlate(Art.Candle, 0.6f), TaskPlate(Art.Clock, 0.05f), TaskPlate(Art.UpArrow, 1)).AnchorTop(256),
        SpeechBubble(600, 130,
                Blank(Theme.Body, 540, "外面风雪正紧，请进来暖暖身子。The soup is <color=#2E8534>nearly</color> ready.").Wrapped(100))
            .AnchorTop(400),
        Blank(Theme.Hero, 600, "+1.5K").AnchorTop(556),
        Dialog(600, Scroll(Grid(5, new(104), 12, Art.Atlas("Common").Sprites.Select(IconCard)).Padded(0, 8))
                .Stretch(24, 56, 24, 30))
            .With(Ribbon(Blank(Theme.Title, text: "Pictures"), 420, Frames.BlueRibbon).Astride(Alignment.Top))
            .AnchorBottom(30));

    /// <summary>
    /// Titled gives its label back through an out parameter. The closing Set ignores its image and
    /// serves to write the title within the same expression.
    /// </summary>
    private static Node Offer() => Dialog(590,
            Inset(568, 250, LightRays(420), Picture(Art.EpicChest, 200).Bobbing()).Clipped().AnchorTop(62),
            Blank(Theme.Body, 560, "The sisters kept the candles lit while you were away.").Wrapped(68).AnchorTop(322),
            Sample(Amount(Art.Money, Theme.Heading), "12.8K").AnchorTop(392),
            Row(Theme.Gap, Sample(WatchButton(null), "Double"), Sample(PriceButton(Art.Diamond).Shining(), "25"))
                .AnchorBottom(44))
        .Titled(out var title).Closable(out _).Set<Image>(_ => title.Text = "Welcome Back");

    /// <summary>
    /// Shows pieces in contrasting states side by side: a tab made with true beside one made with
    /// false, and a price button that is switched off beside two that work.
    /// </summary>
    private static Node Controls() => Dialog(600, Column(14,
            Row(8, Sample(Tab(null, true, 270), "Rooms"), Sample(Tab(null, false, 270), "Sisters")),
            Card(568, 132,
                Tile(Theme.Blue, 100, Picture(Art.Candle, 76).At(0, 2)).AnchorLeft(16, 2),
                Blank(Theme.Heading, 220, "Candle stand").Aligned(Alignment.Left).AnchorTopLeft(130, 16),
                Filled(220, Theme.Green, 0.7f).AnchorBottomLeft(130, 26),
                Sample(PriceButton(Art.Money, 186), "1.25K").AnchorRight(16, 2)),
            Row(12, Sample(TextButton(null, null, 180), "Claim"), Sample(TextButton(null, Frames.CreamButton, 180), "Later"),
                Sample(PriceButton(Art.Coin, 180), "300").Set<Button>(button => button.Interactable = false)),
            Divider(540),
            Row(18, Sample(SwitchTrack(null, null), "OFF"), Sample(Badge(Theme.Purple, 100), "Lv 12"),
                CheckBox("Bells", "Bells", 140), Dial(Frames.Ring, 60, Theme.Pine).Set<Image>(ring => ring.FillAmount = 0.7f)),
            Row(18, TextEntry("Your name", 260), Blank(Theme.Gain, 100, "+25%"),
                Blank(Theme.Warning, 170, "Needs level 12"))).At(0, -8))
        .With(Ribbon(Blank(Theme.Title, text: "Pieces"), 420, Frames.GreenRibbon).Astride(Alignment.Top));

    /// <summary>
    /// Progress is a share from 0 to 1 and goes to Filled unchanged, so 0.6 reads "12 / 20" and
    /// 0.05 reads "1 / 20".
    /// </summary>
    private static Node TaskPlate(Sprite icon, float progress) => Plate(236, 120,
        Picture(icon, 52).AnchorTopLeft(12, 12),
        Blank(Theme.Note.In(Theme.Ink), 156, "Upgrade the candle stand").Wrapped(56).AnchorTopRight(12, 10),
        Filled(204, Theme.Gold, progress).AnchorBottom(16));

    /// <summary>
    /// The side of 104 matches the cell size of the grid in Overlays, so change the two together.
    /// </summary>
    private static Node IconCard(Sprite icon) => Card(104, 104, Picture(icon, 78).At(0, 2));

    private static Node Filled(float width, Color color, float share)
    {
        var meter = Meter(width, 34, color, out var fill);
        fill.FillAmount = share;
        // The cast drops the fraction, so a share of 0.99 reads "19 / 20" and only a full meter
        // reads "20 / 20".
        return meter.With(Blank(Theme.SmallCaption, width, $"{(int)(share * 20)} / 20").At(0, 1));
    }

    /// <summary>
    /// Returns the result of Set, which lets a piece get its words in the middle of a layout
    /// expression.
    /// </summary>
    private static Node Sample(Node piece, string text) => piece.Set<Label>(label => label.Text = text);
}
