/*
 * Forces refusals by blocking the desks and then the parking places, frees them again for later
 * arrivals, and compares the shares that the turnout meter reports. The counts carry over from the
 * families to the carriages, so the order of the steps matters.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class TurnoutTests
{
    [Fact]
    public void Families_who_wait_too_long_and_carriages_sent_home_count_as_turned_away()
    {
        using var game = QuietTown();
        using var turnout = new Turnout().Open();
        var (reception, house) = (The<Reception>(), The<VIPDormitory>());

        foreach (var desk in reception.receptionSeats) desk.IsWork = true;
        SendFamily();
        SendFamily();
        game.RunUntil(() => turnout.TurnedAway is not null, withinSeconds: 120);
        // The wait ends at the first refusal; these seconds let the second family give up too
        // before the desks open.
        game.Run(5);
        foreach (var desk in reception.receptionSeats) desk.IsWork = false;
        SendFamily();
        game.RunUntil(() => turnout.TurnedAway < 1, withinSeconds: 60);
        Assert.Equal(0.667, turnout.TurnedAway);

        var parking = house.lstCarriageSeat.FindAll(place => place.seatState == SeatState.Idle);
        parking.ForEach(place => place.seatState = SeatState.Using);
        house.CreatVIPCarriage();
        game.RunUntil(() => turnout.CarriagesUnloaded is not null, withinSeconds: house.waitingDuration + 60);
        parking[0].seatState = SeatState.Idle;
        house.CreatVIPCarriage();
        var lead = All(CharacterType.VIP)[^2];
        game.RunUntil(() => lead.FollowCharacter is not null, withinSeconds: 120);

        // Two of three families were lost and one of two carriages, which makes 3 / 5 = 0.6.
        Assert.Equal((0.5, 0.6), (turnout.CarriagesUnloaded, turnout.TurnedAway));
    }
}
