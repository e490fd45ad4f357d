using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The churches: two columns of pews facing the altar in the north. Groups come up the middle aisle, their nuns go to the
/// candles by the side aisles, and all leave by the east door.
/// </summary>
public static class ChurchesSite
{
    public const int PewCount = 8;
    /// <summary>
    /// The line along which the side aisles are walked, to the candles and out, close by the side walls: a body's width and
    /// more clear of the nun who stands at a pew's end, as drawn. Down the middle of the space between the pews and the wall,
    /// it ran over the spot where she stands, and whoever came by walked through her.
    /// </summary>
    public const float SideAisleX = 6.3f;

    /// <summary>The seats of a pew, for a nun's family of up to three; she stands at its end.</summary>
    public const int SeatsPerPew = 3;

    /// <summary>
    /// How far apart a pew's seats are: close enough that the family sits well in from the pew's outer end, and the nun who
    /// stands beyond it is drawn clear of the one who sits at that end. Seated, a guest leans back onto the bench, down the
    /// picture towards the nun on the east side: with the seats a little wider apart, a tall hat at that end was drawn on
    /// the hem of her habit.
    /// </summary>
    public const float SeatGap = 0.8f;

    private const int StainedGlass = 110401;
    private const int LargestGroup = SeatsPerPew + 1;
    /// <summary>How far the pews' inner ends stand either side of the middle of the nave, along the middle aisle.</summary>
    private const float InnerEnd = 1.25f;

    private const float PewX = InnerEnd + ChurchesFurniture.PewLength / 2;

    /// <summary>
    /// How far from the middle of the nave the nun stands, beyond the outer end of her family's pew: clear of the line along
    /// which the side aisle is walked, and a body's width and more clear of the pew's end and of the guest who sits there.
    /// The camera looks along the pews from the south-west and the rows stand close, so that on the east side, with the
    /// pew's end near her, the end's back was drawn over her skirt and the hat of the guest at that end inside it.
    /// </summary>
    private const float NunX = 5.5f;
    private const float FrontRowZ = 2.6f;
    private const float RowGap = 2.15f;
    private const float CrossAisleZ = -5.9f;
    private const float CandleSpotZ = 5;

    /// <summary>
    /// The directors stroll along the foot of the chancel's step, before the altar and the lectern: as far from the front
    /// pews as the step lets them, for families walk in along the pews and sit at their ends, and a ring of light about the
    /// feet of a guest, or a director drawn among the seated, reads as a muddle. The outer stops keep well in from the side
    /// aisles, which the nuns walk up to the candles. Each director keeps to her own side of the chancel: the nuns who walk
    /// up the middle aisle turn along the front pews so close under the step that one who crossed the middle walked through
    /// them.
    /// </summary>
    private const float ChancelOuterX = 4.4f, ChancelInnerX = 2.2f, ChancelZ = 4.3f;

    /// <summary>A pew's bench stands this far behind the line along which its sitters walk in.</summary>
    public const float BenchBehind = 0.45f;

    /// <summary>
    /// How far either side of the door's middle the head of the families' line and that of the nobles' line stand inside
    /// the door, and how far their lines come up to it outside: two who stand side by side nearer than twice this are
    /// drawn as one heap by the camera, which looks across the door from the south-west. Nobody stands in the doorway
    /// itself, too narrow for two lines side by side that keep off its posts, so that those who go in and out pass freely.
    /// Each line's first place outside stands just off the door's mouth, so that the family of the nun at the head waits
    /// close behind her: strung out round the court's corner, it kept her pew waiting on every turn.
    /// </summary>
    private const float HeadX = 0.9f, StemX = 0.75f, HeadZ = -7.1f, MouthZ = -8.75f, NobleMouthZ = -8.65f;

    /// <summary>
    /// From the door it goes west along the court, a body's width clear of the front wall's posts, down past the church's
    /// corner and across to the lane, in single file: no stretch of it lies alongside another, or it reads as a crowd.
    /// Newcomers go straight to their place rather than round the whole of it. Each corner is cut across: round a square one,
    /// the camera, which looks along its inside, drew the two either side of the one at the corner inside each other, and
    /// three stood there as one knot. The cuts run along the camera's view, where a step is drawn shortest, so the places
    /// are kept apart as drawn too; the first is cut late, so that the family of the nun at the head still waits close behind her.
    /// </summary>
    private static readonly (float X, float Z)[] WaitingLine =
        [(-HeadX, HeadZ), .. AlongAsDrawn(QueueGap, WaitingGap, (-StemX, MouthZ), (-StemX, -9.6f), (-1.25f, -10.1f), (-3f, -10.1f), (-3.6f, -10.7f),
            (-3.6f, -12f), (-4.2f, -12.6f), (-5.4f, -12.6f))];

