namespace Quorvale.Scripts;

public sealed partial class Reception
{
    /// <summary>
    /// A family walks up the road and into its lane in file, each member this far behind the one before. The lanes run
    /// slantwise across the camera's view, so that a step along them is drawn shorter than it is: half a second, a metre at
    /// a walk, drew each member half inside the one ahead all the way in. Nearly two metres are drawn clear, even where the
    /// file turns the corner from the court into its lane.
    /// </summary>
    private const float FollowerDelay = 0.9f;
    private const float SecondsBetweenBoostedFamilies = 0.3f;

    /// <summary>
    /// How long after somebody set off up the road from where families appear the lead of the next family sets off there,
    /// a body's length and more behind, and after somebody set off from the other spot beside it.
    /// </summary>
    private const float SecondsClearOfTheLast = 0.5f, SecondsClearOfEither = 0.15f;
    private const float SecondsBetweenRestoredFamilies = 0.5f;
    private const float Patience = 60;
    private const float RestoredPatience = 120;
    private const float SecondsBeforeARestoredFamilyLooksAgain = 0.5f;

    /// <summary>When somebody last set off up the road from each spot where families appear, and from either.</summary>
    private readonly Dictionary<Node, float> lastSetOffFrom = [];
    private float lastSetOff = float.MinValue;

    /// <summary>Whether a spot of the world lies inside the hall's walls.</summary>
    public Func<Vector3, bool> InHall { get; set; } = static _ => true;

    /// <summary>Whether a spot of a lane lies between its ropes or north of them, or so near their end that a walker would brush a post.</summary>
    public Func<Vector3, bool> Roped { get; set; } = static _ => false;

    /// <summary>Brings a family up the road and gives its lead.</summary>
    public Node CreateOneFamily()
    {
        var spawn = Dice.Pick(StartPosList);
        var start = spawn.Position;
        var lead = CharacterManager.Instance.CreateCivilian(start).Require<Character>();
        var ready = ReadPos.MinBy(point => Vector3.Distance(point.Position, start))!;

        // Up the road first, and only then across to the turn-off: the lanes that run on out of the hall stand down the
        // road's edges, and a family that crossed over at once walked up beside them, through whoever stood there. It
        // bears off the road slantwise: turning square across and then square again up its lane, on the east side each
        // member cut the corners behind the one before along the camera's view and was drawn inside her.
        var corner = Walks.Corner(start, ready.Position, ready.Forward);
        var offTheRoad = corner + Vector3.Normalize(start - corner) * Vector3.Distance(corner, ready.Position);
        Vector3[] path = [start, offTheRoad, ready.Position];
        SetOffInFile(lead, spawn, path, () => CivilianInBuilding(lead, ReadPos.IndexOf(ready)));
        return lead.Node;
    }

    /// <summary>
    /// Sends a family up the road from where it appeared, each member in turn, the followers a little after the one before.
    /// Nobody sets off until whoever set off there last is a body's length and more on the way, nor right beside whoever has
    /// just set off from the other spot, and until then she is not seen: those who waited there stood inside one another,
    /// and in a rush of families each family walked up inside the one before.
    /// </summary>
    private void SetOffInFile(Character lead, Node spawn, Vector3[] path, Action onArrival)
    {
        float now = Clock.Time, previous = float.MinValue;
        foreach (var member in lead.GetClistIncludeMyself())
        {
            float setOff = Math.Max(Math.Max(now, previous + FollowerDelay),
                Math.Max(lastSetOffFrom.GetValueOrDefault(spawn, float.MinValue) + SecondsClearOfTheLast, lastSetOff + SecondsClearOfEither));
            (lastSetOffFrom[spawn], lastSetOff, previous) = (setOff, setOff, setOff);
            member.Clean();
            var arrival = member == lead ? onArrival : null;
            if (setOff <= now)
            {
                member.LineMove(path, arrival);
                continue;
            }
            member.modelParent.SetActive(false);
            GameManager.Instance.DelayAction(setOff - now, () =>
            {
                if (!member.IsAlive()) return;
                member.modelParent.SetActive(true);
                member.LineMove(path, arrival);
            });
        }
    }

