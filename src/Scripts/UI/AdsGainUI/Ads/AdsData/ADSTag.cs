namespace Quorvale.Scripts;

/// <summary>The rewarded boosts. A value is its record's id, and the names are part of saved keys.</summary>
public enum ADSTag
{
    None = 0,
    Ads_ASumOfMoney = 1,
    Ads_SpeedFast = 2,
    Ads_ReduceCosts = 3,
    Ads_Double = 4,
    Ads_ASumOfDiamonds = 5,
    Ads_ASumOfCoin = 6,
    Ads_MoveSpeed = 7,
    Ads_SceneMoney = 8,
    Ads_SceneCoin = 9,
    Ads_SceneDiamond = 10,
    Ads_Park = 11,
    Ads_Civilians = 12,
    Ads_Bus = 13,
}
