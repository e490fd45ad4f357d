namespace Quorvale.Scripts;

/// <summary>The buy button that an item shows: a free use, the ad chest's, or a price in diamonds.</summary>
public enum ButtonType
{
    Open,
    Ads,
    Res,
}

/// <summary>The view of one product. A click anywhere on it counts as a click on its buy button.</summary>
public abstract class UIProduct<TProduct> : Component where TProduct : ProductBase
{
    public Button btnRes = null!;
    public Button btnItem = null!;
    public TProduct cacheItem = null!;

    public abstract void UpdateValue();

    protected void Adopt(TProduct product, Action click, params Button[] otherButtons)
    {
        btnItem = Node.GetOrAdd<Button>();
        foreach (var button in (Button[])[btnItem, btnRes, .. otherButtons]) button.OnClick.AddListener(click);
        cacheItem = product;
        product.itemUpdateCallback += UpdateValue;
        UpdateValue();
    }

    protected void ShowPrice() => btnRes.Node.GetInChildren<Label>()!.Text = $"{cacheItem.GetOnceCost()}";
}
