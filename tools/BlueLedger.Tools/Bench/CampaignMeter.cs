using System.Diagnostics;
using BlueLedger.Tools.Faults;

namespace BlueLedger.Tools.Bench;

/// <summary>Times a whole careful campaign without a window, on one core, and keeps the files of some days.</summary>
internal static class CampaignMeter
{
    private const int LastDay = 180;

    /// <summary>Where a process cannot be held to one core, as on macOS, it plays on all of them.</summary>
    public static PlayedCampaign Play(int[] days)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
        {
            return PlayedCampaign.Play(days, LastDay);
        }

        // The last of the cores that the process was given, so that a run held to one core stays where it was put.
        using var process = Process.GetCurrentProcess();
        var cores = process.ProcessorAffinity;
        process.ProcessorAffinity = (nint)(1L << (63 - (int)long.LeadingZeroCount(cores)));
        try
        {
            return PlayedCampaign.Play(days, LastDay);
        }
        finally
        {
            process.ProcessorAffinity = cores;
        }
    }

    public static Figure[] Figures(PlayedCampaign campaign) =>
    [
        new("campaign-seed", campaign.Seed),
        new("campaign-last-day", campaign.Outcome.Day),
        new("campaign-seconds", campaign.Took.TotalSeconds, 60),
        new("campaign-times-real-time", campaign.Outcome.TimesRealTime, Floor: 500),

        // Where other programs share the core, the processor's own time is nearer to what a quiet core would take.
        new("campaign-processor-seconds",
            campaign.Took.TotalSeconds * campaign.Outcome.TimesRealTime / campaign.Outcome.TimesProcessorTime),
        new("campaign-times-processor-time", campaign.Outcome.TimesProcessorTime),
    ];
}
