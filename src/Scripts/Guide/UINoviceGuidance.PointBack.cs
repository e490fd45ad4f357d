namespace Quorvale.Scripts;

// While the hand points, the mask keeps every other press from the screen. Such a press is still answered: the hand
// swells and taps there, swollen, while rings go out from its fingertip, for long enough that a player who looks up
// from the button they pressed a moment later still sees where the click is wanted, not nothing at all.
public sealed partial class UINoviceGuidance
{
    private const float SwellScale = 1.5f;

    /// <summary>The hand taps down to this while it stays swollen: never so small that it seems to have gone back.</summary>
    private const float TapScale = 1.35f;

    private const float SwellSeconds = 0.16f;
    private const float TapSeconds = 0.3f;
    private const int Beckons = 5;
    private const float BeckonFrom = 0.6f;
    private const float BeckonTo = 2.6f;
    private const float BeckonSeconds = 0.45f;

    /// <summary>A ring at the fingertip, clear until it beckons.</summary>
    public Image beckon = null!;

    private float handSwell = 1;
    private Sequence? swelling, beckoning;

    private void WirePointingBack() => mask.Node.GetOrAdd<EventTrigger>().OnDown.AddListener(_ => PointBack());

    private void PointBack()
    {
        if (!handGuide.ActiveInScene) return;

        StopPointingBack();
        var swell = swelling = new Sequence(this);
        var ring = beckoning = new Sequence(beckon);
        swell.Append(Swell(SwellScale, SwellSeconds).WithEase(Ease.OutQuad));
        for (int time = 0; time < Beckons; time++)
        {
            swell.Append(Swell(TapScale, TapSeconds).WithEase(Ease.InOutCubic))
                .Append(Swell(SwellScale, TapSeconds).WithEase(Ease.InOutCubic));
            ring.AppendCallback(() => (beckon.Node.LocalScale, beckon.Alpha) = (new Vector3(BeckonFrom), 1))
                .Append(beckon.Node.TweenScale(BeckonTo, BeckonSeconds).WithEase(Ease.OutCubic))
                .Join(beckon.TweenAlpha(0, BeckonSeconds))
                .AppendInterval(2 * TapSeconds - BeckonSeconds);
        }
        swell.Append(Swell(1, SwellSeconds).WithEase(Ease.InOutCubic));
    }

    // The hand that comes up at a new place is drawn at its own size, not still swollen from a press made elsewhere.
    private void StopPointingBack()
    {
        swelling?.Kill();
        beckoning?.Kill();
        (handSwell, beckon.Alpha) = (1, 0);
    }

    private Tween Swell(float end, float seconds) =>
        Tween.To(this, () => handSwell, scale => handSwell = scale, end, seconds);
}
