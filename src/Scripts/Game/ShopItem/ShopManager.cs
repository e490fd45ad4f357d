/*
 * Keeps the shop's products in two ways: typed lists built by Init, and a static dictionary by
 * product id that each product enters from its own constructor. Time reaches the products through
 * OfflineUpdate, with one second per tick or the whole offline span at once. A purchase comes back
 * from the product to RewardPurchase, which looks it up by id and hands the reward to the chest or
 * game manager. Free uses given from elsewhere are added through AddFreeUses.
 */
namespace Quorvale.Scripts;

/// <summary>Builds the shop's products from its table, keeps their timers going and grants them.</summary>
public sealed class ShopManager : SingleInstance<ShopManager>
{
    public const string shopDataPath = "GameData/shop_data";

    /// <summary>While 1 is saved under this key, every rewarded offer pays without its video.</summary>
    public const string NoAdsKey = "product_no_ads";

    /// <summary>
    /// Static like the table, so both are emptied by the shutdown callback and not with an
    /// instance.
    /// </summary>
    private static readonly Dictionary<string, ProductBase> dicProductModel = [];
    private static ShopData? table;

    /// <summary>The ad chest comes first.</summary>
    public List<ProductChest> lstChest = [];
    public List<ProductTimeMachine> lstTimeMachine = [];
    public List<ProductCoin> lstCoin = [];
    public List<ProductBase> lstAllUpdate = [];

    static ShopManager() => Runtime.AtShutdown(() =>
    {
        dicProductModel.Clear();
        table = null;
    });

    /// <summary>
    /// Read on first use and kept from then on.
    /// </summary>
    public static ShopData ShopData => table ??= DataManager.GetInstance().ReadObject<ShopData>(shopDataPath);

    public static void InitSetProduct(ProductBase product) => dicProductModel[product.baseData.productId] = product;

    public override void Init()
    {
        GameManager.perSecondUpdataAction += UpdateOnceSecond;
        GameTimeManager.OfflineRefreshAction += OfflineUpdate;

        lstChest = [new(ShopData.adChest), .. ShopData.chests.Select(row => new ProductChest(row))];
        lstTimeMachine = [.. ShopData.timeMachines.Select(row => new ProductTimeMachine(row))];
        lstCoin = [.. ShopData.coins.Select(row => new ProductCoin(row))];
        // Relies on the ad chest being first. The last chest's update does nothing unless its row
        // is an AdProduct too.
        lstAllUpdate = [lstChest[0], lstChest[^1]];

        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.ShopRedDot, IsShowRedDot);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.ShopRedDot);
    }

    public bool IsNoAds() => PlayerPrefsDictionary.GetInt(NoAdsKey, 0) == 1;

    /// <summary>
    /// Asks all registered products, not only those in lstAllUpdate.
    /// </summary>
    public bool IsShowRedDot() => dicProductModel.Values.Any(product => product.IsShowRedDot());

    public void UpdateOnceSecond() => OfflineUpdate(1);

    public void OfflineUpdate(float offlineTime)
    {
        foreach (var product in lstAllUpdate) product.OnUpdate(offlineTime);
    }

    /// <summary>
    /// The first chest in list order whose reward has this type gets the uses; without a match
    /// nothing is granted.
    /// </summary>
    public void AddChestCount(ResourcesType type, int amount, string channel) =>
        AddFreeUses(lstChest.Find(chest => chest.chestType == type), amount);

    public void AddTimeMachineCount(ResourcesType type, int amount, string channel) =>
        AddFreeUses(lstTimeMachine.Find(machine => machine.resType == type), amount);

    /// <summary>Grants a product that has been paid for. Only chests come several at a time.</summary>
    public bool RewardPurchase(ProductType type, string productId, int count)
    {
        // The kind and the product's class must agree. A Coin request with a chest's id, or an id
        // that is not registered and so gives null, falls to the default: nothing is granted and
        // the result is false.
        switch (type, dicProductModel.GetValueOrDefault(productId))
        {
            case (ProductType.ManagerCard, ProductChest chest):
                ChestManager.Instance.OpenChest(chest.chestType, count);
                return true;
            case (ProductType.TimeMachine, ProductTimeMachine machine):
                GameManager.Instance.AddResource(ResourcesType.Money, machine.GetRewards(), productId);
                return true;
            case (ProductType.Coin, ProductCoin pack):
                GameManager.Instance.AddResource(ResourcesType.Coin, pack.GetRewards(), productId);
                return true;
            default:
                return false;
        }
    }

    private static void AddFreeUses(ProductBase? product, int amount)
    {
        if (product is null) return;
        product.AddFreeCount(amount);
        RedDotMgr.Instance.UpdateRedDot(RedDotTag.ShopRedDot);
    }
}
