using System.Globalization;
using Serilog;
using Serilog.Core;

namespace Quorvale.Desktop;

/// <summary>A journal in buffered files of limited size and number. Each line begins with its time.</summary>
public sealed class JournalFile(string path) : IJournal, IDisposable
{
    public const string EventsName = "events.txt";
    public const string AnalyticsName = "analytics.txt";
    public const long MostBytesInAFile = 1 << 20;
    public const int MostFiles = 2;

    private Logger? file;

    public void Append(string line) => (file ??= Open()).Information("{Line:l}", line.ReplaceLineEndings(" "));

    /// <summary>Closes the file, which is the one way to empty its buffer. The next line opens it again.</summary>
    public void Flush()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException exception)
        {
            Engine.Log.Warning($"{path} lost its last lines: {exception.Message}");
        }
        file = null;
    }

    public void Dispose() => Flush();

    private Logger Open() => new LoggerConfiguration().WriteTo.File(
        path, outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss}\t{Message}{NewLine}", formatProvider: CultureInfo.InvariantCulture,
        buffered: true, fileSizeLimitBytes: MostBytesInAFile, rollOnFileSizeLimit: true, retainedFileCountLimit: MostFiles)
        .CreateLogger();
}
