/*
 * Lists the props that make up the wall: towers at fixed points, straight stretches of bays
 * between them, and two posts at the gap for the ad carriage. Pieces names the ends of each
 * stretch and Stretch fills it with bays. Nothing is built on the west side from -8 to 16, nor
 * along the east side.
 */
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The town wall, in stretches between its gates and towers. It is open towards the roads in the west and east.
/// </summary>
public static class TownWall
{
    private const float GateReach = 3.6f;

    private static readonly Area Line = GroundsPlan.Walled;

    private static readonly Vector3[] Towers =
    [
        At(Line.West, Line.South), At(Line.West, -8), At(Line.West, 16), At(Line.West, 41), At(Line.West, Line.North),
        At(-14, Line.North), At(30, Line.North), At(25, Line.South), At(47, Line.South),
    ];

    public static IEnumerable<Prop> Pieces =>
    [
        .. Towers.Select(at => new Prop(Ramparts.Tower, at.X, at.Z)),
        .. Stretch(At(Line.West, Line.South), At(Line.West, -8)),
        .. Stretch(At(Line.West, 16), At(Line.West, Line.North)),
        .. Stretch(At(Line.West, Line.North), At(TownPlan.NorthGate.X - GateReach, Line.North)),
        .. Stretch(At(TownPlan.NorthGate.X + GateReach, Line.North), At(53, Line.North)),
        .. Stretch(At(Line.West, Line.South), At(GroundsPlan.AdGap.West - 1, Line.South)),
        .. Stretch(At(GroundsPlan.AdGap.East + 1, Line.South), At(TownPlan.SouthGate.X - GateReach, Line.South)),
        .. Stretch(At(TownPlan.SouthGate.X + GateReach, Line.South), At(47, Line.South)),
        new(Ramparts.GatePost, GroundsPlan.AdGap.West - 0.8f, Line.South),
        new(Ramparts.GatePost, GroundsPlan.AdGap.East + 0.8f, Line.South),
    ];

    /// <summary>
    /// True in a band on both sides of the whole rectangle, even where the wall is open.
    /// </summary>
    public static bool IsNear(Vector3 point, float margin) =>
        Line.Grown(margin).Contains(point) && !Line.Grown(-margin).Contains(point);

    private static IEnumerable<Prop> Stretch(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Whole bays are scaled to fit: a length of 4.4 bays gets 4, each at 1.1, which makes them
        // taller too. Half a bay or less gives none. Stretches must run exactly along x or z, as
        // the yaw knows only these two.
        int count = (int)MathF.Round(length / Ramparts.BayLength);
        return Enumerable.Range(0, count)
            .Select(i => Vector3.Lerp(from, to, (i + 0.5f) / count))
            .Select(at => new Prop(Ramparts.Bay, at.X, at.Z, from.X == to.X ? East : North, length / count / Ramparts.BayLength));
    }
}
