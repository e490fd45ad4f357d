/*
 * Puts the VIP dormitory and the library into one awkward situation at a time, such as a shut
 * room, a missing nun or a party still on its way out, and checks who is served, what is paid and
 * which places come free. The tests write seat states and lists directly, then let the game run or
 * call the building's own methods in a set order. PartyAt builds a nun with two guests for the
 * test that fills the library's line itself.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The VIP dormitory, the library and the rooms that they share.</summary>
public sealed class GuestRulesTests
{
    private const float LongEnough = 900;

    [Fact]
    public void A_room_behind_a_shut_one_is_served_and_paid_for()
    {
        using var game = QuietTown(Grade.Grand);
        // Nothing is the state of a place not yet bought. With the first room of both buildings
        // shut, a search that gave up there would serve nobody.
        The<Library>().lstRoom[0].seatState = The<VIPDormitory>().lstDormitory[0].seatState = SeatState.Nothing;
        var takings = WatchTakings();
        The<VIPDormitory>().CreatVIPCarriage();

        game.RunUntil(() => All(CharacterType.VIP).Count == 0, LongEnough);

        // The last two takings are compared in order: the library's second room pays before the
        // dormitory's second suite.
        Assert.Equal(
        [
            Income(BuildUnitId.LibraryRoom2) + Income(BuildUnitId.LibraryDecorationIncome),
            Income(BuildUnitId.VIPDormitoryNumber2) + Income(BuildUnitId.VIPDecorationIncome),
        ], takings[^2..]);
    }

    [Fact]
    public void A_party_waits_for_a_free_room_until_the_last_one_has_been_sent_on()
    {
        using var game = QuietTown(Grade.Grand);
        var library = The<Library>();
        var room = library.lstRoom[0];
        var (first, second) = (PartyAt(library.queue), PartyAt(library.queue));
        library.InBuilding(first);
        game.RunUntil(() => room.seatState == SeatState.Using, withinSeconds: 60);
        game.Run(12);

        // The stay is ended by hand, which frees the room while the first party has still to walk
        // to the line for leaving.
        library.RoomUsingFinish(room);
        library.InBuilding(second);
        // The second party is set down at the head of the line and marked as standing there, so
        // that its walk cannot be what holds it back when the line is updated.
        second.Node.Position = library.queue.GetFirstPos().Position;
        library.queue.queueSeats[0].seatState = SeatState.Using;
        library.UpdateQueue();

        // The room is already idle and the second party is still in line: a free room is not
        // enough until the first nun has reached the line for leaving.
        Assert.Equal(SeatState.Idle, room.seatState);
        Assert.Equal(second.Node, library.queue.GetQueueLast());
        game.RunUntil(() => library.outQueue.GetQueueLast() == first.Node);
        game.RunUntil(() => room.player == second.CList[0], withinSeconds: 60);
    }

    [Fact]
    public void Guests_whom_no_nun_meets_drive_home_and_free_their_place()
    {
        using var game = QuietTown();
        var house = The<VIPDormitory>();
        house.lstNunsSeat.Clear();
        var takings = WatchTakings();
        house.CreatVIPCarriage();

        game.RunUntil(() => All(CharacterType.VIP).Count == 0, withinSeconds: 200);

        Assert.Empty(takings);
        Assert.Equal(SeatState.Idle, house.lstCarriageSeat[0].seatState);
    }

    [Fact]
    public void A_parking_level_that_adds_no_place_leaves_the_marker_on_the_next_one()
    {
        using var game = QuietTown(Grade.Plain);
        var house = The<VIPDormitory>();

        // Applies the level that the unit already has, so no place is added and the marker has no
        // reason to move.
        house.UnitUpGrade(BuildUnitId.VIPCarriageNumber, UpgradeManager.instance.GetUnitLevel(BuildUnitId.VIPCarriageNumber));

        // The marker is the first child of a place's seat. Exactly one may be active, and it must
        // be on the first place not yet bought.
        var marked = Assert.Single(house.lstCarriageSeat, place => place.seat.Child(0).Active);
        Assert.Same(house.lstCarriageSeat.Find(place => place.seatState == SeatState.Nothing), marked);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Letting_go_of_the_space_key_brings_a_carriage_only_after_the_guide(bool isGuideOver, int guests)
    {
        using var game = isGuideOver ? HeadlessGame.AfterGuide() : HeadlessGame.Start();

        Input.Press(Key.Space);
        game.Step();
        // Checked while the key is still down, so a carriage that came on the press would fail
        // here.
        Assert.Empty(All(CharacterType.VIP));
        Input.Release(Key.Space);
        game.Step(2);

        Assert.Equal(guests, All(CharacterType.VIP).Count);
    }

    [Fact]
    public void Room_masks_stop_listening_for_a_new_language_when_their_town_goes()
    {
        using var game = HeadlessGame.AfterGuide();
        var listeners = LanguageManager.Instance.ReloadAction;
        // Makes sure that a mask was listening to begin with, as the last check would otherwise
        // prove nothing.
        Assert.Contains(listeners, listener => listener.Target is BuildUnlockMask);

        The<Library>().Node.Parent!.Destroy();
        game.Step();

        Assert.DoesNotContain(listeners, listener => listener.Target is BuildUnlockMask or BuildUnlockTips);
    }

    /// <summary>
    /// The links are set by hand: the noble follows the nun and leads the companion, and the nun's
    /// list holds both with the noble first. The party joins no line until it is passed to
    /// InBuilding.
    /// </summary>
    private static Character PartyAt(CQueue queue)
    {
        Character One(CharacterType type) =>
            CharacterManager.Instance.CreateCharacter(queue.GetLastPos().Position, type, -1).Require<Character>();

        var (nun, noble, companion) = (One(CharacterType.VIPNun), One(CharacterType.VIP), One(CharacterType.VIP));
        noble.FollowCharacter = nun;
        noble.CList.Add(companion);
        nun.CList.AddRange([noble, companion]);
        return nun;
    }
}
