namespace BlueLedger.Engine;

/// <summary>The run's log. Whoever hosts the run decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Runtime.Shared<Listeners>().All += value;
        remove => Runtime.Shared<Listeners>().All -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Error(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>
    /// Notes a text, picture or sound that is not there. The game goes on without it; the tools report it.
    /// </summary>
    public static void Missing(string kind, string id) =>
        Write(new LogEntry(LogLevel.Missing, $"Missing {kind}: {id}"));

    private static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNone is not null)
        {
            Runtime.Shared<Listeners>().All?.Invoke(entry);
        }
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? All;
    }
}

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Missing,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
