/*
 * Checks the catalogue's issues, then the records, then the two against each other. The first
 * loops look at rows one at a time; the last two turn the question round and ask whether an issue
 * has a record to sell and whether a preset shelf has enough records.
 */
using BlueLedger.Game.Pastimes.Records;

namespace BlueLedger.Tools.Checks;

/// <summary>Every record has its words and its music, and a way into the chief's collection.</summary>
public sealed class RecordCheck : ContentCheck
{
    private const int ShortestSeconds = 90;
    private const int PresetsInAnEra = 3;

    protected override void Run()
    {
        var lastDay = 0;
        foreach (var issue in Rows(VinylCatalogDatabase.Instance))
        {
            // Starting from 0 makes the first issue fall on day 1 or later, and the strict
            // comparison refuses a shared day: 5, 9, 9 fails at the third issue.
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
            // The negated pattern also accepts null, so music that is not there is not called too
            // short as well; a length of 90 passes.
            Require(VinylDatabase.GetMusic(record.Id) is not { Length: < ShortestSeconds }, "is too short");
            // With ten issues the highest start allowed is 9.
            Require(record.IssueStart < VinylCatalogDatabase.Instance.Items.Length, "is in an issue that never comes");
            Require(record.Preset != MusicPreset.None || record.IssueStart > 0, "is neither a preset nor for sale");
        }

        // The last issue only marks the end of the subscription.
        var records = VinylDatabase.Instance.Items;
        // Issue 0 is skipped because a record counts as for sale from issue 1 on; with ten issues
        // the loop covers 1 to 9.
        for (var issue = 1; issue < VinylCatalogDatabase.Instance.Items.Length; issue++)
        {
            Require(
                records.Any(record => record.IssueStart <= issue && issue <= record.IssueEnd),
                $"issue {issue} of the catalogue has nothing to sell");
        }

        foreach (var era in (MusicPreset[])[MusicPreset.Vinyl, MusicPreset.Cassette, MusicPreset.CD])
        {
            Require(records.Count(record => record.Preset == era) >= PresetsInAnEra, $"the {era} shelf starts too bare");
        }
    }
}
