using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var process = desktop.Start("env", "-u", "DISPLAY", "dotnet", RealGame.Program);

        Assert.Contains("display", Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
        process.WaitForExit();
        Assert.Equal(1, process.ExitCode);
    }

    [Fact]
    public void A_minimised_town_goes_on_earning_and_a_second_copy_leaves_it_alone()
    {
        RealGame.Prepare(desktop, GrownTown.At(Grade.Plain).Save);
        var game = new RealGame(desktop);

        game.Tell("windowminimize");
        var second = desktop.Start("dotnet", RealGame.Program);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        object? money = game.Saved(G.DATA_CENTER);
        WaitUntil(() => !Equals(money, game.Saved(G.DATA_CENTER)), withinSeconds: 120);

        game.Tell("windowactivate");
        game.Tell("windowmove", "20 40");
        game.Tell("windowsize", "1100 700");
        WaitUntil(game.ShowsAPicture);
        game.Terminate();
    }

    [Fact]
    public void The_window_shrinks_no_further_than_keeps_the_smallest_type_readable()
    {
        const float SmallestType = 22, ReadablePixels = 11;
        var game = new RealGame(desktop);

        foreach (string size in (string[])["300 480", "1000 480", "300 900"])
        {
            var before = game.Frame.Size;
            game.Tell("windowsize", size);
            WaitUntil(() => game.Frame.Size != before && game.ShowsAPicture());
            var frame = game.Frame;
            float pixels = SmallestType * MathF.Min(frame.Width / Screen.Column.X, frame.Height / Screen.Column.Y);
            Assert.True(pixels >= ReadablePixels, $"Asked for {size}, the window is {frame.Width} × {frame.Height} and its smallest type {pixels:0.#} pixels high.");
        }
        game.Terminate();
    }

    [Fact]
    public void A_garbled_save_is_set_aside_and_the_game_runs()
    {
        Directory.CreateDirectory(desktop.DataPath);
        string save = Path.Combine(desktop.DataPath, SaveFile.FileName);
        File.WriteAllText(save, "no database at all");

        new RealGame(desktop).Terminate();

        Assert.Equal("no database at all", File.ReadAllText(save + ".damaged-1"));
    }
}
