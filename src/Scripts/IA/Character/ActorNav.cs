namespace Quorvale.Scripts;

/// <summary>Steers a node's navigation agent to one destination and watches for its arrival.</summary>
public sealed class ActorNav(Node transform) : Mover(transform)
{
    private const float TurnDegreesPerSecond = 720;
    private const float RescueRadius = 20;
    private const float RetrySeconds = 0.1f;

    public NavAgent? navMeshAgent;
    public float arriveDistance = 0.2f;

    /// <summary>The agent is on and this mover is in charge.</summary>
    public bool openNav;

    private NavAgent? OpenAgent => openNav ? navMeshAgent : null;

    /// <summary>Starts or redirects the walk. A walker off the walkable area is put on it and sets off a moment later.</summary>
    public void SetPath(Vector3 pos, Action? action)
    {
        if (!transform.IsAlive()) return;
        if (OpenAgent is { IsOnArea: true } agent)
        {
            agent.IsStopped = false;
            agent.SetDestination(pos);
            if (isArrive) moveAction?.Invoke();
            this.action = action;
            isArrive = false;
            return;
        }

        if (OpenAgent is { } stray && NavArea.Current?.Nearest(transform.Position, RescueRadius) is { } ground)
            stray.Warp(ground);
        OpenNavMeshAgent();
        RetrySoon(pos, action);
    }

    public override void ActorMove(float speed)
    {
        if (OpenAgent is not { } agent) return;

        agent.Speed = speed;
        if (isArrive || Vector3.Distance(transform.Position, agent.Destination) > arriveDistance) return;

        agent.IsStopped = true;
        ActionInvoke();
    }

    public void OpenNavMeshAgent()
    {
        navMeshAgent ??= transform.GetInChildren<NavAgent>() ?? transform.Add<NavAgent>();
        navMeshAgent.Enabled = true;
        navMeshAgent.AngularSpeed = TurnDegreesPerSecond;
        navMeshAgent.StoppingDistance = 0;
        openNav = true;
    }

    /// <summary>Lets go of the node. A walk under way ends without calling back, so the next one starts from rest.</summary>
    public void CloseNavMeshAgent()
    {
        navMeshAgent?.Enabled = false;
        openNav = false;
        isArrive = true;
    }

    /// <summary>The agent keeps its destination until it is given another or closed.</summary>
    public override void CleanPath() { }

    public Vector3[]? NavToLinePath() => OpenAgent?.Corners;

    public float NavMeshPathDistance() =>
        NavToLinePath() is { } corners ? corners.Zip(corners.Skip(1), Vector3.Distance).Sum() : 0;

    private void RetrySoon(Vector3 pos, Action? action) =>
        GameManager.Instance.DelayAction(RetrySeconds, () => SetPath(pos, action));
}
