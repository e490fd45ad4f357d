namespace Quorvale.Tests;

/// <summary>A queue in the shipped town is a line of people, not a heap.</summary>
public sealed class QueueSpacingCheck
{
    /// <summary>Two people this far apart, centre to centre, stand shoulder to shoulder but not inside each other.</summary>
    private const float Elbowroom = 0.75f;

    /// <summary>
    /// Half a body and half a front wall's post, with a hand's breadth between them: nearer, the line stands over the posts.
    /// </summary>
    private const float OffTheWall = 0.9f;

    /// <summary>Two bodies' width: the turns of a winding line lie so far apart that it reads as a line and not a block.</summary>
    private const float BetweenTurns = 1.2f;

    /// <summary>
    /// Where crowds wait, the runs of a line lie two bodies and a gap apart, nearer than that the line reads as a block. Places
    /// so few apart along it are neighbours round a corner.
    /// </summary>
    private const float RunsApart = 1.6f;
    private const int NeighbourPlaces = 3;

    /// <summary>Rounding in the places' positions.</summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// A line that people keep coming to grows on past its places: it is checked with as many again, and no more than so
    /// many, which is more than the busiest town brings to one.
    /// </summary>
    private const int MostOverflow = 30;

    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void The_places_of_every_queue_stand_apart(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));

        var cramped = from queue in GrownLines()
                      let places = queue.Node.Children.Select(place => place.Position).ToList()
                      from pair in places.Zip(places.Skip(1)).Index()
                      let gap = Vector3.Distance(pair.Item.First, pair.Item.Second)
                      where gap < Elbowroom
                      select $"{queue.Node.Parent?.Name}/{queue.Node.Name} {pair.Index + 1}-{pair.Index + 2}: {gap:F2}";

        Assert.Empty(cramped);
    }

    [Fact]
    public void Every_line_keeps_off_the_walls_and_its_turns_apart()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        var lines = GrownLines()
            .Select(queue => (Name: $"{queue.Node.Parent?.Name}/{queue.Node.Name}",
                Places: queue.Node.Children.Select(place => place.Position.XZ()).ToList()))
            .ToList();

        var onTheWall = from line in lines
                        from place in line.Places.Index()
                        let clearance = TownPlan.Plots.Min(plot => FromWalls(plot, place.Item))
                        where clearance < OffTheWall - Slack
                        select $"{line.Name} {place.Index + 1}: {clearance:F2} m off a wall";
        var heaped = from line in lines
                     from i in Enumerable.Range(0, line.Places.Count)
                     from j in Enumerable.Range(i + 2, Math.Max(0, line.Places.Count - i - 2))
                     let gap = Vector2.Distance(line.Places[i], line.Places[j])
                     where gap < BetweenTurns - Slack
                     select $"{line.Name} {i + 1} and {j + 1}: {gap:F2} m apart";

        var faults = onTheWall.Concat(heaped).ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Where_crowds_wait_a_line_keeps_its_runs_apart()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        CQueue[] crowded =
            [Scene.Find<Canteen>()!.CivilianQueues, Scene.Find<Churches>()!.CivilianQueues, Scene.Find<LiveHouse>()!.CivilianQueues];
        var lines = GrownLines().Where(crowded.Contains).Select(queue => (Name: queue.Node.Parent?.Name, Places: Places(queue)));

        var inRows = from line in lines
                     from i in Enumerable.Range(0, line.Places.Count)
                     from j in Enumerable.Range(i + NeighbourPlaces + 1, Math.Max(0, line.Places.Count - i - NeighbourPlaces - 1))
                     let gap = Vector3.Distance(line.Places[i], line.Places[j])
                     where gap < RunsApart - Slack
                     select $"{line.Name} {i + 1} and {j + 1}: {gap:F2} m apart";

        Assert.Empty(inRows);
    }

    [Fact]
    public void A_line_grows_on_over_the_walkable_ground()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var ground = TownPlan.Paving.Concat(TownPlan.Plots.Select(plot => plot.Area)).ToList();

        var offTheGround = from queue in GrownLines()
                           where queue.spareSpots.Count > 0
                           from place in Places(queue).Index().Skip(queue.maxCount)
                           where !ground.Any(area => area.Contains(place.Item))
                           select $"{queue.Node.Parent?.Name}/{queue.Node.Name} {place.Index + 1} at {place.Item}";

        Assert.Empty(offTheGround);
    }

    private static List<Vector3> Places(CQueue queue) => [.. queue.Node.Children.Select(place => place.Position)];

    /// <summary>Every queue, grown by as many places as an overflowing line adds.</summary>
    private static List<CQueue> GrownLines()
    {
        var queues = Scene.FindAll<CQueue>(includeInactive: true).ToList();
        foreach (var queue in queues)
            for (int i = 0; i < queue.maxCount + Math.Min(queue.maxCount, MostOverflow); i++) queue.Enqueue(new Node("Waiting"), _ => { });
        return queues;
    }

    /// <summary>How far a place stands from the solid walls of a building; a doorway's opening does not count.</summary>
    private static float FromWalls(Plot plot, Vector2 place)
    {
        float nearest = float.PositiveInfinity;
        foreach (var side in Enum.GetValues<Side>())
            foreach (var (from, to) in plot.SolidStretches(side))
            {
                var start = (plot.OnWall(side, from) + plot.Area.Centre).XZ();
                var end = (plot.OnWall(side, to) + plot.Area.Centre).XZ();
                var along = end - start;
                float share = Math.Clamp(Vector2.Dot(place - start, along) / along.LengthSquared(), 0, 1);
                nearest = Math.Min(nearest, Vector2.Distance(place, start + along * share));
            }
        return nearest;
    }
}
