namespace Quorvale.Tests;

/// <summary>
/// Watches everybody who is drawn, frame by frame, and notes whoever is moved farther in one frame than the quickest walk
/// goes: put from one spot to another with no step between. Whoever rides a cart or a carriage is measured on it, so that
/// the ride itself is no leap, but getting on or off it is.
/// </summary>
internal sealed class Leaps
{
    /// <summary>
    /// Farther than this in a frame, no walk goes: the quickest, a hurried guest whose figure eases aside as she goes,
    /// covers some 0.15 m.
    /// </summary>
    public const float FarthestInAFrame = 0.2f;

    private readonly Dictionary<Character, (Vector3 At, Node? Ride, Vector3 OnIt, Vector3 Spot)> last = [];

    /// <summary>The roads and yards that belong to one building: its vehicles' and its visitors' ways to it.</summary>
    private static readonly (Area Area, BuildingType Building)[] Grounds =
    [
        (TownPlan.CarriageRoad, BuildingType.VIPDormitory), (TownPlan.CarriageYard, BuildingType.VIPDormitory),
        (TownPlan.GuestWalk, BuildingType.VIPDormitory), (TownPlan.GuestCourt, BuildingType.VIPDormitory),
        (TownPlan.PatientField, BuildingType.MedicalRoom),
        (TownPlan.HandcartLane, BuildingType.MedicalRoom), (TownPlan.HandcartYard, BuildingType.MedicalRoom),
    ];

    /// <summary>
    /// Each leap seen: in or by which building (none on the town's streets), what leapt, as who doing what, and how far.
    /// </summary>
    public List<(BuildingType Where, string What, float Metres, string Seen)> Seen { get; } = [];

    public void Watch(HeadlessGame game, float minutes)
    {
        for (int frame = 0; frame < minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Look();
        }
    }

    public void Look()
    {
        foreach (var one in CharacterManager.Instance.characters)
        {
            if (!one.modelParent.ActiveInScene)
            {
                last.Remove(one);
                continue;
            }
            var at = one.modelParent.Position;
            // A rider is measured on the seat that carries her.
            var ride = one.Node.GetInParents<Car>() is null ? null : one.Node.Parent;
            var onIt = ride is null ? at : ride.ToLocal(at);
            if (last.TryGetValue(one, out var was))
            {
                float metres = ride is not null && ride == was.Ride
                    ? Vector3.Distance(onIt, was.OnIt) : Vector3.Distance(at, was.At);
                string what = $"{one.Type} {one.lastAnimationName}"
                    + (ride == was.Ride ? "" : ride is null ? " off a vehicle" : " onto a vehicle");
                if (metres > FarthestInAFrame)
                    Seen.Add((Where(was.At), what, metres, $"{what} from {was.At:F2} to {at:F2}, {metres:F2} m"
                        + $" (the spot the rules give {Vector3.Distance(was.Spot, one.Node.Position):F2} m)"));
            }
            last[one] = (at, ride, onIt, one.Node.Position);
        }
    }

    /// <summary>The building in whose grounds a spot lies, or none on a street.</summary>
    public static BuildingType Where(Vector3 at) =>
        TownPlan.Plots.FirstOrDefault(plot => plot.Area.Contains(at))?.Building
        ?? Array.Find(Grounds, ground => ground.Area.Contains(at)).Building;
}
