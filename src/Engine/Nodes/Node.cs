namespace Quorvale.Engine;

/// <summary>
/// An object of the scene and its place in the tree. A new node is a template: its components sleep until it is put
/// under a node of the scene, handed to <see cref="Scene.Add"/> or copied.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The node's own flag, whatever its ancestors say.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether the node is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>False for a template.</summary>
    public bool InScene { get; private set; }

    /// <summary>A top-level node with this mark outlives scene loads.</summary>
    public bool Persists { get; set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteChangeAmongSiblings();
        }
    }

    private List<Node>? Siblings => Parent?.children ?? (InScene ? Scene.RootList : null);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public Node Child(int index) => children[index];

    /// <summary>The child of that name, or the descendant along a path such as "BarBg/Bar"; inactive ones count.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!first.SequenceEqual(child.Name)) continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }
        return null;
    }

    /// <summary>The first node of that name in pre-order, this one included.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.FindDeep(name) is { } found) return found;
        return null;
    }

    /// <summary>This node and its descendants in pre-order; without inactive ones, their subtrees are left out too.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    public void SetActive(bool active)
    {
        if (Active == active || IsDestroyed) return;
        Active = active;
        NoteChangeAmongSiblings();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of a node, or a top-level node.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || isBeingDestroyed) return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        bool keepsLocalPose = !keepWorldPose || parent == Parent;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        bool inScene = parent?.InScene ?? InScene;
        Detach();
        Attach(parent, inScene);
        if (keepsLocalPose) rect?.Place();
        else SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Appends children with their local poses as they are.</summary>
    public Node With(params IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Appends a new empty child.</summary>
    public Node AddChild(string childName, Vector3 at = default)
    {
        var child = new Node(childName) { LocalPosition = at };
        With(child);
        return child;
    }

    /// <summary>A deep copy with the same name and local pose, under a parent or else at the top of the scene.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        if (parent is null) Scene.Add(copy);
        else parent.With(copy);
        return copy;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (includeInactive || child.Active) child.Collect(nodes, includeInactive);
    }

    private void NoteChangeAmongSiblings() => Layout.Invalidate(Parent);

    private void Detach()
    {
        Siblings?.Remove(this);
        NoteChangeAmongSiblings();
        Parent = null;
    }

    internal void Attach(Node? parent, bool inScene)
    {
        Parent = parent;
        if (InScene != inScene) MarkInScene(inScene);
        Siblings?.Add(this);
        NoteChangeAmongSiblings();
        InvalidatePose();
    }

    private void MarkInScene(bool inScene)
    {
        InScene = inScene;
        foreach (var child in children) child.MarkInScene(inScene);
    }
}
