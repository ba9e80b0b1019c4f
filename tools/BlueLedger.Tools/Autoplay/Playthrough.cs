/*
 * Runs the autoplayer start after start until the run is done, then writes its tallies and hands
 * back an outcome. Play loops over PlayOneStart, which builds a new game on the same data folder,
 * while the counters, the tallies and the player's dice belong to the run and carry over. Within a
 * start, progress comes by two ways: the scene event calls NoteScene, which notes saved days and
 * the campaign's end, and NoteTrouble looks after each turn for errors, stalls and game-over
 * screens. Both only set fields, and IsDone reads these to stop the two loops.
 */
using System.Diagnostics;
using System.Runtime;
using BlueLedger.Desktop;

namespace BlueLedger.Tools.Autoplay;

/// <summary>One run of the autoplayer, over as many starts of the program as it takes.</summary>
public sealed class Playthrough
{
    private const int MostErrors = 5;

    /// <summary>
    /// The monkey throws games away, so it gives up after this many times the days that it was asked for.
    /// A run that reloads sees every morning twice.
    /// </summary>
    private const int MostLaps = 8;

    /// <summary>A window shows one step in so many, which keeps the play near real speed in software OpenGL.</summary>
    private const int StepsAFrame = 3;

    private readonly PlayPlan plan;
    private readonly TextWriter output;
    private readonly string dataFolder;
    private readonly Dice luck;
    private readonly Action<int>? daySaved;
    private readonly CallTally tally;
    private readonly DreamTally dreams = new();
    private readonly PokerTally pokerNights = new();
    private readonly InterrogationTally interrogations = new();
    private readonly CoverageTally coverage = new();
    private readonly MenuTour tour = new();
    private readonly ScreenWaits waits = new();
    private int starts;
    /// <summary>
    /// Counts loads of the DayStart scene, repeats included, so it goes on rising when the saved
    /// day does not.
    /// </summary>
    private int mornings;
    /// <summary>
    /// The day of the save noted last. It follows the save, so it falls again when a new game saves
    /// an earlier day.
    /// </summary>
    private int savedDay;
    private string cases = "no case opened";
    private int errors;
    private int stalls;
    private bool isOver;
    private bool toldTheEnd;
    /// <summary>
    /// Set at any step that finds the ending film playing and never unset, so the main menu can be
    /// recognised later as the campaign's end.
    /// </summary>
    private bool sawTheEnding;
    private double secondsPlayed;

    private Playthrough(PlayPlan plan, TextWriter output, string dataFolder, Action<int>? daySaved) =>
        (this.plan, this.output, this.dataFolder, luck, this.daySaved, tally) =
            (plan, output, dataFolder, new Dice(plan.Seed), daySaved, new() { Trace = plan.Trace ? output : null });

    /// <summary>
    /// Read before each start and each turn. A finished game still waits for the menu tour to end,
    /// but one stall or the fifth error stops the run at once. Asked for 10 days, the run gives up
    /// on the 81st morning, the first above 8 * 10.
    /// </summary>
    private bool IsDone =>
        savedDay >= plan.Days || (isOver && !tour.IsUnderWay) || stalls > 0 || errors >= MostErrors || mornings > MostLaps * plan.Days;

