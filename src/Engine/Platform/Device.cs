namespace Quorvale.Engine;

/// <summary>Facts about the program and the computer it runs on. The host fills them in before the game starts.</summary>
public static class Device
{
    public const string ProductName = "Quorvale";
    public const string PackageName = "quorvale.desktop";
    public const string AppVersion = "1.0.0";
    public const int AppVersionCode = 1;

    static Device() => Runtime.AtShutdown(() => (Language, Name, Bridge, Analytics) = (SystemLanguage.English, "", null, null));

    /// <summary>The operating system's display language.</summary>
    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    public static string Name { get; set; } = "";

    /// <summary>Where the game may write files of its own.</summary>
    public static string DataFolder { get; set; } = ".";

    public static INativeBridge? Bridge { get; set; }

    public static IAnalytics? Analytics { get; set; }
}
