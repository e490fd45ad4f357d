namespace Quorvale.Scripts;

public sealed partial class Reception
{
    /// <summary>
    /// A new nun comes in at the gate only once nobody else is drawn this near it, on the picture: hired by the handful, or
    /// all coming on duty after a start, one appeared each second on the spot where the last still stood, or in the middle
    /// of a family being led out through the arch, and they were drawn stacked in the gateway.
    /// </summary>
    private const float GateRoom = 1.6f;

    /// <summary>
    /// A nun who has come round to her family leads it out only once the last of the family led out before it is this far up
    /// the aisle: the two desks sign families in at the same pace, and after a start, with a family waiting at each, two
    /// families set off together, crossed the carpet side by side and went up the aisle as one heap.
    /// </summary>
    private const float UpTheAisle = 0.5f;

    /// <summary>
    /// How far outside the gate a nun back from town may still be to reach the arch while a family led out from its desk
    /// gets there; further off, she comes in behind it.
    /// </summary>
    private const float OnTheWayBackIn = 5;

    /// <summary>How far either side of the aisle a nun walking in along it keeps a family from setting off into her way.</summary>
    private const float AisleWidth = 1.5f;

    /// <summary>The nuns leading a family from the desks out through the arch, from when they set off until they are through.</summary>
    private readonly HashSet<Character> leadingOut = [];

    /// <summary>The new nuns out of sight at the gate, the first to come in first.</summary>
    private readonly List<Character> atTheGate = [];

    private float secondsFirstAtTheGate;

    /// <summary>The new nuns at the gate, less any who have gone from the town while they waited.</summary>
    private List<Character> StillAtTheGate
    {
        get
        {
            atTheGate.RemoveAll(static held => !IsInTown(held));
            return atTheGate;
        }
    }

    /// <summary>The nuns leading a family out, less any who have gone from the town on the way.</summary>
    private HashSet<Character> StillLeadingOut
    {
        get
        {
            leadingOut.RemoveWhere(static other => !IsInTown(other));
            return leadingOut;
        }
    }

    private static bool IsInTown(Character one) => one.IsAlive() && one.Node.Active;

    /// <summary>How many nuns have come in one behind another since the families last went first.</summary>
    private int nunsInARow;

    /// <summary>
    /// Once it is the nuns' turn, so many come in one behind another, each as the last is clear of the gate, before the
    /// families go first again: one at a time, every nun coming on duty after a start kept both desks' families waiting
    /// by them while she came in, and a grand reception signed in a third fewer families in its first minute and a half.
    /// </summary>
    private const int MostNunsInARow = 4;

    /// <summary>The nuns by their families who wait for the way out to clear.</summary>
    private readonly HashSet<Character> waitingToSetOff = [];

    /// <summary>
    /// How long a new nun waits at most for those who stand in the gateway, as a line of another building that has run out
    /// so far: they may stand there for minutes, and the desks went without nuns.
    /// </summary>
    private const float LongestHeld = 2;

    /// <summary>
    /// How long a new nun who is not yet wanted at a desk lets the families being led out go first. After that, or at once
    /// if a desk has no nun to come to it, it is her turn: no family sets off until she has come in, and she comes in as
    /// soon as those already on their way are through. She walked down the aisle into them as they came up it, and after
    /// a start, with a family led out every few seconds, the nuns coming on duty and the families going out were drawn
    /// in one another all the way from the carpet to the arch.
    /// </summary>
    private const float SecondsFamiliesGoFirst = 4;

    /// <summary>How long at most a nun whose turn it is waits for the families already on their way out.</summary>
    private const float LongestBehindFamilies = 12;

    /// <summary>
    /// How long at most for those who walk by in the gateway: in a late town the line of the next building may run out past
    /// it and shuffle on for minutes, and never leave it clear.
    /// </summary>
    private const float LongestBehindPassers = 4;

    /// <summary>
    /// Where in the gateway a nun who has waited long comes into sight, on her way in: beside the spot where nuns appear, to
    /// either hand and a step further in.
    /// </summary>
    private static readonly Vector3[] SpotsByTheGate =
        [default, new(0.9f, 0, 0), new(-0.9f, 0, 0), new(0, 0, -0.9f), new(0.9f, 0, -0.9f), new(-0.9f, 0, -0.9f)];

    /// <summary>How the camera draws the hall, to judge who is drawn near whom.</summary>
    public Berth Sight { get; set; } = Berth.AsDrawn(0, 0, 90, static _ => true);

