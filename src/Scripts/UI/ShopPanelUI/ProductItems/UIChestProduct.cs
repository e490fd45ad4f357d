/*
 * Shows a chest's free uses, ad uses or price, and leads a click to the chest window. Adopt wires
 * the card and its buttons to the one click handler and has UpdateValue run on every change of the
 * product; UpdateValue picks buttonStatus, and the looks and texts follow from it. For the ad
 * chest, UpdateAdsTime keeps isNeedChestWindow in step with the uses left, and the click handler
 * reads that flag to choose between the window and a toast.
 */
namespace Quorvale.Scripts;

/// <summary>A chest in the shop. It opens the chest window, unless it is the ad chest and has no use left.</summary>
public sealed class UIChestProduct : UIProduct<ProductChest>
{
    public const string IconName = "imgProuductIcon";

    /// <summary>Its children are the look with no use left, then the look with some.</summary>
    public Button btnAds = null!;
    public Button btnOpen = null!;
    public Label txtCount = null!;
    public Label txtProductName = null!;
    public ButtonType buttonStatus;
    public bool isNeedChestWindow = true;

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    public void InitValue(ProductChest item)
    {
        Adopt(item, OpenChestBtnOnClick, cardAsksFirst: true, btnAds, btnOpen);
        // Only an ad chest has a waiting time to show, so only it has the label refreshed by
        // AdCDUpdate.
        if (item.isAdProduct) item.AdCDUpdate += UpdateAdsTime;
        Words.Follow(ReloadLanguage);
    }

    public void ReloadLanguage()
    {
        txtProductName.Text = Words.Of(cacheItem.baseData.productName);
        // The label on the ad button holds a word as well, so it is written again in the new
        // language.
        if (buttonStatus == ButtonType.Ads) UpdateAdsTime();
    }

    public override void UpdateValue()
    {
        // Free uses come first: an ad chest with one shows the open button, and its ad button only
        // when none is left.
        buttonStatus = cacheItem.freeCount > 0 ? ButtonType.Open : cacheItem.isAdProduct ? ButtonType.Ads : ButtonType.Res;
        btnOpen.Node.SetActive(buttonStatus == ButtonType.Open);
        btnAds.Node.SetActive(buttonStatus == ButtonType.Ads);
        btnRes.Node.SetActive(buttonStatus == ButtonType.Res);
        txtCount.Text = buttonStatus switch
        {
            ButtonType.Open => $"{cacheItem.freeCount}",
            ButtonType.Ads => $"{cacheItem.adCurCount}/{cacheItem.adMaxCount}",
            _ => "",
        };

        if (buttonStatus == ButtonType.Res) ShowPrice();
        if (buttonStatus == ButtonType.Ads) ShowAdUses();
    }

    public void UpdateAdsTime()
    {
        if (!Node.Active) return;

        isNeedChestWindow = cacheItem.adCurCount > 0;
        // With a use left the label invites to a video; with none it gives the time until the
        // next.
        btnAds.Node.GetInChildren<Label>()!.Text =
            isNeedChestWindow ? Words.Of(Words.Keys.Text_Video) : cacheItem.GetAdRefreshTips();
    }

    public void OpenChestBtnOnClick()
    {
        if (isNeedChestWindow)
        {
            // The window gets the picture from this card, found by the node's name, so renaming
            // that node would break the click.
            var picture = Node.Find(IconName)!.Require<Image>().Sprite;
            UIManager.Instance.ShowPopUI(UIName.ChestOpenWindow, [new ChestOpenView(picture, cacheItem)]);
        }
        else
        {
            ToastManager.Answer(Words.Of(Words.Keys.Text_ComeBackLater), about: Node);
        }
    }

    private void ShowAdUses()
    {
        // While the node is active, UpdateAdsTime below sets the flag again from adCurCount; this
        // value stands only when it returns early.
        isNeedChestWindow = cacheItem.GetCurTicketUse() > 0;
        btnAds.Node.Child(0).SetActive(cacheItem.adCurCount == 0);
        btnAds.Node.Child(1).SetActive(cacheItem.adCurCount > 0);
        UpdateAdsTime();
    }
}
