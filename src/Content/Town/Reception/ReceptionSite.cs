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

    /// <summary>
    /// The lanes run slantwise across the camera's view, so that each traveller stands partly behind the one before her: a
    /// line closer than this reads as a lump, and three of a family as two.
    /// </summary>
    private const float LaneGap = 1.35f;

    /// <summary>
    /// How many travellers a lane holds before it grows on, two or three families: its head stands at the desk and its tail
    /// out in the court, past the south door.
    /// </summary>
    private const int LanePlaces = 8;

    /// <summary>
    /// Families come off the road here, in the court, each side's at the foot of its own lane, and step sideways into line
    /// with their places: no step at all into their own lane, the whole court's width into the other. A lane that overflows
    /// grows out into the court and back down the road past it: the slant from the road up to the foot of the lane crosses
    /// the road's edge a body's length and more north of the file's run along the court's south edge, so that nobody walks
    /// into whoever stands at its corner.
    /// </summary>
    private const float ReadyZ = -11;

    /// <summary>
    /// A lane that outgrows its places steps aside from its last place to the court's side edge, goes on down that edge,
    /// along the court's south edge towards the road and then down the road's own edge, out through the gate. Its runs stay
    /// far enough apart that they read as lines of people and not as one thick block: the court holds only some forty in
    /// lines so spaced, and a reception far behind its travellers has more than that waiting. The two lanes stand on the
    /// road's two edges, with the way up to them and the way home between: right at the edges, so that those who come up
    /// either side of the middle pass them drawn clear.
    /// </summary>
    private const float EdgeX = 3.95f, FootZ = -13.6f, RoadX = 1.75f, RoadEndZ = -43;

    /// <summary>How far apart, as drawn, the places are that a full lane grows by.</summary>
    private const float OverflowGap = 0.8f;

    private const float AtWorkZ = 2.7f;

    /// <summary>Further than this from a rope post, a walker's figure does not touch it.</summary>
    private const float WellClearOfAPost = 0.6f;

    /// <summary>Just over the desk's ledger, so that an arrow that ends here touches the desk and not the air above it.</summary>
    private const float OverTheDesk = 1.1f;

    /// <summary>
    /// The files of waiting nuns down the carpet. A file runs along the camera's slant, so that each nun stands half a step
    /// up the picture and a habit's width to the side of the one before her: a line. The two files stand along the carpet's
    /// edges, well clear of the lanes' ropes and wide apart: closer, every nun was drawn almost as near the two beside her
    /// in the other file as the two in her own, and the files on the star read as one heap. The first stands well south of
    /// the way out from the heads of the lanes to the aisle, along which each family crosses the carpet behind its nun: a
    /// step nearer, she stood a metre from that way and everybody led out walked pressed against her on the picture. The
    /// last stands just inside the south door.
    /// </summary>
    private const float CarpetEdge = 1, CarpetTop = HeadOfLaneZ - 1.55f, CarpetStep = 1.3f;

    private const int CarpetFile = 5, Left = -1, Right = 1;

    private const int RowPlaces = 3;

    /// <summary>
    /// Where the waiting nuns of the east and the west desk stand, in the order of the line, after the one at work. The
    /// camera looks over the hall towards the north-east, so a nun hides whoever stands up to two metres behind her on that
    /// diagonal, and one who stands less than a habit's width beside her or half a figure behind her is drawn inside her:
    /// on the picture, every two places lie more than a metre and a hand apart, and a whole figure apart up it where they
    /// are nearly in line. The head of the line stands off the desk's far end from the aisle, so that she steps down to the
    /// desk on the side away from the way round its other end, by which the nun at work leaves with her family; the others
    /// stand in a row along the north wall behind the desk, evenly spaced, from over the head in towards the arch. A row
    /// along the wall is drawn as a slanting line, each nun half a figure up the picture and a habit's width and more beside
    /// the one before her, and reads as staff standing by. The row ran out to the corner by the hall's side, a place there
    /// and two by the arch with a gap between, and with the head and the nun at work the five of them were drawn as a knot
    /// of nuns in the corner. When the line moves up, the row's first nun steps down to the head's place and the others
    /// walk on along the wall; a nun who walks in, or moves up from the carpet, stops at the row's end by the arch, short of
    /// those who wait. The line then goes on down the edges of the carpet, clear of the lanes' ropes and of the way out
    /// along the aisle, with room between the two files for a nun who walks in.
    /// </summary>
    private static readonly (float X, float Z)[] EastPlaces = [(5, 3), .. AlongTheWall((4.9f, 5), (1.9f, 5))];

    // West of the arch the row's far end stands a step off the wall, south of the lantern rack and the room that a walker
    // keeps from it, where nobody can stand, and the row rises towards the wall by the arch: with its end by the arch lower,
    // that nun stood just above the nun at work and was drawn standing on her head. The head of the line stands beside the
    // desk's far end, level with the nun at work and a ring's reach north-west of where the directors' stroll down that
    // side begins: half a metre lower she stood on its first stop, in the ring of whoever stood there, and straight above
    // it the director there was drawn over her skirts.
    private static readonly (float X, float Z)[] WestPlaces = [(-4.4f, 2.8f), .. AlongTheWall((-4.8f, 4.55f), (-1.7f, 4.8f))];

    /// <summary>Behind the desks the waiting nuns look into the hall, towards the convent's star on the carpet.</summary>
    private static readonly (float X, float Z) Watched = (0, -1.6f);

    private static readonly int[] Sides = [-1, 1];
    private static readonly (float X, float Z)[] Desks = [.. Sides.Select(side => (side * LaneX, DeskZ))];
    private static readonly (float X, float Z) LanternRack = (-5.7f, 5.45f), Clock = (6.3f, 2.9f), Hearth = (6.75f, -2.4f);

    /// <summary>What the hall itself stands on the floor at every level, for people to walk round.</summary>
    private static readonly Area[] Fittings =
    [
        Area.Around(At(ReceptionHall.Fir), 2, 2), Area.Around(At(ReceptionHall.TeaTable), 1.6f, 1.6f),
        Area.Around(At(LanternRack), 2.1f, 0.7f),
    ];
    public static readonly (float X, float Z) Signpost = (5.3f, -9.4f);

    /// <summary>
    /// Half a cell of the walkable ground, which is kept in cells a quarter of a metre across: a row of posts blocks this much
    /// more on each side, lest somebody shown at the edge of an open cell touch a post.
    /// </summary>
    private const float HalfACell = 0.125f;

    /// <summary>
    /// Each row of rope posts, from its first post to its last: walkers go round the ropes, and whoever steps aside for
    /// somebody else in a lane stays within the lane.
    /// </summary>
    private static readonly Area[] Ropes =
    [
        .. ReceptionHall.RopeRows.Select(row => new Area(row[0].X, row[^1].Z, row[0].X, row[0].Z)
            .Grown(ReceptionHall.PostRadius + HalfACell)),
    ];

    public static void Build(Town town)
    {
        var reception = new Reception();
        var site = new Site(town, TownPlan.Reception, reception);
        site.Levels(ReceptionHall.Style, ReceptionHall.Fittings);
        // Down the west side of the hall, between the tea table and the Christmas tree, south of the head of the west desk's
        // nuns: the camera draws the tree over whoever stands up to three metres north-east of it, so the round ends short
        // of that, and it begins a ring's reach from the head of the line, down the picture between her and the nun at
        // work, so that a director who stands there is drawn clear of both.
        site.DirectorsStroll((-4.2f, 1.5f), (-4.4f, -0.62f), (-4.6f, -2.75f));

        // While the guide runs, a family takes the first desk when both are served alike, so the guide's first family
        // waits there for the nun whom the task marker asks the player to find.
        site.PointTasksAt(Desks[0], OverTheDesk);
        LayOutWalks(site, reception);
        AddUnits(site);
    }

    private static void LayOutWalks(Site site, Reception reception)
    {
        reception.StartPosList = [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Spawn", spot)))];
        reception.ReadPos =
            [.. TownPlan.FamilySpawns.Select(spot => site.Add(Point("Ready", (MathF.CopySign(LaneX, spot.X), ReadyZ), East)))];
        reception.InHall = spot => TownPlan.Reception.Area.Contains(spot);
        reception.Roped = spot => spot.Z - TownPlan.Reception.Area.Centre.Z > ReceptionHall.RopesEndZ - WellClearOfAPost;
        reception.CivilianQueues = [.. Sides.Select(side => site.Add(Lane(side)))];
        reception.NunQueues = [.. Sides.Select(side => site.Add(NunLine(side)))];
        reception.CreatePos = site.Add(Point("NunsAppear", (0, 6.8f)));
        reception.Sight = Berth.AsDrawn(0, CameraRig.Yaw, CameraRig.Pitch, static _ => true);
        reception.EndPos = site.Add(Point("Aisle", (0, HeadOfLaneZ)));
        reception.EndPos2 = site.Add(Point("BeyondTheArch", (0, 8.5f)));
    }

    private static void AddUnits(Site site)
    {
        Area[] desks = [.. Desks.Select(spot => Area.Around(At(spot), ReceptionFurniture.DeskWidth, 0.7f))];
        var (clock, hearth) = (Area.Around(At(Clock), 1, 3), new Area(4.7f, -4.6f, 6.8f, -0.2f));
        site.Block([.. desks, clock, hearth, .. Fittings, .. Ropes]);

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
        var tail = HeadOfLaneZ - LaneGap * (LanePlaces - 1);
        var lane = Queue("Lane", Along(LaneGap, (side * LaneX, HeadOfLaneZ), (side * LaneX, tail))).Grumbling()
            .GoingOnAlongAsDrawn(OverflowGap, (side * EdgeX, tail), (side * EdgeX, FootZ), (side * RoadX, FootZ), (side * RoadX, RoadEndZ))
            .KeepingOff(TownPlan.Reception.Area.Contains);
        foreach (var place in lane.Node.Children) place.LocalEuler = new(0, South, 0);
        return lane;
    }

    /// <summary>
    /// The nun at work behind her desk, facing it, the others behind the desks, facing into the hall, and those on the
    /// carpet, facing the door for the next travellers.
    /// </summary>
    private static CQueue NunLine(int side)
    {
        var behind = side < 0 ? WestPlaces : EastPlaces;
        var line = Queue("Nuns", [(side * LaneX, AtWorkZ), .. behind, .. AlongTheCarpet(side)]).JoinedDirectly()
            .SteppingRound(RoundTheDesk(side)).FacingTheirPlaces();
        var places = line.Node.Children.ToList();
        places[0].LocalEuler = new(0, South, 0);
        foreach (var place in places.Skip(1).Take(behind.Length)) place.Forward = At(Watched) - place.LocalPosition;
        foreach (var place in places.Skip(1 + behind.Length)) place.LocalEuler = new(0, South, 0);
        return line;
    }

    /// <summary>
    /// Off the desk's end by the aisle, which the nun at work rounds on her way to her family just as the line behind her
    /// moves up: a nun who moves up from the carpet goes by the middle of the aisle, and not past the desk's end into her.
    /// </summary>
    private static (float X, float Z) RoundTheDesk(int side) => (side * (LaneX - ReceptionFurniture.DeskWidth / 2 - 0.5f), DeskZ);

    /// <summary>
    /// The row along the north wall behind a desk, evenly spaced from its far end, over the head of the line, to its end by
    /// the arch: the places stand far enough apart that the nuns in them are drawn well clear of one another, and the end
    /// by the arch well off the way from the aisle through it and from a nun who comes in there.
    /// </summary>
    private static IEnumerable<(float X, float Z)> AlongTheWall((float X, float Z) far, (float X, float Z) byTheArch) =>
        Enumerable.Range(0, RowPlaces).Select(nun => nun / (RowPlaces - 1f))
            .Select(share => (far.X + (byTheArch.X - far.X) * share, far.Z + (byTheArch.Z - far.Z) * share));

    /// <summary>
    /// A file down one edge of the carpet, south of the way out. A file is far enough behind the other's nun in the next
    /// row that neither hides the other, and a line that overflows goes on down it and out of the south door.
    /// </summary>
    private static IEnumerable<(float X, float Z)> AlongTheCarpet(int side) =>
        Enumerable.Range(0, CarpetFile).Select(nun => (side * CarpetEdge, CarpetTop - CarpetStep * nun));
}
