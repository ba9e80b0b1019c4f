using BlueLedger.Game.Pastimes.Records;

namespace BlueLedger.Tools.Checks;

/// <summary>Every record has its words and its music, and a way into the chief's collection.</summary>
public sealed class RecordCheck : ContentCheck
{
    private const int ShortestSeconds = 90;

    protected override void Run()
    {
        var lastDay = 0;
        foreach (var issue in Rows(VinylCatalogDatabase.Instance))
        {
            Require(issue.Day > lastDay, "comes no later than the issue before it");
            lastDay = issue.Day;
        }

        foreach (var record in Rows(VinylDatabase.Instance))
        {
            foreach (var suffix in (string[])["_TITLE", "_ARTIST", "_DESC", "_REVIEW"])
            {
                Text(record.Id + suffix);
            }

            Picture(VinylDatabase.GetCoverImagePath(record.Id));
            Sound(VinylDatabase.GetCoverMusicPath(record.Id));
            Require(VinylDatabase.GetMusic(record.Id) is not { Length: < ShortestSeconds }, "is too short");
            Require(record.IssueStart < VinylCatalogDatabase.Instance.Items.Length, "is in an issue that never comes");
            Require(record.Preset != MusicPreset.None || record.IssueStart > 0, "is neither a preset nor for sale");
        }
    }
}
