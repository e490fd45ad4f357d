/*
 * Turns a failure met while claiming, reading or writing the save into an exception that carries a
 * sentence for the player. For picks the cause by exception type, SQLite code or HResult, and
 * Sentence fills in the text for the device's language. The methods return the exception with its
 * cause attached and leave the throw to the caller.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quorvale.Content;

namespace Quorvale.Desktop;

/// <summary>Why the game cannot start on its save, each cause in its own sentence.</summary>
internal static class SaveRefusal
{
    /// <summary>
    /// On Linux, .NET puts the bare errno in HResult; on Windows it is 0x8007 followed by the Win32
    /// code, which overflows an int and so needs unchecked.
    /// </summary>
    private const int NoSpaceOnLinux = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int ReadOnlyFileSystemOnLinux = 30;
    private const int WriteProtectedOnWindows = unchecked((int)0x80070013);
    /// <summary>
    /// These are SQLite result codes, to be compared with SqliteErrorCode and not with an HResult.
    /// </summary>
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;

    public static CannotStartException AlreadyRunning(Exception cause) =>
        new(Sentence("Refusal_AlreadyRunning", "", cause), cause) { IsAnotherCopyRunning = true };

    public static CannotStartException CannotWrite(string folder, Exception cause) => Refusal("Refusal_CannotWrite", folder, cause);

    public static bool MeansDiskFull(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SaveDatabase.Full }
            || exception is IOException { HResult: NoSpaceOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows };

    /// <summary>
    /// An IOException with HResult 28 gives the disk-full text, one with 30 the cannot-write text,
    /// and one that no arm names falls to the last.
    /// </summary>
    public static CannotStartException For(DataFolder folder, Exception cause) => cause switch
    {
        SqliteException { SqliteErrorCode: SaveDatabase.Busy or SaveDatabase.Locked } => AlreadyRunning(cause),
        _ when MeansDiskFull(cause) => Refusal("Refusal_DiskFull", folder.Path, cause),
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystemOnLinux or WriteProtectedOnWindows }
            or SqliteException { SqliteErrorCode: Permission or ReadOnly or CannotOpen } =>
            CannotWrite(folder.Path, cause),
        _ => Refusal("Refusal_CannotOpen", folder.Path, cause),
    };

    private static CannotStartException Refusal(string key, string folder, Exception cause) =>
        new(Sentence(key, folder, cause), cause);

    /// <summary>
    /// A text may use {0} for the product, {1} for the folder and {2} for the cause's message; a
    /// higher index makes string.Format throw.
    /// </summary>
    private static string Sentence(string key, string folder, Exception cause) => string.Format(
        CultureInfo.InvariantCulture, Languages.TextOf(key, Device.Language), Device.ProductName, folder, cause.Message);
}
