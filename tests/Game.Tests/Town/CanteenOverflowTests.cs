using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>Where the canteen's line runs on past its court, by the crossing of the market street and the north road.</summary>
public sealed class CanteenOverflowTests
{
    private const int Stars = 21;

    /// <summary>The crossing, from the canteen court's west end to the church's: the star in the cobbles lies in its middle.</summary>
    private static readonly Area Crossing = new(2, 9, 12, 18);

    /// <summary>
    /// In a late town whose church and medical room have grown but whose canteen has one table, the canteen's line runs far
    /// past its court. Once it has, nobody who waits in it at the crossing is walked through or stood in, on the ground or as
    /// the camera draws them: not by the healed patients who come along the street from the medical room and walk to its
    /// back, nor by the nuns who hand families over there and walk back, nor by anybody on the way past. Nobody in it stands
    /// in the street.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_canteen_line_leaves_the_crossing_free_for_those_who_walk_past(bool asDrawn)
    {
        const float Minutes = 8, Filling = 15 * 60, MostFilling = 10 * 60, InsideOnThePicture = 0.6f;
        using var game = HeadlessGame.Start(LateTownWithASmallCanteen());
        game.Run(Filling);

        // How soon the line runs past its laid-out places is the town's luck: wait on for it rather than for a set time.
        var line = Townsfolk.The<Canteen>().CivilianQueues;
        game.RunUntil(() => line.GetQueuingCount() > line.maxCount, withinSeconds: MostFilling);
        Assert.DoesNotContain(line.queueSeats, place => place.user is not null && InTheStreet(place.seat.Position));

        new Crowd(Crossing)
        {
            Counts = (one, other) => (one.Type == CharacterType.patient || other.Type == CharacterType.patient)
                && !(Crowd.IsWalking(one) && Crowd.IsWalking(other)),
            AsDrawn = asDrawn,
            Reach = asDrawn ? InsideOnThePicture : ArmsLength,
        }.Watch(game, Minutes);
    }

    /// <summary>South of the canteen court's edge, where the market street is walked from end to end.</summary>
    private static bool InTheStreet(Vector3 spot) => Crossing.Contains(spot) && spot.Z < TownPlan.CanteenCourt.South;

    /// <summary>Every building grown halfway, but the reception and the canteen, which are as they were built.</summary>
    private static GameSetup LateTownWithASmallCanteen()
    {
        int[] asBuilt =
        [
            BuildUnitId.Reception, BuildUnitId.ReceptionNumsNumber, BuildUnitId.ReceptionIncome, BuildUnitId.ReceptionTime,
            BuildUnitId.ReceptionFrequency, BuildUnitId.Canteen, BuildUnitId.CanteenCookIncome, BuildUnitId.CanteenSeatingNumber,
            BuildUnitId.CanteenCookNumber,
        ];
        return asBuilt.Aggregate(GrownTown.At(Grade.Better).With(G.STAR + HeadlessGame.WorldId, Stars),
            (save, id) => save.WithLevel(id, 1).With(UpgradeKeys.EvolveSteps(id, HeadlessGame.WorldId), 0));
    }
}
