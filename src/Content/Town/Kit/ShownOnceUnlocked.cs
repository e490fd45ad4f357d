namespace Quorvale.Content;

/// <summary>Keeps a building's contents out of its ruin: free units get their looks even while it is locked.</summary>
public sealed class ShownOnceUnlocked : Component
{
    public Node contents = null!;

    protected override void OnCreate()
    {
        var building = Node.Require<BuildSceneBase>();
        building.AddAction(() => contents.SetActive(building.IsUnlock()));
    }
}
