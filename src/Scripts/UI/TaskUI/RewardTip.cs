namespace Quorvale.Scripts;

/// <summary>One milestone of the strip.</summary>
public sealed class RewardTip : Component
{
    private const float FillSeconds = 0.5f;
    /// <summary>From the start of the stamp to the tick coming down on the milestone.</summary>
    private const float FlickSeconds = 0.1f;
    private const float StampSeconds = 1;
    private const float GlowSeconds = 0.5f;

    private static readonly Vector3 RaisedStamp = new(4, 4, 1);

    public Node resourceTip = null!;

    /// <summary>Child 1 is the glow of a reached milestone, child 2 the tick of a claimed one.</summary>
    public Node completeStatus = null!;

    public RewardIcon[] iconSprites = [];

    /// <summary>The stretch of bar that leads here from the milestone before.</summary>
    public Node fillbg = null!;

    public Image fill = null!;
    public Node lastIcon = null!;

    public int missionId;
    public int rewardId;
    public ResourcesType rewardType;
    public Node? showIconTrans;
    public bool isCanGetReward;
    public bool isHasGotReward;

    private Node Glow => completeStatus.Child(1);
    private Node Tick => completeStatus.Child(2);

    public void InitValue(int id, int rewardId, ResourcesType rewardType)
    {
        (missionId, this.rewardId, this.rewardType) = (id, rewardId, rewardType);
        showIconTrans = RewardIcon.ShowOnly(iconSprites, rewardType);
        resourceTip.SetActive(MissionReward.ShowsAmount(rewardType));
        lastIcon.SetActive(false);
    }

    /// <summary>Not reached yet.</summary>
    public void Show()
    {
        Glow.SetActive(false);
        Tick.SetActive(false);
        isCanGetReward = false;
    }

    public void FinishNotGetReward() => isCanGetReward = true;

    public void FinishiGetReward()
    {
        Glow.SetActive(true);
        Tick.SetActive(true);
        fill.FillAmount = 1;
        (isCanGetReward, isHasGotReward) = (false, true);
    }

    public void FinishFillAni(float delay) => fill.TweenFill(1, FillSeconds).WithDelay(delay);

    /// <summary>Stamps the tick, which may reach beyond the strip while it is large.</summary>
    public void FinishiGetRewardAni(float delay)
    {
        var glow = Glow.Require<Image>();
        var unclipped = Tick.GetOrAdd<Unclipped>();
        unclipped.Enabled = true;
        new Sequence(this)
            .AppendInterval(delay)
            .Append(Tick.TweenScale(RaisedStamp, FlickSeconds))
            .AppendCallback(() => Tick.SetActive(true))
            .Append(Tick.TweenScale(1, StampSeconds))
            .Join(glow.TweenAlpha(0, FlickSeconds))
            .AppendCallback(() => Glow.SetActive(true))
            .Append(glow.TweenAlpha(1, GlowSeconds))
            .OnComplete(() =>
            {
                unclipped.Enabled = false;
                TaskProgress.Popup.callBackAni?.Invoke();
            });
    }

    public void LastIcon()
    {
        foreach (var icon in iconSprites) icon.iconObj.SetActive(false);
    }
}
