using static Quorvale.Content.LiveHousePlan;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The live house. The audience queues in the court, comes in by the south door and leaves by the west one.</summary>
public static class LiveHouseSite
{
    /// <summary>How far from their places the rules seat a family and a guest.</summary>
    private const float FamilyStepsBack = 0.3f, GuestStepsForward = 0.5f;

    /// <summary>
    /// The lines wait along the front wall, either side of the south door, facing it: the guests' short one in pairs, each
    /// side by side out from the wall, and the town's long one in one file. Seen at the camera's slant, a step along the wall
    /// is drawn shorter than it stands, and a habit nearly a metre wide: the town's line stood in pairs too, and nine of them
    /// with newcomers walking up beside them read as a block two or three abreast all along the wall. One file, each a clear
    /// step behind the next as drawn, reads as a line.
    /// </summary>
    private const float LineZ = -8.8f, PairsApart = 2, SideBySide = 1.4f, InFileApart = DrawnClearGap;

    /// <summary>
    /// Past the hall's south-east corner the town's line turns north up its east wall, so that its longest stays one file and
    /// leaves the library's front and the street clear. The east wall is one of the tall back walls, and the camera looks over
    /// it: as near it as the file stands to the low front wall, everybody up the wall was hidden behind it, ten of a full
    /// line of twenty-one. Out by the walk's far edge, the whole file is seen over the wall.
    /// </summary>
    private const float RoundTheCornerX = 12;

    /// <summary>The head of each line, a step to the side of the door, so that the two heads stand clear of each other.</summary>
    private const float HeadsFromTheDoor = 1.35f;

    /// <summary>
    /// The town's line holds the families that come up together during a show and its pause, with room still for one more
    /// of the largest: families come up to the hall in bunches, and four of them came up within three seconds of a pause
    /// onto five already waiting, filling sixteen of eighteen places, where a family of three would have found no room and
    /// gone home. It runs on up the east wall towards the hall's far corner.
    /// </summary>
    private const int InFile = 21, VipPairs = 3;

    /// <summary>
    /// The middle of the road west of the hall and of the street south of it, and the head of the guests' lane, where the
    /// street passes the library's court: a guest of rank's way on from the west door, clear of the lines in the court.
    /// </summary>
    private const float OnTheRoadX = -13, AlongTheStreetZ = -12.25f, TowardsTheLibraryX = 14.5f;

    /// <summary>
    /// How wide the audience swings round from the end of the way out onto the road north, and how far up the road it
    /// walks on in file before the way out of town takes it on. Turning on one spot, each came round the corner within a
    /// step of the one ahead as drawn, and the two read as a pair.
    /// </summary>
    private const float RoundOntoTheRoad = 2.2f, UpTheRoadZ = 8;

    /// <summary>
    /// How far apart on the picture newcomers walk up past those who wait: out on the street, where they read as going by
    /// and not as one more file of the line. A body and a half off, they were drawn as a third file beside the pairs; a
    /// step off on the ground, they took the way down the middle between the two files, through every pair.
    /// </summary>
    private const float WalkingUpApart = 2.4f;

    /// <summary>
    /// A newcomer's own place lies just behind the one ahead, in the file, or beside the one in his pair, and the place behind
    /// his may be taken before he is there: those he steps in by, from the street, at the tail of the line.
    /// </summary>
    private const float SteppingInBeside = 2.5f;

    /// <summary>
    /// The pause between shows. The audience leaves by the west door while the line comes in by the south one, so the
    /// pause need not wait for the house to empty; a long one only holds the line at its longest.
    /// </summary>
    private const float PauseSeconds = 8;

    /// <summary>A performer's plumes and hats reach this high over the boards.</summary>
    private const float OverThePerformers = 2.6f;

    /// <summary>
    /// The countdown hangs over the south door, which is what it speaks to, high enough and to the door's west side enough
    /// that the heads of both lines, which climb the picture eastwards, stand below it; lower there, the first pairs of the
    /// town's line were drawn under its plate, and a step nearer the door, the hat of the one at the head of the town's line
    /// touched it. It still stands lower on the screen than any row or box of the audience, so
    /// the figures that rise from them as a show ends and the countdown comes up stay clear of it at every zoom.
    /// </summary>
    private const float OverTheDoor = 4.4f, ToTheDoorsSide = 2;