    /// <summary>Plays in a temporary data folder, or in the one given.</summary>
    /// <param name="daySaved">Told each day that is saved, while its files are still the newest.</param>
    public static PlayOutcome Play(
        PlayPlan plan, TextWriter output, string? dataFolder = null, Action<int>? daySaved = null)
    {
        // Made even when a folder is given, and disposed of when Play returns, so whoever wants
        // the saves afterwards must pass a folder or copy them in daySaved.
        using var temporary = new TemporaryFolder();
        var run = new Playthrough(plan, output, dataFolder ?? temporary.Path, daySaved);
        var clock = Stopwatch.StartNew();
        using var program = Process.GetCurrentProcess();
        var processorTime = program.TotalProcessorTime;

        // Without a window no frame waits on the collector, and on a single core a collector of its own only takes
        // turns with the game: the whole run is one batch.
        var latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = plan.InWindow ? latency : GCLatencyMode.Batch;
        try
        {
            while (!run.IsDone)
            {
                run.PlayOneStart();
            }
        }
        finally
        {
            // The latency mode holds for the whole process, so it is put back even when a start
            // throws.
            GCSettings.LatencyMode = latency;
        }

        output.WriteLine(run.tally);
        output.WriteLine(run.dreams);
        output.WriteLine(run.pokerNights);
        output.WriteLine(run.interrogations);
        output.WriteLine(run.cases);
        output.WriteLine(run.coverage);
        if (plan.InWindow)
        {
            output.WriteLine(run.waits);
        }

        // Drops what the Process object holds from the first reading, so that the processor time
        // below is a new one.
        program.Refresh();
        // The two ratios are seconds played per second of the clock and per second of processor
        // time. 3600 seconds played in 60 by the clock give 60. Processor time adds up all
        // threads, so the second ratio can be the lower one.
        var outcome = new PlayOutcome(
            run.savedDay, run.errors, run.stalls, run.secondsPlayed / clock.Elapsed.TotalSeconds,
            run.secondsPlayed / (program.TotalProcessorTime - processorTime).TotalSeconds);
        output.WriteLine(outcome);
        return outcome;
    }

    private void PlayOneStart()
    {
        // Each start has its own seed: a plan with seed 7 gives 7, 1007, 2007. The player's dice
        // are not seeded again but roll on from start to start.
        using var game = new TestGame(plan.Seed + (1000 * starts++), dataFolder)
        {
            FailsOnProblems = false,
            Device = plan.Device,
        };
        waits.Restarted();
        // Must come before the stepper is wrapped below, since OpenWindow replaces game.Stepper
        // outright and would throw the watches away.
        using var window = plan.InWindow ? OpenWindow(game, waits) : null;

        // A single move may end a dream and press on past its last screen, so its end is looked for at every step.
        var step = game.Stepper;
        game.Stepper = () =>
        {
            step();
            dreams.Watch();
            pokerNights.Watch();
            interrogations.Watch();
            coverage.Watch();
            sawTheEnding |= EndingVideoController.IsPlaying;
        };
        var player = new Player(game, plan.Style, luck)
        {
            InSandbox = plan.Sandbox,
            Answer = plan.Answer,
            Coverage = coverage,
            Tour = tour,
            Trace = plan.Trace ? output : null,
        };
        // Done before the program starts, so that the setting is already in place when the menu
        // comes up.
        if (plan.Sandbox)
        {
            UnlockTheSandbox();
        }

        var monkey = plan.Style == PlayStyle.Monkey ? new Monkey(game, luck) : null;
        var watch = new StallWatch();
        var restart = false;
        // Subscribed before the start, so that the first scene is noted too. NoteScene stands left
        // of the && because it must run for its counts even when the plan does not reload.
        Stage.SceneLoaded += scene => restart |= NoteScene(scene) && plan.Reload;
        GameProgram.Start();
        while (!IsDone && !restart && !Display.WantsToQuit)
        {
            player.PlayOn();
            monkey?.PlayUp();
            tally.Watch();
            NoteTrouble(player, watch);
        }

        // Added start by start, since each start is timed by itself and the ratios in Play need
        // the sum.
        secondsPlayed += Time.RealElapsed;
    }

    /// <summary>As after the ending, which is what opens free play.</summary>
    private static void UnlockTheSandbox()
    {
        GameSettings.Initialize();
        if (!GameSettings.Current.CreditsEnabled)
        {
            GameSettings.Current.CreditsEnabled = true;
            GameSettings.Current.Save();
        }
    }

    /// <summary>
    /// Opens the window and makes every third step a drawn frame: steps 1 and 2 only advance the
    /// runtime, step 3 goes through the host and is reported to waits. The caller disposes of the
    /// host.
    /// </summary>
    private static Host OpenWindow(TestGame game, ScreenWaits waits)
    {
        var host = new Host(game.Runtime, "Blue Ledger");
        GameSettings.AskForStoredWindow();
        var steps = 0;
        game.Stepper = () =>
        {
            if (++steps % StepsAFrame == 0)
            {
                host.Frame(steps: 1);
                waits.Shown();
            }
            else
            {
                game.Runtime.Step();
            }
        };
        return host;
    }

