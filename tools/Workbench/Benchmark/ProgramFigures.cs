using System.Diagnostics;

namespace Quorvale.Workbench;

/// <summary>
/// What the real program costs on a save: the median of some starts, the most memory that it holds in play and in a
/// scripted play through its heaviest moments, and the share of a processor that it takes while minimised.
/// </summary>
internal sealed record ProgramFigures(double StartupMilliseconds, double Megabytes, double PeakMegabytes, double MinimisedCpu)
{
    private const int Starts = 5;

    private static readonly TimeSpan PlayingTime = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan ScriptPatience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan SettlingWhenMinimised = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(20);

    public static ProgramFigures Measure(IReadOnlyDictionary<string, object> save)
    {
        List<double> startups = [];
        double megabytes = 0;
        for (int start = 1; start <= Starts; start++)
        {
            using var program = new RealProgram(save);
            startups.Add(program.WaitForTheTown().TotalMilliseconds);
            if (start == Starts) Thread.Sleep(PlayingTime);
            megabytes = Math.Max(megabytes, program.PeakMegabytes);
            Console.WriteLine($"Start {start}: the town after {startups[^1]:F0} ms, {program.PeakMegabytes:F0} MB");
        }
        var (peak, minimised) = PlayByScript(save);
        return new(startups.Order().ElementAt(Starts / 2), megabytes, peak, minimised);
    }

    private static (double PeakMegabytes, double MinimisedCpu) PlayByScript(IReadOnlyDictionary<string, object> save)
    {
        using var windowManager = new WindowManager();
        using var program = new RealProgram(save, isScripted: true);
        program.WaitForLine(ScriptedPlay.MinimisedLine, ScriptPatience);
        Thread.Sleep(SettlingWhenMinimised);

        var (processor, watch) = (program.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(MinimisedTime);
        double minimised = (program.ProcessorTime - processor) / watch.Elapsed;
        Console.WriteLine($"Scripted play: at most {program.PeakMegabytes:F0} MB, {minimised:P1} of a processor while minimised");
        return (program.PeakMegabytes, minimised);
    }


    /// <summary>A virtual screen has none of its own, and without one no window can be minimised.</summary>
    private sealed class WindowManager : IDisposable
    {
        private readonly Process? process = TryStart();

        // Where another window manager already runs, this one leaves at once.
        public void Dispose()
        {
            if (process is { HasExited: false }) process.Kill();
            process?.WaitForExit();
            process?.Dispose();
        }

        private static Process? TryStart()
        {
            try
            {
                var settings = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
                var started = Process.Start(settings);
                Thread.Sleep(TimeSpan.FromSeconds(1));
                return started;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
        }
    }
}
