using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>
/// How long one frame took, how much processor time all the process's threads spent on it and how much the thread that
/// drives the window did (both of which a busy machine distorts less), what it asked of the graphics card, and how much
/// of the kept scenery it painted again.
/// </summary>
/// <remarks>
/// A software driver fills pixels on other cores, but hands them the triangles only once this thread has set each one
/// up: its own time is the part of a frame that no number of cores shortens.
/// </remarks>
internal readonly record struct TimedFrame(
    double Milliseconds, double ProcessorMilliseconds, double DrivingMilliseconds, int Calls, int Triangles,
    long RepaintedPixels, int RepaintedTriangles);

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
        var (start, processorAtStart, drivingAtStart) = (Stopwatch.GetTimestamp(), ProcessorTime(), ThreadTime());
        window.PollInput();
        game.Step();
        renderer.Draw(window.Surface);
        window.Present();
        FrameRenderer.Finish();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (ProcessorTime() - processorAtStart).TotalMilliseconds,
            (ThreadTime() - drivingAtStart).TotalMilliseconds, DrawStatistics.Calls, DrawStatistics.Triangles,
            DrawStatistics.RepaintedPixels, DrawStatistics.RepaintedTriangles);
    }

    /// <summary>The processor time of the calling thread alone; the benchmark runs on Linux only.</summary>
    private static TimeSpan ThreadTime()
    {
        const int ThreadClock = 3;
        return ReadClock(ThreadClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100)
            : TimeSpan.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockTime
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
