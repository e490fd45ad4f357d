namespace Quorvale.Scripts;

public sealed partial class CQueue
{
    private const float ReceptionSpacing = 0.8f;
    private const float LineUpDistance = 0.5f;

    /// <summary>Sends a newcomer to the place behind the last user and gives that place.</summary>
    public Node Enqueue(Node tf, Action<Vector3[]> move)
    {
        int target = MakeRoom(spacing: 0);
        int entry = backToFront ? queueSeats.Count - 1 : target;
        var points = new Vector3[entry - target + 1];
        for (int i = 0; i < points.Length; i++) points[i] = queueSeats[entry - i].seat.Position;
        return Join(queueSeats[target], tf, move, points);
    }

    /// <summary>
    /// As <see cref="Enqueue"/>, but the walker, heading for <paramref name="tpos"/>, first gets in line sideways.
    /// </summary>
    public Node EnqueueReception(Node tf, Action<Vector3[]> move, Vector3 tpos)
    {
        var place = queueSeats[MakeRoom(ReceptionSpacing)];
        var beforePlace = place.seat.Position + place.seat.Forward * LineUpDistance;
        var inLine = tpos - tf.Right * Vector3.Dot(tpos - beforePlace, tf.Right);
        return Join(place, tf, move, [inLine, beforePlace, place.seat.Position]);
    }

    /// <summary>The index of the place behind the last user. A full line grows by one place, for good.</summary>
    private int MakeRoom(float spacing)
    {
        if (queueSeats[^1].user is not null) CreateSeat(spacing);
        return queueSeats.FindLastIndex(static place => place.user is not null) + 1;
    }

    private void CreateSeat(float distance)
    {
        var place = queueSeats[^1].seat.Copy(Node);
        place.Position += place.Forward * distance;
        queueSeats.Add(new QueueSeat { seat = place });
    }

    private Node Join(QueueSeat place, Node user, Action<Vector3[]> move, Vector3[] points)
    {
        cQueueMoves[user] = new QueueMove(move);
        place.AddUser(user);
        move(points);
        StartTiming(user);
        return place.seat;
    }
}
