using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>
/// Watches everybody on a stretch of ground, frame by frame, and notes whoever stands inside somebody else for longer than
/// a glimpse, or inside something solid. Two people who pass each other on foot are left to the sidestepping; carts cannot
/// sidestep, so two of them on the ground are never to run into each other, standing or driving.
/// </summary>
internal sealed class Crowd(Area ground, params Area[] solid)
{
    /// <summary>Which pairs of people near each other count; by default every pair in which somebody stands.</summary>
    public Func<Character, Character, bool> Counts { get; init; } = (one, other) => !(IsWalking(one) && IsWalking(other));

    /// <summary>Two people nearer than this, centre to centre, count as one heap; by default when drawn inside each other.</summary>
    public float Reach { get; init; } = ArmsLength;

    /// <summary>
    /// Whether nearness is measured as the camera draws the two: across its view, and up the picture, where a step further
    /// back shows only as far as the camera's slant lets it. Then the reach is one on the picture.
    /// </summary>
    public bool AsDrawn { get; init; }

    /// <summary>Whether the handcarts on the ground are watched too, for running into each other.</summary>
    public bool WithHandcarts { get; init; }

    /// <summary>Fewer seconds in all than this, pairs may spend inside each other beyond a glimpse each; by default none.</summary>
    public float Allowance { get; init; }

    /// <summary>How long in seconds two may be inside each other and count as brushing past; by default a glimpse.</summary>
    public float Brush { get; init; } = Glimpse;

    /// <summary>The seconds in all that pairs have spent inside each other beyond a glimpse each, and who they were.</summary>
    public (float Seconds, IReadOnlyList<string> Seen) Inside => (secondsInside, seen);

    /// <summary>What the player does before each frame: sends somebody, for one.</summary>
    public Action<int> BeforeEachFrame { get; init; } = _ => { };

    /// <summary>Patients stagger in one of several ways, all of them on foot.</summary>
    private const string SickWalk = "SickWalk";

    /// <summary>
    /// The ground a handcart covers, seen from above with its head ahead: the stretcher on its wheels, and the porter behind
    /// it between the handles.
    /// </summary>
    private static readonly Area[] Handcart = [new(-0.57f, -0.5f, 0.57f, 1.5f), new(-0.3f, -1.45f, 0.3f, -0.5f)];

    private readonly Dictionary<(object, object), (float Seconds, string Where)> close = [];
    private readonly List<string> seen = [];
    private float secondsInside;
    private int pairsSeen;

    public void Watch(HeadlessGame game, float minutes)
    {
        for (int frame = 0; frame < minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            BeforeEachFrame(frame);
            game.Step();
            Look();
        }
        Note([]);
        Assert.True(seen.Count == 0 || (secondsInside < Allowance && seen.Count == pairsSeen),
            $"{seen.Count} times, {secondsInside:F1} s in all: " + string.Join(Environment.NewLine, seen.Distinct().Take(30)));
    }

    private void Look()
    {
        // Whoever rides a cart or a carriage is the vehicle's to keep clear, and whoever is not drawn is in nobody's way.
        var here = CharacterManager.Instance.characters.FindAll(one => one.modelParent.ActiveInScene
            && ground.Contains(Feet(one)) && one.Node.GetInParents<Car>() is null);
        foreach (var one in here.Where(one => one.Node.Position.Y < Skirts))
            if (Array.Exists(solid, box => box.Grown(Skirts).Contains(Feet(one)))) seen.Add($"{Who(one)} inside something solid");

        var pairs = here.SelectMany((one, i) => here.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => Counts(pair.one, pair.other) && (AsDrawn ? DrawnApart(pair.one, pair.other) : Apart(pair.one, pair.other)) < Reach)
            .Select(pair => ((object)pair.one, (object)pair.other, $"{Who(pair.one)} and {Who(pair.other)}")).ToList();
        var carts = WithHandcarts ? [.. Handcarts().Where(cart => ground.Contains(Body(cart).Position))] : new List<Car>();
        pairs.AddRange(carts.SelectMany((one, i) => carts.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => Footprint(pair.one).Any(one => Footprint(pair.other).Any(other => Overlap(one, other))))
            .Select(pair => ((object)pair.one, (object)pair.other, $"{Who(pair.one)} and {Who(pair.other)}")));
        Note([.. pairs]);
    }

    private void Note(List<(object One, object Other, string Where)> now)
    {
        var pairs = now.Select(pair => (pair.One, pair.Other)).ToHashSet();
        foreach (var (one, other, named) in now)
        {
            var (seconds, where) = close.GetValueOrDefault((one, other), (0, named));
            close[(one, other)] = (seconds + HeadlessGame.FrameSeconds, where);
        }
        foreach (var (pair, (seconds, where)) in close.Where(pair => !pairs.Contains(pair.Key)).ToList())
        {
            close.Remove(pair);
            if (seconds <= Brush) continue;
            seen.Add($"{where} for {seconds:F2} s");
            (secondsInside, pairsSeen) = (secondsInside + seconds, pairsSeen + 1);
        }
    }

    private static Vector3 Feet(Character one) => one.modelParent.Position;

    private static Node Body(Car cart) => cart.modelParent.Child(0);

    private static IEnumerable<Car> Handcarts() => CarManager.Instance.carsTotal
        .Where(car => car.Node.ActiveInScene && car.modelParent.Children.Count > 0 && Body(car).Find("Seat") is not null);

    /// <summary>The corners of the stretcher and of the porter on the ground.</summary>
    private static IEnumerable<Vector2[]> Footprint(Car cart)
    {
        var body = Body(cart);
        return Handcart.Select(part => ((float X, float Z)[])[(part.West, part.South), (part.East, part.South),
                (part.East, part.North), (part.West, part.North)])
            .Select(corners => corners.Select(corner => body.ToWorld(new Vector3(corner.X, 0, corner.Z)).XZ()).ToArray());
    }

    /// <summary>Whether two convex outlines overlap: no edge of either parts them.</summary>
    private static bool Overlap(Vector2[] one, Vector2[] other) =>
        !one.Concat(other).Select((_, i) => i < one.Length ? Edge(one, i) : Edge(other, i - one.Length))
            .Any(edge => Parts(new Vector2(-edge.Y, edge.X), one, other));

    private static Vector2 Edge(Vector2[] outline, int i) => outline[(i + 1) % outline.Length] - outline[i];

    private static bool Parts(Vector2 axis, Vector2[] one, Vector2[] other)
    {
        var (a, b) = (one.Select(point => Vector2.Dot(point, axis)).ToList(), other.Select(point => Vector2.Dot(point, axis)).ToList());
        return a.Max() <= b.Min() || b.Max() <= a.Min();
    }

    private static string Who(Car cart) => $"handcart at {Body(cart).Position.XZ():F2} facing {Body(cart).Forward.XZ():F2}";

    public static bool IsWalking(Character one) => one.lastAnimationName is Character.Walk or Character.ShiverWalk
        || one.lastAnimationName.StartsWith(SickWalk, StringComparison.Ordinal);

    private static string Who(Character one) => $"{one.Type} {one.lastAnimationName} at {Feet(one).XZ():F2}";

    private static float Apart(Character one, Character other) => Vector2.Distance(Feet(one).XZ(), Feet(other).XZ());

    private static float DrawnApart(Character one, Character other) => OnThePicture(Feet(one).XZ(), Feet(other).XZ());
}
