namespace Quorvale.Content;

/// <summary>Names a piece and hands its parts to the script that drives it.</summary>
public static class Wiring
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands over the piece's own component of the field's type, or else the first one inside it.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component?
    {
        field = node.Subtree().SelectMany(part => part.Components).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Changes a setting that the kit has no word for.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        node.As(out T component);
        change(component);
        return node;
    }

    /// <summary>Binds a click in the template, so that copies answer it too.</summary>
    public static Node OnClick(this Node node, Action action) => node.Set<Button>(button => button.OnClick.Bind(action));
}
