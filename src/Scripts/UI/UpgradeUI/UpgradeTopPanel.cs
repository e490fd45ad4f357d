namespace Quorvale.Scripts;

/// <summary>
/// The building's name and level, and the bar that turns into its level-up button once the units are far enough.
/// </summary>
public sealed class UpgradeTopPanel : Component
{
    public BuildingStagingData? saveData;

    public Label LvText = null!;
    public Label NameText = null!;
    public Node ProgressObj = null!;
    public Image UpgradeProgress = null!;
    public Label PercentageText = null!;
    public Node MaxObj = null!;

    public Button UpgradeBtn = null!;
    public Label MoneyText = null!;
    public ResIcon resIcon = null!;
    public Node NeedStarObj = null!;
    public Label NeedStarText = null!;
    public Label StarText = null!;

    public bool CanUpgrade;

    /// <summary>The camera is showing off a level-up, and the button waits until it is done.</summary>
    public bool IsOnUpgrade;

    private const float NudgeScale = 1.08f;
    private const float NudgeSeconds = 0.15f;

    private bool isWired;
    private Tween? nudge;

    private GlidingBar Bar => field ??= new GlidingBar(UpgradeProgress);

    public void Init()
    {
        if (isWired) return;
        UpgradeBtn.OnClick.AddListener(UpgradeBtnClick);
        UpgradeBtn.OnRefused.AddListener(UpgradeBtnClick);
        isWired = true;
    }

    public void InitPanel(BuildingStagingData? building)
    {
        Init();
        if (building is null) return;

        saveData = building;
        NameText.Text = building.LanguageId;
        LvText.Text = $"{building.curLevel}";
        building.GetAllLevel();
        UpdateProgress(building.NowProgress, flag: true);
        MoneyText.Text = building.UpgradeCost.PriceText;
        resIcon.ShowIcon(building.UpgradeCost.GetResourcesType());
        UpdateButton();
    }

    public void UpdateProgress()
    {
        if (saveData is null) return;

        LvText.Text = $"{saveData.curLevel}";
        if (saveData.m_IsBuildingMaxLevel) return;

        MoneyText.Text = saveData.UpgradeCost.PriceText;
        UpdateProgress(saveData.NowProgress, flag: false);
    }

    /// <param name="flag">Shows the value at once. A value that falls always does.</param>
    public void UpdateProgress(float Value, bool flag)
    {
        if (flag || Value < UpgradeProgress.FillAmount)
        {
            Bar.JumpTo(Value);
            ShowPercentage(Value);
            ShowBarOrButton(Value);
            return;
        }

        Bar.GlideTo(Value, onStep: () => ShowPercentage(UpgradeProgress.FillAmount), onArrival: () =>
        {
            ShowBarOrButton(Value);
            if (Value >= 1) UpdateButton();
        });
    }

    public void UpdateButton()
    {
        if (saveData is not { } building) return;

        MaxObj.SetActive(building.m_IsBuildingMaxLevel);
        CanUpgrade = building is { m_IsBuildingMaxLevel: false, isEnough: true, StarEnough: true };
        if (building.m_IsBuildingMaxLevel)
        {
            ProgressObj.SetActive(false);
            UpgradeBtn.Node.SetActive(false);
            return;
        }

        // Green even when coins are short, because diamonds can make up for them. Stars cannot be made up, so a button
        // that wants more is drawn grey over its green, and a press still says why.
        UpgradeBtn.Image.Sprite = UIResourceMgr.Instance.GetSprite("GreenBtn");
        UpgradeBtn.Interactable = building.StarEnough;
        MoneyText.Color = building.StarEnough ? UpgradeLook.Ink : UpgradeLook.Shortage;
        NeedStarObj.SetActive(!building.StarEnough);
        if (building.StarEnough) return;

        NeedStarText.Text = UpgradeLook.NeedWord;
        StarText.Text = $"{building.GetUpdateStar()}";
    }

    public void UpgradeBtnClick()
    {
        if (IsOnUpgrade || saveData is null) return;

        if (CanUpgrade) UpgradeManager.instance.UpgradeBuilding();
        else if (NeedStarObj.Active) ToastManager.ShowNoEnoughtToast(ResourcesType.Star, about: Node);
        else OfferExchange(saveData.UpgradeCost);
    }

    private void OfferExchange(ResourcesData cost)
    {
        const string Coin = nameof(ResourcesType.Coin);
        float missing = cost.ResourcesCurrency.GetValueFloat() - G.dc.GetItems(Coin, 0).GetValueFloat();
        List<ResourcesUsed> needed = [new ResourcesUsed(cost.GetResourcesType(), new Currency(missing))];
        ToastManager.ShowNoEnoughtToast(cost.GetResourcesType(), about: Node);

        var exchange = ResourcesTips.tips!;
        exchange.GetSaveKey = ResourcesTips.GetKey(Coin, cost.ResourcesCurrency.GetValueInt());
        exchange.ShowTips(UpgradeManager.instance.UpgradeBuilding, ResourcesType.Diamond,
            Words.Of(Words.Keys.ResourceLackOfBelief), needed, "BuildUpgrade");
    }

    /// <summary>Swells the bar for a moment, to show the player where a unit's limit is lifted.</summary>
    public void Nudge()
    {
        var bar = ProgressObj.Active ? ProgressObj : UpgradeBtn.Node;
        nudge?.Kill();
        bar.LocalScale = Vector3.One;
        nudge = new Sequence(bar).Append(bar.TweenScale(NudgeScale, NudgeSeconds)).Append(bar.TweenScale(1, NudgeSeconds));
    }

    private void ShowPercentage(float share) => PercentageText.Text = $"{(int)MathF.Floor(share * 100)}%";

    private void ShowBarOrButton(float share)
    {
        ProgressObj.SetActive(share < 1);
        UpgradeBtn.Node.SetActive(share >= 1);
    }
}
