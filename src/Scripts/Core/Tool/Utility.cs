/*
 * Offers constants and small calculations for chance, ranges, angles and enum names. LoopNext
 * rests on Wrap, and the signed GetAngle on the unsigned one. No method keeps state here, but
 * Guess and GenerateSurname draw from Dice, so their results vary between calls.
 */
namespace Quorvale.Scripts;

/// <summary>Small helpers for numbers, times, colours, cameras and animations.</summary>
public static partial class Utility
{
    public const float ONE_DIV_PI = 0.31830987f;
    public const float COS_45 = 0.70710677f;
    public const float COS_60 = 0.49999997f;
    public const float COS_30 = 0.8660254f;
    public const float EPSILON = 0.001f;

    public static readonly Vector3 AxisX = Vector3.UnitX;
    public static readonly Vector3 AxisY = Vector3.UnitY;
    public static readonly Vector3 AxisZ = Vector3.UnitZ;
    public static readonly Vector2 AxisX2D = Vector2.UnitX;
    public static readonly Vector2 AxisY2D = Vector2.UnitY;

    public static bool Guess(float probability) => Dice.Range(0f, 1f) > 1 - probability;

    /// <summary>
    /// The difference must be below e, so with e at 0 even equal values do not match.
    /// </summary>
    public static bool IsEqualFloat(float a, float b, float e = EPSILON) => MathF.Abs(a - b) < e;

    /// <summary>The value brought into the range from min up to but without max.</summary>
    public static int Wrap(int value, int min, int max)
    {
        // The remainder takes the sign of its left side: Wrap(-1, 0, 5) gets -1, and adding max
        // gives 4. A range with max equal to min throws.
        int rest = (value - min) % (max - min);
        return rest + (rest >= 0 ? min : max);
    }

    public static int LoopNext(int cur, int min, int max) => Wrap(cur + 1, min, max);

    public static float GetAngle(Vector3 from, Vector3 to)
    {
        const float NoLength = 1e-15f;
        float lengths = from.Length() * to.Length();
        // Rounding can push the quotient just past 1 or -1, where Acos gives NaN, hence the clamp.
        // The result runs from 0 to 180.
        return lengths < NoLength ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }

    /// <summary>The angle with the sign of the turn about an axis.</summary>
    public static float GetAngle(Vector3 from, Vector3 to, Vector3 dir) =>
        Vector3.Dot(Vector3.Cross(from, to), dir) >= 0 ? GetAngle(from, to) : -GetAngle(from, to);

    /// <summary>
    /// Case counts, and text that holds a number parses even if no member has that value.
    /// </summary>
    public static bool TrySwitchStrToEnum<T>(string? inStr, out T value) where T : struct, Enum =>
        Enum.TryParse(inStr, out value);

    public static string GenerateSurname() => Surnames.Generate(new Random(Dice.Range(0, int.MaxValue)));
}
