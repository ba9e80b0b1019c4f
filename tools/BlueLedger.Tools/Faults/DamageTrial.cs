using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tools.Faults;

/// <summary>Starts the game on a damaged file. It must say so, or else let a whole day be played.</summary>
public static class DamageTrial
{
    public const string SaveFile = "Save.xml";
    public const string SettingsFile = "Settings.xml";

    /// <summary>The files that a careful player has after some days.</summary>
    public static Dictionary<string, byte[]> FilesAfter(int days)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Play(new PlayPlan(Seed: days, days, PlayStyle.Careful), TextWriter.Null, folder.Path);
        return new[] { SaveFile, SettingsFile }.ToDictionary(name => name, name => File.ReadAllBytes(folder[name]));
    }

    /// <returns>What went wrong; none when the game stood up to it.</returns>
    public static string? Run(Dictionary<string, byte[]> files, int seed)
    {
        var luck = new Dice(seed);
        var victim = luck.Range(0, 5) == 0 ? SettingsFile : SaveFile;
        var (bytes, what) = Damage.Inflict(files[victim], luck);
        using var folder = new TemporaryFolder();
        foreach (var (name, sound) in files)
        {
            File.WriteAllBytes(folder[name], name == victim ? bytes : sound);
        }

        using var game = new TestGame(seed, folder.Path) { FailsOnProblems = false };
        return Play(game, luck) is { } failure ? $"{victim}, {what}: {failure}" : null;
    }

    private static string? Play(TestGame game, Dice luck)
    {
        Exception? crash = null;
        var mornings = 0;
        Log.Written += entry => crash ??= entry.Exception;
        Stage.SceneLoaded += scene => mornings += scene == "DayStart" ? 1 : 0;
        var (player, watch) = (new Player(game, PlayStyle.Careful, luck), new StallWatch());
        GameProgram.Start();
        while (crash is null && mornings < 2 && !ScreenFade.FullscreenMessageVisible && GameOverWindow.Existing is not { IsOpen: true })
        {
            try
            {
                player.PlayOn();
            }
            catch (Exception mishap)
            {
                crash = mishap;
            }

            if (watch.HasStalled())
            {
                return "stall: " + PlayException.Whereabouts;
            }
        }

        return crash?.ToString();
    }
}
