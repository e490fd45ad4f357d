using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Keeps the world's boost records, saves their timers every second and counts down the offers on show.</summary>
public sealed class AdsData : SingleInstance<AdsData>
{
    public const string RecordData = "recordData";
    public const string EnableData = "enableData";

    private const string OfflineStampKey = "offline_timestamp_";

    public Dictionary<int, ADSMessage> adsMessageDic = [];

    private static AdsCtrl Controller => GameManager.Instance.mainUI.adsCtrl;

    /// <summary>The saved key of one of this world's boost values.</summary>
    public static string Key(string name) => $"{GameManager.Instance.WorldId}{G.Reward}{name}";

    public static string CooldownKey(ADSMessage boost) => Key($"{boost.aDSTag}{EnableData}");

    public static string EffectKey(ADSMessage boost) => Key($"{boost.aDSTag}{RecordData}");

    public void InitData()
    {
        adsMessageDic = G.dc.gsd.adsmessageDict;
        foreach (var boost in adsMessageDic.Values) GameManager.perSecondUpdataAction += () => UpdatePlayerPrefs(boost.AdsID);
    }

    public void UpdatePlayerPrefs(int DataId)
    {
        var boost = adsMessageDic[DataId];
        if (!boost.IsRestored) return;

        Preferences.SetFloat(CooldownKey(boost), boost.ads_timer);
        if (boost.IsEffective) Preferences.SetFloat(EffectKey(boost), boost.effecttimer);
    }

    public ADSMessage GetADSMessage(int id) => adsMessageDic.GetValueOrDefault(id) ?? new ADSMessage();

    /// <summary>Puts an offer on the main screen and starts its reading countdown.</summary>
    public void BtnShow(int dataID)
    {
        var column = ColumnOf(Controller.adsTagbuttonsDic[dataID]);
        if (IsPointerAt(column)) StartRoutine(ShowOnceThePointerIsOff(column, dataID));
        else ShowOffer(dataID);
    }

    /// <summary>One second of an offer's reading countdown; true when the offer has just run out.</summary>
    public bool ProgressFillAmount(int DataId)
    {
        var boost = adsMessageDic[DataId];
        if (!boost.isStartProgress) return false;

        var button = Controller.adsTagbuttonsDic[DataId];
        float before = ShareLeft(boost);
        boost.progressTimer = MathF.Min(boost.progressTimer + 1, boost.ReadingTime);
        bool isKept = IsAboutToBeTaken(button);
        // In its last second the offer fades, and a click aimed at it then still opens it; one held by the pointer stays
        // whole. An offer never goes whole: one that the pointer kept past its time fades for a second once the pointer
        // is away, so that a hand that strayed and comes straight back finds it still there.
        if (boost.progressTimer < boost.ReadingTime || isKept || !button.IsLeaving)
        {
            button.ShowLeaving(boost.progressTimer >= boost.ReadingTime - 1 && !isKept);
            StartRoutine(ProgressFillAmountAni(boost, button, before, ShareLeft(boost), duration: 1));
            return false;
        }

        Withdraw(boost, button);
        return true;
    }

    /// <summary>Ends early when the countdown stops, so that it cannot drain a bar that was just set back.</summary>
    public IEnumerator<Wait> ProgressFillAmountAni(
        ADSMessage aDSMessage, AdsTagbutton adsTagbutton, float cur, float target, float duration)
    {
        for (float time = 0; time < duration && aDSMessage.isStartProgress; time += Clock.DeltaTime)
        {
            adsTagbutton.Progress.FillAmount = Maths.Lerp(cur, target, time / duration);
            yield return Wait.Frame;
        }
        if (aDSMessage.isStartProgress) adsTagbutton.Progress.FillAmount = target;
    }

    public int GetOfflineTime()
    {
        string stamp = Preferences.GetString(OfflineStampKey + GameManager.Instance.WorldId);
        return long.TryParse(stamp, CultureInfo.InvariantCulture, out long then)
            ? (int)(Math.Max(GameTimeManager.GetNowTimeStamp() - then, 0) / 1000)
            : 0;
    }

    internal static bool UsesShortCooldown(ADSMessage boost) => boost.isOnShortCd && !ShopManager.Instance.IsNoAds();

    // An offer whose time is up stays, its bar empty, while the pointer rests or presses on its button: it must not
    // vanish under a click, nor leave that click to the town beneath. Nor may it go while the pointer is on another offer
    // of its column, which would then slide into its place and leave the click to whatever slid under the pointer. Once
    // the pointer is away it fades for a second, and then goes.
    private static bool IsAboutToBeTaken(AdsTagbutton button) => Pointer.IsOn(ColumnOf(button));

    // An offer that came into the column would push the offers below it down from under a pointer on one of them, or
    // come itself, or push one, under a pointer that rests on the town in the column's empty part, about to click there.
    // Meanwhile the offer may have been opened from the town, or closed, or its carriage sent off: then it has been seen
    // to, and coming up now would run its countdown under its own dialog, or leave a button that opens nothing.
    private IEnumerator<Wait> ShowOnceThePointerIsOff(Node column, int dataID)
    {
        yield return Wait.Until(() => !IsPointerAt(column));
        if (!adsMessageDic[dataID].IsEnable && !Controller.IsOpen(dataID)) ShowOffer(dataID);
    }

    private static bool IsPointerAt(Node column) => Pointer.IsOn(column) || Pointer.IsWithinRect(column);

    private void ShowOffer(int dataID)
    {
        Controller.adsTagbuttonsDic[dataID].ShowOffer(true);
        var boost = adsMessageDic[dataID];
        boost.isStartProgress = boost.IsBtnShow = true;
    }

    private static Node ColumnOf(AdsTagbutton button) => button.buttonShow.Node.Parent ?? button.buttonShow.Node;

    private static float ShareLeft(ADSMessage boost) => 1 - boost.progressTimer / boost.ReadingTime;

    private static void Withdraw(ADSMessage boost, AdsTagbutton button)
    {
        boost.isStartProgress = false;
        boost.progressTimer = 0;
        button.Withdraw();
        button.Progress.FillAmount = 1;

        boost.restime = UsesShortCooldown(boost) ? boost.ResurrectionTimeShortCd : boost.FirstResurrectionTime;
        boost.ads_timer = 0;
        boost.IsEnable = true;
        Controller.ShowItemList.Remove(boost.AdsID);
    }
}
