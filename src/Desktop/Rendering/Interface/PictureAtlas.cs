using Raylib_cs;
using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>One texture that pictures are painted into, shelf by shelf. When it is full it starts again.</summary>
internal sealed unsafe class PictureAtlas(Action beforeReuse)
{
    public const int Side = 4096;

    private const int ShelfStep = 16;

    private readonly List<Shelf> shelves = [];

    private record struct Shelf(int Top, int Height, int Used);

    public uint Texture { get; } = CreateTexture();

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

    private static uint CreateTexture()
    {
        uint texture = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = texture, Mipmaps = 1 }, TextureFilter.Bilinear);
        return texture;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width <= Side);
        if (index < 0) index = AddShelf(shelfHeight);

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }

    private int AddShelf(int height)
    {
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > Side)
        {
            beforeReuse();
            shelves.Clear();
            top = 0;
        }
        shelves.Add(new(top, height, 0));
        return shelves.Count - 1;
    }
}
