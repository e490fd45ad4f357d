/*
 * Drives the boosts through one tick a second and connects their buttons to three popups. InIt
 * fetches the popups, restores saved state, fills the lookups by id and then subscribes Time to
 * the game's second counter. Each tick advances the lump sums, the efficiency offers and double
 * income, then lets the line send a carriage and the waiting list fill free places. A boost's id
 * is the integer value of its tag, which lets buttons, records and popups refer to the same boost.
 */
namespace Quorvale.Scripts;

/// <summary>Runs the rewarded boosts from the main screen: wires their buttons, ticks their cycles and unlocks them.</summary>
public sealed partial class AdsCtrl : Component
{
    /// <summary>The answer to a click on an offer whose time has just run out.</summary>
    public const string OfferOverKey = "Toast_OfferOver";

    /// <summary>Every income is doubled while this is true.</summary>
    public bool IsADSDouble;
    /// <summary>
    /// While false, the tick leaves double income out altogether, its effect countdown and bonus
    /// cooldown included.
    /// </summary>
    public bool X2BtnProgressComplete = true;
    /// <summary>
    /// Filled by InIt from the lists, keyed by dataId. Two entries with the same id would leave
    /// only the later one.
    /// </summary>
    public Dictionary<int, AdsTagbutton> adsTagbuttonsDic = [];
    public Dictionary<int, AdsEffectTime> adsEffectsTimeDic = [];

    /// <summary>The carriage's template.</summary>
    public Node planeperfab = null!;
    public List<AdsTagbutton> adsEfficients = [];

    /// <summary>The buttons of the lump sums.</summary>
    public List<AdsTagbutton> adsSceneInteractions = [];
    public AdsTagbutton adsDoubleIncome = null!;
    public List<AdsTagbutton> adsTagbuttons = [];
    public List<AdsEffectTime> adsEffectsTime = [];

    public Button MoneyAdsButton = null!;
    public Button DiamondAdsButton = null!;
    public Button CoinAdsButton = null!;
    public Button DoubleAdsBtn = null!;
    public Button MoveSpeedAdsBtn = null!;
    public Button SpeedFastBtn = null!;
    public Button ParkBtn = null!;
    public Button CarBtn = null!;
    public Button BusBtn = null!;

    public Sprite? grayBtn;
    public Image ads_double_fillmount = null!;
    public Label ads_double_time = null!;

    private Ads_ASumOfResource lumpSums = null!;
    private AdsDouble doubleIncome = null!;
    private AdsEfficient efficiency = null!;

    /// <summary>
    /// Drops the static reference at shutdown, so that it doesn't outlive the component it points
    /// to.
    /// </summary>
    static AdsCtrl() => Runtime.AtShutdown(() => Instance = null!);

