namespace Quorvale.Workbench;

/// <summary>
/// The live house in the middle of a show, as the curtain falls, newly opened between two shows, and with the rows
/// of a player who has followed the tasks, a few shows after the town began to send families, and of one about an
/// hour in, with the line outside.
/// </summary>
public sealed class LiveHouseShots() : BuildingShots(TownPlan.LiveHouse)
{
    private static LiveHouse House => Scene.Find<LiveHouse>()!;

    public override void Shoot(Studio studio)
    {
        base.Shoot(studio);
        ShootPause(studio);
        ShootCurtainFall(studio);
        ShootTwoRows(studio);
        ShootAnHourIn(studio);
        ShootTheLine(studio);
        ShootTheFullLine(studio);
        ShootALateTown(studio);
        ShootGuidesBehindFewRows(studio);
    }

    /// <summary>
    /// A hall whose back rows are not bought yet, in the middle of a show with both boxes taken: the two guides of the guests
    /// of rank wait behind the rows, by the unbought back row, each clear of the other.
    /// </summary>
    private static void ShootGuidesBehindFewRows(Studio studio)
    {
        const float MostSeconds = 900;
        var backRows = Enumerable.Range(LiveHousePlan.Rows.Length - 2, 2).Select(row => BuildUnitId.LiveHouseSeatingNumber1 + row);
        using var game = HeadlessGame.Start(backRows.Aggregate(GrownTown.At(Grade.Better), (save, row) => save.WithLevel(row, 0)));
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run && House.VIPSeat.All(box => box.SeatLeadCharacterList.Count > 0)
            && House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).All(nun => nun.lastAnimationName == "Idle"), MostSeconds);
        HideInterface();
        GrownTown.LookAt(TownPlan.LiveHouse.Area.Centre + new Vector3(-5, 0, 3), 8);
        studio.Take("livehouse-guides-waiting", 1200, 1200);
    }

    /// <summary>
    /// The hall of a grand town, wider, with the road west of it: when its line is longest, as a show lets out onto the road,
    /// and a few seconds later.
    /// </summary>
    private static void ShootALateTown(Studio studio)
    {
        const int ShowsBefore = 3;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        for (int show = 0; show < ShowsBefore; show++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 4 * SecondsToFill);
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, SecondsToFill);
        }
        HideInterface();
        var centre = TownPlan.LiveHouse.Area.Centre;
        var road = new Vector3((TownPlan.NorthRoad.West + TownPlan.NorthRoad.East) / 2, 0, centre.Z);
        foreach (var (seconds, name) in new[] { (2.5f, "leaving"), (3f, "road"), (2f, "line") })
        {
            game.Run(seconds);
            GrownTown.LookAt(road + new Vector3(2, 0, -2), 12);
            studio.Take($"livehouse-late-{name}-west", 1200, 1200);
            GrownTown.LookAt(centre + new Vector3(4, 0, -4), 14);
            studio.Take($"livehouse-late-{name}", 1200, 1200);
        }
    }

    /// <summary>
    /// The longest line of a town far ahead on visitors, in the last second of a pause, when the most wait outside, and
    /// nearer, where it stands by the south door under the countdown.
    /// </summary>
    private static void ShootTheLine(Studio studio)
    {
        const int TasksDone = 45, PausesWatched = 6;
        var setup = GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.ReceptionFrequency, 20)
            .WithLevel(BuildUnitId.ReceptionTime, 14).WithLevel(BuildUnitId.ReceptionNumsNumber, 13);
        using var game = HeadlessGame.Start(setup);
        var line = House.CivilianQueues;
        for (int pause = 0; pause < PausesWatched; pause++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 4 * SecondsToFill);
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, SecondsToFill);
            game.Run(House.ShowCDTime - 1.2f);
            if (line.GetSeatUseNumber() + House.VIPQueues.GetSeatUseNumber() >= line.queueSeats.Count * 2 / 3) break;
        }
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "line");
        var plot = TownPlan.LiveHouse;
        var door = plot.Area.Centre + plot.OnWall(Side.South, plot.Doors[0].At);
        GrownTown.LookAt(door + new Vector3(3, 0, -2), 8);
        studio.Take("livehouse-line-near", 1200, 1200);
    }

    /// <summary>
    /// A grand hall in the middle of a show with every place of its line taken, round the corner and up the east wall to
    /// the far corner, and nearer, along that wall.
    /// </summary>
    private static void ShootTheFullLine(Studio studio)
    {
        const int Members = 3, MostFamilies = 80;
        const float SecondsApart = 1.5f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var line = House.CivilianQueues;
        for (int family = 0; family < MostFamilies && line.GetQueuingCount() < line.queueSeats.Count; family++)
        {
            HandOverFamily(Members);
            game.Run(SecondsApart);
        }
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "line-full");
        var plot = TownPlan.LiveHouse;
        GrownTown.LookAt(plot.Area.Centre + plot.OnWall(Side.East, 0), 8);
        studio.Take("livehouse-line-full-east", 1200, 1200);
    }

    private static void HandOverFamily(int members)
    {
        var entrance = Points.At(TownPlan.LiveHouse.Entrance);
        var lead = CharacterManager.Instance.CreateCharacter(entrance, CharacterType.Civilian).Require<Character>();
        CharacterManager.Instance.CreateFamily(lead, entrance, members - 1);
        House.InBuilding(lead);
    }

    /// <summary>The hall of a player about an hour in who bought the reception's visitors ahead of the tasks, and its line.</summary>
    private static void ShootAnHourIn(Studio studio)
    {
        const int TasksDone = 45, SignpostLevel = 20;
        const float Settled = 240;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.ReceptionFrequency, SignpostLevel));
        game.Run(Settled);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 4 * SecondsToFill);
        game.Run(5);
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "an-hour-in");
    }

    private static void ShootTwoRows(Studio studio)
    {
        const int TasksDone = 35, ShowsBefore = 4;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone));
        for (int show = 0; show < ShowsBefore; show++)
        {
            game.RunUntil(() => House.liveHouseType != LiveHouseType.Run, 4 * SecondsToFill);
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 4 * SecondsToFill);
        }
        game.Run(5);
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "two-rows");
    }

    private static void ShootCurtainFall(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.RunUntil(() => House.VIPSeat[0].UseSeatNumber > 0 && House.VIPQueues.GetSeatUseNumber() > 0, 4 * SecondsToFill);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, SecondsToFill);
        game.Run(1.3f);
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "curtain");
    }

    private static void ShootPause(Studio studio)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(BuildUnitId.LiveHouse, 1).WithLevel(BuildUnitId.ReceptionNumsNumber, 3));
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, withinSeconds: 2 * SecondsToFill);
        game.Run(3);
        HideInterface();
        Take(studio, TownPlan.LiveHouse, "pause");
        game.Run(House.ShowCDTime - 3.5f);
        Take(studio, TownPlan.LiveHouse, "pause-last-second");
    }

    protected override bool IsWorthAPicture() => House.liveHouseType == LiveHouseType.Run
        && House.CivilianSeat[0].UseSeatNumber > 0 && House.LiveHouseSeat!.animators[0] is { NormalizedTime: > 2 and < 3 };
}
