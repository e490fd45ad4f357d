namespace Quorvale.Desktop;

/// <summary>
/// The folder that holds a player's save, log and journals. One running game has it to itself: it holds its lock file
/// open for itself alone, which keeps out a second copy. A game that quits takes its lock file with it; one that crashed
/// leaves it behind, and since only the holding counts, the next start takes it over.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly string lockFile;

    /// <exception cref="CannotStartException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        Path = path;
        lockFile = FileNamed("running.lock");
        try
        {
            Directory.CreateDirectory(path);
            if (!File.Exists(lockFile)) File.Create(lockFile).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(exception);
        }

        try
        {
            claim = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception)
        {
            throw SaveRefusal.AlreadyRunning(exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw CannotWrite(exception);
        }
    }

    public static string PlayersPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    public string Path { get; }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public CannotStartException CannotWrite(Exception cause) => SaveRefusal.CannotWrite(Path, cause);

    public void Dispose()
    {
        try
        {
            // Gone while still held, so that no second copy can take a file that is about to go; where a held file
            // cannot be deleted, it goes once let go.
            if (!OperatingSystem.IsWindows()) File.Delete(lockFile);
            claim.Dispose();
            if (OperatingSystem.IsWindows()) File.Delete(lockFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A lock file left behind keeps nobody out.
            claim.Dispose();
        }
    }
}
