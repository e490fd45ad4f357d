namespace Quorvale.Content;

/// <summary>
/// The invisible things of a building, from (x, z) numbers: points, paths, queues, seat holders and walkable ground.
/// </summary>
public static class Points
{
    /// <summary>Yaws, by where they face.</summary>
    public const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>The gap between two people in a line.</summary>
    public const float QueueGap = 0.85f;

    /// <summary>
    /// The gap between two people who stand in a line along x or z at which the camera, looking down at a slant across the
    /// diagonal, draws them beside or behind each other and not half inside each other.
    /// </summary>
    public const float DrawnClearGap = 1.45f;

    public static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    public static Vector3 At((float X, float Z) spot, float y = 0) => new(spot.X, y, spot.Z);

    /// <summary>An empty node that level-up effects leave alone.</summary>
    public static Node Point(string name, (float X, float Z) spot = default, float yaw = North, float y = 0) =>
        new(name) { Tag = BuildSceneBase.NoEffectTag, LocalPosition = At(spot, y), LocalEuler = new(0, yaw, 0) };

    public static LinePath Path(string name, params IEnumerable<(float X, float Z)> spots) =>
        Point(name).With(spots.Select((spot, index) => Point($"{index + 1}", spot))).Add<LinePath>();

    /// <summary>A path that is looked up by its number.</summary>
    public static LinePath Path(int id, params IEnumerable<(float X, float Z)> spots)
    {
        var path = Path($"Path{id}", spots);
        path.id = id;
        return path;
    }

    public static PathManager Paths(string name, params LinePath[] paths) =>
        Point(name).With(paths.Select(path => path.Node)).Add(new PathManager { rubbishPaths = [.. paths] });

    /// <summary>A queue, head first. Each place faces the one ahead, and the head as the second does.</summary>
    public static CQueue Queue(string name, params IReadOnlyList<(float X, float Z)> spots)
    {
        var queue = Point(name).With(spots.Select((spot, index) => Point($"{index + 1}", spot)));
        for (int i = 0; i < spots.Count && spots.Count > 1; i++)
            queue.Child(i).Forward = At(spots[Math.Max(i, 1) - 1]) - At(spots[Math.Max(i, 1)]);
        return queue.Add<CQueue>();
    }

    /// <summary>Lets the people in a queue show that they are cold and, later, fed up.</summary>
    public static CQueue Grumbling(this CQueue queue)
    {
        queue.NeedEmoji = true;
        queue.EmojiDatas =
        [
            new() { Time = 15, UseGroup = true, groupType = EmojiGroupType.Cold },
            new() { Time = 40, UseGroup = true, groupType = EmojiGroupType.Sleepy },
        ];
        return queue;
    }

    /// <summary>
    /// Lets nobody in a queue show a mood where the building's tall walls hide him from the camera: shown there, the bubble
    /// floated over the wall with nobody under it.
    /// </summary>
    public static CQueue GrumblingOnlyInSightOf(this CQueue queue, Plot hall, ShellStyle style)
    {
        float wall = style.HeightAt(Grade.Plain);
        queue.OutOfSight = spot => IsHiddenBehind(hall, wall, spot);
        return queue;
    }

    /// <summary>About the height of a grown-up's shoulders: hidden up to here, nobody is seen to be there.</summary>
    private const float Shoulders = 1.1f;

    /// <summary>
    /// Whether a hall's walls, of the lowest height they have, hide somebody who stands at the spot from the camera: the
    /// line from his shoulders to the camera meets the hall's walls below their top.
    /// </summary>
    public static bool IsHiddenBehind(Plot hall, float wallHeight, Vector3 spot)
    {
        const float Step = 0.1f;
        if (hall.Area.Contains(spot)) return false;
        // The walls stand astride the hall's edge, half their thickness out past it.
        var walls = hall.Area.Grown(Shell.Thickness / 2);
        float yaw = float.DegreesToRadians(CameraRig.Yaw), rise = MathF.Tan(float.DegreesToRadians(CameraRig.Pitch));
        var back = -new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        for (float along = Step; Shoulders + along * rise < wallHeight; along += Step)
            if (walls.Contains((spot.XZ() + back * along).OnGround(0))) return true;
        return false;
    }

    /// <summary>Lets a full queue go on from its last place round these corners, before it goes on straight.</summary>
    public static CQueue GoingOnAlong(this CQueue queue, params (float X, float Z)[] corners) =>
        queue.GoingOnAlong(QueueGap, corners);

    public static CQueue GoingOnAlong(this CQueue queue, float gap, params (float X, float Z)[] corners)
    {
        var last = queue.Node.Child(queue.Node.ChildCount - 1).LocalPosition;
        queue.spareSpots = [.. Along(gap, [(last.X, last.Z), .. corners]).Skip(1).Select(spot => At(spot))];
        return queue;
    }

    /// <summary>
    /// As <see cref="GoingOnAlong(CQueue, float, (float X, float Z)[])"/>, with the spots that far apart as drawn too, so that
    /// the line reads as a file on the picture whichever way it runs.
    /// </summary>
    public static CQueue GoingOnAlongAsDrawn(this CQueue queue, float gap, params (float X, float Z)[] corners)
    {
        var last = queue.Node.Child(queue.Node.ChildCount - 1).LocalPosition;
        queue.spareSpots = [.. AlongAsDrawn(gap, gap, [(last.X, last.Z), .. corners]).Skip(1).Select(spot => At(spot))];
        return queue;
    }

    /// <summary>Keeps a line that grows past its spare spots off this ground, which is walked but not stood on.</summary>
    public static CQueue KeepingOff(this CQueue queue, Func<Vector3, bool> ground)
    {
        queue.keptOff = ground;
        return queue;
    }

