namespace Quorvale.Engine;

/// <summary>Colours and floats by name that hold for the whole picture.</summary>
public static class ShaderGlobals
{
    /// <summary>The colour of the daylight; white is noon.</summary>
    public const string SkyColor = "_SkyColor";

    /// <summary>How far night has fallen, 0 to 1.</summary>
    public const string NightValue = "_ChangeValue";

    private static Material values = new();

    static ShaderGlobals() => Runtime.AtShutdown(() => values = new());

    public static float GetFloat(string key) => values.GetFloat(key);

    public static void SetFloat(string key, float value) => values.SetFloat(key, value);

    /// <summary>The colour of that name; white if none was set.</summary>
    public static Color GetColor(string key) => values.GetColor(key);

    public static void SetColor(string key, Color value) => values.SetColor(key, value);
}
