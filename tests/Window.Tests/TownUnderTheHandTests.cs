using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// The real program's town under a quick hand, known by how far its picture moves or grows: whatever frames the window
/// happens to see of a drag or a turn of the wheel, all of it counts.
/// </summary>
public sealed class TownUnderTheHandTests : IDisposable
{
    private const float Probe = 4;

    private static readonly Vector2 Middle = Screen.Bounds.Centre;

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    // So long a flick stops dead wherever the window's frames fall in it: it is too quick to glide.
    [Fact]
    public void The_quickest_drag_pans_the_town_by_the_whole_way_the_hand_went()
    {
        const float Way = 520;
        var game = StartTheTown();
        var before = game.Snapshot();

        game.Drag(Middle - new Vector2(Way / 2, 0), Middle + new Vector2(Way / 2, 0));
        Thread.Sleep(1000);
        var after = game.Snapshot();

        var band = Grid(new Box2(40, Middle.Y - 80, Screen.Width - 120, 160));
        float shift = Enumerable.Range(-20, (int)Way + 60).MinBy(across => Mismatch(before, after,
            band.Where(point => point.X + across < Screen.Width - 80), point => point + new Vector2(across, 0)));
        Assert.Equal(Way, shift, tolerance: 4);
    }

    [Fact]
    public void Every_notch_of_a_quick_turn_of_the_wheel_zooms_out_a_step()
    {
        const int Notches = 3;
        const float StartSize = 20, EachNotch = 2;
        var game = StartTheTown();
        var before = game.Snapshot();

        game.TurnWheel(Middle, -Notches);
        Thread.Sleep(1000);
        var after = game.Snapshot();

        var middle = Grid(Box2.Around(Middle, new(400, 400)));
        float grown = Enumerable.Range(100, 100).Select(percent => percent / 100f).MinBy(scale =>
            Mismatch(before, after, middle, point => Middle + (point - Middle) / scale));
        Assert.Equal((StartSize + Notches * EachNotch) / StartSize, grown, tolerance: 0.03);
    }

    private RealGame StartTheTown()
    {
        RealGame.Prepare(desktop, GrownTown.At(Grade.Plain).Save);
        var game = new RealGame(desktop);
        WaitUntil(game.ShowsAPicture);
        Thread.Sleep(2000);
        return game;
    }

    private static List<Vector2> Grid(Box2 box) =>
    [
        .. from y in Steps(box.Min.Y, box.Max.Y) from x in Steps(box.Min.X, box.Max.X) select new Vector2(x, y),
    ];

    private static IEnumerable<float> Steps(float from, float to)
    {
        for (float at = from; at < to; at += Probe) yield return at;
    }

    /// <summary>How unlike the two pictures are, where each point of the first has gone to in the second.</summary>
    private static float Mismatch(
        Func<Vector2, int> one, Func<Vector2, int> other, IEnumerable<Vector2> points, Func<Vector2, Vector2> movedTo) =>
        points.Select(point => Difference(one(point), other(movedTo(point)))).DefaultIfEmpty(float.MaxValue).Average();

    private static float Difference(int one, int other) =>
        Enumerable.Range(0, 3).Sum(channel => Math.Abs((one >> 8 * channel & 0xFF) - (other >> 8 * channel & 0xFF)));
}
