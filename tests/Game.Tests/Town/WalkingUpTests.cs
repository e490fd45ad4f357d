using static Quorvale.Tests.HeldLines;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>People who come to a long line walk round those already standing in it to their place, not through them.</summary>
public sealed class WalkingUpTests
{
    /// <summary>Closer than this, centre to centre, a walker passes through somebody standing.</summary>
    private const float Through = 0.5f;

    /// <summary>A brush in passing that lasts no longer than this is not walking through.</summary>
    private const float Brush = 0.2f;

    private const int Members = 3;
    private const float SecondsBetweenArrivals = 4, Settle = 25;

    /// <summary>
    /// Walking straight through the line, the slowest newcomer took 11.5 s; the way round it may take a little longer, and the
    /// church's line, in single file down the lane, ends further from its door than one that winds back on itself: fourteen
    /// groups reach past the lane's end.
    /// </summary>
    private const float LongestWalkUp = 24;

    /// <summary>The music hall's line has a fixed length and turns away a group it cannot hold whole.</summary>
    public static TheoryData<string, int, int> Lines => new()
    {
        { nameof(Canteen), 8, 6 },
        { nameof(Churches), 8, 6 },
        { nameof(LiveHouse), 2, 2 },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Newcomers_walk_round_the_standing_line_to_their_places(string building, int waiting, int arriving)
    {
        using var game = QuietTown(Grade.Grand);
        var (line, arrive, door) = Hold(building);
        for (int i = 0; i < waiting; i++) arrive(Group(Members, door));
        game.RunUntil(() => line.queueSeats.All(place => place.seatState != SeatState.Going), withinSeconds: 120);

        float untilNext = 0;
        int sent = 0;
        var walkedUp = Watch(game, line, arriving * SecondsBetweenArrivals + Settle, () =>
        {
            if (sent == arriving || (untilNext -= HeadlessGame.FrameSeconds) > 0) return;
            (untilNext, sent) = (SecondsBetweenArrivals, sent + 1);
            arrive(Group(Members, door));
        });
        Assert.True(walkedUp.Count >= arriving * Members, $"{walkedUp.Count} newcomers reached their places");
    }

    /// <summary>
    /// Runs the game, failing as soon as a newcomer on the way to its place stays too close to somebody standing in it, and gives how
    /// long each newcomer took to reach the place, once every newcomer has reached it.
    /// </summary>
    private static Dictionary<Node, float> Watch(HeadlessGame game, CQueue line, float seconds, Action beforeEachFrame)
    {
        Dictionary<(Node, Node), float> close = [];
        Dictionary<Node, float> walkingUp = [], walkedUp = [];
        Dictionary<Node, Vector3> lastSeenAt = [];
        var stood = Users(line, SeatState.Using).Select(stander => stander.Figure).ToHashSet();
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            beforeEachFrame();
            game.Step();

            var standing = Users(line, SeatState.Using);
            foreach (var (stander, _) in standing)
                if (walkingUp.Remove(stander, out float took)) walkedUp[stander] = took;
            var newcomers = Users(line, SeatState.Going).Where(walker => !walkedUp.ContainsKey(walker.Figure) && !stood.Contains(walker.Figure)).ToList();
            foreach (var (walker, _) in newcomers) walkingUp[walker] = walkingUp.GetValueOrDefault(walker) + HeadlessGame.FrameSeconds;
            var walking = newcomers.Where(walker => walker.Figure.Position != lastSeenAt.GetValueOrDefault(walker.Figure)).ToList();
            lastSeenAt = newcomers.ToDictionary(walker => walker.Figure, walker => walker.Figure.Position);

            Last(close, from walker in walking
                        from stander in standing
                        where Vector2.Distance(walker.At, stander.At) < Through
                        select (walker.Figure, stander.Figure));
            if (close.Count > 0 && close.MaxBy(pair => pair.Value) is { Value: > Brush } worst)
                Assert.Fail($"A walker at {Spot(worst.Key.Item1)} went through somebody standing at {Spot(worst.Key.Item2)}");
        }

        Assert.True(walkingUp.Values.All(took => took < LongestWalkUp), "A newcomer is still on the way");
        if (walkedUp.Count > 0) Assert.True(walkedUp.Values.Max() < LongestWalkUp, $"The slowest newcomer took {walkedUp.Values.Max():0.#} s");
        return walkedUp;
    }

    private static string Spot(Node figure) => $"{figure.Require<Character>().modelParent.Position}";

    private static List<(Node Figure, Vector2 At)> Users(CQueue line, SeatState state) =>
    [
        .. line.queueSeats
            .Where(place => place.seatState == state && place.user is not null)
            .Select(place => (place.user!, place.user!.Require<Character>().modelParent.Position.XZ())),
    ];

}
