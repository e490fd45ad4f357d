/*
 * Lets agents find and walk paths on an area made from a floor of size 30 and box obstacles. Lay
 * puts floor, obstacles and area into the scene in one piece, then AgentAt adds an agent, and the
 * frames that a test runs move it.
 */
namespace Quorvale.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    [Fact]
    public void An_agent_goes_round_a_wall_by_its_corners()
    {
        Lay(Obstacle(new(0, 0, 0), new(1, 10)));
        var agent = AgentAt(new(-5, 0, 1));

        agent.SetDestination(new(5, 0, 1));

        // The corners are the start, two turns and the destination. The wall ends at z = 5 and z =
        // -5, and the agent walks at z = 1, so the shorter way is round the positive end; up to
        // 0.7 is allowed for clearance.
        Assert.Equal(4, agent.Corners.Length);
        Assert.All(agent.Corners[1..3], corner => Assert.InRange(corner.Z, 5, 5.7f));
        RunSeconds(8);
        AssertNear(new(5, 0, 1), agent.Node.Position);
    }

    [Fact]
    public void Every_walk_arrives_and_stays_on_the_area_whatever_the_clutter_and_target()
    {
        // The fixed seed repeats the same clutter and walks on each run.
        var random = new Random(4);
        Vector3 Anywhere(float reach) => new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 2 * reach;
        var area = Lay([.. Enumerable.Range(0, 60).Select(i =>
            Obstacle(Anywhere(15), new(0.5f, 5), yaw: i % 3 == 0 ? i * 7 : i * 90))]);
        var agent = AgentAt(area.Nearest(Vector3.Zero)!.Value);
        agent.Speed = 12;

        for (int walk = 0; walk < 200; walk++)
        {
            // Targets spread to 20 each way but obstacles only to 15, so some lie off the floor.
            // SetDestination must still accept them, and arrival is therefore measured against
            // agent.Destination, not against the point asked for.
            Assert.True(agent.SetDestination(Anywhere(20)));
            // Ends early only on exact equality, so the agent has to land on its destination
            // without overshooting or stopping just short.
            for (int frame = 0; frame < 900 && agent.Node.Position != agent.Destination; frame++)
            {
                RunFrames(1);
                Assert.NotNull(area.Nearest(agent.Node.Position, radius: 0.2f));
            }
            Assert.Equal(agent.Destination, agent.Node.Position);
        }
    }

    [Fact]
    public void A_closed_agent_forgets_its_path()
    {
        Lay();
        var agent = AgentAt(Vector3.Zero);
        agent.SetDestination(new(5, 0, 0));

        agent.Enabled = false;
        agent.Enabled = true;
        RunSeconds(1);

        // With the path dropped, Destination reads as the agent's own position.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (agent.Node.Position, agent.Destination));
    }

    private static NavArea Lay(params Node[] obstacles) =>
        Scene.Add(new Node("ground").With(new NavFloor { Size = new(30) }).With(obstacles).With(new NavArea()))
            .Require<NavArea>();

    private static Node Obstacle(Vector3 at, Vector2 size, float yaw = 0) =>
        new Node { LocalPosition = at, LocalEuler = new(0, yaw, 0) }.With(new NavObstacle { Size = size });

    private static NavAgent AgentAt(Vector3 position) => Scene.Add(new Node { LocalPosition = position }).Add<NavAgent>();
}
