using System.Reflection;
using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>
/// Counts, over the whole town and frame by frame, the pairs of people drawn inside each other for longer than a glimpse,
/// by where it happens (a line, a building's door, inside a building, a road or court) and by what the two were doing, so
/// that the commonest causes show first.
/// </summary>
internal sealed class Census
{
    /// <summary>Within this of a building's door or the spot where it takes people in, a pair counts as at its door.</summary>
    private const float AtTheDoor = 3;

    /// <summary>Two nearer than this on the picture, centre to centre, are drawn inside each other.</summary>
    public float Reach { get; init; } = ArmsLength;

    /// <summary>Which pairs count; by default every pair.</summary>
    public Func<Character, Character, bool> Counts { get; init; } = (_, _) => true;

    /// <summary>One stretch of time that a pair spent drawn inside each other, and how near they came on the ground.</summary>
    public sealed record Contact(string Place, string Kind, float Seconds, float Nearest, string Example);

    /// <summary>Everything that one kind of contact at one place came to.</summary>
    public sealed record Source(string Place, string Kind, int Times, float Seconds, float Longest, float Nearest, string Example)
    {
        public override string ToString() =>
            $"{Seconds,7:F1} s in {Times,4} times (longest {Longest:F1} s, nearest {Nearest:F2} m apart on the ground on average) {Place}: {Kind}, such as {Example}";
    }

    private readonly Dictionary<(Character, Character), (float Seconds, float Nearest, string Place, string Kind, string Example)> close = [];

    public List<Contact> Contacts { get; } = [];

    private static readonly (string Name, Area Area)[] Ways =
    [
        .. typeof(TownPlan).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Area))
            .Select(field => (field.Name, (Area)field.GetValue(null)!)),
        .. typeof(TownPlan).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Area[]))
            .SelectMany(field => ((Area[])field.GetValue(null)!).Select(area => (field.Name, area))),
    ];

    public void Watch(HeadlessGame game, float minutes)
    {
        for (int frame = 0; frame < minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Look();
        }
        End([]);
    }

    /// <summary>The contacts gathered by place and kind, the largest first.</summary>
    public List<Source> Sources() =>
    [
        .. from contact in Contacts
           group contact by (contact.Place, contact.Kind) into kind
           let seconds = kind.Sum(contact => contact.Seconds)
           orderby seconds descending
           select new Source(kind.Key.Place, kind.Key.Kind, kind.Count(), seconds, kind.Max(contact => contact.Seconds),
               kind.Average(contact => contact.Nearest), kind.MaxBy(contact => contact.Seconds)!.Example),
    ];

    public void Look()
    {
        var here = CharacterManager.Instance.characters
            .FindAll(one => one.modelParent.ActiveInScene && one.Node.GetInParents<Car>() is null);
        here.Sort((a, b) => Feet(a).X.CompareTo(Feet(b).X));
        var places = Lines();
        var parties = new Dictionary<Character, Character>();
        foreach (var leader in here)
            foreach (var member in leader.CList) parties[member] = leader;
        var now = new Dictionary<(Character, Character), (string Place, string Kind, string Example)>();
        for (int i = 0; i < here.Count; i++)
            for (int j = i + 1; j < here.Count && Feet(here[j]).X - Feet(here[i]).X < 2 * Reach; j++)
            {
                var (one, other) = (here[i], here[j]);
                if (!Counts(one, other) || OnThePicture(Feet(one), Feet(other)) >= Reach) continue;
                string kind = Kind(one, other, places) + (Party(one, parties) == Party(other, parties) ? ", of one party" : "");
                now[(one, other)] = (Place(one, other, places), kind, $"{Who(one, places)} and {Who(other, places)}");
            }
        End(now);
    }

    private void End(Dictionary<(Character, Character), (string Place, string Kind, string Example)> now)
    {
        foreach (var ((one, other), (place, kind, example)) in now)
        {
            var (seconds, nearest, firstPlace, firstKind, firstExample) =
                close.GetValueOrDefault((one, other), (0, float.MaxValue, place, kind, example));
            close[(one, other)] = (seconds + HeadlessGame.FrameSeconds,
                Math.Min(nearest, Vector2.Distance(Feet(one), Feet(other))), firstPlace, firstKind, firstExample);
        }
        foreach (var (pair, (seconds, nearest, place, kind, example)) in close.Where(pair => !now.ContainsKey(pair.Key)).ToList())
        {
            close.Remove(pair);
            if (seconds > Glimpse) Contacts.Add(new(place, kind, seconds, nearest, example));
        }
    }

    /// <summary>Who holds a place in which line, as the line's building and name with the place's number.</summary>
    private static Dictionary<Node, string> Lines()
    {
        var places = new Dictionary<Node, string>();
        foreach (var line in Scene.FindAll<CQueue>())
            for (int i = 0; i < line.queueSeats.Count; i++)
                if (line.queueSeats[i].user is { } one)
                    places[one] = $"{line.Node.Parent?.Name}/{line.Node.Name}";
        return places;
    }

    private static Character Party(Character one, Dictionary<Character, Character> parties)
    {
        for (int step = 0; step < 3 && parties.TryGetValue(one, out var leader); step++) one = leader;
        return one;
    }

    private static string Place(Character one, Character other, Dictionary<Node, string> lines)
    {
        if (lines.GetValueOrDefault(one.Node) is { } line) return $"line {line}";
        if (lines.GetValueOrDefault(other.Node) is { } otherLine) return $"line {otherLine}";

        var middle = (Feet(one) + Feet(other)) / 2;
        foreach (var plot in TownPlan.Plots)
        {
            var doors = plot.Doors.Select(door => plot.Area.Centre + plot.OnWall(door.Side, door.At))
                .Append(Points.At(plot.Entrance));
            if (plot.VipEntrance is { } vip) doors = doors.Append(Points.At(vip));
            if (doors.Any(door => Vector2.Distance(door.XZ(), middle) < AtTheDoor)) return $"door of {plot.Building}";
        }
        foreach (var plot in TownPlan.Plots)
            if (plot.Area.Contains(middle.OnGround(0))) return $"inside {plot.Building}";
        foreach (var (name, area) in Ways)
            if (area.Contains(middle.OnGround(0))) return $"on {name}";
        return "elsewhere";
    }

    /// <summary>Who the two are and what they do: walking, standing in a line, or the pose the rules gave them.</summary>
    private static string Kind(Character one, Character other, Dictionary<Node, string> lines)
    {
        var (a, b) = (Doing(one, lines), Doing(other, lines));
        return string.CompareOrdinal(a, b) <= 0 ? $"{a} with {b}" : $"{b} with {a}";
    }

    private static string Doing(Character one, Dictionary<Node, string> lines) =>
        $"{one.Type} " + (Crowd.IsWalking(one) ? "walking" : lines.ContainsKey(one.Node) ? "in line" : one.lastAnimationName);

    private static string Who(Character one, Dictionary<Node, string> lines) =>
        $"{Doing(one, lines)} at {Feet(one):F1}";

    private static Vector2 Feet(Character one) => one.modelParent.Position.XZ();
}
