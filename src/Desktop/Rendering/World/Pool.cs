namespace Quorvale.Desktop;

/// <summary>The light that one lamp lays on the ground below it.</summary>
internal readonly record struct Pool(Vector3 At, float Range, Vector4 Color)
{
    /// <summary>As high as Town.frag lets it reach.</summary>
    public const float Height = 6;

    /// <summary>
    /// How far below a lamp's foot its pool is noted, for the ground, its roads and its patches of snow lie a little
    /// below it and are lit as well.
    /// </summary>
    public const float Depth = 1;

    /// <summary>Less than this between two frames is the slow change of dusk or dawn.</summary>
    private const float FaintestFlicker = 0.01f;

    /// <summary>Too fine to see, but a lantern that only sways a little then leaves the scenery as it is.</summary>
    private const float Grid = 1f / 16;

    public static Pool Below(Vector3 lamp, float range, Vector4 color) =>
        new(Vector3.Round(lamp with { Y = 0 } / Grid) * Grid, MathF.Round(range / Grid) * Grid, color);

    /// <summary>Whether the other, at the same place and reach, differs only by the slow change of the light.</summary>
    public bool LooksLike(in Pool other) => Vector4.Distance(other.Color, Color) < FaintestFlicker;
}
