using System.Diagnostics;

namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// Times the gaps between the frames of a window, which is how long the player looks at a screen that does not move,
/// and keeps the longest of each screen that a gap ended on.
/// </summary>
public sealed class ScreenWaits
{
    /// <summary>No change of screen may keep the player waiting longer, in milliseconds.</summary>
    private const double MostWait = 1000;

    private readonly Dictionary<string, double> longest = [];
    private long lastFrame;

    /// <summary>To be called as each frame has been shown.</summary>
    public void Shown()
    {
        var now = Stopwatch.GetTimestamp();
        if (lastFrame != 0)
        {
            var waited = Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds;
            var where = Where();
            longest[where] = Math.Max(longest.GetValueOrDefault(where), waited);
        }

        lastFrame = now;
    }

    /// <summary>The gap of a start of the program, which is timed apart, is not a wait between screens.</summary>
    public void Restarted() => lastFrame = 0;

    public override string ToString()
    {
        var waits = longest.OrderByDescending(wait => wait.Value).ToList();
        return waits.Count == 0 ? "no frames shown"
            : $"longest wait between frames: {waits[0].Value:0} ms at {waits[0].Key}; over a second: "
                + (waits.TakeWhile(wait => wait.Value > MostWait).Select(wait => $"{wait.Value:0} ms at {wait.Key}")
                    .DefaultIfEmpty("none").Aggregate((all, one) => $"{all}, {one}"));
    }

    private static string Where() =>
        (WindowManager.TopMostWindow is { } window ? window.GetType().Name + " over " : "")
        + $"{Stage.SceneName} on day {(GameManager.HasState ? GameManager.State.Day : 0)}";
}
