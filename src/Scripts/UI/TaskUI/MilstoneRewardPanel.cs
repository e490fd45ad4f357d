namespace Quorvale.Scripts;

/// <summary>
/// The box that bounces in with a reached milestone's reward. The milestone is claimed and saved with its reward as the box
/// shows it; tapping to continue only shows the reward arriving.
/// </summary>
public sealed class MilstoneRewardPanel : PanelBase
{
    private const float SecondsBeforeBounce = 0.02f;
    private const float Overshoot = 1.2f;

    public Button cotinueHideBtn = null!;

    /// <summary>The child that is shown as the pop-up.</summary>
    public Node taskRewardShowPanelObj = null!;

    public Node box = null!;
    public Node rewardBg = null!;
    public Label taskRewardProgressTitle = null!;
    public Label taskRewardTitle = null!;
    public Label taskRewardContinue = null!;
    public Label taskRewardcount = null!;
    public Node resourceTip = null!;
    public RewardIcon[] iconSprites = [];
    public ResourcesType rewardType;

    /// <summary>The flying icons or the chest's reveal of the reward that the box has paid.</summary>
    private Action? showPaidReward;

    public static MilstoneRewardPanel Popup => UIManager.Instance.GetPanel<MilstoneRewardPanel>(UIName.MilstoneRewardPanel);

    public override string GetName() => UIName.MilstoneRewardPanel;

    public override void Init()
    {
        if (isInit) return;
        isInit = true;

        cotinueHideBtn.OnClick.AddListener(() => UIManager.Instance.HideUI(taskRewardShowPanelObj));
        Words.Follow(ReloadLanguage);
    }

    public void ReloadLanguage()
    {
        taskRewardTitle.Text = Words.Of(Words.Keys.task_messageReward);
        taskRewardContinue.Text = Words.Of(Words.Keys.task_TapToContinue);
    }

    public void ShowRewardPanel()
    {
        taskRewardShowPanelObj.SetActive(true);
        var reached = ReachedMilestone();
        if (reached is not null) TaskProgress.MilestonesClaimed++;
        GetRewardValue();
        if (reached is not null) Claim(reached);

        this.KillTweens();
        box.LocalScale = rewardBg.LocalScale = Vector3.Zero;
        // A tap before the reward has come in would send it by unseen.
        ShowContinue(false);
        new Sequence(this)
            .AppendInterval(SecondsBeforeBounce)
            .Append(box.TweenScale(Overshoot, seconds: 0.7f))
            .Append(box.TweenScale(1, seconds: 0.3f))
            .Append(rewardBg.TweenScale(Overshoot, seconds: 0.3f))
            .Append(rewardBg.TweenScale(1, seconds: 0.15f))
            .AppendCallback(() => ShowContinue(true));
    }

    private void ShowContinue(bool show)
    {
        cotinueHideBtn.Interactable = show;
        taskRewardContinue.Node.SetActive(show);
    }

    public void HideRewardPanel()
    {
        taskRewardShowPanelObj.SetActive(false);
        var show = showPaidReward;
        showPaidReward = null;
        show?.Invoke();
        TasksPanel.OnMainScreen.RereshProgress();
    }

    public void GetRewardValue()
    {
        if (MissionManager.Instance.m_missionData.curAchieveList.Find(milestone => milestone.IsClaimable) is { } reached)
            ShowValue(reached.resourcesData.eType, reached.resourcesData.value, reached.resourcesData.GetCurrency());
        taskRewardProgressTitle.Text = Words.Of(Words.Keys.task_RewardPanelTitle).Replace("**", $"{TaskProgress.MilestonesClaimed}");
    }

    public void ShowValue(ResourcesType rewardType, int rewardValue, Currency currency)
    {
        this.rewardType = rewardType;
        RewardIcon.ShowOnly(iconSprites, rewardType);
        resourceTip.SetActive(MissionReward.ShowsAmount(rewardType));
        if (resourceTip.Active)
            taskRewardcount.Text = "+" + MissionReward.Worth(rewardType, rewardValue, currency).GetValueText();
    }

    private static RewardTip? ReachedMilestone()
    {
        var strip = TaskProgress.Popup.achievelMission;
        return strip.isCanGetReward ? strip.rewardTipList.Find(icon => icon.isCanGetReward) : null;
    }

    /// <summary>A reward that the box shows is owned from that frame on, whatever happens to the game before the tap.</summary>
    private void Claim(RewardTip reached)
    {
        showPaidReward += MissionManager.Instance.ClaimMilestoneMissionReward(reached.missionId, 1);
        var strip = TaskProgress.Popup.achievelMission;
        strip.getRewardCount++;
        strip.UpdateProgress();
        // The gift's red dot calls for a claim, and this one is paid.
        TasksPanel.OnMainScreen.RereshProgress();
    }
}
