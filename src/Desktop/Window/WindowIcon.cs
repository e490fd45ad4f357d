using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Desktop;

/// <summary>Gives the window its picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Pixels = 128;

    public static unsafe void Apply()
    {
        // A window has no icon of its own there.
        if (OperatingSystem.IsMacOS()) return;

        using var drawing = new SKSvg();
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("WindowIcon.svg")!;
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Load(source));
        Raylib.SetWindowIcon(new()
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Pixels,
            Height = Pixels,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
