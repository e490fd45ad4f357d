/*
 * Measures the game's own clips as they come out of the mixer, for loudness, peaks, contrast and
 * variety. The clips are loaded once and the music is rendered on first use, then shared by the
 * tests, which compare other sounds against it. The loop test alone reads a clip's raw samples.
 */
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>What the player hears of the game's own clips through the real mixer: loud enough, varied, never crowded.</summary>
public sealed class SoundLevelsTests
{
    private static readonly AudioManager Clips = SoundFigures.Clips();
    private static readonly Lazy<float[]> Music = new(() => SoundFigures.MusicAlone(Clips.bgm1!));

    [Fact]
    public void The_music_is_as_loud_as_other_games_and_no_peak_reaches_a_decibel_under_full_scale()
    {
        Assert.InRange(Loudness.Integrated(Music.Value), -20, -16);

        foreach (float[] heard in (float[][])[Music.Value, SoundFigures.BusyMinute(Clips)])
        {
            Assert.InRange(SoundFigures.Peak(heard), 0.5f, Limiter.Ceiling);
            Assert.True(TruePeak.Of(heard) < -1);
        }
    }

    [Fact]
    public void The_music_loop_joins_without_a_click()
    {
        float[] loop = Clips.bgm1!.Samples;
        // The bend is how far a sample's two neighbours depart from a straight line through it:
        // 0.1, 0.2, 0.3 give 0, while 0.1, 0.2, 0.1 give 0.2. The indices wrap, so the first and
        // last samples are measured across the join.
        float Bend(int i) => MathF.Abs(loop[(i + 1) % loop.Length] - 2 * loop[i] + loop[(i + loop.Length - 1) % loop.Length]);

        float largestInside = Enumerable.Range(1, loop.Length - 2).Max(Bend);
        Assert.True(Bend(0) < largestInside / 4 && Bend(loop.Length - 1) < largestInside / 4);
    }

    [Theory]
    [InlineData("show_ui")]
    [InlineData("close_ui")]
    public void A_panel_sound_stands_clearly_over_the_music_in_its_own_octave(string name)
    {
        double[] rises = SoundFigures.RiseInOwnBand(Clips.bgm1!, ClipNamed(name));

        // The middle value of the sorted rises must reach 6 dB, so a single strong moment cannot
        // carry a weak sound; the weakest must still reach 2.
        Assert.True(rises.Order().ElementAt(rises.Length / 2) >= 6, $"{name} rises only {string.Join(", ", rises)} dB.");
        Assert.True(rises.Min() >= 2);
    }

    [Theory]
    [InlineData("money", SoundFigures.MoneyVolume)]
    [InlineData("coin", 1)]
    [InlineData("star", 1)]
    public void A_sound_heard_over_and_over_varies_and_two_at_once_do_not_add_in_step(string name, float volume)
    {
        var clip = ClipNamed(name);
        Assert.True(clip.TakeCount >= 3);

        // Added in step, even the softened second would raise the peak by 4.6 dB.
        Assert.InRange(SoundFigures.TwoAtOnce(clip, volume), 0, 4);

        using var listening = new Listening();
        float[] heard = listening.Every(1, 6, clip, volume).Record(6);
        // The recording is cut into seconds and each is compared with the next. The same take
        // played twice would differ by about nothing, short of the quarter of the peak asked for.
        float[][] playings = [.. heard.Chunk(AudioClip.SampleRate)];
        foreach (var (first, second) in playings.Zip(playings.Skip(1)))
            Assert.True(first.Zip(second, (a, b) => MathF.Abs(a - b)).Max() > SoundFigures.Peak(first) / 4);
    }

    [Fact]
    public void A_held_upgrade_button_is_never_louder_than_the_music()
    {
        Assert.True(Loudness.Integrated(SoundFigures.HeldButton(Clips.star!)) < Loudness.Integrated(Music.Value));
    }

    /// <summary>
    /// The name must be that of a public field; a misspelt one or an empty field fails the test
    /// here.
    /// </summary>
    private static AudioClip ClipNamed(string name) =>
        Assert.IsType<AudioClip>(typeof(AudioManager).GetField(name)!.GetValue(Clips));
}
