namespace Quorvale.Scripts;

/// <summary>
/// The interface's layers and the rules of what may be on screen: one full panel with a queue behind it, any number of
/// pop-ups over it, a top and a bottom layer, and the mask that keeps taps from the town.
/// </summary>
public sealed partial class UIWindown : Component
{
    private static readonly List<PanelHaviour> topList = [];
    private static readonly List<PanelHaviour> buttomList = [];
    public static readonly List<PanelHaviour> popUpList = [];

    public static UIWindown uIWindown = null!;

    /// <summary>A pop-up is being closed: what it asks for now comes of that close.</summary>
    public static bool IsClosingPopUp { get; private set; }

    public Node panel = null!;
    public Node popup = null!;
    public Node top = null!;
    public Node buttom = null!;
    public Node mask = null!;

    static UIWindown() => Runtime.AtShutdown(() =>
    {
        Init();
        buttomList.Clear();
        popUpList.Clear();
        awaitQueue.Clear();
    });

    protected override void OnCreate()
    {
        uIWindown = this;
        panel = Node.Find("Panel")!;
        popup = Node.Find("Popup")!;
        top = Node.Find("Top")!;
        buttom = Node.Find("Buttom")!;
        mask = Node.Find("Mask")!;
    }

    public static void Init()
    {
        curPanel = null;
        topList.Clear();
        showQueue.Clear();
    }

    public static void UIMask(bool show)
    {
        uIWindown.mask.SetActive(show);
        GameManager.Instance.isCanControl = !show;
    }

    public static void ShowPopQueue(Node node, Action? showPanel, Action? HidePanel)
    {
        if (RecordOf(node, popUpList) is not null) Log.Info("已打开窗口" + node.Name);
        else if (showPanel is null) Log.Info("打开窗口的回调null");
        else
        {
            Enlist(popUpList, new(node, showPanel, HidePanel, UIStateTag.Popup));
            showPanel();
            RaiseOverMask(node, uIWindown.popup, isPopUp: true);
        }
    }

    public static void ShowTop(Node node, Action? show, Action? hide) =>
        ShowOn(uIWindown.top, topList, new(node, show, hide, UIStateTag.Top));

    public static void ShowButtom(Node node, Action? show, Action? hide) =>
        ShowOn(uIWindown.buttom, buttomList, new(node, show, hide, UIStateTag.Buttom));

    /// <summary>Closes whatever the node is shown as.</summary>
    public static void HidePanelOrPopup(Node node)
    {
        Pointer.AskForFreshPress();
        if (RecordOf(node, popUpList) is { } popUp)
        {
            IsClosingPopUp = true;
            try
            {
                popUp.HidePanel();
            }
            finally
            {
                IsClosingPopUp = false;
            }
            if (curPanel is null) UIMask(false);
        }
        else if (RecordOf(node, topList) is { } onTop) onTop.HidePanel();
        else if (RecordOf(node, buttomList) is { } atBottom)
        {
            atBottom.HidePanel();
            BringBackMainScreen();
        }
        else HideFullPanel(node);
    }

    /// <summary>The back action: closes the newest pop-up, else the full panel, else asks about quitting.</summary>
    public static void HideCurUI()
    {
        Pointer.AskForFreshPress();
        if (popUpList.Count > 0) HidePanelOrPopup(popUpList[^1].panelTransform);
        else if (curPanel is null) UIManager.Instance.ShowUI(UIName.QuitPanel);
        else
        {
            curPanel.HidePanel();
            UIMask(false);
        }
    }

    public static bool IsHasShowUI() => UICount() > 0 || HavePanel();

    /// <summary>Whether a panel, a pop-up, or a sheet of the bottom layer other than the main screen is open.</summary>
    public static bool IsAnyWindowOpen() =>
        IsHasShowUI() || buttomList.Exists(record => record.panelTransform.Name != UIName.MainPanel);

    /// <summary>The number of waiting full panels.</summary>
    public static int PopUpCount() => showQueue.Count;

    public static int PopUpListCount() => popUpList.Count;

    public static int UICount() => PopUpCount() + PopUpListCount();

    public static bool HaveUI() => UICount() + awaitQueue.Count > 0;

    public static bool HavePanel() => curPanel is not null;

    private static PanelHaviour? RecordOf(Node node, List<PanelHaviour> records) =>
        records.Find(record => record.panelTransform == node);

    private static void Enlist(List<PanelHaviour> records, PanelHaviour record)
    {
        record.HidePanel += () => records.Remove(record);
        records.Add(record);
    }

    private static void ShowOn(Node layer, List<PanelHaviour> records, PanelHaviour record)
    {
        Enlist(records, record);
        record.panelTransform.SetParent(layer);
        record.showPanel?.Invoke();
    }

    // A pop-up may come of itself, or of a claim, while the player is already aiming at the next control.
    private static void RaiseOverMask(Node node, Node layer, bool isPopUp = false)
    {
        Pointer.AskForFreshPress(everywhere: isPopUp);
        UIMask(true);
        node.SetParent(layer);
    }

    private static void BringBackMainScreen()
    {
        if (GameManager.Instance.mainUI is { } mainUI && mainUI.IsAlive()) mainUI.AllPanelShow(true);
    }
}
