/*
 * Plays the medical room in a headless game and checks where its patients, handcarts, beds and
 * doctors end up. Each test starts a game of its own, takes the running room from it, brings
 * patients in through CreatePatient, and lets time pass by seconds, frames or until a condition
 * holds before it asserts. The room's seat and cart lists change as the game runs, so tests take
 * the place, cart or person they follow before the step that may change it.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class MedicalRoomRulesTests
{
    // Patients fall at any angle: they must lie on the heap of straw, neither sunk into it nor sticking out of it.
    [Fact]
    public void A_fallen_patient_lies_on_top_of_his_straw_whichever_way_he_fell()
    {
        const float NestRadius = 0.95f, AboveTheHollow = 0.3f, FlatOut = 0.5f;
        using var game = QuietTown();
        var room = The<MedicalRoom>();
        // With no idle handcart nobody is fetched, so the places can all fill and be looked at
        // together.
        room.lstIdelHandcart.Clear();
        // Read once, so that the loop and the wait share one number even if the idle list changes
        // meanwhile.
        int places = room.lstIdlePatientSeat.Count;
        for (int i = 0; i < places; i++) room.CreatePatient();
        game.RunUntil(() => room.lstUsingPatientSeat.Count == places, withinSeconds: 90);
        game.Run(2);
        Runtime.PrepareDraw();

        Assert.All(room.lstUsingPatientSeat, place =>
        {
            var (body, centre) = (place.patient!.Node, place.seat.Position);
            var hips = body.FindDeep("Hips")!.Position - centre;
            var head = body.FindDeep("Head")!;
            // Measured past the joints, at the far ends of head and legs, as offsets from the
            // middle of the place. An end 0.6 out on both X and Z is 0.85 away and passes; 0.7 on
            // both is 0.99 and fails.
            Vector3[] ends =
            [
                head.Position + head.Up * 0.35f - centre,
                .. new[] { "LeftLeg", "RightLeg" }.Select(leg => body.FindDeep(leg)!).Select(leg => leg.Position - leg.Up * 0.5f - centre),
            ];
            Assert.InRange(hips.Y, AboveTheHollow, FlatOut);
            Assert.All(ends, end => Assert.InRange(new Vector2(end.X, end.Z).Length(), 0, NestRadius));
            Assert.All(ends, end => Assert.InRange(end.Y, 0, FlatOut));
        });
    }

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

        // The place must be empty before the second patient comes, since the last assertion counts
        // on his being given this same place.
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
        // Taken before the patient is created: the test relies on the last idle place being the
        // one he gets.
        var place = room.lstIdlePatientSeat[^1];
        room.CreatePatient();
        game.Run(1);
        // Shows that he was slowed at all, without which the final comparison would prove nothing.
        Assert.True(place.patient!.speed < place.baseSpeed);

        // No step comes between these two calls, so both fall in one frame.
        place.StandPatient();
        place.PrepareGotoCar();
        game.Step(2);

        Assert.Equal(place.baseSpeed, place.patient.speed);
    }

    [Fact]
    public void A_patient_leaves_prints_in_the_snow_that_he_staggers_through()
    {
        using var game = QuietTown();
        The<MedicalRoom>().CreatePatient();

        game.Run(10);

        Assert.Contains(EffectManager.Instance.Node.Children,
            print => print is { Active: true, Name: "FootprintLeft" } && TownPlan.PatientField.Contains(print.Position));
    }

    [Fact]
    public void A_handcart_forgets_the_parking_place_that_it_leaves()
    {
        using var game = QuietTown(Grade.Plain);
        var room = The<MedicalRoom>();
        var cart = Assert.Single(room.lstIdelHandcart);
        room.CreatePatient();
        game.RunUntil(() => cart.stopSeat is not null, withinSeconds: 120);
        // Kept here because the cart's own reference is what must be gone at the end.
        var place = cart.stopSeat!;

        room.CreatePatient();
        game.RunUntil(() => place.seatState == SeatState.Idle, withinSeconds: 200);

        Assert.Null(cart.stopSeat);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_operation_pays_once_though_the_room_is_rebuilt_before_or_during_it(bool hasBegun)
    {
        using var game = QuietTown(Grade.Plain);
        var room = The<MedicalRoom>();
        var bed = room.lstAllMedicalBeds[0];
        var takings = WatchTakings();
        room.CreatePatient();
        // False stops with the doctor at the bed and the operation not begun, true once it has.
        game.RunUntil(() => bed.doctor is not null && bed.isStartOperation == hasBegun, withinSeconds: 90);
        var (doctor, patient) = (bed.doctor!, bed.patient!);

        room.BuildUpGrade(2);
        game.Run(8);

        Assert.Same(bed.bedPoint, patient.Node.Parent);
        Assert.Equal(bed.doctorPoint.Position, doctor.Node.Position);
        Assert.Equal("Operation", doctor.CList[0].GetNowAnimationName());
        // The doctor back in his seat marks the end; the limit grows with the bed's own duration.
        game.RunUntil(() => room.lstDoctorSeat[0].seatState == SeatState.Using, withinSeconds: bed.duration + 10);
        Assert.Equal([Income(BuildUnitId.MedicalRoomIncome)], takings);
    }

    [Fact]
    public void Handcarts_end_a_rush_straight_in_bays_of_their_own()
    {
        using var game = QuietTown(Grade.Grand);
        var room = The<MedicalRoom>();
        // A copy, so that carts that leave the idle list are still checked.
        List<Car> carts = [.. room.lstIdelHandcart];
        foreach (var _ in room.patientPoints.gameObjects) room.CreatePatient();

        game.Run(120);

        // Sorting lets any cart take any bay, yet two in one bay fail: bays at 1, 2, 3 do not
        // match carts at 1, 1, 3.
        Assert.Equal(room.lstHandcartSeat.Select(bay => bay.seat.Position.X).Order(),
            carts.Select(cart => cart.Node.Position.X).Order());
        Assert.All(carts, cart => Assert.Equal(-1, cart.modelParent.Child(0).Forward.Z, tolerance: 0.001f));
    }

    [Fact]
    public void A_locked_room_shows_nothing_but_its_ruin_and_draws_no_patients()
    {
        using var game = HeadlessGame.AfterGuide();

        game.Run(40);

        Assert.Empty(CharacterManager.Instance.characters.FindAll(one => TownPlan.MedicalRoom.Area.Contains(one.Node.Position)));
        Assert.Empty(All(CharacterType.patient));
        Assert.Equal(["Ruin", "Relics"], The<MedicalRoom>().Node.GetAllInChildren<MeshRenderer>().Select(shown => shown.Node.Name));
    }
}
