/*
 * Builds one sack and one log pile as shared models that do not vary with a grade.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The winter's provisions: sacks and firewood.</summary>
public static class CanteenStores
{
    private static readonly Color Burlap = Color.Hex(0xE2CDA0);

    public static readonly Model Sack = new Model()
        .Lathe([(0.28f, 0), (0.38f, 0.25f), (0.3f, 0.6f), (0.1f, 0.72f), (0.18f, 0.86f)], default, Burlap, sides: 6);

    /// <summary>
    /// The layers hold 4, 3 and 2 logs, and each starts 0.13 further along, half the 0.26 between
    /// logs, so that its logs lie over the gaps below.
    /// </summary>
    public static readonly Model Firewood = new Model()
        .Repeat(3, new(0.13f, 0.22f, 0), (pile, layer) => pile.Repeat(4 - layer, new(0.26f, 0, 0), (row, i) => row
            .Rod(At(-0.39f, -0.35f, 0.14f), At(-0.39f, 0.35f, 0.14f), 0.14f,
                (i % 2 == layer % 2 ? Oak : Birch).Varied(i, layer), sides: 5)));
}
