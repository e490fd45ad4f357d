using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The VIP dormitory: four suites off a hall, a forecourt where the nuns line a carpet, and the carriage yard across the road.
/// </summary>
public static class VIPDormitorySite
{
    private const int NunCount = 12;
    private const float StationGap = DrawnClearGap;
    private const float DoorOffset = -1;

    /// <summary>The line along the front of the house on which parties go to their carriages.</summary>
    private const float FrontWalkZ = -9.4f;

    private static readonly Plot Plot = TownPlan.VIPDormitory;
    private static readonly (float X, float Z) TeaTable = (0, 5.2f), BellDesk = (0, 7.05f);

    /// <summary>West and east by turns, from the door northwards.</summary>
    public static readonly SideRoom[] Suites =
    [
        .. SideRoom.Row(Plot, Side.West, VIPDormitory.RoomCount / 2, DoorOffset)
            .Zip(SideRoom.Row(Plot, Side.East, VIPDormitory.RoomCount / 2, DoorOffset))
            .SelectMany(pair => new[] { pair.First, pair.Second }),
    ];

    public static void Build(Town town)
    {
        var house = new VIPDormitory();
        var site = new Site(town, Plot, house);
        site.Levels(GuestHall.Style, GuestHall.Fittings, (grade, level) =>
        {
            var decoration = Suite.Decoration(grade);
            level.With(Seats("Decorations", Suites.Select(suite => suite.Furnish(decoration, default))).Node);
            level.With(Forecourt.Of(grade).ToNode("Forecourt"));
        });
        house.buildUnlockTips!.BuildUnlocking!
            .With(Forecourt.Neglected().ToNode("Forecourt"), CarriageYard.Neglected().ToNode("Yard", -Plot.Area.Centre));
        site.Block(Forecourt.Obstacles);
        // Along the hedge, each stop between two of its banners and lamps as the camera looks past them, and not behind one.
        site.DirectorsStroll((-5.5f, -13), (-2.3f, -16.1f), (1.3f, -16.1f), (4.3f, -15.6f), (5, -13));

        AddYard(site, house);
        AddWelcome(site, house);
        AddWaysThroughTheHouse(site, house);
        AddRooms(site);
    }

    // The yard's unit has to be the first, and active from the start: every carriage is made under it, the guide's too.
    private static void AddYard(Site site, VIPDormitory house)
    {
        var bays = CarriageYard.Bays.Select(bay => bay.Moved(-Plot.Area.Centre)).ToList();
        var unit = site.Unit(BuildUnitId.VIPCarriageNumber, bays, alwaysActive: true).Places(bays.Select(ParkingPlace));
        site.FlashFirst(unit, BuildUnitId.VIPCarriageNumber);
        site.Node.With(new ShownOnceUnlocked { contents = unit.Node.Child(0).Hidden() });

        house.parkingArea = site.Interior.AddChild("ParkingArea", -Plot.Area.Centre)
            .With(Grades.All.Select(grade => CarriageYard.Of(grade).ToNode($"{grade}Yard").Hidden()));
        house.carriageQueue = site.Add(
            Queue("CarriageQueue", [.. TownPlan.CarriageQueue.Select(spot => Plot.ToLocal(spot.X, spot.Z))]));
        house.carriageWaitingQueue = site.Add(
            Queue("PickUpQueue", Plot.ToLocal(TownPlan.PickUpLaneX, 17), Plot.ToLocal(TownPlan.PickUpLaneX, 11.5f)));
    }

    // Guests walk against their place's forward, so facing east sends them straight across the road to the guests' walk.
    private static Node ParkingPlace(Area bay) =>
        Point("Parking", (bay.Centre.X, bay.Centre.Z), East).With(
            CarriageYard.Unshovelled.ToNode("Marker", yaw: -East).Hidden(), CarriageYard.Snowed.ToNode("Snowed", yaw: -East));

    private static void AddWelcome(Site site, VIPDormitory house)
    {
        const float HeadX = 4.6f, FirstStationX = 3.3f, StationsOffCarpet = 1.25f;

        // Long enough for a nun who is on her way back from a tour.
        const float SecondsGuestsWaitForANun = 30;
        house.vipWaitingDuration = SecondsGuestsWaitForANun;
        house.doorQueue = site.Add(Queue("DoorQueue",
            Along(DrawnClearGap, (HeadX, Forecourt.CarpetZ), (Forecourt.CarpetX, Forecourt.CarpetZ), (Forecourt.CarpetX, -25))));
        house.vipIntoPos = site.Add(Point("Gathering", (-8.6f, Forecourt.CarpetZ)));

        // Two rows that face each other across the carpet, the nearest the door first, by turns from the hedge's side and the
        // court's: a row that long would not fit along the carpet with its nuns a drawn habit's width apart.
        (float X, float Z)[] stations =
        [
            .. Enumerable.Range(0, NunCount).Select(i => (FirstStationX - i / 2 * StationGap,
                Forecourt.CarpetZ + (i % 2 == 0 ? StationsOffCarpet : -StationsOffCarpet))),
        ];
        var nuns = site.Unit(BuildUnitId.VIPNunNumber, [.. stations.Select(spot => Area.Around(At(spot), StationGap, 1))])
            .Places(stations.Select(spot => Point("Station", spot, spot.Z > Forecourt.CarpetZ ? South : North)));
        site.FlashFirst(nuns, BuildUnitId.VIPNunNumber);
        site.Tip(BuildUnitId.VIPNunNumber, StationGap, StationGap);
    }

    private static void AddWaysThroughTheHouse(Site site, VIPDormitory house)
    {
        const float Lane = SideRoom.Lane;
        // Out of the door and then west: the first place round the corner lies a step further on, since the camera draws a
        // step towards it and one down the court nearly on top of each other.
        house.dormitoryQueue = site.Add(Queue("RoomQueue",
            [.. Along(DrawnClearGap, (-Lane, -8.5f), (-Lane, -9.95f)), .. Along(DrawnClearGap, (-2.1f, -10.2f), (-5, -10.2f))]));
        // A long line turns down the court short of the door, and keeps out of the way in and out of the house.
        house.vipWaitingQueue =
            site.Add(Queue("LeavingQueue", Along(DrawnClearGap, (10.1f, FrontWalkZ), (5.5f, FrontWalkZ))))
                .GoingOnAlong(DrawnClearGap, (4.3f, FrontWalkZ), (4.3f, -15));
        house.dormitoryPath = site.Add(Paths("Paths",
            Path(house.intoDormitoryPath, (-5.6f, -10.2f)),
            Path(house.intoRoomPath, (-Lane, -7.4f)),
            Path(house.leaveRoomPath, (Lane, -7.2f)),
            Path(house.leaveDormitoryPath, (Lane, FrontWalkZ), (5, FrontWalkZ))));
    }

    private static void AddRooms(Site site)
    {
        foreach (var (index, suite) in Suites.Index())
            site.Room(BuildUnitId.VIPDormitoryNumber1 + index, suite, Suite.Plan).Looks(grade => Suite.Furniture(suite, grade));
        site.Unit(BuildUnitId.VIPDecorationIncome, Area.Around(At(TeaTable), 2.8f, 2)).Looks(TeaThings.Buffet, North, TeaTable);
        site.Unit(BuildUnitId.VIPDecorationTime, Area.Around(At(BellDesk), 3, 1.4f))
            .GrowsWithBuilding(GuestHall.BellDesk, North, BellDesk);
    }
}
