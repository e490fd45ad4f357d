/*
 * Plays single scenes of the canteen in a headless game and checks cooking, payment, seating,
 * queueing and rebuilding. Tests that need particular guests go through Arrive, which creates a
 * guide and visitors at an entrance and hands them to the canteen at once, so nobody has to walk
 * across town first. The game then moves on only when a test steps or runs it, and values read
 * between those calls belong to one instant. Positions inside the hall are compared relative to
 * the centre of the canteen's area, as Indoors gives them.
 */
using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class CanteenTests
{
    /// <summary>
    /// Rebuilds the canteen twice while one family is served: once with the food in the cook's
    /// hands, once when the family has finished waiting for it to be eaten. The station and table
    /// are taken beforehand, so the later checks show that the same objects are still in use after
    /// both rebuilds.
    /// </summary>
    [Fact]
    public void A_family_pays_once_when_the_cook_is_back_and_eats_at_its_table_though_all_is_rebuilt_meanwhile()
    {
        using var game = QuietTown(Grade.Plain);
        var canteen = The<Canteen>();
        var (station, table) = (canteen.CookSeats[0], canteen.TableSeats[0]);
        var takings = WatchTakings();
        var family = HandOverFamily(3);
        // The saved count goes by families, not heads: three members add 1.
        Assert.Equal(1, Saved(FamilyCount.CanteenKey));

        game.RunUntil(() => station.seat.gameObjects[CanteenCookSeat.Food].Active);
        canteen.BuildUpGrade(2);
        // The wait is measured from the moment the food shows, so a rebuild that restarted the
        // cook's timer would overrun the one second of slack.
        Assert.InRange(game.RunUntil(() => takings.Count > 0), canteen.TakeTime, canteen.TakeTime + 1);
        Assert.True(Vector3.Distance(station.Cooker.Node.Position, station.EndPos.Position) < 0.25f);

        game.RunUntil(() => family.TrueForAll(member => member.IsFinishEat));
        canteen.UnitEvolve(BuildUnitId.CanteenCookIncome, 3);
        game.Run(1);
        Assert.All(family, member => Assert.True(CanteenPlan.Dining(CanteenPlan.TableSpots[0]).Contains(Indoors(member))));
        Assert.True(canteen.TableSeat!.gameObjects[0].ActiveInScene);

        game.RunUntil(() => Saved(FamilyCount.CanteenKey) == 0, withinSeconds: canteen.EatTime + 10);
        // Comparing the whole list proves a single payment for all three members; a second payment
        // after either rebuild would add an entry.
        Assert.Equal([Income(BuildUnitId.CanteenCookIncome) * 3], takings);
        Assert.Equal(table.seatUseDatas.Count, table.GetSurplusNumber());
    }

    /// <summary>
    /// With two cooks, the third group has to wait its turn. Table 0 takes the first two guests,
    /// cannot also hold the next three, who go to table 1, but still has room for the last two.
    /// </summary>
    [Fact]
    public void Groups_wait_for_a_cook_and_share_the_first_table_that_has_chairs_for_all()
    {
        using var game = QuietTown();
        var canteen = The<Canteen>();
        canteen.CookSeats.RemoveRange(2, canteen.CookSeats.Count - 2);
        Character[] leads = [HandOverFamily(2)[0], HandOverFamily(3)[0], HandOverFamily(2)[0]];
        var takings = WatchTakings();
        // Gives -1 while the lead has no chair at any table, which is how a group still waiting
        // shows up below.
        int TableOf(Character lead) => canteen.TableSeats.FindIndex(table => table.GetSeat(lead) is not null);

        game.RunUntil(() => takings.Count > 0, withinSeconds: 60);
        Assert.Equal([0, 1, -1], leads.Select(TableOf));

        Assert.Equal(1.25f, game.RunUntil(() => TableOf(leads[2]) == 0), tolerance: 0.15f);
    }

    /// <summary>Families keep coming after the line has filled its places, and each of them stands behind the last.</summary>
    [Fact]
    public void A_line_that_overflows_goes_on_as_a_line_and_not_as_a_heap()
    {
        const int Families = 25, Members = 3;
        const float Seconds = 40;
        using var game = QuietTown(Grade.Grand);
        var (canteen, line) = (The<Canteen>(), The<Canteen>().CivilianQueues);
        // Without cooks nobody is served, so the line keeps all 25 × 3 = 75 visitors while it is
        // watched.
        canteen.CookSeats.Clear();
        for (int i = 0; i < Families; i++) HandOverFamily(Members);
        game.RunUntil(() => line.GetQueuingCount() == Families * Members, withinSeconds: 120);
        Assert.True(line.GetQueuingCount() > line.maxCount + Members);
        Dictionary<(Character, Character), float> close = [];

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var standing = line.queueSeats.Where(place => place.seatState == SeatState.Using)
                .Select(place => place.user!.Require<Character>()).ToList();
            // Skipping the first i + 1 entries yields each pair once and nobody with himself:
            // three people give (0,1), (0,2) and (1,2). Distance is taken on the ground between
            // the drawn models.
            var pairs = standing.SelectMany((one, i) => standing.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => Vector2.Distance(pair.one.modelParent.Position.XZ(), pair.other.modelParent.Position.XZ()) < ArmsLength)
                .ToHashSet();
            // A pair that has moved apart loses its time, so only unbroken closeness longer than a
            // glimpse counts as a heap.
            foreach (var pair in close.Keys.Where(pair => !pairs.Contains(pair)).ToList()) close.Remove(pair);
            foreach (var pair in pairs) close[pair] = close.GetValueOrDefault(pair) + HeadlessGame.FrameSeconds;
            var heaped = close.Where(pair => pair.Value > Glimpse).Select(pair => pair.Key.Item1.Node.Position).ToList();
            Assert.True(heaped.Count == 0, $"{heaped.Count} pairs stand inside each other, the first at {heaped.FirstOrDefault()}");
        }
    }

    /// <summary>
    /// One chair stays free, yet the party has two VIPs: a table without room for all of them
    /// counts as taken.
    /// </summary>
    [Fact]
    public void A_vip_party_that_finds_the_table_taken_goes_on_without_paying()
    {
        using var game = QuietTown();
        var canteen = The<Canteen>();
        foreach (var chair in canteen.VIPTableSeats.seatUseDatas.Skip(1)) chair.IsUse = true;
        var takings = WatchTakings();
        var nun = Arrive(CharacterType.VIPNun, CharacterType.VIP, 2, TownPlan.Canteen.VipEntrance!.Value);

        game.RunUntil(() => TownPlan.LiveHouseCourt.Contains(nun.Node.Position), withinSeconds: 40);

        Assert.Empty(takings);
    }

    [Fact]
    public void A_nun_leaves_her_family_beside_the_end_of_a_long_line()
    {
        using var game = QuietTown();
        var canteen = The<Canteen>();
        // The stragglers are bare nodes with an empty callback. They fill places 0 to LongLine +
        // 1, which leaves LongLine + 2 as the first free one.
        for (int i = 0; i < Canteen.LongLine + 2; i++) canteen.CivilianQueues.Enqueue(Scene.Create("Straggler"), _ => { });
        var end = canteen.CivilianQueues.queueSeats[Canteen.LongLine + 2].seat;

        var nun = Arrive(CharacterType.Nun, CharacterType.Civilian, 2, TownPlan.Canteen.Entrance);

        // The expected spot lies 0.2 behind that place and 0.8 to its left. No frame has run since
        // she arrived, so her destination is compared, not her position: the last node of her path
        // if she follows one, otherwise her target.
        Assert.Equal(end.Position - end.Forward * 0.2f - end.Right * 0.8f, nun.actorMove ? nun.actor.pathNode.Last() : nun.TargetPos);
    }

    [Fact]
    public void A_new_table_stands_where_its_tip_did_in_place_of_its_ghost()
    {
        using var game = HeadlessGame.AfterGuide();
        var canteen = The<Canteen>();
        canteen.CreateGreenMode(BuildUnitId.CanteenSeatingNumber);
        var spot = Assert.Single(Scene.FindAll<UpgradeTipItem>()).Node.Position;
        // Looks afresh at each call and fails unless exactly one visible piece stands on the spot,
        // so a ghost left showing beside the new table is caught too.
        Node Shown() => Assert.Single(canteen.TableSeat!.gameObjects, piece => piece.ActiveInScene && piece.Position == spot);
        Assert.Equal("NoTableYet", Shown().Name);
        // Counted before the upgrade, this is the index of the table about to be added: with one
        // table, the new one is piece 1.
        int tables = canteen.TableSeats.Count;

        UpgradeManager.instance.DoUpgradeUnit(BuildUnitId.CanteenSeatingNumber);

        Assert.Same(canteen.TableSeat!.gameObjects[tables], Shown());
    }

    /// <summary>
    /// In a busy canteen of the shipped town, the visitors keep to the hall: none walks or stands in the cooks' aisle
    /// between the stoves and the worktops along the north wall.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(68)]
    public void Visitors_keep_out_of_the_cooks_aisle(int tasksDone)
    {
        const float Minutes = 4;
        // Laid out around the hall's centre, so it must be tested against Indoors positions, not
        // world ones.
        var aisle = new Area(-CanteenPlan.EastWallX, CanteenPlan.Kitchen.South, CanteenPlan.EastWallX, CanteenPlan.BackWallZ);
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(tasksDone));
        HashSet<string> inside = [];
        int seen = 0;
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var visitor in CharacterManager.Instance.characters.Where(IsVisitor))
            {
                var spot = Indoors(visitor);
                if (!TownPlan.Canteen.Area.Contains(visitor.Node.Position)) continue;
                // Counts sightings per frame, so that a run in which no visitor ever came in
                // cannot pass.
                seen++;
                if (aisle.Contains(spot)) inside.Add($"{visitor.Type} {visitor.lastAnimationName} at {spot.XZ()}");
            }
        }

        Assert.True(seen > 0);
        Assert.True(inside.Count == 0, string.Join(Environment.NewLine, inside.Take(20)));
    }

    /// <summary>
    /// The alternatives belong to one type pattern, so the check for being active applies to all
    /// three types.
    /// </summary>
    private static bool IsVisitor(Character one) =>
        one.Node.ActiveInScene && one.Type is CharacterType.Civilian or CharacterType.VIP or CharacterType.patient;

    private static Vector3 Indoors(Character one) => one.Node.Position - TownPlan.Canteen.Area.Centre;

    /// <summary>
    /// Takes the newest civilians from the end of the list, which relies on All giving them in
    /// order of creation: after families of 2 and 3, the last three are the second family. The
    /// first returned is its lead.
    /// </summary>
    private static List<Character> HandOverFamily(int members)
    {
        Arrive(CharacterType.Nun, CharacterType.Civilian, members, TownPlan.Canteen.Entrance);
        return All(CharacterType.Civilian)[^members..];
    }

    /// <summary>
    /// Needs a count of at least one, since the first visitor becomes the lead. For three visitors
    /// the guide lists a, b and c, and a lists b and c; both lists are filled before InBuilding, so
    /// the canteen receives a complete party.
    /// </summary>
    private static Character Arrive(CharacterType guide, CharacterType visitor, int count, (float X, float Z) entrance)
    {
        Character One(CharacterType type) =>
            CharacterManager.Instance.CreateCharacter(Points.At(entrance), type, -1).Require<Character>();

        var nun = One(guide);
        nun.CList.AddRange(Enumerable.Range(0, count).Select(_ => One(visitor)));
        nun.CList[0].CList.AddRange(nun.CList.Skip(1));
        The<Canteen>().InBuilding(nun);
        return nun;
    }
}
