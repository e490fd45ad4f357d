using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>
/// A town whose travellers come far faster than its reception checks them in: each lane that runs on past its own places
/// stays one line that the eye can follow, and never turns back so near itself that its runs read as a block.
/// </summary>
public sealed class OverflowingLaneTests
{
    /// <summary>Two runs of one line nearer than this are drawn as the rows of one heap.</summary>
    private const float RunsApart = 2.3f;

    /// <summary>Places further apart than this along the line belong to runs, not to one stretch round a corner.</summary>
    private const float AlongTheLine = 4;

    /// <summary>Two who stand inside each other longer than this, in seconds, have not just brushed past as one moved up.</summary>
    private const float Moment = 1;

    /// <summary>
    /// Well over what the court in front of the hall holds in lines whose runs are so far apart, which is some forty: a lane
    /// that outgrows the court has to go on somewhere, and not by packing its runs closer.
    /// </summary>
    private const int MoreThanTheCourtHolds = 70;

    /// <summary>
    /// Fewer than this many times in the three minutes, out of some hundred and twenty families, a newcomer brushes by
    /// somebody in the file for a moment, as she steps round a corner of it, joins it behind its last or sidesteps somebody
    /// else on the road: walking down the middle of the file, they did so well over a thousand times. How many such brushes
    /// come depends on the moments at which the lanes move up, which the least change of timing shifts: sending the first
    /// family a frame to twenty-one frames later gave from thirty-seven to sixty-five of them, all at the same corners of
    /// the file and of the same kinds, so the bound lies above that spread and far below a walk down the middle.
    /// </summary>
    private const int Brushes = 70;

    [Fact]
    public void The_lanes_of_a_reception_far_behind_its_travellers_run_on_as_lines_and_not_as_heaps()
    {
        Dictionary<(Node, Node), float> close = [];
        List<string> runs = [], heaps = [];
        float nearest = float.MaxValue;
        int most = 0;

        FarBehind((frame, reception) =>
        {
            var standing = reception.CivilianQueues.SelectMany((lane, index) => Standing(lane, index)).ToList();
            most = Math.Max(most, standing.Count);

            var far = (from one in standing
                       from other in standing
                       where one.Lane == other.Lane && other.Along - one.Along > AlongTheLine
                       let apart = Vector2.Distance(one.Place, other.Place)
                       where apart < RunsApart
                       select (one, other, apart)).ToList();
            foreach (var (one, other, apart) in far.Where(_ => frame % Clock.FramesPerSecond == 0))
            {
                nearest = Math.Min(nearest, apart);
                runs.Add($"lane {one.Lane}: places {one.Index + 1} at {one.Place:F1} and {other.Index + 1} at {other.Place:F1}, {apart:F2} m apart");
            }

            HeldLines.Last(close, from one in standing
                                  from other in standing
                                  where one.Family != other.Family && string.CompareOrdinal(one.Who.Name, other.Who.Name) < 0
                                      && (one.Lane != other.Lane || Math.Abs(other.Along - one.Along) > AlongTheLine)
                                      && Bodies.OnThePicture(one.At, other.At) < DrawnApart
                                  select (one.Who, other.Who));
            heaps.AddRange(close.Where(pair => pair.Value > Moment && pair.Value < Moment + HeadlessGame.FrameSeconds)
                .Select(pair => $"{pair.Key.Item1.Name} and {pair.Key.Item2.Name} drawn inside each other at {pair.Key.Item1.Position.XZ():F1}"));
        });

        Assert.True(most > MoreThanTheCourtHolds, $"Only {most} stood in the lanes at the most.");
        Assert.True(runs.Count == 0 && heaps.Count == 0,
            $"With up to {most} in the lanes, runs {nearest:F2} m apart at the nearest, {runs.Count} times, such as "
            + string.Join(Environment.NewLine, runs.Distinct().Take(6))
            + $"{Environment.NewLine}and {heaps.Count} times two of different families drawn inside each other, such as "
            + string.Join(Environment.NewLine, heaps.Take(6)));
    }

