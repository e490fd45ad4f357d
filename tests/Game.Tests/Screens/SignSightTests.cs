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

    /// <summary>A grown town with two of its VIP dormitories still to build, or a fresh one just after the guide.</summary>
    private static HeadlessGame StartTown(string town, int freshStars) => town == "grown"
        ? HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 15))
        : HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, freshStars));

    [Theory]
    [MemberData(nameof(Towns))]
    public void A_sign_is_read_only_where_its_point_shows_and_where_no_other_writing_lies(string town)
    {
        using var game = StartTown(town, freshStars: 3);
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

    /// <summary>What lies behind a sign that has nothing of its own behind its writing: the snow in light and in shade.</summary>
    private static readonly Color[] Snow = [Color.Hex(0xF2F6FC), Color.Hex(0xB9CBE8)];

    /// <summary>Less contrast than this between writing and what lies behind it, and the writing is hard to read.</summary>
    private const float LeastContrast = 3;

    /// <summary>Fainter than this, writing is not seen at all, and cannot be misread.</summary>
    private const float Unseen = 0.05f;

    [Theory]
    [MemberData(nameof(Towns))]
    public void A_signs_writing_stands_out_from_what_lies_behind_it_at_every_zoom(string town)
    {
        using var game = StartTown(town, freshStars: 5);
        game.Run(2);

        List<string> faults = [];
        foreach (var plot in TownPlan.Plots)
            foreach (float size in (float[])[10, 16, 22, 30])
                for (int dx = -30; dx <= 30; dx += 10)
                    for (int dz = -30; dz <= 30; dz += 10)
                    {
                        GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), size);
                        game.Run(0.1f);
                        faults.AddRange(FaintWriting().Select(fault => $"by {(BuildingType)plot.Id} at size {size}, {dx}, {dz}: {fault}"));
                    }

        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>
    /// The writing of the town's signs that is drawn at all but stands out from what lies behind it by less than it
    /// should: its letters, or their outline, against the sign's plate where it has one and the snow where it has not.
    /// </summary>
    private static IEnumerable<string> FaintWriting()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var signs = graphics
            .Where(placed => placed.Graphic.Node.ActiveInScene && placed.ScreenBounds.Overlaps(placed.Clip))
            .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!)
            .Where(sign => sign.Key.FadesUnderInterface);
        foreach (var sign in signs)
        {
            var parts = sign.ToList();
            for (int i = 0; i < parts.Count; i++)
            {
                if (parts[i].Graphic is not Label { Text.Length: > 0 } label) continue;
                float shown = parts[i].Alpha * label.Color.A;
                if (shown < Unseen) continue;

                var middle = parts[i].ScreenBounds.Centre;
                foreach (var snow in Snow)
                {
                    var behind = snow;
                    foreach (var plate in parts.Take(i).Where(part => part.Graphic is Image { Sprite.Name: "Plate" } && part.ScreenBounds.Contains(middle)))
                        behind = Over(Theme.Parchment, plate.Alpha * plate.Graphic.Color.A, behind);
                    float contrast = MathF.Max(
                        Contrast(Over(label.Color, shown, behind), behind),
                        label.OutlineWidth > 0 ? Contrast(Over(label.OutlineColor, shown, behind), behind) : 0);
                    if (contrast < LeastContrast)
                    {
                        yield return $"'{label.Text}' of {sign.Key.Node.Path}, drawn at {shown:0.00}, stands out {contrast:0.0}:1";
                        break;
                    }
                }
            }
        }
    }

    private static Color Over(Color top, float share, Color below) => Color.Lerp(below, top with { A = 1 }, share);

    private static float Contrast(Color one, Color other)
    {
        var (lighter, darker) = (MathF.Max(Luminance(one), Luminance(other)), MathF.Min(Luminance(one), Luminance(other)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    private static float Luminance(Color colour) => 0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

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
