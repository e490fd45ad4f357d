namespace Quorvale.Scripts;

/// <summary>The VIP table, at which the guests' own nun serves.</summary>
public sealed class VIPCanteenSeat : CanteenTable<VIPCanteenSeatUseData>
{
    /// <summary>
    /// How far out from where she served the nun waits, level with the table's middle: stood a step aside from the serving
    /// spot, the camera drew her inside the guest at the end of the table for the whole of the meal.
    /// </summary>
    private const float StandingOut = 0.5f;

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
            LeadCharacter.NavMove(WaitingSpot(servingSpot, firstChair), () => StandBy(LeadCharacter));
        });
    }

    /// <summary>Out beyond the serving spot, on the same side of the table, level with its middle.</summary>
    private Vector3 WaitingSpot(Vector3 servingSpot, VIPCanteenSeatUseData firstChair)
    {
        var middle = seatUseDatas.Aggregate(Vector3.Zero, (sum, chair) => sum + chair.SeatObj.Position) / seatUseDatas.Count;
        var outward = (servingSpot - firstChair.SeatObj.Position) with { Y = 0 };
        return (servingSpot with { Z = middle.Z }) + Vector3.Normalize(outward) * StandingOut;
    }

    private static void StandBy(Character nun)
    {
        nun.actorNav.CloseNavMeshAgent();
        nun.PlayAnimation(Character.Idle, 0);
        nun.Node.TweenEuler(new Vector3(0, WaitingYaw, 0), TurnSeconds);
    }
}