    public void AdsComeFamily(int count) => StartRoutine(BringFamilies(count));

    /// <summary>Brings back the families that were in town when the game was left.</summary>
    public void InitCreateFamily()
    {
        int families = FamilyCount.TakeSaved();
        for (int i = 0; i < families; i++) Service.After(i * SecondsBetweenRestoredFamilies, CreateFamily);
    }

    /// <summary>The families of the last visit that have yet to come back to the lanes.</summary>
    public int FamiliesStillToComeBack { get; private set; }

    /// <summary>
    /// Brings back one family into the shortest lane. It comes only as the lane's desk can take it: while a family already
    /// waits there for a nun, or the lane has no room for it on its own places inside the hall, it comes a little later.
    /// So a town started again looks as it did while it ran, the next family at each desk, and not a crowd in the lanes
    /// and out over the threshold into the court, with the nuns lined up behind two busy desks.
    /// </summary>
    public void CreateFamily() => RestoreFamily(countedIn: false);

    // A family that waits to come is still in town and counted so, lest leaving the game before it comes loses it.
    private void RestoreFamily(bool countedIn)
    {
        int index = Shortest(CivilianQueues, lastWinsTies: false);
        if (FamiliesWaiting(index) > 0 || RoomInside(CivilianQueues[index]) < CharacterManager.LargestFamily)
        {
            if (!countedIn)
            {
                SaveNowCivilianNumber(true);
                FamiliesStillToComeBack++;
            }
            Service.After(SecondsBeforeARestoredFamilyLooksAgain, () => RestoreFamily(countedIn: true));
            return;
        }
        if (countedIn)
        {
            SaveNowCivilianNumber(false);
            FamiliesStillToComeBack--;
        }
        var lead = CharacterManager.Instance.CreateCivilian(CivilianQueues[index].GetLastPos().Position);
        InitIntoBuilding(lead.Require<Character>(), index);
    }

    public void CivilianInBuilding(Character character, int tposindex)
    {
        bool isGuideOver = NoviceGuidance.Instance.isFinishGuide;
        int index = MostInNeed(NunsFor, lastWinsTies: tposindex != 0 && isGuideOver);
        QueueFamily(character, CivilianQueues[index], isGuideOver ? Patience : null);
    }

    public void InitIntoBuilding(Character character, int index) =>
        QueueFamily(character, CivilianQueues[index], RestoredPatience, standsInLine: true);

    public void NunIntoBuilding(Character character)
    {
        int index = MostInNeed(FamiliesFor, lastWinsTies: false);
        character.NunTakeLantern(false);
        NunQueues[index].Join(character);
    }

    /// <summary>
    /// A family gives up and goes home. From between a lane's ropes it walks up to the lane's head, clear of the ropes, and
    /// out along the aisle, for the lane is roped on both sides and its south end is full of those who still wait.
    /// </summary>
    public void GetOutBuildingToWaitLong(CQueue queue, Character character)
    {
        Vector3[] outOfTheLane = Roped(character.Node.Position) ? [queue.GetFirstPos().Position, EndPos.Position] : [];
        SaveNowCivilianNumber(false);
        Footfall.TurnedAway(Visitor.Family);
        foreach (var member in character.GetClistIncludeMyself())
        {
            queue.Dequeue(member);
            member.ShowEmoji(EmojiType.Symbols, true);
        }
        NunsPathManager.Instance.WaitLongTimeGetOut(character, outOfTheLane);
    }

    private IEnumerator<Wait> BringFamilies(int count)
    {
        for (int i = 0; i < count; i++)
        {
            CreateOneFamily();
            yield return Wait.Seconds(SecondsBetweenBoostedFamilies);
        }
    }

