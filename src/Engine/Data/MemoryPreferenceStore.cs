namespace Quorvale.Engine;

/// <summary>A saved game that lasts as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; init; } = [];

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
}
