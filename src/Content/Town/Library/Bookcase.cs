/*
 * Builds a bookcase model from a length, a shelf count, a grade and a seed. Of lays out the solid
 * parts first, then calls Fill for each bay of each shelf to add the spines. One Random made from
 * the seed runs through all those calls, so the same arguments give the same books, and an extra
 * draw anywhere changes those that follow.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// Shelves along x with their backs at z = 0. There are many hundred books, so each is only a spine over a shared block.
/// </summary>
public static class Bookcase
{
    public const float Depth = 0.46f;

    private const float ShelfGap = 0.52f, Plinth = 0.16f, BayWidth = 1.7f, Upright = 0.1f;

    /// <summary>Brighter than life, because all spines face away from the sun.</summary>
    public static readonly Color[] Bindings =
        [.. new[] { Red, Teal, Blue, Gold, Royal.Shaded(1.3f), Terracotta, Red, Leaf, Plaster }
            .Select(color => color.Shaded(1.25f))];

    public static Model Of(float length, int shelves, Grade grade, int seed)
    {
        var (wood, random) = (grade.Pick(Birch, Oak, Oak.Shaded(0.8f)), new Random(seed));
        // The bays stretch or shrink to fill the length, which must round to at least one bay. A
        // length of 5.2 gives 3 bays of 1.7, with uprights centred at -2.55, -0.85, 0.85 and 2.55.
        int bays = (int)MathF.Round(length / BayWidth);
        float height = Plinth + shelves * ShelfGap, bay = (length - Upright) / bays, left = (Upright - length) / 2;
        var bookcase = new Model()
            .Block(new(length - 0.02f, height, Depth - 0.12f), At(0, 0.06f - Depth / 2), Walnut.Shaded(0.55f))
            .Block(new(length + 0.04f, 0.1f, Depth + 0.02f), At(0, -Depth / 2, height), wood.Shaded(1.15f))
            .Repeat(shelves, new(0, ShelfGap, 0), board => board
                .Block(new(length - 0.04f, 0.06f, 0.12f), At(0, 0.07f - Depth, Plinth - 0.06f), wood))
            .Repeat(bays + 1, new(bay, 0, 0), side => side.Block(new(Upright, height, Depth), At(left, -Depth / 2), wood))
            .When(grade == Grade.Grand, gilt => gilt.Block(new(length + 0.08f, 0.12f, 0.08f), At(0, -Depth, height), Gold));

        // Filling from the bottom shelf up keeps the lower books the same when only the shelf
        // count grows.
        for (int shelf = 0; shelf < shelves; shelf++)
            for (int i = 0; i < bays; i++)
                Fill(bookcase, left + i * bay + Upright / 2, left + (i + 1) * bay - Upright / 2, Plinth + shelf * ShelfGap,
                    random);
        return bookcase;
    }

    private static void Fill(Model bookcase, float from, float to, float y, Random random)
    {
        // At -0.41 the spines stand clear of the backing block, whose front is at -0.34, yet
        // behind the uprights' front at -0.46.
        const float Front = 0.05f - Depth, Thinnest = 0.17f;
        for (float x = from; x < to - Thinnest;)
        {
            // The tallest book reaches 0.43, just under the next board's underside at 0.46.
            float end = Math.Min(to, x + Thinnest + 0.14f * random.NextSingle()), top = y + 0.3f + 0.13f * random.NextSingle();
            bookcase.Face([At(x, Front, y), At(end - 0.02f, Front, y), At(end - 0.02f, Front, top), At(x, Front, top)],
                -Vector3.UnitZ, Bindings[random.Next(Bindings.Length)]);
            x = end;
        }
    }
}
