namespace Quorvale.Engine;

/// <summary>Touch feedback. A desktop has nothing to shake, so nothing listens there.</summary>
public static class Haptics
{
    static Haptics() => Runtime.AtShutdown(() => Requested = null);

    public static event Action? Requested;

    public static void Selection() => Requested?.Invoke();
}
