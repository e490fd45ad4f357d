/*
 * Feeds computed tones and silence to the loudness and true peak meters and compares the readings
 * with values known from theory. The tones come from one generator, so a reading depends on
 * amplitude, frequency and length alone.
 */
namespace Quorvale.Tests;

/// <summary>The meter reads what the broadcast meters read for signals whose loudness is known.</summary>
public sealed class LoudnessMeterTests
{
    private const int Second = AudioClip.SampleRate;

    [Theory]
    [InlineData(1.0, -3.01)]
    [InlineData(0.1, -23.01)]
    public void A_997_hertz_tone_reads_its_reference_loudness(double amplitude, double expected)
    {
        Assert.Equal(expected, Loudness.Integrated(Tone(amplitude, 997, 5 * Second)), 0.05);
        Assert.Equal(expected, Loudness.Momentary(Tone(amplitude, 997, Second)), 0.05);
    }

    [Fact]
    public void Silence_and_quiet_passages_are_gated_out_of_the_whole()
    {
        float[] loud = Tone(0.1, 997, 10 * Second), quiet = Tone(0.001, 997, 10 * Second);

        Assert.Equal(Loudness.Silence, Loudness.Integrated(new float[Second]));
        // The quiet part lies 40 dB below the loud one. Averaged over all 30 seconds, the loud
        // third would read about 4.8 dB lower, near -27.8, so the result shows that the rest is
        // left out.
        Assert.Equal(-23.01, Loudness.Integrated([.. loud, .. quiet, .. new float[10 * Second]]), 0.1);
    }

    [Fact]
    public void The_ear_weighs_lows_less_and_highs_more()
    {
        // Comparing with a tone of equal amplitude leaves the frequency weighting as the
        // difference.
        double middle = Loudness.Integrated(Tone(0.1, 997, 2 * Second));
        Assert.InRange(Loudness.Integrated(Tone(0.1, 30, 2 * Second)) - middle, -20, -2);
        Assert.InRange(Loudness.Integrated(Tone(0.1, 8000, 2 * Second)) - middle, 3, 5);
    }

    [Fact]
    public void A_true_peak_is_found_between_samples()
    {
        // A quarter of the sample rate, a half step off the samples: they read 0.707 while the wave reaches 1.
        float[] between = [.. Enumerable.Range(0, Second).Select(i => (float)Math.Sin(Math.PI / 2 * i + Math.PI / 4))];

        Assert.Equal(-3.01, 20 * Math.Log10(between.Max()), 0.01);
        Assert.Equal(0, TruePeak.Of(between), 0.2);
    }

    private static float[] Tone(double amplitude, double hertz, int length) =>
        [.. Enumerable.Range(0, length).Select(i => (float)(amplitude * Math.Sin(Math.Tau * hertz * i / Second)))];
}
