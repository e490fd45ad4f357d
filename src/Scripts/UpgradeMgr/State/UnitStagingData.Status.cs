namespace Quorvale.Scripts;

public sealed partial class UnitStagingData
{
    public UIButtonStatusType uIButtonStatusType;
    public UIStatusType uIStatusType;
    public bool IsEnough;

    /// <summary>The show condition has been met; that is never taken back.</summary>
    public bool CanShow;

    public string ShowNeedType = nameof(UnitUIShowNeed.None);
    public int ShowNeedId;
    public int ShowNeedValue;

    private bool DeservesUnlock =>
        IsInitUnlock || (curlevel > 0 && (CanShow || chargeType == UpgradeChargeType.IncomeDecoration));

    /// <summary>
    /// Moves the button state on as far as it can go. Each step sees what the one before left, and unlocking buys the
    /// first level, which judges again from within.
    /// </summary>
    public void JudgeUIStatus()
    {
        if (uIButtonStatusType == UIButtonStatusType.Limit) JudgeFinishLimitChange();
        if (uIButtonStatusType == UIButtonStatusType.Evolve) JudgeIsEvolve();
        if (uIButtonStatusType == UIButtonStatusType.NoShow) JudgeCanShow();
        if (uIButtonStatusType == UIButtonStatusType.Lock) JudgeInitUnlock();
        if (uIButtonStatusType is UIButtonStatusType.Lock or UIButtonStatusType.Max or UIButtonStatusType.Normal)
            JudgeUpgradeLimit();
        if (uIButtonStatusType == UIButtonStatusType.Normal) JudgeIsEvolve();
    }

    public void JudgeCanShow()
    {
        if (CanShow) return;

        CanShow = IsShowConditionMet();
        uIButtonStatusType = CanShow ? UIButtonStatusType.Lock : UIButtonStatusType.NoShow;
        if (!CanShow) JudgeNoShowIsUnlock();
    }

    public void JudgeNoShowIsUnlock()
    {
        if (DeservesUnlock) UnlockNoChangeUIStatus();
    }

    public void JudgeInitUnlock()
    {
        if (DeservesUnlock) Unlock();
    }

    /// <summary>Whether the player can pay for what is on offer. With nothing on offer, the reason shown stays.</summary>
    public bool JudgeIsEought()
    {
        if (GetNowCost() is not { } cost) return false;

        IsEnough = cost.IsAffordable;
        uIStatusType = IsEnough ? UIStatusType.None : UIStatusType.NoEnough;
        return IsEnough;
    }

    public ResourcesData? GetNowCost() => uIButtonStatusType switch
    {
        UIButtonStatusType.Lock => UnlockCost,
        UIButtonStatusType.Evolve => EvolveCost,
        UIButtonStatusType.Normal => UpgradeCost,
        _ => null,
    };

    private bool IsShowConditionMet() => Enum.Parse<UnitUIShowNeed>(ShowNeedType) switch
    {
        UnitUIShowNeed.BuildLevel => UpgradeKeys.SavedBuildingLevel(ShowNeedId) >= ShowNeedValue,
        UnitUIShowNeed.UnitLevel => UpgradeKeys.SavedUnitLevel(ShowNeedId) >= ShowNeedValue,
        UnitUIShowNeed.StarNumber => Purse.Holds(ResourcesType.Star, ShowNeedValue),
        _ => true,
    };
}
