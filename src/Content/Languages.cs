namespace Quorvale.Content;

/// <summary>
/// Puts the language tables together. Each feature keeps its texts in a file of its own under Resources/Texts, as
/// key, then language, then text.
/// </summary>
public static class Languages
{
    public const string TextFolder = "Texts/";
    public const string TableFolder = "Language/";

    public static IReadOnlyList<string> Names { get; } = ["English", "Chinese"];

    /// <summary>Every text as it is written, with the file that it stands in.</summary>
    public static IEnumerable<(string File, string Key, Dictionary<string, string> ByLanguage)> Entries =>
        from file in Resources.Paths.Order(StringComparer.Ordinal)
        where file.StartsWith(TextFolder, StringComparison.Ordinal)
        from entry in Json.Read<Dictionary<string, Dictionary<string, string>>>(Resources.Text(file))!
        select (file, entry.Key, entry.Value);

    /// <summary>A text by its key, for the moments before the language service runs. English stands in for the rest.</summary>
    public static string TextOf(string key, SystemLanguage language)
    {
        if (!Resources.Paths.Any(path => path.StartsWith(TextFolder, StringComparison.Ordinal))) Tables.Register();
        string name = language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified ? Names[1] : Names[0];
        var texts = Entries.FirstOrDefault(entry => entry.Key == key).ByLanguage;
        return texts?.GetValueOrDefault(name) ?? texts?.GetValueOrDefault(Names[0]) ?? key;
    }

    public static void Register()
    {
        foreach (string language in Names) Resources.Register(TableFolder + language, () => Json.Write(TableOf(language)));
    }

    private static NowLanguageData TableOf(string language) => new()
    {
        datas =
        [
            .. from entry in Entries
               where entry.ByLanguage.ContainsKey(language)
               select new LanguageData { Type = entry.Key, Language = entry.ByLanguage[language] },
        ],
    };
}
