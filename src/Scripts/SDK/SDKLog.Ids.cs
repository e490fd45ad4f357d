/*
 * Translates resource types, item names and advert placements into the ids and names used in
 * reports. The reporting methods for resources call GetResId and GetResUseId and act on two of the
 * results: DirectorCardId adds a manager's id to the record, and NoReportId drops the report.
 */
namespace Quorvale.Scripts;

// The numbers and names under which the publisher knows the game's things.
public static partial class SDKLog
{
    private const int DirectorCardId = 6;
    private const int NoReportId = -1;

    /// <summary>
    /// Only the chests look at p: ShopReward gives 4, anything else, null included, gives 5.
    /// </summary>
    public static int GetResId(ResourcesType resourcesType, string? p) => resourcesType switch
    {
        ResourcesType.Diamond => 2,
        ResourcesType.Coin => 3,
        ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest => p == "ShopReward" ? 4 : 5,
        ResourcesType.EpicCard or ResourcesType.RareCard => DirectorCardId,
        _ => 1,
    };

    public static int GetResUseId(string? p) => p switch
    {
        "TimeMachine1" or "TimeMachine2" or "TimeMachine3" => 1,
        "RareChest" or "EpicChest" => 2,
        "Coin1" or "Coin2" or "Coin3" => 3,
        _ => NoReportId,
    };

    /// <summary>
    /// Exact names are tried before partial ones: Unlock_Building_3 equals no listed name and gives
    /// ConstructFaster, and an unknown placement gives 0.
    /// </summary>
    public static string GetAdId(string p) => p switch
    {
        "Ads_Money" => "CarriageCoin",
        "Ads_Coin" => "CarriageBelief",
        "Ads_Diamonds" => "CarriageGold",
        "Ads_Double" => "IncomeDouble",
        "Ads_Civilians" => "NeedCivilianNow",
        "Offline_Double" => "OfflineRewardDouble",
        "municipalAds_Double" => "DutyDoubleClaim",
        "shop_adCoin" => "ShopFreeCoin",
        "shop_adDiamonds" => "ShopFreeDiamonds",
        "shop_adChest" => "ShopFreeChest",
        _ when p.Contains("Unlock_Building_") => "ConstructFaster",
        _ when p.Contains("Daily_Reward_") => "Daily_Reward",
        _ => "0",
    };

    public static int GetBuildingLogId(int BuildingId) => 0;

    public static int GetDirectorId(int DirectorId) => DirectorId;
}
