/*
 * Runs one lump-sum offer from cooldown to payout. The controller's tick calls AdsUpdate, which
 * puts a finished boost in the controller's line and later withdraws an offer whose time is up.
 * When the popup fills, LoadUI draws an amount into the field for the current tag, and RewardOf
 * reads that same field again when PlayAd pays. isAdsClose tells HidePanel whether the carriage
 * still has to be sent away, so it must be set before Close is called.
 */
namespace Quorvale.Scripts;

/// <summary>The popup that offers the lump sum of money, diamonds or coins which the VIP's carriage has brought.</summary>
public sealed partial class Ads_ASumOfResource : OfferPanel
{
    private const string RewardChannel = "VIPAdsRewards";
    private const int FewestIcons = 5;
    private const int MostIcons = 9;

    public AdsIcon[] rewardIcon = [];
    public Label UI_AdsReward = null!;
    /// <summary>
    /// LoadUI writes the three amounts and RewardOf reads them, so what the label showed is what is
    /// paid. A redraw between the two would change the payout.
    /// </summary>
    public Currency AdsMoneyResult = new(0);
    public Currency KCoin = new(0);
    public Currency KDiamonds = new(0);

    /// <summary>The popup is closing on a carriage that has been sent off already.</summary>
    public bool isAdsClose;

    protected override string CounterSuffix => "_SceneInteraction_AdsNumber";

    public override void LoadData(int dataId)
    {
        var boost = Boost(dataId);
        if (!boost.openAds)
        {
            boost.unlockSwitch = true;
            Log.Error($"LoadData {dataId}");
        }
        base.LoadData(dataId);
    }

    /// <summary>One second of a lump sum's cycle.</summary>
    public void AdsUpdate(int dataID)
    {
        var boost = Boost(dataID);
        // A boost that is switched off or not yet unlocked neither cools down nor expires.
        if (boost.unlockSwitch || !boost.isUnlock) return;

        // A finished cooldown only joins the line. The carriage starts from the controller's own
        // step, which takes the first in line when no other carriage is out.
        if (CountCooldown(boost, boost.ResurrectionTimeShortCd)) Controller.GoInLine(dataID);
        if (!boost.IsBtnShow || !AdsData.Instance.ProgressFillAmount(dataID)) return;

        // The offer's time ran out while it was on show, so its carriage leaves as unwatched and
        // the flag drops, which stops this branch from repeating on the next tick.
        DontLookAds();
        boost.IsBtnShow = false;
    }

    public override void HidePanel()
    {
        // Killing the scheduled step keeps a popup closed during the glide from bringing up its
        // dialog afterwards.
        cameraGlide?.Kill();
        GlideBack();
        HideAction();
        // A plain dismissal counts as unwatched and sends the carriage off. PlayAd and CloseUnseen
        // set the flag beforehand, and it is cleared here so that it covers one closing only.
        if (!isAdsClose) DontLookAds();
        isAdsClose = false;
    }

    public void InitListener(ADSTag aDSTag)
    {
        Rewire(Btn_StartAds, () => StartAds(aDSTag));
        Rewire(Btn_close, Close);
    }

    /// <summary>Draws the amount anew and names it.</summary>
    public void LoadUI(int dataId, ADSTag aDSTag)
    {
        var keys = Words.Keys;
        var amounts = GameManager.Instance.GetStarLevelConfig();
        switch (aDSTag)
        {
            case ADSTag.Ads_ASumOfMoney:
                AdsMoneyResult = GameManager.Instance.AdsMoneyResult();
                ShowOffer(aDSTag, Words.Of(keys.Ads_MoneyTitle), Words.Of(keys.Ads_Moneyexplain));
                break;
            case ADSTag.Ads_ASumOfDiamonds:
                KDiamonds = new(Dice.Pick(amounts.OneSumDiamonds));
                ShowOffer(aDSTag, Words.Of(keys.Ads_DiamondsTitle), Words.Of(keys.Ads_Diamondsexplain));
                break;
            case ADSTag.Ads_ASumOfCoin:
                KCoin = new(Dice.Pick(amounts.OneSumCoins));
                ShowOffer(aDSTag, Words.Of(keys.Ads_CoinTitle), Words.Of(keys.Ads_Coinexplain));
                break;
            // A tag without a lump sum gets empty texts, and RewardOf gives null for it, so the
            // amount label is blank too.
            default:
                ShowOffer(aDSTag, "", "");
                break;
        }
        UI_AdsReward.Text = RewardOf(aDSTag)?.Amount.GetValueText() ?? "";
        ShowAdsTagIcon(rewardIcon, aDSTag);
    }

    public static string AdsManageStr(ADSTag aDSTag) => aDSTag switch
    {
        ADSTag.Ads_ASumOfMoney => G.ADS_Money,
        ADSTag.Ads_ASumOfDiamonds => G.ADS_Diamonds,
        ADSTag.Ads_ASumOfCoin => G.ADS_Coin,
        _ => "",
    };

    public void StartAds(ADSTag aDSTag)
    {
        if (!isActive) return;

        // Taken before the video starts, because DataId may belong to another offer by the time
        // the callback runs.
        var boost = Boost(DataId);
        GameManager.Instance.PlayAd(AdsManageStr(aDSTag), () =>
        {
            PlayAd(aDSTag);
            CountWatch(boost);
        });
    }

    /// <summary>The reward. A video that was accepted pays even if the popup has been closed since.</summary>
    public void PlayAd(ADSTag aDSTag)
    {
        // Null, for a tag with no lump sum, skips the payout and the carriage's departure, but the
        // popup still closes.
        if (RewardOf(aDSTag) is var (kind, amount))
        {
            int icons = Dice.Range(FewestIcons, MostIcons + 1);
            GameManager.Instance.AddResource(kind, amount, RewardChannel);
            UIEffect.FlyGain(kind, amount, RewardChannel, UIEffect.ScreenCentre, icons);
            SendCarriageOff(wasWatched: true);
        }
        isAdsClose = true;
        Close();
    }

    protected override void Fill()
    {
        // Clears a flag left from an earlier closing, so that dismissing this offer sends its
        // carriage off.
        isAdsClose = false;
        InitListener(Ads_tag);
        LoadUI(DataId, Ads_tag);
    }

    private void Close() => Close(UIName.Ads_ASumOfResource);

    private (ResourcesType Kind, Currency Amount)? RewardOf(ADSTag tag) => tag switch
    {
        ADSTag.Ads_ASumOfMoney => (ResourcesType.Money, AdsMoneyResult),
        ADSTag.Ads_ASumOfDiamonds => (ResourcesType.Diamond, KDiamonds),
        ADSTag.Ads_ASumOfCoin => (ResourcesType.Coin, KCoin),
        _ => null,
    };
}
