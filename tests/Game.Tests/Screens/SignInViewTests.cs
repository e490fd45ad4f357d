using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// Wherever the camera rests, a locked plot whose ground in view leaves room for its sign shows the sign there, whole and
/// clear of the bars, the window's edges and the other signs: under the milestone strip, at the window's left or right
/// edge, low under the bottom bar. A sign that shows is never cut or hidden behind a bar.
/// </summary>
public sealed class SignInViewTests
{
    private const float Shown = 0.9f;

    /// <summary>In the screen's units, the steps of the search for room, which the signs' own search need not match.</summary>
    private const float SearchStep = 6;

    /// <summary>
    /// The room to spare round a sign for the ground to count as leaving it room, as a share of the ground's breadth and
    /// height on the screen: the sign takes only spots that go with its plot, not any point of the screen, and stands with
    /// its middle over the plot.
    /// </summary>
    private const float Spare = 1 / 12f;

    /// <summary>The camera's spots across and up the window, the plot's anchor put on each in turn.</summary>
    private const int Spots = 9;

    public static TheoryData<int, int, int, bool> Towns => new()
    {
        { 375, 667, 3, false }, { 375, 667, 4, true }, { 693, 1232, 4, true }, { 495, 880, 3, false }, { 1270, 960, 4, true },
        { 693, 1232, 4, false }, { 1270, 960, 4, false },
    };

    /// <summary>
    /// A fresh town at three stars, where the music hall asks for one more, or at four with the money to build it, so that
    /// its medallion shows, or at four without it, so that its plate asks for the money: the camera is set down with each
    /// plot's sign point at spots across and beyond the window.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void A_plot_whose_ground_in_view_leaves_room_shows_its_sign_clear(int width, int height, int stars, bool rich)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, stars).With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0));
        Screen.FitInto(width, height);
        game.Run(1);
        if (rich) Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Run(1);

        var signs = UpgradeManager.instance.BuildUnlockTipsDic.Values.Where(sign => sign.NeedCanvas.ActiveInScene).ToList();
        Assert.True(signs.Count >= 3, $"Only {signs.Count} plots are locked.");
        List<string> faults = [];
        int withRoom = 0;
        var window = Screen.Window;
        foreach (var aimed in signs)
            for (int across = 0; across < Spots; across++)
                for (int up = 0; up < Spots; up++)
                {
                    var spot = window.Min + window.Size * new Vector2(-0.2f + 1.4f * across / (Spots - 1), -0.2f + 1.4f * up / (Spots - 1));
                    SetDown(game, aimed, spot);
                    var drawn = Drawn(signs);
                    foreach (var sign in signs)
                    {
                        if (drawn[sign] is not var (box, alpha)) continue;
                        var others = signs.Where(other => other != sign && drawn[other] is { Alpha: > Shown })
                            .Select(other => drawn[other]!.Value.Box).ToList();
                        bool room = HasRoom(Ground(sign), box.Size, others);
                        withRoom += room ? 1 : 0;
                        string where = $"{(BuildingType)sign.BuildId} with {(BuildingType)aimed.BuildId}'s point at {spot}";
                        if (alpha > Shown && !IsClear(box, others)) faults.Add($"{where}: its sign at {box} is cut or covered");
                        else if (room && alpha <= Shown) faults.Add($"{where}: its ground leaves room, but its sign at {box} is hidden");
                    }
                }

        Assert.True(withRoom > Spots * Spots / 2, $"Only {withRoom} views left a plot room for its sign.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, for example\n" + string.Join('\n', faults.Take(8)));
    }

    /// <summary>Sets the camera down, in one step, with the sign's point at the spot, as near as the camera's bounds let it.</summary>
    private static void SetDown(HeadlessGame game, BuildUnlockTips sign, Vector2 spot) =>
        TownSignTests.Centre(game, () => AnchorOf(sign), spot, mustReach: false, passes: 1);

    /// <summary>Where each sign is drawn, its light left out, and how strongly; nothing for one that draws nothing.</summary>
    private static Dictionary<BuildUnlockTips, (Box2 Box, float Alpha)?> Drawn(List<BuildUnlockTips> signs)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return signs.ToDictionary(sign => sign, sign =>
        {
            var canvas = CanvasOf(sign).Node;
            var parts = graphics.Where(placed => placed.Graphic.Node.IsWithin(canvas) && placed.Graphic.Node.ActiveInScene
                && placed.Graphic.Node.Get<Halo>() is null).ToList();
            return parts.Count == 0 ? null : ((Box2 Box, float Alpha)?)(
                parts.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other)), parts.Max(placed => placed.Alpha));
        });
    }

    private static bool IsClear(Box2 box, List<Box2> others) =>
        Screen.Window.Contains(box.Min) && Screen.Window.Contains(box.Max) && KeepClear.ShareCovered(box) == 0
        && others.All(other => other.Intersect(box) is var both && (both.Width <= 2 || both.Height <= 2));

    /// <summary>Whether some point of the ground in view could hold the sign, with room to spare, clear of everything.</summary>
    private static bool HasRoom(Vector2[] ground, Vector2 size, List<Box2> others)
    {
        List<Box2> bars = [];
        KeepClear.AddBoundsInView(bars, 0);
        var (lowest, highest) = (ground.Aggregate(Vector2.Min), ground.Aggregate(Vector2.Max));
        var spare = (highest - lowest) * Spare;
        var (low, high) = (Vector2.Max(lowest, Screen.Window.Min), Vector2.Min(highest, Screen.Window.Max));
        for (float x = low.X; x <= high.X; x += SearchStep)
            for (float y = low.Y; y <= high.Y; y += SearchStep)
            {
                var (middle, box) = (new Vector2(x, y), Box2.Around(new(x, y), size + 2 * spare));
                if (Screen.Window.Contains(box.Min) && Screen.Window.Contains(box.Max) && !bars.Any(bar => bar.Overlaps(box))
                    && !others.Any(other => other.Overlaps(box)) && (middle - spare).LiesWithin(ground) && (middle + spare).LiesWithin(ground)
                    && (middle + new Vector2(spare.X, -spare.Y)).LiesWithin(ground) && (middle - new Vector2(spare.X, -spare.Y)).LiesWithin(ground))
                    return true;
            }
        return false;
    }

    private static Vector2[] Ground(BuildUnlockTips sign)
    {
        var canvas = CanvasOf(sign);
        var toWorld = canvas.Node.Parent!.LocalToWorld;
        return [.. canvas.SlidesOver!.Select(corner => Camera.Main!.WorldToScreen(Vector3.Transform(corner, toWorld)).XY())];
    }

    private static Canvas CanvasOf(BuildUnlockTips sign) => sign.NeedCanvas.GetInParents<Canvas>()!;

    private static Vector2 AnchorOf(BuildUnlockTips sign) => Camera.Main!.WorldToScreen(CanvasOf(sign).Node.Position).XY();
}
