using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Diners who get up from a full canteen's tables, and those who sit down at them.</summary>
public sealed class CanteenCrowdTests
{
    /// <summary>
    /// With every table bought and the town busy, for eight minutes: whoever gets up stands clear of whoever sits back to back
    /// with him at the next table.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Nobody_who_sits_at_a_table_has_anybody_standing_inside_them(Grade grade)
    {
        const float Minutes = 8;
        const int Stars = 12;
        using var game = HeadlessGame.Start(GrownTown.At(grade).With(G.STAR + HeadlessGame.WorldId, Stars));

        new Crowd(TownPlan.Canteen.Area) { Counts = (one, other) => SitsByStander(one, other) || SitsByStander(other, one) }
            .Watch(game, Minutes);
    }

    /// <summary>
    /// With every table bought and the town busy, for eight minutes: a diner who has got up and stands a moment before he
    /// leaves is drawn clear of everybody who sits at the tables and of everybody else who has got up, not half inside
    /// them as the camera looks down the hall's diagonal. One who sits down or steps off past him may brush him for a moment.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void A_diner_who_gets_up_is_drawn_clear_of_the_tables_diners(Grade grade)
    {
        const float Minutes = 8, Brushes = 1;
        const int Stars = 12;
        using var game = HeadlessGame.Start(GrownTown.At(grade).With(G.STAR + HeadlessGame.WorldId, Stars));

        new Crowd(TownPlan.Canteen.Area)
        {
            Counts = (one, other) => HasGotUp(one) && (other.lastAnimationName == "Sit" || HasGotUp(other))
                || HasGotUp(other) && one.lastAnimationName == "Sit",
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// For eight minutes, in an early town with four tables and families coming, and in a late one with every table
    /// bought: nobody who walks or stands among the tables, on his way past, to his chair or about to sit, is drawn well
    /// inside somebody seated. The tables stood so near each other that a walker between two of them was drawn inside the
    /// diners on both sides, and the first table, by the counter and the walk, was one heap of guests. Whoever walks along a
    /// bench's back, where every diner steps up to his chair, may pass a seated one just inside his outline.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nobody_among_the_tables_is_drawn_inside_a_diner(bool late)
    {
        const float Minutes = 8, Brushes = 15, WellInside = 1;
        const int TasksDone = 20, Tables = 3, Cooks = 2, Stars = 12;
        using var game = HeadlessGame.Start(late
            ? GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, Stars)
            : GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.CanteenSeatingNumber, Tables)
                .WithLevel(BuildUnitId.CanteenCookNumber, Cooks));

        new Crowd(TownPlan.Canteen.Area)
        {
            Counts = (one, other) => SitsByAnother(one, other) || SitsByAnother(other, one),
            Reach = WellInside,
            AsDrawn = true,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// For eight minutes, in an early town whose player invites a family every three seconds for five minutes and in a late
    /// one with every table and cook bought: a lead who waits at the counter while his meal cooks is not drawn inside anybody
    /// who walks or stands on the walk behind him, beyond a brush now and then. He waited most of a metre out from the
    /// counter, in the middle of that walk, and whoever went along it to the counter, to a table or to the door passed
    /// through him: the early town counted 24 s of it, the late one 92 s, with three or four drawn in one heap at a time.
    /// The brushes that are left come and go with the start, from none to three seconds of them in the late town, so each
    /// town is watched from three starts and the brushes of all three are held to three times the allowance of one.
    /// </summary>
    [Theory]
    [InlineData(false, Brushes)]
    [InlineData(true, Brushes)]
    public void A_lead_who_waits_at_the_counter_is_drawn_clear_of_those_who_pass_behind_him(bool late, float brushes)
    {
        const float Minutes = 8, InvitingSeconds = 300, AtTheCounter = 0.3f;
        const int Stars = 12;
        int[] starts = [1, 2, 3];
        float seconds = 0;
        List<string> seen = [];
        int waited = 0;
        foreach (int seed in starts)
        {
            using var game = late
                ? HeadlessGame.Start(GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, Stars) with { Seed = seed })
                : CanteenDoorTests.EarlyTown(seed);
            var stations = The<Canteen>().CookSeats;
            bool WaitsAtTheCounter(Character one) => !Crowd.IsWalking(one)
                && stations.Exists(station => Vector2.Distance(station.TakePos.Position.XZ(), one.Node.Position.XZ()) < AtTheCounter);
            bool PassesBy(Character one) => one.lastAnimationName != "Sit" && one.Type != CharacterType.CanteenCooker;

            var crowd = new Crowd(TownPlan.Canteen.Area)
            {
                Counts = (one, other) => WaitsAtTheCounter(one) && PassesBy(other) || WaitsAtTheCounter(other) && PassesBy(one),
                AsDrawn = true,
                Allowance = float.PositiveInfinity,
                BeforeEachFrame = frame =>
                {
                    int between = CanteenDoorTests.SecondsBetweenFamilies * Clock.FramesPerSecond;
                    if (!late && frame < InvitingSeconds * Clock.FramesPerSecond && frame % between == 0) SendFamily();
                    waited += CharacterManager.Instance.characters.Exists(WaitsAtTheCounter) ? 1 : 0;
                },
            };
            crowd.Watch(game, Minutes);
            seconds += crowd.Inside.Seconds;
            seen.AddRange(crowd.Inside.Seen.Select(one => $"start {seed}: {one}"));
        }
        Assert.True(waited > 0, "Nobody waited at the counter.");
        Assert.True(seconds < starts.Length * brushes, $"{seen.Count} times, {seconds:F1} s in all: " + string.Join(Environment.NewLine, seen.Take(30)));
    }

    private const float Brushes = 3;

    /// <summary>
    /// In the town of a player who has followed the tasks, for six minutes: a cook who rests between meals stands well clear of the next
    /// station's cook at his stove. Nearer, the camera that looks down the row shows the two as one heap of white caps.
    /// </summary>
    [Fact]
    public void A_resting_cook_stands_clear_of_the_next_cook_at_his_stove()
    {
        const float Minutes = 6, Clear = 1.6f;
        const int TasksDone = 35;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone));

