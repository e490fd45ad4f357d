namespace Quorvale.Engine;

/// <summary>
/// The saved game: an int, a float or a text under each key. It lives in memory, and all that a frame changed goes to
/// the store in one piece at that frame's end.
/// </summary>
public static class Preferences
{
    private const double SecondsBetweenFlushes = 60;
    private const double SecondsBetweenRetries = 2;

    private static readonly Dictionary<string, object?> Changes = [];
    private static Dictionary<string, object> values = [];
    private static IPreferenceStore? store;
    private static double nextFlush = SecondsBetweenFlushes;
    private static double nextAttempt;

    static Preferences() => Runtime.AtShutdown(() => Open(null));

    public static void Open(IPreferenceStore? newStore)
    {
        store = newStore;
        values = store?.Load() ?? [];
        Changes.Clear();
        (nextFlush, nextAttempt) = (SecondsBetweenFlushes, 0);
    }

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (values.Remove(key)) Changes[key] = null;
    }

    /// <summary>Asks for everything to reach the disk at the end of this frame.</summary>
    public static void Save() => nextFlush = 0;

    internal static void Commit()
    {
        if (Clock.PreciseUnscaledTime < nextAttempt) return;
        if (Clock.PreciseUnscaledTime >= nextFlush) Flush();
        else WriteChanges();
    }

    internal static void Flush()
    {
        if (!WriteChanges()) return;
        store?.Flush();
        nextFlush = Clock.PreciseUnscaledTime + SecondsBetweenFlushes;
    }

    private static bool WriteChanges()
    {
        if (Changes.Count > 0 && store?.TryWrite(Changes) == false)
        {
            nextAttempt = Clock.PreciseUnscaledTime + SecondsBetweenRetries;
            return false;
        }
        Changes.Clear();
        return true;
    }

    private static void Set<T>(string key, T value) where T : notnull
    {
        if (values.GetValueOrDefault(key) is T old && EqualityComparer<T>.Default.Equals(old, value)) return;
        Changes[key] = values[key] = value;
    }
}
