namespace Quorvale.Scripts;

/// <summary>What the guest house and the library both do with their rooms.</summary>
internal static class RoomLists
{
    /// <summary>Brings a unit's room into service, if it has one and that is still shut.</summary>
    public static void OpenRoomOf(this List<VIPRoomSeat> rooms, int unitId) =>
        rooms.Find(room => room.buildUnit.unitId == unitId && room.seatState == SeatState.Nothing)
            ?.UnlockSeat(!BuildManager.Instance.init);
}
