namespace Quorvale.Scripts;

/// <summary>Copies of one template that are handed out and taken back instead of being made and destroyed.</summary>
public sealed class GameObjectPool(Node? template = null)
{
    public Node? gameObject = template;

    /// <summary>The most idle copies that are kept.</summary>
    public int poolMax = 100;

    public readonly List<Node> livePool = [];
    public readonly List<Node> deathPool = [];

    /// <summary>The copy that has been idle longest, left where it is, or else a new one under the parent.</summary>
    public Node GetGameObject(Node? parent = null)
    {
        deathPool.RemoveAll(static idle => !idle.IsAlive());
        if (deathPool.Count == 0) return AddGameObject(parent);

        var oldest = deathPool[0];
        deathPool.RemoveAt(0);
        return HandOut(oldest);
    }

    public Node AddGameObject(Node? parent = null) =>
        HandOut(gameObject?.Copy(parent) ?? throw new InvalidOperationException("The pool has no template."));

    public void RemoveGameObject(Node obj)
    {
        // Listed twice, it would be handed to two users at once.
        if (deathPool.Contains(obj)) return;

        if (deathPool.Count < poolMax) deathPool.Add(obj);
        else obj.Destroy();
        livePool.Remove(obj);
        obj.SetActive(false);
    }

    /// <summary>Forgets every copy and leaves them as they are.</summary>
    public void Clean()
    {
        livePool.Clear();
        deathPool.Clear();
    }

    private Node HandOut(Node copy)
    {
        livePool.Add(copy);
        copy.SetActive(true);
        return copy;
    }
}
