/*
 * Plays a run of random rounds, one for each seed, and reports them twice: as lines to read while
 * it runs and as one JSON line of totals at the end. A round is made from its seed, played to its
 * usual length and then asked for its deeds, opened panels and silent buttons, which are added to
 * tallies shared by the whole run. The exit code is 0 only if no round failed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>Lets the monkey loose, round after round, and tells of every round that went wrong.</summary>
internal static class FuzzCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first round; the next rounds count up from it.",
            DefaultValueFactory = _ => 1,
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = $"How many games to play, each of {FuzzRound.UsualLength} actions.",
            DefaultValueFactory = _ => 20,
        };
        var command = new Command("fuzz", "Plays at random without a window, and checks that nothing breaks.") { seed, rounds };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(rounds)));
        return command;
    }

    private static int Run(int firstSeed, int rounds)
    {
        SortedDictionary<string, int> deeds = [], panels = [], silent = [];
        int failures = 0;
        // Seed 5 with 3 rounds plays 5, 6 and 7, so a failed round can be played alone by passing
        // its printed seed with one round.
        foreach (int seed in Enumerable.Range(firstSeed, rounds))
        {
            var round = new FuzzRound(seed);
            string? fault = round.Play(FuzzRound.UsualLength);
            Console.WriteLine($"seed {seed}, {round.Town}: {fault ?? "sound"}");
            foreach (string button in round.SilentButtons.Distinct()) Console.WriteLine($"  a click did nothing: {button}");
            // A round with both a fault and silent buttons still counts as one failure.
            if (fault is not null || round.SilentButtons.Count > 0) failures++;
            Count(deeds, round.Deeds.Select(deed => deed.Kind));
            Count(panels, round.PanelsOpened);
            // Repeats count here, though each button is printed once a round: three dead clicks on
            // one button add 3.
            Count(silent, round.SilentButtons);
        }

        Console.WriteLine(
            JsonSerializer.Serialize(new { rounds, failures, actions = deeds.Values.Sum(), deeds, panels, silent }));
        return failures == 0 ? 0 : 1;
    }

    private static void Count(SortedDictionary<string, int> tally, IEnumerable<string> names)
    {
        // A name not seen before starts from the default of 0; the sorted tally keeps the JSON
        // keys in a steady order.
        foreach (string name in names) tally[name] = tally.GetValueOrDefault(name) + 1;
    }
}
