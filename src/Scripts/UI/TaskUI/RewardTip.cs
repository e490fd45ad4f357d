namespace Quorvale.Scripts;

/// <summary>One milestone of the strip.</summary>
public sealed class RewardTip : Component
{
    private const float FillSeconds = 0.5f;
    /// <summary>From the start of the stamp to the tick coming down on the milestone.</summary>
    private const float FlickSeconds = 0.1f;
    private const float StampSeconds = 1;
    private const float GlowSeconds = 0.5f;
    private const float TakenFaintness = 0.5f;

    private static readonly Vector3 RaisedStamp = new(4, 4, 1);

    public Node resourceTip = null!;

    /// <summary>
    /// Child 0 is the mark of a milestone reached and waiting to be taken, with the badge that says it is the one to come
    /// now as its second child; child 1 is the glow and child 2 the tick of one taken.
    /// </summary>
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

    private Node Ready => completeStatus.Child(0);
    private Node ReadyBadge => Ready.Child(1);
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
        Ready.SetActive(false);
        Glow.SetActive(false);
        Tick.SetActive(false);
        Dim(false);
        isCanGetReward = false;
    }

    /// <summary>
    /// Reached and waiting: marked apart from the taken ones, whose tick it gets only as it is taken. Only the first one
    /// waiting says it is ready, for that is the one the milestones hand over; one behind it said so too, drew the click,
    /// and the box of the first then took it.
    /// </summary>
    public void FinishNotGetReward(bool isNext = true)
    {
        isCanGetReward = true;
        if (Tick.Active) return;

        Ready.SetActive(true);
        ReadyBadge.SetActive(isNext);
    }

    public void FinishiGetReward()
    {
        Ready.SetActive(false);
        Glow.SetActive(true);
        Tick.SetActive(true);
        Dim(true);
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
            .AppendCallback(() =>
            {
                Ready.SetActive(false);
                Tick.SetActive(true);
            })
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

    /// <summary>A gift taken fades to grey under its tick, as on the town hall's bar, so that the ones still to come stand out.</summary>
    private void Dim(bool isTaken)
    {
        resourceTip.Require<CanvasGroup>().Alpha = isTaken ? TakenFaintness : 1;
        Utility.SetUIDray(resourceTip, isTaken);
    }

    public void LastIcon()
    {
        foreach (var icon in iconSprites) icon.iconObj.SetActive(false);
    }
}
