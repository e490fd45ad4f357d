namespace Quorvale.Scripts;

public sealed partial class MedicalRoom
{
    /// <summary>A handcart rolls into its parking place from this far up the z axis.</summary>
    public const float ParkingRun = 3.5f;

    private const float HandcartSpeed = 3.5f;
    private const int FetchLane = 1;
    private const int WayToTheBeds = 2;

    public PathManager handcartEnter = null!;
    public CQueue handcartQueue = null!;

    /// <summary>The body of new handcarts, from the current level's model.</summary>
    public Node? handcartPrefab;
    public List<QueueSeat> lstHandcartSeat = [];
    public List<Car> lstIdelHandcart = [];

    /// <summary>Every handcart bought.</summary>
    private readonly List<Car> handcarts = [];

    private bool IsHandcartWanted => lstIdleMedicalBeds.Count > 0 && lstUsingPatientSeat.Count > 0;

    /// <summary>
    /// The lane is too narrow for a cart to turn in while another passes, and its way to the beds runs past the place at
    /// the door where a cart that is done waits: so one cart drives at a time, and the others wait where they stand.
    /// </summary>
    private bool IsHandcartDriving => handcarts.Exists(static cart => !cart.carTure.isArrive);

    public void UpdateHandcart()
    {
        if (!IsHandcartWanted || IsHandcartDriving || lstIdelHandcart is not [var car, ..]) return;

        var (bed, place) = (lstIdleMedicalBeds[0], Dice.Pick(lstUsingPatientSeat));
        lstIdleMedicalBeds.Remove(bed);
        lstIdelHandcart.Remove(car);
        lstUsingPatientSeat.Remove(place);
        lstUsingMedicalBeds.Add(bed);
        GoToGetPatient(car, place, bed);
    }

    public void GoToGetPatient(Car car, PatientSeat seat, MedicalBed medicalBed)
    {
        var patient = seat.patient!;
        seat.PrepareGotoCar();
        Footfall.Served(Visitor.Patient);
        medicalBed.PreparePatient();
        medicalBed.user = car.Node;
        bool isParked = car.stopSeat is not null;
        car.stopSeat?.seatState = SeatState.Idle;
        car.stopSeat = null;

        var lane = handcartEnter.GetPath(FetchLane)![0];
        var (outOfTheBay, patientsSide) = (lane with { X = car.Node.Position.X }, lane with { X = seat.seat.Position.X });
        void Fetch() => car.Move([outOfTheBay, patientsSide], () =>
        {
            RemoveUsingPatient(seat);
            PatientIntoHandcartSeat(car, patient);
            Deliver(car, patient, medicalBed);
        }, true);

        // Swung round in its bay, the cart would sweep through those parked beside it: it backs out to the lane first.
        if (isParked) car.Move([outOfTheBay], Fetch, frontMove: false);
        else Fetch();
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

        // A cart waiting at the door stands in the way to the beds, so it is the next to go out; or it goes to its bay.
        var car = handcartQueue.Head<Car>();
        if (IsHandcartWanted) lstIdelHandcart.Insert(0, car);
        else if (!IsHandcartDriving) GoToIdle(car);
        else return;
        handcartQueue.Arrive();
    }

    public void GoToIdle(Car car)
    {
        var place = lstHandcartSeat.FirstIn(SeatState.Idle)!;
        place.AddUser(car.Node);
        car.stopSeat = place;
        car.Move([car.Node.Position, place.seat.Position + Vector3.UnitZ * ParkingRun, place.seat.Position], () =>
        {
            CarStopCallBack(car);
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
        handcarts.Add(car);
        lstIdelHandcart.Add(car);
    }

    public void CarMoveCallBack(Car car) => car.Animate(true);

    public void CarStopCallBack(Car car) => car.Animate(false);

    private void Deliver(Car car, Character patient, MedicalBed bed)
    {
        var way = handcartEnter.GetPath(WayToTheBeds)!;
        var bedside = bed.GetHandcartPoint();
        var turn = way[^1] with { Z = bedside.Z };
        car.Move([.. way, turn, bedside], () =>
        {
            car.Move(turn, () => handcartQueue.Join(car));
            PutDownPatient(bed, patient);
        }, true);
    }
}
