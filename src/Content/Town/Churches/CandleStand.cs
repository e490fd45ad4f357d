/*
 * Lays out the candle sockets once and builds the stand's shelves and cups round the same
 * constants, so that cups and sockets coincide. The stand is built without candles; LitCandle is a
 * separate model.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The stepped rack at the end of each side aisle, with a socket for every candle.</summary>
public static class CandleStand
{
    private const int PerShelf = 5;
    private const float Gap = 0.3f;
    private const float LowestShelf = 0.6f;
    private const float ShelfRise = 0.28f;

    /// <summary>
    /// Sockets fill a shelf from -x to +x, then go one shelf back and up. Socket 7 is the third on
    /// the second shelf: x 0, z 0.3, height 0.91. PerShelf must stay odd for the row to be centred.
    /// </summary>
    public static readonly Vector3[] Sockets =
    [
        .. Enumerable.Range(0, Churches.CandlesPerStick)
            .Select(i => At((i % PerShelf - PerShelf / 2) * Gap, i / PerShelf * Gap,
                LowestShelf + i / PerShelf * ShelfRise + 0.03f)),
    ];

    public static readonly Model LitCandle = new Model()
        .Place(Furnishings.WaxCandle, scale: 1.25f)
        .Light(At(0, 0, 0.45f), Lamplight.WithAlpha(0.14f), range: 3, halo: 0.3f, Glow.Always);

    /// <summary>Where the stand of the side aisle at that x is.</summary>
    public static Vector3 PlaceOf(float aisleX) => At(aisleX - Math.Sign(aisleX) * 0.2f, 5.9f);

    public static Model Of(Grade grade)
    {
        var (frame, cup) = (grade.Pick(Walnut, Iron, Wine), grade.Pick(Copper, Steel, Gold));
        // The division drops any remainder, so CandlesPerStick must be a multiple of PerShelf, or
        // the last sockets get no shelf.
        var stand = new Model().Repeat(Churches.CandlesPerStick / PerShelf, new(0, 0, Gap), (steps, shelf) => steps
            .Block(new(PerShelf * Gap + 0.16f, 0.08f, Gap), At(0, 0, LowestShelf + shelf * ShelfRise - 0.08f), frame)
            .MirroredInX(leg => leg.Block(new(0.08f, LowestShelf + shelf * ShelfRise, 0.1f), At(PerShelf * Gap / 2 + 0.06f, 0),
                grade.Pick(frame, frame, cup))));
        // Taking off the 0.03 sets each cup on its shelf.
        foreach (var socket in Sockets) stand.Cylinder(0.1f, 0.04f, socket - At(0, 0, 0.03f), cup, sides: 6);
        return stand;
    }
}
