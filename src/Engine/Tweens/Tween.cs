namespace Quorvale.Engine;

/// <summary>
/// Something that changes over scaled time. It plays from the frame's tween phase on, in creation order, also on
/// inactive nodes, and ends silently with its target.
/// </summary>
public abstract partial class Tween
{
    private float delay;
    private float elapsed;
    private bool hasBegun;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Playing.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> finds this tween by.</summary>
    public SceneObject? Target { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => delay + Seconds;
    private protected abstract float Seconds { get; }
    private protected Ease? Shape { get; private set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>, and linear for a sequence as a whole.</summary>
    public Tween WithEase(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Runs once, after the exact end value is written. A later call replaces an earlier one.</summary>
    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    private protected abstract void Begin();

    /// <summary>Shows the state at so many seconds after the delay.</summary>
    private protected abstract void Apply(float seconds, bool isEnd);

    internal void Seek(float time)
    {
        if (Target is { IsDestroyed: true }) Kill();
        if (!IsActive || time < delay) return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        bool isEnd = time >= TotalSeconds;
        Apply(isEnd ? Seconds : time - delay, isEnd);
        Guard.Run(onUpdate);
        if (!isEnd || !IsActive) return;

        IsActive = false;
        Guard.Run(onComplete);
    }

    private void Advance()
    {
        try
        {
            Seek(elapsed += Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
