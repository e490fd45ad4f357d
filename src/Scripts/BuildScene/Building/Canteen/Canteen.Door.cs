namespace Quorvale.Scripts;

public sealed partial class Canteen
{
    /// <summary>With this many waiting, a nun leaves her family at the end of the line and not at the door.</summary>
    public const int LongLine = 30;

    private const float HandoverBehind = 0.2f;
    private const float HandoverAside = 0.8f;
    private const float GapAtTheDoor = 0.5f;
    private const float FollowerDelay = 0.3f;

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

    /// <summary>Lines a group up at the door after its meal.</summary>
    public void GoToOutPos(Character character)
    {
        var group = character.GetClistIncludeMyself();
        var arrived = group.ToDictionary(member => member.Node, _ => false);
        foreach (var (place, member) in group.Index())
        {
            member.NavMove(OutPos.Ahead(-GapAtTheDoor * place), () =>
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

    public override void OutBuilding(Character character) =>
        character.NavMoveWithCList(OutPos2.Position, () =>
        {
            if (character.Type == CharacterType.Civilian) SaveNowCivilianNumber(false);
            base.OutBuilding(character);
        }, FollowerDelay);

    private void HandOverFamily(Character nun)
    {
        nun.PhysicalStrength -= G.dc.gd.baseData.CutPhysicalStrength;
        nun.NavMove(HandoverPoint(), () => ReturnOrRetire(nun));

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
        return free is null ? NunOutPos.Position : free.Ahead(-HandoverBehind) - free.Right * HandoverAside;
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
