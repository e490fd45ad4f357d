namespace Quorvale.Scripts;

public sealed partial class VIPDormitory
{
    private const float TourDelay = 0.25f;
    private const float SulkDelay = 0.5f;

    /// <summary>Where a party gathers before its tour, and where its nun comes back to afterwards.</summary>
    public Node vipIntoPos = null!;
    public CQueue doorQueue = null!;
    public float vipWaitingTimer;

    /// <summary>How long the guests at the door wait for a nun.</summary>
    public float vipWaitingDuration = 5;

    public void UpdateDoorQueue()
    {
        if (!doorQueue.HeadIsStanding()) return;

        var station = lstNunsSeat.FirstIn(SeatState.Using);
        if (station is null && (vipWaitingTimer += updateDelay) <= vipWaitingDuration) return;

        vipWaitingTimer = 0;
        var noble = doorQueue.Take<Character>();
        if (station is null) VIPTimerOverLeave(noble);
        else GoWork(station, noble);
    }

    /// <summary>A station's nun steps into the noble's way, and the party sets out behind her.</summary>
    public void GoWork(QueueSeat seat, Character character)
    {
        var nun = seat.user!.Require<Character>();
        seat.Vacate();
        Footfall.Served(Visitor.Guests);
        character.FollowCharacter = nun;
        nun.CList.AddRange(character.GetClistIncludeMyself());
        doorQueue.TakeFollowers(character);

        var facing = character.Node.Forward;
        var meeting = character.Node.Ahead(Vector3.Dot(seat.seat.Position - character.Node.Position, facing));
        nun.LineMove(meeting, () => nun.Node.LookAt(character.Node.Position));
        character.NavMoveWithCList(
            meeting - facing, () => nun.NavMoveWithCList(vipIntoPos.Position, () => OutBuilding(nun), TourDelay), TourDelay);
    }

    /// <summary>Guests whom no nun came for walk back to their carriage.</summary>
    public void VIPTimerOverLeave(Character character)
    {
        doorQueue.TakeFollowers(character);
        Footfall.TurnedAway(Visitor.Guests);
        var (noble, car) = (character.Node, character.car!);
        Vector3[] way = [noble.Ahead(-1) - noble.Right, car.Node.Ahead(-5), car.Node.Ahead(-3)];
        character.LineMoveWithCList(way, () => VIPBoarding(character, car, false), SulkDelay);
    }

    public void NunIntoBuilding(Character nun)
    {
        nun.Clean();
        nun.CList.Clear();
        if (lstNunsSeat.FirstIn(SeatState.Idle) is not { } station) return;

        station.AddUser(nun.Node);
        nun.LineMove(station.seat.Position, () => TakeUp(station));
    }

    /// <summary>Notices the nuns who have arrived, and lets one of them move up to a free station.</summary>
    public void UpdateNunSeat()
    {
        bool hasMovedOne = false;
        for (int i = 0; i < lstNunsSeat.Count; i++)
        {
            var station = lstNunsSeat[i];
            if (station.IsArrvie()) TakeUp(station);
            if (hasMovedOne || i == 0 || station.seatState != SeatState.Using || lstNunsSeat[i - 1].seatState != SeatState.Idle)
                continue;

            MoveUp(station, lstNunsSeat[i - 1]);
            hasMovedOne = true;
        }
    }

    private static void TakeUp(QueueSeat station)
    {
        station.seatState = SeatState.Using;
        station.user!.Forward = station.seat.Forward;
    }

    private static void MoveUp(QueueSeat from, QueueSeat to)
    {
        to.AddUser(from.user!);
        to.user!.Require<Character>().LineMove(to.seat.Position, null);
        from.Vacate();
    }
}
