using Quorvale.Desktop;

namespace Quorvale.Tests;

// What the renderer's pictures cost the process, and when the driver gives their memory back.
public sealed partial class PanningTests
{
    private const int PlayerWidth = 693, PlayerHeight = 1232, WideWidth = 1800, WideHeight = 900;
    private const int StepsPerDrawing = 4;
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_chest_s_picture_and_the_large_atlas_of_its_reveal_are_given_back_even_after_the_window_has_widened()
    {
        // As the game does, so that a freed picture leaves the process at once.
        LargeAllocations.MapEachOnItsOwn();
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var tall = new OffscreenPicture(PlayerWidth, PlayerHeight);
        var renderer = new FrameRenderer();
        Play(game, renderer, tall, seconds: 0.5f);
        int withoutChest = OffscreenPicture.Alive;

        RevealAChest(game, () => Play(game, renderer, tall, seconds: 1));
        long revealed = ResidentMemory.Settled();
        game.Click("ChestPanel/Collect");
        for (int drawing = 0; drawing < 30 && OffscreenPicture.Alive > withoutChest; drawing++)
            Play(game, renderer, tall, seconds: 0);

        // Its colour, depth and texture hold 28 MB. The driver's threads hand the pages back once they have drawn
        // what was queued, and collecting the chest's prizes has the collector's heap grow by more than half as much
        // again, which is none of the picture's: each count waits for the first and compacts the second.
        long givenBack = revealed - 16 * Megabyte;
        for (int drawing = 0; drawing < 30 && ResidentMemory.Settled() > givenBack; drawing++)
            Play(game, renderer, tall, seconds: 0);
        Assert.InRange(ResidentMemory.Settled(), 0, givenBack);

        // Widened before the atlas has had the calm in which it shrinks: it goes with the narrow window's pictures, and
        // the small one that follows holds 16 MB less. The renderer's wide frame and kept scenery, and the target drawn
        // into, are new. The wider view draws more of the town, and the driver's buffers for it grow by 3 to 11 MB more
        // (over 44 runs), so the bound leaves room for 12: an atlas kept would go over it by 7 MB or more.
        const long PictureBytesPerPixel = 4 * 4 * 2;
        const long WidePictures = (3L * WideWidth * WideHeight - 2L * PlayerWidth * PlayerHeight) * PictureBytesPerPixel;
        Assert.Equal((long)AtlasSizing.SmallSide * AtlasSizing.LargeSide, DrawStatistics.AtlasPixels);
        long narrow = ResidentMemory.Settled();
        using var wide = new OffscreenPicture(WideWidth, WideHeight);
        Play(game, renderer, wide, seconds: 0.1f);
        Assert.Equal((long)AtlasSizing.SmallSide * AtlasSizing.SmallSide, DrawStatistics.AtlasPixels);
        Assert.InRange(ResidentMemory.Settled(), 0, narrow + WidePictures - 4 * Megabyte);

        long widened = ResidentMemory.Current, most = widened;
        for (float played = 0; played < 6; played += HeadlessGame.FrameSeconds * StepsPerDrawing)
        {
            Play(game, renderer, wide, seconds: 0);
            most = Math.Max(most, ResidentMemory.Current);
        }
        Assert.InRange(most, 0, widened + 8 * Megabyte);
    }

    /// <summary>
    /// A chest's reveal fills the small atlas again within a few frames, its cards and prizes being large: twice as tall
    /// holds it, and the large square, three times as much again, is never made.
    /// </summary>
    [Fact]
    public void A_chest_s_reveal_grows_the_atlas_only_to_twice_as_tall()
    {
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var tall = new OffscreenPicture(PlayerWidth, PlayerHeight);
        var renderer = new FrameRenderer();
        Play(game, renderer, tall, seconds: 0.5f);
        Assert.Equal((long)AtlasSizing.SmallSide * AtlasSizing.SmallSide, DrawStatistics.AtlasPixels);

        long most = 0;
        RevealAChest(game, () =>
        {
            for (int drawing = 0; drawing < 15; drawing++)
            {
                Play(game, renderer, tall, seconds: 0);
                most = Math.Max(most, DrawStatistics.AtlasPixels);
            }
        });
        Assert.Equal((long)AtlasSizing.SmallSide * AtlasSizing.LargeSide, most);
    }

    [Fact]
    public void A_renderer_that_lets_go_of_its_pictures_gives_back_their_memory_and_then_draws_the_same()
    {
        const int PicturesWithDepth = 2 * 2, BytesPerSample = 4, Samples = 4;
        LargeAllocations.MapEachOnItsOwn();
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var picture = new OffscreenPicture(PlayerWidth, PlayerHeight);
        var renderer = new FrameRenderer();
        Play(game, renderer, picture, seconds: 0.5f);
        byte[] kept = picture.ReadPixels();
        int alive = OffscreenPicture.Alive;

        // The frame and the kept scenery in colour and depth, and the interface's atlas. The driver's threads may
        // still be busy with the last picture for a while on a busy machine.
        const long Held = (long)PlayerWidth * PlayerHeight * BytesPerSample * Samples * PicturesWithDepth;
        long before = ResidentMemory.Settled();
        renderer.LetGo(picture.Surface);
        long given = before - ResidentMemory.Settled();
        for (int look = 0; look < 40 && given < Held; look++)
        {
            Thread.Sleep(50);
            given = before - ResidentMemory.Settled();
        }

        Assert.Equal(alive - 2, OffscreenPicture.Alive);
        Assert.InRange(given, Held, long.MaxValue);
        renderer.Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }

    [Fact]
    public void A_picture_that_the_driver_drew_in_many_spare_passes_is_given_back_when_it_is_deleted()
    {
        const int SparePasses = 24;
        const long Held = (long)WideWidth * WideHeight * 4 * 4 * 2;
        LargeAllocations.MapEachOnItsOwn();
        using var window = GameWindow.OpenHidden();
        using var game = HeadlessGame.AfterGuide();
        using var picture = new OffscreenPicture(PlayerWidth, PlayerHeight);
        var renderer = new FrameRenderer();
        Play(game, renderer, picture, seconds: 0.5f);

        // A driver that lags takes a spare pass for each flush that comes while it is busy, and that pass keeps what it
        // drew into until it is used again.
        var large = new OffscreenPicture(WideWidth, WideHeight);
        Assert.True(SlowDriver.Outlasts(picture.Surface, () =>
        {
            for (int pass = 0; pass < SparePasses; pass++) SlowDriver.ClearAndFlush(large.Surface);
        }), "The driver never fell behind.");

        long before = ResidentMemory.Settled();
        large.Dispose();
        renderer.Draw(picture.Surface);
        Assert.InRange(before - ResidentMemory.Settled(), Held, long.MaxValue);
    }

    /// <summary>Opens a chest and turns its cards until it can be collected.</summary>
    private static void RevealAChest(HeadlessGame game, Action play)
    {
        ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
        play();
        game.Click("OpenChest");
        while (!game.CanClick("ChestPanel/Collect"))
        {
            play();
            if (game.CanClick("ChestPanel/Next")) game.Click("ChestPanel/Next");
        }
        play();
    }

    /// <summary>Plays for so long, drawing as often as a window does, or draws once.</summary>
    private static void Play(HeadlessGame game, FrameRenderer renderer, OffscreenPicture target, float seconds)
    {
        int drawings = Math.Max(1, (int)(seconds / HeadlessGame.FrameSeconds / StepsPerDrawing));
        for (int drawing = 0; drawing < drawings; drawing++)
        {
            game.Step(StepsPerDrawing);
            renderer.Draw(target.Surface);
        }
    }
}
