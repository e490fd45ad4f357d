namespace Quorvale.Workbench;

/// <summary>Something that money can buy now: the next step of a unit, or a locked building.</summary>
/// <param name="Unit">None for a building.</param>
internal sealed record Offer(BuildingStagingData Building, UnitStagingData? Unit, ResourcesData Cost)
{
    public int Id => Unit?.UnitId ?? Building.BuildingId;
    public double Price => Cost.ResourcesCurrency.GetValueFloat();

    public static IEnumerable<Offer> All() => TownState.Buildings.SelectMany(Of);

    private static IEnumerable<Offer> Of(BuildingStagingData building)
    {
        if (!building.IsUnlock)
        {
            if (!building.IsUnlocking && !building.LacksStarsToUnlock) yield return new(building, null, building.UnlockCost);
            yield break;
        }

        foreach (var unit in building.UnitDic.Values)
            if (unit.GetNowCost() is { } cost) yield return new(building, unit, cost);
    }
}
