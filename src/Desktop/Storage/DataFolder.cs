namespace Quorvale.Desktop;

/// <summary>The folder that holds a player's save, log and journals. One running game has it to itself.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="CannotStartException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        Path = path;
        string lockFile = FileNamed("running.lock");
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

    public void Dispose() => claim.Dispose();
}
