namespace Quorvale.Scripts;

/// <summary>What the upgrade panel offers for a unit.</summary>
public enum UIButtonStatusType
{
    NoShow,
    Lock,
    Evolve,
    Max,
    Limit,
    Normal,
}

/// <summary>Why the offer cannot be taken, if it cannot.</summary>
public enum UIStatusType
{
    None,
    NoEnough,
    DirectorLimit,
    BuildingLimit,
}
