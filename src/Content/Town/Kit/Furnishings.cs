/*
 * Holds the small models that furnish rooms, built from simple solids. Those without parameters
 * are made once, when the class is first used, and kept in fields; the methods make a new model at
 * each call. Larger things contain smaller ones: Flame sits on WaxCandle, which in turn stands on
 * Sconce and Candelabrum. As static fields are set from top to bottom, a part has to be declared
 * above whatever places it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Small things that any room may have. Each stands on its origin; those for a wall have their backs at z = 0.</summary>
public static class Furnishings
{
    private const int StarPoints = 8;

    /// <summary>
    /// The profile closes to a point at both ends, and its widest radius, 0.055, is that of the
    /// candle beneath.
    /// </summary>
    public static readonly Model Flame = new Model()
        .Lathe([(0, 0), (0.055f, 0.06f), (0, 0.2f)], default, Candle, sides: 4).Glowing(Glow.Always);

    public static readonly Model WaxCandle = new Model()
        .Cylinder(0.055f, 0.26f, default, Linen, sides: 5)
        .Place(Flame, At(0, 0, 0.26f));

    /// <summary>
    /// The parts stack without gaps: the base ends at 0.05, the lit body at 0.43 and the roof at
    /// 0.63.
    /// </summary>
    public static readonly Model Lantern = new Model()
        .Block(new(0.3f, 0.05f, 0.3f), default, Iron)
        .Taper(new(0.28f, 0.38f, 0.28f), top: new(0.24f), At(0, 0, 0.05f), Candle).Glowing(Glow.Always)
        .HipRoof(new(0.29f, 0.2f, 0.29f), At(0, 0, 0.43f), Iron);

    /// <summary>
    /// The plate reaches 0.2 above and below the origin, so the origin belongs at the middle of the
    /// plate on the wall. The arm and dish come forward to z = -0.22, and the candle stands on the
    /// dish's top at 0.04.
    /// </summary>
    public static readonly Model Sconce = new Model()
        .Block(new(0.14f, 0.4f, 0.05f), At(0, 0, -0.2f), Iron)
        .Beam(At(0, 0, -0.15f), At(0, -0.22f), 0.05f, Iron)
        .Cylinder(0.12f, 0.04f, At(0, -0.22f), Iron, sides: 6)
        .Place(WaxCandle, At(0, -0.22f, 0.04f), scale: 1.2f);

    /// <summary>
    /// The hoops start at heights 0.21 and 0.63, where the staves are at most about 0.41 in radius,
    /// so 0.425 keeps them just outside the wood. The lid lies 0.005 above the rim for the same
    /// reason.
    /// </summary>
    public static readonly Model Barrel = new Model()
        .Lathe([(0.33f, 0), (0.42f, 0.3f), (0.42f, 0.6f), (0.33f, 0.9f)], default, Oak)
        .Repeat(2, new(0, 0.42f, 0), hoop => hoop.Cylinder(0.425f, 0.06f, At(0, 0, 0.21f), Iron))
        .Disc(0.28f, At(0, 0, 0.905f), Birch, sides: 8);

    /// <summary>
    /// One post, one rail and one slanting brace are turned to all four sides. The posts reach 0.38
    /// from the middle against the box's 0.36, so they stand out from its faces.
    /// </summary>
    public static readonly Model Crate = new Model()
        .Block(new(0.72f, 0.68f, 0.72f), default, Birch)
        .Around(4, edge => edge
            .Block(new(0.1f, 0.72f, 0.1f), At(0.33f, 0.33f), Oak)
            .Block(new(0.72f, 0.1f, 0.09f), At(0, 0.33f, 0.61f), Oak)
            .Beam(At(-0.3f, 0.35f, 0.05f), At(0.3f, 0.35f, 0.62f), 0.07f, Oak));

    /// <summary>A little evergreen in a pot.</summary>
    public static readonly Model PottedFir = new Model()
        .Cone(0.24f, 0.4f, default, Terracotta, sides: 6, top: 0.32f)
        .Repeat(3, new(0, 0.3f, 0), (fir, tier) => fir
            .Cone(0.48f - 0.11f * tier, 0.55f, At(0, 0, 0.45f), YoungPine.Shaded(1 + 0.08f * tier), sides: 6));

    /// <summary>Hangs down from its origin.</summary>
    public static Model Banner(Color color, float length, float width = 0.7f)
    {
        // The lower edge is notched 0.3 deep, so the length must be greater than that: at 1.5 the
        // tips hang at -1.5 and the notch ends at -1.2.
        float half = width / 2;
        return new Model()
            .Extrude([(-half, 0), (-half, -length), (0, -length + 0.3f), (half, -length), (half, 0)], 0.04f, default, color)
            .Rod(At(-half - 0.12f, 0), At(half + 0.12f, 0), 0.05f, Gold)
            .Box(new(width * 0.42f, width * 0.42f, 0.07f), At(0, 0, -length * 0.42f), Gold).Turned(roll: 45)
            .Box(new(width, 0.07f, 0.06f), At(0, 0, -0.22f), Gold);
    }

    /// <summary>The convent's sign, upright and centred on its origin.</summary>
    public static Model Star(float radius) => new Model().Extrude(
    [
        .. Enumerable.Range(0, 2 * StarPoints).Select(i =>
        {
            // Of the 16 corners, 0, 4, 8 and 12 reach the full radius and point up, right, down
            // and left; 2, 6, 10 and 14 make shorter diagonal points at 0.65; the odd ones are the
            // notches at 0.36. The cast to float matters, as whole-number division would give 0
            // for the first eight.
            float reach = radius * (i % 4 == 0 ? 1 : i % 2 == 0 ? 0.65f : 0.36f);
            return (reach * float.SinPi((float)i / StarPoints), reach * float.CosPi((float)i / StarPoints));
        }),
    ], 0.08f, default, Gold);

    /// <summary>A pyramid roof with a cap of snow, however steep it is.</summary>
    public static Model Spire(float width, float height, Color color) => new Model()
        .HipRoof(new(width, height, width), default, color)
        .HipRoof(new(width * 0.5f, height * 0.47f, width * 0.5f), At(0, 0, height * 0.56f), Snow);

    /// <summary>
    /// The cloth is a triangle held by the pole from 0.6 to 1.1, with its tip midway at 0.85 and
    /// out towards +x and -z.
    /// </summary>
    public static Model Pennant(Color color) => new Model()
        .Cylinder(0.04f, 1.1f, default, Gold, sides: 4)
        .Sphere(0.15f, At(0, 0, 0.1f), Gold, sides: 6)
        .Sheet([At(0, 0, 1.1f), At(0.8f, -0.8f, 0.85f), At(0, 0, 0.6f)], color);

    /// <summary>A rug with a stripe inside its edge. It lies just above the floor.</summary>
    public static Model Rug(float width, float depth, Color color, Color stripe) => new Model()
        .Flat(new Vector2(width, depth), At(0, 0, Shell.RugHeight), color)
        .Flat(new Vector2(width - 0.2f, depth - 0.2f), At(0, 0, Shell.RugHeight + 0.004f), stripe)
        .Flat(new Vector2(width - 0.38f, depth - 0.38f), At(0, 0, Shell.RugHeight + 0.008f), color);

    /// <summary>A backless bench along x whose seat is 0.5 high.</summary>
    public static Model Bench(float length, Color wood) => new Model()
        .Block(new(length, 0.1f, 0.5f), At(0, 0, 0.4f), wood)
        .MirroredInX(leg => leg.Block(new(0.12f, 0.4f, 0.42f), At(length / 2 - 0.2f, 0), wood.Shaded(0.75f)));

    /// <summary>A tall stand with three candles and their light.</summary>
    public static Model Candelabrum(Color metal) => new Model()
        .Lathe([(0.26f, 0), (0.06f, 0.16f), (0.04f, 0.7f), (0.09f, 0.8f), (0.04f, 0.9f), (0.04f, 1.5f)], default, metal, sides: 6)
        .Place(WaxCandle, At(0, 0, 1.5f))
        .MirroredInX(arm => arm.Beam(At(0, 0, 1.15f), At(0.3f, 0, 1.36f), 0.05f, metal).Place(WaxCandle, At(0.3f, 0, 1.36f)))
        .Light(At(0, 0, 1.8f), Lamplight, range: 4.5f, halo: 0.7f);

    /// <summary>A row of book spines along x.</summary>
    public static Model Books(float length, int seed = 0)
    {
        Color[] bindings = [Wine, Pine, Blue, Straw, Royal, Terracotta, Teal];
        // The same length and seed always give the same row, so shelves seen side by side need
        // different seeds.
        var (row, random) = (new Model(), new Random(seed));
        // Each book takes 0.14, of which 0.125 is spine, and none starts with 0.12 or less to
        // spare. A length of 1 holds 7 books, the last ending at 0.4725; a length of 0.1 leaves
        // the row empty.
        for (float x = -length / 2; x < length / 2 - 0.12f; x += 0.14f)
            row.Block(new(0.125f, 0.28f + 0.12f * random.NextSingle(), 0.26f), At(x + 0.07f, 0),
                bindings[random.Next(bindings.Length)]);
        return row;
    }
}
