/*
 * Opens chests and keeps the count of the ad chest's uses. An ordinary chest is opened for free
 * uses or diamonds, an ad chest for a video or tickets, and either way ends in BuyChest, which has
 * ShopManager grant the chests and then raises the callbacks. ShopManager passes elapsed seconds
 * to OnUpdate, from which an ad chest earns its uses back. Uses and gathered seconds are saved as
 * they change.
 */
namespace Quorvale.Scripts;

/// <summary>A chest of the shop. The ad chest is opened by videos or tickets, and its uses refill over time.</summary>
public sealed class ProductChest : ProductBase
{
    public const int openMax = 5;

    private const string AdPlacement = "shop_adChest";
    private const string RewardChannel = "ShopReward";

    public readonly bool isAdProduct;
    public readonly int adMaxCount;
    public readonly int adMaxRefresh;

    /// <summary>The seconds gathered towards the next ad use.</summary>
    public int adRefresh;
    public int adCurCount;

    /// <summary>Raised by every timed update of an ad chest that is not full.</summary>
    public Action? AdCDUpdate;

    public ProductChest(ProductBaseData data) : base(data)
    {
        // The limits must be set before the next line, which falls back on adMaxCount: an ad chest
        // with nothing saved starts full, any other chest at zero.
        if (data is AdProduct ad) (isAdProduct, adMaxCount, adMaxRefresh) = (true, ad.adCount, ad.adRefresh);
        adCurCount = PlayerPrefsDictionary.GetInt(SaveTagAdsCount(), adMaxCount);
        adRefresh = PlayerPrefsDictionary.GetInt(SaveTagAdsRefresh(), 0);
        itemBuyComplete += () => UIManager.Instance.HideUI(UIName.ChestOpenWindow);
    }

    public ResourcesType chestType => baseData.reward.eType;

    public string SaveTagAdsCount() => Id + "_ads_count";

    public string SaveTagAdsRefresh() => Id + "_ads_refresh";

    public int GetMaxCost() => GetOnceCost() * openMax;

    public int GetCurFreeUse() => Math.Min(freeCount, openMax);

    public bool IsAdsFull() => adCurCount == adMaxCount;

    public string GetAdRefreshTips() => Utility.FormatTimeHMS(adMaxRefresh - adRefresh);

    public override bool IsShowRedDot() => base.IsShowRedDot() || (isAdProduct && adCurCount > 0);

    /// <summary>How many ad chests can be opened at once: for tickets, or for nothing while ads are off.</summary>
    public int GetCurTicketUse()
    {
        // The least of three limits counts: 3 tickets with 4 uses left and openMax 5 give 3.
        if (!isAdProduct || adCurCount <= 0) return 0;
        int affordable = ShopManager.Instance.IsNoAds() ? openMax : G.dc.GetItemInt(nameof(ResourcesType.Ticket));
        return Math.Min(affordable, Math.Min(adCurCount, openMax));
    }

    public override void OnUpdate(float updateTime)
    {
        if (isAdProduct) AdsUpdate(updateTime);
    }

    public void BuyOnceProduct()
    {
        if (isAdProduct) OpenOneAdChest();
        else if (freeCount > 0) UseFreeCount(1);
        else if (Pay(ResourcesType.Diamond, GetOnceCost())) BuyChest(1);
    }

    /// <summary>
    /// The argument matters for ad chests only. Others spend up to openMax free uses, so 7 leave 2;
    /// with one or none, five chests are charged in diamonds.
    /// </summary>
    public void BuyMoreProduct(int curMaxOpen)
    {
        if (isAdProduct) OpenSeveralAdChests(curMaxOpen);
        else if (freeCount > 1) UseFreeCount(GetCurFreeUse());
        else if (Pay(ResourcesType.Diamond, GetMaxCost())) BuyChest(openMax);
    }

    public void UseAdsCount(int count)
    {
        // The count goes down before BuyChest, because the callbacks raised there recompute the
        // red dot from it.
        SetAdUses(Math.Max(adCurCount - count, 0));
        BuyChest(count);
        SendDesignEvent(G.CHEST);
    }

    public void UseFreeCount(int count)
    {
        SetFreeCount(freeCount - count);
        BuyChest(count);
        SendDesignEvent(G.CHEST);
    }

    public void BuyChest(int count)
    {
        ShopManager.Instance.RewardPurchase(ProductType.ManagerCard, Id, count);
        AnnounceUse();
        SendDesignEvent(G.CHEST);
        // The product id must parse as a ResourcesType, or Enum.Parse throws.
        SDKLog.SDKResourcesAddLogEvent(
            Enum.Parse<ResourcesType>(Id), new Currency(count), RewardChannel, StarLevelManager.Instance.curStarLevel, 0);
    }

    private void OpenOneAdChest()
    {
        var game = GameManager.Instance;
        // Past this line a ticket use of zero can only mean that there are no tickets, and a video
        // is offered instead.
        if (adCurCount <= 0) adCurCount = 0;
        else if (GetCurTicketUse() <= 0 || ShopManager.Instance.IsNoAds()) game.PlayAd(AdPlacement, () => UseAdsCount(1));
        else if (game.UseResource(ResourcesType.Ticket, new(1), Id)) UseAdsCount(1);
    }

    private void OpenSeveralAdChests(int count)
    {
        if (ShopManager.Instance.IsNoAds())
        {
            GameManager.Instance.PlayAd(AdPlacement + count, () => UseAdsCount(count));
            return;
        }

        int tickets = Math.Min(count, GetCurTicketUse());
        if (Pay(ResourcesType.Ticket, tickets)) UseAdsCount(tickets);
    }

    private void AdsUpdate(float seconds)
    {
        // A full chest gathers no time. The second test also keeps Refill from dividing by zero.
        if (adCurCount >= adMaxCount || adMaxRefresh <= 0) return;

        adRefresh += (int)MathF.Round(seconds, MidpointRounding.ToEven);
        if (adRefresh > adMaxRefresh) Refill();
        AdCDUpdate?.Invoke();
        // Saved after Refill, so that the remainder is stored and not the seconds already turned
        // into uses.
        PlayerPrefsDictionary.SetInt(SaveTagAdsRefresh(), adRefresh);
    }

    private void Refill()
    {
        // With 1 use of 5, a refresh of 600 and 1300 seconds gathered, two uses are added, making
        // 3, and 100 seconds are carried over. The count has to be set first, since IsAdsFull
        // reads it on the next line; a chest that is now full drops its remainder.
        SetAdUses(Math.Min(adCurCount + adRefresh / adMaxRefresh, adMaxCount));
        adRefresh = IsAdsFull() ? 0 : adRefresh % adMaxRefresh;
        itemUpdateCallback?.Invoke();
    }

    private void SetAdUses(int count) => PlayerPrefsDictionary.SetInt(SaveTagAdsCount(), adCurCount = count);
}
