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
                Resources.Register(name[Folder.Length..^Extension.Length].Replace('\\', '/'), () => Read(name));
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
