namespace Quorvale.Engine;

/// <summary>Where the preferences last between runs. Values are ints, floats and strings.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Writes all of the changes or none. A null value deletes its key.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Makes what was written survive a power cut.</summary>
    void Flush();

    /// <summary>What the key held at the last start that read whole: the stand-in for a value found to be damage.</summary>
    object? LastGood(string key) => null;

    /// <summary>Hears that a value was damage, and whether a stand-in took its place, so that the player is told.</summary>
    void ReportDamage(string key, bool isRestored) { }
}
