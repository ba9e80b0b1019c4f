/*
 * Maps record ids and issue numbers to resource paths, loads what lies there, and picks records by
 * comparing an issue with each record's IssueStart and IssueEnd.
 */
namespace BlueLedger.Game.Pastimes.Records;

/// <summary>Every record there is. A record's sleeve and its music share one path.</summary>
public sealed class VinylDatabase : BaseDatabase<VinylDatabase, VinylData>
{
    public static string GetCoverImagePath(string id) => $"Vinyls/{id}";

    public static string GetCoverMusicPath(string id) => GetCoverImagePath(id);

    public static string GetBackImagePath(int issue) => $"Vinyls/VINYLBACK{issue}";

    public static Picture? GetCoverImage(string id) => MyResourceManager.LoadSprite(GetCoverImagePath(id));

    public static AudioClip? GetMusic(string id) => MyResourceManager.LoadAudioClip(GetCoverMusicPath(id));

    public static Picture? GetBackImage(int issue) => MyResourceManager.LoadSprite(GetBackImagePath(issue));

    public List<VinylData> GetNewVinyls(int issue) => [.. Items.Where(record => record.IssueStart == issue)];

    /// <summary>
    /// The start is exclusive and the end inclusive, so this never overlaps GetNewVinyls. A record
    /// with IssueStart 3 and IssueEnd 5 is coming soon in issue 2, new in 3 and in store in 4 and
    /// 5.
    /// </summary>
    public List<VinylData> GetInStoreVinyls(int issue) =>
        [.. Items.Where(record => record.IssueStart < issue && record.IssueEnd >= issue)];

    public List<VinylData> GetComingSoonVinyls(int issue) => GetNewVinyls(issue + 1);
}
