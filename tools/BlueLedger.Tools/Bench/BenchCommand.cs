using System.CommandLine;
using BlueLedger.Desktop;
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Bench;

/// <summary>Tells what the game costs: its start, a save, its memory, and the frames of a busy, rainy day.</summary>
public sealed class BenchCommand : Command
{
    private const int LastDay = 30;
    private const float SecondsBetweenMoves = 0.5f;
    private const float IdleSeconds = 5;

    public BenchCommand()
        : base("bench", "Measure the start-up, a save, the memory and the frames, each against its limit.")
    {
        var hours = new Option<float>("--hours")
        {
            Description = "Stop after so many game hours.",
            DefaultValueFactory = _ => 24,
        };
        var only = new Option<string>("--only").AcceptOnlyFromAmong("first-frame", "checkpoint", "memory", "frames");
        Options.Add(hours);
        Options.Add(only);
        SetAction(given =>
        {
            (string Name, Func<Figure[]> Measure)[] meters =
            [
                ("first-frame", StartUpMeter.Measure),
                ("checkpoint", CheckpointMeter.Measure),
                ("memory", MemoryMeter.Measure),
                ("frames", () => MeasureFrames(given.GetValue(hours))),
            ];
            var figures = meters.Where(meter => meter.Name == (given.GetValue(only) ?? meter.Name))
                .SelectMany(meter => meter.Measure()).ToList();
            figures.ForEach(figure => Console.WriteLine(figure));
            return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
        });
    }

    /// <summary>Frames are timed as multiples of one full-screen copy.</summary>
    private static Figure[] MeasureFrames(float hours)
    {
        using var game = new TestGame { FailsOnProblems = false };
        using var host = new Host(game.Runtime, "Blue Ledger benchmark");
        game.BeginCampaign(BusiestRainyDay());
        var settings = GameSettings.Current;
        (settings.Width, settings.Height, settings.IsFullScreen, settings.VSync, settings.FXQuality) =
            (1920, 1080, false, false, 2);
        settings.ApplyGraphicsOptions();

        var meter = new FrameMeter(host);
        game.Stepper = meter.Frame;
        game.Enter("Map");
        var loading = meter.Frames.Max(frame => frame.Milliseconds);
        meter.Frames.Clear();
        var idleBytes = PlayTheDay(game, meter, hours);

        var frames = meter.Frames;
        var rainy = frames.Exists(frame => frame.InRain) ? frames.FindAll(frame => frame.InRain) : frames;
        return
        [
            new("copy-ms", frames.Average(frame => frame.Milliseconds / frame.Copies)),
            new("load-ms", loading),
            new("frame-map", Percentile(rainy.Where(frame => frame.Window is null), 0.5), 4),
            new("frame-window", Percentile(frames.Where(frame => frame.Window is CrimeDispatchWindow), 0.5), 4),
            new("frame-worst", Percentile(frames, 0.99), 10),
            new("alloc-idle", idleBytes, 1000),
        ];
    }

    private static int BusiestRainyDay() => Enumerable.Range(1, LastDay).MaxBy(day =>
        CrimeDatabase.Instance.GetItemsForDay(day, 0).Count()
        * (WeatherDatabase.Instance[day].End - WeatherDatabase.Instance[day].Start));

    /// <summary>
    /// Plays with one pause, hands off, in the rain; and gives the bytes allocated in a frame of that pause.
    /// </summary>
    private static double PlayTheDay(TestGame game, FrameMeter meter, float hours)
    {
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        double? idleBytes = null;
        while (GameManager.State is { ShiftFinished: false } state && state.HoursPassed < hours)
        {
            player.TakeTurn();
            game.Run(SecondsBetweenMoves);
            if (meter.Frames[^1] is { InRain: true, Window: null })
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

    private static double Percentile(IEnumerable<FrameCost> frames, double share) =>
        frames.Select(frame => frame.Copies).Order().ToList() is [_, ..] costs
            ? costs[(int)(share * (costs.Count - 1))]
            : double.NaN;
}