    /// <summary>
    /// A line that outgrows the court goes on in single file down the lane to the infirmary, on its east side, so that
    /// those who walk the lane pass it on the west and those who come up the street from the reception do not cross it.
    /// There it stands a little closer, to hold the families of a reception grown ahead of the pews. Past the lane's foot
    /// it keeps on round the reception, clear of the benefactor's carriage and its road.
    /// </summary>
    private static readonly (float X, float Z)[] GoingOn =
        [(LaneX, -13.3f), .. TownPlan.ChurchLineOnward.Select(spot => TownPlan.Churches.ToLocal(spot.X, spot.Z))];

    /// <summary>Where the line stands in the lane to the infirmary, a body's width in from its east edge.</summary>
    private const float LaneX = -6.1f;

    private const float LaneGap = 0.8f;

    /// <summary>How far apart, as drawn, those who wait in the court stand at the least: clear of one another.</summary>
    private const float WaitingGap = 0.74f;

    /// <summary>
    /// How far apart on the picture newcomers walk in past those who wait, clear of a nun's habit drawn nearly a metre wide.
    /// The camera looks along the court: a step off the line there was drawn through the strangers in it.
    /// </summary>
    private const float WalkingInApart = 1.4f;

    /// <summary>
    /// How far apart on the picture those who walk up the aisle keep, one behind the other, clear of a nun's habit drawn nearly
    /// a metre wide, and how much faster than their pace they walk up while they are so far apart.
    /// </summary>
    private const float FileApart = 1.4f, FileHurry = 2;

    /// <summary>How far the court before the church reaches south of its front wall, to where the lane begins.</summary>
    private const float CourtDepth = 5;

    /// <summary>The open court before the church, where there is room to walk in well off the line; the lane has none.</summary>
    private static bool InTheCourt(Vector3 spot) => spot.Z > TownPlan.Churches.Area.South - CourtDepth;

    private static readonly (float X, float Z) Altar = (0, 6.5f), Lectern = (-3.1f, 5.4f);
    private static readonly (float X, float Z) Angel = (3.15f, 6.3f), Font = (-4.6f, -7.05f);

    /// <summary>
    /// The rows from the front, in the order in which their pews come on each side: every other row first, so that the
    /// first pews free, which families take, lie a row apart. One behind the other, the families in them were drawn as one
    /// heap, the guests of one inside the bars over the next, while the pews across the nave stood empty.
    /// </summary>
    private static readonly int[] RowsInTurn = [0, 2, 1, 3];

    /// <summary>
    /// Two pews on the east side, two on the west, and so on: the order in which they share the candle stands. The first
    /// is on the side of the door that all leave by. A pew nearer the candles is as much further from the door, and a nun
    /// who walks in, to the candles and back and then out takes as long from any row.
    /// </summary>
    private static readonly (float X, float Z)[] Pews =
        [.. Enumerable.Range(0, PewCount).Select(i => (i / 2 % 2 == 0 ? PewX : -PewX, FrontRowZ - RowGap * RowsInTurn[i / 4 * 2 + i % 2]))];

    public static void Build(Town town)
    {
        var churches = new Churches();
        var site = new Site(town, TownPlan.Churches, churches);
        site.KeepOffTheLowWallsBesideTheDoors();
        site.Levels(ChurchesNave.Style, ChurchesNave.Fittings);
        site.DirectorsStrollApart([(-ChancelOuterX, ChancelZ), (-ChancelInnerX, ChancelZ)], [(ChancelInnerX, ChancelZ), (ChancelOuterX, ChancelZ)]);

        churches.CivilianQueues = site.Add(Queue("Queue", WaitingLine).Grumbling().JoinedDirectly().TurningOnTheWay()
            .KeepingClearAsDrawn(WalkingInApart, InTheCourt).GoingOnAlong(LaneGap, GoingOn));
        (churches.FileApart, churches.FileHurry) = (Berth.AsDrawn(FileApart, CameraRig.Yaw, CameraRig.Pitch, _ => true), FileHurry);
        churches.VIPQueues = site.Add(Queue("VIPQueue", [(HeadX, HeadZ), .. Along((StemX, NobleMouthZ), (StemX, -9.4f), (6.2f, -9.4f))]).JoinedDirectly());
        churches.OutPath = site.Add(Path("OutPath", (6.4f, CrossAisleZ), (10.5f, CrossAisleZ)));
        churches.Candlesticks = [site.Add(Candlestick(SideAisleX)), site.Add(Candlestick(-SideAisleX))];
        AddUnits(site);
    }

