namespace Quorvale.Engine;

/// <summary>Touch feedback. A desktop has nothing to shake, so nothing listens there.</summary>
public static class Haptics
{
    static Haptics() => Runtime.AtShutdown(() => Requested = null);

    public static event Action? Requested;

    public static void Selection() => Requested?.Invoke();

    /// <summary>Whether anything would feel a selection, so that a setting for it means something.</summary>
    public static bool CanBeFelt => Requested is not null;
}
