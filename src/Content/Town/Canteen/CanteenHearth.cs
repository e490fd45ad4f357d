/*
 * Builds the hearth, what cooks on it and the smoke above it, as three separate pieces. Of and
 * Feast are modelled against a back wall at z = 0 and need placing, whereas Smoke already stands
 * in the hall's coordinates. ChimneyTop and FlueZ tie the smoke to the chimney, so that a taller
 * or shifted flue carries its smoke along.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The great hearth in the canteen's north wall, whose chimney smokes over the town. Its back is at z = 0.</summary>
public static class CanteenHearth
{
    private const float Mouth = 2.6f, Mantel = 2.1f, Depth = 0.8f;
    /// <summary>
    /// The middle of the chimney, its cap, its pots and the smoke. With a depth of 1.5 the
    /// chimney's front lies at 0.1 - 0.75 = -0.65, flush with the taper below it.
    /// </summary>
    private const float FlueZ = 0.1f;

    /// <summary>
    /// Stacks upwards: the mantel shelf ends at 2.24, the taper at 4.24, and the chimney fills the
    /// rest up to the top. The six odd bricks lie on the front face at z = -0.65, stepping through
    /// x = 0.4, 0 and -0.4, and spread further apart as the chimney grows: 0.33 at Plain, 0.62 at
    /// Grand.
    /// </summary>
    public static Model Of(Grade grade)
    {
        var (brick, trim) = (grade.Pick(Terracotta.Shaded(0.88f), DarkStone, Roof), grade.Pick(Walnut, Oak, Gold));
        float top = ChimneyTop(grade);
        return new Model()
            .Wall(new(3.7f, Mantel, Depth), At(0, -Depth / 2), brick, new Opening(0, Mouth, Mantel - 0.2f))
            .Arch(new(Mouth - 0.04f, Mantel - 0.22f, 0.1f), band: 0.2f, At(0, -Depth), PaleStone)
            .Block(new(Mouth + 0.1f, Mantel, 0.1f), At(0, -0.1f), Habit)
            .Block(new(3.9f, 0.07f, Depth + 0.1f), At(0, -Depth / 2 - 0.05f), Slate)
            .Block(new(3.9f, 0.14f, Depth + 0.16f), At(0, -Depth / 2, Mantel), trim)
            .Taper(new(3.3f, 2, 1), top: new(1.7f, 1), At(0, -0.15f, Mantel + 0.14f), brick)
            .Block(new(1.7f, top - Mantel - 2.14f, 1.5f), At(0, FlueZ, Mantel + 2.14f), brick)
            .Repeat(6, new(0, (top - 3.2f) / 6, 0), (course, i) => course
                .Block(new(0.5f, 0.22f, 0.06f), At(0.4f - i % 3 * 0.4f, -0.65f, 2.9f), brick.Shaded(i % 2 == 0 ? 0.86f : 1.12f)))
            .Block(new(2, 0.24f, 1.8f), At(0, FlueZ, top), grade.Pick(Stone, PaleStone, Linen)).Snowy()
            .MirroredInX(flue => flue
                .Cone(0.3f, 0.8f, At(0.45f, FlueZ, top + 0.24f), grade.Pick(Terracotta, Terracotta, Copper), sides: 6, top: 0.24f)
                .Disc(0.18f, At(0.45f, FlueZ, top + 1.05f), Habit, sides: 6))
            .When(grade > Grade.Plain, mantel => mantel.Repeat(5, new(0.62f, 0, 0), (shelf, i) => shelf
                .Cylinder(0.22f, 0.05f, At(-1.24f, -0.74f, Mantel + 0.36f),
                    i % 2 == 0 ? Linen : grade.Pick(Blue, Blue, Gold), sides: 7)
                .Turned(pitch: 80)))
            .Light(At(0, -1.4f, 0.9f), Lamplight, range: 5, halo: 0.8f);
    }

    /// <summary>What is on the fire: a kettle of gruel, then a cauldron, then a whole roast on a spit.</summary>
    public static Model Feast(Grade grade) => new Model().Group(at: At(0, -0.55f, 0.07f), build: feast => feast
        .Rod(At(-1, 0, 0.1f), At(1, -0.1f, 0.1f), 0.12f, Walnut, sides: 5)
        .Repeat(6, new(0.32f, 0, 0), (fire, i) => fire
            .Cone(0.22f, 0.45f + 0.2f * (i % 2), At(-0.8f, -0.05f, 0.1f), i % 3 == 1 ? Candle : Ember, sides: 4))
        .Glowing(Glow.Always)
        .Rod(At(-Mouth / 2, 0, 1.1f), At(Mouth / 2, 0, 1.1f), 0.04f, Iron, sides: 4)
        .Place(grade == Grade.Grand ? SpitRoast() : Cauldron(grade), At(0, 0, 0.5f)));

    /// <summary>
    /// Starts just above the pots, whose mouths are at 1.05 over the chimney's top. The area is
    /// long in x to cover both pots, and the acceleration bends the smoke towards +x and -z.
    /// </summary>
    public static Node Smoke(Grade grade) =>
        Point("Smoke", (0, CanteenPlan.BackWallZ + FlueZ), y: ChimneyTop(grade) + 1.1f).With(new ParticleSystem
        {
            Looping = true,
            Rate = 4,
            Area = new(1, 0, 0.2f),
            Lifetime = (3, 4),
            Speed = (0.9f, 1.3f),
            Spread = 10,
            Acceleration = new(0.22f, 0, -0.12f),
            Sway = 0.15f,
            Size = (0.55f, 0.8f),
            Growth = 2.8f,
            FadeShare = 0.7f,
            Colors = [Steel.WithAlpha(0.75f), SnowShade.WithAlpha(0.8f), Linen.WithAlpha(0.85f)],
        });

    /// <summary>
    /// Must stay above 4.24, where the taper ends, or the chimney's block would have no height
    /// left.
    /// </summary>
    private static float ChimneyTop(Grade grade) => grade.Pick(5.2f, 6, 6.9f);

    /// <summary>
    /// The contents lie at 0.56, just over the rim at 0.55, so that they show. Feast sets the pot
    /// at 0.5, so the middle grade's scale of 1.1 lifts the rim to about 1.1, level with the spit.
    /// </summary>
    private static Model Cauldron(Grade grade) => new Model().Group(scale: grade.Pick(0.85f, 1.1f, 1), build: pot => pot
        .Lathe([(0.25f, 0), (0.5f, 0.22f), (0.42f, 0.5f), (0.48f, 0.55f)], default, grade.Pick(Slate, Copper, Copper))
        .Disc(0.4f, At(0, 0, 0.56f), grade.Pick(Straw, CanteenFood.Stew, Straw), sides: 8));

    /// <summary>
    /// The middle is at 0.6 because Feast adds 0.5, which puts it on the spit at 1.1. Stretched,
    /// the roast reaches 0.4 * 1.8 = 0.72 to each side, just where the end knobs begin (0.85 -
    /// 0.13).
    /// </summary>
    private static Model SpitRoast() => new Model()
        .Sphere(0.4f, At(0, 0, 0.6f), CanteenFood.Crust).Stretched(1.8f, 1, 1).Glowing(Glow.Always)
        .MirroredInX(end => end.Sphere(0.13f, At(0.85f, 0, 0.6f), Linen, sides: 5));
}
