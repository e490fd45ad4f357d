/*
 * Plays clips through a source, pulls blocks of samples out of the mixer and checks their values.
 * Time passes for the mixer as samples are taken, so the order and length of the Listen calls set
 * the clock. Most clips hold one constant value, which lets a sample be read directly as the sum
 * of what is playing. The limiter delays its output by its look-ahead, so checks skip or allow for
 * the first samples.
 */
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>Plays sources into the mixer and reads the samples that a sound device would get.</summary>
public sealed class MixerTests : IDisposable
{
    private const int Tenth = AudioClip.SampleRate / 10;
    private const float Level = 0.1f;

    /// <summary>Past the limiter's look-ahead and the most that a one-shot is played late.</summary>
    private const int Settled = AudioClip.SampleRate / 50;

    private static readonly AudioClip Hum = Steady("hum", Level, Tenth);
    private static readonly AudioClip OtherHum = Steady("other hum", Level, Tenth);
    private static readonly AudioClip Swell = new("swell", () => [.. Enumerable.Range(0, 10 * Tenth).Select(Rising)]);

    private readonly Mixer mixer = new();
    private readonly AudioSource source = Scene.Create("speaker").Add<AudioSource>();

    /// <summary>
    /// Sources announce their voices through this static event, which is how a sound started on the
    /// source reaches this mixer.
    /// </summary>
    public MixerTests() => Voice.Started += mixer.Add;

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void One_shots_overlap_and_a_delayed_clip_waits()
    {
        source.Clip = Hum;
        source.Play(delaySeconds: 0.2f);
        source.PlayOneShot(OtherHum);
        source.PlayOneShot(Steady("soft hum", Level, Tenth), volumeScale: 0.5f);

        // One tenth of a second per value: both one-shots together, 1 + 0.5 levels, then silence,
        // then the clip delayed by 0.2 seconds, then silence again. The one-shots are different
        // clips, so the softening of quick repeats does not come in.
        foreach (float expected in (float[])[1.5f * Level, 0, Level, 0])
            Assert.All(Listen()[Settled..], sample => Assert.Equal(expected, sample, 0.002f));
    }

    [Fact]
    public void A_loop_has_no_gap_and_fades_instead_of_clicking_when_muted_or_stopped()
    {
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();
        // Three tenths are taken from a clip one tenth long, so a gap at either seam would show as
        // a zero.
        Assert.DoesNotContain(0, Listen(3 * Tenth)[Limiter.LookAhead..]);

        List<float> heard = [.. Listen()];
        foreach (var act in (Action[])[() => source.Mute = true, () => source.Mute = false, source.Stop])
        {
            act();
            heard.AddRange(Listen());
            Assert.Equal(source is { IsPlaying: true, Mute: false } ? Level : 0, heard[^1], 0.002f);
        }
        // A hard cut would jump by the whole level, 0.1. A largest step of 0.001 means that a fade
        // is spread over at least 100 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_goes_on_where_it_was_after_a_pause_or_a_video(bool isVideo)
    {
        source.Clip = Swell;
        source.Play();
        Listen();

        if (isVideo) mixer.IsSilenced = true;
        else source.Pause();
        Assert.Equal(0, Listen(5 * Tenth)[^1]);
        if (isVideo) mixer.IsSilenced = false;
        else source.Play();

        // The swell's value tells its position. One tenth before the break and one after make two;
        // had it run on through the five tenths of silence, it would read about seven. The upper
        // bound leaves a fifth of a tenth for what plays on during a fade.
        Assert.InRange(Listen()[^1], Rising(2 * Tenth - Limiter.LookAhead), Rising(2 * Tenth + Tenth / 5));
    }

    [Fact]
    public void A_flood_of_sounds_stays_under_the_ceiling_and_lets_the_music_back()
    {
        for (int i = 0; i < 100; i++) source.PlayOneShot(Steady($"coin {i}", 0.5f, Tenth));
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();

        float[] flood = Listen();
        Assert.InRange(flood.Max(), Limiter.Ceiling - 0.01f, Limiter.Ceiling);
        // After the flood ends, the gain must climb back until the hum is heard at its own level.
        Assert.Equal(Level, Listen(10 * Tenth)[^1], 0.002f);
    }

    [Fact]
    public void The_limiter_passes_what_is_under_its_ceiling_and_turns_down_smoothly_what_is_over()
    {
        var limiter = new Limiter();
        float[] wave = [.. Enumerable.Range(0, 4 * Tenth).Select(i => i < 2 * Tenth ? 0.5f : 3f)];
        float[] heard = (float[])wave.Clone();
        // The wave is handed over in two unequal blocks, so the limiter has to carry its delayed
        // samples and gain from one call to the next.
        limiter.Process(heard.AsSpan(0, Tenth));
        limiter.Process(heard.AsSpan(Tenth));

        for (int i = Limiter.LookAhead; i < 2 * Tenth - Limiter.LookAhead; i++)
            Assert.Equal(wave[i - Limiter.LookAhead], heard[i], 1e-6f);
        Assert.Equal(Limiter.Ceiling, heard[^1], 1e-6f);

        // Turning down by 11 dB takes the whole look-ahead rather than one sample.
        float[] gains = [.. Enumerable.Range(Limiter.LookAhead, 4 * Tenth - Limiter.LookAhead)
            .Select(i => heard[i] / wave[i - Limiter.LookAhead])];
        float[] steps = [.. gains.Zip(gains.Skip(1), (a, b) => b - a)];
        // The gain drops from 1 to a third of the ceiling. Spread over the look-ahead, its
        // steepest step is near 1 / LookAhead; done in one sample, it would be hundreds of times
        // the rule's intent only if the look-ahead were as long, so the bound is given in its
        // terms.
        Assert.InRange(steps.Min(), -2f / Limiter.LookAhead, -0.5f / Limiter.LookAhead);
        Assert.Equal(0, steps.Max(), 1e-6f);
        Assert.Equal(Limiter.Ceiling / 3, gains[^1], 1e-6f);
    }

    [Fact]
    public void A_sound_that_comes_again_at_once_is_softened_and_recovers_after_a_pause()
    {
        var tick = Steady("tick", Level, Tenth / 10);
        float[] Peaks(int times)
        {
            var peaks = new float[times];
            for (int i = 0; i < times; i++)
            {
                source.PlayOneShot(tick);
                // Listening for half a tenth puts the repeats 50 milliseconds apart, while a tick
                // lasts 10, so they do not overlap and each peak belongs to one tick.
                peaks[i] = Listen(Tenth / 2).Max();
            }
            return peaks;
        }

        float[] rapid = Peaks(10);
        Assert.Equal(Level, rapid[0], 0.002f);
        Assert.True(rapid.Zip(rapid.Skip(1)).All(pair => pair.Second < pair.First), "Each quick repeat is softer.");
        // The softening levels out: after ten quick repeats the tick is still above a quarter of
        // its level.
        Assert.InRange(rapid[^1], Level / 4, Level / 2);

        Listen(30 * Tenth);
        Assert.Equal(Level, Peaks(1)[0], 0.002f);
    }

    private static AudioClip Steady(string name, float level, int length) =>
        new(name, () => [.. Enumerable.Repeat(level, length)]);

    private static float Rising(int position) => Level * position / (10 * Tenth);

    /// <summary>
    /// Each call goes on where the last one ended, so calls whose result is dropped still move the
    /// mixer forward.
    /// </summary>
    private float[] Listen(int samples = Tenth)
    {
        float[] output = new float[samples];
        mixer.Fill(output);
        return output;
    }
}
