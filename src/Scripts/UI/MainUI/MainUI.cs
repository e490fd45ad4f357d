using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The heads-up display of the play scene: counters, function buttons, tasks, boosts and the recruit button.</summary>
public sealed partial class MainUI : PanelBase
{
    private const float RetrySeconds = 0.5f;
    private const string FamilyComingKey = "Toast_FamilyOnItsWay";
    private const string NextFamilyKey = "Toast_NextFamilyIn";
    private const string StarLevelKey = "Toast_StarLevel";
    private const string TopStarLevelKey = "Toast_TopStarLevel";

    /// <summary>False until <see cref="Init"/> has run to its end.</summary>
    public bool IsInit;
    public List<MainUITag> uITags = [];

    /// <summary>The sliding groups by name.</summary>
    public Dictionary<string, MainUITag> PanelDic = [];
    public MainPanelShow mainPanelShow = null!;
    public Node safeArea = null!;
    public UiRect StarIcon = null!;
    public Curve StarAnimationCurve = null!;
    public TasksPanel tasksPanel = null!;
    public Button municipalShowBtn = null!;
    public Button setBtn = null!;
    public AdsCtrl adsCtrl = null!;
    public Button civilianButton = null!;
    public Label civi_Text = null!;
    public Label civi_time = null!;
    public Image civilianImage = null!;

    protected override void OnCreate() => GameManager.InitFinishAction += Init;

    protected override void OnDestroy()
    {
        GameManager.InitFinishAction -= Init;
        Words.Unfollow(ReloadLanguage);
    }

    public override void Init()
    {
        CollectGroups();
        HideWhatIsLocked();
        FillCounters();
        PlaceGroups();
        WireFunctionButtons();

        StarIcon = Element("StarText").Node.Parent!.Rect;
        tasksPanel = Element(TaskGroup).Node.Require<TasksPanel>();
        municipalShowBtn = Element("MunicipalBtn").Node.Require<Button>();
        SignFlightTargets();

        setBtn.OnClick.AddListener(() => UIManager.Instance.ShowUI(UIName.SettingsUI));
        adsCtrl.InIt();
        civilianButton.OnClick.AddListener(RecruitFamily);
        civilianButton.OnRefused.AddListener(SayWhenTheNextFamilyMayCome);
        IsInit = true;
        Words.Follow(ReloadLanguage);
    }

    public MainUITag? GetTag(string Name)
    {
        foreach (var element in uITags)
            if (element.Node.Name == Name) return element;

        Log.Error("没有找到主界面UI名字:" + Name);
        return null;
    }

    public void SetText(string Name, string Text) => WhenReady(() => GetTag(Name)?.ChangeText(Text));

    public void SetButton(string Name, Action call) => WhenReady(() => GetTag(Name)?.AddButtonClickAction(call));

    public void UnlockMainUI(string name) => WhenReady(() => GetTag(name)?.Unlock());

    public void GuidanceStartHide() => ShowContent(false);

    public void GuidanceEndShow() => ShowContent(true);

    private MainUITag Element(string name) =>
        GetTag(name) ?? throw new InvalidOperationException($"The main screen has no element {name}.");

    private void WhenReady(Action act)
    {
        if (IsInit) act();
        else GameManager.Instance.DelayAction(RetrySeconds, () => WhenReady(act));
    }

    private void HideWhatIsLocked()
    {
        foreach (var element in uITags)
            if (!element.IsPanel) element.SetMainObjActive(element.IsUnlock && !element.IsAds);
    }

    private void WireFunctionButtons()
    {
        SetButton("ShopBtn", () => UIManager.Instance.ShowUI(UIName.ShopPanel, []));
        SetButton("ManageBtn", () => UIManager.Instance.ShowUI(UIName.DirectorPanel));
        SetButton("MoneyAddButton", () => OpenShopAt(ProductType.TimeMachine));
        SetButton("CoinAddButton", () => OpenShopAt(ProductType.Coin));
        SetButton("DiamondAddButton", () => OpenShopAt(ProductType.Diamond));
        SetButton("StarLevel", SayWhatTheNextStarLevelNeeds);
    }

    /// <summary>The badge shows the level and a bar; a click puts them in words, with what the next level needs.</summary>
    private static void SayWhatTheNextStarLevelNeeds()
    {
        var stars = StarLevelManager.Instance;
        int level = stars.GetStarLevel();
        string text = stars.IsMaxLevel()
            ? string.Format(CultureInfo.InvariantCulture, Words.Of(TopStarLevelKey), level)
            : string.Format(CultureInfo.InvariantCulture, Words.Of(StarLevelKey), level, stars.ExperienceToNextLevel(), level + 1);
        ToastManager.Answer(text);
    }

    private static void OpenShopAt(ProductType section) => UIManager.Instance.ShowUI(UIName.ShopPanel, [section]);

    /// <summary>The family comes in at the end of a queue that may lie out of view, so the button says it is coming.</summary>
    private void RecruitFamily()
    {
        (BuildManager.Instance.GetBuild((int)BuildingType.Reception) as Reception)?.CreateOneFamily();
        ToastManager.Show(Words.Of(FamilyComingKey));
        civi_time.Node.SetActive(true);
        civi_Text.Node.SetActive(false);
        civilianButton.Interactable = false;
        civilianImage.FillAmount = 0;
    }

    /// <summary>
    /// While the button recharges, a press says how long is left, as the button itself shows it. A second press as the
    /// family sets out is answered already by the toast that says it is coming.
    /// </summary>
    private void SayWhenTheNextFamilyMayCome()
    {
        if (ToastManager.IsShowing(Words.Of(FamilyComingKey))) return;
        ToastManager.Answer(() => Words.Of(NextFamilyKey).Replace("*", civi_time.Text));
    }

    private void ShowContent(bool isShown)
    {
        var group = safeArea.GetOrAdd<CanvasGroup>();
        group.Alpha = isShown ? 1 : 0;
        group.BlocksPointer = isShown;
    }

    private void ReloadLanguage() => civi_Text.Text = Words.Of(Words.Keys.Text_Civil);
}
