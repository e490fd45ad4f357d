namespace Quorvale.Scripts;

public sealed partial class Director
{
    public string GetDirectorNameText() => Localised(directorData.NamdLanguageId);

    public string GetCurLevelEffectText() => Localised(directorData.decLanguageId);

    /// <summary>The card's colours tell its quality; there is no word for it.</summary>
    public string GetDirectorQualityText() => "";

    public string GetCurLevelEffectExplain(int index) => Explain(index, GetCurLevelEffectValueText(index));

    public string GetMaxLevelEffectExplain(int index) => Explain(index, GetMaxLevelEffectValueText(index));

    public string GetBindBuildingTitle() => UpgradeManager.instance.BuildingDic[directorData.OnBuildId].LanguageId;

    /// <summary>What it takes before the director can be hired.</summary>
    public string GetUnlockLimit()
    {
        if (Building is not { } building) return "";
        if (!building.IsUnlock()) return RequirementText.Level(GetBindBuildingTitle(), 1);
        return Requirement(directorData.employType, directorData.employCondition);
    }

    public string GetUpgradeLimit(out bool isStar)
    {
        var row = GetDirectorUpgradeData();
        isStar = row.needLevelType != ManagerEmployType.level;
        return Requirement(row.needLevelType, row.needLevelCount);
    }

    private static string Localised(string key) => LanguageManager.Instance.GetNewLanguage(key);

    private string Explain(int index, string value) => Localised(directorData.effectExplain[index]).Replace("*", value);

    private string Requirement(string kind, int value) =>
        kind == ManagerEmployType.level ? RequirementText.Level(GetBindBuildingTitle(), value) : RequirementText.Stars(value);
}
