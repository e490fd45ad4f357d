using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The picture of a building that can be unlocked.</summary>
public sealed record UnlockTipIconData(int Id, Sprite IconSprite);

/// <summary>One look of the build button and its price.</summary>
public sealed record UnlockTipColorData(Gradient BtnColor, Color ShadowColor, Color TextColor);

/// <summary>The popup of a locked building: what it needs and costs, or how long its builders still take.</summary>
public sealed class UnlockTip : PanelBase
{
    public Label title = null!;
    public Label des = null!;

    /// <summary>The diamond price of finishing the countdown.</summary>
    public Label cost = null!;
    public Label time = null!;
    public Label unlockNeedText = null!;
    public Label costText = null!;
    public Image sliderImg = null!;
    public Button BuildBtn = null!;
    public Button CloseBtn = null!;
    public Button FinishBtn = null!;
    public Button SkipAdBtn = null!;
    public BuildUnlockTimeText? buildUnlockTimeText;
    public Node panel = null!;
    public Node mask = null!;
    public Node UnlockNeedObj = null!;

    /// <summary>The countdown's section.</summary>
    public Node FinishAD = null!;
    public int curBuildId;
    public Currency? curBuildMoneyCostValue;
    public Image Icon = null!;
    public List<UnlockTipIconData> unlockTipIconDatas = [];
    public Dictionary<int, Sprite> UnlockIconDic = [];
    public Label StarText = null!;

    /// <summary>The look when the cost is affordable, then the look when it is not.</summary>
    public List<UnlockTipColorData> colorDatas = [];
    public UIImageGradient BuildBtnGradient = null!;
    public Shadow BuildBtnShadow = null!;

    protected override void OnCreate()
    {
        foreach (var picture in unlockTipIconDatas) UnlockIconDic[picture.Id] = picture.IconSprite;
        unlockTipIconDatas.Clear();
        BuildBtnGradient = BuildBtn.Node.Require<UIImageGradient>();
        BuildBtnShadow = BuildBtn.Node.Require<Shadow>();
        FinishBtn.OnClick.AddListener(Finish);
    }

    protected override void OnStart()
    {
        CloseBtn.OnClick.AddListener(Close);
        // The tip only tells and offers, so a press on the dimmed town round it puts it away as its close button does.
        mask.GetOrAdd<Button>().OnClick.AddListener(Close);
        GameManager.Instance.AttachResCallback(ResourcesType.Money, CheckBtnStatus);
        GameManager.Instance.AttachResCallback(ResourcesType.Star, CheckBtnStatus);
    }

    // The board counts the seconds, and the tip reads them from it once every frame's steps are done: on a clock of its
    // own the tip's price lagged the board's by up to a second, and a press charged other than it showed.
    protected override void OnLateFrame()
    {
        if (buildUnlockTimeText.IsAlive() && panel.ActiveInScene) ShowCountdown(buildUnlockTimeText);
    }

    /// <param name="paramArray">The building's id.</param>
    public override void ShowPanel(object[] paramArray)
    {
        curBuildId = (int)paramArray[0];
        panel.SetActive(true);
        mask.SetActive(true);
        UpgradeManager.instance.BuildingDic[curBuildId].ShowUnlockTipInfo(this);
    }

    public override void HidePanel()
    {
        panel.SetActive(false);
        mask.SetActive(false);
    }

    public void InitTextInfo(
        string title, string des, float timeValue, ResourcesData cost, float unlockNeedStar,
        Action? act, BuildUnlockTimeText? buildUnlockTimeText, int Id)
    {
        this.title.Text = title;
        this.des.Text = des;
        curBuildMoneyCostValue = cost.ResourcesCurrency;
        costText.Text = cost.PriceText;
        time.Text = GameTimeManager.GetTimeWithHours(timeValue);
        BuildBtn.OnClick.RemoveAllListeners();
        if (act is not null) BuildBtn.OnClick.AddListener(act);

        this.buildUnlockTimeText = buildUnlockTimeText;
        if (buildUnlockTimeText.IsAlive()) ShowCountdown(buildUnlockTimeText);
        ShowSections(unlockNeedStar, isCountingDown: buildUnlockTimeText.IsAlive());
        ShowPicture(Id);
        CheckBtnStatus();
    }

    /// <summary>Colours the build button by whether the player can pay.</summary>
    public void CheckBtnStatus()
    {
        if (!panel.ActiveInScene || curBuildMoneyCostValue is not { } price) return;

        var look = colorDatas[G.dc.HasEnoughItems(G.MONEY, price) ? 0 : 1];
        BuildBtnGradient.gradientColor = look.BtnColor;
        BuildBtn.Image.InvalidateMesh();
        BuildBtnShadow.Color = look.ShadowColor;
        costText.Color = look.TextColor;
    }

    private void ShowSections(float starsNeeded, bool isCountingDown)
    {
        bool hasStars = starsNeeded <= StarLevelManager.Instance.curStarLevel;
        UnlockNeedObj.SetActive(!isCountingDown && !hasStars);
        BuildBtn.Node.SetActive(!isCountingDown && hasStars);
        FinishAD.SetActive(isCountingDown);
        unlockNeedText.Text = Words.Of(Words.Keys.Text_Need) + " ";
        StarText.Text = starsNeeded.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowPicture(int buildingId)
    {
        if (!UnlockIconDic.TryGetValue(buildingId, out var picture)) return;
        Icon.Sprite = picture;
        Icon.SetNativeSize();
    }

    private void ShowCountdown(BuildUnlockTimeText board)
    {
        // The tip reads what the board shows, so that the two agree, and the press pays that figure.
        time.Text = board.TimeText.Text;
        cost.Text = board.FinishNumberText.Text;
        sliderImg.FillAmount = board.ShareDone;
        SkipAdBtn.Node.Child(0).Require<Label>().Text = board.SkipAdText.Text;
    }

    private void Finish()
    {
        bool hasEnded = !buildUnlockTimeText.IsAlive() || buildUnlockTimeText.IsEnd;
        if (hasEnded || buildUnlockTimeText!.TryFinishForDiamonds(title.Text)) Close();
    }

    private static void Close() => UIManager.Instance.HideUI(UIName.UnlockTip);
}
