namespace Quorvale.Content;

/// <summary>
/// Loudness as the broadcast meters weigh it (in LUFS): the ear's weighting of high and low, then the mean power of
/// 400 ms blocks, with silence and the quiet passages gated out of the whole.
/// </summary>
public static class Loudness
{
    /// <summary>What the meters read for silence.</summary>
    public const double Silence = -70;

    private const double Offset = -0.691;
    private const double RelativeGate = -10;
    private const int Block = AudioClip.SampleRate * 4 / 10;
    private const int Step = Block / 4;

    /// <summary>The loudness of the whole, with blocks quieter than the meters' two gates left out.</summary>
    public static double Integrated(ReadOnlySpan<float> samples)
    {
        double[] blocks = [.. BlockPowers(samples).Where(power => Level(power) > Silence)];
        if (blocks.Length == 0) return Silence;

        double gate = Level(blocks.Average()) + RelativeGate;
        return Level(blocks.Where(power => Level(power) > gate).Average());
    }

    /// <summary>The loudest 400 ms.</summary>
    public static double Momentary(ReadOnlySpan<float> samples) => Level(BlockPowers(samples).DefaultIfEmpty(0).Max());

    /// <summary>The level in decibels of a mean power, as the meters show it.</summary>
    public static double Level(double power) => power > 0 ? Offset + 10 * Math.Log10(power) : double.NegativeInfinity;

    /// <summary>The mean power of each block, after the ear's weighting: the head's shelf, then the cut of the lows.</summary>
    private static IEnumerable<double> BlockPowers(ReadOnlySpan<float> samples)
    {
        const int StepsPerBlock = Block / Step;
        var (shelf, cut) = (new Biquad.Running(HeadShelf()), new Biquad.Running(LowCut()));
        double[] steps = new double[Math.Max(samples.Length / Step, StepsPerBlock)];
        for (int i = 0; i < samples.Length && i / Step < steps.Length; i++)
        {
            double weighted = cut.Next(shelf.Next(samples[i]));
            steps[i / Step] += weighted * weighted;
        }

        // A sound shorter than a block is heard as one block that it leaves partly silent.
        return Enumerable.Range(0, steps.Length - StepsPerBlock + 1)
            .Select(start => steps.Skip(start).Take(StepsPerBlock).Sum() / Block);
    }

    private static Biquad HeadShelf()
    {
        const double Hertz = 1681.974450955533, GainDb = 3.999843853973347, Q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * Hertz / AudioClip.SampleRate), high = Math.Pow(10, GainDb / 20);
        double band = Math.Pow(high, 0.4996667741545416), a0 = 1 + k / Q + k * k;
        return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private static Biquad LowCut()
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * Hertz / AudioClip.SampleRate), a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }
}
