using System.Diagnostics;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>
/// How long one frame took, how much processor time all the process's threads spent on it (which a busy machine
/// distorts less), what it asked of the graphics card, and how much of the kept scenery it painted again.
/// </summary>
internal readonly record struct TimedFrame(
    double Milliseconds, double ProcessorMilliseconds, int Calls, int Triangles, long RepaintedPixels, int RepaintedTriangles);

/// <summary>Shows a driven game in a real window, and times each frame from its input to its last pixel.</summary>
internal sealed class TimedWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    private readonly HeadlessGame game;
    private readonly GameWindow window = GameWindow.Open(Width, Height);
    private readonly FrameRenderer renderer = new();

    public TimedWindow(HeadlessGame game) => this.game = game;

    public TimedFrame[] Play(int frames) => [.. Enumerable.Range(0, frames).Select(_ => PlayFrame())];

    public void Dispose() => window.Dispose();

    private TimedFrame PlayFrame()
    {
        var (start, processorAtStart) = (Stopwatch.GetTimestamp(), ProcessorTime());
        window.PollInput();
        game.Step();
        renderer.Draw(window.Surface);
        window.Present();
        FrameRenderer.Finish();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (ProcessorTime() - processorAtStart).TotalMilliseconds,
            DrawStatistics.Calls, DrawStatistics.Triangles, DrawStatistics.RepaintedPixels, DrawStatistics.RepaintedTriangles);
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
