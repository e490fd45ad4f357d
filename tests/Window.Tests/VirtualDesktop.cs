/*
 * Starts an X server and a window manager on it, and runs other programs against that display. The
 * constructor starts the server first, since later programs need its display number, and Start
 * keeps each process in a list whose first entry must stay the server. Run takes its own process
 * out of the list again, so that Dispose ends only what was left running. Look reads the screen
 * from a file that the server keeps in the temporary home.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvale.Tests;

/// <summary>A virtual screen with a window manager, and a home of its own for whatever is started on it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("quorvale");
    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x960x24", "-fbdir", home.FullName, "-noreset");
        // The server picks a free display and prints its number once it is ready, so this line
        // waits for it too: "99" becomes ":99".
        display = ":" + server.StandardOutput.ReadLine();
        Start("openbox");
        // Until the window manager has announced its desktops, xdotool prints none, and the empty
        // text means trying again.
        WaitUntil(() => Run("xdotool", "get_num_desktops") != "");
    }

    /// <summary>For a window opened by the tests themselves.</summary>
    public string Display => display;

    public string DataPath => Path.Combine(home.FullName, Device.ProductName);

    public static void WaitUntil(
        Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before the clock, so one that holds at once costs no sleep.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(watch.Elapsed.TotalSeconds < withinSeconds, $"Not within {withinSeconds} s: {what}");
    }

    public Process Start(string program, params string[] arguments)
    {
        var settings = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        settings.Environment["DISPLAY"] = display;
        settings.Environment["XDG_DATA_HOME"] = home.FullName;
        settings.Environment["LC_ALL"] = "en_US.UTF-8";
        settings.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(settings)!);
        return started[^1];
    }

    public string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        // Read to the end before waiting, or a program that fills the pipe would never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The process is disposed on return, and Dispose could no longer kill or await it.
        started.Remove(process);
        return output.Trim();
    }

    public ScreenDump Look() => new(File.ReadAllBytes(Path.Combine(home.FullName, "Xvfb_screen0")));

    // The server is asked to end, not killed, so that it takes its socket with it.
    public void Dispose()
    {
        foreach (var process in started.Skip(1)) process.Kill();
        Run("sh", "-c", $"kill {started[0].Id}");
        foreach (var process in started) process.WaitForExit();
        // Only now has the server let go of its screen file in here.
        home.Delete(recursive: true);
    }
}
