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

    /// <summary>Too fine to see: a pool lies on a grid this fine, and so does the reach of its light.</summary>
    private const float Grid = 1f / 16;

    /// <summary>
    /// How far a lamp may stray from its pool, along either way across the ground, before the pool follows it. A lantern
    /// that sways in the hand of someone standing still swings less far than this, and then leaves the scenery as it
    /// is; one that is carried along has a pool that trails it by no more than this, which nobody can see in a pool so
    /// wide.
    /// </summary>
    private const float Slack = 3 * Grid;

    public static Pool Below(Vector3 lamp, float range, Vector4 color) => new(OnTheGrid(lamp), OnTheGrid(range), color);

    /// <summary>The pool below a lamp whose pool was last drawn at the given place, which it keeps while it may.</summary>
    public static Pool Below(Vector3 lamp, float range, Vector4 color, ref Vector3 drawnAt)
    {
        var foot = lamp with { Y = 0 };
        var strayed = Vector3.Abs(foot - drawnAt);
        if (!(MathF.Max(strayed.X, strayed.Z) <= Slack)) drawnAt = OnTheGrid(foot);
        return new(drawnAt, OnTheGrid(range), color);
    }

    private static Vector3 OnTheGrid(Vector3 lamp) => Vector3.Round(lamp with { Y = 0 } / Grid) * Grid;

    private static float OnTheGrid(float range) => MathF.Round(range / Grid) * Grid;

    /// <summary>Whether the other, at the same place and reach, differs only by the slow change of the light.</summary>
    public bool LooksLike(in Pool other) => Vector4.Distance(other.Color, Color) < FaintestFlicker;
}
