namespace Quorvale.Engine;

/// <summary>
/// Walks its node over the <see cref="NavArea"/>. A walk always arrives: targets snap to the area, and agents pass
/// through each other. Disabled, it forgets its path and leaves the node alone.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>From a chair or a bedside this near, an agent simply steps onto the area.</summary>
    private const float StepOnDistance = 1.5f;

    private readonly List<Vector2> path = [];
    private int nextCorner;
    private Vector3? destination;

    public float Speed { get; set; } = 2;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    /// <summary>Stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The target as snapped to the area; without one, where the agent stands.</summary>
    public Vector3 Destination => destination ?? Node.Position;

    public bool IsOnArea => IsRunning && NavArea.Current?.Nearest(Node.Position, StepOnDistance) is not null;

    /// <summary>From where the agent stands to its destination.</summary>
    public Vector3[] Corners => [Node.Position, .. path.Skip(nextCorner).Select(OnFloor)];

    /// <summary>False only while the agent is not running or there is no area.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsRunning || NavArea.Current is not { } area) return false;
        if (area.Nearest(Node.Position) is not { } start || area.Nearest(target) is not { } goal) return false;

        ForgetPath();
        destination = goal;
        if (!area.Contains(Node.Position)) path.Add(start.XZ());
        area.FindPath(start.XZ(), goal.XZ(), path);
        return true;
    }

    public void Warp(Vector3 position)
    {
        ForgetPath();
        Node.Position = position;
    }

    protected override void OnDisable()
    {
        ForgetPath();
        IsStopped = false;
    }

    protected internal override void OnFrame()
    {
        Velocity = default;
        if (IsStopped || nextCorner >= path.Count || Clock.DeltaTime <= 0) return;

        var from = Node.Position.XZ();
        if (Vector2.Distance(from, path[^1]) < StoppingDistance) return;

        var to = StepAlongPath(from, Speed * Clock.DeltaTime);
        Node.Position = OnFloor(to);
        Velocity = (to - from).OnGround() / Clock.DeltaTime;
        if (to != from)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(Velocity), AngularSpeed * Clock.DeltaTime);
    }

    private Vector2 StepAlongPath(Vector2 position, float stride)
    {
        for (; nextCorner < path.Count; nextCorner++)
        {
            float distance = Vector2.Distance(position, path[nextCorner]);
            if (distance > stride) return Vector2.Lerp(position, path[nextCorner], stride / distance);
            stride -= distance;
            position = path[nextCorner];
        }
        return position;
    }

    private Vector3 OnFloor(Vector2 point) => NavArea.Current?.OnFloor(point, Node.Position.Y) ?? point.OnGround();

    private void ForgetPath()
    {
        path.Clear();
        nextCorner = 0;
        destination = null;
        Velocity = default;
    }
}
