using Quorvale.Desktop;
using SkiaSharp;

namespace Quorvale.Workbench;

/// <summary>Writes each shot into a folder, drawn by the renderer that the game ships, and reads its figures and signs.</summary>
public sealed class PictureStudio(DirectoryInfo folder) : Studio
{
    private const int QuickCompression = 2;

    // Each shot is one frame after the camera was put in place, which the game would still count as moving.
    private readonly FrameRenderer renderer = new(scrollsWhilePanning: false);

    /// <summary>
    /// The stray fractions, the cut signs, and the bubbles, bars and figures heaped on one another, that the shots
    /// showed, each with the shot's name.
    /// </summary>
    public List<string> Faults { get; } = [];

    public override void Take(string name, int width, int height)
    {
        Faults.AddRange(FigureCheck.FaultsInView().Concat(CoveredWritingCheck.FaultsInView()).Select(fault => $"{name}: {fault}"));
        var windowBefore = Screen.Window.Size;
        using var picture = new OffscreenPicture(width, height);
        renderer.Draw(picture.Surface);
        Faults.AddRange(OverlapCheck.FaultsInView().Select(fault => $"{name}: {fault}"));
        Screen.FitInto((int)windowBefore.X, (int)windowBefore.Y);

        string path = Path.Combine(folder.FullName, name + ".png");
        Save(picture, path);
        Console.WriteLine($"{path}  {DrawStatistics.Calls} calls, {DrawStatistics.Triangles} triangles");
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
