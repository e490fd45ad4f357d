namespace Quorvale.Engine;

/// <summary>Fades a subtree or takes it out of the pointer's reach. A group at alpha 0 still blocks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The subtree blocks the pointer even where a group above it lets the pointer through.</summary>
    public bool BlocksPointerOfItsOwn { get; set; }
}
