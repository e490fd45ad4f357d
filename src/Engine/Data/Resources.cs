namespace Quorvale.Engine;

/// <summary>Authored things by path, without extension: texts (as strings), templates (as nodes), atlases, sounds.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    static Resources() => Runtime.AtShutdown(Entries.Clear);

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Offers a resource, which is made when it is first asked for. A later offer replaces an earlier one.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new(make, LazyThreadSafetyMode.None);

    /// <summary>The resource, or nothing if there is none of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    public static string? Text(string path) => Load<string>(path);

    public static Node? Template(string path) => Load<Node>(path);
}
