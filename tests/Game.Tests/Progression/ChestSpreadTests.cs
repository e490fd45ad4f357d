/*
 * Opens chests of a chosen number of cards in the real chest panel and measures, from the graphics
 * the canvases would draw, where everything lands on the screen. Each test opens a chest through
 * OpenAChestOf, clicks to start the dealing, and then either waits until the close button can be
 * clicked or watches frame by frame. Bounds and DrawnChest turn nodes and the 3D chest into screen
 * boxes, so that cards, buttons, heading and chest can be compared in the same pixels.
 */
using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>Where the cards of a big opening land, against the opened chest and the buttons under it.</summary>
public sealed class ChestSpreadTests
{
    /// <summary>
    /// Looked up afresh at each use, so it may be read only once OpenAChestOf has shown the panel.
    /// </summary>
    private static ChestPlane Opening => ProgressionProbes.Panel<ChestPlane>(UIName.ChestPanel);

    [Theory]
    [InlineData(10, 750, 1334)]
    [InlineData(10, 600, 1400)]
    [InlineData(10, 1920, 1080)]
    [InlineData(10, 375, 667)]
    [InlineData(7, 750, 1334)]
    [InlineData(12, 750, 1334)]
    [InlineData(12, 600, 1400)]
    [InlineData(15, 1920, 1080)]
    [InlineData(12, 375, 667)]
    [InlineData(18, 750, 1334)]
    [InlineData(18, 375, 667)]
    public void Every_card_of_a_big_opening_lies_whole_and_clear_of_the_open_chest_and_the_buttons(
        int cards, int width, int height)
    {
        using var game = HeadlessGame.AfterGuide();
        // The window takes its size before the panel opens, so the cards are laid out for it from
        // the start.
        Screen.FitInto(width, height);
        OpenAChestOf(game, cards);

        game.Click(Opening.IdleWaitClickBtn);
        // The close button becomes clickable only at the end of the dealing, so the cards are
        // measured where they come to rest.
        game.RunUntil(() => game.CanClick(Opening.CloseUI.Node));
        Runtime.PrepareDraw();
        // The speed-up button may be hidden by now, yet its room must stay free, so it is measured
        // as if shown.
        var buttons = Bounds(Opening.CloseUI.Node).Union(Bounds(Opening.SpeedUpBtn.Node, includeHidden: true));
        var chest = DrawnChest();
        var heading = Bounds(Opening.ItemYouGetText.Node);
        var placed = Opening.ItemList.Take(cards).Select(card => Bounds(card.Bg)).ToList();

        Assert.All(placed, card => Assert.True(Screen.Bounds.Contains(card.Min) && Screen.Bounds.Contains(card.Max)
            && !card.Overlaps(chest) && !card.Overlaps(buttons) && !card.Overlaps(heading),
            $"{card} against the chest {chest}, buttons {buttons} and heading {heading}"));
        // Compares each card with the next one in the list only.
        Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
        CountsAreReadable(cards);
    }

    /// <summary>
    /// In a narrow window, a row of won cards keeps within a dialog's width, as every other panel's contents do, rather than
    /// stand against the window's edges; and their counts stay readable.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_row_of_cards_keeps_a_dialogs_side_margin_in_a_narrow_window(int cards)
    {
        using var game = HeadlessGame.AfterGuide();
        Screen.FitInto(495, 880);
        OpenAChestOf(game, cards);

        game.Click(Opening.IdleWaitClickBtn);
        game.RunUntil(() => game.CanClick(Opening.CloseUI.Node));
        Runtime.PrepareDraw();
        // The dialog's width is in canvas units and the cards' boxes are in screen pixels, hence
        // the scale factor. The check below allows half a pixel for rounding.
        float half = Theme.DialogWidth / 2 * Opening.Node.GetInParents<Canvas>()!.ScaleFactor, middle = Screen.Bounds.Centre.X;
        var row = Opening.ItemList.Take(cards).Select(card => Bounds(card.Bg)).Aggregate((all, card) => all.Union(card));

        Assert.True(row.Min.X >= middle - half - 0.5f && row.Max.X <= middle + half + 0.5f,
            $"the row spans {row.Min.X:0}..{row.Max.X:0}, the dialog {middle - half:0}..{middle + half:0}");
        CountsAreReadable(cards);
    }

