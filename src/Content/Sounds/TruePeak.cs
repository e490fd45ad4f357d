namespace Quorvale.Content;

/// <summary>The highest point of the wave between samples too, which is what a converter's output reaches.</summary>
public static class TruePeak
{
    private const int Oversampling = 4;
    private const int Reach = 12;

    /// <summary>In decibels under full scale.</summary>
    public static double Of(ReadOnlySpan<float> samples)
    {
        double[][] phases = [.. Enumerable.Range(1, Oversampling - 1).Select(Taps)];
        double highest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            highest = Math.Max(highest, Math.Abs(samples[i]));
            foreach (double[] taps in phases)
            {
                double between = 0;
                for (int tap = 0; tap < taps.Length; tap++)
                {
                    int at = i - Reach + 1 + tap;
                    if (at >= 0 && at < samples.Length) between += taps[tap] * samples[at];
                }
                highest = Math.Max(highest, Math.Abs(between));
            }
        }
        return 20 * Math.Log10(highest);
    }

    /// <summary>A windowed sinc that finds the wave so far between one sample and the next.</summary>
    private static double[] Taps(int phase)
    {
        double offset = (double)phase / Oversampling;
        return
        [
            .. Enumerable.Range(0, 2 * Reach).Select(tap =>
            {
                double x = tap - Reach + 1 - offset, window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Reach);
                return window * Math.Sin(Math.PI * x) / (Math.PI * x);
            }),
        ];
    }
}
