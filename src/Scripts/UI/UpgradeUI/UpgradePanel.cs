namespace Quorvale.Scripts;

/// <summary>
/// The sheet that slides up for one building: its level bar, the selected unit's card, its units and its directors.
/// </summary>
public sealed partial class UpgradePanel : PanelBase
{
    public const string PanelName = "UpgradePanel";

    private const float SlideSeconds = 0.5f;

    /// <summary>Longer than the sheet is ever out of the camera's way: out, a look at the town, and back.</summary>
    private const float LongestAsideSeconds = 3;

    private static readonly Vector2 BelowScreen = new(0, -1000);

    public Button CloseMaskBtn = null!;
    public UiRect BoomTransform = null!;
    public UpgradeTopPanel TopPanel = null!;
    public UpgradeSelectUnit SelectUnit = null!;

    public int BuildingId = UpgradeManager.NoSelection;
    public int UnitId = UpgradeManager.NoSelection;
    public bool IsActive;

    /// <summary>The sheet is out of the way or covered for a moment, and sells nothing meanwhile.</summary>
    public bool IsClose;

    public Tween? MoveTween;

    private static UpgradeManager Upgrades => UpgradeManager.instance;

    protected override void OnCreate()
    {
        CloseMaskBtn.OnClick.AddListener(ClosePlane);
        Words.Follow(ReloadLanguage);
    }

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    /// <param name="paramArray">The ids of the building and of the unit to select.</param>
    public override void ShowPanel(object[] paramArray)
    {
        IsActive = CameraManager.Instance.InUpgardeUI = true;
        (BuildingId, UnitId) = ((int)paramArray[0], (int)paramArray[1]);
        TopPanel.InitPanel(Upgrades.BuildingDic[BuildingId]);
        SelectUnit.InitPanel(Upgrades.UnitDic[UnitId]);
        LayOutItems();

        ShowContent(true);
        BoomTransform.AnchoredPosition = BelowScreen;
        Slide(Vector2.Zero, () => CloseMaskBtn.Interactable = true);
        BottomButtonImmediately(UnitsTab);
    }

    public override void HidePanel()
    {
        IsActive = IsClose = CameraManager.Instance.InUpgardeUI = false;
        Pointer.CameBack();
        ToastManager.Withdraw(Node);
        GameManager.Instance.CloseUpdateCamera(UnitId);
        BuildingId = UnitId = UpgradeManager.NoSelection;
        Slide(BelowScreen, () =>
        {
            ShowContent(false);
            UIManager.Instance.GetPanel<MissionTipsPanel>("MissionTipsPanel")?.tipsGroup.SetActive(false);
        });
        ClearAllItem();
        Upgrades.SelectBuildingId = UpgradeManager.NoSelection;
    }

    public void ClosePlane() => UIManager.Instance.HideUI(PanelName);

    public void ChangeUnitItem(int unitid)
    {
        if (!IsActive || unitid == UnitId) return;

        UnitId = unitid;
        // What was said about the unit shown before would be read as said of this one.
        ToastManager.Withdraw(SelectUnit.Node);
        SelectUnit.InitPanel(Upgrades.UnitDic[unitid]);
        Upgrades.ChangeUnitId(unitid);
        foreach (var tile in LiveItemList) Dress(tile, tile.UnitId);
    }

    /// <summary>The player's means have changed.</summary>
    public void ResoucresUpdate()
    {
        if (!IsActive) return;
        TopPanel.UpdateButton();
        SelectUnit.UpdateButton();
        UpdateTiles();
    }

    /// <summary>Something was bought.</summary>
    public void BuildingOrUnitUpgarde()
    {
        TopPanel.UpdateProgress();
        SelectUnit.UnitUpdate(IsInit: false);
        UpdateTiles();
    }

    public void UpdateDirectorPanel()
    {
        if (!IsActive) return;
        foreach (var card in DirectorItemLivingList) card.Require<DirectorPanelItem>().UpdateCard();
        SelectUnit.UnitUpdate(IsInit: false);
    }

    /// <summary>Slides out of the camera's way without closing.</summary>
    public void UpgardeCloseUI()
    {
        IsClose = true;
        if (!IsActive) return;

        Slide(BelowScreen, null);
        Pointer.StepsAside(LongestAsideSeconds);
    }

    public void UpgardeOpenUI() => Slide(Vector2.Zero, () =>
    {
        IsClose = false;
        CloseMaskBtn.Interactable = true;
        Pointer.CameBack();
    });

    private void ShowContent(bool show)
    {
        CloseMaskBtn.Node.SetActive(show);
        BoomTransform.Node.SetActive(show);
    }

    // The earlier slide is killed, or its end could hide a sheet that has been opened again meanwhile.
    private void Slide(Vector2 to, Action? onArrival)
    {
        CloseMaskBtn.Interactable = false;
        MoveTween?.Kill();
        MoveTween = BoomTransform.TweenAnchoredPosition(to, SlideSeconds).OnComplete(onArrival);
    }
}
