namespace Quorvale.Engine;

/// <summary>A rectangle on the ground, centred on its node and turned with it. It counts even while the node is hidden.</summary>
public abstract class NavShape : Component
{
    /// <summary>Along the node's x and z axes.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Box2 Extent(float margin)
    {
        var half = Size / 2 + new Vector2(margin);
        var reach = Vector2.Abs(Node.Right.XZ()) * half.X + Vector2.Abs(Node.Forward.XZ()) * half.Y;
        return Box2.Around(Node.Position.XZ(), 2 * reach);
    }
}

/// <summary>Ground that people may walk on, at its node's height. Of two floors the higher counts.</summary>
public sealed class NavFloor : NavShape;

/// <summary>Something that people walk round, keeping <see cref="NavArea.Clearance"/> from it.</summary>
public sealed class NavObstacle : NavShape;
