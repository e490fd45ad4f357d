/*
 * Adds hair, hats and face pieces to a head model through extension methods that hand the model
 * back, so that a figure's OnHead can chain them. Figure.Face runs that chain after it has made
 * the head, a box reaching 0.33 to each side, from 0 to 0.6 in height and 0.3 to the front, and
 * pieces must stand outside it to be seen. Hats are built through Hat, in a frame of their own
 * that is tipped back; hair, beards, veils and the like are placed straight in the head's frame.
 */
namespace Quorvale.Content;

/// <summary>
/// Hair and hats, modelled around the neck: the crown is at 0.6 and the face at z 0.3. Brims stay small and tip back,
/// because the camera looks from above and must still see the eyes.
/// </summary>
internal static class Headwear
{
    /// <summary>
    /// Degrees of pitch for whatever Hat builds. It lifts the front of a brim of 0.41 by about 0.41
    /// * sin 12, or 0.09, off the eyes.
    /// </summary>
    private const float TippedBack = -12;

    /// <summary>
    /// Fringe is already included, so a figure asks for one or the other. The top piece reaches
    /// 0.65, a little over the crown at 0.6.
    /// </summary>
    public static Model Hair(this Model head, Color hair) => head
        .Box(new(0.7f, 0.22f, 0.64f), at: new(0, 0.54f, -0.01f), hair, bevel: 0.09f)
        .Fringe(hair);

    /// <summary>Hair at the back and sides only, as shows under a hat or round a bald crown.</summary>
    public static Model Fringe(this Model head, Color hair) => head.Box(new(0.7f, 0.32f, 0.38f), at: new(0, 0.33f, -0.14f), hair);

    public static Model Bun(this Model head, Color hair) =>
        head.Hair(hair).Sphere(0.17f, at: new(0, 0.7f, -0.2f), hair, sides: 6);

    /// <summary>
    /// Built on Fringe, so the top of the head stays bare and wants a hat, as Isolde, Mabel and
    /// Wren have.
    /// </summary>
    public static Model Braids(this Model head, Color hair) =>
        head.Fringe(hair).MirroredInX(side => side.Rod(new(0.34f, 0.32f, 0), new(0.4f, -0.12f, 0.14f), 0.075f, hair, sides: 5));

    /// <summary>
    /// The top edge comes to 0.17, just under the nose, whose lower edge is at 0.18.
    /// </summary>
    public static Model Beard(this Model head, Color hair) =>
        head.Taper(new(0.2f, 0.34f, 0.12f), top: new(0.58f, 0.3f), at: new(0, -0.17f, 0.3f), hair, lean: new(0, -0.1f));

    public static Model Moustache(this Model head, Color hair) =>
        head.MirroredInX(side => side.Box(new(0.2f, 0.07f, 0.06f), at: new(0.1f, 0.15f, 0.32f), hair).Turned(roll: -14));

    /// <summary>
    /// The rims are centred on the eyes that Figure.Face draws at 0.125, 0.31, and lie just in
    /// front of them. Move the eyes and these must follow. The pitch turns the tube's opening from
    /// upwards to forwards.
    /// </summary>
    public static Model Spectacles(this Model head, Color rim) => head.MirroredInX(side => side
        .Tube(0.12f, 0.03f, 0.02f, at: new(0.13f, 0.31f, 0.31f), rim, sides: 6).Turned(pitch: 90));

    // The veil ends at the nape, above the collar of the mantle, so that a sister seen from behind is framed as she is from
    // the front: dark cloth round a band of linen or gold, and not one dark block.
    public static Model Veil(this Model head, Color cloth, Color band) => head
        .Box(new(0.72f, 0.66f, 0.12f), at: new(0, 0.31f, 0.16f), band)
        .Box(new(0.6f, 0.1f, 0.07f), at: new(0, 0.57f, 0.24f), band)
        .Box(new(0.8f, 0.56f, 0.58f), at: new(0, 0.44f, -0.1f), cloth, bevel: 0.14f)
        .Taper(new(0.8f, 0.36f, 0.24f), top: new(0.76f, 0.4f), at: new(0, 0.04f, -0.24f), cloth, lean: new(0, 0.08f));

    /// <summary>
    /// The cloth ends at z 0.24, short of the face at 0.3, which leaves the eyes showing.
    /// </summary>
    public static Model Hood(this Model head, Color cloth) => head
        .Box(new(0.78f, 0.72f, 0.62f), at: new(0, 0.34f, -0.07f), cloth, bevel: 0.15f)
        .Cone(0.2f, 0.34f, at: new(0, 0.52f, -0.24f), cloth, sides: 5).Turned(pitch: -60);

    /// <summary>
    /// Each pair in a Lathe profile is a radius and a height: the wool starts at 0.13, where the
    /// trim ends, and the bobble covers its narrow top.
    /// </summary>
    public static Model BobbleHat(this Model head, Color wool, Color trim) => head.Hat(hat => hat
        .Cylinder(0.41f, 0.13f, at: default, trim)
        .Lathe([(0.38f, 0.13f), (0.3f, 0.3f), (0.1f, 0.4f)], at: default, wool)
        .Sphere(0.11f, at: new(0, 0.46f, 0), trim, sides: 5));

    /// <summary>
    /// The ear flaps are added to the head and not inside Hat, so they hang straight while the hat
    /// tips back.
    /// </summary>
    public static Model FurHat(this Model head, Color fur) => head
        .Hat(hat => hat.Lathe([(0.4f, 0), (0.43f, 0.16f), (0.33f, 0.3f)], at: default, fur))
        .MirroredInX(side => side.Box(new(0.1f, 0.34f, 0.28f), at: new(0.36f, 0.32f, -0.02f), fur));

