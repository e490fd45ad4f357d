/*
 * Moves an Image's fill to a new value over time while a spark node follows its tip. Run is the
 * common entry: it stops what is under way, then starts the Fill routine, or writes the end value
 * directly when the node is not active in the scene. ShowAnimation adds a flash if Run reports an
 * active node. Both routines belong to this component, so StopAnimation ends them together.
 */
namespace Quorvale.Scripts;

/// <summary>Runs the bar on its node to a new fill, with a flash and a spark at its tip.</summary>
public sealed class ProgressAnimation : Component
{
    private const float SparkLingerSeconds = 0.1f;
    private const float FlashSeconds = 0.2f;

    public Node progressLeftPoint = null!;
    public Node progressRightPoint = null!;
    public Node progressFx = null!;

    private Image? Bar => Node.Get<Image>();

    public void ShowAnimation(float endValue, float duration)
    {
        // The flash starts after Run because Run begins with StopAnimation, which would end it.
        if (Run(endValue, duration, withSpark: true)) ShakeFlow();
    }

    /// <summary>Without spark and flash.</summary>
    public void ShowAnimation_vr(float endValue, float duration) => Run(endValue, duration, withSpark: false);

    public void HideFx() => progressFx.SetActive(false);

    public void StopAnimation()
    {
        // A flash cut short never reaches its own reset, so it is reset here. The spark is left to
        // the caller.
        StopAllRoutines();
        Bar?.Flash = 0;
    }

    public void ShakeFlow()
    {
        if (Bar is { } bar) StartRoutine(Flash(bar));
    }

    protected override void OnCreate()
    {
        if (Bar is null) Log.Error(nameof(ProgressAnimation) + "不存在进度图片Image!!");
    }

    protected override void OnDisable()
    {
        StopAnimation();
        // A stopped Fill never gets to its own HideFx, so the spark is hidden here.
        HideFx();
    }

    private bool Run(float endValue, float duration, bool withSpark)
    {
        if (Bar is not { } bar) return false;

        StopAnimation();
        if (Node.ActiveInScene) StartRoutine(Fill(bar, endValue, duration, withSpark));
        else bar.FillAmount = endValue;
        return Node.ActiveInScene;
    }

    private IEnumerator<Wait> Fill(Image bar, float end, float duration, bool withSpark)
    {
        // Starting from the current fill lets an interrupted run go on from where it stood.
        float start = bar.FillAmount;
        progressFx.SetActive(withSpark);
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            // From 0.2 to 0.6 over 1 second, 0.25 seconds in gives 0.3.
            SetFill(bar, Maths.Lerp(start, end, elapsed / duration));
            yield return Wait.Frame;
        }

        // The loop ends before a step at full duration, so the exact end is written here; a
        // duration of 0 comes straight to this line.
        SetFill(bar, end);
        yield return Wait.Seconds(SparkLingerSeconds);
        HideFx();
    }

    private void SetFill(Image bar, float fill)
    {
        bar.FillAmount = fill;
        progressFx.Position = Vector3.Lerp(progressLeftPoint.Position, progressRightPoint.Position, bar.FillAmount);
    }

    private static IEnumerator<Wait> Flash(Image bar)
    {
        bar.Flash = 1;
        yield return Wait.Seconds(FlashSeconds);
        bar.Flash = 0;
    }
}
