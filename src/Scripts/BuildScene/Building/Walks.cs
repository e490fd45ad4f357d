namespace Quorvale.Scripts;

/// <summary>How buildings line people up, place them and route them round corners.</summary>
internal static class Walks
{
    /// <summary>How fast somebody steps up onto a seat, a bed or a bench, or down off it, in metres a second.</summary>
    private const float SteppingSpeed = 3;

    private const float ShortestStep = 0.25f;

    /// <summary>The corner of a right-angled walk: from a start towards an end, without moving along the axis.</summary>
    public static Vector3 Corner(Vector3 from, Vector3 to, Vector3 axis)
    {
        var offset = to - from;
        float squaredLength = axis.LengthSquared();
        return squaredLength < float.Epsilon ? to : from + offset - axis * (Vector3.Dot(offset, axis) / squaredLength);
    }

    /// <summary>The point so far along a place's forward direction; against it for a negative distance.</summary>
    public static Vector3 Ahead(this Node place, float distance) => place.Position + place.Forward * distance;

    public static void TakePose(this Node node, Node of) => (node.Position, node.Rotation) = (of.Position, of.Rotation);

    /// <summary>
    /// Steps a node to a spot close by, up onto a seat or down off it, facing as it does, and calls back there: put there
    /// at once, it would be seen to leap.
    /// </summary>
    public static void StepTo(this Node node, Vector3 to, Action? then = null) =>
        node.TweenPosition(to, SecondsToStep(node.Position, to)).WithEase(Ease.Linear).OnComplete(() => then?.Invoke());

    public static float SecondsToStep(Vector3 from, Vector3 to) => Math.Max(ShortestStep, Vector3.Distance(from, to) / SteppingSpeed);

    /// <summary>Puts a node on a seat, a bed or a stretcher, with which it moves from then on.</summary>
    public static void Mount(this Node node, Node carrier)
    {
        node.SetParent(carrier, keepWorldPose: false);
        (node.LocalPosition, node.LocalEuler) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Leaves a node where it is, at its own size, under a parent that stays put.</summary>
    public static void Dismount(this Node node, Node ground)
    {
        node.SetParent(ground);
        node.LocalScale = Vector3.One;
    }

    public static void Join(this CQueue queue, Character character) =>
        queue.Enqueue(character.Node, character.LineMove, character.WhereNextWalkStarts(), points =>
        {
            character.CleanPath();
            character.LineMove(points);
        });

    /// <summary>A straight-line walk is added to what is left of the one under way; any other starts where the walker is.</summary>
    private static Vector3 WhereNextWalkStarts(this Character character) =>
        character.actorMove && character.actor.pathNode.Count > 0 ? character.actor.pathNode.Last() : character.Node.Position;

    public static void Join(this CQueue queue, Car car) => queue.Enqueue(car.Node, car.Move);

    /// <summary>Queues a lead and then the followers, each of whom first drops any walk under way.</summary>
    public static void JoinAfresh(this CQueue queue, Character lead)
    {
        foreach (var member in lead.GetClistIncludeMyself())
        {
            member.Clean();
            queue.Join(member);
        }
    }

    /// <summary>
    /// Queues a lead and then the followers, who finish the walks they are on first. A follower who stands waiting nearer
    /// the line than the one before her in the party stays where she is until that one has gone by, and then walks in behind:
    /// stepping in at once, guests who had come to the door before their nun took their places first, and she walked up the
    /// line to its head through them.
    /// </summary>
    public static void JoinAsTheyAre(this CQueue queue, Character lead)
    {
        Character? before = null;
        foreach (var member in lead.GetClistIncludeMyself())
        {
            if (before is null || !IsWaitingAhead(queue, member, before)) queue.Join(member);
            else queue.JoinBehind(member, before);
            before = member;
        }
    }

    private static void JoinBehind(this CQueue queue, Character member, Character before)
    {
        List<Vector3[]>? held = [];
        queue.Enqueue(member.Node, points =>
        {
            if (held is null) member.LineMove(points);
            else held.Add(points);
        }, member.Node.Position, turn: null);
        member.StartRoutine(Follow());

        IEnumerator<Wait> Follow()
        {
            yield return Wait.Until(() => !queue.Holds(member) || HasGoneBy(queue, before, member));
            var walks = held;
            held = null;
            if (!queue.Holds(member)) yield break;
            foreach (var walk in walks) member.LineMove(walk);
        }
    }

    /// <summary>Whether a follower stands still nearer the place of the one before her in the line than that one does.</summary>
    private static bool IsWaitingAhead(CQueue queue, Character follower, Character before) =>
        follower.actor.isArrive && follower.actorNav.isArrive && queue.PlaceOf(before) is { } ahead
        && Vector3.Distance(follower.Node.Position, ahead) < Vector3.Distance(before.Node.Position, ahead);

    /// <summary>
    /// Whether the one before a follower in a line has gone by the follower's place and is nearly at her own, so that the
    /// follower walking in behind her comes to no one on her way; or needs no waiting for, standing in her place already
    /// or gone from the line.
    /// </summary>
    private static bool HasGoneBy(CQueue queue, Character before, Character follower)
    {
        if (!before.IsAlive() || !queue.Holds(before) || queue.IsStanding(before)) return true;
        var ahead = queue.PlaceOf(before)!.Value;
        return Vector3.Distance(before.Node.Position, ahead) < Vector3.Distance(queue.PlaceOf(follower)!.Value, ahead);
    }

    /// <summary>Whether the queue has noticed somebody standing on its head place.</summary>
    public static bool HeadIsStanding(this CQueue queue) => queue.queueSeats[0] is { user: not null, seatState: SeatState.Using };

    /// <summary>
    /// Whether the queue has noticed its head and each of the head's followers standing in their places: one still on her
    /// way to the line from further back would be led off from there, through whatever stood between.
    /// </summary>
    public static bool HeadPartyIsStanding(this CQueue queue)
    {
        if (!queue.HeadIsStanding()) return false;
        int followers = queue.Head<Character>().CList.Count;
        return queue.queueSeats.Skip(1).Take(followers).All(place => place.seatState == SeatState.Using);
    }

    public static T Head<T>(this CQueue queue) where T : Component => queue.GetQueueLast()!.Require<T>();

    public static T Take<T>(this CQueue queue) where T : Component => queue.Dequeue()!.Require<T>();

    /// <summary>Takes out the followers of a lead who has just left the head.</summary>
    public static void TakeFollowers(this CQueue queue, Character lead)
    {
        for (int i = 0; i < lead.CList.Count; i++) queue.Arrive();
    }

    /// <summary>Takes out the head and all followers, and gives the head.</summary>
    public static Character TakeGroup(this CQueue queue)
    {
        var lead = queue.Take<Character>();
        queue.TakeFollowers(lead);
        return lead;
    }

    public static T? FirstIn<T>(this List<T> seats, SeatState state) where T : QueueSeat
    {
        foreach (var seat in seats)
            if (seat.seatState == state) return seat;
        return null;
    }
}
