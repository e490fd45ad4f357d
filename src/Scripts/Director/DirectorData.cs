namespace Quorvale.Scripts;

/// <summary>One director of the table.</summary>
public sealed class DirectorData
{
    public int id;
    public string NamdLanguageId = "";
    public string headIconName = "";
    public string modelName = "";
    public DirectorQuality quality;
    public int OnBuildId;
    public string employType = "";
    public int employCondition;
    public int unlockCount;
    public string decLanguageId = "";
    public int order;
    public int[] EffectUnitId = [];
    public string[] effect = [];
    public string[] effectExplain = [];
    public DirectorUpgradeData[] directorUpgradeData = [];

    /// <summary>The portrait's offset inside a card.</summary>
    public float[] IconVec2 = [0, 0];

    /// <summary>The resource kind under which this director's cards are priced and reported.</summary>
    public ResourcesType CardKind => quality == DirectorQuality.Epic ? ResourcesType.EpicCard : ResourcesType.RareCard;

    /// <summary>What the player must reach before this director can be hired, in words.</summary>
    public string GetUnlockStr() => Requirement(employType, employCondition);

    internal string Requirement(string kind, int value) => kind == ManagerEmployType.level
        ? RequirementText.Level(UpgradeManager.instance.BuildingDic[OnBuildId].LanguageId, value)
        : RequirementText.Stars(value);
}
