namespace Quorvale.Scripts;

/// <summary>The resource store as it is saved: its keys and their amounts in two lists of the same order.</summary>
public sealed class TransformDictionary
{
    public List<string> keys = [];
    public List<Currency> values = [];

    public TransformDictionary() { }

    public TransformDictionary(Dictionary<string, Currency> map) => (keys, values) = ([.. map.Keys], [.. map.Values]);

    /// <summary>Of a repeated key the last amount wins.</summary>
    public Dictionary<string, Currency> ToDictionary()
    {
        Dictionary<string, Currency> map = [];
        for (int i = 0; i < keys.Count; i++) map[keys[i]] = values[i];
        return map;
    }
}