    public static AdsCtrl Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        // A controller that is still alive gives way to the new one, leaving a single Instance for
        // the popups to reach.
        if (Instance.IsAlive()) Instance.Destroy();
        Instance = this;
    }

    /// <summary>
    /// Needs the lists and buttons to be assigned already. The popups must be fetched before
    /// RestoreBoosts, which calls into them, and the lookups must be filled before the first tick,
    /// because ShowBtn indexes them.
    /// </summary>
    public void InIt()
    {
        // The line starts empty. Lump sums join it again as their cooldowns finish.
        AdsIsEnable.Clear();
        lumpSums = UIManager.Instance.GetPanel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource);
        doubleIncome = UIManager.Instance.GetPanel<AdsDouble>(UIName.AdsDouble);
        efficiency = UIManager.Instance.GetPanel<AdsEfficient>(UIName.AdsEfficient);
        RestoreBoosts();
        GameManager.refreshDataAction += ResetAdsNumber;

        foreach (var button in adsTagbuttons) adsTagbuttonsDic[button.dataId] = button;
        foreach (var label in adsEffectsTime) adsEffectsTimeDic[label.dataId] = label;
        WireButtons();
        GameManager.perSecondUpdataAction += Time;
        // Remembers the column's resting place before any slide, since SlideDown returns to this
        // Y.
        startAdsPosition = new(adsParent.AnchoredPosition, 0);
    }

    /// <summary>The tick, once a second.</summary>
    public void Time()
    {
        // Until the guide is finished nothing moves: no cooldown, effect or offer loses time.
        if (!NoviceGuidance.Instance.isFinishGuide) return;

        foreach (var button in adsSceneInteractions) lumpSums.AdsUpdate(button.dataId);
        foreach (var button in adsEfficients) efficiency.AdsUpdate(button.dataId);
        if (X2BtnProgressComplete)
        {
            doubleIncome.ShowBtn(adsDoubleIncome.dataId);
            doubleIncome.AdsUpdate(adsDoubleIncome.dataId);
        }
        // Comes after the lump sums have ticked, so one that finishes its cooldown in this tick
        // can set out at once if the carriage is free.
        SendNextCarriage();
        ShowWaitingOffers();
    }

    public void UnlockAdsItemByAdsTag(ADSTag tag)
    {
        // Tags that belong to no listed button are ignored. Double income has its own button
        // outside both lists, hence the separate test, and it also needs its button shown.
        bool isOffer = adsEfficients.Concat(adsSceneInteractions).Any(button => button.aDSTag == tag);
        if (isOffer || tag == ADSTag.Ads_Double) Boost((int)tag).UnlockAd();
        if (tag == ADSTag.Ads_Double) X2ButtonShow();
    }

    public void X2ButtonShow()
    {
        adsDoubleIncome.Node.SetActive(true);
        X2BtnProgressComplete = true;
    }

    public void ResetAdsNumber()
    {
        // Double income is left out, as only the lump sums and efficiency offers are refreshed
        // here.
        foreach (var button in adsSceneInteractions) lumpSums.RefreshAdsNumber(button.dataId);
        foreach (var button in adsEfficients) efficiency.RefreshAdsNumber(button.dataId);
    }

    /// <summary>Whether a boost's dialog is open, or on its way, for this offer.</summary>
    public bool IsOpen(int dataId) => new BoostPanel[] { lumpSums, efficiency }.Any(panel => panel.isActive && panel.DataId == dataId);

    private static ADSMessage Boost(int id) => AdsData.Instance.adsMessageDic[id];

    private void RestoreBoosts()
    {
        foreach (var button in adsEfficients) efficiency.InitStatus(button.dataId);
        foreach (var button in adsSceneInteractions) lumpSums.InitStatus(button.dataId);
        // Must precede InitStatus, which may search this node for its masks while restoring the
        // effect.
        doubleIncome.adsButtonObj = adsDoubleIncome.Node;
        doubleIncome.InitStatus(adsDoubleIncome.dataId);
    }

    private void WireButtons()
    {
        Wire(MoneyAdsButton, UIName.Ads_ASumOfResource, ADSTag.Ads_ASumOfMoney);
        Wire(DiamondAdsButton, UIName.Ads_ASumOfResource, ADSTag.Ads_ASumOfDiamonds);
        Wire(CoinAdsButton, UIName.Ads_ASumOfResource, ADSTag.Ads_ASumOfCoin);
        Wire(DoubleAdsBtn, UIName.AdsDouble, ADSTag.Ads_Double);
        Wire(MoveSpeedAdsBtn, UIName.AdsEfficient, ADSTag.Ads_MoveSpeed);
        Wire(SpeedFastBtn, UIName.AdsEfficient, ADSTag.Ads_SpeedFast);
        Wire(ParkBtn, UIName.AdsEfficient, ADSTag.Ads_Park);
        Wire(CarBtn, UIName.AdsEfficient, ADSTag.Ads_Civilians);
        Wire(BusBtn, UIName.AdsEfficient, ADSTag.Ads_Bus);

        // Passes the tag twice, as the id and as the tag itself. A button whose offer is over
        // answers with a toast instead of opening the popup.
        static void Wire(Button button, string panel, ADSTag tag) => button.OnClick.AddListener(() =>
        {
            if (button.Node.Get<AdsTagbutton>() is { IsOver: true }) ToastManager.Answer(Words.Of(OfferOverKey));
            else UIManager.Instance.ShowPopUI(panel, [(int)tag, tag]);
        });
    }
}
