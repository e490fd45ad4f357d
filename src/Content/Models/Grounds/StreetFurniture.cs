/*
 * Holds small props for the streets, nearly all of them models built once and shared, with their
 * fronts towards negative z. Stall is the exception: it builds a new model at each call, for the
 * colours it is given. Modifiers such as Snowy, Stretched and Turned follow the piece they shape,
 * so the order within a chain matters.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What the townsfolk have left standing about. Each faces south.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Stretched flattens the dome into a small heap at one end of the seat.
    /// </summary>
    public static readonly Model Bench = new Model()
        .Place(Furnishings.Bench(1.9f, Oak))
        .Box(new(1.9f, 0.3f, 0.08f), At(0, 0.26f, 0.85f), Oak).Snowy(0.07f)
        .MirroredInX(side => side.Block(new(0.1f, 1, 0.08f), At(0.75f, 0.32f), Iron))
        .Dome(0.3f, At(0.55f, 0, 0.5f), Snow, sides: 6).Stretched(1.3f, 0.4f, 0.8f);

    /// <summary>
    /// The water's radius of 0.8 is larger than the wall's inner 0.75, so its rim is hidden in the
    /// stone. The axle runs past the left post to -1.25, where the crank hangs from it.
    /// </summary>
    public static readonly Model Well = new Model()
        .Place(Cobbles.Round(2.4f))
        .Tube(1.05f, 0.3f, 0.8f, default, DarkStone).Tube(1.12f, 0.4f, 0.14f, At(0, 0, 0.8f), PaleStone)
        .Disc(0.8f, At(0, 0, 0.55f), Blue, sides: 8)
        .MirroredInX(side => side.Block(new(0.18f, 2.7f, 0.18f), At(0.95f, 0), Walnut))
        .Rod(At(-1.25f, 0, 1.8f), At(1.1f, 0, 1.8f), 0.09f, Oak).Rod(At(-0.25f, 0, 1.8f), At(0.25f, 0, 1.8f), 0.15f, Straw)
        .Beam(At(-1.25f, 0, 1.8f), At(-1.25f, -0.2f, 1.4f), 0.07f, Iron)
        .GableRoof(new(2.5f, 0.7f, 1.5f), At(0, 0, 2.6f), Roof, gable: Oak).Snowy(cover: 0.6f)
        .Cone(0.2f, 0.4f, At(-0.6f, -1.45f), Oak, sides: 6, top: 0.27f).Disc(0.22f, At(-0.6f, -1.45f, 0.41f), Ice, sides: 6);

    /// <summary>
    /// Rows of 5, 4 and 3 logs, each moved by 0.22, half a log's width, so that logs rest in the
    /// hollows below. A row rises 0.37, less than the width of 0.44, to close the pile up. Pale cut
    /// ends are added at the south side only.
    /// </summary>
    public static readonly Model Woodpile = new Model()
        .Repeat(3, new(0.22f, 0.37f, 0), (pile, row) => pile.Repeat(5 - row, new(0.44f, 0, 0), (logs, i) => logs
            .Rod(At(-0.88f, -0.45f, 0.21f), At(-0.88f, 0.45f, 0.21f), 0.22f, Walnut.Shaded(1.2f).Varied(i, row), sides: 5)
            .Rod(At(-0.88f, -0.47f, 0.21f), At(-0.88f, -0.45f, 0.21f), 0.16f, Birch, sides: 5)))
        .Taper(new(1.25f, 0.2f, 0.8f), top: new(0.9f, 0.55f), At(0, 0.05f, 1.08f), Snow);

    /// <summary>
    /// The pale top lies at 0.56, just over the block's 0.55, so that the two faces do not flicker.
    /// </summary>
    public static readonly Model ChoppingBlock = new Model()
        .Disc(0.9f, default, Birch.Shaded(1.1f), sides: 7)
        .Cylinder(0.42f, 0.55f, default, Walnut, sides: 7).Disc(0.35f, At(0, 0, 0.56f), Birch, sides: 7)
        .Beam(At(0, 0, 0.7f), At(0.7f, -0.3f, 1.2f), 0.08f, Oak).Block(new(0.3f, 0.32f, 0.07f), At(0, 0, 0.52f), Steel)
        .Rod(At(-0.9f, -0.3f, 0.12f), At(-0.4f, -0.75f, 0.12f), 0.13f, Oak, sides: 5);

    /// <summary>
    /// Each runner is two beams that overlap near z = -0.63, the second bending up to the front.
    /// The slats rest on legs 0.32 tall, and the last rod joins the runners' tips.
    /// </summary>
    public static readonly Model Sledge = new Model()
        .MirroredInX(side => side
            .Beam(At(0.36f, 0.8f, 0.05f), At(0.36f, -0.65f, 0.05f), 0.09f, Walnut)
            .Beam(At(0.36f, -0.62f, 0.04f), At(0.36f, -0.95f, 0.45f), 0.09f, Walnut)
            .Repeat(2, new(0, 0, 0.8f), leg => leg.Block(new(0.08f, 0.32f, 0.08f), At(0.36f, -0.3f), Walnut)))
        .Repeat(3, new(0.29f, 0, 0), slat => slat.Block(new(0.25f, 0.06f, 1.3f), At(-0.29f, 0.1f, 0.32f), Red))
        .Rod(At(-0.4f, -0.93f, 0.43f), At(0.4f, -0.93f, 0.43f), 0.05f, Birch, sides: 4);

    /// <summary>
    /// The balls overlap, and the lowest sinks 0.14 into the ground, which gives it a flat foot.
    /// The hat's profile has two radii at height 0.05, and that step makes the brim. A cone stands
    /// upright by itself, so the nose is pitched by -85 degrees to point forwards, almost level.
    /// </summary>
    public static readonly Model Snowman = new Model()
        .Disc(1, default, TroddenSnow, sides: 8)
        .Sphere(0.66f, At(0, 0, 0.52f), Color.White).Sphere(0.48f, At(0, 0, 1.3f), Color.White)
        .Sphere(0.38f, At(0, 0, 1.98f), Color.White)
        .Cylinder(0.4f, 0.16f, At(0, 0, 1.6f), Red).Block(new(0.18f, 0.55f, 0.08f), At(0.22f, -0.46f, 1.15f), Red)
        .Lathe([(0.38f, 0), (0.38f, 0.05f), (0.24f, 0.05f), (0.27f, 0.45f)], At(0, 0.08f, 2.25f), Habit).Turned(pitch: 16)
        .Cone(0.08f, 0.42f, At(0, -0.33f, 1.98f), Ember, sides: 4).Turned(pitch: -85)
        .MirroredInX(side => side.Box(new(0.08f), At(0.14f, -0.31f, 2.12f), Habit)
            .Beam(At(0.4f, 0, 1.35f), At(1.05f, 0, 1.8f), 0.07f, Walnut))
        .Box(new(0.1f), At(0, -0.47f, 1.32f), Habit).Box(new(0.1f), At(0, -0.58f, 0.82f), Habit);

    /// <summary>
    /// A finger points along positive x until it is turned, so only the lower one needs a yaw.
    /// </summary>
    public static readonly Model Signpost = new Model()
        .Dome(0.4f, default, Snow, sides: 6).Stretched(y: 0.5f)
        .Block(new(0.16f, 2.3f, 0.16f), default, Walnut).Snowy(0.1f)
        .Place(Finger(Birch), At(0, 0, 1.85f)).Place(Finger(Red), At(0, 0, 1.35f), yaw: West);

    /// <summary>
    /// Each heap of snow is placed at the same spot as the crate or barrel below it, so the two
    /// must be moved together.
    /// </summary>
    public static readonly Model Stores = new Model()
        .Place(Furnishings.Crate, At(-0.45f, 0.1f), yaw: 10).Dome(0.36f, At(-0.45f, 0.1f, 0.7f), Snow, sides: 6)
        .Stretched(y: 0.45f)
        .Place(Furnishings.Barrel, At(0.5f, 0.2f)).Dome(0.3f, At(0.5f, 0.2f, 0.9f), Snow, sides: 6).Stretched(y: 0.45f)
        .Lathe([(0.28f, 0), (0.33f, 0.3f), (0.1f, 0.58f), (0.16f, 0.7f)], At(0.1f, -0.6f), Straw.Shaded(0.9f), sides: 6);

    /// <summary>
    /// Six strips, 0.5 wide and starting at -1.25, make an awning 3 wide that reaches past the
    /// posts at 1.3. Even strips take the stripe colour and odd ones linen, and the hanging edge
    /// repeats the same test so that the colours meet. The middle basket is green whatever the
    /// wares.
    /// </summary>
    public static Model Stall(Color stripe, Color wares) => new Model()
        .Block(new(2.6f, 0.8f, 1), At(0, -0.4f), Oak).Block(new(2.75f, 0.08f, 1.15f), At(0, -0.4f, 0.8f), Birch)
        .MirroredInX(side => side.Block(new(0.12f, 2.75f, 0.12f), At(1.3f, 0.9f), Walnut)
            .Block(new(0.12f, 2.3f, 0.12f), At(1.3f, -0.3f), Walnut))
        .Repeat(6, new(0.5f, 0, 0), (awning, i) => awning
            .Wedge(new(0.5f, 0.55f, 1.6f), At(-1.25f, 0.3f, 2.3f), i % 2 == 0 ? stripe : Linen).Snowy(0.07f, cover: 0.3f)
            .Block(new(0.5f, 0.22f, 0.04f), At(-1.25f, -0.5f, 2.1f), i % 2 == 0 ? stripe : Linen))
        .Repeat(3, new(0.8f, 0, 0), (baskets, i) => baskets
            .Cone(0.25f, 0.16f, At(-0.8f, -0.6f, 0.88f), Walnut, sides: 6, top: 0.34f)
            .Dome(0.28f, At(-0.8f, -0.6f, 1.02f), i == 1 ? Leaf : wares, sides: 6))
        .Light(At(0, -1.2f, 1.6f), Lamplight.WithAlpha(0.8f), range: 4.5f);

    /// <summary>
    /// The board starts 0.3 behind the post, so it seems nailed across it, and its tip lies at half
    /// its height. The dark bar is 0.02 thicker than the board and so shows on both faces.
    /// </summary>
    private static Model Finger(Color paint) => new Model()
        .Extrude([(-0.3f, 0), (0.7f, 0), (0.95f, 0.17f), (0.7f, 0.34f), (-0.3f, 0.34f)], 0.2f, default, paint)
        .Box(new(0.6f, 0.06f, 0.22f), At(0.35f, 0, 0.17f), Walnut);
}
