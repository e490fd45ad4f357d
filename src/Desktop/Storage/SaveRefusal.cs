using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>Why the game cannot start on its save, each cause in its own sentence.</summary>
internal static class SaveRefusal
{
    private const int NoSpaceOnLinux = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;

    public static CannotStartException AlreadyRunning(Exception cause) => new($"{Device.ProductName} is already running.", cause);

    public static bool MeansDiskFull(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SaveDatabase.Full }
            || exception is IOException { HResult: NoSpaceOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows };

    public static CannotStartException For(DataFolder folder, Exception cause) => cause switch
    {
        SqliteException { SqliteErrorCode: SaveDatabase.Busy or SaveDatabase.Locked } => AlreadyRunning(cause),
        _ when MeansDiskFull(cause) => new(
            $"The disk that holds {folder.Path} is full, so {Device.ProductName} could not keep your town. Free some space and start again.",
            cause),
        UnauthorizedAccessException or SqliteException { SqliteErrorCode: Permission or ReadOnly or CannotOpen } =>
            folder.CannotWrite(cause),
        _ => new($"{Device.ProductName} could not open its save in {folder.Path}: {cause.Message}", cause),
    };
}
