namespace Quorvale.Scripts;

public sealed partial class CQueue
{
    private const float ReceptionSpacing = 0.8f;
    private const float LineUpDistance = 0.5f;

    /// <summary>Sends a newcomer to the place behind the last user and gives that place.</summary>
    public Node Enqueue(Node tf, Action<Vector3[]> move) => Enqueue(tf, move, walkingFrom: null, turn: null);

    /// <summary>
    /// As <see cref="Enqueue(Node, Action{Vector3[]})"/>; a newcomer on foot who sets out from <paramref name="walkingFrom"/>
    /// goes round those who have places ahead, where the ground allows, instead of straight through them. One who, moved up
    /// while still on the way, can <paramref name="turn"/> for the new place does so from where it is instead of first
    /// finishing its walk to the old one.
    /// </summary>
    public Node Enqueue(Node tf, Action<Vector3[]> move, Vector3? walkingFrom, Action<Vector3[]>? turn)
    {
        int target = MakeRoom(spacing: 0);
        int entry = backToFront ? queueSeats.Count - 1 : target;
        var points = new Vector3[entry - target + 1];
        for (int i = 0; i < points.Length; i++) points[i] = queueSeats[entry - i].seat.Position;
        if (walkingFrom is { } start && (target > 0 || !backToFront)
            && LineDetour.Find(start, points[^1], InTheWay(target, start), walkInBerth) is { } way) points = way;
        if (walkingFrom is not null && stepsRound) onFoot.Add(tf);
        if (turnsOnTheWay && turn is not null) comingIn.Add(tf);
        return Join(queueSeats[target], tf, new QueueMove(move, turn), points);
    }

    /// <summary>
    /// The way on foot for somebody who moves up to the place ahead in a line whose places lie scattered, setting out
    /// <paramref name="from"/> where the walk under way ends: round everybody else in the line as they are now, and round
    /// its clear spots, where the straight step would cross another's spot. Whoever is still by the place is about to
    /// leave it and is not gone round.
    /// </summary>
    private Vector3[] StepUp(Node user, Vector3 from, Vector3 place) =>
        onFoot.Contains(user) ? WayRoundOthers(user, from, place) : [place];

    /// <summary>The way on foot from a spot to a place, round everybody else in the line as they are now.</summary>
    private Vector3[] WayRoundOthers(Node user, Vector3 from, Vector3 place)
    {
        const float ByThePlace = 1;
        var others = queueSeats.Select(seat => seat.user).OfType<Node>().Where(other => other != user)
            .Select(other => other.Position).Concat(clearSpots.Select(Node.ToWorld))
            .Where(spot => Vector3.Distance(spot, place) > ByThePlace).ToList();
        return LineDetour.Find(from, place, others) ?? [place];
    }

    /// <summary>
    /// The way on foot for a newcomer who turns for a new place on his way in: round the places of the others, as his first
    /// way was. Round those who happen to be near him instead, the others still walking in with him among them, the way went
    /// round them by the far side of the line, through it between two who stood there.
    /// </summary>
    private Vector3[] WayIn(Node user, int target)
    {
        var place = queueSeats[target].seat.Position;
        return LineDetour.Find(user.Position, place, InTheWay(target, user.Position), walkInBerth) ?? [place];
    }

    private List<Vector3> TakenBefore(int target) => [.. queueSeats.Take(target).Select(static place => place.seat.Position)];

    /// <summary>
    /// The places a newcomer setting out from <paramref name="from"/> for his place goes round: those ahead of it, and those
    /// behind it whose users stand in them or get there before he passes them or reaches his own. The places behind of those
    /// still on their way from further off are left out: gone round too, they sent a newcomer the long way round empty places
    /// whose users were walking in beside him, and he came to the head a second late; and a nun moved up on her way in, whose
    /// family walked in a step to the side of her towards the places behind hers, went round the far end of the line.
    /// </summary>
    private List<Vector3> InTheWay(int target, Vector3 from)
    {
        float home = Vector3.Distance(from, queueSeats[target].seat.Position);
        return [.. queueSeats.Where((place, i) => i < target || i > target && place.user is { } user && (place.seatState == SeatState.Using
            || Vector3.Distance(user.Position, place.seat.Position) < Math.Min(home, Vector3.Distance(from, place.seat.Position))))
            .Select(static place => place.seat.Position)];
    }

    /// <summary>
    /// As <see cref="Enqueue"/>, but the walker, heading for <paramref name="tpos"/>, first gets in line by a step along
    /// <paramref name="across"/>, whichever way he happens to face. From there the walk to the front of the place goes round
    /// those who have places ahead, where the ground allows: a line that has run on past its own places turns back along the
    /// way the walker came, and a walk straight on would go down its file.
    /// </summary>
    public Node EnqueueReception(Node tf, Action<Vector3[]> move, Vector3 tpos, Vector3 across)
    {
        int target = MakeRoom(ReceptionSpacing);
        var place = queueSeats[target];
        var beforePlace = place.seat.Position + place.seat.Forward * LineUpDistance;
        var inLine = tpos - across * Vector3.Dot(tpos - beforePlace, across);
        Vector3[] along = LineDetour.Find(inLine, beforePlace, TakenBefore(target)) ?? [beforePlace];
        return Join(place, tf, new QueueMove(move), [inLine, .. along, place.seat.Position]);
    }

    /// <summary>The index of the place behind the last user. A full line grows by one place, for good.</summary>
    private int MakeRoom(float spacing)
    {
        if (queueSeats[^1].user is not null) CreateSeat(spacing);
        return queueSeats.FindLastIndex(static place => place.user is not null) + 1;
    }

    private void CreateSeat(float distance)
    {
        var last = queueSeats[^1].seat;
        var place = last.Copy(Node);
        int overflow = queueSeats.Count - maxCount;
        if (overflow >= 0 && overflow < spareSpots.Count) place.LocalPosition = spareSpots[overflow];
        else if (distance > 0 && queueSeats.Count < 2) place.Position += place.Forward * distance;
        else if (queueSeats.Count > 1) place.Position = GoOnFrom(last.Position, queueSeats[^2].seat.Position, distance);

        // Where people turn the way their places face, a place the line grows by faces the way its last place does: towards
        // the place ahead, or, in a line whose places face the way it grows, away from it.
        var ahead = last.Position - place.Position;
        if (!facesPlaces && ahead.LengthSquared() > float.Epsilon) place.Forward = distance > 0 ? -ahead : ahead;
        queueSeats.Add(new QueueSeat { seat = place });
    }

    private Node Join(QueueSeat place, Node user, QueueMove move, Vector3[] points)
    {
        cQueueMoves[user] = move;
        place.AddUser(user);
        move.MoveToSeat(points);
        StartTiming(user);
        return place.seat;
    }
}
