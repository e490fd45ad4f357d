/*
 * Defines the bench command, which starts one full town and gathers the rounded figures of up to
 * four groups into a single JSON object. The simulation, drawing and night groups run on that same
 * game in this order, so each begins where the one before it left the town. The program group is
 * given only the save. An overload of Add for each kind of result decides the names and the
 * rounding.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>Measures the full town, and prints the figures as one JSON object on the last line.</summary>
internal static class BenchCommand
{
    private const string Simulation = "simulation", Drawing = "drawing", Night = "night", Startup = "program";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Takes one group of figures." }
            .AcceptOnlyFromAmong(Simulation, Drawing, Night, Startup);
        var command = new Command("bench", "Measures speed, frame times, start-up and memory in the full town.") { only };
        // Without the option the value is null and each group is compared with itself, so all are
        // wanted; with "night" only that group equals it.
        command.SetAction(given => Run(group => (given.GetValue(only) ?? group) == group));
        return command;
    }

    private static int Run(Func<string, bool> isWanted)
    {
        // The display is looked for on Linux alone, and null from it means that nothing stands in
        // the way. A problem ends the command before the costly town is started.
        if ((OperatingSystem.IsLinux() ? Display.FindProblem() : "The benchmark runs on Linux only.") is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        JsonObject figures = [];
        using (var game = FullTown.Start())
        {
            // Loaded before a group steps the game, so that what the program group starts from
            // does not depend on which other groups were asked for.
            var save = game.Save.Load();
            if (isWanted(Simulation)) Add(figures, SimulationFigures.Measure(game));
            if (isWanted(Drawing)) Add(figures, DrawingFigures.Measure(game));
            if (isWanted(Night)) Add(figures, NightFigures.Measure(game));
            if (isWanted(Startup)) Add(figures, ProgramFigures.Measure(save));
        }
        // Holds only the keys of the groups that ran, so a reader must expect some to be absent
        // after --only.
        Console.WriteLine(figures.ToJsonString());
        return 0;
    }

    private static void Add(JsonObject figures, SimulationFigures simulation)
    {
        figures["characters"] = simulation.Characters;
        figures["speed"] = Math.Round(simulation.Speed);
        figures["bytes_per_frame"] = Math.Round(simulation.BytesPerFrame);
    }

    private static void Add(JsonObject figures, DrawingFigures drawing)
    {
        figures["draw_ms"] = Math.Round(drawing.Day.Median, 1);
        figures["draw_p99_ms"] = Math.Round(drawing.Day.Percentile99, 1);
        figures["draw_worst_hour_ms"] = Math.Round(drawing.WorstHour.Median, 1);
        figures["pan_ms"] = Math.Round(drawing.Pan.Median, 1);
        figures["pan_p99_ms"] = Math.Round(drawing.Pan.Percentile99, 1);
        figures["draw_calls"] = drawing.Day.Calls;
        figures["triangles"] = drawing.Day.Triangles;
    }

    private static void Add(JsonObject figures, NightFigures night)
    {
        figures["night_ms"] = Math.Round(night.Times.Median, 1);
        // A share needs more decimals than a time: 0.012 would be rounded to 0 with the single
        // decimal used for milliseconds.
        figures["night_repainted_share"] = Math.Round(night.RepaintedShare, 3);
        figures["night_repainted_triangles"] = Math.Round(night.RepaintedTriangles);
        figures["night_draw_calls"] = night.Times.Calls;
    }

    private static void Add(JsonObject figures, ProgramFigures program)
    {
        figures["startup_ms"] = Math.Round(program.StartupMilliseconds);
        figures["memory_mb"] = Math.Round(program.Megabytes);
        figures["memory_peak_mb"] = Math.Round(program.PeakMegabytes);
        figures["minimised_cpu"] = Math.Round(program.MinimisedCpu, 3);
    }
}
