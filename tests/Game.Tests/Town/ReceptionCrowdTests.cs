using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Everybody at the reception, nuns and travellers alike, has a spot of their own, clear of the furniture.</summary>
public sealed class ReceptionCrowdTests
{
    /// <summary>
    /// With the most nuns that the reception takes and travellers coming, for six minutes from the start, when every nun is
    /// new and waits at a desk. Two people who pass each other on foot are left to the sidestepping; whoever stands, at
    /// work or waiting, is never drawn in anybody.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void With_every_nun_bought_nobody_at_the_reception_stands_inside_anybody_or_any_furniture(Grade grade)
    {
        const float Minutes = 6;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        var hall = TownPlan.Reception.Area;
        var furniture = The<Reception>().Node.GetAllInChildren<NavObstacle>(includeInactive: true).Select(Box)
            .Where(box => box.Width < hall.Width / 2 && box.Depth < hall.Depth / 2).ToList();
        Dictionary<(Character, Character), float> close = [];
        List<string> seen = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var here = CharacterManager.Instance.characters.FindAll(one => one.Node.ActiveInScene
                && hall.Grown(-Skirts).Contains(one.modelParent.Position));
            foreach (var one in here)
                if (furniture.Exists(box => box.DistanceTo(one.modelParent.Position) < Skirts))
                    seen.Add($"{Who(one)} inside furniture");

            var pairs = here.SelectMany((one, i) => here.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => !(IsWalking(pair.one) && IsWalking(pair.other)) && Figures(pair.one, pair.other) < ArmsLength)
                .ToHashSet();
            foreach (var pair in pairs) close[pair] = close.GetValueOrDefault(pair) + HeadlessGame.FrameSeconds;
            foreach (var (pair, seconds) in close.Where(pair => !pairs.Contains(pair.Key)).ToList())
            {
                close.Remove(pair);
                if (seconds > Glimpse) seen.Add($"{Who(pair.Item1)} and {Who(pair.Item2)} for {seconds:F2} s");
            }
        }

        Assert.True(seen.Count == 0, $"{seen.Count} times: " + string.Join(Environment.NewLine, seen.Distinct().Take(20)));
    }

    private static bool IsWalking(Character one) => one.lastAnimationName is Character.Walk or Character.ShiverWalk;

    private static string Who(Character one) => $"{one.Type} {one.lastAnimationName} at {one.modelParent.Position.XZ():F2}";

    private static Area Box(NavObstacle obstacle) => Area.Around(obstacle.Node.Position, obstacle.Size.X, obstacle.Size.Y);

    private static float Figures(Character one, Character other) =>
        Vector2.Distance(one.modelParent.Position.XZ(), other.modelParent.Position.XZ());
}
