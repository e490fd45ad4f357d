namespace Quorvale.Scripts;

public sealed partial class MedicalRoom
{
    /// <summary>A handcart rolls into its parking place from this far up the z axis.</summary>
    public const float ParkingRun = 3.5f;

    private const float HandcartSpeed = 3.5f;
    private const int FetchLane = 1;
    private const int WayToTheBeds = 2;

    /// <summary>A cart this far into its bay leaves the lane clear for one passing, stretcher, handles and all.</summary>
    private const float ClearOfTheLane = 2.3f;

    /// <summary>From the middle of a stretcher to where one stands beside it.</summary>
    private const float BesideAStretcher = 0.8f;

    public PathManager handcartEnter = null!;
    public CQueue handcartQueue = null!;

    /// <summary>The body of new handcarts, from the current level's model.</summary>
    public Node? handcartPrefab;
    public List<QueueSeat> lstHandcartSeat = [];
    public List<Car> lstIdelHandcart = [];

    /// <summary>Where each handcart bought is on its round.</summary>
    private readonly Dictionary<Car, Leg> legs = [];

    /// <summary>Handcarts with a patient on board, standing at the field until the way in to the beds is clear.</summary>
    private readonly List<(Car Car, Character Patient, MedicalBed Bed)> laden = [];

    private bool IsHandcartWanted => lstIdleMedicalBeds.Count > 0 && lstUsingPatientSeat.Count > 0;

    /// <summary>
    /// The lane is one cart wide, from the bays out to the field and back in to the west door: one cart has it at a time,
    /// from when it sets out until it is in at the door with its patient.
    /// </summary>
    private bool IsLaneTaken => legs.ContainsValue(Leg.Out) || legs.ContainsValue(Leg.Laden);

    /// <summary>A cart on its way in that has gone this far east of a bay leaves the lane behind it to the cart parked there.</summary>
    private const float PastABay = 3.2f;

    private bool IsPastTheBay(Car parked) => !legs.Any(pair => pair.Value is Leg.In
        && pair.Key.Node.Position.X < MathF.Min(parked.Node.Position.X + PastABay, handcartEnter.GetPath(WayToTheBeds)![^1].X));

    /// <summary>
    /// The door and the beds' line are one cart wide too: one cart has them at a time, from when it sets off from the field
    /// with its patient until it has gone out again or has turned into its bay.
    /// </summary>
    private bool IsDoorTaken => IsTurningIn || legs.ContainsValue(Leg.In) || legs.ContainsValue(Leg.Done);

    /// <summary>A cart turning from the lane into its bay sweeps the mouths of the bays beside it.</summary>
    private bool IsTurningIn => legs.Any(pair => pair.Value is Leg.Parking
        && MathF.Abs(pair.Key.Node.Position.Z - handcartEnter.GetPath(FetchLane)![0].Z) < ClearOfTheLane);

    public void UpdateHandcart()
    {
        if (laden is [var (carried, patient, bedFor), ..] && !IsDoorTaken)
        {
            laden.RemoveAt(0);
            Deliver(carried, patient, bedFor);
        }
        if (!IsHandcartWanted || IsLaneTaken || NextHandcart() is not { } car) return;

        var (bed, place) = (lstIdleMedicalBeds[0], Dice.Pick(lstUsingPatientSeat));
        lstIdleMedicalBeds.Remove(bed);
        lstIdelHandcart.Remove(car);
        lstUsingPatientSeat.Remove(place);
        lstUsingMedicalBeds.Add(bed);
        GoToGetPatient(car, place, bed);
    }

    /// <summary>
    /// The cart at the door goes first. While another cart is on its way to the beds, a parked one may still set out once
    /// that one has gone past its bay, but not from the bay beside the door, which it would swing through: the one furthest
    /// from it. Not while a cart is on its way back from the beds, though: coming out of the door it drives to the first free
    /// bay, which may be the one being left, and it ran into a cart backing out of it.
    /// </summary>
    private Car? NextHandcart()
    {
        if (lstIdelHandcart.Find(cart => legs[cart] is Leg.Done) is { } atTheDoor) return atTheDoor;
        if (!IsDoorTaken) return lstIdelHandcart.FirstOrDefault();
        if (IsTurningIn || legs.ContainsValue(Leg.Done)) return null;
        return lstIdelHandcart.Where(cart => cart.stopSeat is { } bay && bay != lstHandcartSeat[0] && IsPastTheBay(cart))
            .MinBy(cart => cart.Node.Position.X);
    }

