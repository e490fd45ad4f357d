namespace Quorvale.Tests;

/// <summary>How people look through the camera: the screen box of each, and how much of one another hides.</summary>
internal static class Sight
{
    /// <summary>The screen box of everything drawn of a person, and how deep in the picture she stands.</summary>
    public static (Box2 Box, float Depth) Seen(Character one, Camera camera) => Seen(one.modelParent, camera);

    /// <summary>The screen box of everything drawn of a figure, and how deep in the picture it stands.</summary>
    public static (Box2 Box, float Depth) Seen(Node figure, Camera camera)
    {
        var corners = from renderer in figure.GetAllInChildren<MeshRenderer>()
                      where renderer.Mesh is { Extent.IsEmpty: false }
                      from corner in Corners(renderer.Mesh!.Extent)
                      select camera.WorldToScreen(Vector3.Transform(corner, renderer.Node.LocalToWorld));
        var points = corners.ToList();
        var box = new Box2(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y)));
        return (box, camera.WorldToScreen(figure.Position).Z);
    }

    /// <summary>The top of the person's figure, above the spot where she is drawn.</summary>
    public static Vector3 Top(Character one) =>
        one.modelParent.Position with
        {
            Y = (from renderer in one.modelParent.GetAllInChildren<MeshRenderer>()
                 where renderer.Mesh is { Extent.IsEmpty: false }
                 from corner in Corners(renderer.Mesh!.Extent)
                 select Vector3.Transform(corner, renderer.Node.LocalToWorld).Y).Max(),
        };

    /// <summary>The share of the first box that the second covers.</summary>
    public static float Covered(Box2 behind, Box2 before)
    {
        float width = Math.Min(behind.Max.X, before.Max.X) - Math.Max(behind.Min.X, before.Min.X);
        float height = Math.Min(behind.Max.Y, before.Max.Y) - Math.Max(behind.Min.Y, before.Min.Y);
        return width <= 0 || height <= 0 ? 0 : width * height / (behind.Size.X * behind.Size.Y);
    }

    /// <summary>
    /// For each of the people, the largest share of her that somebody nearer the camera hides, with where she stands.
    /// </summary>
    public static List<(Character One, float Hidden)> Hidden(IEnumerable<Character> people, Camera camera)
    {
        var seen = people.Select(one => (One: one, Seen: Seen(one, camera))).ToList();
        return [.. from one in seen
                   let share = seen.Where(other => other.One != one.One && other.Seen.Depth < one.Seen.Depth)
                       .Select(other => Covered(one.Seen.Box, other.Seen.Box)).DefaultIfEmpty().Max()
                   select (one.One, share)];
    }

    /// <summary>
    /// How much of a standing figure the scenery draws over, and which of it: whatever is drawn, on the picture of the
    /// figure's body, nearer the camera than the front of that body, as what stands before it or what it stands in. The
    /// floor, the rugs and the light on them hide nobody; nor do people or the carts and carriages that come and go.
    /// </summary>
    public static (float Share, List<string> By) HiddenByScenery(Node figure, Camera camera)
    {
        const int Across = 24, Up = 48;
        var body = (from renderer in figure.GetAllInChildren<MeshRenderer>()
                    where renderer.Mesh is { Extent.IsEmpty: false }
                    let extent = renderer.Mesh!.Extent.Transformed(renderer.Node.LocalToWorld)
                    where extent.Max.Y > figure.Position.Y + UnderFoot
                    select OnScreen(extent, camera)).ToList();
        var whole = body.Aggregate((one, other) => one.Union(other));
        // The body stands upright, so that each point of its picture lies at a height of its front, and at that front's depth.
        var towards = Vector3.Normalize(camera.Node.Forward with { Y = 0 });
        var toe = figure.Position - towards * HalfABodysDepth;
        var (feet, head) = (camera.WorldToScreen(toe), camera.WorldToScreen(toe + Vector3.UnitY));
        float Height(Vector2 at) => (at.Y - feet.Y) / (head.Y - feet.Y);
        var samples = (from across in Enumerable.Range(0, Across)
                       from up in Enumerable.Range(0, Up)
                       let at = whole.PointAt(new((across + 0.5f) / Across, (up + 0.5f) / Up))
                       where body.Any(part => part.Contains(at)) && Height(at) >= 0
                       select (At: at, Front: feet.Z + Height(at) * (head.Z - feet.Z))).ToList();
        float front = samples.Max(sample => sample.Front);
        var hidden = new bool[samples.Count];
        HashSet<string> by = [];
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            if (renderer.Mesh is not { Extent.IsEmpty: false } mesh || renderer.Node.GetInParents<Character>() is not null
                || renderer.Node.GetInParents<Car>() is not null || renderer.Node.IsWithin(figure)) continue;
            var matrix = renderer.Node.LocalToWorld;
            var extent = mesh.Extent.Transformed(matrix);
            var drawn = OnScreen3(extent, camera);
            if (extent.Max.Y < UnderFoot || drawn.Min(corner => corner.Z) >= front || !Bounds(drawn).Overlaps(whole)) continue;
            foreach (var face in mesh.Faces)
            {
                if (face.Color.A < Opaque) continue;
                var corners = new Vector3[face.Count];
                float highest = float.MinValue;
                for (int i = 0; i < face.Count; i++)
                {
                    var world = Vector3.Transform(mesh.Corners[face.First + i], matrix);
                    highest = Math.Max(highest, world.Y);
                    corners[i] = camera.WorldToScreen(world);
                }
                if (highest < UnderFoot || corners.Min(corner => corner.Z) >= front) continue;
                var plane = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                for (int i = 3; Math.Abs(plane.Z) < 1e-6f && i < corners.Length; i++) plane = Vector3.Cross(corners[1] - corners[0], corners[i] - corners[0]);
                if (Math.Abs(plane.Z) < 1e-6f) continue;
                for (int i = 0; i < samples.Count; i++)
                {
                    if (hidden[i] || !Inside(corners, samples[i].At)) continue;
                    var (x, y) = (samples[i].At.X - corners[0].X, samples[i].At.Y - corners[0].Y);
                    if (corners[0].Z - (plane.X * x + plane.Y * y) / plane.Z >= samples[i].Front) continue;
                    hidden[i] = true;
                    by.Add(renderer.Node.Path);
                }
            }
        }
        return (hidden.Count(one => one) / (float)samples.Count, [.. by]);
    }

    /// <summary>
    /// The share of a figure's picture on which a thing is drawn too, before or behind it: a figure drawn on the same spot
    /// as a drum or a trunk reads as sitting in it, whichever is nearer the camera.
    /// </summary>
    public static float SharedWith(Node figure, Node thing, Camera camera)
    {
        const int Across = 16, Up = 32;
        var body = (from renderer in figure.GetAllInChildren<MeshRenderer>()
                    where renderer.Mesh is { Extent.IsEmpty: false }
                    select OnScreen(renderer.Mesh!.Extent.Transformed(renderer.Node.LocalToWorld), camera)).ToList();
        var whole = body.Aggregate((one, other) => one.Union(other));
        var samples = (from across in Enumerable.Range(0, Across)
                       from up in Enumerable.Range(0, Up)
                       let at = whole.PointAt(new((across + 0.5f) / Across, (up + 0.5f) / Up))
                       where body.Any(part => part.Contains(at))
                       select at).ToList();
        var faces = (from renderer in thing.GetAllInChildren<MeshRenderer>()
                     where renderer.Mesh is { Extent.IsEmpty: false }
                     let mesh = renderer.Mesh!
                     let matrix = renderer.Node.LocalToWorld
                     from face in mesh.Faces.ToArray()
                     where face.Color.A >= Opaque
                     select Enumerable.Range(face.First, face.Count)
                         .Select(i => camera.WorldToScreen(Vector3.Transform(mesh.Corners[i], matrix))).ToArray()).ToList();
        return samples.Count(at => faces.Exists(face => Inside(face, at))) / (float)samples.Count;
    }

    /// <summary>
    /// The share of a figure's picture on which the furniture standing on a patch of floor is drawn, before or behind it:
    /// every face of the scenery higher than what lies underfoot whose corners all stand on the patch. A figure drawn on
    /// a sofa or a table's end reads as standing in it, whichever is nearer the camera.
    /// </summary>
    public static float SharedWithFurniture(Node figure, Area patch, Camera camera)
    {
        var faces = (from renderer in Scene.FindAll<MeshRenderer>()
                     where renderer.Mesh is { Extent.IsEmpty: false } && renderer.Node.ActiveInScene
                         && renderer.Node.GetInParents<Character>() is null && renderer.Node.GetInParents<Car>() is null
                         && !renderer.Node.IsWithin(figure)
                     let mesh = renderer.Mesh!
                     let matrix = renderer.Node.LocalToWorld
                     let extent = mesh.Extent.Transformed(matrix)
                     where extent.Min.X <= patch.East && extent.Max.X >= patch.West && extent.Min.Z <= patch.North && extent.Max.Z >= patch.South
                     from face in mesh.Faces.ToArray()
                     where face.Color.A >= Opaque
                     let world = Enumerable.Range(face.First, face.Count).Select(i => Vector3.Transform(mesh.Corners[i], matrix)).ToArray()
                     where world.Max(corner => corner.Y) >= UnderFoot && world.All(corner => patch.Contains(corner with { Y = 0 }))
                     select world.Select(camera.WorldToScreen).ToArray()).ToList();
        var samples = Samples(figure, camera);
        return samples.Count(at => faces.Exists(face => Inside(face, at))) / (float)samples.Count;
    }

    private static List<Vector2> Samples(Node figure, Camera camera)
    {
        const int Across = 16, Up = 32;
        var body = (from renderer in figure.GetAllInChildren<MeshRenderer>()
                    where renderer.Mesh is { Extent.IsEmpty: false }
                    select OnScreen(renderer.Mesh!.Extent.Transformed(renderer.Node.LocalToWorld), camera)).ToList();
        var whole = body.Aggregate((one, other) => one.Union(other));
        return [.. from across in Enumerable.Range(0, Across)
                   from up in Enumerable.Range(0, Up)
                   let at = whole.PointAt(new((across + 0.5f) / Across, (up + 0.5f) / Up))
                   where body.Any(part => part.Contains(at))
                   select at];
    }

    /// <summary>Lower than this over the ground, a thing lies underfoot: a floor, a rug, a ring of light.</summary>
    private const float UnderFoot = 0.12f;

    /// <summary>Half a figure's depth, from the middle of its body to the front of its skirts.</summary>
    private const float HalfABodysDepth = 0.3f;

    /// <summary>Fainter than this, a face lets what is behind it show.</summary>
    private const float Opaque = 0.5f;

    private static Vector3[] OnScreen3(Extent extent, Camera camera) => [.. Corners(extent).Select(camera.WorldToScreen)];

    private static Box2 OnScreen(Extent extent, Camera camera) => Bounds(OnScreen3(extent, camera));

    private static Box2 Bounds(Vector3[] corners) => new(new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
        new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));

    /// <summary>Whether a point of the picture lies inside a convex face as drawn.</summary>
    private static bool Inside(Vector3[] face, Vector2 at)
    {
        float sign = 0;
        for (int i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            float cross = (to.X - from.X) * (at.Y - from.Y) - (to.Y - from.Y) * (at.X - from.X);
            if (cross == 0) continue;
            if (sign == 0) sign = Math.Sign(cross);
            else if (Math.Sign(cross) != sign) return false;
        }
        return sign != 0;
    }

    private static IEnumerable<Vector3> Corners(Extent extent) =>
        from x in new[] { extent.Min.X, extent.Max.X }
        from y in new[] { extent.Min.Y, extent.Max.Y }
        from z in new[] { extent.Min.Z, extent.Max.Z }
        select new Vector3(x, y, z);
}