    /// <summary>
    /// Holds a new nun out of sight at the gate until she can walk in clear of everybody there, and while a desk's nun waits by
    /// her family for the aisle to clear: the nuns who came on duty one after another after a start kept every family at
    /// the desks for half a minute.
    /// </summary>
    public void ComeInAtTheGate(Character nun)
    {
        if (NowNunNumber <= nunsOnDutyAtTheStart && PlaceOf(nun) is { } place && !IsAnybodyDrawnAt(nun, place.Position))
        {
            // She steps onto it from where she stands, and so stands there at rest and not walking on the spot.
            nun.Clean();
            nun.Node.Position = place.Position;
            nun.LineMove([place.Position]);
            return;
        }
        nun.modelParent.SetActive(false);
        atTheGate.Add(nun);
        nun.HeldBack = () => IsHeldAtTheGate(nun);
    }

    /// <summary>
    /// How many nuns the town had when it was opened. They were at work when it was left, and come on duty again at their
    /// places by the desks: walking in all together one after another, down the aisle and into the families led up it, they
    /// kept each nun with a family waiting pressed against it at her desk for half a minute, and with nobody led out the
    /// lines ran on down the carpet in a heap.
    /// </summary>
    /// <remarks>
    /// The roll is taken when the first nun is due, once the town's units are all in place; a new town, in its guide, has
    /// none yet, and the guide's first nun walks in.
    /// </remarks>
    private int nunsOnDutyAtTheStart = -1;

    /// <summary>Takes the roll of the nuns on duty at the start, once; always true, so that it can stand in a condition.</summary>
    private bool TakeTheRoll()
    {
        if (nunsOnDutyAtTheStart < 0) nunsOnDutyAtTheStart = NoviceGuidance.Instance.isFinishGuide ? MaxNunNumber : 0;
        return true;
    }

    /// <summary>
    /// Whether somebody is drawn within a habit's width of a spot: a nun who comes on duty at her place while the line
    /// behind the desk moves up, with somebody walking by it, would appear inside her, and walks in at the gate instead.
    /// </summary>
    private bool IsAnybodyDrawnAt(Character nun, Vector3 spot) => CharacterManager.Instance.characters.Exists(other =>
        other != nun && IsSeen(other) && Sight.ApartSquared(other.modelParent.Position.XZ(), spot.XZ()) < OnDutyRoom * OnDutyRoom);

    /// <summary>How far on the picture from everybody a nun who comes on duty at her place appears.</summary>
    private const float OnDutyRoom = 1;

    private Node? PlaceOf(Character nun) =>
        NunQueues.SelectMany(line => line.queueSeats).FirstOrDefault(place => place.user == nun.Node)?.seat;

    /// <summary>The nuns out of sight at the gate are let in one at a time, in the order they came.</summary>
    private bool IsHeldAtTheGate(Character nun)
    {
        var waiting = StillAtTheGate;
        if (waiting.Count == 0 || waiting[0] != nun) return true;

        secondsFirstAtTheGate += Clock.DeltaTime;
        bool held = GateIsTaken(nun) switch
        {
            Taken.ByPassers => secondsFirstAtTheGate < LongestBehindPassers,
            Taken.ByStanders => secondsFirstAtTheGate < LongestHeld,
            Taken.ByThoseComing => secondsFirstAtTheGate < LongestBehindFamilies,
            _ => false,
        };
        if (held) return true;
        if (secondsFirstAtTheGate >= LongestHeld) nun.Node.Position = RoomiestSpotByTheGate(nun);
        bool hadTheTurn = IsNunsTurn();
        waiting.RemoveAt(0);
        secondsFirstAtTheGate = 0;
        nunsInARow = hadTheTurn && nunsInARow + 1 < MostNunsInARow ? nunsInARow + 1 : 0;
        return false;
    }

    /// <summary>Of the spots in the gateway that are open ground, the one that is drawn furthest from everybody else there.</summary>
    private Vector3 RoomiestSpotByTheGate(Character nun)
    {
        var others = CharacterManager.Instance.characters.Where(other => other != nun && IsSeen(other))
            .Select(other => other.modelParent.Position.XZ()).ToList();
        return SpotsByTheGate.Select(offset => CreatePos.Position + offset)
            .Where(spot => NavArea.Current is not { } ground || ground.Contains(spot))
            .DefaultIfEmpty(CreatePos.Position)
            .MaxBy(spot => others.Count == 0 ? 0 : others.Min(other => Sight.ApartSquared(other, spot.XZ())));
    }

    private enum Taken { No, ByThoseComing, ByStanders, ByPassers }

