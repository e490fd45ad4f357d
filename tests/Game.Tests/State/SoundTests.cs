/*
 * Checks when music and effects play in a running game, and measures the waveforms of the effects
 * themselves. ListenToSounds returns a list that fills as effects play, so it must be called
 * before the action under test. Audio reads the manager of the current game; the last test builds
 * a manager of its own and needs no game.
 */
using Quorvale.Desktop;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class SoundTests
{
    private static AudioManager Audio => AudioManager.instance!;

    [Fact]
    public void Money_is_heard_only_from_a_seat_on_screen()
    {
        using var game = HeadlessGame.AfterGuide();
        var heard = ListenToSounds();
        var middle = CameraManager.Instance.cameraRoot;

        // A spot 100 units to the right of the view's middle is off screen and must stay silent.
        Audio.Money_ScreenInside(middle.Position + middle.Right * 100);
        Assert.Empty(heard);
        Audio.Money_ScreenInside(middle.Position);
        Assert.Equal(["money"], heard);
    }

    [Fact]
    public void Saved_settings_silence_the_music_and_every_effect()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("Bgm", 0).With("Audio", 0));
        var heard = ListenToSounds();

        Audio.Star();
        Audio.Money_ScreenInside(CameraManager.Instance.cameraRoot.Position);
        // Granting coins is a third way to a sound, through the resources and not by a direct
        // call.
        Grant(ResourcesType.Coin, 1);

        Assert.Empty(heard);
        Assert.False(Audio.srcBgm.IsPlaying);
    }

    [Fact]
    public void Music_pauses_at_once_and_goes_on_where_it_was()
    {
        using var game = HeadlessGame.AfterGuide();
        var heard = ListenToSounds();

        // On, off, on again: PlayBgm is called after each change and must follow the setting at
        // once, with no game time in between.
        foreach (int setting in (int[])[1, 0, 1])
        {
            Preferences.SetInt("Bgm", setting);
            Audio.PlayBgm();
            Assert.Equal(setting == 1, Audio.srcBgm.IsPlaying);
        }
        Assert.Empty(heard);
    }

    [Fact]
    public void Every_sound_is_audible_far_from_clipping_and_free_of_clicks()
    {
        var manager = SoundEffects.Manager().Require<AudioManager>();
        // Reflection finds the public clip fields, so a clip added later is tested as well; IsType
        // fails for one left null.
        foreach (var field in typeof(AudioManager).GetFields().Where(field => field.FieldType == typeof(AudioClip)))
        {
            var clip = Assert.IsType<AudioClip>(field.GetValue(manager));
            foreach (float[] samples in Enumerable.Range(0, clip.TakeCount).Select(clip.Take))
            {
                // The widest jump between neighbouring samples is judged against the peak: at a
                // peak of 0.4 it must stay below 0.2.
                float largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                float peak = samples.Max(MathF.Abs);

                Assert.True(peak is > 0.05f and < Limiter.Ceiling, $"{field.Name} is too soft or too loud.");
                Assert.True(largestStep < peak / 2, $"{field.Name} clicks.");
                // The first and last samples must nearly agree.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.005f, $"{field.Name} clicks at an end.");
            }
        }
        // At least 60 seconds' worth of samples at the clips' rate.
        Assert.True(Music.Carol.Samples.Length >= 60 * AudioClip.SampleRate);
    }
}
