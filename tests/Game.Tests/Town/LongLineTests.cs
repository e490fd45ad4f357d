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

    /// <summary>
    /// A canteen that serves nobody has a line some forty long, filling its court, when a VIP party leaves the church for
    /// it: on the way to the VIP door none of them comes within arm's length of anybody who waits for longer than a brush.
    /// </summary>
    [Fact]
    public void A_VIP_party_walks_to_the_canteen_beside_its_long_line_and_not_through_it()
    {
        const int Groups = 14, Members = 3, Guests = 2;
        const float InTheDoorway = 1.5f;
        using var game = QuietTown(Grade.Grand);
        var (line, arrive, door) = Hold(nameof(Canteen));
        for (int i = 0; i < Groups; i++) arrive(Group(Members, door));
        game.RunUntil(() => line.GetQueuingCount() == Groups * Members, withinSeconds: 200);

        var churches = The<Churches>();
        var leaving = churches.OutPath.GetPath()[^1];
        Character One(CharacterType type) => CharacterManager.Instance.CreateCharacter(leaving, type, -1).Require<Character>();
        var nun = One(CharacterType.VIPNun);
        nun.CList.AddRange(Enumerable.Range(0, Guests).Select(_ => One(CharacterType.VIP)));
        nun.CList[0].CList.AddRange(nun.CList.Skip(1));
        Character[] party = [nun, .. nun.CList];
        churches.OutBuilding(nun);

        var vipDoor = TownPlan.Canteen.ToWorld(TownPlan.Canteen.Doors[1].At, TownPlan.Canteen.Floor.South).XZ();
        Dictionary<(Character, int), float> close = [];
        Dictionary<(Character, int), string> through = [];
        game.RunUntil(() =>
        {
            var waiting = Standing(line);
            Last(close, from one in party
                        from other in waiting
                        where Vector2.Distance(one.modelParent.Position.XZ(), other.At) < ArmsLength
                        select (one, other.Place));
            foreach (var (who, place) in close.Where(pair => pair.Value > Glimpse).Select(pair => pair.Key))
                through.TryAdd((who, place), $"{who.Type} through place {place + 1} at {who.modelParent.Position.XZ():F1}");
            return party.All(one => Vector2.Distance(one.modelParent.Position.XZ(), vipDoor) < InTheDoorway);
        }, withinSeconds: 60);
        game.Run(InTheDoorway);

        Assert.True(through.Count == 0, $"{through.Count} times: " + string.Join(Environment.NewLine, through.Values.Take(8)));
    }

    /// <summary>
    /// The church's line, grown past the court, seen as the camera draws it: round each of its corners, from the gate to
    /// the lane, it stays one figure wide, and nobody who stands in it is drawn inside anybody but the one just ahead or
    /// just behind. Round a square corner the camera, looking along its inside, drew three as one knot.
    /// </summary>
    [Fact]
    public void The_church_line_round_its_corners_is_drawn_one_figure_wide()
    {
        const int Groups = 12, Members = 3;
        using var game = QuietTown(Grade.Grand);
        var (line, arrive, door) = Hold(nameof(Churches));
        for (int i = 0; i < Groups; i++) arrive(Group(Members, door));
        game.RunUntil(() => line.GetQueuingCount() == Groups * (Members + 1), withinSeconds: 200);

        var standing = Standing(line);
        var knotted = from one in standing
                      from other in standing
                      where one.Place + 1 < other.Place && one.Place < line.maxCount
                      let drawn = OnThePicture(one.At, other.At)
                      where drawn < DrawnApart
                      select $"{one.Place + 1} and {other.Place + 1} drawn {drawn:F2} apart, at {one.At:F1} and {other.At:F1}";
        Assert.Empty(knotted);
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
