/*
 * Runs the real program on a virtual desktop and checks how it starts, refuses to start, handles
 * its window and ends. Tests that need a certain state write the save or a file into the data
 * folder before starting a RealGame; the others begin with whatever the program makes itself.
 * Results are read from outside the process: console text, exit code, log, memory, window frame
 * and saved values. Several tests start the program again at the end, to show that the earlier run
 * left a folder it can open.
 */
using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>A window's frame and kept scenery at 4 samples, in colour and depth, come to twice this at 500 × 900.</summary>
    private const long PicturesOfASmallWindow = 24 << 20;

    private static readonly Vector2 DesktopSize = new(1280, 960);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var process = desktop.Start("env", "-u", "DISPLAY", "dotnet", RealGame.Program);

        // ReadToEnd returns once the error stream is closed, and Single fails on a second line, so
        // a stack trace would not pass.
        Assert.Contains("display", Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
        process.WaitForExit();
        Assert.Equal(1, process.ExitCode);
    }

    [Theory]
    [InlineData("DISPLAY=:nowhere", "display")]
    [InlineData("LIBGL_DRIVERS_PATH=/nowhere", "OpenGL")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL")]
    public void A_window_that_cannot_open_is_explained_on_the_console_and_in_the_log(string setting, string word)
    {
        var process = desktop.Start("env", setting, "dotnet", RealGame.Program);
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        // Only the last line is taken as the reason, since libraries may print lines of their own
        // before it.
        string reason = said.Trim().Split('\n')[^1];
        Assert.Contains(word, reason);
        Assert.Contains(reason, File.ReadAllText(Path.Combine(desktop.DataPath, LogFile.FileName)));
    }

    // The question whether a window can open is asked on a connection of its own, and the driver keeps a renderer for it.
    [Fact]
    public void The_running_game_keeps_one_software_renderer_and_its_threads()
    {
        var game = new RealGame(desktop);

        // Each software renderer numbers its threads from 0, so counting the threads with this
        // name counts the renderers.
        Assert.Equal(1, game.ThreadsNamed("llvmpipe-0"));
    }

    [Fact]
    public void A_minimised_town_goes_on_earning_and_a_second_copy_leaves_it_alone()
    {
        RealGame.Prepare(desktop, GrownTown.At(Grade.Plain).Save);
        var game = new RealGame(desktop);
        long shown = game.ResidentBytes;

        // The window's pictures and the interface's atlas are let go of while nobody sees them.
        game.Tell("windowminimize");
        // Passes once resident memory has dropped by more than 24 MiB from the figure taken while
        // the window was shown.
        WaitUntil(() => game.ResidentBytes < shown - PicturesOfASmallWindow);
        var second = desktop.Start("dotnet", RealGame.Program);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        // Read after the second copy has been refused, so a later change proves that the first
        // copy still earns and saves.
        object? money = game.Saved(G.DATA_CENTER);
        WaitUntil(() => !Equals(money, game.Saved(G.DATA_CENTER)), withinSeconds: 120);

        game.Tell("windowactivate");
        game.Tell("windowmove", "20 40");
        game.Tell("windowsize", "1100 700");
        WaitUntil(game.ShowsAPicture);
        game.Terminate();
    }

    [Fact]
    public void Without_its_lock_file_a_second_copy_is_still_refused_and_a_killed_game_frees_the_save()
    {
        var game = new RealGame(desktop);
        // Deleting the file takes away its name but not the first game's open handle, so a second
        // copy can no longer find that lock by its path.
        File.Delete(Path.Combine(desktop.DataPath, "running.lock"));

        var second = desktop.Start("dotnet", RealGame.Program);
        // A second copy that wrongly keeps running is killed after 30 seconds; otherwise reading
        // its error stream to the end would hang the test.
        if (!second.WaitForExit(TimeSpan.FromSeconds(30))) second.Kill();
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        game.Kill();

        new RealGame(desktop).Terminate();
    }

    // One destroys the window and leaves the program connected; the other cuts the program's connection to the screen.
    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void A_window_ended_from_outside_saves_the_town_and_quits_as_the_close_button_does(string command)
    {
        // Star1 is given a known value so that the save can be checked for it after the window is
        // gone.
        RealGame.Prepare(desktop, new Dictionary<string, object> { ["Star1"] = 4 });
        var game = new RealGame(desktop);

        string console = game.EndFromOutside(command);

        // Xlib's default error handler prints this text before it exits the program, so its
        // absence shows the loss was not left to that handler.
        Assert.DoesNotContain("X Error", console);
        Assert.Contains(DesktopGame.WindowGoneLine, game.Log);
        Assert.False(File.Exists(Path.Combine(desktop.DataPath, "running.lock")));
        Assert.Equal(4L, game.Saved("Star1"));
        new RealGame(desktop).Terminate();
    }

    [Fact]
    public void The_window_shrinks_no_further_than_keeps_the_smallest_type_readable()
    {
        const float SmallestType = 22, ReadablePixels = 11;
        var game = new RealGame(desktop);

        // The requests are too small in both directions, then in height alone, then in width
        // alone. Each must change the frame from the one before, or the wait below runs out.
        foreach (string size in (string[])["300 480", "1000 480", "300 900"])
        {
            var before = game.Frame.Size;
            game.Tell("windowsize", size);
            WaitUntil(() => game.Frame.Size != before && game.ShowsAPicture());
            var frame = game.Frame;
            // The tighter direction sets the scale: at half the column's size, type of 22 comes to
            // exactly 11 pixels and still passes.
            float pixels = SmallestType * MathF.Min(frame.Width / Screen.Column.X, frame.Height / Screen.Column.Y);
            Assert.True(pixels >= ReadablePixels, $"Asked for {size}, the window is {frame.Width} × {frame.Height} and its smallest type {pixels:0.#} pixels high.");
        }
        game.Terminate();
    }

    // A game cut off without closing its window, by a crash or a power cut, still opens again at the size it had.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_opens_again_at_the_size_the_player_left_it(bool cutOff)
    {
        var game = new RealGame(desktop);
        var before = game.Frame.Size;
        game.Tell("windowsize", "900 700");
        WaitUntil(() => game.Frame.Size != before && game.ShowsAPicture());
        // The size the window really took is kept for the comparison, as it may differ from the
        // one asked for.
        var left = game.Frame.Size;
        if (cutOff)
        {
            // A killed game gets no chance to write on closing, so the size has to be kept while
            // it runs; the pause leaves time for that.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            game.Kill();
        }
        else game.CloseWindow();

        Assert.Equal(left, new RealGame(desktop).Frame.Size);
    }

    // A size kept on a larger desktop, or a file written by hand, still opens a window that fits and can be read.
    [Theory]
    [InlineData("4000 3000", true)]
    [InlineData("40 60", false)]
    [InlineData("wide and tall", false)]
    public void A_kept_size_that_does_not_fit_opens_a_window_within_the_desktop_and_no_smaller_than_the_smallest(
        string kept, bool fillsTheDesktop)
    {
        // A first run creates the data folder, and it has to end before the size is written so
        // that its own closing cannot overwrite the text.
        new RealGame(desktop).Terminate();
        File.WriteAllText(Path.Combine(desktop.DataPath, KeptWindowSize.FileName), kept);

        var frame = new RealGame(desktop).Frame;

        Assert.InRange(frame.Width, Screen.SmallestWindow.X, DesktopSize.X);
        Assert.InRange(frame.Height, Screen.SmallestWindow.Y, DesktopSize.Y);
        // Nine tenths of 1280 × 960 is 1,105,920 pixels, which leaves some room for a window
        // slightly smaller than the desktop.
        if (fillsTheDesktop) Assert.True(frame.Width * frame.Height > 0.9f * DesktopSize.X * DesktopSize.Y, $"The window is {frame.Size}.");
    }

    [Fact]
    public void A_garbled_save_is_set_aside_and_the_game_runs()
    {
        // No game has run yet, so the folder must be made before a file can be written into it.
        Directory.CreateDirectory(desktop.DataPath);
        string save = Path.Combine(desktop.DataPath, SaveFile.FileName);
        File.WriteAllText(save, "no database at all");

        new RealGame(desktop).Terminate();

        // The unreadable file must survive unchanged under its new name, not merely be replaced.
        Assert.Equal("no database at all", File.ReadAllText(save + ".damaged-1"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(576)]
    public void A_save_cut_inside_its_last_page_starts_the_town_with_what_reads(int cut)
    {
        var town = GrownTown.At(Grade.Plain).Save;
        RealGame.Prepare(desktop, town);
        // A full run opens the prepared save and closes it again, so the cut falls on a file as
        // the program itself leaves it.
        new RealGame(desktop).Terminate();
        string save = Path.Combine(desktop.DataPath, SaveFile.FileName);
        // Shortens the file by the given number of bytes from its end; the using closes it before
        // the next start.
        using (var file = File.OpenWrite(save)) file.SetLength(new FileInfo(save).Length - cut);

        var game = new RealGame(desktop);
        game.Terminate();

        // Both sides are compared as long, so a town value held as an int still equals the saved
        // one. Every entry of the town has to come through the cut.
        Assert.All(town, pair => Assert.Equal(Convert.ToInt64(pair.Value), game.Saved(pair.Key)));

    }
}
