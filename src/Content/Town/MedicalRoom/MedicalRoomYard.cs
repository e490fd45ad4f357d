using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Outside the medical room: the handcarts' bays, and the straw and braziers where patients wait.</summary>
public static class MedicalRoomYard
{
    private const float GroundHeight = 0.03f;

    /// <summary>Across the soft shade under a heap of straw, a little wider than the heap and its strewn stalks.</summary>
    public const float StrawShade = 2.8f;

    /// <summary>The straw in a heap's hollow, pressed down and browner than its fluffed-up rim.</summary>
    private static readonly Color Trodden = Color.Lerp(Straw, Oak, 0.4f);

    public static Model Of(Grade grade)
    {
        var yard = new Model();
        foreach (var spot in MedicalRoomPlan.Parking) yard.Place(Bay(grade), At(spot));
        return yard
            .Place(BellPost(grade), At(-13.4f, MedicalRoomPlan.LaneZ + 1.8f))
            .Place(Brazier(grade), At(-14.4f, MedicalRoomPlan.LaneZ + 4.3f))
            .Place(Brazier(grade), At(-23.6f, MedicalRoomPlan.LaneZ + 1.4f))
            .Place(Furnishings.Bench(2, grade.Pick(Oak, Walnut, Teal)), At(-11.2f, MedicalRoomPlan.LaneZ + 2))
            .Block(new(0.7f, 0.2f, 0.42f), At(-10.8f, MedicalRoomPlan.LaneZ + 2, 0.5f), grade.Pick(Teal, Teal, Linen))
            .Place(LampPost.Model, At(-14.8f, -0.4f))
            .Place(Furnishings.Crate, At(-8.85f, -1.4f), yaw: 8).Snowy(0.08f, cover: 0.1f)
            .Place(Furnishings.Barrel, At(-8.85f, -0.5f));
    }

    private static Model Bay(Grade grade)
    {
        const float End = -1.85f, Width = MedicalRoomPlan.BayWidth;
        var (rail, post) = (grade.Pick(Oak, Teal, Teal), grade.Pick(Walnut, DarkStone, Linen));
        return new Model()
            .Flat(new Vector2(Width, 3.7f), At(0, 0, GroundHeight - 0.005f), grade.Pick(Walnut, DarkStone, Teal))
            .Tiles(new(Width - 0.13f, 3.56f), grade.Pick<Vector2>(new(Width - 0.13f, 0.4f), new(0.7f), new(0.7f)),
                At(0, 0, GroundHeight),
                (x, z) => grade.Pick(Oak, Stone, Linen).Varied(x, z), gap: 0.04f)
            .Box(new(Width, 0.1f, 0.08f), At(0, End, 0.5f), rail).Snowy(0.06f)
            .MirroredInX(side => side.Block(new(0.14f, 0.68f, 0.16f), At(Width / 2 - 0.07f, End), post).Snowy(0.08f));
    }

    /// <summary>
    /// A heap of straw on each waiting place, every one a node of the same mesh: were they part of the yard's own, the
    /// yard would carry a copy of every stalk for each of them.
    /// </summary>
    public static IEnumerable<Node> Nests(Grade grade)
    {
        var litter = Litter(grade);
        return MedicalRoomPlan.WaitingPlaces.Select(spot => litter.ToNode("Straw", At(spot), yaw: spot.X * 50));
    }

