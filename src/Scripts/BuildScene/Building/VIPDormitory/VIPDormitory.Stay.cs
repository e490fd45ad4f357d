namespace Quorvale.Scripts;

public sealed partial class VIPDormitory
{
    /// <summary>A carriage pulls out of its place this far up the z axis.</summary>
    public const float PullOut = 4;

    private const float PickUpLaneOffset = 1.5f;
    public const float WayOut = 50;

    public CQueue dormitoryQueue = null!;
    public CQueue carriageWaitingQueue = null!;
    public CQueue vipWaitingQueue = null!;

    /// <summary>While guests climb into the carriage at the head of the pick-up line.</summary>
    private bool isBoarding;
    public int intoDormitoryPath = 1;
    public int intoRoomPath = 2;
    public int leaveRoomPath = 3;
    public int leaveDormitoryPath = 4;

    public void UpdateDormitoryQueue()
    {
        if (!dormitoryQueue.HeadIsStanding()) return;

        var room = lstDormitory.FirstIn(SeatState.Idle);
        if (room is null) LeaveDormitory(dormitoryQueue.TakeGroup(), true);
        else if (!room.IsBeingLeft) IntoDormitory(dormitoryQueue.Take<Character>(), room);
    }

    public void IntoDormitory(Character nun, VIPRoomSeat roomSeat)
    {
        dormitoryQueue.TakeFollowers(nun);
        roomSeat.ShowIn(nun, Path(intoRoomPath));
    }

    public void UpdateCharacterInRoom()
    {
        foreach (var room in lstDormitory)
        {
            if (room.seatState == SeatState.Using)
            {
                room.UpdateUsingTime(Clock.DeltaTime);
                if (room.IsTimeOver()) RoomUsingFinish(room);
            }
            else if (room.isLeavingEnd)
            {
                LeaveDormitory(room.SendOn(), false);
            }
        }
    }

    public void RoomUsingFinish(VIPRoomSeat roomSeat) => roomSeat.PayAndStop(BuildUnitId.VIPDecorationIncome, "VipRoomIncome");

    public void LeaveDormitory(Character nun, bool isQueueFull)
    {
        var noble = nun.CList[0];
        CallToGetUser(noble);
        Vector3[] way = isQueueFull ? Path(leaveDormitoryPath) : [.. Path(leaveRoomPath), .. Path(leaveDormitoryPath)];
        nun.LineMoveWithCList(way, () =>
        {
            VIPLeave(noble);
            nun.NavMove(vipIntoPos.Position, () => NunIntoBuilding(nun));
        }, isQueueFull ? SulkDelay : 0);
    }

    /// <summary>Brings the noble's carriage round to the pick-up line.</summary>
    public void CallToGetUser(Character character)
    {
        if (character.car is not { stopSeat: { } place } car || !car.IsAlive())
        {
            Log.Info("VIP回去找不到车了！");
            return;
        }
        if (place.seatState != SeatState.Using) Log.Info("VIP车状态不对！");

        place.seatState = SeatState.Going;
        car.Move(CarriageLeaveSpacePath(car), () =>
        {
            place.seatState = SeatState.Idle;
            carriageWaitingQueue.Join(car);
        }, true);
    }

    public Vector3[] CarriageLeaveSpacePath(Car car)
    {
        var clear = car.Node.Position + Vector3.UnitZ * PullOut;
        return [clear, clear with { X = carriageWaitingQueue.GetFirstPos().Position.X + PickUpLaneOffset }];
    }

    public void VIPLeave(Character character) => vipWaitingQueue.JoinAfresh(character);

    /// <summary>
    /// The guests at the head of the line take whichever carriage is there. It keeps the head of its line while they climb
    /// in, so that the one behind does not drive up into it.
    /// </summary>
    public void UpdateVIPLeaveQueue()
    {
        if (!isBoarding && carriageWaitingQueue.HeadIsStanding() && vipWaitingQueue.HeadIsStanding())
            VIPBoarding(vipWaitingQueue.Take<Character>(), carriageWaitingQueue.Head<Car>(), true);
    }

    public void VIPBoarding(Character family, Car car, bool isFinishPlay)
    {
        if (isFinishPlay)
        {
            vipWaitingQueue.TakeFollowers(family);
            isBoarding = true;
        }
        var guests = family.GetClistIncludeMyself();
        int aboard = 0;
        foreach (var (seat, guest) in guests.Index())
        {
            if (seat == 0) ClimbIn();
            else Service.After(seat * SecondsBetweenGuests, ClimbIn);

            void ClimbIn() => ClimbInto(car, guest, seat, () =>
            {
                if (++aboard < guests.Count || !car.IsAlive()) return;
                if (!isFinishPlay)
                {
                    NotFinishVIPLeave(car);
                    return;
                }
                isBoarding = false;
                carriageWaitingQueue.Take<Car>();
                FinishVIPLeave(car);
            });
        }
    }

    /// <summary>
    /// A guest walks up to the carriage's kerb side, steps up onto the end of its bench and moves along it to her place: put
    /// from the road onto the bench, she was seen to leap.
    /// </summary>
    private void ClimbInto(Car car, Character guest, int seat, Action then)
    {
        if (!guest.IsAlive() || !car.IsAlive())
        {
            then();
            return;
        }
        var bench = car.Body().Part("BusSeat");
        var (end, place, right) = (bench.Child(0).Position, bench.Child(seat).Position, car.Node.Right);
        var kerb = end + right * (-BesideTheCarriage - Vector3.Dot(end - car.Node.Position, right));
        guest.Clean();
        guest.LineMove(kerb with { Y = car.Node.Position.Y }, () => guest.Node.StepTo(end, () => guest.Node.StepTo(place, () =>
        {
            if (guest.IsAlive() && car.IsAlive()) IntoCar(car, guest, seat);
            then();
        })));
    }

    /// <summary>
    /// The carriage drives off ahead along the line it waited in: one that came up to an empty line's head on a slant
    /// still faced along that last stretch, and drove home on the slant, through the Library's wall.
    /// </summary>
    public void FinishVIPLeave(Car car) =>
        car.DriveAway(car.Node.Position + carriageWaitingQueue.GetFirstPos().Forward * WayOut);

    public void NotFinishVIPLeave(Car car) => car.Move(CarriageLeaveSpacePath(car), () =>
    {
        car.stopSeat?.seatState = SeatState.Idle;
        car.DriveAway(car.Node.Position - Vector3.UnitZ * WayHome);
    }, true);
}
