namespace Quorvale.Scripts;

/// <summary>The milestones. Opened with one reached, it stamps that one and hands over to the reward box.</summary>
public sealed class TaskProgress : PanelBase
{
    private const float FadeInSeconds = 0.12f;
    private const float SecondsBeforeStamp = 0.31f;
    private const string NextGiftKey = "task_NextGiftInTasks";
    private const string NextGiftInOneTaskKey = "task_NextGiftInOneTask";
    private const string GiftWaitingKey = "task_GiftWaiting";
    private const string AllGiftsTakenKey = "task_AllGiftsTaken";

    public AchievelMission achievelMission = null!;

    /// <summary>The panel's own node, by which the hand-over closes it.</summary>
    public Node taskProgressObj = null!;

    public Node taskProgressbg = null!;
    public Node mask = null!;
    public Label ProgressDes = null!;
    public Label rewardValueProgress = null!;
    public Label rewardTitleProgress = null!;
    public Label ProgressTitle = null!;
    public Label ProgressTitle1 = null!;
    public Button taskProgressHideBtn = null!;

    public Node resourceTipProgress = null!;
    public RewardIcon[] iconSpritesProgress = [];

    /// <summary>Runs when a milestone's stamp has settled.</summary>
    public Action? callBackAni;

    private DroppingCard card = null!;

    /// <summary>The milestone whose reward the pop-up shows, which its words name again in another language.</summary>
    private int? shownMilestone;

    /// <summary>The claimed milestone whose box the pop-up has brought or sent for.</summary>
    private Mission? handedOver;

    /// <summary>The player has pressed on the milestones since they opened, to scroll them or at an arrow.</summary>
    private bool isWorkedAt;

    public static TaskProgress Popup => UIManager.Instance.GetPanel<TaskProgress>(UIName.TaskProgress);

    /// <summary>
    /// How many milestones the reward box has claimed in this world, counted in the frame of each claim, so that a game
    /// ended during a stamp does not count one twice.
    /// </summary>
    public static int MilestonesClaimed
    {
        get => PlayerPrefsDictionary.GetInt(ClaimsKey, 0);
        set => PlayerPrefsDictionary.SetInt(ClaimsKey, value);
    }

    private static string ClaimsKey => G.MILESTONENUM + GameManager.Instance.WorldId;
    private static List<Mission> Milestones => MissionManager.Instance.m_missionData.curAchieveList;

    public override string GetName() => UIName.TaskProgress;

