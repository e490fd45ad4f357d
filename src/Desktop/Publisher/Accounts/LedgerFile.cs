using System.Text.Json;

namespace Quorvale.Desktop;

/// <summary>Texts by key in one small JSON file, which every write replaces as a whole.</summary>
public sealed class LedgerFile(string path) : IPreferenceStore
{
    public const string FileName = "publisher.json";

    private Dictionary<string, string> saved = [];
    private bool isUnreadable;

    public Dictionary<string, object> Load()
    {
        isUnreadable = !Succeeds(() => saved = File.Exists(path) ? ReadOrSetAside() : []);
        return saved.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
    }

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        // What could not be read may be whole, and must not be written over.
        if (isUnreadable) return false;

        var next = new Dictionary<string, string>(saved);
        foreach (var (key, value) in changes)
        {
            if (value is null) next.Remove(key);
            else next[key] = (string)value;
        }

        if (!Succeeds(() => Replace(next))) return false;
        saved = next;
        return true;
    }

    /// <summary>Every write has reached the disk by the time it returns.</summary>
    public void Flush() { }

    private Dictionary<string, string> ReadOrSetAside()
    {
        if (Json.TryRead(File.ReadAllText(path), out Dictionary<string, string>? values)) return values;

        Log.Warning($"{path} is damaged and was set aside.");
        File.Move(path, path + ".damaged", overwrite: true);
        return [];
    }

    private void Replace(Dictionary<string, string> values)
    {
        string draft = path + ".new";
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, values);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private bool Succeeds(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be used: {exception.Message}");
            return false;
        }
    }
}
