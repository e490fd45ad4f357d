using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>
/// Watches everybody on a stretch of ground, frame by frame, and notes whoever stands inside somebody else for longer than
/// a glimpse, or inside something solid. Two people who pass each other on foot are left to the sidestepping.
/// </summary>
internal sealed class Crowd(Area ground, params Area[] solid)
{
    /// <summary>Which pairs of people near each other count; by default every pair in which somebody stands.</summary>
    public Func<Character, Character, bool> Counts { get; init; } = (one, other) => !(IsWalking(one) && IsWalking(other));

    /// <summary>Patients stagger in one of several ways, all of them on foot.</summary>
    private const string SickWalk = "SickWalk";

    private readonly Dictionary<(Character, Character), (float Seconds, string Where)> close = [];
    private readonly List<string> seen = [];

    public void Watch(HeadlessGame game, float minutes)
    {
        for (int frame = 0; frame < minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Look();
        }
        Assert.True(seen.Count == 0, $"{seen.Count} times: " + string.Join(Environment.NewLine, seen.Distinct().Take(30)));
    }

    private void Look()
    {
        // Whoever rides a cart or a carriage is the vehicle's to keep clear.
        var here = CharacterManager.Instance.characters.FindAll(one => one.Node.ActiveInScene
            && ground.Contains(Feet(one)) && one.Node.GetInParents<Car>() is null);
        foreach (var one in here.Where(one => one.Node.Position.Y < Skirts))
            if (Array.Exists(solid, box => box.Grown(Skirts).Contains(Feet(one)))) seen.Add($"{Who(one)} inside something solid");

        var pairs = here.SelectMany((one, i) => here.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => Counts(pair.one, pair.other) && Apart(pair.one, pair.other) < ArmsLength)
            .ToHashSet();
        foreach (var pair in pairs)
        {
            var (seconds, where) = close.GetValueOrDefault(pair, (0, $"{Who(pair.one)} and {Who(pair.other)}"));
            close[pair] = (seconds + HeadlessGame.FrameSeconds, where);
        }
        foreach (var (pair, (seconds, where)) in close.Where(pair => !pairs.Contains(pair.Key)).ToList())
        {
            close.Remove(pair);
            if (seconds > Glimpse) seen.Add($"{where} for {seconds:F2} s");
        }
    }

    private static Vector3 Feet(Character one) => one.modelParent.Position;

    public static bool IsWalking(Character one) => one.lastAnimationName is Character.Walk or Character.ShiverWalk
        || one.lastAnimationName.StartsWith(SickWalk, StringComparison.Ordinal);

    private static string Who(Character one) => $"{one.Type} {one.lastAnimationName} at {Feet(one).XZ():F2}";

    private static float Apart(Character one, Character other) => Vector2.Distance(Feet(one).XZ(), Feet(other).XZ());
}