    private void QueueFamily(Character lead, CQueue queue, float? patience, bool standsInLine = false)
    {
        var from = lead.actor.GetLastPos();
        foreach (var member in lead.GetClistIncludeMyself())
        {
            var place = queue.EnqueueReception(member.Node, member.LineMove, from, ReadPos[0].Forward);
            if (standsInLine) StandAt(member, place);
        }
        if (patience is { } seconds) lead.StartToAddWaitTime(() => GetOutBuildingToWaitLong(queue, lead), seconds);
        SaveNowCivilianNumber(true);
    }

    // A family that was waiting when the game was left is found in its place, not heaped where the line ends, and at rest
    // there: it steps onto the place from where it stands, and does not go on walking on the spot.
    private static void StandAt(Character member, Node place)
    {
        member.Clean();
        member.Node.Position = place.Position;
        member.LineMove([place.Position]);
        member.Node.Forward = -place.Forward;
    }

    /// <summary>The free places of a lane that are its own and inside the hall, not those it grew by.</summary>
    private int RoomInside(CQueue lane) => lane.queueSeats.Take(lane.maxCount)
        .Count(place => place.user is null && InHall(place.seat.Position));

    private static int Shortest(List<CQueue> queues, bool lastWinsTies)
    {
        int best = 0;
        for (int i = 1; i < queues.Count; i++)
        {
            int longerBy = queues[i].GetSeatUseNumber() - queues[best].GetSeatUseNumber();
            if (longerBy < 0 || (longerBy == 0 && lastWinsTies)) best = i;
        }
        return best;
    }

    /// <summary>
    /// The desk where a newcomer will be served soonest, by its measures in turn, the first that differs deciding: so that
    /// neither side heaps up at one desk while the other idles.
    /// </summary>
    private int MostInNeed(Func<int, (int, float, float)> need, bool lastWinsTies)
    {
        int best = 0;
        for (int i = 1; i < NunQueues.Count; i++)
        {
            int order = need(i).CompareTo(need(best));
            if (order > 0 || (order == 0 && lastWinsTies)) best = i;
        }
        return best;
    }

    /// <summary>
    /// For a family: a nun to spare for it, or else the fewest nuns short; then the fewest families before it, for a desk
    /// signs in one family at a time however many nuns wait there; then the shorter line. Sent to the desk with the most
    /// nuns to spare, a family waited behind another at one desk while the nuns at the other stood idle.
    /// </summary>
    private (int, float, float) NunsFor(int desk) =>
        (Math.Min(NunsFree(desk) - FamiliesWaiting(desk), 1), -FamiliesBefore(desk), -CivilianQueues[desk].GetSeatUseNumber());

    /// <summary>For a nun: families without one, then the family that has waited longest.</summary>
    private (int, float, float) FamiliesFor(int desk) =>
        (FamiliesWaiting(desk) - NunsFree(desk), 0, CivilianQueues[desk].GetQueueLast()?.Get<Character>()?.NowWaitTime ?? 0);

    /// <summary>
    /// The families waiting at a desk, and the one being signed in there as half a family, for it is part done: two families
    /// that came at once went to the same desk, one behind the other, when the other desk was already signing in its own
    /// and free again soonest.
    /// </summary>
    private float FamiliesBefore(int desk) => FamiliesWaiting(desk) + (CheckIn(desk) is null ? 0 : 0.5f);

    // The nun and the family of a check-in under way stand in their lines until she takes them away, but are spoken for.
    private int NunsFree(int desk) =>
        NunQueues[desk].queueSeats.Count(place => place.user is { } nun && nun != CheckIn(desk)?.Num?.Node);

    private int FamiliesWaiting(int desk) =>
        CivilianQueues[desk].queueSeats.Count(place =>
            place.user?.Get<Character>() is { FollowCharacter: null } lead && lead != CheckIn(desk)?.Character);

    private ReceptionSeat? CheckIn(int desk) =>
        desk < receptionSeats.Count && receptionSeats[desk].IsWork ? receptionSeats[desk] : null;
}
