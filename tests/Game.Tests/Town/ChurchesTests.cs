using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class ChurchesTests
{
    [Fact]
    public void The_fifteenth_candle_puts_them_all_out_half_a_second_later()
    {
        using var game = QuietTown();
        var churches = The<Churches>();
        var stick = churches.Candlesticks[1];
        for (int i = 0; i < Churches.CandlesPerStick; i++) churches.LightTheCandle(stick);

        game.Run(0.4f);
        Assert.All(stick.Children, candle => Assert.True(candle.Active));
        game.Run(0.2f);
        Assert.All(stick.Children, candle => Assert.False(candle.Active));
    }

    /// <summary>
    /// For eight minutes in a town whose church, at its second level, has more pews than its families fill (four just after
    /// it grew, seven further on): while two or three families pray at once they sit in pews apart, not next to one another
    /// on one side of the nave, and nobody praying in one pew is drawn behind somebody in another. The first pews free
    /// stood one behind the other in the east side's middle rows, and two or three families sat there drawn as one heap,
    /// each one's guests inside the bars over the next, while the other pews stood empty.
    /// </summary>
    [Theory]
    [InlineData(34, 4)]
    [InlineData(45, 7)]
    public void Families_at_prayer_in_a_church_with_pews_to_spare_sit_in_pews_apart(int tasksDone, int pews)
    {
        const float Minutes = 8, NextDoor = 3, ShareAtMost = 0.1f, LeastAtOnce = 60, HardlyHidden = 0.05f;
        const int FramesBetweenLooks = 6;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(tasksDone));
        var churches = The<Churches>();
        int level = churches.GetUnit(BuildUnitId.ChurchesSeatingNumber)!.level;
        while (UpgradeManager.instance.GetUnitValue(BuildUnitId.ChurchesSeatingNumber, level) < pews) level++;
        churches.UnitUpGrade(BuildUnitId.ChurchesSeatingNumber, level);
        Assert.Equal(pews, churches.churchesSeats.Count);
        GrownTown.LookAt(TownPlan.Churches);

        float nave = TownPlan.Churches.Area.Centre.X;
        bool SameSide(Vector3 one, Vector3 other) => Math.Sign(one.X - nave) == Math.Sign(other.X - nave);
        bool NextTo(ChurchesSeat one, ChurchesSeat other) => one != other && SameSide(one.seat.Position, other.seat.Position)
            && Math.Abs(one.seat.Position.Z - other.seat.Position.Z) < NextDoor;
        float atOnce = 0, nextToEachOther = 0, mostHidden = 0;
        string hiddenWhere = "";
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var taken = churches.churchesSeats.FindAll(pew => pew.HaveOne);
            if (taken.Count is < 2 or > 3) continue;
            atOnce += HeadlessGame.FrameSeconds;
            if (taken.Exists(one => taken.Exists(other => NextTo(one, other)))) nextToEachOther += HeadlessGame.FrameSeconds;

            if (frame % FramesBetweenLooks != 0) continue;
            Runtime.PrepareDraw();
            var praying = (from pew in taken
                           where pew.FollowCharacter is not null
                           from one in pew.FollowCharacter!.CList
                           where one.lastAnimationName == "Movements"
                           select (Pew: pew, Seen: Sight.Seen(one, Camera.Main!), At: one.modelParent.Position.XZ())).ToList();
            foreach (var one in praying)
                foreach (var other in praying.Where(other => other.Pew != one.Pew && other.Seen.Depth < one.Seen.Depth))
                {
                    float hidden = Sight.Covered(one.Seen.Box, other.Seen.Box);
                    if (hidden > mostHidden) (mostHidden, hiddenWhere) = (hidden, $"at {one.At:F1} behind {other.At:F1}");
                }
        }

        Assert.True(atOnce > LeastAtOnce, $"Two or three families prayed at once for only {atOnce:F0} s.");
        Assert.True(nextToEachOther <= ShareAtMost * atOnce,
            $"Of {atOnce:F0} s in which two or three families prayed, {nextToEachOther:F0} s had two in pews next to each other.");
        Assert.True(mostHidden < HardlyHidden, $"A guest at prayer was {mostHidden:P0} hidden by one in another pew, {hiddenWhere}.");
    }

    /// <summary>
    /// While the one pew of a young church holds up a town with eight nuns, their groups wait in a line that holds them
    /// all, and nobody stands heaped on the last place where the road from the reception ends.
    /// </summary>
    [Fact]
    public void A_long_wait_at_the_church_door_is_a_line_and_not_a_heap()
    {
        const float Minutes = 10, Apart = 0.5f, Glimpse = 1, MostSeconds = 5;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(13));
        The<Reception>().MaxNunNumber = 8;
        Dictionary<(Character, Character), float> close = [];
        float heaped = 0;

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var standing = All(CharacterType.Civilian).FindAll(one => one.lastAnimationName.EndsWith("Idle", StringComparison.Ordinal));
            var pairs = standing.SelectMany((one, i) => standing.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => Vector2.Distance(pair.one.modelParent.Position.XZ(), pair.other.modelParent.Position.XZ()) < Apart)
                .ToHashSet();
            foreach (var pair in pairs) close[pair] = close.GetValueOrDefault(pair) + HeadlessGame.FrameSeconds;
            foreach (var (pair, seconds) in close.Where(pair => !pairs.Contains(pair.Key)).ToList())
            {
                close.Remove(pair);
                if (seconds > Glimpse) heaped += seconds;
            }
        }

        Assert.True(heaped < MostSeconds, $"People stood heaped for {heaped:F0} s");
    }

    /// <summary>
    /// At the stages a player who follows the tasks goes through from the second pew to the church's second level, with
    /// families coming as the reception sends them, the pews seat as many as come: the line at the door is no longer in
    /// the last minutes watched than it was in the first.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(17)]
    [InlineData(23)]
    [InlineData(25)]
    [InlineData(31)]
    [InlineData(34)]
    [InlineData(43)]
    public void The_line_at_the_church_door_holds_steady(int tasksDone)
    {
        const float Minutes = 12, Third = Minutes / 3;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(tasksDone));
        var line = The<Churches>().CivilianQueues;
        int[] longest = new int[3];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            int third = (int)(frame * HeadlessGame.FrameSeconds / 60 / Third);
            longest[third] = Math.Max(longest[third], line.GetSeatUseNumber());
        }

        Assert.True(longest[2] <= longest[0],
            $"With {The<Churches>().churchesSeats.Count} pews the line grew from {longest[0]} to {longest[2]} of its {line.queueSeats.Count} places.");
    }

    /// <summary>
    /// A grown town whose church, at its second level with seven pews, is full of families waiting for room in the canteen,
    /// while a reception grown ahead sends more nuns than the pews seat: the line at the door stands in single file on the
    /// paving. Nobody in it stands inside anybody, on the low front wall or off the walkable ground, and no stretch of it
    /// lies alongside another, which reads as a crowd three or four wide instead of a line.
    /// </summary>
    [Fact]
    public void A_full_church_line_goes_on_in_single_file_on_the_paving()
    {
        const int Pews = 7, Nuns = 15;
        const float Minutes = 8, RunsApart = 3, HalfWall = 0.25f;
        int pewLevel;
        using (HeadlessGame.Start(GrownTown.At(Grade.Plain)))
            pewLevel = Enumerable.Range(1, 300).First(level => UpgradeManager.instance.GetUnitValue(BuildUnitId.ChurchesSeatingNumber, level) >= Pews);
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better).WithLevel(BuildUnitId.Churches, 2)
            .WithLevel(BuildUnitId.ChurchesSeatingNumber, pewLevel));
        var churches = The<Churches>();
        Assert.Equal(Pews, churches.churchesSeats.Count);
        The<Reception>().MaxNunNumber = Nuns;
        var canteen = The<Canteen>().CivilianQueues;
        canteen.queueSeats[canteen.maxCount - 1].user = Scene.Create("Straggler");
        // The canteen serves nobody from now on, so that its line, once it moves up past the straggler, stays full.
        The<Canteen>().CookSeats.Clear();
        var (line, plot, ground) = (churches.CivilianQueues, TownPlan.Churches, NavArea.Current!);
        var frontWall = new Area(plot.Area.West, plot.Area.South - HalfWall, plot.Area.East, plot.Area.South + HalfWall).Grown(Skirts);
        var door = plot.Doors.Single(one => one.Side == Side.South);
        float doorMiddle = plot.Area.Centre.X + door.At;
        List<string> faults = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            if (frame % Clock.FramesPerSecond != 0) continue;
            var standing = line.queueSeats.Index().Where(place => place.Item.seatState == SeatState.Using)
                .Select(place => (Place: place.Index, At: place.Item.user!.Require<Character>().modelParent.Position)).ToList();
            foreach (var (place, at) in standing)
            {
                bool onWall = frontWall.Contains(at) && Math.Abs(at.X - doorMiddle) > door.Width / 2;
                if (onWall || !ground.Contains(at)) faults.Add($"place {place + 1} at {(at - plot.Area.Centre).XZ():F1} {(onWall ? "on the wall" : "off the paving")}");
            }

            // Neighbours stand a body apart; places further along the line stand further apart, up to the width of a walk.
            faults.AddRange(from one in standing
                            from other in standing
                            where one.Place < other.Place
                            let apart = Vector2.Distance(one.At.XZ(), other.At.XZ())
                            where apart < Math.Min(RunsApart, Math.Max(ArmsLength, (other.Place - one.Place) * Points.QueueGap / 2))
                            select $"places {one.Place + 1} and {other.Place + 1} {apart:F1} apart at {(one.At - plot.Area.Centre).XZ():F1}");
        }

        Assert.True(line.GetQueuingCount() > line.maxCount, $"Only {line.GetQueuingCount()} waited");
        Assert.True(faults.Count == 0, $"{faults.Count} times: " + string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    [Fact]
    public void Families_stay_on_their_pews_while_the_canteen_is_full_and_all_leave_in_one_tick()
    {
        using var game = QuietTown();
        var (churches, line) = (The<Churches>(), The<Canteen>().CivilianQueues);
        var lastPlace = line.queueSeats[line.maxCount - 1];
        lastPlace.user = Scene.Create("Straggler");
        var leads = Enumerable.Range(0, 3).Select(_ => SendFamily()).ToList();

        game.RunUntil(() => churches.WaitCanteenList.Count == 3, withinSeconds: 120);
        Assert.All(leads, lead => Assert.Equal(EmojiType.Knife, lead.emojiType));
        var takings = WatchTakings();
        lastPlace.user = null;
        game.RunUntil(() => takings.Count > 0);

        Assert.Equal(leads.Sum(lead => lead.CList.Count + 1), takings.Count);
        Assert.Empty(churches.WaitCanteenList);
    }

    [Fact]
    public void The_next_pew_is_marked_and_appears_there_once_it_is_bought()
    {
        using var game = HeadlessGame.AfterGuide();
        var churches = The<Churches>();
        churches.CreateGreenMode(BuildUnitId.ChurchesSeatingNumber);
        var tip = Assert.Single(Scene.FindAll<UpgradeTipItem>());

        UpgradeManager.instance.DoUpgradeUnit(BuildUnitId.ChurchesSeatingNumber);
        game.Run(1);

        var look = churches.ChurchesSeat!.gameObjects[1];
        Assert.Equal(tip.Node.Position, churches.churchesSeats[1].seat.Position);
        Assert.True(look.ActiveInScene);
        Assert.Equal(Vector3.One, look.LocalScale);
        Assert.False(churches.ChurchesSeat.gameObjects[2].Active);
    }
}
