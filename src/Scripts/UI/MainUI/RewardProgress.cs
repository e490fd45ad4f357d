namespace Quorvale.Scripts;

/// <summary>A bar of milestones that share one counter, with the buttons that claim the next reward plain or doubled.</summary>
public sealed partial class RewardProgress : Component
{
    /// <summary>The strip's view holds this many milestones' widths, the first of them the lead-in to the first one.</summary>
    public const int MilestonesInView = 5;

    /// <summary>A fifth of the strip's view, so that it comes to rest with each milestone in it whole.</summary>
    public const float MilestoneWidth = 117.6f;

    private const float ScrollDelayOnShow = 0.2f;
    private const float ScrollSeconds = 0.3f;

    public Label tipText = null!;
    public MunicipalRewardTip rewardTip = null!;
    public Node adImage = null!;

    /// <summary>The light on the plain button while a claim is possible.</summary>
    public Shine LightMaterial = null!;
    public ScrollView scrollRect = null!;
    public Image progressBg = null!;
    public Image progress = null!;
    public Node start = null!;
    public Node end = null!;
    public Node rewardObj = null!;
    public Button getRewardBtn = null!;
    public Image getRewardBtnImg = null!;
    public Sprite? getRewardSprite;
    public Sprite? nextRewardSprite;
    public Node getRewardBtnTip = null!;
    public Node nextRewardBtnTip = null!;
    public Button doubleRewardBtn = null!;
    public Node adsRewardBtnTip = null!;
    public Node ticketRewardBtnTip = null!;
    public Node freeRewardBtnTip = null!;
    public List<MunicipalRewardTip> rewardTipList = [];
    public List<Mission> cuAchieveMssion = [];

    /// <summary>Raised after every claim.</summary>
    public Action? OnClickBtn;

    /// <summary>Raised at the end of every progress update, so that the owner can correct the buttons.</summary>
    public Action? StatusChange;
    public bool isCanGetReward;
    public bool isChangeRewardInfo;
    public int maxRewardCount;
    public int getRewardCount;
    public AchievelMissionType logStr;
    public Label DoubleTips = null!;

    protected override void OnDestroy() => Words.Unfollow(ReloadLanguage);

    public void ChangeRewardInfo() => isChangeRewardInfo = true;

    public void InitValue(List<Mission> missionList, AchievelMissionType logStr)
    {
        cuAchieveMssion = missionList;
        this.logStr = logStr;
        Words.Follow(ReloadLanguage);
        getRewardBtn.OnClick.AddListener(ClaimPlain);
        doubleRewardBtn.OnClick.AddListener(ClaimDoubled);

        maxRewardCount = missionList.Count;
        getRewardCount = missionList.Count(mission => mission.m_missionState == MissionState.HasGotRewards);
        rewardTipList.Add(rewardTip);
        while (rewardTipList.Count < maxRewardCount) rewardTipList.Add(rewardTip.Copy(rewardTip.Node.Parent));
        progressBg.Node.Rect.Width = progress.Node.Rect.Width = MilestoneWidth * maxRewardCount;

        RefreshValue(missionList);
        for (int i = 0; i < maxRewardCount; i++)
        {
            rewardTipList[i].Show();
            rewardTipList[i].Node.Position = Vector3.Lerp(start.Position, end.Position, (i + 1f) / maxRewardCount);
        }
        ShowClaimedCount();
    }

    public void RefreshValue(List<Mission> missionList)
    {
        foreach (var (icon, mission) in rewardTipList.Zip(missionList))
        {
            var reward = mission.resourcesData;
            icon.InitValue(mission.id, TargetOf(mission), reward.eType, reward.value, mission.rewardId, reward.GetCurrency());
            if (mission.m_missionState == MissionState.HasGotRewards) icon.ShowPaid(PaidMultiple(mission.id));
        }
    }

