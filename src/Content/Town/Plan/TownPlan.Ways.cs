namespace Quorvale.Content;

public static partial class TownPlan
{
    /// <summary>The middle of the road on which carriages come north, and of the lane on which they go south again.</summary>
    public const float InboundLaneX = 61, OutboundLaneX = 58.5f;

    /// <summary>Where carriages wait for their guests, and from where they leave northwards.</summary>
    public const float PickUpLaneX = 57;

    /// <summary>The line along which empty handcarts fetch patients.</summary>
    public const float HandcartLaneZ = 6;

    public static readonly Area SouthRoad = new(-1.9f, -44, 1.9f, -14);
    public static readonly Area MarketStreet = new(-13.5f, 10, 38, 13.5f);
    public static readonly Area UpperStreet = new(4.75f, 37.5f, 47, 41);
    public static readonly Area NorthRoad = new(4.75f, 10, 8.25f, 86);
    public static readonly Area GuestLane = new(32, 10, 35, 41);
    public static readonly Area DormitoryLane = new(11, -3, 14, 13.5f);
    public static readonly Area InfirmaryLane = new(-13.5f, -3.5f, -10.5f, 13.5f);

    public static readonly Area ReceptionCourt = new(-4.5f, -14.5f, 4.5f, -6);
    /// <summary>Wide enough for the whole of the church's waiting line, which winds west of its door.</summary>
    public static readonly Area ChurchCourt = new(-10f, 13, 5, 17);
    public static readonly Area CanteenCourt = new(8, 13, 29, 17);
    /// <summary>
    /// Along the canteen's east wall, beside the guest lane, and behind it, to the north road: where the canteen's long line
    /// goes on past its court. It leads nowhere that the roads round it do not, so nobody's way runs along it.
    /// </summary>
    public static readonly Area[] CanteenLineWalk = [new(29, 13, 32, 36.8f), new(8.25f, 34, 29, 36.8f)];
    /// <summary>Reaches east past the live house's corner, for its waiting line.</summary>
    public static readonly Area LiveHouseCourt = new(8, 40.5f, 31.9f, 44);
    /// <summary>
    /// Up the live house's east wall from its court, where its longest line goes on round the corner. It leads nowhere that
    /// the street does not, so nobody's way runs along it.
    /// </summary>
    public static readonly Area LiveHouseLineWalk = new(27, 44, 32.1f, 59);
    public static readonly Area LibraryCourt = new(36, 40.5f, 47, 44);
    public static readonly Area GuestCourt = new(35, 3.5f, 55.5f, 17);

    /// <summary>Where guests step down from their carriages and walk up to the court. Nothing may stand on it.</summary>
    public static readonly Area GuestWalk = new(49.5f, -15.5f, 55.5f, 3.5f);

    /// <summary>Carriages only, from the forest in the south to the tunnel in the north.</summary>
    public static readonly Area CarriageRoad = new(55.5f, -190, 62.5f, 70);

    /// <summary>Two rows of six places, each entered from the south. The VIP dormitory surfaces it as it grows.</summary>
    public static readonly Area CarriageYard = new(62.5f, -15.5f, 84, 8.5f);

    /// <summary>The handcarts' parking places and their lane to the patients.</summary>
    public static readonly Area HandcartYard = new(-38, 0.5f, -32, 7.5f);
    public static readonly Area HandcartLane = new(-47, HandcartLaneZ - 1.1f, -32, HandcartLaneZ + 1.1f);

    /// <summary>Patients cross this open snow in straight lines along z, so nothing may stand on it.</summary>
    public static readonly Area PatientField = new(-47, -14, -39, 34);

    /// <summary>The gates in the town wall, on the south and the north road.</summary>
    public static readonly (float X, float Z) SouthGate = (0, -20), NorthGate = (6.5f, 67);

    /// <summary>Open ground that is meant for the frozen pond.</summary>
    public static readonly Area PondGarden = new(-20, 39, 2, 58);

    /// <summary>
    /// The walk out of town at the end of a route, up the north road from beyond where the music hall's audience comes
    /// round onto it, so that a file already on the road walks on straight.
    /// </summary>
    public static readonly (float X, float Z)[] WayOut = [(6.5f, 60), (6.5f, 84)];

