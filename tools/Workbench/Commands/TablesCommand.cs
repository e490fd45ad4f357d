using System.CommandLine;
using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>Writes the upgrade table from its curves.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", $"Generates the upgrade table from {UpgradeTable.CurvesFile}.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            var curves = Curves.Parse(File.ReadAllText(Repository.PathOf(UpgradeTable.CurvesFile)));
            File.WriteAllText(Repository.PathOf(UpgradeTable.TableFile), new UpgradeTable(curves).ToJson());
            Console.WriteLine($"Wrote {UpgradeTable.TableFile}.");
            return 0;
        }
        catch (JsonException fault)
        {
            Console.Error.WriteLine($"{UpgradeTable.CurvesFile}: {fault.Message}");
            return 1;
        }
    }
}
