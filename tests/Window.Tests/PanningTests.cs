using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>The kept scenery, scrolled while the camera pans, against the same view painted afresh.</summary>
public sealed partial class PanningTests : IDisposable
{
    private const int Width = 270, Height = 480;
    private const float Size = 20;
    private const int Tolerance = 8;

    /// <summary>Whole pixels across and up: small steps, a long one, and both ways at once.</summary>
    private static readonly (int Across, int Up)[] Moves = [(3, 0), (0, -2), (-40, 25), (1, 1), (0, 0), (-2, -7)];

    private static readonly Vector3 Middle = new(19, 0, 19);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panned_town_looks_as_if_painted_afresh(bool atNight)
    {
        // The window library reads the process's own environment, which .NET's copy does not reach.
        SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.Run(BuildingShots.SecondsToFill);
        BuildingShots.HideInterface();
        if (atNight) BuildingShots.LetNightFall(game);
        GrownTown.LookAt(Middle, Size);

        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        renderer.Draw(picture.Surface);
        var (camera, pixel) = (Camera.Main!.Node, 2 * Size / Height);
        foreach (var (across, up) in Moves)
        {
            CameraManager.Instance.cameraRoot.Position += (camera.Right * across + camera.Up * up) * pixel;
            renderer.Draw(picture.Surface);
        }
        byte[] scrolled = picture.ReadPixels();

        // A camera at rest is painted anew, exactly where it is.
        renderer.Draw(picture.Surface);
        byte[] fresh = picture.ReadPixels();

        int differing = Enumerable.Range(0, Width * Height).Count(pixelIndex => Differs(scrolled, fresh, pixelIndex * 4));
        Assert.True(differing <= Width * Height / 1000, $"{differing} pixels differ");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    private static bool Differs(byte[] one, byte[] other, int at) =>
        Enumerable.Range(at, 3).Any(channel => Math.Abs(one[channel] - other[channel]) > Tolerance);
}
