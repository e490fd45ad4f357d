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

    /// <summary>
    /// In the same town, once the canteen's line has run past its laid-out places: round its turn at the front of the court,
    /// by the canteen's corner, nobody who stands in it is drawn inside a newcomer walking up beside it to a place further
    /// on, nor inside a nun on her way to hand a family over at its back or coming away, for longer than a brush now and
    /// then. They kept clear of those who stood there only on the ground, and as the camera drew them, a family going round
    /// the turn with its nun was one heap of seven or eight with the line.
    /// </summary>
    [Fact]
    public void Nobody_who_walks_up_round_the_front_turn_of_the_canteen_line_is_drawn_inside_those_who_stand_there()
    {
        const float Minutes = 8, Filling = 15 * 60, MostFilling = 10 * 60, Round = 6, Brushes = 10;
        using var game = HeadlessGame.Start(LateTownWithASmallCanteen());
        var line = Townsfolk.The<Canteen>().CivilianQueues;
        var corner = Turns(line)[0];
        game.Run(Filling);
        game.RunUntil(() => line.GetQueuingCount() > line.maxCount, withinSeconds: MostFilling);

        int PlaceOf(Character one) => line.queueSeats.FindIndex(place => place.user == one.Node);
        bool WalksUpPast(Character walker, int place) => Crowd.IsWalking(walker)
            && (walker.Type == CharacterType.Nun || PlaceOf(walker) >= 0 && Math.Abs(PlaceOf(walker) - place) > 1);
        bool StandsBy(Character stander, Character walker) =>
            PlaceOf(stander) >= 0 && !Crowd.IsWalking(stander) && WalksUpPast(walker, PlaceOf(stander));
        new Crowd(Area.Around(corner, Round, Round))
        {
            Counts = (one, other) => StandsBy(one, other) || StandsBy(other, one),
            AsDrawn = true,
            Reach = DrawnApart,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// In the same town from its start, as its canteen's line grows from nothing past the court: for eight minutes nobody
    /// who stands in the line at the door or along the court is drawn inside another who stands in it, beyond a brush now
    /// and then as they move up. Their places lay less than a metre apart, and seen at the camera's slant the line from the
    /// door and round its turn by the canteen's corner was a heap of a dozen, two or three abreast.
    /// </summary>
    [Fact]
    public void Those_who_wait_in_the_court_stand_drawn_clear_of_each_other()
    {
        const float Minutes = 8, Brushes = 10;
        using var game = HeadlessGame.Start(LateTownWithASmallCanteen());
        var line = Townsfolk.The<Canteen>().CivilianQueues;
        bool Stands(Character one) => !Crowd.IsWalking(one) && line.queueSeats.Exists(place => place.user == one.Node);
        int most = 0;

        new Crowd(TownPlan.CanteenCourt)
        {
            Counts = (one, other) => Stands(one) && Stands(other),
            AsDrawn = true,
            Reach = DrawnApart,
            Allowance = Brushes,
            BeforeEachFrame = _ => most = Math.Max(most, line.queueSeats.Count(place =>
                place.seatState == SeatState.Using && TownPlan.CanteenCourt.Contains(place.seat.Position))),
        }.Watch(game, Minutes);
        Assert.True(most > Crowded, $"Only {most} waited in the court.");
    }

    private const int Crowded = 8;

    /// <summary>Where the line's laid-out places turn, from its head on: a turn cut across bends at two places.</summary>
    private static List<Vector3> Turns(CQueue line)
    {
        const float Straight = 0.95f;
        var places = line.queueSeats.Take(line.maxCount).Select(place => place.seat.Position).ToList();
        List<Vector3> turns = [];
        for (int i = 1; i < places.Count - 1; i++)
        {
            var (into, outOf) = (Vector3.Normalize(places[i] - places[i - 1]), Vector3.Normalize(places[i + 1] - places[i]));
            if (Vector3.Dot(into, outOf) > Straight) continue;
            turns.Add(places[i]);
            i++;
        }
        return turns;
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
