/*
 * Converts between degrees, directions and quaternions. Yaw and the vector overload of Euler go
 * through the Euler of three floats, and ToEuler undoes its order of turns by reading a matrix.
 * TurnTowards measures with Angle before it takes a step.
 */
namespace Quorvale.Engine;

/// <summary>Orientations from and to degrees and directions. Euler angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    private const float AlikeDot = 0.999999f;
    private const float FullTurn = 360;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Near vertical, yaw and roll turn about one axis and the usual terms shrink towards 0, so
        // roll becomes 0 and yaw takes the whole turn.
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > AlikeDot;
        return new(
            Degrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1))),
            Degrees(looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
            Degrees(looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22)));

        // Rounding comes before wrapping, so -0.00001 gives 0 rather than nearly 360; -30 gives
        // 330.
        static float Degrees(float radians) => Maths.Repeat(MathF.Round(float.RadiansToDegrees(radians), 4), FullTurn);
    }

    /// <summary>Faces along a direction with the world's up; no direction gives no turn.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ().Length()), 0);

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute dot. Differences
    /// below about 0.16 degrees count as 0, which also keeps Acos within its domain.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is <= AlikeDot and var dot ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    /// <summary>
    /// With 90 degrees to go and 30 allowed, it blends by a third; within reach it returns the
    /// target exactly.
    /// </summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees) =>
        Angle(from, to) is var angle && angle <= mostDegrees ? to : Quaternion.Slerp(from, to, mostDegrees / angle);
}
