/*
 * Finds the picture sets by reflection, narrows them by a pattern and shoots them one after
 * another in a single hidden window. One studio is handed to each set and collects the faults,
 * which are printed once the sets are done. A set that throws does not stop the others, but it
 * makes the exit code 1, as does a fault in the studio.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>Runs every <see cref="IShotSet"/>, or those asked for, and writes their pictures into a folder.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "A pattern for the sets' names, such as Grounds or Shop|Chest." };
        var command = new Command("shots", "Writes named screenshots of the game.") { folder, only };
        // An empty pattern matches any name, so leaving the option out runs all the sets.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string pattern)
    {
        // A new set needs no registration, only a concrete class with a parameterless constructor,
        // which Activator calls. Sorting by name keeps the order steady.
        var all = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotSet))).OrderBy(type => type.Name).ToList();
        var sets = all.Where(type => Regex.IsMatch(type.Name, pattern, RegexOptions.IgnoreCase)).ToList();
        string? problem = sets.Count == 0
            ? $"No set matches {pattern}. There are: {string.Join(", ", all.Select(type => type.Name))}."
            : Display.FindProblem();
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        folder.Create();
        using var window = GameWindow.OpenHidden();
        var studio = new PictureStudio(folder);
        // Count visits each set, where All would stop at the first that failed.
        bool allShot = sets.Count(set => !TryShoot(set, studio)) == 0;
        foreach (string fault in studio.Faults) Console.Error.WriteLine(fault);
        return allShot && studio.Faults.Count == 0 ? 0 : 1;
    }

    private static bool TryShoot(Type set, Studio studio)
    {
        try
        {
            ((IShotSet)Activator.CreateInstance(set)!).Shoot(studio);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{set.Name} failed: {exception}");
            return false;
        }
        finally
        {
            // Runs after success and failure alike, so that the next set does not start on top of
            // the runtime this one used.
            Runtime.Shutdown();
        }
    }
}