    public void GoToGetPatient(Car car, PatientSeat seat, MedicalBed medicalBed)
    {
        var patient = seat.patient!;
        seat.PrepareGotoCar();
        Footfall.Served(Visitor.Patient);
        medicalBed.PreparePatient();
        medicalBed.user = car.Node;
        bool isParked = car.stopSeat is not null;
        legs[car] = Leg.Out;
        car.stopSeat?.seatState = SeatState.Idle;
        car.stopSeat = null;

        var lane = handcartEnter.GetPath(FetchLane)![0];
        var (outOfTheBay, patientsSide) = (lane with { X = car.Node.Position.X }, lane with { X = seat.seat.Position.X });
        WalkUpToTheLane(car, patient, outOfTheBay, patientsSide);
        void Fetch() => car.Move([outOfTheBay, patientsSide], () =>
        {
            RemoveUsingPatient(seat);
            ClimbOntoTheStretcher(car, patient, () =>
            {
                legs[car] = Leg.Laden;
                laden.Add((car, patient, medicalBed));
                CloseUpToTheBays(car);
            });
        }, true);

        // Swung round in its bay, the cart would sweep through those parked beside it: it backs out to the lane first.
        if (isParked) car.Move([outOfTheBay], Fetch, frontMove: false);
        else Fetch();
    }

    /// <summary>
    /// The patient walks up beside the stretcher and gets onto it, and only then is the cart laden: put onto it from where
    /// she stood, two metres off, she was seen to leap.
    /// </summary>
    private void ClimbOntoTheStretcher(Car car, Character patient, Action then)
    {
        var stretcher = car.Body().Part("Seat").Position;
        patient.Clean();
        patient.Node.KillTweens();
        patient.LineMove(BesideTheStretcher(car, patient.Node.Position), () => patient.Node.StepTo(stretcher, () =>
        {
            PatientIntoHandcartSeat(car, patient);
            then();
        }));
    }

    /// <summary>
    /// A laden cart that must wait for the door waits as near to it as it can without coming into the way of a cart turning
    /// into a bay: waiting where it took its patient on, out in the field, it drove the whole lane again once the door was
    /// clear while the patients behind it waited, and that was most of what kept the carts from keeping up with them. Waiting
    /// clear of every bay, even of those whose carts stand parked in them, it still drove three more metres each time the
    /// cart from the beds took the bay nearest the door, and with patients coming every few seconds some still died waiting.
    /// </summary>
    private void CloseUpToTheBays(Car car)
    {
        if (BaysStillToBeTurnedInto().MinBy(bay => bay.seat.Position.X) is not { } westmost) return;
        float waiting = westmost.seat.Position.X - ClearOfTheBays;
        if (car.Node.Position.X < waiting) car.Move([handcartEnter.GetPath(FetchLane)![0] with { X = waiting }], null, true);
    }

    /// <summary>
    /// While a laden cart has the lane, no parked cart sets out: carts may still turn into the bays they are turning into,
    /// and the cart at the beds, when it comes back, into the first free bay.
    /// </summary>
    private IEnumerable<QueueSeat> BaysStillToBeTurnedInto()
    {
        foreach (var (cart, leg) in legs)
            if (leg is Leg.Parking && cart.stopSeat is { } bay) yield return bay;
        if (lstHandcartSeat.FirstIn(SeatState.Idle) is { } free) yield return free;
    }

    /// <summary>A cart turning into its bay swings this far west of the bay's mouth, stretcher, handles and all.</summary>
    private const float ClearOfTheBays = 3.2f;

    /// <summary>
    /// The patient goes to meet the cart, to where she will stand beside its stretcher when it stops for her, so that it
    /// waits no longer than her step up: the lane is one cart's at a time.
    /// </summary>
    private static void WalkUpToTheLane(Car car, Character patient, Vector3 from, Vector3 stop)
    {
        var heading = Vector3.DistanceSquared(from, stop) > 0.01f ? Vector3.Normalize(stop - from) : car.Node.Forward;
        var stretcher = stop + heading * car.Body().Part("Seat").LocalPosition.Z;
        patient.Clean();
        patient.LineMove([Beside(stretcher, Vector3.Cross(Vector3.UnitY, heading), patient.Node.Position, stop.Y)]);
    }

    /// <summary>On the floor beside a cart's stretcher, on the side towards a spot.</summary>
    private static Vector3 BesideTheStretcher(Car car, Vector3 towards) =>
        Beside(car.Body().Part("Seat").Position, car.Node.Right, towards, car.Node.Position.Y);

    private static Vector3 Beside(Vector3 stretcher, Vector3 right, Vector3 towards, float floor)
    {
        float side = Vector3.Dot(towards - stretcher, right) < 0 ? -1 : 1;
        return (stretcher + right * side * BesideAStretcher) with { Y = floor };
    }

