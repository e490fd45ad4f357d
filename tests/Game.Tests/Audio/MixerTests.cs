using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>Plays sources into the mixer and reads the samples that a sound device would get.</summary>
public sealed class MixerTests : IDisposable
{
    private const int Tenth = AudioClip.SampleRate / 10;
    private const float Level = 0.1f;

    private static readonly AudioClip Hum = new("hum", () => [.. Enumerable.Repeat(Level, Tenth)]);
    private static readonly AudioClip Swell = new("swell", () => [.. Enumerable.Range(0, 10 * Tenth).Select(Rising)]);

    private readonly Mixer mixer = new();
    private readonly AudioSource source = Scene.Create("speaker").Add<AudioSource>();

    public MixerTests() => Voice.Started += mixer.Add;

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void One_shots_overlap_and_a_delayed_clip_waits()
    {
        source.Clip = Hum;
        source.Play(delaySeconds: 0.2f);
        source.PlayOneShot(Hum);
        source.PlayOneShot(Hum, volumeScale: 0.5f);

        foreach (float expected in (float[])[1.5f * Level, 0, Level, 0])
            Assert.All(Listen(), sample => Assert.Equal(expected, sample, 0.002f));
    }

    [Fact]
    public void A_loop_has_no_gap_and_fades_instead_of_clicking_when_muted_or_stopped()
    {
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();
        Assert.DoesNotContain(0, Listen(3 * Tenth));

        List<float> heard = [.. Listen()];
        foreach (var act in (Action[])[() => source.Mute = true, () => source.Mute = false, source.Stop])
        {
            act();
            heard.AddRange(Listen());
            Assert.Equal(source is { IsPlaying: true, Mute: false } ? Level : 0, heard[^1], 0.002f);
        }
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

        Assert.InRange(Listen()[^1], Rising(2 * Tenth), Rising(2 * Tenth + Tenth / 5));
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_keeps_the_music_out()
    {
        for (int i = 0; i < 100; i++) source.PlayOneShot(Hum);
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();

        Assert.InRange(Listen().Max(), Level, 1);
        Assert.Equal(Level, Listen()[^1], 0.002f);
    }

    private static float Rising(int position) => Level * position / (10 * Tenth);

    private float[] Listen(int samples = Tenth)
    {
        float[] output = new float[samples];
        mixer.Fill(output);
        return output;
    }
}
