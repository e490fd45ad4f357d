namespace Quorvale.Engine;

/// <summary>
/// Behaviour attached to a node. Its public fields and publicly settable or get-only auto-properties are what the
/// content authors and what a copy takes over; everything else starts afresh in the copy.
/// </summary>
public abstract partial class Component : SceneObject
{
    private bool isCreated;
    private bool isStarted;
    private bool hasSaidFarewell;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) RefreshState();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene: its steps run.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components start in the order of their creation, except that these let all others go first.</summary>
    protected internal virtual bool StartsLast => false;

    /// <summary>Runs once, when the node is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after creation and before the component's first step.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>For work that only serves the picture. Never runs without a window, so no rule may depend on it.</summary>
    protected internal virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal bool IsStarted => isStarted;

    internal bool IsAwake => isCreated && !hasSaidFarewell && Node.ActiveInScene;

    private bool ShouldRun => Enabled && IsAwake;

    internal void RefreshState()
    {
        if (hasSaidFarewell) return;
        if (!Node.ActiveInScene) StopAllRoutines();
        else if (!isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        SetRunning(ShouldRun);
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        if (running)
        {
            Steps.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (isStarted || !IsRunning) return;
        isStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void SayFarewell()
    {
        if (hasSaidFarewell) return;
        hasSaidFarewell = true;
        SetRunning(false);
        if (isCreated) Guard.Run(this, static component => component.OnDestroy());
        StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        SayFarewell();
        Node.Drop(this);
        IsDestroyed = true;
    }

    /// <summary>The step lists that currently hold this component.</summary>
    internal Phases Listed { get; set; }
}

/// <summary>Copying by way of a component, which keeps the type.</summary>
public static class ComponentCopies
{
    /// <summary>Copies the component's node and gives the same component of the copy.</summary>
    public static T Copy<T>(this T original, Node? parent = null) where T : Component => original.Node.Copy(parent).Require<T>();
}
