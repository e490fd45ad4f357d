/*
 * Holds what shop products have in common: a table row, a saved number of free uses, payment and
 * two callbacks. Constructing a product loads its free uses and registers it with ShopManager. A
 * subclass then takes a free use or calls Pay, lets ShopManager grant the reward and calls
 * AnnounceUse, which by default also refreshes the shop's red dot.
 */
namespace Quorvale.Scripts;

/// <summary>Something that the shop grants, for diamonds or for one of its saved free uses.</summary>
public abstract class ProductBase
{
    public readonly ProductBaseData baseData;
    public int freeCount;

    /// <summary>Raised whenever the product's counters change.</summary>
    public Action? itemUpdateCallback;

    /// <summary>Raised after every completed use.</summary>
    public Action? itemBuyComplete;

    protected ProductBase(ProductBaseData data)
    {
        baseData = data;
        freeCount = GetFreeCount();
        itemBuyComplete = () => RedDotMgr.Instance.UpdateRedDot(RedDotTag.ShopRedDot);
        // This runs before the subclass's constructor body, so nothing that body sets is there
        // yet. A later product with the same id replaces the earlier one.
        ShopManager.InitSetProduct(this);
    }

    protected string Id => baseData.productId;

    public virtual void OnUpdate(float updateTime) { }

    public virtual bool IsShowRedDot() => freeCount > 0;

    public T? GetData<T>() where T : ProductBaseData => baseData as T;

    public int GetOnceCost() => (int)MathF.Round(baseData.cost, MidpointRounding.ToEven);

    public string SaveTagFreeCount() => Id + "_free";

    /// <summary>
    /// With nothing saved the field itself is the answer, which is zero during construction.
    /// </summary>
    public int GetFreeCount() => PlayerPrefsDictionary.GetInt(SaveTagFreeCount(), freeCount);

    public void AddFreeCount(int count)
    {
        SetFreeCount(freeCount + count);
        itemUpdateCallback?.Invoke();
    }

    protected void SetFreeCount(int count) => PlayerPrefsDictionary.SetInt(SaveTagFreeCount(), freeCount = count);

    /// <summary>Spends, or tells the player what is lacking.</summary>
    protected bool Pay(ResourcesType kind, int price)
    {
        if (GameManager.Instance.UseResource(kind, new(price), Id)) return true;
        ToastManager.ShowNoEnoughtToast(kind);
        return false;
    }

    protected void AnnounceUse()
    {
        itemUpdateCallback?.Invoke();
        itemBuyComplete?.Invoke();
    }

    protected void SendDesignEvent(string word) => SDKLog.DesignEvent($"Shop:{word}:{Id}");
}
