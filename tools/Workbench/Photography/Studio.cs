using Quorvale.Desktop;
using SkiaSharp;

namespace Quorvale.Workbench;

/// <summary>Photographs whatever is running, with the renderer that the game ships. It never advances the clock.</summary>
public sealed class Studio(DirectoryInfo folder)
{
    private const int WideWidth = 1920, WideHeight = 1080;
    private const int StagePixels = 1100;
    private const int QuickCompression = 2;

    private readonly FrameRenderer renderer = new();

    /// <summary>Writes name.png: the bare column, or a wide window round it.</summary>
    public void Take(string name, bool wide = false) =>
        Take(name, wide ? WideWidth : (int)Screen.Column.X, wide ? WideHeight : (int)Screen.Column.Y);

    public void Take(string name, int width, int height)
    {
        var windowBefore = Screen.Window.Size;
        using var picture = new OffscreenPicture(width, height);
        renderer.Draw(picture.Surface);
        Screen.FitInto((int)windowBefore.X, (int)windowBefore.Y);

        string path = Path.Combine(folder.FullName, name + ".png");
        Save(picture, path);
        Console.WriteLine($"{path}  {DrawStatistics.Calls} calls, {DrawStatistics.Triangles} triangles");
    }

    /// <summary>Writes name.png and name-night.png of models side by side in the snow. It ends any running game.</summary>
    public void Portray(string name, params Model[] models) => Portray(name, [.. models.Select(model => model.ToNode())]);

    /// <summary>The same for templates, which come to life on the stage.</summary>
    public void Portray(string name, params Node[] templates)
    {
        using var stage = new Stage(templates);
        Take(name, StagePixels, StagePixels);
        stage.LetNightFall();
        Take(name + "-night", StagePixels, StagePixels);
    }

    private static void Save(OffscreenPicture picture, string path)
    {
        byte[] pixels = picture.ReadPixels();
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;

        var format = new SKImageInfo(picture.Surface.Width, picture.Surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var pixmap = image.PeekPixels();
        using var file = File.Create(path);
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, QuickCompression)))
            throw new IOException($"{path} could not be written.");
    }
}
