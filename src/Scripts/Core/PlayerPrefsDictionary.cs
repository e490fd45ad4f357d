namespace Quorvale.Scripts;

/// <summary>The game's door to the saved preferences. It keeps nothing of its own.</summary>
public static class PlayerPrefsDictionary
{
    public const string PlayerPrefsInt = "PlayerPrefsInt";
    public const string PlayerPrefsFloat = "PlayerPrefsFloat";
    public const string PlayerPrefsString = "PlayerPrefsString";

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    /// <summary>Of a damaged flag with no good value to stand in, the fallback is the answer.</summary>
    public static bool GetFlag(string key, bool fallback = false) => Preferences.GetFlag(key, fallback);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>Deletes the key, whatever kind of value it holds.</summary>
    public static void RemoveInt(string key) => Preferences.Delete(key);

    /// <summary>Whether the key is cached here, which it never is.</summary>
    public static bool ContainsInt(string key) => false;

    public static void Save() => Preferences.Save();

    /// <summary>With no cache to fill, there is nothing to read ahead.</summary>
    public static void Read() { }

    public static void DebugData()
    {
        Log.Debug($"Int:{GetString(PlayerPrefsInt)}");
        Log.Debug($"Float:{GetString(PlayerPrefsFloat)}");
        Log.Debug($"String:{GetString(PlayerPrefsString)}");
    }
}
