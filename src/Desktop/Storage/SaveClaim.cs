namespace Quorvale.Desktop;

/// <summary>
/// A running game holds its save open for itself alone. Unlike a lock file, that claim cannot be deleted from under
/// the game, and it ends with the process however the process ends. Other programs, SQLite's own tool among them, may
/// still read the save: the claim keeps out only another copy of the game.
/// </summary>
internal static class SaveClaim
{
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Nothing when there is no save yet, or only a link that leads nowhere.</summary>
    /// <exception cref="CannotStartException">Another game holds the save.</exception>
    public static FileStream? Take(string save)
    {
        if (!File.Exists(save) || IsLinkToNothing(save)) return null;
        try
        {
            // Write access too: SQLite would open a write-protected save for reading only, and no later write could succeed.
            if (!OperatingSystem.IsWindows()) return new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

            // Windows would keep SQLite itself out; there, an open lock file cannot be deleted anyway.
            File.OpenHandle(save, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            return null;
        }
        catch (IOException exception) when (exception.HResult is WouldBlock or SharingViolation)
        {
            throw SaveRefusal.AlreadyRunning(exception);
        }
    }

    /// <summary>Whether the path is a link that leads to nothing: nowhere, or round in a loop.</summary>
    public static bool IsLinkToNothing(string path)
    {
        if (new FileInfo(path).LinkTarget is null) return false;
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>The first bytes of the claimed file, read through the claim; zeros past a short file's end.</summary>
    public static byte[] ReadClaimed(FileStream? claim, string path, int count)
    {
        byte[] bytes = new byte[count];
        using var opened = claim is null ? File.OpenRead(path) : null;
        var file = claim ?? opened!;
        file.Position = 0;
        file.ReadAtLeast(bytes, count, throwOnEndOfStream: false);
        return bytes;
    }

    /// <summary>
    /// Copies the claimed file through the claim, which keeps others, this game included, from opening it. The copy
    /// takes its name only once it is whole.
    /// </summary>
    public static void CopyClaimed(FileStream? claim, string path, string copy)
    {
        string draft = copy + SaveDatabase.DraftEnding;
        if (claim is null)
        {
            File.Copy(path, draft, overwrite: true);
        }
        else
        {
            claim.Position = 0;
            using var target = new FileStream(draft, FileMode.Create, FileAccess.Write);
            claim.CopyTo(target);
            target.Flush(flushToDisk: true);
        }
        File.Move(draft, copy, overwrite: true);
    }

    /// <summary>Whether the claimed file holds exactly what another file does.</summary>
    public static bool HoldsTheSameAs(FileStream? claim, string path, string other)
    {
        long length = claim?.Length ?? new FileInfo(path).Length;
        return File.Exists(other) && new FileInfo(other).Length == length
            && ReadClaimed(claim, path, (int)length).AsSpan().SequenceEqual(File.ReadAllBytes(other));
    }
}
