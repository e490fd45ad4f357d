/*
 * Checks the game's texts from two sides: the text files must agree with each other, and every key
 * found in use must be known to each language on offer. The use side is gathered by five methods,
 * each yielding a key with the place that uses it, so that a fault can name both. They read
 * reflected fields and enums, keys built from parts, string literals in the compiled assemblies,
 * labels of templates and scene, and cells of the data tables. A key built at run time in a new
 * way is found only if it is added to KeysPutTogether.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>Every key that code, a template or a table uses has its text in every language.</summary>
public sealed partial class TextCheck : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Groups by key over all text files, so a key repeated inside one file is caught too:
    /// EnumerateObject yields duplicate members, and the fault then names that file twice.
    /// </summary>
    [Fact]
    public void No_key_is_defined_twice() => Faults.None(
        from file in Resources.Paths.Where(path => path.StartsWith(Languages.TextFolder, StringComparison.Ordinal))
        from entry in Parse(file).EnumerateObject()
        group file by entry.Name into files
        where files.Count() > 1
        select $"{files.Key} stands in {string.Join(" and ", files)}");

    /// <summary>
    /// A missing language is read as "" and fails like an empty text. Marks are compared as a
    /// sorted list, so a translation may reorder {0} and {1} but may not drop or repeat one.
    /// </summary>
    [Fact]
    public void Every_text_has_every_language_with_the_same_marks_for_values() => Faults.None(
        from entry in Languages.Entries
        let texts = Languages.Names.Select(language => entry.ByLanguage.GetValueOrDefault(language, ""))
        where texts.Contains("") || texts.Select(MarksIn).Distinct().Count() > 1
        select $"{entry.File}: {entry.Key}");

    [Fact]
    public void Every_key_in_use_is_in_the_table_of_every_language_on_offer()
    {
        var manager = LanguageManager.Instance;
        var settings = manager.allLanguageInformation;
        // ToList gathers the uses once; left lazy, the assemblies, templates and tables would be
        // read again for every language.
        var used = KeysOfCode().Concat(KeysPutTogether()).Concat(KeysSpelledOut())
            .Concat(KeysOfLabels()).Concat(KeysOfTables()).ToList();
        Assert.All(manager.LanguageDic.Keys, name => Assert.Contains(name, Enum.GetNames<SystemLanguage>()));

        var offered = settings.languageInformation.Select(offer => offer.LanguageName);
        foreach (string language in offered.Append(settings.languageVersion.versionStr))
        {
            var table = DataManager.GetInstance().ReadObject<NowLanguageData>(manager.LanguageDic[language]);
            // NoTextKey counts as known although no table needs to hold it, so a use that carries
            // it is no fault.
            var known = table.datas.Select(text => text.Type).Append(LanguageManager.NoTextKey).ToHashSet();
            Faults.None(from use in used where !known.Contains(use.Key) select $"{language} lacks '{use.Key}' of {use.Where}");
        }
    }

    [Fact]
    public void Every_toast_fits_on_one_line_of_the_screen()
    {
        var toast = Scene.FindAll<Toast>(includeInactive: true).Single();
        // The text may take the screen's width less the toast's own padding on both sides.
        float room = Screen.Width - toast.Node.Require<HorizontalLayout>().Padding.Total.X;
        Faults.None(
            from entry in Languages.Entries
            where entry.Key.StartsWith("Toast_", StringComparison.Ordinal) || entry.Key == G.Ltext.TextData.Text_ComeBackLater
            from text in entry.ByLanguage.Values
            where text.Contains('\n') || Qesk.CalculateLengthOfText(text, toast.toastText) > room
            select entry.Key);
    }

    /// <summary>
    /// Here the value of each public field is the key, while its name only tells where the key is
    /// used. Names of UIButtonLanguage are keys as they stand; those of SaveTrouble become keys
    /// with "Save_" in front.
    /// </summary>
    private static IEnumerable<(string Key, string Where)> KeysOfCode() =>
    [
        .. from record in (object[])[G.Ltext.ButtonData, G.Ltext.TextData, G.Ltext.ToastData]
           from field in record.GetType().GetFields()
           select ((string)field.GetValue(record)!, $"{record.GetType().Name}.{field.Name}"),
        .. Enum.GetNames<UIButtonLanguage>().Select(name => (name, nameof(UIButtonLanguage))),
        .. Enum.GetNames<SaveTrouble>().Select(name => ($"Save_{name}", nameof(SaveTrouble))),
    ];

    /// <summary>
    /// These keys never stand whole in a literal, so KeysSpelledOut can't find them. FreeChest, for
    /// one, gives ShopPanel_FreeChest and ShopPanel_FreeChest_Dec. Slogans and levels are numbered
    /// from 1.
    /// </summary>
    private static IEnumerable<(string Key, string Where)> KeysPutTogether() =>
    [
        .. from chest in (ResourcesType[])[ResourcesType.FreeChest, ResourcesType.RareChest, ResourcesType.EpicChest]
           from ending in (string[])["", "_Dec"]
           select ($"ShopPanel_{chest}{ending}", nameof(ChestOpenWindow)),
        .. Enumerable.Range(1, Interlude.SloganCount).Select(number => ($"Publisher_Slogan{number}", nameof(Interlude))),
        .. Enumerable.Range(1, StarRewardPlane.LevelsWithOwnWords)
            .Select(level => (StarRewardPlane.OneLevelKeyOf(level), nameof(StarRewardPlane))),
    ];

    /// <summary>A literal of the compiled game counts as a key if it begins as some key does, with a word and "_".</summary>
    private static IEnumerable<(string Key, string Where)> KeysSpelledOut()
    {
        // A key without a family matches as "". That entry must go, or every literal without a
        // family would count as a key.
        var families = Languages.Entries.Select(entry => Family().Match(entry.Key).Value).Except([""]).ToHashSet();
        return
            from assembly in (Assembly[])[typeof(G).Assembly, typeof(GameContent).Assembly, typeof(DesktopGame).Assembly]
            from literal in LiteralsOf(assembly)
            where families.Contains(Family().Match(literal).Value) && !LookAlike().IsMatch(literal)
            select (literal, assembly.GetName().Name!);
    }

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the heap of string literals holds an empty entry, so the walk starts at 1; a
        // nil handle marks the end.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }

    /// <summary>
    /// Inactive labels count as well, since they can be shown later. A label without a string id
    /// uses its number, written out, as the key.
    /// </summary>
    private static IEnumerable<(string Key, string Where)> KeysOfLabels() =>
        from root in Resources.Paths.ToList().Where(path => path.StartsWith("UI/", StringComparison.Ordinal))
            .Select(Resources.Template).OfType<Node>().Concat(Scene.Roots)
        from label in root.GetAllInChildren<LangugeText>(includeInactive: true)
        select (label.isUseStringId ? label.languageId : $"{label.Id}", label.Node.Path);

    /// <summary>
    /// Cells are matched as "table:column", which lets KeyColumn accept a column in one table only.
    /// Empty cells use no key.
    /// </summary>
    private static IEnumerable<(string Key, string Where)> KeysOfTables() =>
        from table in Resources.Paths
        where table.StartsWith("GameData/", StringComparison.Ordinal) && Resources.Text(table) is not null
        from cell in Texts(Parse(table), column: "")
        where cell.Text != "" && KeyColumn().IsMatch($"{table}:{cell.Column}")
        select (cell.Text, $"{table}:{cell.Column}");

    /// <summary>
    /// A member's name becomes the column of the texts below it, and an array hands its own column
    /// on to its items: "desc": ["a", "b"] gives two cells of column desc. Numbers, booleans and
    /// nulls give nothing.
    /// </summary>
    private static IEnumerable<(string Column, string Text)> Texts(JsonElement element, string column) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Texts(member.Value, member.Name)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(item => Texts(item, column)),
        JsonValueKind.String => [(column, element.GetString()!)],
        _ => [],
    };

    private static JsonElement Parse(string path) => JsonSerializer.Deserialize<JsonElement>(Resources.Text(path)!);

    private static string MarksIn(string text) => string.Join(' ', ValueMark().Matches(text).Select(mark => mark.Value).Order());

    /// <summary>
    /// The first choice takes any column that ends in languageId, in any case of letters; the names
    /// after a colon must match whole. The column "value" holds keys only in a table whose path
    /// ends in municipal_data.
    /// </summary>
    [GeneratedRegex(
        @"(?i:languageId)$|:(desc|nameid|effectExplain|productName|UnlockDesId|FunctionDatas)$|municipal_data:value$")]
    private static partial Regex KeyColumn();

    /// <summary>
    /// Takes the letters up to the first "_", and only if a word character follows: Text_Seconds
    /// gives "Text_", while a bare "Text_" or "Text_{0}" gives nothing.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]+_(?=\w)")]
    private static partial Regex Family();

    // Placements of videos, a panel's name, and the stems of the numbered slogans and star-level words.
    [GeneratedRegex("^(Ads_(Money|Coin|Diamonds|Double|Speed|MoveSpeed|ASumOfResource)|Publisher_Slogan|Star_LevelUp)$")]
    private static partial Regex LookAlike();

    /// <summary>
    /// A run of asterisks is one mark, so "**" and "*" differ.
    /// </summary>
    [GeneratedRegex(@"\*+|@|\$\$|\{\d\}")]
    private static partial Regex ValueMark();
}
