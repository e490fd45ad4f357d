namespace Quorvale.Tests;

/// <summary>
/// A sign over the town is read only where its point can be seen: never through a building that stands in front of it,
/// never over another sign, and never under a button of the screen.
/// </summary>
public sealed class SignSightTests
{
    /// <summary>Fainter than this, a sign reads as gone.</summary>
    private const float Faint = 0.3f;

    /// <summary>Less than this, in the screen's units, is a touch of edges.</summary>
    private const float Touch = 2;

    /// <summary>How many parts across and down a sign is looked through.</summary>
    private const int SightLines = 8;

    public static TheoryData<string> Towns => ["grown", "fresh"];

    [Theory]
    [MemberData(nameof(Towns))]
    public void A_sign_is_read_only_where_its_point_shows_and_where_no_other_writing_lies(string town)
    {
        using var game = town == "grown"
            ? HeadlessGame.Start(GrownTown.At(Grade.Plain)
                .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
                .With(G.STAR + HeadlessGame.WorldId, 15))
            : HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 3));
        game.Run(2);
        var around = (BuildingType[])[BuildingType.VIPDormitory, BuildingType.Canteen];

        List<string> faults = [];
        foreach (var plot in TownPlan.Plots.Where(plot => around.Contains((BuildingType)plot.Id)))
            foreach (float size in (float[])[10, 16])
                for (int dx = -24; dx <= 24; dx += 6)
                    for (int dz = -24; dz <= 24; dz += 6)
                    {
                        GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), size);
                        game.Run(0.1f);
                        faults.AddRange(SignsOutOfSight().Concat(CoveredWritingCheck.FaultsInView())
                            .Select(fault => $"by {(BuildingType)plot.Id} at size {size}, {dx}, {dz}: {fault}"));
                    }

        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(60))}");
    }

    /// <summary>Signs read over one another, and signs read although a building stands between the camera and their point.</summary>
    private static IEnumerable<string> SignsOutOfSight()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var camera = Camera.Main!;
        var signs = graphics
            .Where(placed => placed.Alpha * placed.Graphic.Alpha > Faint && placed.Graphic.Node.ActiveInScene
                && placed.ScreenBounds.Overlaps(placed.Clip))
            .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!)
            .Where(sign => sign.Key.FadesUnderInterface)
            .Select(sign => (Canvas: sign.Key, Box: sign.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other))))
            .ToList();

        for (int i = 0; i < signs.Count; i++)
            for (int j = i + 1; j < signs.Count; j++)
            {
                var under = signs[i].Box.Intersect(signs[j].Box);
                if (under.Width > Touch && under.Height > Touch)
                    yield return $"{signs[i].Canvas.Node.Path} lies over {signs[j].Canvas.Node.Path}";
            }

        // Rays through the whole of each sign, finer than the sign looks itself: none may meet another building before the
        // sign's point, which the sign stands at the depth of.
        foreach (var (canvas, box) in signs)
            for (int across = 0; across <= SightLines; across++)
                for (int down = 0; down <= SightLines; down++)
                {
                    var ray = camera.ScreenToRay(box.Min + box.Size * new Vector2(across, down) / SightLines);
                    float depth = Vector3.Dot(canvas.Node.Position - ray.Origin, ray.Direction);
                    if (Physics.FirstHit(ray, depth, 1 << GameManager.UntappableLayer) is { } hit && !canvas.Node.IsWithin(hit.Node.Parent!))
                    {
                        yield return $"{canvas.Node.Path} is drawn over {hit.Node.Parent!.Name}, which stands in front of its point";
                        (across, down) = (SightLines, SightLines);
                    }
                }
    }
}
