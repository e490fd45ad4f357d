namespace Quorvale.Scripts;

/// <summary>Which languages have a table, and where.</summary>
public sealed class AllLanguageCorresponding
{
    public LanguageCorresponding[] languageCorrespondings = [];
}

/// <summary>The names of the resources that belong to one language.</summary>
public sealed class LanguageCorresponding
{
    public string Language = "";
    public string LanguageJson = "";
    public string LanguageLogo = "";
    public string LanguageName = "";
    public string LanguageSpin = "";
}

/// <summary>The languages that the settings offer, and the fallback.</summary>
public sealed class AllLanguagInformation
{
    public LanguagInformation[] languageInformation = [];
    public LanguageVersion languageVersion = new();
}

/// <summary>A language that the player can choose.</summary>
public sealed class LanguagInformation
{
    public string LanguageName = "";

    /// <summary>The name that the player sees.</summary>
    public string des = "";
}

/// <summary>The language table's own settings.</summary>
public sealed class LanguageVersion
{
    /// <summary>The name of the fallback language.</summary>
    public string versionStr = "";
}

/// <summary>One language's texts.</summary>
public sealed class NowLanguageData
{
    public LanguageData[] datas = [];
}

/// <summary>A list of keys and their texts, as it is stored.</summary>
public sealed class AllLanguageData
{
    public LanguageData[] datas = [];
}

/// <summary>A key (<see cref="Type"/>) and its text (<see cref="Language"/>).</summary>
public sealed class LanguageData
{
    public string Type = "";
    public string Language = "";
}
