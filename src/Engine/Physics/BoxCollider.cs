namespace Quorvale.Engine;

/// <summary>A box in its node's space that rays can hit or, as a trigger, that notices what it touches.</summary>
public sealed class BoxCollider : Component
{
    private int measuredVersion = -1;
    private Vector3 worldCentre;
    private Vector3 worldReach;

    // Kept from one measure to the next, since every contact of every step asks for them again.
    private Vector3 halfEdgeX, halfEdgeY, halfEdgeZ;
    private Vector3 right, forward;

    public Vector3 Centre { get; set => (field, measuredVersion) = (value, -1); }
    public Vector3 Size { get; set => (field, measuredVersion) = (value, -1); } = Vector3.One;
    public bool IsTrigger { get; set; }

    /// <summary>One bit for each layer that this node's <see cref="ITriggerListener"/> cares about. Fewer is faster.</summary>
    public int TouchLayers { get; set; } = ~0;

    internal ITriggerListener? Listener { get; private set; }
    internal List<BoxCollider> Contacts { get; } = [];
    internal int ListedLayer { get; set; }

    protected override void OnEnable()
    {
        Listener = Node.Get<ITriggerListener>();
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Contacts.Clear();
    }

    internal void Measure()
    {
        if (measuredVersion == Node.PoseVersion) return;
        measuredVersion = Node.PoseVersion;
        worldCentre = Node.ToWorld(Centre);
        (halfEdgeX, halfEdgeY, halfEdgeZ) = (HalfEdge(Vector3.UnitX), HalfEdge(Vector3.UnitY), HalfEdge(Vector3.UnitZ));
        (right, forward) = (Node.Right, Node.Forward);
        worldReach = Vector3.Abs(halfEdgeX) + Vector3.Abs(halfEdgeY) + Vector3.Abs(halfEdgeZ);
    }

    /// <summary>Whether the upright boxes around the two overlap, which touching needs. Both must have been measured.</summary>
    internal bool MayTouch(BoxCollider other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.worldCentre - worldCentre), worldReach + other.worldReach);

    /// <summary>Exact for boxes that are only turned about the vertical. Both must have been measured.</summary>
    internal bool Touches(BoxCollider other) =>
        MayTouch(other)
        && !IsApartAlong(right, other) && !IsApartAlong(forward, other)
        && !IsApartAlong(other.right, other) && !IsApartAlong(other.forward, other);

    internal float? DistanceAlong(Ray ray)
    {
        // A flattened box would seem to hold every ray's origin.
        if (Vector3.EqualsAny(Node.WorldScale, Vector3.Zero)) return null;

        var origin = Node.ToLocal(ray.Origin) - Centre;
        var direction = Vector3.Transform(ray.Direction, Quaternion.Conjugate(Node.Rotation)) / Node.WorldScale;
        Vector3 a = (-Size / 2 - origin) / direction, b = (Size / 2 - origin) / direction;
        Vector3 entries = Vector3.Min(a, b), exits = Vector3.Max(a, b);
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    private Vector3 HalfEdge(Vector3 axis) => Vector3.TransformNormal(axis * Size / 2, Node.LocalToWorld);

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(halfEdgeX, axis)) + MathF.Abs(Vector3.Dot(halfEdgeY, axis)) + MathF.Abs(Vector3.Dot(halfEdgeZ, axis));

    private bool IsApartAlong(Vector3 axis, BoxCollider other) =>
        MathF.Abs(Vector3.Dot(other.worldCentre - worldCentre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
