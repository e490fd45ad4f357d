namespace Quorvale.Scripts;

/// <summary>The kinds of vehicle. Only those of kind <see cref="Car"/> give way to each other.</summary>
public enum CarType
{
    Car,
    Bus,
    Boat,
    Handcart,
}

/// <summary>Something that drives at a speed and says when it is there.</summary>
public abstract class CarBase : Component
{
    public float speed = 1;

    /// <summary>Runs once, at the end of the current drive.</summary>
    public Action? action;

    // The callback is taken off first, so that it may start the next drive with a callback of its own.
    protected void ActionInvoke()
    {
        var arrival = action;
        action = null;
        arrival?.Invoke();
    }
}
