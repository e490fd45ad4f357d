/*
 * Moves the main screen's groups in and out as panels open and keeps the side groups stacked under
 * the resource bar and task panel. CollectGroups fills PanelDic, PlaceGroups puts the groups at
 * rest, and later calls only slide them. Each slide heads for the group's StartPos or off screen,
 * so StartPos has to be set before a slide begins.
 */
namespace Quorvale.Scripts;

public sealed partial class MainUI
{
    public const string ResourceGroup = "ResPlane";
    public const string TaskGroup = "TaskPanel";
    public const string FunctionGroup = "FunctionalPanel";
    public const string BoostGroup = "RightAdsPanel";
    public const string StatusGroup = "LeftStatusBar";

    public const float TaskPanelHeight = 235;
    public const float FinishedTaskPanelHeight = 84;

    /// <summary>Slides the groups as the slide table prescribes for a panel that opens.</summary>
    public void ShowPanelAndUpdateUI(string name)
    {
        if (name == nameof(MainUI)) return;
        // Runs before the table lookup, so the boost group's resting place changes even for a
        // panel without an entry; AllPanelShow restores it.
        ChangeStartPos(name);
        if (!mainPanelShow.mainPanelShowDataDic.TryGetValue(name, out var slides)) return;

        foreach (var (groupName, isShown) in slides.BoolDic)
            if (PanelDic.TryGetValue(groupName, out var group)) group.SetMainObjActiveAnim_Panel(isShown);
    }

    public void AllPanelShow(bool IsShow)
    {
        EndChangeStartPos();
        foreach (var group in PanelDic.Values) group.SetMainObjActiveAnim_Panel(IsShow);
    }

    public void MissionFinishUpdate()
    {
        // The new height must be in place first, because AllPanelShow restacks the groups from it.
        SizeTaskPanel();
        AllPanelShow(true);
    }

    private void CollectGroups()
    {
        foreach (var group in uITags.Where(element => element.IsPanel))
        {
            PanelDic[group.Node.Name] = group;
            Log.Debug(group.Node.Name);
        }
        mainPanelShow.Init();
    }

    private void PlaceGroups()
    {
        SizeTaskPanel();
        EndChangeStartPos();
        foreach (var group in PanelDic.Values) group.MoveToStarPosImmediately();
    }

    private void SizeTaskPanel()
    {
        var group = Element(TaskGroup).Node;
        float height = tasksPanel.isAllFinish ? FinishedTaskPanelHeight : TaskPanelHeight;
        foreach (var rect in (UiRect[])[group.Rect, group.Child(0).Rect]) rect.SizeDelta = rect.SizeDelta with { Y = height };
    }

    private void ChangeStartPos(string openingPanel)
    {
        if (openingPanel == UIName.UpgradePanel) Element(BoostGroup).StartPos = new(0, -HeightOf(ResourceGroup));
    }

    /// <summary>Stacks the side groups under the resource bar and the task panel.</summary>
    private void EndChangeStartPos()
    {
        // Y falls downwards: with heights of 100 for resources, 235 for tasks and 80 for
        // functions, the function and status groups rest at -335 and the boosts at -415.
        float underTasks = -HeightOf(ResourceGroup) - HeightOf(TaskGroup);
        Element(BoostGroup).StartPos = new(0, underTasks - HeightOf(FunctionGroup));
        Element(StatusGroup).StartPos = new(0, underTasks);
        Element(FunctionGroup).StartPos = new(0, underTasks);
    }

    private float HeightOf(string group) => Element(group).Node.Rect.Height;
}
