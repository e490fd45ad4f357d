namespace Quorvale.Scripts;

/// <summary>Finds or makes panels by name, and opens and closes them.</summary>
public sealed class UIManager : SingleInstance<UIManager>
{
    public const string UIPrefabResourcePath = "UI";

    private const float PortraitAspect = 0.5622189f;

    /// <summary>Raised with the name of every full panel and pop-up that is asked for, even if it has to wait.</summary>
    public Action<string>? showUIAction;

    public readonly Dictionary<string, PanelBase> panelNameDict = [];

    /// <summary>The pop-ups that the game opens of its own accord, waiting for their turn.</summary>
    public readonly UnbiddenPopUps unbidden = new();

    protected override void OnCreate()
    {
        if ((float)Screen.Width / Screen.Height >= PortraitAspect && Node.GetInParents<CanvasScaler>() is { } scaler)
            scaler.Match = 1;
        UIWindown.Init();
        Init();
    }

    public override void Init()
    {
        showUIAction += _ => PlayOpenSound();
        showUIAction += _ => HapticFeedback.Selection();
    }

    /// <summary>The panel of that name, made on first use. It is missing only if its template is, or it is no T.</summary>
    public T GetPanel<T>(string name) where T : PanelBase
    {
        if (IsShowPanel(name)) return (panelNameDict[name] as T)!;
        if (Node.Find(name)?.Get<T>() is not { } placed) return (CreatePanel(name) as T)!;

        panelNameDict[name] = placed;
        return placed;
    }

    /// <summary>Makes a panel from its template, whether or not there is one already.</summary>
    public PanelBase CreatePanel(string name)
    {
        if (ResourceMgr.LoadInstantiateUI($"{UIPrefabResourcePath}/{name}", Node) is { } made)
            return panelNameDict[name] = made.Require<PanelBase>();

        Log.Error($"路径:{UIPrefabResourcePath} 没有当前面板的预制体:{name}");
        return null!;
    }

    public void ShowUI(string name) => ShowFullPanel(name, panel => panel.ShowPanel());

    public void ShowUI(string name, object[] paramArray)
    {
        Log.Debug($"展示{name}面板");
        ShowFullPanel(name, panel => panel.ShowPanel(paramArray));
    }

    public void ShowPopUI(string name) => ShowPopUp(name, panel => panel.ShowPanel());

    public void ShowPopUI(string name, object[] paramArray) => ShowPopUp(name, panel => panel.ShowPanel(paramArray));

    public void ShowPopUI(Node node, Action? show, Action? hide)
    {
        Log.Debug($"展示{node.Name}弹窗");
        UIWindown.ShowPopQueue(node, show, hide);
        showUIAction?.Invoke(node.Name);
    }

    /// <summary>Runs what opens a pop-up that nobody asked for, in its turn and a calm moment.</summary>
    public void ShowWhenCalm(Action show) => unbidden.Open(show);

    public void ShowTopUI(Node node, Action? show, Action? hide) => UIWindown.ShowTop(node, show, hide);

    public void ShowButtomUI(Node node, Action? show, Action? hide)
    {
        UIWindown.ShowButtom(node, show, hide);
        ArrangeMainScreenFor(node.Name);
    }

    public bool HideUI(string name) => panelNameDict.TryGetValue(name, out var panel) && HideUI(panel.Node);

    public bool HideUI(Node node)
    {
        UIWindown.HidePanelOrPopup(node);
        PlayCloseSound();
        return true;
    }

    /// <summary>Forgets the panel; its node stays.</summary>
    public void ReleasePanel(string name) => panelNameDict.Remove(name);

    /// <summary>Whether the panel has been made, on screen or not.</summary>
    public bool IsShowPanel(string name) => panelNameDict.GetValueOrDefault(name).IsAlive();

    public bool HandleEvent(uint key, params object[] paramList) => true;

    public int GetListenerPriority(uint eventKey) => throw new NotSupportedException("Panels have no listener priorities.");

    protected override void OnFrame() => unbidden.Watch();

    private void ShowFullPanel(string name, Action<PanelBase> show)
    {
        if (GetPanel<PanelBase>(name) is not { } panel) return;

        UIWindown.ShowPanelQueue(panel.Node, () => show(panel), panel.HidePanel);
        ArrangeMainScreenFor(name);
        showUIAction?.Invoke(name);
    }

    private void ShowPopUp(string name, Action<PanelBase> show)
    {
        if (GetPanel<PanelBase>(name) is not { } panel) return;

        UIWindown.ShowPopQueue(panel.Node, () => show(panel), panel.HidePanel);
        showUIAction?.Invoke(name);
    }

    private static void ArrangeMainScreenFor(string name)
    {
        if (GameManager.Instance.mainUI is { } mainUI && mainUI.IsAlive()) mainUI.ShowPanelAndUpdateUI(name);
    }

    private static void PlayOpenSound() => AudioManager.instance?.Show_UI();

    private static void PlayCloseSound() => AudioManager.instance?.Close_UI();
}
