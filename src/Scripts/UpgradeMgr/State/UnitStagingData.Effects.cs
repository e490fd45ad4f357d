namespace Quorvale.Scripts;

public sealed partial class UnitStagingData
{
    private const int MostLevelsAtOnce = 1001;

    /// <summary>The value of the current level, for a unit that does not earn.</summary>
    public float CurEffect;

    public float NextEffect;

    /// <summary>The pay for one service, for a unit that earns, before decorations, directors and boosts.</summary>
    public Currency CurIncomeEffect = new();

    public Currency NextIncomeEffect = new();

    /// <summary>Works out what the unit yields now and after the next purchase, be that a level or an evolve step.</summary>
    public void GetCurEffectAndNextEffect()
    {
        var next = upgradeChargeData.Row(IsEvolve ? curlevel : curlevel + 1);
        if (chargeType == UpgradeChargeType.Income)
        {
            CurIncomeEffect = GetEffect(curlevel);
            NextIncomeEffect = next.Amount() * GetCurEvolveMultiple(IsEvolve ? 1 : 0);
        }
        else
        {
            CurEffect = upgradeChargeData.Row(curlevel).ValueFloat;
            NextEffect = next.ValueFloat;
        }
    }

    public Currency GetEffect(int clevel)
    {
        var amount = upgradeChargeData.Row(clevel).Amount();
        return chargeType == UpgradeChargeType.Income ? amount * GetCurEvolveMultiple(0) : amount;
    }

    /// <summary>The levels left to buy while the total is within the budget, and at least 1. The total is not added to.</summary>
    public int GetLevelTotalCostLessThanInput(Currency inputCost, ref Currency costTotal) =>
        inputCost.Enough(costTotal) ? Math.Clamp(upgradeChargeData.GetMaxLevel() - curlevel, 1, MostLevelsAtOnce) : 1;
}
