/*
 * Puts a director's name, effects and conditions into words for display, taking the language ids
 * from his table entry and the figures from his current level. It only reads state, so the texts
 * must be fetched again after a level-up.
 */
namespace Quorvale.Scripts;

public sealed partial class Director
{
    public string GetDirectorNameText() => Words.Of(directorData.NamdLanguageId);

    public string GetCurLevelEffectText() => Words.Of(directorData.decLanguageId);

    /// <summary>The card's colours tell its quality; there is no word for it.</summary>
    public string GetDirectorQualityText() => "";

    public string GetCurLevelEffectExplain(int index) => Explain(index, GetCurLevelEffectValueText(index));

    public string GetMaxLevelEffectExplain(int index) => Explain(index, GetMaxLevelEffectValueText(index));

    /// <summary>
    /// Returns the language id, not the translated name; RequirementText.Level is given the same
    /// id.
    /// </summary>
    public string GetBindBuildingTitle() => UpgradeManager.instance.BuildingDic[directorData.OnBuildId].LanguageId;

    /// <summary>What it takes before the director can be hired.</summary>
    public string GetUnlockLimit()
    {
        // A missing building gives an empty text, and one still locked is named before the
        // director's own condition.
        if (Building is not { } building) return "";
        if (!building.IsUnlock()) return RequirementText.Level(GetBindBuildingTitle(), 1);
        return directorData.GetUnlockStr();
    }

    public string GetUpgradeLimit(out bool isStar)
    {
        var row = GetDirectorUpgradeData();
        isStar = row.needLevelType != ManagerEmployType.level;
        return directorData.Requirement(row.needLevelType, row.needLevelCount);
    }

    /// <summary>
    /// Replaces each asterisk in the translated sentence.
    /// </summary>
    private string Explain(int index, string value) => Words.Of(directorData.effectExplain[index]).Replace("*", value);
}
