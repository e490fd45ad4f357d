namespace Quorvale.Content;

/// <summary>A stretch of sound that instruments play onto. On a loop, what rings past the end comes round to the start.</summary>
public sealed partial class Tape(double seconds, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const double FadeOutShare = 0.3;
    private const float MostPeak = 0.84f;

    private readonly float[] samples = new float[Count(seconds)];

    /// <summary>Sets the sound in a stone room whose echo takes so long to die away.</summary>
    public Tape Echoing(double decaySeconds, float wetness)
    {
        // A loop's echo must already be ringing with its end when it begins.
        int runUp = loops ? Count(2 * decaySeconds) : 0;
        var room = new Room(decaySeconds);

        // Each sample is heard before the echo is added to it, so the sound is echoed in place, one sample at a time.
        for (int i = 0; i < runUp; i++) room.Next(samples[samples.Length - runUp + i]);
        for (int i = 0; i < samples.Length; i++) samples[i] += room.Next(samples[i]) * wetness;
        return this;
    }

    /// <summary>
    /// The samples, brought to a loudness in LUFS: a loop's over its whole length, a single sound's over its loudest
    /// 400 ms. No peak passes about -1.5 dB, even if the sound must then stay softer. Unless they loop they end in silence.
    /// </summary>
    public float[] Mastered(double loudness)
    {
        int fade = loops ? 0 : (int)(samples.Length * FadeOutShare);
        for (int i = 0; i < samples.Length; i++) samples[i] *= (float)Rise(samples.Length - 1 - i, fade);

        double measured = loops ? Loudness.Integrated(samples) : Loudness.Momentary(samples);
        float peak = MathF.Max(samples.Max(), -samples.Min());
        float gain = MathF.Min((float)Math.Pow(10, (loudness - measured) / 20), MostPeak / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static int Count(double seconds) => (int)(seconds * Rate);

    /// <summary>Eases from 0 to 1 over so many samples.</summary>
    private static double Rise(int sample, int length)
    {
        if (sample >= length) return 1;
        double share = (double)sample / length;
        return share * share * (3 - 2 * share);
    }

    private void Add(int index, double value)
    {
        if (index < samples.Length) samples[index] += (float)value;
        else if (loops) samples[index - samples.Length] += (float)value;
    }
}