    /// <summary>Tells whether a day has been saved since the last scene.</summary>
    private bool NoteScene(string scene)
    {
        mornings += scene == "DayStart" ? 1 : 0;
        // Only the first return to the main menu after the ending counts, as isOver then bars the
        // way; the tour therefore begins once in a run.
        if (scene == "MainMenu" && sawTheEnding && !isOver)
        {
            isOver = true;
            tour.Begin();
            output.WriteLine($"the campaign is over: credits {(GameSettings.Current.CreditsEnabled ? "open" : "shut")}"
                + Ending(GameManager.GameSave?.LastDay));
        }

        var last = plan.Sandbox ? GameManager.GameSave?.Sandbox : GameManager.GameSave?.LastDay;
        // Passing over the day already noted is what keeps a reloading run moving. Once day 4 is
        // saved the program restarts, finds day 4 again, answers false and plays on until day 5 is
        // saved. Any other day counts, an earlier one included.
        if (last is not { } saved || saved.Day == savedDay)
        {
            return false;
        }

        savedDay = saved.Day;
        cases = CaseTally(saved);
        output.WriteLine(Standing(saved));
        daySaved?.Invoke(savedDay);
        return true;
    }

    /// <summary>The side taken in December, and how much of the hole the last saved day's money fills.</summary>
    private static string Ending(GameState? last) =>
        last is null ? ""
        : $"; sided with {(last.Climax.AssaultPlan == AssaultPlans.SlaughterHouse ? "Rogers" : "Chaffee")}, "
            + $"{TextFormatter.Money(last.Jack.Money)} for the fund ({100L * last.Jack.Money / Jack.HoleInTheFund}%)";

    private static string CaseTally(GameState state)
    {
        var cases = state.Investigations.Investigations;
        // A case that meets both conditions is counted once. Cases still open are neither solved
        // nor failed, so the two figures need not add up to the number opened.
        var failed = cases.Count(static one => one.SuspectHasEscaped || one.AllDetectivesDiedOrFired);
        var gangs = state.Gangs;
        return $"{cases.Count} cases opened: {cases.Count(static one => one.AllSuspectsCaught)} solved, {failed} failed; "
            + $"{gangs.Count} gangs taken on: {gangs.Count(static gang => gang.IsEliminated)} eliminated, "
            + $"{gangs.Count(static gang => gang.IsFailed)} failed, {gangs.Sum(static gang => gang.NumInformers)} members caught";
    }

    /// <summary>
    /// The helpers for the union, the killer and the difficulty bring their own leading semicolon
    /// and give an empty text when there is nothing to tell, so they can be joined without
    /// separators.
    /// </summary>
    private static string Standing(GameState state) =>
        $"saved day {state.Day}: {TextFormatter.Money(state.Jack.Money)}, "
        + $"{state.Employees.Employees.Count(one => one.IsActive)} staff, "
        + $"loyalty of the team {state.Employees.TeamLoyalty}, of city hall {state.CityHall.Loyalty}, "
        + $"of the mafia {state.Mafia.Loyalty}{Union(state.LabourUnion)}{Killer(state, state.SerialKiller)}{Difficulty(state.Sandbox)}"
        + Officers(state.Employees);

    /// <summary>
    /// How many officers fill how many posts, how many have been lost, and what each shift is worth: a shift left with
    /// recruits loses its calls and its men, and the mayor then cuts posts.
    /// </summary>
    private static string Officers(EmployeeCollection roster)
    {
        // Counts officers by the shift they are on now, whatever move is pending. Three worth 100,
        // 200 and 300 read as "3, worth 600".
        string Shift(Shifts shift)
        {
            var officers = roster.Employees.FindAll(one =>
                one is { IsActive: true, IsDetective: false } && one.Shift == shift);
            return $"shift {shift} {officers.Count}, worth {officers.Sum(static one => one.Professionalism)}";
        }

        return $"; officers {roster.NumCops} in {roster.CopSlots} posts, {roster.OfficersDied} dead, "
            + $"{roster.OfficersFired} fired; {Shift(Shifts.A)}; {Shift(Shifts.B)}";
    }

