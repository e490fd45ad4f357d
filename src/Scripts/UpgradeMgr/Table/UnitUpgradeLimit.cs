namespace Quorvale.Scripts;

/// <summary>A unit's limits, in rising order of level.</summary>
public sealed class UnitUpgradeLimit
{
    public int Id;
    public UnitUpgrdeLimitData[] LimitDatas = [];
}

/// <summary>A level that a unit cannot pass until a director, a unit, a building or the stars reach a value.</summary>
public sealed class UnitUpgrdeLimitData
{
    public int level;
    public string UpgradeLimit = null!;
    public int UpgradeLimitId;
    public int UpgradeLimitValue;

    public UpgradeLimitNeed Kind => Enum.Parse<UpgradeLimitNeed>(UpgradeLimit);
}
