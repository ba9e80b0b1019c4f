using System.CommandLine;

namespace BlueLedger.Tools.Faults;

/// <summary>Proves that no campaign is lost to a kill, and that no damaged file brings the game down.</summary>
public sealed class FaultsCommand : Command
{
    /// <summary>Late saves, which are the largest and hold the most that can go wrong.</summary>
    private static readonly int[] Days = [60, 120, 178];

    public FaultsCommand()
        : base("faults", "Kill the game while it saves, and start it on damaged saves and settings.")
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var files = new Option<int>("--files") { DefaultValueFactory = _ => 1000 };
        var first = new Option<int>("--first") { Description = "The number of the first trial with a damaged file." };
        Options.Add(kills);
        Options.Add(files);
        Options.Add(first);
        SetAction(given =>
        {
            var sound = StoredFiles.AfterDays(Days);
            var lost = Kill(sound[^1], given.GetValue(kills));
            var faults = Feed(sound, Enumerable.Range(given.GetValue(first), given.GetValue(files)));
            return lost + faults == 0 ? 0 : 1;
        });
    }

    private static int Kill(StoredFiles files, int times)
    {
        using var folder = files.Unpack();
        var dice = new Dice(1);
        var verdicts = Enumerable.Range(0, times).Select(_ => KillTrial.Run(folder, dice)).ToList();
        var lost = verdicts.Count(verdict => !verdict.IsWhole);
        Console.WriteLine($"{times} kills, {verdicts.Count(verdict => verdict.WasWriting)} in mid-write, {lost} lost");
        return lost;
    }

    private static int Feed(List<StoredFiles> sound, IEnumerable<int> numbers)
    {
        var verdicts = numbers.AsParallel().Select(number => DamageTrial.Run(sound, number)).ToList();
        var faulty = verdicts.FindAll(verdict => verdict.Fault is not null);
        faulty.ForEach(verdict => Console.WriteLine($"{verdict.Damage}\n{verdict.Fault}\n"));
        var refused = verdicts.Count(verdict => verdict.WasRefused);
        Console.WriteLine($"{verdicts.Count} damaged files, {refused} refused, "
            + $"{verdicts.Count - refused - faulty.Count} played, {faulty.Count} faults");
        return faulty.Count;
    }
}
