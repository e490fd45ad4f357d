namespace Quorvale.Workbench;

/// <summary>The library with readers in its rooms.</summary>
public sealed class LibraryShots() : BuildingShots(TownPlan.Library)
{
    protected override bool IsWorthAPicture() => Scene.Find<Library>()!.lstRoom.Exists(room => room.timer > 4);
}
