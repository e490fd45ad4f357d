using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>The player's save on disk, with a copy of how it stood at the last good start to fall back on.</summary>
public sealed class SaveFile : IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";
    private const string CopyName = "save.last-good.db";

    private readonly DataFolder folder;
    private readonly SaveDatabase database;
    private readonly Dictionary<string, object> valuesAtStart;
    private bool wasDamaged;
    private bool isFailing;

    /// <exception cref="CannotStartException">The save can be neither used nor set aside.</exception>
    public SaveFile(DataFolder folder)
    {
        this.folder = folder;
        string save = folder.FileNamed(FileName);
        try
        {
            // SQLite would open a write-protected save for reading only, and no later write could succeed.
            if (File.Exists(save)) File.OpenHandle(save, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            valuesAtStart = ReadOrSetAside(save) ?? Replace(save);
            SaveDatabase.Create(folder.FileNamed(CopyName), valuesAtStart);
            database = new SaveDatabase(save);
            database.BeginPlay();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw folder.CannotWrite(exception);
        }
    }

    /// <summary>What the player has not been told yet.</summary>
    public Queue<SaveTrouble> Troubles { get; } = [];

    public Dictionary<string, object> Load() => new(valuesAtStart);

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        isFailing = !Attempt(() => database.Write(changes));
        return !isFailing;
    }

    public void Flush() => isFailing |= !Attempt(database.Flush);

    public void Dispose() => database.Dispose();

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (SqliteException exception)
        {
            if (isFailing) return false;
            Log.Warning($"The save could not be written: {exception.Message}");
            Troubles.Enqueue(SaveTrouble.WriteFailed);
            return false;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return SaveDatabase.Read(path);
        }
        catch (Exception exception) when (SaveDatabase.MeansDamage(exception))
        {
            string aside = CopyAside(path);
            Log.Warning($"A damaged save was set aside as {Path.GetFileName(aside)}: {exception.Message}");
            wasDamaged = true;
            return null;
        }
    }

    // The damaged file stays until its replacement is whole: without any save, the next start would begin a new game.
    private static string CopyAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        foreach (string suffix in SaveDatabase.Companions.Append("").Where(suffix => File.Exists(path + suffix)))
            File.Copy(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    // A save that is simply missing is a new game: the player may have deleted it to start over.
    private Dictionary<string, object> Replace(string save)
    {
        var copy = wasDamaged ? ReadOrSetAside(folder.FileNamed(CopyName)) : null;
        if (wasDamaged) Troubles.Enqueue(copy is null ? SaveTrouble.StartedAnew : SaveTrouble.RestoredFromCopy);

        SaveDatabase.Create(save, copy ??= []);
        return copy;
    }
}
