using static BlueLedger.Game.Core.Saving.StandardStorageService;

namespace BlueLedger.Tools.Faults;

/// <summary>What the game has left in its data folder after a day of real play.</summary>
public sealed record StoredFiles(int Day, byte[] Save, byte[] Settings)
{
    /// <summary>Lets the autoplayer play one campaign, and takes the files after each of some days.</summary>
    public static List<StoredFiles> AfterDays(params int[] days) => PlayedCampaign.Play(days, days.Max()).Files;

    public TemporaryFolder Unpack()
    {
        var folder = new TemporaryFolder();
        File.WriteAllBytes(folder[SaveFileName], Save);
        File.WriteAllBytes(folder[SettingsFileName], Settings);
        return folder;
    }
}
