/*
 * Models the furniture for remedies, with the grade choosing sizes, materials and parts. Cabinet
 * and Still are composed from the smaller Potion, Herb and DryingHerbs models, which take their
 * colours from the shared Potions array. MedicalRoomSite stands both pieces against the back wall,
 * so everything reaches from there into the room along negative z.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Where the remedies are kept and brewed. Backs are at z = 0.</summary>
public static class Apothecary
{
    private const float CounterHeight = 0.85f, ShelfGap = 0.62f;

    /// <summary>
    /// The order matters: Herb and DryingHerbs take the colour at index 3, and Potion picks by
    /// remainder.
    /// </summary>
    private static readonly Color[] Potions = [Leaf, Rose, Gold, Color.Hex(0x9C7BEA), Ice, Red];

    /// <summary>
    /// Shape goes by even or odd index and colour by the remainder of six. Since six is even, each
    /// colour keeps to one shape. The index must not be negative.
    /// </summary>
    public static Model Potion(int index, float size = 1) => new Model().Group(scale: size, build: bottle => bottle
        .Lathe(
            index % 2 == 0
                ? [(0.1f, 0), (0.17f, 0.14f), (0.05f, 0.3f), (0.05f, 0.4f)]
                : [(0.12f, 0), (0.12f, 0.26f), (0.06f, 0.33f)],
            default, Potions[index % Potions.Length], sides: 5)
        .Glowing(Glow.Always));

    /// <summary>
    /// Indices 1, 4, 7 and so on get a coloured crown, and the others a leaf green that varies with
    /// the index.
    /// </summary>
    public static Model Herb(int index) => new Model()
        .Cone(0.15f, 0.24f, default, Terracotta, sides: 5, top: 0.21f)
        .Lathe([(0.12f, 0.24f), (0.29f, 0.44f), (0, 0.72f)], default,
            index % 3 == 1 ? Potions[3] : Leaf.Varied(index, by: 0.15f), sides: 5);

    /// <summary>Shelves of potions over a chest of drawers, with herbs drying at either end.</summary>
    public static Model Cabinet(Grade grade)
    {
        var (wood, trim) = (grade.Pick(Oak, Teal, Linen), grade.Pick(Birch, Linen, Gold));
        int shelves = grade.Pick(2, 3, 3), drawers = grade.Pick(4, 5, 6);
        // The 0.62 is the width of one drawer column. It returns as the step between columns and,
        // halved, as the 0.31 that centres the first, so all three have to change together. Four
        // drawers and two shelves give 2.48 by 2.09.
        float width = drawers * 0.62f, height = CounterHeight + shelves * ShelfGap;
        // Level 0 needs no board, because its bottles stand on the counter, further forward. A row
        // has one bottle more than there are drawers, spread from 0.28 inside one end to 0.28
        // inside the other. The rows start at potions 0, 3 and 7; without level / 2 the third
        // would start at 6 and repeat the colours of the first.
        return new Model()
            .Block(new(width, CounterHeight - 0.07f, 0.9f), At(0, -0.5f), wood)
            .Block(new(width + 0.14f, 0.07f, 1), At(0, -0.52f, CounterHeight - 0.07f), trim)
            .Repeat(drawers, new(0.62f, 0, 0), column => column.Repeat(2, new(0, 0.33f, 0), drawer => drawer
                .Block(new(0.5f, 0.25f, 0.04f), At(0.31f - width / 2, -0.96f, 0.1f),
                    grade.Pick(Birch, MedicalRoomWard.Mint, Teal))))
            .Block(new(width, height, 0.1f), At(0, -0.2f), grade.Pick(Walnut, Pine, Pine))
            .MirroredInX(side => side
                .Block(new(0.1f, height, 0.45f), At(width / 2, -0.38f), wood)
                .Place(DryingHerbs(), At(width / 2 + 0.28f, -0.4f, height - 0.1f)))
            .Repeat(shelves, new(0, ShelfGap, 0), (shelf, level) => shelf
                .When(level > 0, board => board.Block(new(width, 0.06f, 0.45f), At(0, -0.42f, CounterHeight - 0.06f), trim))
                .Repeat(drawers + 1, new((width - 0.56f) / drawers, 0, 0), (row, i) => row
                    .Place(Potion(i + level * 3 + level / 2),
                        At(0.28f - width / 2, level == 0 ? -0.78f : -0.52f, CounterHeight))))
            .Block(new(width + 0.9f, 0.1f, 0.26f), At(0, -0.28f, height - 0.05f), trim)
            .Light(At(0, -1.2f, 1.6f), MedicalRoomWard.Mint.WithAlpha(0.6f), range: 4);
    }

    /// <summary>A kettle and a mortar, then a copper still, then a gilt one with a great flask of elixir.</summary>
    public static Model Still(Grade grade)
    {
        var metal = grade.Pick(Iron, Copper, Gold);
        // The boiler's group stands at x = 0.95 and its pipe runs 1.15 to the west, which ends at
        // -0.2, just where the flask stands on the table. The pipe's end rises from 1.2 to 1.5 as
        // the flask grows from 1.3 to 2, so position and size have to be kept in step. A plain
        // still has an open brew, 0.01 above the kettle's rim, in place of the head and pipe.
        return new Model()
            .Group(at: At(0.95f, -0.7f), build: boiler => boiler
                .Block(new(1, 0.55f, 0.95f), default, grade.Pick(DarkStone, Terracotta, Teal))
                .Pane(new(0.46f, 0.38f, 0.04f), At(0, -0.48f, 0.05f), Ember).Glowing(Glow.Always)
                .Lathe([(0.3f, 0), (0.48f, 0.25f), (0.4f, 0.55f)], At(0, 0, 0.55f), metal)
                .When(grade == Grade.Plain, brew => brew.Disc(0.33f, At(0, 0, 1.11f), Leaf, sides: 8).Glowing(Glow.Always))
                .When(grade > Grade.Plain, head => head
                    .Lathe([(0.4f, 0), (0.14f, 0.25f), (0.27f, 0.5f), (0.05f, 0.8f)], At(0, 0, 1.1f), metal)
                    .Rod(At(0, 0, 1.7f), At(-1.15f, 0, grade.Pick(0, 1.2f, 1.5f)), 0.055f, metal, sides: 4))
                .Light(At(0, -0.8f, 0.4f), Ember, range: 2.6f, halo: 0.4f))
            .Place(Surgery.Table(1.9f, 0.8f, grade), At(-0.7f, -0.65f))
            .Place(Potion(0, grade.Pick(1, 1.3f, 2)), At(-0.2f, -0.7f, Surgery.TableHeight))
            .Cone(0.12f, 0.2f, At(-0.85f, -0.8f, Surgery.TableHeight), Slate, sides: 6, top: 0.2f)
            .Beam(At(-0.85f, -0.8f, Surgery.TableHeight + 0.15f), At(-0.7f, -0.72f, Surgery.TableHeight + 0.42f), 0.06f, Linen)
            .Place(Herb(0), At(-1.35f, -0.6f, Surgery.TableHeight));
    }

    /// <summary>
    /// The origin is the point they hang from: each bundle is 0.55 long and starts 0.55 below it,
    /// so the second begins where the first ends and the pair reaches down to -1.1.
    /// </summary>
    private static Model DryingHerbs() => new Model().Repeat(2, new(0, -0.55f, 0), (line, i) => line
        .Lathe([(0.04f, 0), (0.18f, 0.12f), (0.03f, 0.55f)], At(0, 0, -0.55f), i == 0 ? Leaf : Potions[3], sides: 5));
}
