using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>
/// Everybody in the canteen and the music hall, waiting, walking or getting up, is drawn clear of the furniture: the
/// stoves and counters, the tables and their benches, and the rows of seats.
/// </summary>
public sealed class FurnitureClearanceTests
{
    /// <summary>
    /// How far a figure stands out round its feet at the height of a counter or a table: a traveller's robe is
    /// nearly a metre across at its hem, and a coat's skirts a good half metre deep at the hips.
    /// </summary>
    private const float Hem = 0.3f;

    /// <summary>
    /// A figure's half depth at the height of a seat, below the skirts: its legs and boots. Walkers, who keep their room from
    /// the furniture and whose skirts swing as they go, need no more.
    /// </summary>
    private const float Legs = Skirts;

    /// <summary>Nearer the floor than this, somebody stands on it, and is not on his way up from a seat or down onto one.</summary>
    private const float OnTheFloor = 0.02f;

    public static TheoryData<string, GameSetup, Grade> Towns => new()
    {
        { "early", GrownTown.AfterTasks(29), Grade.Plain },
        { "plain", GrownTown.At(Grade.Plain), Grade.Plain },
        { "better", GrownTown.At(Grade.Better), Grade.Better },
        { "grand", GrownTown.At(Grade.Grand), Grade.Grand },
    };

    /// <summary>
    /// Six minutes of a busy town, early and grown: nobody on his feet in the canteen or the music hall comes so near a
    /// piece of furniture that his skirts are drawn inside it, beyond a glimpse as he rounds a corner and a brush or two
    /// as he passes others along a row, shown a hand aside of his way. A lead who waited for his meal stood with his front
    /// in the counter, and those who walked along a row of benches to their places or out of them brushed its ends and the
    /// fronts of its seats.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void Nobody_on_his_feet_is_drawn_inside_the_furniture(string town, GameSetup setup, Grade grade)
    {
        const float Minutes = 6, Brushes = 3;
        const int Stars = 12;
        using var game = HeadlessGame.Start(setup.With(G.STAR + HeadlessGame.WorldId, Stars));
        var furniture = Furniture(grade).ToList();
        var inside = new Dictionary<(Character, string), float>();
        var faults = new List<string>();
        float brushed = 0;

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var now = (from one in CharacterManager.Instance.characters
                       where one.modelParent.ActiveInScene && IsOnHisFeet(one)
                       let feet = one.modelParent.Position
                       from piece in furniture
                       where piece.Area.Grown(Crowd.IsWalking(one) ? Legs : piece.Margin).Contains(feet)
                       select (one, piece.Name)).ToHashSet();
            foreach (var key in now) inside[key] = inside.GetValueOrDefault(key) + HeadlessGame.FrameSeconds;
            foreach (var (key, seconds) in inside.Where(pair => !now.Contains(pair.Key)).ToList())
            {
                inside.Remove(key);
                if (seconds <= Glimpse) continue;
                faults.Add($"{town}: {Who(key.Item1)} in the {key.Item2} for {seconds:F1} s");
                brushed += seconds;
            }
        }
        Assert.True(faults.Count == 0 || brushed < Brushes,
            $"{faults.Count} times, {brushed:F1} s in all: " + string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>Whoever stands or walks on the floor; those who sit or rise, the cooks at work behind their stoves and anyone riding are left out.</summary>
    private static bool IsOnHisFeet(Character one) =>
        one.lastAnimationName != "Sit" && one.Type != CharacterType.CanteenCooker && one.Node.GetInParents<Car>() is null
        && one.modelParent.Position.Y < OnTheFloor;

    private static string Who(Character one) => $"{one.Type} {one.lastAnimationName} at {one.modelParent.Position.XZ():F2}";

    /// <summary>The furniture bought so far, each piece as far as it is drawn on the floor.</summary>
    private static IEnumerable<(string Name, Area Area, float Margin)> Furniture(Grade grade)
    {
        var canteen = The<Canteen>();
        var hall = TownPlan.Canteen.Area.Centre;
        foreach (var spot in CanteenPlan.Stations.Take(canteen.CookSeats.Count))
            yield return ("station", Area.Around(spot.X, spot.Z, CanteenPlan.StationWidth, CanteenPlan.StationDepth).Moved(hall), Hem);
        var table = Footprint(CanteenTables.Common(grade).Extent);
        foreach (var spot in CanteenPlan.TableSpots.Take(canteen.TableSeats.Count))
            yield return ("table", table.Moved(hall + new Vector3(spot.X, 0, spot.Z)), Hem);

        var house = The<LiveHouse>();
        var stage = TownPlan.LiveHouse.Area.Centre;
        var row = Footprint(LiveHouseSeating.Row(grade).Extent);
        foreach (var spot in LiveHousePlan.Rows.Take(house.CivilianSeat.Count))
            yield return ("row", new Area(row.South, -row.East, row.North, -row.West).Moved(stage + new Vector3(spot.X, 0, spot.Z)), Legs);
    }

    private static Area Footprint(Extent extent) => new(extent.Min.X, extent.Min.Z, extent.Max.X, extent.Max.Z);
}
