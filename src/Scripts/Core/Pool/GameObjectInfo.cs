namespace Quorvale.Scripts;

/// <summary>Sends a pooled object back to its pool when its time is up.</summary>
public sealed class GameObjectInfo : Component
{
    /// <summary>Seconds left; 0 means no limit.</summary>
    public float lifetime;

    public string poolName = "";

    protected override void OnFrame()
    {
        if (lifetime <= 0) return;

        lifetime = MathF.Max(lifetime - Clock.DeltaTime, 0);
        if (lifetime == 0) PoolManager.Instance.RemoveGameObject(poolName, Node);
    }
}
