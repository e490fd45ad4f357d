namespace Quorvale.Scripts;

/// <summary>A popup for boosts that come round on a cooldown. It also restores and counts their cycles.</summary>
public abstract class OfferPanel : BoostPanel
{
    public AdsIcon[] adsIcon = [];
    public Label UI_AdsTitle = null!;
    public Label UI_AdsExplain = null!;

    /// <summary>Follows the tag's name in the key of a watch counter.</summary>
    protected abstract string CounterSuffix { get; }

    public void InitStatus(int dataID)
    {
        var boost = Boost(dataID);
        boost.IsEnable = false;
        boost.FirstLogin = true;
        boost.AdsNumberString = boost.aDSTag + CounterSuffix;
        LoadData(dataID);
    }

    /// <summary>The first cycle after a start is always the short one, counted on from the saved seconds.</summary>
    public virtual void LoadData(int dataId)
    {
        var boost = Boost(dataId);
        float elapsed = Preferences.GetFloat(AdsData.CooldownKey(boost)) + AdsData.Instance.GetOfflineTime();
        boost.ads_timer = elapsed > CycleLength(boost, boost.ResurrectionTime) ? 0 : elapsed;
        boost.restime = boost.FirstResurrectionTime;
        boost.IsEnable = true;
        boost.FirstLogin = false;
        boost.IsRestored = true;
    }

    public void RefreshAdsNumber(int dataid)
    {
        var boost = Boost(dataid);
        if (boost.AdsNumberString.Length == 0) boost.AdsNumberString = boost.aDSTag + CounterSuffix;
        Preferences.SetInt(boost.AdsNumberString, 0);
    }

    public override void SetProgress()
    {
        base.SetProgress();
        MainScreenButton.Node.SetActive(false);
    }

    public static void ShowAdsTagIcon(AdsIcon[] adsIcons, ADSTag aDS)
    {
        foreach (var icon in adsIcons) icon.iconObj.SetActive(icon.aDSTag == aDS);
    }

    /// <summary>Counts one second of the cooldown. True when the offer falls due, which also fixes the next cycle.</summary>
    protected static bool CountCooldown(ADSMessage boost, int secondsWithAdsOff)
    {
        if (boost.restime <= 0 || !boost.IsEnable || ++boost.ads_timer < boost.restime) return false;

        boost.ads_timer = 0;
        boost.IsEnable = false;
        boost.restime = CycleLength(boost, ShopManager.Instance.IsNoAds() ? secondsWithAdsOff : boost.ResurrectionTime);
        return true;
    }

    protected static void CountWatch(ADSMessage boost) => Preferences.SetInt(boost.AdsNumberString, WatchCount(boost) + 1);

    protected void ShowOffer(ADSTag tag, string title, string explanation)
    {
        UI_AdsTitle.Text = title;
        UI_AdsExplain.Text = explanation;
        ShowAdsTagIcon(adsIcon, tag);
    }

    private static int WatchCount(ADSMessage boost) => Preferences.GetInt(boost.AdsNumberString);

    private static float CycleLength(ADSMessage boost, int baseSeconds) =>
        boost.ResurrectionTimeAdd * WatchCount(boost) + baseSeconds;
}
