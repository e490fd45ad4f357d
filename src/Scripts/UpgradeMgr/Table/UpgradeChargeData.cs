using System.Globalization;
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>A unit's rows, one for every level from 0 to its last.</summary>
public sealed class UpgradeChargeData
{
    public int UnitUpgradeDataId;
    public string UnitUpgradeType = null!;
    public string UpgradeCostType = nameof(ResourcesType.Money);
    public ChargeData[] chargeData = null!;

    [JsonIgnore] public Dictionary<int, ChargeData> ChargeDataDic = [];

    public void Init()
    {
        ChargeDataDic = SceneUpgradeData.Index(chargeData, row => row.level);
        foreach (var row in chargeData) row.Init(UpgradeCostType);
    }

    public UpgradeChargeType GetChargeType() => Enum.Parse<UpgradeChargeType>(UnitUpgradeType);

    public int GetMaxLevel() => chargeData[^1].level;

    /// <summary>The row of a level, or the nearest that there is.</summary>
    public ChargeData Row(int level) => ChargeDataDic[Math.Clamp(level, 0, chargeData.Length - 1)];
}

/// <summary>What a unit yields at one level, and what the step to the next costs and earns.</summary>
public sealed class ChargeData
{
    public int level;

    /// <summary>An amount of money for a unit that earns, a plain number for any other.</summary>
    public string value = null!;

    public string UpgradeCostValue = null!;
    public int AddStarExp = 2;

    [JsonIgnore] public float ValueFloat;
    [JsonIgnore] public ResourcesData UpgradeCost = null!;

    public void Init(string costtype)
    {
        ValueFloat = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;
        UpgradeCost = new ResourcesData(costtype, UpgradeCostValue);
    }

    public Currency Amount() => ResourcesData.ParseAmount(value);
}
