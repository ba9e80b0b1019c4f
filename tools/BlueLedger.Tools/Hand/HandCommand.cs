using System.CommandLine;
using BlueLedger.Desktop;
using BlueLedger.Game.Core;
using BlueLedger.Game.Core.Settings;

namespace BlueLedger.Tools.Hand;

/// <summary>
/// Plays the game in a real window, with a gamepad and a touch screen worked one press at a time from a file of lines.
/// </summary>
/// <remarks>
/// For playing by pad or touch on a machine that has neither: each line appended to the file is pressed, in turn,
/// through the same input layer that the real devices feed. The mouse and keys work in the window as ever.
/// </remarks>
public sealed class HandCommand : Command
{
    private readonly Option<FileInfo> presses = new("--presses")
    {
        Description = "The file to follow. Each line appended to it is one move: " + Moves.Help,
        Required = true,
    };

    public HandCommand()
        : base("hand", "Play in a window, with gamepad and touch moves read from a file as they are written.")
    {
        Options.Add(presses);
        SetAction(given => Play(given.GetRequiredValue(presses)));
    }

    private static int Play(FileInfo file)
    {
        using var runtime = new Runtime();
        Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        using var host = new Host(runtime, "Blue Ledger");
        GameSettings.AskForStoredWindow();
        host.Frame(steps: 0);
        GameProgram.Start();
        using var reader = Follow(file);
        var moves = new Moves();
        host.Run(steps =>
        {
            // A move waits for the one before it to be let go, so that presses in a row count as presses.
            if (moves.IsIdle && reader.ReadLine() is { } line)
            {
                Console.WriteLine(moves.Begin(line) ?? $"did: {line}");
            }

            moves.Advance(steps);
        });

        return 0;
    }

    private static StreamReader Follow(FileInfo file)
    {
        if (!file.Exists)
        {
            File.WriteAllText(file.FullName, "");
        }

        var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(0, SeekOrigin.End);
        return new StreamReader(stream);
    }
}
