/*
 * Moves a vehicle along a path by means of three guides, each with its own list of points still to
 * reach. SetPath and AddPath fill the lists, and Move, called once a frame, advances the guides
 * and places the model between them. While isArrive is true the next path starts from the model's
 * present position; otherwise new points are added to the drive under way. Arrival is reported by
 * the first Move that finds all three lists empty.
 */
namespace Quorvale.Scripts;

/// <summary>
/// Carries a vehicle's body on three guide points that run along the path one behind the other,
/// so that it swings smoothly through corners.
/// </summary>
public class CarTure
{
    private const string GuideParentName = "TureParent";
    private const int MostPointsAtOnce = 10;

    private static Node? tureParent;

    public Action? arriveCallBack;
    public Node front = null!;
    public Node middle = null!;
    public Node back = null!;
    public Node model = null!;

    /// <summary>The lower, the more a bend pulls the body off the path towards the chord.</summary>
    public float lenghtPow = 0.5f;

    public float lenght = 3;
    public float ejectionStart = 1;
    public List<Vector3> posFrontPath = [];
    public List<Vector3> posMiddlePath = [];
    public List<Vector3> posBackPath = [];
    public bool isInit;
    public bool isArrive = true;

    /// <summary>False while reversing.</summary>
    public bool frontMove = true;

    static CarTure() => Runtime.AtShutdown(() => tureParent = null);

    private float HalfLength => lenght / 2;
    private float Facing => frontMove ? 1 : -1;

    public virtual void Init()
    {
        if (!tureParent.IsAlive()) tureParent = Scene.Create(GuideParentName);
        front = Adopt(front, nameof(front));
        middle = Adopt(middle, nameof(middle));
        back = Adopt(back, nameof(back));
        isInit = true;
    }

    /// <summary>The guides live outside the vehicle's tree, so they have to be destroyed with it by hand.</summary>
    public void DestroyGuides()
    {
        if (!isInit) return;
        front.Destroy();
        middle.Destroy();
        back.Destroy();
    }

    /// <summary>
    /// Points join any path still under way, but the new direction counts at once for the body's
    /// heading. At least one point is needed.
    /// </summary>
    public void SetPath(Vector3[] pos, bool frontMove)
    {
        this.frontMove = frontMove;
        AddPath(pos);
    }

    public void AddPath(Vector3[] pos)
    {
        if (!isInit) Init();
        if (isArrive) pos = SetOff(pos);
        isArrive = false;
        posFrontPath.AddRange(pos);
        posMiddlePath.AddRange(pos);
        posBackPath.AddRange(pos);

        var end = pos[^1];
        // The front guide runs half a length past the end and the back guide stops half a length
        // short, so the body's middle comes to rest on the end. With lenght 3 and a straight path
        // to 10, they stop at 11.5, 8.5 and 10.
        var overhang = (end - (pos.Length == 1 ? model.Position : pos[^2])).Normalized() * HalfLength;
        posFrontPath.Add(end + overhang);
        if (pos.Length == 1) posBackPath[^1] = end - overhang;
        else Shorten(posBackPath, HalfLength);
    }

    public void Move(float speed)
    {
        if (!isInit) Init();
        if (isArrive) return;
        if (posFrontPath.Count + posMiddlePath.Count + posBackPath.Count == 0) Arrive();
        // Checked again because the arrival callback may have started a new drive, which then
        // moves in this same frame.
        if (isArrive) return;

        float step = Clock.DeltaTime * speed * ejectionStart;
        Advance(front, posFrontPath, step);
        Advance(back, posBackPath, step);
        Advance(middle, posMiddlePath, step);
        PlaceBody();
    }

    public void Arrive()
    {
        // Set before the callback, so that a path given there counts as a fresh start and resets
        // the guides.
        isArrive = true;
        arriveCallBack?.Invoke();
    }

    public void ResetPath()
    {
        // In reverse the front guide stands at the tail, as it leads the way there.
        var halfBody = model.Forward * HalfLength * Facing;
        front.Position = model.Position + halfBody;
        middle.Position = model.Position;
        back.Position = model.Position - halfBody;
        posFrontPath.Clear();
        posMiddlePath.Clear();
        posBackPath.Clear();
    }

    private static Node Adopt(Node? guide, string name)
    {
        guide ??= new Node(name);
        guide.SetParent(tureParent);
        return guide;
    }

    private static void Shorten(List<Vector3> path, float distance)
    {
        for (int i = 0; i < MostPointsAtOnce && path.Count >= 2; i++)
        {
            Vector3 last = path[^1], before = path[^2];
            distance -= Vector3.Distance(last, before);
            if (distance < 0)
            {
                // The distance is negative here, so this moves forward from the point before:
                // cutting 1.5 off a last stretch of 4 leaves -2.5, and the path ends 2.5 after
                // that point. Shorter stretches are removed whole and the rest is cut from the one
                // before.
                path[^1] = before - distance * (last - before).Normalized();
                return;
            }
            path.RemoveAt(path.Count - 1);
        }
    }

    private static void Advance(Node guide, List<Vector3> path, float step)
    {
        for (int i = 0; i < MostPointsAtOnce && path.Count > 0; i++)
        {
            float gap = Vector3.Distance(guide.Position, path[0]);
            if (step <= gap) break;
            // What is left of the step carries on towards the next point, so speed is not lost at
            // corners.
            step -= gap;
            guide.Position = path[0];
            path.RemoveAt(0);
        }
        if (path.Count > 0) guide.Position = Maths.MoveTowards(guide.Position, path[0], step);
    }

    // A first point under the body would make the front guide turn back, so the drive starts where that guide stands.
    private Vector3[] SetOff(Vector3[] points)
    {
        ResetPath();
        if (Vector3.Distance(points[0], model.Position) < HalfLength) return [front.Position, .. points.AsSpan(1)];

        // The middle and back guides first go through the front guide's place, so they follow its
        // track rather than cut across to the first point.
        posMiddlePath.Add(front.Position);
        posBackPath.Add(front.Position);
        return points;
    }

    private void PlaceBody()
    {
        var chordMiddle = (front.Position + back.Position) / 2;
        // On a straight the middle guide lies on the chord and the pull is 0. In a bend, 0.75 off
        // the chord with lenght 3 gives 0.25 to the power 0.5, so the body sits halfway between
        // the two.
        float pull = MathF.Pow(Vector3.Distance(middle.Position, chordMiddle) / lenght, lenghtPow);
        model.Position = Vector3.Lerp(middle.Position, chordMiddle, pull);
        var heading = (front.Position - back.Position).Normalized() * Facing;
        // If front and back coincide there is no direction, and the body keeps its last heading.
        if (heading != Vector3.Zero) model.Forward = heading;
    }
}
