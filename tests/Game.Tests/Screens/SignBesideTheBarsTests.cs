namespace Quorvale.Tests;

/// <summary>
/// A locked plot's sign may hang in the snow right under the task cards, beside the milestone strip, or beside a side
/// button: only what the bars draw is kept clear of, not the whole width under the cards or the whole column.
/// </summary>
public sealed class SignBesideTheBarsTests
{
    private const float Shown = 0.9f;

    [Theory]
    [InlineData(495, 880)]
    [InlineData(693, 1232)]
    public void A_sign_beside_the_strip_under_the_cards_is_shown(int width, int height)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, 4).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        Screen.FitInto(width, height);
        game.Run(1);
        var sign = UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.MedicalRoom];
        var canvas = sign.NeedCanvas.GetInParents<Canvas>()!;
        var cards = Box("TaskPanel/Content/Scroll");
        var strip = Box("TaskPanel/Content/Milestones");

        // The top of the sign a little under the cards' lower edge, and its left end a little right of the strip's end.
        TownSignTests.Centre(game, () => Camera.Main!.WorldToScreen(canvas.Node.Position).XY(), new(450, cards.Min.Y - 130));
        game.Run(0.5f);
        var parts = Parts(canvas);
        var box = parts.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
        Assert.True(box.Max.Y < cards.Min.Y && box.Min.X > strip.Max.X && box.Max.Y > strip.Min.Y,
            $"The sign at {box} does not lie beside the strip at {strip}, under the cards at {cards}.");
        Assert.True(KeepClear.ShareCovered(box) == 0, $"The sign at {box} lies under a bar.");
        Assert.True(parts.All(placed => placed.Alpha > Shown), $"The sign at {box}, clear of the cards and the strip, is hidden.");
    }

    /// <summary>The music hall's ready medallion just left of and under the mayor's button and its name.</summary>
    [Fact]
    public void A_ready_sign_beside_the_lowest_side_button_is_shown()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, 4).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        Screen.FitInto(693, 1232);
        game.Run(1);
        StateProbes.Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);
        var canvas = UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.LiveHouse].NeedCanvas.GetInParents<Canvas>()!;
        var mayor = Box("FunctionalPanel/MunicipalBtn");

        // Where the camera's bounds let the sign come nearest the button's lower left corner.
        Camera.Main!.Size = 16;
        TownSignTests.Centre(game, () => Camera.Main!.WorldToScreen(canvas.Node.Position).XY(), mayor.Min - new Vector2(77, 84),
            mustReach: false);
        game.Run(0.5f);
        var medallion = Parts(canvas).Single(placed => placed.Graphic is Image { Sprite.Name: "Medallion" });
        var box = medallion.ScreenBounds;
        Assert.True(box.Max.X > mayor.Min.X && box.Max.Y > mayor.Min.Y - 20 && Pieces("FunctionalPanel").All(piece => !Overlap(piece, box)),
            $"The medallion at {box} does not lie by the corner of the mayor's button at {mayor}, clear of it.");
        Assert.True(medallion.Alpha > Shown, $"The medallion at {box}, clear of the side buttons at {mayor}, is hidden.");
    }

    private static List<PlacedGraphic> Parts(Canvas canvas)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(canvas.Node) && placed.Graphic.Node.ActiveInScene)];
    }

    /// <summary>Where the drawn pieces of a part of the main screen lie, all together.</summary>
    private static Box2 Box(string path) => Pieces(path).Aggregate((one, other) => one.Union(other));

    private static List<Box2> Pieces(string path)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => !placed.IsInWorld && placed.Alpha > 0.05f && placed.Graphic.Node.Path.Contains(path))
            .Select(placed => placed.ScreenBounds)];
    }

    private static bool Overlap(Box2 one, Box2 other)
    {
        var both = one.Intersect(other);
        return both.Width > 0 && both.Height > 0;
    }
}
