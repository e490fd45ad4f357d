namespace Quorvale.Scripts;

/// <summary>One candle goal on the mayor's reward bar.</summary>
public sealed class MunicipalRewardTip : Component
{
    private const float ClaimedFaintness = 0.5f;

    public Label rewardValueText = null!;
    public Label countText = null!;
    public Node resourceTip = null!;

    /// <summary>Child 0 marks a goal that can be claimed; child 1 ticks it off once it is claimed.</summary>
    public Node completeStatus = null!;

    /// <summary>The reward's picture and amount, which fade and lose their colours once the goal is claimed.</summary>
    public Node reward = null!;

    public RewardIcon[] iconSprites = [];
    public Node uiFx = null!;

    public Node? showIconTrans;
    public int missionId;
    public int rewardValue;
    public Currency rewardValueCurrency = new(0);
    public ResourcesType rewardType;
    public int rewardId;
    public bool isCanGetReward;
    public bool isHasGotReward;

    public void InitValue(int id, int targetCount, ResourcesType rewardType, int rewardValue, int rewardId, Currency currency)
    {
        (missionId, this.rewardType, this.rewardValue, this.rewardId) = (id, rewardType, rewardValue, rewardId);
        rewardValueCurrency = MissionReward.Worth(rewardType, rewardValue, currency);
        countText.Text = new Currency(targetCount).GetValueText();
        showIconTrans = RewardIcon.ShowOnly(iconSprites, rewardType);
        resourceTip.SetActive(MissionReward.ShowsAmount(rewardType));
        if (resourceTip.Active) rewardValueText.Text = "+" + rewardValueCurrency.GetValueText();
    }

    /// <summary>Once claimed, the figure says what was paid: a doubled claim paid twice the amount on offer.</summary>
    public void ShowPaid(int multiple)
    {
        if (resourceTip.Active) rewardValueText.Text = "+" + (rewardValueCurrency * multiple).GetValueText();
    }

    /// <summary>Not reached yet.</summary>
    public void Show()
    {
        SetClaimable(false);
        Dim(false);
    }

    public void FinishNotGetReward() => SetClaimable(true);

    public void FinishiGetReward()
    {
        // The claimable mark goes with the claim: beside the tick it would still call for one.
        completeStatus.Child(0).SetActive(false);
        completeStatus.Child(1).SetActive(true);
        Dim(true);
        uiFx.SetActive(false);
        (isCanGetReward, isHasGotReward) = (false, true);
    }

    private void SetClaimable(bool isClaimable)
    {
        completeStatus.Child(0).SetActive(isClaimable);
        uiFx.SetActive(isClaimable);
        isCanGetReward = isClaimable;
    }

    private void Dim(bool isClaimed)
    {
        reward.Require<CanvasGroup>().Alpha = isClaimed ? ClaimedFaintness : 1;
        Utility.SetUIDray(reward, isClaimed);
    }
}
