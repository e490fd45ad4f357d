namespace Quorvale.Scripts;

public sealed partial class UpgradeSelectUnit
{
    private const int NoDirector = -1;
    private const string NewLookKey = "Upgrade_NewLook";
    private const string ExpandKey = "Upgrade_Held";
    private const string FillTheBarKey = "Upgrade_FillTheBar";

    /// <summary>What is missing, or the word for the last level.</summary>
    public Label NeedText = null!;

    /// <summary>The box for an evolve step's multiplier; its first child is the look of a building requirement.</summary>
    public Node NeedNextWindow = null!;

    /// <summary>What a unit held at its building's level waits for: the bar to fill, or the Expand that a full bar offers.</summary>
    public LangugeText HeldNote = null!;

    public Label EvolveMultipleText = null!;
    public EffectIcon EvolveMultipleEffect = null!;

    public Node DirectorLimitObj = null!;
    public DirectorPanelItem Directoritem = null!;
    public Label DirectorLimitNeedText = null!;
    public Label DirectorLimitNameText = null!;
    public Label DirectorLimitLvText = null!;
    public Button DirectorLimitGoBtn = null!;
    public int directorid = NoDirector;

    private double visitPressedAt = double.NegativeInfinity;

    protected override void OnCreate()
    {
        DirectorLimitGoBtn.OnClick.AddListener(VisitDirector);
        DirectorLimitGoBtn.Node.GetOrAdd<EventTrigger>().OnDown.AddListener(_ => visitPressedAt = Clock.PreciseUnscaledTime);
    }

    // The tap or hold that buys the level at which a director is needed brings the strip, and its Visit, under the pointer
    // on Upgrade: the pointer keeps the next presses there from it until the player goes to it. Visit stands where Upgrade
    // stands on every other unit, so a hold on it is a hold meant to buy, as a player does tile after tile: it answers as
    // Upgrade would, with whom the unit waits for, and only a tap visits her.
    private void VisitDirector()
    {
        if (directorid == NoDirector) return;

        if (Clock.PreciseUnscaledTime - visitPressedAt >= LongestTap)
            ToastManager.Answer(NeededDirectorText(), about: DirectorLimitGoBtn.Node);
        else UIManager.Instance.ShowPopUI("DirectorUpgardePanel", [directorid]);
    }

    private void ShowNotice()
    {
        NeedNextWindow.SetActive(false);
        DirectorLimitObj.SetActive(false);
        if (State == UIButtonStatusType.Evolve) ShowMultiplier();
        else if (State == UIButtonStatusType.Max) NeedText.Text = $"<color=#27253D><size=30>{UpgradeLook.MaxWord}</size></color>";
        else if (State != UIButtonStatusType.Limit) return;
        else if (Unit.uIStatusType == UIStatusType.DirectorLimit) ShowNeededDirector();
        else ShowNeededBuilding();
    }

    private void OpenBox(bool isRequirement)
    {
        NeedNextWindow.SetActive(true);
        NeedNextWindow.Child(0).SetActive(isRequirement);
        EvolveMultipleText.Node.SetActive(!isRequirement);
    }

    private void ShowMultiplier()
    {
        OpenBox(isRequirement: false);
        Unit.GetNextEvolveData(out float multiple, out var kind);
        // A step that multiplies by one only gives the unit its grander model, and says so.
        bool multiplies = multiple != 1;
        EvolveMultipleText.Text = multiplies ? $"X {Number(multiple)}" : Words.Of(NewLookKey);
        EvolveMultipleEffect.Node.SetActive(multiplies);
        EvolveMultipleEffect.ShowIcon(kind);
    }

    private void ShowNeededBuilding()
    {
        OpenBox(isRequirement: true);
        var nameAndLevel = Unit.GetLimitString().Split('/');
        NeedText.Text = $"{nameAndLevel[0]}\n<color=#f7ce38><size=25>Lv.{nameAndLevel[1]}</size></color>";
        HeldNote.languageId = IsWaitingForTheBar ? FillTheBarKey : ExpandKey;
        HeldNote.ReloadLanguage();
    }

    /// <summary>Held by its building's level, whose bar is not yet full.</summary>
    private bool IsWaitingForTheBar => Unit.LimitedType == nameof(UpgradeLimitNeed.BuildLevel)
        && UpgradeManager.instance.BuildingDic.TryGetValue(Unit.LimitedId, out var building) && building.NowProgress < 1;

    private void ShowNeededDirector()
    {
        directorid = Unit.LimitedId;
        DirectorLimitObj.SetActive(true);
        Directoritem.ShowCardUpgrade(directorid);
        DirectorLimitNeedText.Text = UpgradeLook.NeedWord;
        DirectorLimitNameText.Text = Words.Of(DirectorManager.Instance.GetDirectorName(directorid));
        DirectorLimitLvText.Text = Words.Of(Words.Keys.Text_Lv).Replace("*", $"{Unit.LimitedValue}");
    }
}