    /// <summary>
    /// The directors stroll between the boxes and the stage, from past the south box by the troupe's trunk to the aisle
    /// between the boxes and on to past the north one: beside each box's sofas, where its guests sit and look at the stage,
    /// the diva stood against a sofa, between it and the side table.
    /// </summary>
    private static readonly (float X, float Z)[] DirectorsStops = [(2.8f, -5.3f), (2.8f, 0), (2.8f, 5.1f)];

    public static void Build(Town town)
    {
        var house = new LiveHouse { WaitNumber = 1, ShowCDTime = PauseSeconds };
        var site = new Site(town, TownPlan.LiveHouse, house);
        site.Levels(LiveHouseHall.Style, LiveHouseHall.Fittings, (grade, level) =>
        {
            Animator[] acts = [StageActs.Curtains(grade), StageActs.Troupe(grade), StageActs.Stars(grade)];
            level.With(new Seat { animators = acts }).With(LiveHouseHall.Props(grade))
                .With(Point("Stage", (WallFace, 0), East, LiveHouseStage.Height).With(acts.Select(act => act.Node)));
        });

        AddWays(site, house);
        AddShow(site, house);
        AddRows(site);
        house.VIPSeatList = [.. Boxes.Select(box => site.Add(Seats("Box", BoxPlaces(box))))];
        site.Unit(BuildUnitId.LiveHouseShowTime, Organ).GrowsWithBuilding(PipeOrgan.WithOrganist);
        site.Block([Stage, Organ, Harp, Baggage, CiderBar, TicketDesk, .. Boxes.Select(box => Area.Around(At(box), 0.8f, ArmchairGap + 1))]);
        site.DirectorsStroll(DirectorsStops);
    }

    private static void AddWays(Site site, LiveHouse house)
    {
        var file = Along(InFileApart, (Head(East), LineZ), (RoundTheCornerX, LineZ), (RoundTheCornerX, WallFace)).Take(InFile);
        house.CivilianQueues = site.Add(Waiting(Queue("Queue", [.. file])).KeepingOff(BetweenTheFileAndTheWall));
        house.VIPQueues = site.Add(InPairs("VIPQueue", VipPairs, West));
        house.InPath = site.Add(Path("InPath", (CrossAisleX, LineZ), (CrossAisleX, 0)));
        (float X, float Z)[] way = [.. Along(1.2f, (-4.8f, 0), (-10.8f, 0))];
        house.OutPath = site.Add(Path("OutPath", way));
        house.RoadPath = site.Add(Path("RoadPath", OntoTheRoad(way[^1])));
        house.StreetPath = site.Add(Path("StreetPath", (OnTheRoadX, -2.5f), (OnTheRoadX, AlongTheStreetZ), (TowardsTheLibraryX, AlongTheStreetZ)));
        house.WaitPos = site.Add(Point("WaitPos", (CrossAisleX, 4.8f), South));
    }

    /// <summary>From the end of the way out, a quarter of a circle round onto the road, and up it.</summary>
    private static IEnumerable<(float X, float Z)> OntoTheRoad((float X, float Z) end)
    {
        const int Steps = 4;
        var centre = (X: end.X, Z: end.Z + RoundOntoTheRoad);
        float across = end.X - OnTheRoadX;
        for (int step = 1; step <= Steps; step++)
        {
            float angle = MathF.PI / 2 * step / Steps;
            yield return (centre.X - across * MathF.Sin(angle), centre.Z - RoundOntoTheRoad * MathF.Cos(angle));
        }
        yield return (OnTheRoadX, UpTheRoadZ);
    }

