using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The church's line in the court before its gate, in a town that has only its first two pews.</summary>
public sealed class ChurchGateTests
{
    private const int TasksDone = 13, Star = 2, Nuns = 8;

    /// <summary>
    /// Two who come this near for no longer than this, in seconds, brush past each other: one stepping up a place round the
    /// corner, or somebody nudged aside for a moment. Walking in beside the line, a newcomer was drawn inside each stranger
    /// he passed for half a second to a second.
    /// </summary>
    private const float Brush = 0.25f;

    /// <summary>
    /// An early town with two pews, whose player invites a family every few seconds for three minutes, so that a line
    /// stands at the church's gate and round the court's corner: for six minutes nobody off the line, walking in to his
    /// place or standing aside, is drawn inside anybody there but the one who has the place next to his. Kept a step off on
    /// the ground, the way in ran along the line close enough for the camera, which looks along the court, to draw each
    /// newcomer through the strangers who waited, and the gate read as a heap.
    /// </summary>
    [Fact]
    public void Nobody_walking_in_to_the_line_at_the_gate_is_drawn_inside_those_who_wait_there()
    {
        const int Minutes = 6, InvitingSeconds = 180, SecondsBetween = 4;
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star));
        The<Reception>().MaxNunNumber = Nuns;
        var line = The<Churches>().CivilianQueues;
        var plot = TownPlan.Churches.Area;
        // From the gate to where the lane to the infirmary begins, which is too narrow to walk in well off the line.
        var court = new Area(plot.West, plot.South - 5, plot.East + 3, plot.South + 0.5f);
        int PlaceOf(Character one) => line.queueSeats.FindIndex(place => place.user == one.Node);

        // Neighbours in the line are drawn one behind the other: those with places next to each other, as one steps into his,
        // and two who stand next to each other on the line as they step up together. Two who both walk sidestep each other.
        bool Counts(Character one, Character other)
        {
            if (Crowd.IsWalking(one) && Crowd.IsWalking(other)) return false;
            var (a, b) = (PlaceOf(one), PlaceOf(other));
            if (a >= 0 && b >= 0 && Math.Abs(a - b) <= 1) return false;
            return OffTheLine(line, one) || OffTheLine(line, other);
        }

        Dictionary<(Character, Character), (float Seconds, string Who)> close = [];
        List<string> seen = [];
        int most = 0;
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (frame < InvitingSeconds * Clock.FramesPerSecond && frame % (SecondsBetween * Clock.FramesPerSecond) == 0) SendFamily();
            game.Step();
            most = Math.Max(most, line.GetQueuingCount());
            var here = CharacterManager.Instance.characters.FindAll(one => one.Node.ActiveInScene && court.Contains(one.modelParent.Position));
            var now = (from pair in here.SelectMany((one, i) => here.Skip(i + 1).Select(other => (one, other)))
                       where OnThePicture(pair.one.modelParent.Position.XZ(), pair.other.modelParent.Position.XZ()) < DrawnApart
                           && Counts(pair.one, pair.other)
                       select pair).ToHashSet();
            foreach (var (one, other) in now)
            {
                var (seconds, who) = close.GetValueOrDefault((one, other), (0, $"{Who(one)} and {Who(other)}"));
                close[(one, other)] = (seconds + HeadlessGame.FrameSeconds, who);
            }
            foreach (var (pair, (seconds, who)) in close.Where(pair => !now.Contains(pair.Key)).ToList())
            {
                close.Remove(pair);
                if (seconds > Brush) seen.Add($"{who} for {seconds:F1} s");
            }
        }

        Assert.True(most > 2 * (ChurchesSite.SeatsPerPew + 1), $"Only {most} waited");
        Assert.True(seen.Count == 0, $"{seen.Count} times: " + string.Join(Environment.NewLine, seen.Take(20)));

        string Who(Character one) => $"{one.Type} {(Crowd.IsWalking(one) ? "walking" : "standing")}"
            + $"{(PlaceOf(one) is >= 0 and var place ? $" for place {place + 1}" : "")} at {one.modelParent.Position.XZ():F1}";
    }

    /// <summary>Whether somebody stands further off the line, between its places, than the leeway of getting to one.</summary>
    private static bool OffTheLine(CQueue line, Character one)
    {
        const float Leeway = 0.4f;
        var feet = one.modelParent.Position.XZ();
        var spots = line.queueSeats.Select(place => place.seat.Position.XZ()).ToList();
        return !spots.Zip(spots.Skip(1)).Any(step =>
        {
            var along = step.Second - step.First;
            float t = Math.Clamp(Vector2.Dot(feet - step.First, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
            return Vector2.Distance(feet, step.First + along * t) <= Leeway;
        });
    }
}
