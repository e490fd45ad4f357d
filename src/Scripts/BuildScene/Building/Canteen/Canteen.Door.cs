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
    /// The lead of the group gathering at the west door, until it sets off out. Two groups that finished together gathered on
    /// the same spots, and those of one stood inside those of the other.
    /// </summary>
    private Character? gatheringAtTheDoor;

    /// <summary>
    /// The longest a table that has eaten stays seated while another group gathers at the west door: a second's start
    /// is enough for the two groups no longer to meet on the same spots. Kept seated for six seconds, or two, the tables kept
    /// the next families from their seats, and more of them went home from the reception unserved.
    /// </summary>
    private const float LongestSeatedForTheDoor = 1;

    /// <summary>How often those kept seated look up to see whether the door is clear.</summary>
    private const float LookingUp = 0.2f;

    /// <summary>After this long a group still gathering no longer keeps the others seated: one of it never got there.</summary>
    private const float LongestGathering = 30;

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
        gatheringAtTheDoor = character;
        Service.After(LongestGathering, () =>
        {
            if (gatheringAtTheDoor == character) gatheringAtTheDoor = null;
        });
        var group = character.GetClistIncludeMyself();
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
        if (gatheringAtTheDoor == character) gatheringAtTheDoor = null;
        character.NavMoveWithCList(OutPos2.Position, () =>
        {
            if (character.Type == CharacterType.Civilian) SaveNowCivilianNumber(false);
            base.OutBuilding(character);
        }, FollowerDelay);
    }

    /// <summary>
    /// Does what a diner does on finishing his meal once no other group gathers at the west door, or once he has sat on long
    /// enough: a table that got up while another group gathered there walked to the same spots and stood inside it.
    /// </summary>
    public void WhenTheDoorIsClear(Action getUp, float seated = 0)
    {
        if (gatheringAtTheDoor is null || seated >= LongestSeatedForTheDoor)
        {
            getUp();
            return;
        }
        Service.After(LookingUp, () => WhenTheDoorIsClear(getUp, seated + LookingUp));
    }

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
