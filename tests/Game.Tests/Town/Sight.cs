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

    private static IEnumerable<Vector3> Corners(Extent extent) =>
        from x in new[] { extent.Min.X, extent.Max.X }
        from y in new[] { extent.Min.Y, extent.Max.Y }
        from z in new[] { extent.Min.Z, extent.Max.Z }
        select new Vector3(x, y, z);
}
