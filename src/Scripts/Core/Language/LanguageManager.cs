/*
 * Looks a key up in the current language's dictionary, then in the fallback's, and gives a fixed
 * message if both miss. OnCreate fills LanguageDic with each language's table path first, since
 * Adopt and ReadTable rely on it. The language in use and the device language last seen are stored
 * in the player preferences, from which PickLanguage chooses at the next start.
 */
namespace Quorvale.Scripts;

/// <summary>Gives the text of every key in the player's language. It outlives scene loads.</summary>
public sealed partial class LanguageManager : Component
{
    /// <summary>The key that leaves a text field of any table blank.</summary>
    public const string NoTextKey = "-1";

    public const string MissingText = "没有找到相应配置";

    private const string ChosenKey = "Language";
    private const string SeenOnDeviceKey = "SystemLanguage";

    private static LanguageManager? instance;

    public SystemLanguage NowLanguageType;
    public NowLanguageData LanguageData = new();
    public AllLanguageCorresponding allLanguageCorresponding = new();
    public AllLanguagInformation allLanguageInformation = new();
    public readonly Dictionary<string, string> LanguagePackDic = [];
    public readonly Dictionary<string, string> LanguageDic = [];
    public readonly Dictionary<string, string> EnglishDic = [];
    public readonly Dictionary<string, string> LogoDic = [];
    public readonly Dictionary<string, string> nameDic = [];
    public Image? LogoImage;

    private NameConfig? nameConfig;

    /// <summary>
    /// A static event keeps its subscribers alive, so it is emptied at shutdown.
    /// </summary>
    static LanguageManager() => Runtime.AtShutdown(() => KeyMissed = null);

    /// <summary>Raised for a key that no table has. The player only sees <see cref="MissingText"/>.</summary>
    public static event Action<string?>? KeyMissed;

    /// <summary>
    /// Reuses the living manager, else finds one in the scene, else creates one. Merely reading
    /// this property can therefore make a manager.
    /// </summary>
    public static LanguageManager Instance => instance.IsAlive()
        ? instance
        : instance = Scene.Find<LanguageManager>()
            ?? Scene.Create("Singleton of" + nameof(LanguageManager)).Add<LanguageManager>();

    /// <summary>Views ask this before they unsubscribe, so that none makes a manager while it is being destroyed.</summary>
    public static bool IsInstanceNull() => !instance.IsAlive();

    protected override void OnCreate()
    {
        var tables = DataManager.GetInstance();
        allLanguageCorresponding = tables.ReadObject<AllLanguageCorresponding>("GameData/Language_data");
        allLanguageInformation = tables.ReadObject<AllLanguagInformation>("GameData/Language_Setting");
        G.Ltext.Init();
        // Add throws on a repeated key, so the table may list each language only once.
        foreach (var entry in allLanguageCorresponding.languageCorrespondings)
            LanguageDic.Add(entry.Language, entry.LanguageJson);

        LoadAtStart(PickLanguage());
        Node.Persists = true;
    }

    public string GetNewLanguage(string? type)
    {
        // Checked before the lookup, so a deliberately blank text neither raises KeyMissed nor
        // shows the message.
        if (type == NoTextKey) return "";
        // The null test must come first, because a dictionary lookup throws on a null key.
        if (type is not null && (LanguagePackDic.TryGetValue(type, out string? text) || EnglishDic.TryGetValue(type, out text)))
            return text;

        KeyMissed?.Invoke(type);
        return MissingText;
    }

    /// <summary>The tables are read at creation, so nothing is left to do here.</summary>
    public void InitLanguage() { }

    public NameConfig GetNameConfig()
    {
        if (nameConfig is not null) return nameConfig;

        // Without a path for the current language the English one serves, and without either an
        // empty config is used.
        string? path = nameDic.GetValueOrDefault($"{NowLanguageType}")
            ?? nameDic.GetValueOrDefault(nameof(SystemLanguage.English));
        nameConfig = path is null ? new() : DataManager.GetInstance().ReadObject<NameConfig>(path);
        nameConfig.Init();
        return nameConfig;
    }

    /// <summary>The player's choice holds until the device's own language changes.</summary>
    private static SystemLanguage PickLanguage()
    {
        var device = Device.Language;
        // The stored value must be read before the next line overwrites it, or the device would
        // seem unchanged each time. If French was seen and German chosen, a device still in French
        // gives German, but one now in Spanish gives Spanish.
        bool isSameDevice = PlayerPrefsDictionary.GetString(SeenOnDeviceKey) == $"{device}";
        PlayerPrefsDictionary.SetString(SeenOnDeviceKey, $"{device}");
        return isSameDevice ? Named(PlayerPrefsDictionary.GetString(ChosenKey)) ?? device : device;
    }

    /// <summary>
    /// Text that names no language gives null, where Parse alone would throw. Upper and lower case
    /// must match.
    /// </summary>
    private static SystemLanguage? Named(string name) =>
        Enum.IsDefined(typeof(SystemLanguage), name) ? Enum.Parse<SystemLanguage>(name) : null;

    private void LoadAtStart(SystemLanguage wanted)
    {
        // The settings table may name the fallback; English steps in if that name is not a known
        // language.
        var fallback = Named(allLanguageInformation.languageVersion.versionStr) ?? SystemLanguage.English;
        // This sets NowLanguageType, by which ShowLogo then picks its picture, so it has to run
        // first.
        Adopt(wanted, fallback);
        ShowLogo();
        // The dictionary receives the fallback's texts, which are English only if that is the
        // fallback. They fill in for keys that the current language lacks.
        ReadTable(fallback, into: EnglishDic);
    }

    private void Adopt(SystemLanguage wanted, SystemLanguage fallback)
    {
        // A language without an entry in LanguageDic cannot be used, so the fallback takes its
        // place.
        NowLanguageType = LanguageDic.ContainsKey($"{wanted}") ? wanted : fallback;
        ReadTable(NowLanguageType, into: LanguagePackDic);
        // Stores the language actually adopted, not the one wanted, so a fallback is what the next
        // start reads back.
        PlayerPrefsDictionary.SetString(ChosenKey, $"{NowLanguageType}");
    }

    private void ReadTable(SystemLanguage language, Dictionary<string, string> into)
    {
        // A language without a table path leaves the dictionary as it was.
        if (!LanguageDic.TryGetValue($"{language}", out string? path)) return;

        LanguageData = DataManager.GetInstance().ReadObject<NowLanguageData>(path);
        // Assigning by index lets a later entry with the same key win instead of throwing.
        foreach (var entry in LanguageData.datas) into[entry.Type] = entry.Language;
    }

    private void ShowLogo()
    {
        // With no image assigned, or no logo listed for the language, the present picture stays.
        if (LogoImage is null || !LogoDic.TryGetValue($"{NowLanguageType}", out string? path)) return;

        Log.Debug(path);
        LogoImage.Sprite = Resources.Load<Sprite>(path);
    }
}
