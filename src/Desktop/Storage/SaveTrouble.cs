using Quorvale.Scripts;

namespace Quorvale.Desktop;

/// <summary>Something about the save that the player must be told. Each has a text, "Save_" and its name.</summary>
public enum SaveTrouble
{
    Mended,
    Rewritten,
    PartlyLost,
    RestoredFromCopy,
    StartedAnew,
    WriteFailed,
    DiskFull,
}

/// <summary>Puts a trouble with the save into the player's language.</summary>
internal static class SaveTroubleTexts
{
    public static string ToPlayersWords(this SaveTrouble trouble) => Words.Of($"Save_{trouble}");
}
