namespace Quorvale.Workbench;

/// <summary>The player's sense of what pays best, from the figures on the cards and the town's recent takings.</summary>
internal sealed class Judgement
{
    private const float SecondsRemembered = 180;

    /// <summary>How much of a count's or a time's improvement the player expects to see in the takings.</summary>
    private const double FaithInSpeed = 0.3;

    /// <summary>The share by which a new building is expected to raise the takings.</summary>
    private const double FaithInNewBuildings = 0.6;

    /// <summary>Every level brings stars and the next building level nearer, which is worth this share of the takings.</summary>
    private const double WorthOfAnyLevel = 0.01;

    private const double LureOfATask = 2;
    private const double WholeDecorationBonus = 10_000;

    private readonly Queue<(float Time, double[] Takings)> memory = [];
    private readonly Till till = new Till().Open();

    private double TownPerSecond => Math.Max(Till.EarningBuildings.Sum(PerSecond), 1);

    /// <summary>What is on offer, each with the seconds until it is paid for and has earned its price, the best first.</summary>
    public List<(Offer Offer, double Seconds)> Rank()
    {
        Remember();
        double money = TownState.Held(ResourcesType.Money), takings = TownPerSecond;
        return [.. Offer.All().Select(offer => (offer, Seconds: SecondsToRepay(offer))).OrderBy(ranked => ranked.Seconds)];

        double SecondsToRepay(Offer offer) =>
            Math.Max(offer.Price - money, 0) / takings
            + offer.Price / (Gain(offer, takings) + WorthOfAnyLevel * takings) / (IsAskedFor(offer) ? LureOfATask : 1);
    }

    private static bool IsAskedFor(Offer offer) => TownState.TaskRows.Any(row =>
        row.Mission.IsUnderWay && int.Parse(row.Mission.dataId) is var id && (id == offer.Id || id == offer.Building.BuildingId));

    private double Gain(Offer offer, double takings)
    {
        if (offer.Unit is not { } unit) return FaithInNewBuildings * takings;

        double own = PerSecond(unit.BuildingId);
        return unit.chargeType switch
        {
            UpgradeChargeType.Income => own * ShareOfPayAdded(offer.Building, unit),
            UpgradeChargeType.IncomeDecoration =>
                own * (unit.NextEffect - unit.CurEffect) / (WholeDecorationBonus + unit.CurEffect),
            _ => FaithInSpeed * takings * Math.Abs(unit.NextEffect - unit.CurEffect) / Math.Max(unit.CurEffect, 1),
        };
    }

    private static double ShareOfPayAdded(BuildingStagingData building, UnitStagingData unit) =>
        (unit.NextIncomeEffect.GetValueFloat() - unit.CurIncomeEffect.GetValueFloat())
        / building.UnitDic.Values.Sum(each => each.CurIncomeEffect.GetValueFloat());

    private double PerSecond(int building)
    {
        var (since, takings) = memory.Peek();
        return (till.MoneyOf(building) - takings[building - BuildUnitId.Reception]) / Math.Max(Clock.Time - since, 1);
    }

    private void Remember()
    {
        memory.Enqueue((Clock.Time, [.. TownState.Buildings.Select(building => till.MoneyOf(building.BuildingId))]));
        while (Clock.Time - memory.Peek().Time > SecondsRemembered) memory.Dequeue();
    }
}
