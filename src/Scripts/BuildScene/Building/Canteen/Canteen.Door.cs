namespace Quorvale.Scripts;

public sealed partial class Canteen
{
    /// <summary>With this many waiting, a nun leaves her family at the end of the line and not at the door.</summary>
    public const int LongLine = 30;

    private const float HandoverBehind = 0.2f;
    private const float HandoverAside = 0.8f;

    private const float FollowerDelay = 0.3f;

    /// <summary>Where a group gathers inside the west door before it goes out, the lead's spot first.</summary>
    public Vector3[] GatheringSpots = [];

    /// <summary>
    /// After this long the door goes to the next group whatever keeps the one that holds it: a member who never gets out
    /// would otherwise keep everybody who eats after him in the hall.
    /// </summary>
    private const float LongestAtTheDoor = 30;

    /// <summary>
    /// The group that holds the west door, from its gathering until every one of it is out through the doorway, and the
    /// leads of those who have eaten since, who wait where they stood up until it is their turn. Two groups that finished
    /// together gathered on the same spots, and one stood in the doorway while the other went out through it.
    /// </summary>
    private List<Character> atTheDoor = [];
    private readonly Queue<Character> waitingForTheDoor = new();
    private bool goingOut;
    private float atTheDoorFor;

    public override void InBuilding(Character character)
    {
        switch (character.Type)
        {
            case CharacterType.patient:
                CivilianQueues.Join(character);
                break;
            case CharacterType.VIPNun:
                character.LineMoveWithCList([.. VIPWayIn.Children.Select(spot => spot.Position), VIPTakePos.Child(0).Position],
                    () => JudgeVIPHaveSeat(character), 0);
                break;
            case CharacterType.Nun:
                HandOverFamily(character);
                break;
        }
    }

    /// <summary>
    /// Gathers a group at the west door after its meal, each on a spot of its own, and sends it out once all are there: the
    /// lead in the doorway, and each of the others, in the order in which they set off, on the next spot further from it,
    /// so that each goes out well behind the one before. Those beyond the spots share the last.
    /// </summary>
    public void GoToOutPos(Character character)
    {
        if (atTheDoor.Count > 0)
        {
            waitingForTheDoor.Enqueue(character);
            return;
        }
        var group = character.GetClistIncludeMyself();
        (atTheDoor, goingOut, atTheDoorFor) = (group, false, 0);
        var arrived = group.ToDictionary(member => member.Node, _ => false);
        Vector3[] spots = GatheringSpots.Length > 0 ? GatheringSpots : [OutPos.Position];
        foreach (var (member, index) in group.Select((member, index) => (member, index)))
        {
            member.NavMove(spots[Math.Min(index, spots.Length - 1)], () =>
            {
                member.actorNav.CloseNavMeshAgent();
                arrived[member.Node] = true;
                if (JudgeAllCharacterRead(character, arrived)) arrived.Clear();
            });
        }
    }

    public bool JudgeAllCharacterRead(Character Leadcharacter, Dictionary<Node, bool> CharacterDic)
    {
        if (CharacterDic.ContainsValue(false)) return false;
        OutBuilding(Leadcharacter);
        return true;
    }

    public override void OutBuilding(Character character)
    {
        if (atTheDoor.Count > 0 && atTheDoor[0] == character) goingOut = true;
        character.NavMoveWithCList(OutPos2.Position, () =>
        {
            if (character.Type == CharacterType.Civilian) SaveNowCivilianNumber(false);
            base.OutBuilding(character);
        }, FollowerDelay);
    }

    /// <summary>Gives the west door to the next group once the one that holds it is out through the doorway.</summary>
    private void KeepTheDoor(float seconds)
    {
        if (atTheDoor.Count == 0) return;
        atTheDoorFor += seconds;
        if (atTheDoorFor < LongestAtTheDoor && !(goingOut && atTheDoor.TrueForAll(IsOutThroughTheDoor))) return;

        atTheDoor = [];
        if (waitingForTheDoor.TryDequeue(out var next)) GoToOutPos(next);
    }

    /// <summary>Out at the way out, or past it, or no longer in the town.</summary>
    private bool IsOutThroughTheDoor(Character member)
    {
        var outward = Vector3.Normalize((OutPos2.Position - OutPos.Position) with { Y = 0 });
        return !member.Node.ActiveInScene || Vector3.Dot((member.Node.Position - OutPos2.Position) with { Y = 0 }, outward) > -ThroughTheDoor;
    }

    /// <summary>How near the way out one who walks to it counts as through the doorway.</summary>
    private const float ThroughTheDoor = 0.3f;

    private void HandOverFamily(Character nun)
    {
        nun.PhysicalStrength -= G.dc.gd.baseData.CutPhysicalStrength;
        var handover = HandoverPoint();
        WalkRoundTheLine(nun, handover, () => WalkRoundTheLine(nun, NunOutPos.Position, () => ReturnOrRetire(nun)));

        foreach (var member in nun.CList)
        {
            member.Clean();
            member.FollowCharacter = nun.CList[0];
            CivilianQueues.Join(member);
        }
        SaveNowCivilianNumber(true);
        nun.CList.Clear();
        if (!NoviceGuidance.Instance.isFinishGuide) NoviceGuidance.Instance.isArriveDoor = true;
    }

    private Vector3 HandoverPoint()
    {
        var places = CivilianQueues.queueSeats;
        if (places[LongLine - 1].user is null) return NunOutPos.Position;

        var free = places.Skip(LongLine).FirstOrDefault(place => place.user is null)?.seat;
        if (free is null) return NunOutPos.Position;

        // Beside the place on its side away from the line's head, outside the line's bends, where the nun walks round it.
        var behind = free.Ahead(-HandoverBehind);
        var (one, other) = (behind + free.Right * HandoverAside, behind - free.Right * HandoverAside);
        var head = GetHeadPosition();
        return Vector3.DistanceSquared(one, head) > Vector3.DistanceSquared(other, head) ? one : other;
    }

    private Vector3 GetHeadPosition() => CivilianQueues.GetFirstPos().Position;

    /// <summary>
    /// Walks a nun to or from the back of the line round those who stand in it, as a newcomer walks, since her way in from the
    /// street and back crosses its rows; where no such way is found she finds her own.
    /// </summary>
    private void WalkRoundTheLine(Character nun, Vector3 to, Action then)
    {
        if (RoundTheLine(nun.Node.Position, to) is { } way) nun.LineMove(way, then);
        else nun.NavMove(to, then);
    }

    private Vector3[]? RoundTheLine(Vector3 from, Vector3 to)
    {
        List<Vector3> taken = [.. CivilianQueues.queueSeats.Where(place => place.user is not null).Select(place => place.seat.Position)];
        return LineDetour.Find(from, to, taken, CivilianQueues.walkInBerth);
    }

    private static void ReturnOrRetire(Character nun)
    {
        if (nun.PhysicalStrength > 0)
        {
            NunsPathManager.Instance.NunGoToReception(nun);
            return;
        }
        nun.ShowEmoji(EmojiGroupType.Sleepy, false);
        NunsPathManager.Instance.NunGoToDormitory(nun);
    }
}
