/*
 * Clicks through the real program's main menu on a virtual X server and judges the result by how
 * much of the screen is card white. A windowless game first writes the settings and gives the
 * places of the controls. The server must then start before the program, because Start hands its
 * display name to the processes that follow.
 */
using System.Diagnostics;

namespace BlueLedger.Tests.Desktop;

/// <summary>The program itself, in a window on a virtual X server, worked by a virtual mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int BytesPerPixel = 4;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blue-ledger-");
    /// <summary>
    /// Newest first, so that Dispose stops the program before the server it draws on.
    /// </summary>
    private readonly Stack<Process> processes = [];
    private string display = "";

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Clicks_in_the_main_menu_open_the_options_and_quit_the_program()
    {
        var (options, back, quit) = PrepareAndLocateControls();
        // With -displayfd 1 the server writes its chosen number to standard output, so "99" gives
        // ":99". ReadLine waits for that number.
        display = ":" + Start("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {folder}", readOutput: true)
            .StandardOutput.ReadLine();
        var program = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "BlueLedger.Desktop.dll"));

        // A long press cuts the splash short and skips the intro, and in the menu it is a click.
        Repeat(() => Click(options, heldSeconds: SkipButton.HoldDuration + 1), until: () => ShareOfPaper() > 0.25);
        // The options page must cover over a quarter of the screen in white and the menu under a
        // tenth, so a picture in between counts as neither.
        Repeat(() => Click(back), until: () => ShareOfPaper() < 0.1);
        Repeat(() => Click(quit), until: () => program.HasExited);
        Assert.Equal(0, program.ExitCode);
    }

    private static void Repeat(Action move, Func<bool> until)
    {
        // The condition is tested before each move, so a click is not repeated once it has worked.
        for (var clock = Stopwatch.StartNew(); !until(); move())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(3), "The program did not answer.");
        }
    }

    /// <summary>Writes the program's settings, and asks the game without a window where the controls will be.</summary>
    private (Vector2 Options, Vector2 Back, Vector2 Quit) PrepareAndLocateControls()
    {
        using var game = new TestGame(dataFolder: Path.Combine(folder.FullName, "BlueLedger"));
        game.OpenMainMenu();
        var (options, quit) = (PlaceOf("MenuOptions"), PlaceOf("MenuQuit"));
        game.Choose("MenuOptions");
        // The back button can be located only after the options have been opened.
        var back = PlaceOf("MenuBack");
        var settings = GameSettings.Current;
        (settings.Width, settings.Height, settings.IsFullScreen, settings.FXQuality) = (Width, Height, false, 0);
        settings.Save();
        return (options, back, quit);

        Vector2 PlaceOf(string text)
        {
            game.Run(1);
            // Taken as a share of the screen, then scaled to the window with y turned over: (0.5,
            // 0.25) becomes (640, 540).
            var place = game.Control(text).Node.ScreenRect.Center / Screen.Size;
            return new Vector2(place.X * Width, (1 - place.Y) * Height);
        }
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point in "sleep 0.2" whatever the machine's culture.
    /// The closing sleep gives the program a second to react before the next check.
    /// </summary>
    private void Click(Vector2 place, float heldSeconds = 0.2f) =>
        Start("xdotool", FormattableString.Invariant(
            $"mousemove {place.X:0} {place.Y:0} mousedown 1 sleep {heldSeconds} mouseup 1 sleep 1"))
            .WaitForExit();

    /// <summary>How much of the screen is card white. The server's file ends with its pixels, blue first.</summary>
    private double ShareOfPaper()
    {
        // Counting 1280 × 720 × 4 bytes back from the end skips whatever precedes the pixels.
        var pixels = File.ReadAllBytes(
            Path.Combine(folder.FullName, "Xvfb_screen0"))[^(Width * Height * BytesPerPixel)..];
        return pixels.Chunk(BytesPerPixel).Average(pixel => pixel is [0xE8, 0xF5, 0xFA, _] ? 1 : 0);
    }

    private Process Start(string command, string arguments, bool readOutput = false)
    {
        // Output is redirected only when the caller means to read it, since an unread pipe can
        // fill up and block the process.
        processes.Push(Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = readOutput,
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = folder.FullName,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!);
        return processes.Peek();
    }
}
