using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>How much a line of the log matters, least first.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception that caused it, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The diagnostic log. Whoever hosts the game listens to <see cref="Written"/>.</summary>
public static class Log
{
    static Log() => Runtime.AtShutdown(() => IsDebugOn = false);

    public static event Action<LogEntry>? Written;

    public static bool IsDebugOn { get; set; }

    public static void Debug(string message)
    {
        if (IsDebugOn) Written?.Invoke(new(LogLevel.Debug, message));
    }

    /// <summary>While the debug level is off, the interpolated values are not even evaluated.</summary>
    public static void Debug(ref DebugText message)
    {
        if (IsDebugOn) Debug(message.Finish());
    }

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.ToString(), exception));

    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        private DefaultInterpolatedStringHandler text;

        public DebugText(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = IsDebugOn;
            if (isWanted) text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
