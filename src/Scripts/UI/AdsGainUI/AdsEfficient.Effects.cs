/*
 * Runs the effect side of a timed boost: starting it, extending it, counting it down and undoing
 * it. LoadData restarts an effect whose saved seconds are above zero, and from then on AdsUpdate
 * counts the cooldown and the effect, one call per second. The seconds left live in the boost's
 * effecttimer, and IsEffective decides whether they are counted.
 */
namespace Quorvale.Scripts;

public sealed partial class AdsEfficient
{
    private static float MoveSpeedAdd => G.dc.gsd.Adsratiomsg.MoveSpeedAdd;

    public override void LoadData(int dataId)
    {
        var boost = Boost(dataId);
        float secondsLeft = Preferences.GetFloat(AdsData.EffectKey(boost));
        if (secondsLeft > 0)
        {
            boost.IsEffective = true;
            boost.effecttimer = secondsLeft;
            TimeStartAction(boost.aDSTag);
        }
        base.LoadData(dataId);
    }

    /// <summary>One second of an efficiency boost's offer, cooldown and effect.</summary>
    public void AdsUpdate(int dataID)
    {
        var boost = Boost(dataID);
        // Returning here freezes the cooldown and the effect together, so a running effect keeps
        // its seconds meanwhile.
        if (boost.unlockSwitch || boost.OnUse || !boost.isUnlock) return;

        AdsData.Instance.ProgressFillAmount(dataID);
        if (CountCooldown(boost, boost.noAdsResurrectionTime)) Controller.WaitShowItemList.Add(boost.AdsID);
        if (boost.IsEffective) CountEffectDown(boost);
    }

    /// <summary>Starts the effect of the boost on display.</summary>
    public void StartAds() => StartEffect(Boost(DataId));

    public void CountEffectTime(ADSMessage boost)
    {
        // Adds to what is left, so a boost taken again while it runs lasts longer: 100 seconds
        // left and an EffectiveTime of 600 give 700.
        boost.effecttimer += boost.EffectiveTime;
        EffectCountDown(boost.effecttimer, boost.AdsID);
        TimeStartAction(boost.aDSTag);
    }

    public void TimeStartAction(ADSTag aDSTag) => SetAds(aDSTag);

    public static void TimeOverAction(ADSTag aDSTag) => ResetAds(aDSTag);

    public void SetAds(ADSTag aDSTag)
    {
        switch (aDSTag)
        {
            case ADSTag.Ads_SpeedFast:
                GameSceneManager.Instance.ReducePlayProjectTime();
                break;
            case ADSTag.Ads_MoveSpeed:
                GameSceneManager.Instance.SetMoveSpeed(MoveSpeedAdd);
                break;
            case ADSTag.Ads_Civilians:
                (BuildManager.Instance.GetBuild((int)BuildingType.Reception) as Reception)?.AdsComeFamily(xcar);
                break;
        }
    }

    public static void ResetAds(ADSTag aDSTag)
    {
        if (aDSTag == ADSTag.Ads_SpeedFast) GameSceneManager.Instance.ResetPlayProjectTime();
        if (aDSTag == ADSTag.Ads_MoveSpeed) GameSceneManager.Instance.ResetMoveSpeed(MoveSpeedAdd);
    }

    public static void EffectCountDown(float timer, int dataId)
    {
        if (!Controller.adsEffectsTimeDic.TryGetValue(dataId, out var label)) return;
        label.UI_EffectTimerObj.SetActive(timer > 0);
        label.UI_EffectTimer.Text = TimeFormat((int)timer);
    }

    public static string TimeFormat(int time) => Utility.FormatTimeHMS(time);

    private void StartEffect(ADSMessage boost)
    {
        // With onlyClosePanel cleared, HideAction restarts the cooldown instead of returning
        // early, so PlayAd calls this before Close.
        boost.onlyClosePanel = boost.isOnShortCd = false;
        CountEffectTime(boost);
        boost.IsEffective = true;
        AdsData.Instance.UpdatePlayerPrefs(boost.AdsID);
    }

    private static void CountEffectDown(ADSMessage boost)
    {
        // The clamp ends a fraction at zero: 0.4 seconds left gives 0, not -0.6, and the effect
        // ends in this same call.
        boost.effecttimer = Math.Max(boost.effecttimer - 1, 0);
        EffectCountDown(boost.effecttimer, boost.AdsID);
        if (boost.effecttimer > 0) return;

        TimeOverAction(boost.aDSTag);
        boost.IsEffective = false;
        // Without this zero, a saved remainder could make LoadData start the ended effect again.
        Preferences.SetFloat(AdsData.EffectKey(boost), 0);
    }
}
