namespace Quorvale.Tests;

/// <summary>The town's standing writing stays by the point it belongs to, wherever the camera looks.</summary>
public sealed class SignReachTests
{
    /// <summary>Fainter than this, a sign reads as gone.</summary>
    private const float Faint = 0.3f;

    /// <summary>In the screen's units: a sign cut short at the end of its reach lies just there.</summary>
    private const float Tolerance = 1;

    [Fact]
    public void A_shut_rooms_sign_stands_by_its_room_and_only_while_the_room_is_in_sight()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 15));
        game.Run(2);
        var lodge = TownPlan.Plots.First(plot => plot.Id == (int)BuildingType.VIPDormitory);

        List<string> faults = [];
        foreach (float size in (float[])[10, 20])
            for (int dx = -30; dx <= 30; dx += 6)
                for (int dz = -30; dz <= 30; dz += 6)
                {
                    GrownTown.LookAt(lodge.Area.Centre + new Vector3(dx, 0, dz), size);
                    game.Run(0.1f);
                    faults.AddRange(StrayingSigns().Select(fault => $"at size {size}, {dx}, {dz}: {fault}"));
                }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(5)));
    }

    /// <summary>
    /// With the lodge at any edge of a window of any shape, a shut room's plate lies over the point it hangs from, or is
    /// not drawn: slid in from the window's edge or out from under a bar, it would be read over the street.
    /// </summary>
    [Theory]
    [InlineData(1280, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(800, 900)]
    [InlineData(420, 667)]
    [InlineData(600, 1300)]
    public void A_shut_rooms_plate_covers_the_point_it_hangs_from_at_any_edge_of_the_window(int width, int height)
    {
        using var game = ShutRoomSignTests.LodgeWithItsBackSuitesShut(width, height, out var lodge);

        List<string> faults = [];
        foreach (float size in (float[])[10, 20, 30])
            for (int dx = -36; dx <= 36; dx += 6)
                for (int dz = -36; dz <= 36; dz += 6)
                {
                    GrownTown.LookAt(lodge.Area.Centre + new Vector3(dx, 0, dz), size);
                    game.Run(0.1f);
                    faults.AddRange(PlatesAwayFromTheirPoint().Select(fault => $"at size {size}, {dx}, {dz}: {fault}"));
                }

        Assert.True(faults.Count == 0, $"{faults.Count} times, for example\n" + string.Join('\n', faults.Take(5)));
    }

    private static IEnumerable<string> PlatesAwayFromTheirPoint()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var plates = graphics.Where(placed => placed.Alpha > Faint && placed.Graphic.Node.ActiveInScene)
            .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!)
            .Where(sign => sign.Key.Node.GetInParents<BuildUnlockMask>() is not null);
        foreach (var plate in plates)
        {
            var box = plate.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
            var anchor = Camera.Main!.WorldToScreen(plate.Key.Node.Position).XY();
            if (!box.Grown(Tolerance).Contains(anchor)) yield return $"{plate.Key.Node.Path} at {box}, hung from {anchor}";
        }
    }

    /// <summary>
    /// The signs in sight whose box lies farther from the point they hang from than their own size, and the signs of shut
    /// rooms in sight whose point is out of the window or under a bar, which would stand over the room beside their own.
    /// </summary>
    private static IEnumerable<string> StrayingSigns()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var signs = graphics.Where(placed => placed.Alpha > Faint && placed.Graphic.Node.ActiveInScene)
            .GroupBy(placed => placed.Graphic.Node.GetInParents<Canvas>()!)
            .Where(sign => sign.Key.FadesUnderInterface);
        foreach (var sign in signs)
        {
            var box = sign.Select(placed => placed.ScreenBounds).Aggregate((one, other) => one.Union(other));
            var anchor = Camera.Main!.WorldToScreen(sign.Key.Node.Position).XY();
            var gap = Vector2.Max(Vector2.Max(box.Min - anchor, anchor - box.Max), Vector2.Zero);
            if (gap.X > box.Width + Tolerance || gap.Y > box.Height + Tolerance) yield return $"{sign.Key.Node.Path} at {box.Centre}, hung from {anchor}";
            if (sign.Key.Node.GetInParents<BuildUnlockMask>() is not null && (!Screen.Window.Contains(anchor) || KeepClear.Covers(anchor)))
                yield return $"{sign.Key.Node.Path} at {box.Centre}, hung from {anchor}, which is out of sight";
        }
    }
}
