using Microsoft.Data.Sqlite;

namespace Quorvale.Desktop;

/// <summary>
/// Reads a save's rows one by one and sorts them into those that read whole and those that are damaged. Where a
/// damaged page breaks off the walk in key order, a walk from the other end takes the rows beyond it.
/// </summary>
internal sealed class RowSalvage(SqliteConnection database, bool hasSums)
{
    public Dictionary<string, object> Values { get; } = [];

    public HashSet<string> Damaged { get; } = [];

    public List<string> Unsummed { get; } = [];

    public bool EveryKeyIsText { get; private set; } = true;

    /// <summary>Whether every row could be reached.</summary>
    public bool ReadAll()
    {
        if (Walk("ORDER BY key", out string? last)) return true;

        Walk(last is null ? "ORDER BY key DESC" : "WHERE key > $after ORDER BY key DESC", out _, last);
        return false;
    }

    // Reads until the rows end (true) or the file breaks (false), noting the key of the last row read.
    private bool Walk(string order, out string? lastKey, string? after = null)
    {
        lastKey = null;
        using var command = database.CreateCommand();
        command.CommandText = $"SELECT key, value, {(hasSums ? "checksum" : "NULL")} FROM preferences {order}";
        if (after is not null) command.Parameters.AddWithValue("$after", after);
        try
        {
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key) Sort(lastKey = key, rows.GetValue(1), rows.GetValue(2));
                else EveryKeyIsText = false;
            }
            return true;
        }
        catch (SqliteException exception) when (SaveDatabase.MeansDamage(exception))
        {
            return false;
        }
    }

    private void Sort(string key, object stored, object sum)
    {
        if (FromColumn(stored) is not { } value || FailsItsSum(key, stored, sum))
        {
            Damaged.Add(key);
            return;
        }
        if (sum is DBNull) Unsummed.Add(key);
        Values[key] = value;
    }

    private static bool FailsItsSum(string key, object stored, object sum) => sum switch
    {
        long written => written != RowChecksum.Of(key, stored),
        DBNull => false,
        _ => true,
    };

    // Anything that its kind cannot hold is damage: an int that would wrap, a float that would be infinite.
    private static object? FromColumn(object stored) => stored switch
    {
        long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
        double real when float.IsFinite((float)real) => (float)real,
        string text => text,
        _ => null,
    };
}
