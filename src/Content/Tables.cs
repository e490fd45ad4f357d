namespace Quorvale.Content;

/// <summary>The JSON files of the Resources folder, each under its path without the extension.</summary>
internal static class Tables
{
    private const string Folder = "Resources/";
    private const string Extension = ".json";

    public static void Register()
    {
        foreach (string name in typeof(Tables).Assembly.GetManifestResourceNames())
            if (name.StartsWith(Folder, StringComparison.Ordinal))
                Resources.Register(PathOf(name), () => Read(name));
    }

    /// <summary>Reads a table straight from the assembly, as any thread may, and forgets it.</summary>
    /// <exception cref="InvalidOperationException">There is no such table, which is a fault of the build.</exception>
    public static void ReadAhead<T>(string path)
    {
        string name = typeof(Tables).Assembly.GetManifestResourceNames().FirstOrDefault(name =>
                name.StartsWith(Folder, StringComparison.Ordinal) && PathOf(name) == path)
            ?? throw new InvalidOperationException($"There is no table {path} to read ahead.");
        _ = Json.Read<T>(Read(name));
    }

    private static string PathOf(string name) => name[Folder.Length..^Extension.Length].Replace('\\', '/');

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
