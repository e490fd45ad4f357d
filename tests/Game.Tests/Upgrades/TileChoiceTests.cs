using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A player holds the greyed button of a unit that waits for its building's bar, lets go, and goes to another tile to
/// fill the bar: the first tap on that tile chooses it, wherever on the tile it lands.
/// </summary>
public sealed class TileChoiceTests : IDisposable
{
    private const int Wreaths = 100501;
    private const int GuestBook = 100201;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup()
        .WithLevel(Wreaths, 3).WithLevel(GuestBook, 5).With(G.STAR + HeadlessGame.WorldId, 6));

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    public void Dispose() => game.Dispose();

    /// <param name="drift">How far the hand slides off the button while it holds it, and lets go there.</param>
    /// <param name="wait">How long the hand stays where it let go before it sets off for the tile.</param>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.3f)]
    [InlineData(40, 0)]
    public void The_first_tap_on_a_tile_after_a_hold_on_the_greyed_button_chooses_it_even_on_its_rim(float drift, float wait)
    {
        Grant(ResourcesType.Money, 1_000_000);
        GameManager.Instance.OpenUpgradeUIByRay(Wreaths);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        Assert.Equal(UIStatusType.BuildingLimit, UpgradeManager.instance.UnitDic[Wreaths].uIStatusType);
        var button = game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value;
        var tile = Sheet.GetOnItem(GuestBook)!.Node;
        var face = TileFace(tile);
        // The tiles lie left of the button, so a hand from the button reaches a tile's right side first.
        Assert.True(face.Max.X < button.X);

        // A hand that slows on its way crosses the rim in steps of a few pixels, wherever it stops.
        for (float inside = 2; inside <= 12; inside += 2)
        {
            var spot = new Vector2(face.Max.X - inside, face.Centre.Y);
            game.Press(button);
            game.Run(1);
            game.ReachFor(button + new Vector2(0, drift));
            game.Release();
            Assert.Contains(Words.Of(G.Ltext.ToastData.Toast_FillTheLevelBar), game.VisibleTexts());
            game.Run(wait);
            game.ReachFor(spot, seconds: 0.6f);
            Assert.True(Pointer.TopHit(spot)?.Node.IsWithin(tile));
            game.ClickAt(spot);
            game.Run(0.6f);

            Assert.True(Sheet.UnitId == GuestBook, $"A tap {inside} px inside the tile's rim did not choose it.");
            Assert.Equal(UpgradeManager.instance.UnitDic[GuestBook].Name_LanguageId, Sheet.SelectUnit.UnitNameText.Text);
            game.Click(Sheet.GetOnItem(Wreaths)!);
            game.Run(0.6f);
            Assert.Equal(Wreaths, Sheet.UnitId);
        }
    }

    private static Box2 TileFace(Node tile)
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node == tile.Child(0)).ScreenBounds;
    }
}
