/*
 * Shows a task with its reward, progress and two buttons, one for details and one for claiming.
 * Init binds the buttons, InitValue fills the fixed parts from a mission, and UpdateTask refreshes
 * the bar and chooses the button by state. A claim runs through MissionManager and then
 * TasksPanel, which may refill this same row with the next task.
 */
namespace Quorvale.Scripts;

/// <summary>A task on the main screen. A click shows its details, or claims it once it is finished.</summary>
public sealed class TaskItem : TaskItemBase
{
    public Label taskDesc = null!;
    public Label rewardDesc = null!;
    public Button openMessageBtn = null!;
    public Button getRewardsBtn = null!;
    public Label rewardBtnText = null!;
    public Image progress = null!;
    public Label progressStr = null!;
    public Image missionIcon = null!;
    public RewardIcon[] rewardIcons = [];

    /// <summary>
    /// Empty until InitValue, so a language change before then does not look up a mission under id
    /// -1.
    /// </summary>
    private string NowDes = "";

    public override void Init()
    {
        getRewardsBtn.OnClick.AddListener(GetRewardOnClick);
        openMessageBtn.OnClick.AddListener(OpenTaskMessage);
        Words.Follow(ReloadLanguage);
    }

    public void ReloadLanguage()
    {
        rewardBtnText.Text = Words.Of(Words.Keys.Text_TasksPanel_RewardTitle);
        if (NowDes.Length > 0) taskDesc.Text = MissionView.Describe(NowDes, Mission);
    }

    public override void InitValue(int taskID, string taskDesc, string icon, int rewardValue, string taskCondition,
        MissionState state, ResourcesType rewardType, Currency currency)
    {
        (m_iTaskID, NowDes, m_curState, IsEnable) = (taskID, taskDesc, state, true);
        missionIcon.Sprite = MissionView.Icon(icon);
        this.taskDesc.Text = MissionView.Describe(taskDesc, Mission);
        rewardDesc.Text = MissionReward.Worth(rewardType, rewardValue, currency).GetValueText();
        RewardIcon.ShowOnly(rewardIcons, rewardType);
    }

    public override void UpdateTask(string progressStr, float progress, MissionState missionState, bool isTaksGuide)
    {
        (m_curState, IsEnable) = (missionState, true);
        this.progressStr.Text = progressStr;
        this.progress.FillAmount = progress;
        // Relies on the order of MissionState: HasAccepedButNoFinish and lower values show the
        // details button.
        openMessageBtn.Node.SetActive(missionState <= MissionState.HasAccepedButNoFinish);
        getRewardsBtn.Node.SetActive(missionState == MissionState.HasFinishedButNoGetRewards);
    }

    public override void GetRewardOnClick() => GetRewardBtnOnClick();

    public void GetRewardBtnOnClick()
    {
        var tasks = TasksPanel.OnMainScreen;
        // The claim comes first, because UpdateTaskPanel looks for the claimed task by the mission
        // data's rewardId and puts its successor in that place.
        MissionManager.Instance.GetNormalMissionReward(m_iTaskID, 1);
        // Must precede UpdateTaskPanel: refilling this row changes m_iTaskID, and the id removed
        // would then be the successor's.
        MissionTipsPanel.Panel.RemoveGetRewardMission(m_iTaskID);
        tasks.UpdateTaskPanel();
        // Reports one completed mission before RereshProgress draws the pips from the milestones'
        // progress values.
        MissionManager.Instance.UpdateMissionProgress(MissionConditionType.MissionComplete, new(1), MissionManager.NoTarget);
        tasks.RereshProgress();
        tasks.UpdateStatus();
        GameManager.Instance.mainUI.MissionFinishUpdate();
    }

    /// <summary>
    /// Gives the place of the claim button, where the base class gives that of the row.
    /// </summary>
    public override Vector3 GetPosition() => getRewardsBtn.Node.Position;

    public Button GetRewardBtn() => getRewardsBtn;

    public void OpenTaskMessage() => TaskMessage.Open(m_iTaskID);
}
