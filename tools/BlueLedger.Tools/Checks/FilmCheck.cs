/*
 * Walks the films and then the comic's panels through Rows, so problems carry the record's id. A
 * film's subtitles are fetched as story scene rows and timed in CheckSubtitles against the film's
 * length.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>
/// The films have their pictures, a sound that outlasts them and readable subtitles; the comic book is whole.
/// </summary>
public sealed class FilmCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var film in Rows(FilmDatabase.Instance))
        {
            film.PicturePaths.ToList().ForEach(Picture);
            // A missing sound gives a null length, which compares as false, so it is reported here
            // as well; an equal length fails too.
            Require(AudioClip.Find(film.SoundPath)?.Length > film.Length, "needs a sound longer than its picture");
            CheckSubtitles(StorySceneDatabase.Instance.GetSceneData(film.SubtitleId), film.Length);
        }

        foreach (var panel in Rows(ComicsDatabase.Instance))
        {
            Picture(panel.PicturePath);
            OptionalText(panel.CaptionTextId);
            Require(OptionalText(panel.SpeechTextId) == panel.Speaker.HasValue, "needs both a speech and a speaker");
            Require(panel.Page is > 1 and < 2 * JackassComics.Sheets, "is on no page between the covers");
        }
    }

    private void CheckSubtitles(List<StorySceneData> rows, float length)
    {
        Require(rows.Count > 0, "has no subtitles");
        foreach (var (index, row) in rows.Index())
        {
            // A subtitle leaves when the next one starts or at its own end, whichever is first;
            // the last may stay until the film ends. Starting at 2 with an end of 6 and the next
            // at 5, it has 3 seconds.
            var next = rows.ElementAtOrDefault(index + 1)?.StartTime ?? length;
            var end = row.HasEndTime ? MathF.Min(row.EndTime, next) : next;
            Text(row.TextId);
            Require(
                row.BubbleIndex is >= 1 and <= SubtitlePlayer.FieldCount,
                $"{row.Id} has no field {row.BubbleIndex}");
            Require(end - row.StartTime >= StoryCheck.SecondsToRead(row), $"{row.Id} is gone before it is read");
        }
    }
}
