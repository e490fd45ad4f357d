namespace Quorvale.Engine;

/// <summary>Plays its own clip, which can be paused, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Applies to what is started from now on.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Started, and neither paused nor stopped since.</summary>
    public bool IsPlaying => voice is { IsPaused: false };

    /// <summary>Goes on where the same clip was paused, or else starts from the beginning.</summary>
    public void Play(float delaySeconds = 0)
    {
        if (voice is { IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null) voice = new Voice(this, Clip, Volume, Loop, delaySeconds).Start();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null) new Voice(this, clip, Volume * volumeScale, loops: false, delaySeconds: 0).Start();
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