    private static void AddUnits(Site site)
    {
        Area[] pews = [.. Pews.Select(spot => Area.Around(spot.X, spot.Z - BenchBehind, ChurchesFurniture.PewLength, 1.2f))];
        var altar = Area.Around(At(Altar), 4, 2.4f);
        site.Block([.. pews, altar]);

        var seating = site.Unit(BuildUnitId.ChurchesSeatingNumber, pews).Places(Pews.Select(PewPoints));

        var income = site.Unit(BuildUnitId.ChurchesIncome, [altar, .. pews], clickedAt: [altar]).Looks(PewsAndAltar);
        site.FlashFirst(seating, BuildUnitId.ChurchesSeatingNumber);
        site.FlashFirst(income, BuildUnitId.ChurchesSeatingNumber);
        site.Tip(seating.unitId, ChurchesFurniture.PewLength + 0.2f, 1.3f, At(0, -BenchBehind));

        var psalms = site.Unit(BuildUnitId.ChurchesTime, Area.Around(At(Lectern), 1.6f, 1.6f))
            .GrowsWithBuilding(ChurchesFurniture.Lectern, North, Lectern);
        var glass = site.Unit(StainedGlass, Area.Around(At(Angel), 2, 2.4f)).GrowsWithBuilding(grade =>
        [
            ChurchesNave.StainedRose(grade).ToNode("Rose"),
            ChurchesOrnaments.Angel(grade).ToNode("Angel", At(Angel, ChurchesNave.DaisHeight)),
            ChurchesOrnaments.Font(grade).ToNode("Font", At(Font)),
        ]);
        foreach (var onDais in new[] { income, psalms, glass }) site.FlashOn(onDais, ChurchesNave.DaisTop, ChurchesNave.DaisHeight);
    }

    /// <summary>The pews come in order, after them the altar, and last the faint pews that stand in for those not bought.</summary>
    private static IEnumerable<Node> PewsAndAltar(Grade grade)
    {
        var (pew, spots) = (ChurchesFurniture.Pew(grade), Pews.Select(spot => (spot.X, spot.Z - BenchBehind)).ToList());
        var ghosts = spots.Select(spot => pew.ToGhost("NoPewYet", At(spot))).ToList();
        return
        [
            .. pew.On(spots).Zip(ghosts, (bought, ghost) => bought.With(new TakesThePlaceOf { stopgap = ghost }).Hidden()),
            ChurchesFurniture.Altar(grade).ToNode("Altar", At(Altar, ChurchesNave.DaisHeight)),
            .. ghosts,
        ];
    }

    // The nun stands at the pew's outer end, where she comes back from the candles by the side aisle; her family sits
    // spread over its seats. The first follower takes the last seat before her, the outermost.
    private static Node PewPoints((float X, float Z) spot)
    {
        float outward = Math.Sign(spot.X);
        Node Place(float along) => Point("Place", (outward * along, 0), South);
        Node Layout(int size) => Point($"{size}")
            .With(SeatsFor(size - 1).Select(Place))
            .With(Place(NunX - PewX));

        return Point("Pew", spot)
            .With(Enumerable.Range(1, LargestGroup).Select(Layout))
            .With(Point("Out", (outward * SideAisleX - spot.X, 0)))
            .Hidden();
    }

    /// <summary>How far from the middle of the pew, outwards, each of a family's seats is: the inner one first.</summary>
    private static float[] SeatsFor(int family) => family switch
    {
        0 => [],
        1 => [0],
        2 => [-SeatGap, SeatGap],
        _ => [-SeatGap, 0, SeatGap],
    };

    /// <summary>
    /// The spot on which a nun stands, turned so that she reaches it by the side aisle. Its candles are on the stand beyond.
    /// </summary>
    private static Node Candlestick(float x)
    {
        var spot = Point("Candlestick", (x, CandleSpotZ), East);
        foreach (var socket in CandleStand.Sockets)
            CandleStand.LitCandle.ToNode("Candle", CandleStand.PlaceOf(x) + socket).Hidden().SetParent(spot);
        return spot;
    }
}
