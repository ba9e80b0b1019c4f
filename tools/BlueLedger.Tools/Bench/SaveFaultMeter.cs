using BlueLedger.Tools.Faults;

namespace BlueLedger.Tools.Bench;

/// <summary>Kills the game while it saves the latest of some late days, and starts it on damaged files of them.</summary>
internal static class SaveFaultMeter
{
    private const int Kills = 200;
    private const int DamagedFiles = 1000;

    /// <param name="late">The files of the days that the faults command damages, in its order.</param>
    public static Figure[] Measure(IReadOnlyList<StoredFiles> late)
    {
        var (kills, inMidWrite, lost) = FaultsCommand.Kill(late[^1], Kills);
        var (files, refused, faults) = FaultsCommand.Feed(late, Enumerable.Range(0, DamagedFiles));
        return
        [
            new("save-kills", kills, Floor: Kills),
            new("save-kills-in-mid-write", inMidWrite),
            new("save-kills-lost", lost, 0),
            new("damaged-files", files, Floor: DamagedFiles),
            new("damaged-files-refused", refused),
            new("damaged-files-faults", faults, 0),
        ];
    }
}
