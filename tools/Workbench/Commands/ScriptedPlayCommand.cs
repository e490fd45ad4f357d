using System.CommandLine;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>The real game on the player's save, played by <see cref="ScriptedPlay"/>. The benchmark starts it.</summary>
internal static class ScriptedPlayCommand
{
    public const string Name = "scripted-play";

    public static Command Create()
    {
        var command = new Command(Name, "Plays the real game by a script, for the benchmark's memory figures.") { Hidden = true };
        command.SetAction(_ => new DesktopGame(DataFolder.PlayersPath) { BeforeStart = ScriptedPlay.Join }.Run());
        return command;
    }
}
