namespace Quorvale.Workbench;

/// <summary>One game from an empty save, played until it is finished, the time is up or the player is stuck.</summary>
/// <param name="Saves">From just before each building's level-ups, and for every building from the end.</param>
public sealed record Playthrough(PlayResult Result, List<(int Building, GameSetup Town)> Saves)
{
    public static Playthrough Play(TimeSpan length, int seed, bool watchesVideos, TextWriter timeline)
    {
        var start = new DrivenWallClock().GetUtcNow();
        using var game = HeadlessGame.Start(new() { Seed = seed });
        game.PlayGuide();

        var chronicle = new Chronicle(game, start, timeline);
        var player = new Player(game, chronicle, watchesVideos);
        try
        {
            while (chronicle.Seconds < length.TotalSeconds && !TownState.IsFinished) player.TakeTurn();
        }
        catch (Exception fault) when (fault is StuckException or TimeoutException)
        {
            chronicle.NoteStuck($"{fault.Message}; the screen shows {string.Join(" | ", game.VisibleTexts())}");
        }

        foreach (var building in TownState.Buildings) chronicle.KeepSave(building.BuildingId);
        return new(chronicle.Close(), chronicle.Saves);
    }
}
