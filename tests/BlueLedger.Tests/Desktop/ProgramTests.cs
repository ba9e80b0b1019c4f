/*
 * Runs the real program against a virtual X display and checks it by its log, its exit code and
 * its picture. A windowless TestGame goes through the same steps first, to tell where to click and
 * what should then be seen. Repeat ties the two together: it sends input to the program until a
 * condition holds. Every test gets its own home folder, which Dispose deletes once the program is
 * gone.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using BlueLedger.Desktop;

namespace BlueLedger.Tests.Desktop;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("blue-ledger-home-");
    /// <summary>
    /// Filled from the threads that read the program's output, hence the concurrent queue. The end
    /// of a stream arrives as a null line.
    /// </summary>
    private readonly ConcurrentQueue<string?> log = [];
    private VirtualDisplay? display;
    private Process? program;

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneSentence()
    {
        program = Start(audioDriver: "absent");

        // No display has been made, so the program gets no DISPLAY. The pattern allows no full
        // stop or line break within the sentence, so a second sentence fails it. Reading to the
        // end before waiting keeps a full pipe from blocking the program.
        Assert.Matches(@"^Blue Ledger needs a display[^.\n]*\.\n$", program.StandardError.ReadToEnd());
        program.WaitForExit();
        Assert.NotEqual(0, program.ExitCode);
    }

    [LinuxFact]
    public void ItsWindowShowsWhatAClickAndAKeyDo()
    {
        // The windowless game tells where the buttons are, and what the window should show.
        using var game = new TestGame();
        game.OpenMainMenu();
        Screen.Resize(Width, Height);
        // Both places are worked out while the menu is open, before the click below leaves it.
        var (clickOptions, clickQuit) = (ClickOn(game.Control("MenuOptions")), ClickOn(game.Control("MenuQuit")));
        using var menu = Snapshot.Take();
        game.Click("MenuOptions");
        game.Run(1);
        using var options = Snapshot.Take();

        StartAtTheMenu();

        // Repeat looks before it sends, so Escape goes out only if the menu is not showing yet.
        Repeat("key Escape", until: () => Shows(menu, ratherThan: options));
        Repeat(clickOptions, until: () => Shows(options, ratherThan: menu));
        Repeat("key Escape", until: () => Shows(menu, ratherThan: options));
        Repeat(clickQuit, until: () => program!.HasExited);
        Assert.Equal(0, program!.ExitCode);
    }

    // Nothing is left to chance on the second day before its first call, so the windowless game can go ahead.
    [LinuxFact]
    public void ACampaignIsContinuedFromTheMenuAndACallIsDispatched()
    {
        // Start passes home as XDG_DATA_HOME, so the program finds the campaign and settings that
        // this game saves here.
        using var game = new TestGame(dataFolder: Path.Combine(home.FullName, "BlueLedger"));
        game.SaveCampaign(lastDay: 1);
        game.OpenMainMenu();
        Screen.Resize(Width, Height);
        (GameSettings.Current.Width, GameSettings.Current.Height) = (Width, Height);
        GameSettings.Current.Save();

        StartAtTheMenu();

        // Rehearse is evaluated before Repeat runs, so the windowless game has already moved on
        // when the program gets its click.
        Repeat(Rehearse("Continue"), until: () => HasLogged("Scene loaded: DayStart"));
        Repeat(Rehearse("GoToWork"), until: () => HasLogged("Scene loaded: ShiftStart"));

        game.Await<TutorialStartWindow>();
        using var offer = Snapshot.Take();
        game.Click("TutorialStartNo");
        // Not clicked yet, because the roll call must be pictured before the shift starts.
        var startTheShift = Rehearse("ShiftStartButton", thenClick: false);
        using var rollCall = Snapshot.Take();
        game.Click("ShiftStartButton");
        AwaitThat(() => Shows(offer, ratherThan: rollCall));
        // Escape answers the offer with No, whose button is also pressed by Cancel.
        display!.Send("key Escape");
        Repeat(startTheShift, until: () => HasLogged("Scene loaded: Map"));

        game.RunUntil(() => Sight.All<CallListItem>().Any());
        game.Run(2);
        var call = game.Find<CallListItem>();
        var openTheCall = ClickOn(call);
        using var map = Snapshot.Take();
        game.OpenCall(call.Call);
        game.Run(1);
        using var dispatch = Snapshot.Take();
        // Two clicks in one xdotool command: first an idle officer, then the send button. Their
        // places are known only now that the dispatch window is open.
        var pickAndSend = $"{ClickOn(DispatchShortcuts.IdleOfficers[0])} {ClickOn(game.Control("DispatchSend"))}";
        Repeat(openTheCall, until: () => Shows(dispatch, ratherThan: map));
        Repeat(pickAndSend, until: () => HasLogged("Units sent to a call."));
        Assert.False(HasLogged("[Error]") || HasLogged("[Missing]"), string.Join('\n', log));

        // Returns the click for the real program, worked out before the windowless game's own
        // click can change the screen.
        string Rehearse(string control, bool thenClick = true)
        {
            game.RunUntil(() => Sight.Control(control) is { IsInteractable: true });
            game.Run(3);
            var click = ClickOn(game.Control(control));
            if (thenClick)
            {
                game.Click(control);
            }

            return click;
        }
    }

    public void Dispose()
    {
        // The program goes before its display, and must have ended before its home is deleted.
        program?.Kill();
        program?.WaitForExit();
        display?.Dispose();
        home.Delete(recursive: true);
    }

    private static string ClickOn(IElement control)
    {
        // The game measures y from the bottom and xdotool from the top. A scaled centre of (640,
        // 100) becomes "mousemove 640 620 click 1".
        var at = control.Node.ScreenRect.Center * Screen.Scale;
        return $"mousemove {(int)at.X} {Height - (int)at.Y} click 1";
    }

    /// <summary>Looks only where two pictures clearly differ.</summary>
    private bool Shows(Snapshot wanted, Snapshot ratherThan)
    {
        // One look serves the whole comparison. It samples every eighth pixel, 160 by 90 points,
        // and keeps those where the two snapshots differ by more than 0.5 over the three channels.
        // Over 70% of these must match the wanted picture. The snapshots must differ somewhere,
        // since Average throws on an empty sequence.
        var seen = display!.Look();
        var telling =
            from x in Enumerable.Range(0, Width / 8).Select(column => column * 8)
            from y in Enumerable.Range(0, Height / 8).Select(row => row * 8)
            where Apart(wanted.PixelAt(x, y), ratherThan.PixelAt(x, y)) > 0.5f
            select Apart(wanted.PixelAt(x, y), seen(x, Height - 1 - y)) < 0.06f;
        return telling.Average(matches => matches ? 1 : 0) > 0.7;

        static float Apart(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    private bool HasLogged(string text) => log.Any(line => line?.Contains(text) == true);

    /// <summary>
    /// The command does nothing, which leaves Repeat just polling the condition.
    /// </summary>
    private void AwaitThat(Func<bool> condition) => Repeat("sleep 0", condition);

    /// <summary>Input that comes too early is lost, and on a busy machine there is no telling when that is.</summary>
    private void Repeat(string input, Func<bool> until)
    {
        // The condition is tested before any input is sent, then again a second after each
        // attempt. Input may therefore arrive more than once, and must do no harm when repeated.
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(1000))
        {
            Assert.True(clock.Elapsed < Patience, $"Nothing came of \"{input}\".\n{string.Join('\n', log)}");
            display!.Send(input);
        }
    }

    private void StartAtTheMenu()
    {
        // The display comes first, because Start passes its name to the program.
        display = new VirtualDisplay(Width, Height);
        program = Start();
        program.ErrorDataReceived += (_, line) => log.Enqueue(line.Data);
        program.BeginErrorReadLine();

        // A held key skips the intro, and the first thing that the menu does is to look for the save.
        Repeat("keyup Return keydown Return sleep 2", until: () => HasLogged("Save.xml") || HasLogged("save file"));
        // The last attempt left Return held down, and it would go on acting on the menu.
        display.Send("keyup Return");
    }

    private Process Start(string audioDriver = "dummy")
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Host).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["XDG_DATA_HOME"] = home.FullName,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
            },
        };
        // If this were inherited, the program could open on the desktop's own Wayland session
        // instead of the virtual display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        var started = Process.Start(start)!;
        // Standard output is drained here, but standard error is left to the caller: one test
        // reads it to the end, the others line by line, and a stream cannot be read both ways.
        started.OutputDataReceived += (_, line) => log.Enqueue(line.Data);
        started.BeginOutputReadLine();
        return started;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run, and any text skips it with that reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