    /// <summary>
    /// From the chest's opening until the cards are turned, every card dealt out of the pile shows enough of itself to be
    /// counted, but for its first moment on its way out from under another: a card that left the pile under it, or one that
    /// landed under the next card's flight, stayed hidden, and three backs turned into four prizes.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_card_dealt_face_down_shows_enough_of_itself_to_be_counted(int cards)
    {
        const float LeastShare = 0.25f, LongestHidden = 0.15f;
        using var game = HeadlessGame.AfterGuide();
        OpenAChestOf(game, cards);
        game.Click(Opening.IdleWaitClickBtn);

        var dealt = Opening.ItemList.Take(cards).ToList();
        // Where cards lie before they are dealt. A card still here at full scale is not judged,
        // since the pile rightly covers it.
        var pile = new Vector2(0, 250);
        List<string> hidden = [];
        var hiddenFor = new float[cards];
        // The first card's Bg turns active when the cards are turned over, which ends the
        // face-down stretch.
        while (!dealt[0].Bg.Active)
        {
            game.Step();
            Runtime.PrepareDraw();
            List<PlacedGraphic> graphics = [];
            Canvas.CollectAll(graphics);
            // For each card, its visible graphics with their place in the drawing order; a higher
            // index is drawn later, and so on top.
            var faces = dealt.Select(card => graphics.Index()
                    .Where(placed => placed.Item.Graphic.Node.IsWithin(card.Node) && placed.Item.Alpha * placed.Item.Graphic.Alpha > 0)
                    .Select(placed => (Order: placed.Index, Box: placed.Item.ScreenBounds)).ToList())
                .ToList();
            for (int i = 0; i < cards; i++)
            {
                var card = dealt[i];
                bool inPile = card.Node.Rect.AnchoredPosition == pile && card.Node.LocalScale.X == 1;
                if (inPile || faces[i].Count == 0) continue;
                var box = faces[i].Select(face => face.Box).Aggregate((all, face) => all.Union(face));
                int order = faces[i].Min(face => face.Order);
                // Any graphic of another card drawn after this card's lowest one counts as
                // covering it, with its whole box taken as opaque.
                var over = faces.Where((_, j) => j != i).SelectMany(face => face).Where(face => face.Order > order)
                    .Select(face => face.Box).ToList();
                // Samples a grid of ten by ten points, at 0.05, 0.15 and so on to 0.95 of the
                // card's box. With 100 samples, fewer than 25 uncovered points make the card count
                // as hidden.
                int shown = 0, samples = 0;
                for (float u = 0.05f; u < 1; u += 0.1f)
                    for (float v = 0.05f; v < 1; v += 0.1f, samples++)
                        if (!over.Exists(face => face.Contains(box.Min + new Vector2(u, v) * box.Size))) shown++;
                // Adds up only unbroken hidden time: one frame with enough showing sets it back to
                // zero, so a card may be covered briefly more than once.
                hiddenFor[i] = shown < LeastShare * samples ? hiddenFor[i] + HeadlessGame.FrameSeconds : 0;
                if (hiddenFor[i] > LongestHidden)
                    hidden.Add($"card {i} shows {shown * 100 / samples}% at {card.Node.Rect.AnchoredPosition}");
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden.Take(6)));
    }

