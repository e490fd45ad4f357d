namespace Quorvale.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Rays and trigger contacts among the running box colliders. Nothing here moves anything.</summary>
public static class Physics
{
    private const int LayerCount = 32;

    private static readonly List<BoxCollider>[] ByLayer =
        [.. Enumerable.Range(0, LayerCount).Select(_ => new List<BoxCollider>())];
    private static readonly List<BoxCollider> Listening = [];
    private static readonly List<(BoxCollider Own, BoxCollider Other, Action<(ITriggerListener, BoxCollider)> Tell)> News = [];

    /// <summary>The nearest solid collider on the given layers, one bit for each; trigger volumes are skipped.</summary>
    public static RayHit? FirstHit(Ray ray, float longest = float.PositiveInfinity, int layerMask = ~0)
    {
        // The town's signs ask this many times a frame: plain loops allocate nothing.
        RayHit? nearest = null;
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if ((layerMask & (1 << layer)) == 0) continue;
            foreach (var collider in ByLayer[layer])
                if (!collider.IsTrigger && collider.DistanceAlong(ray) is { } distance && distance <= (nearest?.Distance ?? longest))
                    nearest = new(collider, ray.PointAt(distance), distance);
        }
        return nearest;
    }

    internal static void Add(BoxCollider collider)
    {
        ByLayer[collider.ListedLayer = collider.Node.Layer].Add(collider);
        if (collider.Listener is not null) Listening.Add(collider);
    }

    internal static void Remove(BoxCollider collider)
    {
        ByLayer[collider.ListedLayer].Remove(collider);
        Listening.Remove(collider);
    }

    // Listeners are told only after all contacts are found, since they may switch colliders on and off.
    internal static void Step()
    {
        foreach (var layer in ByLayer)
            foreach (var collider in layer) collider.Measure();
        foreach (var collider in Listening) FindContacts(collider);

        foreach (var (own, other, tell) in News)
            if (own.IsRunning && other.IsAlive()) Guard.Run((own.Listener!, other), tell);
        News.Clear();
    }

    private static void FindContacts(BoxCollider own)
    {
        for (int i = own.Contacts.Count - 1; i >= 0; i--)
        {
            var other = own.Contacts[i];
            if (other.IsRunning && own.Touches(other)) continue;
            own.Contacts.RemoveAt(i);
            News.Add((own, other, static news => news.Item1.OnTriggerExit(news.Item2)));
        }

        // Every contact kept has just passed this test too, so a box out of reach is neither an old contact nor a new one.
        for (int layers = own.TouchLayers; layers != 0; layers &= layers - 1)
            foreach (var other in ByLayer[BitOperations.TrailingZeroCount(layers)])
                if (own.MayTouch(other)) Meet(own, other);
    }

    private static void Meet(BoxCollider own, BoxCollider other)
    {
        if (!(own.IsTrigger || other.IsTrigger) || other.Node == own.Node) return;
        if (!own.Contacts.Contains(other))
        {
            if (!own.Touches(other)) return;
            own.Contacts.Add(other);
            News.Add((own, other, static news => news.Item1.OnTriggerEnter(news.Item2)));
        }
        News.Add((own, other, static news => news.Item1.OnTriggerStay(news.Item2)));
    }
}
