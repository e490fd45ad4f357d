/*
 * Builds the hall's buffet and the suites' side table, both laid with the same small teapot, which
 * the buffet enlarges. What stands on a table is placed from the height of its top, so the height
 * constants move table and tea together.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Tea, as it is served in the hall and in the suites.</summary>
public static class TeaThings
{
    private const float BuffetHeight = 0.8f, SideTableHeight = 0.66f;

    public static Model Buffet(Grade grade)
    {
        var (china, metal) = (grade.Pick(Terracotta, Linen, Gold), grade.Pick(Copper, Steel, Gold));
        // Cake and samovar keep 0.4 from the ends, so they move apart as the table widens.
        float width = grade.Pick(2, 2.4f, 2.7f);
        // Heights here count from the table top; the whole setting is raised later. A cake tier is
        // 0.15 of cake and 0.05 of icing, which makes the step of 0.2 that stacks them.
        var laid = new Model()
            .Place(Teapot(china), At(-0.1f, 0.15f), scale: 1.5f)
            .Repeat(grade.Pick(2, 3, 4), new(0.34f, 0, 0), cup => cup
                .Place(Cup(grade.Pick(Linen, Blue, Royal)), At(-0.55f, -0.35f)))
            .Repeat(grade.Pick(1, 2, 3), new(0, 0.2f, 0), (cake, tier) => cake
                .Cylinder(0.32f - 0.08f * tier, 0.15f, At(width / 2 - 0.4f, 0.1f), grade.Pick(Birch, Rose, Rose), sides: 7)
                .Cylinder(0.33f - 0.08f * tier, 0.05f, At(width / 2 - 0.4f, 0.1f, 0.15f), Linen, sides: 7))
            .When(grade > Grade.Plain, samovar => samovar
                .Lathe([(0.2f, 0), (0.08f, 0.12f), (0.3f, 0.35f), (0.3f, 0.62f), (0.1f, 0.75f), (0, 0.95f)],
                    At(0.4f - width / 2, 0.12f), metal, sides: 7));

        // The cloth spans 0.62 to 0.80 and hides the top of the body, which ends at 0.70.
        return new Model()
            .Block(new(width - 0.15f, BuffetHeight - 0.1f, 0.95f), default, grade.Pick(Oak, Royal.Shaded(1.2f), Royal))
            .Block(new(width, 0.18f, 1.15f), At(0, 0, BuffetHeight - 0.18f), Linen)
            .When(grade == Grade.Grand, fringe => fringe
                .Block(new(width + 0.03f, 0.07f, 1.18f), At(0, 0, BuffetHeight - 0.23f), Gold))
            .Place(laid, At(0, 0, BuffetHeight));
    }

    /// <summary>
    /// The top spans 0.60 to 0.67, so things set at 0.66 sink in slightly and show no gap.
    /// </summary>
    public static Model SideTable(Grade grade) => new Model()
        .Lathe([(0.28f, 0), (0.06f, 0.12f), (0.06f, SideTableHeight)], default, grade.Pick(Walnut, Walnut, Gold), sides: 4)
        .Cylinder(0.52f, 0.07f, At(0, 0, SideTableHeight - 0.06f), Linen)
        .Place(Teapot(grade.Pick(Terracotta, Blue, Gold)), At(-0.16f, -0.05f, SideTableHeight))
        .Place(Furnishings.WaxCandle, At(0.26f, -0.12f, SideTableHeight));

    private static Model Teapot(Color color) => new Model()
        .Lathe([(0.1f, 0), (0.17f, 0.12f), (0.09f, 0.24f), (0, 0.31f)], default, color, sides: 6)
        .Beam(At(-0.1f, 0, 0.1f), At(-0.27f, 0, 0.25f), 0.05f, color)
        .Box(new(0.1f, 0.14f, 0.04f), At(0.19f, 0, 0.15f), color.Shaded(0.8f));

    /// <summary>
    /// The tea lies 0.005 above the cup's height, so that it is not lost in the same plane.
    /// </summary>
    private static Model Cup(Color color) => new Model()
        .Cone(0.07f, 0.12f, default, color, sides: 5, top: 0.11f)
        .Disc(0.08f, At(0, 0, 0.125f), Walnut, sides: 5);
}
