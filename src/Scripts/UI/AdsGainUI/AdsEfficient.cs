namespace Quorvale.Scripts;

/// <summary>The popup of the timed boosts whose buttons pop up on the main screen, and the effects of those boosts.</summary>
public sealed partial class AdsEfficient : OfferPanel
{
    private const string Blank = "**";

    public Button XreturnBtn = null!;

    /// <summary>How long the boost lasts, which its words leave as "a while", on a tag of its own.</summary>
    public Node Duration = null!;
    public Label DurationText = null!;
    public int customerNum;

    /// <summary>The families that the civilians boost brings. The authored value serves an effect restored at start-up.</summary>
    public int xcar;

    protected override string CounterSuffix => "_Efficient_AdsNumber";

    public override void HidePanel()
    {
        HideAction();
        Controller.ShowItemList.Remove(DataId);
    }

    public void InitListener(ADSTag aDSTag)
    {
        Rewire(Btn_StartAds, () => StartAds(aDSTag));
        Rewire(Btn_close, Close);
        Rewire(XreturnBtn, Close);
    }

    public void UILoad(int dataId, ADSTag aDSTag)
    {
        var keys = Words.Keys;
        var amounts = GameManager.Instance.GetStarLevelConfig();
        if (aDSTag == ADSTag.Ads_Civilians) xcar = Dice.Pick(amounts.ComeToXCar);
        if (aDSTag == ADSTag.Ads_Bus) customerNum = Dice.Pick(amounts.customer);

        var (title, explanation) = aDSTag switch
        {
            ADSTag.Ads_SpeedFast => (Words.Of(keys.Ads_ReducePlayProjectTitle), Filled(keys.Ads_ReducePlayProject, "无内容")),
            ADSTag.Ads_MoveSpeed => (Words.Of(keys.Ads_MoveSpeedTitle), ""),
            ADSTag.Ads_Park => (Words.Of(keys.Ads_ReduceParkTitle), Words.Of(keys.Ads_ReducePark)),
            ADSTag.Ads_Civilians => (Words.Of(keys.Ads_CiviliansTitle), Filled(keys.Ads_Civilians, $"{xcar}")),
            ADSTag.Ads_Bus => (Words.Of(keys.Ads_BusTitle), Filled(keys.Ads_Bus, $"{customerNum}")),
            _ => ("", ""),
        };
        ShowOffer(aDSTag, title, explanation);
        ShowDuration(aDSTag);
    }

    private void ShowDuration(ADSTag aDSTag)
    {
        float seconds = AdsData.Instance.adsMessageDic.GetValueOrDefault((int)aDSTag)?.EffectiveTime ?? 0;
        Duration.SetActive(seconds > 0);
        DurationText.Text = InMinutes(seconds);
    }

    public static string AdsManageStr(ADSTag aDSTag) => aDSTag switch
    {
        ADSTag.Ads_SpeedFast => G.ADS_Speed,
        ADSTag.Ads_MoveSpeed => G.ADS_MoveSpeed,
        ADSTag.Ads_Civilians => "Ads_Civilians",
        _ => "",
    };

    public void StartAds(ADSTag aDSTag)
    {
        if (isActive) GameManager.Instance.PlayAd(AdsManageStr(aDSTag), () => PlayAd(aDSTag));
    }

    /// <summary>The reward. A video that was accepted pays even if the popup has been closed since.</summary>
    public void PlayAd(ADSTag aDSTag)
    {
        var boost = Boost((int)aDSTag);
        StartEffect(boost);
        CountWatch(boost);
        if (aDSTag == Ads_tag) Close();
    }

    protected override void Fill()
    {
        InitListener(Ads_tag);
        UILoad(DataId, Ads_tag);
    }

    protected override void Appear() => Controller.ADSUIaniTrue(Ads_UI, Btn_StartAds, Btn_close);

    private static string Filled(string key, string value) => Words.Of(key).Replace(Blank, value);

    private void Close() => Close(UIName.AdsEfficient);
}
