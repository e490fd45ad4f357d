namespace Quorvale.Scripts;

public sealed partial class CQueue
{
    /// <summary>Nearer than this, centre to centre, two who stand are drawn inside each other.</summary>
    private const float ElbowRoom = 0.75f;

    /// <summary>Two runs of one line that lie nearer than this read as the rows of a block, not as one file.</summary>
    private const float RunsApart = 2.5f;

    /// <summary>Half a body: a place has to have walkable ground this far round it, or its user stands in a wall.</summary>
    private const float HalfABody = 0.3f;

    /// <summary>The places just ahead of a new one, which it follows round a turn, and so may stand a step from.</summary>
    private const int FollowedPlaces = 3;

    /// <summary>How far a line that finds no room straight on turns, in degrees, in the order in which it tries.</summary>
    private static readonly float[] Turns = [0, 30, -30, 60, -60, 90, -90, 120, -120];

    /// <summary>
    /// Where a line that has outgrown its spare spots puts its next place: one step on from its last place, straight on
    /// where there is room and else turned as little as will find some. Room is walkable ground, a body clear of every
    /// other line's places and a walk's width clear of this line's own earlier runs, so that a line that grows far past
    /// what it was laid out for winds on as one file over the ground, never into a wall, a road or another line.
    /// </summary>
    private Vector3 GoOnFrom(Vector3 last, Vector3 before, float distance)
    {
        var step = (last - before) with { Y = 0 };
        float length = distance > 0 ? distance : step.Length();
        if (step.LengthSquared() < float.Epsilon || length < float.Epsilon) return last + step;

        var straight = Vector3.Normalize(step) * length;
        var others = Scene.FindAll<CQueue>().Where(line => line != this)
            .SelectMany(line => line.queueSeats).Select(place => place.seat.Position).ToList();
        var steps = Turns.Select(turn => last + Vector3.Transform(straight, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180)));
        // Where no step finds room, the line goes on past the ground as straight as it may, and never packs its runs closer
        // or puts two places on one spot, which would read as a heap.
        return steps.FirstOrDefault(spot => HasRoomAt(spot, length, others), steps.FirstOrDefault(spot => !keptOff(spot), last + straight));
    }

    private bool HasRoomAt(Vector3 spot, float step, List<Vector3> others)
    {
        if (keptOff(spot) || (NavArea.Current is { } ground && !OnTheGround(ground, spot))) return false;
        if (others.Exists(other => Apart(other, spot) < ElbowRoom)) return false;

        int followed = queueSeats.Count - FollowedPlaces;
        for (int i = 0; i < queueSeats.Count - 1; i++)
            if (Apart(queueSeats[i].seat.Position, spot) < (i < followed ? RunsApart : step * 0.95f)) return false;
        return true;
    }

    private static bool OnTheGround(NavArea ground, Vector3 spot) =>
        ground.Contains(spot) && ground.Contains(spot + new Vector3(HalfABody, 0, 0)) && ground.Contains(spot - new Vector3(HalfABody, 0, 0))
        && ground.Contains(spot + new Vector3(0, 0, HalfABody)) && ground.Contains(spot - new Vector3(0, 0, HalfABody));

    private static float Apart(Vector3 one, Vector3 other) => Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));
}
