namespace Quorvale.Content;

/// <summary>Swells from nothing and fades away again, once, whenever its node is shown.</summary>
internal sealed class Twinkle : Component
{
    private const float Seconds = 0.55f;

    private double shownAt;

    protected override void OnEnable() => shownAt = Clock.PreciseTime;

    protected override void OnBeforeDraw()
    {
        float progress = (float)(Clock.PreciseTime - shownAt) / Seconds;
        if (progress >= 1) Node.SetActive(false);
        else Node.LocalScale = new(MathF.Sin(progress * MathF.PI));
    }
}
