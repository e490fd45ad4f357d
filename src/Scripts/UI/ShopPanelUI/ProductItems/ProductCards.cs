/*
 * Joins the views laid out on the shop's cards to the products that ShopManager holds: when
 * ShopPanel adds a card, its Init pairs the two lists by position and hands each paired view its
 * product.
 */
namespace Quorvale.Scripts;

/// <summary>The card of the chests.</summary>
public sealed class UIChestProductCard : UIProductCardBase
{
    public List<UIChestProduct> lstChestUI = [];

    public override void Init()
    {
        // Zip stops at the shorter list, so with three views and four chests the fourth chest is
        // not shown.
        foreach (var (view, chest) in lstChestUI.Zip(ShopManager.Instance.lstChest)) view.InitValue(chest);
    }
}

/// <summary>The card of the time machines.</summary>
public sealed class UICashProductCard : UIProductCardBase
{
    public List<UICashProduct> lstCashProduct = [];

    public override void Init()
    {
        foreach (var (view, machine) in lstCashProduct.Zip(ShopManager.Instance.lstTimeMachine)) view.InitValue(machine);
    }
}

/// <summary>The card of the coin packs.</summary>
public sealed class UICoinProductCard : UIProductCardBase
{
    public List<UICoinProduct> lstCoin = [];

    public override void Init()
    {
        foreach (var (view, pack) in lstCoin.Zip(ShopManager.Instance.lstCoin)) view.InitValue(pack);
    }
}
