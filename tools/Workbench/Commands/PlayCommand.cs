/*
 * Defines the play command, which plays through the game for a limited time, then optionally tries
 * units on the saves which that play produced. The timeline goes to the console as it is made, and
 * the figures follow as JSON on the last line. The exit code sums up whether anything went wrong.
 */
using System.CommandLine;

namespace Quorvale.Workbench;

/// <summary>Plays the game from an empty save without a window, and measures its pace.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The longest time to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Chooses the luck.", DefaultValueFactory = _ => 1 };
        var videos = new Option<bool>("--videos") { Description = "Watch videos for double income, gifts and chests." };
        var units = new Option<int[]>("--units")
        {
            Description = "Afterwards, try whether these units raised real earnings; without ids, all of them.",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("play", "Plays as an attentive player would. Prints a timeline, and the figures as JSON.")
        {
            hours, seed, videos, units,
        };
        // The result object, not the value, tells an option left out from one given without ids:
        // the first becomes null and skips the trials, the second tries all units.
        command.SetAction(given => Run(TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(seed), given.GetValue(videos),
            given.GetResult(units) is null ? null : given.GetValue(units)));
        return command;
    }

    private static int Run(TimeSpan length, int seed, bool watchesVideos, int[]? unitsToTry)
    {
        var (result, saves) = Playthrough.Play(length, seed, watchesVideos, Console.Out);
        int traps = unitsToTry is null ? 0 : new UnitTrials(saves, Console.Out).Run(unitsToTry);
        if (unitsToTry is not null) Console.WriteLine($"Units that never raised earnings: {traps}.");
        Console.WriteLine(result.ToJson());
        // Traps count only if trials were asked for; a single stuck moment, error or trap is
        // enough for exit code 1.
        return result.Stuck + result.Errors + traps == 0 ? 0 : 1;
    }
}