    /// <summary>
    /// Who keeps the gate: those who walk past it, those who stand there, as in a line that has run out to it, or a family
    /// on its way out, from the desks up the aisle, or about to set off while the families go first.
    /// </summary>
    private Taken GateIsTaken(Character nun)
    {
        var gate = CreatePos.Position.XZ();
        float roomSquared = GateRoom * GateRoom;
        // Those being led out pass by the gate too, but she waits for them as long as it takes them to go through.
        if (IsAFamilyOnItsWayOut(gate) || (waitingToSetOff.Count > 0 && !IsNunsTurn())) return Taken.ByThoseComing;
        var taken = Taken.No;
        foreach (var other in CharacterManager.Instance.characters)
        {
            if (other == nun || !IsSeen(other)) continue;
            if (Sight.ApartSquared(other.Node.Position.XZ(), gate) < roomSquared)
            {
                if (IsWalking(other)) return Taken.ByPassers;
                taken = Taken.ByStanders;
            }
        }
        return taken;
    }

    /// <summary>
    /// Whether a family being led out is on its way across the carpet or up the aisle: its nun walks on ahead, and is
    /// through the arch while the last of them is still half way up.
    /// </summary>
    private bool IsAFamilyOnItsWayOut(Vector2 gate)
    {
        return StillLeadingOut.Count > 0 || CharacterManager.Instance.characters.Exists(leader => leader.Type == CharacterType.Nun
            && leader.CList.Count > 0 && IsSeen(leader) && leader.CList.Exists(one => IsInTheAisle(one.Node.Position) && one.Node.Position.Z < gate.Y));
    }

    /// <summary>
    /// Whether the first nun at the gate has waited long enough for the families, or is wanted at a desk that has no nun
    /// in sight to come to it: then no family sets off until she is in.
    /// </summary>
    private bool IsNunsTurn()
    {
        if (StillAtTheGate.Count == 0) return false;
        return nunsInARow > 0 || secondsFirstAtTheGate >= SecondsFamiliesGoFirst || NunQueues.Exists(line => !line.queueSeats.Exists(place =>
            place.user?.Get<Character>() is { } waiting && IsSeen(waiting) && receptionSeats.TrueForAll(desk => !desk.IsWork || desk.Num != waiting)));
    }

    private static bool IsWalking(Character one) => one.lastAnimationName is Character.Walk or Character.ShiverWalk;

    private static bool IsSeen(Character one) => one.Node.Active && one.modelParent.ActiveInScene;

    /// <summary>
    /// Sets a nun off with the family she has come round to, once the way out is clear: no family led out before is still
    /// at the foot of the aisle, and no nun walks in down it, whom the family would walk up into.
    /// </summary>
    private void WhenTheWayOutIsClear(Character nun, Action setOff)
    {
        const float SecondsBetweenLooks = 0.1f;
        if (!nun.IsAlive() || IsWayOutClear(nun))
        {
            waitingToSetOff.Remove(nun);
            setOff();
            return;
        }
        waitingToSetOff.Add(nun);
        Service.After(SecondsBetweenLooks, () => WhenTheWayOutIsClear(nun, setOff));
    }

    private bool IsWayOutClear(Character nun)
    {
        if (IsNunsTurn()) return false;
        var foot = EndPos.Position;
        if (StillLeadingOut.Any(other => other != nun && (other.CList.Count > 0 ? other.CList[^1] : other).Node.Position.Z < foot.Z + UpTheAisle))
            return false;
        return !NunQueues.Exists(line => line.queueSeats.Exists(place => place.seatState == SeatState.Going
            && place.user?.Get<Character>() is { } walking && IsSeen(walking) && IsComingDownTheAisle(walking)))
            && !CharacterManager.Instance.characters.Exists(IsOnHerWayBackIn);
    }

    /// <summary>Whether a nun walks down the aisle from the gate; one who moves up in her line goes the other way.</summary>
    private bool IsComingDownTheAisle(Character nun) =>
        nun.actorMove && !nun.actor.PathNull() && nun.actor.moveDirction.Z < 0 && IsInTheAisle(nun.Node.Position);

    /// <summary>
    /// Whether a nun back from town is on her way in through the gate, so near it that a family led out would meet her in
    /// the arch: she is in no line until she is in, and one still outside when a family set off walked into it there.
    /// </summary>
    private bool IsOnHerWayBackIn(Character nun) =>
        nun.Type == CharacterType.Nun && nun.CList.Count == 0 && IsSeen(nun) && nun.actorNav is { openNav: true, navMeshAgent: { } way }
        && !nun.actorNav.isArrive && Vector3.Distance(way.Destination, CreatePos.Position) < GateRoom * 2
        && nun.Node.Position.Z > CreatePos.Position.Z && Vector3.Distance(nun.Node.Position, CreatePos.Position) < OnTheWayBackIn;

    private bool IsInTheAisle(Vector3 spot) =>
        Math.Abs(spot.X - EndPos.Position.X) < AisleWidth && spot.Z > EndPos.Position.Z && spot.Z < CreatePos.Position.Z;
}
