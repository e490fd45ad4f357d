using System.CommandLine;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>Runs the real window on a save of its own: the town with its debug panel, or the SDK's test scenes.</summary>
internal static class OpenCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "The town with its debug panel, or the SDK's test menu." }
            .AcceptOnlyFromAmong(Prepare.PlayScene, SdkScenes.Menu);
        var folder = new Option<string>("--data")
        {
            Description = "The folder of the save.",
            DefaultValueFactory = _ => DataFolder.PlayersPath + "Workbench",
        };
        var command = new Command("open", "Opens a developer's scene in the real window.") { scene, folder };
        command.SetAction(given => GameFor(given.GetRequiredValue(scene), given.GetRequiredValue(folder)).Run());
        return command;
    }

    // The town is reached through the bootstrap scene, which holds the managers that outlive it.
    private static DesktopGame GameFor(string scene, string folder) => scene == SdkScenes.Menu
        ? new(folder) { FirstScene = scene, BeforeStart = SdkScenes.Register }
        : new(folder) { BeforeStart = DebugPanel.AddToPlayScene };
}
