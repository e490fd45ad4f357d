namespace Quorvale.Scripts;

/// <summary>A bedroom of the guest house or a reading room of the library, in which one party spends a stay.</summary>
public sealed partial class VIPRoomSeat : QueueSeat
{
    private const float DoorSeconds = 0.3f;

    public readonly BuildUnit buildUnit;
    public readonly Bar bar;

    /// <summary>Leads through the door, from outside to inside.</summary>
    public readonly LinePath? inRoomDoorPath;

    /// <summary>Its children are the points that guests stroll between.</summary>
    public readonly Node walkAround;
    public readonly Node nunStand;
    public readonly BuildUnlockMask? buildUnlockMask;
    public readonly Node? lockItem;
    public readonly Node? unlockItem;

    /// <summary>Its children are where the guests gather outside.</summary>
    public readonly Node? leavePrepare;
    public readonly DoAction[] doActions;

    public Node? door;
    public float openDoor;
    public float closeDoor;
    public Node? roomDecoration;

    public VIPRoomSeat(BuildUnit buildUnit)
    {
        this.buildUnit = buildUnit;
        var unit = buildUnit.Node;
        var holder = unit.SeatHolder();
        (seat, seatState) = (holder.Node, SeatState.Nothing);
        (walkAround, nunStand) = (holder.gameObjects[0], holder.gameObjects[1]);
        doActions = [.. seat.GetAllInChildren<DoAction>(includeInactive: true)];
        leavePrepare = seat.Find("LeavePrepare");
        inRoomDoorPath = unit.Find("DoorPath")?.Get<LinePath>();
        bar = Service.NewBar();

        (lockItem, unlockItem) = (unit.Find("Lock"), unit.Find("Unlock"));
        lockItem?.SetActive(true);
        unlockItem?.SetActive(false);
        buildUnlockMask = lockItem?.GetInChildren<BuildUnlockMask>(includeInactive: true);
        buildUnlockMask?.Init(buildUnit.unitId);
    }

    public void UnlockSeat(bool isInit)
    {
        seatState = SeatState.Idle;
        lockItem?.SetActive(false);
        unlockItem?.SetActive(true);
        UpdateDoor(true);
        UpdateDecoration(true);
        if (!isInit) Service.Sparkle(seat);
    }

    public void UpdateRoomUnlockCondition() => buildUnlockMask?.UpdateCondition();

    public void UpdateDoor(bool isOpen)
    {
        door?.KillTweens();
        door?.TweenEuler(new Vector3(0, isOpen ? openDoor : closeDoor, 0), DoorSeconds);
    }

    public void SetDoor(Node door, float openAngle, float closeAngle)
    {
        if (this.door is { } old) door.Rotation = old.Rotation;
        (this.door, openDoor, closeDoor) = (door, openAngle, closeAngle);
        if (seatState == SeatState.Using) door.Euler = new Vector3(0, closeDoor, 0);
    }

    public void UpdateDecoration(bool active) => roomDecoration?.SetActive(active);

    public void SetRoomDecoration(Node decoration)
    {
        if (roomDecoration is { } old) decoration.SetActive(old.Active);
        roomDecoration = decoration;
    }

    /// <summary>Takes the decoration of a new building level; a room not yet in service stays shut and bare.</summary>
    internal void Refurbish(Node decoration)
    {
        SetRoomDecoration(decoration);
        if (seatState != SeatState.Nothing) return;
        UpdateDoor(false);
        UpdateDecoration(false);
        UpdateRoomUnlockCondition();
    }
}
