namespace Quorvale.Tests;

/// <summary>A queue in the shipped town is a line of people, not a heap.</summary>
public sealed class QueueSpacingCheck
{
    /// <summary>Two people this far apart, centre to centre, stand shoulder to shoulder but not inside each other.</summary>
    private const float Elbowroom = 0.75f;

    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void The_places_of_every_queue_stand_apart(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));

        var cramped = from queue in Scene.FindAll<CQueue>(includeInactive: true)
                      let places = queue.Node.Children.Select(place => place.Position).ToList()
                      from pair in places.Zip(places.Skip(1)).Index()
                      let gap = Vector3.Distance(pair.Item.First, pair.Item.Second)
                      where gap < Elbowroom
                      select $"{queue.Node.Parent?.Name}/{queue.Node.Name} {pair.Index + 1}-{pair.Index + 2}: {gap:F2}";

        Assert.Empty(cramped);
    }
}
