using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The canteen's line, in towns whose players send it many visitors.</summary>
public sealed class CanteenLineTests
{
    /// <summary>
    /// A player a quarter of an hour in, at star 3, who has bought the reception's nuns to level 7 and its visitors ahead of
    /// the tasks but has not yet come to the canteen's tables: over ten minutes the canteen keeps its line short, on average
    /// no more than two families, and it never stands a crowd of a dozen outside.
    /// </summary>
    [Fact]
    public void A_town_that_bought_its_nuns_ahead_of_the_tables_stands_no_crowd_outside_the_canteen()
    {
        const float Settling = 60, Watched = 600, Sampling = 1;
        const int Star = 3, AverageWaiting = 6, MostWaiting = 12;
        var setup = AheadOnNuns.Aggregate(
            new GameSetup().With(NoviceGuidance.CompletionKey(HeadlessGame.WorldId), 1).With(G.STAR + HeadlessGame.WorldId, Star),
            (save, level) => save.WithLevel(level.Key, level.Value));
        using var game = HeadlessGame.Start(setup);
        var line = Scene.Find<Canteen>()!.CivilianQueues;

        game.Run(Settling);
        List<int> waiting = [];
        for (float at = 0; at < Watched; at += Sampling)
        {
            game.Run(Sampling);
            waiting.Add(line.GetQueuingCount());
        }

        Assert.True(waiting.Average() <= AverageWaiting, $"{waiting.Average():F1} waited on average outside the canteen.");
        Assert.True(waiting.Max() <= MostWaiting, $"The canteen's line grew to {waiting.Max()} of its {line.queueSeats.Count} places.");
    }

    /// <summary>
    /// An early town at star 3 whose canteen has its first cook and two tables, invited on until the canteen's line runs on
    /// up the walk behind the hall's east wall: those who wait there are hidden by the wall up to their heads, and none of
    /// them shows a mood, whose bubble would float over the wall with nobody under it, beyond the moment in which one who
    /// walked up beside the line in sight with his mood shown steps into his place; those in sight still show theirs.
    /// </summary>
    [Fact]
    public void Nobody_hidden_behind_the_canteen_shows_a_mood_over_its_wall()
    {
        const float Minutes = 14, InvitingSeconds = 720, Cold = 15, Moment = 1.2f;
        const int Looks = 10, Star = 3, SecondsBetween = 1, Nuns = 12, Tables = 2, HiddenLong = 10, MoodsInSight = 3;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(12).With(G.STAR + HeadlessGame.WorldId, Star)
            .WithLevel(BuildUnitId.CanteenSeatingNumber, Tables).WithLevel(BuildUnitId.CanteenCookNumber, 1));
        The<Reception>().MaxNunNumber = Nuns;
        var line = The<Canteen>().CivilianQueues;
        float wall = CanteenHall.Style.HeightAt(Grade.Plain);
        HashSet<Character> hiddenLong = [], shownInSight = [];
        List<string> faults = [];
        Dictionary<Character, float> shownHidden = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetween * Clock.FramesPerSecond) == 0) SendFamily();
            game.Step();
            if (frame % Looks != 0) continue;
            var looking = CameraManager.Instance.Node.Forward;
            foreach (var one in line.queueSeats.Select(place => place.user?.Get<Character>()).OfType<Character>())
            {
                bool hidden = Walls.Hide(TownPlan.Canteen, wall, Sight.Top(one), looking);
                bool showing = one.emoji is { Active: true };
                if (hidden && line.cQueueTimeDic.GetValueOrDefault(one) > Cold) hiddenLong.Add(one);
                shownHidden[one] = showing && hidden ? shownHidden.GetValueOrDefault(one) + Looks / (float)Clock.FramesPerSecond : 0;
                if (shownHidden[one] > Moment) faults.Add($"One hidden at {one.Node.Position.XZ():F1} shows a mood.");
                if (showing && !hidden) shownInSight.Add(one);
            }
        }
        Assert.True(hiddenLong.Count >= HiddenLong, $"Only {hiddenLong.Count} waited long behind the hall.");
        Assert.True(shownInSight.Count >= MoodsInSight, $"Only {shownInSight.Count} in sight showed a mood.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(10)));
    }

    /// <summary>
    /// Each place of the canteen's line out of doors stands either in sight, hardly anything of the building drawn over one
    /// who waits there, or behind the hall, where its walls hide her whole: round the hall's south-east corner, the
    /// families were drawn half inside the corner post and under the roof's end, and so were those of a line grown on behind
    /// the hall where it came out round the north-west corner. The hall wears other walls at each grade.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Every_place_of_the_line_out_of_doors_is_in_sight_or_behind_the_hall(Grade grade)
    {
        const float InSight = 0.05f, Behind = 0.95f;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        StopArrivals();
        var figure = Scene.FindAll<Character>().First(one => one.Node.ActiveInScene && one.Type == CharacterType.Nun);
        var canteen = The<Canteen>();
        var line = canteen.CivilianQueues;
        var outside = line.Node.Children.Select(place => place.Position)
            .Concat(line.spareSpots.Select(spot => Vector3.Transform(spot, line.Node.LocalToWorld)))
            .Where(place => !TownPlan.Canteen.Area.Contains(place)).ToList();
        List<string> faults = [];
        foreach (var place in outside)
        {
            figure.Node.Position = place;
            var (hidden, by) = Sight.HiddenByScenery(figure.modelParent, Camera.Main!);
            if (hidden is > InSight and < Behind)
                faults.Add($"One who waits at {(place - canteen.Node.Position).XZ():F2} is {hidden:P0} hidden by {string.Join(", ", by)}");
        }
        Assert.True(outside.Count > 20, $"Only {outside.Count} places out of doors.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The levels of that player's town: the reception's nuns far ahead, the canteen as it was built.</summary>
    private static readonly Dictionary<int, int> AheadOnNuns = new()
    {
        [BuildUnitId.Reception] = 1,
        [BuildUnitId.ReceptionNumsNumber] = 7,
        [BuildUnitId.ReceptionIncome] = 9,
        [BuildUnitId.ReceptionTime] = 3,
        [BuildUnitId.ReceptionFrequency] = 3,
        [BuildUnitId.Churches] = 1,
        [BuildUnitId.ChurchesIncome] = 5,
        [BuildUnitId.ChurchesSeatingNumber] = 2,
        [BuildUnitId.ChurchesTime] = 5,
        [BuildUnitId.Canteen] = 1,
        [BuildUnitId.CanteenCookIncome] = 1,
        [BuildUnitId.CanteenSeatingNumber] = 1,
        [BuildUnitId.CanteenCookNumber] = 1,
        [BuildUnitId.Dormitory] = 1,
        [BuildUnitId.DormitoryBedNumber] = 3,
        [BuildUnitId.DormitoryRestoreTime] = 4,
    };
}
