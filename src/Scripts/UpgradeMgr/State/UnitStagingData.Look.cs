/*
 * Builds the icons, names and descriptions of a unit from the record of its type and, where the
 * unit's data asks for it, its number. ReadIcons and ReloadLanguage prepare a locked and an
 * unlocked set, and ShowCurrentLook copies the one that fits IsUnlock into the fields on show.
 * ReadIcons has to come first, since ReloadLanguage ends by copying an icon too.
 */
namespace Quorvale.Scripts;

// In spite of their names, the "LanguageId" fields hold texts in the player's language, not keys.
public sealed partial class UnitStagingData
{
    public string Icon = "";
    public string Name_LanguageId = "";
    public string Des_LanguageId = "";

    public string Lock_Icon = "";
    public string Lock_Name_LanguageId = "";
    public string Lock_Des_LanguageId = "";
    public string UnLock_Icon = "";
    public string UnLock_Name_LanguageId = "";
    public string UnLock_Des_LanguageId = "";
    public string Evolve_Des_LanguageId = "";

    private UnitTypeData TypeData => UpgradeManager.sceneUpgradeData!.unitTypeDataDic[UnitTypeId];

    /// <summary>The unit's place among those of its type.</summary>
    private string Number => $"{UnitId - UnitTypeId * 100}";

    /// <summary>
    /// Unit 100203 of type 1002 has number 3, so this adds "3" to icon names and text keys alike.
    /// </summary>
    private string Suffix => m_data.NeedIconNameNumber ? Number : "";

    public void ReloadLanguage()
    {
        UnLock_Name_LanguageId = NameText(TypeData.Name_LanguageId);
        UnLock_Des_LanguageId = Text(TypeData.Des_LanguageId);
        Lock_Name_LanguageId = NameText(TypeData.Lock_Name_LanguageId);
        Lock_Des_LanguageId = Text(TypeData.Lock_Des_LanguageId);
        // ShowCurrentLook never picks this text; JudgeIsEvolve puts it in Des_LanguageId while a
        // step is pending.
        Evolve_Des_LanguageId = Text(TypeData.Evolve_Des_LanguageId);
        ShowCurrentLook();
    }

    private void ReadIcons()
    {
        bool hasOwnIcon = !string.IsNullOrEmpty(m_data.ChangeIconName);
        UnLock_Icon = hasOwnIcon ? m_data.ChangeIconName : TypeData.Icon + Suffix;
        Lock_Icon = hasOwnIcon ? m_data.ChangeIconName : TypeData.Lock_Icon + Suffix;
    }

    private void ShowCurrentLook() => (Icon, Name_LanguageId, Des_LanguageId) = IsUnlock
        ? (UnLock_Icon, UnLock_Name_LanguageId, UnLock_Des_LanguageId)
        : (Lock_Icon, Lock_Name_LanguageId, Lock_Des_LanguageId);

    /// <summary>So many of what the unit adds, named in the player's language: "1 pew", "6 nuns".</summary>
    public string CountText(float count)
    {
        // Halves round to the even number: 0.5 gives 0 and 1.5 gives 2. Only exactly 1 takes the
        // singular text, so 0 takes the plural.
        int whole = (int)MathF.Round(count);
        return Words.Of(TypeData.Name_LanguageId + (whole == 1 ? "_One" : "_Count")).Replace("*", $"{whole}");
    }

    private string Text(string key) => Words.Of(key + Suffix);

    private string NameText(string key)
    {
        if (!m_data.NeedNameNumber) return Text(key);
        // With both flags set, the key already carries the number and the name gets it again after
        // a space; otherwise it replaces the asterisk in the text.
        return m_data.NeedIconNameNumber ? $"{Text(key)} {Number}" : Text(key).Replace("*", Number);
    }
}
