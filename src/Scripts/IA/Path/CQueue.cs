namespace Quorvale.Scripts;

/// <summary>
/// A waiting line whose places are its children, the head first. Its users stand from the head on, without gaps.
/// </summary>
public sealed partial class CQueue : Component
{
    private const int FixedStepsPerCheck = 10;

    public List<QueueSeat> queueSeats = [];
    public Dictionary<Node, QueueMove> cQueueMoves = [];

    /// <summary>The number of regular places; those added for an overflow do not count.</summary>
    public int maxCount;

    /// <summary>
    /// Where a full line goes on, in the queue's own space, in the order in which it grows there. Past the last of them it
    /// goes on straight.
    /// </summary>
    public List<Vector3> spareSpots = [];

    /// <summary>Ground, in the world, that a line past its spare spots never grows onto, though people walk there.</summary>
    public Func<Vector3, bool> keptOff = static _ => false;

    public float arraiveDistanceRange = QueueSeat.ArrivalRadius;

    /// <summary>Newcomers walk in along the line from its back, instead of straight to their place.</summary>
    public bool backToFront = true;

    /// <summary>Whoever stands in a place turns the way the place faces, instead of towards the place ahead.</summary>
    public bool facesPlaces;

    /// <summary>
    /// Newcomers on foot who are moved up before they reach their place turn for the new one where they are, instead of
    /// first walking on to the old one. Only for a line joined directly with open ground beside it.
    /// </summary>
    public bool turnsOnTheWay;

    /// <summary>
    /// How far newcomers on foot keep, where there is room, from those who have places as they walk in round them, over and
    /// above the step off on the ground that they always keep.
    /// </summary>
    public Berth? walkInBerth;

    /// <summary>Those on foot who move up to the place ahead go round the others in the line, not straight through them.</summary>
    public bool stepsRound;

    /// <summary>
    /// Spots, in the queue's own space, that those who move up keep as clear of as of somebody in the line: where others
    /// walk by at the moment the line moves up, as the one who leaves its head does.
    /// </summary>
    public List<Vector3> clearSpots = [];

    private int fixedUpdateCount;

    /// <summary>Places at the head that the line has still to give up, each as soon as nobody has it.</summary>
    private int headToGiveUp;

    /// <summary>Those in a line that steps round who walk, and so can go round the others as they move up.</summary>
    private readonly HashSet<Node> onFoot = [];

    /// <summary>Newcomers to a line joined directly who have yet to reach their first place in it.</summary>
    private readonly HashSet<Node> comingIn = [];

    private QueueSeat Head => queueSeats[0];

    protected override void OnCreate()
    {
        foreach (var place in Node.Children) queueSeats.Add(new QueueSeat { seat = place });
        maxCount += Node.ChildCount;
    }

    protected override void OnFixedStep()
    {
        if (++fixedUpdateCount < FixedStepsPerCheck) return;
        fixedUpdateCount = 0;
        for (int i = 0; i < queueSeats.Count; i++) CheckPlace(i);
    }

    /// <summary>Takes the head user out and moves everybody up.</summary>
    public Node? Dequeue() => Null() ? null : Leave(0);

    /// <summary>Takes a character out from wherever it stands and closes the gap.</summary>
    public Node? Dequeue(Character character)
    {
        int index = queueSeats.FindIndex(place => place.user == character.Node);
        return Null() || index < 0 ? null : Leave(index);
    }

    public Node? Arrive() => Dequeue();

    public bool IsArrive() => Head.ArriveDistance() <= arraiveDistanceRange;

    public bool Null() => Head.user is null;

    public bool Full() => queueSeats[maxCount - 1].user is not null;

    /// <summary>The user who is served next.</summary>
    public Node? GetQueueLast() => Head.user;

    public Node GetFirstPos() => Head.seat;

    public Node GetLastPos() => queueSeats[maxCount - 1].seat;

    public int GetSeatUseNumber() => queueSeats.Count - GetSeatIdleNumber();

    public int GetSeatIdleNumber() => CountPlaces(SeatState.Idle);

    public int GetQueuingCount() => CountPlaces(SeatState.Using);

    public void SetMaxCount(int count) => maxCount = count;

    /// <summary>Whether somebody has a place in the line.</summary>
    public bool Holds(Component one) => queueSeats.Exists(place => place.user == one.Node);

    /// <summary>Whether somebody has got to the place she has in the line.</summary>
    public bool IsStanding(Component one) => queueSeats.Exists(place => place.user == one.Node && place.seatState == SeatState.Using);

    /// <summary>Where the place is that somebody has in the line, if she has one.</summary>
    public Vector3? PlaceOf(Component one) => queueSeats.Find(place => place.user == one.Node)?.seat.Position;

    /// <summary>
    /// Gives up so many of the line's first places for good, so that its head lies further back. Whoever has one of them
    /// is still served from it, but nobody moves up into it: the line ends up where it is to be without anybody walking
    /// back. Its regular places beyond stay what they were.
    /// </summary>
    public void GiveUpHead(int places)
    {
        headToGiveUp += places;
        while (headToGiveUp > 0 && Null()) DropHead();
    }

    /// <summary>Authoring aid: numbers the places from 1.</summary>
    public void SetName()
    {
        for (int i = 0; i < Node.ChildCount; i++) Node.Child(i).Name = $"{i + 1}";
    }

    private int CountPlaces(SeatState state)
    {
        int count = 0;
        foreach (var place in queueSeats)
            if (place.seatState == state) count++;
        return count;
    }

    private void CheckPlace(int index)
    {
        var place = queueSeats[index];
        var ahead = index > 0 ? queueSeats[index - 1] : null;
        if (place.IsArrvie())
        {
            place.seatState = SeatState.Using;
            comingIn.Remove(place.user!);
            if (facesPlaces) place.user!.LookAt(place.seat.Position + place.seat.Forward);
            else if (!backToFront && ahead is not null) place.user!.LookAt(ahead.seat.Position);
        }
        if (place.seatState == SeatState.Using && ahead?.seatState == SeatState.Idle) MoveUp(index);
    }

    private Node Leave(int index)
    {
        var user = queueSeats[index].user!;
        queueSeats[index].Vacate();
        if (index == 0 && headToGiveUp > 0) DropHead();
        else
            for (int i = index + 1; i < queueSeats.Count; i++) MoveUp(i);
        cQueueMoves.Remove(user);
        onFoot.Remove(user);
        comingIn.Remove(user);
        StopTiming(user);
        return user;
    }

    private void DropHead()
    {
        queueSeats.RemoveAt(0);
        maxCount--;
        headToGiveUp--;
    }

    private void MoveUp(int index)
    {
        if (queueSeats[index].user is not { } user) return;

        var (place, ahead) = (queueSeats[index], queueSeats[index - 1]);

        // The step up is added to the walk under way, so whoever is still on the way to the old place sets out from there.
        // Found from where she was moved up instead, a nun walking in past the row behind a desk to the carpet came back
        // up from it in one straight leg, through the end of the desk.
        var from = place.seatState == SeatState.Going ? place.seat.Position : user.Position;
        ahead.AddUser(user);
        place.Vacate();
        if (cQueueMoves.GetValueOrDefault(user) is not { } move) return;

        // A newcomer who is moved up before he first gets to his place turns for the new one where he is: walking on to the
        // old place first, further back, he went up and down beside those who stood in the line.
        if (comingIn.Contains(user)) move.TurnToSeat(WayIn(user, index - 1));
        else move.MoveToSeat(StepUp(user, from, ahead.seat.Position));
    }
}
