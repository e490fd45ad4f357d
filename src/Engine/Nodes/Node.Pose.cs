/*
 * Holds a node's local position, rotation and scale, and derives its world pose from them on
 * demand. Setters store the local value and mark the node and its descendants stale; a getter that
 * needs the world pose goes through Fresh, which works it out from the parent's, itself freshened
 * first. World setters convert into the parent's space and end in the local setters. The layout
 * rectangle, if there is one, is told of moves, except those made through MoveWithoutRect.
 */
namespace Quorvale.Engine;

// Axes: x right, y up, z forward; a yaw of 90 degrees faces +x.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? localEuler;

    /// <summary>
    /// While a node is stale, all its descendants are too, because working out a pose freshens the
    /// ancestors first.
    /// </summary>
    private bool isPoseStale = true;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveWithoutRect(value);
            rect?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            localEuler = null;
            InvalidatePose();
        }
    }

    /// <summary>Degrees about x, y and z. Angles that were set read back as they were given.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ?? Rotations.ToEuler(localRotation);
        set
        {
            // The order matters: the LocalRotation setter clears localEuler, so the angles are
            // stored after it. A yaw of 370 thus reads back as 370.
            LocalRotation = Rotations.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.ToWorld(localPosition);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World rotation is the parent's times the local one, so the parent's conjugate on the
        // left takes its share out again.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>World angles in degrees, each from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Fresh().worldScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that caches can tell.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space. Along an axis scaled to 0 the answer is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes each level from the root down: offset, then rotation, then scale. With position 1
        // and scale 2 on an unrotated root, world x 5 becomes 4 and then 2; ToWorld gives 2 * 2 +
        // 1 = 5.
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return DivideOrZero(Vector3.Transform(point, Quaternion.Conjugate(localRotation)), localScale);
    }

    public void LookAt(Vector3 worldPoint)
    {
        var direction = (worldPoint - Position).Normalized();
        if (direction != Vector3.Zero) Forward = direction;
    }

    internal void MoveWithoutRect(Vector3 position)
    {
        if (localPosition == position) return;
        localPosition = position;
        InvalidatePose();
    }

    // No local pose gives a world pose under a flattened parent; keeping it lets the node recover when the parent does.
    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        // Set before the check, since rotation does not depend on scale and so holds under a
        // flattened parent too.
        Rotation = rotation;
        if (parentScale.X == 0 || parentScale.Y == 0)
        {
            rect?.Place();
            return;
        }

        Position = position;
        // World scale 3 under a parent scale of 2 gives 1.5. A parent flat in z only is allowed,
        // and the local z scale then stays.
        LocalScale = new(scale.X / parentScale.X, scale.Y / parentScale.Y,
            parentScale.Z == 0 ? localScale.Z : scale.Z / parentScale.Z);
        rect?.Place();
    }

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void InvalidatePose()
    {
        // The descendants of a stale node are stale already, so repeated moves between two reads
        // cost one walk.
        if (isPoseStale) return;
        isPoseStale = true;
        foreach (var child in children) child.InvalidatePose();
    }

    private Node Fresh()
    {
        if (isPoseStale) WorkOutWorldPose();
        return this;
    }

    private void WorkOutWorldPose()
    {
        // Vectors are rows here, so the leftmost matrix acts first: scale, rotation, translation,
        // then the parent's matrix.
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent?.Fresh() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        isPoseStale = false;
        // Counts recalculations, not changes: three moves between two reads raise it by one.
        poseVersion++;
    }
}
