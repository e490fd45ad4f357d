namespace Quorvale.Tests;

/// <summary>The sign of a shut room of the noble lodge or the library is read as the sign of that room, and of no other.</summary>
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
    /// From near to the usual view, in the default window and a wide one, with some rooms of the noble lodge or of the
    /// library shut and the others open: the plate that a shut room shows stands on that room, so that what is seen under
    /// it is the room's own floor, and covers the middle of no other room and none of an open one.
    /// </summary>
    [Theory]
    [InlineData(495, 880, "lodge", new[] { 3, 4 })]
    [InlineData(1270, 960, "lodge", new[] { 3, 4 })]
    [InlineData(1270, 960, "lodge", new[] { 4 })]
    [InlineData(495, 880, "library", new[] { 3, 4, 5, 6 })]
    [InlineData(1270, 960, "library", new[] { 3, 4, 5, 6 })]
    [InlineData(1270, 960, "library", new[] { 5, 6 })]
    public void A_shut_rooms_plate_stands_over_its_own_room_and_no_other(int width, int height, string building, int[] shut)
    {
        var (type, rooms, firstId) = building == "lodge"
            ? (BuildingType.VIPDormitory, VIPDormitorySite.Suites, BuildUnitId.VIPDormitoryNumber1)
            : (BuildingType.Library, LibrarySite.Rooms, BuildUnitId.LibraryRoom1);
        var setup = GrownTown.At(Grade.Plain).With(G.STAR + HeadlessGame.WorldId, 15);
        foreach (int room in shut) setup = setup.WithLevel(firstId + room - 1, 0);
        using var game = HeadlessGame.Start(setup);
        Screen.FitInto(width, height);
        game.Run(2);
        var plot = TownPlan.Plots.First(plot => plot.Id == (int)type);
        var masks = Scene.FindAll<BuildUnlockMask>(includeInactive: true)
            .Where(mask => mask.id >= firstId && mask.id < firstId + rooms.Length).ToList();
        Assert.Equal(rooms.Length, masks.Count);

        List<string> faults = [];
        int seen = 0;
        // Farther out, the room is drawn smaller than its plate, which slides in from the window's edge within its reach.
        foreach (float size in (float[])[8, 12, 16, 22])
            foreach (var (dx, dz) in ((int, int)[])[(0, 0), (-4, 4), (4, -4), (0, 6)])
            {
                GrownTown.LookAt(plot.Area.Centre + new Vector3(dx, 0, dz), size);
                game.Run(0.1f);
                var plates = Plates();
                foreach (var mask in masks)
                {
                    if (!plates.TryGetValue(mask, out var box)) continue;
                    seen++;
                    int own = mask.id - firstId;
                    var floor = mask.Node.Parent!;
                    string at = $"{width}x{height} size {size} at {dx},{dz}: room {own + 1}'s plate {box}";
                    var foot = new Vector2(box.Centre.X, box.Min.Y);
                    if (!Inside(Quad(floor, rooms[own].Area), foot)) faults.Add($"{at} stands off its room");
                    foreach (var (index, other) in rooms.Index().Where(room => room.Index != own))
                    {
                        if (box.Contains(ScreenOf(floor, other.Area.Centre))) faults.Add($"{at} covers room {index + 1}");
                        float over = ShareOver(box, Quad(floor, other.Area));
                        if (!shut.Contains(index + 1) && over > OpenRoomShareCovered)
                            faults.Add($"{at} lies {over:P0} over open room {index + 1}");
                    }
                }
            }

        Assert.True(seen > 0, "no shut room's plate was ever in sight");
        Assert.True(faults.Count == 0, $"{faults.Count} times, for example\n" + string.Join('\n', faults.Take(40)));
    }

    /// <summary>
    /// A building with several shut rooms names only the one that opens first: the lodge's two back suites and the library's
    /// shut reading rooms each carry one plate, and the suites' plate moves on to the last suite once the first is open.
    /// </summary>
    [Fact]
    public void A_building_shows_the_plate_of_only_the_shut_room_that_opens_first()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .WithLevel(BuildUnitId.LibraryRoom3, 0).WithLevel(BuildUnitId.LibraryRoom4, 0).WithLevel(BuildUnitId.LibraryRoom5, 0)
            .With(G.STAR + HeadlessGame.WorldId, 15));
        game.Run(2);

        var suites = Shown(BuildUnitId.VIPDormitoryNumber1, BuildUnitId.VIPDormitoryNumber4);
        Assert.Equal([BuildUnitId.VIPDormitoryNumber3], suites);
        var rooms = Shown(BuildUnitId.LibraryRoom1, BuildUnitId.LibraryRoom5);
        Assert.Single(rooms);
        int needs(int id) => UpgradeManager.instance.UnitDic[id].ShowNeedValue;
        Assert.Equal(new[] { BuildUnitId.LibraryRoom3, BuildUnitId.LibraryRoom4, BuildUnitId.LibraryRoom5 }.Min(needs), needs(rooms[0]));

        UpgradeManager.instance.UnlockUnit(BuildUnitId.VIPDormitoryNumber3, IsFree: true);
        game.Run(0.5f);
        Assert.Equal([BuildUnitId.VIPDormitoryNumber4], Shown(BuildUnitId.VIPDormitoryNumber1, BuildUnitId.VIPDormitoryNumber4));
    }

    /// <summary>The rooms between these ids whose plate is up, whether or not the camera sees it.</summary>
    private static List<int> Shown(int first, int last) =>
    [
        .. Scene.FindAll<BuildUnlockMask>(includeInactive: true)
            .Where(mask => mask.id >= first && mask.id <= last && mask.conditionBoard!.ActiveInScene)
            .Select(mask => mask.id).Order(),
    ];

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

    /// <summary>How much of a plate may lie over the floor of an open room: a plate over a furnished room reads as that room's.</summary>
    private const float OpenRoomShareCovered = 0;

    /// <summary>The share of a box that lies over a quad of the screen.</summary>
    private static float ShareOver(Box2 box, Vector2[] quad)
    {
        const int Steps = 16;
        int inside = 0;
        for (int across = 0; across < Steps; across++)
            for (int down = 0; down < Steps; down++)
                if (Inside(quad, box.Min + box.Size * new Vector2((across + 0.5f) / Steps, (down + 0.5f) / Steps))) inside++;
        return inside / (float)(Steps * Steps);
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
