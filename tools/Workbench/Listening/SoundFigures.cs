namespace Quorvale.Workbench;

/// <summary>What a player hears of the game's sound, measured on the real clips through the real mixer.</summary>
public static class SoundFigures
{
    /// <summary>An upgrade button held down buys this often.</summary>
    public const double HeldButtonSecondsPerBuy = 10.0 / 92;

    /// <summary>The loudness at which the game plays money.</summary>
    public const float MoneyVolume = 0.9f;

    private const double HeldSeconds = 10;
    private const double BusySeconds = 60, BusyGapSeconds = 2;
    private const double PanelGapSeconds = 5;
    private static readonly double[] OctaveCentres = [125, 250, 500, 1000, 2000, 4000, 8000];

    public static AudioManager Clips() => SoundEffects.Manager().Require<AudioManager>();

    /// <summary>The music alone over one round of its loop.</summary>
    public static float[] MusicAlone(AudioClip music)
    {
        using var listening = new Listening().WithMusic(music);
        return listening.Record(SecondsOf(music));
    }

    /// <summary>
    /// How far an effect lifts the music in the octave where the effect is strongest, in decibels, at places spread over
    /// the loop.
    /// </summary>
    public static double[] RiseInOwnBand(AudioClip music, AudioClip effect)
    {
        double window = SecondsOf(effect);
        double centre = OctaveCentres.MaxBy(hertz => BandPower(Alone(effect, window), hertz));
        int places = (int)(SecondsOf(music) / PanelGapSeconds) - 1;

        float[] plain = MusicAlone(music), withEffects;
        using (var listening = new Listening().WithMusic(music))
            withEffects = listening.Every(PanelGapSeconds, places, effect).Record(SecondsOf(music));

        return
        [
            .. Enumerable.Range(0, places).Select(place =>
            {
                var (start, length) = ((int)(place * PanelGapSeconds * AudioClip.SampleRate), Count(window));
                return 10 * Math.Log10(BandPower(withEffects.AsSpan(start, length), centre) /
                    BandPower(plain.AsSpan(start, length), centre));
            }),
        ];
    }

    /// <summary>How much higher two playings at one instant peak than one, in decibels: 6 when they add up in step.</summary>
    public static double TwoAtOnce(AudioClip effect, float volume = 1)
    {
        double seconds = SecondsOf(effect) + 0.05;
        using var one = new Listening();
        double single = Peak(one.At(0, effect, volume).Record(seconds));
        using var two = new Listening();
        return 20 * Math.Log10(Peak(two.At(0, effect, volume).At(0, effect, volume).Record(seconds)) / single);
    }

    /// <summary>A busy minute over the music: money every two seconds, coins, stars, panels and an unlock.</summary>
    public static float[] BusyMinute(AudioManager clips)
    {
        using var listening = new Listening().WithMusic(clips.bgm1!);
        listening.Every(BusyGapSeconds, (int)(BusySeconds / BusyGapSeconds), clips.money!, MoneyVolume);
        foreach (var (at, clip) in (ReadOnlySpan<(double, AudioClip?)>)
                 [(3, clips.show_ui), (7, clips.close_ui), (12, clips.coin), (12.02, clips.coin), (20, clips.unlock),
                  (20.1, clips.star), (31, clips.diamond), (40, clips.morning), (40, clips.carHorn), (50, clips.tap)])
            listening.At(at, clip!);
        for (double at = 44; at < 48; at += HeldButtonSecondsPerBuy) listening.At(at, clips.star!);
        return listening.Record(BusySeconds);
    }

    /// <summary>Ten seconds of an upgrade button held down, alone.</summary>
    public static float[] HeldButton(AudioClip star)
    {
        using var listening = new Listening();
        return listening.Every(HeldButtonSecondsPerBuy, (int)(HeldSeconds / HeldButtonSecondsPerBuy), star)
            .Record(HeldSeconds);
    }

    public static double SecondsOf(AudioClip clip) => (double)clip.Samples.Length / AudioClip.SampleRate;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static float[] Alone(AudioClip effect, double seconds)
    {
        using var listening = new Listening();
        return listening.At(0, effect).Record(seconds);
    }

    private static double BandPower(ReadOnlySpan<float> samples, double centre) =>
        Biquad.OctaveBand(centre).Filter(samples).Average(sample => sample * sample);

    private static int Count(double seconds) => (int)(seconds * AudioClip.SampleRate);
}
