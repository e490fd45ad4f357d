namespace Quorvale.Desktop;

/// <summary>Writes the SDK's event reports to a journal as method, id and JSON, with tabs between.</summary>
internal sealed class EventSink(IJournal journal, Consent consent, Ledger ledger)
{
    private const string SeenPrefix = "once.";

    public void Record(string method, string id, string json)
    {
        if (consent.AllowsJournals) journal.Append($"{method}\t{id}\t{json}");
    }

    /// <summary>Once for each id, across all runs.</summary>
    public void RecordOnce(string method, string id, string json)
    {
        if (!consent.AllowsJournals || ledger[SeenPrefix + id] is not null) return;
        if (ledger.TryWrite((SeenPrefix + id, "recorded"))) Record(method, id, json);
    }

    public void Flush() => journal.Flush();
}
