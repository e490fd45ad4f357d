/*
 * Builds colours from packed or separate bytes and blends them as four-channel vectors; channels
 * are stored as given, without clamping.
 */
namespace Quorvale.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Red sits in the highest of the three bytes, so 0xFF8000 gives 255, 128 and 0. Bits above
    /// them are masked off; opacity comes only from alpha.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF).WithAlpha(alpha);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>Blends by a share that is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
