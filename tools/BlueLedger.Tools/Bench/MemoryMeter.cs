using System.Diagnostics;
using System.Globalization;
using BlueLedger.Desktop;
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Bench;

/// <summary>
/// Weighs a process that plays a whole campaign in a real window, from the splash on, and times its longest waits.
/// </summary>
internal static class MemoryMeter
{
    private const double Megabyte = 1 << 20;

    /// <summary>The caches have filled by then; from there on the memory must stay flat.</summary>
    private const int SettledDay = 30;

    /// <summary>
    /// A minute of the game: often enough to draw every scene through its day, and seldom enough for a campaign to
    /// pass in minutes. Every new scene and window is drawn at once as well, as the player would see it.
    /// </summary>
    private const int StepsBetweenPictures = 3600;

    /// <summary>The splash and the intro wait on pictures that are prepared between frames.</summary>
    private const int StepsBetweenPicturesAtTheStart = 20;

    /// <summary>Often enough to know a scene's usual step, seldom enough to keep the tally small.</summary>
    private const int StepsBetweenTallies = 60;

    /// <summary>A longer step is drawn at once, so that its wait is timed to the picture that ends it.</summary>
    private const double SlowStepMilliseconds = 50;

    /// <summary>No change of screen may keep the player waiting longer, in milliseconds.</summary>
    private const double MostWait = 1000;

    private const string Day = "day ";
    private const string Wait = "wait ";
    private const string Idle = "idle ";
    private const string PeakAt = "peak ";

    public static Figure[] Measure(int seed)
    {
        using var process = SideProcess.Start(
            Play, seed.ToString(CultureInfo.InvariantCulture), compilesAsTheGame: true);
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);

