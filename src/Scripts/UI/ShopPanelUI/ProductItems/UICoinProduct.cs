namespace Quorvale.Scripts;

/// <summary>A coin pack in the shop. It shows its price even while it has free uses.</summary>
public sealed class UICoinProduct : UIProduct<ProductCoin>
{
    public Label txtRewards = null!;

    public void InitValue(ProductCoin item)
    {
        Adopt(item, OpenBtnOnClick, cardAsksFirst: false);
        txtRewards.Text = item.GetRewards().GetValueText();
    }

    public override void UpdateValue()
    {
        btnRes.Node.SetActive(true);
        ShowPrice();
    }

    public void OpenBtnOnClick()
    {
        if (cacheItem.BuyOnceProduct())
            UIEffect.FlyGain(ResourcesType.Coin, cacheItem.GetRewards(), nameof(ShopPanel), btnRes.Node.Position);
    }
}
