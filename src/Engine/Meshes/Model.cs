namespace Quorvale.Engine;

/// <summary>
/// The model kit: a fluent list of flat-coloured parts that merges into one <see cref="Mesh"/>.
/// <c>Box</c> and <c>Sphere</c> are centred on <c>at</c>; every other shape stands on it. Angles are degrees.
/// <c>Turned</c>, <c>Stretched</c>, <c>Snowy</c>, <c>Glowing</c> and <c>InSlot</c> change the part added last.
/// </summary>
public sealed partial class Model
{
    private const float SmallestArea = 1e-9f;

    private readonly List<Facet> facets = [];
    private readonly List<Light> lights = [];
    private (int Facet, int Light, Vector3 Pivot) lastPart;
    private Mesh? mesh;

    public Extent Extent => ToMesh().Extent;

    /// <summary>The merged mesh. It is made once, so nodes of the same model share it, whichever thread asks first.</summary>
    public Mesh ToMesh() => Volatile.Read(ref mesh) ?? Interlocked.CompareExchange(ref mesh, new Mesh(facets, lights), null) ?? mesh;

    /// <summary>A new template node that shows this model.</summary>
    public Node ToNode(string name = "Model", Vector3 at = default, float yaw = 0, float scale = 1) =>
        new Node(name) { LocalPosition = at, LocalEuler = new(0, yaw, 0), LocalScale = new(scale) }
            .With(new MeshRenderer { Mesh = ToMesh() });

    /// <summary>Adds a copy of another model as one part.</summary>
    public Model Place(Model model, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        BeginPart(at);
        facets.AddRange(model.facets);
        lights.AddRange(model.lights);
        return TransformPart(Matrix4x4.CreateScale(scale) * Rotation(0, yaw, 0) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>Builds several shapes around their own origin and adds them as one part.</summary>
    public Model Group(Action<Model> build, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Place(Built(build), at, yaw, scale);

    /// <summary>Builds the shapes once for each index, every time one <paramref name="step"/> further.</summary>
    public Model Repeat(int count, Vector3 step, Action<Model, int> build) => Group(row =>
    {
        for (var i = 0; i < count; i++) row.Group(part => build(part, i), step * i);
    });

    public Model Repeat(int count, Vector3 step, Action<Model> build) => Repeat(count, step, (part, _) => build(part));

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned round the upright through <c>at</c>.</summary>
    public Model Around(int count, Action<Model> build, Vector3 at = default) => Group(ring =>
    {
        var part = Built(build);
        for (var i = 0; i < count; i++) ring.Place(part, yaw: 360f * i / count);
    }, at);

    /// <summary>Adds the shapes and their mirror image across x = 0.</summary>
    public Model MirroredInX(Action<Model> build) => Mirrored(Built(build), new(-1, 1, 1));

    /// <summary>Adds the shapes and their mirror image across z = 0.</summary>
    public Model MirroredInZ(Action<Model> build) => Mirrored(Built(build), new(1, 1, -1));

    /// <summary>Adds the shapes only if the condition holds, such as a building's level.</summary>
    public Model When(bool condition, Action<Model> build) => Group(condition ? build : _ => { });

    /// <summary>Adds a flame's pool of light and its halo. The flame itself is a shape that is <see cref="Glowing"/>.</summary>
    public Model Light(Vector3 at, Color color, float range, float halo = 0, Glow when = Glow.AtNight)
    {
        BeginPart(at);
        lights.Add(new(at, color, range, halo, when));
        return this;
    }

    /// <summary>Adds a faint light that keeps someone who walks about at night in sight.</summary>
    public Model Glimmer(Color color, float range)
    {
        BeginPart(default);
        lights.Add(new(default, color, range, Halo: 0, Glow.AtNight) { IsGlimmer = true });
        return this;
    }

    private static Model Built(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model;
    }

    private static Matrix4x4 Rotation(float pitch, float yaw, float roll) => Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    private Model Mirrored(Model half, Vector3 flip) => Group(pair => pair.Place(half).Place(half).Stretched(flip.X, 1, flip.Z));

    private void BeginPart(Vector3 pivot)
    {
        lastPart = (facets.Count, lights.Count, pivot);
        mesh = null;
    }

    /// <summary>Adds a convex face that looks roughly <paramref name="outward"/>. One without area is dropped.</summary>
    private void AddFacet(Vector3[] corners, Vector3 outward, Color color)
    {
        var normal = Polygons.AreaVector(corners);
        if (normal.Length() < SmallestArea) return;

        facets.Add(new(corners, Vector3.Normalize(Vector3.Dot(normal, outward) < 0 ? -normal : normal), color));
    }

    /// <summary>Adds a face of a convex solid that holds the point <paramref name="inside"/>.</summary>
    private void AddHullFacet(Vector3[] corners, Vector3 inside, Color color) => AddFacet(corners, corners[0] - inside, color);
}
