using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>Draws the town: merged scenery, blob shadows, whatever moves, glass, and last the halos and particles.</summary>
internal sealed unsafe partial class WorldRenderer
{
    /// <summary>Towards the camera, so that a blob lies on a rug or a kerb and not under it.</summary>
    private const float BlobLift = 0.25f;

    private const float FootDarkening = 0.22f;
    private const float CoarsestShadowPixel = 1.3f;

    private static readonly Vector4 BlobColor = new(0.1f, 0.18f, 0.45f, 0.36f);

    private readonly TownShaders shaders = new();
    private readonly Spots blobs = new(), spots = new();
    private readonly PolygonBatch solid = new(), glass = new();
    private readonly GpuBatch solidStream = new(), glassStream = new();
    private readonly Changes changes = new();
    private readonly PanSnap? snap;
    private readonly StillPicture still;
    private readonly ShadowMap shadows;
    private readonly Lamps lamps;
    private readonly Census census;
    private readonly ParticlePainter particles;
    private readonly List<(Extent InClip, TouchedTiles.Buffers Buffers)> looseBoxes = [];

    /// <summary>Where the loose meshes' faces end in the batches; the particles' follow, and are noted one by one.</summary>
    private (int Solid, int Glass) looseEnd;

    public WorldRenderer(bool scrollsWhilePanning)
    {
        snap = scrollsWhilePanning ? new() : null;
        var scenery = new Scenery(changes);
        (still, shadows, lamps) = (new(scenery, changes, scrollsWhilePanning), new(changes), new(scenery));
        (census, particles) = (new(scenery, shadows), new(spots, solid, glass));
    }

    /// <summary>Disposes of the kept scenery, which the next frame paints afresh.</summary>
    public void LetGoOfStillPicture() => still.LetGo();

    public void Draw(Surface surface)
    {
        Rlgl.DisableBackfaceCulling();
        DrawPictures();
        if (Camera.Main is not { } camera)
        {
            surface.ClearForSolids(new(Daylight.Snow, 1));
            still.Touched.TouchEverything();
            return;
        }

        var exact = new View(camera, Screen.Window.Size * camera.Size / Screen.Height);
        var view = snap?.Aim(exact, surface) ?? exact;
        var daylight = Daylight.Now(view);
        Survey(view, daylight);
        var shader = PrepareLight(view, daylight, surface.Height / view.Visible.Size.Y);

        still.Begin(surface, view, daylight);
        GatherLoose(view, daylight);
        still.Finish(surface);

        lamps.AddGlimmers(blobs, -view.Forward * BlobLift);
        NoteWhatIsDrawnOver(view);
        surface.Bind();
        BeginBlending();
        blobs.Draw(view.WorldToClip);
        DrawLoose(view, shader);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Whatever moves is drawn over the frame's scenery, which the next frame takes back from the kept picture. A loose
    /// mesh is noted by its box, which costs far less than its many small triangles and covers much the same squares.
    /// </summary>
    private void NoteWhatIsDrawnOver(in View view)
    {
        var toClip = view.WorldToClip;
        foreach (var (box, buffers) in looseBoxes) still.Touched.Touch(box, buffers);
        still.Touched.Touch(solid, toClip, TouchedTiles.Buffers.ColorAndDepth, firstIndex: looseEnd.Solid);
        still.Touched.Touch(glass, toClip, TouchedTiles.Buffers.Color, firstIndex: looseEnd.Glass);
        blobs.Touch(still.Touched, toClip);
        spots.Touch(still.Touched, toClip);
    }

    /// <summary>Where the frame is drawn into, for the next frame to take back what lies there.</summary>
    public TouchedTiles Touched => still.Touched;

    private void Survey(in View view, in Daylight daylight)
    {
        shadows.ToSun = daylight.ToSun;
        changes.BeginFrame(view);
        census.Take(view);
        lamps.Gather(census.Lit, view, daylight.Night, spots);
    }

    private void GatherLoose(in View view, in Daylight daylight)
    {
        looseBoxes.Clear();
        var toClip = view.WorldToClip;
        bool isAffine = toClip.M14 == 0 && toClip.M24 == 0 && toClip.M34 == 0 && toClip.M44 == 1;
        foreach (var drawable in census.Loose)
        {
            var before = (Solid: solid.Indices.Length, Glass: glass.Indices.Length);
            drawable.Pose.Write(drawable.Pose.Mesh.Faces, view.Forward, solid, glass, drawable.Renderer.Materials);
            if (isAffine) NoteBox(drawable.Pose, toClip, before);
        }
        looseEnd = isAffine ? (solid.Indices.Length, glass.Indices.Length) : (0, 0);

        particles.Gather(view, daylight);
        for (int i = 0; i < BlobShadow.Running.Count; i++) GatherBlob(BlobShadow.Running[i], view);
    }

    private void NoteBox(in MeshPose pose, in Matrix4x4 toClip, (int Solid, int Glass) before)
    {
        bool isSolid = solid.Indices.Length > before.Solid;
        if (!isSolid && glass.Indices.Length == before.Glass) return;

        var box = pose.Mesh.Extent.Transformed(pose.Matrix * toClip);
        looseBoxes.Add((box, isSolid ? TouchedTiles.Buffers.ColorAndDepth : TouchedTiles.Buffers.Color));
    }

    private void GatherBlob(BlobShadow blob, in View view)
    {
        ref readonly var pose = ref blob.Node.LocalToWorld;
        if (!view.Draws(blob.Node) || !view.Sees(pose.Translation, blob.Size.Length())) return;

        var (across, along) = (pose.X.AsVector3() * blob.Size.X / 2, pose.Z.AsVector3() * blob.Size.Y / 2);
        var centre = pose.Translation - view.Forward * BlobLift;
        blobs.Add(SpotShape.Shade, centre, across with { Y = 0 }, along with { Y = 0 }, BlobColor);
    }

    private ShaderProgram PrepareLight(in View view, in Daylight daylight, float pixelsPerUnit)
    {
        bool isDark = daylight.Night > 0;
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        shadows.Repair();
        if (isDark) lamps.PaintPools(view);

        // Shadows fade with the day. They need smoothing only from so near that the map's pixels would show.
        var shader = shaders.With(
            (isDark ? TownFeatures.Pools : 0) | (daylight.Night < 1 ? TownFeatures.Shadows : 0) |
            (daylight.Night < 1 && shadows.PixelWidth * pixelsPerUnit > CoarsestShadowPixel ? TownFeatures.Soft : 0));
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("footDarkening", FootDarkening);
        daylight.ApplyTo(shader);
        shadows.ApplyTo(shader);
        if (isDark) lamps.ApplyTo(shader);
        return shader;
    }

    private void DrawLoose(in View view, ShaderProgram shader)
    {
        shader.Use();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        solidStream.Stream(solid);
        BeginBlending();
        glassStream.Stream(glass);
        spots.Draw(view.WorldToClip);
    }

    private static void BeginBlending()
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Gl.BlendFunction(Gl.One, Gl.OneMinusSourceAlpha);
    }
}
