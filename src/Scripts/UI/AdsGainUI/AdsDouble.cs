/*
 * Stacks double-income time from videos and counts it down once a second. The seconds left live
 * both in the boost's record and in Preferences, and SetTimeLeft writes the two together and
 * redraws the popup and the main screen's button. PlayAds adds time and switches the doubling on,
 * while AdsUpdate takes a second off and switches it off at zero. InitStatus must run first,
 * because it sets the save key, the time cap and the bonus.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The double-income boost and its popup. Every video adds time, up to a cap.</summary>
public sealed partial class AdsDouble : BoostPanel
{
    private const string DoubleOnce = "DoubleOnce";
    /// <summary>
    /// The mark in the popup's text that UILoad replaces with the minutes one video adds.
    /// </summary>
    private const string PerVideo = "@";

    public Label MaxTime = null!;
    public Label UI_Time = null!;
    public Image UI_TimeProgress = null!;

    /// <summary>Watching needs no video.</summary>
    public bool FristFree;

    /// <summary>The boost's button on the main screen.</summary>
    public Node adsButtonObj = null!;

    /// <summary>The most seconds that can be stacked.</summary>
    public float DoubleDUnlockTime;
    public bool IsShowBtn;
    public string adTimerSaveTag = "";

    private Node? adsUsingStatus;
    private Node? adsNotUsingStatus;
    private Sprite? LookAdsBtnSprite;

    private static ADSMessage Record => Boost((int)ADSTag.Ads_Double);

    public void InitStatus(int dataID)
    {
        // Has to be set before LoadData, which reads the saved seconds under this key.
        adTimerSaveTag = AdsData.Key("adDouble" + AdsData.RecordData);
        Boost(dataID).FirstLogin = true;
        // Kept before the button can turn grey, so that UI_LookAdsBtnEnable can put the usual
        // picture back.
        LookAdsBtnSprite = Btn_StartAds.Image.Sprite;
        LoadData(dataID);
        SetUpBonus();
    }

    public void LoadData(int dataId)
    {
        var boost = Boost(dataId);
        // The saved seconds are taken as they stand, with nothing deducted for time away from the
        // game.
        float secondsLeft = Preferences.GetFloat(adTimerSaveTag);
        if (secondsLeft > 0)
        {
            boost.IsEffective = true;
            boost.effecttimer = secondsLeft;
            // Double income is already running, so the hint goes straight to its rest instead of
            // being triggered.
            adsGuideType = AdsGuideType.End;
            EffectState(dataId, true);
        }
        else
        {
            EffectCountDown(0, 0);
        }

        DoubleDUnlockTime = G.dc.gsd.Adsratiomsg.DoubleUpperTimeLimit;
        LoadBonus();
        if (!boost.openAds) boost.unlockSwitch = true;
        boost.IsRestored = true;
    }

    public void ShowBtn(int dataId)
    {
        if (IsShowBtn) return;
        Controller.adsTagbuttonsDic[dataId].buttonShow.Node.SetActive(true);
        IsShowBtn = true;
    }

    /// <summary>One second of the effect and of the bonus cooldown.</summary>
    public void AdsUpdate(int dataID)
    {
        var boost = Boost(dataID);
        // The saved value is the one that counts: each tick reads it back before taking a second
        // off.
        boost.effecttimer = Preferences.GetFloat(adTimerSaveTag);
        if (boost.IsEffective) CountEffectDown(boost);
        // Independent of the effect, so the bonus keeps cooling down when no double income is
        // running.
        if (hasGetDiamond) CountBonusCooldown();
    }

    public override void HidePanel()
    {
        UIEffect.Instance.TakeBannerAway();
        HideAction();
        Boost(DataId).StartEnable();
    }

    public void InitListener()
    {
        Rewire(Btn_StartAds, StartAds);
        Rewire(Btn_close, () => Close(UIName.AdsDouble));
    }

    public void UILoad()
    {
        // Beside the cap, what one video adds: the card said only how long the time could grow.
        MaxTime.Text = Words.Of(Words.Keys.AdsDouble_MaxTime_Text).Replace("*", InMinutes(DoubleDUnlockTime))
            .Replace(PerVideo, InMinutes(Record.EffectiveTime));
        ShowBonus();
    }

    public void Ani() => Controller.ADSUIaniTrue(Ads_UI, Btn_StartAds, null);

    public string AdsManageStr() => Ads_tag == ADSTag.Ads_Double ? G.ADS_Double : "";

    public void StartAds()
    {
        // The free case runs the same reward without a video. Otherwise PlayAds is handed over as
        // the callback.
        if (FristFree) PlayAds();
        else GameManager.Instance.PlayAd(AdsManageStr(), PlayAds);
    }

    /// <summary>The reward.</summary>
    public void PlayAds()
    {
        AddEffectTime();
        // Without this flag AdsUpdate wouldn't count the new time down.
        Record.IsEffective = true;
        EffectState(Record.AdsID, true);
        Preferences.SetInt(AdsData.Key(DoubleOnce), 1);
        GameSceneManager.Instance.OpenAdsDouble();
        adsGuideType = AdsGuideType.End;
    }

    public void AddEffectTime()
    {
        // Time beyond the cap is lost. With a cap of 3600, 3300 left and 600 per video, the sum of
        // 3900 becomes 3600 and the watch button turns grey.
        SetTimeLeft(Math.Min(Record.effecttimer + Record.EffectiveTime, DoubleDUnlockTime));
        UIEffect.Instance.ShowUI_FxMoneyMove();
        if (Record.effecttimer >= DoubleDUnlockTime) UI_LookAdsBtnInvalid();
        MarkNextPip();
    }

    public static void EffectState(int dataId, bool iseffect)
    {
        // Other ids are ignored, so only this boost can change the controller's income flag.
        if (dataId == (int)ADSTag.Ads_Double) Controller.IsADSDouble = iseffect;
    }

    /// <summary>Shows the time left on the main screen's button.</summary>
    public void EffectCountDown(float timer, float fillmount)
    {
        // Zero means no effect: the frame and the in-use mask are hidden, the other mask appears
        // and the time label keeps its last text unseen.
        bool isRunning = timer != 0;
        var frame = Controller.ads_double_fillmount.Node.Parent!;
        frame.SetActive(isRunning);
        frame.Child(1).SetActive(isRunning);
        (adsUsingStatus ??= adsButtonObj.FindDeep("UsingMask"))?.SetActive(isRunning);
        (adsNotUsingStatus ??= adsButtonObj.FindDeep("NotMask"))?.SetActive(!isRunning);

        Controller.ads_double_fillmount.FillAmount = fillmount;
        if (timer > 0) Controller.ads_double_time.Text = Utility.FormatTimeHMS((int)timer);
    }

    public void UI_LookAdsBtnInvalid() => SetWatchButton(isEnabled: false, AdsCtrl.Instance.grayBtn);

    public void UI_LookAdsBtnEnable() => SetWatchButton(isEnabled: true, LookAdsBtnSprite);

    protected override void Fill()
    {
        InitListener();
        UILoad();
    }

    protected override void Appear() => Ani();

    private void SetWatchButton(bool isEnabled, Sprite? sprite)
    {
        Btn_StartAds.Interactable = isEnabled;
        Btn_StartAds.Image.Sprite = sprite;
    }

    private void CountEffectDown(ADSMessage boost)
    {
        SetTimeLeft(Math.Max(boost.effecttimer - 1, 0));
        // The second that reaches zero also ends the effect, so the income flag, the scene and the
        // hint change in the same tick.
        boost.IsEffective = boost.effecttimer > 0;
        EffectState(boost.AdsID, boost.IsEffective);
        if (!boost.IsEffective)
        {
            GameSceneManager.Instance.OffAdsDouble();
            adsGuideType = AdsGuideType.Trigger;
        }
        // The button comes back once a whole video fits under the cap again: with a cap of 3600
        // and 600 per video, at 3000 seconds or less.
        if (boost.effecttimer <= DoubleDUnlockTime - boost.EffectiveTime) UI_LookAdsBtnEnable();
    }

    private void SetTimeLeft(float seconds)
    {
        Record.effecttimer = seconds;
        Preferences.SetFloat(adTimerSaveTag, seconds);

        // The fill is the share of the cap, so DoubleDUnlockTime must be loaded and above zero by
        // now. 900 seconds of 3600 fill a quarter.
        float share = seconds / DoubleDUnlockTime;
        UI_TimeProgress.FillAmount = share;
        UI_Time.Text = Utility.FormatTimeHMS((int)seconds);
        EffectCountDown(seconds, share);
    }
}
