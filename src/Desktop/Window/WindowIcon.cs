using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Desktop;

/// <summary>Gives the window its picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Pixels = 128;

    private static Task<byte[]>? painting;

    /// <summary>
    /// The icon, painted on another thread. Slow, as the first drawing of the process is, but it needs no window: a
    /// program that starts painting it first has it by the time that its window opens.
    /// </summary>
    public static Task<byte[]> Painting => painting ??= Task.Run(Paint);

    private static byte[] Paint()
    {
        using var drawing = new SKSvg();
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("WindowIcon.svg")!;
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Load(source));
        return bitmap.Bytes;
    }

    public static unsafe void Apply(byte[] painted)
    {
        // A window has no icon of its own there.
        if (OperatingSystem.IsMacOS()) return;

        var icon = new Raylib_cs.Image
        {
            Width = Pixels,
            Height = Pixels,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* data = painted) Raylib.SetWindowIcon(icon with { Data = data });
    }
}
