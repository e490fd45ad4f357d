namespace Quorvale.Content;

/// <summary>Swells from nothing and fades away again, once, whenever its node is shown.</summary>
internal sealed class Twinkle : Component
{
    private const float Seconds = 0.55f;

    private double shownAt;

    protected override void OnEnable() => shownAt = Clock.PreciseTime;

    protected override void OnBeforeDraw()
    {
        float progress = Maths.Clamp01((float)(Clock.PreciseTime - shownAt) / Seconds);
        Node.LocalScale = new(4 * progress * (1 - progress));
    }
}
