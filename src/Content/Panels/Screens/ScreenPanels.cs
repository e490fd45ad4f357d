/*
 * Ties panel names to the methods that build their node trees, through Offer.
 */
using static Quorvale.Content.PanelTemplates;

namespace Quorvale.Content;

/// <summary>The templates of the main screen, the boosts, the shop, the settings and the small popups.</summary>
public static class ScreenPanels
{
    public static void Register()
    {
        Offer(UIName.MainPanel, MainScreen.Build);
        Offer(UIName.ResPanel, ResourceBar.Build);
        Offer(UIName.ResourcesTips, ExchangeDialog.Build);
        Offer(UIName.Ads_ASumOfResource, BoostDialogs.LumpSum);
        Offer(UIName.AdsEfficient, BoostDialogs.Efficiency);
        Offer(UIName.AdsDouble, BoostDialogs.DoubleIncome);
        Offer(UIName.OfflinePanel, OfflineDialog.Build);
        Offer(UIName.UnlockTip, UnlockDialog.Build);
        // ShopScreen.Build reads ShopManager.ShopData as it runs, so that table has to be filled
        // before this builder is called.
        Offer(UIName.ShopPanel, ShopScreen.Build);
        Offer(UIName.ChestOpenWindow, ChestOfferDialog.Build);
        Offer(UIName.SettingsUI, SettingsDialog.Build);
    }
}
