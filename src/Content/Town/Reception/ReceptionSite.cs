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
    private const float LaneGap = 0.8f;

    /// <summary>Nuns' habits are wide, and the line runs along the way the camera looks.</summary>
    private const float NunGap = 0.95f;

    /// <summary>Families turn off the road here. A lane that overflows grows out into the court towards it.</summary>
    private const float ReadyZ = -13.5f;

    /// <summary>The nuns' last row, along the back wall.</summary>
    private const float BackRowZ = 4.95f;

    /// <summary>Nuns who find their desk's line full stand this far from the middle.</summary>
    private const float BesideTheAisle = 0.8f;

    private static readonly int[] Sides = [-1, 1];
    private static readonly (float X, float Z)[] Desks = [.. Sides.Select(side => (side * LaneX, DeskZ))];
    private static readonly (float X, float Z) LanternRack = (-5.4f, 5.45f), Clock = (6.3f, 2.9f), Hearth = (6.75f, -2.4f);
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
        site.Block([.. desks, clock, hearth]);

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
    /// Curls round from the arch, so that the last step to the desk is towards the family, and out along the back wall as
    /// far as the lantern rack and the clock allow, so that every nun of a grand reception has a place of her own. When
    /// more nuns come to one desk than that, they wait beside the aisle, clear of the other desk's line.
    /// </summary>
    private static CQueue NunLine(int side)
    {
        float outmost = side < 0 ? 4.8f : 5.2f;
        return Queue("Nuns", Along(NunGap,
                (side * LaneX, 2.7f), (side * LaneX, 3.7f), (side * outmost, 3.7f), (side * outmost, BackRowZ),
                (side * 1.75f, BackRowZ)))
            .GoingOnAlong(NunGap, (side * BesideTheAisle, BackRowZ), (side * BesideTheAisle, 2.1f));
    }
}
