namespace Quorvale.Content;

/// <summary>The short sounds. All are in the music's key, and the more often one is heard the softer it is.</summary>
public static class SoundEffects
{
    public static Node Manager() => new Node(nameof(AudioManager))
        .With(new AudioSource { Loop = true })
        .With(new AudioSource())
        .With(new AudioManager
        {
            bgm1 = Music.Carol,

            money = Clip("money", 0.4, peak: 0.09f, tape => tape.Chime(0, "C6", 0.7, 0.25).Chime(0.055, "F6", 1, 0.45)),
            coin = Clip("coin", 0.6, peak: 0.2f, tape => Run(tape, 0.05, ring: 0.45, "A5", "F6", "C6", "A6")),
            diamond = Clip("diamond", 1.1, peak: 0.2f,
                tape => Run(tape, 0.06, ring: 0.8, "C6", "F6", "G6", "C7").Echoing(1, 0.6f)),
            Dcost = Clip("Dcost", 0.7, peak: 0.18f, tape => Run(tape, 0.06, ring: 0.5, "C7", "G6", "F6")),
            star = Clip("star", 0.5, peak: 0.18f, tape => Run(tape.Knock(0, "F4", 0.8), 0.04, ring: 0.4, "F5", "A5", "C6")),
            unlock = Clip("unlock", 2.2, peak: 0.36f, Fanfare),

            tap = Clip("tap", 0.15, peak: 0.22f, tape => tape.Knock(0, "C5")),
            select_ui = Clip("select_ui", 0.15, peak: 0.2f, tape => tape.Knock(0, "F5")),
            tab = Clip("tab", 0.15, peak: 0.2f, tape => tape.Knock(0, "A4")),
            ticking = Clip("ticking", 0.08, peak: 0.12f, tape => tape.Knock(0, "F6", ring: 0.05)),
            show_ui = Clip("show_ui", 0.3, peak: 0.2f,
                tape => tape.Rustle(0, 500, 2200, 0.14).Knock(0, "C5", 0.6).Knock(0.07, "F5")),
            close_ui = Clip("close_ui", 0.3, peak: 0.17f,
                tape => tape.Rustle(0, 1800, 400, 0.14).Knock(0, "C5", 0.6).Knock(0.07, "F4")),
            pick = Clip("pick", 0.12, peak: 0.18f, tape => tape.Pop(0, "C5", "C6", 0.09)),
            bo = Clip("bo", 0.15, peak: 0.2f, tape => tape.Pop(0, "F3", "F4", 0.12)),
            show_icon = Clip("show_icon", 0.4, peak: 0.18f, tape => tape.Pop(0, "F4", "F5", 0.08).Chime(0.07, "C6", 0.6)),
            tip = Clip("tip", 0.8, peak: 0.18f, tape => Run(tape, 0.12, ring: 0.7, "A5", "D6")),

            car = Clip("car", 1.1, peak: 0.16f, Hooves),
            carHorn = Clip("carHorn", 0.8, peak: 0.2f, tape => tape.Organ(0, "C4", 0.1).Organ(0.18, "F4", 0.35)),
            morning = Clip("morning", 3, peak: 0.24f, tape => tape.Bell(0, "F4").Bell(0.4, "A4").Bell(0.8, "C5")),
            night = Clip("night", 3, peak: 0.24f, tape => tape.Bell(0, "C4").Bell(0.9, "F3")),
        });

    private static AudioClip Clip(string name, double seconds, float peak, Func<Tape, Tape> play) =>
        new(name, () => play(new Tape(seconds)).Mastered(peak));

    private static Tape Run(Tape tape, double gap, double ring, params string[] notes)
    {
        foreach (var (index, note) in notes.Index()) tape.Chime(index * gap, note, ring: ring);
        return tape;
    }

    private static Tape Fanfare(Tape tape)
    {
        const double Step = 0.12, Top = 3 * Step;
        string[] rise = ["C4", "F4", "A4"], chord = ["F3", "F4", "A4", "C5"];
        foreach (var (index, note) in rise.Index()) tape.Organ(index * Step, note, Step * 0.7, loudness: 0.5, swell: 0.015);
        foreach (string note in chord) tape.Organ(Top, note, seconds: 0.55, loudness: 0.28, swell: 0.04);
        return tape.Bell(Top, "F5", 0.8, ring: 2).Chime(Top + Step, "C6", 0.4).Chime(Top + 2 * Step, "F6", 0.4)
            .Echoing(1.5, 0.6f);
    }

    private static Tape Hooves(Tape tape)
    {
        const double Stride = 0.33;
        for (int stride = 0; stride < 3; stride++) tape.Knock(stride * Stride, "A4").Knock(stride * Stride + 0.12, "F4", 0.7);
        return tape;
    }
}
