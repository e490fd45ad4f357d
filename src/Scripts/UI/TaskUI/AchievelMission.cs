namespace Quorvale.Scripts;

/// <summary>The strip of milestone rewards over a bar that counts the claimed tasks.</summary>
public sealed class AchievelMission : Component
{
    public const float WidthPerMilestone = 140;
    private const float SecondsBeforeScroll = 0.01f;
    private const float ScrollSeconds = 0.3f;
    private const float SecondsBeforeFill = 0.2f;
    private const float SecondsForFill = 0.7f;
    private const float SecondsBeforeStamp = 0.1f;

    /// <summary>The first icon, of which the others are copies.</summary>
    public RewardTip rewardTip = null!;

    public ScrollView scrollRect = null!;
    public Image progressBg = null!;
    public Image progress = null!;
    public Node start = null!;
    public Node end = null!;

    public List<RewardTip> rewardTipList = [];

    /// <summary>A milestone is reached and not claimed.</summary>
    public bool isCanGetReward;

    public int getRewardCount;

    private List<Mission> cuAchieveMssion = [];

    public int maxRewardCount => cuAchieveMssion.Count;

    public void InitValue(List<Mission> list)
    {
        cuAchieveMssion = list;
        rewardTipList.Add(rewardTip);
        while (rewardTipList.Count < list.Count) rewardTipList.Add(rewardTip.Copy(rewardTip.Node.Parent));
        progressBg.Rect.Width = list.Count * WidthPerMilestone;
        progress.Rect.Width = list.Count * WidthPerMilestone;
        rewardTip.fillbg.SetActive(false);

        FillIcons(list);
        foreach (var (index, icon) in rewardTipList.Take(list.Count).Index())
        {
            icon.Show();
            icon.Node.Position = Vector3.Lerp(start.Position, end.Position, (index + 1f) / list.Count);
        }
        getRewardCount = list.Count(milestone => milestone.IsRewarded);
    }

    public void UpdateProgress()
    {
        int next = cuAchieveMssion.FindIndex(milestone => milestone.IsClaimable);
        foreach (var (index, (milestone, icon)) in cuAchieveMssion.Zip(rewardTipList).Index())
        {
            if (milestone.IsRewarded) icon.FinishiGetReward();
            else if (milestone.IsClaimable) icon.FinishNotGetReward(isNext: index == next);
        }
        NoteWhetherAnyIsClaimable();
        progress.FillAmount = FilledShare(reached: cuAchieveMssion.Count(milestone => milestone.IsFinished));
    }

    /// <summary>Whether a milestone is reached and not yet claimed, as its icons will show once they are refilled.</summary>
    public void NoteWhetherAnyIsClaimable() => isCanGetReward = cuAchieveMssion.Exists(milestone => milestone.IsClaimable);

    /// <summary>
    /// Refills the icons, and has the pop-up show the next gift: that of the first milestone not yet reached, or the last one
    /// once all are. A reached milestone shows its own reward in its box, which pays it.
    /// </summary>
    public void RefreshValue(List<Mission> list)
    {
        FillIcons(list);
        if ((list.Find(milestone => milestone.IsUnderWay) ?? list.LastOrDefault()) is { } next)
            TaskProgress.Popup.RereshProgress(next.id);
    }

    public void UpdateShow()
    {
        UpdateProgress();
        if (Node.ActiveInScene) StartRoutine(ScrollRectAniamtion(SecondsBeforeScroll));
    }

    /// <summary>
    /// Runs the bar up to the first reached milestone and stamps it. The gift after it is named only as its box comes, so
    /// that the milestones never tell of a next gift while the one just reached has not been shown. The milestone is chosen
    /// at once, so that it may be claimed in the same frame.
    /// </summary>
    public IEnumerator<Wait> GetRewardAni()
    {
        int index = cuAchieveMssion.FindIndex(milestone => milestone.IsClaimable);
        return index < 0 ? Enumerable.Empty<Wait>().GetEnumerator() : Stamp(rewardTipList[index], index);
    }

    private IEnumerator<Wait> Stamp(RewardTip icon, int index)
    {
        icon.Node.SetActive(true);
        if (index > 0) icon.FinishFillAni(SecondsBeforeFill);
        yield return Wait.Seconds(index > 0 ? SecondsForFill : SecondsBeforeFill);
        icon.FinishiGetRewardAni(SecondsBeforeStamp);
    }

    public RewardTip? GetRecentReward() =>
        rewardTipList.Find(icon => icon.isCanGetReward) ?? rewardTipList.Find(icon => !icon.isHasGotReward);

    public int GetCurHasGotRewardCount() => rewardTipList.Count(icon => icon.isHasGotReward);

    public bool HasGotAllReward() => cuAchieveMssion is [.., { IsRewarded: true }];

    private void FillIcons(List<Mission> list)
    {
        foreach (var (milestone, icon) in list.Zip(rewardTipList))
            icon.InitValue(milestone.id, milestone.rewardId, milestone.resourcesData.eType);
    }

    // Each milestone owns an equal share of the bar. The last one is reached last, so it carries the running count.
    private float FilledShare(int reached)
    {
        if (reached == maxRewardCount) return 1;

        float claimed = cuAchieveMssion[^1].progressValue.GetValueInt();
        float from = reached == 0 ? 0 : TargetOf(reached - 1);
        return (reached + (claimed - from) / (TargetOf(reached) - from)) / maxRewardCount;
    }

    private int TargetOf(int milestone) => cuAchieveMssion[milestone].conditionValue1.GetValueInt();

    private IEnumerator<Wait> ScrollRectAniamtion(float delay)
    {
        yield return Wait.Seconds(delay);

        float x = getRewardCount switch
        {
            < 2 => 0,
            2 => 1f / maxRewardCount,
            _ => 1f / maxRewardCount + (getRewardCount - 2f) / (maxRewardCount - 2),
        };
        scrollRect.TweenNormalizedPosition(scrollRect.NormalizedPosition with { X = x }, ScrollSeconds).WithEase(Ease.Linear)
            .OnComplete(() => scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 });
    }
}
