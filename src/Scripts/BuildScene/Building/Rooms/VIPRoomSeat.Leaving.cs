namespace Quorvale.Scripts;

public sealed partial class VIPRoomSeat
{
    private const float GatheredWithin = 0.2f;

    /// <summary>Guests who have not gathered after so many seconds are taken to have.</summary>
    private const float meetEmergency = 10;

    /// <summary>The party is out of the room, and the building may send it on.</summary>
    public bool isLeavingEnd;

    /// <summary>The room is free but its records are still the last party's, so the next one has to wait.</summary>
    public bool IsBeingLeft { get; private set; }

    public void UsingStop()
    {
        (isLeavingEnd, IsBeingLeft) = (false, true);
        StopAction();
        (seatState, timer) = (SeatState.Idle, 0);
        bar.Hide();
        UpdateDoor(true);
    }

    /// <summary>Calls the guests away from whatever they are doing.</summary>
    public void StopAction()
    {
        List<Vector3> gatheringPoints = [];
        foreach (var (guest, action) in dicDoAction)
        {
            var way = action.linePath?.GetPath() ?? [];
            // One who has not yet climbed onto the furniture of her activity leaves from the floor beside it.
            if (way.Length > 2 && Vector3.Distance(guest.Node.Position, way[0]) > GatheredWithin) way = way[1..];
            if (leavePrepare is not null)
                way = [.. way, .. inRoomDoorPath!.GetReversePath(), leavePrepare.Child(gatheringPoints.Count).Position];

            gatheringPoints.Add(leavePrepare is null ? action.GetLastPos(guest.Node.Position) : way[^1]);
            guest.Clean();
            guest.LineMove(way);
        }

        if (gatheringPoints.Count == 0) LeaveRoom();
        else buildUnit.StartRoutine(UpdatePrepareLeavel(gatheringPoints));
    }

    public IEnumerator<Wait> UpdatePrepareLeavel(List<Vector3> endPrepare)
    {
        for (float waited = Clock.DeltaTime; waited <= meetEmergency && !AreGathered(endPrepare); waited += Clock.DeltaTime)
            yield return Wait.Frame;
        LeaveRoom();
    }

    public void LeaveRoom()
    {
        if (leavePrepare is not null) isLeavingEnd = true;
        else player!.LineMoveWithCList(inRoomDoorPath!.GetReversePath(), () => isLeavingEnd = true, 0);
    }

    /// <summary>Pays the room's own income with the building's bonus, and ends the stay.</summary>
    internal void PayAndStop(int bonusUnitId, string channel)
    {
        Service.Pay(Service.Income(buildUnit.unitId) + Service.Income(bonusUnitId), seat, channel);
        UsingStop();
    }

    /// <summary>Lets go of the party that has left, and gives its nun.</summary>
    internal Character SendOn()
    {
        isLeavingEnd = IsBeingLeft = false;
        return player!.FollowCharacter!;
    }

    private bool AreGathered(List<Vector3> points)
    {
        if (dicDoAction.Count > points.Count)
        {
            Log.Info("预防越界，直接离开");
            return true;
        }

        for (int i = 0; i < dicDoAction.Count; i++)
            if (Vector2.Distance(dicDoAction.GetAt(i).Key.Node.Position.XZ(), points[i].XZ()) > GatheredWithin) return false;
        return true;
    }
}
