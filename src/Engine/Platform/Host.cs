namespace Quorvale.Engine;

/// <summary>What the program around the game supplies, before the first scene loads.</summary>
public static class Host
{
    static Host() => Runtime.AtShutdown(() => (Bridge, Analytics, DataFolder) = (null, null, "."));

    public static INativeBridge? Bridge { get; set; }
    public static IAnalytics? Analytics { get; set; }

    /// <summary>Where the game may write files of its own.</summary>
    public static string DataFolder { get; set; } = ".";
}
