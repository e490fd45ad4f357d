using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The winter's provisions, which are heaped in the hall wherever no table stands yet.</summary>
public static class CanteenStores
{
    private static readonly Color Burlap = Color.Hex(0xE2CDA0);

    public static readonly Model Sack = new Model()
        .Lathe([(0.28f, 0), (0.38f, 0.25f), (0.3f, 0.6f), (0.1f, 0.72f), (0.18f, 0.86f)], default, Burlap, sides: 6);

    public static readonly Model Firewood = new Model()
        .Repeat(3, new(0.13f, 0.22f, 0), (pile, layer) => pile.Repeat(4 - layer, new(0.26f, 0, 0), (row, i) => row
            .Rod(At(-0.39f, -0.35f, 0.14f), At(-0.39f, 0.35f, 0.14f), 0.14f,
                (i % 2 == layer % 2 ? Oak : Birch).Varied(i, layer), sides: 5)));

    public static readonly Model Pumpkin = new Model()
        .Sphere(0.32f, At(0, 0, 0.25f), Ember.Shaded(0.95f), sides: 7).Stretched(1, 0.8f, 1)
        .Cone(0.06f, 0.14f, At(0, 0, 0.48f), Pine, sides: 4, top: 0.04f);

    private static readonly Model[] Heaps =
    [
        Bedding(Roof).Place(Sack, At(0.5f, 0.4f, 0.04f))
            .Place(Sack, At(-0.2f, 0.55f, 0.04f), yaw: 25, scale: 1.15f)
            .Place(OpenSack(Linen), At(-0.5f, -0.3f)).Place(OpenSack(Straw), At(0.4f, -0.45f)),
        Bedding(Pine).Place(Furnishings.Crate, At(0.45f, 0.45f), yaw: 10)
            .Place(Pumpkin, At(0.45f, 0.45f, 0.7f), scale: 0.85f)
            .Place(Pumpkin, At(-0.45f, 0.25f), scale: 1.3f).Place(Pumpkin, At(0.25f, -0.5f))
            .Place(Pumpkin, At(-0.5f, -0.55f), scale: 0.7f),
        Bedding(Straw).Place(Furnishings.Barrel, At(0.45f, 0.45f))
            .Place(Furnishings.Barrel, At(-0.45f, 0.4f), yaw: 20, scale: 0.85f)
            .Place(CanteenFood.Basket(Red, 0.4f), At(-0.4f, -0.5f)).Place(CanteenFood.Basket(Leaf, 0.4f), At(0.5f, -0.5f)),
        Bedding(Slate.Shaded(1.25f)).Place(Firewood, At(0.25f, 0.4f), scale: 1.2f)
            .Cylinder(0.3f, 0.42f, At(-0.45f, -0.5f), Walnut, sides: 7).Disc(0.25f, At(-0.45f, -0.5f, 0.43f), Birch, sides: 7)
            .Place(CanteenFood.Basket(Birch, 0.38f), At(0.45f, -0.55f)),
    ];

    public static Model Heap(int index) => Heaps[index % Heaps.Length];

    private static Model OpenSack(Color contents) => new Model()
        .Lathe([(0.28f, 0), (0.37f, 0.22f), (0.31f, 0.44f), (0.37f, 0.52f)], default, Burlap.Shaded(0.92f), sides: 6)
        .Cone(0.3f, 0.16f, At(0, 0, 0.52f), contents, sides: 6);

    private static Model Bedding(Color cloth) => Furnishings.Rug(2.5f, 2.3f, cloth, Plaster);
}
