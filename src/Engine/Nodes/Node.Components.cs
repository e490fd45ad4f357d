namespace Quorvale.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];
    private UiRect? rect;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The layout rectangle of an interface element; the first use makes the node one.</summary>
    public UiRect Rect => rect ?? Add<UiRect>();

    public bool HasRect => rect is not null;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a node that is active in the scene it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Hold(component);
        if (component is UiRect added) added.FollowNode();
        component.RefreshState();
        return component;
    }

    /// <summary>Attaches a component and hands the node on, for building trees in one expression.</summary>
    public Node With(Component component) => Add(component).Node;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the content promises to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match in pre-order. The node itself is always searched, even under a hidden ancestor.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first match on this node or its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Hold(Component component)
    {
        component.Node = this;
        components.Add(component);
        rect ??= component as UiRect;
    }

    internal void Drop(Component component)
    {
        components.Remove(component);
        if (rect == component) rect = null;
    }
}
