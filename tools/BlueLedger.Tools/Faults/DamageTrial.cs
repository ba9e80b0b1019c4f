using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Faults;

/// <summary>
/// Starts the game on damaged files. It must either say that it cannot load the save, or play the next day through.
/// </summary>
public static class DamageTrial
{
    private const int SavesToOneSettingsFile = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>How the game itself notes a file that it refuses.</summary>
    private static readonly string[] Refusals = ["Error deserializing save file", "Error while loading the settings"];

    /// <summary>The same number always does the same damage.</summary>
    public static Verdict Run(IReadOnlyList<StoredFiles> sound, int number)
    {
        var dice = new Dice(number);
        var files = sound[dice.Range(0, sound.Count)];
        var hitsSettings = dice.Range(0, SavesToOneSettingsFile + 1) == 0;
        var damage = Damage.To(hitsSettings ? files.Settings : files.Save, dice);
        var damaged = hitsSettings ? files with { Settings = damage.Bytes } : files with { Save = damage.Bytes };
        var what = $"trial {number}, day {files.Day}, {(hitsSettings ? "settings" : "save")} {damage.What}";

        // A loop that never ends can only be noticed from another thread.
        var play = Task.Factory.StartNew(() => Play(damaged, number), TaskCreationOptions.LongRunning);
        try
        {
            return play.Wait(Patience) ? new(what, WasRefused: play.Result) : new(what, Fault: "The game hangs.");
        }
        catch (AggregateException fault)
        {
            return new(what, Fault: fault.InnerException!.ToString());
        }
    }

    /// <returns>Whether the save was refused.</returns>
    private static bool Play(StoredFiles files, int seed)
    {
        using var folder = files.Unpack();
        using var game = new TestGame(seed, folder.Path) { FailsOnProblems = false };
        string? error = null;
        var mornings = 0;
        Log.Written += entry =>
            error ??= entry.Level == LogLevel.Error && !Refusals.Any(entry.Message.StartsWith) ? entry.Message : null;
        Stage.SceneLoaded += scene => mornings += scene == "DayStart" ? 1 : 0;

        GameProgram.Start();
        var (player, watch) = (new Player(game, PlayStyle.Careful, new Dice(seed)), new StallWatch());
        while (error is null && mornings < 2 && !ScreenFade.FullscreenMessageVisible
            && GameOverWindow.Existing is not { CompletelyOpen: true })
        {
            player.PlayOn();
            error ??= watch.HasStalled() ? "Stalled. The last move that failed: " + player.LastMishap : null;
        }

        var wasRefused = ScreenFade.FullscreenMessageVisible;
        if (wasRefused)
        {
            game.Run(1);
            game.Find<Label>(label => label.Text == Localize("LoadErrorMessage"));
            game.Click("Continue");
            game.RunUntil(() => Sight.Control("MenuNewGame") is not null);
        }

        return error is null ? wasRefused : throw new PlayException(error);
    }

    /// <summary>How a trial ended. All is well unless there is a fault.</summary>
    public sealed record Verdict(string Damage, bool WasRefused = false, string? Fault = null);
}
