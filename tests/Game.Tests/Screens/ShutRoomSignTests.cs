namespace Quorvale.Tests;

/// <summary>The sign of a shut room of the noble lodge is read as the sign of that room, and of no other.</summary>
public sealed class ShutRoomSignTests
{
    private const float Faint = 0.3f;

    /// <summary>A grown town at star 15 in a window of this size, its noble lodge built with the two back suites still shut.</summary>
    internal static HeadlessGame LodgeWithItsBackSuitesShut(int width, int height, out Plot lodge)
    {
        var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 15));
        Screen.FitInto(width, height);
        game.Run(2);
        lodge = TownPlan.Plots.First(plot => plot.Id == (int)BuildingType.VIPDormitory);
        return game;
    }

    /// <summary>
    /// From near to the usual view, in the default window and a wide one, with the two back suites shut and the front ones open: each
    /// shut suite's plate stands over its own suite and covers the middle of no other room.
    /// </summary>
    [Theory]
    [InlineData(495, 880)]
    [InlineData(1270, 960)]
    public void A_shut_suites_plate_stands_over_its_own_suite_and_no_other(int width, int height)
    {
        using var game = LodgeWithItsBackSuitesShut(width, height, out var lodge);
        var rooms = VIPDormitorySite.Suites;
        var masks = Scene.FindAll<BuildUnlockMask>(includeInactive: true)
            .Where(mask => mask.id is >= BuildUnitId.VIPDormitoryNumber1 and <= BuildUnitId.VIPDormitoryNumber4).ToList();
        Assert.Equal(rooms.Length, masks.Count);

        List<string> faults = [];
        int seen = 0;
        // Farther out, the suite is drawn smaller than its plate, which slides in from the window's edge within its reach.
        foreach (float size in (float[])[8, 12, 16, 22])
            foreach (var (dx, dz) in ((int, int)[])[(0, 0), (-4, 4), (4, -4), (0, 6)])
            {
                GrownTown.LookAt(lodge.Area.Centre + new Vector3(dx, 0, dz), size);
                game.Run(0.1f);
                var plates = Plates();
                foreach (var mask in masks)
                {
                    if (!plates.TryGetValue(mask, out var box)) continue;
                    seen++;
                    int own = mask.id - BuildUnitId.VIPDormitoryNumber1;
                    var floor = mask.Node.Parent!;
                    string at = $"{width}x{height} size {size} at {dx},{dz}: suite {own + 1}'s plate {box}";
                    if (!Inside(Quad(floor, rooms[own].Area), box.Centre)) faults.Add($"{at} stands off its suite");
                    foreach (var (index, other) in rooms.Index().Where(room => room.Index != own))
                        if (box.Contains(ScreenOf(floor, other.Area.Centre))) faults.Add($"{at} covers suite {index + 1}");
                }
            }

        Assert.True(seen > 0, "no shut suite's plate was ever in sight");
        Assert.True(faults.Count == 0, $"{faults.Count} times, for example\n" + string.Join('\n', faults.Take(6)));
    }

    private static Dictionary<BuildUnlockMask, Box2> Plates()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.Alpha > Faint && placed.Graphic.Node.ActiveInScene)
            .Where(placed => placed.Graphic.Node.GetInParents<BuildUnlockMask>() is not null && placed.Graphic is not Label)
            .GroupBy(placed => placed.Graphic.Node.GetInParents<BuildUnlockMask>()!)
            .ToDictionary(plate => plate.Key, plate => plate.Select(placed => placed.ScreenBounds).Aggregate((a, b) => a.Union(b)));
    }

    private static Vector2[] Quad(Node floor, Area area) =>
    [
        ScreenOf(floor, new Vector3(area.West, 0, area.South)), ScreenOf(floor, new Vector3(area.East, 0, area.South)),
        ScreenOf(floor, new Vector3(area.East, 0, area.North)), ScreenOf(floor, new Vector3(area.West, 0, area.North)),
    ];

    private static Vector2 ScreenOf(Node floor, Vector3 local) => Camera.Main!.WorldToScreen(floor.ToWorld(local)).XY();

    private static bool Inside(Vector2[] quad, Vector2 point)
    {
        int sign = 0;
        for (int i = 0; i < quad.Length; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % quad.Length]);
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            int side = Math.Sign(cross);
            if (side == 0) continue;
            if (sign == 0) sign = side;
            else if (side != sign) return false;
        }
        return true;
    }
}
