/*
 * Checks that MaskCover keeps its rect at 1.1 times the screen, on a bare image and on a task
 * screen's dimmer.
 */
namespace Quorvale.Tests;

public sealed class MaskCoverTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so the static runtime is shut down on both sides of
    /// each.
    /// </summary>
    public MaskCoverTests() => Runtime.Shutdown();

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void It_covers_the_whole_window_with_a_margin_and_follows_a_resize()
    {
        var cover = Scene.Create("Cover").With(new Image()).With(new MaskCover());
        Runtime.Frame();
        Assert.Equal(1.1f * Screen.Column, cover.Rect.Size);

        Screen.FitInto(2000, 1000);
        Runtime.Frame();

        // 2000 by 1000 is twice as wide as high, hence 2 × height, plus the tenth.
        Assert.Equal(1.1f * 2 * Screen.Height, cover.Rect.Width, tolerance: 0.01f);
    }

    [Fact]
    public void A_task_screen_lays_its_dimmer_over_the_window_with_the_margin()
    {
        using var game = HeadlessGame.AfterGuide();
        game.Click(TasksPanel.OnMainScreen.normalTaskList[0]);
        game.Run(1);

        var mask = UIManager.Instance.GetPanel<TaskMessage>(UIName.TaskMessage).mask;
        Assert.NotNull(mask.Get<MaskCover>());
        Assert.Equal(1.1f * Screen.Window.Size, mask.Rect.Size);
    }
}
