namespace Quorvale.Engine;

/// <summary>Shapes the bones for a moment of a clip, given as a share of its length from 0 to 1.</summary>
public delegate void PoseFunction(Pose pose, float progress);

/// <summary>A named state of a controller and the clip that it plays.</summary>
public sealed record AnimationState(string Name, float Seconds = 1, bool Loops = true)
{
    /// <summary>Only serves the picture: applied when drawn, and blended in cross-fades.</summary>
    public PoseFunction? Pose { get; init; }

    /// <summary>For clips that change what the player can click: runs every frame on the animator's node.</summary>
    public Action<Node, float>? Drive { get; init; }

    /// <summary>Sent to the <see cref="IAnimationEventReceiver"/> on the animator's node.</summary>
    public (float Progress, string Name)[] Events { get; init; } = [];

    public StateBehaviour[] Behaviours { get; init; } = [];

    public Transition[] Transitions { get; init; } = [];
}

/// <summary>A way out of a state. The first whose condition holds is taken.</summary>
public sealed record Transition(string To, Func<Animator, bool> When, float FadeSeconds = 0.15f)
{
    public static Transition OnBool(string parameter, bool value, string to) =>
        new(to, animator => animator.GetBool(parameter) == value);

    public static Transition OnTrigger(string parameter, string to) => new(to, animator => animator.TakeTrigger(parameter));

    public static Transition AtEnd(string to) => new(to, animator => animator.NormalizedTime >= 1);
}

/// <summary>Code that belongs to a state. One instance serves every animator of the controller.</summary>
public abstract class StateBehaviour
{
    public abstract void OnStateEnter(Animator animator);
}

/// <summary>A component that hears the clip events of the animator on its node.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}
