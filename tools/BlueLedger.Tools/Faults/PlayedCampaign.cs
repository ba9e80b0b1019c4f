using System.Diagnostics;
using BlueLedger.Tools.Autoplay;
using static BlueLedger.Game.Core.Saving.StandardStorageService;

namespace BlueLedger.Tools.Faults;

/// <summary>One careful campaign played through without a break, and the files that it left on some days.</summary>
public sealed record PlayedCampaign(int Seed, List<StoredFiles> Files, PlayOutcome Outcome, TimeSpan Took)
{
    /// <summary>A careful campaign now and then ends early; so many seeds are tried before giving up.</summary>
    private const int MostSeeds = 5;

    /// <summary>Plays up to <paramref name="lastDay"/>, or to the ending when that is the campaign's last.</summary>
    public static PlayedCampaign Play(int[] days, int lastDay)
    {
        var gotTo = new List<string>();
        for (var seed = 1; seed <= MostSeeds; seed++)
        {
            using var folder = new TemporaryFolder();
            var files = new List<StoredFiles>();
            var clock = Stopwatch.StartNew();
            var outcome = Playthrough.Play(
                new PlayPlan(seed, lastDay, PlayStyle.Careful), TextWriter.Null, folder.Path, day =>
                {
                    if (days.Contains(day))
                    {
                        files.Add(new StoredFiles(day, Read(SaveFileName), Read(SettingsFileName)));
                    }
                });
            if (files.Count == days.Length && outcome is { Errors: 0, Stalls: 0 })
            {
                var inOrder = files.OrderBy(file => Array.IndexOf(days, file.Day)).ToList();
                return new PlayedCampaign(seed, inOrder, outcome, clock.Elapsed);
            }

            gotTo.Add($"seed {seed}: {outcome}");
            byte[] Read(string name) => File.ReadAllBytes(folder[name]);
        }

        throw new InvalidOperationException(
            $"The autoplayer did not get to day {days.Max()}: {string.Join("; ", gotTo)}.");
    }
}
