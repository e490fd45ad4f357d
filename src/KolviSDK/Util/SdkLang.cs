namespace KolviSDK;

/// <summary>The few texts that the SDK shows itself. They follow the device's language, not the game's.</summary>
public sealed class SdkLang
{
    private const string ResourcePath = nameof(SdkLanguageConfig);

    private static SdkLang? instance;

    private readonly Dictionary<string, SdkLanguageConfig> dicLang = [];

    static SdkLang() => Runtime.AtShutdown(() => instance = null);

    private SdkLang() => LoadLangConfig();

    public static SdkLang I => instance ??= new();

    public string? Get(string? key) => Get(key, KolviSDKManager.I.langType)?.Replace(@"\n", "\n");

    /// <summary>A key without a row answers itself; a row without that language answers nothing.</summary>
    public string? Get(string? key, ELangType type) =>
        key is null ? "" : dicLang.TryGetValue(key, out var row) ? row.For(type) : key;

    public void LoadLangConfig()
    {
        dicLang.Clear();
        if (Resources.Text(ResourcePath) is not { } text)
        {
            Log.Error("SdkLanguageConfig配置文件不存在");
            return;
        }

        foreach (var row in Json.Read<SdkLanguageConfig[]>(text) ?? [])
            if (!dicLang.TryAdd(row.id, row)) Log.Error($"表[SdkLanguageConfig]中有相同键({row.id})");
        Log.Debug("sdk多语言表加载完成");
    }
}
