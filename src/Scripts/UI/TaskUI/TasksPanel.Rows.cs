namespace Quorvale.Scripts;

public sealed partial class TasksPanel
{
    private const float ArrivalDrop = 40;
    private const float RowArrivalSeconds = 0.5f;

    private static readonly float[] PlaceX = [127, 375, 623];

    /// <summary>The first row, of which the others are copies. Its parent holds nothing but the rows.</summary>
    public TaskItemBase taskItem = null!;

    public ScrollView taskScroll = null!;
    public Curve animationCurve = Curve.Linear(0, 0, 1, 1);

    /// <summary>Row i shows entry i of the task list, wherever it stands on the screen.</summary>
    public List<TaskItemBase> normalTaskList = [];

    /// <summary>A claim has found no task to follow it.</summary>
    public bool isFinishAllTask;

    private bool hasFilledRows;

    /// <summary>The row whose task was claimed last.</summary>
    private int tagid;

    private Node RowParent => taskItem.Node.Parent!;

    /// <summary>Fills the rows the first time; after that, replaces the task that has just been claimed.</summary>
    public void UpdateTaskPanel()
    {
        if (hasFilledRows) ReplaceClaimedTask();
        else SetPanelByCurMissionList();
    }

    public void UpdateTask(bool isUpdateBatch)
    {
        var tasks = Missions.curMissionList;
        isAllFinish = !tasks.Exists(task => task.IsOpen);
        foreach (var (row, task) in normalTaskList.Zip(tasks)) row.ShowProgress(task);
        if (isAllFinish) HaveNormalTaskFinish = false;
    }

    private void SetPanelByCurMissionList()
    {
        hasFilledRows = true;
        var tasks = Missions.curMissionList;
        while (normalTaskList.Count < tasks.Count) normalTaskList.Add(taskItem.Copy(RowParent));
        taskScroll.Vertical = tasks.Count > PlaceX.Length;

        foreach (var row in normalTaskList.Take(tasks.Count)) row.Init();
        RefreshTaskPanel();
        UpdateTask(false);
    }

    private void RefreshTaskPanel()
    {
        foreach (var (index, row) in normalTaskList.Index())
        {
            row.Node.SetActive(index < Missions.curMissionList.Count && row.CurState != MissionState.HasGotRewards);
            if (row.Node.Active) row.Fill(Missions.curMissionList[index]);
        }
    }

    // The successor takes the claimed task's own place, so that nothing moves under the pointer; without one the
    // claimed row stays there, with no buttons.
    private void ReplaceClaimedTask()
    {
        var tasks = Missions.curMissionList;
        if (tasks.FindIndex(task => task.id == Missions.rewardId) is >= 0 and var claimed) tagid = claimed;

        if (Missions.GetOneMission(tasks) is { } successor) normalTaskList[tagid].Fill(tasks[tagid] = successor);
        else isFinishAllTask = true;

        UpdateTask(false);
        foreach (var row in normalTaskList) MissionManager.RememberSlot(row.Node.SiblingIndex, row.m_iTaskID);
        Arrive(normalTaskList[tagid].Node);
    }

    /// <summary>
    /// The row rises into its place and fades in, and takes no click before it is all there: the click after a claim
    /// is often the second of a double click.
    /// </summary>
    private void Arrive(Node row)
    {
        RowParent.Require<HorizontalLayout>().Enabled = false;
        var fader = row.Require<CanvasGroup>();
        row.KillTweens();
        fader.KillTweens();
        row.SetActive(true);
        (fader.Alpha, fader.BlocksPointer) = (0, false);
        var place = row.Rect.AnchoredPosition;
        row.Rect.AnchoredPosition = place with { Y = place.Y - ArrivalDrop };
        Tween.To(row, () => 0f, time => row.Rect.AnchoredPosition = place with
        {
            Y = float.Lerp(place.Y - ArrivalDrop, place.Y, animationCurve.Evaluate(time)),
        }, 1, RowArrivalSeconds).WithEase(Ease.Linear);
        fader.TweenAlpha(1, RowArrivalSeconds).OnComplete(() => fader.BlocksPointer = true);
    }
}