            // A campaign in a window takes a while, so its memory is told as it goes.
            if (line.StartsWith(Day, StringComparison.Ordinal) && line.Split(' ') is [_, var day, var bytes]
                && int.Parse(day, CultureInfo.InvariantCulture) % 10 == 0)
            {
                var size = long.Parse(bytes, CultureInfo.InvariantCulture) / Megabyte;
                Console.WriteLine($"memory after day {day}: {size:0} MB");
            }
        }

        process.WaitForExit();
        var days = lines.Where(line => line.StartsWith(Day, StringComparison.Ordinal))
            .Select(line => line[Day.Length..].Split(' ')).ToDictionary(
                words => int.Parse(words[0], CultureInfo.InvariantCulture),
                words => long.Parse(words[1], CultureInfo.InvariantCulture) / Megabyte);
        var waits = Pairs(lines, Wait);
        var idle = Pairs(lines, Idle);
        var last = days.Keys.Max();
        Console.WriteLine("longest waits: " + string.Join(", ", waits.OrderByDescending(wait => wait.Value)
            .Take(5).Select(wait => $"{wait.Value:0} ms at {wait.Key}")));
        Console.WriteLine("waits over a second: " + string.Join(", ", waits.Where(wait => wait.Value > MostWait)
            .OrderByDescending(wait => wait.Value).Select(wait => $"{wait.Value:0} ms at {wait.Key}")));
        Console.WriteLine("memory peaked: " + string.Join(", ", lines.Where(line => line.StartsWith(PeakAt, StringComparison.Ordinal))
            .Select(line => line[PeakAt.Length..])));
        Console.WriteLine("bytes allocated in a quiet frame: " + string.Join(
            ", ", idle.OrderByDescending(one => one.Value).Take(5).Select(one => $"{one.Value:0} in {one.Key}")));
        return
        [
            new("memory-last-day", last),
            new("peak-memory", long.Parse(lines[^1], CultureInfo.InvariantCulture) / Megabyte, 450),
            new("memory-growth-a-day", (days[last] - days[SettledDay]) / (last - SettledDay), 0.5),
            new("first-map-ms", waits.Find(wait => wait.Key.StartsWith("Map ", StringComparison.Ordinal)).Value, 1000),
            new("longest-wait-ms", waits.Max(wait => wait.Value), MostWait),
            new("alloc-idle-worst", idle.Max(one => one.Value), 1000),
        ];
    }

    private static long Median(List<long> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    /// <summary>Lines of a kind: a name, then a number.</summary>
    private static List<KeyValuePair<string, double>> Pairs(List<string> lines, string kind) =>
    [
        .. lines.Where(line => line.StartsWith(kind, StringComparison.Ordinal)).Select(line => line[kind.Length..])
            .Select(line => line.Split(' ', 2)).Select(words => new KeyValuePair<string, double>(
                words[1], double.Parse(words[0], CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// Prints the size after each day, each scene's longest wait for a picture and the bytes of its quiet frames, and
    /// last the peak. A quiet frame is the scene's usual step, with a picture of what has not changed since the last.
    /// </summary>
    private static void Play(string seed)
    {
        using var game = new TestGame(int.Parse(seed, CultureInfo.InvariantCulture)) { FailsOnProblems = false };
        using var host = new Host(game.Runtime, "Blue Ledger benchmark");
        var (scenes, quiet) = (new Dictionary<string, double>(), new Dictionary<string, (List<long> Steps, List<long> Pictures)>());
        var (steps, isNew, top, day) = (0, true, (BaseWindow?)null, 0);
        var (peak, peakAt) = (0L, "");
        Stage.SceneLoaded += _ => isNew = true;
        game.Stepper = () =>
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Runtime.Step();
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            isNew |= WindowManager.TopMostWindow != top;
            top = WindowManager.TopMostWindow;
            var isDue = ++steps % (day == 0 ? StepsBetweenPicturesAtTheStart : StepsBetweenPictures) == 0;
            if (isNew || isDue || Stopwatch.GetElapsedTime(start).TotalMilliseconds > SlowStepMilliseconds)
            {
                host.Frame(steps: 0);
                var where = $"{Stage.SceneName} on day {(GameManager.HasState ? GameManager.State.Day : 0)}";
                var waited = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                scenes[where] = Math.Max(scenes.GetValueOrDefault(where), waited);
                if (isDue && !isNew && top is null)
                {
                    // Drawn again, the picture needs nothing new: what it takes is what any frame takes.
                    var drawn = GC.GetAllocatedBytesForCurrentThread();
                    host.Frame(steps: 0);
                    QuietOf(Stage.SceneName).Pictures.Add(GC.GetAllocatedBytesForCurrentThread() - drawn);
                }

                isNew = false;

                // The peak is read where a picture has just been drawn, which is when the most is in use.
                using var self = Process.GetCurrentProcess();
                if (self.PeakWorkingSet64 > peak)
                {
                    (peak, peakAt) = (self.PeakWorkingSet64, where);
                }
            }

            if (steps % StepsBetweenTallies == 0 && top is null)
            {
                QuietOf(Stage.SceneName).Steps.Add(stepped - bytes);
            }
        };

        (List<long> Steps, List<long> Pictures) QuietOf(string scene) =>
            quiet.TryGetValue(scene, out var tally) ? tally : quiet[scene] = ([], []);

        // As on a machine that has passed the first start's test of speed, with every effect on.
        GameSettings.Initialize();
        (GameSettings.Current.DonePerformaceTest, GameSettings.Current.FXQuality) = (true, 2);
        GameSettings.Current.Save();

        var player = new Player(game, PlayStyle.Careful, new Dice(int.Parse(seed, CultureInfo.InvariantCulture)));
        var (watch, sawTheEnding) = (new StallWatch(), false);
        GameProgram.Start();
        while (!(sawTheEnding && Stage.SceneName == "MainMenu")
            && GameOverWindow.Existing is not { CompletelyOpen: true } && !watch.HasStalled())
        {
            player.PlayOn();
            sawTheEnding |= EndingVideoController.IsPlaying;
            if (GameManager.GameSave?.LastDay?.Day is { } saved && saved > day)
            {
                day = saved;
                Console.WriteLine($"{Day}{day} {Environment.WorkingSet}");
            }
        }

        // The first scenes pass in one step each, so their waits are the start-up's, which is timed apart.
        foreach (var (where, waited) in scenes.Where(scene => !scene.Key.EndsWith(" day 0", StringComparison.Ordinal)))
        {
            Console.WriteLine($"{Wait}{waited.ToString(CultureInfo.InvariantCulture)} {where}");
        }

        foreach (var (scene, (stepBytes, pictureBytes)) in quiet.Where(scene => scene.Value.Pictures.Count > 0))
        {
            var bytes = Median(stepBytes) + Median(pictureBytes);
            Console.WriteLine($"{Idle}{bytes.ToString(CultureInfo.InvariantCulture)} {scene}");
        }

        Console.WriteLine($"{PeakAt}{peak / Megabyte:0} MB by {peakAt}");
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    }
}
