namespace Quorvale.Workbench;

/// <summary>What must hold after any action whatever. An exception in the game shows as an error in its log.</summary>
internal static class Soundness
{
    public static void Check(HeadlessGame game)
    {
        if (Array.Find(game.TakeErrors(), line => !IsExpected(line)) is { } error)
            throw new BrokenGameException($"The log holds an error: {error}");

        foreach (var (item, amount) in G.dc.items)
            if (amount.value.Any(group => group < 0)) throw new BrokenGameException($"{item} is {amount.DebugValue()}.");

        foreach (var (id, card) in DirectorManager.Instance.directorDict)
            if (card.exp < 0) throw new BrokenGameException($"Director {id} has {card.exp} cards.");

        var camera = Camera.Main!;
        if (!float.IsFinite(camera.Node.Position.Length()) || !(camera.Size > 0))
            throw new BrokenGameException($"The camera is at {camera.Node.Position}, at size {camera.Size}.");
    }

    /// <summary>Too slow for every action.</summary>
    public static void CheckTexts(HeadlessGame game)
    {
        string[] garbage = [LanguageManager.MissingText, "NaN", "Infinity", "∞", "**", "$$", "{0}"];
        if (game.VisibleTexts().Find(text => garbage.Any(text.Contains)) is { } shown)
            throw new BrokenGameException($"The screen reads \"{shown}\".");
    }

    // A reward beyond an int is paid in full, but counting the icons that fly with it logs this.
    private static bool IsExpected(string error) => error.StartsWith("货币转化成int失败", StringComparison.Ordinal);
}

/// <summary>The monkey has brought the game into a state in which no player should find it.</summary>
public sealed class BrokenGameException(string message) : Exception(message);