    public override void Init()
    {
        if (isInit) return;
        isInit = true;

        taskProgressHideBtn.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.TaskProgress));
        achievelMission.InitValue(Milestones);
        achievelMission.UpdateProgress();
        card = new DroppingCard(taskProgressObj, taskProgressbg);
        Words.Follow(ReloadLanguage);
    }

    public void ReloadLanguage()
    {
        ProgressTitle.Text = ProgressTitle1.Text = Words.Of(Words.Keys.task_progressTitle);
        ProgressDes.Text = Words.Of(Words.Keys.task_ProgressDec);
        if (shownMilestone is { } shown) NameShownReward(MissionManager.Instance.GetMission(shown));
    }

    public override void ShowPanel()
    {
        isActive = true;
        ShowTaskProgress();
    }

    public override void HidePanel()
    {
        if (!isActive) return;
        isActive = false;
        HideTaskProgress();
    }

    public void RereshProgress(int taskId)
    {
        var milestone = MissionManager.Instance.GetMission(taskId);
        RewardIcon.ShowReward(iconSpritesProgress, milestone.resourcesData, resourceTipProgress, rewardValueProgress);
        shownMilestone = taskId;
        NameShownReward(milestone);
    }

    /// <summary>
    /// Says what the shown reward is to the player: one waiting to be taken, the one that the next tasks lead to and how
    /// many they are, or the last one, taken with all the others. A bare "Reward" or "Next gift" passed off a reached gift
    /// as one still ahead.
    /// </summary>
    private void NameShownReward(Mission milestone)
    {
        int tasksLeft = milestone.conditionValue1.GetValueInt() - milestone.progressValue.GetValueInt();
        rewardTitleProgress.Text = milestone switch
        {
            { IsClaimable: true } => Words.Of(GiftWaitingKey),
            { IsRewarded: true } => Words.Of(AllGiftsTakenKey),
            _ when tasksLeft == 1 => Words.Of(NextGiftInOneTaskKey),
            _ => Words.Of(NextGiftKey).Replace("*", $"{Math.Max(tasksLeft, 1)}"),
        };
    }

    // A press on the card, to scroll along the milestones or at one of the arrows, means the player is reading them.
    protected override void OnFrame()
    {
        if (isActive && Input.PointerWentDown && Pointer.TopHit(Input.PointerPosition)?.Node.IsWithin(taskProgressbg) == true
            && Pointer.TopHit(Input.PointerPosition)?.Node.IsWithin(taskProgressHideBtn.Node) != true)
            isWorkedAt = true;
    }

    private void ShowTaskProgress()
    {
        isWorkedAt = false;
        mask.SetActive(true);
        card.Drop(FadeInSeconds);
        achievelMission.UpdateShow();
        // An income reward has grown since the strip was last filled.
        achievelMission.RefreshValue(Milestones);
        // Until its stamp lands, a reached milestone is the next gift on the strip, and what its box is about to pay.
        if (Milestones.Find(milestone => milestone.IsClaimable) is { } reached) RereshProgress(reached.id);
        GameManager.Instance.DelayAction(SecondsBeforeStamp, StampReachedMilestone);
        TasksPanel.OnMainScreen.PutOutGlow();
    }

    private void HideTaskProgress()
    {
        mask.SetActive(false);
        card.Lift();
    }

    /// <summary>
    /// Stamps the first reached milestone and claims it in the same frame, so that the tick that comes down on it marks a
    /// gift owned: it came down a second and a half before the box that paid it, and read as taken while nothing was.
    /// </summary>
    private void StampReachedMilestone()
    {
        var box = MilstoneRewardPanel.Popup;
        // A stamp outlives the pop-up, so one begun before a reopening still has its gift to hand over.
        if (!isActive || box.HasGiftToShow) return;
        if (Milestones.Find(milestone => milestone.IsClaimable) is not { } reached) return;

        callBackAni = HandOver;
        achievelMission.StartRoutine(achievelMission.GetRewardAni());
        box.Claim(reached);
    }

    private void HandOver()
    {
        // A gift is handed over once, by the stamp that took it.
        var box = MilstoneRewardPanel.Popup;
        if (!box.HasGiftToShow || box.Gift == handedOver) return;
        handedOver = box.Gift;

        TasksPanel.OnMainScreen.EmptyPips();
        // Once its box has the stamped milestone, the next stop is the first one still waiting, which may be reached as
        // well when tasks were claimed while the stamped one waited.
        var reachedAfter = Milestones.Find(milestone => milestone.IsClaimable);
        // The box takes the place of the strip that the player watches. Once the strip has been closed, the box comes by
        // itself, while the player may be on the way to something else; and so it does over the strip that the player
        // has taken to scrolling, once the hand rests, leaving the strip beneath it to come back to.
        if (isActive && !isWorkedAt)
        {
            ShowBox();
            UIManager.Instance.HideUI(taskProgressObj);
            card.GiveWay();
            MilstoneRewardPanel.Popup.TookThePlaceOfTheMilestones = true;
        }
        else UIManager.Instance.ShowWhenCalm(ShowBox);
        achievelMission.RefreshValue(Milestones);
        if (reachedAfter is not null) RereshProgress(reachedAfter.id);
    }

    /// <summary>The milestones come back to the player who was looking at them when a box took their place.</summary>
    public static void ComeBack() => UIManager.Instance.ShowUI(UIName.TaskProgress);

    private void ShowBox()
    {
        if (!MilstoneRewardPanel.Popup.HasGiftToShow) return;

        var box = MilstoneRewardPanel.Popup;
        UIManager.Instance.ShowPopUI(box.taskRewardShowPanelObj, box.ShowRewardPanel, box.HideRewardPanel);
    }
}
