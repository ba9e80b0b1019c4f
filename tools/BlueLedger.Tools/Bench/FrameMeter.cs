using System.Diagnostics;
using BlueLedger.Desktop;

namespace BlueLedger.Tools.Bench;

/// <summary>
/// Times a host's frames against plain copies of a screen-sized texture. The copies are made in between, so that
/// whatever else keeps the machine busy slows both alike.
/// </summary>
internal sealed class FrameMeter(Host host)
{
    private const int FramesBetweenCopies = 4;
    private const int CopiesRemembered = 9;

    private readonly Queue<double> copies = [];

    public List<FrameCost> Frames { get; } = [];

    public void Frame()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        host.Frame(steps: 1);
        host.Renderer.Finish();
        var (milliseconds, allocated) =
            (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (Frames.Count % FramesBetweenCopies == 0)
        {
            TimeCopy();
        }

        var copy = copies.Order().ElementAt(copies.Count / 2);
        var window = WindowManager.TopMostWindow ?? WindowManager.LastTopMost;
        Frames.Add(new FrameCost(milliseconds, milliseconds / copy, allocated, window, IsInWeather()));
    }

    /// <summary>Whether rain or snow is falling.</summary>
    private static bool IsInWeather() =>
        GameManager.State is var state && WeatherDatabase.Instance[state.Day] is var weather
        && state.DayStartHour + state.HoursPassed is var hour && hour > weather.Start && hour < weather.End;

    private void TimeCopy()
    {
        var start = Stopwatch.GetTimestamp();
        host.Renderer.RenderPlainCopy();
        host.Window.Swap();
        host.Renderer.Finish();
        copies.Enqueue(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (copies.Count > CopiesRemembered)
        {
            copies.Dequeue();
        }
    }
}

/// <summary>What one frame cost, and what was on the screen.</summary>
internal readonly record struct FrameCost(
    double Milliseconds, double Copies, long Bytes, BaseWindow? Window, bool InWeather);
