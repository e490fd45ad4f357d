namespace Quorvale.Scripts;

/// <summary>A dish that is another one each time it is served.</summary>
public sealed class FoodProp : Component
{
    /// <summary>The variants; the node's children unless others are listed.</summary>
    public List<Node> gameObjects = [];

    protected override void OnCreate()
    {
        if (gameObjects.Count == 0) gameObjects.AddRange(Node.Children);
    }

    protected override void OnEnable()
    {
        int chosen = Dice.Range(0, gameObjects.Count);
        for (int i = 0; i < gameObjects.Count; i++) gameObjects[i].SetActive(i == chosen);
    }
}
