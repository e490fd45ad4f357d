namespace Quorvale.Scripts;

/// <summary>What the values of a unit's level rows mean.</summary>
public enum UpgradeChargeType
{
    Income,
    Count,
    Time,
    Speed,
    Efficiency,
    IncomeDecoration,
}

/// <summary>What makes a unit appear in the upgrade panel.</summary>
public enum UnitUIShowNeed
{
    None,
    BuildLevel,
    UnitLevel,
    StarNumber,
}

/// <summary>What must be reached before a unit may pass a level.</summary>
public enum UpgradeLimitNeed
{
    DirectorLevel,
    UnitLevel,
    BuildLevel,
    StarNumber,
    EvolveNumber,
}