    /// <summary>
    /// Somewhere soft to fall: a heaped nest of straw, a ring of tufts round a trodden hollow, its sides in the shade of the
    /// straw that lies under them and bristling with stalks, a few more strewn on the snow round it, then a folded blanket
    /// in its hollow. Flatter than a hand, it read from afar as a pool of yellow paint. It lies on the snow, so the
    /// undersides of its heaps are left out.
    /// </summary>
    private static Model Litter(Grade grade) => new Model().Group(build: heap => heap
        .Around(6, spill => spill
            .Flat([(0, 1.02f), (-0.16f, 1.24f), (0.05f, 1.14f), (0.15f, 1.28f), (0.2f, 1.04f)], At(0, 0, GroundHeight),
                Straw.Shaded(0.9f))
            .Rod(At(0.3f, 1.08f, GroundHeight + 0.03f), At(0.6f, 1.26f, GroundHeight + 0.03f), 0.025f, Straw.Shaded(0.8f), sides: 3))
        .Lathe([(1.06f, 0), (1.02f, 0.1f), (0.92f, 0.2f), (0.76f, 0.24f), (0.56f, 0.18f), (0.3f, 0.13f), (0, 0.12f)],
            At(0, 0, GroundHeight), Straw.Shaded(0.9f), sides: 12)
        .Disc(0.52f, At(0, 0, GroundHeight + 0.135f), Trodden, sides: 10)
        .Dome(0.26f, At(0.16f, 0.2f, GroundHeight + 0.12f), Straw.Shaded(0.96f), sides: 6).Stretched(x: 1.5f, y: 0.3f)
        .Dome(0.2f, At(-0.22f, -0.14f, GroundHeight + 0.12f), Straw.Shaded(0.94f), sides: 5).Stretched(z: 1.5f, y: 0.3f)
        .Rod(At(-0.3f, 0.12f, 0.18f), At(0.12f, -0.3f, 0.18f), 0.022f, Straw.Shaded(1.12f), sides: 3)
        .Rod(At(-0.05f, 0.38f, 0.18f), At(0.34f, 0.02f, 0.19f), 0.022f, Straw.Shaded(1.1f), sides: 3)
        .Around(8, tuft => tuft
            .Dome(0.3f, At(0, 0.8f, GroundHeight + 0.08f), Straw, sides: 6).Stretched(x: 1.45f, y: 0.7f)
            .Rod(At(-0.3f, 0.76f, 0.3f), At(0.24f, 0.9f, 0.27f), 0.026f, Straw.Shaded(1.12f), sides: 3)
            .Rod(At(0.12f, 0.62f, 0.26f), At(0.2f, 1.12f, 0.12f), 0.024f, Straw.Shaded(0.78f), sides: 3))
        .Group(yaw: 22.5f, build: ring => ring.Around(8, tuft => tuft
            .Dome(0.26f, At(0, 0.9f, GroundHeight + 0.04f), Straw.Shaded(0.92f), sides: 6).Stretched(x: 1.4f, y: 0.62f)
            .Rod(At(0, 0.86f, 0.18f), At(0.06f, 1.3f, 0.08f), 0.026f, Straw.Shaded(1.08f), sides: 3)))
        .When(grade > Grade.Plain, blanket => blanket.Group(at: At(0.05f, 0, GroundHeight + 0.14f), build: folded => folded
            .Block(new(1.05f, 0.06f, 1.2f), default, Teal, bevel: 0.025f)
            .Block(new(1.07f, 0.07f, 0.3f), At(0, 0.42f, 0.02f), grade.Pick(Linen, Linen, Gold), bevel: 0.025f))))
        .WithoutUndersides();

    /// <summary>The soft shade that each heap of straw lays on the snow round it, which sets it down on the ground.</summary>
    public static IEnumerable<Node> ShadesUnderTheStraw() => MedicalRoomPlan.WaitingPlaces
        .Select(spot => Point("UnderTheStraw", spot).With(new BlobShadow { Size = new(StrawShade) }));

    private static Model BellPost(Grade grade) => new Model().Group(yaw: CameraRig.Yaw, build: post => post
        .Block(new(0.55f, 0.35f, 0.55f), default, DarkStone).Snowy()
        .Block(new(0.18f, 3.2f, 0.18f), default, grade.Pick(Walnut, Iron, Teal))
        .Box(new(1.1f, 0.12f, 0.14f), At(-0.4f, 0, 3.1f), grade.Pick(Walnut, Iron, Teal)).Snowy(0.08f)
        .Lathe([(0.3f, 0), (0.2f, 0.14f), (0.15f, 0.42f), (0.03f, 0.55f)], At(-0.7f, 0, 2.5f),
            grade.Pick(Copper, Gold, Gold), sides: 7)
        .Place(MedicalRoomWard.Emblem(0.55f, grade.Pick(Walnut, Iron, Gold)), At(0, -0.1f, 1.6f)).Stretched(y: 1.4f));

    private static Model Brazier(Grade grade) => new Model()
        .Lathe([(0.3f, 0), (0.1f, 0.2f), (0.1f, 0.45f), (0.46f, 0.8f)], default, grade.Pick(Iron, Iron, Copper), sides: 6)
        .Around(3, fire => fire.Cone(0.2f, 0.4f, At(0, 0.17f, 0.8f), Ember, sides: 4)).Glowing(Glow.Always)
        .Cone(0.17f, 0.66f, At(0, 0, 0.8f), Candle, sides: 4).Glowing(Glow.Always)
        .Light(At(0, 0, 1.2f), Lamplight, range: 5, halo: 0.8f);
}
