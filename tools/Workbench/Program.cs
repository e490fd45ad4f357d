using System.CommandLine;

namespace Quorvale.Workbench;

/// <summary>The developer's tool. Each command has a file of its own in Commands.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("Tools for working on Quorvale.")
    {
        BenchCommand.Create(),
        FuzzCommand.Create(),
        OpenCommand.Create(),
        PlayCommand.Create(),
        ScriptedPlayCommand.Create(),
        ShotsCommand.Create(),
        SoakCommand.Create(),
        SoundCommand.Create(),
        TablesCommand.Create(),
    }.Parse(arguments).Invoke();
}
