namespace Quorvale.Scripts;

/// <summary>The buy button that an item shows: a free use, the ad chest's, or a price in diamonds.</summary>
public enum ButtonType
{
    Open,
    Ads,
    Res,
}

/// <summary>
/// The view of one product. A click anywhere on a chest's card opens its window, which asks before it spends; a
/// product that spends at once spends only from its buy buttons, so a tap on its picture or its words costs nothing.
/// </summary>
public abstract class UIProduct<TProduct> : Component where TProduct : ProductBase
{
    public Button btnRes = null!;
    public Button? btnItem;
    public TProduct cacheItem = null!;

    public abstract void UpdateValue();

    /// <summary>A card whose click asks first takes it anywhere; one that spends at once takes it only on its buttons.</summary>
    protected void Adopt(TProduct product, Action click, bool cardAsksFirst, params Button[] otherButtons)
    {
        if (cardAsksFirst) btnItem = Node.GetOrAdd<Button>();
        foreach (var button in (Button?[])[btnItem, btnRes, .. otherButtons]) button?.OnClick.AddListener(click);
        cacheItem = product;
        product.itemUpdateCallback += UpdateValue;
        UpdateValue();
    }

    protected void ShowPrice() => btnRes.Node.GetInChildren<Label>()!.Text = $"{cacheItem.GetOnceCost()}";
}
