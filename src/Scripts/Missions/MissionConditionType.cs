/*
 * The mission table gives these by name, and Mission parses and writes them as text, so renaming a
 * member cuts off the rows that use it.
 */
namespace Quorvale.Scripts;

/// <summary>What a mission counts.</summary>
public enum MissionConditionType
{
    /// <summary>
    /// Also what a row with an unknown name ends up with, after Mission logs it.
    /// </summary>
    NULL = 0,
    MissionComplete = 1,
    CollectCandles = 2,
    UnlockBuild = 3,
    UpgradeUnit = 4,
    UpgradeBuildingTotal = 5,
    UpgradeAny = 6,
    ClickNewCustomer = 7,
    UseMoney = 8,
    EarnMoney = 9,
    ClickAddSpeed = 10,
    CompletedBury = 11,
    UnlockManager = 12,
    UpgradeManager = 13,
    UpgradeManagerCount = 14,
    GetManagerCard = 15,
    RenovateCount = 16,
    EarnCup = 17,
    PassLevel = 18,
    AllManagerLevel = 19,
    SnackClickGetTips = 20,
    ShowerClickGetTips = 21,
    AllCoachPromotion = 22,
}
