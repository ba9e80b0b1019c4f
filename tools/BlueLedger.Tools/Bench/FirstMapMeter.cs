using System.Diagnostics;
using System.Globalization;
using BlueLedger.Desktop;
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Bench;

/// <summary>
/// Times a run's first map in a real window, from the step that changes the scene to the first picture that holds the
/// city, and to the first that holds it finished rather than in a draft: on a first start, when the city must be baked,
/// and in the run after it. The morning comes first, as it does when a player goes on from the menu.
/// </summary>
internal static class FirstMapMeter
{
    private const int Day = 9;

    /// <summary>
    /// As many steps as a window takes before it draws again when its frames are slow: the morning passes as fast as
    /// it can for a player who clicks at once.
    /// </summary>
    private const int StepsToAFrame = 6;

    /// <summary>The game writes its log to the same output.</summary>
    private const string Shown = "The city showed after ";

    private const string Finished = "The city was finished after ";

    /// <summary>Long enough for a bake on one busy core.</summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromMinutes(5);

    public static Figure[] Measure()
    {
        using var home = new TemporaryFolder();
        var (baked, bakedAndFinished) = Time(home.Path);
        var (kept, _) = Time(home.Path);
        return
        [
            new("first-map-baked-ms", baked, 1000),
            new("first-map-baked-finished-ms", bakedAndFinished),
            new("first-map-kept-ms", kept, 1000),
        ];
    }

    private static (double Shown, double Finished) Time(string folder)
    {
        using var process = SideProcess.Start(ShowTheMap, folder, compilesAsTheGame: true);
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        return (Read(Shown), Read(Finished));

        // A side process that died before the city showed has measured nothing, which fails the figure.
        double Read(string what) => lines.LastOrDefault(line => line.StartsWith(what, StringComparison.Ordinal)) is { } line
            ? double.Parse(line[what.Length..], CultureInfo.InvariantCulture)
            : double.NaN;
    }

    private static void ShowTheMap(string folder)
    {
        using var game = new TestGame(dataFolder: Path.Combine(folder, "BlueLedger")) { FailsOnProblems = false };
        using var host = new Host(game.Runtime, "Blue Ledger benchmark");
        game.BeginCampaign(Day);
        var settings = GameSettings.Current;
        (settings.Width, settings.Height, settings.IsFullScreen, settings.VSync, settings.FXQuality) =
            (1920, 1080, false, false, 2);
        settings.ApplyGraphicsOptions();

        var (steps, step, changed, shown, finished) = (0, 0L, (long?)null, (long?)null, (long?)null);
        Stage.SceneLoaded += scene => changed ??= scene == "Map" ? step : null;
        game.Stepper = () =>
        {
            step = Stopwatch.GetTimestamp();
            game.Runtime.Step();
            if (changed is null && ++steps % StepsToAFrame != 0)
            {
                return;
            }

            host.Frame(steps: 0);
            if (changed is not null && Stage.Root.FindAllBelow<ModelView>() is [{ IsShown: true } city, ..])
            {
                shown ??= Stopwatch.GetTimestamp();
                finished ??= city.IsFinished ? Stopwatch.GetTimestamp() : null;
            }
        };

        var (player, clock) = (new Player(game, PlayStyle.Careful, new Dice(1)), Stopwatch.StartNew());
        game.Enter("DayStart");
        while (finished is null && clock.Elapsed < MostWait)
        {
            player.PlayOn();
        }

        foreach (var (what, when) in new[] { (Shown, shown), (Finished, finished) })
        {
            var waited = Stopwatch.GetElapsedTime(changed ?? 0, when ?? Stopwatch.GetTimestamp()).TotalMilliseconds;
            Console.WriteLine(what + waited.ToString(CultureInfo.InvariantCulture));
        }
    }
}
