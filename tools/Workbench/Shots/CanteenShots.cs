namespace Quorvale.Workbench;

/// <summary>The canteen at each level, at mealtime.</summary>
public sealed class CanteenShots() : BuildingShots(TownPlan.Canteen);
