/*
 * Opens, refreshes and hides the block of tasks, and keeps a count and a flag of what can be
 * claimed. ShowPanel goes through InitTaskPanel, which wires the panel on its first run, activates
 * the root, refreshes the rows and the milestone strip, and then takes the status from the rows.
 * The guide hides the block through its canvas group instead, which leaves isActive and the nodes
 * as they are.
 */
namespace Quorvale.Scripts;

/// <summary>The main screen's block of three tasks, under the pips that count towards the next milestone.</summary>
public sealed partial class TasksPanel : PanelBase
{
    private const float SlideSeconds = 0.3f;

    public Node panelRoot = null!;
    public UiRect bgParent = null!;

    /// <summary>No task on offer is left to do or to claim.</summary>
    public bool isAllFinish;

    public bool HaveNormalTaskFinish;
    public int canGetRewardNum;

    public static TasksPanel OnMainScreen => GameManager.Instance.mainUI.tasksPanel;

    private static MissionManager Missions => MissionManager.Instance;

    public override string GetName() => UIName.TaskPanel;

    public override void Init()
    {
        // A second run would add the template row and both click listeners again.
        if (isInit) return;
        isInit = true;

        panelRoot.SetActive(false);
        normalTaskList.Add(taskItem);
        progressParent.AddRange(firstProgress, secondProgress);
        giftProgress.OnClick.AddListener(ShowMilestones);
        gift.OnClick.AddListener(ShowMilestones);
        UpdateTaskPanel();

        TaskProgress.Popup.Init();
        TaskMessage.Popup.Init();
        MilstoneRewardPanel.Popup.Init();
        // The strip belongs to the progress popup, so it is fetched after that popup's Init;
        // ShowTaskPanel relies on it being set.
        strip = TaskProgress.Popup.achievelMission;
        RereshProgress();
    }

    public override void ShowPanel() => InitTaskPanel();

    public void InitTaskPanel()
    {
        Init();
        isActive = true;
        panelRoot.SetActive(true);
        ShowTaskPanel();
        UpdateStatus();
    }

    public override void HidePanel()
    {
        if (!isActive) return;
        isActive = false;
        panelRoot.SetActive(false);
    }

    public void ShowTaskPanel()
    {
        UpdateTask(false);
        RefreshTaskPanel();
        strip.RefreshValue(Milestones);
    }

    public void UpdateStatus()
    {
        // The count comes first, because the flag is worked out from it.
        CurMissionCanGetReward();
        UpdateIconStatus();
    }

    /// <summary>The guide keeps the task cards out of sight.</summary>
    public bool IsHiddenByGuide { get; private set; }

    public void GuidanceStartHide() => (CanvasGroup.Alpha, CanvasGroup.BlocksPointer, IsHiddenByGuide) = (0, false, true);

    public void GuidanceEndShow() => (CanvasGroup.Alpha, CanvasGroup.BlocksPointer, IsHiddenByGuide) = (1, true, false);

    public void ShowAni()
    {
        bgParent.Node.SetActive(true);
        bgParent.Node.LocalScale = Vector3.One;
        bgParent.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }

    /// <summary>
    /// Slides up by the block's own height, so from Y 0 with a height of 300 it ends at 300. The
    /// nodes go inactive on arrival, or the slide would not be seen.
    /// </summary>
    public void HideAni() => bgParent.TweenAnchoredY(bgParent.AnchoredPosition.Y + bgParent.Height, SlideSeconds).OnComplete(() =>
    {
        bgParent.Node.SetActive(false);
        panelRoot.SetActive(false);
    });

    public void CloseBtnOnClick() => UIManager.Instance.HideUI(UIName.TaskPanel);

    public int GetRewardMissionNumber() => Missions.m_missionData.curMissionList.Count(task => task.IsRewarded);

    private static void ShowMilestones() => UIManager.Instance.ShowUI(UIName.TaskProgress);

    private void CurMissionCanGetReward() =>
        canGetRewardNum = normalTaskList.Count(row => IsInUse(row) && row.Mission.IsClaimable);

    /// <summary>
    /// While no row in use has an open mission, the flag keeps its last value.
    /// </summary>
    private void UpdateIconStatus()
    {
        if (normalTaskList.Exists(row => IsInUse(row) && row.Mission.IsOpen)) HaveNormalTaskFinish = canGetRewardNum > 0;
    }

    /// <summary>
    /// Rows are matched to missions by position: with two current missions, rows 0 and 1 count and
    /// row 2 does not. Callers test this before they read the row's Mission.
    /// </summary>
    private static bool IsInUse(TaskItemBase row) => row.Node.SiblingIndex < Missions.curMissionList.Count;
}
