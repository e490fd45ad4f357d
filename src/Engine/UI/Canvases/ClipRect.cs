namespace Quorvale.Engine;

/// <summary>Cuts the node's subtree off at its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipRect : Component;
