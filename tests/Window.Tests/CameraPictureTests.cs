using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>The picture that a second camera draws for the interface, such as the chest on its stage.</summary>
public sealed partial class CameraPictureTests : IDisposable
{
    private const int Width = 270, Height = 480;

    private readonly VirtualDesktop desktop = new();

    public CameraPictureTests() =>
        // The window library reads the process's own environment, which .NET's copy does not reach.
        SetEnvironment("DISPLAY", desktop.Display, overwrite: 1);

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_chest_picture_is_let_go_once_the_chest_is_put_away_and_made_again_for_the_next()
    {
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var frame = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(frame.Surface);
        int withoutChest = OffscreenPicture.Alive;

        for (int chest = 0; chest < 2; chest++)
        {
            ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
            game.Step();
            renderer.Draw(frame.Surface);
            Assert.Equal(withoutChest + 1, OffscreenPicture.Alive);

            UIManager.Instance.HideUI(UIName.ChestPanel);
            game.Step();
            renderer.Draw(frame.Surface);
            Assert.Equal(withoutChest, OffscreenPicture.Alive);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
