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
    private Process? program;

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneSentence()
    {
        program = Start(display: null, audioDriver: "absent");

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
        var (clickOptions, clickQuit) = (ClickOn(game.Control("MenuOptions")), ClickOn(game.Control("MenuQuit")));
        using var menu = Snapshot.Take();
        game.Click("MenuOptions");
        game.Run(1);
        using var options = Snapshot.Take();
        using var display = new VirtualDisplay(Width, Height);

        program = Start(display.Name);
        program.BeginErrorReadLine();

        Repeat("key Escape", until: () => Shows(display, menu, ratherThan: options));
        Repeat(clickOptions, until: () => Shows(display, options, ratherThan: menu));
        Repeat("key Escape", until: () => Shows(display, menu, ratherThan: options));
        Repeat(clickQuit, until: () => program.HasExited);
        Assert.Equal(0, program.ExitCode);

        void Repeat(string input, Func<bool> until)
        {
            for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(1000))
            {
                Assert.True(clock.Elapsed < Patience, $"Nothing came of \"{input}\".");
                display.Send(input);
            }
        }
    }

    public void Dispose()
    {
        program?.Kill();
        program?.WaitForExit();
        home.Delete(recursive: true);
    }

    private static string ClickOn(IElement control)
    {
        var at = control.Node.ScreenRect.Center * Screen.Scale;
        return $"mousemove {(int)at.X} {Height - (int)at.Y} click 1";
    }

    /// <summary>Looks only where two pictures clearly differ.</summary>
    private static bool Shows(VirtualDisplay display, Snapshot wanted, Snapshot ratherThan)
    {
        var seen = display.Look();
        var telling =
            from x in Enumerable.Range(0, Width / 8).Select(column => column * 8)
            from y in Enumerable.Range(0, Height / 8).Select(row => row * 8)
            where Apart(wanted.PixelAt(x, y), ratherThan.PixelAt(x, y)) > 0.5f
            select Apart(wanted.PixelAt(x, y), seen(x, Height - 1 - y)) < 0.06f;
        return telling.Average(matches => matches ? 1 : 0) > 0.7;

        static float Apart(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    private Process Start(string? display, string audioDriver = "dummy")
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Host).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = home.FullName,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
            },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        var started = Process.Start(start)!;
        started.BeginOutputReadLine();
        return started;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
