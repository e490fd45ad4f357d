using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>How the interface's pictures come out of the atlas that they share.</summary>
public sealed partial class InterfacePictureTests : IDisposable
{
    private const int Width = 375, Height = 667;
    private const float UnitsPerPixel = 2;
    private const int Bars = 16;
    private const float BarWidth = 400, BarHeight = 40, BarGap = 60;
    private const int BarRows = 270, Margin = 8;

    private const string Loud = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><rect width="40" height="20" fill="#ff00ff"/></svg>
        """;

    private const string Bar = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-slice="8">
          <rect width="40" height="20" rx="8" fill="#20c040"/>
        </svg>
        """;

    private readonly VirtualDesktop desktop = new();

    public InterfacePictureTests() =>
        // The window library reads the process's own environment, which .NET's copy does not reach.
        SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);

    public void Dispose()
    {
        Runtime.Shutdown();
        desktop.Dispose();
    }

    [Fact]
    public void A_bar_filled_to_a_sliver_shows_nothing_of_the_pictures_beside_it_in_the_atlas()
    {
        using var window = GameWindow.OpenHidden();
        using var picture = new OffscreenPicture(Width, Height);
        var canvas = Scene.Create("Canvas").With(new Canvas());
        Place(canvas, new Image { Color = Color.Black }, Screen.Column, Vector2.Zero);

        // Painted into the atlas in this order, the bar's cell lies between two loud ones.
        var loud = Sprite.FromSvg("Loud", Loud);
        Place(canvas, new Image { Sprite = loud }, new(80, 40), new(0, 600));
        var bar = Sprite.FromSvg("Bar", Bar);
        for (int index = 0; index < Bars; index++)
        {
            // Each a sixteenth of a pixel further along, so that some slivers cover a sample and some do not.
            var at = new Vector2(index * UnitsPerPixel / Bars, (index - Bars / 2) * BarGap);
            Place(canvas, new Image { Sprite = bar, Type = ImageType.Sliced, FillAmount = 0.001f }, new(BarWidth, BarHeight), at);
        }
        Place(canvas, new Image { Sprite = loud }, new(80, 40), new(0, -600));
        Runtime.Frame();

        new FrameRenderer().Draw(picture.Surface);

        // Between the two loud pictures, whose rows lie 300 pixels above and below the middle.
        var pixels = picture.ReadPixels();
        Assert.True(Count(pixels, (red, green, blue) => green > Math.Max(red, blue) + Margin) > 0, "No sliver covered a sample.");
        Assert.Equal(0, Count(pixels, (red, green, blue) => Math.Min(red, blue) > green + Margin));
    }

    private static void Place(Node canvas, Image image, Vector2 size, Vector2 at)
    {
        var node = canvas.AddChild(image.Sprite?.Name ?? "Backing").With(image);
        (node.Rect.Size, node.Rect.AnchoredPosition) = (size, at);
    }

    private static int Count(byte[] pixels, Func<int, int, int, bool> shows)
    {
        int found = 0;
        for (int row = Height / 2 - BarRows; row < Height / 2 + BarRows; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                int at = (row * Width + column) * 4;
                if (shows(pixels[at], pixels[at + 1], pixels[at + 2])) found++;
            }
        }
        return found;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
