using Quorvale.Desktop;

namespace Quorvale.Tests;

// What the renderer's pictures cost the process, and when the driver gives their memory back.
public sealed partial class PanningTests
{
    private const int PlayerWidth = 693, PlayerHeight = 1232, WideWidth = 1800, WideHeight = 900;
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_chest_s_picture_and_then_the_large_atlas_of_its_reveal_are_given_back()
    {
        using var town = new DrawnTown();
        town.RevealAChest();
        long revealed = ResidentMemory.Current;
        town.PutTheChestAway();

        // Its colour, depth and texture hold 28 MB.
        long putAway = ResidentMemory.Current;
        Assert.InRange(putAway, 0, revealed - 16 * Megabyte);

        // The large side holds 64 MB and the small one 16.
        town.Play(town.Window, seconds: 6);
        Assert.InRange(ResidentMemory.Current, 0, putAway - 32 * Megabyte);
    }

    [Fact]
    public void A_window_widened_after_a_chest_s_reveal_holds_neither_its_old_pictures_nor_the_large_atlas()
    {
        using var town = new DrawnTown();
        town.RevealAChest();
        town.PutTheChestAway();
        using var wide = new OffscreenPicture(WideWidth, WideHeight);

        long before = ResidentMemory.ResetPeak();
        town.Play(wide, seconds: 0);
        long growth = ResidentMemory.Peak - before;

        // The window's four pictures grow by 46 MB, and the atlas shrinks by 48.
        Assert.InRange(growth, long.MinValue, 24 * Megabyte);
    }

    [Fact]
    public void A_renderer_that_lets_go_of_its_pictures_gives_back_their_memory_and_then_draws_the_same()
    {
        const int PicturesWithDepth = 2 * 2, BytesPerSample = 4, Samples = 4;
        using var town = new DrawnTown();
        byte[] kept = town.Window.ReadPixels();
        int alive = OffscreenPicture.Alive;

        long before = ResidentMemory.Current;
        town.Renderer.LetGo(town.Window.Surface);
        long given = before - ResidentMemory.Current;

        // The frame and the kept scenery in colour and depth, and the interface's atlas.
        Assert.Equal(alive - 2, OffscreenPicture.Alive);
        Assert.InRange(given, (long)PlayerWidth * PlayerHeight * BytesPerSample * Samples * PicturesWithDepth, long.MaxValue);
        town.Renderer.Draw(town.Window.Surface);
        Assert.Equal(0, CountDiffering(kept, town.Window.ReadPixels()));
    }

    /// <summary>The town after its guide, drawn into a picture of a player's window as often as a window is.</summary>
    private sealed class DrawnTown : IDisposable
    {
        private const int StepsPerDrawing = 4;

        private readonly GameWindow window;
        private readonly HeadlessGame game;
        private int picturesWithoutChest;

        public DrawnTown()
        {
            // As the game does, so that a freed picture leaves the process at once.
            LargeAllocations.MapEachOnItsOwn();
            window = GameWindow.OpenHidden();
            game = HeadlessGame.AfterGuide();
            (Renderer, Window) = (new(), new(PlayerWidth, PlayerHeight));
            Play(Window, seconds: 0.5f);
        }

        public FrameRenderer Renderer { get; }

        public OffscreenPicture Window { get; }

        /// <summary>Opens a chest and turns its cards until it can be collected.</summary>
        public void RevealAChest()
        {
            picturesWithoutChest = OffscreenPicture.Alive;
            ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
            Play(Window, seconds: 1);
            game.Click("OpenChest");
            while (!game.CanClick("ChestPanel/Collect"))
            {
                Play(Window, seconds: 1);
                if (game.CanClick("ChestPanel/Next")) game.Click("ChestPanel/Next");
            }
            Play(Window, seconds: 1);
        }

        /// <summary>Collects the chest, and draws until its camera's picture is gone.</summary>
        public void PutTheChestAway()
        {
            game.Click("ChestPanel/Collect");
            for (int drawing = 0; drawing < 30 && OffscreenPicture.Alive > picturesWithoutChest; drawing++)
                Play(Window, seconds: 0);
        }

        /// <summary>Plays for so long, drawing as often as a window does, or draws once.</summary>
        public void Play(OffscreenPicture target, float seconds)
        {
            int drawings = Math.Max(1, (int)(seconds / HeadlessGame.FrameSeconds / StepsPerDrawing));
            for (int drawing = 0; drawing < drawings; drawing++)
            {
                game.Step(StepsPerDrawing);
                Renderer.Draw(target.Surface);
            }
        }

        public void Dispose()
        {
            Window.Dispose();
            game.Dispose();
            window.Dispose();
        }
    }
}
