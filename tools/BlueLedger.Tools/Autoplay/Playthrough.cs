using System.Diagnostics;

namespace BlueLedger.Tools.Autoplay;

/// <summary>One run of the autoplayer, over as many starts of the program as it takes.</summary>
public sealed class Playthrough
{
    /// <summary>A quick player's time to react.</summary>
    private const int StepsBetweenTurns = 20;

    private const int MostErrors = 5;

    /// <summary>The monkey throws games away, so it gives up after this many times the days that it was asked for.</summary>
    private const int MostLaps = 3;

    private readonly PlayPlan plan;
    private readonly TextWriter output;
    private readonly string dataFolder;
    private readonly Dice luck;
    private int starts;
    private int mornings;
    private int savedDay;
    private int errors;
    private int stalls;
    private bool isOver;
    private double secondsPlayed;
    private string lastMishap = "";

    private Playthrough(PlayPlan plan, TextWriter output, string dataFolder) =>
        (this.plan, this.output, this.dataFolder, luck) = (plan, output, dataFolder, new Dice(plan.Seed));

    private bool IsDone => savedDay >= plan.Days || isOver || stalls > 0 || errors >= MostErrors || mornings > MostLaps * plan.Days;

    /// <summary>Plays in a temporary data folder, or in the one given.</summary>
    public static PlayOutcome Play(PlayPlan plan, TextWriter output, string? dataFolder = null)
    {
        var temporary = dataFolder is null ? Directory.CreateTempSubdirectory("blue-ledger-") : null;
        var run = new Playthrough(plan, output, dataFolder ?? temporary!.FullName);
        var clock = Stopwatch.StartNew();
        while (!run.IsDone)
        {
            run.PlayOneStart();
        }

        temporary?.Delete(recursive: true);
        var outcome = new PlayOutcome(run.savedDay, run.errors, run.stalls, run.secondsPlayed / clock.Elapsed.TotalSeconds);
        output.WriteLine(outcome);
        return outcome;
    }

    private void PlayOneStart()
    {
        using var game = new TestGame(plan.Seed + (1000 * starts++), dataFolder) { FailsOnProblems = false, Device = plan.Device };
        var player = new Player(game, plan.Style, luck);
        var monkey = plan.Style == PlayStyle.Monkey ? new Monkey(game, luck) : null;
        var watch = new StallWatch();
        var restart = false;
        Stage.SceneLoaded += scene => restart |= NoteScene(scene) && plan.Reload;
        GameProgram.Start();
        while (!IsDone && !restart && !Display.WantsToQuit)
        {
            game.Step(StepsBetweenTurns);
            Attempt(player.TakeTurn);
            Attempt(() => monkey?.PlayUp());
            NoteTrouble(game, watch);
        }

        secondsPlayed += Time.RealElapsed;
    }

    /// <summary>Tells whether a day has been saved since the last scene.</summary>
    private bool NoteScene(string scene)
    {
        mornings += scene == "DayStart" ? 1 : 0;
        if (GameManager.GameSave?.LastDay is not { } saved || saved.Day == savedDay)
        {
            return false;
        }

        savedDay = saved.Day;
        output.WriteLine(Standing(saved));
        return true;
    }

    private static string Standing(GameState state) =>
        $"saved day {state.Day}: {TextFormatter.Money(state.Jack.Money)}, team {state.Employees.TeamLoyalty}";

    // The screen may change under a move, as it does under a player's hand. That matters only if it ends in a stall.
    private void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (PlayException mishap)
        {
            lastMishap = mishap.Message;
        }
    }

    private void NoteTrouble(TestGame game, StallWatch watch)
    {
        foreach (var problem in game.Problems.Distinct().Take(MostErrors).ToList())
        {
            errors++;
            Report("error", problem);
        }

        game.Problems.Clear();
        if (watch.HasStalled())
        {
            stalls++;
            Report("stall", "The last move that failed: " + lastMishap);
        }

        if (plan.Style != PlayStyle.Monkey && GameOverWindow.Existing is { CompletelyOpen: true })
        {
            isOver = true;
            output.WriteLine("game over: " + string.Join(" ", GameOverWindow.Existing.Node.FindAllBelow<Label>().Select(label => label.PlainText)));
        }
    }

    private void Report(string kind, string what)
    {
        var file = Path.Combine(Directory.CreateDirectory("shots").FullName, $"{kind}-{plan.Style}-{plan.Device}-{plan.Seed}-{errors + stalls}.png");
        using var snapshot = Snapshot.Take();
        snapshot.SavePng(file);
        output.WriteLine($"{kind}: seed {plan.Seed}, {PlayException.Whereabouts}, {file}\n{what}");
    }
}
