namespace Quorvale.Scripts;

/// <summary>All directors of the world, in one window for each building that stands.</summary>
public sealed class DirectorPanel : PanelBase
{
    private const float ScaleSeconds = 0.5f;
    private const float SecondsBeforeScroll = 0.25f;
    private const float ScrollSeconds = 0.5f;

    /// <summary>The chip that names a window above the list is never narrower than this.</summary>
    private const float ChipWidth = 200;

    /// <summary>What the chip has beside its name: its rims, its arrow and the gap after it.</summary>
    private const float ChipFrame = 72;

    /// <summary>Wide enough for the longest name of a building at the chip's size of type.</summary>
    private const float WidestChip = 254;

    /// <summary>Less of the list than this out of sight below is only its padding: nothing more to see.</summary>
    private const float MoreBelowSlack = 12;

    /// <summary>Of the view's height, what a click on the arrow below brings in.</summary>
    private const float PageShare = 0.8f;

    public Node Parent = null!;

    /// <summary>The hidden template of the windows.</summary>
    public DirectorPanelWindow Window = null!;

    public UiRect AllManagersCountent = null!;
    public Button CloseBtn = null!;
    public Label DirectorTitle = null!;
    public Label GetMoreText = null!;

    /// <summary>
    /// Names the nearest window scrolled out above the list, and brings back all of them on a click: opened at a window
    /// further down, the list seemed to start there, and a director held in a window above it went unseen. One name
    /// reads at the chip's own size; a row of them shrank to small type.
    /// </summary>
    public Button MoreAbove = null!;

    public Label MoreAboveText = null!;

    /// <summary>Shows that the list goes on below what is in sight, and scrolls it on a click.</summary>
    public Button MoreBelow = null!;

    /// <summary>The hint to open chests for more cards, which gives its place to the chip while the chip shows.</summary>
    public Node MoreCardsHint = null!;

    public List<DirectorPanelWindow> WindowList = [];
    public bool IsActive;

    public override void Init()
    {
        foreach (int buildingId in UpgradeManager.instance.BuildingDic.Keys)
        {
            if (DirectorManager.Instance.GetDirectorsByBuilding(buildingId).Count == 0) continue;

            var window = Window.Copy(Window.Node.Parent);
            window.Node.SetActive(true);
            window.InitWindow(buildingId);
            WindowList.Add(window);
        }
        Parent.SetActive(false);
        Parent.LocalScale = Vector3.Zero;
    }

    public override void ShowPanel()
    {
        IsActive = true;
        Parent.SetActive(true);
        UpdateWindow();
        // A closing that is still under way would otherwise hide the panel again.
        Parent.KillTweens();
        Parent.TweenScale(1, ScaleSeconds);

        var promising = WindowList.Find(window => window.HaveOneUpgarde());
        GameManager.Instance.DelayAction(SecondsBeforeScroll, () => ScrollTo(promising));
    }

    public override void HidePanel()
    {
        IsActive = false;
        Parent.KillTweens();
        Parent.TweenScale(0, ScaleSeconds).OnComplete(() => Parent.SetActive(false));
    }

    public void UpdateWindow()
    {
        if (!IsActive) return;

        foreach (var window in WindowList)
        {
            window.Node.SetActive(UpgradeManager.instance.BuildingDic[window.BuildingId].IsUnlock);
            if (window.Node.Active) window.UpdateWindow();
        }
    }

    public void ReloadLanguage()
    {
        DirectorTitle.Text = Words.Of(Words.Keys.Text_Director);
        GetMoreText.Text = Words.Of(Words.Keys.Text_GetMoreManager);
    }

    protected override void OnLateFrame()
    {
        NameWhatIsAbove();
        ShowWhetherMoreIsBelow();
    }

    private float HiddenBelow => AllManagersCountent.Height - AllManagersCountent.Node.Parent!.Rect.Height
        - AllManagersCountent.AnchoredPosition.Y;

    private void ShowWhetherMoreIsBelow()
    {
        bool more = IsActive && HiddenBelow > MoreBelowSlack;
        if (MoreBelow.Node.Active != more) MoreBelow.Node.SetActive(more);
    }

    // Most of a view on, so that the last of what was in sight stays to read on from.
    private void ScrollDown()
    {
        float view = AllManagersCountent.Node.Parent!.Rect.Height;
        float target = AllManagersCountent.AnchoredPosition.Y + MathF.Min(HiddenBelow, PageShare * view);
        AllManagersCountent.KillTweens();
        AllManagersCountent.TweenAnchoredY(target, ScrollSeconds);
    }

    protected override void OnCreate()
    {
        CloseBtn.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.DirectorPanel));
        MoreAbove.OnClick.AddListener(ScrollToTop);
        MoreBelow.OnClick.AddListener(ScrollDown);
        Words.Follow(ReloadLanguage);
        Init();
    }

    private void NameWhatIsAbove()
    {
        float scrolled = AllManagersCountent.AnchoredPosition.Y;
        var above = IsActive
            ? WindowList.Where(window => window.Node.Active && WindowTop(window) + DirectorPanelWindow.HeadingHeight / 2 < scrolled)
                .Select(window => window.BuildNameText.Text).ToList()
            : [];
        if (MoreAbove.Node.Active != above.Count > 0)
        {
            MoreAbove.Node.SetActive(above.Count > 0);
            MoreCardsHint.SetActive(above.Count == 0);
        }
        if (above is not [.., var nearest] || MoreAboveText.Text == nearest) return;

        MoreAboveText.Text = nearest;
        // The chip keeps its width for a short name, and grows for a long one as far as its name may.
        MoreAbove.Node.Rect.Width = Math.Clamp(MoreAboveText.PreferredWidth + ChipFrame, ChipWidth, WidestChip);
    }

    private static float WindowTop(DirectorPanelWindow window) => -window.Node.Rect.AnchoredPosition.Y;

    private void ScrollToTop()
    {
        AllManagersCountent.KillTweens();
        AllManagersCountent.TweenAnchoredY(0, ScrollSeconds);
    }

    private void ScrollTo(DirectorPanelWindow? window)
    {
        Layout.RebuildNow(AllManagersCountent);
        AllManagersCountent.KillTweens();
        AllManagersCountent.AnchoredPosition = Vector2.Zero;
        if (window is null) return;

        float furthest = MathF.Max(AllManagersCountent.Height - AllManagersCountent.Node.Parent!.Rect.Height, 0);
        AllManagersCountent.TweenAnchoredY(MathF.Min(-window.Node.Rect.AnchoredPosition.Y, furthest), ScrollSeconds);
    }
}
