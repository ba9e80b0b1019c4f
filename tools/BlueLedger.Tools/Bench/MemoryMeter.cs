using System.Diagnostics;
using System.Globalization;
using BlueLedger.Desktop;
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Bench;

/// <summary>Weighs a process that plays ten days in a real window, from the splash on.</summary>
internal static class MemoryMeter
{
    private const int Days = 10;
    private const double Megabyte = 1 << 20;

    /// <summary>Often enough to draw every window, and seldom enough for ten days to pass in a minute or two.</summary>
    private const int StepsBetweenPictures = 20;

    /// <summary>The caches fill in the first days.</summary>
    private const int SettledDay = 6;

    public static Figure[] Measure()
    {
        using var process = SideProcess.Start(Play, "Blue Ledger benchmark", compilesAsTheGame: true);
        var sizes = Array.ConvertAll(
            process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => long.Parse(line, CultureInfo.InvariantCulture) / Megabyte);
        Console.WriteLine("memory after each day: " + string.Join(' ', sizes[..Days].Select(size => $"{size:0}")));
        return
        [
            new("peak-memory", sizes[Days], 500),
            new("memory-growth-a-day", (sizes[Days - 1] - sizes[SettledDay - 1]) / (Days - SettledDay), 5),
        ];
    }

    /// <summary>Prints the size after each day, and last the peak.</summary>
    private static void Play(string title)
    {
        using var game = new TestGame { FailsOnProblems = false };
        using var host = new Host(game.Runtime, title);
        var steps = 0;
        game.Stepper = () =>
        {
            game.Runtime.Step();
            if (steps++ % StepsBetweenPictures == 0)
            {
                host.Frame(steps: 0);
            }
        };
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        GameProgram.Start();
        for (var day = 1; day <= Days; day++)
        {
            while (!(GameManager.GameSave?.LastDay?.Day >= day))
            {
                player.PlayOn();
            }

            Console.WriteLine(Environment.WorkingSet);
        }

        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    }
}
