namespace Quorvale.Tests;

/// <summary>A locked plot's sign, and a shut room's, shows wherever it fits: it is hidden only for a reason the player can see.</summary>
public sealed class SignFitTests
{
    /// <summary>Brighter than this, a sign reads as shown.</summary>
    private const float Shown = 0.9f;

    /// <summary>Less than this, in the screen's units, is a touch of edges.</summary>
    private const float Touch = 2;

    private const int SightLines = 8;

    public static TheoryData<int, int> Shapes => new() { { 693, 1232 }, { 495, 880 }, { 1270, 960 }, { 375, 667 } };

    /// <summary>
    /// A grown town whose noble lodge is still to build, and one whose lodge is built with its back suites shut, in windows
    /// of four shapes and the view moved all round them: each sign whose whole lies in the window, clear of the screen's
    /// bars, of other signs and of any building in front of it, is shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_sign_that_fits_the_window_clear_of_everything_is_shown(int width, int height)
    {
        List<string> faults = [];
        int fitting = 0;
        foreach (bool plotsBuilt in (bool[])[false, true])
        {
            var setup = GrownTown.At(Grade.Plain).With(G.STAR + HeadlessGame.WorldId, 15);
            int[] locked = [(int)BuildingType.VIPDormitory, (int)BuildingType.MedicalRoom, (int)BuildingType.Library];
            int[] shut = [BuildUnitId.VIPDormitoryNumber3, BuildUnitId.VIPDormitoryNumber4, BuildUnitId.LibraryRoom3,
                BuildUnitId.LibraryRoom4, BuildUnitId.LibraryRoom5, BuildUnitId.LibraryRoom6];
            setup = (plotsBuilt ? shut : locked).Aggregate(setup, (save, id) => save.WithLevel(id, 0));
            using var game = HeadlessGame.Start(setup);
            Screen.FitInto(width, height);
            game.Run(2);
            foreach (var plot in TownPlan.Plots.Where(plot => locked.Contains(plot.Id)))
                foreach (float size in (float[])[10, 16, 24])
                    for (int dx = -24; dx <= 24; dx += 4)
                        for (int dz = -24; dz <= 24; dz += 4)
                        {
                            GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), size);
                            game.Run(0.1f);
                            faults.AddRange(SignsHiddenThatFit(ref fitting).Select(fault =>
                                $"{(plotsBuilt ? "shut rooms" : "locked plots")}, by {(BuildingType)plot.Id}, size {size}, {dx}, {dz}: {fault}"));
                        }
        }

        Assert.True(fitting > 0, "No sign came where it fits.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>The locked plots' and shut rooms' signs that fit where they hang and are hidden all the same.</summary>
    private static List<string> SignsHiddenThatFit(ref int fitting)
    {
        List<string> faults = [];
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var camera = Camera.Main!;
        var signs = graphics.Where(placed => placed.Graphic.Node.ActiveInScene && placed.Graphic.Alpha > Shown)
            .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!)
            .Where(sign => sign.Key.FadesUnderInterface)
            .Select(sign => (Canvas: sign.Key, Box: sign.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other)),
                IsShown: sign.All(placed => placed.Alpha > Shown)))
            .ToList();
        var window = Screen.Window;
        foreach (var (canvas, box, isShown) in signs)
        {
            bool isLock = canvas.Node.Parent?.Get<BuildUnlockTips>() is not null || canvas.Node.Parent?.Get<BuildUnlockMask>() is not null;
            if (!isLock) continue;
            if (!window.Contains(box.Min) || !window.Contains(box.Max) || KeepClear.ShareCovered(box) > 0) continue;
            fitting++;
            if (isShown) continue;
            if (signs.Any(other => other.Canvas != canvas && other.IsShown && Overlap(other.Box, box))) continue;
            if (IsBehindABuilding(camera, canvas, box)) continue;
            faults.Add($"{canvas.Node.Path} at {box} is hidden");
        }
        return faults;
    }

    private static bool Overlap(Box2 one, Box2 other)
    {
        var both = one.Intersect(other);
        return both.Width > Touch && both.Height > Touch;
    }

    private static bool IsBehindABuilding(Camera camera, Canvas canvas, Box2 box)
    {
        for (int across = 0; across <= SightLines; across++)
            for (int down = 0; down <= SightLines; down++)
            {
                var ray = camera.ScreenToRay(box.Min + box.Size * new Vector2(across, down) / SightLines);
                float depth = Vector3.Dot(canvas.Node.Position - ray.Origin, ray.Direction);
                if (Physics.FirstHit(ray, depth, 1 << GameManager.UntappableLayer) is { } hit && !canvas.Node.IsWithin(hit.Node.Parent!))
                    return true;
            }
        return false;
    }
}
