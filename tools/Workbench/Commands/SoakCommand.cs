/*
 * Runs the full town minute by minute and looks for stalls after each one. Every full hour it
 * prints the nodes and the memory, so that growth shows as a rising series. The errors are taken
 * from the game once, at the end, and together with the stalls they decide the exit code.
 */
using System.CommandLine;

namespace Quorvale.Workbench;

/// <summary>Leaves the full town to itself for a long time, to see whether anybody gets stuck or anything piles up.</summary>
internal static class SoakCommand
{
    private const int MinutesInAnHour = 60, SecondsInAMinute = 60;

    public static Command Create()
    {
        var hours = new Option<int>("--hours") { Description = "Game time to run.", DefaultValueFactory = _ => 24 };
        var command = new Command("soak", "Runs the full town untouched. Prints its nodes and memory by the hour.") { hours };
        command.SetAction(given => Run(given.GetValue(hours)));
        return command;
    }

    private static int Run(int hours)
    {
        using var game = FullTown.Start();
        var watch = new StallWatch();
        int stalls = 0;
        // Counting from 1 puts the first report after minute 60, as hour 1, rather than before
        // anything has run.
        for (int minute = 1; minute <= hours * MinutesInAnHour; minute++)
        {
            game.Run(SecondsInAMinute);
            var found = watch.Look(minute);
            found.ForEach(Console.WriteLine);
            stalls += found.Count;
            if (minute % MinutesInAnHour == 0) Report(minute / MinutesInAnHour);
        }

        string[] errors = game.TakeErrors();
        // Each message is printed once, while the total below counts its repeats too.
        foreach (string error in errors.Distinct()) Console.WriteLine(error);
        Console.WriteLine($"{stalls} stuck, {errors.Length} errors");
        return stalls + errors.Length == 0 ? 0 : 1;
    }

    /// <summary>
    /// The forced collection leaves out garbage that merely awaits collecting, so a rise from hour
    /// to hour means objects still held.
    /// </summary>
    private static void Report(int hour) => Console.WriteLine(
        $"hour {hour,2}: {FullTown.Characters} people, {Scene.CountNodes()} nodes, " +
        $"{GC.GetTotalMemory(forceFullCollection: true) / 1024} KB of managed memory");
}
