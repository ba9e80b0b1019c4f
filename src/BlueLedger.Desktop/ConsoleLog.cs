namespace BlueLedger.Desktop;

/// <summary>Writes the game's log to the console: news to the output, trouble to the error stream.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry) =>
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{entry.Level}] {entry.Message}");
}
