namespace Quorvale.Scripts;

/// <summary>What both ways of walking share: a walk starts, ends, and hands over to whoever asked for it.</summary>
public abstract class Mover(Node transform)
{
    public readonly Node transform = transform;

    /// <summary>Runs once, at the end of the current walk.</summary>
    public Action? action;

    public Action? moveAction;
    public Action? idleAction;

    /// <summary>No walk is under way.</summary>
    public bool isArrive = true;

    /// <summary>One frame of the walk.</summary>
    public abstract void ActorMove(float speed);

    public abstract void CleanPath();

    public void CleanAction() => action = null;

    public void Clean()
    {
        CleanPath();
        CleanAction();
    }

    // The callback is taken off first, so that it may start the next walk with a callback of its own.
    protected void ActionInvoke()
    {
        isArrive = true;
        idleAction?.Invoke();
        var arrival = action;
        action = null;
        arrival?.Invoke();
    }
}
