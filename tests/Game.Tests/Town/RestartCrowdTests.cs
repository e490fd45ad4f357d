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
}
