using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The canteen's line at its door and on the carpet inside it, in towns whose players invite families often.</summary>
public sealed class CanteenDoorTests
{
    /// <summary>The green carpet inside the door, along the hall's west wall, in the world.</summary>
    private static readonly Area Carpet = Area.Around(TownPlan.Canteen.ToWorld(-6.95f, -2.1f), 1.3f, 11.6f);

    /// <summary>
    /// An early town, whose canteen has the two tables it was built with, and whose player invites a family every three
    /// seconds for five minutes: for eight minutes nobody waits out in the snow at the canteen's door while the carpet
    /// inside has room for a line, for longer than those on it take to move up. The whole line stood outside, and a heap of
    /// fifteen three or four abreast waited at the door with the carpet empty.
    /// </summary>
    [Fact]
    public void In_an_early_town_nobody_waits_in_the_snow_while_the_carpet_inside_has_room()
    {
        const int RoomOnTheCarpet = 4;
        const float Minutes = 8, InvitingSeconds = 300, MovingUp = 6;
        using var game = EarlyTown();
        var line = The<Canteen>().CivilianQueues;

        float outsideWithRoom = 0, longest = 0;
        int mostOutside = 0, mostOnTheCarpet = 0;
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetweenFamilies * Clock.FramesPerSecond) == 0) SendFamily();
            game.Step();

            var waiting = line.queueSeats.Where(place => place.seatState == SeatState.Using)
                .Select(place => place.user!.Position).ToList();
            int outside = waiting.Count(spot => !TownPlan.Canteen.Area.Contains(spot));
            int onTheCarpet = waiting.Count(Carpet.Contains);
            (mostOutside, mostOnTheCarpet) = (Math.Max(mostOutside, outside), Math.Max(mostOnTheCarpet, onTheCarpet));
            outsideWithRoom = outside > 0 && onTheCarpet < RoomOnTheCarpet ? outsideWithRoom + HeadlessGame.FrameSeconds : 0;
            longest = Math.Max(longest, outsideWithRoom);
        }

        Assert.True(mostOutside > 0, "Nobody had to wait outside.");
        Assert.True(longest <= MovingUp,
            $"Up to {mostOutside} waited outside, for {longest:F1} s on end, with at most {mostOnTheCarpet} on the carpet.");
    }

    /// <summary>
    /// The player of that early town buys a third table, in the second row, while a line stands on the carpet. Those who
    /// wait there are served as before, and once the walk to the new table's far benches is clear, nobody waits along it
    /// again for two minutes while families keep coming: the line waits further back on the carpet.
    /// </summary>
    [Fact]
    public void A_table_bought_in_the_second_row_while_the_carpet_is_full_leaves_the_walk_to_it_clear()
    {
        const int Full = 5;
        const float Filling = 300, Clearing = 120, Watched = 120;
        using var game = EarlyTown();
        var canteen = The<Canteen>();
        var line = canteen.CivilianQueues;
        int Waiting(Func<Vector3, bool> where) =>
            line.queueSeats.Count(place => place.seatState == SeatState.Using && where(place.user!.Position));
        game.RunUntil(() => Invited() && Waiting(Carpet.Contains) >= Full, Filling);

        int level = canteen.GetUnit(BuildUnitId.CanteenSeatingNumber)!.level;
        while (UpgradeManager.instance.GetUnitValue(BuildUnitId.CanteenSeatingNumber, level) <= canteen.TableSeats.Count) level++;
        canteen.UnitUpGrade(BuildUnitId.CanteenSeatingNumber, level);
        var table = canteen.TableSeats[^1];
        float farBenches = table.seatUseDatas.Where(chair => chair.SeatObj.Forward.Z > 0)
            .Min(chair => chair.SeatObj.Position.Z - chair.SeatObj.Forward.Z * CanteenChair.Approach);
        bool AlongTheWalk(Vector3 spot) => Carpet.Contains(spot) && spot.Z > farBenches - Points.DrawnClearGap;
        Assert.True(table.seatUseDatas[0].SeatObj.Parent!.Position.Z < Carpet.Centre.Z + 1, "The table is not in the second row.");

        game.RunUntil(() => Invited() && Waiting(AlongTheWalk) == 0, Clearing);
        int most = 0;
        for (float at = 0; at < Watched; at += HeadlessGame.FrameSeconds)
        {
            Invited();
            game.Step();
            Assert.Equal(0, Waiting(AlongTheWalk));
            most = Math.Max(most, Waiting(Carpet.Contains));
        }
        Assert.True(most > 0, "Nobody waited on the carpet.");
    }

    /// <summary>
    /// A town whose canteen has tables in its first two rows, and whose player invites a family every two seconds for five
    /// minutes, so that a line stands on the carpet: for eight minutes nobody on the way to or from a table, along the walk
    /// on which the carpet lies, is drawn inside anybody who waits there behind its head, beyond a brush now and then. The
    /// walk along the second row's far benches is entered from there, and those on their way to it walked through the line.
    /// </summary>
    [Fact]
    public void Nobody_on_the_way_to_the_further_tables_walks_through_the_line_on_the_carpet()
    {
        const int Tables = 5, Stars = 6, SecondsBetween = 2, ThatStandOnTheCarpet = 2;
        const float Minutes = 8, InvitingSeconds = 300, Brushes = 1;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).WithLevel(BuildUnitId.CanteenSeatingNumber, Tables)
            .With(G.STAR + HeadlessGame.WorldId, Stars));
        var line = The<Canteen>().CivilianQueues;
        int most = 0;
        Assert.Contains(The<Canteen>().TableSeats, table => table.seatUseDatas[0].SeatObj.Parent!.Position.Z < Carpet.Centre.Z + 1);
        Assert.Contains(line.queueSeats, place => Carpet.Contains(place.seat.Position));

        // The head is left out: the one served last steps off from beside it.
        bool Waits(Character one) => !Crowd.IsWalking(one) && line.queueSeats.FindIndex(place => place.user == one.Node) > 0;
        bool WalksPast(Character one) => Crowd.IsWalking(one) && !line.queueSeats.Exists(place => place.user == one.Node);
        new Crowd(Carpet.Grown(1))
        {
            Counts = (one, other) => Waits(one) && WalksPast(other) || Waits(other) && WalksPast(one),
            AsDrawn = true,
            Reach = DrawnApart,
            Allowance = Brushes,
            BeforeEachFrame = frame =>
            {
                most = Math.Max(most, line.GetQueuingCount());
                if (frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetween * Clock.FramesPerSecond) == 0) SendFamily();
            },
        }.Watch(game, Minutes);
        Assert.True(most > ThatStandOnTheCarpet, $"Only {most} waited.");
    }

    /// <summary>
    /// For eight minutes, in an early town whose player invites a family every three seconds for five minutes and in a
    /// grown one: those who have eaten and wait inside the west door for the rest of their family are drawn clear of the
    /// others who have eaten there, beyond a brush now and then. Each family gathered half a metre apart across the
    /// doorway, three abreast and drawn one inside the next: the early town counted 48 s of it, the grown one 210 s. In the
    /// grown town families come out so often that two gather at the door at once, and those who walk by brush the ones who
    /// wait there.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 140)]
    public void Those_who_have_eaten_go_out_by_the_west_door_drawn_clear_of_each_other(bool grown, float brushes)
    {
        const float Minutes = 8, InvitingSeconds = 300;
        using var game = grown ? HeadlessGame.Start(GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, 12)) : EarlyTown();
        var (west, north) = (TownPlan.Canteen.ToWorld(-12.5f, 5), TownPlan.Canteen.ToWorld(-7.2f, -0.5f));
        var doorway = new Area(west.X, north.Z, north.X, west.Z);
        int left = 0;
        new Crowd(doorway)
        {
            Counts = (one, other) => one.IsFinishEat && other.IsFinishEat && !(Crowd.IsWalking(one) && Crowd.IsWalking(other)),
            AsDrawn = true,
            Reach = DrawnApart,
            Allowance = brushes,
            BeforeEachFrame = frame =>
            {
                if (!grown && frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetweenFamilies * Clock.FramesPerSecond) == 0) SendFamily();
                left += CharacterManager.Instance.characters.Count(one => one.IsFinishEat && doorway.Contains(one.Node.Position)) > 0 ? 1 : 0;
            },
        }.Watch(game, Minutes);
        Assert.True(left > 0, "Nobody went out by the west door.");
    }

    /// <summary>
    /// The same towns, for eight minutes: those of a group who walk out by the west door, one a moment behind the other, are
    /// drawn clear of each other on their way out, beyond a brush now and then. They set off from spots either side of the
    /// doorway as far from it as each other, and went through it about 0.6 m apart, drawn touching: the early town counted
    /// 7 s of it, the grown one 29 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Those_of_a_group_who_walk_out_by_the_west_door_are_drawn_clear_of_each_other(bool grown, float brushes)
    {
        const float Minutes = 8, InvitingSeconds = 300, Heading = 0.3f;
        using var game = grown ? HeadlessGame.Start(GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, 12)) : EarlyTown();
        var (west, north) = (TownPlan.Canteen.ToWorld(-12.5f, 5), TownPlan.Canteen.ToWorld(-7.2f, -0.5f));
        var way = The<Canteen>().OutPos2.Position;
        int left = 0;
        bool WalksOut(Character one) => Crowd.IsWalking(one) && !one.actorMove && Vector3.Distance(one.TargetPos, way) < Heading;
        Character Lead(Character one) => one.FollowCharacter ?? one;
        new Crowd(new Area(west.X, north.Z, north.X, west.Z))
        {
            Counts = (one, other) => WalksOut(one) && WalksOut(other) && Lead(one) == Lead(other),
            AsDrawn = true,
            Reach = DrawnApart,
            Allowance = brushes,
            BeforeEachFrame = frame =>
            {
                if (!grown && frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetweenFamilies * Clock.FramesPerSecond) == 0) SendFamily();
                left += CharacterManager.Instance.characters.Count(WalksOut) > 1 ? 1 : 0;
            },
        }.Watch(game, Minutes);
        Assert.True(left > 0, "No group walked out by the west door.");
    }

    internal const int SecondsBetweenFamilies = 3;

    /// <summary>A town of a player who has done the first tasks, whose canteen has the two tables it was built with.</summary>
    internal static HeadlessGame EarlyTown(int seed = 1)
    {
        const int TasksDone = 5, Star = 2, Nuns = 8, Tables = 2;
        var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star) with { Seed = seed });
        The<Reception>().MaxNunNumber = Nuns;
        Assert.Equal(Tables, The<Canteen>().TableSeats.Count);
        return game;
    }

    /// <summary>Invites a family every few seconds of the game's clock, and says so.</summary>
    private static bool Invited()
    {
        if (Clock.FrameCount % (SecondsBetweenFamilies * Clock.FramesPerSecond) == 0) SendFamily();
        return true;
    }
}
