namespace Quorvale.Scripts;

/// <summary>The kinds of people in the town.</summary>
public enum CharacterType
{
    Civilian,
    VIP,
    patient,
    Nun,
    VIPNun,
    CanteenCooker,
    Doctor,
    Nurse,
    Director,
}
