namespace Quorvale.Scripts;

public sealed partial class VIPDormitory
{
    /// <summary>A carriage turns into its place from this far down the z axis.</summary>
    public const float ParkingRun = 4.5f;

    /// <summary>Guests step out this far down the x axis from the carriage, and walk this far to the door.</summary>
    public const float StepOut = 3, WalkToTheDoor = 7;

    private const int GuestsPerCarriage = 2;

    /// <summary>How far from the carriage's middle a guest's feet come down beside it, clear of its wheels.</summary>
    private const float BesideTheCarriage = 1.25f;

    /// <summary>The second guest moves along the bench once the first is nearly down.</summary>
    private const float SecondsBetweenGuests = 1;

    /// <summary>The carriage drives on once both guests are down and clear of its side.</summary>
    private const float SecondsToAlight = 2.9f;
    private const float WayHome = 150;

    public CQueue carriageQueue = null!;
    public float waitingTimer;

    /// <summary>How long the head carriage waits for a parking place.</summary>
    public float waitingDuration = 10;

    public void CreatVIPCarriage()
    {
        if (carriageQueue.Full()) return;

        var car = Driving.NewVehicle(this);
        var start = carriageQueue.GetLastPos();
        car.Node.Position = start.Position;
        car.Node.Forward = start.Forward;
        car.SwitchMaterial(true);
        car.moveCallback += CarMoveCallBack;
        car.stopCallback += CarStopCallBack;
        carriageQueue.Join(car);
        CarCreateCharacter(car);
    }

    public void CarCreateCharacter(Car car)
    {
        for (int seat = 0; seat < GuestsPerCarriage; seat++)
        {
            var guest = CharacterManager.Instance.CreateCharacter(car.Node.Position, CharacterType.VIP, -1).Require<Character>();
            IntoCar(car, guest, seat);
            if (seat > 0) car.characters[0].CList.Add(guest);
            guest.car = car;
            car.characters.Add(guest);
            NoviceGuidance.Instance.GuildToNoble(guest.Node);
        }
    }

    public void IntoCar(Car car, Character character, int seat)
    {
        character.Clean();
        character.Node.Mount(car.Body().Part("BusSeat").Child(seat));
        character.PlayAnimation("Seat", 0);
    }

    public void UpdateCarriageQueue()
    {
        if (!carriageQueue.HeadIsStanding()) return;

        var place = lstCarriageSeat.FirstIn(SeatState.Idle);
        if (place is null && (waitingTimer += updateDelay) <= waitingDuration) return;

        waitingTimer = 0;
        var car = carriageQueue.Take<Car>();
        if (place is null) TimerOverLeave(car);
        else IntoCarriageSpace(car.Node, place);
    }

    /// <summary>Where the carriage stops to let its guests out, the turn, and the place.</summary>
    public Vector3[] GetInToSpacePath(QueueSeat seat)
    {
        var turn = seat.seat.Position - Vector3.UnitZ * ParkingRun;
        return [turn with { X = carriageQueue.GetFirstPos().Position.X }, turn, seat.seat.Position];
    }

    public void IntoCarriageSpace(Node user, QueueSeat seat)
    {
        var car = user.Require<Car>();
        seat.AddUser(user);
        car.stopSeat = seat;
        var way = GetInToSpacePath(seat);
        car.Move(way[0], () =>
        {
            VIPDisembarking(seat);
            car.OpenCollider(false);
            MonoHelper.DelayAction(SecondsToAlight, () =>
            {
                car.SwitchMaterial(false);
                car.Move(way);
            });
        });
    }

    public void VIPDisembarking(QueueSeat parkingSeat)
    {
        parkingSeat.seatState = SeatState.Using;
        Footfall.Unloaded(hasLetOut: true);
        var car = parkingSeat.user!.Require<Car>();
        var along = parkingSeat.seat.Forward;
        var kerbSide = car.characters[0].Node.Position;
        foreach (var (index, guest) in car.characters.Index())
        {
            var steppedOut = car.Node.Position - Vector3.UnitX * StepOut + along * index;
            Vector3[] way = [kerbSide, kerbSide with { X = car.Node.Position.X - BesideTheCarriage, Y = car.Node.Position.Y },
                steppedOut, steppedOut - along * WalkToTheDoor];
            guest.Node.Dismount(Node);
            guest.Node.SetActive(true);
            guest.OpenCollider(true);
            if (index == 0) StepDown(guest, way);
            else Service.After(index * SecondsBetweenGuests, () => StepDown(guest, way));
        }
        car.characters.Clear();
    }

    /// <summary>
    /// A guest moves along the bench to its end on the kerb side, steps down beside the carriage and walks on to the door:
    /// put from the bench onto the road three metres off, she was seen to leap.
    /// </summary>
    private void StepDown(Character guest, Vector3[] way)
    {
        if (!guest.IsAlive()) return;
        guest.PlayAnimation(Character.Walk, 0);
        guest.Node.StepTo(way[0], () => guest.Node.StepTo(way[1], () =>
        {
            if (guest.IsAlive()) guest.LineMove(way[2..], () => ReachTheDoor(guest));
        }));
    }

    /// <summary>
    /// Turns a carriage round and sends it home with its guests still aboard, along the line it waited in: a carriage that
    /// came up to an empty line's head on a slant would otherwise have driven home on that slant, and through the houses.
    /// </summary>
    public void TimerOverLeave(Car car)
    {
        Footfall.Unloaded(hasLetOut: false);
        Footfall.TurnedAway(Visitor.Guests);
        var head = carriageQueue.GetFirstPos();
        var (here, right, forward) = (car.Node.Position, head.Right, head.Forward);
        var otherLane = here - right * 2.5f;
        car.DriveAway(here - right * 2 + forward * 6, otherLane + forward * 3, otherLane - forward * WayHome);
    }

    public void CarMoveCallBack(Car car) => car.Animate(true);

    public void CarStopCallBack(Car car) => car.Animate(false);

    // Queueing cuts the companion's walk short, and carriages would stop for an open collider ever after.
    private void ReachTheDoor(Character guest)
    {
        foreach (var member in guest.GetClistIncludeMyself()) member.OpenCollider(false);
        if (guest.CList.Count > 0) InBuilding(guest);
    }
}
