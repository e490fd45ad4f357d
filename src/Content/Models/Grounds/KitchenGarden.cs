/*
 * Builds the garden once as a shared model, from small crop, hive and scarecrow models that it
 * places many times. Bed plants whichever crop it is given, and Model sets four beds inside a
 * fence from Fences, either side of a trodden path. The parts and Soil are read while Model is
 * being built, so they must be declared above it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Four fenced beds of what bears the frost, a scarecrow and the beehives.</summary>
public static class KitchenGarden
{
    private static readonly Color Soil = Color.Hex(0x7D5B48);

    /// <summary>
    /// Lathe profiles are pairs of radius and height, from the bottom up.
    /// </summary>
    private static readonly Model Cabbage =
        new Model().Lathe([(0.2f, 0), (0.36f, 0.2f), (0.16f, 0.42f)], default, Leaf, sides: 5);

    private static readonly Model Pumpkin = new Model()
        .Lathe([(0.24f, 0), (0.38f, 0.22f), (0.2f, 0.44f)], default, Ember, sides: 6)
        .Cone(0.07f, 0.2f, At(0, 0, 0.44f), Pine, sides: 3);

    private static readonly Model Leek =
        new Model().Around(3, leaf => leaf.Cone(0.11f, 0.8f, default, YoungPine.Shaded(1.2f), sides: 3).Turned(pitch: 20));

    private static readonly Model Hive = new Model()
        .Block(new(0.7f, 0.35f, 0.7f), default, Walnut)
        .Lathe([(0.42f, 0.35f), (0.42f, 0.7f), (0.28f, 1)], default, Straw, sides: 7)
        .Cone(0.3f, 0.16f, At(0, 0, 1), Snow, sides: 7)
        .Box(new(0.16f), At(-0.25f, -0.25f, 0.48f), Walnut);

    /// <summary>
    /// Turned tilts just the piece before it, here the hat, so it has to follow that piece
    /// directly.
    /// </summary>
    private static readonly Model Scarecrow = new Model()
        .Block(new(0.1f, 1.7f, 0.1f), default, Walnut)
        .Taper(new(0.75f, 0.85f, 0.35f), top: new(0.45f, 0.28f), At(0, 0, 0.75f), Blue)
        .Box(new(1.3f, 0.22f, 0.22f), At(0, 0, 1.45f), Blue).Box(new(1.7f, 0.13f, 0.13f), At(0, 0, 1.45f), Straw)
        .Sphere(0.27f, At(0, 0, 1.85f), Birch, sides: 6)
        .Lathe([(0.48f, 0), (0.22f, 0.1f), (0, 0.5f)], At(0, 0.04f, 2), Straw, sides: 6).Turned(pitch: 14);

    /// <summary>
    /// The path is 1.4 wide, within the fence's gateway of 1.8 and the 2 units between the beds.
    /// Recolored gives purple cabbages without a second crop model.
    /// </summary>
    public static readonly Model Model = new Model()
        .Place(Fences.Round(12.4f, 9.6f, Walnut, Oak))
        .Flat(new Vector2(1.4f, 9.4f), At(0, 0, -0.01f), TroddenSnow)
        .Place(Bed(Cabbage), At(-3.3f, -3)).Place(Bed(Pumpkin), At(3.3f, -3))
        .Place(Bed(Leek), At(-3.3f, 0.1f)).Place(Bed(Cabbage), At(3.3f, 0.1f)).Recolored(Leaf, Royal.Shaded(1.35f))
        .Repeat(3, new(1.4f, 0, 0), hives => hives.Place(Hive, At(2, 3.3f)))
        .Place(Scarecrow, At(-1.8f, 3), CameraRig.Yaw).Place(StreetFurniture.Stores, At(-4.6f, 3.4f));

    /// <summary>
    /// The front row has 5 plants and the back row 4, which leaves the back corner free for the
    /// heap of snow. Turn and size follow from the indices, with scales of 0.85, 0.95 and 1.05.
    /// Soil lies 0.01 above the frame's top to stay visible.
    /// </summary>
    private static Model Bed(Model crop) => new Model()
        .Block(new(4.6f, 0.22f, 2.2f), default, Oak).Flat(new Vector2(4.3f, 1.9f), At(0, 0, 0.23f), Soil)
        .Dome(0.6f, At(1.6f, 0.6f, 0.2f), Snow, sides: 6).Stretched(1.3f, 0.3f)
        .Repeat(2, new(0, 0, 0.9f), (rows, row) => rows.Repeat(5 - row, new(0.84f, 0, 0), (plants, i) => plants
            .Place(crop, At(-1.68f, -0.45f, 0.22f), yaw: i * 50, scale: 0.85f + (i + row) % 3 * 0.1f)));
}
