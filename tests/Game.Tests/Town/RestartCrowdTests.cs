using System.Collections.Immutable;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What a busy town looks like in the first minute after it is started again.</summary>
public sealed class RestartCrowdTests
{
    /// <summary>
    /// A town that has followed the tasks runs for some minutes, with families in every building, and is started again on
    /// its save: those who were in town come back to the reception's lanes, each on a place of its own inside the hall, and
    /// nobody stands in a wall or a railing.
    /// </summary>
    [Fact]
    public void After_a_restart_the_families_stand_in_the_lanes_and_nobody_in_a_wall()
    {
        const float MinutesBefore = 4, SecondsWatched = 60;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(35));
        game.Run(MinutesBefore * 60);
        game.Restart();
        StopArrivals();

        var hall = TownPlan.Reception.Area;
        var seen = new List<string>();
        for (int frame = 0; frame < SecondsWatched * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            seen.AddRange(Walls.StoodIn().Select(one => one.Where));
            foreach (var lane in The<Reception>().CivilianQueues)
                seen.AddRange(lane.queueSeats.Skip(lane.maxCount).Where(place => place.user is not null)
                    .Select(place => $"somebody on a place beyond the lane's end at {place.seat.Position.XZ():F2}"));
            seen.AddRange(The<Reception>().CivilianQueues.SelectMany(lane => lane.queueSeats)
                .Where(place => place.user is not null && !hall.Contains(place.seat.Position))
                .Select(place => $"a lane's place outside the hall at {place.seat.Position.XZ():F2}"));
        }
        Assert.True(seen.Count == 0, $"{seen.Count} times: " + string.Join(Environment.NewLine, seen.Distinct().Take(30)));
    }
    /// <summary>
    /// A busy town is saved and started again on that save: the families it had in town come back to the reception as its
    /// desks can take them, so that each lane holds the family at its desk and the next, as in a town that never stopped,
    /// while the others wait to come, counted in town. In the end every one of them has come.
    /// </summary>
    [Fact]
    public void After_a_restart_the_families_come_back_as_the_desks_can_take_them()
    {
        const int MostWaitingInALane = 1;
        Dictionary<string, object> save;
        using (var running = HeadlessGame.Start(GrownTown.At(Grade.Plain)))
        {
            running.Run(5 * 60);
            Runtime.Quit();
            save = new(running.Save.Values);
        }
        int families = (int)save[FamilyCount.ReceptionKey] + (int)save[FamilyCount.ChurchesKey] + (int)save[FamilyCount.CanteenKey];
        Assert.True(families > 4 * MostWaitingInALane, $"The town had only {families} families in it.");

        using var game = HeadlessGame.Start(new GameSetup { Save = save.ToImmutableDictionary() });
        StopArrivals();
        var reception = The<Reception>();
        int most = 0;
        game.RunUntil(() =>
        {
            most = Math.Max(most, reception.CivilianQueues.Max(Waiting));
            return reception.FamiliesStillToComeBack == 0;
        }, withinSeconds: 180);

        Assert.True(most <= MostWaitingInALane, $"{most} families waited in a lane at once.");
        var inNunsCare = All(CharacterType.Nun).SelectMany(nun => nun.CList).ToHashSet();
        int inLanes = reception.CivilianQueues.SelectMany(lane => lane.queueSeats)
            .Count(place => place.user?.Get<Character>() is { Type: CharacterType.Civilian, FollowCharacter: null } lead && !inNunsCare.Contains(lead));
        Assert.Equal(inLanes, Saved(FamilyCount.ReceptionKey));
    }

    /// <summary>
    /// A grown town with every nun bought is started again on its save, and every nun comes on duty anew while the families
    /// come back to the lanes. They came in one after another at the gate and down the aisle, and each nun who had signed in
    /// a family stood pressed against it at the desk for half a minute while they streamed past: the lines behind the desks
    /// filled and ran on down the carpet in a heap. A nun with her family sets off with it as soon as she is round the desk,
    /// as in a town that never stopped, unless a nun comes in, and nobody stands drawn inside anybody for long.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void After_a_restart_the_nuns_lead_their_families_out_as_they_do_in_play(Grade grade)
    {
        // She may wait a few seconds for the family before hers to get up the aisle, or for a nun to come in through the arch
        // first. In a grand town's play the longest wait in a minute is 3 to 7 s, and in the first minute after a start, with
        // every nun in the hall, 7 to 9 s, as the start falls; walking in one after another, the nuns kept her 24 to 41 s.
        const float SecondsWatched = 60, LongestByHerFamily = 12, Moments = 3;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        game.Run(4 * 60);
        game.CrashAndRestart();

        var hall = TownPlan.Reception.Area;
        Dictionary<Character, float> standing = [];
        var (longest, who) = (0f, "");
        new Crowd(hall)
        {
            Counts = (one, other) => (!Crowd.IsWalking(one) || !Crowd.IsWalking(other)) && Party(one) != Party(other),
            Reach = Bodies.DrawnApart,
            AsDrawn = true,
            Brush = 1,
            Allowance = Moments,
            BeforeEachFrame = _ =>
            {
                foreach (var nun in All(CharacterType.Nun))
                {
                    bool byHerFamily = nun.CList.Count > 0 && !Crowd.IsWalking(nun) && hall.Contains(nun.modelParent.Position);
                    float seconds = byHerFamily ? standing.GetValueOrDefault(nun) + HeadlessGame.FrameSeconds : 0;
                    standing[nun] = seconds;
                    if (seconds > longest) (longest, who) = (seconds, $"a nun at {nun.modelParent.Position.XZ():F2}");
                }
            },
        }.Watch(game, SecondsWatched / 60);
        Assert.True(longest <= LongestByHerFamily, $"{who} stood by her family for {longest:F1} s");
    }

    /// <summary>
    /// A busy town is started again: the families it had in town and the nuns it had at work are found at their places in
    /// the reception's lines, and stand there at rest. Put there while they were setting off for them, they went on walking
    /// on the spot for as long as they waited.
    /// </summary>
    [Fact]
    public void After_a_restart_those_found_at_their_places_stand_there_at_rest()
    {
        const float SecondsAfter = 6, SecondsStill = 1;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
        game.Run(4 * 60);
        game.CrashAndRestart();
        game.Run(SecondsAfter - SecondsStill);

        var reception = The<Reception>();
        var placed = reception.CivilianQueues.Concat(reception.NunQueues).SelectMany(line => line.queueSeats)
            .Select(place => place.user?.Get<Character>()).OfType<Character>().ToList();
        var before = placed.ToDictionary(one => one, one => one.modelParent.Position);
        game.Run(SecondsStill);

        var treading = placed.Where(one => one.modelParent.Position == before[one] && Crowd.IsWalking(one))
            .Select(one => $"{one.Type} at {one.modelParent.Position.XZ():F2}").ToList();
        Assert.True(placed.Count > 4, $"Only {placed.Count} in the lines.");
        Assert.True(treading.Count == 0, "Walking on the spot: " + string.Join(", ", treading));
    }

    /// <summary>
    /// A grown town is cut off and started again on what it last saved. The families it had in the church come back by way
    /// of the reception, and within the time it takes to walk them there the church is as full again as it was: with the
    /// nuns walking in one after another, the church stood nearly empty and without its line for a minute while the lanes
    /// filled, and over the next forty seconds held two thirds of the groups it had held.
    /// </summary>
    [Fact]
    public void After_a_restart_the_church_is_soon_as_full_as_it_was()
    {
        const float SecondsWatched = 60, SecondsToWalkThere = 20, AsFull = 0.8f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.Run(4 * 60);
        float before = Mean(game, SecondsWatched, () => The<Churches>().NowCivilianNumber);
        game.CrashAndRestart();
        game.Run(SecondsToWalkThere);
        float after = Mean(game, SecondsWatched - SecondsToWalkThere, () => The<Churches>().NowCivilianNumber);

        Assert.True(before >= 2, $"The church held only {before:F1} families before.");
        Assert.True(after >= AsFull * before, $"The church held {after:F1} families after the restart against {before:F1} before.");
    }

    /// <summary>The mean of a measure over every frame of so many seconds.</summary>
    private static float Mean(HeadlessGame game, float seconds, Func<int> measure)
    {
        int frames = (int)(seconds * Clock.FramesPerSecond), sum = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            sum += measure();
        }
        return (float)sum / frames;
    }

    private static Character Party(Character one) =>
        All(CharacterType.Nun).Find(nun => nun.CList.Contains(one)) ?? one.FollowCharacter ?? one;

    // Those at a desk whose nun is signing them in are no longer waiting.
    private static int Waiting(CQueue lane) =>
        lane.queueSeats.Count(place => place.user?.Get<Character>() is { Type: CharacterType.Civilian, FollowCharacter: null } lead
            && !The<Reception>().receptionSeats.Exists(desk => desk.IsWork && desk.Character == lead));
}
