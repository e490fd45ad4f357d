namespace Quorvale.Workbench;

/// <summary>
/// What the real program costs on a save: the median of some starts, and the most memory that it holds in play.
/// </summary>
internal sealed record ProgramFigures(double StartupMilliseconds, double Megabytes)
{
    private const int Starts = 5;

    private static readonly TimeSpan PlayingTime = TimeSpan.FromSeconds(45);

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
        return new(startups.Order().ElementAt(Starts / 2), megabytes);
    }
}
