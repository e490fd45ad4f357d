using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>One SQLite file with the table <c>preferences(key, value)</c>, in which each value keeps its kind.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int NotUnderstood = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>The endings of the files that belong to a database while it is open, or after a crash.</summary>
    public static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;

    public SaveDatabase(string path) => connection = Connect(path);

    public static bool MeansDamage(Exception exception) =>
        exception is InvalidDataException or SqliteException { SqliteErrorCode: NotUnderstood or Corrupt or NotADatabase };

    /// <summary>Only reads, so a damaged file stays exactly as it was found.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        using var reading = Connect(path, SqliteOpenMode.ReadOnly);
        using var command = reading.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        if (command.ExecuteScalar() is not "ok") throw new InvalidDataException("The save fails its integrity check.");
        command.CommandText = "SELECT count(*) FROM pragma_table_info('preferences') WHERE name IN ('key', 'value')";
        if (command.ExecuteScalar() is not 2L) throw new InvalidDataException("The save has no preferences.");

        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
            values[rows[0] as string ?? throw new InvalidDataException("A key is no text.")] = FromColumn(rows[1]);
        return values;
    }

    /// <summary>Puts a whole new file in place, or leaves the old one if it is interrupted.</summary>
    public static void Create(string path, Dictionary<string, object> values)
    {
        string draft = path + ".new";
        File.Delete(draft + "-journal");
        File.Delete(draft);
        using (var database = new SaveDatabase(draft))
        {
            // A column without a type stores whatever kind it is given: a text of digits stays a text.
            database.Execute("CREATE TABLE preferences(key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            database.Write(values!);
            // The switch goes through a rollback journal, and a file that a crash left with one could not be just read.
            database.Execute("PRAGMA journal_mode = WAL");
        }
        foreach (string suffix in Companions) File.Delete(path + suffix);
        File.Move(draft, path, overwrite: true);
    }

    public void BeginPlay() => Execute("PRAGMA synchronous = NORMAL");

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? 0f : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Flush() => Execute("PRAGMA wal_checkpoint(PASSIVE)");

    public void Dispose() => connection.Dispose();

    private static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(settings.ToString());
        opened.Open();
        return opened;
    }

    private static object FromColumn(object value) => value switch
    {
        long whole => (int)whole,
        double real => (float)real,
        string text => text,
        _ => throw new InvalidDataException("A value is of no known kind."),
    };

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
