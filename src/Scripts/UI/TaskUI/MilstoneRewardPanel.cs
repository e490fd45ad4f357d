namespace Quorvale.Scripts;

/// <summary>
/// The box that bounces in with a reached milestone's reward. The milestone is claimed and saved with its reward as its stamp
/// comes down on the milestones; the box shows that reward, and tapping to continue shows it arriving.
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

    /// <summary>The milestone claimed by its stamp, whose reward the box is to show.</summary>
    private Mission? gift;

    public bool HasGiftToShow => gift is not null;

    /// <summary>The box came in place of the milestones that the player had open, rather than by itself.</summary>
    public bool TookThePlaceOfTheMilestones { get; set; }

    public Mission? Gift => gift;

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
        GetRewardValue();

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
        var (show, paid) = (showPaidReward, gift);
        (showPaidReward, gift) = (null, null);
        show?.Invoke();
        TaskProgress.Popup.achievelMission.UpdateProgress();
        TasksPanel.OnMainScreen.RereshProgress();
        BringBackTheMilestonesAfterTheChest(paid);
    }

    // A chest that the box paid opens over the town; once it is put away, the player is back at the milestones he
    // opened, as after any other panel's chest.
    private void BringBackTheMilestonesAfterTheChest(Mission? paid)
    {
        bool cameInTheirPlace = TookThePlaceOfTheMilestones;
        TookThePlaceOfTheMilestones = false;
        if (cameInTheirPlace && paid?.resourcesData.eType is ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest)
            UIManager.Instance.GetPanel<ChestPlane>(UIName.ChestPanel).WhenPutAway(TaskProgress.ComeBack);
    }

    public void GetRewardValue()
    {
        if (gift is { } shown)
            ShowValue(shown.resourcesData.eType, shown.resourcesData.value, shown.resourcesData.GetCurrency());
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

    /// <summary>
    /// Claims the milestone that the box is to show, counted in the same frame so that a game ended before the box comes
    /// does not count it twice. Its reward is owned from that frame on, whatever happens to the game before the tap.
    /// </summary>
    public void Claim(Mission milestone)
    {
        TaskProgress.MilestonesClaimed++;
        gift = milestone;
        showPaidReward += MissionManager.Instance.ClaimMilestoneMissionReward(milestone.id, 1);
        var strip = TaskProgress.Popup.achievelMission;
        strip.getRewardCount++;
        // Its icon is left to the stamp, but what the gift's red dot reads of the strip holds from now on.
        strip.NoteWhetherAnyIsClaimable();
        // The gift's red dot calls for a claim, and this one is paid.
        TasksPanel.OnMainScreen.RereshProgress();
    }
}
