namespace Quorvale.Scripts;

public sealed partial class Reception
{
    private const float FollowerDelay = 0.5f;
    private const float SecondsBetweenBoostedFamilies = 0.3f;
    private const float SecondsBetweenRestoredFamilies = 0.5f;
    private const float Patience = 60;
    private const float RestoredPatience = 120;

    private const int NunsThatDrawAFamily = 1;
    private const int LongestLineForAFamily = 9;
    private const int CiviliansThatDrawANun = 1;
    private const int LongestLineForANun = 2;

    /// <summary>Brings a family up the road and gives its lead.</summary>
    public Node CreateOneFamily()
    {
        var start = Dice.Pick(StartPosList).Position;
        var lead = CharacterManager.Instance.CreateCivilian(start).Require<Character>();
        var ready = ReadPos.MinBy(point => Vector3.Distance(point.Position, start))!;

        Vector3[] path = [start, Walks.Corner(start, ready.Position, ReadPos[0].Right), ready.Position];
        lead.LineMoveWithCList(path, () => CivilianInBuilding(lead, ReadPos.IndexOf(ready)), FollowerDelay);
        return lead.Node;
    }

    public void AdsComeFamily(int count) => StartRoutine(BringFamilies(count));

    /// <summary>Brings back the families that were in town when the game was left.</summary>
    public void InitCreateFamily()
    {
        int families = FamilyCount.TakeSaved();
        for (int i = 0; i < families; i++) Service.After(i * SecondsBetweenRestoredFamilies, CreateFamily);
    }

    public void CreateFamily()
    {
        int index = Shortest(CivilianQueues, lastWinsTies: false);
        var lead = CharacterManager.Instance.CreateCivilian(CivilianQueues[index].GetLastPos().Position);
        InitIntoBuilding(lead.Require<Character>(), index);
    }

    public void CivilianInBuilding(Character character, int tposindex)
    {
        bool isGuideOver = NoviceGuidance.Instance.isFinishGuide;
        int index = MostInDemand(NunQueues, NunsThatDrawAFamily, CivilianQueues, LongestLineForAFamily)
            ?? Shortest(CivilianQueues, lastWinsTies: tposindex != 0 && isGuideOver);
        QueueFamily(character, CivilianQueues[index], isGuideOver ? Patience : null);
    }

    public void InitIntoBuilding(Character character, int index) =>
        QueueFamily(character, CivilianQueues[index], RestoredPatience, standsInLine: true);

    public void NunIntoBuilding(Character character)
    {
        int index = MostInDemand(CivilianQueues, CiviliansThatDrawANun, NunQueues, LongestLineForANun)
            ?? Shortest(NunQueues, lastWinsTies: false);
        character.NunTakeLantern(false);
        NunQueues[index].Join(character);
    }

    public void GetOutBuildingToWaitLong(CQueue queue, Character character)
    {
        SaveNowCivilianNumber(false);
        Footfall.TurnedAway(Visitor.Family);
        foreach (var member in character.GetClistIncludeMyself())
        {
            queue.Dequeue(member);
            member.ShowEmoji(EmojiType.Symbols, true);
        }
        NunsPathManager.Instance.WaitLongTimeGetOut(character);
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
            var place = queue.EnqueueReception(member.Node, member.LineMove, from);
            if (standsInLine) StandAt(member, place);
        }
        if (patience is { } seconds) lead.StartToAddWaitTime(() => GetOutBuildingToWaitLong(queue, lead), seconds);
        SaveNowCivilianNumber(true);
    }

    // A family that was waiting when the game was left is found in its place, not heaped where the line ends.
    private static void StandAt(Character member, Node place)
    {
        member.Clean();
        member.Node.Position = place.Position;
        member.Node.Forward = -place.Forward;
    }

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

    /// <summary>The desk with the most people waiting on its other side, among those whose own line is short enough.</summary>
    private int? MostInDemand(List<CQueue> otherSide, int fewestWaiting, List<CQueue> ownSide, int longestLine)
    {
        int? best = null;
        for (int i = 0; i < NunQueues.Count; i++)
        {
            int waiting = otherSide[i].GetSeatUseNumber();
            if (waiting >= fewestWaiting && ownSide[i].GetSeatUseNumber() <= longestLine)
                (best, fewestWaiting) = (i, waiting + 1);
        }
        return best;
    }
}
