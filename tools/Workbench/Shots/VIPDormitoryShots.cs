namespace Quorvale.Workbench;

/// <summary>The VIP dormitory with guests in its suites.</summary>
public sealed class VIPDormitoryShots() : BuildingShots(TownPlan.VIPDormitory)
{
    protected override bool IsWorthAPicture() => Scene.Find<VIPDormitory>()!.lstDormitory.Exists(room => room.timer > 4);
}
