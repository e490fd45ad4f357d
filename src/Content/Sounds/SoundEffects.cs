/*
 * Builds the node that holds the sound manager, its two audio sources and the clips it plays. A
 * sound is written as a recipe, a function that plays notes on a tape and hands the tape back.
 * Clip and Takes wrap recipes into named clips: each take gets its own tape of the given seconds,
 * is played on by its recipe, then mastered. Some helpers below return a recipe for given notes,
 * while others are recipes themselves or play on a tape handed to them.
 */
namespace Quorvale.Content;

/// <summary>
/// The short sounds. All are in the music's key, each is as loud as it matters next to the music (in LU against it),
/// and those heard over and over come in a few takes.
/// </summary>
public static class SoundEffects
{
    /// <summary>
    /// Of the two sources, only the first loops.
    /// </summary>
    public static Node Manager() => new Node(nameof(AudioManager))
        .With(new AudioSource { Loop = true })
        .With(new AudioSource())
        .With(new AudioManager
        {
            bgm1 = Music.Carol,

            money = Takes("money", 0.4, against: -8, Money(0.055, "C6", "F6"), Money(0.05, "A5", "F6"),
                Money(0.06, "F6", "A6"), Money(0.045, "C6", "A6")),
            coin = Takes("coin", 0.6, against: -1, Coins("A5", "F6", "C6", "A6"), Coins("C6", "A5", "F6", "C7"),
                Coins("F5", "C6", "A6", "F6")),
            diamond = Clip("diamond", 1.1, against: 1,
                tape => Run(tape, 0.06, ring: 0.8, "C6", "F6", "G6", "C7").Echoing(1, 0.6f)),
            Dcost = Clip("Dcost", 0.7, against: -1, tape => Run(tape, 0.06, ring: 0.5, "C7", "G6", "F6")),
            star = Takes("star", 0.5, against: -3, Star("F4", "F5", "A5", "C6"), Star("C4", "A5", "C6", "F6"),
                Star("F4", "C5", "F5", "A5")),
            unlock = Clip("unlock", 2.2, against: 3, Fanfare),

            tap = Takes("tap", 0.15, against: -6, Knock("C5"), Knock("D5"), Knock("Bb4")),
            select_ui = Takes("select_ui", 0.15, against: -6, Knock("F5"), Knock("G5"), Knock("E5")),
            tab = Clip("tab", 0.15, against: -7, tape => tape.Knock(0, "A4")),
            ticking = Clip("ticking", 0.08, against: -12, tape => tape.Knock(0, "F6", ring: 0.05)),
            show_ui = Clip("show_ui", 0.3, against: 0,
                tape => tape.Rustle(0, 1200, 4200, 0.16, 4).Knock(0, "C6", 0.4).Knock(0.06, "F6", 0.6)),
            close_ui = Clip("close_ui", 0.3, against: -1,
                tape => tape.Rustle(0, 4200, 1200, 0.16, 4).Knock(0, "F6", 0.4).Knock(0.06, "C6", 0.6)),
            pick = Takes("pick", 0.12, against: -3, Pop("C5", "C6"), Pop("D5", "D6"), Pop("Bb4", "Bb5")),
            bo = Clip("bo", 0.15, against: -2, tape => tape.Pop(0, "F3", "F4", 0.12)),
            show_icon = Clip("show_icon", 0.4, against: -2, tape => tape.Pop(0, "F4", "F5", 0.08).Chime(0.07, "C6", 0.6)),
            tip = Clip("tip", 0.8, against: -1, tape => Run(tape, 0.12, ring: 0.7, "A5", "D6")),

            car = Clip("car", 1.1, against: -7, Hooves),
            carHorn = Clip("carHorn", 0.8, against: 3, tape => tape.Organ(0, "C4", 0.1).Organ(0.18, "F4", 0.35)),
            morning = Clip("morning", 3, against: 2, tape => tape.Bell(0, "F4").Bell(0.4, "A4").Bell(0.8, "C5")),
            night = Clip("night", 3, against: 2, tape => tape.Bell(0, "C4").Bell(0.9, "F3")),
        });

    /// <summary>
    /// The lone recipe becomes a list of one, so the clip has a single take, numbered 0.
    /// </summary>
    private static AudioClip Clip(string name, double seconds, double against, Func<Tape, Tape> play) =>
        Takes(name, seconds, against, play);

    /// <summary>A clip whose takes are played in turn or at random, as the speaker likes.</summary>
    private static AudioClip Takes(string name, double seconds, double against, params Func<Tape, Tape>[] takes) =>
        new(name, takes.Length, take => takes[take](new Tape(seconds)).Mastered(Music.Loudness + against));

    /// <summary>
    /// The gap must stay shorter than the low note's ring of 0.25 s for the two notes to sound as
    /// one figure; those used run from 0.045 to 0.06 s.
    /// </summary>
    private static Func<Tape, Tape> Money(double gap, string low, string high) =>
        tape => tape.Chime(0, low, 0.7, 0.25).Chime(gap, high, 1, 0.45);

    /// <summary>
    /// Four notes start at 0, 0.05, 0.1 and 0.15 s, and the last rings for 0.45 s, which just fills
    /// the clip's 0.6 s. A fifth note or a wider gap needs a longer clip.
    /// </summary>
    private static Func<Tape, Tape> Coins(params string[] notes) => tape => Run(tape, 0.05, ring: 0.45, notes);

    /// <summary>
    /// The knock and the first chime fall together at 0, so the wood gives the run its edge.
    /// </summary>
    private static Func<Tape, Tape> Star(string knock, params string[] notes) =>
        tape => Run(tape.Knock(0, knock, 0.8), 0.04, ring: 0.4, notes);

    private static Func<Tape, Tape> Knock(string note) => tape => tape.Knock(0, note);

    private static Func<Tape, Tape> Pop(string from, string to) => tape => tape.Pop(0, from, to, 0.09);

    private static Tape Run(Tape tape, double gap, double ring, params string[] notes)
    {
        // The first note falls at 0, so the last of n notes starts at (n - 1) * gap: four notes at
        // 0.06 end with one at 0.18 s.
        foreach (var (index, note) in notes.Index()) tape.Chime(index * gap, note, ring: ring);
        return tape;
    }

    private static Tape Fanfare(Tape tape)
    {
        const double Step = 0.12, Top = 3 * Step;
        string[] rise = ["C4", "F4", "A4"], chord = ["F3", "F4", "A4", "C5"];
        // With this short swell a note lasts 0.084 s and takes 0.03 s to die away, 0.114 s in all,
        // so it is gone before the next at 0.12 s. The organ's usual swell would blur them
        // together.
        foreach (var (index, note) in rise.Index()) tape.Organ(index * Step, note, Step * 0.7, loudness: 0.5, swell: 0.015);
        foreach (string note in chord) tape.Organ(Top, note, seconds: 0.55, loudness: 0.28, swell: 0.04);
        // The echo comes last so that it takes in all the notes already on the tape.
        return tape.Bell(Top, "F5", 0.8, ring: 2).Chime(Top + Step, "C6", 0.4).Chime(Top + 2 * Step, "F6", 0.4)
            .Echoing(1.5, 0.6f);
    }

    private static Tape Hooves(Tape tape)
    {
        const double Stride = 0.33;
        // The second knock comes 0.12 s after the first, but 0.21 s before the next stride, and
        // this uneven step makes the gait. The last falls at 0.78 s, inside the clip's 1.1 s.
        for (int stride = 0; stride < 3; stride++) tape.Knock(stride * Stride, "A4").Knock(stride * Stride + 0.12, "F4", 0.7);
        return tape;
    }
}
