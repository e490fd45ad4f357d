/*
 * Gives the brook's course as one formula, ZAt, from which Build draws the ice and IsNear tells
 * others how close they are. Forest keeps its plants away through IsNear, so a change to the
 * course moves the ice and the clearing together.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The frozen brook that winds through the forest south of the town, under both covered bridges.</summary>
public static class Brook
{
    public const float Width = 3.4f;

    private const float Stride = 1.6f;
    private const float BendStartX = 10, BendLength = 44;

    /// <summary>
    /// Holds the footbridge's z up to x = 10 and the carriage bridge's from x = 54, with a smooth
    /// bend between and a sway of up to 1.6 on top. At x = 32 the bend is exactly half done.
    /// </summary>
    public static float ZAt(float x)
    {
        float bend = Maths.Clamp01((x - BendStartX) / BendLength);
        float course = float.Lerp(Gateways.Footbridge.Z, Gateways.CarriageBridge.Z, bend * bend * (3 - 2 * bend));
        return course + 1.6f * MathF.Sin(x * 0.21f);
    }

    /// <summary>
    /// Measures along z only, not square to the bank, so where the brook runs aslant the true
    /// distance is shorter.
    /// </summary>
    public static bool IsNear(Vector3 point, float margin) => Math.Abs(point.Z - ZAt(point.X)) < Width / 2 + margin;

    public static Model Build()
    {
        var world = GroundsPlan.World;
        Vector3[] line = [.. Along(Stride, (world.West, 0), (world.East, 0)).Select(spot => At(spot.X, ZAt(spot.X)))];
        // The widest ribbon lies lowest and each narrower one 0.003 higher, so bank, ice and deep
        // ice all show.
        return new Model()
            .Ribbon(line, Width + 0.8f, -0.026f, SnowShade, fray: 0.4f)
            .Ribbon(line, Width, -0.023f, Ice, fray: 0.4f)
            .Ribbon(line, Width * 0.4f, -0.02f, FrozenPond.DeepIce, fray: 0.5f);
    }
}
