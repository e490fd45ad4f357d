/*
 * Lets people loose in an emptied town and follows them: how families are made up, how they walk,
 * what they play and leave behind, and where they go next. Most tests place one person on the open
 * field, order a walk, run the clock and compare positions, animations or callbacks. Walking speed
 * is about two units a second, which the expected times and places rest on. Zones are trigger
 * boxes that a test adds across the path.
 */
using static Quorvale.Tests.Walkers;

namespace Quorvale.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly HeadlessGame game = EmptyTown();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Families_are_two_or_three_and_no_two_people_in_a_row_look_alike()
    {
        // Family size is drawn at random, so twenty families are made to see both sizes. CList
        // leaves out the leader, which is why its counts are 1 and 2.
        var leaders = Enumerable.Range(0, 20).Select(_ => CharacterManager.Instance.CreateCivilian(Field).Require<Character>())
            .ToList();
        game.Step();

        var looks = leaders.SelectMany(leader => leader.GetClistIncludeMyself())
            .Select(one => one.modelParent.GetAllInChildren<MeshRenderer>().Select(part => part.Mesh).ToList()).ToList();
        Assert.Equal([1, 2], leaders.Select(leader => leader.CList.Count).Distinct().Order());
        // A look is the list of meshes a person wears. Neighbours are compared across family
        // borders too: the last of one family against the leader of the next.
        Assert.All(looks.Zip(looks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_walk_takes_its_time_is_appended_to_and_may_start_the_next_on_arrival()
    {
        var walker = Person();
        List<Vector3> arrivals = [];
        walker.LineMove(Field + new Vector3(2, 0, 0), () => Assert.Fail("The callback was replaced."));
        // Given before the first walk has begun, this adds a second leg instead of replacing the
        // first, but its callback takes the place of the earlier one. Both legs together are 4
        // units, hence the 2 seconds below.
        walker.LineMove(Field + new Vector3(2, 0, 2), () =>
        {
            arrivals.Add(walker.Node.Position);
            // Starting a walk from inside the arrival callback must work, so the finished walk may
            // not clear the new one afterwards.
            walker.LineMove(Field, () => arrivals.Add(walker.Node.Position));
        });

        Assert.Equal(2, game.RunUntil(() => arrivals.Count == 1), tolerance: 0.1f);
        AssertNear(Vector3.UnitZ, walker.Node.Forward);
        game.Run(3);

        // The comparison is exact: a walker ends on its target, not merely near it.
        Assert.Equal([Field + new Vector3(2, 0, 2), Field], arrivals);
    }

    [Fact]
    public void A_family_sets_off_one_after_another()
    {
        var leader = Person();
        CharacterManager.Instance.CreateFamily(leader, Field, 2);

        leader.LineMoveWithCList([Field + new Vector3(10, 0, 0)], null, DelayTime: 0.5f);
        game.Run(2);

        // Each member starts half a second, and so one unit, behind the one before. After 2
        // seconds the leader has gone 4 units, the next 3 and the last 2.
        Assert.All(leader.GetClistIncludeMyself().Index(), one =>
            AssertNear(Field + new Vector3(4 - one.Index, 0, 0), one.Item.Node.Position, 0.1f));
    }

    [Fact]
    public void A_navigating_walk_that_is_cut_short_lets_the_next_one_start_with_a_walk()
    {
        var nun = Person(CharacterType.Nun, Entrance(BuildUnitId.Reception));
        nun.NavMove(Entrance(BuildUnitId.Canteen), () => Assert.Fail("The walk was cut short."));
        game.Run(1);
        // A walk to the spot where she already stands breaks off the navigation. The first
        // callback must never run, even later.
        nun.LineMove(nun.Node.Position, null);
        game.RunUntil(() => nun.lastAnimationName == Character.Idle);

        bool hasArrived = false;
        nun.NavMove(Entrance(BuildUnitId.Churches), () => hasArrived = true);

        // No frame has passed since the order, so the walk animation must start with the call
        // itself.
        Assert.Equal(Character.Walk, nun.lastAnimationName);
        game.RunUntil(() => hasArrived, withinSeconds: 60);
    }

    /// <summary>
    /// The zone covers units 2 to 6 of an 8 unit walk. A hungry civilian shivers before and after
    /// it, walks normally inside, and shivers when standing still at the end. One who has eaten
    /// never shivers.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "ShiverWalk", "Walk", "ShiverWalk", "ShiverIdle" })]
    [InlineData(true, new[] { "Walk", "Idle" })]
    public void Civilians_shiver_outdoors_until_they_have_eaten(bool hasEaten, string[] expected)
    {
        Zone(CharacterTrigger.RoomLayer);
        var walker = Person();
        walker.IsFinishEat = hasEaten;
        List<string> played = [];

        walker.LineMove(Field + new Vector3(0, 0, 8), null);
        for (int frame = 0; frame < 300; frame++, game.Step())
            if (played.LastOrDefault() != walker.lastAnimationName) played.Add(walker.lastAnimationName);

        Assert.Equal(expected, played);
    }

    [Fact]
    public void Prints_are_left_on_both_sides_and_only_in_a_footprint_zone()
    {
        Zone(CharacterTrigger.FootprintLayer);
        Person().LineMove(Field + new Vector3(0, 0, 8), null);
        game.Run(4);

        // The manager's node can hold other effects as well, so only active ones near the field
        // count as prints.
        var prints = EffectManager.Instance.Node.Children.Where(node => node.Active && node.Position.X > Field.X - 1).ToList();
        Assert.Equal([-0.2, 0.2], prints.Select(print => Math.Round(print.Position.X - Field.X, 2)).Distinct().Order());
        // The zone reaches from 2 to 6; half a unit on either side allows for where a step falls.
        Assert.All(prints, print => Assert.InRange(print.Position.Z - Field.Z, 1.5f, 6.5f));
    }

    [Fact]
    public void A_bubble_rides_over_the_head_and_goes_with_its_owner()
    {
        var patient = Person(CharacterType.patient);
        // The bubble is told not to hide by itself, so its disappearance below is owed to the
        // owner.
        patient.ShowEmoji(EmojiType.ColdFace, NeedHide: false);
        var bubble = patient.emoji!;
        game.Run(0.1f);
        AssertNear(Field + new Vector3(0, 2.5f, 0), bubble.Position);

        patient.Node.Destroy();
        game.Step();

        Assert.False(bubble.Active);
        Assert.DoesNotContain(patient, CharacterManager.Instance.characters);
    }

    /// <summary>
    /// The same building sends different kinds of visitor to different places: from 17 a Civilian
    /// goes on to 10, but a VIPNun to 16.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Civilian, 10, 11)]
    [InlineData(CharacterType.Civilian, 13, -1)]
    [InlineData(CharacterType.Civilian, 17, 10)]
    [InlineData(CharacterType.VIP, 16, 11)]
    [InlineData(CharacterType.VIPNun, 17, 16)]
    [InlineData(CharacterType.patient, 15, 12)]
    public void Each_kind_of_visitor_has_its_route(CharacterType type, int from, int next) =>
        Assert.Equal(next, NunsPathManager.Instance.ShouldGotoBuild(from, Person(type)));

    [Fact]
    public void A_family_skips_the_locked_live_house_and_leaves_town()
    {
        var leader = CharacterManager.Instance.CreateCivilian(Entrance(BuildUnitId.Canteen)).Require<Character>();

        NunsPathManager.Instance.GoNextRoom(BuildUnitId.Canteen, leader);
        game.RunUntil(() => !leader.Node.Active, withinSeconds: 120);
        AssertNear(NunsPathManager.Instance.CivilianOutPath.GetEndPoint().Position, leader.Node.Position);
        // The leader is hidden on reaching the end of the path, and the family is destroyed only
        // some time later, so this runs on for a second before asking who is alive.
        game.Run(1.1f);

        Assert.DoesNotContain(leader.GetClistIncludeMyself(), one => one.IsAlive());
    }

    /// <summary>
    /// Lays a box 4 units wide across the path, centred 4 units ahead of the field's point, so a
    /// walker along z is inside from 2 to 6.
    /// </summary>
    private static void Zone(int layer) =>
        Scene.Add(new Node("Zone") { Layer = layer, LocalPosition = Field + new Vector3(0, 0, 4) }
            .With(new BoxCollider { IsTrigger = true, Size = new(4) }));
}
