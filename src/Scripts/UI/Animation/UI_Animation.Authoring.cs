/*
 * Lets an editing tool reset the curve that the rest of the class plays. UpdateEaseCurve swaps in
 * a keyless curve when the shape or key count differs from the remembered pair; ShowCurveAnimation
 * starts nothing until that curve has two keys.
 */
namespace Quorvale.Scripts;

/// <summary>The shapes from which an animation curve can be authored.</summary>
public enum EaseType
{
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    linear, spring,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,
}

// What an editing tool uses to start a curve afresh. None of it runs in the game.
public sealed partial class UI_Animation
{
    /// <summary>
    /// Matches no EaseType value, so the first update after this is set goes ahead.
    /// </summary>
    private const int NotRemembered = -99;

    public bool useEase;
    public int keyCount = 100;
    public EaseType ease;

    private int lastEaseIndex = NotRemembered;
    private int lastKeyCount = NotRemembered;

    public void UpdateEaseCurve()
    {
        if (!useEase || (lastEaseIndex == (int)ease && lastKeyCount == keyCount)) return;

        // Raised before it is remembered: a count of 1 is stored as 2, and the next call sees no
        // change.
        keyCount = Math.Max(keyCount, 2);
        animationCurveShow = new Curve { WrapAfter = animationMode };
        (lastEaseIndex, lastKeyCount) = ((int)ease, keyCount);
    }

    /// <summary>
    /// Makes the next update replace the curve even if the settings are unchanged.
    /// </summary>
    public void NotUseEaseCurve() => lastEaseIndex = lastKeyCount = NotRemembered;

    public IEnumerator<Wait> LocalPositionAnimation() => OneIdleFrame();

    public IEnumerator<Wait> LocalEulerAnglesAnimation() => OneIdleFrame();

    public IEnumerator<Wait> LocalScaleAnimation() => OneIdleFrame();

    private static IEnumerator<Wait> OneIdleFrame()
    {
        yield return Wait.Frame;
    }
}
