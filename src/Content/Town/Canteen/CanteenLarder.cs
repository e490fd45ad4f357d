/*
 * Builds the larder as two models that share one origin: Shelves, which varies with the grade, and
 * Stock, which doesn't. Stock finds the shelves, the hooks and the barrel by the same constants
 * and offsets, so both must be placed at the same spot and turn, and a fitting that moves must
 * take its goods along.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The larder: shelves that come with the hall, and the stock that is bought for them. Backs are at z = 0.</summary>
public static class CanteenLarder
{
    /// <summary>
    /// The rack's trim ends at -0.9 + 1.25 = 0.35, exactly where the hook bar begins (1.25 - 0.9),
    /// so a single post at the far end completes its support.
    /// </summary>
    private const float ShelvesX = -0.9f, ShelvesWidth = 2.3f, ShelfDepth = 0.55f, ShelfGap = 0.66f, LowestShelf = 0.3f;
    private const float HooksX = 1.25f, HooksWidth = 1.8f, HooksHeight = 2.4f;
    /// <summary>
    /// Stock fills three shelves, at heights 0.3, 0.96 and 1.62, whatever this says.
    /// </summary>
    private const int ShelfCount = 3;

    public static Model Shelves(Grade grade)
    {
        var (wood, trim) = (grade.Pick(Oak, Walnut, Walnut), grade.Pick(Walnut, Oak, Gold));
        // Each higher shelf is 0.14 shallower and its centre 0.07 further back, so the back edges
        // stay in line at the wall while the fronts step back.
        return new Model()
            .Group(at: At(ShelvesX, -ShelfDepth / 2), build: rack => rack
                .Block(new(ShelvesWidth, HooksHeight, 0.06f), At(0, 0.16f), wood.Shaded(0.7f))
                .MirroredInX(side => side.Block(new(0.1f, HooksHeight, ShelfDepth), At(ShelvesWidth / 2, 0), wood))
                .Repeat(ShelfCount, new(0, ShelfGap, 0), (shelves, i) => shelves
                    .Block(new(ShelvesWidth, 0.07f, ShelfDepth + 0.3f - 0.14f * i),
                        At(0, -0.15f + 0.07f * i, LowestShelf - 0.07f), Birch))
                .Block(new(ShelvesWidth + 0.2f, 0.12f, 0.3f), At(0, 0.12f, HooksHeight), trim))
            .Box(new(HooksWidth, 0.12f, 0.12f), At(HooksX, -0.35f, HooksHeight), trim)
            .Block(new(0.12f, HooksHeight + 0.06f, 0.5f), At(HooksX + HooksWidth / 2, -0.25f), wood)
            .Place(Furnishings.Barrel, At(HooksX + 0.35f, -0.6f))
            .Light(At(0, -1.6f, 1.8f), Lamplight.WithAlpha(0.7f), range: 4.5f);
    }

    /// <summary>
    /// The second layer of cheeses lies on every other wheel, at the wheel's height of 0.17. The
    /// three sausages are 0.3 long and 0.3 apart, so they join into a string. The last cheese
    /// stands on the barrel that Shelves puts there.
    /// </summary>
    public static Model Stock() => new Model()
        .Repeat(4, new(0.54f, 0, 0), (row, i) => row
            .Place(CanteenFood.CheeseWheel, At(ShelvesX - 0.81f, -0.55f, LowestShelf))
            .When(i % 2 == 0, pile => pile
                .Place(CanteenFood.CheeseWheel, At(ShelvesX - 0.81f, -0.52f, LowestShelf + 0.17f), yaw: 25, scale: 0.8f))
            .Place(CanteenFood.Loaf, At(ShelvesX - 0.81f, -0.48f, LowestShelf + ShelfGap), yaw: 60, scale: 1.2f))
        .Repeat(5, new(0.42f, 0, 0), (row, i) => row
            .Place(Preserve(i % 3 == 0 ? Red : i % 3 == 1 ? Gold : Royal),
                At(ShelvesX - 0.84f, -0.36f, LowestShelf + 2 * ShelfGap)))
        .Repeat(2, new(0.95f, 0, 0), hook => hook.Place(Ham(), At(HooksX - 0.5f, -0.38f, HooksHeight - 1)))
        .Repeat(3, new(0, -0.3f, 0), links => links
            .Lathe([(0.02f, 0), (0.09f, 0.08f), (0.09f, 0.22f), (0.02f, 0.3f)],
                At(HooksX, -0.38f, HooksHeight - 0.36f), Wine, sides: 4))
        .Place(CanteenFood.Basket(Red, 0.38f), At(HooksX - 0.5f, -0.68f))
        .Place(CanteenFood.CheeseWheel, At(HooksX + 0.35f, -0.6f, 0.91f));

    private static Model Preserve(Color fruit) => new Model()
        .Cylinder(0.14f, 0.28f, default, fruit, sides: 5)
        .Cone(0.17f, 0.08f, At(0, 0, 0.26f), Linen, sides: 5, top: 0.11f);

    /// <summary>
    /// The strap brings the height to 0.96, so a ham hung 1 below the bar ends just under it.
    /// </summary>
    private static Model Ham() => new Model()
        .Lathe([(0.12f, 0), (0.27f, 0.2f), (0.2f, 0.48f), (0.06f, 0.72f)], default, CanteenFood.Cured, sides: 6)
        .Block(new(0.07f, 0.26f, 0.07f), At(0, 0, 0.7f), Linen);
}
