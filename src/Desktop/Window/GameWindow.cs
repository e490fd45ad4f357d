using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>The program's one window. Ask <see cref="Display.FindProblem"/> before opening it.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.88f;
    private static readonly int SmallestWidth = (int)MathF.Ceiling(Screen.SmallestWindow.X);
    private static readonly int SmallestHeight = (int)MathF.Ceiling(Screen.SmallestWindow.Y);

    private const ConfigFlags Usual = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;

    private readonly WindowInput input;
    private bool showsHand;

    private GameWindow(int width, int height, ConfigFlags flags)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(width, height, Device.ProductName);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            throw CannotStartException.NoWindow(
                $"{Device.ProductName} could not load its window library. Reinstalling the game may mend it.", failure);
        }

        // The library only warns when it gets no window or no drawing context, and the next call into it crashes.
        if (!Raylib.IsWindowReady()) throw CannotStartException.NoWindow(Display.NoOpenGl);
        Display.LetGoOfTheProbe();
        Raylib.SetExitKey(KeyboardKey.Null);
        input = new();
        X11Errors.Listen();
    }

    /// <summary>The window's real pixels, which on a dense screen outnumber its points.</summary>
    public Surface Surface => new(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The player closed the window, or something outside destroyed it.</summary>
    public bool IsCloseRequested => Raylib.WindowShouldClose() || IsGone;

    /// <summary>Something outside destroyed the window; there is nothing left to draw into.</summary>
    public bool IsGone => X11Errors.IsWindowGone;
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>The window's size in its points, as the player has it now.</summary>
    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Opens the player's window at the size they left it, or else in the column's shape, as tall as fits the desktop;
    /// either way within the desktop and no smaller than keeps the type readable. One not <paramref name="shown"/> waits
    /// for <see cref="Show"/>.
    /// </summary>
    public static GameWindow Open(bool shown = true, (int Width, int Height)? kept = null)
    {
        // Elsewhere a window is measured in real pixels to begin with.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var flags = Usual | density | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow;
        var icon = WindowIcon.Painting;
        var window = new GameWindow(SmallestWidth, SmallestHeight, flags);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        FitOnDesktop(kept);
        WindowIcon.Apply(icon.Result);
        if (shown) window.Show();
        return window;
    }

    /// <summary>Opens a window of an exact size that does not wait for the screen's refresh.</summary>
    public static GameWindow Open(int width, int height) => new(width, height, Usual);

    /// <summary>Opens a window that is never shown, for drawing into pictures.</summary>
    public static GameWindow OpenHidden() => new(SmallestWidth, SmallestHeight, ConfigFlags.HiddenWindow);

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void PollInput() => input.Poll();

    public void Present() => Raylib.SwapScreenBuffer();

    public void ShowHand(bool showHand)
    {
        if (showsHand != showHand) Raylib.SetMouseCursor((showsHand = showHand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitOnDesktop((int Width, int Height)? kept)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var usual = Screen.Column * Math.Max(desktop.Y * ShareOfDesktop, SmallestHeight) / Screen.Column.Y;
        var smallest = new Vector2(SmallestWidth, SmallestHeight);
        var size = kept is var (width, height)
            ? Vector2.Clamp(new(width, height), smallest, Vector2.Max(desktop, smallest))
            : usual;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((desktop - size) / 2, Vector2.Zero);
        Raylib.SetWindowSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
