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

    /// <summary>Nuns' habits are wide, and the camera looks along the rows at a slant.</summary>
    private const float NunGap = 0.9f;

    /// <summary>Families turn off the road here. A lane that overflows grows out into the court towards it.</summary>
    private const float ReadyZ = -13.5f;

    /// <summary>Back from the desk's east end, round which the nun at work leaves with her family.</summary>
    private static readonly (float X, float Z) SecondNun = (3.4f, 3.55f);

    private const float AtWorkZ = 2.7f, BackRowZ = 4.85f, BackRowEnd = 1.5f;

    /// <summary>How far out the west line may turn, clear of the tea table, and the east one, clear of the clock.</summary>
    private const float WestTurn = 5, EastTurn = 4.9f;

    /// <summary>Where nuns who find their desk's line full wait: beside the aisle, clear of the other desk's line.</summary>
    private static readonly (float X, float Z)[] BesideTheAisle = [(1.2f, 3.6f)];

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

        LayOutWalks(site, reception);
        AddUnits(site);
    }

    private static void LayOutWalks(Site site, Reception reception)
    {
        reception.StartPosList = [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Spawn", spot)))];
        reception.ReadPos = [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Ready", (spot.X, ReadyZ), East)))];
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

    /// <summary>
    /// Runs from the nun at work outwards and round to the back wall, and along it towards the arch, so that its turns lie
    /// well apart and it reads as a line and not a heap. A nun who comes from the arch walks to the back of the line and
    /// along it to her place, and so passes nobody there.
    /// </summary>
    private static CQueue NunLine(int side)
    {
        float turn = side < 0 ? WestTurn : EastTurn;
        (float X, float Z)[] corners = [SecondNun, (turn, SecondNun.Z), (turn, BackRowZ), (BackRowEnd, BackRowZ)];
        return Queue("Nuns", [(side * LaneX, AtWorkZ), .. Along(NunGap, [.. corners.Select(spot => (side * spot.X, spot.Z))])])
            .GoingOnAlong(NunGap, [.. BesideTheAisle.Select(spot => (side * spot.X, spot.Z))]);
    }
}
