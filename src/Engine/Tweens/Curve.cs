/*
 * Gives a value for any time from keys with slopes. Evaluate first wraps the time into the span of
 * the keys, then finds the two keys around it and blends them with a cubic in Between. An empty
 * curve gives 0.
 */
namespace Quorvale.Engine;

/// <summary>What a curve gives outside the times of its keys.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>A point of a curve, with the slopes at which the curve comes in and goes out.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keys in rising time.</summary>
public sealed class Curve(params CurveKey[] keys) : IAsset
{
    public IReadOnlyList<CurveKey> Keys => keys;
    public CurveWrap WrapBefore { get; init; }
    public CurveWrap WrapAfter { get; init; }

    /// <summary>
    /// Both keys get the slope of the line, so the cubic between them is straight: from (0, 0) to
    /// (2, 10) it is 5. The times must differ, as their distance is the divisor.
    /// </summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    /// <summary>Eases in and out of every point.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>
    /// The new curve shares this one's key array.
    /// </summary>
    public Curve Wrapped(CurveWrap wrap) => new(keys) { WrapBefore = wrap, WrapAfter = wrap };

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        time = Wrap(time);
        if (time <= keys[0].Time) return keys[0].Value;

        // With keys at 0, 1, 1 and 2, time 1 passes both keys at 1 and starts from the second.
        // Equal times thus make a jump, and Between never gets a span of zero.
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private float Wrap(float time)
    {
        float start = keys[0].Time, length = keys[^1].Time - start;
        // The exact end is not wrapped, so a loop still reaches its last value there.
        if (length <= 0 || (time >= start && time <= start + length)) return time;

        // PingPong runs back after the end: with keys from 0 to 2, time 3 gives 2 - |3 - 2| = 1.
        // Clamp leaves the time as it is, and Evaluate then returns the value of the nearer end
        // key.
        return (time < start ? WrapBefore : WrapAfter) switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, length),
            CurveWrap.PingPong => start + length - MathF.Abs(Maths.Repeat(time - start, 2 * length) - length),
            _ => time,
        };
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        // The inner control points of a Bézier curve, a third of the span along each slope. From 0
        // to 1 with flat slopes, a quarter of the way gives 0.156, and half of it 0.5.
        float leaving = from.Value + from.OutSlope * span / 3, arriving = to.Value - to.InSlope * span / 3;
        return rest * rest * rest * from.Value + 3 * rest * t * (rest * leaving + t * arriving) + t * t * t * to.Value;
    }
}
