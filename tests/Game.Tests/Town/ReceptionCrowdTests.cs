using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Everybody at the reception, nuns and travellers alike, has a spot of their own, clear of the furniture.</summary>
public sealed class ReceptionCrowdTests
{
    /// <summary>
    /// With the most nuns that the reception takes and travellers coming, for six minutes from the start, when every nun is
    /// new and waits at a desk. Two people who pass each other on foot are left to the sidestepping; whoever stands, at
    /// work or waiting, is not drawn in anybody beyond a brush of a nun walking past one who has just stopped, as in the
    /// waiting nuns' case below.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void With_every_nun_bought_nobody_at_the_reception_stands_inside_anybody_or_any_furniture(Grade grade)
    {
        const float Minutes = 6;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var hall = TownPlan.Reception.Area;
        var furniture = The<Reception>().Node.GetAllInChildren<NavObstacle>(includeInactive: true).Select(Box)
            .Where(box => box.Width < hall.Width / 2 && box.Depth < hall.Depth / 2).ToArray();

        new Crowd(hall.Grown(-Skirts), furniture) { Allowance = 0.5f }.Watch(game, Minutes);
    }

    /// <summary>
    /// Each time the west desk's nun leaves with a family, the nun at the head of the row behind it walks back past the next
    /// nun to the desk. The way between that nun and the tea table was too narrow for both: her way ran two hands from the
    /// table, and any step aside put her skirts in it.
    /// </summary>
    [Fact]
    public void The_nun_who_moves_up_to_the_west_desk_passes_well_clear_of_the_tea_table()
    {
        const float Minutes = 3, WellClear = Skirts + 0.1f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var table = The<Reception>().Node.GetAllInChildren<NavObstacle>(includeInactive: true).Select(Box)
            .First(box => box.Contains(Points.At(ReceptionHall.TeaTable)));

        var (nearest, where) = (float.PositiveInfinity, default(Vector2));
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var nun in CharacterManager.Instance.characters.Where(one => one.Type == CharacterType.Nun && one.Node.ActiveInScene))
            {
                var feet = nun.modelParent.Position.XZ();
                var outside = Vector2.Max(Vector2.Max(new Vector2(table.West, table.South) - feet, feet - new Vector2(table.East, table.North)), Vector2.Zero);
                if (outside.Length() < nearest) (nearest, where) = (outside.Length(), feet);
            }
        }
        Assert.True(nearest >= WellClear, $"A nun at {where:F2} came within {nearest:F2} m of the tea table");
    }

    /// <summary>
    /// With travellers coming and the desks at work, the waiting nuns move up one place each time a nun leaves with her
    /// family, and those back from town walk in to the end of the line. The places lie scattered over the floor behind the
    /// desks, so that none hides another; a nun who moves up or walks in goes round the others and not through them.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 8)]
    [InlineData(Grade.Better, 8)]
    public void The_waiting_nuns_walk_to_their_places_round_one_another(Grade grade, int level)
    {
        const float Minutes = 4;
        const float Brushes = 0.5f;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, level));
        new Crowd(TownPlan.Reception.Area)
        {
            Counts = (one, other) => one.Type == other.Type && one.Type == CharacterType.Nun,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// For every number of nuns the upgrades allow from seven on, in a grown town for four minutes: the nuns who wait for a
    /// family behind the desks and down the carpet each stand where the camera shows them clear of one another, not half
    /// inside the nun beside or before her. A nun who moves up the carpet may stop for a moment behind the one before her as
    /// that one sets off.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    public void The_waiting_nuns_are_drawn_clear_of_one_another(int nuns)
    {
        const float Minutes = 4;
        const float ClosingUp = 2;
        const int NunsAtTheFirstLevel = 5;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better)
            .WithLevel(BuildUnitId.ReceptionNumsNumber, nuns - NunsAtTheFirstLevel));
        Assert.Equal(nuns, The<Reception>().MaxNunNumber);

        new Crowd(TownPlan.Reception.Area)
        {
            Counts = (one, other) => one.Type == other.Type && one.Type == CharacterType.Nun
                && !Crowd.IsWalking(one) && !Crowd.IsWalking(other),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = ClosingUp,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// A town at its sixth star: the hall at its second level, eight nuns bought on top of the first five and the desks'
    /// other units as a player has them then, with families coming. For four minutes, no nun who waits at a desk stands
    /// with three others about her on the picture, as in a block of nuns, where each is drawn half behind and half beside
    /// the next and the eye cannot pick one from another; in a file each has at most the nun before and the one after.
    /// </summary>
    [Fact]
    public void The_waiting_nuns_stand_in_files_and_not_in_a_block()
    {
        const float Minutes = 4, SecondsBetweenLooks = 0.25f, LongestBlock = 1, About = 1.4f;
        const int Others = 3;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.Reception, 2)
            .WithLevel(BuildUnitId.ReceptionNumsNumber, 8)
            .WithLevel(BuildUnitId.ReceptionIncome, 20)
            .WithLevel(BuildUnitId.ReceptionTime, 6)
            .WithLevel(BuildUnitId.ReceptionFrequency, 6));
        Assert.Equal(13, The<Reception>().MaxNunNumber);

        Dictionary<Character, float> inABlock = [];
        List<string> seen = [];
        for (float seconds = 0; seconds < Minutes * 60; seconds += SecondsBetweenLooks)
        {
            game.Run(SecondsBetweenLooks);
            var standing = All(CharacterType.Nun).FindAll(nun => nun.Node.ActiveInScene && !Crowd.IsWalking(nun)
                && TownPlan.Reception.Area.Contains(nun.modelParent.Position));
            foreach (var nun in standing)
            {
                var about = standing.FindAll(other => other != nun
                    && OnThePicture(nun.modelParent.Position.XZ(), other.modelParent.Position.XZ()) < About);
                if (about.Count < Others)
                {
                    inABlock.Remove(nun);
                    continue;
                }
                inABlock[nun] = inABlock.GetValueOrDefault(nun) + SecondsBetweenLooks;
                if (inABlock[nun] > LongestBlock)
                    seen.Add($"nun at {Spot(nun)} with {string.Join(", ", about.Select(Spot))} at {seconds:F0} s");
            }
        }
        Assert.True(seen.Count == 0, string.Join(Environment.NewLine, seen.Distinct().Take(10)));
    }

    /// <summary>
    /// A town at its third or fourth star, with three levels of nuns bought and travellers coming, for four minutes: each time
    /// a desk's nun leaves with a family, the nun at the head of the row behind it walks to the desk and the others move up
    /// one place each. The head of each row stood at its far end from the desk, and walked back along the row as the others
    /// came the other way, so that three nuns by the west wall were drawn into one another at every move. Now the line
    /// runs round behind the desk and each nun follows the one before her, clear of her on the picture but for a moment.
    /// </summary>
    [Fact]
    public void The_nuns_behind_the_desks_move_up_without_walking_into_one_another()
    {
        const float Minutes = 4, BehindTheDesks = 2.5f, OffTheAisle = 1.3f, Moments = 6;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(12).WithLevel(BuildUnitId.ReceptionNumsNumber, 3));
        var hall = TownPlan.Reception.Area;
        bool BehindADesk(Character nun) => nun.modelParent.Position.Z - hall.Centre.Z > BehindTheDesks
            && Math.Abs(nun.modelParent.Position.X - hall.Centre.X) > OffTheAisle;

        new Crowd(hall)
        {
            Counts = (one, other) => one.Type == CharacterType.Nun && other.Type == CharacterType.Nun
                && BehindADesk(one) && BehindADesk(other),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Moments,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// A late town whose travellers are all served: every nun bought waits, the rows behind the desks are full and the two
    /// files down the carpet too. On the picture each file is to read as a line of nuns, each near only the one before and
    /// the one after her. The files stood so close across the carpet that every nun had the two beside her in the other
    /// file almost as near as those in her own, and the ten of them on the star were drawn as one heap.
    /// </summary>
    [Fact]
    public void With_every_nun_waiting_the_files_on_the_carpet_read_as_two_lines_and_not_a_heap()
    {
        const float SecondsToGather = 120, About = 1.6f;
        const int Others = 3;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var reception = The<Reception>();
        reception.CreateTime = float.MaxValue;
        game.Run(SecondsToGather);

        var waiting = All(CharacterType.Nun).FindAll(nun => nun.Node.ActiveInScene && !Crowd.IsWalking(nun)
            && TownPlan.Reception.Area.Contains(nun.modelParent.Position));
        Assert.Equal(reception.MaxNunNumber, waiting.Count);
        var crowded = waiting.Select(nun => (nun, about: waiting.FindAll(other => other != nun
                && OnThePicture(nun.modelParent.Position.XZ(), other.modelParent.Position.XZ()) < About)))
            .Where(near => near.about.Count >= Others)
            .Select(near => $"nun at {Spot(near.nun)} with {string.Join(", ", near.about.Select(Spot))}").ToList();
        Assert.True(crowded.Count == 0, string.Join(Environment.NewLine, crowded));
    }

    /// <summary>
    /// A late town with every nun bought and travellers coming, for six minutes: nobody who walks through the hall, up a lane,
    /// out along the aisle behind a nun or home again, is drawn pressed against a nun who stands waiting. The first places
    /// down the carpet stood a metre south of the way from the heads of the lanes to the aisle, and every family led out
    /// brushed the nun there; the row behind the west desk ended a step from the aisle up to the arch. Somebody who steps
    /// aside by the head of the carpet may brush one for a moment.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Travellers_walk_clear_of_the_waiting_nuns(Grade grade)
    {
        const float Minutes = 6, Pressed = 0.9f, Brushes = 0.5f;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        new Crowd(TownPlan.Reception.Area)
        {
            Counts = (one, other) => Waits(one) && Walks(other) || Waits(other) && Walks(one),
            Reach = Pressed,
            AsDrawn = true,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// Where the waiting nuns stand, against the ways the travellers take: up the lanes to the desks, and from the heads of the
    /// lanes across the carpet and up the aisle through the arch. Every place but the desks' own lies well off those ways on
    /// the picture, so that a family that passes with its nun, a step to one side or the other, never brushes one who waits.
    /// </summary>
    [Fact]
    public void The_waiting_nuns_places_lie_off_the_travellers_ways()
    {
        const float Berth = 1.3f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var reception = The<Reception>();
        var (aisle, arch) = (reception.EndPos.Position.XZ(), reception.EndPos2.Position.XZ());
        var ways = reception.CivilianQueues.SelectMany(lane => new[]
        {
            (lane.GetFirstPos().Position.XZ(), lane.queueSeats[lane.maxCount - 1].seat.Position.XZ()),
            (lane.GetFirstPos().Position.XZ(), aisle),
        }).Append((aisle, arch)).ToList();

        var near = reception.NunQueues.SelectMany(line => line.queueSeats.Skip(1).Take(line.maxCount - 1))
            .Select(place => place.seat.Position.XZ())
            .Select(spot => (spot, apart: ways.Min(way => FromTheWay(spot, way.Item1, way.Item2))))
            .Where(place => place.apart < Berth)
            .Select(place => $"{place.spot:F2} is {place.apart:F2} from a way").ToList();
        Assert.True(near.Count == 0, string.Join(Environment.NewLine, near));
    }

    /// <summary>
    /// The nuns who wait behind the desks, and the one at work at each, stand well apart on the picture, and not only just
    /// clear of one another: the last two behind the west desk were drawn a hand's breadth from being inside each other.
    /// The files down the carpet run along the camera's slant, each nun half behind the one before, and are left out.
    /// </summary>
    [Fact]
    public void The_nuns_behind_the_desks_stand_well_apart_on_the_picture()
    {
        const float WellApart = 1.3f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var reception = The<Reception>();
        var carpetTop = reception.EndPos.Position.Z;
        var spots = reception.NunQueues.SelectMany(line => line.queueSeats.Take(line.maxCount))
            .Select(place => place.seat.Position.XZ()).Where(spot => spot.Y > carpetTop).ToList();

        var near = spots.SelectMany((one, i) => spots.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => OnThePicture(pair.one, pair.other) < WellApart)
            .Select(pair => $"{pair.one:F2} and {pair.other:F2}: {OnThePicture(pair.one, pair.other):F2} apart").ToList();
        Assert.True(spots.Count >= 8, $"Only {spots.Count} places behind the desks");
        Assert.True(near.Count == 0, string.Join(Environment.NewLine, near));
    }

    /// <summary>
    /// An early town with twelve nuns and no travellers for a while, so that every nun waits: behind each desk, past the
    /// nun at work and the one ready by the desk, the others stand on the picture in a row, each within a hand of the line
    /// from the row's one end to its other and evenly spaced along it, as staff standing by. They stood scattered out into
    /// the corner and back towards the arch, a metre and a half apart and then two and a half, and half a metre off any
    /// line, and with the two by the desk the five read as a knot of nuns.
    /// </summary>
    [Fact]
    public void The_nuns_waiting_behind_each_desk_stand_in_a_row()
    {
        const float SecondsToGather = 90, OffTheRow = 0.25f, Uneven = 1.25f;
        const int AtTheDesk = 2, InTheRow = 3;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(12).WithLevel(BuildUnitId.ReceptionNumsNumber, 7));
        var reception = The<Reception>();
        Assert.Equal(12, reception.MaxNunNumber);
        reception.CreateTime = float.MaxValue;
        game.Run(SecondsToGather);
        float yaw = float.DegreesToRadians(CameraRig.Yaw), pitch = float.DegreesToRadians(CameraRig.Pitch);
        var (view, across) = (new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)), new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw)));
        Vector2 Drawn(Vector2 ground) => new(Vector2.Dot(ground, across), Vector2.Dot(ground, view) * MathF.Sin(pitch));

        List<string> faults = [];
        foreach (var line in reception.NunQueues)
        {
            var row = line.queueSeats.Skip(AtTheDesk).Take(InTheRow).Select(place => place.user?.Get<Character>()).ToList();
            Assert.All(row, nun => Assert.True(nun is not null && !Crowd.IsWalking(nun), "a place in the row is empty"));
            var drawn = row.Select(nun => Drawn(nun!.modelParent.Position.XZ())).ToList();
            var along = Vector2.Normalize(drawn[^1] - drawn[0]);
            var off = drawn.Max(spot => MathF.Abs(along.X * (spot - drawn[0]).Y - along.Y * (spot - drawn[0]).X));
            var gaps = drawn.Zip(drawn.Skip(1), Vector2.Distance).ToList();
            if (off > OffTheRow || gaps.Max() > Uneven * gaps.Min())
                faults.Add($"{string.Join(", ", row.Select(nun => Spot(nun!)))}: {off:F2} off the row, gaps {string.Join(", ", gaps.Select(gap => $"{gap:F2}"))}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Every two places of a desk's nuns, the one at work among them, are drawn clear of each other as figures, not only as
    /// spots: a habit's width apart across the picture, or a whole figure apart up it. A nun is drawn far taller than she is
    /// wide, so that one a metre and more behind another but nearly in line with her was hidden from the waist down, and the
    /// two read as one nun with two heads.
    /// </summary>
    [Fact]
    public void The_waiting_nuns_places_are_drawn_clear_of_one_another_as_figures()
    {
        const float HabitWidth = 0.9f, FigureHeight = 1.5f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        float yaw = float.DegreesToRadians(CameraRig.Yaw), pitch = float.DegreesToRadians(CameraRig.Pitch);
        var (view, across) = (new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)), new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw)));

        var hidden = new List<string>();
        foreach (var line in The<Reception>().NunQueues)
        {
            var spots = line.queueSeats.Take(line.maxCount).Select(place => place.seat.Position.XZ()).ToList();
            foreach (var (one, i) in spots.Select((spot, i) => (spot, i)))
                foreach (var other in spots.Skip(i + 1))
                {
                    var ground = other - one;
                    var (side, up) = (MathF.Abs(Vector2.Dot(ground, across)), MathF.Abs(Vector2.Dot(ground, view) * MathF.Sin(pitch)));
                    if (side < HabitWidth && up < FigureHeight)
                        hidden.Add($"{one:F2} and {other:F2}: {side:F2} apart across, {up:F2} up the picture");
                }
        }
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    }

    /// <summary>
    /// With every nun bought and no travellers, the nuns of one desk stand behind it and at the head of the carpet. The nun at
    /// the head of the carpet comes in again from the arch, and as she walks down past the row behind the desk, the row's
    /// last nun leaves it: she is moved up to that place before she gets to her own. She walks on down to the carpet and
    /// then up again, and that way up was found from where she was moved up, beside the row, and not from the carpet, so
    /// that it ran straight from the carpet through the end of the desk.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_nun_moved_up_on_her_way_in_walks_round_the_desk(int side)
    {
        const float SecondsToGather = 120, PastTheRow = 0.5f, SecondsToWalk = 20;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        StopArrivals();
        var reception = The<Reception>();
        var hall = TownPlan.Reception.Area;
        var furniture = reception.Node.GetAllInChildren<NavObstacle>(includeInactive: true).Select(Box)
            .Where(box => box.Width < hall.Width / 2 && box.Depth < hall.Depth / 2).ToArray();
        game.Run(SecondsToGather);

        var line = reception.NunQueues.Single(nuns => Math.Sign(nuns.GetFirstPos().Position.X - hall.Centre.X) == side);
        int carpet = line.queueSeats.FindIndex(place => place.seat.Position.Z - hall.Centre.Z < ReceptionSite.DeskZ);
        Assert.True(line.queueSeats[carpet].user is not null, "the head of the carpet is empty");
        for (int i = line.queueSeats.Count - 1; i > carpet; i--)
            if (line.queueSeats[i].user?.Get<Character>() is { } behind) Leave(line, behind);
        var nun = line.queueSeats[carpet].user!.Require<Character>();
        line.Dequeue(nun);
        nun.Clean();
        nun.Node.Position = reception.CreatePos.Position;
        reception.NunIntoBuilding(nun);
        Assert.Equal(nun.Node, line.queueSeats[carpet].user);

        var rowsLast = line.queueSeats[carpet - 1];
        while (nun.Node.Position.Z > rowsLast.seat.Position.Z - PastTheRow) game.Step();
        Leave(line, rowsLast.user!.Require<Character>());
        Assert.Equal(nun.Node, rowsLast.user);

        List<string> inside = [];
        for (float seconds = 0; seconds < SecondsToWalk && rowsLast.seatState != SeatState.Using; seconds += HeadlessGame.FrameSeconds)
        {
            game.Step();
            var feet = nun.modelParent.Position;
            if (Array.Exists(furniture, box => box.Grown(Skirts).Contains(feet))) inside.Add($"{feet.XZ():F2}");
        }
        Assert.True(inside.Count == 0, $"The nun walked inside the furniture at {string.Join(", ", inside.Take(10))}");
        Assert.Equal(SeatState.Using, rowsLast.seatState);
    }

    /// <summary>A nun who leaves the line goes out of the town at once.</summary>
    private static void Leave(CQueue line, Character nun)
    {
        line.Dequeue(nun);
        nun.Clean();
        nun.Node.SetActive(false);
    }

    private static bool Waits(Character one) => one.Type == CharacterType.Nun && !Crowd.IsWalking(one) && one.CList.Count == 0;

    private static bool Walks(Character one) => one.Type != CharacterType.Nun && Crowd.IsWalking(one);

    /// <summary>How near on the picture a spot comes to somebody walking a way between two spots on the ground.</summary>
    private static float FromTheWay(Vector2 spot, Vector2 from, Vector2 to)
    {
        const int Steps = 100;
        return Enumerable.Range(0, Steps + 1).Min(step => OnThePicture(spot, Vector2.Lerp(from, to, step / (float)Steps)));
    }

    /// <summary>
    /// At both desks, a nun who has signed a family in walks round to it and leads it out along the aisle and through the
    /// arch: she is never drawn inside one of those she leads. At the east desk she stood on the family's far side from the
    /// aisle, walked back through them as they came up the lane, and came last to the gate, into those who already stood
    /// beyond the arch waiting for her. In a town just past its first tasks and in a grand one with every nun bought.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_nun_leads_her_family_out_through_the_gate_without_walking_through_it(bool grand)
    {
        const float Minutes = 4, PastTheGate = 4;
        using var game = HeadlessGame.Start(grand
            ? GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue)
            : GrownTown.AfterTasks(12));
        var hall = TownPlan.Reception.Area;
        new Crowd(new Area(hall.West, hall.South, hall.East, hall.North + PastTheGate))
        {
            Counts = (one, other) => Leads(one, other) || Leads(other, one),
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// A family walks up from the court into its lane and up between the ropes to its places in file. The lane runs slantwise
    /// across the camera's view, so that each member is drawn shorter behind the one before than she walks: a metre
    /// apart, each was drawn half inside the next all the way in, and the family read as one. The lane's own places are
    /// drawn only a little further apart than a figure is wide, so two who come up to them brush for a moment, and one
    /// who turns the corner into the lane cuts it behind the one before. Once signed in, the family follows its nun out.
    /// Families from the east that went to the east lane turned square across the court and square again up the lane, and
    /// each member was drawn inside the lead at the corner, along the camera's view, in every start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_family_walks_into_its_lane_drawn_clear_of_itself(int seed)
    {
        const float Minutes = 6, OffTheLane = 1, FromTheCourt = 13, Brushing = 0.05f, TurningIn = 1;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(12) with { Seed = seed });
        var hall = TownPlan.Reception.Area;
        bool InALane(Character one) =>
            Math.Abs(Math.Abs(one.modelParent.Position.X - hall.Centre.X) - ReceptionSite.LaneX) < OffTheLane
            && !All(CharacterType.Nun).Exists(nun => nun.CList.Contains(one));

        new Crowd(new Area(hall.West, hall.Centre.Z - FromTheCourt, hall.East, hall.North))
        {
            Counts = (one, other) => one.Type == CharacterType.Civilian && one.GetClistIncludeMyself().Contains(other)
                && InALane(one) && InALane(other),
            Reach = DrawnApart - Brushing,
            AsDrawn = true,
            Allowance = TurningIn,
        }.Watch(game, Minutes);
    }

    private static bool Leads(Character nun, Character member) =>
        nun.Type == CharacterType.Nun && member.Type != CharacterType.Nun && nun.CList.Contains(member);

    private static string Spot(Character nun) => $"{(nun.modelParent.Position - TownPlan.Reception.Area.Centre).XZ():F2}";

    private static Area Box(NavObstacle obstacle) => Area.Around(obstacle.Node.Position, obstacle.Size.X, obstacle.Size.Y);

    /// <summary>
    /// Families appear on the road south of the court, each member where the lead appeared, and walk up it in file. In a
    /// busy town, with families coming on their own and rushes of them after a boost, nobody where they appear is drawn
    /// inside anybody else, standing or walking: members who waited there to set off stood inside one another, and a
    /// family that came a moment after another walked up inside it, a minute in all. Two walkers may brush for a moment as
    /// one steps round the other.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Families_set_off_up_the_road_in_file_and_not_in_a_heap(int seed)
    {
        const float Minutes = 2, Brushes = 1;
        const int Rush = 6, SecondsBetweenRushes = 30;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better) with { Seed = seed });
        var road = new Area(-2.5f, -34, 2.5f, -16).Moved(TownPlan.Reception.Area.Centre);

        new Crowd(road)
        {
            Counts = (_, _) => true,
            Allowance = Brushes,
            BeforeEachFrame = frame =>
            {
                if (frame % (SecondsBetweenRushes * Clock.FramesPerSecond) == 0) The<Reception>().AdsComeFamily(Rush);
            },
        }.Watch(game, Minutes);
    }
}