    /// <summary>The walk home of a family that the reception kept waiting.</summary>
    public static readonly (float X, float Z)[] WayBack = [(0, -14), (0, -36)];

    /// <summary>
    /// Where families appear on the south road, a family of each side walking up on its own side of the middle. A
    /// reception's lanes that run on out of the hall stand down the road's two edges, and the newcomers who walk back down
    /// to their backs go a step inside each file: the way up keeps inside them both, for walking up at the files' own step,
    /// a family went through everybody who stood there, one after another, all the way up to the hall. It keeps as far
    /// off the middle, where families who gave up walk home, as drawn clear: a hand's breadth either side of it, each
    /// family that went home walked through every newcomer on its way down.
    /// </summary>
    public static readonly (float X, float Z)[] FamilySpawns = [(-0.8f, -32), (0.8f, -32)];

    /// <summary>
    /// The ad carriage's road, both lines from its parking spot: back to where it appears, and on to where it leaves. It
    /// runs far enough west of the church's line that the carriage and its horse, standing tall, are never drawn over those
    /// who wait in it.
    /// </summary>
    public static readonly (float X, float Z)[] AdArrival = [(-13.5f, -10), (-13.5f, -48)];
    public static readonly (float X, float Z)[] AdDeparture =
        [(-13.5f, -10), (-13.9f, -8.4f), (-16, -7.4f), (-18.1f, -8.8f), (-18.5f, -11), (-18.5f, -48)];

    /// <summary>The carriage queue, head first. The last place is where carriages appear.</summary>
    public static readonly (float X, float Z)[] CarriageQueue =
        [(InboundLaneX, -21), (InboundLaneX, -27), (InboundLaneX, -33), (InboundLaneX, -60)];

    /// <summary>Where those places stand during the guide, whose carriage has five seconds to reach the head.</summary>
    public static readonly (float X, float Z)[] NobleWay =
        [(InboundLaneX, 9), (InboundLaneX, 5), (InboundLaneX, 1), (InboundLaneX, -3)];

    /// <summary>
    /// Where the church's line goes on when it outgrows the infirmary lane, from the lane's foot: east under the
    /// reception's west wall, south between that wall and the benefactor's carriage road, out through the gap in the town
    /// wall beside that road, across above the brook, and back up beside the south road. It never stands on the carriage's
    /// road, and its runs stand well apart.
    /// </summary>
    public static readonly (float X, float Z)[] ChurchLineOnward =
        [(-11.6f, -3), (-8.4f, -3), (-8.4f, -31.6f), (-3, -31.6f), (-3, -27)];

    /// <summary>
    /// The paving under the church's line beyond the lane. Within the wall it leaves room on the line's north and east
    /// sides for those who walk round it to its back; through the wall's gap and beyond, it is a body's width either side.
    /// </summary>
    public static IEnumerable<Area> ChurchLineWalk =>
    [
        new(-12.4f, -3.8f, -7.05f, -1.4f), new(-9.5f, -19, -7.05f, -3.8f),
        .. OutsideTheWall.Zip(OutsideTheWall.Skip(1), (from, to) =>
            new Area(Math.Min(from.X, to.X), Math.Min(from.Z, to.Z), Math.Max(from.X, to.X), Math.Max(from.Z, to.Z)).Grown(0.8f)),
    ];

    private static (float X, float Z)[] OutsideTheWall => [ChurchLineOnward[1] with { Z = -19 }, .. ChurchLineOnward[2..]];

    /// <summary>All cobbled ground. It is also where people may walk outdoors.</summary>
    public static IEnumerable<Area> Paving =>
    [
        SouthRoad, MarketStreet, UpperStreet, NorthRoad, GuestLane, DormitoryLane, InfirmaryLane,
        ReceptionCourt, ChurchCourt, CanteenCourt, .. CanteenLineWalk, LiveHouseCourt, LiveHouseLineWalk, LibraryCourt, GuestCourt, GuestWalk, .. ChurchLineWalk,
        .. Plots.SelectMany(plot => plot.Doors.Select(plot.StepOf)),
    ];
}
