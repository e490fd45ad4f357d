namespace Quorvale.Scripts;

/// <summary>Extensions for nodes and vectors.</summary>
public static class ExpandUtility
{
    /// <summary>Moves a child under the parent, keeping its world pose, to a place among the other children.</summary>
    public static void SetChild(this Node parent, Node child, int index)
    {
        child.SetParent(parent);
        child.SiblingIndex = index;
    }

    /// <summary>The descendant of that name or path: a direct hit first, then each child's subtree in turn.</summary>
    public static Node? FindTarget(this Node parent, string name, bool frontToback = true)
    {
        var found = parent.Find(name);
        for (int i = 0; found is null && i < parent.ChildCount; i++)
            found = parent.Child(frontToback ? i : parent.ChildCount - 1 - i).FindTarget(name, frontToback);
        return found;
    }

    public static Vector3 Rotate(this Vector3 source, Vector3 axis, float angle) =>
        Vector3.Transform(source, Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(angle)));

    public static Vector2 xy(this Vector3 v) => v.XY();

    public static Vector2 xz(this Vector3 v) => v.XZ();

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();
}
