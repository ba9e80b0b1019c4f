using System.Runtime.InteropServices;
using System.Text;

namespace BlueLedger.Game.Platform.Reports;

/// <summary>
/// A copy of everything the game logs, kept in memory behind a header that describes the machine, for bug reports.
/// Nothing starts it by itself, so until something does, reports go without a log.
/// </summary>
public sealed class MyLogHandler
{
    /// <summary>The frame that the log's own writing puts on top of every trace.</summary>
    private const string LoggingFrame = "   at BlueLedger.Engine.Log.Write(LogEntry entry)";

    private readonly MemoryStream stream = new();
    private readonly StreamWriter streamWriter;

    private MyLogHandler()
    {
        streamWriter = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        LogSystemInfo();
    }

    private static MyLogHandler? instance
    {
        get => Runtime.Shared<Holder>().Log;
        set => Runtime.Shared<Holder>().Log = value;
    }

    public static void Initialze()
    {
        var log = new MyLogHandler();
        instance = log;
        Log.Written += entry => log.OnLogMessageReceived(
            entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);
    }

    /// <summary>Everything written so far; none before the log was started.</summary>
    public static byte[]? GetLogData() => instance?.stream.ToArray();

    /// <summary>Drops the frame of the log's own writing from the top of a trace.</summary>
    public static string CleanupStackTrace(string stackTrace) =>
        stackTrace.StartsWith(LoggingFrame, StringComparison.Ordinal)
            ? stackTrace[LoggingFrame.Length..].Trim()
            : stackTrace;

    private void LogSystemInfo()
    {
        // No desktop driver tells a program the processor's speed or the graphics memory in any one way: both read 0,
        // as an unknown does.
        var (screen, device) = (Display.Resolution, Display.Device);
        (string Key, object Value)[] lines =
        [
            ("gameVersion", BuildInfo.Instance.VersionNumber),
            ("deviceModel", Environment.MachineName),
            ("deviceType", "Desktop"),
            ("operatingSystem", RuntimeInformation.OSDescription),
            ("processorType", RuntimeInformation.ProcessArchitecture),
            ("processorCount", Environment.ProcessorCount),
            ("processorFrequency", 0),
            ("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024)),
            ("currentResolution", $"{screen.Width} x {screen.Height} @ {device.RefreshRate}Hz"),
            ("graphicsDeviceName", device.Name),
            ("graphicsDeviceType", device.Interface),
            ("graphicsDeviceVendor", device.Vendor),
            ("graphicsDeviceVersion", device.Version),
            ("graphicsMemorySize", 0),
            ("graphicsMultiThreaded", false),
            ("graphicsShaderLevel", device.ShaderLevel),
        ];
        foreach (var (key, value) in lines)
        {
            WriteLine($"{key}: {value}");
        }

        WriteLine("");
    }

    private void WriteLine(string text)
    {
        streamWriter.WriteLine(text);
        streamWriter.Flush();
    }

    private void OnLogMessageReceived(string logString, string stackTrace, LogLevel type)
    {
        WriteLine(logString);
        WriteLine(CleanupStackTrace(stackTrace));
    }

    private sealed class Holder
    {
        public MyLogHandler? Log;
    }
}
