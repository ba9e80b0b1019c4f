/*
 * Compares how long the published game and a bare window take, each in its own process, to print
 * the note of a first picture. Measure saves settings for the game and defines both launches.
 * UntilFirstPicture times either one by reading its standard output.
 */
using System.Diagnostics;
using BlueLedger.Desktop;

namespace BlueLedger.Tools.Bench;

/// <summary>Times the published program from its launch to its first picture, against a bare window's.</summary>
internal static class StartUpMeter
{
    private const int Rounds = 11;
    private const int Width = 1920;
    private const int Height = 1080;

    private static readonly string Program =
        Path.Combine(AppContext.BaseDirectory, "../../../publish/BlueLedger.Desktop/release/BlueLedger.Desktop.dll");

    public static Figure[] Measure()
    {
        // A player who comes back has settings to be read. They ask for a window like the bare one.
        using var home = new TemporaryFolder();
        // The folder must be the one the game finds under XDG_DATA_HOME below, or it would start
        // without these settings.
        using (new TestGame(dataFolder: Path.Combine(home.Path, "BlueLedger")))
        {
            new GameSettings { Width = Width, Height = Height, IsFullScreen = false }.Save();
        }

        var game = new ProcessStartInfo("dotnet", [Program])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        };
        return Figure.Ratio(
            "first-frame",
            limit: 2,
            Rounds,
            () => UntilFirstPicture(() => Process.Start(game)!),
            () => UntilFirstPicture(() => SideProcess.Start(ShowBareWindow, "A bare window", compilesAsTheGame: true)));
    }

    private static TimeSpan UntilFirstPicture(Func<Process> launch)
    {
        var clock = Stopwatch.StartNew();
        using var process = launch();
        // Other output is skipped. A process that ends without the note closes the stream, and the
        // null line then throws instead of looping forever.
        while (!(process.StandardOutput.ReadLine() ?? throw new EndOfStreamException()).EndsWith(Host.FirstPictureNote))
        {
        }

        // Read before the kill, so that shutting down is not counted.
        var elapsed = clock.Elapsed;
        process.Kill();
        process.WaitForExit();
        return elapsed;
    }

    private static void ShowBareWindow(string title)
    {
        using var window = new GlWindow(title, Width, Height);
        window.Show();
        window.Swap();
        Console.WriteLine(Host.FirstPictureNote);
    }
}
