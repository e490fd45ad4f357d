namespace Quorvale.Content;

// Each instrument takes the second at which it is played. Notes are names as Pitch reads them.
public sealed partial class Tape
{
    private const int WaveLength = 4096;
    private const double HighestPartial = 12_000;

    private static readonly float[] OrganWave = Wave(1, 0.5, 0.22, 0.2, 0.04, 0.07, 0, 0.04);
    private static readonly float[] FluteWave = Wave(1, 0.12, 0.14, 0.02);

    /// <summary>A small, clear metal bar.</summary>
    public Tape Chime(double at, string note, double loudness = 1, double ring = 0.5) =>
        Strike(at, note, loudness, ring, (1, 1, 1), (2, 0.2, 0.6), (4.02, 0.09, 0.25), (6.8, 0.02, 0.12));

    /// <summary>A tuned bell, with the hum below and the slow beat that make it one.</summary>
    public Tape Bell(double at, string note, double loudness = 1, double ring = 4) =>
        Strike(at, note, loudness, ring,
            (0.5, 0.22, 1.2), (1, 1, 1), (1.003, 0.25, 0.9), (2, 0.4, 0.6),
            (3.01, 0.16, 0.35), (4.17, 0.08, 0.2), (5.43, 0.04, 0.12));

    /// <summary>A block of wood.</summary>
    public Tape Knock(double at, string note, double loudness = 1, double ring = 0.14) =>
        Strike(at, note, loudness, ring, (1, 1, 1), (2.57, 0.4, 0.45), (4.2, 0.18, 0.25));

    public Tape Organ(double at, string note, double seconds, double loudness = 1, double swell = 0.03) =>
        Blow(OrganWave, at, Pitch.Of(note), seconds, loudness, swell);

    public Tape Flute(double at, string note, double seconds, double loudness = 1, double swell = 0.09) =>
        Blow(FluteWave, at, Pitch.Of(note), seconds, loudness, swell);

    /// <summary>A bubble that slides from one note to another.</summary>
    public Tape Pop(double at, string from, string to, double seconds, double loudness = 1)
    {
        double start = Pitch.Of(from), ratio = Pitch.Of(to) / start, phase = 0;
        for (int i = 0, count = Count(seconds); i < count; i++)
        {
            phase += start * Math.Pow(ratio, (double)i / count) / Rate;
            Add(Count(at) + i, Math.Sin(Math.Tau * phase) * loudness * Rise(i, count / 8) * Rise(count - i, count));
        }
        return this;
    }

    /// <summary>A breath of air, like a page being turned, whose colour slides between two frequencies.</summary>
    public Tape Rustle(double at, double fromHertz, double toHertz, double seconds, double loudness = 1)
    {
        var noise = new Random(1);
        double low = 0, band = 0;
        for (int i = 0, count = Count(seconds); i < count; i++)
        {
            double tuning = Math.Tau * double.Lerp(fromHertz, toHertz, (double)i / count) / Rate;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - band);
            low += tuning * band;
            Add(Count(at) + i, low * loudness * Rise(i, count / 2) * Rise(count - i, count / 2));
        }
        return this;
    }

    private Tape Strike(double at, string note, double loudness, double ring,
        params ReadOnlySpan<(double Ratio, double Strength, double RingShare)> partials)
    {
        const double Inaudible = 0.0005, AttackSeconds = 0.003;
        int start = Count(at), attack = Count(AttackSeconds);
        foreach (var (ratio, strength, ringShare) in partials)
        {
            double hertz = Pitch.Of(note) * ratio;
            if (hertz > HighestPartial) continue;

            // A point that spirals inwards traces a dying sine without a call for each sample.
            int count = Count(ring * ringShare);
            Complex turn = Complex.FromPolarCoordinates(Math.Pow(Inaudible, 1.0 / count), Math.Tau * hertz / Rate);
            Complex point = loudness * strength;
            for (int i = 0; i < count; i++, point *= turn) Add(start + i, point.Imaginary * Rise(i, attack));
        }
        return this;
    }

    /// <summary>Two pipes a hair apart, which is what makes a held note breathe.</summary>
    private Tape Blow(float[] wave, double at, double hertz, double seconds, double loudness, double swell)
    {
        const double Detune = 1.0022, SecondPipe = 0.35;
        int start = Count(at), attack = Count(swell), release = 2 * attack, count = Count(seconds) + release;
        double step = hertz * WaveLength / Rate;
        for (int i = 0; i < count; i++)
        {
            double pipes = wave[(int)(i * step) % WaveLength] + SecondPipe * wave[(int)(i * step * Detune) % WaveLength];
            Add(start + i, pipes * loudness * Rise(i, attack) * Rise(count - i, release));
        }
        return this;
    }

    private static float[] Wave(params double[] harmonics) =>
    [
        .. Enumerable.Range(0, WaveLength).Select(i =>
            (float)harmonics.Select((strength, n) => strength * Math.Sin(Math.Tau * (n + 1) * i / WaveLength)).Sum()),
    ];
}
