/*
 * Turns each analytics call into one line of fields with tabs between, the build first and the
 * kind of event next. Record asks for consent at each line, so a changed choice takes effect from
 * the next event.
 */
using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>An analytics client that uploads nothing: it writes each event to a journal, after the build string.</summary>
internal sealed class LocalAnalytics(IJournal journal, Consent consent) : IAnalytics
{
    private string? build;

    public IList<string> Builds { get; } = [Device.AppVersion];

    public void Initialize()
    {
        // Only the first call writes a line. A later one just takes up whatever Builds[0] holds by
        // then.
        bool isFirst = build is null;
        build = Builds[0];
        if (isFirst) Record("initialize");
    }

    public void DesignEvent(string id) => Record($"design\t{id}");

    public void AdEvent(AdAction action, AdKind kind, string sdkName, string placement) =>
        Record($"ad\t{action}\t{kind}\t{sdkName}\t{placement}");

    public void ProgressionEvent(ProgressionStatus status, string progression) => Record($"progression\t{status}\t{progression}");

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record(string.Create(CultureInfo.InvariantCulture, $"resource\t{flow}\t{currency}\t{amount}\t{itemType}\t{itemId}"));

    public void SetCustomDimension(int number, string value) => Record($"dimension\t{number}\t{value}");

    public void Flush() => journal.Flush();

    private void Record(string fields)
    {
        // Before Initialize has run, the line carries the present Builds[0] instead.
        if (consent.AllowsJournals) journal.Append($"{build ?? Builds[0]}\t{fields}");
    }
}
