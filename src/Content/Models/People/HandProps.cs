/*
 * Models the things people hold, with the origin of each at the grip, so that a prop can hang
 * straight from a hand node. Figure.ToGuestNode does so with the cup, and sets the book before the
 * hips instead.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>What people hold, each modelled upright around the grip.</summary>
internal static class HandProps
{
    /// <summary>
    /// The pieces stack downwards from the hand: the base fills -0.52 to -0.48, the lit pane goes
    /// on up to -0.22, and the roof starts there. Changing one height means moving its neighbours.
    /// </summary>
    public static readonly Model Lantern = new Model()
        .Box(new(0.04f, 0.14f, 0.04f), at: new(0, -0.07f, 0), Iron)
        .Taper(new(0.28f, 0.1f, 0.28f), top: new(0.08f), at: new(0, -0.22f, 0), Copper)
        .Block(new(0.24f, 0.04f, 0.24f), at: new(0, -0.52f, 0), Copper)
        .Block(new(0.21f, 0.26f, 0.21f), at: new(0, -0.48f, 0), Candle).Glowing(Glow.Always);

    public static readonly Model LanternFlame = new Model()
        .Box(new(0.05f), at: default, Candle).Glowing()
        .Light(default, Lamplight, range: 3, halo: 0.6f);

    public static readonly Model Quill = new Model()
        .Box(new(0.025f, 0.3f, 0.025f), at: default, Iron)
        .Sphere(0.08f, at: new(0, 0.3f, 0), Linen, sides: 5).Stretched(x: 0.4f, y: 3);

    public static readonly Model Taper = new Model()
        .Cylinder(0.04f, 0.3f, at: default, Linen, sides: 5)
        .Cone(0.05f, 0.12f, at: new(0, 0.3f, 0), Candle, sides: 4).Glowing(Glow.Always);

    public static readonly Model Spoon = Handle(Birch)
        .Sphere(0.07f, at: new(0, 0.3f, 0), Birch, sides: 5).Stretched(y: 1.3f, z: 0.5f);

    /// <summary>
    /// The first tine is at x -0.04 and the step is 0.04, so the three stand at -0.04, 0 and 0.04,
    /// centred on the handle.
    /// </summary>
    public static readonly Model Fork = Handle(Gold)
        .Repeat(3, new(0.04f, 0, 0), tine => tine.Block(new(0.02f, 0.14f, 0.02f), at: new(-0.04f, 0.24f, 0), Gold));

    public static readonly Model Knife = Handle(Gold).Block(new(0.02f, 0.24f, 0.08f), at: new(0, 0.16f, 0), Steel);

    public static readonly Model Ladle = new Model()
        .Box(new(0.04f, 0.62f, 0.04f), at: new(0, 0.2f, 0), Birch)
        .Sphere(0.1f, at: new(0, 0.54f, 0), Copper, sides: 6);

    /// <summary>
    /// Each half starts at x 0, so the mirrored halves meet at the spine. Cover and pages are
    /// grouped to take the same roll, which opens the book in a shallow V.
    /// </summary>
    public static readonly Model Book = new Model().Group(book => book.MirroredInX(half => half.Group(leaf => leaf
        .Box(new(0.3f, 0.03f, 0.4f), at: new(0.15f, 0, 0), Wine)
        .Box(new(0.27f, 0.04f, 0.36f), at: new(0.14f, 0.03f, 0), Linen)).Turned(roll: 12))).Turned(pitch: -35);

    /// <summary>
    /// The drink lies at 0.145, just above the rim at 0.14, or the top of the cup would hide it.
    /// </summary>
    public static readonly Model Cup = new Model().Group(cup => cup
        .Cone(0.07f, 0.14f, at: default, Linen, sides: 6, top: 0.11f)
        .Disc(0.09f, at: new(0, 0.145f, 0), Oak, sides: 6), at: new(0, -0.08f, 0.04f)).Turned(pitch: 80);

    /// <summary>
    /// A method and not a shared field, because adding a piece changes the model: spoon, fork and
    /// knife each need a handle of their own.
    /// </summary>
    private static Model Handle(Color color) => new Model().Block(new(0.035f, 0.3f, 0.035f), at: new(0, -0.05f, 0), color);
}
