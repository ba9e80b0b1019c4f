using BlueLedger.Tools.Autoplay;
using static BlueLedger.Game.Core.Saving.StandardStorageService;

namespace BlueLedger.Tools.Faults;

/// <summary>What the game has left in its data folder after a day of real play.</summary>
public sealed record StoredFiles(int Day, byte[] Save, byte[] Settings)
{
    /// <summary>Lets the autoplayer play one campaign, and takes the files after each of some days.</summary>
    public static List<StoredFiles> AfterDays(params int[] days)
    {
        using var folder = new TemporaryFolder();
        return [.. days.Select(day =>
        {
            var outcome = Playthrough.Play(new PlayPlan(Seed: 1, day, PlayStyle.Careful), TextWriter.Null, folder.Path);
            return outcome.Day == day
                ? new StoredFiles(day, Read(SaveFileName), Read(SettingsFileName))
                : throw new InvalidOperationException($"The autoplayer did not get to day {day}: {outcome}.");
        })];

        byte[] Read(string name) => File.ReadAllBytes(folder[name]);
    }

    public TemporaryFolder Unpack()
    {
        var folder = new TemporaryFolder();
        File.WriteAllBytes(folder[SaveFileName], Save);
        File.WriteAllBytes(folder[SettingsFileName], Settings);
        return folder;
    }
}
