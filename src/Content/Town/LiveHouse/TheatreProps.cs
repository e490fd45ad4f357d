/*
 * Models the props of the company. The drum, hat boxes and cardboard tree are built once and
 * placed again in several of the ready-made heaps, from which Heap picks by index; the drummer in
 * Performers carries the same drum at a smaller scale. Trunk, Harp and Costumes take a colour and
 * so build a new model for each call.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The company's baggage, which lies about wherever no row stands yet.</summary>
public static class TheatreProps
{
    public static readonly Model Drum = new Model()
        .Cylinder(0.4f, 0.5f, default, Red, sides: 7)
        .Cylinder(0.43f, 0.1f, At(0, 0, 0.44f), Gold, sides: 7)
        .Disc(0.36f, At(0, 0, 0.55f), Linen, sides: 7);

    /// <summary>
    /// The step of 0.34 is the top of the lower lid, 0.26 + 0.08, so the smaller box stands right
    /// on it.
    /// </summary>
    private static readonly Model HatBoxes = new Model().Repeat(2, At(0.03f, 0, 0.34f), (stack, i) => stack
        .Cylinder(0.36f - 0.09f * i, 0.28f, default, i == 0 ? Teal : Straw, sides: 7)
        .Cylinder(0.39f - 0.09f * i, 0.08f, At(0, 0, 0.26f), Linen, sides: 7));

    private static readonly Model CardboardTree = new Model()
        .Extrude([(-0.1f, 0), (-0.1f, 0.25f), (-0.5f, 0.25f), (-0.18f, 0.75f), (-0.36f, 0.75f), (0, 1.4f), (0.36f, 0.75f),
            (0.18f, 0.75f), (0.5f, 0.25f), (0.1f, 0.25f), (0.1f, 0)], 0.06f, default, YoungPine)
        .Block(new(0.5f, 0.1f, 0.5f), default, Birch);

    /// <summary>
    /// Static fields are set in the order they are written, so this array has to stay below the
    /// three models it places; above them it would place nulls.
    /// </summary>
    private static readonly Model[] Heaps =
    [
        new Model().Place(Trunk(Blue), At(0, 0.7f), yaw: 80).Place(HatBoxes, At(0.1f, -0.5f)),
        new Model().Place(Drum, At(0, 0.9f)).Place(CardboardTree, At(0.1f, -0.6f), yaw: 70),
        new Model().Place(Trunk(Wine), At(0, -0.8f), yaw: 100)
            .Rod(At(0.1f, 0.1f, 0.2f), At(-0.1f, 1.7f, 0.2f), 0.18f, LiveHouseHall.Velvet),
        new Model().Place(CardboardTree, At(0, 1.1f), yaw: 80).Place(HatBoxes, At(0, -0.1f))
            .Place(Drum, At(0.1f, -1), scale: 0.7f),
    ];

    /// <summary>
    /// Adding index / 2 breaks up the plain round: indices 0 to 7 give heaps 0, 1, 3, 0, 2, 3, 1,
    /// 2, and then it starts over. Neighbouring indices thus get different heaps. The index must
    /// not be negative, or the remainder could fall outside the array.
    /// </summary>
    public static Model Heap(int index) => Heaps[(index + index / 2) % Heaps.Length];

    public static Model Trunk(Color paint) => new Model()
        .Block(new(1.15f, 0.42f, 0.62f), default, paint)
        .Taper(new(1.2f, 0.2f, 0.66f), top: new(1.2f, 0.36f), At(0, 0, 0.42f), paint.Shaded(1.15f))
        .MirroredInX(strap => strap.Taper(new(0.1f, 0.64f, 0.8f), top: new(0.1f, 0.5f), At(0.36f, 0), Gold));

    /// <summary>
    /// Each string starts 0.3 higher than the last and is 0.38 shorter, so the tops sink by 0.08 a
    /// step, from 1.95 to 1.71, and keep below the slanting top beam.
    /// </summary>
    public static Model Harp(Color frame) => new Model()
        .Block(new(0.7f, 0.14f, 0.45f), default, Walnut)
        .Beam(At(-0.25f, 0), At(-0.35f, 0, 2.1f), 0.13f, frame)
        .Beam(At(0.05f, 0), At(0.8f, 0, 1.6f), 0.22f, frame)
        .Beam(At(-0.42f, 0, 2.1f), At(0.85f, 0, 1.55f), 0.16f, frame)
        .Repeat(4, At(0.18f, 0, 0.3f), (strings, i) =>
            strings.Block(new(0.035f, 1.85f - 0.38f * i, 0.035f), At(-0.08f, 0, 0.1f), Linen));

    /// <summary>Costumes on a rail along x.</summary>
    public static Model Costumes(Color rail) => new Model()
        .MirroredInX(end => end.Block(new(0.08f, 1.45f, 0.08f), At(0.95f, 0), rail)
            .Block(new(0.1f, 0.08f, 0.6f), At(0.95f, 0), rail))
        .Beam(At(-0.95f, 0, 1.42f), At(0.95f, 0, 1.42f), 0.06f, rail)
        .Repeat(4, At(0.44f, 0), (gown, i) => gown
            .Taper(new(0.36f, 1, 0.62f), top: new(0.16f, 0.4f), At(-0.66f, 0, 0.36f), Bunting.ColorOf(i)));
}
