namespace Quorvale.Engine;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        FixedStep,
        Seconds,
        RealSeconds,
        Condition,
        Routine,
        Steps,
    }

    private Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Frame => new(Kinds.Frame);
    public static Wait FixedStep => new(Kinds.FixedStep);

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    public static Wait For(Routine other) => new(Kinds.Routine, subject: other);

    /// <summary>Runs other steps as part of this routine and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);
}
