namespace Quorvale.Content;

/// <summary>
/// The town's carols: two slow waltzes for organ, bells and music box, the first in F and the second in B flat, played
/// one after the other on a loop that ends where it begins.
/// </summary>
public static class Music
{
    /// <summary>In LUFS, with the other games that players know; every effect is set against it.</summary>
    public const double Loudness = -19;

    private const double Beat = 60.0 / 68;
    private const int BeatsPerBar = 3;
    private const int BarsPerVerse = 8;
    private const double Bar = Beat * BeatsPerBar;
    private const string Hold = "-";

    /// <summary>The pedal note, then the three notes of the hands.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 A3 C4 F4",
        ["Gm"] = "G2 Bb3 D4 G4",
        ["Am"] = "A2 A3 C4 E4",
        ["Bb"] = "Bb2 Bb3 D4 F4",
        ["C"] = "C3 G3 C4 E4",
        ["Dm"] = "D3 A3 D4 F4",
        ["Eb"] = "Eb3 G3 Bb3 Eb4",
        ["Cm"] = "C3 G3 C4 Eb4",
    };

    private static readonly Verse[] Verses =
    [
        new("F Am Bb F Dm Bb Gm C", "A4 - C5  E5 - C5  D5 - F5  C5 - -  A4 D5 E5  F5 - D5  Bb4 - A4  G4 - -", Bells: true),
        new("F Am Bb Dm Gm C F F", "A4 - C5  E5 - G5  F5 E5 D5  A5 - F5  G5 D5 Bb4  C5 - E5  F5 - -  - - -",
            Bells: true, MusicBox: true),
        new("Dm Am Bb F Gm Dm Bb C", "D5 - F5  E5 - A4  Bb4 C5 D5  C5 - A4  Bb4 - D5  A4 - F4  F4 G4 Bb4  G4 - -",
            MusicBox: true),
        new("F Am Bb Dm Gm C Bb C", "A4 - C5  E5 - G5  F5 E5 D5  A5 - F5  G5 D5 Bb4  C5 - E5  D5 - -  C5 - -", Bells: true),

        new("Bb F Gm Eb Bb F Eb F", "D5 - F5  C5 - A4  Bb4 C5 D5  G4 - -  F4 - Bb4  A4 - C5  Bb4 - G4  A4 - -"),
        new("Bb Dm Eb Bb Gm Cm F Bb", "F5 - D5  A4 - D5  G5 F5 Eb5  D5 - -  D5 - Bb4  G4 C5 Eb5  D5 - C5  Bb4 - -",
            Bells: true, MusicBox: true),
        new("Gm Dm Eb Bb Cm Gm Eb F", "G4 - Bb4  A4 - F4  G4 Bb4 Eb5  D5 - -  Eb5 - C5  D5 - Bb4  C5 Bb4 G4  A4 - -",
            MusicBox: true),
        new("Bb F Gm Dm Bb F Gm C", "D5 - F5  C5 - A4  Bb4 - D5  A4 - F4  D5 C5 Bb4  A4 - C5  Bb4 - G4  G4 - -", Bells: true),
    ];

    /// <summary>Which note of the chord the music box plucks on each half beat after the first.</summary>
    private static readonly int[] Ripple = [1, 2, 3, 2, 1];

    private sealed record Verse(string Chords, string Tune, bool Bells = false, bool MusicBox = false);

    public static AudioClip Carol { get; } = new("bgm1", Perform);

    private static float[] Perform()
    {
        var tape = new Tape(Verses.Length * BarsPerVerse * Bar, loops: true);
        foreach (var (index, verse) in Verses.Index())
        {
            double start = index * BarsPerVerse * Bar;
            foreach (var (bar, chord) in Words(verse.Chords).Index())
                Accompany(tape, start + bar * Bar, Words(Voicings[chord]), verse.MusicBox);
            Sing(tape, start, Words(verse.Tune), verse.Bells);
        }
        return tape.Echoing(decaySeconds: 3.2, wetness: 0.75f).Mastered(Loudness);
    }

    private static void Accompany(Tape tape, double at, string[] chord, bool withMusicBox)
    {
        const double Swell = 0.4;
        tape.Flute(at, chord[0], Bar - Swell, loudness: 0.13, Swell);
        foreach (string note in chord[1..]) tape.Organ(at, note, Bar - Swell, loudness: 0.06, Swell);
        if (!withMusicBox) return;

        foreach (var (step, voice) in Ripple.Index())
            tape.Chime(at + (step + 1) * Beat / 2, OctaveUp(chord[voice]), loudness: 0.13, ring: 1.8);
    }

    private static void Sing(Tape tape, double start, string[] tune, bool onBells)
    {
        foreach (var (beat, note) in tune.Index())
        {
            if (note == Hold) continue;

            double at = start + beat * Beat;
            int beats = 1 + tune.Skip(beat + 1).TakeWhile(next => next == Hold).Count();
            if (onBells) tape.Bell(at, note, loudness: beat % BeatsPerBar == 0 ? 0.36 : 0.28);
            else tape.Flute(at, note, (beats - 0.15) * Beat, loudness: 0.13);
        }
    }

    private static string OctaveUp(string note) => note[..^1] + (char)(note[^1] + 1);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
