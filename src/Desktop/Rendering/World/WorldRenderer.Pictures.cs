namespace Quorvale.Desktop;

// The small cameras that draw a model for the interface to show.
internal sealed partial class WorldRenderer
{
    private readonly Dictionary<string, OffscreenPicture> pictures = [];
    private readonly HashSet<string> drawnPictures = [];

    /// <summary>How many camera pictures the graphics card holds now.</summary>
    public int PictureCount => pictures.Count;

    /// <summary>The texture of a <see cref="CameraPicture"/>: bottom row first, colours multiplied by alpha.</summary>
    public uint? TextureOf(string pictureName) => pictures.GetValueOrDefault(pictureName)?.Texture;

    public void LetGoOfCameraPictures()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }

    private void DrawPictures()
    {
        drawnPictures.Clear();
        for (int i = 0; i < CameraPicture.Running.Count; i++)
        {
            var wanted = CameraPicture.Running[i];
            if (!pictures.TryGetValue(wanted.PictureName, out var picture))
                pictures[wanted.PictureName] = picture = new(wanted.Pixels, wanted.Pixels);

            var camera = wanted.Node.Require<Camera>();
            DrawPicture(new View(camera, new(camera.Size)), picture);
            drawnPictures.Add(wanted.PictureName);
        }
        ReleaseUndrawnPictures();
    }

    /// <summary>A picture is as large as a good part of the window: one whose camera has stopped is let go at once.</summary>
    private void ReleaseUndrawnPictures()
    {
        if (pictures.Count == drawnPictures.Count) return;
        foreach (string name in pictures.Keys.Where(name => !drawnPictures.Contains(name)).ToList())
        {
            pictures.Remove(name, out var picture);
            picture!.Dispose();
        }
    }

    private void DrawPicture(in View view, OffscreenPicture picture)
    {
        var daylight = Daylight.Noon(view);
        var renderers = MeshRenderer.Running;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is { Mesh: { } mesh } renderer && view.Draws(renderer.Node))
                new MeshPose(mesh, renderer.Node.LocalToWorld).Write(mesh.Faces, view.Forward, solid, glass, renderer.Materials);
        particles.Gather(view, daylight);

        var shader = shaders.With(TownFeatures.None);
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("footDarkening", 0);
        daylight.ApplyTo(shader);
        picture.Surface.ClearForSolids(Vector4.Zero);
        DrawLoose(view, shader);
        picture.Resolve();
    }
}
