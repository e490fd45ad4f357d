using System.Diagnostics;

namespace Quorvale.Desktop;

/// <summary>Runs the started game in a window, at its pace whether focused, in the background or minimised.</summary>
public sealed class FrameLoop(GameWindow window)
{
    /// <summary>
    /// Nobody sees a minimised town, but it still earns: a few longer steps a second keep all of its time, as long as
    /// each is shorter than the longest frame that the clock takes whole, and leave the processor cool.
    /// </summary>
    private const int MinimisedFrameRate = 4;

    /// <summary>
    /// The driver compiles the town's shaders in its first frames and others as the day turns or a panel first shows
    /// something new, each time leaving its compiler's working memory free in the C library's heap: so often, that is
    /// handed back.
    /// </summary>
    private static readonly TimeSpan FirstHandBack = TimeSpan.FromSeconds(3), BetweenHandBacks = TimeSpan.FromMinutes(1);

    private readonly FrameRenderer renderer = new();
    private readonly Stopwatch watch = new();
    private volatile bool isStopping;
    private bool wasMinimized;
    private TimeSpan nextFrame;
    private TimeSpan nextHandBack;

    /// <summary>Advances the game by so many real seconds.</summary>
    public Action<float> Step { get; set; } = Runtime.Frame;

    /// <summary>Runs each time that a frame has been handed to the screen.</summary>
    public Action? Shown { get; set; }

    /// <summary>Ends <see cref="Run"/> after the current frame. Any thread may call it.</summary>
    public void Stop() => isStopping = true;

    /// <summary>Returns when the window is closed or the game asks to quit. The caller then quits the runtime.</summary>
    public void Run()
    {
        watch.Restart();
        var lastFrame = nextFrame = TimeSpan.Zero;
        nextHandBack = FirstHandBack;
        while (!isStopping && !Runtime.IsQuitRequested && !window.IsCloseRequested)
        {
            window.PollInput();

            var now = watch.Elapsed;
            Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            if (!window.IsMinimized) Draw();
            else if (!wasMinimized) renderer.LetGo(window.Surface);
            wasMinimized = window.IsMinimized;
            HandBackFreePagesInTurn();
            WaitForNextFrame();
        }
    }

    private void Draw()
    {
        renderer.Draw(window.Surface);
        window.ShowHand(Pointer.WantsHandCursor);
        window.Present();
        Shown?.Invoke();
    }

    private void HandBackFreePagesInTurn()
    {
        if (watch.Elapsed < nextHandBack) return;
        LargeAllocations.GiveBackFreePages();
        nextHandBack = watch.Elapsed + BetweenHandBacks;
    }

    private void WaitForNextFrame()
    {
        int rate = window.IsMinimized ? MinimisedFrameRate : Math.Max(Runtime.TargetFrameRate, 1);
        nextFrame += TimeSpan.FromSeconds(1.0 / rate);
        var wait = nextFrame - watch.Elapsed;
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        else nextFrame = watch.Elapsed;
    }
}
