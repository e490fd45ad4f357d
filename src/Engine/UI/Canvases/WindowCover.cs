namespace Quorvale.Engine;

/// <summary>
/// Spreads the node's own graphic over the whole window, whatever its rectangle: a mask, a dimmer or a full-screen
/// button. The node's children stay in the column.
/// </summary>
public sealed class WindowCover : Component
{
    internal Box2 LocalBox => new(Node.ToLocal(new(Screen.Window.Min, 0)).XY(), Node.ToLocal(new(Screen.Window.Max, 0)).XY());
}
