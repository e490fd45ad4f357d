using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// The sign over a plot that can be built, its medallion in a ring of light, shows wherever the medallion fits the window
/// clear of the bars: the light round it may run past the window's edge, under a bar or over a building behind.
/// </summary>
public sealed class ReadySignFitTests
{
    private const float Shown = 0.9f;

    private static BuildUnlockTips MusicHall => UpgradeManager.instance.BuildUnlockTipsDic[(int)BuildingType.LiveHouse];

    /// <summary>
    /// A fresh town at star 4, the view left resting with the music hall's sign near an edge of the window and then the
    /// money to build it given, so that the medallion comes while nothing moves: it is shown.
    /// </summary>
    [Theory]
    [InlineData(693, 1232, 80, 600)]
    [InlineData(693, 1232, 80, 850)]
    [InlineData(693, 1232, 300, 930)]
    [InlineData(495, 880, 80, 500)]
    [InlineData(495, 880, 300, 930)]
    public void The_medallion_shows_at_the_edge_when_it_comes_at_rest(int width, int height, float x, float y)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, 4).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        Screen.FitInto(width, height);
        game.Run(1);
        Assert.False(MusicHall.Locked_Cross.ActiveInScene, "The music hall could be built before its money came.");
        TownSignTests.Centre(game, () => AnchorOf(MusicHall), new(x, y));
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);

        var medallion = Medallion(MusicHall) ?? throw new InvalidOperationException("The plot is not ready to build.");
        Assert.True(Screen.Window.Contains(medallion.ScreenBounds.Min) && Screen.Window.Contains(medallion.ScreenBounds.Max)
            && KeepClear.ShareCovered(medallion.ScreenBounds) == 0, $"The medallion at {medallion.ScreenBounds} does not fit.");
        Assert.True(medallion.Alpha > Shown, $"The medallion at {medallion.ScreenBounds}, clear of everything, is hidden.");
    }

    /// <summary>A grown town whose music hall can be built, its sign in the middle of the window: it is shown.</summary>
    [Theory]
    [InlineData(693, 1232)]
    [InlineData(1270, 960)]
    public void The_medallion_shows_in_the_middle_of_a_grown_town(int width, int height)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With(G.STAR + HeadlessGame.WorldId, 10)
            .WithLevel((int)BuildingType.LiveHouse, 0));
        Screen.FitInto(width, height);
        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(2);
        foreach (float size in (float[])[10, 16, 24])
        {
            Camera.Main!.Size = size;
            TownSignTests.Centre(game, () => AnchorOf(MusicHall), Screen.Window.Centre);
            game.Run(0.5f);
            var medallion = Medallion(MusicHall) ?? throw new InvalidOperationException("The plot is not ready to build.");
            Assert.True(medallion.Alpha > Shown, $"At size {size} the medallion at {medallion.ScreenBounds} is hidden.");
        }
    }

    private static PlacedGraphic? Medallion(BuildUnlockTips sign)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var found = graphics.SingleOrDefault(placed => placed.Graphic is Image { Sprite.Name: "Medallion" }
            && placed.Graphic.Node.IsWithin(sign.Locked_Cross) && placed.Graphic.Node.ActiveInScene);
        return found.Graphic is null ? null : found;
    }

    private static Vector2 AnchorOf(BuildUnlockTips sign) =>
        Camera.Main!.WorldToScreen(sign.NeedCanvas.GetInParents<Canvas>()!.Node.Position).XY();
}
