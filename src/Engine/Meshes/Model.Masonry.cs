namespace Quorvale.Engine;

// Walls, arches and roofs. All run along x; turn them with Turned(yaw: 90).
public sealed partial class Model
{
    /// <summary>A wall (length, height, thickness) with doors and windows cut through it, side by side.</summary>
    public Model Wall(Vector3 size, Vector3 at, Color color, params ReadOnlySpan<Opening> openings)
    {
        BeginPart(at);
        var (left, right, height) = (-size.X / 2, size.X / 2, size.Y);
        Reveal((left, height), (right, height), Vector3.UnitY);
        Reveal((left, 0), (left, height), -Vector3.UnitX);
        Reveal((right, 0), (right, height), Vector3.UnitX);
        foreach (var opening in openings.ToArray().OrderBy(opening => opening.X))
        {
            var crown = opening.Crown();
            var (start, end, sill) = (crown[0].X, crown[^1].X, opening.Sill);
            if (start < left - 1e-4f || end > right + 1e-4f || sill + opening.Height > height + 1e-4f)
                throw new ArgumentException($"{opening} overlaps another opening or the wall's edge.", nameof(openings));

            BothFaces((left, 0), (start, 0), (start, height), (left, height));
            BothFaces((start, 0), (end, 0), (end, sill), (start, sill));
            if (sill > 0) Reveal((start, sill), (end, sill), Vector3.UnitY);
            Reveal((start, sill), crown[0], Vector3.UnitX);
            Reveal((end, sill), crown[^1], -Vector3.UnitX);
            foreach (var (from, to) in crown.Zip(crown.Skip(1)))
            {
                BothFaces(from, to, (to.X, height), (from.X, height));
                Reveal(from, to, -Vector3.UnitY);
            }

            left = end;
        }

        BothFaces((left, 0), (right, 0), (right, height), (left, height));
        return this;

        Vector3 Point((float X, float Y) point, float side) => at + new Vector3(point.X, point.Y, side * size.Z / 2);

        void Reveal((float, float) from, (float, float) to, Vector3 outward) =>
            AddFacet([Point(from, -1), Point(to, -1), Point(to, 1), Point(from, 1)], outward, color);

        void BothFaces(params (float, float)[] outline)
        {
            foreach (var side in BothSides) AddFacet([.. outline.Select(point => Point(point, side))], new(0, 0, side), color);
        }
    }

    /// <summary>A frame <paramref name="band"/> wide round an opening of that size (width, height, depth).</summary>
    public Model Arch(Vector3 size, float band, Vector3 at, Color color, ArchShape shape = ArchShape.Round)
    {
        var inner = ArchOutline(size.X, size.Y, shape);
        var outer = ArchOutline(size.X + 2 * band, size.Y + band, shape);
        return Extrude([.. outer, .. inner.AsEnumerable().Reverse()], size.Z, at, color);
    }

    /// <summary>A solid slab that fills an opening of that size (width, height, depth): a pane, a door, a headstone.</summary>
    public Model Pane(Vector3 size, Vector3 at, Color color, ArchShape shape = ArchShape.Round) =>
        Extrude(ArchOutline(size.X, size.Y, shape), size.Z, at, color);

    /// <summary>Two slopes (length, rise, span) with the ridge along x. A <c>gable</c> colour walls up the ends.</summary>
    public Model GableRoof(Vector3 size, Vector3 at, Color color, Color? gable = null, float thickness = 0.16f)
    {
        var (half, rise) = (size.Z / 2, size.Y);
        return Group(roof => roof
            .Extrude([(-half, 0), (-half, thickness), (0, rise + thickness), (half, thickness), (half, 0), (0, rise)],
                size.X, default, color)
            .When(gable.HasValue, ends => ends
                .Extrude([(-half, 0), (0, rise), (half, 0)], size.X - 3 * thickness, default, gable.GetValueOrDefault())
                .Stretched(0.96f, 0.96f)), at, yaw: 90);
    }

    /// <summary>Four slopes (length, rise, span) with the ridge along the longer side; a pyramid on a square.</summary>
    public Model HipRoof(Vector3 size, Vector3 at, Color color) =>
        Taper(size, Vector2.Max(Vector2.Zero, new(size.X - size.Z, size.Z - size.X)), at, color);

    /// <summary>One slope (length, rise, span) that climbs towards +z: a lean-to, a ramp, a lectern's top.</summary>
    public Model Wedge(Vector3 size, Vector3 at, Color color) => Taper(size, new(size.X, 0), at, color, lean: new(0, size.Z / 2));

    private static (float, float)[] ArchOutline(float width, float height, ArchShape shape) =>
        [(-width / 2, 0), .. new Opening(0, width, height, 0, shape).Crown(), (width / 2, 0)];
}
