using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The icons and text keys of one type of unit. Those left empty are the same as when it is unlocked.</summary>
public sealed class UnitTypeData : IJsonOnDeserialized
{
    public int UnitTypeId;
    public string Icon = "";
    public string Name_LanguageId = "";
    public string Des_LanguageId = "";
    public string Lock_Icon = "";
    public string Lock_Name_LanguageId = "";
    public string Lock_Des_LanguageId = "";
    public string Evolve_Des_LanguageId = "";

    public void OnDeserialized()
    {
        if (string.IsNullOrEmpty(Lock_Icon)) Lock_Icon = Icon;
        if (string.IsNullOrEmpty(Lock_Name_LanguageId)) Lock_Name_LanguageId = Name_LanguageId;
        if (string.IsNullOrEmpty(Lock_Des_LanguageId)) Lock_Des_LanguageId = Des_LanguageId;
        if (string.IsNullOrEmpty(Evolve_Des_LanguageId)) Evolve_Des_LanguageId = Des_LanguageId;
    }
}
