using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.HeldLines;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Where many wait, the line they stand in winds on as a line, and neither heaps up nor closes into a block.</summary>
public sealed class LongLineTests
{
    /// <summary>Two runs of one line lie this far apart at least, or they read as rows of a block.</summary>
    private const float RunsApart = 1.45f;

    /// <summary>Places of a line that are nearer along it than this are neighbours round a corner, not separate runs.</summary>
    private const int NeighbourPlaces = 3;

    /// <summary>People pass closer than arm's length for a glimpse while they walk up; those who stand so long stand so.</summary>
    private const float Moment = 1;

    private const float Seconds = 30;

    public static TheoryData<string, int, int> Crowds => new()
    {
        { nameof(Canteen), 25, 3 },
        { nameof(Churches), 12, 3 },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void A_line_that_overflows_goes_on_as_a_line_and_not_as_a_heap_or_a_block(string building, int groups, int members)
    {
        using var game = QuietTown(Grade.Grand);
        var (line, arrive, door) = Hold(building);
        for (int i = 0; i < groups; i++) arrive(Group(members, door));
        int waiting = groups * members + (building == nameof(Churches) ? groups : 0);
        game.RunUntil(() => line.GetQueuingCount() == waiting, withinSeconds: 120);
        Assert.True(line.GetQueuingCount() > line.maxCount + members);
        Dictionary<(int, int), float> close = [], inRows = [];

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var standing = Standing(line);
            var pairs = (from one in standing
                         from other in standing
                         where one.Place < other.Place
                         let apart = Vector2.Distance(one.At, other.At)
                         select (one, other, apart)).ToList();

            Last(inRows, pairs.Where(pair => pair.other.Place - pair.one.Place > NeighbourPlaces && pair.apart < RunsApart)
                .Select(pair => (pair.one.Place, pair.other.Place)));
            Last(close, pairs.Where(pair => pair.apart < ArmsLength).Select(pair => (pair.one.Place, pair.other.Place)));
            if (inRows.Values.Any(seconds => seconds > Moment)) Assert.Fail($"Places {Longest(inRows, line)} stand in rows of a block");
            if (close.Values.Any(seconds => seconds > Glimpse)) Assert.Fail($"Places {Longest(close, line)} stand inside each other");
        }
    }

    /// <summary>The pair that has lasted longest, and where their figures stand.</summary>
    private static string Longest(Dictionary<(int, int), float> lasting, CQueue line)
    {
        var (one, other) = lasting.MaxBy(pair => pair.Value).Key;
        Vector3 Figure(int place) => line.queueSeats[place].user!.Require<Character>().modelParent.Position;
        return $"{one + 1} and {other + 1}, at {Figure(one)} and {Figure(other)},";
    }

    private static List<(int Place, Vector2 At)> Standing(CQueue line) =>
    [
        .. line.queueSeats.Index()
            .Where(place => place.Item.seatState == SeatState.Using)
            .Select(place => (place.Index, place.Item.user!.Require<Character>().modelParent.Position.XZ())),
    ];
}
