namespace Quorvale.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Give it the target whose destruction shall end it.</summary>
public sealed class Sequence(SceneObject? target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float length;
    private float lastStart;

    private protected override float Seconds => length;

    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsInSequence = true;
        items.Insert(items.FindLastIndex(item => item.Start <= atSeconds) + 1, (atSeconds, tween));
        length = MathF.Max(length, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Delay(null, 0, callback));

    private protected override void Begin() { }

    private protected override void Apply(float seconds, bool isEnd)
    {
        float time = isEnd ? float.PositiveInfinity : Shape is { } ease ? ease.At(seconds / length) * length : seconds;
        for (int i = 0; i < items.Count && IsActive && time >= items[i].Start; i++)
        {
            var (start, tween) = items[i];
            // Rounding must not leave a tween a hair short of its end while its successor begins.
            tween.Seek(time >= start + tween.TotalSeconds ? float.PositiveInfinity : time - start);
        }
    }
}
