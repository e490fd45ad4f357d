namespace Quorvale.Desktop;

/// <summary>Comparing the sizes of views, whose arithmetic wobbles in the last digits as the camera moves.</summary>
internal static class SeenSizes
{
    private const float Tolerance = 1e-5f;

    public static bool IsCloseTo(this Vector3 size, Vector3 other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(size - other), Tolerance * Vector3.Abs(other));
}
