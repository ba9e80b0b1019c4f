using System.Diagnostics;
using static BlueLedger.Game.Core.Saving.StandardStorageService;

namespace BlueLedger.Tools.Faults;

/// <summary>Kills a process that does nothing but save, and looks at what it has left behind.</summary>
public static class KillTrial
{
    /// <summary>A kill falls anywhere in so many saves after the first.</summary>
    private const int SavesToKillIn = 3;

    /// <summary>
    /// The part of the process that is killed. Each save counts one more crime solved, and says so with the time that
    /// it took.
    /// </summary>
    private static void SaveForever(string dataFolder)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder });
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(0);
        for (var result = StorageResults.Success; result == StorageResults.Success;)
        {
            GameManager.State.CrimesSolved++;
            var clock = Stopwatch.StartNew();
            GameManager.SaveGame(isRetry: false, answer => result = answer);
            Console.WriteLine($"{GameManager.State.CrimesSolved} {clock.ElapsedMilliseconds}");
        }
    }

    /// <summary>The folder is left as the kill has left it, for the next process to go on from.</summary>
    public static Verdict Run(TemporaryFolder folder, Dice dice)
    {
        using var saver = SideProcess.Start(SaveForever, folder.Path);
        var first = (saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Nothing was saved."))
            .Split(' ');
        Thread.Sleep(dice.Range(0, (SavesToKillIn * int.Parse(first[1])) + 2));
        saver.Kill();
        saver.WaitForExit();
        var lastDone = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split(' '))
            .LastOrDefault(line => line is [_, _])?[0] ?? first[0]);

        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
        GameManager.TryLoadingProgress();
        var isWhole = GameManager.GameSave is { LastDay: { } found } save
            && found.CrimesSolved - lastDone is 0 or 1
            && save.GetBytes().SequenceEqual(File.ReadAllBytes(folder[SaveFileName]));
        return new(isWhole, WasWriting: File.Exists(folder[SaveFileName] + DraftSuffix));
    }

    /// <summary>Whether the game found the old or the new save whole, and whether the kill fell in the write.</summary>
    public readonly record struct Verdict(bool IsWhole, bool WasWriting);
}
