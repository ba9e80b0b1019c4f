using BlueLedger.Desktop;
using BlueLedger.Tools.Autoplay;
using BlueLedger.Tools.Faults;

namespace BlueLedger.Tools.Bench;

/// <summary>Plays the day after a save in a real window, and times its frames against a full-screen copy.</summary>
internal static class DayOfFrames
{
    private const float SecondsBetweenMoves = 0.5f;
    private const float IdleSeconds = 5;

    /// <summary>Long enough for the whole bake of a city, frame by frame.</summary>
    internal const float MostSecondsForTheCity = 120;

    public static Figure[] Measure(StoredFiles before, float hours)
    {
        using var folder = before.Unpack();
        using var game = new TestGame(dataFolder: folder.Path) { FailsOnProblems = false };
        using var host = new Host(game.Runtime, "Blue Ledger benchmark");
        GameSettings.Initialize();
        GameSettings.Current.Tutorial.IsEnabled = false;
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(0);
        GameManager.InitializeNewDay();
        var settings = GameSettings.Current;
        (settings.Width, settings.Height, settings.IsFullScreen, settings.VSync, settings.FXQuality) =
            (1920, 1080, false, false, 2);
        settings.ApplyGraphicsOptions();

        var meter = new FrameMeter(host);
        game.Stepper = meter.Frame;
        game.Enter("Map");

        // A day's city is baked ahead while its morning passes, which here it does not: so its frames count from the
        // finished city, and the clock waits for it, as it would on the papers and at roll call.
        GameManager.IsPaused = true;
        try
        {
            game.RunUntil(IsCityShown, MostSecondsForTheCity);
        }
        finally
        {
            GameManager.IsPaused = false;
        }

        var loading = meter.Frames.Max(frame => frame.Milliseconds);
        meter.Frames.Clear();
        var idleBytes = PlayTheDay(game, meter, hours);

        var frames = meter.Frames;
        var wet = frames.Exists(frame => frame.InWeather) ? frames.FindAll(frame => frame.InWeather) : frames;
        var day = $"-{GameManager.State.Day}";
        return
        [
            new("copy-ms" + day, frames.Average(frame => frame.Milliseconds / frame.Copies)),
            new("load-ms" + day, loading),
            new("frame-map" + day, Percentile(wet.Where(frame => frame.Window is null), 0.5), 3),
            new("frame-window" + day, Percentile(frames.Where(frame => frame.Window is CrimeDispatchWindow), 0.5), 3),
            new("frame-worst" + day, Percentile(frames, 0.99), 8),
            new("alloc-idle" + day, idleBytes, 1000),
        ];
    }

    /// <summary>
    /// Plays with one pause, hands off, once the city has come and in the rain or snow if the day has any; and gives
    /// the bytes allocated in a frame of that pause.
    /// </summary>
    private static double PlayTheDay(TestGame game, FrameMeter meter, float hours)
    {
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        var isWet = WeatherDatabase.Instance[GameManager.State.Day].Type != WeatherTypes.None;
        double? idleBytes = null;
        while (GameManager.State is { ShiftFinished: false } state && state.HoursPassed < hours)
        {
            player.TakeTurn();
            game.Run(SecondsBetweenMoves);
            if (meter.Frames[^1] is { Window: null } last && last.InWeather == isWet && IsCityShown())
            {
                idleBytes ??= Idle();
            }
        }

        return idleBytes ?? Idle();

        double Idle()
        {
            var first = meter.Frames.Count;
            game.Run(IdleSeconds);
            return meter.Frames.Skip(first).Average(frame => frame.Bytes);
        }
    }

    /// <summary>Every city on the screen shows its finished bake, not a draft.</summary>
    internal static bool IsCityShown() => Stage.Root.FindAllBelow<ModelView>().TrueForAll(city => city.IsFinished);

    private static double Percentile(IEnumerable<FrameCost> frames, double share) =>
        frames.Select(frame => frame.Copies).Order().ToList() is [_, ..] costs
            ? costs[(int)(share * (costs.Count - 1))]
            : double.NaN;
}
