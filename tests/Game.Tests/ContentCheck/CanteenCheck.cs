using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The canteen's furniture leaves room for everybody who has to reach it.</summary>
public sealed class CanteenCheck
{
    /// <summary>
    /// Every chair, stove and serving stop can be walked to. A lead waits for his meal against the counter, off the walk along
    /// it: from the walkable floor he takes a last short step up to it, and stands there clear of the counter's front.
    /// </summary>
    [Fact]
    public void Every_chair_stove_and_serving_stop_can_be_walked_to()
    {
        const float LastStep = 0.25f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var canteen = The<Canteen>();
        var chairs = canteen.TableSeats.SelectMany(table => table.seatUseDatas)
            .Concat<CanteenChair>(canteen.VIPTableSeats.seatUseDatas);
        var stops = canteen.CookSeats.SelectMany(station => (Node[])[station.StartPos, station.EndPos]);
        Assert.All(canteen.CookSeats, station =>
        {
            var (pickUp, counterFront) = (station.TakePos.Position, station.seat.Node.Position.Z - CanteenPlan.StationDepth / 2);
            Assert.NotNull(NavArea.Current!.Nearest(pickUp, LastStep));
            Assert.InRange(counterFront - pickUp.Z, Skirts, LastStep + Skirts);
        });

        Assert.All(chairs.Select(chair => chair.SeatObj), chair =>
        {
            Assert.True(NavArea.Current!.Contains(chair.Position - chair.Forward * CanteenChair.Approach), chair.Path);
            Assert.False(chair.Child(0).Active, chair.Path);
        });
        Assert.All(stops.Concat(canteen.VIPTakePos.Children).Concat(canteen.CivilianQueues.Node.Children),
            stop => Assert.True(NavArea.Current!.Contains(stop.Position), stop.Path));
        Assert.All(canteen.CookSeats,
            station => Assert.NotNull(station.Cooker.animator!.Controller!.Find(station.seat.nameStr[0])));
    }

    /// <summary>
    /// Everybody sits down at every table at once. Each sits on the bench, the body clear of the table top by a finger's breadth
    /// and drawn clear of everybody else at the table: side by side a metre apart, the camera that looks down the hall's
    /// diagonal drew two neighbours one inside the other, and the widest bodies touched the top's edge.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Diners_sit_on_their_benches_clear_of_the_top_and_of_each_other(Grade grade)
    {
        const float WidestBody = 0.64f * 1.22f, DeepestBody = 0.48f * 1.22f, Finger = 0.04f;
        using var game = QuietTown(grade);
        var tables = The<Canteen>().TableSeats;
        foreach (var chair in tables.SelectMany(table => table.seatUseDatas))
        {
            var diner = CharacterManager.Instance.CreateCharacter(chair.SeatObj.Position - chair.SeatObj.Forward * CanteenChair.Approach, CharacterType.Civilian)
                .Require<Character>();
            chair.SetUser(diner);
            chair.GoToSeat(null);
        }
        game.RunUntil(() => tables.TrueForAll(table => table.seatUseDatas.TrueForAll(chair => chair.m_Character!.lastAnimationName == "Sit")),
            withinSeconds: 10);

        List<string> faults = [];
        foreach (var (table, index) in tables.Select((table, index) => (table, index)))
        {
            var centre = table.seatUseDatas[0].SeatObj.Parent!.Position.XZ();
            var spots = table.seatUseDatas.Select(chair => chair.m_Character!.Node.Position.XZ() - centre).ToList();
            foreach (var spot in spots)
            {
                if (MathF.Abs(spot.Y) - DeepestBody / 2 < CanteenPlan.TableWidth / 2 + Finger) faults.Add($"table {index}: {spot} in the top");
                if (MathF.Abs(spot.X) + WidestBody / 2 > CanteenPlan.TableLength / 2) faults.Add($"table {index}: {spot} off the bench");
            }
            foreach (var (one, other) in spots.SelectMany((one, i) => spots.Skip(i + 1).Select(other => (one, other))))
                if (OnThePicture(one, other) < DrawnApart) faults.Add($"table {index}: {one} and {other} drawn {OnThePicture(one, other):F2} apart");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The directors' rounds in the hall keep a body's breadth clear of every table's benches.</summary>
    [Fact]
    public void Directors_walk_round_the_tables()
    {
        const float HalfABody = 0.4f, Step = 0.1f;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var plot = TownPlan.Canteen;
        var stops = Scene.FindAll<DirectorPointParent>().Single(rounds => rounds.BuildId == plot.Id).directorPathPoints;
        Area[] furniture = [.. CanteenPlan.TableSpots.Select(CanteenPlan.Dining).Select(area => area.Grown(HalfABody).Moved(plot.Area.Centre))];

        List<string> faults = [];
        foreach (var (from, to) in stops.SelectMany(stop => stop.CanWalkPoint.Select(next => (stop.Node.Position, next.Node.Position))))
            for (float done = 0; done <= 1; done += Step / Vector3.Distance(from, to))
            {
                var at = Vector3.Lerp(from, to, done);
                if (!NavArea.Current!.Contains(at) || Array.Exists(furniture, area => area.Contains(at)))
                    faults.Add($"{(from - plot.Area.Centre).XZ()} to {(to - plot.Area.Centre).XZ()} at {(at - plot.Area.Centre).XZ()}");
            }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    [Fact]
    public void Followers_have_set_off_before_their_lead_is_through_the_exit()
    {
        using var game = HeadlessGame.AfterGuide();
        var canteen = The<Canteen>();

        Assert.True(Vector3.Distance(canteen.OutPos.Position, canteen.OutPos2.Position) >= 3);
        Assert.True(NavArea.Current!.Contains(canteen.OutPos.Position - canteen.OutPos.Forward));
    }
}