        new Crowd(TownPlan.Canteen.Area)
        {
            Counts = (one, other) => one.Type == CharacterType.CanteenCooker && other.Type == CharacterType.CanteenCooker,
            Reach = Clear,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// A diner gets up onto the crossing by his chair where the one before him stood; if that one has only just set off from
    /// it, the next takes another crossing round his table rather than one where he would be drawn inside the other.
    /// </summary>
    [Fact]
    public void A_diner_who_gets_up_is_not_put_where_the_one_before_him_is_just_setting_off()
    {
        const float Meal = 0.5f, Bite = 0.1f;
        using var game = QuietTown(Grade.Grand);
        var canteen = The<Canteen>();
        canteen.EatTime = Meal;
        var chair = canteen.TableSeats[0].seatUseDatas[0];
        var (first, next) = (Diner(chair), Diner(chair));

        chair.SetUser(first);
        chair.StartToEat(canteen, IsLead: false);
        game.Run(Meal + 2.5f);
        var crossing = first.Node.Position;
        Assert.Equal("Strong Gesture", first.lastAnimationName);

        first.LineMove([crossing + Vector3.Normalize(crossing - chair.SeatObj.Parent!.Position) * 5]);
        canteen.EatTime = Bite;
        chair.SetUser(next);
        chair.StartToEat(canteen, IsLead: false);
        game.Run(Bite + 0.1f);

        Assert.Equal("Strong Gesture", next.lastAnimationName);
        Assert.True(OnThePicture(first.Node.Position.XZ(), next.Node.Position.XZ()) > ArmsLength,
            $"Put at {next.Node.Position}, beside the one walking off at {first.Node.Position}.");
    }

    /// <summary>
    /// Two tables back to back, every chair taken, finish together: eight diners get up onto the six crossings round the two
    /// tables. Those left over, who find every crossing round their own table taken, are not put beside their chairs, where
    /// each was drawn half inside the one on the crossing behind him.
    /// </summary>
    [Fact]
    public void Diners_who_get_up_together_from_back_to_back_tables_are_each_drawn_clear_of_the_others()
    {
        const float Meal = 0.5f;
        using var game = QuietTown(Grade.Grand);
        var canteen = The<Canteen>();
        canteen.EatTime = Meal;
        var (front, behind) = (canteen.TableSeats[0], canteen.TableSeats[2]);
        Assert.Equal(CanteenPlan.TableSpots[0].X, CanteenPlan.TableSpots[2].X);

        var diners = new List<Character>();
        foreach (var chair in front.seatUseDatas.Concat(behind.seatUseDatas))
        {
            var diner = Diner(chair);
            chair.SetUser(diner);
            chair.StartToEat(canteen, IsLead: false);
            diners.Add(diner);
        }
        game.Run(Meal + 0.2f);

        Assert.All(diners, diner => Assert.Equal("Strong Gesture", diner.lastAnimationName));
        var spots = diners.ConvertAll(diner => diner.Node.Position.XZ());
        var inside = from i in Enumerable.Range(0, spots.Count)
                     from j in Enumerable.Range(i + 1, spots.Count - i - 1)
                     let apart = OnThePicture(spots[i], spots[j])
                     where apart < DrawnApart
                     select $"{spots[i]:F2} and {spots[j]:F2}, {apart:F2} apart";
        Assert.Empty(inside);
    }

    private static Character Diner(CanteenSeatUseData chair) =>
        CharacterManager.Instance.CreateCharacter(chair.SeatObj.Position, CharacterType.Civilian).Require<Character>();

    private static bool HasGotUp(Character diner) => diner.lastAnimationName == "Strong Gesture";

    private static bool SitsByAnother(Character sitter, Character other) =>
        sitter.lastAnimationName == "Sit" && sitter.Type != CharacterType.VIP && other.lastAnimationName != "Sit"
        && other.Type != CharacterType.CanteenCooker;

    /// <summary>Walkers who brush past the chairs are left to the sidestepping.</summary>
    private static bool SitsByStander(Character sitter, Character other) =>
        sitter.lastAnimationName == "Sit" && other.lastAnimationName != "Sit" && !Crowd.IsWalking(other);
}
