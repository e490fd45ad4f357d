namespace Quorvale.Scripts;

public sealed partial class UnitStagingData
{
    public UnitEvolveLimit? unitELimit;

    /// <summary>How many evolve steps are done.</summary>
    public int curEvolveLevel;

    /// <summary>The unit stands at a step that is not done yet.</summary>
    public bool IsEvolve;

    public ResourcesData EvolveCost = null!;
    public ResourcesData[] EvolveReward = [];

    /// <summary>The model of the last step passed; 0 before the first.</summary>
    public int EvolveModeIndex;

    /// <summary>The last step passed has a model of its own.</summary>
    public bool IsChangeMode;

    private UnitEvolveData[] Steps => unitELimit?.unitEvolveDatas ?? [];

    public void GetEvolveModeIndex()
    {
        int passed = CountStepsPassed();
        IsEvolve = passed < Steps.Length && Steps[passed].level == curlevel;
        EvolveModeIndex = passed == 0 ? 0 : Steps[passed - 1].ChangemodelIndex;
    }

    /// <summary>Stops the unit at an evolve step, or lets it go on once the step is done.</summary>
    public void JudgeIsEvolve()
    {
        if (Steps.Length == 0) return;

        GetEvolveModeIndex();
        if (IsEvolve) uIButtonStatusType = UIButtonStatusType.Evolve;
        else if (uIButtonStatusType == UIButtonStatusType.Evolve) uIButtonStatusType = UIButtonStatusType.Normal;

        int passed = CountStepsPassed();
        var pending = Steps[Math.Min(passed, Steps.Length - 1)];
        (EvolveCost, EvolveReward) = (pending.EvolveCost, pending.EvolveReward);
        IsChangeMode = passed == 0 || Steps[passed - 1].IsChangeMode;
        Des_LanguageId = IsEvolve ? Evolve_Des_LanguageId : UnLock_Des_LanguageId;
    }

    /// <summary>What the steps done multiply the income by, and so many more steps.</summary>
    public float GetCurEvolveMultiple(int AddLevel) => chargeType != UpgradeChargeType.Income
        ? 1
        : Steps.Take(curEvolveLevel + AddLevel).Aggregate(1f, (product, step) => product * step.IncomeMultiple);

    /// <summary>The multiplier of the pending step, and the kind of thing that it multiplies.</summary>
    public void GetNextEvolveData(out float EvolveMultiple, out UpgradeChargeType Type)
    {
        EvolveMultiple = Steps[Math.Clamp(curEvolveLevel, 0, Steps.Length - 1)].IncomeMultiple;
        Type = chargeType;
    }

    // Steps below the level are behind the unit; the one at its level only once it is bought.
    private int CountStepsPassed()
    {
        int below = 0;
        while (below < Steps.Length && Steps[below].level < curlevel) below++;
        bool hasBoughtNext = below < Steps.Length && Steps[below].level == curlevel && curEvolveLevel > below;
        return hasBoughtNext ? below + 1 : below;
    }
}
