/*
 * Boxes are built by starting from Empty and including points or other boxes, each call returning
 * a new value. Meshes use them to bound their faces, and Transformed carries a box through a
 * matrix while keeping it axis-aligned.
 */
namespace Quorvale.Engine;

/// <summary>The axis-aligned box that a piece of geometry fills.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose: any point included first is below this Min and above this Max, so it
    /// becomes both corners.
    /// </summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// A single point has Min equal to Max and so is not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(ReadOnlySpan<Vector3> points)
    {
        var extent = Empty;
        foreach (var point in points) extent = extent.Including(point);
        return extent;
    }

    public Extent Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent Including(in Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Grown(Vector3 margin) => new(Min - margin, Max + margin);

    /// <summary>
    /// The shared part of both boxes; where they lie apart on an axis, Min exceeds Max there.
    /// </summary>
    public Extent Within(in Extent other) => new(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    /// <summary>Whether the two overlap, touching included.</summary>
    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>Whether the two overlap when seen along z.</summary>
    public bool OverlapsInXY(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // Empty's Size overflows to minus infinity, which would become NaN when multiplied by a
        // zero in the matrix.
        if (IsEmpty) return this;

        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        // Absolute values add up the furthest reach of any corner without visiting all eight: half
        // sizes of 1 by 1, turned 45 degrees in their plane, reach 1.41.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
