namespace Quorvale.Tests;

/// <summary>How close people may come to each other and to the furniture before they are drawn inside it.</summary>
internal static class Bodies
{
    /// <summary>Two figures nearer than this, centre to centre, are drawn inside each other.</summary>
    public const float ArmsLength = 0.68f;

    /// <summary>
    /// Two who stand nearer than this on the picture, across the camera's view or up it, are drawn one inside the other: a
    /// nun's habit is drawn nearly a metre wide.
    /// </summary>
    public const float DrawnApart = 1.15f;

    /// <summary>A brush as somebody steps past, in seconds: no knot and no heap.</summary>
    public const float Glimpse = 0.1f;

    /// <summary>Half a figure's depth at the height of a desk or a low wall: nearer to it, the skirts are inside it.</summary>
    public const float Skirts = 0.15f;

    /// <summary>
    /// How far apart two spots on the ground are drawn: across the camera's view, and up the picture, where a step further
    /// back shows only as far as the camera's slant lets it.
    /// </summary>
    public static float OnThePicture(Vector2 one, Vector2 other)
    {
        var ground = other - one;
        float yaw = float.DegreesToRadians(CameraRig.Yaw), pitch = float.DegreesToRadians(CameraRig.Pitch);
        var (view, across) = (new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)), new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw)));
        return new Vector2(Vector2.Dot(ground, across), Vector2.Dot(ground, view) * MathF.Sin(pitch)).Length();
    }
}
