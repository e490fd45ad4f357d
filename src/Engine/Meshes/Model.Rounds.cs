namespace Quorvale.Engine;

// Shapes turned on a lathe.
public sealed partial class Model
{
    private const int UsualSides = 8;

    /// <summary>Spins a profile of (radius, height) points, bottom first, round the upright, and closes both ends.</summary>
    /// <remarks>For a bowl, go up the outside and down the inside.</remarks>
    public Model Lathe(ReadOnlySpan<(float Radius, float Y)> profile, Vector3 at, Color color, int sides = UsualSides)
    {
        BeginPart(at);
        AddFacet(Ring(profile[0]), -Vector3.UnitY, color);
        AddFacet(Ring(profile[^1]), Vector3.UnitY, color);
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (Ring(profile[i - 1]), Ring(profile[i]));
            var (widening, rise) = (profile[i].Radius - profile[i - 1].Radius, profile[i].Y - profile[i - 1].Y);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Vector3[] corners = low[side] == low[next] ? [low[side], high[next], high[side]]
                    : high[side] == high[next] ? [low[side], low[next], high[side]]
                    : [low[side], low[next], high[next], high[side]];
                AddFacet(corners, Spoke(side + 0.5f) * rise - Vector3.UnitY * widening, color);
            }
        }

        return this;

        // Half a side round, so that a flat side faces forward.
        Vector3 Spoke(float side)
        {
            var (sine, cosine) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new(sine, 0, cosine);
        }

        Vector3[] Ring((float Radius, float Y) point)
        {
            var ring = new Vector3[sides];
            for (var side = 0; side < sides; side++) ring[side] = at + Spoke(side) * point.Radius + Vector3.UnitY * point.Y;
            return ring;
        }
    }

    public Model Cylinder(float radius, float height, Vector3 at, Color color, int sides = UsualSides) =>
        Lathe([(radius, 0), (radius, height)], at, color, sides);

    /// <summary>A cone, cut off where its radius is <paramref name="top"/>.</summary>
    public Model Cone(float radius, float height, Vector3 at, Color color, int sides = UsualSides, float top = 0) =>
        Lathe([(radius, 0), (top, height)], at, color, sides);

    /// <summary>A ball centred on <paramref name="at"/>. Make it an egg with <see cref="Stretched"/>.</summary>
    public Model Sphere(float radius, Vector3 at, Color color, int sides = UsualSides) =>
        Lathe(Meridian(radius, from: -0.5f, bands: Math.Max(2, sides / 2 + 1)), at, color, sides);

    /// <summary>The upper half of a ball: a cupola, a loaf, a drift.</summary>
    public Model Dome(float radius, Vector3 at, Color color, int sides = UsualSides) =>
        Lathe(Meridian(radius, from: 0, bands: Math.Max(2, sides / 3)), at, color, sides);

    /// <summary>A ring with an open middle: a well's wall, a hoop, a wheel's rim.</summary>
    public Model Tube(float radius, float wall, float height, Vector3 at, Color color, int sides = UsualSides)
    {
        var bore = radius - wall;
        Lathe([(bore, 0), (radius, 0), (radius, height), (bore, height), (bore, 0)], at, color, sides);
        facets.RemoveRange(lastPart.Facet, 2);
        return this;
    }

    /// <summary>A round bar between two points: a log, a rope, an axle, a wheel.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), from, color, sides).PointedAlong(to - from);

    /// <summary>A flat round that faces up: a plate, a puddle, a rosette.</summary>
    public Model Disc(float radius, Vector3 at, Color color, int sides = 12)
    {
        Lathe([(radius, 0)], at, color, sides);
        facets.RemoveAt(lastPart.Facet);
        return this;
    }

    private static (float, float)[] Meridian(float radius, float from, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(band => float.Lerp(from, 0.5f, (float)band / bands))
            .Select(latitude => (radius * float.CosPi(latitude), radius * float.SinPi(latitude))),
    ];
}
