namespace Quorvale.Engine;

/// <summary>A flame in a mesh: it lays a warm pool on everything within range and wears a halo of the given radius.</summary>
public readonly record struct Light(Vector3 Position, Color Color, float Range, float Halo, Glow When)
{
    /// <summary>
    /// No flame, but a glimmer that picks whoever moves out of the dark. The still scenery need not be lit anew.
    /// </summary>
    public bool IsGlimmer { get; init; }
}
