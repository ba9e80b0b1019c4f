using System.CommandLine;
using BlueLedger.Tools.Faults;

namespace BlueLedger.Tools.Bench;

/// <summary>
/// Tells what the game costs over a whole campaign: its speed, its start, a late save and what kills and damage do to
/// late saves, its memory, its waits, and the frames of an early and a late day.
/// </summary>
public sealed class BenchCommand : Command
{
    /// <summary>The campaign's last save.</summary>
    private const int LastSavedDay = 179;

    /// <summary>An early summer's day, and a winter's day with snow and the Christmas lights.</summary>
    private static readonly int[] FrameDays = [10, 170];

    public BenchCommand()
        : base("bench", "Measure a campaign's speed, the start-up, a late save, the memory and the frames.")
    {
        var hours = new Option<float>("--hours")
        {
            Description = "Stop the frames after so many game hours of each day.",
            DefaultValueFactory = _ => 24,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Measure only these.",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong(
            "campaign", "first-frame", "first-map", "checkpoint", "saves", "memory", "frames", "idle");
        var screens = new Option<string>("--screens")
        {
            Description = "A regular expression for the samples whose idle frames are weighed.",
        };
        Options.Add(hours);
        Options.Add(only);
        Options.Add(screens);
        SetAction(given =>
        {
            // The late saves come from a campaign, which is measured whenever one is played.
            var campaign = new Lazy<PlayedCampaign>(PlayTheCampaign);
            (string Name, Func<Figure[]> Measure)[] meters =
            [
                ("campaign", () => CampaignMeter.Figures(campaign.Value)),
                ("first-frame", StartUpMeter.Measure),
                ("first-map", FirstMapMeter.Measure),
                ("checkpoint", () => CheckpointMeter.Measure(SavedAfter(campaign.Value, LastSavedDay))),
                ("saves", () => SaveFaultMeter.Measure(
                    [.. FaultsCommand.SavedDays.Select(day => SavedAfter(campaign.Value, day))])),
                ("memory", () => MemoryMeter.Measure(campaign.Value.Seed)),
                ("frames", () => [.. FrameDays.SelectMany(day =>
                    DayOfFrames.Measure(SavedAfter(campaign.Value, day - 1), given.GetValue(hours)))]),
                ("idle", () => IdleScreenMeter.Measure(given.GetValue(screens))),
            ];
            var figures = new List<Figure>();
            var chosen = given.GetValue(only) is [_, ..] names ? names : [.. meters.Select(meter => meter.Name)];
            foreach (var (_, measure) in meters.Where(meter => chosen.Contains(meter.Name)))
            {
                foreach (var figure in measure())
                {
                    Console.WriteLine(figure);
                    figures.Add(figure);
                }
            }

            return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
        });
    }

    private static PlayedCampaign PlayTheCampaign() =>
        CampaignMeter.Play([.. FrameDays.Select(day => day - 1), .. FaultsCommand.SavedDays, LastSavedDay]);

    private static StoredFiles SavedAfter(PlayedCampaign campaign, int day) =>
        campaign.Files.Single(files => files.Day == day);
}
