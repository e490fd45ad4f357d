/*
 * Builds flag strings and striped poles as models for the hall to place, and lends its colour
 * cycle to other props through ColorOf. Through takes knots in the caller's space while Pole rises
 * from its own foot, so the caller keeps knot and pole heights equal.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Strings of little flags.</summary>
public static class Bunting
{
    private const float FlagWidth = 0.5f, FlagDrop = 0.6f;

    private static readonly Color[] Colors =
        [Color.Hex(0xF2506E), Color.Hex(0xFFD04D), Color.Hex(0x3FC4B8), Linen, Color.Hex(0x5B9BF0)];

    public static Color ColorOf(int flag) => Colors[flag % Colors.Length];

    /// <summary>A string that is tied at each of these points and sags between them.</summary>
    public static Model Through(params Vector3[] knots)
    {
        var bunting = new Model();
        // Counts on across knots, so the colours don't restart at each pole.
        int flag = 0;
        foreach (var (from, to) in knots.Zip(knots.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            // Rounds down, then the flags widen to fill the span: 1.3 gives two flags of 0.65, and
            // under 0.5 gives none.
            int flags = (int)(length / FlagWidth);
            for (int i = 0; i < flags; i++)
            {
                var (left, right) = (Hanging((float)i / flags), Hanging((i + 1f) / flags));
                bunting.Sheet([left, right, (left + right) / 2 - At(0, 0, FlagDrop)], ColorOf(flag++)).Glowing(Glow.Always);
            }

            // The sine is zero at both knots and deepest midway, 0.6 down on a span of 5.
            Vector3 Hanging(float share) => Vector3.Lerp(from, to, share) - At(0, 0, 0.12f * length * float.SinPi(share));
        }
        return bunting;
    }

    /// <summary>A striped pole with a lamp on top.</summary>
    public static Model Pole(float height, Color stripe) => new Model()
        .Repeat(6, At(0, 0, height / 6), (pole, i) =>
            pole.Block(new(0.13f, height / 6, 0.13f), default, i % 2 == 0 ? stripe : Linen))
        .Sphere(0.18f, At(0, 0, height + 0.12f), Candle, sides: 5).Glowing(Glow.Always)
        .Light(At(0, 0, height), Lamplight.WithAlpha(0.7f), range: 2.6f, halo: 0.5f);
}