    /// <summary>
    /// The first match wins: work with the feds hides any rat, and the roster is asked for the rat
    /// only once his id is known not to be empty. An inquiry still running gets no closing word.
    /// </summary>
    private static string Killer(GameState state, SerialKillerEvent killer) =>
        !killer.StartedInvestigation ? ""
        : $"; the killer: {killer.Murders.Count} murders, {killer.NumCollectedFrames}/{SerialKillerEvent.AllFrames} photographs"
            + (killer.IsCollaboaratingWithFeds ? ", with the feds"
                : killer.RatCop == "" ? ""
                : state.Employees[killer.RatCop] is { IsDead: true } ? ", the rat dead"
                : ", a rat")
            + (killer.SuspectFound ? ", caught" : killer.FinishedInvestigation ? ", at large" : "");

    /// <summary>
    /// Null outside free play. The officer posts come from the game in play, the other figures from
    /// the run passed in.
    /// </summary>
    private static string Difficulty(SandboxGame? run) =>
        run is null ? ""
        : $"; {run.CiPMissions.NumCallsPerDay} calls a day over {run.CiPMissions.NumSlotsPerDay} posts, "
            + $"{run.CiPMissions.StandardProfessionalism} points a post, {GameManager.State.Employees.CopSlots} officer posts";

    /// <summary>
    /// A refusal shows only while the union is unavailable; a complaint is added in either case.
    /// </summary>
    private static string Union(LabourUnion union) =>
        (union.IsAvailable ? $"; the union counts {union.NumIllegalActivities} illegal acts"
            : union.RefusedQuest ? "; the union was turned down"
            : "")
        + (union.FiledAComplaint ? $"; a complaint at step {union.ComplaintStep}" : "");

    private void NoteTrouble(Player player, StallWatch watch)
    {
        var game = player.Game;
        // Repeats within a turn count once, and at most five are reported, which alone ends the
        // run. The copy lets Report take its picture without disturbing the loop should a new
        // problem come in.
        foreach (var problem in game.Problems.Distinct().Take(MostErrors).ToList())
        {
            errors++;
            Report("error", problem);
        }

        game.Problems.Clear();
        // Stalls are counted before Report is called, as errors are, because the picture's number
        // is taken from both.
        if (watch.HasStalled())
        {
            stalls++;
            Report("stall", "The last move that failed: " + player.LastMishap);
        }

        // In free play the game-over window is told once and does not end the run, which goes on
        // to the results screen below.
        if (plan.Sandbox && !toldTheEnd && GameOverWindow.Existing is { CompletelyOpen: true } ending)
        {
            toldTheEnd = true;
            output.WriteLine("game over: " + string.Join(" ", ending.Node.FindAllBelow<Label>().Select(label => label.PlainText)));
        }

        // The results screen ends free play. In the campaign a game over ends the run for every
        // style but the monkey's, which plays on until another limit in IsDone stops it.
        if (plan.Sandbox && Stage.SceneName == "SandboxResults" && Sight.All<SandboxResultsWindow>().FirstOrDefault()
            is { CompletelyOpen: true } results)
        {
            isOver = true;
            var lines = results.Node.FindAllBelow<Label>().Select(label => label.PlainText);
            output.WriteLine("free play over: " + string.Join(" ", lines));
        }
        else if (!plan.Sandbox && plan.Style != PlayStyle.Monkey && GameOverWindow.Existing is { CompletelyOpen: true })
        {
            isOver = true;
            var lines = GameOverWindow.Existing.Node.FindAllBelow<Label>().Select(label => label.PlainText);
            output.WriteLine("game over: " + string.Join(" ", lines));
        }
    }

    private void Report(string kind, string what)
    {
        // The sum of errors and stalls grows before each report, so no two pictures of a run share
        // a name. The folder lies under the current directory, and a second run of the same plan
        // uses the same names.
        var file = Path.Combine(
            Directory.CreateDirectory("shots").FullName,
            $"{kind}-{plan.Style}-{plan.Device}-{plan.Seed}-{errors + stalls}.png");
        using var snapshot = Snapshot.Take();
        snapshot.SavePng(file);
        output.WriteLine($"{kind}: seed {plan.Seed}, {PlayException.Whereabouts}, {file}\n{what}");
    }
}
