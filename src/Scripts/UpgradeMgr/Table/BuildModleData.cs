using System.Globalization;
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One building: what it takes to put it up, its units and its levels.</summary>
public sealed class BuildModleData
{
    public int BuildingId;
    public string LanguageId = null!;
    public int UnlockStarNumber;
    public string UnlockCostType = nameof(ResourcesType.Money);
    public string UnlockCostValue = "0";
    public string UnlockDesId = "NULL";

    /// <summary>The seconds of the countdown.</summary>
    public int UnlockNeedTime;

    /// <summary>The seconds that one video takes off the countdown.</summary>
    public int AdSkipTime;

    public int MaxAdNumber;

    /// <summary>The seconds that one diamond takes off the countdown.</summary>
    public int MuchTimeOneDiamod;

    /// <summary>In the order of the upgrade panel.</summary>
    public int[] AllUnitIdList = null!;

    public BuildUpgradeData[] buildUpgradeDatas = null!;

    [JsonIgnore] public Dictionary<int, BuildUpgradeData> buildUpgradeDataDic = [];
    [JsonIgnore] public bool IsInitUnlock;

    public void Init()
    {
        foreach (var row in buildUpgradeDatas) row.Init();
        buildUpgradeDataDic = SceneUpgradeData.Index(buildUpgradeDatas, row => row.level);
        IsInitUnlock = UnlockCostValue == "0";
    }
}

/// <summary>What it takes to leave one level of a building.</summary>
public sealed class BuildUpgradeData
{
    public int level;
    public string UpgradeCostType = nameof(ResourcesType.Coin);
    public string UpgradeCostValue = null!;
    public int UnlockStarNumber;

    /// <summary>Each a unit's id and the level it must reach, such as "100201,10".</summary>
    public string[] UpgradeNeed = null!;

    [JsonIgnore] public ResourcesData UpgradeCost = null!;
    [JsonIgnore] public List<int> NeedIdList = [];
    [JsonIgnore] public List<int> NeedLevelList = [];

    public void Init()
    {
        UpgradeCost = new ResourcesData(UpgradeCostType, UpgradeCostValue);
        NeedIdList = Column(0);
        NeedLevelList = Column(1);
    }

    private List<int> Column(int index) =>
        [.. UpgradeNeed.Select(need => int.Parse(need.Split(',')[index], CultureInfo.InvariantCulture))];
}
