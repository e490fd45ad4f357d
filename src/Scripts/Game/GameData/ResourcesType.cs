namespace Quorvale.Scripts;

/// <summary>Everything the player can hold or be given. The names are the resource store's item keys.</summary>
public enum ResourcesType
{
    None = 0,
    Money = 1,
    Diamond = 2,
    Coin = 3,
    Income = 4,
    FreeChest = 101,
    RareChest = 102,
    EpicChest = 103,
    Ticket = 104,
    TimeMachine1 = 105,
    TimeMachine2 = 106,
    TimeMachine3 = 107,
    EpicCard = 108,
    RareCard = 109,
    Star = 201,
    StarEXP = 202,
    EvolveMultiple = 203,
}
