using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The reception: two roped lanes from the south to two desks, and the gatehouse arch into town between them.</summary>
public static class ReceptionSite
{
    /// <summary>How far each lane and its desk are from the middle aisle.</summary>
    public const float LaneX = 2.6f;

    public const float DeskZ = 1.85f;
    public const float HeadOfLaneZ = 0.9f;

    private const int Fireside = 100501;

    /// <summary>Travellers are seen from behind and a little above, so that a line closer than this reads as a lump.</summary>
    private const float LaneGap = 1;

    /// <summary>Families turn off the road here. A lane that overflows grows out into the court towards it.</summary>
    private const float ReadyZ = -13.5f;

    private const float AtWorkZ = 2.7f;

    /// <summary>Just over the desk's ledger, so that an arrow that ends here touches the desk and not the air above it.</summary>
    private const float OverTheDesk = 1.1f;

    /// <summary>Nuns' habits are wide and their heads big: side by side across the camera's view, they stand so far apart.</summary>
    private const float NunGap = 1;

    private const int Left = -1, Right = 1;

    /// <summary>
    /// Where the waiting nuns of the east and the west desk stand, in the order of the line: short rows across the camera's
    /// view, each 1.1 m behind or before the last and half a step aside, so that the heads and shoulders of a row show
    /// between those of the row in front. They keep clear of the furniture, of the aisle and of the way round the desk's
    /// east end, by which the nun at work leaves with her family, and each step up the line is a short one. A nun who comes
    /// in from the arch walks round those who wait to the next free place, which lies on their open side.
    /// </summary>
    private static readonly Row[] EastRows =
        [new((4.16f, 3.69f), 2, Right), new((5.29f, 4.11f), 2, Left), new((2.74f, 5.1f), 1, Left), new((1.61f, 4.68f), 2, Right)];

    private static readonly Row[] WestRows =
        [new((-4.2f, 2.47f), 1, Left), new((-3.73f, 3.55f), 2, Left), new((-3.31f, 4.68f), 2, Right), new((-2.18f, 5.1f), 2, Right)];

    /// <summary>Where nuns who find their desk's line full wait: beyond its end, clear of the desks' ways round and the aisle.</summary>
    private static readonly (float X, float Z)[] EastOverflow = [(1.3f, 3.5f), (1.4f, 2.7f)],
        WestOverflow = [(-1.45f, 3.55f), (-0.9f, 3)];

    private static readonly int[] Sides = [-1, 1];
    private static readonly (float X, float Z)[] Desks = [.. Sides.Select(side => (side * LaneX, DeskZ))];
    private static readonly (float X, float Z) LanternRack = (-5.4f, 5.45f), Clock = (6.3f, 2.9f), Hearth = (6.75f, -2.4f);

    /// <summary>What the hall itself stands on the floor at every level, for people to walk round.</summary>
    private static readonly Area[] Fittings =
    [
        Area.Around(At(ReceptionHall.Fir), 2, 2), Area.Around(At(ReceptionHall.TeaTable), 1.6f, 1.6f),
        Area.Around(At(LanternRack), 2.1f, 0.7f),
    ];
    private static readonly (float X, float Z) Signpost = (5.3f, -9.4f);

    public static void Build(Town town)
    {
        var reception = new Reception();
        var site = new Site(town, TownPlan.Reception, reception);
        site.Levels(ReceptionHall.Style, ReceptionHall.Fittings);
        site.DirectorsStroll((-5.5f, 2.4f), (-4.3f, 0), (-4.6f, -2.4f), (-4.4f, -4.6f), (0, -4.8f), (0, -2));

        // While the guide runs, a family takes the first desk when both are served alike, so the guide's first family
        // waits there for the nun whom the task marker asks the player to find.
        site.PointTasksAt(Desks[0], OverTheDesk);
        LayOutWalks(site, reception);
        AddUnits(site);
    }

    private static void LayOutWalks(Site site, Reception reception)
    {
        reception.StartPosList = [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Spawn", spot)))];
        reception.ReadPos = [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Ready", (spot.X, ReadyZ), East)))];
        reception.InHall = spot => TownPlan.Reception.Area.Contains(spot);
        reception.CivilianQueues = [.. Sides.Select(side => site.Add(Lane(side)))];
        reception.NunQueues = [.. Sides.Select(side => site.Add(NunLine(side)))];
        reception.CreatePos = site.Add(Point("NunsAppear", (0, 6.8f)));
        reception.EndPos = site.Add(Point("Aisle", (0, HeadOfLaneZ)));
        reception.EndPos2 = site.Add(Point("BeyondTheArch", (0, 8.5f)));
    }

    private static void AddUnits(Site site)
    {
        Area[] desks = [.. Desks.Select(spot => Area.Around(At(spot), ReceptionFurniture.DeskWidth, 0.7f))];
        var (clock, hearth) = (Area.Around(At(Clock), 1, 3), new Area(4.7f, -4.6f, 6.8f, -0.2f));
        site.Block([.. desks, clock, hearth, .. Fittings]);

        site.Unit(BuildUnitId.ReceptionNumsNumber, [.. Sides.Select(side => Area.Around(side * 3.2f, 4, 3, 2.6f))])
            .GrowsWithBuilding(ReceptionFurniture.LanternRack, North, LanternRack);
        site.Unit(BuildUnitId.ReceptionIncome, [.. desks.Select(desk => desk.Grown(0.3f))])
            .Looks(ReceptionFurniture.Desk, North, Desks);
        site.Unit(BuildUnitId.ReceptionTime, clock).GrowsWithBuilding(ReceptionFurniture.ClockAndPigeonholes, East, Clock);
        site.Unit(BuildUnitId.ReceptionFrequency, Area.Around(At(Signpost), 1.6f, 2.6f))
            .GrowsWithBuilding(ReceptionFurniture.Signpost, East, Signpost);

        var stores = site.Add(ReceptionFireside.Stores().ToNode("Stores", At(Hearth), yaw: East));
        var fireside = site.Unit(Fireside, hearth).GrowsWithBuilding(ReceptionFireside.Of, East, Hearth);
        fireside.level0!.With(new ClearsAway { clutter = stores });
    }

    // The places face away from the desk, since that is the way a full lane grows.
    private static CQueue Lane(int side)
    {
        var lane = Queue("Lane", Along(LaneGap, (side * LaneX, HeadOfLaneZ), (side * LaneX, -6.4f))).Grumbling();
        foreach (var place in lane.Node.Children) place.LocalEuler = new(0, South, 0);
        return lane;
    }

    /// <summary>The nun at work behind her desk, and the others in their rows behind and beside her.</summary>
    private static CQueue NunLine(int side)
    {
        var (rows, overflow) = side < 0 ? (WestRows, WestOverflow) : (EastRows, EastOverflow);
        var across = Vector3.Transform(Vector3.UnitX * NunGap, Rotations.Yaw(CameraRig.Yaw));
        var places = rows.SelectMany(row => Enumerable.Range(0, row.Nuns)
            .Select(nun => At(row.First) + across * (row.Towards * nun))).Select(place => (place.X, place.Z));
        var line = Queue("Nuns", [(side * LaneX, AtWorkZ), .. places]).JoinedDirectly();
        line.spareSpots = [.. overflow.Select(spot => At(spot))];
        return line;
    }

    /// <summary>A row of waiting nuns across the camera's view, from its first place leftwards or rightwards on the screen.</summary>
    private readonly record struct Row((float X, float Z) First, int Nuns, int Towards);
}
