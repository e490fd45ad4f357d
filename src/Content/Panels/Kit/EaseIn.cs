namespace Quorvale.Content;

/// <summary>Grows its node to full size, with a little overshoot, each time it is shown.</summary>
public sealed class EaseIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.22f;

    private Tween? growth;

    protected override void OnEnable()
    {
        growth?.Kill();
        Node.LocalScale = new(StartScale);
        growth = Node.TweenScale(1, Seconds).WithEase(Ease.OutBack);
    }
}