    /// <summary>
    /// A newcomer who walks to the back of a lane that has run on out of the hall goes beside those who already stand in it,
    /// not through them: the file is long, and a walk down the middle of it meets one after another.
    /// </summary>
    [Fact]
    public void Newcomers_walk_to_the_back_of_an_overflowing_lane_beside_its_file_and_not_through_it() =>
        WalkersBeside(reception => reception.CivilianQueues
            .SelectMany(lane => lane.queueSeats.Where(place => place.seatState == SeatState.Going))
            .Select(place => place.user!.Get<Character>()!), "a newcomer");

    /// <summary>
    /// A family on its way up the road to the hall, not yet given its places, passes the files that stand down both edges
    /// of the road well clear of them: walking up at the edge of the way home, a step from each file, it went through
    /// everybody who stood there, some three hundred and fifty times in the three minutes.
    /// </summary>
    [Fact]
    public void Travellers_walk_up_the_road_between_the_files_of_overflowing_lanes_and_not_through_them() =>
        WalkersBeside(reception =>
        {
            var placed = reception.CivilianQueues.SelectMany(lane => lane.queueSeats).Select(place => place.user).OfType<Node>()
                .ToHashSet();
            return All(CharacterType.Civilian).Where(one => !placed.Contains(one.Node));
        }, "a traveller on the road");

    /// <summary>
    /// Fails if those <paramref name="walkers"/> picks, as they walk, come within arm's length of somebody who stands in a
    /// lane's place out of the hall, other than their own family, for longer than a glimpse, <see cref="Brushes"/> times.
    /// </summary>
    private static void WalkersBeside(Func<Reception, IEnumerable<Character>> walkers, string who)
    {
        Dictionary<(Node, Node), float> close = [];
        List<string> brushes = [];
        int most = 0;

        FarBehind((_, reception) =>
        {
            var lanes = reception.CivilianQueues;
            var standing = lanes.SelectMany((lane, index) => Standing(lane, index)).ToList();
            most = Math.Max(most, standing.Count);
            var walking = walkers(reception).Where(Crowd.IsWalking).ToList();
            var now = from walker in walking
                      from stander in standing
                      where (walker.FollowCharacter ?? walker) != stander.Family && !reception.InHall(stander.Place.OnGround(0))
                          && Vector2.Distance(walker.modelParent.Position.XZ(), stander.At) < ArmsLength
                      select (walker.Node, stander.Who);
            var held = now.ToList();
            foreach (var pair in close.Keys.Where(pair => !held.Contains(pair) && close[pair] > Glimpse).ToList())
                brushes.Add($"{pair.Item1.Name} through {pair.Item2.Name} at {pair.Item2.Position.XZ():F1} for {close[pair]:F2} s");
            HeldLines.Last(close, held);
        });

        Assert.True(most > MoreThanTheCourtHolds, $"Only {most} stood in the lanes at the most.");
        Assert.True(brushes.Count < Brushes,
            $"With up to {most} in the lanes, {brushes.Count} times {who} walked through somebody standing in the file, such as "
            + string.Join(Environment.NewLine, brushes.Take(12)));
    }

    /// <summary>
    /// A grand town whose reception has one nun a desk and takes a family every second and a half for three minutes, so that
    /// its lanes run on out of the hall and down the road; the step is told the frame and the reception after every frame.
    /// </summary>
    private static void FarBehind(Action<int, Reception> step)
    {
        const float SecondsApart = 1.5f, Minutes = 3;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.ReceptionNumsNumber, 0));
        var reception = The<Reception>();
        reception.CreateTime = float.MaxValue;
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (frame % (int)(SecondsApart * Clock.FramesPerSecond) == 0) reception.CreateOneFamily();
            game.Step();
            step(frame, reception);
        }
    }

    /// <summary>Those who stand at their places in a lane, with how far their place lies along the line from its head.</summary>
    private static IEnumerable<(int Lane, int Index, float Along, Vector2 Place, Vector2 At, Node Who, Character Family)> Standing(
        CQueue lane, int index)
    {
        float along = 0;
        for (int i = 0; i < lane.queueSeats.Count; i++)
        {
            var place = lane.queueSeats[i];
            if (i > 0) along += Vector2.Distance(lane.queueSeats[i - 1].seat.Position.XZ(), place.seat.Position.XZ());
            if (place.seatState != SeatState.Using || place.user?.Get<Character>() is not { } one) continue;
            yield return (index, i, along, place.seat.Position.XZ(), one.modelParent.Position.XZ(), place.user, one.FollowCharacter ?? one);
        }
    }
}
