namespace Quorvale.Tests;

/// <summary>The walk on which the guide leads the first family round the town.</summary>
public sealed class GuideWalkTests
{
    /// <summary>
    /// The guide sends a nun and the family on one walk after the other, from the reception to the canteen, and the town
    /// goes on for its first minutes: nobody's skirts reach into a wall or a railing, at a door or anywhere else.
    /// </summary>
    [Fact]
    public void Nobody_on_the_guided_walk_or_in_the_first_minutes_after_it_goes_through_a_wall()
    {
        using var game = HeadlessGame.Start();
        var watch = Scene.Create("WallWatch").Add<WallWatch>();

        game.PlayGuide();
        game.Run(5 * 60);

        Assert.True(watch.Seen.Count == 0, string.Join(Environment.NewLine, watch.Seen.Distinct().Take(20)));
        Assert.Contains(CharacterType.Nun, watch.Watched.Select(one => one.Type));
        Assert.True(watch.Watched.Count(one => one.Type == CharacterType.Civilian) >= 2, "Nobody of the family was watched.");
    }

    /// <summary>Looks once a frame whether anybody walking through the town stands on a wall, where the rules or the figure have them.</summary>
    private sealed class WallWatch : Component
    {
        public List<string> Seen { get; } = [];

        public HashSet<Character> Watched { get; } = [];

        protected override void OnLateFrame()
        {
            foreach (var one in CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene)) Watched.Add(one);
            Seen.AddRange(Walls.StoodIn(Bodies.Skirts).Select(one => one.Where));
        }
    }
}
