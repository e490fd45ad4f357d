namespace Quorvale.Tests;

/// <summary>Newcomers who walk straight to their places in a line while it moves up before they get there.</summary>
public sealed class JoiningLineTests
{
    private const int TasksDone = 20, Star = 2;

    /// <summary>
    /// An early town whose canteen has its first two tables and a single cook, while the reception sends families faster
    /// than they are fed; and a town grown ahead of its church, which has a single pew for all the families that come.
    /// </summary>
    public static TheoryData<string, GameSetup, Func<CQueue>> Lines => new()
    {
        {
            "canteen", GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.CanteenCookNumber, 1)
                .WithLevel(BuildUnitId.CanteenSeatingNumber, 1).With(G.STAR + HeadlessGame.WorldId, Star),
            () => Scene.Find<Canteen>()!.CivilianQueues
        },
        {
            "church", GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ChurchesSeatingNumber, 1),
            () => Scene.Find<Churches>()!.CivilianQueues
        },
    };

    /// <summary>
    /// For ten minutes: whoever is moved up while still on his way in heads for his new place at once. He walked on to the
    /// place he was first given, further back, and only then turned round, so that a second row of walkers went up and down
    /// beside those who stood in the line. A way in by a door beyond the head of the line, which takes him a step further off
    /// his place before he comes to it, is no such walk: it leads through no place he was given before.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void Nobody_on_his_way_to_a_place_in_the_line_walks_away_from_it(string _, GameSetup town, Func<CQueue> which)
    {
        const float Minutes = 10, Sidestep = 0.5f;
        using var game = HeadlessGame.Start(town);
        var line = which();
        Dictionary<Node, (Node Place, float Nearest, List<Vector3> Before)> walking = [];
        List<string> away = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var gone in walking.Keys.Where(user => !line.queueSeats.Exists(place => place.user == user)).ToList())
                walking.Remove(gone);
            foreach (var place in line.queueSeats.Where(place => place is { user: not null, seatState: SeatState.Going }))
            {
                float now = place.ArriveDistance();
                var (given, nearest, before) = walking.GetValueOrDefault(place.user!, (place.seat, now, []));
                if (given != place.seat) (nearest, before) = (now, [.. before, given.Position]);
                if (now > nearest + Sidestep && LeadsThrough(place.user!.Require<Character>(), before))
                    away.Add($"{now - nearest:F1} m away from {place.seat.Position.XZ():F1}");
                walking[place.user!] = (place.seat, Math.Min(nearest, now), before);
            }
        }

        Assert.True(away.Count == 0, $"{away.Count} frames: " + string.Join(", ", away.Distinct().Take(10)));
    }

    /// <summary>Whether the walk under way still leads through one of the places given.</summary>
    private static bool LeadsThrough(Character walker, List<Vector3> places) => !walker.actorMove
        || walker.actor.pathNode.Any(point => places.Exists(place => Vector3.Distance(place, point) < 0.01f));
}