    /// <summary>Each card's count keeps the interface's smallest type, and its plate clears every other count's.</summary>
    private static void CountsAreReadable(int cards)
    {
        const float SmallestType = 22;
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        var counts = Opening.ItemList.Take(cards).Select(card =>
        {
            // Single also fails the test if a card's number is not drawn, or is drawn twice.
            var label = graphics.Single(placed => placed.Graphic == card.Number);
            var plate = graphics.Single(placed => placed.Graphic.Node == card.Number.Node.Parent);
            // The type's height as drawn, in canvas units: the vertical scale to the screen
            // includes any shrinking of the card, and dividing by the canvas's factor takes the
            // window's size out again. Type of size 44 on a card shrunk to half comes to 22 and
            // just passes.
            float units = card.Number.ShownFontSize * label.ToScreen.M22 / Opening.Node.GetInParents<Canvas>()!.ScaleFactor;
            return (units, plate.ScreenBounds);
        }).ToList();

        Assert.All(counts, count => Assert.True(count.units >= SmallestType - 0.25f, $"A count {count.units:0.#} units high"));
        // Skipping past the count's own index takes each pair once: for three cards 0-1, 0-2 and
        // 1-2.
        Assert.All(counts.SelectMany((count, i) => counts.Skip(i + 1).Select(other => (count.ScreenBounds, other.ScreenBounds))),
            pair => Assert.False(pair.Item1.Overlaps(pair.Item2), $"{pair.Item1} against {pair.Item2}"));
    }

    /// <summary>Opens an epic chest that holds so many cards: directors, and money and coins last.</summary>
    private static void OpenAChestOf(HeadlessGame game, int cards)
    {
        // Two of the cards are the money and the coins, so ten cards mean eight directors. The
        // dictionary must hold at least that many, or fewer cards are dealt than the test goes on
        // to measure.
        var directors = Directors.directorDict.Keys.Take(cards - 2).Select(id => new WonCards(id, 3, false)).ToList();
        List<ResData> resources = [new(ResourcesType.Money, new Currency(1500)), new(ResourcesType.Coin, new Currency(350))];
        // The panel must be up with its prizes before the chest opens; the second run afterwards
        // lets the opening get under way before a test clicks.
        UIManager.Instance.ShowPopUI(UIName.ChestPanel, [directors, resources]);
        ChestManager.Instance.M_ChestBox.OpenChest(ResourcesType.EpicChest, true);
        game.Run(1);
    }

    /// <summary>
    /// The screen box round all that is visibly drawn at or under a node. Fully transparent
    /// graphics are left out, and a node that draws nothing makes the aggregate throw, which fails
    /// the test.
    /// </summary>
    private static Box2 Bounds(Node node, bool includeHidden = false)
    {
        bool wasActive = node.Active;
        if (includeHidden) node.SetActive(true);
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        // Put back straight after collecting, so that measuring a hidden node leaves the panel as
        // it was.
        node.SetActive(wasActive);
        return graphics.Where(placed => placed.Graphic.Node.IsWithin(node) && placed.Alpha * placed.Graphic.Alpha > 0)
            .Select(placed => placed.ScreenBounds).Aggregate((all, box) => all.Union(box));
    }

    /// <summary>The corners of the chest's meshes as its camera draws them into the pictures that show it.</summary>
    private static Box2 DrawnChest()
    {
        var stage = ChestManager.Instance.M_ChestBox.Node;
        var camera = stage.GetInChildren<Camera>()!;
        var corners = stage.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.ActiveInScene)
            .SelectMany(renderer => renderer.Mesh!.Corners.ToArray()
                .Select(corner => Vector3.Transform(corner, renderer.Node.LocalToWorld)))
            .Select(corner => Vector3.Transform(corner - camera.Node.Position, Quaternion.Conjugate(camera.Node.Rotation)).XY()
                / (2 * camera.Size))
            .ToList();
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.Graphic is TextureImage && placed.Graphic.Node.IsWithin(Opening.ChestImage.Node))
            .Select(placed => placed.ScreenBounds)
            .SelectMany(picture => corners.Select(share => picture.Centre + share * picture.Size))
            .Aggregate(new Box2(new(float.MaxValue), new(float.MinValue)), (all, point) => all.Union(new(point, point)));
    }
}
