using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// A building under construction. Making one gives it walls to walk round, a room volume, a ruin and sign for while it is
/// locked, a tap target, camera marks and a task marker. All numbers are measured from the middle of the plot.
/// </summary>
public sealed partial class Site
{
    private const float RoomHeight = 3;

    /// <summary>How far apart a level-up's sparkles are.</summary>
    private const float SparkleGap = 4;

    private readonly Town town;
    private Node taskMarker = null!;

    public Site(Town town, Plot plot, BuildSceneBase building)
    {
        (this.town, Plot, Building) = (town, plot, building);
        building.unitId = plot.Id;
        Node = town.Scenery.AddChild(plot.Building.ToString(), plot.Area.Centre).With(building);
        Interior = Node.AddChild("Interior").Hidden();
        Node.With(new ShownOnceUnlocked { contents = Interior });

        Node.With(Walkable(plot.Floor), RoomVolume(), TapTarget(plot.Id, plot.Floor, height: 0.2f), TapRoom());
        foreach (var side in Enum.GetValues<Side>())
            foreach (var (from, to) in plot.SolidStretches(side))
                Block(plot.Strip(side, from, to, -Shell.Thickness / 2, Shell.Thickness / 2));

        AddRuin();
        AddTaskMarker();
        AddBuildingCameraMark();
    }

    /// <summary>
    /// Beside a door in a low wall, the paving a step before the wall is walked round, not along, so that whoever goes in
    /// comes up to the door from in front of it. The camera looks over the low walls from the south-west and draws whoever
    /// walks nearer in front of one over its parapet: a nun who came up from the street skimmed the church door's post, and
    /// was seen to lead her family over the wall between its lantern and the little pine inside.
    /// </summary>
    public void KeepOffTheLowWallsBesideTheDoors()
    {
        const float Beside = 2.5f, Out = 0.6f;
        foreach (var door in Plot.Doors.Where(door => !Shell.IsTall(door.Side)))
            foreach (var (from, to) in Plot.SolidStretches(door.Side))
            {
                float start = Math.Max(from, door.At - door.Width / 2 - Beside), end = Math.Min(to, door.At + door.Width / 2 + Beside);
                if (end > start) Block(Plot.Strip(door.Side, start, end, Shell.Thickness / 2, Shell.Thickness / 2 + Out));
            }
    }

    public Plot Plot { get; }
    public BuildSceneBase Building { get; }

    /// <summary>The building's own node, which is always active. Queues, paths and points belong here.</summary>
    public Node Node { get; }

    /// <summary>Hidden while the building is locked.</summary>
    public Node Interior { get; }

    /// <summary>Puts a queue, a path or a seat holder under the building and hands it on.</summary>
    public T Add<T>(T component) where T : Component
    {
        Node.With(component.Node);
        return component;
    }

    public Node Add(Node node)
    {
        Node.With(node);
        return node;
    }

    /// <summary>Makes people walk round something, at every level and whether or not it is bought yet.</summary>
    public void Block(params IEnumerable<Area> areas) => Node.With(areas.Select(Obstacle));

    /// <summary>
    /// Gives the building its three level models: the shell, the fittings that come with each level, and whatever
    /// <paramref name="furnish"/> adds. Each is built when it is first wanted, so that what it is built from must not
    /// change after this call.
    /// </summary>
    public void Levels(ShellStyle style, Func<Grade, Model>? fittings = null, Action<Grade, Node>? furnish = null)
    {
        Building.models = [.. Grades.All.Select(grade => Town.Later(() =>
        {
            var level = Level(new Shell(Plot, style, grade), fittings?.Invoke(grade), grade);
            furnish?.Invoke(grade, level);
            return level;
        }))];
        var sight = Sight(style);
        Node.With(sight.Hidden()).With(new ShownOnceUnlocked { contents = sight });
    }

    // What the building's back walls hide from the camera once it stands: the signs of the buildings behind it are not
    // drawn through it. The walls are never lower than at the first level.
    private Node Sight(ShellStyle style)
    {
        float height = style.HeightAt(Grade.Plain);
        var sight = Over("Sight", Plot.Floor).With(new BoxCollider { Size = new(Plot.Floor.Width, height, Plot.Floor.Depth), Centre = new(0, height / 2, 0) });
        sight.Layer = GameManager.UntappableLayer;
        return sight;
    }

    /// <summary>
    /// The stops between which this building's directors stroll in straight lines, each next to the one before. A figure
    /// may be put on any stop, and stands there in a ring of light: every stop and every way between two keeps clear of
    /// the furniture, and a stop lies two rings' reach from every other stop and from the ways between others, so that
    /// the building's two directors never stand ring in ring.
    /// </summary>
    public void DirectorsStroll(params (float X, float Z)[] spots) => DirectorsStrollApart(spots);

    /// <summary>
    /// As <see cref="DirectorsStroll"/>, along rounds that do not meet: a director strolls along the one she was put on, and
    /// never crosses the ground between them.
    /// </summary>
    public void DirectorsStrollApart(params (float X, float Z)[][] rounds)
    {
        var stops = rounds.SelectMany(Round).ToList();
        Outpost(town.DirectorRounds).With(new DirectorPointParent { BuildId = Plot.Id }).With(stops.Select(stop => stop.Node));
    }

    private static List<DirectorPathPoint> Round((float X, float Z)[] spots)
    {
        var stops = spots.Select(spot => Point("Stop", spot).Add<DirectorPathPoint>()).ToList();
        foreach (var (one, next) in stops.Zip(stops.Skip(1)))
        {
            one.CanWalkPoint.Add(next);
            next.CanWalkPoint.Add(one);
        }
        return stops;
    }

    private Node Level(Shell shell, Model? fittings, Grade grade)
    {
        var floor = shell.Floor().ToNode("Floor");
        floor.Tag = BuildSceneBase.NoEffectTag;
        var level = new Node($"Level{(int)grade + 1}").With(floor, shell.Walls().ToNode("Walls"));
        if (fittings is not null) level.With(fittings.ToNode("Fittings"));

        for (float x = Plot.Floor.West + SparkleGap / 2; x < Plot.Floor.East; x += SparkleGap)
            for (float z = Plot.Floor.South + SparkleGap / 2; z < Plot.Floor.North; z += SparkleGap)
                level.AddChild("Sparkle", At(x, z));
        return level;
    }

    private Node RoomVolume() => new Node("Room") { Layer = CharacterTrigger.RoomLayer }.With(new BoxCollider
    {
        IsTrigger = true,
        Size = new(Plot.Area.Width, RoomHeight, Plot.Area.Depth),
        Centre = new(0, RoomHeight / 2, 0),
    });

    // What stands against the back walls, as a stage's performers, shows where a ray has already passed over the floor.
    private Node TapRoom() => TapTarget(Plot.Id, Plot.Floor, RoomHeight, "TapRoom", GameManager.RoomTapLayer);

    /// <summary>A node at the building's place under one of the managers' groups.</summary>
    private Node Outpost(Node group) => group.AddChild(Node.Name, Plot.Area.Centre);
}
