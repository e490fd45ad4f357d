namespace Quorvale.Scripts;

/// <summary>Marks a place where characters sit, lie, stand or enter. Its users read its lists by position.</summary>
public sealed class Seat : Component
{
    public Node[] gameObjects = [];
    public Animator[] animators = [];
    public string[] nameStr = [];

    /// <summary>Shows the first object for green and the second for red.</summary>
    public void Light(bool green)
    {
        if (gameObjects.Length < 2) return;

        gameObjects[0]?.SetActive(green);
        gameObjects[1]?.SetActive(!green);
    }

    public void SetObjectsActive(bool show)
    {
        foreach (var part in gameObjects) part?.SetActive(show);
    }

    public void SetAnimatotActive(int index, bool show) => animators.ElementAtOrDefault(index)?.Node.SetActive(show);
}
