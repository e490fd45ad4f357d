/*
 * Shows one task's details in a card that drops in and lifts away. Open shows the panel through
 * UIManager, fills it with RereshMessage and stores the id for the guide button. Both buttons
 * close it through UIManager as well, while ShowPanel and HidePanel keep isActive in step with the
 * card.
 */
namespace Quorvale.Scripts;

/// <summary>The details of one task, with a button that leads to the place where it is done.</summary>
public sealed class TaskMessage : PanelBase
{
    public Node taskMessageObj = null!;
    public Node taskMessagebg = null!;
    public Node mask = null!;
    public Label taskDes = null!;
    public Label rewardValue = null!;
    public Label messageProgressStr = null!;
    public Label rewardTitle = null!;
    public Label messageTitle = null!;
    public Image messageProgress = null!;
    public Image icon = null!;
    public Button taskGuide = null!;
    public Button taskMessageHideBtn = null!;
    public Node resourceTipMessage = null!;
    public RewardIcon[] iconSpritesMessage = [];
    /// <summary>
    /// Read only by the guide button. RereshMessage does not set it, so refreshing for another task
    /// also needs GetMissionId, or the button would lead to the former task.
    /// </summary>
    public int missId;

    private DroppingCard card = null!;

    public static TaskMessage Popup => UIManager.Instance.GetPanel<TaskMessage>(UIName.TaskMessage);

    public static void Open(int taskId)
    {
        UIManager.Instance.ShowUI(UIName.TaskMessage);
        Popup.RereshMessage(taskId);
        Popup.GetMissionId(taskId);
    }

    public override string GetName() => UIName.TaskMessage;

    public override void Init()
    {
        // A second pass would add the click listeners again, and one click would then act twice.
        if (isInit) return;
        isInit = true;

        // Init must have run before ShowPanel, which drops this card.
        card = new DroppingCard(taskMessageObj, taskMessagebg);
        taskMessageHideBtn.OnClick.AddListener(Close);
        taskGuide.OnClick.AddListener(MissionGuideBtn);
        Words.Follow(ReloadLanguage);
    }

    public void ReloadLanguage()
    {
        // Only the fixed titles are renewed here; the task's own words are written by
        // RereshMessage at each Open.
        rewardTitle.Text = Words.Of(Words.Keys.task_messageReward);
        messageTitle.Text = Words.Of(Words.Keys.task_messageTitle);
    }

    public override void ShowPanel()
    {
        isActive = true;
        ShowTaskMessage();
    }

    public override void HidePanel()
    {
        // Keeps a repeated hide from lifting the card again.
        if (!isActive) return;
        isActive = false;
        HideTaskMessage();
    }

    public void RereshMessage(int taskId)
    {
        var task = MissionManager.Instance.GetMission(taskId);
        taskDes.Text = MissionView.Describe(task.desc, task);
        icon.Sprite = MissionView.Icon(task.icon);
        // Without a guide for this kind of condition the button is hidden, so MissionTipGuide is
        // not reached from here.
        taskGuide.Node.SetActive(MissionManager.IsHasMisssionGuide(task.m_conditionType));
        // Also hides the amount block for kinds of reward that show no amount, leaving rewardValue
        // as it was.
        RewardIcon.ShowReward(iconSpritesMessage, task.resourcesData, resourceTipMessage, rewardValue);
        (messageProgressStr.Text, messageProgress.FillAmount) = MissionView.Progress(task, inFull: true);
    }

    public void GetMissionId(int missionId) => missId = missionId;

    public void MissionGuideBtn()
    {
        // Closes before the guide starts; missId is kept through closing, so it still names the
        // task.
        Close();
        MissionManager.Instance.MissionTipGuide(missId);
    }

    private void ShowTaskMessage()
    {
        mask.SetActive(true);
        card.Drop();
    }

    private void HideTaskMessage() => card.Lift();

    private static void Close() => UIManager.Instance.HideUI(UIName.TaskMessage);
}
