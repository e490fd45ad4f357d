using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Draws every canvas over what is already in the frame. It needs an open window.</summary>
internal sealed class InterfaceRenderer
{
    /// <summary>How white a full flash turns a graphic.</summary>
    private const float FlashStrength = 0.7f;

    private static readonly Cell WholeTexture = new(Vector2.Zero, Vector2.One, new(Vector2.Zero, Vector2.One));

    private readonly List<PlacedGraphic> graphics = [];
    private readonly HashSet<Sprite> shown = [];
    private readonly TriangleBatch batch;
    private readonly Pictures pictures;
    private readonly Func<string, uint?> cameraTexture;

    /// <param name="cameraTexture">Gives the texture of a camera's picture by its name.</param>
    /// <param name="touched">Told where the interface draws into its target.</param>
    public InterfaceRenderer(Func<string, uint?> cameraTexture, TouchedTiles? touched = null)
    {
        (this.cameraTexture, batch) = (cameraTexture, new(touched));
        pictures = new(batch.Flush);
    }

    /// <summary>Disposes of the pictures' atlas, which the next frame paints again.</summary>
    public void LetGoOfAtlas() => pictures.LetGoOfAtlas();

    /// <summary>Disposes of the atlas if it has grown past the small side; the next frame starts it small.</summary>
    public void ShrinkAtlas() => pictures.ShrinkAtlas();

    /// <summary>
    /// Comes before anything of the frame is drawn: the atlas may change its side here, and the driver should give back
    /// the old one's memory before the new is painted. What the interface shows is gathered here, so that the drawings
    /// of new pictures are read while the town is drawn.
    /// </summary>
    public void BeginFrame()
    {
        pictures.BeginFrame();
        Canvas.CollectAll(graphics);
        shown.Clear();
        foreach (var placed in graphics)
            if (placed.Graphic is Image { Sprite: { } sprite } && IsVisible(placed)) shown.Add(sprite);
        pictures.ReadAhead(shown);
    }

    /// <summary>Draws what <see cref="BeginFrame"/> gathered into the current target, which is so many pixels large.</summary>
    public void Draw(int width, int height)
    {
        var window = Screen.Window;
        float density = height / window.Height;
        var toPixels = Matrix3x2.CreateTranslation(-window.Min) * Matrix3x2.CreateScale(density);

        pictures.TakeWhatWasRead();
        batch.Begin(new(width, height));
        foreach (var placed in graphics)
        {
            if (!IsVisible(placed)) continue;

            var clip = new Box2(Vector2.Transform(placed.Clip.Min, toPixels), Vector2.Transform(placed.Clip.Max, toPixels));
            uint texture = placed.Graphic is TextureImage view ? cameraTexture(view.PictureName) ?? 0 : pictures.Texture;
            if (texture == 0) continue;

            batch.Use(texture, clip);
            Draw(placed, new Projection(placed, toPixels));
            batch.NoteReach();
        }
        batch.End();
    }

    private static bool IsVisible(in PlacedGraphic placed)
    {
        const float RoomForShadows = 40;
        return placed.Alpha * placed.Graphic.Alpha > 0
            && placed.Clip is { Width: > 0, Height: > 0 }
            && placed.ToScreen.GetDeterminant() != 0
            && placed.ScreenBounds.Grown(RoomForShadows).Overlaps(placed.Clip);
    }

    private void Draw(in PlacedGraphic placed, in Projection projection)
    {
        if (placed.Graphic is Label label) DrawLabel(label, placed, projection);
        else if (placed.Graphic is TextureImage) DrawPicture(WholeTexture, placed, projection);
        else if (placed.Graphic is not Image image) DrawPicture(pictures.Of(null, Vector2.One), placed, projection);
        else DrawPicture(pictures.Of(image.Sprite, image.Magnification * projection.Density), placed, projection);
    }

    private void DrawPicture(Cell cell, in PlacedGraphic placed, in Projection projection)
    {
        var effects = EffectsOf(placed);
        var box = placed.Graphic.Box;
        var shine = placed.Graphic.Node.Get<Shine>() is { IsRunning: true, IsPlaying: true } playing ? playing : null;
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(placed.Graphic.Mesh.Vertices))
        {
            if (shine is not null)
                (effects.Z, effects.W) = (shine.DistanceFromBand((vertex.Position - box.Min) / box.Size), shine.Strength);

            var tint = vertex.Color.WithAlpha(vertex.Color.A * placed.Alpha);
            batch.Add(projection.ToPixel(vertex.Position), cell.At(vertex.Uv), cell.Bounds, tint.ToVector(), effects);
        }
    }

    private void DrawLabel(Label label, in PlacedGraphic placed, in Projection projection)
    {
        if (label.OutlineWidth > 0)
        {
            float drop = label.OutlineDrop / label.FontSize;
            if (drop != 0) DrawGlyphs(label, placed, projection, isOutline: true, drop);
            DrawGlyphs(label, placed, projection, isOutline: true);
        }
        DrawGlyphs(label, placed, projection, isOutline: false);
    }

    private void DrawGlyphs(Label label, in PlacedGraphic placed, in Projection projection, bool isOutline, float dropInEms = 0)
    {
        var effects = EffectsOf(placed);
        var vertices = CollectionsMarshal.AsSpan(label.Mesh.Vertices);
        for (int first = 0; first < vertices.Length; first += 3)
        {
            var corner = vertices[first];
            if (corner.Glyph is not { } glyph) continue;

            var cell = pictures.Of(glyph, corner.FontSize * projection.Density, label.OutlineWidth / label.FontSize, isOutline);
            var drop = new Vector2(0, -dropInEms * corner.FontSize);
            var snap = projection.SnapToRow(corner.Position - corner.Uv * corner.FontSize + drop);
            foreach (ref readonly var vertex in vertices.Slice(first, 3))
            {
                // The outline fades faster than the face, or it would show through and muddy a fading text.
                float alpha = vertex.Color.A * placed.Alpha;
                var tint = isOutline
                    ? label.OutlineColor.WithAlpha(label.OutlineColor.A * alpha * alpha * alpha)
                    : vertex.Color.WithAlpha(alpha);
                batch.Add(projection.ToPixel(vertex.Position + drop) + snap, cell.At(vertex.Uv), cell.Bounds, tint.ToVector(), effects);
            }
        }
    }

    private static Vector4 EffectsOf(in PlacedGraphic placed) =>
        new(placed.IsGrey ? 1 : 0, placed.Graphic.Flash * FlashStrength, 0, 0);
}
