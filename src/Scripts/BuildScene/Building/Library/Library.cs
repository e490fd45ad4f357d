/*
 * Leads VIP parties from a queue into six reading rooms and out again by a second queue. A slow
 * routine looks at the heads of both queues, while the frame update runs the rooms' clocks, takes
 * payment when the time is up and passes a departing party to the way out. Both work on the same
 * room list, which has to be built before an upgrade can fit doors and decorations to it. A room's
 * place in that list also picks its door, its decoration and the side it opens to.
 */
namespace Quorvale.Scripts;

/// <summary>Where VIP parties read behind closed doors. A party that finds every room taken walks on.</summary>
public sealed class Library : BuildSceneBase
{
    public const int RoomCount = 6;

    /// <summary>The doors' yaws in the first half of the rooms; the second half mirrors them.</summary>
    public const float OpenYaw = 90, ClosedYaw = 180;

    private const float SecondsUntilRedecorated = 0.1f;
    private const float SmokeScale = 2;

    public CQueue queue = null!;
    public CQueue outQueue = null!;
    public LinePath outpath = null!;
    public List<VIPRoomSeat> lstRoom = [];
    public float updateDelay = 0.2f;
    public string roomTag = "Room";
    public string doorTag = "Door";
    public bool isInitBuilding;

    protected override void OnStart() => InitBuidling();

    protected override void OnFrame() => UpdateCharacterInRoom();

    public void InitBuidling()
    {
        // Both the start and a building upgrade come through here, whichever is first; a second
        // pass would replace rooms in use and start a second routine.
        if (isInitBuilding) return;
        isInitBuilding = true;
        // Unit ids run on from the first room, so index 0 is LibraryRoom1 and index 5 the sixth
        // room.
        lstRoom = [.. Enumerable.Range(BuildUnitId.LibraryRoom1, RoomCount).Select(id => new VIPRoomSeat(RequireUnit(id)))];
        StartRoutine(DelayUpdate());
    }

    public IEnumerator<Wait> DelayUpdate()
    {
        while (true)
        {
            // The delay is read afresh each round, and a round takes at most one party from each
            // queue: at 0.2 seconds, about five a second.
            yield return Wait.Seconds(updateDelay);
            UpdateQueue();
            UpdateOutQueue();
        }
    }

    public override void InBuilding(Character character) => queue.JoinAsTheyAre(character);

    public void UpdateQueue()
    {
        if (!queue.HeadPartyIsStanding()) return;

        var room = lstRoom.FirstIn(SeatState.Idle);
        if (room is null) LeaveLibrary(queue.TakeGroup());
        else if (!room.IsBeingLeft) IntoRoom(queue.Take<Character>(), room);
    }

    public void IntoRoom(Character nun, VIPRoomSeat roomSeat)
    {
        queue.TakeFollowers(nun);
        roomSeat.ShowIn(nun, []);
    }

    public void UpdateCharacterInRoom()
    {
        foreach (var room in lstRoom)
        {
            if (room.seatState == SeatState.Using)
            {
                room.UpdateUsingTime(Clock.DeltaTime);
                if (room.IsTimeOver()) RoomUsingFinish(room);
            }
            else if (room.isLeavingEnd)
            {
                LeaveLibrary(room.SendOn());
            }
        }
    }

    public void RoomUsingFinish(VIPRoomSeat roomSeat) =>
        roomSeat.PayAndStop(BuildUnitId.LibraryDecorationIncome, "LibraryIncome");

    public void LeaveLibrary(Character nun) => outQueue.JoinAsTheyAre(nun);

    public void UpdateOutQueue()
    {
        if (outQueue.HeadPartyIsStanding()) WalkOut(outQueue.TakeGroup());
    }

    public override void Unlock()
    {
        base.Unlock();
        foreach (var unit in units) unit?.Node.SetActive(true);
    }

    public override void BuildUpGrade(int level)
    {
        base.BuildUpGrade(level);
        InitBuidling();
        var doors = curLevelModel!.Part(doorTag).Require<Seat>().gameObjects;
        var decorations = curLevelModel!.Part(roomTag).Require<Seat>().gameObjects;
        for (int i = lstRoom.Count - 1; i >= 0; i--)
        {
            // With six rooms, indexes 0 to 2 open at 90 and close at 180, and 3 to 5 at -90 and
            // -180.
            int side = i < RoomCount / 2 ? 1 : -1;
            lstRoom[i].SetDoor(doors[i], OpenYaw * side, ClosedYaw * side);
            lstRoom[i].Refurbish(decorations[i]);
        }
    }

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        if (unitId == BuildUnitId.LibraryDecorationTime) UpdateBuildingTime();
        else if (level > 0) lstRoom.OpenRoomOf(unitId);
    }

    public override void UnitEvolve(int unitId, int value)
    {
        base.UnitEvolve(unitId, value);
        MonoHelper.DelayAction(SecondsUntilRedecorated, () => UpdateLibraryDecorationEvolve(unitId));
    }

    public override void UpdateBuildingTime()
    {
        foreach (var room in lstRoom) room.usingDuration = Service.Seconds(BuildUnitId.LibraryDecorationTime);
    }

    /// <summary>Shows the decorations of the rooms in service, in a puff of smoke if it is they that have changed.</summary>
    public void UpdateLibraryDecorationEvolve(int unitId)
    {
        var parent = GetUnit(BuildUnitId.LibraryDecorationIncome)?.EvolveParent;
        if (parent?.GetInChildren<Seat>(includeInactive: true) is not { } holder) return;

        foreach (var (index, decoration) in holder.gameObjects.Index())
        {
            // Decorations beyond the last room are hidden, and the check on the index keeps them
            // from reading past the list.
            bool hasRoom = index < lstRoom.Count;
            decoration.SetActive(hasRoom && lstRoom[index].buildUnit.level > 0);
            if (!hasRoom || unitId != BuildUnitId.LibraryDecorationIncome) continue;
            foreach (var piece in decoration.Children) EffectManager.Instance.GetSmoke(piece.Position, new Vector3(SmokeScale));
        }
    }

    private void WalkOut(Character nun) => nun.LineMoveWithCList(outpath.GetPath(), () => OutBuilding(nun), 0);
}
