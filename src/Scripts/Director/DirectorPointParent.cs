namespace Quorvale.Scripts;

/// <summary>The points between which one building's directors stroll.</summary>
public sealed class DirectorPointParent : Component
{
    public int BuildId;
    public List<DirectorPathPoint> directorPathPoints = [];

    protected override void OnCreate() => directorPathPoints = Node.GetAllInChildren<DirectorPathPoint>();

    /// <summary>Puts a new figure on any free point.</summary>
    public void CreateOne(DirectorAI director)
    {
        var free = directorPathPoints.FindAll(static point => point.IsAvailable);
        if (free.Count > 0)
        {
            Dice.Pick(free).Place(director);
            return;
        }

        Log.Warning($"Building {BuildId} has no free point for director {director.Did}.");
        director.Node.SetActive(false);
    }
}
