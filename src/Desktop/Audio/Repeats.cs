namespace Quorvale.Desktop;

/// <summary>
/// Softens a sound that comes again while the ear still holds it. However fast it repeats (a held button, a crowd paying
/// at once) it adds up to no more than a couple of playings a second would.
/// </summary>
public sealed class Repeats
{
    /// <summary>How long the ear holds a sound, and so the fastest rate at which it still comes at full loudness.</summary>
    public const double MemorySeconds = 0.5;

    private readonly Dictionary<AudioClip, (double Heard, long At)> memory = [];

    /// <summary>The loudness of a playing that starts at the given sample, from 1 for a sound not heard lately.</summary>
    public float Start(AudioClip clip, long at)
    {
        double heard = 0;
        if (memory.TryGetValue(clip, out var last))
            heard = last.Heard * Math.Exp(-(at - last.At) / (MemorySeconds * AudioClip.SampleRate));
        memory[clip] = (heard + 1, at);
        return (float)(1 / Math.Sqrt(1 + heard));
    }
}
