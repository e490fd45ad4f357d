namespace Quorvale.Engine;

// Shapes with straight edges.
public sealed partial class Model
{
    private static readonly float[] BothSides = [-1, 1];

    /// <summary>A box centred on <paramref name="at"/>: 12 triangles, or 44 with its edges cut by a bevel.</summary>
    public Model Box(Vector3 size, Vector3 at, Color color, float bevel = 0)
    {
        BeginPart(at);
        var outer = Vector3.Abs(size) / 2;
        var inner = Vector3.Max(outer - new Vector3(bevel), Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b, c) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (var side in BothSides)
            {
                var facing = a * side;
                AddFacet([On(facing, b + c), On(facing, b - c), On(facing, -b - c), On(facing, c - b)], facing, color);
                if (bevel <= 0) continue;

                foreach (var next in BothSides.Select(sign => b * sign))
                {
                    AddFacet([On(facing, next + c), On(facing, next - c), On(next, facing - c), On(next, facing + c)],
                        facing + next, color);
                    if (axis > 0) continue;

                    foreach (var last in BothSides.Select(sign => c * sign))
                        AddFacet([On(facing, next + last), On(next, facing + last), On(last, facing + next)],
                            facing + next + last, color);
                }
            }
        }

        return this;

        Vector3 On(Vector3 face, Vector3 corner) => at + face * outer + corner * inner;
        static Vector3 Axis(int index) => (index % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    }

    /// <summary>A box that stands on <paramref name="at"/>.</summary>
    public Model Block(Vector3 size, Vector3 at, Color color, float bevel = 0)
    {
        Box(size, at + new Vector3(0, size.Y / 2, 0), color, bevel);
        lastPart.Pivot = at;
        return this;
    }

    /// <summary>A block whose top has another width (x) and depth (z), shifted by <c>lean</c>: a skirt, a buttress.</summary>
    public Model Taper(Vector3 size, Vector2 top, Vector3 at, Color color, Vector2 lean = default)
    {
        BeginPart(at);
        var summit = at + new Vector3(lean.X, size.Y, lean.Y);
        var (low, high, inside) = (Rectangle(at, size.X, size.Z), Rectangle(summit, top.X, top.Y), (at + summit) / 2);
        AddHullFacet(low, inside, color);
        AddHullFacet(high, inside, color);
        for (var i = 0; i < 4; i++)
            AddHullFacet([.. new[] { low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i] }.Distinct()], inside, color);
        return this;
    }

    /// <summary>A square bar between two points: a rafter, a rail, a brace.</summary>
    public Model Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Block(new(thickness, Vector3.Distance(from, to), thickness), from, color).PointedAlong(to - from);

    /// <summary>A floor plan of (x, z) corners, concave or not, raised to a height.</summary>
    public Model Prism(ReadOnlySpan<(float X, float Z)> plan, float height, Vector3 at, Color color) =>
        Sweep(LaidOut(plan, at), new(0, height, 0), at, color);

    /// <summary>An upright outline of (x, y) corners, concave or not, given a depth along z: a gable, a banner.</summary>
    public Model Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, Vector3 at, Color color) =>
        Sweep([.. outline.ToArray().Select(corner => at + new Vector3(corner.X, corner.Y, -depth / 2))],
            new(0, 0, depth), at, color);

    /// <summary>A flat polygon of (x, z) corners that faces up. Lay it 0.01 or more above whatever lies under it.</summary>
    public Model Flat(ReadOnlySpan<(float X, float Z)> plan, Vector3 at, Color color)
    {
        BeginPart(at);
        foreach (var piece in Polygons.ConvexPieces(LaidOut(plan, at))) AddFacet(piece, Vector3.UnitY, color);
        return this;
    }

    /// <summary>A flat rectangle (x by z) that faces up: a rug, a page, the ground.</summary>
    public Model Flat(Vector2 size, Vector3 at, Color color)
    {
        BeginPart(at);
        AddFacet(Rectangle(at, size.X, size.Y), Vector3.UnitY, color);
        return this;
    }

    /// <summary>One convex face through any points of a plane, seen only from the side that <c>outward</c> points to.</summary>
    public Model Face(ReadOnlySpan<Vector3> corners, Vector3 outward, Color color)
    {
        BeginPart(corners[0]);
        AddFacet([.. corners], outward, color);
        return this;
    }

    /// <summary>A thin convex polygon through any points of one plane, seen from both sides: a flag, a leaf.</summary>
    public Model Sheet(ReadOnlySpan<Vector3> corners, Color color)
    {
        BeginPart(corners[0]);
        foreach (var side in BothSides) AddFacet([.. corners], Polygons.AreaVector(corners) * side, color);
        return this;
    }

    /// <summary>A flat floor (x by z) of tiles about <c>tile</c> large, coloured by column and row, <c>gap</c> apart.</summary>
    public Model Tiles(Vector2 size, Vector2 tile, Vector3 at, Func<int, int, Color> colorOf, float gap = 0)
    {
        BeginPart(at);
        var counts = Vector2.Max(Vector2.One, Vector2.Round(size / tile));
        var pitch = size / counts;
        for (var column = 0; column < counts.X; column++)
        {
            for (var row = 0; row < counts.Y; row++)
            {
                var offset = new Vector2(column + 0.5f, row + 0.5f) * pitch - size / 2;
                var centre = at + new Vector3(offset.X, 0, offset.Y);
                AddFacet(Rectangle(centre, pitch.X - gap, pitch.Y - gap), Vector3.UnitY, colorOf(column, row));
            }
        }

        return this;
    }

    /// <summary>A chequered floor of square tiles.</summary>
    public Model Tiles(Vector2 size, float tile, Vector3 at, Color first, Color second) =>
        Tiles(size, new Vector2(tile), at, (column, row) => (column + row) % 2 == 0 ? first : second);

    private static Vector3[] LaidOut(ReadOnlySpan<(float X, float Z)> plan, Vector3 at) =>
        [.. plan.ToArray().Select(corner => at + new Vector3(corner.X, 0, corner.Z))];

    private static Vector3[] Rectangle(Vector3 centre, float width, float depth)
    {
        var (x, z) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));
        return [centre - x - z, centre + x - z, centre + x + z, centre - x + z];
    }

    private Model PointedAlong(Vector3 direction) => Turned(
        pitch: float.RadiansToDegrees(MathF.Atan2(float.Hypot(direction.X, direction.Z), direction.Y)),
        yaw: float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    private Model Sweep(Vector3[] outline, Vector3 along, Vector3 pivot, Color color)
    {
        BeginPart(pivot);
        foreach (var piece in Polygons.ConvexPieces(outline))
        {
            AddFacet(piece, -along, color);
            AddFacet([.. piece.Select(corner => corner + along)], along, color);
        }

        var winding = Polygons.AreaVector(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            AddFacet([from, to, to + along, from + along], Vector3.Cross(to - from, winding), color);
        }

        return this;
    }
}
