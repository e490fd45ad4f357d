/*
 * Advances a controller's current state each frame and turns it into bone offsets before drawing.
 * OnFrame moves the clock and any fade, sends the clip events passed, runs the clip's Drive, then
 * takes at most one transition. Play, CrossFade and transitions change state through Enter, which
 * leaves the outgoing state in the fade fields. OnBeforeDraw reads those fields to blend both
 * poses, so posing never advances time.
 */
namespace Quorvale.Engine;

/// <summary>Plays a controller's states on the nodes below it. Unknown states are ignored; hiding loses nothing.</summary>
public class Animator : Component
{
    // An animator has a handful of parameters and its poses read them every frame, which a short list answers faster
    // than a table can hash the name.
    private readonly List<(string Name, int Value)> parameters = [];
    /// <summary>
    /// Null until the first Enter; State then answers with the controller's first state.
    /// </summary>
    private AnimationState? state;
    /// <summary>
    /// Non-null only during a fade, which Enter begins only with a positive length, so dividing by
    /// fadeSeconds is sound.
    /// </summary>
    private AnimationState? fadingState;
    private float fadingTime;
    private float fadeSeconds;
    private float fadeElapsed;
    private Pose? pose;

    public AnimationController? Controller { get; set; }
    public float Speed { get; set; } = 1;

    public AnimationState? State => state ?? Controller?.States[0];
    public float StateLength => State?.Seconds ?? 0;

    /// <summary>How many times the state's length has passed; it keeps growing beyond 1.</summary>
    public float NormalizedTime { get; private set; }

    public void Play(string stateName, float normalizedTime = 0) => Enter(stateName, normalizedTime, 0);

    /// <summary>Fades over a share of the present state's length.</summary>
    public void CrossFade(string stateName, float normalizedDuration, float normalizedTime = 0) =>
        Enter(stateName, normalizedTime, normalizedDuration * StateLength);

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetInt(string parameter, int value)
    {
        int index = IndexOf(parameter);
        if (index < 0) parameters.Add((parameter, value));
        else parameters[index] = (parameters[index].Name, value);
    }

    public int GetInt(string parameter) => IndexOf(parameter) is >= 0 and var index ? parameters[index].Value : 0;

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    /// <summary>
    /// Evaluating this consumes the trigger: the entry is removed even if it held 0, and a missing
    /// one reads as unset.
    /// </summary>
    internal bool TakeTrigger(string parameter)
    {
        int index = IndexOf(parameter);
        if (index < 0) return false;
        int value = parameters[index].Value;
        parameters.RemoveAt(index);
        return value != 0;
    }

    protected internal override void OnFrame()
    {
        // Goes through Enter so that the default state also runs its Drive and behaviours.
        if (state is null && State is { } first) Enter(first.Name, 0, 0);
        if (state is not { } playing) return;

        float seconds = Clock.DeltaTime * Speed, before = NormalizedTime;
        NormalizedTime += seconds / playing.Seconds;
        AdvanceFade(seconds);
        SendEvents(playing, before);
        // Testing the earlier time gives a one-shot clip a last call at progress 1: going from
        // 0.95 to 1.05 still drives, the next frame does not.
        if (playing.Loops || before < 1) Drive(playing);

        // Order matters: stopping at the first match leaves triggers of later transitions
        // unconsumed.
        foreach (var transition in playing.Transitions)
        {
            if (!transition.When(this)) continue;
            Enter(transition.To, 0, transition.FadeSeconds);
            break;
        }
    }

    protected internal override void OnBeforeDraw()
    {
        if (State is not { } playing) return;

        pose ??= new Pose(this);
        // With 0.06 of 0.15 seconds elapsed, the new pose weighs 0.4 and the old one 0.6.
        float weight = fadingState is null ? 1 : fadeElapsed / fadeSeconds;
        pose.Blend(fadingState?.Pose, fadingState is null ? 0 : Progress(fadingState, fadingTime), 1 - weight);
        pose.Blend(playing.Pose, Progress(playing, NormalizedTime), weight);
        pose.Finish(Controller?.Overlay);
    }

    /// <summary>
    /// Finishing without a blend applies zero offsets, which returns the bones found so far to
    /// rest.
    /// </summary>
    private protected void Relax() => pose?.Finish(null);

    private static float Progress(AnimationState clip, float time) => clip.Loops ? Maths.Repeat(time, 1) : Maths.Clamp01(time);

    /// <summary>
    /// An unknown name returns before anything changes. The outgoing state and time are captured
    /// before being overwritten, and behaviours run last, so they see the new state.
    /// </summary>
    private void Enter(string stateName, float normalizedTime, float fade)
    {
        if (Controller?.Find(stateName) is not { } next) return;

        (fadingState, fadingTime, fadeSeconds, fadeElapsed) = (fade > 0 ? State : null, NormalizedTime, fade, 0);
        (state, NormalizedTime) = (next, normalizedTime);
        Drive(next);
        foreach (var behaviour in next.Behaviours) behaviour.OnStateEnter(this);
    }

    private void Drive(AnimationState clip) => clip.Drive?.Invoke(Node, Progress(clip, NormalizedTime));

    /// <summary>
    /// The outgoing clip keeps moving at the pace of its own length while it fades.
    /// </summary>
    private void AdvanceFade(float seconds)
    {
        if (fadingState is null) return;
        fadingTime += seconds / fadingState.Seconds;
        fadeElapsed += seconds;
        if (fadeElapsed >= fadeSeconds) fadingState = null;
    }

    private int IndexOf(string parameter)
    {
        for (int index = 0; index < parameters.Count; index++)
            if (string.Equals(parameters[index].Name, parameter, StringComparison.Ordinal)) return index;
        return -1;
    }

    private void SendEvents(AnimationState clip, float before)
    {
        foreach (var (progress, name) in clip.Events)
        {
            // A looping event is due at its first occurrence from the earlier time on: progress
            // 0.25 and before 1.9 give 2 + 0.25. Including the start but not the end of the
            // frame's span keeps a boundary event from being sent twice.
            float due = clip.Loops ? MathF.Ceiling(before - progress) + progress : progress;
            if (due >= before && due < NormalizedTime) Node.Get<IAnimationEventReceiver>()?.OnAnimationEvent(name);
        }
    }
}
