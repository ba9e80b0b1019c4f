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
            var (times, inMidWrite, lost) = Kill(sound[^1], given.GetValue(kills));
            Console.WriteLine($"{times} kills, {inMidWrite} in mid-write, {lost} lost");
            var (fed, refused, faults) = Feed(sound, Enumerable.Range(given.GetValue(first), given.GetValue(files)));
            Console.WriteLine($"{fed} damaged files, {refused} refused, {fed - refused - faults} played, {faults} faults");
            return lost + faults == 0 ? 0 : 1;
        });
    }

    /// <summary>The days whose saves are killed and damaged.</summary>
    public static IReadOnlyList<int> SavedDays => Days;

    /// <summary>Kills a process that saves the last of the files, again and again.</summary>
    public static (int Kills, int InMidWrite, int Lost) Kill(StoredFiles files, int times)
    {
        using var folder = files.Unpack();
        var dice = new Dice(1);
        var verdicts = Enumerable.Range(0, times).Select(_ => KillTrial.Run(folder, dice)).ToList();
        return (times, verdicts.Count(verdict => verdict.WasWriting), verdicts.Count(verdict => !verdict.IsWhole));
    }

    /// <summary>Starts the game on damaged copies of the files, and prints each fault that it meets.</summary>
    public static (int Files, int Refused, int Faults) Feed(IReadOnlyList<StoredFiles> sound, IEnumerable<int> numbers)
    {
        var verdicts = numbers.AsParallel().Select(number => DamageTrial.Run(sound, number)).ToList();
        var faulty = verdicts.FindAll(verdict => verdict.Fault is not null);
        faulty.ForEach(verdict => Console.WriteLine($"{verdict.Damage}\n{verdict.Fault}\n"));
        return (verdicts.Count, verdicts.Count(verdict => verdict.WasRefused), faulty.Count);
    }
}
