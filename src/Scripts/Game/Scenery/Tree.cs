namespace Quorvale.Scripts;

/// <summary>Can put a shadow under each tree of a grove.</summary>
public sealed class Tree : Component
{
    public List<Node> trees = [];
    public Node? shadow;

    public void TreeAddShadow()
    {
        foreach (var tree in trees) shadow?.Copy(tree);
    }
}
