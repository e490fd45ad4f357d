/*
 * Describes ground by its four edges as an immutable value, so Grown, Moved and Including return
 * new areas; heights are ignored throughout. West must not exceed East, nor South North, and
 * nothing here checks it.
 */
namespace Quorvale.Content;

/// <summary>A rectangle of ground. East is +x and north is +z; the camera looks north-east.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Size => new(Width, Depth);
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Area Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public static Area Around(Vector3 centre, float width, float depth) => Around(centre.X, centre.Z, width, depth);

    public Area Grown(float by) => new(West - by, South - by, East + by, North + by);

    public Area Moved(Vector3 by) => new(West + by.X, South + by.Z, East + by.X, North + by.Z);

    /// <summary>
    /// Areas of no size work too: Plot.Strip joins two points this way, whichever corner comes
    /// first.
    /// </summary>
    public Area Including(Area other) =>
        new(Math.Min(West, other.West), Math.Min(South, other.South), Math.Max(East, other.East), Math.Max(North, other.North));

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>
    /// Zero inside; from (0, 0, 4, 2) to x = 7, z = 6 it is 5.
    /// </summary>
    public float DistanceTo(Vector3 point) =>
        float.Hypot(point.X - Math.Clamp(point.X, West, East), point.Z - Math.Clamp(point.Z, South, North));
}
