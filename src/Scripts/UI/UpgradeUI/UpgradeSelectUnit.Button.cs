using System.Globalization;

namespace Quorvale.Scripts;

public sealed partial class UpgradeSelectUnit
{
    private const float LongestTap = 0.5f;
    private const float SlowestRepeat = 0.5f;
    private const float FastestRepeat = 0.1f;
    private const float RepeatSpeedUp = 0.1f;

    /// <summary>The way on is a sentence to read, not a word to glance at.</summary>
    private const float SecondsToReadTheWayOn = 2.5f;

    public EventTrigger ClickBtn = null!;
    public Label BtnText = null!;
    public Label MoneyText = null!;
    public ResIcon resIcon = null!;
    public Node ClickMask = null!;
    public List<UpgradeSelectUnitBtnData> DataList = [];

    public bool IsHold;

    /// <summary>Holding buys nothing more until the button is next refreshed.</summary>
    public bool BtnStop;

    /// <summary>The repeats of all holds so far, which is why only the very first hold starts slowly.</summary>
    public int ClickNumber;

    private readonly Dictionary<(UIButtonStatusType, ResourcesType), UpgradeSelectUnitBtnData> DataDic = [];
    private bool isWired;
    private float clickTime;
    private float holdTime;
    private float nextUpgradeTime = SlowestRepeat;

    public void Init()
    {
        if (isWired) return;

        isWired = true;
        foreach (var look in DataList) DataDic[(look.Type, look.Restype)] = look;
        AddEventTrigger(ClickBtn.OnDown, ButtonHoldStart);
        AddEventTrigger(ClickBtn.OnUp, ButtonHoldOver);
    }

    // A hold waits while the sheet is out of the way, and buys on once it is back under the pointer that still holds it;
    // a release meanwhile still reaches the button, and ends the hold.
    protected override void OnFrame()
    {
        if (!IsHold || BtnStop || Panel.IsClose) return;

        clickTime += Clock.DeltaTime;
        if (clickTime < LongestTap) return;

        holdTime += Clock.DeltaTime;
        if (holdTime < nextUpgradeTime) return;

        ClickNumber++;
        nextUpgradeTime = Math.Clamp(nextUpgradeTime - ClickNumber * RepeatSpeedUp, FastestRepeat, SlowestRepeat);
        holdTime = 0;
        ButtonClick();
    }

    // A hidden button never hears of its release, and would go on buying when the panel next opens.
    protected override void OnDisable() => LetGo();

    public void ButtonHoldStart()
    {
        IsHold = true;
        clickTime = 0;
        holdTime = nextUpgradeTime = SlowestRepeat;
        ChangeChildrenColor(true);
    }

    public void ButtonHoldOver()
    {
        bool isHeld = IsHold;
        LetGo();
        if (isHeld && clickTime < LongestTap) ButtonClick();
    }

    /// <summary>One attempt to buy what is on offer.</summary>
    public void ButtonClick()
    {
        if (Panel.IsClose || !Panel.IsActive) return;
        if (Unit.uIStatusType != UIStatusType.None || State == UIButtonStatusType.Max)
        {
            BtnStop = true;
            SayWhyNot();
            return;
        }

        var upgrades = UpgradeManager.instance;
        if (State == UIButtonStatusType.Lock) upgrades.UnlockUnit(Unit.UnitId, IsFree: false);
        else if (State == UIButtonStatusType.Evolve) upgrades.EvolveUnit(Unit.UnitId);
        else if (State == UIButtonStatusType.Normal) upgrades.UpgradeUnit(Unit.UnitId);
    }

    /// <summary>A button that can buy nothing still answers, so that no tap goes unheard.</summary>
    private void SayWhyNot()
    {
        if (Unit.GetNowCost() is { } cost) ToastManager.ShowNoEnoughtToast(cost.GetResourcesType(), about: Node);
        else if (State == UIButtonStatusType.Max) ToastManager.Answer(Words.Of(G.Ltext.ToastData.Toast_UnitAtMax), about: Node);
        else if (Unit.uIStatusType == UIStatusType.DirectorLimit) ToastManager.Answer(NeededDirectorText(), about: Node);
        else if (Unit.uIStatusType == UIStatusType.BuildingLimit) PointToBuildingLevel();
    }

    private string NeededDirectorText() =>
        RequirementText.Level(Words.Of(DirectorManager.Instance.GetDirectorName(Unit.LimitedId)), Unit.LimitedValue);

    /// <summary>
    /// The button already names the level that lifts the limit. While the building's bar is not full, the answer says how
    /// it fills; the bar, or the Expand that it has become, is shaken.
    /// </summary>
    private void PointToBuildingLevel()
    {
        var nameAndLevel = Unit.GetLimitString().Split('/');
        string answer = IsWaitingForTheBar
            ? Words.Of(G.Ltext.ToastData.Toast_FillTheLevelBar)
            : RequirementText.Level(nameAndLevel[0], int.Parse(nameAndLevel[1], CultureInfo.InvariantCulture));
        ToastManager.Answer(answer, SecondsToReadTheWayOn, about: Node);
        if (Unit.LimitedType == nameof(UpgradeLimitNeed.BuildLevel)) Panel.TopPanel.Nudge();
    }

    public void UpdateButton()
    {
        if (saveData is null) return;

        BtnStop = Unit.uIStatusType != UIStatusType.None;
        var resource = Unit.GetNowCost()?.GetResourcesType() ?? ResourcesType.None;
        if (resource == ResourcesType.None) Log.Debug($"{State}");
        DataDic.GetValueOrDefault((State, resource))?.ChageBtn(Unit.uIStatusType, ClickBtn.Node, BtnText, MoneyText);
    }

    public void SetBtnStop(bool isstop) => BtnStop = isstop;

    public void ChangeChildrenColor(bool IsOn) => ClickMask.SetActive(IsOn);

    private static void AddEventTrigger(Signal<PointerEvent> hook, Action action) => hook.AddListener(_ => action());

    /// <summary>Ends the press on the button, which then buys nothing more, not even when it is released.</summary>
    public void LetGo()
    {
        IsHold = false;
        ChangeChildrenColor(false);
    }

    private void ShowCost()
    {
        if (Unit.GetNowCost() is not { } cost) return;

        bool isGuidesGift = NoviceGuidance.Instance is { isFinishGuide: false, hasNunCreated: false };
        MoneyText.Text = isGuidesGift ? "0" : cost.PriceText;
        resIcon.ShowIcon(cost.GetResourcesType());
    }
}
