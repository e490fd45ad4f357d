namespace Quorvale.Scripts;

public sealed partial class TasksPanel
{
    private const float EntranceX = 871;
    private const float RowSlideSeconds = 0.8f;
    private const float RowFadeSeconds = 0.5f;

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

    // Without a successor the claimed row comes back in the last place, with no buttons.
    private void ReplaceClaimedTask()
    {
        var tasks = Missions.curMissionList;
        if (tasks.FindIndex(task => task.id == Missions.rewardId) is >= 0 and var claimed) tagid = claimed;

        if (Missions.GetOneMission(tasks) is { } successor) normalTaskList[tagid].Fill(tasks[tagid] = successor);
        else isFinishAllTask = true;

        SendToEntrance(normalTaskList[tagid].Node);
        UpdateTask(false);
        foreach (var row in normalTaskList) MissionManager.RememberSlot(row.Node.SiblingIndex, row.m_iTaskID);
        MoveTaskItem();
    }

    private void SendToEntrance(Node row)
    {
        RowParent.Require<HorizontalLayout>().Enabled = false;
        row.MoveToLastSibling();
        row.Require<CanvasGroup>().Alpha = 0;
        row.Rect.AnchoredPosition = row.Rect.AnchoredPosition with { X = EntranceX };
    }

    private void MoveTaskItem()
    {
        foreach (var (row, x) in RowParent.Children.Zip(PlaceX))
        {
            var fader = row.Require<CanvasGroup>();
            row.KillTweens();
            fader.KillTweens();
            row.SetActive(true);
            Slide(row.Rect, x);
            fader.TweenAlpha(1, RowFadeSeconds);
        }
    }

    private void Slide(UiRect row, float x)
    {
        var start = row.AnchoredPosition;
        Tween.To(row.Node, () => 0f, ShowMoment, 1, RowSlideSeconds).WithEase(Ease.Linear);

        void ShowMoment(float time) =>
            row.AnchoredPosition = start with { X = float.Lerp(start.X, x, animationCurve.Evaluate(time)) };
    }
}
