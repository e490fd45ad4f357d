namespace Quorvale.Scripts;

/// <summary>Plays a curve on a pose, a colour or an alpha in real time. Curve values above 1 turn back from the target.</summary>
public sealed partial class UI_Animation : Component
{
    public enum AnimationType
    {
        LocalPosition,
        LocalEulerAngles,
        LocalScale,
        Position,
        EulerAngles,
        ImgColor,
        GroupAlpha,
    }

    public enum ValueType
    {
        StartEnd,

        /// <summary>The values are added to the pose that the node has when it is enabled.</summary>
        Offset,
    }

    /// <summary><see cref="CurveWrap.Clamp"/> plays once; the other modes repeat.</summary>
    public CurveWrap animationMode;

    public AnimationType animationType;
    public ValueType valueType;
    public Vector3 startVector3;
    public Vector3 targetVector3;
    public Color startColor = Color.White;
    public Color targetColor = Color.White;
    public float startAlpha;
    public float targetAlpha = 1;
    public bool autoPlay = true;

    /// <summary>Stretches the curve to take <see cref="duration"/> seconds.</summary>
    public bool selfSetTime;

    public float duration = 1;
    public float delay;
    public Curve animationCurveShow = new();
    public CanvasGroup? m_canvasGroup;

    /// <summary>Runs when a pose animation that does not repeat has ended.</summary>
    public Action? callBack;

    private readonly Vector3[] poseWhenEnabled = new Vector3[(int)AnimationType.ImgColor];
    private Vector3 m_vStartValue;
    private Vector3 m_vTargetValue;
    private Image? m_tempImg;
    private bool stopPlay;

    protected override void OnEnable()
    {
        ReadOnlySpan<Vector3> pose = [Node.LocalPosition, Node.LocalEuler, Node.LocalScale, Node.Position, Node.Euler];
        pose.CopyTo(poseWhenEnabled);
        stopPlay = false;
        animationCurveShow = animationCurveShow.Wrapped(animationMode);
        InitValue();
        if (autoPlay) ShowCurveAnimation();
    }

    protected override void OnDisable() => StopUIAnimation();

    /// <summary>Works out where the animation starts and ends, and shows its start.</summary>
    public void InitValue()
    {
        var offset = IsPose(animationType) && valueType == ValueType.Offset ? poseWhenEnabled[(int)animationType] : Vector3.Zero;
        (m_vStartValue, m_vTargetValue) = (startVector3 + offset, targetVector3 + offset);
        m_tempImg = Node.Get<Image>();
        Apply(0);
    }

    public void ShowCurveAnimation()
    {
        m_tempImg = Node.Get<Image>();
        if (animationType == AnimationType.GroupAlpha) m_canvasGroup = Node.GetOrAdd<CanvasGroup>();

        if (animationType == AnimationType.ImgColor && m_tempImg is null) Log.Error("UI Animation Error, Image NULL");
        else if (Enum.IsDefined(animationType) && animationCurveShow.Keys.Count >= 2) StartRoutine(Play());
    }

    /// <summary>Stops a loop; the other modes play on.</summary>
    public void StopUIAnimation() => stopPlay |= animationMode == CurveWrap.Loop;

    public void ResetVector3UIAniamtion(
        CurveWrap mode, AnimationType type, Vector3 startValue, Vector3 targetValue, Action? callBack)
    {
        if (!IsPose(type))
        {
            Log.Error("ResetVector3UIAniamtion is Error");
            return;
        }

        (animationMode, animationCurveShow, this.callBack) = (mode, animationCurveShow.Wrapped(mode), callBack);
        (animationType, startVector3, targetVector3) = (type, startValue, targetValue);
        InitValue();
    }

    public void SetCallBack(Action action) => callBack += action;

    /// <summary>Swaps start and target and plays. A pose takes the swap only at its next enable or reset.</summary>
    public void FlipShowAniamtion()
    {
        (startVector3, targetVector3) = (targetVector3, startVector3);
        (startColor, targetColor) = (targetColor, startColor);
        (startAlpha, targetAlpha) = (targetAlpha, startAlpha);
        ShowCurveAnimation();
    }

    private static bool IsPose(AnimationType type) => type < AnimationType.ImgColor;

    private IEnumerator<Wait> Play()
    {
        if (delay > 0) yield return Wait.Seconds(delay);

        float length = animationCurveShow.Keys[^1].Time, pace = selfSetTime ? length / duration : 1;
        float run = animationMode == CurveWrap.PingPong ? 2 * length : length;
        for (float timer = 0; timer < run;)
        {
            timer += Clock.UnscaledDeltaTime * pace;
            if (animationMode != CurveWrap.Clamp) timer %= run;
            Apply(animationCurveShow.Evaluate(timer));
            if (stopPlay) yield break;
            yield return Wait.Frame;
        }
        if (IsPose(animationType)) callBack?.Invoke();
    }

    private void Apply(float share)
    {
        var value = Vector3.Lerp(m_vStartValue, m_vTargetValue, share > 1 ? 2 - share : share);
        switch (animationType)
        {
            case AnimationType.LocalPosition: Node.LocalPosition = value; break;
            case AnimationType.LocalEulerAngles: Node.LocalEuler = value; break;
            case AnimationType.LocalScale: Node.LocalScale = value; break;
            case AnimationType.Position: Node.Position = value; break;
            case AnimationType.EulerAngles: Node.Euler = value; break;
            case AnimationType.ImgColor: m_tempImg?.Color = Color.Lerp(startColor, targetColor, share); break;
            case AnimationType.GroupAlpha: m_canvasGroup?.Alpha = Maths.Lerp(startAlpha, targetAlpha, share); break;
        }
    }
}
