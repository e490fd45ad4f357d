/*
 * Listens to the engine's log event and the process's unhandled exceptions from construction until
 * disposal, and sends both through one level mapping into a Serilog file logger.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Quorvale.Engine.Log;

namespace Quorvale.Desktop;

/// <summary>Writes the engine's log to files of limited size and number.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, so three files keep about 3 MiB.
    /// </summary>
    private const long MostBytesInAFile = 1 << 20;
    private const int MostFiles = 3;

    private readonly Logger file;

    public LogFile(DataFolder folder)
    {
        file = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.File(
            folder.FileNamed(FileName), formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytesInAFile, rollOnFileSizeLimit: true, retainedFileCountLimit: MostFiles).CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteLastWords;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that no later entry reaches a closed logger.
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteLastWords;
        file.Dispose();
    }

    private void WriteLastWords(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new(LogLevel.Error, $"The program crashed: {crash.ExceptionObject}"));

    /// <summary>
    /// The message is passed as a value, so braces in it are not parsed as a template; "l" omits
    /// quotes. Unlisted levels become errors.
    /// </summary>
    private void Write(LogEntry entry) => file.Write(entry.Level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    }, "{Text:l}", entry.Message);
}
