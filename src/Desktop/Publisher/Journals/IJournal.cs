namespace Quorvale.Desktop;

/// <summary>Lines that are kept on this computer, up to a limit. A failure to keep one never reaches the caller.</summary>
public interface IJournal
{
    void Append(string line);

    void Flush();
}

/// <summary>A journal of the latest lines that lasts as long as this object does.</summary>
public sealed class MemoryJournal : IJournal
{
    private const int MostLines = 5000;

    private readonly Queue<string> lines = [];

    public IReadOnlyCollection<string> Lines => lines;

    public void Append(string line)
    {
        if (lines.Count == MostLines) lines.Dequeue();
        lines.Enqueue(line);
    }

    public void Flush() { }
}
