using System.CommandLine;

namespace BlueLedger.Tools.Faults;

/// <summary>Shows that nothing is lost: kills the game while it saves, and starts it on damaged files.</summary>
public sealed class FaultsCommand : Command
{
    private static readonly int[] SavedDays = [4, 9, 12, 17, 25];

    public FaultsCommand()
        : base("faults", "Kill the game while it saves, and start it on damaged saves and settings.")
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var damaged = new Option<int>("--damaged") { DefaultValueFactory = _ => 1000 };
        var keepSaving = new Option<string>("--keep-saving") { Hidden = true };
        Options.Add(kills);
        Options.Add(damaged);
        Options.Add(keepSaving);
        SetAction(given =>
        {
            if (given.GetValue(keepSaving) is { } folder)
            {
                KillTrial.KeepSaving(folder);
            }

            return Run(given.GetValue(kills), given.GetValue(damaged));
        });
    }

    private static int Run(int kills, int damaged)
    {
        var files = SavedDays.AsParallel().AsOrdered().Select(DamageTrial.FilesAfter).ToList();
        var lost = ParallelEnumerable.Range(0, kills)
            .Count(seed => !KillTrial.Run(files[^2][DamageTrial.SaveFile], files[^1][DamageTrial.SaveFile], seed));
        var failures = ParallelEnumerable.Range(0, damaged)
            .Select(seed => DamageTrial.Run(files[seed % files.Count], seed)).OfType<string>().Order().ToList();
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"{kills} kills, {lost} saves lost; {damaged} damaged files, {failures.Count} failures");
        return lost + failures.Count == 0 ? 0 : 1;
    }
}
