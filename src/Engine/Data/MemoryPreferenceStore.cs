namespace Quorvale.Engine;

/// <summary>A saved game that lasts as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; init; } = [];

    /// <summary>How the values stood at the last good start, to stand in for damaged ones.</summary>
    public IReadOnlyDictionary<string, object> AtLastGoodStart { get; init; } = new Dictionary<string, object>();

    /// <summary>Each damaged key as it was reported, with whether a stand-in took its place.</summary>
    public List<(string Key, bool IsRestored)> Damage { get; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }
        return true;
    }

    public void Flush() { }

    public object? LastGood(string key) => AtLastGoodStart.GetValueOrDefault(key);

    public void ReportDamage(string key, bool isRestored) => Damage.Add((key, isRestored));
}