    public void UpdateProgress()
    {
        int reached = MarkReachedMilestones(out bool canClaim);
        UpdateBtnStatus(canClaim);
        progress.FillAmount = FillAt(reached);
        ShowClaimedCount();
        rewardObj.SetActive(FirstUnclaimed() is { rewardType: not ResourcesType.None });
        StatusChange?.Invoke();
    }

    public void UpdateShow()
    {
        UpdateProgress();
        ScrollToCurrent(ScrollDelayOnShow);
    }

    public bool HasGotAllReward() => cuAchieveMssion[^1].m_missionState == MissionState.HasGotRewards;

    public MunicipalRewardTip? GetRecentReward() => FirstClaimable() ?? FirstUnclaimed();

    public int GetCurHasGotRewardCount() => rewardTipList.Count(icon => icon.isHasGotReward);

    /// <summary>A milestone claimed before its multiple was kept was paid once.</summary>
    private int PaidMultiple(int missionId) => PlayerPrefsDictionary.GetInt(PaidMultipleKey(missionId), 1);

    private string PaidMultipleKey(int missionId) =>
        $"{G.RewardBarMultiple}{GameManager.Instance.WorldId}_{(int)logStr}_{missionId}";

    private static int TargetOf(Mission mission) => mission.conditionValue1.GetValueInt();

    private MunicipalRewardTip? FirstClaimable() => rewardTipList.Find(icon => icon.isCanGetReward);

    private MunicipalRewardTip? FirstUnclaimed() => rewardTipList.Find(icon => !icon.isHasGotReward);

    private int MarkReachedMilestones(out bool canClaim)
    {
        int reached = 0;
        canClaim = false;
        for (int i = 0; i < cuAchieveMssion.Count; i++)
        {
            switch (cuAchieveMssion[i].m_missionState)
            {
                case MissionState.HasGotRewards:
                    rewardTipList[i].FinishiGetReward();
                    reached++;
                    break;
                case MissionState.HasFinishedButNoGetRewards:
                    rewardTipList[i].FinishNotGetReward();
                    canClaim = true;
                    reached++;
                    break;
            }
        }
        return reached;
    }

    /// <summary>Each milestone owns an equal share of the bar, which fills from the target before it to its own.</summary>
    private float FillAt(int reached)
    {
        if (reached == cuAchieveMssion.Count) return 1;

        float counter = cuAchieveMssion[^1].progressValue.GetValueInt();
        float from = reached == 0 ? 0 : TargetOf(cuAchieveMssion[reached - 1]), to = TargetOf(cuAchieveMssion[reached]);
        return (reached + (counter - from) / (to - from)) / cuAchieveMssion.Count;
    }

    private void ShowClaimedCount() => tipText.Text = $"{GetCurHasGotRewardCount()}/{maxRewardCount}";

    private void ScrollToCurrent(float delay)
    {
        if (Node.ActiveInScene) StartRoutine(ScrollRectAniamtion(delay));
    }

    private IEnumerator<Wait> ScrollRectAniamtion(float delay)
    {
        yield return Wait.Seconds(delay);

        var origin = scrollRect.NormalizedPosition;
        var to = origin with { X = ScrollTarget() };
        for (float time = Clock.DeltaTime; time < ScrollSeconds; time += Clock.DeltaTime)
        {
            scrollRect.NormalizedPosition = Vector2.Lerp(origin, to, time / ScrollSeconds);
            yield return Wait.Frame;
        }
        scrollRect.NormalizedPosition = to;
        scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 };
    }

    /// <summary>The last milestone claimed at the view's left, moved in whole milestones so that none rests cut by its edge.</summary>
    private float ScrollTarget()
    {
        int farthest = maxRewardCount + 1 - MilestonesInView;
        return farthest <= 0 ? 0 : Math.Clamp(getRewardCount, 0, farthest) / (float)farthest;
    }

    private void ReloadLanguage() => DoubleTips.Text = Words.Of(Words.Keys.MunicipalDoubleTipsText);
}
