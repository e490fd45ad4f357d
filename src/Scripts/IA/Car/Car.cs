namespace Quorvale.Scripts;

/// <summary>A carriage or cart. It follows a path, and halts for people ahead of it and for vehicles made before it.</summary>
public sealed partial class Car : CarBase, ITriggerListener
{
    public const string Tag = "Car";

    public CarType carType;
    public CarTure carTure = new();

    /// <summary>Runs whenever the vehicle sets off, also after a halt.</summary>
    public Action<Car>? moveCallback;

    /// <summary>Runs whenever the vehicle halts or arrives.</summary>
    public Action<Car>? stopCallback;

    public QueueSeat? stopSeat;
    public List<Character> characters = [];

    /// <summary>1 while driving, 0 during a halt.</summary>
    public int stopSpeed = 1;

    public bool stopMove;
    public float dazeTime = 0.2f;
    public float curDazeTime;

    /// <summary>A vehicle halts only for those of smaller weight.</summary>
    public float carWeight;

    protected override void OnCreate()
    {
        carTure.model = Node;
        CreateBody();
    }

    protected override void OnStart()
    {
        CarManager.Instance.AddCar(this);
        carTure.arriveCallBack += Arrive;
    }

    protected override void OnDestroy()
    {
        carTure.DestroyGuides();
        if (!CarManager.IsNull()) CarManager.Instance.RemoveCar(this);
    }

    /// <summary>A vehicle needs no set-up beyond its creation.</summary>
    public void Init() { }

    public void Move(Vector3 pos, Action? action) => Move([pos], action, frontMove: true);

    public void Move(Vector3[] points) => Move(points, null, frontMove: true);

    public void Move(Vector3[] points, Action? action, bool frontMove = true)
    {
        carTure.SetPath(points, frontMove);
        this.action = action;
        moveCallback?.Invoke(this);
    }

    public void OpenCollider(bool open) => Node.Require<BoxCollider>().Enabled = open;

    /// <summary>One frame of driving or of waiting.</summary>
    public void Drive()
    {
        carTure.Move(speed * stopSpeed);
        if (!stopMove) return;

        curDazeTime -= Clock.DeltaTime;
        if (curDazeTime > 0) return;

        stopMove = false;
        stopSpeed = 1;
        moveCallback?.Invoke(this);
    }

    public void Arrive()
    {
        ActionInvoke();
        stopCallback?.Invoke(this);
    }

    public void OnTriggerStay(BoxCollider other)
    {
        bool hasJustHalted = stopMove && curDazeTime > dazeTime / 2;
        if (hasJustHalted || other.Node.Tag is not (Tag or Character.Tag)) return;

        bool isPerson = other.Node.Get<Character>() is not null;
        if (!isPerson && !(other.Node.Get<Car>()?.carWeight < carWeight)) return;

        if (stopMove) curDazeTime = dazeTime;
        else if (!isPerson || IsAhead(other.Node)) Halt();
    }

    private bool IsAhead(Node other) => Vector3.Dot(other.Position - Node.Position, Node.Forward) >= 0;

    private void Halt()
    {
        stopSpeed = 0;
        stopMove = true;
        curDazeTime = dazeTime;
        stopCallback?.Invoke(this);
    }
}
