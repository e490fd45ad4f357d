/*
 * Fetches the rewards that are paid for by watching videos. WatchVideo tries doubled income, then
 * a gift, then a free chest, and stops at the first that succeeds, so a turn brings at most one of
 * them.
 */
using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

internal sealed partial class Player
{
    private static readonly ADSTag[] Gifts = [ADSTag.Ads_ASumOfMoney, ADSTag.Ads_ASumOfDiamonds, ADSTag.Ads_ASumOfCoin];

    private bool WatchVideo() => DoubleTheIncome() || AcceptGift() || OpenFreeChest();

    private bool DoubleTheIncome()
    {
        // While the income is still doubled, another video is not started.
        if (!IsUnlocked(nameof(ADSTag.Ads_Double)) || GameManager.Instance.IsAdsDouble()) return false;

        var popUp = Panel<AdsDouble>(UIName.AdsDouble);
        Visit("DoubleBtn");
        hands.Click(popUp.Btn_StartAds);
        SitThroughVideo();
        if (game.CanClick(popUp.UI_GetDiamnodsBtn.Node)) hands.Click(popUp.UI_GetDiamnodsBtn);
        Leave(popUp.Btn_close);
        return true;
    }

    private bool AcceptGift()
    {
        // The order of Gifts decides: with money and coins both waiting, money is taken.
        var waiting = Gifts.Where(tag => AdsData.Instance.adsMessageDic[(int)tag].IsBtnShow).ToList();
        if (waiting is not [var gift, ..]) return false;

        // Closed before CanClick is asked, so that an open sheet cannot be what covers the gift.
        // The sheet therefore ends up closed even when this returns false.
        CloseSheet();
        if (!game.CanClick($"{gift}")) return false;

        Visit($"{gift}");
        game.Run(SecondsOfASlide);
        hands.Click(Panel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource).Btn_StartAds);
        SitThroughVideo();
        game.RunUntil(() => !IsPopUpOpen(UIName.Ads_ASumOfResource));
        return true;
    }

    private bool OpenFreeChest()
    {
        if (ShopManager.Instance.lstChest.Find(each => each is { isAdProduct: true, adCurCount: > 0 }) is not { } chest)
            return false;

        BuyInShop(chest);
        return true;
    }

    private void SitThroughVideo()
    {
        game.WatchVideo();
        game.Run(SecondsOfASlide);
    }
}