    /// <summary>
    /// A line of pairs that runs from beside the door the way given, the one on the street's side first in each pair: the
    /// second, who steps in beside him by the wall, goes round him. With the one by the wall first, a family's second often
    /// got to the place on the street's side before its lead, who then walked through her to his own.
    /// </summary>
    private static CQueue InPairs(string name, int pairs, float runs)
    {
        float step = runs == East ? PairsApart : -PairsApart;
        var queue = Queue(name, [.. Enumerable.Range(0, 2 * pairs).Select(place => (Head(runs) + place / 2 * step, LineZ - (1 - place % 2) * SideBySide))]);
        foreach (var place in queue.Node.Children) place.LocalEuler = new(0, runs == East ? West : East, 0);
        return Waiting(queue);
    }

    private static bool OutOfDoors(Vector3 spot) => TownPlan.LiveHouseCourt.Contains(spot) || TownPlan.LiveHouseLineWalk.Contains(spot);

    /// <summary>
    /// The walk between the file up the east wall and the wall, which newcomers walk up but nobody stands on: a line that grew
    /// on past the file's last place turned back down it, along the wall and back into the court through its own file.
    /// </summary>
    private static bool BetweenTheFileAndTheWall(Vector3 spot) =>
        TownPlan.LiveHouseLineWalk.Contains(spot) && spot.X < TownPlan.LiveHouse.ToWorld(RoundTheCornerX - InFileApart / 2, 0).X;

    private static float Head(float runs) => CrossAisleX + (runs == East ? HeadsFromTheDoor : -HeadsFromTheDoor);

    /// <summary>Those who wait face the way their places do, and newcomers walk up to their places round them, out on the street.</summary>
    private static CQueue Waiting(CQueue queue) =>
        queue.FacingTheirPlaces().JoinedDirectly()
            .KeepingClearAsDrawn(WalkingUpApart, OutOfDoors, sparedByTheGoal: SteppingInBeside);

    private static void AddShow(Site site, LiveHouse house)
    {
        // Over the troupe's heads in the middle of the stage, where the show that it measures is played.
        house.BarPos = site.Add(Point("BarPos", (Stage.Centre.X, 0), y: LiveHouseStage.Height + OverThePerformers));
        house.AnimationObj = site.Add(StageEffects.Build().Hidden());

        var countdown = Kit.Blank(Theme.SmallCaption, 220);
        house.CDTimeText = countdown.Require<Label>();
        var sign = site.Add(Signs.Facing("Countdown", Kit.Pill(240, 44, countdown).Zoomed(0.8f).Hidden()));
        sign.LocalPosition = At(CrossAisleX - ToTheDoorsSide, -WallFace, OverTheDoor);
    }

    private static void AddRows(Site site)
    {
        foreach (var (index, row) in Rows.Index())
        {
            var clutter = LiveHouseSeating.Row(Grade.Plain).ToGhost("NoRowYet", At(row), East);
            var places = Row((row.X + FamilyStepsBack, row.Z), West, place => ((PlacesPerRow - 1) / 2f - place) * PlaceGap);
            site.Interior.With(clutter);
            site.Unit(BuildUnitId.LiveHouseSeatingNumber1 + index, AreaOfRow(row).Grown(0.25f))
                .Places([places.With(new ClearsAway { clutter = clutter }).Hidden()])
                .Looks(LiveHouseSeating.Row, East, row);
            site.Block(AreaOfRow(row));
        }
        site.Tip((int)UnitType.LiveHouseSeatingNumber, 1.1f, RowLength, At(-FamilyStepsBack, 0));
    }

    // A box only ever holds one party of two, so its four places are its two armchairs twice over.
    private static Node BoxPlaces((float X, float Z) box) =>
        Row((box.X - GuestStepsForward, box.Z), East, place => (0.5f - place % 2) * ArmchairGap);

    /// <summary>Both layouts are alike and fill from the far end, so that nobody has to climb over a sitter.</summary>
    private static Node Row((float X, float Z) spot, float yaw, Func<int, float> outwardOf)
    {
        Node Layout(string name) => Point(name).With(Enumerable.Range(0, PlacesPerRow)
            .Select(place => Point("Place", (0, Math.Sign(spot.Z) * outwardOf(place)), yaw)));

        return Point("Row", spot).With(Layout("3"), Layout("4"));
    }
}
