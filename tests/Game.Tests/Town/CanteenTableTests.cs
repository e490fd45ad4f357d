using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Diners at the canteen's common tables, as the window draws them while they eat.</summary>
public sealed class CanteenTableTests
{
    /// <summary>A bar may fade out of another's way for a moment as a diner sits down or gets up, and no longer.</summary>
    private const float Moment = 0.5f;

    /// <summary>
    /// For five minutes, in an early town whose player invites a family every three seconds, at the canteen's first and
    /// second levels, and in a late town with every table bought: no two who sit at the tables are drawn within a body of
    /// each other, and the bar over each who eats shows, clear of the others. Four to a table, the two on one bench were
    /// drawn half in one another and their bars in one heap, so that one of them gave way and the table showed a ladder of
    /// bars or none over some diners.
    /// </summary>
    [Theory]
    [InlineData(false, Grade.Plain, 1)]
    [InlineData(false, Grade.Plain, 2)]
    [InlineData(false, Grade.Better, 2)]
    [InlineData(true, Grade.Better, 3)]
    [InlineData(true, Grade.Grand, 1)]
    public void Diners_sit_drawn_apart_and_each_shows_his_bar_clear_of_the_others(bool late, Grade grade, int seed)
    {
        const float Minutes = 5, InvitingSeconds = 240;
        const int TasksDone = 20, Tables = 4, Cooks = 3, Stars = 12;
        using var game = HeadlessGame.Start(late
            ? GrownTown.At(grade).With(G.STAR + HeadlessGame.WorldId, Stars) with { Seed = seed }
            : GrownTown.AfterTasks(TasksDone).WithLevel(BuildUnitId.CanteenSeatingNumber, Tables)
                .WithLevel(BuildUnitId.CanteenCookNumber, Cooks).WithLevel(TownPlan.Canteen.Id, (int)grade + 1) with
            { Seed = seed });
        var canteen = The<Canteen>();
        GrownTown.LookAt(TownPlan.Canteen);
        var camera = Camera.Main!;
        Dictionary<object, float> hidden = [], near = [];
        List<string> faults = [];
        int barsSeen = 0;

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (!late && frame < InvitingSeconds * Clock.FramesPerSecond
                && frame % (CanteenDoorTests.SecondsBetweenFamilies * Clock.FramesPerSecond) == 0) SendFamily();
            game.Step();
            var chairs = canteen.TableSeats.SelectMany(table => table.seatUseDatas)
                .Where(chair => chair.m_Character is { lastAnimationName: "Sit" }).ToList();

            var pairs = chairs.SelectMany((one, i) => chairs.Skip(i + 1).Select(other => (one, other)))
                .Where(pair => OnThePicture(Spot(pair.one), Spot(pair.other)) < DrawnApart)
                .Select(pair => ((object)(pair.one, pair.other), $"diners at {Spot(pair.one):F2} and {Spot(pair.other):F2}"));
            Note(near, pairs.ToList(), faults);

            Runtime.PrepareDraw();
            var shown = OverlapCheck.PiecesInView().Select(piece => piece.Node).ToHashSet();
            var eating = chairs.Where(chair => chair.bar.Node.Active && OnScreen(camera, chair.bar.Node.Position)).ToList();
            barsSeen = Math.Max(barsSeen, eating.Count);
            Note(hidden, [.. eating.Where(chair => !shown.Contains(chair.bar.Node))
                .Select(chair => ((object)chair, $"the bar over the diner at {Spot(chair):F2}, hidden"))], faults);
        }

        Assert.True(barsSeen >= Tables, $"At most {barsSeen} ate at once.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    private static Vector2 Spot(CanteenSeatUseData chair) => (chair.m_Character!.modelParent.Position - TownPlan.Canteen.Area.Centre).XZ();

    private static bool OnScreen(Camera camera, Vector3 point)
    {
        var at = camera.WorldToViewport(point);
        return at.X is > 0 and < 1 && at.Y is > 0 and < 1;
    }

    /// <summary>Counts how long each fault lasts, and writes down those that outlast a moment.</summary>
    private static void Note(Dictionary<object, float> lasting, List<(object Key, string What)> now, List<string> faults)
    {
        foreach (var key in lasting.Keys.Except(now.Select(one => one.Key)).ToList()) lasting.Remove(key);
        foreach (var (key, what) in now)
            if ((lasting[key] = lasting.GetValueOrDefault(key) + HeadlessGame.FrameSeconds) > Moment) faults.Add(what);
    }
}
