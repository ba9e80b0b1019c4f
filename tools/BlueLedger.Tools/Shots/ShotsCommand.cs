/*
 * Turns every matching sample into a PNG and a list of complaints. The constructor declares the
 * command line and passes the parsed values to Run, which spreads the samples over the processor's
 * cores. Take gives each sample a game of its own, poses it, saves the picture and notes both the
 * problems and the screen types it came across. When all are done, Run adds the screens that never
 * turned up, prints the report and makes the exit code from it.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using BlueLedger.Desktop;

namespace BlueLedger.Tools.Shots;

/// <summary>Renders every sample, and reports what a player would notice and which screens have no sample.</summary>
public sealed class ShotsCommand : Command
{
    /// <summary>
    /// Take fills both bags from several threads at once, so they must be concurrent; Run reads
    /// them only after the loop has ended.
    /// </summary>
    private readonly ConcurrentBag<string> problems = [];
    private readonly ConcurrentBag<Type> seen = [];

    public ShotsCommand()
        : base("shots", "Render every scene and window to DIR/Name.png, and report flaws.")
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var size = new Option<string>("--size")
        {
            Description = "WxH in pixels.",
            DefaultValueFactory = _ => "1920x1080",
        };
        var only = new Option<string>("--only") { Description = "A regular expression for a sample's name or class." };
        Arguments.Add(folder);
        Options.Add(size);
        Options.Add(only);
        // "1280x800" gives two whole numbers and runs; "1280", "1280x" and "1280X800" all end in
        // the exception, as the split wants exactly two parts round a small x.
        SetAction(given => given.GetRequiredValue(size).Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? Run(given.GetRequiredValue(folder), (width, height), given.GetValue(only))
            : throw new ArgumentException("The size is written like 1280x800."));
    }

    /// <summary>
    /// Types are compared exactly with those seen, so showing a derived window does not count as
    /// showing its concrete base.
    /// </summary>
    private static IEnumerable<Type> Screens =>
        typeof(GameProgram).Assembly.GetTypes()
            .Where(type => !type.IsAbstract
                && (type.IsSubclassOf(typeof(BaseWindow)) || type.IsDefined(typeof(SceneAttribute))));

    private int Run(DirectoryInfo folder, (int Width, int Height) size, string? only)
    {
        folder.Create();
        var samples = Sample.Matching(only);
        using var gl = new HiddenGl();
        var oneToACore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(samples, oneToACore, sample => Take(sample, folder, size, gl.Baker));

        // With a filter most screens may be missing on purpose, so they are only checked when no
        // filter was given.
        var unseen = only is null ? Screens.Except(seen) : [];
        // The bags fill in whatever order the threads finish; sorting makes two reports
        // comparable.
        var report = problems.Concat(unseen.Select(screen => $"{screen.Name}: no sample shows it"))
            .Distinct().Order().ToList();
        report.ForEach(Console.WriteLine);
        Console.WriteLine($"{samples.Count} pictures, {report.Count} problems");
        return report.Count == 0 ? 0 : 1;
    }

    private void Take(Sample sample, DirectoryInfo folder, (int Width, int Height) size, ModelBaker baker)
    {
        using var game = new TestGame { FailsOnProblems = false };
        Screen.Resize(size.Width, size.Height);
        try
        {
            Pose(game, sample);
        }
        catch (Exception failure)
        {
            // A failed pose becomes a problem of its sample, so the picture is still taken and the
            // other samples go on. A PlayException is told by its message alone, anything else
            // with its stack trace.
            game.Problems.Add(failure is PlayException ? failure.Message : failure.ToString());
        }

        using var snapshot = Snapshot.Take(baker);
        snapshot.SavePng(Path.Combine(folder.FullName, sample.Name + ".png"));
        // Read while the game is still alive, for it is disposed of when this method ends.
        Sight.All<View>().ForEach(view => seen.Add(view.GetType()));
        Stage.Scene.FindAllBelow<GameScene>().ForEach(scene => seen.Add(scene.GetType()));
        foreach (var problem in game.Problems.Concat(Flaws.OnScreen()))
        {
            problems.Add($"{sample.Name}: {problem}");
        }
    }

    private static void Pose(TestGame game, Sample sample)
    {
        sample.Bring(game);
        game.Settle();
    }
}
