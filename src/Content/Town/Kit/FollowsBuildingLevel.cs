namespace Quorvale.Content;

/// <summary>Shows the one of its children that belongs to the building's level.</summary>
public sealed class FollowsBuildingLevel : Component
{
    protected override void OnCreate()
    {
        var building = Node.GetInParents<BuildSceneBase>()!;
        building.AddAction(() =>
        {
            int shown = Math.Clamp(building.GetCurBuildLevel(), 1, Node.ChildCount) - 1;
            foreach (var (index, look) in Node.Children.Index()) look.SetActive(index == shown);
        });
    }
}
