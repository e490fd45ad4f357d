namespace Quorvale.Scripts;

/// <summary>A product that pays out an amount at once, one use at a time.</summary>
public abstract class ProductPack(ProductBaseData data, ProductType kind, string eventWord) : ProductBase(data)
{
    public ResourcesType resType => baseData.reward.eType;

    public abstract Currency GetRewards();

    public int GetCurFreeUse() => Math.Min(freeCount, 1);

    public bool BuyOnceProduct()
    {
        if (freeCount > 0) SetFreeCount(freeCount - 1);
        else if (!Pay(ResourcesType.Diamond, GetOnceCost())) return false;

        bool isGranted = ShopManager.Instance.RewardPurchase(kind, Id, 1);
        AnnounceUse();
        SendDesignEvent(eventWord);
        return isGranted;
    }
}

/// <summary>A pack of coins.</summary>
public sealed class ProductCoin(ProductBaseData data) : ProductPack(data, ProductType.Coin, "Belief")
{
    public override Currency GetRewards() => new(baseData.reward);
}

/// <summary>Pays what the town earns in some minutes, at its present income.</summary>
public sealed class ProductTimeMachine(ProductBaseData data) : ProductPack(data, ProductType.TimeMachine, "TimeMachine")
{
    public override Currency GetRewards() => GameManager.Instance.GetIncome() * baseData.reward.value;
}
