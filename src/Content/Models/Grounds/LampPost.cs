/*
 * Builds the lamp once, as a stack of pieces from the ground up.
 */
namespace Quorvale.Content;

/// <summary>An iron street lamp that lights a pool of the path at night.</summary>
public static class LampPost
{
    /// <summary>
    /// Each piece starts at the height where the last one ends: 0.35, 2.45, then 3. Change one and
    /// those above must move too, as must the light at 2.7, inside the glass.
    /// </summary>
    public static readonly Model Model = new Model()
        .Taper(new(0.5f, 0.35f, 0.5f), top: new(0.38f), default, Palette.DarkStone).Snowy(0.05f)
        .Lathe([(0.12f, 0.35f), (0.065f, 0.9f), (0.055f, 2.3f), (0.2f, 2.45f)], default, Palette.Iron, sides: 6)
        .Taper(new(0.3f, 0.55f, 0.3f), top: new(0.46f), new(0, 2.45f, 0), Palette.Candle).Glowing()
        .Around(4, bar => bar.Beam(new(0.15f, 2.45f, 0.15f), new(0.23f, 3, 0.23f), 0.04f, Palette.Iron))
        .HipRoof(new(0.58f, 0.3f, 0.58f), new(0, 3, 0), Palette.Iron).Snowy(0.04f, cover: 0.6f)
        .Light(new(0, 2.7f, 0), Palette.Lamplight.WithAlpha(0.85f), range: 3.7f, halo: 1.1f);
}
