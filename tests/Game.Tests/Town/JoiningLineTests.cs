namespace Quorvale.Tests;

/// <summary>Newcomers who walk straight to their places in the canteen's line while it moves up before they get there.</summary>
public sealed class JoiningLineTests
{
    /// <summary>
    /// In an early town whose canteen has its first two tables and a single cook, while the reception sends families faster
    /// than they are fed, for ten minutes: whoever is moved up while still on his way in heads for his new place at once.
    /// He walked on to the place he was first given, further back, and only then turned round, so that a second row of
    /// walkers went up and down beside those who stood in the line along the front wall.
    /// </summary>
    [Fact]
    public void Nobody_on_his_way_to_a_place_in_the_canteen_line_walks_away_from_it()
    {
        const float Minutes = 10, Sidestep = 0.5f;
        const int TasksDone = 20, Star = 2;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.CanteenCookNumber, 1)
            .WithLevel(BuildUnitId.CanteenSeatingNumber, 1).With(G.STAR + HeadlessGame.WorldId, Star));
        var line = Scene.Find<Canteen>()!.CivilianQueues;
        Dictionary<Node, (Node Place, float Nearest)> walking = [];
        List<string> away = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var place in line.queueSeats.Where(place => place is { user: not null, seatState: SeatState.Going }))
            {
                float now = place.ArriveDistance();
                var (given, nearest) = walking.GetValueOrDefault(place.user!, (place.seat, now));
                if (given != place.seat) nearest = now;
                if (now > nearest + Sidestep) away.Add($"{now - nearest:F1} m away from {place.seat.Position.XZ():F1}");
                walking[place.user!] = (place.seat, Math.Min(nearest, now));
            }
        }

        Assert.True(away.Count == 0, $"{away.Count} frames: " + string.Join(", ", away.Distinct().Take(10)));
    }
}
