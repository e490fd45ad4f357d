namespace Quorvale.Workbench;

/// <summary>Works out the price and the yield of every level of one unit.</summary>
internal sealed class UnitLadder(Curves curves, BuildingCurve building, UnitCurve unit)
{
    public UnitCurve Unit => unit;

    /// <summary>What it costs to reach a level, from 1 on.</summary>
    public double Price(int level) => BuildingPrice(level) * unit.Price;

    public double Value(int level)
    {
        // Level 0 is shown before the unit is bought: nothing yet, but a service still takes time.
        if (level == 0) return unit.Kind == UpgradeChargeType.Time ? Value(1) : 0;

        double share = (level - 1.0) / (unit.MaxLevel - 1);
        return unit.Kind switch
        {
            UpgradeChargeType.Income => Income(level, share),
            UpgradeChargeType.Time => Math.Round(Between(unit.Values![0], unit.Values[1], share), 1),
            _ => Math.Round(double.Lerp(unit.Values![0], unit.Values[1], share)),
        };
    }

    public double EvolveMultiple(int step) => unit.Kind == UpgradeChargeType.Income ? curves.EvolveMultiples[step] : 1;

    /// <summary>So far along from one number to another, in equal factors.</summary>
    private static double Between(double from, double to, double share) => from * Math.Pow(to / from, share);

    // The evolve steps' multiples are taken out little by little, so that with them the income keeps to the curve.
    private double Income(int level, double share)
    {
        double allMultiples = curves.EvolveMultiples.Take(unit.Evolve?.Length ?? 0).Aggregate(1.0, (a, b) => a * b);
        return unit.Worth * Price(level) * ShareRepaid(Price(level)) / Math.Pow(allMultiples, share);
    }

    private double ShareRepaid(double price)
    {
        int next = Math.Clamp(curves.Pace.Count(point => point.Price < price), 1, curves.Pace.Length - 1);
        var (from, to) = (curves.Pace[next - 1], curves.Pace[next]);
        return Between(from.Share, to.Share, Math.Log(price / from.Price) / Math.Log(to.Price / from.Price));
    }

    private double BuildingPrice(int level)
    {
        var (firstLevel, firstPrice, steps, lastPrice) = Stage(unit.BuildingLevelFor(level) - 1);
        return Between(firstPrice, lastPrice, (double)(level - firstLevel) / steps);
    }

    /// <summary>
    /// Where a unit's prices begin and end within one building level. Most begin each building level at its price point;
    /// an earning unit whose last building level ended below it, its few levels held by the steepest step, goes on from
    /// there instead, since what it earns follows its price and would leap with it.
    /// </summary>
    private (int FirstLevel, double FirstPrice, int Steps, double LastPrice) Stage(int stage)
    {
        int reached = stage == 0 ? 0 : unit.Levels[stage - 1];
        var (firstLevel, firstPrice) = reached == 0 ? (1, OpeningPrice(stage))
            : unit.Kind == UpgradeChargeType.Income ? (reached, Stage(stage - 1).LastPrice)
            : (reached, building.Prices[stage]);
        int steps = Math.Max(unit.Levels[stage] - firstLevel, 1);
        double lastPrice = Math.Min(building.Prices[stage + 1], firstPrice * Math.Pow(curves.SteepestStep, steps));
        return (firstLevel, firstPrice, steps, lastPrice);
    }

    private double OpeningPrice(int stage) => unit.After == 0
        ? building.Prices[stage]
        : new UnitLadder(curves, building, building.Units.Single(other => other.Id == unit.Id - 1)).BuildingPrice(unit.After);
}
