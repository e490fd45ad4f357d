/*
 * Moves a node's pose or alpha along a curve, once or repeating. Enabling the node, or a call that
 * may wait first, starts a routine that advances a timer every frame, evaluates the curve there
 * and blends from the initial to the target value. The routines read the public fields as they
 * run, so a change to the ends or the curve shows in the next frame. The backward run is for
 * curves that play once, and it deactivates the node at its end.
 */
namespace Quorvale.Scripts;

/// <summary>The value that a <see cref="UIAnimation"/> changes.</summary>
public enum AnimationType
{
    AnchoredPosition,
    Position,
    LocalPositon,
    LocalScale,
    LocalRotation,
    /// <summary>
    /// Runs between initialAlpha and targetAlpha; the other kinds use the two vectors.
    /// </summary>
    Alpha,
}

/// <summary>What a <see cref="UIAnimation"/> does at the end of its curve.</summary>
public enum AnimationMoveType
{
    Clamp,
    PingPong,
    Loop,
}

/// <summary>Plays a curve on a pose or an alpha in game time. Curve values above 1 overshoot the target.</summary>
public sealed class UIAnimation : Component
{
    private const string ShowRoutine = "ShowUIAnimationFromCurve";
    private const string ReverseRoutine = "InvertedUIAnimationFromCurve";
    /// <summary>
    /// Ends a repeating run. The timer counts game time multiplied by speed, so at speed 2 the run
    /// lasts about 500 seconds.
    /// </summary>
    private const float LongestRepeat = 999;

    public Curve animationCurveShow = new();
    public AnimationType animationType = AnimationType.Position;
    public AnimationMoveType animationMoveType;
    public Vector3 initialV3;
    public Vector3 targetV3;
    public float initialAlpha;
    public float targetAlpha;

    /// <summary>Plays whenever the node is enabled.</summary>
    public bool m_enable = true;

    public float speed = 1;
    public bool IsStop;

    private bool CanPlay => animationCurveShow.Keys.Count >= 2;

    protected override void OnEnable()
    {
        if (!m_enable) return;

        // The wrap mode is put on the curve only here, so a curve set later keeps its own wrapping
        // until the node is next enabled.
        animationCurveShow = animationCurveShow.Wrapped(animationMoveType switch
        {
            AnimationMoveType.PingPong => CurveWrap.PingPong,
            AnimationMoveType.Loop => CurveWrap.Loop,
            _ => CurveWrap.Clamp,
        });
        ShowUIAnimaition();
    }

    public void ShowUIAnimaition()
    {
        IsStop = false;
        if (CanPlay) StartRoutine(PlayForwards(), ShowRoutine);
    }

    public void ShowAnimation(float waitTime = 0)
    {
        if (Node.Active) Schedule(waitTime, ShowUIAnimaition);
    }

    public void SetAnimationCurve(Curve animationCurve, bool play)
    {
        animationCurveShow = animationCurve;
        if (play) ShowAnimation();
    }

    /// <summary>
    /// Curve and ends are replaced at once, even when the play is delayed. A forward run already
    /// going uses them from its next frame but keeps the end time it worked out at its start.
    /// </summary>
    public void SetAnimationCurve(
        Curve animationCurve, AnimationType animationType, Vector3 initialV3, Vector3 targetV3, bool play, float delayTime)
    {
        (animationCurveShow, this.animationType) = (animationCurve, animationType);
        (this.initialV3, this.targetV3) = (initialV3, targetV3);
        if (play) Schedule(delayTime, ShowUIAnimaition);
    }

    /// <summary>Plays the curve backwards and then hides the node.</summary>
    public void InvertedUIAnimation()
    {
        if (!CanPlay) Log.Info("时间过短");
        else if (animationMoveType != AnimationMoveType.Clamp) Log.Info("AnimationType类型不对");
        else StartRoutine(PlayBackwards(), ReverseRoutine);
    }

    /// <summary>
    /// Cancels a hide that was started under this routine name; the node's active state is not
    /// touched.
    /// </summary>
    public void HideUI() => StopRoutine(nameof(HideUIAnimationFromCurve));

    public void StarUI() => IsStop = false;

    public void StopUI() => IsStop = true;

    /// <summary>
    /// Takes the last key's time, or 0 for a curve without keys.
    /// </summary>
    public float GetAnimationTime() => animationCurveShow.Keys is [.., var last] ? last.Time : 0;

    /// <summary>The value at a share of the curve's length. It touches no node.</summary>
    public Vector3 GetAnimationValue(float ratio) =>
        Vector3.Lerp(initialV3, targetV3, animationCurveShow.Evaluate(GetAnimationTime() * ratio));

    /// <summary>Hides the node a frame later, for a caller that starts it under this name.</summary>
    public IEnumerator<Wait> HideUIAnimationFromCurve()
    {
        yield return Wait.Frame;
        Node.SetActive(false);
    }

    private IEnumerator<Wait> PlayForwards()
    {
        float aim = animationMoveType == AnimationMoveType.Clamp ? GetAnimationTime() : LongestRepeat;
        for (float timer = 0; timer < aim;)
        {
            // While IsStop is set the timer stands still but the routine lives on, so StarUI
            // resumes from the same point. The timer moves before the value is applied, so the
            // last step reaches or passes the end, where clamping holds the final key's value.
            if (!IsStop) Apply(timer += Clock.DeltaTime * speed, isReversed: false);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> PlayBackwards()
    {
        for (float timer = GetAnimationTime(); timer > 0;)
        {
            Apply(timer -= Clock.DeltaTime * speed, isReversed: true);
            yield return Wait.Frame;
        }
        Node.SetActive(false);
    }

    private void Apply(float time, bool isReversed)
    {
        float share = animationCurveShow.Evaluate(time);
        var value = Vector3.Lerp(initialV3, targetV3, share);
        switch (animationType)
        {
            case AnimationType.AnchoredPosition when !isReversed: Node.Rect.AnchoredPosition = value.XY(); break;
            case AnimationType.Position: Node.Position = isReversed ? value + initialV3 : value; break;
            case AnimationType.LocalPositon: Node.LocalPosition = value; break;
            case AnimationType.LocalScale: Node.LocalScale = value; break;
            case AnimationType.LocalRotation when isReversed: Node.Euler = value; break;
            case AnimationType.LocalRotation: Node.LocalEuler = value; break;
            case AnimationType.Alpha: SetAlpha(Maths.Lerp(initialAlpha, targetAlpha, share)); break;
        }
    }

    /// <summary>
    /// Fades an image, a label or both, whichever the node has.
    /// </summary>
    private void SetAlpha(float alpha)
    {
        Node.Get<Image>()?.Alpha = alpha;
        Node.Get<Label>()?.Alpha = alpha;
    }
}
