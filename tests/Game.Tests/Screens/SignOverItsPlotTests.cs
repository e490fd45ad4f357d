namespace Quorvale.Tests;

/// <summary>
/// A locked plot in view shows its sign: where the sign's own spot over the plot's far end lies under the task cards,
/// the sign slides down over the plot to where it is clear, and still goes with the plot as the view moves.
/// </summary>
public sealed class SignOverItsPlotTests
{
    private const float Shown = 0.9f;

    private static readonly BuildingType[] Plots = [BuildingType.VIPDormitory, BuildingType.Library];

    [Theory]
    [InlineData(693, 1232)]
    [InlineData(495, 880)]
    [InlineData(1270, 960)]
    public void A_plot_whose_far_end_is_under_the_cards_shows_its_sign_clear_over_it(int width, int height)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With(G.STAR + HeadlessGame.WorldId, 16)
            .WithLevel((int)BuildingType.VIPDormitory, 0).WithLevel((int)BuildingType.Library, 0));
        Screen.FitInto(width, height);
        game.Run(2);
        var cards = Box("TaskPanel/Content/Scroll");
        foreach (var plot in Plots)
        {
            var sign = UpgradeManager.instance.BuildUnlockTipsDic[(int)plot];
            Assert.True(sign.NeedCanvas.ActiveInScene, $"The {plot}'s plot shows no price.");
            var canvas = sign.NeedCanvas.GetInParents<Canvas>()!;
            Vector2 Middle() => Camera.Main!.WorldToScreen(sign.BuildUnlocking.Position).XY();

            // The plot's middle a little, then further, under the cards' lower edge: its far end, and the sign's own spot
            // over it, under the cards.
            foreach (float below in (float[])[40, 120, 200])
            {
                TownSignTests.Centre(game, Middle, new(Screen.Window.Centre.X, cards.Min.Y - below));
                game.Run(0.5f);
                var box = Bounds(canvas);
                Assert.True(Screen.Window.Contains(box.Min) && Screen.Window.Contains(box.Max) && KeepClear.ShareCovered(box) == 0,
                    $"The {plot}'s sign at {box} is cut or lies under a bar; the cards at {cards}.");
                Assert.True(Parts(canvas).All(placed => placed.Alpha > Shown),
                    $"With its middle {below} under the cards, the {plot}'s sign at {box}, clear of the bars, is hidden.");
            }

            // A little drag sideways: the sign goes across with its plot.
            var before = Bounds(canvas).Centre - Middle();
            TownSignTests.Centre(game, Middle, Middle() + new Vector2(40, 0));
            game.Run(0.5f);
            var after = Bounds(canvas).Centre - Middle();
            Assert.True(MathF.Abs(after.X - before.X) < 2, $"The {plot}'s sign slid from {before} to {after} off its plot.");
        }
    }

    private static List<PlacedGraphic> Parts(Canvas canvas)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return [.. graphics.Where(placed => placed.Graphic.Node.IsWithin(canvas.Node) && placed.Graphic.Node.ActiveInScene)];
    }

    private static Box2 Bounds(Canvas canvas) =>
        Parts(canvas).Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));

    private static Box2 Box(string path)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => !placed.IsInWorld && placed.Alpha > 0.05f && placed.Graphic.Node.Path.Contains(path))
            .Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
    }
}
