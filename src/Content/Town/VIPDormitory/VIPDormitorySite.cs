using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The VIP dormitory: four bedrooms off a hall, the forecourt, and the carriage yard across the road.</summary>
public static class VIPDormitorySite
{
    private static readonly Plot Plot = TownPlan.VIPDormitory;

    public static void Build(Town town)
    {
        var house = new VIPDormitory();
        var site = new Site(town, Plot, house);
        foreach (var level in site.Levels(new ShellStyle(Palette.Royal)))
            level.With(Seats("Decorations", Enumerable.Range(0, VIPDormitory.RoomCount).Select(_ => Point("Decoration"))).Node);

        house.carriageQueue = site.Add(Queue("CarriageQueue", [.. TownPlan.CarriageQueue.Select(spot => Plot.ToLocal(spot.X, spot.Z))]));
        house.carriageWaitingQueue = site.Add(
            Queue("PickUpQueue", Plot.ToLocal(TownPlan.PickUpLaneX, 17), Plot.ToLocal(TownPlan.PickUpLaneX, 11.5f)));
        house.doorQueue = site.Add(Queue("DoorQueue", Along((2, -19), (9, -19))));
        house.dormitoryQueue = site.Add(Queue("RoomQueue", Along((-0.6f, -8.5f), (-0.6f, -10), (-5, -10))));
        house.vipWaitingQueue = site.Add(Queue("LeavingQueue", Along((10, -9.5f), (5, -9.5f))));
        house.vipIntoPos = site.Add(Point("Gathering", (-6, -14)));
        house.parkingArea = site.Add(Point("ParkingArea").With(Enumerable.Range(0, 3).Select(_ => Point("Yard"))));
        house.dormitoryPath = site.Add(Paths("Paths", Path(1, (-5.5f, -10)), Path(2, (0, -7)), Path(3, (0.6f, -7)), Path(4, (0.6f, -9.5f), (4, -9.5f))));

        site.Unit(BuildUnitId.VIPCarriageNumber, [TownPlan.CarriageYard.Moved(-Plot.Area.Centre)], alwaysActive: true)
            .Places(Enumerable.Range(0, 12).Select(ParkingPlace));
        for (int i = 0; i < VIPDormitory.RoomCount; i++)
            site.Room(BuildUnitId.VIPDormitoryNumber1 + i, Bedroom(i % 2 == 0 ? -1 : 1, i < 2 ? -4 : 4)).Looks(_ => []);
        site.Unit(BuildUnitId.VIPDecorationIncome, new Area(-1, 4, 1, 7)).Looks(_ => []);
        site.Unit(BuildUnitId.VIPNunNumber, new Area(-7, -18, 1, -16))
            .Places(Enumerable.Range(0, 12).Select(i => Point("Station", (-i % 6 * 1.1f, -17.5f + i / 6 * 1.1f), South)));
        site.Unit(BuildUnitId.VIPDecorationTime, new Area(-1, -2, 1, 2));
        site.Tip(BuildUnitId.VIPNunNumber, 1, 1);
        site.DirectorsStroll((-4, -13), (0, -13), (4, -13), (8, -13));
    }

    private static Node ParkingPlace(int index) =>
        Point("Parking", Plot.ToLocal(65.5f + index % 4 * 2.5f, 3 - index / 4 * 9), South).With(Point("Marker").Hidden());

    private static RoomPlan Bedroom(int side, float z) =>
        new(Area.Around(side * 4.8f, z, 6, 7), [(0, z), (side * 2.8f, z)], (side, z + 1.5f), South)
        {
            Stroll = [(side * 3, z - 1), (side * 4, z + 1), (side * 5, z)],
            Activities = [new("Warm", (side * 6, z + 2), North, (side * 3, z))],
        };
}
