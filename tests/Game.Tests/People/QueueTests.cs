/*
 * Checks how a CQueue places, moves up and releases the people who wait in it. xUnit builds the
 * class anew for each test case, so each starts from an empty town and a line of three places laid
 * along +Z in the fields. Tests enqueue people, let game time run so that they walk, then compare
 * positions, seat states and counts.
 */
using static Quorvale.Tests.Walkers;

namespace Quorvale.Tests;

public sealed class QueueTests : IDisposable
{
    private readonly HeadlessGame game = EmptyTown();
    private readonly CQueue queue = new()
    {
        NeedEmoji = true,
        EmojiDatas = [new() { Time = 10, emojiType = EmojiType.Yawning }, new() { Time = 20, emojiType = EmojiType.Angry }],
    };

    /// <summary>
    /// The field initialisers run before this body, so the town is already up when the queue joins
    /// the scene. The child nodes are its places, head first.
    /// </summary>
    public QueueTests() => Scene.Add(new Node("Queue").With(queue)
        .With(Enumerable.Range(0, 3).Select(place => new Node { LocalPosition = Place(place) })));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Newcomers_walk_in_from_the_back_and_a_full_line_grows_on_straight_for_good()
    {
        List<Vector3[]> walks = [];
        for (int i = 0; i < 5; i++) queue.Enqueue(Person().Node, walks.Add);

        // Each walk runs from the last place forward to the newcomer's own. The fourth and fifth
        // find the line full and get new places at 3 and 4.
        Assert.Equal([[Place(2), Place(1), Place(0)], [Place(2), Place(1)], [Place(2)], [Place(3)], [Place(4)]], walks);
        AssertNear(-Vector3.UnitZ, queue.queueSeats[^1].seat.Forward);

        queue.Dequeue();
        queue.Enqueue(Person().Node, walks.Add);
        // Four stay and one joins, so the five seats suffice; growth never raised maxCount from 3.
        Assert.Equal((5, 3, true), (queue.queueSeats.Count, queue.maxCount, queue.Full()));
    }

    [Fact]
    public void At_the_reception_a_newcomer_lines_up_sideways_behind_a_line_that_grows_outwards()
    {
        Fill(3);
        Vector3[] walk = [];

        queue.EnqueueReception(Person().Node, points => walk = points, Place(9) + new Vector3(5, 0, 0), Vector3.UnitX);

        // The walk first drops the sideways offset of 5, then comes in from 3.3 to 2.8, which is
        // 0.8 behind the last place at 2.
        Assert.All(walk.Zip([Place(9), Place(3.3f), Place(2.8f)]), point => AssertNear(point.Second, point.First));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Whoever_leaves_those_behind_step_up(int leaver)
    {
        var waiting = Fill(3);
        Assert.False(queue.IsArrive());
        game.Run(5);
        Assert.Equal((true, 3), (queue.IsArrive(), queue.GetQueuingCount()));
        // Someone who is not in the line gets null and moves nobody.
        Assert.Null(queue.Dequeue(Person()));

        Assert.Same(waiting[leaver].Node, leaver == 0 ? queue.Dequeue() : queue.Dequeue(waiting[leaver]));
        waiting.RemoveAt(leaver);
        game.Run(1);

        Assert.Equal([Place(0), Place(1)], waiting.Select(one => one.Node.Position));
        Assert.Equal([SeatState.Using, SeatState.Using, SeatState.Idle], queue.queueSeats.Select(place => place.seatState));
    }

    /// <summary>
    /// A line that gives up its head does so at once while nobody has it; else those there are served from it and nobody
    /// moves up into it, and the same last place still makes the line full.
    /// </summary>
    [Fact]
    public void A_line_that_gives_up_its_head_moves_nobody_up_into_it()
    {
        queue.GiveUpHead(1);
        AssertNear(Place(1), queue.GetFirstPos().Position);
        var waiting = Fill(2);
        game.Run(5);
        Assert.Equal([Place(1), Place(2)], waiting.Select(one => one.Node.Position));

        // The head is taken now, so the change waits until its holder is served.
        queue.GiveUpHead(1);
        Assert.Same(waiting[0].Node, queue.Dequeue());
        game.Run(1);

        Assert.Equal(Place(2), waiting[1].Node.Position);
        Assert.Equal((true, 1, true), (queue.IsArrive(), queue.maxCount, queue.Full()));
        // One place is left and it is taken, so this newcomer makes the line grow to two seats.
        queue.Enqueue(Person().Node, _ => { });
        Assert.Equal(2, queue.queueSeats.Count);
    }

    [Fact]
    public void Long_waiters_show_their_mood_one_at_a_time()
    {
        var waiting = Fill(3);

        Assert.InRange(game.RunUntil(() => waiting.Exists(one => one.emoji is not null)), 10, 12.1f);
        game.Run(1.9f);
        Assert.Equal(EmojiType.Yawning, Assert.Single(waiting, one => one.emoji is not null).emojiType);
        // Some 1.9 s have passed since the yawn, so 8 more make the 10 s between the two moods'
        // times.
        Assert.InRange(game.RunUntil(() => waiting.Exists(one => one.emojiType == EmojiType.Angry)), 8, 8.2f);
    }

    private static Vector3 Place(float index) => Field + new Vector3(0, 0, index);

    /// <summary>
    /// All start behind the last place and join in order, so the list index is also the place in
    /// line.
    /// </summary>
    private List<Character> Fill(int count)
    {
        List<Character> people = [.. Enumerable.Range(0, count).Select(_ => Person(at: Place(4)))];
        foreach (var one in people) queue.Enqueue(one.Node, one.LineMove);
        return people;
    }
}
