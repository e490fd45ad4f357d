namespace Quorvale.Desktop;

/// <summary>The stand-in's own texts by key, apart from the game's save. A change shows only once it has been written.</summary>
internal sealed class Ledger(IPreferenceStore store)
{
    private readonly Dictionary<string, object> values = store.Load();

    public string? this[string key] => values.GetValueOrDefault(key) as string;

    /// <summary>Writes all of the changes or none. A missing value erases its key.</summary>
    public bool TryWrite(params (string Key, string? Value)[] changes)
    {
        if (!store.TryWrite(changes.ToDictionary(change => change.Key, object? (change) => change.Value))) return false;

        store.Flush();
        foreach (var (key, value) in changes)
        {
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
        return true;
    }

    public bool TryErase(string prefix) => TryWrite(
        [.. values.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Select(key => (key, (string?)null))]);
}