    public void PatientIntoHandcartSeat(Car car, Character character)
    {
        character.Clean();
        character.Node.KillTweens();
        character.Node.Mount(car.Body().Part("Seat"));
        character.PlayAnimation("Sleep", 0);
    }

    public void PutDownPatient(MedicalBed medicalBed, Character character) => medicalBed.PutDownPatient(character);

    public void UpdateCarQueue()
    {
        if (!handcartQueue.HeadIsStanding()) return;

        // A cart at the door goes out again if the lane is free, or else to its bay, clearing the way in for the next.
        var car = handcartQueue.Head<Car>();
        if (IsHandcartWanted && !IsLaneTaken) lstIdelHandcart.Insert(0, car);
        else GoToIdle(car);
        handcartQueue.Arrive();
    }

    public void GoToIdle(Car car)
    {
        var place = lstHandcartSeat.FirstIn(SeatState.Idle)!;
        place.AddUser(car.Node);
        car.stopSeat = place;
        legs[car] = Leg.Parking;
        car.Move([car.Node.Position, place.seat.Position + Vector3.UnitZ * ParkingRun, place.seat.Position], () =>
        {
            CarStopCallBack(car);
            legs[car] = Leg.Parked;
            place.seatState = SeatState.Using;
            car.Node.TakePose(place.seat);
        }, true);
    }

    /// <summary>Offers the handcarts that have just parked for work.</summary>
    public void UpdateHandcartSeatCar()
    {
        while (lstHandcartSeat.FirstIn(SeatState.Using) is { } place)
        {
            place.seatState = SeatState.Going;
            lstIdelHandcart.Add(place.user!.Require<Car>());
        }
    }

    public void CreatHandcart(QueueSeat seat)
    {
        var car = Driving.NewVehicle(this);
        var body = handcartPrefab!.Copy();
        car.ResetCarModel(body);
        body.Mount(car.modelParent);
        body.LocalScale = Vector3.One;

        car.speed = HandcartSpeed;
        // A new cart stands in its bay as one that has parked and is offered for work, so that no other parks there.
        seat.user = car.Node;
        seat.seatState = SeatState.Going;
        car.stopSeat = seat;
        car.Node.Position = seat.seat.Position;
        car.Node.Forward = seat.seat.Forward;
        car.SwitchMaterial(true);
        car.moveCallback += CarMoveCallBack;
        car.OpenCollider(false);
        legs[car] = Leg.Parked;
        lstIdelHandcart.Add(car);
    }

    public void CarMoveCallBack(Car car) => car.Animate(true);

    public void CarStopCallBack(Car car) => car.Animate(false);

    private void Deliver(Car car, Character patient, MedicalBed bed)
    {
        legs[car] = Leg.In;
        var way = handcartEnter.GetPath(WayToTheBeds)!;
        var bedside = bed.GetHandcartPoint();
        var turn = way[^1] with { Z = bedside.Z };
        car.Move([.. way, turn, bedside], () =>
        {
            legs[car] = Leg.Done;
            GetIntoBed(car, patient, bed, () => car.Move(turn, () => handcartQueue.Join(car)));
        }, true);
    }

    /// <summary>
    /// Her doctor is called and the patient steps down off the stretcher on the bed's side, the cart going once she is clear
    /// of it; she walks past the head of the bed to its side, clear of the screen behind it, and gets in. She was put from the stretcher into the
    /// bed, three metres off.
    /// </summary>
    private void GetIntoBed(Car car, Character patient, MedicalBed bed, Action onceDown)
    {
        var pillow = bed.bedPoint.Position;
        var floor = BesideTheStretcher(car, pillow);
        var way = bed.path.GetPath()[0];
        var (bedside, edge) = (MedicalBed.Bedside(pillow, way), MedicalBed.EdgeOfTheBed(pillow, way));
        patient.Node.Dismount(CharacterManager.Instance.Node);
        patient.PlayAnimation("Idle", 0);
        PutDownPatient(bed, patient);
        Service.After(Walks.SecondsToStep(patient.Node.Position, floor) / 2, onceDown);
        patient.Node.StepTo(floor, () =>
        {
            if (!patient.IsAlive()) return;
            patient.LineMove(bedside, () => patient.Node.StepTo(edge, () => patient.Node.StepTo(pillow, () =>
            {
                if (patient.IsAlive() && bed.patient == patient) bed.LieDown();
            })));
        });
    }

    private enum Leg
    {
        Parked,
        Out,
        Laden,
        In,
        Done,
        Parking,
    }
}
