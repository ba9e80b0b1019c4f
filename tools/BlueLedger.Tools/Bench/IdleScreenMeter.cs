using System.Globalization;
using BlueLedger.Desktop;
using BlueLedger.Tools.Shots;

namespace BlueLedger.Tools.Bench;

/// <summary>
/// Weighs an idle frame of every screen that the shots show, each in a real window: what a frame allocates while the
/// player only looks.
/// </summary>
internal static class IdleScreenMeter
{
    /// <summary>Most that an idle frame may allocate, in bytes.</summary>
    private const double MostBytes = 1000;

    /// <summary>Long enough for the pictures that are rasterised on threads to arrive, and for a pulse to go round.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>A city that has to be baked takes longer.</summary>
    private const float MostSecondsForTheCity = 60;

    private const int FramesWeighed = 30;

    /// <summary>Each in a window of its own; more would only fight for the same cores.</summary>
    private const int Processes = 4;

    private const string Weighed = "idle ";

    public static Figure[] Measure(string? only)
    {
        var jobs = Enumerable.Range(0, Processes).Select(part => SideProcess.Start(
            WeighShare, string.Create(CultureInfo.InvariantCulture, $"{part} {Processes} {only}"))).ToList();
        var screens = new List<(string Name, double Bytes)>();
        foreach (var job in jobs)
        {
            using (job)
            {
                while (job.StandardOutput.ReadLine() is { } line)
                {
                    if (line.StartsWith(Weighed, StringComparison.Ordinal) && line[Weighed.Length..].Split(' ', 2) is
                        [var bytes, var name])
                    {
                        screens.Add((name, double.Parse(bytes, CultureInfo.InvariantCulture)));
                    }
                }

                job.WaitForExit();
            }
        }

        // A screen that could not be weighed fails as surely as one that allocates too much.
        var over = screens.Where(screen => double.IsNaN(screen.Bytes) || screen.Bytes > MostBytes)
            .OrderByDescending(screen => double.IsNaN(screen.Bytes) ? double.MaxValue : screen.Bytes).ToList();
        Console.WriteLine("idle frames over 1 KB: " + (over is [] ? "none" : string.Join(
            ", ", over.Select(screen => double.IsNaN(screen.Bytes) ? $"unweighed {screen.Name}" : $"{screen.Bytes:0} in {screen.Name}"))));
        return
        [
            new("alloc-idle-screens", screens.Count, Floor: 1),
            new("alloc-idle-screens-over", over.Count, 0),
            new("alloc-idle-screen-worst", screens.Count == 0 || screens.Exists(screen => double.IsNaN(screen.Bytes))
                ? double.NaN : screens.Max(screen => screen.Bytes), MostBytes),
        ];
    }

    /// <summary>Prints the mean bytes of an idle frame for every sample of one share of them.</summary>
    private static void WeighShare(string share)
    {
        var words = share.Split(' ', 3);
        var (part, parts) = (int.Parse(words[0], CultureInfo.InvariantCulture), int.Parse(words[1], CultureInfo.InvariantCulture));
        var samples = Sample.Matching(words.Length > 2 && words[2] != "" ? words[2] : null);
        foreach (var sample in samples.Where((_, index) => index % parts == part))
        {
            var bytes = Weigh(sample);
            Console.WriteLine(Weighed + (bytes is { } weighed
                ? weighed.ToString(CultureInfo.InvariantCulture)
                : "NaN") + " " + sample.Name);
        }
    }

    private static long? Weigh(Sample sample)
    {
        using var game = new TestGame { FailsOnProblems = false };
        Screen.Resize(1920, 1080);
        using var host = new Host(game.Runtime, "Blue Ledger benchmark");
        var frames = new List<long>();
        try
        {
            // Posed without pictures, which is quicker; the window then shows the screen as it stands.
            sample.Bring(game);
            game.Settle();
            game.Stepper = () =>
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                host.Frame(steps: 1);
                frames.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
                host.Renderer.Finish();
            };
            game.RunUntil(DayOfFrames.IsCityShown, MostSecondsForTheCity);
            game.Run(SettlingSeconds);
            frames.Clear();
            game.Step(FramesWeighed);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{sample.Name}: {failure.Message}");
            return null;
        }

        return frames.Count == 0 ? null : (long)frames.Average();
    }
}
