namespace Quorvale.Scripts;

/// <summary>An author's aid for laying out rows of seats. Nothing in the game calls it.</summary>
public sealed class Vurn : Component
{
    public Node[] GameObjects = [];
    public string Name = "";

    /// <summary>Replaces every place after the first two by a copy of the left or the right one, in turn.</summary>
    public void SetTickOffice()
    {
        for (int j = 2; j < GameObjects.Length; j++)
        {
            var copy = GameObjects[j % 2].Copy(GameObjects[0].Parent);
            copy.Name = $"Seat{j + 1}_{(j % 2 == 0 ? "L" : "R")}";
            copy.Position = GameObjects[j].Position;
            copy.SetActive(true);
            GameObjects[j] = copy;
        }

        var seat = Node.Require<Seat>();
        for (int j = 1; j < GameObjects.Length; j++) seat.gameObjects[j] = GameObjects[j];
    }

    public void AutoName()
    {
        for (int i = 0; i < Node.ChildCount; i++) Node.Child(i).Name = $"{Name}{i + 1}";
    }
}
