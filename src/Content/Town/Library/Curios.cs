/*
 * Builds the library's ornaments as models that grow larger or richer with the grade. GreatGlobe
 * sets an enlarged Globe on a base, while Pile and SpectacleCart carry books from Stack, which the
 * reading desks use too. Stack draws its colours from Bookcase.Bindings, so a change there
 * recolours these books as well.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The library's globes, its piles of books, and the cart that lends spectacles.</summary>
public static class Curios
{
    /// <summary>
    /// The height is that of the ball's centre. Its underside is thus at 0.56, so that the stand,
    /// 0.6 high, runs a little way into it.
    /// </summary>
    private const float GlobeRadius = 0.42f, GlobeHeight = 0.98f;

    /// <summary>Where land shows on the side that the camera sees: the turn, the tilt from the pole, and the size.</summary>
    private static readonly (float Yaw, float Pitch, float Size)[] Continents =
        [(195, 50, 0.5f), (270, 68, 0.42f), (215, 98, 0.34f), (20, 22, 0.4f)];

    /// <summary>
    /// The tray's top is at 0.88 + 0.07 = 0.95, where the books and the pole stand. The wheels'
    /// centres are as high as their radius, 0.42, so that they touch the ground, and the block at
    /// the other end props the cart level.
    /// </summary>
    public static Model SpectacleCart(Grade grade) => new Model()
        .Block(new(2, 0.45f, 0.95f), At(0, 0, 0.45f), grade.Pick(Oak, YoungPine, Pine))
        .Block(new(2.12f, 0.07f, 1.05f), At(0, 0, 0.88f), grade.Pick(Birch, Oak, Gold))
        .Place(Furnishings.Books(1.1f, seed: 5), At(-0.35f, -0.15f, 0.95f))
        .Place(Stack(grade.Pick(1, 3, 5)), At(0.6f, -0.15f, 0.95f))
        .MirroredInZ(wheel => wheel.Rod(At(-0.45f, 0.48f, 0.42f), At(-0.45f, 0.58f, 0.42f), 0.42f, Walnut, sides: 8))
        .Block(new(0.12f, 0.45f, 0.8f), At(0.8f, 0), Walnut)
        .Cylinder(0.05f, 1.05f, At(0, 0.35f, 0.95f), Walnut, sides: 4)
        .Group(spectacles => spectacles
            .Box(new(0.3f, 0.07f, 0.07f), At(0, 0, 0.1f), Gold)
            .MirroredInX(lens => lens
                .Tube(0.36f, 0.08f, 0.08f, At(0.46f, 0.04f), Gold).Turned(pitch: -90)
                .Disc(0.3f, At(0.46f, 0), Ice, sides: 8).Turned(pitch: -90)), At(0, 0.35f, 1.9f), yaw: 20);

    public static Model Globe(Grade grade, int sides)
    {
        var (sea, land) = (grade.Pick(Ice, Blue.Shaded(1.3f), Blue.Shaded(1.2f)), grade.Pick(Terracotta, Leaf, Leaf));
        var globe = new Model()
            .Lathe([(0.34f, 0), (0.07f, 0.14f), (0.1f, 0.6f)], default, grade.Pick(Walnut, Walnut, Gold), sides: 5)
            .Sphere(GlobeRadius, At(0, 0, GlobeHeight), sea, sides);
        foreach (var (yaw, pitch, size) in Continents)
        {
            // Land is a shallow five-sided cone over a cap of the ball, and depth is how far the
            // cap's rim lies from the centre. Size 0.5 gives a reach of 0.21 and a depth of 0.364;
            // the rim then sits at 0.374 and the tip at 0.46, just proud of the sea. A size above
            // 1 would have no real root.
            float reach = GlobeRadius * size, depth = MathF.Sqrt(GlobeRadius * GlobeRadius - reach * reach);
            globe.Lathe([(reach, depth + 0.01f), (0, GlobeRadius + 0.04f)], At(0, 0, GlobeHeight), land, sides: 5)
                .Turned(pitch, yaw);
        }
        return globe.When(grade > Grade.Plain, ring => ring
            .Tube(GlobeRadius + 0.12f, 0.07f, 0.04f, At(0, 0, GlobeHeight), grade.Pick(Oak, Oak, Gold), sides).Turned(roll: 20));
    }

    public static Model GreatGlobe(Grade grade) => new Model()
        .Cylinder(1, 0.16f, default, grade.Pick(Oak, PaleStone, Pine))
        .Place(Globe(grade, sides: 12), At(0, 0, 0.16f), scale: grade.Pick(1.4f, 1.65f, 1.85f))
        .Light(At(0, -1, 2), Lamplight.WithAlpha(0.6f), range: 4);

    /// <summary>
    /// The candle's height is that of the grandest stack: 4 books of 0.1 at scale 1.4 make 0.56.
    /// Change one and the other must follow.
    /// </summary>
    public static Model Pile(Grade grade) => new Model()
        .Place(Stack(grade.Pick(2, 3, 4)), scale: 1.4f)
        .When(grade > Grade.Plain, more => more.Place(Stack(2), At(0.6f, 0.1f), yaw: 50, scale: 1.3f))
        .When(grade == Grade.Grand, light => light.Place(Furnishings.WaxCandle, At(0, 0, 0.56f), scale: 1.3f));

    /// <summary>
    /// Nothing here is random, so a stack looks the same each time. The turns run 0, 37, 24, 11, 48
    /// degrees, and stepping by two through the nine bindings uses every entry before it starts
    /// again.
    /// </summary>
    public static Model Stack(int books) => new Model().Repeat(books, new(0, 0.1f, 0), (stack, i) => stack
        .Block(new(0.3f, 0.1f, 0.38f), default, Bookcase.Bindings[i * 2 % Bookcase.Bindings.Length]).Turned(yaw: i * 37 % 50));
}
