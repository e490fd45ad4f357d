/*
 * Prints how loud the game's sounds are beside its music. The music is measured first, since its
 * integrated loudness is the zero from which the effects and the mixes are reported. Panel sounds
 * are compared with the music within their own band instead, and repeated sounds with a single
 * playing of themselves. The command only reports: it judges no figure and returns 0 when it gets
 * to the end.
 */
using System.CommandLine;

namespace Quorvale.Workbench;

/// <summary>Measures the music and the effects as the mixer plays them: loudness, peaks, variety and crowding.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var command = new Command("sound", "Measures the loudness of the music and how the effects stand out over it.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var clips = SoundFigures.Clips();
        double music = ReportMusic(clips.bgm1!);
        foreach (var panel in (AudioClip[])[clips.show_ui!, clips.close_ui!]) ReportPanel(clips.bgm1!, panel);
        ReportRepeats(clips);
        ReportEffects(clips, music);
        Report("held upgrade button", SoundFigures.HeldButton(clips.star!), music);
        Report("a busy minute", SoundFigures.BusyMinute(clips), music);
        return 0;
    }

    /// <summary>Returns the music's integrated loudness, against which the rest is reported.</summary>
    private static double ReportMusic(AudioClip music)
    {
        // The join step is the jump from the loop's last sample to its first: ends at 0.02 and
        // -0.01 give 0.0300, and 0 means that they meet exactly.
        float[] heard = SoundFigures.MusicAlone(music), loop = music.Samples;
        double loudness = Loudness.Integrated(heard);
        Console.WriteLine($"music: {SoundFigures.SecondsOf(music):F1} s loop, {loudness:F1} LUFS integrated, " +
            $"true peak {TruePeak.Of(heard):F1} dBFS, join step {MathF.Abs(loop[^1] - loop[0]):F4}");
        return loudness;
    }

    private static void ReportPanel(AudioClip music, AudioClip panel)
    {
        // One rise for each place in the music where the panel was tried. The middle of the sorted
        // rises is printed, the upper one if their number is even: of four, the third.
        double[] rises = SoundFigures.RiseInOwnBand(music, panel);
        Console.WriteLine($"{panel}: {rises.Order().ElementAt(rises.Length / 2):F1} dB over the music in its own octave " +
            $"(least {rises.Min():F1}, most {rises.Max():F1}, at {rises.Length} places)");
    }

    private static void ReportRepeats(AudioManager clips)
    {
        (AudioClip, float)[] repeated = [(clips.money!, SoundFigures.MoneyVolume), (clips.coin!, 1), (clips.star!, 1)];
        foreach (var (clip, volume) in repeated)
        {
            // Two identical waves in step double the amplitude, which is 20 × log10(2), or about
            // 6.0 dB; a lower figure shows that the two did not line up.
            Console.WriteLine($"{clip}: {clip.TakeCount} takes, two at once peak " +
                $"{Signed(SoundFigures.TwoAtOnce(clip, volume))} dB over one (+6.0 when in step)");
        }
    }

    private static void ReportEffects(AudioManager clips, double music)
    {
        // Reads the public fields by reflection, so a clip added to the manager is reported
        // without a change here. Empty fields are skipped, and so is the music, which would be
        // compared with itself.
        foreach (var field in typeof(AudioManager).GetFields().Where(field => field.FieldType == typeof(AudioClip)))
        {
            if (field.GetValue(clips) is not AudioClip clip || clip == clips.bgm1) continue;
            Console.WriteLine($"{clip,-10} {Signed(Loudness.Momentary(clip.Samples) - music),6} LU at its loudest " +
                $"against the music, true peak {TruePeak.Of(clip.Samples),5:F1} dBFS");
        }
    }

    /// <summary>
    /// Takes the loudness over the whole mix, unlike a single effect, which is judged by its
    /// loudest moment.
    /// </summary>
    private static void Report(string what, float[] heard, double music) => Console.WriteLine(
        $"{what}: {Signed(Loudness.Integrated(heard) - music)} LU against the music, true peak {TruePeak.Of(heard):F1} dBFS");

    /// <summary>
    /// The three formats serve positive, negative and zero figures: 2.34 gives +2.3 and -0.04 gives
    /// 0.0.
    /// </summary>
    private static string Signed(double figure) => Math.Round(figure, 1).ToString("+0.0;-0.0;0.0");
}
