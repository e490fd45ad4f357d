using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>
/// One SQLite file with the table <c>preferences(key, value, checksum)</c>, in which each value keeps its kind and
/// carries a sum of its key and value. Files from before the sums have no such column, and open as they are.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    public const int Busy = 5;
    public const int Locked = 6;
    public const int Full = 13;

    private const int NotUnderstood = 1;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Constraint = 19;
    private const int NotADatabase = 26;
    private const string SumColumn = "checksum";

    // The versions that a file's head asks a reader and a writer to know: 1 with a rollback journal, 2 with WAL.
    // Any other makes SQLite open the file for reading at most, so no write of the game's would ever land.
    private const int WriteVersionOffset = 18;
    private const int ReadVersionOffset = 19;

    /// <summary>What a file that is being written whole ends in, until it takes its place.</summary>
    public const string DraftEnding = ".new";

    /// <summary>The endings of the files that belong to a database while it is open, or after a crash.</summary>
    public static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>The ending of the journal that a database in the middle of being created has.</summary>
    public const string JournalEnding = "-journal";

    /// <summary>The endings of every file that may belong to a database.</summary>
    public static readonly string[] Journals = [JournalEnding, .. Companions];

    private readonly SqliteConnection connection;

    public SaveDatabase(string path) => connection = Connect(path);

    public static bool MeansDamage(Exception exception) =>
        exception is InvalidDataException
            or SqliteException { SqliteErrorCode: NotUnderstood or InputOutput or Corrupt or NotADatabase };

    /// <summary>Reads every row that can be reached, and only reads, so a damaged file stays exactly as it was found.</summary>
    /// <exception cref="InvalidDataException">Not one row can be read: the file is no save.</exception>
    /// <param name="claim">The game's claim on the file, through which alone the file's head can be read.</param>
    public static SaveReading Read(string path, FileStream? claim = null)
    {
        using var reading = Connect(path, SqliteOpenMode.ReadOnly);
        var columns = ColumnsOf(reading);
        if (!columns.Contains("key") || !columns.Contains("value")) throw new InvalidDataException("The save has no preferences.");

        var salvage = new RowSalvage(reading, columns.Contains(SumColumn));
        bool isComplete = PassesItsCheck(reading) & salvage.ReadAll();
        return new(salvage.Values, salvage.Damaged, isComplete && salvage.EveryKeyIsText, salvage.Unsummed, HasWritableHead(path, claim));
    }

    /// <summary>The values of every row that reads whole, or nothing when the file is missing or is no save.</summary>
    public static Dictionary<string, object>? ReadWhatReads(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return Read(path).Values;
        }
        catch (Exception exception) when (MeansDamage(exception))
        {
            return null;
        }
    }

    /// <summary>Puts a whole new file in place, or leaves the old one if it is interrupted.</summary>
    /// <param name="makeWay">Clears the path of what cannot simply be replaced, once the new file is whole.</param>
    public static void Create(string path, Dictionary<string, object> values, Action? makeWay = null)
    {
        string draft = path + DraftEnding;
        DeleteWithJournals(draft);
        using (var database = new SaveDatabase(draft))
        {
            // A column without a type stores whatever kind it is given: a text of digits stays a text.
            database.Execute(
                $"CREATE TABLE preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL, {SumColumn} INTEGER) WITHOUT ROWID");
            database.Write(values!);
            // The switch goes through a rollback journal, and a file that a crash left with one could not be just read.
            database.Execute("PRAGMA journal_mode = WAL");
        }
        makeWay?.Invoke();
        foreach (string suffix in Companions) File.Delete(path + suffix);
        File.Move(draft, path, overwrite: true);
    }

    public static void DeleteWithJournals(string path)
    {
        foreach (string suffix in Journals) File.Delete(path + suffix);
        File.Delete(path);
    }

    /// <summary>Readies an existing save for play, giving sums to the rows that were written without.</summary>
    /// <returns>False when no row could be written, as when a newer version changed the table; nothing is changed then.</returns>
    public bool BeginPlay(IReadOnlyDictionary<string, object> unsummed)
    {
        Execute("PRAGMA synchronous = NORMAL");
        if (!ColumnsOf(connection).Contains(SumColumn)) Execute($"ALTER TABLE preferences ADD COLUMN {SumColumn} INTEGER");
        try
        {
            // Tried, and taken back when the transaction is left uncommitted.
            using (connection.BeginTransaction()) Put("", 0);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is NotUnderstood or Constraint)
        {
            Log.Warning($"The save's table takes no writes: {exception.Message}");
            return false;
        }
        if (unsummed.Count > 0) Write(unsummed!);
        return true;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes) Put(key, value);
        transaction.Commit();
    }

    public void Flush() => Execute("PRAGMA wal_checkpoint(PASSIVE)");

    public void Dispose() => connection.Dispose();

    internal static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(settings.ToString());
        opened.Open();
        return opened;
    }

    // The preferences refuse a float that is no amount, and no such value may turn into one here.
    private static object ToColumn(object value) => value switch
    {
        int whole => (long)whole,
        float real when float.IsFinite(real) => (double)real,
        string text => text,
        _ => throw new ArgumentException($"A saved value cannot be the {value.GetType().Name} {value}.", nameof(value)),
    };

    private static HashSet<string> ColumnsOf(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('preferences')";
        using var rows = command.ExecuteReader();
        HashSet<string> names = [];
        while (rows.Read()) names.Add(rows.GetString(0));
        return names;
    }

    private static bool HasWritableHead(string path, FileStream? claim)
    {
        byte[] head = SaveClaim.ReadClaimed(claim, path, ReadVersionOffset + 1);
        return head[WriteVersionOffset] is 1 or 2 && head[ReadVersionOffset] is 1 or 2;
    }

    private static bool PassesItsCheck(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        try
        {
            return command.ExecuteScalar() is "ok";
        }
        catch (SqliteException exception) when (MeansDamage(exception))
        {
            return false;
        }
    }

    private void Put(string key, object? value)
    {
        using var command = connection.CreateCommand();
        if (value is null)
        {
            command.CommandText = "DELETE FROM preferences WHERE key = $key";
        }
        else
        {
            command.CommandText = $"INSERT OR REPLACE INTO preferences(key, value, {SumColumn}) VALUES ($key, $value, $sum)";
            object stored = ToColumn(value);
            command.Parameters.AddWithValue("$value", stored);
            command.Parameters.AddWithValue("$sum", RowChecksum.Of(key, stored));
        }
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
