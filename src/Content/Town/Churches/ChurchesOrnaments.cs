/*
 * Models the two ornaments that ChurchesSite puts in the same unit as the coloured round window.
 * Both take their colours from the grade and, above Plain, gain vases from the shared Flowers.
 * Each is built up from height 0 round its own middle, and the caller sets it in place.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The angel on the dais and the font by the door.</summary>
public static class ChurchesOrnaments
{
    /// <summary>A painted carving, larger at each level and gilt at the last. She faces -z.</summary>
    public static Model Angel(Grade grade)
    {
        var (body, wings) = (grade.Pick(Teal, Blue, Rose), grade.Pick(Linen, Linen, Gold));
        // The scale applies to the figure's group, which starts on top of the 0.55 pedestal;
        // pedestal and vases keep their size. The hands end at z -0.34, just behind the candle at
        // -0.38, so move them together.
        return new Model()
            .Block(new(0.9f, 0.55f, 0.9f), default, grade.Pick(Walnut, DarkStone, Royal), bevel: 0.05f)
            .Group(angel => angel
                .Lathe([(0.4f, 0), (0.24f, 0.7f), (0.27f, 0.95f), (0.1f, 1.08f)], default, body)
                .Sphere(0.24f, At(0, 0, 1.27f), Skin)
                .Dome(0.26f, At(0, 0.04f, 1.32f), Straw)
                .Tube(0.24f, 0.05f, 0.04f, At(0, 0, 1.6f), Gold, sides: 10).Glowing(Glow.Always)
                .MirroredInX(side => side
                    .Extrude([(0.1f, 0.7f), (0.5f, 0.3f), (0.78f, 0.85f), (0.8f, 1.5f), (0.35f, 1.2f)], 0.08f, At(0, 0.22f),
                        wings)
                    .Rod(At(0.26f, 0, 0.9f), At(0.04f, -0.34f, 0.72f), 0.08f, body))
                .Place(Furnishings.WaxCandle, At(0, -0.38f, 0.74f)), At(0, 0, 0.55f), scale: grade.Pick(0.85f, 1, 1.15f))
            .When(grade > Grade.Plain, vases => vases
                .MirroredInX(side => side.Place(Flowers(grade.Pick(Rose, Rose, Red)), At(0.55f, -0.85f))));
    }

    /// <summary>
    /// The water lies at 0.86, just over the bowl's edge at 0.85, so that the bowl does not cover
    /// it.
    /// </summary>
    public static Model Font(Grade grade) => new Model()
        .Lathe([(0.45f, 0), (0.4f, 0.14f), (0.18f, 0.24f), (0.18f, 0.5f), (0.52f, 0.72f), (0.55f, 0.85f)], default,
            grade.Pick(DarkStone, PaleStone, Linen))
        .Tube(0.58f, 0.12f, 0.08f, At(0, 0, 0.82f), grade.Pick(Stone, Stone, Gold))
        .Disc(0.48f, At(0, 0, 0.86f), Ice, sides: 8)
        .When(grade > Grade.Plain, vase => vase.Place(Flowers(Linen), At(-1.3f, 0)));

    /// <summary>
    /// The blooms' centres lie about 0.22 from that of the leaf ball, whose radius is 0.24, so they
    /// stand half out of it.
    /// </summary>
    private static Model Flowers(Color petals) => new Model()
        .Lathe([(0.12f, 0), (0.22f, 0.2f), (0.12f, 0.4f)], default, Blue, sides: 6)
        .Sphere(0.24f, At(0, 0, 0.55f), Leaf, sides: 6)
        .Around(5, bloom => bloom.Sphere(0.1f, At(0, 0.18f, 0.68f), petals, sides: 5))
        .Sphere(0.1f, At(0, 0, 0.8f), Candle, sides: 5);
}
