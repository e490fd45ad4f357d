/*
 * Plays whole visits through a running game and checks the payments, in order, and that places are
 * given up afterwards. Most tests start a town, begin recording the takings before the visitor is
 * created, then advance the game with RunUntil until that visitor is gone or a given state is
 * reached. The last test lets a grown town run under repeated rebuilding instead, then empties it
 * and checks every kind of place through the helpers at the end.
 */
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Everybody's whole way through the shipped town, and what they pay on it.</summary>
public sealed class RoundsTests
{
    /// <summary>
    /// A limit in seconds for one wait, so a test with several waits may run longer in all.
    /// </summary>
    private const float LongEnough = 900;

    [Fact]
    public void A_family_pays_in_four_buildings_and_leaves_while_its_nun_goes_back()
    {
        using var game = QuietTown();
        var takings = WatchTakings();
        var lead = SendFamily();
        // The lead's CList holds only the followers, so one is added for the lead.
        int members = lead.CList.Count + 1;

        game.RunUntil(() => !lead.IsAlive(), LongEnough);

        // Order and grouping both count. A family of three gives eight entries: one at the
        // reception, three in the church, one for three meals together, and three in the music
        // hall.
        Assert.Equal(
        [
            Income(BuildUnitId.ReceptionIncome),
            .. Income(BuildUnitId.ChurchesIncome).Times(members),
            Income(BuildUnitId.CanteenCookIncome) * members,
            .. Income(BuildUnitId.LiveHouseSeatingNumber1).Times(members),
        ], takings);
        Assert.Empty(All(CharacterType.Civilian));
        Assert.Equal(The<Reception>().MaxNunNumber, The<Reception>().NunQueues.Sum(line => line.GetSeatUseNumber()));
    }

    [Fact]
    public void A_vip_party_tours_the_town_stays_the_night_and_drives_off()
    {
        using var game = QuietTown();
        var house = The<VIPDormitory>();
        var takings = WatchTakings();
        house.CreatVIPCarriage();
        var noble = All(CharacterType.VIP)[0];

        game.RunUntil(() => !noble.IsAlive(), LongEnough);

        // The expected seats are those of the row with the highest income.
        var bestRow = The<LiveHouse>().CivilianSeat.Select(row => Income(row.UnitId)).Aggregate((a, b) => a > b ? a : b);
        Assert.Equal(
        [
            .. Income(BuildUnitId.ChurchesIncome).Times(2),
            Income(BuildUnitId.CanteenCookIncome) * 2,
            .. bestRow.Times(3),
            Income(BuildUnitId.LibraryRoom1) + Income(BuildUnitId.LibraryDecorationIncome),
            Income(BuildUnitId.VIPDormitoryNumber1) + Income(BuildUnitId.VIPDecorationIncome),
        ], takings);
        // The noble's departure does not mean the house's nuns are back at their stations, so this
        // is awaited before the carriage places are checked.
        game.RunUntil(() => house.lstNunsSeat.All(station => station.seatState is SeatState.Using or SeatState.Nothing));
        Assert.All(house.lstCarriageSeat, place => Assert.True(place.seatState is SeatState.Idle or SeatState.Nothing));
    }

    [Fact]
    public void A_patient_is_fetched_cured_and_fed_though_the_medical_room_is_rebuilt_as_he_leaves()
    {
        using var game = QuietTown();
        var takings = WatchTakings();
        The<MedicalRoom>().CreatePatient();
        var patient = All(CharacterType.patient).Single();

        // The first payment marks the end of the cure; three seconds later the rebuild catches him
        // on his way out.
        game.RunUntil(() => takings.Count == 1, LongEnough);
        game.Run(3);
        BuildManager.Instance.BuildUpGrade(BuildUnitId.MedicalRoom, 3);
        game.RunUntil(() => patient.IsFinishEat, LongEnough);

        Assert.Equal(2, patient.speed);
        game.RunUntil(() => !patient.IsAlive(), LongEnough);
        Assert.Equal([Income(BuildUnitId.MedicalRoomIncome), Income(BuildUnitId.CanteenCookIncome)], takings);
    }

