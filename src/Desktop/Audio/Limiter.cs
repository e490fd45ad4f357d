namespace Quorvale.Desktop;

/// <summary>
/// Holds the sum of the voices under a ceiling. It looks a little ahead, so that it has turned down by the time a peak
/// arrives, and lets go slowly, so that a crowd of coins pushes the music down smoothly instead of distorting it.
/// </summary>
public sealed class Limiter
{
    /// <summary>About -1.5 dB, which leaves room for the peaks that a converter finds between samples.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>How long the sound is held back: 2 ms.</summary>
    public const int LookAhead = AudioClip.SampleRate / 500;

    private const double ReleaseSeconds = 0.15;

    private static readonly float Release = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * AudioClip.SampleRate)));

    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] allowed = new float[LookAhead + 1];
    private readonly float[] lowest = new float[LookAhead];
    private int head;
    private float released = 1;
    private double lowestSum = LookAhead;

    public Limiter()
    {
        Array.Fill(allowed, 1);
        Array.Fill(lowest, 1);
    }

    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float incoming = sample, need = MathF.Abs(incoming) > Ceiling ? Ceiling / MathF.Abs(incoming) : 1;
            released = MathF.Min(need, released + (1 - released) * Release);

            // The gain is the average of the lowest allowances over the look-ahead, each taken over the look-ahead:
            // a smooth ramp that is no higher than any allowance of the sample now leaving.
            allowed[head % allowed.Length] = released;
            float least = Least(allowed);
            lowestSum += least - lowest[head % LookAhead];
            lowest[head % LookAhead] = least;

            // The clamp only catches what rounding leaves over.
            sample = Math.Clamp(delayed[head % LookAhead] * (float)(lowestSum / LookAhead), -Ceiling, Ceiling);
            delayed[head % LookAhead] = incoming;
            head = (head + 1) % (LookAhead * allowed.Length);
        }
    }

    private static float Least(float[] values)
    {
        float least = 1;
        foreach (float value in values) least = MathF.Min(least, value);
        return least;
    }
}
