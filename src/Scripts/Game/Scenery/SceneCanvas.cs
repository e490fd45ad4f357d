namespace Quorvale.Scripts;

/// <summary>The canvas that stands in the town, and makes its money labels, seat bars and countdown boards.</summary>
public sealed class SceneCanvas : SingleInstance<SceneCanvas>
{
    private const float LabelSeconds = 1.6f;
    private const float LabelRise = 3;
    private const float RisingShare = 0.7f;
    private const float GrowingShare = 0.5f;
    private const float LabelStartScale = 0.01f;
    private const float LabelEndScale = 0.014f;
    private const float SleepBubbleSeconds = 5;
    private const float BoardClearance = 5;

    private static readonly Vector3 DoubleLabelOffset = new(1.5f, 0.5f, 0);
    private static readonly Vector3 MunicipalLabelOffset = new(3, 2, 4);

    private readonly Dictionary<int, BuildSceneUI> dicBuildScenes = [];
    private GameObjectPool moneyTextObjPool = null!;
    private CanvasGroup? risingFigures;

    public Node bar = null!;
    public Node moneyTextObj = null!;
    public Node timeBuildingUnlock = null!;
    public Node? sleepPrefab;
    public Node municipalObj = null!;
    public Node x2ani = null!;
    public Emoji emoji = null!;
    public List<BuildSceneUI> buildScenes = [];

    /// <summary>A new progress bar, for a seat to keep.</summary>
    public Node GetBar() => CopyBeside(bar);

    // The rising figures are the town's, beneath a pop-up's dimmer, but white on the dim they read as written over it: while a
    // pop-up dims the town, they go on rising unseen.
    protected override void OnLateFrame()
    {
        if (moneyTextObj?.Parent is not { } figures) return;

        risingFigures ??= figures.GetOrAdd<CanvasGroup>();
        risingFigures.Alpha = IsTownDimmed() ? 0 : 1;
    }

    private static bool IsTownDimmed() =>
        UIWindown.popUpList.Exists(record => record.panelTransform is { ActiveInScene: true } dialog
            && dialog.FindDeep("Dimmer") is { ActiveInScene: true });

    public void ShowMoneyText(Vector3 pos, string money)
    {
        var label = moneyTextObjPool.GetGameObject(moneyTextObj.Parent!);
        label.Position = pos;
        label.Require<Label>().Text = "+" + money;
        StartRoutine(MoneyText(moneyTextObjPool, label, LabelSeconds));
    }

    public IEnumerator<Wait> MoneyText(GameObjectPool objPool, Node obj, float time)
    {
        obj.LocalScale = new(LabelStartScale);
        obj.TweenPosition(obj.Position + Vector3.UnitY * LabelRise, RisingShare * time);
        obj.TweenScale(LabelEndScale, GrowingShare * time);
        yield return Wait.Seconds(time);
        objPool.RemoveGameObject(obj);
    }

    public Node? GetSleepEmoji(Vector3 pos)
    {
        if (sleepPrefab is null) return null;

        var bubble = CopyBeside(sleepPrefab);
        bubble.Position = pos;
        bubble.SetActive(true);
        bubble.Destroy(SleepBubbleSeconds);
        return bubble;
    }

    public void ShowX2Ani(Vector3 parent) => PlaceLabel(x2ani, "X2", parent + DoubleLabelOffset);

    public void ShowMunicipalProgress(Vector3 parent, float value)
    {
        var label = PlaceLabel(municipalObj, "Municipal", parent + MunicipalLabelOffset).GetInChildren<X2HeadAni>()!;
        label.Init(value);
        label.Anishow();
    }

    /// <summary>Puts up the board that counts down a building's unlock, and then runs by itself.</summary>
    public BuildUnlockTimeText CreateUnlockBuildTimeText(Vector3 pos, int Unitid, string TitleStr, int diamond,
        int skiptime, int adnumber, int AllTime, int NowTime, Action EndCallBack)
    {
        var node = CopyBeside(timeBuildingUnlock);
        node.Position = pos - node.Forward * BoardClearance;
        node.SetActive(true);
        if (node.Get<Canvas>() is { } canvas) canvas.KeepsOff = TapSpotOf(Unitid);

        var board = node.Require<BuildUnlockTimeText>();
        board.Init(Unitid, TitleStr, diamond, skiptime, adnumber, AllTime, NowTime, EndCallBack);
        BuildManager.Instance.BuildLockUnlocking(Unitid);
        board.AddLanguagMgr();
        return board;
    }

    public BuildSceneUI? GetSceneUI(int id) => dicBuildScenes.GetValueOrDefault(id);

    protected override void OnCreate()
    {
        moneyTextObjPool = new GameObjectPool(moneyTextObj);
        moneyTextObj.Forward = CameraManager.Instance.Node.Forward;
        foreach (var group in buildScenes)
            if (group.uiObjects.Length > 0) dicBuildScenes[group.id] = group;
    }

    /// <summary>The middle of what a tap on the building hits, which its countdown board keeps off.</summary>
    private static Vector3? TapSpotOf(int buildingId)
    {
        foreach (var tag in Scene.FindAll<BuildingTag>(includeInactive: true))
            if (tag.UnitId == buildingId && tag.Node.Get<BoxCollider>() is { } collider) return collider.Node.ToWorld(collider.Centre);
        return null;
    }

    private static Node CopyBeside(Node template) => template.Copy(template.Parent);

    private Node PlaceLabel(Node template, string holder, Vector3 position)
    {
        var label = template.Copy(Node.Find(holder));
        label.Forward = -Camera.Main!.Node.Forward;
        label.LocalScale = Vector3.One;
        label.Position = position;
        return label;
    }
}

/// <summary>The objects of the scene canvas that belong to one building.</summary>
public sealed class BuildSceneUI
{
    public int id;
    public Node[] uiObjects = [];
}
