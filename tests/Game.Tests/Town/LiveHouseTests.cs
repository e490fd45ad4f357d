using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The live house's round: filling, show, pay and pause.</summary>
public sealed class LiveHouseTests
{
    private const float LongEnough = 120;
    private const int EverythingBought = 0;

    private static LiveHouse House => The<LiveHouse>();

    [Fact]
    public void A_show_starts_ten_seconds_after_the_first_arrival_and_a_countdown_follows_it()
    {
        using var game = QuietTown();
        var family = Arrive(3);

        Assert.Equal(10, game.RunUntil(() => House.liveHouseType == LiveHouseType.Run), tolerance: 0.1f);
        Assert.All(family, member => Assert.Equal("Sit", member.GetNowAnimationName()));
        float showSeconds = game.RunUntil(() =>
        {
            if (House.liveHouseType == LiveHouseType.End) return true;
            Assert.All(family.Zip(family.Skip(1)), pair => Assert.NotEqual(FigureOf(pair.First), FigureOf(pair.Second)));
            return false;
        }, LongEnough);

        Assert.Equal(House.ShowTime, showSeconds, tolerance: 0.1f);
        Assert.All(family, member => Assert.Equal(0, FigureOf(member)));
        game.Run(4.5f);
        Assert.Equal(("Doors open in 00:04", true), (House.CDTimeText.Text, House.CDTimeText.Node.ActiveInScene));
        Assert.False(IsTroupeOnStage());
        Assert.Equal(3.5f, game.RunUntil(() => House.liveHouseType == LiveHouseType.WaitToPlay), tolerance: 0.1f);
        Assert.False(House.CDTimeText.Node.ActiveInScene);
    }

    /// <summary>The countdown of the pause names the seconds left until the line is let in, so it never reads nought while the line waits.</summary>
    [Fact]
    public void The_pause_counts_down_to_one_second_and_goes_as_the_line_is_let_in()
    {
        using var game = QuietTown();
        Arrive(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run);
        var line = Arrive(3);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);

        List<string> shown = [];
        game.RunUntil(() =>
        {
            if (House.CDTimeText.Node.ActiveInScene && shown.LastOrDefault() != House.CDTimeText.Text) shown.Add(House.CDTimeText.Text);
            return House.liveHouseType != LiveHouseType.End;
        }, LongEnough);

