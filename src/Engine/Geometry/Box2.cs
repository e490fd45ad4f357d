/*
 * Holds a rectangle as two corners and derives sizes, tests and combinations from them, without
 * checking that Min lies below Max.
 */
namespace Quorvale.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Box2(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box2 Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons mean boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box2 other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// Disjoint boxes give an inverted result: spans 0..1 and 2..3 yield Min 2, Max 1 and width -1.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box2 Union(Box2 other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box2 Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
