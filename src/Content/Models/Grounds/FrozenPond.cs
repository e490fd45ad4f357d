/*
 * Assembles the pond once, when the class is first used, and keeps it as a shared model. Build
 * lays sheets of ice cut from one wavy outline, draws the skate marks over them, sets the jetty
 * and the fishing hole, then walks a slightly larger outline to plant the bank. Static fields fill
 * from top to bottom, so all that Build reads from fields must stay above Model.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The pond: ice with the marks of skates on it, a jetty and a fishing hole, among reeds and stones.</summary>
public static class FrozenPond
{
    public static readonly Color DeepIce = Color.Hex(0x8CC4E6);

    private const int Corners = 26;
    private const float HalfWidth = 8.4f, HalfDepth = 6.2f;

    /// <summary>
    /// Build uses this point twice: to place the jetty, and to keep the plants away from it.
    /// </summary>
    private static readonly Vector3 JettyAt = At(6.6f, -5);

    /// <summary>
    /// Planks 0.43 deep at steps of 0.48 leave slits of 0.05. Steps are plain vectors with y
    /// upwards, while At takes x, z and then height.
    /// </summary>
    private static readonly Model Jetty = new Model()
        .Repeat(7, new(0, 0, 0.48f), (planks, i) => planks.Block(new(1.6f, 0.1f, 0.43f), At(0, 0, 0.3f), Oak.Varied(i, by: 0.1f)))
        .MirroredInX(side => side.Repeat(2, new(0, 0, 2.6f),
            post => post.Cylinder(0.12f, 0.75f, At(0.8f, 0.15f), Walnut, sides: 5).Snowy(0.08f)))
        .Place(Furnishings.Lantern, At(0.4f, 2.7f, 0.4f), scale: 1.2f)
        .Light(At(0.4f, 2.7f, 0.7f), Lamplight, range: 4.2f, halo: 0.8f);

    /// <summary>
    /// The discs lie at 0.006 and 0.012, above the skate marks at 0.004, so that no two faces share
    /// a plane and flicker.
    /// </summary>
    private static readonly Model FishingHole = new Model()
        .Disc(0.7f, At(0, 0, 0.006f), Snow, sides: 7).Disc(0.48f, At(0, 0, 0.012f), Blue.Shaded(0.75f), sides: 7)
        .Cylinder(0.28f, 0.42f, At(1.2f, 0.3f), Oak, sides: 6)
        .Beam(At(1.1f, 0.2f, 0.4f), At(0, 0, 1.3f), 0.05f, Walnut).Beam(At(0, 0, 1.3f), default, 0.02f, Linen);

    public static readonly Model Model = Build();

    /// <summary>
    /// Across goes through one wave while along goes through two, so the line crosses itself and
    /// point 40 meets point 0 at (-0.5, 0).
    /// </summary>
    private static IEnumerable<Vector3> FigureOfEight =>
        Enumerable.Range(0, 41).Select(i => At(4.4f * float.SinPi(i / 20f) - 0.5f, 2 * float.SinPi(i / 10f)));

    /// <summary>
    /// An open arc of 240 degrees, from (0, 3.7) by way of (5.4, 0) at i = 9.
    /// </summary>
    private static IEnumerable<Vector3> Sweep =>
        Enumerable.Range(0, 25).Select(i => At(5.4f * float.SinPi(i / 18f), 3.7f * float.CosPi(i / 18f)));

    private static Model Build()
    {
        var pond = new Model()
            .Flat(Outline(1.07f), At(0, 0, -0.012f), SnowShade).Flat(Outline(1), At(0, 0, -0.008f), Ice.Shaded(1.07f))
            .Flat(Outline(0.85f), At(0, 0, -0.004f), Ice).Flat(Outline(0.55f), At(0.5f, 0.3f), DeepIce)
            .Ribbon([.. FigureOfEight], 0.09f, 0.004f, Snow, fray: 0).Ribbon([.. Sweep], 0.07f, 0.004f, Snow, fray: 0)
            .Place(Jetty, JettyAt, yaw: -50).Place(FishingHole, At(-4, 2.8f));
        foreach (var (i, spot) in Outline(1.08f).Index())
        {
            // Remainders 3 and 6 stay bare, which leaves gaps in the growth.
            var growth = (i % 7) switch { 0 or 1 or 4 => Shrubs.Tuft, 2 => Drifts.Of(1), 5 => Drifts.Of(0), _ => null };
            if (growth is not null && Vector3.Distance(At(spot), JettyAt) > 2)
                pond.Place(growth, At(spot), yaw: i * 67, scale: 0.7f + i % 3 * 0.15f);
        }
        return pond;
    }

    /// <summary>
    /// Whole-numbered waves make the ring close on itself, and the scale leaves their shape alone,
    /// so smaller sheets nest in larger ones. At angle 0 and scale 1 the reach is about 1.076,
    /// which puts x near 9.04.
    /// </summary>
    private static (float X, float Z)[] Outline(float scale) =>
    [
        .. Enumerable.Range(0, Corners).Select(i => MathF.Tau * i / Corners).Select(angle =>
        {
            float reach = scale * (1 + 0.09f * MathF.Sin(3 * angle + 1) + 0.05f * MathF.Sin(5 * angle));
            return (HalfWidth * reach * MathF.Cos(angle), HalfDepth * reach * MathF.Sin(angle));
        }),
    ];
}
