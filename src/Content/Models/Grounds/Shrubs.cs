/*
 * Builds the low plants and two trees once, as models to be shared. Bushes are made of Clump and
 * the rowan's crown of Bough, while the dressed fir borrows a pine from Pines and hangs lights on
 * it. Baubles has to stay above FestiveFir, which reads it while being built.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What grows lower than the pines, and the one pine that the nuns have dressed.</summary>
public static class Shrubs
{
    /// <summary>
    /// Candle comes twice so that every second bauble is a warm light.
    /// </summary>
    private static readonly Color[] Baubles = [Red, Candle, Rose, Candle];

    public static readonly Model Box = new Model()
        .Place(Clump(0.68f, YoungPine)).Place(Clump(0.45f, Color.Lerp(YoungPine, Leaf, 0.4f)), At(0.15f, -0.7f), yaw: 25);

    /// <summary>
    /// The berries sit 0.68 out at height 0.52, close to the leaves' own radius there, so they are
    /// half sunk in.
    /// </summary>
    public static readonly Model Holly = new Model()
        .Place(Clump(0.75f, Pine))
        .Around(5, berry => berry.Box(new(0.15f), At(0, 0.68f, 0.52f), Red).Box(new(0.13f), At(0.25f, 0.66f, 0.32f), Red));

    /// <summary>Dry grass or reeds.</summary>
    public static readonly Model Tuft = new Model()
        .Dome(0.7f, default, Snow, sides: 6).Stretched(y: 0.25f)
        .Around(3, blades => blades
            .Cone(0.08f, 1.15f, At(0, 0.12f), Straw.Shaded(0.9f), sides: 3).Turned(pitch: 14)
            .Cone(0.08f, 0.8f, At(0.2f, 0.15f), Oak, sides: 3).Turned(pitch: 20, roll: -22));

    /// <summary>A bare tree that has kept its berries.</summary>
    public static readonly Model Rowan = new Model()
        .Dome(0.7f, default, Snow, sides: 6).Stretched(y: 0.25f)
        .Cone(0.26f, 2.4f, default, Walnut, sides: 5, top: 0.12f)
        .Repeat(5, new(0, 0.27f, 0), (boughs, i) => boughs.Place(Bough(), At(0, 0, 1.2f), yaw: i * 140, scale: 1.1f - 0.08f * i));

    /// <summary>
    /// The repeat has no step and serves only to count. Bauble i turns by 83 degrees, rises by 0.2
    /// and moves in by 0.062, from 1.8 out at height 1 to about 0.5 out at 5.2. These numbers fit
    /// pine 2, 7 tall and scaled to 6.65, so another pine there would leave them adrift.
    /// </summary>
    public static readonly Model FestiveFir = new Model()
        .Place(Cobbles.Round(2.3f)).Place(Pines.Of(2), scale: 0.95f)
        .Repeat(22, default, (garland, i) => garland.Group(yaw: i * 83, build: bauble => bauble
            .Sphere(0.17f, At(0, 1.8f - i * 0.062f, 1 + i * 0.2f), Baubles[i % Baubles.Length], sides: 5).Glowing()))
        .Place(Furnishings.Star(0.6f), At(0, 0, 6.9f), CameraRig.Yaw).Glowing()
        .Light(At(-1, -1, 2), Lamplight, range: 4.5f).Light(At(0, 0, 6.9f), Lamplight, range: 1, halo: 1.4f);

    /// <summary>
    /// Reaches towards positive z, and the rowan turns it about the trunk. The snow runs 0.1 above
    /// the branch, and the berries' profile is centred on the twig's tip.
    /// </summary>
    private static Model Bough()
    {
        var (fork, tip) = (At(0, 0.9f, 0.7f), At(0.35f, 1.35f, 1.5f));
        return new Model()
            .Rod(default, fork, 0.09f, Walnut, sides: 3).Rod(At(0, 0.15f, 0.22f), fork + At(0, 0, 0.1f), 0.08f, Snow, sides: 3)
            .MirroredInX(twig => twig
                .Rod(fork, tip, 0.055f, Walnut, sides: 3)
                .Lathe([(0, -0.2f), (0.22f, 0), (0, 0.2f)], tip, Red, sides: 5));
    }

    /// <summary>
    /// All measures are shares of the radius. The snow starts at 0.74 of it, inside the leaves'
    /// 0.8, so a green rim shows.
    /// </summary>
    private static Model Clump(float radius, Color leaves) => new Model()
        .Lathe([(radius * 0.7f, 0), (radius, radius * 0.5f), (radius * 0.8f, radius * 1.05f)], default, leaves, sides: 6)
        .Lathe([(radius * 0.74f, radius * 1.05f), (radius * 0.4f, radius * 1.38f)], default, Snow, sides: 6);
}
