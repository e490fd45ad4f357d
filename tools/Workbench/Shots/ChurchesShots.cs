namespace Quorvale.Workbench;

/// <summary>The churches during a prayer.</summary>
public sealed class ChurchesShots() : BuildingShots(TownPlan.Churches)
{
    protected override bool IsWorthAPicture() => Scene.Find<Churches>()!.churchesSeats
        .Exists(pew => pew.barList[0].Node.Active && pew.barList[0].GetFillAmount() > 0.5f);
}
