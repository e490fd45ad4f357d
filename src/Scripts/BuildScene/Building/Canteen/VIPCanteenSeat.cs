namespace Quorvale.Scripts;

/// <summary>The VIP table, at which the guests' own nun serves.</summary>
public sealed class VIPCanteenSeat : CanteenTable<VIPCanteenSeatUseData>
{
    private const float StepAside = 0.7f;
    private const float WaitingYaw = -90;
    private const float TurnSeconds = 0.5f;

    public void ArrangeCharacterSeat(Node TakePos, List<Character> characters)
    {
        var nun = characters[0];
        foreach (var guest in characters.Skip(1))
        {
            var chair = FreeChair();
            chair.SetUser(guest, nun);
            chair.GoToSeat(null);
        }
        nun.NavMove(TakePos.Child(1).Position, () => nun.NavMove(TakePos.Child(2).Position, () => TakeFinish(nun)));
    }

    public void TakeFinish(Character LeadCharacter)
    {
        var guests = LeadCharacter.CList;
        canteen.GetIncome(guests.Count, LeadCharacter.Node);
        LeadCharacter.Clean();
        if (FindOrComplain(guests[0]) is not { } firstChair) return;

        var servingSpot = firstChair.SeatObj.Ahead(-CanteenChair.Approach);
        LeadCharacter.NavMove(servingSpot, () =>
        {
            foreach (var guest in guests) FindOrComplain(guest)?.StartToEat(canteen, guest == guests[^1]);
            LeadCharacter.NavMove(servingSpot + Vector3.UnitZ * StepAside, () => StandBy(LeadCharacter));
        });
    }

    private static void StandBy(Character nun)
    {
        nun.actorNav.CloseNavMeshAgent();
        nun.Node.TweenEuler(new Vector3(0, WaitingYaw, 0), TurnSeconds);
    }
}
