using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// The real program in its real window, known only by its pixels and its files. Points are in the screen's units.
/// </summary>
public sealed class RealGame
{
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Quorvale.dll");

    private readonly VirtualDesktop desktop;
    private readonly Process process;
    private readonly string window;
    private Box2 frame;

    public RealGame(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        process = desktop.Start("dotnet", Program);
        string found = "";
        WaitUntil(() => (found = Xdotool($"search --onlyvisible --name ^{Device.ProductName}$")) != "" || process.HasExited);
        Assert.False(process.HasExited, "The game ended at once.");
        window = found;
        WaitUntil(ShowsAPicture);
    }

    public bool IsRunning => !process.HasExited;

    /// <summary>How many of the program's threads go by this name.</summary>
    public int ThreadsNamed(string name) => Directory.GetDirectories($"/proc/{process.Id}/task")
        .Count(thread => File.ReadAllText(Path.Combine(thread, "comm")).Trim() == name);

    /// <summary>How much of the program's memory is resident, in bytes.</summary>
    public long ResidentBytes => ResidentMemory.Of(process.Id);

    /// <summary>The window's drawn area on the desktop, in pixels, as it is now.</summary>
    public Box2 Frame
    {
        get
        {
            Measure();
            return frame;
        }
    }

    public string Log => File.ReadAllText(Path.Combine(desktop.DataPath, LogFile.FileName));

    /// <summary>A save of exactly these values: nothing that an earlier round left behind stays.</summary>
    public static void Prepare(VirtualDesktop desktop, IReadOnlyDictionary<string, object> values)
    {
        if (Directory.Exists(desktop.DataPath)) Directory.Delete(desktop.DataPath, recursive: true);
        using var folder = new DataFolder(desktop.DataPath);
        using var save = new SaveFile(folder);
        Assert.True(save.TryWrite(values!));
    }

    public object? Saved(string key)
    {
        using var save = new SqliteConnection(
            $"Data Source={Path.Combine(desktop.DataPath, SaveFile.FileName)};Mode=ReadOnly;Pooling=false");
        save.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    public void Click(Vector2 point) => PointAt(point, "click 1");

    public void Press(Vector2 point) => PointAt(point, "mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    /// <summary>Presses, moves and lets go in one breath, as the quickest hand does.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Vector2 start = ToPixels(from), end = ToPixels(to);
        Xdotool($"mousemove {(int)start.X} {(int)start.Y} mousedown 1 mousemove {(int)end.X} {(int)end.Y} mouseup 1");
    }

    /// <summary>Turns the wheel at a point by so many notches away from the player, or towards for fewer than 0, at once.</summary>
    public void TurnWheel(Vector2 point, int notches)
    {
        const int Away = 4, Towards = 5;
        PointAt(point, $"click --repeat {Math.Abs(notches)} --delay 1 {(notches > 0 ? Away : Towards)}");
    }

    /// <summary>The picture as it is now, to be read at points in the screen's units.</summary>
    public Func<Vector2, int> Snapshot()
    {
        Measure();
        var screen = desktop.Look();
        return point =>
        {
            var pixel = ToPixels(point);
            return screen[(int)pixel.X, (int)pixel.Y];
        };
    }

    /// <summary>Sends the window an xdotool command, such as "windowminimize".</summary>
    public void Tell(string command, string arguments = "") => Xdotool($"{command} {window} {arguments}");

    /// <summary>
    /// Presses a key in the game's window, brought to the front first as a player's click would: a window mapped while
    /// the desktop was busy may not have been given the focus, and a key pressed then would go nowhere.
    /// </summary>
    public void PressKey(string key) => Xdotool($"windowactivate --sync {window} key {key}");

    /// <summary>The share of a box's pixels that have exactly this colour.</summary>
    public float ShareOf(int rgb, Box2 box) => PixelsIn(box).Select(pixel => pixel == rgb ? 1f : 0).DefaultIfEmpty().Average();

    /// <summary>A drawn town has thousands of shades; a blank or broken window has a handful.</summary>
    public bool ShowsAPicture()
    {
        Measure();
        return PixelsIn(Screen.Bounds).Distinct().Count() > 2000;
    }

    public void CloseWindow()
    {
        PressKey("alt+F4");
        AssertEndsWell();
    }

    public void Terminate()
    {
        desktop.Run("sh", "-c", $"kill {process.Id}");
        AssertEndsWell();
    }

    /// <summary>Has something outside end the window by an xdotool command, such as "windowkill", and sees the game end well.</summary>
    public string EndFromOutside(string command)
    {
        Tell(command);
        AssertEndsWell();
        return process.StandardError.ReadToEnd();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        WaitUntil(() => Xdotool($"getwindowname {window}") == "");
    }

    private void AssertEndsWell()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            bool windowShown = Xdotool($"getwindowname {window}") != "";
            string[] lines = File.Exists(Path.Combine(desktop.DataPath, LogFile.FileName)) ? Log.Split('\n') : [];
            Assert.Fail($"The game still ran 60 s later, its window {(windowShown ? "still shown" : "gone")}; its log ends:\n"
                + string.Join('\n', lines.TakeLast(12)));
        }
        Assert.Equal(0, process.ExitCode);
        Assert.DoesNotContain("[ERR]", Log);
    }

    private void PointAt(Vector2 point, string action)
    {
        var pixel = ToPixels(point);
        Xdotool($"mousemove {(int)pixel.X} {(int)pixel.Y} {action}");
    }

    private Vector2 ToPixels(Vector2 point) =>
        frame.Centre + (point - Screen.Bounds.Centre) * new Vector2(1, -1)
            * MathF.Min(frame.Width / Screen.Width, frame.Height / Screen.Height);

    private IEnumerable<int> PixelsIn(Box2 box)
    {
        var screen = desktop.Look();
        box = box.Intersect(Screen.Bounds.Grown(-4));
        Vector2 topLeft = ToPixels(box.PointAt(new(0, 1))), bottomRight = ToPixels(box.PointAt(new(1, 0)));
        for (int y = (int)topLeft.Y; y < bottomRight.Y; y++)
            for (int x = (int)topLeft.X; x < bottomRight.X; x++) yield return screen[x, y];
    }

    private void Measure()
    {
        string[] lines = desktop.Run("xwininfo", "-id", window).Split('\n');
        frame = new Box2(Number("Absolute upper-left X"), Number("Absolute upper-left Y"), Number("Width"), Number("Height"));

        int Number(string name) => int.Parse(lines.Single(line => line.Contains(name + ":")).Split(':')[1]);
    }

    private string Xdotool(string command) => desktop.Run("xdotool", command.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
