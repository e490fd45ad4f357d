namespace Quorvale.Scripts;

/// <summary>A stop on the directors' rounds. It holds one figure at a time and hands it on to a free neighbour.</summary>
public sealed class DirectorPathPoint : Component
{
    private const int ShortestRestSeconds = 5;
    private const int LongestRestSeconds = 9;
    private const int PercentWhoWalkOn = 70;

    /// <summary>Only points with this mark are used.</summary>
    public bool CanReset = true;

    public List<DirectorPathPoint> CanWalkPoint = [];

    /// <summary>The figure that stands here or is on its way.</summary>
    public DirectorAI? directorAI;

    public bool IsAvailable => CanReset && !directorAI.IsAlive();

    public void Place(DirectorAI director)
    {
        directorAI = director;
        director.lastPoint = this;
        director.Node.Position = Node.Position;
        Rest();
    }

    private void Rest() => GameManager.Instance.DelayAction(Dice.Range(ShortestRestSeconds, LongestRestSeconds + 1), SendOn);

    private void SendOn()
    {
        if (!directorAI.IsAlive()) return;

        var neighbours = CanWalkPoint.FindAll(static point => point.IsAvailable);
        if (neighbours.Count == 0)
        {
            Rest();
            return;
        }

        Dice.Pick(neighbours).Summon(directorAI);
        directorAI = null;
    }

    private void Summon(DirectorAI director)
    {
        directorAI = director;
        director.LineMove(Node.Position, Welcome);
    }

    private void Welcome()
    {
        if (CanReset && Dice.Range(0, 100) >= PercentWhoWalkOn) Rest();
        else SendOn();
    }
}