        Assert.Equal([.. Enumerable.Range(1, (int)House.ShowCDTime).Reverse().Select(left => $"Doors open in 00:0{left}")], shown);
        Assert.False(House.CDTimeText.Node.ActiveInScene);
        Assert.Contains(line[0], House.CivilianSeat.SelectMany(row => row.SeatLeadCharacterList));
    }

    [Fact]
    public void Families_share_rows_as_they_fit_and_each_member_pays_the_rows_price_despite_a_rebuilding()
    {
        using var game = QuietTown();
        var takings = WatchTakings();
        List<Character> audience = [.. Arrive(2), .. Arrive(3), .. Arrive(2)];
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run);
        game.Run(3);
        Assert.Equal(audience.Count, audience.DistinctBy(member => member.Node.Position).Count());

        House.BuildUpGrade(3);
        House.UnitEvolve(BuildUnitId.LiveHouseSeatingNumber1, 3);
        game.Run(1);
        Assert.Equal("StageWall_Show", House.LiveHouseSeat!.animators[0].State!.Name);
        Assert.True(IsTroupeOnStage());

        game.RunUntil(() => !audience.Exists(member => member.IsAlive()), LongEnough);
        Assert.Equal(
            [.. Income(BuildUnitId.LiveHouseSeatingNumber1).Times(4), .. Income(BuildUnitId.LiveHouseSeatingNumber2).Times(3)],
            takings);
    }

    [Fact]
    public void Latecomers_queue_for_the_next_show_and_those_who_find_the_queue_full_go_home_unpaid()
    {
        using var game = QuietTown();
        Arrive(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run);
        var takings = WatchTakings();
        var first = Arrive(3);
        while (House.CivilianQueues.GetSeatIdleNumber() >= 3) Arrive(3);
        var turnedAway = Arrive(3);

        game.RunUntil(() => !turnedAway[0].IsAlive(), LongEnough);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.WaitOrMax, LongEnough);

        Assert.Equal(2, takings.Count);
        Assert.Equal([first[0]], House.CivilianSeat[0].SeatLeadCharacterList);
        Assert.All(House.CivilianSeat, row => Assert.Equal(3, row.UseSeatNumber));
    }

    /// <summary>
    /// At the stages a player who follows the tasks goes through, with families coming as the game sends them, every show
    /// after the first starts with the rows bought mostly taken while a line waits and with no room left for the family at
    /// its head, and the line moves: it never grows so long that a family coming up finds no room in it.
    /// </summary>
    [Theory]
    [InlineData(29)]
    [InlineData(33)]
    [InlineData(35)]
    [InlineData(49)]
    [InlineData(68)]
    [InlineData(EverythingBought)]
    public void The_rows_bought_are_mostly_taken_while_a_line_waits_and_the_line_keeps_room(int tasksDone)
    {
        const int ShowsWatched = 8, LargestFamily = 3;
        const float MostlyFull = 2f / 3;
        using var game = HeadlessGame.Start(tasksDone == EverythingBought ? GrownTown.At(Grade.Grand) : GrownTown.AfterTasks(tasksDone));
        var line = House.CivilianQueues;
        int longest = 0;
        bool Watching(Func<bool> until)
        {
            longest = Math.Max(longest, line.GetSeatUseNumber());
            return until();
        }

        List<(int Taken, int Bought, int Waiting, int HeadFamily, int MostFree)> shows = [];
        while (shows.Count <= ShowsWatched)
        {
            game.RunUntil(() => Watching(() => House.liveHouseType != LiveHouseType.Run), LongEnough);
            game.RunUntil(() => Watching(() => House.liveHouseType == LiveHouseType.Run), 2 * LongEnough);
            var head = line.GetQueueLast()?.Require<Character>();
            shows.Add((House.CivilianSeat.Sum(row => row.UseSeatNumber), House.CivilianSeat.Count * LiveHousePlan.PlacesPerRow,
                line.GetSeatUseNumber(), head?.GetClistIncludeMyself().Count ?? 0, House.CivilianSeat.Max(row => row.GetSeatNumber())));
        }

        // A show that took in the whole line left nobody outside while a place stood empty.
        var withALine = shows.Skip(1).Where(show => show.Waiting > 0).ToList();
        Assert.All(withALine, show =>
            Assert.True(show.MostFree < show.HeadFamily, $"A row had {show.MostFree} places for the family of {show.HeadFamily} left outside."));
        float share = withALine.Select(show => (float)show.Taken / show.Bought).DefaultIfEmpty(1).Average();
        Assert.True(share >= MostlyFull, $"The shows with a line began with {share:P0} of the places bought taken.");
        Assert.True(longest <= line.queueSeats.Count - LargestFamily, $"The line grew to {longest} of its {line.queueSeats.Count} places.");
    }

    /// <summary>
    /// Whoever waits at any place of the town's line is seen whole, round the corner and up the east wall too: the camera
    /// looks over that tall back wall, and with the file as near it as to the low front wall, the wall hid everybody up it,
    /// ten of the twenty-one places, from their boots to their hats. At most the tip of a hat may go behind the top of the wall.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void Everybody_in_the_line_is_seen_over_the_hall_s_walls(Grade grade)
    {
        const float MostHidden = 0.1f;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        StopArrivals();
        var one = CharacterManager.Instance.CreateCharacter(Points.At(TownPlan.LiveHouse.Entrance), CharacterType.Civilian).Require<Character>();
        GrownTown.LookAt(TownPlan.LiveHouse);
        List<string> hidden = [];
        foreach (var (index, place) in House.CivilianQueues.queueSeats.Index())
        {
            one.Node.Position = place.seat.Position;
            Runtime.PrepareDraw();
            var (share, by) = Sight.HiddenByScenery(one.modelParent, Camera.Main!);
            if (share > MostHidden) hidden.Add($"Place {index + 1} at {Local(place.seat.Position.XZ()):F2}: {share:P0} hidden by {string.Join(", ", by.Distinct())}");
        }
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    /// <summary>
    /// The town of a player forty to fifty minutes in, whose hall has its first rows, sends the hall no more people than
    /// its rows seat: by day and by night, on average no more than half a show's places wait outside, and the line never
    /// grows so long that a family coming up finds no room in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayersOfAnHour))]
    public void The_town_of_a_player_of_an_hour_leaves_no_crowd_outside_the_hall(string player, int tasksDone, int[] visitorLevels)
    {
        const float Watched = 300, Settling = 120, Sampling = 1;
        const int LargestFamily = 3;
        var setup = GrownTown.AfterTasks(tasksDone);
        setup = visitorLevels.Index().Aggregate(setup, (save, level) => save.WithLevel(VisitorUnits[level.Index], level.Item));
        using var game = HeadlessGame.Start(setup);
        var line = House.CivilianQueues;
        foreach (var hours in new[] { 0, 12 })
        {
            game.Wall.Pass(TimeSpan.FromHours(hours));
            game.Run(Settling);
            List<int> waiting = [];
            for (float at = 0; at < Watched; at += Sampling)
            {
                game.Run(Sampling);
                waiting.Add(line.GetSeatUseNumber());
                Assert.Null(SideBySide(line));
            }
            int bought = House.CivilianSeat.Count * LiveHousePlan.PlacesPerRow;
            Assert.True(waiting.Average() <= bought / 2f, $"{player}: {waiting.Average():F1} waited on average outside a hall of {bought} places.");
            Assert.True(waiting.Max() <= line.queueSeats.Count - LargestFamily, $"{player}: the line grew to {waiting.Max()} of its {line.queueSeats.Count} places.");
        }
    }

    /// <summary>
    /// Two people waiting whose places are several apart in the line but who stand near each other, as in a line folded
    /// back on itself; a line that turns a corner keeps them apart.
    /// </summary>
    private static string? SideBySide(CQueue line)
    {
        const int Apart = 3;
        const float ShortCut = 0.6f;
        var waiting = line.queueSeats.Index().Where(place => place.Item.user is not null)
            .Select(place => (place.Index, At: place.Item.seat.Position.XZ())).ToList();
        foreach (var (first, at) in waiting)
            foreach (var (second, other) in waiting.Where(other => other.Index - first >= Apart))
                if (Vector2.Distance(at, other) < ShortCut * (second - first) * Points.QueueGap)
                    return $"Places {first} and {second} of the line wait side by side.";
        return null;
    }

    private static readonly int[] VisitorUnits = [BuildUnitId.ReceptionFrequency, BuildUnitId.ReceptionTime, BuildUnitId.ReceptionNumsNumber];

    public static TheoryData<string, int, int[]> PlayersOfAnHour => new()
    {
        { "one who follows the tasks", 35, [] },
        { "one who follows the tasks further", 45, [] },
        { "one who buys visitors first", 35, [15, 14, 13] },
        { "one who buys visitors first, further", 45, [16, 20, 13] },
        { "one far ahead on visitors", 45, [17, 20, 13] },
        { "one far ahead on visitors and nuns", 45, [20, 20, 16] },
    };

    /// <summary>Through the shows of a newly opened house, every family sits on the bench of the row it was given, a seat apart.</summary>
    [Fact]
    public void The_audience_sits_on_its_own_rows_bench_a_seat_apart()
    {
        const int ShowsWatched = 4, HallOpened = 29;
        const float SeatApart = 0.8f, Settled = 5;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(HallOpened));
        int seen = 0;
        for (int show = 0; show < ShowsWatched; show++)
        {
            game.RunUntil(() => House.liveHouseType != LiveHouseType.Run, LongEnough);
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 2 * LongEnough);
            game.Run(Settled);
            foreach (var (index, row) in House.CivilianSeat.Index())
            {
                var bench = LiveHousePlan.AreaOfRow(LiveHousePlan.Rows[index]);
                var sitters = row.SeatLeadCharacterList.SelectMany(lead => lead.GetClistIncludeMyself())
                    .Select(member => member.modelParent.Position - TownPlan.LiveHouse.Area.Centre).ToList();
                seen += sitters.Count;
                Assert.All(sitters, spot => Assert.True(bench.Contains(spot), $"Row {index + 1}'s sitter at {spot} is off its bench {bench}."));
                Assert.All(sitters.SelectMany((one, i) => sitters.Skip(i + 1).Select(other => Vector2.Distance(one.XZ(), other.XZ()))),
                    apart => Assert.True(apart >= SeatApart, $"Two of row {index + 1} sit {apart:F2} m apart."));
            }
        }
        Assert.True(seen >= ShowsWatched * LiveHousePlan.PlacesPerRow, $"Only {seen} sat through {ShowsWatched} shows.");
    }

    /// <summary>
    /// Families going to their rows and leaving them walk the way between the rows, never over a bench or through the
    /// front of the seats, at every grade of seating.
    /// </summary>
    [Theory]
    [InlineData(45)]
    [InlineData(EverythingBought)]
    public void Nobody_walks_over_the_seats_to_reach_a_row_or_to_leave_it(int tasksDone)
    {
        const float Minutes = 4;
        using var game = HeadlessGame.Start(tasksDone == EverythingBought ? GrownTown.At(Grade.Grand) : GrownTown.AfterTasks(tasksDone));
        var centre = TownPlan.LiveHouse.Area.Centre;
        var seats = House.CivilianSeat.Select(row => LiveHousePlan.Rows[row.UnitId - BuildUnitId.LiveHouseSeatingNumber1])
            .Select(row => new Area(row.X - LiveHousePlan.SeatBack, row.Z - LiveHousePlan.RowLength / 2,
                row.X + LiveHousePlan.SeatFront, row.Z + LiveHousePlan.RowLength / 2).Moved(centre)).ToArray();

        HashSet<string> over = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var walker in CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene && Crowd.IsWalking(one)))
                foreach (var seat in seats.Where(seat => seat.Grown(Bodies.Skirts).Contains(walker.Node.Position)))
                    over.Add($"{walker.Type} at {walker.Node.Position.XZ():F1} walks over the seats {seat}");
        }
        Assert.True(over.Count == 0, string.Join(Environment.NewLine, over.Take(20)));
    }

    /// <summary>
    /// Between two shows of a hall with few rows and a line outside, those who wait for the next show stand in the line
    /// along the front wall, a body apart as drawn, and nobody stands about in the hall or on a row not yet built: the
    /// aisle between the rows not bought is only the way out, walked in file.
    /// </summary>
    [Fact]
    public void Until_the_doors_open_the_line_waits_outside_and_nobody_stands_on_a_row_not_built()
    {
        const int PausesWatched = 4, FewRowsTasks = 29;
        const float StandingStill = 0.5f;
        var setup = VisitorUnits.Zip([20, 14, 13]).Aggregate(GrownTown.AfterTasks(FewRowsTasks), (save, unit) => save.WithLevel(unit.First, unit.Second));
        using var game = HeadlessGame.Start(setup);
        var hall = TownPlan.LiveHouse.Area;
        var notBuilt = LiveHousePlan.Rows.Where((_, index) => House.GetCivilianSeat(BuildUnitId.LiveHouseSeatingNumber1 + index) is null)
            .Select(row => LiveHousePlan.AreaOfRow(row).Moved(hall.Centre)).ToList();
        Assert.NotEmpty(notBuilt);

        HashSet<string> faults = [];
        int mostWaiting = 0;
        for (int pause = 0; pause < PausesWatched; pause++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, 2 * LongEnough);
            Dictionary<Character, float> still = [];
            while (House.liveHouseType == LiveHouseType.End)
            {
                game.Step();
                var waiting = House.CivilianQueues.queueSeats.Where(place => place.seatState == SeatState.Using)
                    .Select(place => place.user!.Require<Character>().modelParent.Position.XZ()).ToList();
                mostWaiting = Math.Max(mostWaiting, waiting.Count);
                foreach (var spot in waiting.Where(spot => hall.Contains(new Vector3(spot.X, 0, spot.Y))))
                    faults.Add($"One of the line waits inside the hall at {spot - hall.Centre.XZ():F1}.");
                foreach (var (i, one) in waiting.Index())
                    foreach (var other in waiting.Skip(i + 1).Where(other => Bodies.OnThePicture(one, other) < Bodies.ArmsLength))
                        faults.Add($"Two of the line are drawn inside each other at {one - hall.Centre.XZ():F1}.");

                foreach (var one in CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene && hall.Contains(one.modelParent.Position)))
                {
                    var feet = one.modelParent.Position;
                    if (notBuilt.Exists(row => row.Contains(feet)))
                        faults.Add($"{one.Type} {one.lastAnimationName} on a row not built at {(feet - hall.Centre).XZ():F1}.");
                    bool standing = !Crowd.IsWalking(one) && one.lastAnimationName != "Sit";
                    still[one] = standing ? still.GetValueOrDefault(one) + HeadlessGame.FrameSeconds : 0;
                    if (still[one] > StandingStill)
                        faults.Add($"{one.Type} stands {one.lastAnimationName} in the hall at {(feet - hall.Centre).XZ():F1}.");
                }
            }
        }
        Assert.True(mostWaiting >= LiveHousePlan.PlacesPerRow, $"Only {mostWaiting} waited between shows.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// Both lines of a busy hall filled during a show, as the doors open and the audience goes: each who waits is drawn
    /// clear of every other who waits, the countdown over the door hangs over nobody's head, and nobody else, from the
    /// audience walking on or from a party making for the library, comes by those who wait so near as to be drawn in them.
    /// </summary>
    [Fact]
    public void Both_lines_stand_drawn_apart_clear_of_the_countdown_and_of_those_going_by()
    {
        const float Watched = 30;
        using var game = QuietTown(Grade.Grand);
        Arrive(2);
        ArriveWithAGuide(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, LongEnough);
        while (House.CivilianQueues.GetSeatIdleNumber() >= 3) Arrive(House.CivilianQueues.GetSeatIdleNumber() % 2 + 2);
        while (House.VIPQueues.GetSeatIdleNumber() >= 3) ArriveWithAGuide(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);
        GrownTown.LookAt(TownPlan.LiveHouse);
        var countdown = House.CDTimeText.Node.Parent!;

        HashSet<string> faults = [];
        int mostWaiting = 0;
        bool signSeen = false;
        for (int frame = 0; frame < Watched * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var waiting = Waiting(House.CivilianQueues).Concat(Waiting(House.VIPQueues)).ToList();
            mostWaiting = Math.Max(mostWaiting, waiting.Count);
            var spots = waiting.Select(one => one.modelParent.Position.XZ()).ToList();
            foreach (var (i, one) in spots.Index())
                foreach (var other in spots.Skip(i + 1).Where(other => Bodies.OnThePicture(one, other) < Bodies.DrawnApart))
                    faults.Add($"Two who wait are drawn {Bodies.OnThePicture(one, other):F2} apart at {Local(one)} and {Local(other)}.");

            var passing = CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene && Crowd.IsWalking(one)
                && !waiting.Contains(one) && !IsIn(House.CivilianQueues, one) && !IsIn(House.VIPQueues, one));
            foreach (var one in passing)
                foreach (var spot in spots.Where(spot => Bodies.OnThePicture(spot, one.modelParent.Position.XZ()) < Bodies.DrawnApart))
                    faults.Add($"{one.Type} walks by drawn in one who waits at {Local(spot)}.");

            if (!countdown.ActiveInScene) continue;
            Runtime.PrepareDraw();
            var sign = OverlapCheck.PiecesInView().Where(piece => piece.Stands && countdown.IsWithin(piece.Node)).Select(piece => piece.Box).ToList();
            signSeen |= sign.Count > 0;
            foreach (var one in waiting.Where(one => sign.Exists(box => box.Overlaps(Sight.Seen(one, Camera.Main!).Box))))
                faults.Add($"The countdown hangs over the head of one who waits at {Local(one.modelParent.Position.XZ())}.");
        }
        Assert.True(signSeen, "The countdown was not seen.");
        Assert.True(mostWaiting >= House.CivilianQueues.queueSeats.Count, $"Only {mostWaiting} waited.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// A hall just opened in a new town, through its first pauses: those who wait for the doors stand in file, each drawn
    /// clear of the next, and the countdown hangs over nobody's head.
    /// </summary>
    [Fact]
    public void The_first_lines_of_a_new_hall_wait_in_file_clear_of_the_countdown()
    {
        const int PausesWatched = 3;
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(BuildUnitId.LiveHouse, 1).WithLevel(BuildUnitId.ReceptionNumsNumber, 3));
        GrownTown.LookAt(TownPlan.LiveHouse);
        var countdown = House.CDTimeText.Node.Parent!;

        HashSet<string> faults = [];
        int mostWaiting = 0;
        for (int pause = 0; pause < PausesWatched; pause++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, 2 * LongEnough);
            while (House.liveHouseType == LiveHouseType.End)
            {
                game.Step();
                var waiting = Waiting(House.CivilianQueues).Concat(Waiting(House.VIPQueues))
                    .Where(one => !Crowd.IsWalking(one)).ToList();
                mostWaiting = Math.Max(mostWaiting, waiting.Count);
                var spots = waiting.Select(one => one.modelParent.Position.XZ()).ToList();
                foreach (var (i, one) in spots.Index())
                    foreach (var other in spots.Skip(i + 1).Where(other => Bodies.OnThePicture(one, other) < Bodies.DrawnApart))
                        faults.Add($"Two who wait are drawn {Bodies.OnThePicture(one, other):F2} apart at {Local(one)} and {Local(other)}.");

                if (!countdown.ActiveInScene) continue;
                Runtime.PrepareDraw();
                var sign = OverlapCheck.PiecesInView().Where(piece => piece.Stands && countdown.IsWithin(piece.Node)).Select(piece => piece.Box).ToList();
                foreach (var one in waiting.Where(one => sign.Exists(box => box.Overlaps(Sight.Seen(one, Camera.Main!).Box))))
                    faults.Add($"The countdown hangs over the head of one who waits at {Local(one.modelParent.Position.XZ())}, in pause {pause + 1}.");
            }
        }

        Assert.True(mostWaiting >= 2, $"Only {mostWaiting} waited.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    private static IEnumerable<Character> Waiting(CQueue line) =>
        line.queueSeats.Where(place => place.seatState == SeatState.Using).Select(place => place.user!.Require<Character>());

    private static bool IsIn(CQueue line, Character one) => line.queueSeats.Exists(place => place.user == one.Node);

    private static Vector2 Local(Vector2 spot) => spot - TownPlan.LiveHouse.Area.Centre.XZ();

    /// <summary>A nun of the guest house with her guests, come from the canteen.</summary>
    private static void ArriveWithAGuide(int guests)
    {
        var entrance = Points.At(TownPlan.LiveHouse.VipEntrance!.Value);
        Character One(CharacterType type) => CharacterManager.Instance.CreateCharacter(entrance, type).Require<Character>();
        var nun = One(CharacterType.VIPNun);
        nun.CList.AddRange(Enumerable.Range(0, guests).Select(_ => One(CharacterType.VIP)));
        House.InBuilding(nun);
    }

    private static int FigureOf(Character dancer) => dancer.animator!.GetInt("LiveHouse");

    private static bool IsTroupeOnStage() => House.Node.FindDeep("Soprano")!.ActiveInScene;

    /// <summary>
    /// In a full house of the highest grade, with the whole troupe on the stage, nobody of the audience in the rows or the
    /// boxes, and no performer, is drawn over the organist at her keys: the one at the end of the front row was drawn with
    /// her head in the organist's back.
    /// </summary>
    [Fact]
    public void Nobody_in_a_full_house_is_drawn_over_the_organist()
    {
        using var game = FullHouse(Grade.Grand);

        var camera = Camera.Main!;
        var organist = Sight.Seen(House.Node.FindDeep("Organist")!, camera);
        var audience = House.CivilianSeat.Concat(House.VIPSeat).SelectMany(row => row.SeatLeadCharacterList)
            .SelectMany(lead => lead.GetClistIncludeMyself()).Where(one => one.GetNowAnimationName() == "Sit").ToList();
        string[] troupe = ["Soprano", "Minstrel", "Dancer", "Drummer", "Partner"];
        var before = audience.Select(one => ($"{one.Type} at {Local(one.modelParent.Position.XZ())}", Sight.Seen(one, camera)))
            .Concat(troupe.Select(name => (name, Sight.Seen(House.Node.FindDeep(name)!, camera))))
            .Where(one => one.Item2.Depth < organist.Depth && Sight.Covered(organist.Box, one.Item2.Box) > 0)
            .Select(one => $"{one.Item1} covers {Sight.Covered(organist.Box, one.Item2.Box):P0} of her");

        Assert.True(audience.Count >= House.CivilianSeat.Count * LiveHousePlan.PlacesPerRow, $"Only {audience.Count} sat.");
        Assert.Empty(before);
    }

    /// <summary>
    /// In a full house at each grade, everyone in the rows and the boxes, and the guides who wait for the boxes, is drawn
    /// clear of the troupe's harp, baggage and costumes and of the cider bar: whoever took the end of the front row by the
    /// wall was drawn sitting in the hat boxes behind her.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Nobody_in_a_full_house_is_drawn_on_the_troupes_props(Grade grade)
    {
        using var game = FullHouse(grade);

        var props = House.Node.GetAllInChildren<MeshRenderer>().Select(piece => piece.Node).Where(piece => piece.Parent?.Name == "Props").ToList();
        Assert.NotEmpty(props);
        Assert.Contains(props, piece => piece.Name == "CiderBar");
        var audience = House.CivilianSeat.Concat(House.VIPSeat).SelectMany(row => row.SeatLeadCharacterList)
            .SelectMany(lead => lead.GetClistIncludeMyself()).Where(one => one.GetNowAnimationName() == "Sit").ToList();
        var guides = House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).ToList();
        var drawnOn = from one in audience.Concat(guides)
                      from prop in props
                      let shared = Sight.SharedWith(one.modelParent, prop, Camera.Main!)
                      where shared > 0
                      select $"The one at {Local(one.modelParent.Position.XZ()):F2} is drawn {shared:P0} on the {prop.Name}";

        Assert.True(audience.Count >= House.CivilianSeat.Count * LiveHousePlan.PlacesPerRow, $"Only {audience.Count} sat.");
        Assert.Equal(House.VIPSeat.Count, guides.Count(guide => guide.GetNowAnimationName() != "Sit"));
        Assert.True(!drawnOn.Any(), string.Join(Environment.NewLine, drawnOn));
    }

    /// <summary>
    /// Through the shows of a busy hall, those who sit side by side on a row are each drawn clear of the next, less than
    /// half hidden by the one nearer the camera: at places a short metre wide, the four of a row were drawn into one another.
    /// </summary>
    [Fact]
    public void Those_side_by_side_on_a_row_are_drawn_clear_of_each_other()
    {
        const int ShowsWatched = 6;
        const float MostHidden = 0.5f, Settled = 4;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        List<string> hidden = [];
        int seen = 0;
        for (int show = 0; show < ShowsWatched; show++)
        {
            game.RunUntil(() => House.liveHouseType != LiveHouseType.Run, LongEnough);
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 2 * LongEnough);
            game.Run(Settled);
            GrownTown.LookAt(TownPlan.LiveHouse);
            Runtime.PrepareDraw();
            foreach (var (index, row) in House.CivilianSeat.Index())
            {
                var sitters = row.SeatLeadCharacterList.SelectMany(lead => lead.GetClistIncludeMyself())
                    .Where(one => one.GetNowAnimationName() == "Sit").ToList();
                seen += sitters.Count;
                hidden.AddRange(Sight.Hidden(sitters, Camera.Main!).Where(one => one.Hidden >= MostHidden)
                    .Select(one => $"Row {index + 1}: the one at {Local(one.One.modelParent.Position.XZ()):F2} is {one.Hidden:P0} hidden."));
            }
        }
        Assert.True(seen >= ShowsWatched * LiveHousePlan.PlacesPerRow, $"Only {seen} sat.");
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    /// <summary>A full house let go at the end of a show goes through the door in file, not as a heap.</summary>
    [Fact]
    public void A_full_house_leaves_in_file()
    {
        using var game = QuietTown(Grade.Grand);
        List<Character> audience = [.. Enumerable.Range(0, 12).SelectMany(_ => Arrive(2))];
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);

        float heaped = SecondsInsideEachOther(game, audience);

        Assert.DoesNotContain(audience, member => member.IsAlive() && TownPlan.LiveHouse.Area.Contains(member.Node.Position));
        Assert.True(heaped < 1, $"People stood inside each other for {heaped:F1} s between them.");
    }

    /// <summary>
    /// As shows let out of a busy hall, the audience walks the aisle and out of its door one behind the other: nobody
    /// comes up on top of the one ahead, from his own party or from another row, and so nobody is drawn inside another.
    /// </summary>
    [Theory]
    [MemberData(nameof(BusyHalls))]
    public void As_shows_let_out_the_audience_walks_the_aisle_and_the_door_in_file(string town, GameSetup setup)
    {
        const int ShowsWatched = 6;
        const float LettingOut = 14;
        using var game = HeadlessGame.Start(setup);
        var centre = TownPlan.LiveHouse.Area.Centre;
        var aisleAndDoor = new Area(-LiveHousePlan.WallFace - 2, -1.5f, LiveHousePlan.Stage.West, 1.5f).Moved(centre);
        float heaped = 0;
        int mostAround = 0;
        Vector2 crowdedAt = default;
        Dictionary<int, float> where = [];
        for (int show = 0; show < ShowsWatched; show++)
        {
            // Once a show has begun, nobody else is seated until it has let out. A box's nun has no place of her own: she
            // waits by the wall and meets her guests outside.
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 2 * LongEnough);
            List<Character> audience =
            [
                .. House.CivilianSeat.SelectMany(row => row.SeatLeadCharacterList).SelectMany(lead => lead.GetClistIncludeMyself()),
                .. House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).SelectMany(nun => nun.CList),
            ];
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);
            for (int frame = 0; frame < LettingOut * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                var inTheAisle = audience.Where(one => one.IsAlive() && one.Node.ActiveInScene && aisleAndDoor.Contains(one.Node.Position))
                    .Select(one => one.modelParent.Position.XZ()).ToList();

                // In file, a walker has only the one ahead and the one behind within a body's length.
                foreach (var one in inTheAisle)
                {
                    int around = inTheAisle.Count(other => other != one && Vector2.Distance(one, other) < Bodies.DrawnApart);
                    if (around > mostAround) (mostAround, crowdedAt) = (around, one - centre.XZ());
                }
                foreach (var (i, one) in inTheAisle.Index())
                    foreach (var other in inTheAisle.Skip(i + 1).Where(other => Vector2.Distance(one, other) < Bodies.ArmsLength))
                    {
                        heaped += HeadlessGame.FrameSeconds;
                        int metre = (int)MathF.Round(one.X - centre.X);
                        where[metre] = where.GetValueOrDefault(metre) + HeadlessGame.FrameSeconds;
                    }
            }
        }
        Assert.True(heaped < ShowsWatched * Bodies.Glimpse,
            $"{town}: two of the audience were drawn inside each other for {heaped:F1} s in all, at x = "
            + string.Join(", ", where.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value:F1} s")));
        Assert.True(mostAround <= 2, $"{town}: one of the audience had {mostAround} others within a body's length of him at {crowdedAt:F1}.");
    }

    /// <summary>
    /// As shows of a grand town let out, the audience walks on from where the rows' ways join in the aisle, out of the west
    /// door, round onto the road and up it a clear step apart as drawn, and reads as one file. Walking a metre apart at
    /// their own pace, each was drawn half inside the next, and the file read as a crowd two abreast: 140 s in four shows.
    /// Turning onto the road on one spot, each came round the corner within a step of the one ahead, mostly one of his own
    /// family, and easing off up the road, each family let the next come up into it: 81 s in four shows.
    /// </summary>
    [Fact]
    public void The_audience_walks_out_to_the_road_a_clear_step_apart_as_drawn()
    {
        const int ShowsWatched = 4;
        const float LettingOut = 16, MostSecondsAShow = 3, IntoTheRoad = 2;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var centre = TownPlan.LiveHouse.Area.Centre;
        var way = House.OutPath.GetPathList();
        var road = House.RoadPath.GetPathList();
        Area[] wayOut =
        [
            new(way[^1].X - IntoTheRoad, way[0].Z - 1.5f, way[0].X, way[0].Z + 1.5f),
            new(road[^1].X - 1.5f, way[0].Z - 1.5f, way[^1].X, road[^1].Z),
        ];
        float close = 0;
        Dictionary<(int X, int Z), float> where = [];
        for (int show = 0; show < ShowsWatched; show++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 2 * LongEnough);
            List<Character> audience =
            [
                .. House.CivilianSeat.SelectMany(row => row.SeatLeadCharacterList).SelectMany(lead => lead.GetClistIncludeMyself()),
                .. House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).SelectMany(nun => nun.GetClistIncludeMyself()),
            ];
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);
            for (int frame = 0; frame < LettingOut * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                var walking = audience.Where(one => one.IsAlive() && one.Node.ActiveInScene && Crowd.IsWalking(one)
                    && wayOut.Any(area => area.Contains(one.modelParent.Position with { Y = 0 })))
                    .Select(one => one.modelParent.Position.XZ()).ToList();
                foreach (var (i, one) in walking.Index())
                    foreach (var other in walking.Skip(i + 1).Where(other => Bodies.OnThePicture(one, other) < Bodies.DrawnApart))
                    {
                        close += HeadlessGame.FrameSeconds;
                        var metre = ((int)MathF.Round(one.X - centre.X), (int)MathF.Round(one.Y - centre.Z));
                        where[metre] = where.GetValueOrDefault(metre) + HeadlessGame.FrameSeconds;
                    }
            }
        }
        Assert.True(close < ShowsWatched * MostSecondsAShow,
            $"Two of the audience were drawn within a step of each other for {close:F1} s in all, at "
            + string.Join(", ", where.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value:F1} s")));
    }

    /// <summary>
    /// As shows of a busy hall let out, nobody walks along his row past somebody still in his seat, who would be drawn with
    /// the walker inside him: a party's lead, who went in first to the far end, walked out first past his family's knees.
    /// </summary>
    [Theory]
    [MemberData(nameof(BusyHalls))]
    public void Nobody_leaving_a_row_walks_past_one_still_seated(string town, GameSetup setup)
    {
        const int ShowsWatched = 6;
        const float LettingOut = 16;
        using var game = HeadlessGame.Start(setup);
        float past = 0;
        HashSet<string> where = [];
        for (int show = 0; show < ShowsWatched; show++)
        {
            game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, 2 * LongEnough);
            List<Character> audience =
                [.. House.CivilianSeat.SelectMany(row => row.SeatLeadCharacterList).SelectMany(lead => lead.GetClistIncludeMyself())];
            game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);
            for (int frame = 0; frame < LettingOut * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                var here = audience.Where(one => one.IsAlive() && one.Node.ActiveInScene).ToList();
                foreach (var walker in here.Where(Crowd.IsWalking))
                    foreach (var sitter in here.Where(one => one.lastAnimationName == "Sit"))
                    {
                        var (at, seat) = (walker.modelParent.Position.XZ(), sitter.modelParent.Position.XZ());
                        if (Bodies.OnThePicture(at, seat) >= Bodies.DrawnApart) continue;
                        past += HeadlessGame.FrameSeconds;
                        where.Add(Local(seat).ToString("F0", null));
                    }
            }
        }
        Assert.True(past < ShowsWatched * Bodies.Glimpse,
            $"{town}: those leaving were drawn inside one still seated for {past:F1} s in all, by seats at {string.Join(", ", where.Take(12))}.");
    }

    /// <summary>
    /// Guests of rank who have sat in a box go on from the west door round the hall, never back through it: the shortest way
    /// from the door to the library ran back in, across the hall against those leaving and out past the heads of the lines.
    /// </summary>
    [Fact]
    public void Guests_of_rank_leaving_a_box_go_on_round_the_hall_and_not_back_through_it()
    {
        const float Minutes = 5;
        const int FewestSeen = 8;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var hall = TownPlan.LiveHouse.Area;
        HashSet<Character> sat = [], gone = [];
        HashSet<string> back = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            sat.UnionWith(House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).SelectMany(nun => nun.CList)
                .Where(guest => guest.lastAnimationName == "Sit"));
            foreach (var guest in sat.Where(guest => guest.IsAlive() && guest.Node.ActiveInScene))
            {
                if (!hall.Contains(guest.modelParent.Position)) gone.Add(guest);
                else if (gone.Contains(guest)) back.Add($"at {Local(guest.modelParent.Position.XZ()):F0}");
            }
        }
        Assert.True(gone.Count >= FewestSeen, $"Only {gone.Count} guests of rank left the boxes.");
        Assert.True(back.Count == 0, "Guests of rank who had left walked back through the hall " + string.Join(", ", back.Take(12)));
    }

    /// <summary>
    /// With both boxes taken, the two guides of the guests of rank wait out the show behind the rows, clear of each other
    /// on the picture: a body apart on the ground, they were drawn as one heap at the end of the back row all show long.
    /// </summary>
    [Fact]
    public void The_guides_waiting_through_a_show_stand_drawn_clear_of_each_other()
    {
        using var game = QuietTown();
        ArriveWithAGuide(2);
        ArriveWithAGuide(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, LongEnough);
        game.Run(House.ShowTime / 2);

        var guides = House.VIPSeat.SelectMany(box => box.SeatLeadCharacterList).ToList();
        Assert.Equal(2, guides.Count);
        Assert.All(guides, nun => Assert.Equal("Idle", nun.lastAnimationName));
        var waiting = guides.ConvertAll(nun => nun.modelParent.Position.XZ());
        float apart = Bodies.OnThePicture(waiting[0], waiting[1]);
        Assert.True(apart >= Bodies.DrawnApart, $"The two guides at {Local(waiting[0]):F1} and {Local(waiting[1]):F1} are drawn {apart:F2} apart.");
    }

    /// <summary>
    /// In halls whose back rows are not bought yet, nobody stands still in the hall for longer than the doors stay open
    /// before a show, the show itself and a turn at the way out: a guide waits behind the rows for her guests and no longer,
    /// though as the next party's guide takes the same spot show after show, one seems to stand there for minutes.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Nobody_stands_still_in_a_hall_with_rows_not_bought_for_longer_than_a_show_and_its_doors(Grade grade)
    {
        const float Minutes = 10, TurnOut = 10;
        var backRows = Enumerable.Range(LiveHousePlan.Rows.Length - 2, 2).Select(row => BuildUnitId.LiveHouseSeatingNumber1 + row);
        using var game = HeadlessGame.Start(backRows.Aggregate(GrownTown.At(grade), (save, row) => save.WithLevel(row, 0)));
        var hall = TownPlan.LiveHouse.Area;
        float longest = House.WaitTime + House.ShowTime + TurnOut;
        Dictionary<Character, float> still = [];
        HashSet<Character> guides = [];
        HashSet<string> faults = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var one in CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene && hall.Contains(one.modelParent.Position)))
            {
                bool standing = !Crowd.IsWalking(one) && one.lastAnimationName != "Sit";
                still[one] = standing ? still.GetValueOrDefault(one) + HeadlessGame.FrameSeconds : 0;
                if (standing && one.Type == CharacterType.VIPNun) guides.Add(one);
                if (still[one] > longest) faults.Add($"{one.Type} {one.lastAnimationName} at {Local(one.modelParent.Position.XZ()):F1}");
            }
        }
        Assert.True(guides.Count >= 3, $"Only {guides.Count} guides waited in the hall.");
        Assert.True(faults.Count == 0, $"Stood still over {longest:F0} s: {string.Join(", ", faults.Take(12))}.");
    }

    /// <summary>A town well on, with more visitors than its tasks alone bring: its line outside the hall grows long.</summary>
    private static GameSetup FurtherOn =>
        VisitorUnits.Zip([18, 13, 12]).Aggregate(GrownTown.AfterTasks(68), (save, unit) => save.WithLevel(unit.First, unit.Second));

    public static TheoryData<string, GameSetup> BusyHalls => new()
    {
        {
            "a late town far ahead on visitors",
            VisitorUnits.Zip([24, 18, 16]).Aggregate(GrownTown.AfterTasks(45), (save, unit) => save.WithLevel(unit.First, unit.Second))
        },
        { "a town further on", FurtherOn },
        { "a town further on, started again", FurtherOn with { Seed = 2 } },
        { "a town further on, started once more", FurtherOn with { Seed = 3 } },
        { "a grand town", GrownTown.At(Grade.Grand) },
    };

    /// <summary>
    /// The busy halls, and the grand town started twice more: a family still walking up to the line's tail as it was let in
    /// went in with its lead the further off, and the two walked to the row on one spot, one past the other as she sat.
    /// </summary>
    public static TheoryData<string, GameSetup> BusyHallsOverMoreStarts
    {
        get
        {
            var halls = BusyHalls;
            halls.Add("a grand town, started again", GrownTown.At(Grade.Grand) with { Seed = 2 });
            halls.Add("a grand town, started once more", GrownTown.At(Grade.Grand) with { Seed = 3 });
            return halls;
        }
    }

    /// <summary>
    /// Through the shows of a busy hall, the lines at the south door read on the picture as lines: the town's as one file,
    /// in which nobody stands level with another across its way and each is drawn near only the ones ahead and behind him,
    /// and the guests' as pairs, each drawn near only the one beside him. In pairs along the wall with newcomers walking up
    /// beside them, the town's line read as a block two or three abreast. Newcomers come up to the tail clear of those who
    /// wait, not as one more file beside them: on their way in they come near only those by the place they take.
    /// </summary>
    [Theory]
    [MemberData(nameof(BusyHalls))]
    public void The_lines_read_as_one_file_and_as_pairs_and_newcomers_come_up_to_the_tail_clear_of_them(string town, GameSetup setup)
    {
        // Long enough for the town's line to run long at least once, however evenly the reception sends its families on.
        const float Minutes = 8;

        // Nearer than this on the picture, two read as standing together.
        const float Together = 1.5f;

        // Two nearer than this on the ground along the line's way stand level with each other, side by side.
        const float Level = 0.5f;

        // A newcomer drawn nearer than this to somebody who waits walks beside him in the line.
        const float Beside = 1.75f;

        // Two drawn together for no longer than this in all were only nudged as somebody went by.
        const float Brush = 0.25f;
        using var game = HeadlessGame.Start(setup);
        HashSet<string> faults = [];
        Dictionary<(CQueue, int, int), float> together = [];
        HashSet<Node> waited = [], cameUp = [];
        int mostWaiting = 0;
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var line in (CQueue[])[House.CivilianQueues, House.VIPQueues])
            {
                bool inFile = line == House.CivilianQueues;
                int Group(int place) => inFile ? place : place / 2;
                var places = line.queueSeats;
                var waiting = places.Index().Where(place => place.Item.seatState == SeatState.Using)
                    .Select(place => (Place: place.Index, At: Feet(place.Item.user!))).ToList();
                mostWaiting = Math.Max(mostWaiting, waiting.Count);
                foreach (var (i, one) in waiting.Index())
                    foreach (var other in waiting.Skip(i + 1))
                    {
                        float apart = Bodies.OnThePicture(one.At, other.At);
                        bool near = apart < Together && Math.Abs(Group(one.Place) - Group(other.Place)) > (inFile ? 1 : 0);
                        bool level = inFile && apart < Together && MathF.Abs(Vector2.Dot(other.At - one.At, Way(places, other.Place))) < Level;
                        if (!near && !level) continue;
                        var key = (line, one.Place, other.Place);
                        together[key] = together.GetValueOrDefault(key) + 1f / Clock.FramesPerSecond;
                        if (together[key] > Brush)
                            faults.Add($"{town}: places {one.Place + 1} and {other.Place + 1} of a line stand {(level ? "level" : "together")}, drawn {apart:F2} apart, at {Local(one.At)} and {Local(other.At)}.");
                    }

                foreach (var place in places.Where(place => place.seatState == SeatState.Using)) waited.Add(place.user!);
                foreach (var (index, place) in places.Index().Where(place => place.Item.user is { } user && !waited.Contains(user)))
                {
                    var at = Feet(place.user!);
                    cameUp.Add(place.user!);
                    foreach (var (other, spot) in waiting.Where(one => Math.Abs(Group(one.Place) - Group(index)) > (inFile ? 2 : 1) && Bodies.OnThePicture(at, one.At) < Beside))
                        faults.Add($"{town}: one coming up to place {index + 1} at {Local(at)} is drawn {Bodies.OnThePicture(at, spot):F2} from place {other + 1} at {Local(spot)}.");
                }
            }
        }
        Assert.True(mostWaiting >= 6 && cameUp.Count >= 20, $"{town}: only {mostWaiting} waited at once, and {cameUp.Count} came up.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// A busy hall fills and empties with nobody walking along a row past one who sits in it: the places went out as the
    /// families were let in, and one who had further to walk from the line came in after those given the places nearer
    /// the aisle and walked past them sitting, drawn in them at the row's end; going out by turns, a party led out from its
    /// place nearest the aisle had one of its own further along, who then walked past another party's sitter.
    /// </summary>
    [Theory]
    [MemberData(nameof(BusyHallsOverMoreStarts))]
    public void Nobody_walks_along_a_row_past_one_who_sits_in_it(string town, GameSetup setup)
    {
        const float Minutes = 6;
        const int FewestSat = 40;
        using var game = HeadlessGame.Start(setup);
        HashSet<Character> sat = [];
        new Crowd(TownPlan.LiveHouse.Area)
        {
            Counts = (one, other) => one.Type == CharacterType.Civilian && other.Type == CharacterType.Civilian
                && (one.lastAnimationName == "Sit") != (other.lastAnimationName == "Sit"),
            AsDrawn = true,
            BeforeEachFrame = _ => sat.UnionWith(House.CivilianSeat.SelectMany(row => row.SeatLeadCharacterList)
                .SelectMany(lead => lead.GetClistIncludeMyself()).Where(one => one.lastAnimationName == "Sit")),
        }.Watch(game, Minutes);
        Assert.True(sat.Count >= FewestSat, $"{town}: only {sat.Count} sat on the rows.");
    }

    /// <summary>The way a line runs at a place, towards its head.</summary>
    private static Vector2 Way(List<QueueSeat> places, int place)
    {
        var (behind, ahead) = place == 0 ? (places[1], places[0]) : (places[place], places[place - 1]);
        return Vector2.Normalize(ahead.seat.Position.XZ() - behind.seat.Position.XZ());
    }

    private static Vector2 Feet(Node one) => one.Require<Character>().modelParent.Position.XZ();

    /// <summary>
    /// A show that ends while families, of one or three, are still on their way to their row sends them out with the rest,
    /// and everybody at the next show has a seat of his own: the places given to those still on their way went to the next
    /// show's first comers, over the places given out afresh, and two of them sat on one seat.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(1, 1)]
    public void After_a_show_that_ends_before_all_are_seated_everybody_at_the_next_sits_on_a_seat_of_his_own(float lateBy, int size)
    {
        const float ShortShow = 0.5f, Seated = 8, OneSeat = 0.5f;
        using var game = QuietTown();
        var first = Arrive(2);
        game.Run(House.WaitTime - lateBy);
        List<Character> late = [.. Arrive(size), .. Arrive(2), .. Arrive(size)];
        float showTime = House.ShowTime;
        House.ShowTime = ShortShow;
        game.RunUntil(() => House.liveHouseType == LiveHouseType.End, LongEnough);
        House.ShowTime = showTime;
        Assert.Contains(late, member => member.lastAnimationName != "Sit");
        game.RunUntil(() => House.liveHouseType != LiveHouseType.End, LongEnough);

        List<Character> next = [.. Enumerable.Range(0, 4).SelectMany(_ => Arrive(2))];
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, LongEnough);
        game.Run(Seated);

        Assert.All(next, member => Assert.True(member.lastAnimationName == "Sit",
            $"{member.lastAnimationName} at {member.Node.Position}, {House.liveHouseType}, {House.CivilianQueues.GetSeatUseNumber()} waiting"));
        var seats = next.ConvertAll(member => member.Node.Position.XZ());
        Assert.All(seats.SelectMany((one, i) => seats.Skip(i + 1).Select(other => Vector2.Distance(one, other))),
            apart => Assert.True(apart > OneSeat, $"Two sit {apart:F2} m apart."));
        Assert.DoesNotContain([.. first, .. late], member => member.IsAlive() && member.lastAnimationName == "Sit");
    }

    /// <summary>The queue that waited through a show goes in by the door in file when the pause ends.</summary>
    [Fact]
    public void A_long_queue_goes_in_in_file()
    {
        using var game = QuietTown(Grade.Grand);
        Arrive(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, LongEnough);
        List<Character> queued = [.. Enumerable.Range(0, 8).SelectMany(_ => Arrive(2))];
        game.RunUntil(() => House.liveHouseType == LiveHouseType.WaitOrMax, LongEnough);

        float heaped = SecondsInsideEachOther(game, queued);

        Assert.All(queued, member => Assert.Equal("Sit", member.GetNowAnimationName()));
        Assert.True(heaped < 1, $"People stood inside each other for {heaped:F1} s between them.");
    }

    private static float SecondsInsideEachOther(HeadlessGame game, List<Character> people)
    {
        const float InsideEachOther = 0.5f, Watched = 20;
        float heaped = 0;
        for (int frame = 0; frame < Watched * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var figures = people.Where(one => one.IsAlive() && one.Node.ActiveInScene)
                .Select(one => one.modelParent.Position.XZ()).ToList();
            heaped += figures.SelectMany((one, i) => figures.Skip(i + 1).Where(other => Vector2.Distance(one, other) < InsideEachOther))
                .Count() * HeadlessGame.FrameSeconds;
        }
        return heaped;
    }

    private static List<Character> Arrive(int size)
    {
        var entrance = Points.At(TownPlan.LiveHouse.Entrance);
        var lead = CharacterManager.Instance.CreateCharacter(entrance, CharacterType.Civilian).Require<Character>();
        CharacterManager.Instance.CreateFamily(lead, entrance, size - 1);
        House.InBuilding(lead);
        return lead.GetClistIncludeMyself();
    }

    /// <summary>A quiet town whose hall is full, rows and boxes, a few seconds into its show, looked at and ready to draw.</summary>
    private static HeadlessGame FullHouse(Grade grade)
    {
        var game = QuietTown(grade);
        for (int family = 0; family < House.CivilianSeat.Count * 2; family++) Arrive(2);
        foreach (var _ in House.VIPSeat) ArriveWithAGuide(2);
        game.RunUntil(() => House.liveHouseType == LiveHouseType.Run, LongEnough);
        game.Run(3);
        GrownTown.LookAt(TownPlan.LiveHouse);
        Runtime.PrepareDraw();
        return game;
    }
}
