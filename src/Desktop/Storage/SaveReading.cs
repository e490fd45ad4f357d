namespace Quorvale.Desktop;

/// <summary>What could be read of a save, row by row, and what could not.</summary>
/// <param name="Values">Every row that read whole, with its value in its own kind.</param>
/// <param name="Damaged">Keys whose rows were found, but whose values are of no known kind, out of range, or fail their sums.</param>
/// <param name="IsComplete">Whether every row of the file could be reached; if not, rows may be missing unseen.</param>
/// <param name="Unsummed">Keys of rows written before rows carried sums.</param>
/// <param name="IsWritable">Whether the file's head lets it be written; a damaged head may keep every row readable.</param>
internal sealed record SaveReading(
    Dictionary<string, object> Values, HashSet<string> Damaged, bool IsComplete, List<string> Unsummed, bool IsWritable)
{
    public bool IsWhole => IsComplete && Damaged.Count == 0;

    public bool IsSound => IsWhole && IsWritable;
}
