namespace Quorvale.Scripts;

/// <summary>
/// Keeps an anchor of the guide's hand on the tip of the task marker over a building, so that the hand and the
/// arrow point at one thing wherever the camera and the window put the building.
/// </summary>
public sealed class TaskMarkerAnchor : Component
{
    public BuildingType building;

    private BuildingLevelTag? marker;

    protected override void OnLateFrame()
    {
        marker ??= Scene.FindAll<BuildingLevelTag>(includeInactive: true).FirstOrDefault(tag => tag.BuildId == (int)building);
        if (marker is not { Node.ActiveInScene: true } || Camera.Main is not { } camera) return;

        Node.Position = new(Utility.ProjectToScreen(camera, marker.Node.Position), Node.Position.Z);
    }
}