    /// <summary>Sends newcomers straight to their place instead of along the line from its back.</summary>
    public static CQueue JoinedDirectly(this CQueue queue)
    {
        queue.backToFront = false;
        return queue;
    }

    /// <summary>
    /// Lets newcomers who are moved up on their way in turn for their new place where they are. The ground beside the line
    /// is to be open: they go round those who stand in it.
    /// </summary>
    public static CQueue TurningOnTheWay(this CQueue queue)
    {
        queue.turnsOnTheWay = true;
        return queue;
    }

    /// <summary>
    /// Lets newcomers walk in round those who have places in the line on the open <paramref name="ground"/> so far off that
    /// the camera does not draw the two inside each other: where it looks along the line, a step off is drawn as less.
    /// </summary>
    /// <remarks>The places within <paramref name="sparedByTheGoal"/> of a walker's own place on the ground are not kept round.</remarks>
    public static CQueue KeepingClearAsDrawn(this CQueue queue, float apart, Func<Vector3, bool> ground, float sparedByTheGoal = 0)
    {
        queue.walkInBerth = Berth.AsDrawn(apart, CameraRig.Yaw, CameraRig.Pitch, ground) with { SparedByTheGoal = sparedByTheGoal };
        return queue;
    }

    /// <summary>
    /// Sends those on foot who move up round the others in the line, for places that do not lie in a row, and round these
    /// spots, where somebody else walks by as the line moves up.
    /// </summary>
    public static CQueue SteppingRound(this CQueue queue, params (float X, float Z)[] clearOf)
    {
        queue.stepsRound = true;
        queue.clearSpots = [.. clearOf.Select(spot => At(spot))];
        return queue;
    }

    /// <summary>Turns those who stand in the queue the way their places face, once they are there.</summary>
    public static CQueue FacingTheirPlaces(this CQueue queue)
    {
        queue.facesPlaces = true;
        return queue;
    }

    /// <summary>Spots a queue's gap apart along a line with corners, from its first corner on.</summary>
    public static (float X, float Z)[] Along(params (float X, float Z)[] corners) => Along(QueueGap, corners);

    public static (float X, float Z)[] Along(float gap, params (float X, float Z)[] corners)
    {
        List<Vector3> spots = [];
        foreach (var (from, to) in corners.Zip(corners.Skip(1), (from, to) => (At(from), At(to))))
        {
            float length = Vector3.Distance(from, to);
            var direction = (to - from) / length;
            float next = spots.Count == 0 ? 0 : FirstClearOf(spots[^1], from, direction, gap);
            for (; next <= length + 1e-3f; next += gap) spots.Add(from + direction * next);
        }
        return [.. spots.Select(spot => (spot.X, spot.Z))];
    }

    /// <summary>
    /// Spots along a line with corners, from its first corner on, each at least a gap from the one before on the ground and
    /// at least <paramref name="drawn"/> from it as the camera draws them: across its view, and up the picture, where a step
    /// further back shows only as far as its slant lets it. A line spaced on the ground alone that runs, or cuts a corner,
    /// along the camera's view was drawn a head shorter, and those who stood in it were drawn inside each other.
    /// </summary>
    public static (float X, float Z)[] AlongAsDrawn(float gap, float drawn, params (float X, float Z)[] corners)
    {
        const float Step = 0.01f;
        List<Vector3> spots = [At(corners[0])];
        foreach (var (from, to) in corners.Zip(corners.Skip(1), (from, to) => (At(from), At(to))))
        {
            float length = Vector3.Distance(from, to);
            for (float along = Step; along <= length + 1e-3f; along += Step)
            {
                var spot = from + (to - from) * Math.Min(1, along / length);
                if (Vector3.Distance(spots[^1], spot) >= gap && DrawnApart(spots[^1], spot) >= drawn) spots.Add(spot);
            }
        }
        return [.. spots.Select(spot => (spot.X, spot.Z))];
    }

    /// <summary>How far apart two spots on the ground are drawn.</summary>
    public static float DrawnApart(Vector3 one, Vector3 other)
    {
        var ground = other - one;
        float yaw = float.DegreesToRadians(CameraRig.Yaw), pitch = float.DegreesToRadians(CameraRig.Pitch);
        float across = ground.X * MathF.Cos(yaw) - ground.Z * MathF.Sin(yaw);
        float up = (ground.X * MathF.Sin(yaw) + ground.Z * MathF.Cos(yaw)) * MathF.Sin(pitch);
        return MathF.Sqrt(across * across + up * up);
    }

    // Round a corner the spots stay a whole gap apart in a straight line, so that people there do not stand inside each other.
    private static float FirstClearOf(Vector3 last, Vector3 from, Vector3 direction, float gap)
    {
        var offset = from - last;
        float along = Vector3.Dot(offset, direction);
        return Math.Max(0, -along + MathF.Sqrt(MathF.Max(0, along * along - offset.LengthSquared() + gap * gap)));
    }

    /// <summary>A node whose children are the places, listed in that order.</summary>
    public static Seat Seats(string name, params IEnumerable<Node> places)
    {
        Node[] listed = [.. places];
        return Point(name).With(listed).Add(new Seat { gameObjects = listed });
    }

    public static Node Walkable(Area area) => Over("Floor", area).With(new NavFloor { Size = area.Size });

    public static Node Obstacle(Area area) => Over("Obstacle", area).With(new NavObstacle { Size = area.Size });

    /// <summary>A point in the middle of an area.</summary>
    public static Node Over(string name, Area area) => Point(name, (area.Centre.X, area.Centre.Z));
}
