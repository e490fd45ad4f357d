/*
 * Generates the game's table files from hand-kept curves, with paths resolved inside the
 * repository. Both curve files are parsed first, then the upgrade table, the task table and the
 * task texts are written in turn. The tasks are built from the economy's curves as well as their
 * own, so a change to the former can alter both tables.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>Writes the upgrade table and the task chain from their curves.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var command =
            new Command("tables", $"Generates the upgrades and tasks from {UpgradeTable.CurvesFile} and its neighbours.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // Nothing is written unless both files parse, so a malformed one leaves the tables as they
        // were. If the first fails, the second is not read.
        if (Parse<Curves>(UpgradeTable.CurvesFile) is not { } economy || Parse<TaskCurves>(TaskTable.CurvesFile) is not { } terms)
            return 1;

        var tasks = new TaskTable(economy, terms);
        Write(UpgradeTable.TableFile, new UpgradeTable(economy).ToJson());
        Write(TaskTable.TableFile, tasks.ToJson());
        Write(TaskTable.TextsFile, tasks.ToTextsJson(Read(TaskTable.NamesFile)));
        return 0;
    }

    private static T? Parse<T>(string file) where T : class
    {
        // Only malformed JSON becomes a message and null; a file that cannot be read still throws.
        try
        {
            return Curves.Parse<T>(Read(file));
        }
        catch (JsonException fault)
        {
            Console.Error.WriteLine($"{file}: {fault.Message}");
            return null;
        }
    }

    private static string Read(string file) => File.ReadAllText(Repository.PathOf(file));

    private static void Write(string file, string text)
    {
        File.WriteAllText(Repository.PathOf(file), text);
        Console.WriteLine($"Wrote {file}.");
    }
}
