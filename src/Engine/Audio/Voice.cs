namespace Quorvale.Engine;

/// <summary>One playing of a clip, as its source hands it to whoever makes the sound.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops, float delaySeconds)
{
    static Voice() => Runtime.AtShutdown(() => Started = null);

    public static event Action<Voice>? Started;

    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float DelaySeconds => delaySeconds;
    public float Loudness => source.Mute ? 0 : volume;
    public bool IsPaused { get; internal set; }
    public bool IsOver => IsStopped || !source.IsAlive();

    internal bool IsStopped { get; set; }

    internal Voice Start()
    {
        Started?.Invoke(this);
        return this;
    }
}
