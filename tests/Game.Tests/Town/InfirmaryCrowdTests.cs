using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Doctors, nurses and patients in and around the medical room each keep a spot of their own.</summary>
public sealed class InfirmaryCrowdTests
{
    /// <summary>
    /// With every unit bought and a patient every few seconds, for six minutes: the pairs go out to the beds and back to
    /// their desks by the door again and again, and nobody who stands is drawn inside anybody.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void On_a_busy_day_nobody_at_the_medical_room_stands_inside_anybody(Grade grade)
    {
        const float Minutes = 6, PatientEvery = 4;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        The<MedicalRoom>().patientDelay = PatientEvery;

        new Crowd(TownPlan.MedicalRoom.Area.Grown(2)).Watch(game, Minutes);
    }

    /// <summary>
    /// With every unit bought and a patient every few seconds, for six minutes: each doctor and his nurse, waiting at their
    /// desk by the door or at work by a bed, stand where the camera draws them side by side and not one inside the other.
    /// Standing a metre apart along the desk, each pair was drawn a third of a body inside itself, and so was every pair at
    /// a bed, the nurse a step towards the pillow. A nurse who stepped aside for a passer-by on her way back may be drawn
    /// beside her place for a moment after she reaches it. In the grand room, one start in eight had a nurse who stepped
    /// aside in the aisle, on her way back from a bed, come to her desk still a third of a metre towards her doctor.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 1)]
    [InlineData(Grade.Grand, 1)]
    [InlineData(Grade.Grand, 11)]
    [InlineData(Grade.Grand, 13)]
    [InlineData(Grade.Grand, 21)]
    public void Doctor_and_nurse_stand_drawn_clear_of_each_other(Grade grade, int seed)
    {
        const float Minutes = 6, PatientEvery = 4, SteppingBack = 0.5f;
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Seed = seed });
        The<MedicalRoom>().patientDelay = PatientEvery;

        new Crowd(TownPlan.MedicalRoom.Area)
        {
            Allowance = SteppingBack,
            Counts = (one, other) => IsStaff(one) && IsStaff(other) && !Crowd.IsWalking(one) && !Crowd.IsWalking(other),
            Reach = DrawnApart,
            AsDrawn = true,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// The handcarts fetch patients from the field west of the room, down the lane and in at the west door to the beds,
    /// and back to their bays: with every cart bought and a patient every few seconds, no cart runs into another, and
    /// nobody walks through another in the field. A newcomer whose way in ended across the lane from her place walked
    /// across the field to it, through the one by the lane who waited beside it for her cart.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 1)]
    [InlineData(Grade.Better, 1)]
    [InlineData(Grade.Grand, 1)]
    [InlineData(Grade.Grand, 5)]
    [InlineData(Grade.Grand, 11)]
    [InlineData(Grade.Grand, 14)]
    [InlineData(Grade.Grand, 16)]
    public void On_a_busy_day_no_handcart_drives_through_another(Grade grade, int seed)
    {
        const float Minutes = 6, PatientEvery = 3;
        const int LeastFetched = 8;
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Seed = seed });
        The<MedicalRoom>().patientDelay = PatientEvery;
        var (room, lane) = (TownPlan.MedicalRoom.Area, TownPlan.HandcartLane);
        var (fetched, _) = Patients(() =>
            new Crowd(new Area(lane.West - 1, room.South - 2, room.East + 2, room.North + 2)) { WithHandcarts = true }
                .Watch(game, Minutes));
        Assert.True(fetched >= LeastFetched, $"the handcarts fetched {fetched} patients");
    }

    /// <summary>
    /// At the town's own pace of patients, in the grand room where a parked cart may set out while another is at the beds:
    /// one set out from its bay just as the cart coming back from the beds reached the door, and that one, bound for the
    /// bay just left, drove into it as it backed out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void At_the_towns_pace_no_handcart_drives_through_another(int seed)
    {
        const float Minutes = 8;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand) with { Seed = seed });
        var (room, lane) = (TownPlan.MedicalRoom.Area, TownPlan.HandcartLane);
        new Crowd(new Area(lane.West - 1, room.South - 2, room.East + 2, room.North + 2))
        {
            Counts = (_, _) => false,
            WithHandcarts = true,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// At the town's own pace of patients, for a quarter of an hour: keeping apart on the lane and at the door, the carts
    /// still fetch nearly as many patients as when they drove through each other. Below the grand room, the beds and the
    /// doctors rather than the carts hold the patients up. In the grand room most starts fell a patient or two short while
    /// a laden cart waited for the door out in the field, and drove the whole lane once it was clear.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 25, 1)]
    [InlineData(Grade.Better, 53, 1)]
    [InlineData(Grade.Grand, 80, 1)]
    [InlineData(Grade.Grand, 80, 2)]
    [InlineData(Grade.Grand, 80, 3)]
    [InlineData(Grade.Grand, 80, 4)]
    [InlineData(Grade.Grand, 80, 5)]
    [InlineData(Grade.Grand, 80, 6)]
    public void At_the_towns_pace_the_handcarts_keep_up_with_the_patients(Grade grade, int fetchedWhenCartsOverlapped, int seed)
    {
        const float Minutes = 15, LeastShare = 0.9f;
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Seed = seed });

        var (fetched, turnedAway) = Patients(() => game.Run(Minutes * 60));

        Assert.True(fetched >= LeastShare * fetchedWhenCartsOverlapped,
            $"the handcarts fetched {fetched} patients and {turnedAway} died waiting");
    }

    private static bool IsStaff(Character one) => one.Type is CharacterType.Doctor or CharacterType.Nurse;

    /// <summary>How many patients the handcarts fetched, and how many died waiting, while <paramref name="drive"/> runs.</summary>
    private static (int Fetched, int TurnedAway) Patients(Action drive)
    {
        var (fetched, turnedAway) = (0, 0);
        void Count(Visitor visitor, bool isServed) => _ = visitor != Visitor.Patient ? 0 : isServed ? fetched++ : turnedAway++;
        Footfall.Visited += Count;
        try
        {
            drive();
        }
        finally
        {
            Footfall.Visited -= Count;
        }
        return (fetched, turnedAway);
    }
}
