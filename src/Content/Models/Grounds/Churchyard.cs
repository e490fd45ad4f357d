/*
 * Composes one shared model of a fenced churchyard, with the shrine at the far end of a slab path
 * and twelve graves on either side of it. Each grave's looks follow from its number alone, so the
 * yard comes out the same on every run.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A few leaning headstones behind iron rails, and a little shrine with its candles.</summary>
public static class Churchyard
{
    /// <summary>
    /// Must stay above Model, whose initializer uses it, because static fields are filled in the
    /// order they are written.
    /// </summary>
    private static readonly Model Shrine = new Model()
        .Block(new(2, 0.25f, 1.6f), default, DarkStone).Block(new(1.4f, 1.9f, 0.9f), At(0, 0.2f, 0.25f), PaleStone)
        .Pane(new(0.9f, 1.35f, 0.08f), At(0, -0.25f, 0.55f), Royal, ArchShape.Pointed)
        .Place(Furnishings.Star(0.36f), At(0, -0.32f, 1.2f)).Glowing()
        .GableRoof(new(1.3f, 0.8f, 1.9f), At(0, 0.2f, 2.15f), Slate, gable: PaleStone).Turned(yaw: East).Snowy(cover: 0.7f)
        .Repeat(3, new(0.5f, 0, 0), candles => candles.Place(Furnishings.WaxCandle, At(-0.5f, -0.58f, 0.25f), scale: 1.3f))
        .Light(At(0, -1, 0.8f), Lamplight, range: 4.2f, halo: 0.7f);

    /// <summary>
    /// The graves of a row stand at x -3.7, -1.9, 1.9 and 3.7, leaving the middle to the path. Rows
    /// count on by 5, not 4, which shifts the pattern from row to row.
    /// </summary>
    public static readonly Model Model = new Model()
        .Place(Fences.Round(10, 11.5f, DarkStone, Iron))
        .Tiles(new(1.1f, 9), new(1.1f, 0.9f), At(0, -1.3f), (_, slab) => Stone.Varied(slab), gap: 0.18f)
        .Place(Shrine, At(0, 4.2f)).Place(Pines.Of(1), At(3.3f, 4.2f), scale: 0.8f).Place(Shrubs.Holly, At(-3.4f, 4.3f))
        .Repeat(3, new(0, 0, 2.7f), (rows, row) => rows.Repeat(4, default, (graves, i) => graves
            .Place(Grave(row * 5 + i), At(i < 2 ? -3.7f + i * 1.8f : -1.7f + i * 1.8f, -3.4f))));

    /// <summary>
    /// Remainders choose the height, stone, arch, lean and wreath. Number 5 is 1.25 high, round and
    /// of plain stone, leans by 35 % 11 - 5 = -3 degrees and bears a wreath, as 5 % 4 is 1.
    /// </summary>
    private static Model Grave(int number) => new Model()
        .Dome(0.5f, At(0, -0.75f), Snow, sides: 6).Stretched(y: 0.4f, z: 1.5f)
        .Group(stone => stone
            .Pane(new(0.75f, 0.95f + number % 3 * 0.15f, 0.22f), default, (number % 2 == 0 ? PaleStone : Stone).Varied(number),
                number % 3 == 0 ? ArchShape.Pointed : ArchShape.Round)
            .Box(new(0.4f, 0.07f, 0.25f), At(0, 0, 0.58f), Slate).Box(new(0.28f, 0.06f, 0.25f), At(0, 0, 0.4f), Slate))
        .Turned(pitch: 6, yaw: 20, roll: number * 7 % 11 - 5)
        .When(number % 4 == 1, wreath => wreath.Tube(0.25f, 0.12f, 0.1f, At(0, -0.7f, 0.19f), YoungPine, sides: 6)
            .Box(new(0.14f), At(0, -0.9f, 0.3f), Red));
}
