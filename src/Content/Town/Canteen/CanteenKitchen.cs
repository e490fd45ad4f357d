/*
 * Builds a cook's station in two layers: Station is the still furniture, which varies with the
 * grade, and Simmering is a node with the fire, stew and steam to lay over it while it works. Both
 * use the same origin and the same constants, so the stew lands in the pot and the flames at the
 * stove door. Worktops furnishes the back wall from the same Counter, with racks, an oven and a
 * tub around it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The cooks' stations, and the worktops along the wall behind them.</summary>
public static class CanteenKitchen
{
    /// <summary>
    /// Heights of the finished tops, slab included. Things set on a stove or counter use these as
    /// their base.
    /// </summary>
    private const float StoveHeight = 0.58f, CounterHeight = 0.74f;
    /// <summary>
    /// Shared by Stove and Supper and the same at each grade, which lets one Supper fit each
    /// station.
    /// </summary>
    private const float PotRadius = 0.36f, PotHeight = 0.34f;
    /// <summary>
    /// Half is the width of the stove and of the station's counter, so that together they fill the
    /// station.
    /// </summary>
    private const float Depth = CanteenPlan.StationDepth, Half = CanteenPlan.StationWidth / 2;

    /// <summary>
    /// Built once, since nothing in it depends on the grade. The stew lies 0.02 above the pot's rim
    /// and is slightly wider than the stove's own filling at 0.01, so it covers that while the
    /// station works; the bits of Leaf float at 0.03. The flames stand just in front of the stove
    /// door, the middle one taller.
    /// </summary>
    private static readonly Model Supper = new Model()
        .Disc(PotRadius - 0.05f, At(0, 0, StoveHeight + PotHeight + 0.02f), CanteenFood.Stew, sides: 8).Glowing(Glow.Always)
        .Around(3, bit => bit.Disc(0.06f, At(0.03f, 0.16f, StoveHeight + PotHeight + 0.03f), Leaf, sides: 4))
        .Repeat(3, new(0.15f, 0, 0), (fire, i) => fire
            .Cone(0.09f, i == 1 ? 0.36f : 0.24f, At(-0.15f, -Depth / 2 - 0.04f, 0.06f), i == 1 ? Candle : Ember, sides: 4))
        .Glowing(Glow.Always)
        .Light(At(0, -Depth / 2 - 0.2f, 0.35f), Lamplight, range: 1.6f, halo: 0.4f);

    /// <summary>
    /// The bowl and the dish are placed in the station's coordinates, not the counter's, so they
    /// must be moved along with CounterX. The dish tells the grade: a loaf, a cheese or a roast.
    /// </summary>
    public static Model Station(Grade grade) => new Model()
        .Place(Stove(grade), At(CanteenPlan.StoveX, 0))
        .Place(Counter(Half, Depth, grade), At(CanteenPlan.CounterX, 0))
        .Cone(0.12f, 0.2f, At(0.92f, 0.16f, CounterHeight), grade.Pick(Walnut, Linen, Gold), sides: 6, top: 0.19f)
        .Place(grade.Pick(CanteenFood.Loaf, CanteenFood.CheeseWheel, CanteenFood.Roast),
            At(0.45f, -0.1f, CounterHeight), yaw: 20);

    /// <summary>The fire, the stew and the steam of a station at work.</summary>
    public static Node Simmering()
    {
        // The height is that of the pot's rim, 0.58 + 0.34 = 0.92. No x is given, because the
        // steam hangs under the Food node, which is already over the stove.
        var steam = Point("Steam", y: StoveHeight + PotHeight).With(new ParticleSystem
        {
            Looping = true,
            Rate = 4,
            Area = new(0.35f, 0, 0.35f),
            Lifetime = (0.8f, 1.2f),
            Speed = (0.6f, 0.9f),
            Size = (0.18f, 0.28f),
            Growth = 2,
            FadeShare = 0.8f,
            Colors = [Linen.WithAlpha(0.6f)],
        });
        // Set at StoveX, so the node must be put at the station's own origin. Each call makes a
        // new node with its own steam from the one shared Supper.
        return Point("Food", (CanteenPlan.StoveX, 0))
            .With(new MeshRenderer { Mesh = Supper.ToMesh(), CastsShadow = false }).With(steam);
    }

    /// <summary>What stands on either side of the hearth. Its back is at z = 0.</summary>
    public static Model Worktops(Grade grade) => new Model()
        .MirroredInX(side => side
            .Place(Counter(2.4f, 0.7f, grade), At(4.4f, -0.45f))
            .Place(PanRack(grade), At(2.55f, -0.08f, 1.5f)))
        .Place(Furnishings.Barrel, At(2.6f, -0.48f))
        .Place(CanteenStores.Firewood, At(-2.55f, -0.45f))
        .Group(at: At(-4.4f, -0.48f, CounterHeight), build: chopping => chopping
            .Block(new(0.8f, 0.05f, 0.5f), At(-0.5f, 0), Birch)
            .Repeat(3, new(0.18f, 0, 0), carrot => carrot
                .Cone(0.06f, 0.38f, At(-0.7f, 0.16f, 0.1f), Ember, sides: 4).Turned(pitch: -90))
            .Place(CanteenFood.Basket(Leaf, 0.3f), At(0.6f, 0)))
        .Group(at: At(4.4f, -0.48f, CounterHeight), build: baking => baking
            .Repeat(3, new(0.36f, 0, 0), tray => tray.Place(CanteenFood.Loaf, At(0.15f, 0), yaw: 90))
            .Place(CanteenFood.Jug, At(-0.85f, 0))
            .Rod(At(-0.55f, -0.2f, 0.06f), At(-0.25f, 0.2f, 0.06f), 0.06f, Birch, sides: 4))
        .Place(BreadOven(grade), At(7.3f, -0.3f))
        .Place(CanteenStores.Sack, At(-6.6f, -0.5f))
        .Place(WashTub(), At(-7.6f, -0.55f));

    /// <summary>
    /// Stands on its origin, with the slab's 0.08 taken off the body so that the top comes out at
    /// StoveHeight. The door is a frame with a smaller panel set 0.02 further forward, or the two
    /// faces would coincide. The bar through the pot is 0.26 longer than the pot is wide, which
    /// leaves a handle of 0.13 at each side.
    /// </summary>
    private static Model Stove(Grade grade)
    {
        var (body, top) = (grade.Pick(Roof, Slate, Pine), grade.Pick(Terracotta, Iron, Iron));
        var metal = grade.Pick(Iron, Copper, Gold);
        return new Model()
            .Block(new(Half - 0.04f, StoveHeight - 0.08f, Depth - 0.06f), default, body)
            .Block(new(Half, 0.08f, Depth), At(0, 0, StoveHeight - 0.08f), top)
            .Block(new(0.66f, 0.42f, 0.04f), At(0, -Depth / 2 + 0.03f), grade.Pick(Stone, Copper, Gold))
            .Block(new(0.52f, 0.32f, 0.04f), At(0, -Depth / 2 + 0.01f, 0.04f), Habit)
            .Lathe([(0.26f, 0), (PotRadius + 0.04f, 0.14f), (PotRadius, PotHeight)], At(0, 0, StoveHeight), metal)
            .Disc(PotRadius - 0.06f, At(0, 0, StoveHeight + PotHeight + 0.01f), Straw.Shaded(0.75f), sides: 8)
            .Box(new(2 * PotRadius + 0.26f, 0.05f, 0.14f), At(0, 0, StoveHeight + PotHeight - 0.08f), metal.Shaded(0.8f));
    }

    /// <summary>
    /// Serves both the stations and the back wall. The front panel is 0.36 shorter than the
    /// counter, so the length must be greater than that; it stands a little proud of the body but
    /// stays under the edge of the slab.
    /// </summary>
    private static Model Counter(float length, float depth, Grade grade) => new Model()
        .Block(new(length - 0.06f, CounterHeight - 0.09f, depth - 0.1f), default, grade.Pick(Oak, Pine, Walnut))
        .Block(new(length - 0.36f, 0.38f, 0.04f), At(0, 0.04f - depth / 2, 0.14f), grade.Pick(Oak.Shaded(0.8f), YoungPine, Oak))
        .Block(new(length, 0.09f, depth), At(0, 0, CounterHeight - 0.09f), grade.Pick(Birch, Birch, Linen));

    /// <summary>
    /// Each handle rises from 0.55 by 0.45 to meet the bar at 1. The second pan is smaller, 0.19
    /// against 0.24, and both are pitched upright to face the room.
    /// </summary>
    private static Model PanRack(Grade grade) => new Model()
        .Box(new(1.15f, 0.08f, 0.08f), At(0, 0, 1), Walnut)
        .Repeat(2, new(0.55f, 0, 0), (rack, i) => rack
            .Block(new(0.06f, 0.45f, 0.05f), At(-0.28f, -0.03f, 0.55f), Iron)
            .Cylinder(0.24f - 0.05f * i, 0.08f, At(-0.28f, -0.1f, 0.38f), grade.Pick(Iron, Copper, Copper), sides: 7)
            .Turned(pitch: 90));

    /// <summary>
    /// The dome and both panes start at 0.6, the height of the base. The Ember pane is centred on
    /// the front of the paler one, at -0.38 - 0.15 = -0.53, so that half its thickness shows as the
    /// glowing mouth.
    /// </summary>
    private static Model BreadOven(Grade grade) => new Model()
        .Block(new(1.7f, 0.6f, 1.1f), default, grade.Pick(Stone, DarkStone, Stone))
        .Dome(0.8f, At(0, 0.1f, 0.6f), grade.Pick(Terracotta, Roof, Copper)).Stretched(1, 1.15f, 0.75f)
        .Pane(new(0.84f, 0.66f, 0.3f), At(0, -0.38f, 0.6f), PaleStone)
        .Pane(new(0.56f, 0.48f, 0.04f), At(0, -0.53f, 0.6f), Ember).Glowing(Glow.Always)
        .Light(At(0, -0.9f, 0.9f), Lamplight, range: 3, halo: 0.5f);

    /// <summary>
    /// The water lies at 0.51, just over the tub's height of 0.5, so that it shows, and the suds
    /// rise from it.
    /// </summary>
    private static Model WashTub() => new Model()
        .Cone(0.42f, 0.5f, default, Oak, top: 0.52f)
        .Disc(0.44f, At(0, 0, 0.51f), Ice, sides: 8)
        .Around(3, suds => suds.Dome(0.13f, At(0.06f, 0.16f, 0.51f), Snow, sides: 4));
}
