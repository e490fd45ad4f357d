namespace Quorvale.Scripts;

// While the hand points, the mask keeps every other press from the screen. Such a press is still answered: the hand
// taps harder and a ring goes out from its fingertip, so the player sees where the click is wanted, not nothing at all.
public sealed partial class UINoviceGuidance
{
    private const float SwellScale = 1.45f;
    private const float SwellSeconds = 0.16f;
    private const int Beckons = 2;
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

        swelling?.Kill();
        beckoning?.Kill();
        var swell = swelling = new Sequence(this);
        var ring = beckoning = new Sequence(beckon);
        for (int time = 0; time < Beckons; time++)
        {
            swell.Append(Swell(SwellScale).WithEase(Ease.OutQuad)).Append(Swell(1).WithEase(Ease.InOutCubic));
            ring.AppendCallback(() => (beckon.Node.LocalScale, beckon.Alpha) = (new Vector3(BeckonFrom), 1))
                .Append(beckon.Node.TweenScale(BeckonTo, BeckonSeconds).WithEase(Ease.OutCubic))
                .Join(beckon.TweenAlpha(0, BeckonSeconds));
        }
    }

    private Tween Swell(float end) => Tween.To(this, () => handSwell, scale => handSwell = scale, end, SwellSeconds);
}
