using Raylib_cs;
using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>
/// One texture that pictures are painted into, shelf by shelf. When it is full it starts again. The texture is made when
/// first painted into, so that one of a new side comes only after the driver has had the chance to give back the old.
/// </summary>
internal sealed unsafe class PictureAtlas(Action beforeReuse)
{
    private const int ShelfStep = 16;
    private const int LargePicture = 128;

    private readonly List<Shelf> shelves = [];
    private readonly AtlasSizing sizing = new();

    private record struct Shelf(int Top, int Height, int Used);

    private uint texture;

    /// <summary>The pixels across and down the atlas.</summary>
    public Vector2 Size => new(sizing.Width, sizing.Height);

    public uint Texture => texture != 0 ? texture : texture = MakeTexture(sizing.Width, sizing.Height);

    /// <summary>
    /// The only moment at which it may grow or shrink, and so change its texture: it lets go of the old one here, and
    /// the driver must be given a chance to hand its memory back before anything is painted.
    /// </summary>
    /// <param name="pixelsDrawn">The pixels of the pictures that the last frame drew.</param>
    public void BeginFrame(long pixelsDrawn)
    {
        if (sizing.BeginFrame(pixelsDrawn)) Dispose();
    }

    /// <summary>Forgets every picture and disposes of the texture; the next one made is of the small side.</summary>
    public void LetGo()
    {
        Dispose();
        sizing.StartSmall();
    }

    /// <summary>Lets go of a grown atlas, as <see cref="LetGo"/> does; one of the small side is kept as it is.</summary>
    public void ShrinkIfGrown()
    {
        if (!sizing.IsSmall) LetGo();
    }

    /// <summary>Paints into a clear cell and gives the cell's top left corner, in pixels.</summary>
    public Vector2 Add(int width, int height, Action<SKCanvas> paint)
    {
        var (x, y) = Reserve(width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        Rlgl.UpdateTexture(Texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        return new(x, y);
    }

    private void Dispose()
    {
        if (texture == 0) return;
        StartAgain();
        Rlgl.UnloadTexture(texture);
        DriverMemory.NoteDeleted();
        (texture, DrawStatistics.AtlasPixels) = (0, 0);
    }

    private static uint MakeTexture(int width, int height)
    {
        DrawStatistics.AtlasPixels = (long)width * height;
        return Gl.MakeTexture(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;

        // Small pictures keep off tall shelves, but a large one takes any place rather than open another shelf.
        int tallest = height < LargePicture ? shelfHeight * 3 / 2 : sizing.Height;
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= sizing.Width);
        if (index < 0) index = AddShelf(shelfHeight);

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }

    private int AddShelf(int height)
    {
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > sizing.Height)
        {
            sizing.Filled();
            StartAgain();
            top = 0;
        }
        shelves.Add(new(top, height, 0));
        return shelves.Count - 1;
    }

    private void StartAgain()
    {
        beforeReuse();
        shelves.Clear();
    }
}
