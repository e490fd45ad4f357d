using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Outside the medical room: the handcarts' bays, and the straw and braziers where patients wait.</summary>
public static class MedicalRoomYard
{
    private const float GroundHeight = 0.03f;

    public static Model Of(Grade grade)
    {
        var yard = new Model();
        foreach (var spot in MedicalRoomPlan.Parking) yard.Place(Bay(grade), At(spot));
        foreach (var spot in MedicalRoomPlan.WaitingPlaces) yard.Place(Litter(grade), At(spot), yaw: spot.X * 50);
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
    /// Somewhere soft to fall: a nest of straw with a raised rim and a few stalks sticking out of it and strewn on the snow
    /// round it, then a folded blanket in its hollow.
    /// </summary>
    private static Model Litter(Grade grade) => new Model()
        .Around(5, spill => spill.Flat([(0, 0.88f), (-0.14f, 1.1f), (0.04f, 1.02f), (0.12f, 1.14f), (0.18f, 0.9f)],
            At(0, 0, GroundHeight), Straw.Shaded(0.92f)))
        .Lathe([(1.02f, 0), (1.0f, 0.12f), (0.88f, 0.21f), (0.72f, 0.15f), (0.45f, 0.09f), (0, 0.08f)], At(0, 0, GroundHeight),
            Straw, sides: 9)
        .Around(7, stalks => stalks
            .Cone(0.06f, 0.3f, At(0, 0.86f, 0.14f), Straw.Shaded(1.08f), sides: 3).Turned(pitch: 76)
            .Cone(0.05f, 0.24f, At(0.34f, 0.74f, 0.16f), Straw.Shaded(0.85f), sides: 3).Turned(pitch: 70, yaw: 30))
        .When(grade > Grade.Plain, blanket => blanket.Group(at: At(0.05f, 0, GroundHeight + 0.09f), build: folded => folded
            .Block(new(1.05f, 0.06f, 1.2f), default, Teal, bevel: 0.025f)
            .Block(new(1.07f, 0.07f, 0.3f), At(0, 0.42f, 0.02f), grade.Pick(Linen, Linen, Gold), bevel: 0.025f)));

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
