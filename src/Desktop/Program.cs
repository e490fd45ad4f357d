namespace Quorvale.Desktop;

/// <summary>Starts the game on the player's own save.</summary>
internal static class Program
{
    private static int Main() => new DesktopGame(DataFolder.PlayersPath).Run();
}
