/*
 * Runs the shipped town without a screen and follows VIP carriages from the road to a place in the
 * yard, and their guests from there to a room or home again. Most tests start a game at a chosen
 * state of upgrades, send carriages by hand through SendCarriage, and step the game until the
 * state they wait for comes about. House reads the running game, so a game must be started before
 * anything else is touched.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Carriages, the yard and the suites, in the shipped town.</summary>
public sealed class VIPDormitoryTests
{
    private const float LongEnough = 900;

    private static VIPDormitory House => The<VIPDormitory>();

    [Fact]
    public void While_the_house_is_locked_a_carriage_waits_and_turns_away_with_its_guests()
    {
        using var game = HeadlessGame.AfterGuide();
        StopArrivals();
        var car = SendCarriage();
        game.RunUntil(House.carriageQueue.IsArrive);

        // The count starts only once the carriage has arrived, so the drive up is not part of the
        // wait that is compared with the configured duration.
        float waited = game.RunUntil(House.carriageQueue.Null, LongEnough);

        Assert.Equal(G.dc.gsd.sceneBase.vipWaitingDuration, waited, tolerance: 0.7f);
        Assert.All(car.characters, guest => Assert.True(guest.Node.ActiveInScene));
        Assert.Empty(All(CharacterType.VIPNun));
        game.RunUntil(() => All(CharacterType.VIP).Count == 0, LongEnough);
    }

    /// <summary>
    /// With 4 places bought, 8 are shown: the first four are idle, the fifth alone has its first
    /// child showing, the fifth to eighth have their second child, the snow, and the second parking
    /// area is the one active. With 12 bought and 12 shown, no shown place is left under snow.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(4, 8, 1)]
    [InlineData(12, 12, 2)]
    public void The_yard_grows_by_four_places_and_marks_the_next_one(int bought, int shown, int yard)
    {
        using var game = HeadlessGame.AfterGuide(
            new GameSetup().WithLevel(BuildUnitId.VIPDormitory, 3).WithLevel(BuildUnitId.VIPCarriageNumber, bought));
        var places = House.lstCarriageSeat;

        Assert.Equal(bought, places.Count(place => place.seatState == SeatState.Idle));
        Assert.Equal(places.Take(shown), places.Where(place => place.seat.ActiveInScene));
        Assert.Equal(places.Skip(bought).Take(1), places.Where(place => place.seat.Child(0).ActiveInScene));
        Assert.Equal(places.Take(shown).Skip(bought), places.Where(place => place.seat.Child(1).ActiveInScene));
        Assert.Same(House.parkingArea.Child(yard), Assert.Single(House.parkingArea.Children, area => area.ActiveInScene));
    }

    // Carriages wait on the road while every place in service is taken: the bays still to come must not look free.
    [Fact]
    public void Carriages_wait_on_the_road_only_while_the_bays_that_look_free_are_under_snow()
    {
        using var game = HeadlessGame.AfterGuide(
            new GameSetup().WithLevel(BuildUnitId.VIPDormitory, 3).WithLevel(BuildUnitId.VIPCarriageNumber, 1));
        StopArrivals();
        var places = House.lstCarriageSeat;
        var first = SendCarriage();
        game.RunUntil(() => places[0].seatState == SeatState.Using, LongEnough);
        // Sent only after the first carriage holds the single place in service, so that this one
        // is sure to find the yard full.
        var second = SendCarriage();
        game.RunUntil(House.carriageQueue.IsArrive, LongEnough);
        game.Run(seconds: 5);

        Assert.True(second.IsAlive());
        Assert.Same(first.Node, places[0].user);
        var bare = places.Where(place => place.seat.ActiveInScene && !place.seat.Child(1).ActiveInScene);
        Assert.Equal([places[0]], bare);

        // The snow must be gone as soon as the upgrade returns, before another frame runs; the
        // waiting carriage then gets five seconds to claim the place.
        UpgradeManager.instance.DoUpgradeUnit(BuildUnitId.VIPCarriageNumber);
        Assert.False(places[1].seat.Child(1).ActiveInScene);
        game.RunUntil(() => places[1].user == second.Node, withinSeconds: 5);
    }

    [Fact]
    public void Every_place_takes_a_carriage_straight_and_its_guests_keep_off_the_snow()
    {
        using var game = QuietTown(Grade.Grand);
        Area[] ways = [TownPlan.CarriageRoad, TownPlan.GuestWalk, TownPlan.GuestCourt];
        foreach (var place in House.lstCarriageSeat)
        {
            var car = SendCarriage();
            Character[] guests = [.. car.characters];

            // The assertion sits inside the condition so that the guests' positions are checked
            // each time it is evaluated, all the way from the road until the party has someone to
            // follow and the carriage has parked.
            game.RunUntil(() =>
            {
                Assert.All(guests, guest => Assert.Contains(ways, way => way.Contains(guest.Node.Position)));
                return guests[0].FollowCharacter is not null && car.carTure.isArrive;
            }, withinSeconds: 60);

            Assert.InRange(Vector3.Distance(car.Node.Position, place.seat.Position), 0, 0.1f);
            Assert.InRange(car.Node.Forward.Z, 0.999f, 1.001f);
            // Keeps this carriage in its place, so the next one sent has to take the following
            // place in the list.
            HoldUp(guests[0].FollowCharacter!);
        }
    }

    [Fact]
    public void A_party_that_finds_every_room_taken_goes_home_without_paying_for_one()
    {
        using var game = QuietTown();
        // Marking the rooms of both houses as Going leaves none idle for the party to be given.
        foreach (var room in House.lstDormitory.Concat(The<Library>().lstRoom)) room.seatState = SeatState.Going;
        var car = SendCarriage();
        game.RunUntil(() => !The<Library>().queue.Null(), LongEnough);
        var takings = WatchTakings();

        game.RunUntil(() => !car.IsAlive(), withinSeconds: 120);

        Assert.Empty(takings);
        Assert.Empty(All(CharacterType.VIP));
        Assert.Equal(SeatState.Idle, House.lstCarriageSeat[0].seatState);
    }

    private static Car SendCarriage()
    {
        House.CreatVIPCarriage();
        // Finds the new carriage through the last VIP listed, which relies on newcomers being
        // added at the end.
        return All(CharacterType.VIP)[^1].car!;
    }

    /// <summary>Ends a party's tour before it begins, so that its carriage stays.</summary>
    private static void HoldUp(Character nun)
    {
        foreach (var member in nun.GetClistIncludeMyself()) member.Clean();
    }
}
