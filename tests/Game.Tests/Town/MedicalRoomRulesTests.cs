using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class MedicalRoomRulesTests
{
    [Fact]
    public void A_patient_whom_nobody_fetches_sinks_away_and_not_the_one_who_takes_his_place()
    {
        using var game = QuietTown();
        var room = The<MedicalRoom>();
        room.lstIdelHandcart.Clear();
        room.CreatePatient();
        var first = All(CharacterType.patient).Single();
        game.RunUntil(() => room.lstUsingPatientSeat.Count == 1, withinSeconds: 90);
        var place = room.lstUsingPatientSeat[0];

        game.RunUntil(() => place.patient is null, withinSeconds: 60);
        room.CreatePatient();
        game.Run(1.5f);

        Assert.False(first.IsAlive());
        Assert.True(place.patient.IsAlive());
    }

    [Fact]
    public void A_patient_fetched_in_the_frame_of_his_collapse_gets_his_speed_back()
    {
        using var game = QuietTown();
        var room = The<MedicalRoom>();
        var place = room.lstIdlePatientSeat[^1];
        room.CreatePatient();
        game.Run(1);
        Assert.True(place.patient!.speed < place.baseSpeed);

        place.StandPatient();
        place.PrepareGotoCar();
        game.Step(2);

        Assert.Equal(place.baseSpeed, place.patient.speed);
    }

    [Fact]
    public void A_handcart_forgets_the_parking_place_that_it_leaves()
    {
        using var game = QuietTown(Grade.Plain);
        var room = The<MedicalRoom>();
        var cart = Assert.Single(room.lstIdelHandcart);
        room.CreatePatient();
        game.RunUntil(() => cart.stopSeat is not null, withinSeconds: 120);
        var place = cart.stopSeat!;

        room.CreatePatient();
        game.RunUntil(() => place.seatState == SeatState.Idle, withinSeconds: 200);

        Assert.Null(cart.stopSeat);
    }
}
