namespace Quorvale.Scripts;

/// <summary>The scene's pools by name, each with a holder node for its idle objects.</summary>
public sealed class PoolManager : SingleInstance<PoolManager>
{
    private readonly Dictionary<string, GameObjectPool> dicNamePool = [];
    private readonly Dictionary<string, Node> dicPoolParent = [];

    public override void Init()
    {
        dicNamePool.Clear();
        dicPoolParent.Clear();
    }

    /// <summary>The pool of that name. An existing one keeps its template.</summary>
    public GameObjectPool CreateObjectPool(string poolName, Node? template = null)
    {
        if (dicNamePool.TryGetValue(poolName, out var pool)) return pool;

        dicPoolParent[poolName] = Node.AddChild(poolName);
        return dicNamePool[poolName] = new(template);
    }

    public Node? GetGameObject(string poolName, float lifeTime = 0) =>
        GetGameObject(poolName, dicPoolParent.GetValueOrDefault(poolName), lifeTime);

    /// <summary>An object of the pool, under the parent. With a lifetime it goes back by itself.</summary>
    public Node? GetGameObject(string poolName, Node? parent, float lifeTime = 0)
    {
        if (dicNamePool.GetValueOrDefault(poolName) is not { gameObject: not null } pool) return null;

        var taken = pool.GetGameObject(parent);
        taken.SetParent(parent, keepWorldPose: false);
        if (lifeTime > 0)
        {
            var info = taken.GetOrAdd<GameObjectInfo>();
            (info.poolName, info.lifetime) = (poolName, lifeTime);
        }
        return taken;
    }

    public void RemoveGameObject(string poolName, Node obj)
    {
        if (!dicNamePool.TryGetValue(poolName, out var pool)) return;

        pool.RemoveGameObject(obj);
        obj.SetParent(dicPoolParent[poolName], keepWorldPose: false);
    }
}
