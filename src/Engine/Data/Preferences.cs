using System.Globalization;

namespace Quorvale.Engine;

/// <summary>
/// The saved game: an int, a float or a text under each key. It lives in memory, and all that a frame changed goes to
/// the store in one piece at that frame's end.
/// </summary>
public static class Preferences
{
    private const double SecondsBetweenFlushes = 60;
    private const double SecondsBetweenRetries = 2;

    /// <summary>Follows a key whose saved value was damaged, and holds that value as a text.</summary>
    public const string DamagedSuffix = "_damaged";

    private static readonly Dictionary<string, object?> Changes = [];
    private static readonly HashSet<string> Unrepaired = [];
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
        Unrepaired.Clear();
        (nextFlush, nextAttempt) = (SecondsBetweenFlushes, 0);
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, SavedKinds.AsInt);

    /// <summary>An int that only a damaged save holds outside the range, read as damage like one of another kind.</summary>
    public static int GetInt(string key, int fallback, int least, int most) =>
        Get(key, fallback, (object stored, out int value) => SavedKinds.AsInt(stored, out value) && value >= least && value <= most);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback, SavedKinds.AsFloat);

    public static string GetString(string key, string fallback = "") => Get(key, fallback, SavedKinds.AsString);

    /// <summary>A yes or no saved as 1 or 0; the fallback answers for a missing key and for a damaged one alike.</summary>
    public static bool GetFlag(string key, bool fallback = false) => Get(key, fallback, SavedKinds.AsFlag);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is no amount (not a number, or infinite) is refused, and the key keeps what it held.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, value);
        else Log.Warning($"The game tried to save {value} as {key}; it keeps {values.GetValueOrDefault(key) ?? "nothing"}.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (values.Remove(key)) Changes[key] = null;
    }

    /// <summary>What the key held at the last start whose save read whole, if the store knows.</summary>
    public static object? LastGood(string key) => store?.LastGood(key);

    /// <summary>
    /// Keeps a damaged value as a text under the key followed by <see cref="DamagedSuffix"/>, and has the store tell
    /// the player whether a stand-in took its place.
    /// </summary>
    public static void ReportDamage(string key, object damaged, bool isRestored)
    {
        Log.Warning($"The saved {key} is damaged{(isRestored ? "; the last good start stands in" : "")}. It is kept under {key}{DamagedSuffix}.");
        Set(key + DamagedSuffix, Convert.ToString(damaged, CultureInfo.InvariantCulture) ?? "");
        store?.ReportDamage(key, isRestored);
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

    private static T Get<T>(string key, T fallback, SavedKinds.Reading<T> reading)
    {
        if (!values.TryGetValue(key, out var stored)) return fallback;
        return reading(stored, out T value) ? value : Repair(key, stored, fallback, reading);
    }

    // A value of the wrong kind gives way to the last good start's, if that has the kind asked for. Without one the
    // damaged value stays where it is, and is answered with the fallback.
    private static T Repair<T>(string key, object damaged, T fallback, SavedKinds.Reading<T> reading)
    {
        if (!Unrepaired.Add(key)) return fallback;

        T restored = fallback;
        object? standIn = store?.LastGood(key);
        bool isRestored = standIn is not null && reading(standIn, out restored);
        ReportDamage(key, damaged, isRestored);
        if (!isRestored) return fallback;

        Unrepaired.Remove(key);
        Set(key, standIn!);
        return restored;
    }

    private static void Set<T>(string key, T value) where T : notnull
    {
        if (values.GetValueOrDefault(key) is T old && EqualityComparer<T>.Default.Equals(old, value)) return;
        Changes[key] = values[key] = value;
    }
}
