using System.Diagnostics;

namespace BlueLedger.Tools.Faults;

/// <summary>Kills a process that saves two games by turns, and looks at what is left.</summary>
public static class KillTrial
{
    private const int LongestLifeMilliseconds = 40;
    private const string Other = "Other.xml";

    /// <returns>Whether one of the two saves was found whole, and was read by a fresh start of the game.</returns>
    public static bool Run(byte[] older, byte[] newer, int seed)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder[DamageTrial.SaveFile], older);
        File.WriteAllBytes(folder[Other], newer);
        string[] arguments = [typeof(KillTrial).Assembly.Location, "faults", "--keep-saving", folder.Path];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        saver.StandardOutput.ReadLine();
        Thread.Sleep(new Dice(seed).Range(0, LongestLifeMilliseconds));
        var wasSaving = !saver.HasExited;
        saver.Kill();
        saver.WaitForExit();

        var found = File.ReadAllBytes(folder[DamageTrial.SaveFile]);
        using var game = new TestGame(dataFolder: folder.Path);
        GameManager.TryLoadingProgress();
        return wasSaving && GameManager.CanLoadCampaign && (found.SequenceEqual(older) || found.SequenceEqual(newer));
    }

    /// <summary>The process that gets killed.</summary>
    public static void KeepSaving(string folder)
    {
        using var game = new TestGame(dataFolder: folder);
        var saves = Array.ConvertAll([DamageTrial.SaveFile, Other], name => File.ReadAllBytes(Path.Combine(folder, name)));
        for (var turn = 0; turn < int.MaxValue; turn++)
        {
            GameStorageManager.SaveProgress(saves[turn % 2], isRetry: false, _ => Console.WriteLine("saved"));
        }
    }
}
