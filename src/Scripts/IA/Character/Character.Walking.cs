namespace Quorvale.Scripts;

public partial class Character
{
    public Actor actor = null!;
    public ActorNav actorNav = null!;

    /// <summary>True while the straight-line mover is in charge, false for the navigating one.</summary>
    public bool actorMove;

    public float speed = 2;

    /// <summary>Extra speed that a building lends for one walk.</summary>
    public float AddSpeed;

    public Vector3 TargetPos;

    /// <summary>
    /// While this holds, the character waits where she is, her walk kept for later and her figure not drawn: she has yet
    /// to come into sight. Once it no longer holds she is shown and sets off.
    /// </summary>
    public Func<bool>? HeldBack;

    /// <summary>How many walks this leader has led the family on.</summary>
    private int familyWalks;

    public float Speed => SpeedWith(AddSpeed);

    /// <summary>How fast she would walk with so much added to her own pace in place of what is added now.</summary>
    public float SpeedWith(float added) => (speed + added) * NoviceGuidance.Instance.guideSpeedMul;

    public void LineMove(Vector3 pos, Action? action) => LineMove([pos], action);

    public void LineMove(Vector3[] points) => LineMove(points, null);

    /// <summary>Walks through the points in straight lines, after any that are still left of an earlier walk.</summary>
    public void LineMove(Vector3[] points, Action? action)
    {
        actorMove = true;
        actorNav.CloseNavMeshAgent();
        actor.SetPath(points, isClear: false);
        actor.action = action;
    }

    /// <summary>Finds its own way to a place.</summary>
    public void NavMove(Vector3 pos, Action? action)
    {
        TargetPos = pos;
        actorMove = false;
        actorNav.OpenNavMeshAgent();
        actorNav.SetPath(pos, action);
    }

    /// <summary>Walks with the family, each member so many seconds behind the one before. Only the leader calls back.</summary>
    public void LineMoveWithCList(Vector3[] points, Action? action, float DelayTime = 0) =>
        WalkWithFamily((walker, onArrival) => walker.LineMove(points, onArrival), action, DelayTime);

    /// <inheritdoc cref="LineMoveWithCList"/>
    public void NavMoveWithCList(Vector3 pos, Action? action, float DelayTime = 0) =>
        WalkWithFamily((walker, onArrival) => walker.NavMove(pos, onArrival), action, DelayTime);

    /// <summary>Redirects the walk. A straight-line walk keeps its arrival callback, a navigating one loses it.</summary>
    public void ChangePath(Vector3 pos)
    {
        if (actorMove) actor.SetPath([pos], isClear: true);
        else actorNav.SetPath(pos, null);
    }

    public void ChangePath(Vector3[] points)
    {
        if (actorMove) actor.SetPath(points, isClear: true);
        else Log.Info("网格寻路不支持多点寻路");
    }

    public void Clean()
    {
        CleanPath();
        CleanAction();
    }

    public void CleanAction()
    {
        actor.CleanAction();
        actorNav.CleanAction();
    }

    public void CleanPath()
    {
        actor.CleanPath();
        actorNav.CleanPath();
    }

    public int GetActorPathMovedNodeIndex() => actor.pathNodeIndex;

    public Vector3 GetNavTargetPos() => TargetPos;

    private void CreateMovers()
    {
        actor = new Actor(Node) { moveAction = PlayWalk, idleAction = PlayIdle };
        actorNav = new ActorNav(Node) { moveAction = PlayWalk, idleAction = PlayIdle };
    }

    private void Move()
    {
        if (actorMove) actor.ActorMove(Speed);
        else actorNav.ActorMove(Speed);
    }

    private void WalkWithFamily(Action<Character, Action?> walk, Action? onArrival, float secondsApart)
    {
        int walkNumber = ++familyWalks;
        Clean();
        walk(this, onArrival);
        for (int i = 0; i < CList.Count; i++)
        {
            var member = CList[i];
            member.Clean();
            if (secondsApart == 0) walk(member, null);
            else GameManager.Instance.DelayAction((i + 1) * secondsApart, () => SetOff(member));
        }

        // A member still waiting to set off when the family is sent on goes with it, and not back on the walk before.
        void SetOff(Character member)
        {
            if (member.IsAlive() && walkNumber == familyWalks) walk(member, null);
        }
    }
}