    public static Model FeatheredCap(this Model head, Color felt, Color feather) => head.Hat(hat => hat
        .Lathe([(0.45f, 0.02f), (0.33f, 0.1f), (0.14f, 0.34f)], at: default, felt)
        .Cone(0.08f, 0.46f, at: new(0.26f, 0.12f, 0), feather, sides: 4).Turned(pitch: -35, roll: -15));

    public static Model TopHat(this Model head, Color silk, Color ribbon) => head.Hat(hat => hat
        .Cylinder(0.45f, 0.05f, at: new(0, 0.06f, 0), silk, sides: 10)
        .Cylinder(0.29f, 0.12f, at: new(0, 0.11f, 0), ribbon, sides: 10)
        .Cone(0.28f, 0.36f, at: new(0, 0.23f, 0), silk, sides: 10, top: 0.32f));

    public static Model PlumedHat(this Model head, Color silk, Color plume) => head.Hat(hat => hat
        .Lathe([(0.54f, 0.08f), (0.3f, 0.15f), (0.24f, 0.32f)], at: new(0, 0, -0.06f), silk, sides: 10)
        .Cylinder(0.3f, 0.07f, at: new(0, 0.15f, -0.06f), Palette.Gold, sides: 10)
        .Sphere(0.13f, at: new(0.24f, 0.42f, -0.16f), plume, sides: 5).Stretched(y: 2.2f).Turned(pitch: -30, roll: -20));

    /// <summary>
    /// The one point is repeated five times round the middle, 72 degrees apart, with its foot at
    /// 0.24, the top of the band.
    /// </summary>
    public static Model Crown(this Model head) => head.Hat(hat => hat
        .Cylinder(0.26f, 0.12f, at: new(0, 0.12f, 0), Palette.Gold)
        .Around(5, point => point.Cone(0.08f, 0.18f, at: new(0, 0.24f, 0.19f), Palette.Gold, sides: 4)));

    public static Model CooksHat(this Model head) => head.Hat(hat => hat
        .Lathe([(0.37f, 0), (0.33f, 0.26f), (0.46f, 0.36f), (0.44f, 0.5f), (0.22f, 0.6f)], at: default, Palette.Linen));

    public static Model Beret(this Model head, Color felt) => head.Hat(hat => hat
        .Lathe([(0.34f, 0.04f), (0.46f, 0.15f), (0.26f, 0.27f)], at: default, felt).Turned(roll: -10));

    /// <summary>
    /// The brim is a radius and must be more than the cone's 0.34 to show. Droop bends the cone
    /// further back on top of the hat's own tilt: Dorothy's 35 makes 47 degrees in all, and 0
    /// leaves the cone square to the brim.
    /// </summary>
    public static Model PointedHat(this Model head, Color felt, Color band, float brim, float droop = 0) => head.Hat(hat => hat
        .Cylinder(brim, 0.1f, at: new(0, 0.03f, 0), band, sides: 10)
        .Cone(0.34f, 0.72f, at: new(0, 0.12f, 0), felt).Turned(pitch: -droop));

    public static Model Helmet(this Model head, Color plume) => head.Hat(hat => hat
        .Lathe([(0.5f, 0.02f), (0.36f, 0.1f), (0.3f, 0.3f), (0.08f, 0.4f)], at: default, Palette.Steel)
        .Sphere(0.1f, at: new(0, 0.46f, -0.12f), plume, sides: 5).Stretched(z: 2.6f));

    /// <summary>The starched wings that an abbess wears over her veil.</summary>
    public static Model Cornette(this Model head) => head.MirroredInX(wing => wing
        .Extrude([(0, 0), (0.44f, 0), (0.7f, 0.3f), (0, 0.16f)], depth: 0.42f, at: new(0, 0.62f, 0), Palette.Linen));

    public static Model Tufts(this Model head, Color hair) =>
        head.MirroredInX(side => side.Sphere(0.18f, at: new(0.33f, 0.6f, -0.08f), hair, sides: 5));

    /// <summary>
    /// Two crossed bars make the mark. They lie on the cap's flat top at 0.26, so a taller cap
    /// needs them raised.
    /// </summary>
    public static Model HealersCap(this Model head, Color cloth, Color mark) => head.Hat(hat => hat
        .Cone(0.39f, 0.26f, at: default, cloth, top: 0.34f)
        .Box(new(0.34f, 0.02f, 0.11f), at: new(0, 0.27f, 0), mark)
        .Box(new(0.11f, 0.02f, 0.34f), at: new(0, 0.27f, 0), mark));

    /// <summary>
    /// One band goes round the brow, askew, and the other over the crown and under the chin. The
    /// red patch at z 0.34 is just proud of the first band's front at 0.335.
    /// </summary>
    public static Model Bandage(this Model head) => head
        .Box(new(0.73f, 0.15f, 0.67f), at: new(0, 0.5f, 0), Palette.Linen).Turned(roll: 12)
        .Box(new(0.72f, 0.68f, 0.16f), at: new(0, 0.33f, 0.02f), Palette.Linen)
        .Patch(new(0.1f, 0.08f), at: new(0.14f, 0.53f, 0.34f), Palette.Red);

    /// <summary>
    /// Heights inside build count from 0.49, which is 0.11 below the crown: a piece at 0.12 starts
    /// just above the head, and one at 0 goes round it. The whole group is tipped after it is
    /// built, so its pieces keep their places to each other.
    /// </summary>
    private static Model Hat(this Model head, Action<Model> build) =>
        head.Group(build, at: new(0, 0.49f, -0.02f)).Turned(pitch: TippedBack);
}