    [Fact]
    public void A_nun_tires_after_the_families_her_strength_allows_sleeps_and_returns()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ReceptionNumsNumber, 1));
        StopArrivals();
        The<Reception>().MaxNunNumber = 1;
        var nun = All(CharacterType.Nun).Single();
        int fullStrength = nun.PhysicalStrength, cut = G.dc.gd.baseData.CutPhysicalStrength;
        Assert.Equal(G.dc.gd.baseData.NunPhysicalStrength, fullStrength);
        // Division rounded up, since a last family may use up less than a full cut: a strength of
        // 10 with a cut of 3 would give (10 + 2) / 3 = 4 families.
        for (int family = 0; family < (fullStrength + cut - 1) / cut; family++)
        {
            Assert.Null(nun.emoji);
            SendFamily();
            // Her list is empty until she takes the family, so without this wait the next one
            // would end at once.
            game.RunUntil(() => nun.CList.Count > 0, LongEnough);
            game.RunUntil(() => nun.CList.Count == 0, LongEnough);
        }

        game.RunUntil(() => nun.GetNowAnimationName() == "Sleep", LongEnough);
        Assert.True(TownPlan.Dormitory.Area.Contains(nun.Node.Position));
        float slept = game.RunUntil(() => nun.PhysicalStrength == fullStrength, LongEnough);

        Assert.Equal(The<Dormitory>().SleepTime, slept, tolerance: 0.1f);
        Assert.Equal(EmojiType.Flexed, nun.emojiType);
        game.RunUntil(() => The<Reception>().NunQueues.Exists(line => line.IsArrive()), LongEnough);
    }

    [Fact]
    public void Two_hours_of_rebuilding_in_mid_service_leave_nobody_stuck_and_nothing_piling_up()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        List<int> nodeCounts = [];
        for (int round = 0; round < 24; round++)
        {
            // Taken before the round runs, so that the check below asks whether any of these very
            // visitors has left.
            var visitors = CharacterManager.Instance.characters.FindAll(IsVisitor);
            game.Run(300);
            nodeCounts.Add(Scene.CountNodes());
            // Levels go 1, 2, 3 and back to 1, so rebuilding also lowers grades.
            RebuildEverything(round % 3 + 1);
            Assert.True(round < 4 || visitors.Exists(visitor => !visitor.IsAlive()), $"Nobody left the town in round {round}.");
        }

        // Each window spans six rounds, two full cycles of levels, so differences between grades
        // even out and only lasting growth beyond 15 percent fails.
        Assert.InRange(nodeCounts[18..].Average(), 0, nodeCounts[6..12].Average() * 1.15);
        StopArrivals();
        game.RunUntil(() => !CharacterManager.Instance.characters.Exists(IsVisitor), withinSeconds: 1800);
        game.Run(120);
        AssertEverythingIsFree();
    }

    /// <summary>
    /// Staff are left out, as they stay in town and the wait for it to empty would never end.
    /// </summary>
    private static bool IsVisitor(Character one) =>
        one.Type is CharacterType.Civilian or CharacterType.VIP or CharacterType.patient;

    private static void RebuildEverything(int level)
    {
        foreach (var building in Scene.FindAll<BuildSceneBase>())
        {
            building.BuildUpGrade(level);
            foreach (var unit in building.units) building.UnitEvolve(unit!.unitId, level);
        }
    }

    /// <summary>
    /// Holds only once the visitors are gone and the staff have had time to return: staff stations
    /// must then be in use, guest places idle.
    /// </summary>
    private static void AssertEverythingIsFree()
    {
        var (medical, house) = (The<MedicalRoom>(), The<VIPDormitory>());
        Assert.Equal(The<Reception>().MaxNunNumber, The<Reception>().NunQueues.Sum(line => line.GetSeatUseNumber()));
        Assert.DoesNotContain(The<Churches>().churchesSeats, pew => pew.HaveOne);
        Assert.DoesNotContain(The<Canteen>().CookSeats, station => station.IsUse);
        Assert.DoesNotContain(The<Canteen>().TableSeats.SelectMany(table => table.seatUseDatas), chair => chair.IsUse);
        Assert.Equal(medical.lstAllMedicalBeds.Count, medical.lstIdleMedicalBeds.Count);
        Assert.Equal(medical.lstHandcartSeat.Count, medical.lstIdelHandcart.Count);
        Assert.All(medical.lstDoctorSeat.Concat(house.lstNunsSeat), station => Assert.Equal(SeatState.Using, station.seatState));
        Assert.All(house.lstCarriageSeat.Concat(house.lstDormitory).Concat(The<Library>().lstRoom),
            place => Assert.Equal(SeatState.Idle, place.seatState));
    }
}
