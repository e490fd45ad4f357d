namespace Quorvale.Engine;

/// <summary>Takes one value from wherever it stands to an end value.</summary>
internal sealed class ValueTween<T>(
    SceneObject? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) : Tween(target)
    where T : struct
{
    private T start;

    private protected override float Seconds => duration;

    private protected override void Begin() => start = read();

    private protected override void Apply(float seconds, bool isEnd) =>
        write(isEnd ? end : blend(start, end, (Shape ?? Ease.OutQuad).At(seconds / duration)));
}
