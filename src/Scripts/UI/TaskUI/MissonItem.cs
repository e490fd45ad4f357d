/*
 * Shows one task as a description, an icon and a bar. Fill on the base class reaches InitValue,
 * which stores the task id and raw description before Describe looks the mission up by that id.
 * ShowProgress reaches UpdateTask, where RunBarTo either animates the bar through the
 * ProgressAnimation on its node or sets it at once.
 */
namespace Quorvale.Scripts;

/// <summary>One of the mission tips: a task's words over a bar that runs up to its new progress.</summary>
public sealed class MissonItem : TaskItemBase
{
    private const float FillSeconds = 1;

    public Label taskDesc = null!;
    public Label completeText = null!;
    public Label progressStr = null!;
    public Image progress = null!;
    public Image missionIcon = null!;

    /// <summary>
    /// Raw description, kept so that ReloadLanguage can build the words again; while it is empty,
    /// no mission is looked up under the initial id of -1.
    /// </summary>
    private string NowDes = "";

    private ProgressAnimation Bar => progress.Node.Require<ProgressAnimation>();

    public override void Init() => Words.Follow(ReloadLanguage);

    public void ReloadLanguage()
    {
        completeText.Text = Words.Of(Words.Keys.Text_TasksPanel_RewardTitle);
        if (NowDes.Length > 0) Describe();
    }

    public override void InitValue(int taskID, string taskDesc, string icon, int rewardValue, string taskCondition,
        MissionState state, ResourcesType rewardType, Currency currency)
    {
        // An unfinished task arms its tip again; other states leave the flag as it was.
        if (state == MissionState.HasAccepedButNoFinish) isFirst = true;
        (m_iTaskID, NowDes, m_curState, IsEnable) = (taskID, taskDesc, state, true);
        missionIcon.Sprite = MissionView.Icon(icon);
        Describe();
    }

    public override void UpdateTask(string progressStr, float progress, MissionState missionState, bool isTaksGuide)
    {
        (m_curState, IsEnable) = (missionState, true);
        RunBarTo(MathF.Min(progress, 1));
        this.progressStr.Text = progressStr;
        // A claimed task keeps whichever of the two labels was visible.
        if (missionState == MissionState.HasGotRewards) return;

        bool isComplete = missionState == MissionState.HasFinishedButNoGetRewards;
        completeText.Node.SetActive(isComplete);
        this.progressStr.Node.SetActive(!isComplete);
    }

    private void Describe() => taskDesc.Text = MissionView.Describe(NowDes, Mission, text => $"<color=#6BD739>{text}</color>");

    private void RunBarTo(float fill)
    {
        // From 0.4 to 0.6 the bar runs for one second; from 0, or to the fill it already has, it
        // is set directly.
        if (progress.FillAmount != 0 && progress.FillAmount != fill)
        {
            Bar.ShowAnimation(fill, FillSeconds);
            return;
        }

        // Stopped first, since a routine still running would overwrite the fill on its next step.
        Bar.StopAnimation();
        progress.FillAmount = fill;
        Bar.HideFx();
    }
}
