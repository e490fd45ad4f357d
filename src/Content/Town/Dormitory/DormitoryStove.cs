/*
 * Models the stove for a grade and makes the smoke that rises from its chimney. Of stacks the
 * parts from the floor up and from the back, at z = 0, towards the room at negative z.
 * DormitoryHall places that model at the east wall, while DormitorySite adds Smoke to the level
 * separately. Both take their height from ChimneyTop, which keeps the smoke over the chimney when
 * the building's height changes with its grade.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The tiled stove at the end of the corridor, with the cat that lives on it. Its back is at z = 0.</summary>
public static class DormitoryStove
{
    /// <summary>
    /// Body is the height of the tiled part: the trim, the chimney and the cat all start from it.
    /// </summary>
    private const float Width = 1.9f, Depth = 1.3f, Body = 1.5f;

    private static readonly Color Marmalade = Color.Hex(0xEE9440);

    /// <summary>
    /// Parts on the front are layered: iron, embers and flame stand at 0.03, 0.06 and 0.08 before
    /// the tiles, each smaller than the last, so none hides the next. The chimney's front face is
    /// at 0.15 - 0.75 = -0.6, where the dial begins, with the moon just before it at -0.68. Change
    /// the chimney's depth and these two must follow.
    /// </summary>
    public static Model Of(Grade grade)
    {
        var (tile, trim) = (grade.Pick(Terracotta, DormitoryHall.Cornflower, Blue), grade.Pick(Walnut, DarkStone, Gold));
        float top = ChimneyTop(grade);
        return new Model()
            .Block(new(Width + 0.3f, 0.14f, Depth + 0.35f), At(0, -Depth / 2 - 0.17f), Slate)
            .Place(Tiled(new(Width, Body, Depth), tile, grade.Pick(tile.Shaded(1.15f), Linen, Linen)), At(0, -Depth / 2))
            .Block(new(Width + 0.2f, 0.12f, Depth + 0.1f), At(0, -Depth / 2 - 0.05f, Body), trim)
            .Pane(new(1, 0.95f, 0.08f), At(0, -Depth - 0.03f, 0.14f), Iron)
            .Pane(new(0.76f, 0.72f, 0.08f), At(0, -Depth - 0.06f, 0.22f), Ember).Glowing(Glow.Always)
            .Pane(new(0.36f, 0.45f, 0.08f), At(0, -Depth - 0.08f, 0.22f), Candle, ArchShape.Pointed).Glowing(Glow.Always)
            .Block(new(1.5f, top - Body, 1.5f), At(0, 0.15f, Body), grade.Pick(Plaster, PaleStone, Linen))
            .Rod(At(0, -0.6f, top - 2.3f), At(0, -0.66f, top - 2.3f), 0.66f, DormitoryHall.Midnight, sides: 12)
            .Place(DormitoryHall.Moon(0.48f), At(0, -0.68f, top - 2.3f)).Glowing()
            .Block(new(1.8f, 0.22f, 1.8f), At(0, 0.15f, top), trim).Snowy()
            .Cone(0.36f, 0.75f, At(0, 0.15f, top + 0.2f), tile, sides: 6, top: 0.28f)
            .Disc(0.2f, At(0, 0.15f, top + 0.96f), Habit, sides: 6)
            .Place(Cat(), At(0.1f, -0.98f, Body + 0.12f))
            .Light(At(0, -2, 0.8f), Ember, range: 5, halo: 0.7f);
    }

    /// <summary>
    /// Turned East, the chimney's own z offset of 0.15 becomes an offset in x, hence EastWallX +
    /// 0.15. The smoke starts at 1 above ChimneyTop, just over the dark disc that closes the pot at
    /// 0.96.
    /// </summary>
    public static Node Smoke(Grade grade) =>
        Point("Smoke", (DormitoryPlan.EastWallX + 0.15f, 0), y: ChimneyTop(grade) + 1).With(new ParticleSystem
        {
            Looping = true,
            Rate = 1.6f,
            Lifetime = (3, 4),
            Speed = (0.7f, 0.9f),
            Spread = 8,
            Acceleration = new(0.22f, 0, -0.12f),
            Size = (0.4f, 0.55f),
            Growth = 2.6f,
            FadeShare = 0.7f,
            Colors = [SnowShade.WithAlpha(0.8f), Linen.WithAlpha(0.85f)],
        });

    private static float ChimneyTop(Grade grade) => DormitoryHall.Style.HeightAt(grade) + 1.9f;

    /// <summary>Only the two sides that can be seen have tiles.</summary>
    private static Model Tiled(Vector3 size, Color first, Color second) => new Model()
        .Block(size, default, second)
        .Tiles(new(size.X, size.Y), tile: 0.38f, At(0, -size.Z / 2 - 0.01f, size.Y / 2), first, second).Turned(pitch: -90)
        .Tiles(new(size.Z, size.Y), tile: 0.38f, At(size.X / 2 + 0.01f, 0, size.Y / 2), first, second)
        .Turned(pitch: -90, yaw: -90);

    /// <summary>
    /// The last beam is the end of the tail, which drops below the cat's own floor. It hangs over
    /// the trim's front edge only because Of sets the cat down at z = -0.98: the tail then comes to
    /// about -1.44, and the trim ends at -1.4.
    /// </summary>
    private static Model Cat() => new Model()
        .Dome(0.3f, default, Marmalade).Stretched(1.4f, 1.2f, 1)
        .Box(new(0.32f, 0.27f, 0.28f), At(0.42f, -0.1f, 0.17f), Marmalade.Shaded(1.08f), bevel: 0.06f)
        .Repeat(2, At(0.18f, 0), ear => ear.Cone(0.08f, 0.16f, At(0.33f, -0.1f, 0.28f), Copper, sides: 4))
        .Beam(At(-0.36f, -0.1f, 0.08f), At(-0.42f, -0.42f, 0.05f), 0.1f, Copper)
        .Beam(At(-0.42f, -0.44f, 0.1f), At(-0.36f, -0.46f, -0.36f), 0.1f, Marmalade);
}
