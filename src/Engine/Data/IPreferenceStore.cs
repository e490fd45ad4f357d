namespace Quorvale.Engine;

/// <summary>Where the preferences last between runs. Values are ints, floats and strings.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Writes all of the changes or none. A null value deletes its key.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Makes what was written survive a power cut.</summary>
    void Flush();
}
