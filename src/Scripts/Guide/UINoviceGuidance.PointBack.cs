namespace Quorvale.Scripts;

// While the hand points, the mask keeps every other press from the screen. Such a press is still answered: the hand
// swells and taps there, swollen, while rings go out from its fingertip, for long enough that a player who looks up
// from the button they pressed a moment later still sees where the click is wanted, not nothing at all. Round a control
// that the ring frames, it is the frame that goes out, clear of the words inside it: a ring at the fingertip lay over
// them, small inside the control.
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

    /// <summary>A frame round a control goes out only a little way, so that it is still read as round that control.</summary>
    private const float FrameBeckonTo = 1.25f;

    /// <summary>A ring at the fingertip, clear until it beckons.</summary>
    public Image beckon = null!;

    /// <summary>A frame round the control that the ring frames, clear until it beckons.</summary>
    public Image beckonFrame = null!;

    /// <summary>The ring frames a control, rather than circling the fingertip.</summary>
    private bool isFraming;

    private float handSwell = 1;
    private Sequence? swelling, beckoning;

    private void WirePointingBack() => mask.Node.GetOrAdd<EventTrigger>().OnDown.AddListener(_ => PointBack());

    private void PointBack()
    {
        if (!handGuide.ActiveInScene) return;

        StopPointingBack();
        var swell = swelling = new Sequence(this);
        var (wave, from, to) = isFraming ? (beckonFrame, 1f, FrameBeckonTo) : (beckon, BeckonFrom, BeckonTo);
        var ring = beckoning = new Sequence(wave);
        swell.Append(Swell(SwellScale, SwellSeconds).WithEase(Ease.OutQuad));
        for (int time = 0; time < Beckons; time++)
        {
            swell.Append(Swell(TapScale, TapSeconds).WithEase(Ease.InOutCubic))
                .Append(Swell(SwellScale, TapSeconds).WithEase(Ease.InOutCubic));
            ring.AppendCallback(() => (wave.Node.LocalScale, wave.Alpha) = (new Vector3(from), 1))
                .Append(wave.Node.TweenScale(to, BeckonSeconds).WithEase(Ease.OutCubic))
                .Join(wave.TweenAlpha(0, BeckonSeconds))
                .AppendInterval(2 * TapSeconds - BeckonSeconds);
        }
        swell.Append(Swell(1, SwellSeconds).WithEase(Ease.InOutCubic));
    }

    // The hand that comes up at a new place is drawn at its own size, not still swollen from a press made elsewhere.
    private void StopPointingBack()
    {
        swelling?.Kill();
        beckoning?.Kill();
        (handSwell, beckon.Alpha, beckonFrame.Alpha) = (1, 0, 0);
    }

    private Tween Swell(float end, float seconds) =>
        Tween.To(this, () => handSwell, scale => handSwell = scale, end, seconds);
}
