namespace Quorvale.Engine;

/// <summary>
/// A template node that is built the first time it is wanted, so that a look nobody has seen yet costs nothing at the
/// start. The copies of a node share it, and any thread may build it.
/// </summary>
public sealed class LazyTemplate : IAsset
{
    private readonly Lock building = new();
    private Func<Node>? build;
    private Node? node;

    public LazyTemplate(Func<Node> build) => this.build = build;

    /// <summary>The template itself, built now if it was not yet.</summary>
    public Node Node => Volatile.Read(ref node) ?? Build();

    public bool IsBuilt => Volatile.Read(ref node) is not null;

    /// <summary>A new node like the template, under that parent.</summary>
    public Node Copy(Node? parent = null) => Node.Copy(parent);

    /// <summary>Builds the template unless another thread is at it already, which will see it built.</summary>
    public void Prepare()
    {
        if (IsBuilt || !building.TryEnter()) return;
        try
        {
            BuildOnce();
        }
        finally
        {
            building.Exit();
        }
    }

    private Node Build()
    {
        lock (building) return BuildOnce();
    }

    private Node BuildOnce()
    {
        if (node is not null) return node;

        var built = build!();
        // What the builder held on to is not needed again.
        build = null;
        Volatile.Write(ref node, built);
        return built;
    }
}
