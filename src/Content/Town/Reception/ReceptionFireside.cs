/*
 * Builds, out of simple shapes, the models that fill the fire corner on the hall's east side.
 * ReceptionSite puts Stores there as a node of its own and hands it to a ClearsAway on the
 * fireside unit's level 0, while Of gives the look for each grade. Of chooses between Stove with
 * stools and Hearth with armchairs, and adds what both share: rug, cat, firewood and light. Each
 * call returns a new Model and keeps no state. Points are given as x, z and then height, with the
 * room towards negative z.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The corner where travellers thaw: an iron stove, then a stone hearth, then a marble one. Its back is at z = 0.
/// </summary>
public static class ReceptionFireside
{
    /// <summary>
    /// ReceptionSite blocks the ground 2.2 m to each side of this origin and about 2 m out from its
    /// back, so seats and logs have to stay within that. The logs lie 3, 2 and 1 to a layer, each
    /// layer shifted by 0.12, half the 0.24 between logs, so that they rest in the gaps below.
    /// </summary>
    public static Model Of(Grade grade) => new Model()
        .Place(Furnishings.Rug(3.6f, 1.9f, grade.Pick(Blue, Pine, Wine), grade.Pick(Straw, Straw, Gold)), At(0, -1.65f))
        .Place(grade == Grade.Plain ? Stove() : Hearth(grade))
        .MirroredInX(seat => seat
            .Place(grade == Grade.Plain ? Stool() : Armchair(grade.Pick(Oak, Red, Teal)), At(1.45f, -1.55f), yaw: 115))
        .Place(Cat(), At(0.1f, -1.65f, Shell.RugHeight), yaw: 20)
        .Repeat(3, new(0, 0.2f, 0), (pile, layer) => pile.Repeat(3 - layer, new(0.24f, 0, 0), log => log
            .Rod(At(1.5f + 0.12f * layer, -0.1f, 0.14f), At(1.5f + 0.12f * layer, -0.7f, 0.14f), 0.12f, Oak.Varied(layer))))
        .Light(At(0, -1.1f, 0.7f), Ember, range: 4.5f, halo: 0.7f);

    /// <summary>What stands in the corner until the fire is bought.</summary>
    public static Model Stores() => new Model()
        .Place(Furnishings.Rug(3.8f, 2.1f, Blue, Straw), At(0.2f, -1.15f))
        .Place(Cat(), At(0.7f, -1.65f, Shell.RugHeight), yaw: 20, scale: 1.2f).Recolored(Copper, Linen)
        .Place(Furnishings.Crate, At(-0.9f, -0.55f), scale: 1.2f)
        .Place(CanteenFood.Basket(Red, 0.36f), At(-0.9f, -0.55f, 0.84f))
        .Place(CanteenStores.Sack, At(-1.05f, -1.45f))
        .Repeat(3, new(0.17f, 0.29f, 0), (pile, layer) => pile.Repeat(4 - layer, new(0.34f, 0, 0), (logs, i) => logs
            .Rod(At(0.1f, -0.1f, 0.18f), At(0.1f, -1.05f, 0.18f), 0.17f, Walnut.Shaded(1.2f).Varied(layer, i, by: 0.15f))
            .Rod(At(0.1f, -1.05f, 0.18f), At(0.1f, -1.07f, 0.18f), 0.13f, Birch)));

    /// <summary>
    /// The middle flame is 0.62 high against 0.4 for its neighbours. The Candle cone stands 0.1
    /// further out, or the larger Ember cone would hide it.
    /// </summary>
    private static Model Fire() => new Model()
        .Rod(At(-0.35f, 0, 0.08f), At(0.35f, -0.08f, 0.08f), 0.09f, Walnut)
        .Repeat(3, new(0.2f, 0, 0), (fire, i) => fire.Cone(0.17f, i == 1 ? 0.62f : 0.4f, At(-0.2f, 0, 0.12f), Ember, sides: 5))
        .Glowing(Glow.Always)
        .Cone(0.12f, 0.34f, At(0, -0.1f, 0.12f), Candle, sides: 5).Glowing(Glow.Always);

    /// <summary>
    /// The lathe's pairs are radius and height: they start at 0.1, on top of the slab, and end at
    /// 1.28, where the pipe begins.
    /// </summary>
    private static Model Stove() => new Model()
        .Block(new(1.5f, 0.1f, 1.1f), At(0, -0.55f), DarkStone)
        .Lathe([(0.34f, 0.1f), (0.5f, 0.45f), (0.5f, 0.85f), (0.36f, 1.2f), (0.44f, 1.28f)], At(0, -0.55f), Iron)
        .Block(new(0.36f, 0.34f, 0.06f), At(0, -1.01f, 0.48f), Ember).Glowing(Glow.Always)
        .Cylinder(0.13f, 2.2f, At(0, -0.36f, 1.28f), Iron, sides: 6)
        .Sphere(0.19f, At(0.12f, -0.7f, 1.42f), Copper, sides: 6)
        .MirroredInX(side => side.Place(Wreath(Red), At(0.8f, -0.02f, 2.2f)));

    /// <summary>
    /// The ring is made lying flat and is stood upright before the bow is added, so the bow's place
    /// is given in upright terms. The origin is the ring's middle, so callers pass the height of
    /// its centre.
    /// </summary>
    private static Model Wreath(Color bow) => new Model()
        .Tube(0.42f, 0.17f, 0.12f, At(0, -0.12f), YoungPine).Turned(pitch: 90)
        .Sphere(0.11f, At(0, -0.16f, -0.33f), bow, sides: 6);

    private static Model Hearth(Grade grade)
    {
        var (stone, trim) = (grade.Pick(Stone, DarkStone, Linen), grade.Pick(Oak, Oak, Gold));
        // The mantel lies on the wall at 1.5 and is 0.14 thick, so the hood and candles start at
        // 1.64. The dark block behind is 1.4 by 1.25, a little more than the 1.3 by 1.2 opening,
        // so that no gap shows around the fire.
        return new Model()
            .Block(new(2.6f, 0.1f, 1.05f), At(0, -0.52f), Slate)
            .Wall(new(2.2f, 1.5f, 0.6f), At(0, -0.35f), stone, new Opening(0, 1.3f, 1.2f))
            .Block(new(1.4f, 1.25f, 0.1f), At(0, -0.16f), Habit)
            .Place(Fire(), At(0, -0.5f, 0.1f))
            .Block(new(2.5f, 0.14f, 0.8f), At(0, -0.4f, 1.5f), trim)
            .Taper(new(1.9f, 2.1f, 0.5f), top: new(1.2f, 0.4f), At(0, -0.25f, 1.64f), stone)
            .MirroredInX(end => end.Place(Furnishings.WaxCandle, At(1, -0.62f, 1.64f)))
            .Place(Wreath(grade.Pick(Red, Red, Gold)), At(0, -0.48f, 2.45f));
    }

    /// <summary>
    /// The legs lean in from 0.26 at the floor to 0.15 at height 0.4, ending 0.02 inside the seat.
    /// </summary>
    private static Model Stool() => new Model()
        .Cylinder(0.3f, 0.1f, At(0, 0, 0.38f), Birch)
        .Around(3, leg => leg.Beam(At(0, 0.26f), At(0, 0.15f, 0.4f), 0.08f, Oak));

    private static Model Armchair(Color cloth) => new Model()
        .Block(new(0.84f, 0.14f, 0.76f), default, Walnut)
        .Block(new(0.8f, 0.34f, 0.74f), At(0, 0, 0.14f), cloth.Shaded(1.2f), bevel: 0.06f)
        .Block(new(0.86f, 0.95f, 0.2f), At(0, 0.34f, 0.14f), cloth, bevel: 0.08f)
        .MirroredInX(arm => arm.Block(new(0.18f, 0.55f, 0.74f), At(0.42f, 0, 0.14f), cloth, bevel: 0.06f));

    /// <summary>
    /// The body is stretched before the head is added, which keeps the head round. The ears step in
    /// both x and z because the head is turned aslant.
    /// </summary>
    private static Model Cat() => new Model()
        .Dome(0.3f, default, Copper).Stretched(1.2f, 0.9f, 0.9f)
        .Sphere(0.17f, At(-0.3f, -0.12f, 0.17f), Copper, sides: 6)
        .Repeat(2, new(0.12f, 0, -0.12f), ear => ear.Cone(0.06f, 0.13f, At(-0.37f, -0.06f, 0.29f), Copper.Shaded(0.8f), sides: 4))
        .Rod(At(0.32f, -0.1f, 0.06f), At(0, -0.34f, 0.06f), 0.06f, Linen, sides: 5);
}
