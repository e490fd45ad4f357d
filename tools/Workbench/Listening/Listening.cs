using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>Plays the game's own clips through the real mixer and records what a sound device would be given.</summary>
public sealed class Listening : IDisposable
{
    /// <summary>Small, so that a sound starts within a millisecond and a half of when it was asked for.</summary>
    private const int Block = 64;

    private readonly Mixer mixer;
    private readonly AudioSource music, effects;
    private readonly List<(long At, AudioClip Clip, float Volume)> cues = [];

    public Listening(int seed = 1)
    {
        mixer = new Mixer(seed);
        Voice.Started += mixer.Add;
        var speaker = Scene.Create("listener");
        (music, effects) = (speaker.Add<AudioSource>(), speaker.Add<AudioSource>());
    }

    /// <summary>The music loops from the start.</summary>
    public Listening WithMusic(AudioClip clip)
    {
        (music.Clip, music.Loop) = (clip, true);
        music.Play();
        return this;
    }

    public Listening At(double seconds, AudioClip clip, float volume = 1)
    {
        cues.Add(((long)(seconds * AudioClip.SampleRate), clip, volume));
        return this;
    }

    /// <summary>Plays the same clip at an even pace.</summary>
    public Listening Every(double gapSeconds, int times, AudioClip clip, float volume = 1)
    {
        for (int i = 0; i < times; i++) At(i * gapSeconds, clip, volume);
        return this;
    }

    public float[] Record(double seconds)
    {
        float[] heard = new float[(int)(seconds * AudioClip.SampleRate)];
        var waiting = new Queue<(long At, AudioClip Clip, float Volume)>(cues.OrderBy(cue => cue.At));
        for (int start = 0; start < heard.Length; start += Block)
        {
            while (waiting.TryPeek(out var cue) && cue.At < start + Block)
                effects.PlayOneShot(waiting.Dequeue().Clip, cue.Volume);
            mixer.Fill(heard.AsSpan(start, Math.Min(Block, heard.Length - start)));
        }
        return heard;
    }

    public void Dispose()
    {
        Voice.Started -= mixer.Add;
        Runtime.Shutdown();
    }
}
