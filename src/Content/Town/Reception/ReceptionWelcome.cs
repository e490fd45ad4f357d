/*
 * Models two pieces for the reception, a tea corner and a decorated fir, each built anew from
 * simple shapes for the grade it is given. The grade picks colours, and for the fir its overall
 * scale too; the proportions stay the same. The two methods share no state. Points written with At
 * give x, z and then height, while a plain vector gives x, height and z.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What makes the reception homely from the first day: hot tea, and a fir trimmed for the winter.</summary>
public static class ReceptionWelcome
{
    /// <summary>
    /// Height of the table's surface within its group. The cone below starts at 0.15 and is
    /// TableTop - 0.15 tall, so it ends here, and whatever stands on the table starts here. The
    /// cloth lies 0.01 higher so that the two faces do not coincide.
    /// </summary>
    private const float TableTop = 0.75f;

    /// <summary>A bench and a table with an urn, on a rug that lies along z.</summary>
    public static Model TeaCorner(Grade grade)
    {
        var metal = grade.Pick(Copper, Steel, Gold);
        return new Model()
            .Place(Furnishings.Rug(2, 4.6f, grade.Pick(Blue, Pine, Pine), grade.Pick(Linen, Straw, Gold)))
            .Place(Furnishings.Bench(2.2f, Walnut), At(-0.55f, -1), yaw: East)
            .Repeat(2, At(0, 1), (seat, i) => seat
                .Block(new(0.44f, 0.1f, 0.8f), At(-0.55f, -1.5f, 0.5f), grade.Pick(i == 0 ? Red : Straw, Wine, Wine)))
            .Group(at: At(-0.1f, 1.2f), build: table => table
                .Cone(0.78f, TableTop - 0.15f, At(0, 0, 0.15f), grade.Pick(Red, Wine, Royal), top: 0.72f)
                .Disc(0.6f, At(0, 0, TableTop + 0.01f), Linen, sides: 8)
                .Lathe([(0.14f, 0), (0.3f, 0.2f), (0.28f, 0.5f), (0.08f, 0.62f), (0.08f, 0.76f)], At(0.15f, 0.15f, TableTop),
                    metal, sides: 6)
                .Cylinder(0.1f, 0.16f, At(-0.35f, 0.05f, TableTop), Teal, sides: 5)
                .Cylinder(0.1f, 0.16f, At(-0.2f, -0.25f, TableTop), Blue, sides: 5)
                .Place(CanteenFood.Loaf, At(0.2f, -0.36f, TableTop)));
    }

    public static Model TrimmedFir(Grade grade)
    {
        // Tiers start at heights 0.5, 1.15 and 1.8 with radii 0.92, 0.7 and 0.48. Each cone is 1.1
        // tall, so it reaches into the next. The top one ends at 2.9, just under the star, which
        // has to move if this count changes.
        const int Tiers = 3, Baubles = 3;
        // The index moves on by one with each tier, so baubles above one another differ: the first
        // of each tier is Red, Candle, then Linen.
        Color[] glass = [Red, Candle, Linen];
        return new Model().Group(scale: grade.Pick(1, 1.08f, 1.16f), build: fir => fir
            .Cone(0.32f, 0.45f, default, grade.Pick(Red, Wine, Gold), sides: 6, top: 0.42f)
            .Repeat(Tiers, At(0, 0, 0.65f), (boughs, tier) => boughs
                .Cone(0.92f - 0.22f * tier, 1.1f, At(0, 0, 0.5f), YoungPine.Shaded(1 + 0.1f * tier), sides: 7)
                .Repeat(Baubles, default, (side, i) => side.Group(yaw: i * 60 - 25 + tier % 2 * 25, build: bough => bough
                    .Sphere(0.13f, At(0, 0.22f * tier - 0.76f, 0.72f), glass[(i + tier) % glass.Length], sides: 4)
                    .Glowing(Glow.Always))))
            .Place(Furnishings.Star(0.36f), At(0, 0, 3.05f), yaw: CameraRig.Yaw).Glowing(Glow.Always));
    }
}
