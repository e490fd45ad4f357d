/*
 * Shows a time machine's length, its reward and either a free button or a price, and buys it at
 * once on a click. InitValue adopts the product, which wires the buttons and keeps UpdateValue
 * called on its changes, and then follows the language for the name.
 */
namespace Quorvale.Scripts;

/// <summary>A time machine in the shop.</summary>
public sealed class UICashProduct : UIProduct<ProductTimeMachine>
{
    public Button btnOpen = null!;
    public Label txtCount = null!;
    public Label txtProductName = null!;
    public Label txtRewards = null!;
    public ButtonType buttonStatus;

    private int Minutes => cacheItem.baseData.reward.value;

    /// <summary>
    /// The reward is worked out again whenever the view is enabled, so it does not stay at the
    /// amount of an earlier visit.
    /// </summary>
    protected override void OnEnable() => ShowRewards();

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    public void InitValue(ProductTimeMachine item)
    {
        Adopt(item, OpenBtnOnClick, cardAsksFirst: false, btnOpen);
        // Comes after Adopt, because ReloadLanguage reads the minutes from cacheItem.
        Words.Follow(ReloadLanguage);
        ShowRewards();
    }

    public void ReloadLanguage()
    {
        var keys = Words.Keys;
        // 150 minutes read 2 hours 30 minutes and 120 read 2 hours 0 minutes; below 60 the hours
        // are left out.
        string hours = Minutes >= 60 ? $"{Minutes / 60}{Words.Of(keys.Text_Hour)}" : "";
        txtProductName.Text = $"{hours}{Minutes % 60}{Words.Of(keys.Text_Minu)}";
    }

    public override void UpdateValue()
    {
        bool isFree = cacheItem.freeCount > 0;
        buttonStatus = isFree ? ButtonType.Open : ButtonType.Res;
        btnOpen.Node.SetActive(isFree);
        btnRes.Node.SetActive(!isFree);
        txtCount.Text = isFree ? $"{cacheItem.freeCount}" : "";
        ShowPrice();
    }

    public void OpenBtnOnClick()
    {
        // The gain flies only when the purchase reports success.
        if (cacheItem.BuyOnceProduct())
            UIEffect.FlyGain(ResourcesType.Money, cacheItem.GetRewards(), nameof(ShopPanel), btnOpen.Node.Position, Minutes);
    }

    private void ShowRewards()
    {
        // OnEnable can come before InitValue has given the view its product.
        if (cacheItem is not null) txtRewards.Text = cacheItem.GetRewards().GetValueText();
    }
}
