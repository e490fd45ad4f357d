/*
 * Tests points against the main camera's view and works out directions and curves. The Bezier
 * overloads for three and four points pass them to the list version.
 */
namespace Quorvale.Scripts;

public static partial class Qesk
{
    /// <summary>
    /// Without a main camera the pattern meets null and the answer is false. Points exactly on the
    /// edge count as outside.
    /// </summary>
    public static bool IsInViewport(Vector3 point) =>
        Camera.Main?.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public static bool IsInViewport(Node node) => IsInViewport(node.Position);

    /// <summary>The direction from one point to another, in degrees.</summary>
    public static float PointToAngle(Vector2 p1, Vector2 p2) => float.RadiansToDegrees(MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X));

    public static Vector3 GetNormal(Vector3 first, Vector3 second) => Vector3.Cross(first, second);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) => Bezier([p0, p1, p2], t);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => Bezier([p0, p1, p2, p3], t);

    public static Vector3 Bezier(IReadOnlyList<Vector3> points, float t)
    {
        if (points.Count < 2) return Vector3.Zero;

        Vector3[] blend = [.. points];
        // Each pass blends neighbours and leaves one point fewer: 0, 10, 20 at t = 0.5 become 5,
        // 15 and then 10.
        for (int count = blend.Length - 1; count > 0; count--)
            for (int i = 0; i < count; i++) blend[i] = Vector3.Lerp(blend[i], blend[i + 1], Maths.Clamp01(t));
        return blend[0];
    }
}
