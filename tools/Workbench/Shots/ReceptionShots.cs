namespace Quorvale.Workbench;

/// <summary>The reception during a check-in.</summary>
public sealed class ReceptionShots() : BuildingShots(TownPlan.Reception)
{
    protected override bool IsWorthAPicture() =>
        Scene.Find<Reception>()!.receptionSeats.Exists(desk => desk.bar.Node.Active && desk.bar.GetFillAmount() > 0.5f);
}
