namespace Quorvale.Scripts;

/// <summary>Walks a node through a row of points in straight lines, facing the way it goes.</summary>
public sealed class Actor(Node transform) : Mover(transform)
{
    private const float TurnDegreesPerUnitWalked = 18_000;

    /// <summary>The points still to reach, the next one first.</summary>
    public readonly Queue<Vector3> pathNode = new();

    /// <summary>Runs once, at the next point reached.</summary>
    public Action? nextPoinAction;

    /// <summary>How many points of the current path are reached.</summary>
    public int pathNodeIndex;

    public Vector3 moveDirction;
    public float moveDistance;
    public bool moveRotate = true;

    public void SetPath(Vector3 point) => SetPath([point], isClear: false);

    public void SetPath(Vector3[] points, bool isClear)
    {
        if (isClear) pathNode.Clear();
        foreach (var point in points) pathNode.Enqueue(point);
        AimAtNextPoint();
        isArrive = false;
        moveAction?.Invoke();
        pathNodeIndex = 0;
    }

    public override void ActorMove(float speed)
    {
        if (!pathNode.TryPeek(out var next))
        {
            if (!isArrive) Arrive();
            return;
        }

        float step = speed * Clock.DeltaTime;
        moveDistance = Vector3.Distance(transform.Position, next);
        if (moveDistance <= step) Reach(next);
        else Advance(step);
    }

    /// <summary>Ends the walk where it is, without calling back.</summary>
    public override void CleanPath()
    {
        pathNode.Clear();
        isArrive = true;
        pathNodeIndex = 0;
    }

    public void SetMoveRotate(bool rotate) => moveRotate = rotate;

    public bool PathNull() => pathNode.Count == 0;

    /// <summary>The next point, or the own position when none is left.</summary>
    public Vector3 GetLastPos() => pathNode.TryPeek(out var next) ? next : transform.Position;

    private void Arrive()
    {
        if (action is not null) pathNodeIndex = 0;
        ActionInvoke();
    }

    private void Reach(Vector3 point)
    {
        transform.Position = point;
        nextPoinAction?.Invoke();
        nextPoinAction = null;
        pathNode.TryDequeue(out _);
        pathNodeIndex++;
        AimAtNextPoint();
    }

    private void Advance(float step)
    {
        AimAtNextPoint();
        transform.Position += moveDirction * step;
        if (!moveRotate) return;

        var heading = Rotations.Look(moveDirction);
        transform.Rotation = Rotations.TurnTowards(transform.Rotation, heading, step * TurnDegreesPerUnitWalked);
    }

    private void AimAtNextPoint()
    {
        if (pathNode.TryPeek(out var next)) moveDirction = (next - transform.Position).Normalized();
    }
}
