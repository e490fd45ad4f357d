namespace Quorvale.Engine;

/// <summary>Whether the machine has anywhere to play sound. Without a device every voice goes unheard.</summary>
public static class SoundOutput
{
    static SoundOutput() => Runtime.AtShutdown(() => IsMissing = false);

    /// <summary>Set by whoever opens the sound device, when it could not.</summary>
    public static bool IsMissing { get; set; }

    public static bool CanBeHeard => !IsMissing;
}
